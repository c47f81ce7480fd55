namespace Orvo.Drune.KQSDK;

/// <summary>Starts the reward layer, and tells which of its scenes the server has switched on.</summary>
public static class KQSDK
{
    public const string InstallDayKey = "install_day_of_year";

    const string LastResetDayKey = "scene_current_level";

    /// <summary>By country code. Accounts of other countries keep the currency that the login gave them.</summary>
    public static readonly Dictionary<string, (string Currency, string Symbol)> Currencys = new()
    {
        ["ID"] = ("IDR", "Rp"),
        ["TH"] = ("THB", "฿"),
        ["GB"] = ("GBP", "￡"),
        ["BR"] = ("BRL", "R$"),
        ["JP"] = ("JPY", "¥"),
        ["AU"] = ("AUD", "A$"),
        ["NZ"] = ("NZD", "NZ"),
        ["DE"] = ("EUR", "€"),
        ["RU"] = ("RUB", "₽"),
        ["SG"] = ("SGD", "S$"),
        ["MY"] = ("MYR", "RM"),
        ["VN"] = ("VND", "₫"),
        ["IN"] = ("INR", "Rs"),
        ["PH"] = ("PHP", "₱"),
        ["NG"] = ("NGN", "₦"),
    };

    static readonly Enum[] ScenesCountedByDay =
    [
        SceneType.BubbleBox, SceneType.FloatBox, SceneType.PopupBox, SceneType.Slot, SceneType.ScratchCard, SceneType.OfflineBox,
        ExtendsSceneType.NewLuckyWheel,
    ];

    /// <summary>Logs in. Success does not wait for the balances and configurations, which are only asked for.</summary>
    public static void SDKInit(Action<LoginInfo>? success, Action? fail, bool isAutoInitScoreInfo)
    {
        var callTime = Clock.Now;
        if (!Settings.Has(InstallDayKey))
            Settings.SetInt(InstallDayKey, callTime.DayOfYear);

        PlatformUtil.GetInstance().SDKInit(payload =>
        {
            var answer = new HostAnswer(payload);
            var interval = (Clock.Now - callTime).TotalSeconds;
            if (answer.Succeeded && Json.TryRead(answer.Data, out LoginInfo? loginInfo))
            {
                SDKReport.TrackLogin(interval, isSuccessful: true);
                Accept(loginInfo, answer.Extra);
                FetchAfterLogin(isAutoInitScoreInfo);
                success?.Invoke(loginInfo);
            }
            else if (answer.Failed || answer.Succeeded)
            {
                fail?.Invoke();
                SDKReport.TrackLogin(interval, isSuccessful: false);
            }
        });
    }

    /// <summary>Logs in once more and hands over the record without storing it.</summary>
    public static void LoginAgain(Action<LoginInfo>? success, Action? fail) =>
        PlatformUtil.GetInstance().LoginAgain(HostAnswer.Of(success, fail));

    public static void RequestIDFA(Action<string>? callback) => PlatformUtil.GetInstance().RequestIDFA(callback);

    /// <summary>Whether a reward scene is switched on. The sign-in and the turntable never are.</summary>
    public static bool SceneEntrance(SceneType sceneType) => 1 == sceneType switch
    {
        SceneType.FloatBox => FrameConst.Switches.Openbox__float,
        SceneType.BubbleBox => FrameConst.Switches.Openbox__bubble,
        SceneType.PopupBox => FrameConst.Switches.Openbox__popup,
        SceneType.OfflineBox => FrameConst.Switches.Openbox__offline,
        SceneType.Slot => FrameConst.Switches.Slot,
        SceneType.ScratchCard => FrameConst.Switches.LuckyScratch,
        _ => 0,
    };

    /// <summary>Clears the daily play counters, once on each of the server's days.</summary>
    public static void ResetSceneCurrentLevel()
    {
        var day = TimeMgr.Instance.NowTime.DayOfYear;
        if (day == Settings.GetInt(LastResetDayKey))
            return;
        Log.Info("刷新广告场景次数");
        Settings.SetInt(LastResetDayKey, day);
        foreach (var scene in ScenesCountedByDay)
            DailyPlays.Set(scene, 0);
    }

    static void Accept(LoginInfo loginInfo, string? header)
    {
        FrameConst.loginInfo = loginInfo;
        FrameConst.AdHeader = header ?? FrameConst.AdHeader;
        var account = loginInfo.accountDto;
        TimeMgr.Instance.SyncTime(account.currentTimeStamp / 1000);
        ResetSceneCurrentLevel();
        if (Currencys.TryGetValue(account.countryCode.ToUpperInvariant(), out var local))
            (account.currency, account.symbol) = local;
    }

    static void FetchAfterLogin(bool withBalances)
    {
        if (withBalances)
            PlayerInfo.InitUserScoreInfo();
        if (SceneEntrance(SceneType.OfflineBox) && SDKConfig.Instance.sceneCfg.isAutoPopOfflineBox)
            OfflineBoxModel.Instance.AutoShow(null);
        if (FrameConst.Switches.client_json == 1)
            ConfigManager.Instance.GetConfig();
        EnterSDKConfigManager.Instance.GetConfig(config =>
        {
            if (config?.announceConfig?.marquee is { } marquee)
                KQNoticeTipsModel.Instance.ReqCallBack(marquee);
        });
    }
}
