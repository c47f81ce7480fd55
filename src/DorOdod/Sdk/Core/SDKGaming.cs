using System.Globalization;

namespace DorOdod;

/// <summary>
/// The reward layer's root in the scene: it receives the host's answers, runs the layer's tasks and timers, and holds its pages.
/// </summary>
public sealed class SDKGaming : Component
{
    public const string NodeName = "SDKGaming", CameraName = "SDKCamera", LogOpenKey = "vz_log_open";

    const string TotalSecondsKey = "_online_total_seconds", ReportedMinutesKey = "_online_total_minutes";
    const int MostPayloadParts = 3;

    static readonly Wait ONESECOND = Wait.Seconds(1);

    public Camera? uiCamera;

    readonly Dictionary<string, Action<string>> callbackDic = [];
    int callIdentifier;

    /// <summary>Made on first use, because a template may already ask the host something while the scene is being built.</summary>
    public static SDKGaming instance => field ??= new();

    /// <summary>Seconds played, over all runs.</summary>
    public static int OnlineTotalSeconds { get => Settings.GetInt(TotalSecondsKey); set => Settings.SetInt(TotalSecondsKey, value); }

    /// <summary>The last whole minute of <see cref="OnlineTotalSeconds"/> that was reported.</summary>
    public static int UploadOnlineMinutes { get => Settings.GetInt(ReportedMinutesKey); set => Settings.SetInt(ReportedMinutesKey, value); }

    public static Node Template() => new Node(NodeName, new Node(CameraName).With(instance.uiCamera = new Camera())).With(instance).Fill();

    /// <summary>Registers a handler for the whole run and returns the id under which the host answers it, as often as it likes.</summary>
    public string bindCallBack(Action<string> callback)
    {
        var id = (++callIdentifier).ToString(CultureInfo.InvariantCulture);
        callbackDic[id] = callback;
        return id;
    }

    /// <summary>
    /// Message from the host: a callback id and its payload, joined by "|". The payload may hold secrets and is not logged.
    /// </summary>
    public void SDKCallBack(string msgName)
    {
        var parts = msgName.Split('|');
        Log.Info("Sdk回调=" + parts[0]);
        if (callbackDic.TryGetValue(parts[0], out var callback))
            callback(string.Join('|', parts.Skip(1).Take(MostPayloadParts)));
        else
            Log.Error("not find call-> " + parts[0]);
    }

    /// <summary>Message from the host: a promotion placement can now be shown.</summary>
    public void OnOkSpinReady(string placement)
    {
        if (ConfigManager.Instance.homeItem?.Placement == placement)
            ConfigManager.ActivateBanner();
    }

    public void ShowLogView()
    {
        if (!SDKUIManager.Instance().IsShow(SceneType.Log))
            SDKUIManager.Instance().ShowView(SceneType.Log);
    }

    protected override void OnCreate()
    {
        StoreNow(FrameConst.SDK_GAME_START_TIME);
        SDKUIManager.Instance().UICamera = uiCamera;
        Scene.Root.Add(AudioManager.Template());
        if (SDKConfig.Instance.loginConfig.isOpenLog || Settings.GetInt(LogOpenKey) == 1)
            ShowLogView();
        PlatformUtil.GetInstance().InitApplovinMax();
        Run(CountOnlineTime());
    }

    protected override void OnFrame() => TimerManager.Instance.DoUpdate();

    protected override void OnFocus(bool hasFocus)
    {
        Log.Info($"the app focus status:{hasFocus}");
        if (!hasFocus)
            StoreNow(FrameConst.SDK_GAME_PAUSE_TIME);
    }

    internal static void StoreNow(string key) => Settings.SetString(key, Clock.Now.ToString("G", CultureInfo.InvariantCulture));

    static IEnumerator CountOnlineTime()
    {
        while (true)
        {
            yield return ONESECOND;
            var minutes = ++OnlineTotalSeconds / 60;
            if (UploadOnlineMinutes >= minutes)
                continue;
            UploadOnlineMinutes = minutes;
            SDKReport.TrackOnlineTime(minutes);
        }
    }
}
