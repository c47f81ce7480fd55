namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The Christmas trees: won levels earn shakes, and each shake opens a gift box. The counters live on the device; the server sends
/// the configuration and pays the boxes.
/// </summary>
public sealed class KQChristmasTaskModel : ViewModel<KQChristmasTaskModel>
{
    /// <summary>The page has a place for this many trees, and no more or fewer.</summary>
    public const int TreeCount = 3;

    const string CanShakeKey = "KQChristmas_CanShakeTimes", HasShakeKey = "KQChristmas_HasShakeTimes";
    const string LevelKey = "KQChristmas_level", CurrentLevelKey = "KQChristmas_currentLevel";
    const int Unknown = -1;

    /// <summary>The last configuration received in this run.</summary>
    public KQChristmasConfigModel? Config;

    /// <summary>A level counter's request for the configuration is under way.</summary>
    public bool isLoading;

    /// <summary>Raised with the new number when the shakes available grow.</summary>
    public event Action<int>? ShakeTimeUpdate;

    public int CanShakeTimes
    {
        get => Settings.GetInt(CanShakeKey);
        set
        {
            var before = Settings.GetInt(CanShakeKey);
            Settings.SetInt(CanShakeKey, value);
            if (value > before)
                ShakeTimeUpdate?.Invoke(value);
        }
    }

    /// <summary>The shakes done, which unlock the later trees; a video unlock sets it too.</summary>
    public int HasShakeTimes { get => Settings.GetInt(HasShakeKey); set => Settings.SetInt(HasShakeKey, value); }

    /// <summary>Won levels a shake costs, from the configuration; -1 until it has come.</summary>
    public int level { get => Settings.GetInt(LevelKey, Unknown); set => Settings.SetInt(LevelKey, value); }

    /// <summary>Won levels since the last shake was earned.</summary>
    public int currentLevel { get => Settings.GetInt(CurrentLevelKey); set => Settings.SetInt(CurrentLevelKey, value); }

    static bool IsOn => KQSDKExtends.SceneEntrance(ExtendsSceneType.ChristmasTask);

    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(ExtendsSceneType.ChristmasTask, listener);

    public override void ReqStar(Action? success, Action? fail)
    {
        SetReqCallBack(success, fail);
        ShowLoading();
        ReqConfig(config =>
        {
            HideLoading();
            if (config.Trees.Length == TreeCount)
            {
                ReqSuccessCallback();
                return;
            }
            Log.Error($"{SDKLog.Red("圣诞配置的树不是三棵")} 收到={config.Trees.Length}");
            ReqFailCallback();
        }, _ =>
        {
            HideLoading();
            ReqFailCallback();
        });
    }

    public void ReqConfig(Action<KQChristmasConfigModel> success, Action<string>? fail) =>
        Api.Post("/api/game/config", Api.SpacedData(("gameCode", "christmas"))).LoggedAs("请求圣诞配置失败")
            .ReadConfig<ConfigAnswer>(answer =>
            {
                level = answer.config.level;
                Config = answer.config;
                success(answer.config);
            }, failure => fail?.Invoke(failure.Message));

    /// <summary>Counts a won level while the event is on. At most one shake is earned by a level.</summary>
    public void AddChristmasTaskLevel()
    {
        if (!IsOn)
            return;
        currentLevel++;
        if (level != Unknown)
        {
            EarnShakeWhenDue();
            return;
        }
        if (isLoading)
            return;
        isLoading = true;
        ReqConfig(_ =>
        {
            isLoading = false;
            EarnShakeWhenDue();
        }, _ => isLoading = false);
    }

    /// <summary>The won levels still needed for a shake.</summary>
    public int LevelsToNextShake => Math.Max(0, level - currentLevel);

    void EarnShakeWhenDue()
    {
        if (currentLevel < level)
            return;
        currentLevel = 0;
        CanShakeTimes++;
    }

    sealed record ConfigAnswer
    {
        public required KQChristmasConfigModel config { get; init; }
    }
}

/// <summary>The event as the server describes it.</summary>
public sealed class KQChristmasConfigModel
{
    public KQChristmasTree[] Trees = [];

    /// <summary>Won levels a shake costs.</summary>
    public int level;

    /// <summary>What is said when no shake is left; its placeholder is the levels still needed.</summary>
    public string title = "";
}

public sealed class KQChristmasTree
{
    /// <summary>Shakes done that unlock the tree.</summary>
    public int unlockLevel;

    /// <summary>1 when a video can unlock it early.</summary>
    public int video;
}
