namespace Orvo.Drune.KQSDKExtends;

/// <summary>The lucky wheel that is offered after a won level: its show rules, its sectors and the server's draw.</summary>
public sealed class KQNewWheelModel : ViewModel<KQNewWheelModel>
{
    public KQNewWheelConfigs ItemConfig = new();

    /// <summary>The show rule, fetched at each <see cref="Show"/>.</summary>
    public KQGameSceneConfig? SceneConfig;

    /// <summary>When the page was last closed.</summary>
    public DateTime lastShowTime = DateTime.MinValue;

    /// <summary>The next opening spins at once, without a video.</summary>
    public bool isPlay;

    readonly ShowRules rules = new();

    public KQNewWheelModel() => sceneType = ExtendsSceneType.NewLuckyWheel;

    /// <summary>Today's spins.</summary>
    public int currentLevel { get => DailyPlays.Get(sceneType); set => DailyPlays.Set(sceneType, value); }

    public bool IsUpLimit => ShowRules.IsUpLimit(sceneType, SceneConfig);

    public override void Show(SDKViewLifeListener? listener)
    {
        if (!Accept(ExtendsSceneType.NewLuckyWheel, listener))
            return;
        SceneConfig = EnterSDKConfigManager.Instance.GetGameSceneConfig(nameof(GameCode.LuckyWheel));
        if (IsTimeToShow())
            ReqStar(ShowView, () => listener?.OnFail(""));
        else
            listener?.OnFail("");
    }

    public void Play(SDKViewLifeListener? listener)
    {
        isPlay = true;
        Show(listener);
    }

    /// <inheritdoc cref="ShowRules.IsTimeToShow"/>
    public bool IsTimeToShow()
    {
        if (!IsUpLimit)
            return rules.IsTimeToShow(sceneType, SceneConfig, lastShowTime);
        Log.Info($"{SDKLog.Red(sceneType)} 已达到单日可以上限，每日可玩上限次数：{SDKLog.Red(SceneConfig?.levelMaxPerDay)}");
        return false;
    }

    /// <inheritdoc cref="ShowRules.IsShowInterstitialAd"/>
    public bool IsShowInterstitialAd() => rules.IsShowInterstitialAd(sceneType, SceneConfig);

    public override void ReqStar(Action? success, Action? fail) =>
        Covered<KQNewWheelConfigs>(ReqConfig, success, fail, config => ItemConfig = config);

    public void ReqConfig(Action<KQNewWheelConfigs> success, Action<string>? fail) =>
        Api.Get("/api/ad_rebate/wheel_info").LoggedAs("查询新转盘配置失败").Read(success, failure => fail?.Invoke(failure.Message));

    /// <summary>Has the server draw a sector and pay it.</summary>
    public void ReqFinished(Action<KQNewWheelReward> success, Action<string>? fail)
    {
        HeaderUtils.ChangeHeader();
        var callTime = Clock.Now;
        var body = new { data = new { gameCode = "new_lucky_wheel" } };
        Api.Post("/api/ad_rebate/finished", body).Covered().Read<KQNewWheelReward>(reward =>
        {
            if (reward.addCoin > 0)
                PlayerInfo.UpdateScore(reward.coin, reward.bonus);
            success(reward);
        }, failure =>
        {
            if (failure.IsRefusal)
                SDKReport.TrackAdRebate((Clock.Now - callTime).TotalSeconds, isSuccessful: false);
            fail?.Invoke(failure.Message);
        });
    }
}
