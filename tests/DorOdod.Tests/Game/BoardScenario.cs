namespace DorOdod.Tests.Game;

/// <summary>Runs the play window alone, so that no pop-up of the rest of the game gets between a test and the board.</summary>
static class BoardScenario
{
    /// <summary>Four by three without walls; the solution snakes down from the top left.</summary>
    public const string Field = "4,3,0,1,2,3,7,6,5,4,8,9,10,11";

    public static void Run(Action<TestGame> play) => Run(level: 5, Field, play);

    /// <param name="text">Stands in for the level's file.</param>
    public static void Run(int level, string? text, Action<TestGame> play) => Scenario.Run(Unbooted(level), game =>
    {
        var canvas = new Node("Canvas",
            new Node("UICamera").With<Camera>(), GW_GAME_PLAY.Template(), new Node("win2").Hidden()).Fill();
        CoinTemplates.Register();
        Scene.Root.Add(new Node("", ZAudioManager.Template(), canvas).With<GameDefine>().With<GameColorManager>().Fill());
        canvas.Add(new SDKManager { enable = false });
        PanelManager.Init(GameDefine.instance, new() { ["game"] = ["GW_GAME_PLAY", "true"], ["win2"] = ["win2", "false"] }, canvas, canvas);
        game.Step();
        if (text != null)
            GameManager.currentGameData.Data["Beginner"] = new() { [level] = text };
        PanelManager.ShowPanel("game");
        play(game.Step());
    });

    static Setup Unbooted(int level) => new() { Boots = false, Level = level };
}
