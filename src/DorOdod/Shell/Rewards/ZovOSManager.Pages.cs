namespace DorOdod;

// Opening the reward layer's scenes and pages.
public sealed partial class ZovOSManager
{
    public const int PointsMallIndex = 2;

    public void OpenBonusPool()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.bonus_pool_entrance_click);
        GameUtil.Instance.HideGuideMask();
        KQBonusPoolModel.Instance.Show(null);
    }

    /// <summary>Offers the lucky wheel, which shows only when its rule allows.</summary>
    public void OpenSlot() => KQNewWheelModel.Instance.Show(new ZovExtendsViewImp("NewWheel"));

    /// <summary>Opens the points mall, or the host's cash-out page of the currency at that index of the configuration.</summary>
    public void Withdraw(int index)
    {
        var currencies = SDKConfig.Instance.currencyConfig;
        if (index == PointsMallIndex)
            KQPointsMallModel.Instance.Show(new ZovExtendsViewImp(nameof(ExtendsSceneType.PointsMall)));
        else if (index >= 0 && index < currencies.Count)
            WithdrawModel.OpenWithdraw(currencies[index].sysCode, _ => { });
        else
            Log.Warning($"no cash-out page at {index}");
    }

    /// <summary>Offers the day's sign-in, which opens only when its switch is on.</summary>
    public void OpenSignInView()
    {
        if (SceneEntrance(SceneType.SignIn))
            SignInModel.Instance.AutoShow(new ZovViewImp(SceneType.SignIn));
    }

    public void OpenTurntable() => TurntableModel.Instance.Show(new ZovViewImp(SceneType.Turntable));

    public void OpenScratchCard() => ScratchCardModel.Instance.Show(new ZovViewImp(SceneType.ScratchCard));

    /// <summary>Offers the newcomer plan's welcome, which opens once in a player's life.</summary>
    public void OpenNewcomer() => KQNewcomerWelfareModel.Instance.Show(new ZovExtendsViewImp("Newcomer"));

    bool hasShowTaskGuide;

    /// <summary>Offers the page that leads to the daily tasks, once a run. Its gate has no switch, so it stays shut.</summary>
    public void ShowDailyTaskGuide()
    {
        if (hasShowTaskGuide)
            return;
        hasShowTaskGuide = true;
        DailyTaskModel.Instance.ShowGuideView(null);
    }

    public void OpenRateGuide() => RateGuideModel.OpenRateGuide();

    public void OpenNoviceTask() => SDKManager.Instance.GuideDailyBonus();

    // These pages open from their own entrances only.
    public void OpenFriendsPrize() { }

    public void OpenLuckyDraw() { }

    public void OpenIntegralWall() { }

    public void OpenInviteTask() { }
}
