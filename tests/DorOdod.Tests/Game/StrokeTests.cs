/*
 * Checks how pointer moves, presses and hints turn into the stroke, the chain of filled cells that
 * starts at the solution's first cell. The tests drive the pointer through Draw, which presses at
 * its first cell and drags through the others, and then compare the cell numbers in stroke order.
 * Time matters: retractions and hints run on after the input, so the waits between steps decide
 * what has happened yet. A seeded random test mixes all of these and checks the same rules after
 * every move. Unless a test passes its own text, the board is four wide and three high.
 */
namespace DorOdod.Tests.Game;

public class StrokeTests
{
    [Fact]
    public void AFastDragFillsEveryCellItCrossesWithJoiningPieces() => BoardScenario.Run(game =>
    {
        game.Draw(0, 3, 11, 10, 6);
        Assert.Equal([0, 1, 2, 3, 7, 11, 10, 6], game.Stroke);
        // Each piece is named for the sides it joins: cell 3 has 2 on its left and 7 below, hence
        // leftdown, and the stroke's end at 6 is entered from 10 below, hence down.
        Assert.Equal(["startright", "horizontal", "horizontal", "leftdown", "vertical", "leftup", "rightup", "down"],
            game.Board.Stroke.Select(cell => Path.GetFileName(cell.fillRender.Sprite!.Name)));

        game.Wait(1);
        // After the wait the player has caught up with the end of the stroke.
        Assert.Equal(game.Cell(6), game.Board.player.ScreenPosition);
        var carrots = game.Board.listBlocks.Where(cell => cell.plantRender is { Enabled: true, Sprite.Name: "Texture/Vegetable/Carrot" });
        Assert.Equal([1, 2, 3, 7, 10, 11], carrots.Select(cell => cell.id));
    });

    /// <summary>
    /// The next level may start while the board is out of sight, behind a page: its new cells, more than ever were shown, still play and
    /// grow their vegetables once it shows, on all but the first and the last cell of the stroke.
    /// </summary>
    [Fact]
    public void ALevelThatStartsOutOfSightPlaysOnceItShows() => BoardScenario.Run(game =>
    {
        int[] snake = [0, 1, 2, 3, 4, 9, 8, 7, 6, 5, 10, 11, 12, 13, 14, 19, 18, 17, 16, 15, 20, 21, 22, 23, 24];
        GameManager.currentGameData.Data["Beginner"][6] = "5,5," + string.Join(",", snake);
        game.Board.Node.Active = false;
        GameManager.currentLevel = 6;
        game.Board.StartNewGame();
        game.Board.Node.Active = true;

        game.Step().Draw(snake[..12]);
        Assert.Equal(snake[..12], game.Stroke);
        game.Wait(1);
        Assert.Equal(10, game.Board.listBlocks.Count(cell => cell.plantRender is { Enabled: true, Sprite.Name: "Texture/Vegetable/Carrot" }));
    });

    [Fact]
    public void AMouseThatWasLetGoDrawsNothingEvenWithinTheSameFrame() => BoardScenario.Run(game =>
    {
        // All four calls fall between two steps, so the board sees the last position only after
        // the button is up. Cell 0 is filled from the start.
        Pointer.Move(game.Cell(0));
        Pointer.Press();
        Pointer.Release();
        Pointer.Move(game.Cell(1));
        Assert.Equal([0], game.Step().Stroke);
    });

    /// <summary>
    /// Cell 3 is missing from the solution and so is a wall; cell 4 is playable but diagonal to
    /// cell 0. Either way the only open neighbour of 0 is cell 1, which must flash.
    /// </summary>
    [Theory, InlineData(3), InlineData(4)]
    public void AWallOrAFarCellFlashesThePossibleMoves(int touched) => BoardScenario.Run(5, "3,2,0,1,2,5,4", game =>
    {
        game.Draw(touched);
        Assert.Equal([0], game.Stroke);
        Assert.Equal([1], game.Board.listBlocks.Where(cell => cell.animWarning!.IsPlaying).Select(cell => cell.id));
    });

    [Fact]
    public void ADragRetractsOneCellAtOnceAndMoreOnlyAfterARest() => BoardScenario.Run(game =>
    {
        Assert.Equal([0, 1, 2], game.Draw(0, 3, 2).Stroke);
        // The drag passes over cell 1, which would take back three cells, but moves on before the
        // rest is over, so nothing is lost.
        Assert.Equal([0, 1, 2, 6, 5, 4], game.Draw(2, 6, 5, 1, 5, 4).Wait(1).Stroke);
        // Holding on cell 0 still keeps all six cells after 0.2 seconds, and has taken them back
        // 0.7 seconds later.
        Assert.Equal(6, game.Draw(4, 0).Wait(0.2f).Stroke.Length);
        Assert.Equal([0], game.Wait(0.7f).Stroke);
    });

