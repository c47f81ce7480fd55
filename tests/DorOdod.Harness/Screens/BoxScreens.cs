using DorOdod.Server;

namespace DorOdod.Harness.Screens;

/// <summary>The four gift boxes and the achievement's settlement.</summary>
public static class BoxScreens
{
    /// <summary>Every box opens at the first asking, and may be doubled.</summary>
    public static readonly Setup Eager = new()
    {
        Configure = config =>
        {
            foreach (var box in (string[])["Openbox__float", "Openbox__bubble", "Openbox__popup"])
                config.ShowRules[box] = new ShowRule { FirstTimes = 1, LevelMaxPerDay = 20, Doubles = true };
        },
    };

    /// <summary>The same, for a player far on whose newcomer plan runs, so that all nine reward entrances stand above the board.</summary>
    public static Setup EagerUnderEveryEntrance => NewcomerScreens.Running with { Level = 27, Configure = Eager.Configure };

    /// <summary>The offline box greets every start, however short the time away.</summary>
    public static readonly Setup Welcoming = new()
    {
        Configure = config => config.ShowRules["Openbox__offline"] = new ShowRule { LevelMaxPerDay = 3, Doubles = true },
    };

    public static TestGame Float(TestGame game) => game.Open(ZovOSManager.Instance.OpenFloatBox);

    public static TestGame Bubble(TestGame game) => game.Open(ZovOSManager.Instance.OpenBubbleBox);

    public static TestGame Popup(TestGame game) => game.Open(ZovOSManager.Instance.OpenPopupBox);

    public static TestGame Offline(TestGame game) => game.WaitFor("OfflineBox", atMost: 5);

    public static TestGame Achievement(TestGame game) => game.Open(() => ZovOSManager.Instance.ShowAchieveReward(() => { })).WaitFor("Settlement");

    public static TestGame Doubled(TestGame game) => Achievement(game).Tap("getBtn").WatchVideo().Wait(0.5f);
}
