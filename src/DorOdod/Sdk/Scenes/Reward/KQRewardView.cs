namespace Orvo.Drune.KQSDK;

/// <summary>Shows what the player has just received, offers to double it, and leads a cash prize on to its cash-out.</summary>
public sealed partial class KQRewardView : KQCommonView
{
    Button closeBtn = null!, claimBtn = null!, doubleBtn = null!, debugBtn = null!;
    Node balanceContent = null!, bonusContent = null!, moneyContent = null!;
    Label balanceTxt = null!, bonusTxt = null!, moneyTxt = null!;
    Picture prize = null!;
    Particles confetti = null!;
    readonly ConsoleTaps taps = new();

    public static double rewardCoins { get; private set; }

    public static double rewardBonus { get; private set; }

    public static bool isCanDouble { get; private set; }

    /// <summary>A cash prize, which is cashed out when the pop-up closes.</summary>
    public static KQWithdrawInfo? withdrawInfo { get; private set; }

    public static void ShowView(AdRebateInfo info, bool doubles)
    {
        rewardBonus = info.addBonus;
        ShowView(info.addCoin, doubles);
    }

    public static void ShowView(double coin, bool doubles)
    {
        (rewardCoins, isCanDouble) = (coin, doubles);
        Open();
    }

    public static void ShowView(KQWithdrawInfo info)
    {
        withdrawInfo = info;
        Open();
    }

    public void DoublesClick() => AdModel.PlayVideo("", () => RequestReward(info =>
    {
        rewardCoins += info.addCoin;
        rewardBonus += info.addBonus;
        isCanDouble = false;
        Present();
        ReportReward("");
    }));

    public override void CloseView()
    {
        if (isLockView)
            return;
        var cashPrize = withdrawInfo;
        (rewardCoins, rewardBonus, withdrawInfo) = (0, 0, null);
        Destroy();
        if (cashPrize != null)
            KQWithdrawView.ShowView(cashPrize, () => { });
    }

    /// <summary>Eight quick taps open the log console, now and at every later start.</summary>
    public void OpenDebug() => taps.Tap();

    protected override void OnEnable()
    {
        base.OnEnable();
        Present();
    }

    // Hidden first, so that a pop-up that is already open comes up again, in front and with the new reward.
    static void Open()
    {
        SDKUIManager.Instance().HideView(SceneCommonType.RewardView);
        SDKUIManager.Instance().ShowView(SceneCommonType.RewardView);
    }

    void Present()
    {
        (balanceContent.Active, balanceTxt.Text) = (rewardCoins > 0, rewardCoins.ToCurrencyString());
        (bonusContent.Active, bonusTxt.Text) = (rewardBonus > 0, rewardBonus.ToCurrencyString());
        (moneyContent.Active, moneyTxt.Text) = (withdrawInfo != null, FrameConst.Account.symbol + withdrawInfo?.amount.ToCurrencyString());
        prize.Sprite = Resources.Load<Sprite>(withdrawInfo == null ? "UI/Icon/gems" : "UI/Icon/cash");

        var offersDoubling = isCanDouble && withdrawInfo == null;
        closeBtn.Node.Active = doubleBtn.Node.Active = offersDoubling;
        claimBtn.Node.Active = !offersDoubling;
        Scene.UpdateLayout();

        confetti.Play();
    }
}
