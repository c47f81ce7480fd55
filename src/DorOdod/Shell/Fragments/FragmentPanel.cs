namespace DorOdod;

/// <summary>What the wheel and the calendar have in common: a bar to a prize, its redeem button, the rules and the ticker.</summary>
public abstract class FragmentPanel : Component
{
    const float RestSeconds = 2;

    protected Node mPanelHelp = null!;
    protected WinnerTicker ticker = null!;

    protected static DebrisConfig Config => DebrisConfig.Instance;

    /// <summary>The next line of the ticker.</summary>
    public abstract string getMarqueeText();

    protected static void ShowProgress(Label text, Picture fill, float count, DebrisRewardData prize)
    {
        text.Text = $"{DebrisConfig.getPiecesFormat(count)}/{prize.ExchangeNum}";
        fill.FillAmount = count / prize.ExchangeNum;
    }

    /// <summary>The prizes are make-believe, so redeeming only ever answers with a toast.</summary>
    protected static void Redeem(float count, DebrisRewardData prize)
    {
        ZAudioManager.PlaySoundTap();
        GameUtil.Instance.ShowToast(count >= prize.ExchangeNum ? "来晚啦，奖品已被抢光，下周一定能抢到" : "碎片不足，去抽取更多碎片吧!");
    }

    protected static void RedeemBig() => Redeem(Config.BigRewardCount, Config.Big);

    /// <summary>Keeps a button from being pressed again for a moment.</summary>
    protected static void Rest(Button button)
    {
        button.Block();
        Timer.Schedule(RestSeconds, () => button.Interactable = true);
    }

    protected void ShowHelp()
    {
        Config.SetHelpPanel(mPanelHelp);
        mPanelHelp.Active = true;
    }

    protected void HideHelp() => mPanelHelp.Active = false;
}
