/*
 * Lays out the reward held by SettlementModel on start. Pressing the claim button closes the page
 * or, while a doubling is open, plays a video, requests the doubling and lays the page out again.
 * isLockView makes further claim presses do nothing from the video until the answer. Both branches
 * of CloseView end in DestroySelf, which runs the model's callback.
 */
namespace Orvo.Drune.KQSDK;

/// <summary>Shows a reward that the server has granted, with the new balance, and offers to double it for a video.</summary>
public sealed partial class KQSettlementView : KQView
{
    /// <summary>The server's message for a reward that has been doubled before.</summary>
    const string AlreadyDoubled = "202104";

    ButtonCustom getBtn = null!;
    Button closeBtn = null!;
    Node root = null!, playIcon = null!, doubleIcon = null!, awardLayout = null!, balanceLayout = null!;
    Picture awardIcon = null!, balanceIcon = null!;
    Label awardTxt = null!, balanceTxt = null!;
    Particles confetti = null!;

    /// <summary>
    /// Read anew at each use, so it follows whatever reward is on show. SettlementModel.Show sets
    /// Data before opening the view; it must not be null here.
    /// </summary>
    static VZDataCommon Reward => SettlementModel.Data!;

    static string Placement => SettlementModel.sceneType.ToString();

    /// <param name="success">The doubling is over.</param>
    public void Layout(bool success)
    {
        var award = Reward.award;
        UpdatePlayBtn(award.doubles == 1, success);
        awardTxt.Text = award.amount.ToCurrencyString();
        balanceTxt.Text = Reward.userCoin.coin.ToCurrencyString();
        SDKTool.SetCurrencyIcon(awardIcon, award.sysCode, award.sysIcon);
        SDKTool.SetCurrencyIcon(balanceIcon, award.sysCode, award.sysIcon);
        confetti.Play();
        AudioManager.Play(SoundName.GameSettle);
    }

    public void UpdatePlayBtn(bool isPlay, bool success)
    {
        playIcon.Active = doubleIcon.Active = isPlay;
        // Closing separately only makes sense while a doubling is on offer. With doubles at 0 the
        // claim button itself closes the page.
        closeBtn.Node.Active = isPlay && !success;
        Scene.UpdateLayout();
    }

    public void GetAward()
    {
        AudioManager.Play(SoundName.GameEnsure);
        if (isLockView)
            return;
        SettlementModel.ReportEvent_rewardButtomClick(isNoThank: false);
        if (Reward.award.doubles != 1)
        {
            CloseView();
            return;
        }
        isLockView = true;
        AdModel.PlayVideo(Placement, earned: RequestDoubling, missed: DoubleReqFail);
    }

    /// <summary>Closes, locked or not, after an interstitial if the reward asks for one and was not doubled.</summary>
    public override void CloseView()
    {
        // A reward without ads gives null, which differs from 1, so it closes at once.
        if (Reward.ads?.interstitial != 1 || SettlementModel.isGetDoubleAward)
        {
            DestroySelf();
            return;
        }
        isLockView = true;
        AdModel.PlayInterstitial(Placement, DestroySelf);
    }

    public void DestroySelf()
    {
        Destroy();
        SettlementModel.closeCallback?.Invoke();
    }

    public void DoubleReqSuccess()
    {
        // Decline ignores the lock, so the page may be gone before the answer arrives.
        if (IsAlive)
            Layout(success: true);
        isLockView = false;
    }

    public void DoubleReqFail() => isLockView = false;

    protected override void OnStart() => Layout(success: false);

    void Decline()
    {
        SettlementModel.ReportEvent_rewardButtomClick(isNoThank: true);
        CloseView();
    }

    void RequestDoubling()
    {
        // Captured before the request, since the model's static state may describe another reward
        // when the answer comes.
        var (asked, reward, pageName) = (Clock.Now, Reward, FrameConst.PageNameOf(SettlementModel.sceneType));
        SettlementModel.ReqDouble(() =>
        {
            SDKReport.TrackDoubleReward((Clock.Now - asked).TotalSeconds, pageName);
            DoubleReqSuccess();
        }, message =>
        {
            if (message != AlreadyDoubled)
            {
                DoubleReqFail();
                return;
            }
            // This refusal counts as finished: doubles becomes 0, so Layout drops the offer and
            // leaves the amount unchanged.
            reward.award.doubles = 0;
            DoubleReqSuccess();
        });
    }
}
