/*
 * Checks what surrounds the levels: the settings page, restarting, going home and on to the next
 * level, and the rule for which box comes next. The scenarios work by tapping through pages that
 * ShellScreens opens, while the box rule is asked of ViewManager directly, without a game.
 */
using DorOdod.Harness.Screens;

namespace DorOdod.Tests.Shell;

public class ShellTests
{
    [Fact]
    public void SettingsActAtOnceAndOutlastARestart() => Scenario.Run(
        game =>
        {
            ShellScreens.Settings(game).Tap("#BtnMusic").Tap("Language").Tap("option4");
            // The second text is looked up in the Russian table directly, so it does not depend on
            // the language switch under test.
            Assert.True(game.Shows("Настройки") && game.Shows(i18n.test("russian", "79", "1")));
            Assert.True(game.Tap("#BtnTerms").Wait(0.4f).Shows("Что хранится") && !game.Shows("Настройки"));
            Assert.False(game.Tap("btnClose").Tap("buttonClose").Has("UISet"));
        },
        game =>
        {
            Assert.True(ShellScreens.Settings(game).Shows("Настройки"));
            Assert.EndsWith("music_off", game.Find("#BtnMusic").Need<Picture>().Sprite!.Name);
            Assert.EndsWith("sound_on", game.Find("#BtnSound").Need<Picture>().Sprite!.Name);
        });

    [Fact]
    public void RestartClearsTheFieldAndSettingsOpenAgain() => Scenario.Run(game =>
    {
        var board = DorOdodGameplayControl.instance;
        board.Hint();
        ShellScreens.Settings(game).Tap("#BtnRestart").Wait(1);

        // A cleared field has its head cell as the current one, compared by reference.
        Assert.Same(board.headBlock, board.currentBlock);
        Assert.False(game.Has("UISet"));
        Assert.True(ShellScreens.Settings(game).Has("UISet"));
    });

    [Fact]
    public void TheWayHomeAfterAWinLeadsOnToTheNextLevel() => Scenario.Run(game =>
    {
        game.SolveLevel().ClosePages().Tap("#BtnReturn");
        Assert.True(game.Has("GW_HOME") && game.Has("CommonUI") && !game.Has("PopupWin2"));
        Assert.Equal("第2关", ShellScreens.Settings(game).Tap("Language").Tap("option1").Tap("buttonClose").TextOf("GW_HOME/level"));

        // The first bonus came with the win; its spotlight waits on the next level's untouched board.
        game.Tap("btnStartGame").BackToBoard().SolveLevel();
        Assert.Equal(3, GameManager.currentLevel);
    });

    /// <summary>
    /// Null means that no box is due. After box 1 nothing comes at level 47 but box 2 does at 48;
    /// the next steps open at 108 and 188, and after box 4 nothing follows even at level 900.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0), InlineData(3, 0, null), InlineData(4, 1, null)]
    [InlineData(9, 0, 1), InlineData(47, 1, null), InlineData(48, 1, 2), InlineData(107, 2, null), InlineData(108, 2, 3)]
    [InlineData(187, 3, null), InlineData(188, 3, 4), InlineData(900, 4, null)]
    public void LaterLevelsHaveMoreEnvelopesBetweenCards(int level, int lastBox, int? index) =>
        Assert.Equal(index, ViewManager.BoxIndex(level, lastBox));
}
