namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The daily bonus's button on the play window: a red dot while something of the day is still to be taken, else the time to the next
/// midnight. On every day but the install day it opens the page once by itself.
/// </summary>
public sealed class KQDailyBonusEntrance : DailyEntrance<KQDailyBonusConfigModel>
{
    public const string LastShowKey = "last_daily_bonus_show";

    public Node tips = null!;

    protected override string ShownTodayKey => LastShowKey;

    public static Node Template()
    {
        var entrance = new KQDailyBonusEntrance();
        var button = EntranceIcon("daily", Key("DailyBonusEntrance")).Named(nameof(KQDailyBonusEntrance));
        return Build(button, entrance, Badge().BesideEntrancePicture().Named("tips").Hidden().Ref(out entrance.tips));
    }

    /// <summary>Whether all of today has been taken: the envelope, and the bonus unless there is none.</summary>
    public static bool IsDoneToday(KQDailyBonusConfigModel info) =>
        info.isTakeEnvelope != 0 && (info.isTakeBonus != 0 || info.dailyBonusAmount <= 0);

    public override void FlushUI()
    {
        Node.Active = KQSDKExtends.SceneEntrance(ExtendsSceneType.DailyBonus);
        Listen(Node.Active);
        if (!Node.Active)
            return;
        SDKExtendsReport.Report(SDKExtendsReportEvent.Dailybonus_icon_show);
        timeTex.Node.Active = false;
        KQDailyBonusModel.ReqConfig(OnFirstRecord, null);
    }

    protected override (long now, int isLocalZone) DayOf(KQDailyBonusConfigModel info) => (info.curTime, info.isLocalZone);

    protected override bool Counting(KQDailyBonusConfigModel info) => IsDoneToday(info);

    protected override void CountingChanged(bool counting) => tips.Active = !counting;

    protected override void OpenByItself(KQDailyBonusConfigModel info)
    {
        KQDailyBonusModel.Instance.Show(info, null);
        SDKExtendsReport.Report(SDKExtendsReportEvent.Dailybonus_auto_pageshow);
    }

    protected override void OnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Dailybonus_icon_click);
        KQDailyBonusModel.Instance.Show(null);
    }

    protected override void Subscribe(bool on)
    {
        if (on)
            KQDailyBonusModel.infoSyncListener += OnRecord;
        else
            KQDailyBonusModel.infoSyncListener -= OnRecord;
    }
}
