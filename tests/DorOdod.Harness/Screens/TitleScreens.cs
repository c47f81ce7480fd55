namespace DorOdod.Harness.Screens;

/// <summary>The ways to the title ladder, the houses and the pop-up for something newly reached; nothing in play opens them.</summary>
public static class TitleScreens
{
    /// <summary>Three steps claimed at level 41, with the first house's envelope taken.</summary>
    public static Setup Climbing => new() { Level = 41, Settings = { ["curGradeIdxUn"] = 3, ["houseListUn"] = ";2=1" } };

    public static TestGame Ladder(TestGame game) => game.Open(() => PanelManager.ShowPanel("upgrade"));

    public static TestGame HouseList(TestGame game) => game.Open(() => PanelManager.ShowPanel("house"));

    public static TestGame Reached(TestGame game, string[] row) => game.Open(() => PanelManager.ShowPanel("unlockHouse", row));

    /// <summary>The home window with its title, figure and house marks drawn.</summary>
    public static TestGame HomeMarks(TestGame game) => ShellScreens.Home(game).Open(() =>
    {
        var host = game.Shown<ViewManager>()!;
        host.updateGradeStatus();
        host.updateHouseStatus();
    });

    /// <summary>Every house, from the hut to the palace in the sky, with its name.</summary>
    public static void Houses(TestGame game) => Sheet(Grid(3, 240, 250,
    [
        .. GameConfig.HouseList.Select((row, index) => Column(
            Art(GameConfig.HouseSprite + (index + 1), 230, 184),
            Text(row[GameConfig.NameColumn], TypeSize.Small)).Spaced(2)),
    ]).Spaced(6));

    static void Sheet(Node content) => Scene.Root.Add(Box(new BoxStyle(Palette.Cream, 0), content).Fill().Ordered(Layers.Console));
}
