namespace DorOdod.Harness.Screens;

/// <summary>The ways to the farm, which only opens by its name.</summary>
public static class FarmScreens
{
    public static TestGame Farm(TestGame game) => ShellScreens.Home(game).Open(() => PanelManager.ShowPanel("soil"));

    /// <summary>Every growing plot made ripe by a video, and the button cooling down.</summary>
    public static TestGame Ripe(TestGame game) => SpeedUp(Farm(game));

    public static TestGame SpeedUp(TestGame game) => game.Tap("btnAccelerate").WatchVideo().Wait(1);

    public static TestGame Harvested(TestGame game) => Ripe(game).Tap(Plot(game, 0)).Wait(0.5f);

    public static Node Plot(TestGame game, int index) => game.Find("soils").Children[index];

    /// <summary>Lets the named countdowns run for this long, one tick a frame as they go.</summary>
    public static TestGame Grow(TestGame game, float seconds)
    {
        for (var tick = 0; tick < seconds * 10; tick++)
            game.Step(0.101f);
        return game;
    }
}
