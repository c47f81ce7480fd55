using System.Globalization;

namespace DorOdod;

/// <summary>The testers' console: the log and the configuration. Its switch folds it away; three quick taps close it.</summary>
public sealed class KQLog : KQView
{
    const int ErrorType = 0, WarningType = 2, LogType = 3, ExceptionType = 4;
    const int ClosingTaps = 3, LongestRow = 600;

    static readonly TimeSpan QuickTap = TimeSpan.FromMilliseconds(250);
    static readonly Color ErrorColor = new(1, 0, 0), WarningColor = new(1, 0.92f, 0.016f);

    /// <summary>The rows, oldest first.</summary>
    readonly Queue<LogItem> logList = [];

    Node logRoot = null!, logTxtObj = null!, textParent = null!;
    ScrollView logScroll = null!;
    Label configText = null!;
    DateTime lastClickTime = DateTime.MinValue;
    int click;
    bool followsEnd;

    public static KQLog? Instance { get; private set; }

    public static Node Template()
    {
        var view = new KQLog();
        var panel = Column(
            Row(Tool("clearBtn", "Clear", view.ClearLog), Tool("copyBtn", "Copy log", view.CopyLog),
                Tool("configCopyBtn", "Copy config", view.CopyConfig), Tool("showAdDebugBtn", "Ads", view.ShowAdDebug),
                CloseButton().Named("close").OnClick(view.Close)).Spaced(8).Across(),
            Scroll(Line().Ref(out view.configText)).Flexible(0.45f),
            Divider(),
            ScrollOver(Column().Spaced(6).Packed(Align.Start).Ref(out view.textParent)).Ref(out view.logScroll));
        return Group(
            panel.On(Styles.Outlined(Color.Hex(0x2E3238), 28), 22).Fill(12, 12, 12, 96).Blocking().Hidden().Ref(out view.logRoot),
            Line().Hidden().Ref(out view.logTxtObj),
            RoundButton("list", Palette.Indigo, 64).Named("switchBtn").BottomLeft(12, 14).OnClick(view.SwitchClick)).With(view);

        static Node Line() => Paragraph(align: Align.Start, size: TypeSize.Tiny).Tinted(Color.White);
        // A tool's word keeps to one line, and the tool takes a share of the row as large as its word needs, so that none wraps.
        static Node Tool(string name, string caption, Action use)
        {
            var tool = SmallButton(Palette.Blue, caption).Named(name).OnClick(use);
            var word = tool.Need<Label>();
            word.Wraps = false;
            return tool.Flexible(word.NaturalWidth + tool.Need<Layout>().Padding.Size.X);
        }
    }

    public void Close() => CloseView();

    public void SwitchClick()
    {
        var now = Clock.Now;
        click = (now - lastClickTime).Duration() <= QuickTap ? click + 1 : 1;
        if (click >= ClosingTaps)
        {
            click = 0;
            Settings.SetInt(SDKGaming.LogOpenKey, 0);
            Close();
            return;
        }
        lastClickTime = now;
        followsEnd = logRoot.Active = !logRoot.Active;
        ResetConfigInfo();
    }

    public void ClearLog()
    {
        FrameConst.logList.Clear();
        while (logList.TryDequeue(out var row))
            row.obj.Destroy();
    }

    public void CopyLog() =>
        PlatformUtil.GetInstance().CopyToClipBoard(string.Concat(FrameConst.logList.Select(log => log.message + "\n")));

    public void CopyConfig() => PlatformUtil.GetInstance().CopyToClipBoard(configText.Text);

    public void ShowAdDebug() => PlatformUtil.GetInstance().ShowMediationDebugger();

    public void ResetConfigInfo()
    {
        var login = FrameConst.loginInfo is { } record
            ? $"{Heading("登陆信息")}{Secrets.Mask(Json.Write(record))} \n"
            : SDKLog.Red("未登录或登陆失败") + "\n";
        configText.Text = $"{Heading("SDK版本")}{SDKConfig.Instance.SDK_VERSION} \n"
            + $"{Heading("配置信息")}{Secrets.Mask(Json.Write(SDKConfig.Instance.loginConfig))} \n"
            + $"{Heading("oneLink")}{SDKExtendsResConfig.Instance.shareConfig.OneLinkId_Android} \n{login}";

        static string Heading(string name) => $"<color=#00FF00>{name}</color>: ";
    }

    protected override void OnCreate()
    {
        Instance = this;
        Log.Written += HandleLog;
    }

    protected override void OnFrame()
    {
        if (followsEnd)
            logScroll.NormalizedPosition = Vector2.Zero;
        followsEnd = false;
    }

    protected override void OnDestroy()
    {
        Log.Written -= HandleLog;
        if (Instance == this)
            Instance = null;
    }

    void HandleLog(LogEntry entry)
    {
        var type = entry.Level switch
        {
            LogLevel.Error => ErrorType,
            LogLevel.Exception => ExceptionType,
            LogLevel.Warning => WarningType,
            _ => LogType,
        };
        var log = new LogVO { message = entry.Text, type = type, stackTrace = entry.Exception?.StackTrace ?? "" };
        if (FrameConst.logList.Count > FrameConst.maxLogs)
            FrameConst.logList.RemoveAt(0);
        FrameConst.logList.Add(log);
        AddLogToView(log);
    }

    void AddLogToView(LogVO log)
    {
        followsEnd |= logRoot.Active && logScroll.NormalizedPosition.Y < 0.001f;
        var obj = logList.Count > FrameConst.maxLogs ? logList.Dequeue().obj : logTxtObj.Clone();
        var row = new LogItem(obj, obj.Need<Label>(), log);
        logList.Enqueue(row);
        row.text.Color = log.type switch
        {
            ErrorType or ExceptionType => ErrorColor,
            WarningType => WarningColor,
            _ => Color.White,
        };
        // One long reply would fill the whole list; a copy of the log still has all of it.
        var message = log.message.Length > LongestRow ? log.message[..LongestRow] + "…" : log.message;
        row.text.Text = Clock.Now.ToString("yyyy-MM-dd HH:mm:ss ", CultureInfo.InvariantCulture) + message;
        textParent.Add(obj).Active = true;
    }

    sealed record LogItem(Node obj, Label text, LogVO log);
}
