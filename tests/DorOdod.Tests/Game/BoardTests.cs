/*
 * Plays single levels in the play window and checks layout, winning, skipping, boxes, hints, the
 * editor and colours. Most tests go through BoardScenario.Run, which opens the window at a given
 * level, either with a supplied field or with the shipped one when the text is null; the stage bar
 * test needs the whole game and uses Scenario.Run. A field reads width, height, then the cell
 * numbers in solution order, counted row by row from zero. The tests share state through
 * GameManager and PlayerData, so what they set there has to come before the call that lays out a
 * level.
 */
namespace DorOdod.Tests.Game;

public class BoardTests
{
    /// <summary>
    /// Wins a whole pack in one run: NextLevel lays out the current level, the hint list is played
    /// through, and the win moves currentLevel up by one for the next round.
    /// </summary>
    [Theory, InlineData(0), InlineData(1), InlineData(2), InlineData(3)]
    public void EveryShippedLevelFitsBetweenTheButtonsAndCanBeWon(int packIndex) => BoardScenario.Run(1, null, game =>
    {
        var pack = GameManager.currentGameType.levelPacks[packIndex];
        (GameManager.currentPackModule, GameManager.currentPackName) = (pack, pack.packType.ToString());
        // Screen y grows downwards, so the room for the cells runs from the bottom of the marquee
        // to the top of the level caption.
        var room = new Rect(new(Screen.Rect.Min.X, game.Find("Marquee").ScreenRect.Max.Y),
            new(Screen.Rect.Max.X, game.Find("tGamePackAndLevel").ScreenRect.Min.Y));
        for (var level = 1; level <= pack.LevelsCount; level++)
        {
            game.Board.NextLevel();
            Assert.All(game.Board.listBlocks, cell => Assert.True(room.Contains(cell.Node.ScreenRect), $"Level {level} does not fit."));
            // The first cell of the solution is skipped because a level starts with it filled.
            foreach (var cell in game.Board.hintList.Skip(1))
                cell.HitBlock(isHover: true);
            game.Step();
            Assert.Equal(level + 1, GameManager.currentLevel);
        }
    });

    [Fact]
    public void TheFirstLevelsTeachAndLeavingAfterAWinCancelsItsPopUp() => BoardScenario.Run(1, null, game =>
    {
        // The rows are levels 1 to 4 in turn: the finger shows on level 1 only, the arrows up to
        // level 3. The NextLevel that ends the loop leaves level 5 on the board.
        foreach (var (hasFinger, hasArrows) in new[] { (true, true), (false, true), (false, true), (false, false) })
        {
            Assert.Equal($"Level {GameManager.currentLevel}", game.TextOf("tGamePackAndLevel"));
            Assert.Equal((hasFinger, hasArrows), (game.Has("finger"), game.Board.hintList[1].wallRender.Enabled));
            Assert.True(game.SolveLevel().Has("win2"));
            PanelManager.ClosePanel("win2");
            game.Board.NextLevel();
        }
        // The wait is too short for the win pop-up to appear, so hiding the window must cancel it,
        // while the win itself is already recorded: level 5 passed makes curLevel 6.
        game.DrawSolution().Wait(0.2f);
        GW_GAME_PLAY.instance.Node.Active = false;
        Assert.False(game.Wait(1).Has("win2"));
        Assert.Equal(6, PlayerData.I.curLevel);
    });

    [Fact]
    public void AHintStillRunningDoesNotWinALevelThatWasSkipped() => BoardScenario.Run(5, "2,2,0,1,3,2", game =>
    {
        // The three steps of a hint would finish this four-cell board. The level is completed by
        // hand while they run, so a hint that went on would win again and leave level 7.
        game.Board.Hint();
        game.Wait(0.7f).Open(GameManager.LevelComplete);
        Assert.Equal(6, GameManager.currentLevel);
    });

    [Fact]
    public void ASkipEndsARetractionAndAHoverThatAreUnderWay() => BoardScenario.Run(game =>
    {
        // Pressing cell 0 starts taking back a stroke of seven cells. One is gone at once, and
        // completing the level must keep the other six.
        game.Draw(0, 3, 7, 6, 5).Draw(0);
        GameManager.LevelComplete();
        Assert.Equal([0, 1, 2, 3, 7, 6], game.Wait(1).Stroke);

        GameManager.currentGameData.Data["Beginner"][6] = BoardScenario.Field;
        game.Board.NextLevel();
        // Dragging from 9 back to 5 asks for three cells to be taken back after a rest; the level
        // is completed before that, so all ten stay.
        game.Draw(0, 3, 7, 6, 5, 4, 8, 9, 5);
        GameManager.LevelComplete();
        Assert.Equal([0, 1, 2, 3, 7, 6, 5, 4, 8, 9], game.Wait(1).Stroke);
    });

