namespace DorOdod.Server;

/// <summary>When the game may open a reward scene, and how often it can be played. Negative limits mean none.</summary>
public sealed class ShowRule
{
    /// <summary>The n-th request of a run opens the scene whatever the other rules say.</summary>
    public int FirstTimes { get; set; }

    /// <summary>Stands in for <see cref="FirstTimes"/> in a run that begins before the account has won a level.</summary>
    public int? NewPlayerFirstTimes { get; set; }

    /// <summary>Requests from one opening to the next.</summary>
    public int LockTimes { get; set; }

    /// <summary>Seconds from one opening to the next.</summary>
    public int LockInterval { get; set; }

    public int LevelMaxPerRound { get; set; } = 1;
    public int LevelMaxPerDay { get; set; } = -1;
    public int FirstInterstitial { get; set; }
    public int ScreenInterstitial { get; set; }
    public bool Doubles { get; set; }
}

/// <summary>The settings that the game fetches: those for the whole run, and those of one game code.</summary>
internal sealed class GameSettings : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post(Service.Game + "/api/game/enter_sdk", EnterSdk);
        routes.Post(Service.Game + "/api/game/config", GameConfig);
    }

    static object EnterSdk(Call call) => new
    {
        popUpAdVOList = Promotions.PopUps(call),
        announceConfig = Announcements.Describe(call),
        gameSceneConfigList = call.Config.ShowRules.Select(entry => Describe(call, entry.Key, entry.Value)),
        needCustomCoin = Json.Flag(call.IsOn(CurrencyMall.Business)),
    };

    static object Describe(Call call, string gameCode, ShowRule rule) => new
    {
        gameCode,
        firstTimes = rule.NewPlayerFirstTimes is { } first && call.Activity.Total(Activity.Level) == 0 ? first : rule.FirstTimes,
        lockInterval = rule.LockInterval,
        lockTimes = rule.LockTimes,
        levelMaxPerRound = rule.LevelMaxPerRound,
        levelMaxPerDay = rule.LevelMaxPerDay,
        firstInterstitial = rule.FirstInterstitial,
        screenInterstitial = rule.ScreenInterstitial,
        doubles = Json.Flag(rule.Doubles),
    };

    static object GameConfig(Call call)
    {
        var gameCode = call.Data.Text("gameCode");
        var describe = call.Routes.GameConfigs.GetValueOrDefault(gameCode) ?? throw Refusal.Unknown("gameCode");
        return new { gameCode, config = Json.ToText(describe(call)) };
    }
}
