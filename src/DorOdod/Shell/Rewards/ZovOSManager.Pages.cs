namespace DorOdod;

// Opening the reward layer's scenes and pages.
public sealed partial class ZovOSManager
{
    public void OpenBonusPool()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.bonus_pool_entrance_click);
        GameUtil.Instance.HideGuideMask();
    }

    /// <summary>Offers the lucky wheel, which shows only when its rule allows.</summary>
    public void OpenSlot() => KQNewWheelModel.Instance.Show(new ZovExtendsViewImp("NewWheel"));

    public void OpenScratchCard() => ScratchCardModel.Instance.Show(new ZovViewImp(SceneType.ScratchCard));

    public void OpenRateGuide() => RateGuideModel.OpenRateGuide();

    public void OpenNoviceTask() => SDKManager.Instance.GuideDailyBonus();

    // These pages open from their own entrances only.
    public void OpenFriendsPrize() { }

    public void OpenLuckyDraw() { }

    public void OpenIntegralWall() { }

    public void OpenInviteTask() { }
}