    /// <summary>
    /// In order: a cell that is no number, cell 6 on a board whose last is 5, a repeated cell,
    /// cells 2 and 3 that follow in number but lie on different rows, no cells at all, and a size
    /// whose product overflows an int.
    /// </summary>
    [Theory]
    [InlineData("3,2,0,x")]
    [InlineData("3,2,0,3,6")]
    [InlineData("3,2,0,1,0")]
    [InlineData("3,2,2,3")]
    [InlineData("3,2")]
    [InlineData("99999,99999,0")]
    public void AMalformedLevelIsLoggedAndTreatedAsMissing(string text) => BoardScenario.Run(5, text, game =>
    {
        Assert.True(game.Logged("LvData/DorOdod/Beginner/Level_5") && game.Logged("load level failed"));
        Assert.Empty(game.Wait(1).Board.listBlocks);
        Assert.Equal(GameState.HOME, GameManager.gameState);
    });

    /// <summary>
    /// The distance from the last box does not decide alone: level 8 after a box at 4 and level 9
    /// after one at 5 are both four apart, yet only the second is due. On this three-cell row, the
    /// middle cell is the only one between the ends.
    /// </summary>
    [Theory]
    [InlineData(2, 0, false), InlineData(3, 0, true), InlineData(4, 3, true), InlineData(4, 4, false)]
    [InlineData(8, 4, false), InlineData(9, 5, true), InlineData(9, 6, false)]
    public void ABoxLiesBetweenTheEndsWhenOneIsDue(int level, int lastBox, bool isDue) => BoardScenario.Run(level, "3,1,0,1,2", game =>
    {
        (PlayerData.I.LastBoxLv, game.Board.placesBoxes) = (lastBox, true);
        // The level was laid out before placesBoxes was set, so it has to be replayed for the box
        // to be placed.
        game.Tap("bReplay");
        Assert.Equal([false, isDue, false], game.Board.hintList.Select(cell => cell.isBox));
    });

    [Fact]
    public void AHintEndsAtABoxWhichHoldsTheGameUntilItsPopUpCloses() => BoardScenario.Run(game =>
    {
        var opened = 0;
        // The handler only counts, so the box stays open until the test calls BoxEnd itself.
        EventStrMa.Register("OpenBox", () => opened++);
        game.Board.listBlocks[1].isBox = true;
        game.Board.Hint();
        Assert.Equal([0, 1], game.Wait(2).Draw(1, 2).Stroke);
        game.Board.BoxEnd();
        // Closing the box does not resume the hint: a second later the stroke still ends at the
        // box, and only the player's own move extends it.
        Assert.Equal([0, 1], game.Wait(1).Stroke);
        Assert.Equal((1, 1), (opened, game.Board.curHintIdx));
        Assert.Equal([0, 1, 2], game.Draw(2).Stroke);
    });

    [Fact]
    public void TheCoinFlightTakesTheVegetablesAndReportsItsEnd() => BoardScenario.Run(game =>
    {
        var ended = false;
        EventStrMa.Register<bool, bool>("FlyCoinEnd", (isGold, _) => ended = isGold);
        game.SolveLevel().Board.FlyCoinWin(new(0, 600), isGold: true);
        game.WaitUntil(() => ended, 3);
        Assert.Equal(12, game.Sounds.Count(sound => Path.GetFileName(sound) == "gold"));
        Assert.All(game.Board.Stroke, cell => Assert.Equal(0, cell.plantRender.Node.Zoom));
    });

    [Fact]
    public void TheEditorRecordsAStrokeAndSavesItInTheDataFolder() => BoardScenario.Run(game =>
    {
        // The editor cannot be switched on while the play window is active; the same assignment
        // works once the window is hidden.
        game.Board.isLevelEditor = true;
        Assert.False(game.Board.isLevelEditor);
        GW_GAME_PLAY.instance.Node.Active = false;
        game.Board.isLevelEditor = true;
        // The editor's board is 5 wide and 6 high. Going from 6 to 8 also fills 7, returning from
        // 13 to 8 takes 13 back, and 3 lies above 8, which leaves 6, 7, 8, 3 after the size in the
        // saved text.
        game.Open(() => PanelManager.ShowPanel("game")).Tap("bReset").Draw(6, 8, 13, 8, 3).Tap("bSave");
        Assert.Equal("5,6,6,7,8,3", File.ReadAllText(DataFolder.Path + "/Resources/LvData/DorOdod/Beginner/Level_5.txt"));
    });

    [Fact]
    public void AnotherColourModeRepaintsTheCaptionAndTheLastLeadsBackToTheFirst() => BoardScenario.Run(game =>
    {
        var caption = GW_GAME_PLAY.instance.tGamePackAndLevel;
        GameColorManager.instance.ChangeColor();
        Assert.NotEqual(Color.White, caption.Color);
        GameColorManager.instance.ChangeColor();
        Assert.Equal(Color.White, caption.Color);
    });

    [Fact]
    public void TheStageBarShowsAStagesRewardAtItsLevel() => Scenario.Run(game =>
    {
        var (host, window) = (game.Shown<ViewManager>()!, PanelManager.GetPanel("game"));
        host.initProgressItems(window);
        host.doShowProgress(8);
        // Only the last nine pictures are compared, so others ahead of them in the window do not
        // matter.
        var pictures = window.gameObject!.Need("StageProgress").AllBelow<Picture>().TakeLast(9).Select(cell => cell.Sprite?.Name);
        Assert.Equal([null, null, null, null, "Texture/Build/2", null, null, null, "Texture/Vegetable/onion"], pictures);
    });
}
