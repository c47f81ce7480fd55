namespace DorOdod.Harness.Screens;

/// <summary>The play window at the moments worth looking at.</summary>
public static class BoardScreens
{
    /// <summary>Half of the solution, on a board without a box, so that no pop-up stands over it.</summary>
    public static void HalfDrawn(TestGame game)
    {
        foreach (var cell in game.Board.hintList)
            cell.isBox = false;
        game.DrawSolution(game.Board.hintList.Count / 2).Wait(0.3f);
    }

    public static void WrongMove(TestGame game)
    {
        game.Board.hintList[^3].isBox = true;
        game.DrawSolution(5).Wait(1).Draw(game.Board.hintList[^1].id);
    }

    public static void Won(TestGame game)
    {
        game.Board.tsWinDelay = 0.8f;
        game.Board.listBlocks.ForEach(cell => cell.isBox = false);
        game.DrawSolution();
    }

    public static void Editor(TestGame game)
    {
        GW_GAME_PLAY.instance.Node.Active = false;
        game.Board.isLevelEditor = true;
        game.Open(() => PanelManager.ShowPanel("game")).Tap("bReset").Draw(0, 4, 14, 11, 21);
    }
}
