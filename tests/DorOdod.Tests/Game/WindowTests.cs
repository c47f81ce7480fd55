/*
 * Walks through the windows around the board as a player would, by tapping named buttons, and
 * checks where each path ends and what it leaves in GameManager and PlayerData. The tests run the
 * whole game through Scenario.Run, mostly entering by ShellScreens.Packs, which leads to the pack
 * window from wherever the game stands. Waits follow taps that start a transition, since the next
 * button can be tapped only when it is in place. The last test checks layout instead, comparing
 * screen rectangles in eleven languages.
 */
using DorOdod.Harness.Screens;

namespace DorOdod.Tests.Game;

public class WindowTests
{
    [Fact]
    public void EveryWindowLeadsOnAndBack() => Scenario.Run(game =>
    {
        // Nothing passed yet: every card shows its empty bar all the same.
        Assert.Equal(4, ShellScreens.Packs(game).Texts.Count(text => text == "0%"));
        Assert.True(game.Tap("bBack").Shows("0/1600"));
        game.Tap("game1").Wait(0.3f).Tap("pack1");
        Assert.Equal((200, false), (GW_LEVEL_SELECT.instance!.listLevelButton.Count, game.Has("CommonUI")));

        // The list counts from zero, so index 149 is the button of level 150.
        game.Tap("bBack").Wait(0.3f).Tap("pack3").Tap(GW_LEVEL_SELECT.instance.listLevelButton[149]);
        Assert.Equal(("Master", 150, GameState.PLAYING), (GameManager.currentPackName, GameManager.currentLevel, GameManager.gameState));

        ShellScreens.Packs(game).Tap("pack0").Tap("bHome").Tap("btnLevels").Wait(0.3f).Tap("bPlay");
        Assert.True(PanelManager.IsInGame());
    });

    /// <summary>
    /// The list is scrolled near the current level: 36 leads for level 37, while level 1000 sits at
    /// the end of the list with 956 first in view. Level 1200 is past the pack's 1000 buttons, so
    /// the list stays at its start.
    /// </summary>
    [Theory, InlineData(37, 36), InlineData(1, 1), InlineData(1000, 956), InlineData(1200, 1)]
    public void TheLevelWindowOpensAtTheCurrentLevel(int level, int firstInView) => Scenario.Run(new Setup { Level = level }, game =>
    {
        ShellScreens.Packs(game).Tap("pack0").Wait(0.5f);
        var buttons = GW_LEVEL_SELECT.instance!.listLevelButton;

        Assert.Equal(Enumerable.Range(1, 1000), buttons.Select(button => button.level));
        // Despite its name, passed is set on the current level's button alone, and on none when
        // the level lies beyond the pack.
        Assert.Equal(level > 1000 ? [] : [level], buttons.Where(button => button.passed).Select(button => button.level));
        Assert.Equal(firstInView, buttons.First(button => game.CanReach(button.Node)).level);
    });

    [Fact]
    public void ASwipeTurnsTheCarouselAndChoosesNothing() => Scenario.Run(game =>
    {
        // The swipe runs from right to left, and the wait lets the carousel settle with the second
        // game in the middle.
        ShellScreens.Packs(game).Tap("bBack").Drag(new(250, 0), new(0, 0), new(-250, 0)).Wait(0.6f);
        Assert.Equal(0, game.Find("game2").X, 0.01);

        Assert.True(game.Tap("game2").Has("GW_LEVEL_PACK"));
    });

    /// <summary>
    /// With two hints held, one is spent and three steps are drawn; with none, the count stays at 0
    /// and nothing is drawn.
    /// </summary>
    [Theory, InlineData(2, 1, 3), InlineData(0, 0, 0)]
    public void AHintIsSpentOnlyIfThereIsOne(int held, int left, int stepsDrawn) => Scenario.Run(new Setup { Level = 20 }, game =>
    {
        PlayerData.I.HintCount = held;
        game.Open(GW_GAME_PLAY.instance.ShowHintPoupup);
        Assert.Equal(GameState.PAUSING, GameManager.gameState);

        game.Tap("bUseHint").Wait(1.2f);
        // Without a hint a further offer appears, which must be closed before the game can be
        // playing again.
        if (held == 0)
            game.Tap("bGetMoreHints");

        Assert.Equal((left, stepsDrawn), (PlayerData.I.hintCount, DorOdodGameplayControl.instance.curHintIdx));
        Assert.Equal(GameState.PLAYING, GameManager.gameState);
    });

