namespace DorOdod;

/// <summary>
/// What the whole reward layer shares during a run: the login, the server's addresses and the names of the reward scenes.
/// </summary>
public static class FrameConst
{
    public const string SDK_GAME_START_TIME = "sdk_game_start_time", SDK_GAME_PAUSE_TIME = "sdk_game_pause_time";

    /// <summary>The capture limit of the log console.</summary>
    public const int maxLogs = 1000;

    public static readonly List<LogVO> logList = [];

    /// <summary>The name of each reward scene at the server.</summary>
    public static readonly IReadOnlyDictionary<SceneType, GameCode> gameCodeMap = new Dictionary<SceneType, GameCode>
    {
        [SceneType.SignIn] = GameCode.Checkin,
        [SceneType.Slot] = GameCode.Slot,
        [SceneType.ScratchCard] = GameCode.LuckyScratch,
        [SceneType.Turntable] = GameCode.LuckyWheel,
        [SceneType.PopupBox] = GameCode.Openbox__popup,
        [SceneType.BubbleBox] = GameCode.Openbox__bubble,
        [SceneType.FloatBox] = GameCode.Openbox__float,
        [SceneType.OfflineBox] = GameCode.Openbox__offline,
        [SceneType.Balance] = GameCode.Balance,
        [SceneType.Achievement] = GameCode.Achievement,
    };

    /// <summary>The name of each reward scene in analytics.</summary>
    public static readonly IReadOnlyDictionary<SceneType, string> gameStaticMap = new Dictionary<SceneType, string>
    {
        [SceneType.SignIn] = "check-in",
        [SceneType.Slot] = "slot",
        [SceneType.ScratchCard] = "scratchcard",
        [SceneType.Turntable] = "spin",
        [SceneType.PopupBox] = "popbox",
        [SceneType.BubbleBox] = "bubblebox",
        [SceneType.FloatBox] = "floatbox",
        [SceneType.OfflineBox] = "offlinebox",
        [SceneType.Balance] = "balance",
        [SceneType.Achievement] = "achievement",
    };

    /// <summary>Null until the first successful login.</summary>
    public static LoginInfo? loginInfo { get; set; }

    /// <summary>The "Authorization" header, a JSON object. It holds the access token: never log or show it.</summary>
    public static string? AdHeader { get; set; }

    /// <summary>The player's account; an empty one before the login.</summary>
    public static AccountDto Account => loginInfo?.accountDto ?? new();

    /// <summary>The server's feature switches; all off before the login.</summary>
    public static GameScenesMap Switches => loginInfo?.configDto.gameScenesMap ?? new();

    public static string Host => SDKConfig.Instance switch
    {
        { loginConfig.isDebug: true } config => OrLaunchServer(config.testHost),
        var config => OrLaunchServer(config.loginConfig.customHost),
    };

    public static string ServerHost => Host + "/overseas_game_service";

    public static string AccountServerHost => Host + "/overseas_account_service";

    public static string PayServerHost => Host + "/overseas_pay_service";

    public static string CoinServerHost => Host + "/overseas_coin_service";

    public static string CommonServerHost => Host + "/overseas_common_service";

    /// <summary>The service that has the pictures of the promotion placements.</summary>
    public static string MaterialHost => OrLaunchServer(SDKConfig.Instance.materialHost);

    /// <summary>A scene's entry in <see cref="gameStaticMap"/>, or else its own name.</summary>
    public static string PageNameOf(SceneType scene) => gameStaticMap.GetValueOrDefault(scene) ?? scene.ToString();

    static string OrLaunchServer(string host) => host.Length > 0 ? host : MainScene.Options.Server?.TrimEnd('/') ?? "";
}