    [Fact]
    public void APressRetractsCellByCellUntilThePlayerDrawsOn() => BoardScenario.Run(game =>
    {
        // Unlike a drag, a press on a filled cell starts at once: 7 goes immediately and 3 within
        // the next 0.1 seconds. Drawing on to 6 from cell 2 then stops the retraction.
        Assert.Equal([0, 1, 2, 3], game.Draw(0, 3, 7).Draw(0).Stroke);
        game.WaitUntil(() => game.Stroke.Length == 3, 0.1f);
        Assert.Equal([0, 1, 2, 6], game.Draw(6).Wait(1).Stroke);
    });

    [Fact]
    public void HintsReplaceTheStrokeAndBuildOnEachOtherUpToTheWin() => BoardScenario.Run(game =>
    {
        // The drag from 0 to 8 goes down the first column, off the solution. The hint drops it and
        // takes its first step at once, the other two over time.
        game.Draw(0, 8).Board.Hint();
        Assert.Equal([0, 1], game.Stroke);
        Assert.Equal([0, 1, 2, 3], game.Wait(1).Stroke);
        game.Draw(0).Board.Hint();
        Assert.Equal([0, 1, 2, 3, 7], game.Stroke);

        // A wrong turn during the hint does not cost its remaining steps.
        Assert.Equal([0, 1, 2, 3, 7, 6, 5], game.Draw(11).Wait(1).Stroke);
        // A hint is worth three steps and the field needs eleven after its first cell, so the
        // third hint reaches 9 and the fourth has only two steps left before the win.
        game.Open(game.Board.Hint).Wait(1).Open(game.Board.Hint).WaitFor("win2", 2);
        Assert.Equal(6, PlayerData.I.curLevel);
    });

    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void WhateverThePlayerDoesTheStrokeIsOneChainAndALevelIsWonOnce(int seed) => BoardScenario.Run(5, null, game =>
    {
        // Eight cells on a three by three board; cell 8 is a wall, which the random moves also
        // touch.
        const string small = "3,3,0,1,2,5,4,3,6,7";
        var random = new Random(seed);
        GameManager.currentGameData.Data["Beginner"] = Enumerable.Range(1, 1000).ToDictionary(level => level, _ => small);
        // Closing a box by itself after a moment keeps the random run from standing still at the
        // first one.
        EventStrMa.Register("OpenBox", () => GameDefine.instance.Delay(0.2f, game.Board.BoxEnd));
        game.Board.placesBoxes = true;
        // The level shown was laid out before the small field and the boxes were set, so it is
        // started again.
        game.Board.StartNewGame();
        var started = GameManager.currentLevel;
        for (var move = 0; move < 6000; move++)
        {
            DoSomething(game, random);
            // Ten is more than the eight cells a stroke can have, so a chain that came to repeat
            // itself would still end here and differ from the filled cells.
            var stroke = game.Board.Stroke.Take(10).ToList();
            Assert.Equal(game.Board.listBlocks.Where(cell => cell.isFilled), stroke.OrderBy(cell => cell.id));
            Assert.All(stroke.Zip(stroke.Skip(1)), step => Assert.True(DorOdodBlock.IsNeighbor(step.First, step.Second)));
            Assert.Same(stroke[^1], game.Board.currentBlock);
            var isWon = GameManager.gameState == GameState.WIN;
            // The current level goes up at the win itself, not at NextLevel, and must stay there
            // however long the won board is played with.
            Assert.Equal(isWon ? started + 1 : started, GameManager.currentLevel);
            Assert.True(!isWon || stroke.Count == 8);
            // A won board is left only about one time in ten, so most moves after a win hit a
            // board that must not win again.
            if (!isWon || random.Next(10) > 0)
                continue;
            game.Board.NextLevel();
            started++;
        }
        // Without enough wins the checks above would hold for a run that hardly played.
        Assert.True(started > 15, $"Only level {started} was reached.");
    });

    static void DoSomething(TestGame game, Random random)
    {
        // Out of 100 draws, 40 move the pointer, 15 press, 7 release, 8 ask for a hint, 1 restarts
        // and 29 let up to 0.4 seconds pass.
        Action move = random.Next(100) switch
        {
            < 40 => () => Pointer.Move(game.Cell(random.Next(9))),
            < 55 => Pointer.Press,
            < 62 => Pointer.Release,
            < 70 => game.Board.Hint,
            < 71 => GW_GAME_PLAY.instance.Restart,
            _ => () => game.Wait(random.NextSingle() * 0.4f),
        };
        move();
    }
}
