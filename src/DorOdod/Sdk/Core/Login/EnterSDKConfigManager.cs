namespace DorOdod;

/// <summary>Fetches <see cref="KQEnterSdkConfig"/> once a run and serves the show rules from it.</summary>
public sealed class EnterSDKConfigManager
{
    const int BoxLockSeconds = 30;

    readonly Dictionary<string, KQGameSceneConfig> AdGameCodeConfigs = [];
    Action<KQEnterSdkConfig?>? onFinish;
    KQEnterSdkConfig? _kqEnterSdkConfig;
    bool isLoading;

    public static EnterSDKConfigManager Instance => field ??= new();

    /// <summary>Callers share a request that is under way. When it fails they get null, and the next call asks again.</summary>
    public void GetConfig(Action<KQEnterSdkConfig?>? finish)
    {
        onFinish += finish;
        if (_kqEnterSdkConfig != null)
        {
            Finish();
        }
        else if (!isLoading)
        {
            isLoading = true;
            Api.Post("/api/game/enter_sdk", "{}").LoggedAs("请求统一配置失败").Read<KQEnterSdkConfig>(Keep, _ => Finish());
        }
    }

    /// <summary>The server's rule for a game code, or else the built-in one.</summary>
    public KQGameSceneConfig GetGameSceneConfig(string gameCode) => AdGameCodeConfigs.GetValueOrDefault(gameCode) ?? DefaultRule(gameCode);

    static KQGameSceneConfig DefaultRule(string gameCode)
    {
        var (firstTimes, lockInterval) = gameCode switch
        {
            nameof(GameCode.Openbox__float) => (2, BoxLockSeconds),
            nameof(GameCode.Openbox__offline) => (0, BoxLockSeconds),
            nameof(GameCode.Openbox__bubble) or nameof(GameCode.Openbox__popup) => (5, BoxLockSeconds),
            _ => (0, 0),
        };
        return new() { firstTimes = firstTimes, lockInterval = lockInterval, levelMaxPerRound = 1, levelMaxPerDay = -1 };
    }

    void Keep(KQEnterSdkConfig config)
    {
        _kqEnterSdkConfig = config;
        foreach (var rule in config.gameSceneConfigList)
        {
            if (rule?.gameCode != null)
                AdGameCodeConfigs[rule.gameCode] = rule;
        }
        Finish();
    }

    // The callbacks are taken off first, because one of them may ask again.
    void Finish()
    {
        var waiting = onFinish;
        (onFinish, isLoading) = (null, false);
        waiting?.Invoke(_kqEnterSdkConfig);
    }
}
