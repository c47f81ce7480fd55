/*
 * Checks the ladder of titles, the figure and marks on the home page, the pages for things just
 * reached, and the envelopes in the house list. Each scenario starts from a Setup with a level
 * and, where needed, stored progress; TitleScreens opens the page, and Step and Claim find a rung
 * on it. Tests with two steps look in the second at what was stored by the first.
 */
using DorOdod.Harness.Screens;
using DorOdod.Host;

namespace DorOdod.Tests.Shell;

public class TitleTests
{
    /// <summary>
    /// The nested initialiser writes into the Settings that Setup already holds, so other entries
    /// there stay.
    /// </summary>
    static Setup At(int level, int grade = 0, string houses = "") =>
        new() { Level = level, Settings = { ["curGradeIdxUn"] = grade, ["houseListUn"] = houses } };

    /// <summary>
    /// Steps are numbered from 1 and children from 0, so step 3 is Children[2].
    /// </summary>
    static Node Step(TestGame game, int number) => game.Find("Scroll View/Viewport/Content").Children[number - 1];

    static Node Claim(TestGame game, int number) => Step(game, number).Need("#BtnReceive");

    [Fact]
    public void StepsAreClaimedInOrderAndABigStepGivesTheNextTitleWhichOutlastsARestart() => Scenario.Run(At(21, grade: 2),
        game =>
        {
            TitleScreens.Ladder(game);
            // Two steps are already taken. Level 21 reaches steps 3 and 4 but not 5, and both
            // reached ones show their button although only step 3 may be claimed yet.
            Assert.True(Claim(game, 3).IsShown && Claim(game, 4).IsShown && !Claim(game, 5).IsShown);

            game.Tap(Claim(game, 4));
            Assert.True(game.Shows("要先领取前面的奖励哦") && game.Logged("click: 1,0 cannot recieve."));

            game.Tap(Claim(game, 3)).WatchVideo().Wait(2);
            Assert.Equal(3, PlayerData.I.curGradeIdx);
            Assert.True(game.Logged("video: 2044"));

            game.Tap(Claim(game, 4)).WatchVideo().Wait(2);
            Assert.Equal(4, PlayerData.I.curGradeIdx);
            // The big step uses video 2045 where the ordinary step before it used 2044.
            Assert.True(game.Logged("video: 2045"));
            Assert.Equal("变为短工", game.TextOf("Content/ItemBig/Reward/Text2"));
        },
        game =>
        {
            Assert.Equal(4, PlayerData.I.curGradeIdx);
            TitleScreens.HomeMarks(game);
            Assert.Equal("短工", game.TextOf("playerName"));
            Assert.True(game.Has("MainPlayer_2") && !game.Has("MainPlayer_1"));
            Assert.False(game.Has("playerRewardTips"));
        });

    [Fact]
    public void AFailedVideoLetsTheStepBeClaimedAgainAndPaysNothingTwice() => Scenario.Run(At(6), game =>
    {
        TitleScreens.Ladder(game).NextAd(AdOutcome.FailsToLoad).Tap(Claim(game, 1)).Wait(2);
        Assert.Equal(0, PlayerData.I.curGradeIdx);
        Assert.NotEqual("coinHongbao", PanelManager.GetTopPanelName());

        // The failed video left the grade at 0 and the button usable, so the same step is earned
        // on the second try.
        game.Tap(Claim(game, 1)).WatchVideo().Wait(2);
        Assert.Equal(1, PlayerData.I.curGradeIdx);
        Assert.False(Claim(game, 2).IsShown);
    });

    /// <summary>
    /// The rows fit one new figure for every four steps: 3/4+1 is 1 and 24/4+1 is 7, while 72 would
    /// give 19 and is held at 7.
    /// </summary>
    [Theory, InlineData(3, 1), InlineData(24, 7), InlineData(72, 7)]
    public void TheHomeFigureFollowsTheTitleUpToTheSeventh(int grade, int figure) => Scenario.Run(At(900, grade), game =>
    {
        TitleScreens.HomeMarks(game);
        Assert.Equal([$"MainPlayer_{figure}"], game.FindAll("playerAll").Single().Children.Where(child => child.Active).Select(child => child.Name));
        Assert.Equal(grade < TitleStep.Last, game.Has("playerRewardTips"));
    });

    [Theory, InlineData("house", 4, "house"), InlineData("upgrade", 9, "upgrade"), InlineData("fruit", 2, "home")]
    public void WhatWasReachedIsShownAndItsButtonLeadsBackToItsList(string list, int index, string next) => Scenario.Run(At(300), game =>
    {
        var row = (list switch { "house" => GameConfig.HouseList, "upgrade" => GameConfig.UpgradeList, _ => GameConfig.FruitList })[index];
        var picture = TitleScreens.Reached(game, row).Find("bg/main").Need<Picture>().Sprite?.Name;
        // House pictures are numbered from 1, so index 4 expects number 5. A fruit's picture comes
        // from its own row, and an upgrade shows the highest figure instead of one for its row.
        Assert.Equal(list switch
        {
            "house" => GameConfig.HouseSprite + (index + 1),
            "upgrade" => TitleStep.FigurePicture(TitleStep.FigureCount),
            _ => GameConfig.FruitSprite + row[GameConfig.ExtraColumn],
        }, picture);

        game.Tap("bg/buttonMain").Wait(0.6f);
        Assert.Equal(next, PanelManager.GetTopPanelName());
    });

    /// <summary>
    /// The stored text marks house 2 as taken, so at level 30 only the third card offers an
    /// envelope. The single locked tip shows that just one house tells how far off it is.
    /// </summary>
    [Fact]
    public void EachReachedHouseHoldsOneEnvelopeAndTheHomeMarkGoesWhenAllAreTaken() => Scenario.Run(At(30, houses: ";2=1"),
        game =>
        {
            TitleScreens.HomeMarks(game);
            Assert.True(game.Has("houseRewardTips"));
            TitleScreens.HouseList(game);
            var cards = game.FindAll("ItemBG").ToList();
            Assert.Equal([false, false, true, false], [.. cards.Take(4).Select(card => card.Need("HongBaoBG").IsShown)]);
            Assert.Equal(["还差9关解锁"], game.FindAll("TipsUnlook").Where(tip => tip.IsShown).Select(tip => tip.Need<Label>().Text));

            game.Tap(cards[2].Need("HongBaoBG/#HongBao")).WatchVideo().Wait(2);
            Assert.Equal(1, PlayerData.I.GetHouseList(3));
            Assert.False(cards[2].Need("HongBaoBG").IsShown);
            // House 3 held the last open envelope, so taking it must also clear the mark on the
            // home page.
            Assert.False(game.Has("houseRewardTips"));
        },
        game =>
        {
            TitleScreens.HouseList(game);
            Assert.All(game.FindAll("HongBaoBG"), envelope => Assert.False(envelope.IsShown));
        });
}
