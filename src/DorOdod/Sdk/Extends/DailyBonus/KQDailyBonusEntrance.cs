namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The daily bonus's button on the play window: a red dot while something of the day is still to be taken, else the time to the next
/// midnight. On every day but the install day it opens the page once by itself.
/// </summary>
public sealed class KQDailyBonusEntrance : Component, IEntrance
{
    public const string LastShowKey = "last_daily_bonus_show";

    public KQDailyBonusConfigModel? _info;
    public MidnightCountdown timeTex = null!;
    public Node tips = null!;

    bool listening;

    public static Node Template()
    {
        var entrance = new KQDailyBonusEntrance();
        var button = EntranceIcon("daily", Key("DailyBonusEntrance")).Named(nameof(KQDailyBonusEntrance));
        return button.Holding(
                Badge().Named("tips").Hidden().Ref(out entrance.tips),
                KQBonusPoolEntrance.Countdown(button, out entrance.timeTex))
            .With(entrance).Do(_ => entrance.timeTex.DayEnded = entrance.AutoOpen).Hidden();
    }

    /// <summary>Whether all of today has been taken: the envelope, and the bonus unless there is none.</summary>
    public static bool IsDoneToday(KQDailyBonusConfigModel info) =>
        info.isTakeEnvelope != 0 && (info.isTakeBonus != 0 || info.dailyBonusAmount <= 0);

    public void FlushUI()
    {
        Node.Active = KQSDKExtends.SceneEntrance(ExtendsSceneType.DailyBonus);
        Listen(Node.Active);
        if (!Node.Active)
            return;
        SDKExtendsReport.Report(SDKExtendsReportEvent.Dailybonus_icon_show);
        timeTex.Node.Active = false;
        KQDailyBonusModel.ReqConfig(OnFirstConfig, null);
    }

    public void ResetCountdown()
    {
        if (_info == null)
            return;
        var done = IsDoneToday(_info);
        timeTex.Node.Active = done;
        tips.Active = !done;
        if (done)
            timeTex.Begin(_info.isLocalZone);
        else
            timeTex.Stop();
    }

    protected override void OnCreate()
    {
        Node.Need<Button>().Clicked += OnClick;
        FlushUI();
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            ResetCountdown();
    }

    static void OnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Dailybonus_icon_click);
        KQDailyBonusModel.Instance.Show(null);
    }

    void OnFirstConfig(KQDailyBonusConfigModel config)
    {
        _info = config;
        TimeMgr.Instance.SyncTime(config.curTime);
        if (TimeMgr.Instance.IsFirstDay(config.curTime, config.isLocalZone))
            AutoOpen();
    }

    void OnConfig(KQDailyBonusConfigModel config)
    {
        _info = config;
        ResetCountdown();
    }

    void AutoOpen()
    {
        if (_info == null || !MidnightCountdown.FirstTimeToday(LastShowKey, _info.isLocalZone))
            return;
        KQDailyBonusModel.Instance.Show(_info, null);
        SDKExtendsReport.Report(SDKExtendsReportEvent.Dailybonus_auto_pageshow);
    }

    void Listen(bool on)
    {
        if (on == listening || (on && !Node.Active))
            return;
        listening = on;
        if (on)
            KQDailyBonusModel.infoSyncListener += OnConfig;
        else
            KQDailyBonusModel.infoSyncListener -= OnConfig;
    }
}