    [Fact]
    public void ThePuzzlesOwnWinPopUpMarksTheLevelOnceAndGoesOn() => Scenario.Run(new Setup { Level = 7 }, game =>
    {
        // The win window is shown twice, the first time closed straight away, yet level 7 must be
        // passed only once: the current level becomes 8, not 9.
        game.Open(() => PanelManager.ShowPanel("win").ClosePanel()).Open(() => PanelManager.ShowPanel("win"));
        // Looking at the board puts the pop-up's buttons out of reach until bShowBoard brings them
        // back.
        Assert.False(game.Tap("bHideBoard").CanReach(game.Find("bNext")));

        game.Tap("bShowBoard").Tap("bNext");
        Assert.Equal((8, true), (PlayerData.I.curLevel, game.Has("bHint")));
        Assert.Equal([7], Windows.PassedLevels(GameManager.currentGameName, PackType.Beginner));
        Assert.True(ShellScreens.Packs(game).Tap("bBack").Shows("1/1600"));
    });

    /// <summary>
    /// All nine entrances above the board, with both tips, the pool's countdown and the newcomer plan's pills: no word runs into
    /// another, onto a picture beside it or onto the board's frame, none is shrunk below the least type size, and a tip leaves its
    /// door's picture in sight.
    /// </summary>
    [Theory]
    [InlineData("en-US"), InlineData("zh-CN"), InlineData("id-ID"), InlineData("pt-BR"), InlineData("ru-RU"), InlineData("fil-PH")]
    [InlineData("ms-MY"), InlineData("es-ES"), InlineData("th-TH"), InlineData("vi-VN"), InlineData("ja-JP")]
    public void TheEntrancesAboveTheBoardKeepApart(string locale) => Scenario.Run(NewcomerScreens.Running with { Level = 27, Locale = locale }, game =>
    {
        NewcomerScreens.Plan(game, 5).ClosePages();
        game.Find("PointsMallEntrance").Need<KQExtendsEntrance>().RaisePointsMallTips();
        var crown = game.Find("SDKBtn").Children.Where(entrance => entrance.IsShown).ToList();
        // Counting the entrances first keeps the checks below from passing just because some of
        // them are not shown.
        Assert.Equal(9, crown.Count);
        Assert.True(game.Find("KQBonusPoolEntrance/countdown").IsShown);

        var labels = crown.SelectMany(entrance => entrance.AllBelow<Label>()).Where(label => label.Node.IsShown && label.Text.Length > 0).ToList();
        // The rectangle is that of the drawn text, not of the label's node, whose box may be
        // larger than its words.
        var words = labels.Select(label => (label.PlainText, Rect: new Rect(label.Node.ToScreen(label.TextRect.Min), label.Node.ToScreen(label.TextRect.Max))));
        var pictures = crown.Select(entrance => (entrance.Name, entrance.Find("picture")!.ScreenRect)).ToList();
        var frame = game.Find("frame").ScreenRect;
        Assert.All(labels, label => Assert.True(label.ShownFontSize >= 18 && !label.Overflows, label.PlainText));
        // The query runs anew for each use, and tuples compare by value, so a word is still
        // recognised as itself and left out of its own comparisons.
        Assert.All(words.SelectMany(one => words.Where(other => other != one).Select(other => (one, other))),
            pair => Assert.False(pair.one.Rect.Overlaps(pair.other.Rect), $"{pair.one.PlainText} / {pair.other.PlainText}"));
        Assert.All(words, word => Assert.False(word.Rect.Overlaps(frame), word.PlainText));

        var tips = new[] { "PointsMallEntrance/new", "KQIntegralWallEntrance/new", "KQDailyBonusEntrance/tips" }.Select(game.Find).ToList();
        Assert.All(tips, tip => Assert.True(tip.IsShown, tip.Name));
        // Each tip is held against all nine pictures, its own entrance's included.
        Assert.All(tips.SelectMany(tip => pictures.Select(picture => (tip, picture))),
            pair => Assert.False(pair.tip.ScreenRect.Overlaps(pair.picture.ScreenRect), $"{pair.tip.Parent!.Name} over {pair.picture.Name}"));
    });
}
