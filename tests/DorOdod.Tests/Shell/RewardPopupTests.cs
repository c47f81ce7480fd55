/*
 * Plays the reward pop-ups in a simulated game and checks what each one pays, which video
 * placement it asks for and what state it leaves behind. A test hands Scenario.Run one step or
 * two; where there are two, the second reads what the first left stored. A step opens a page
 * through RewardPopupScreens or PanelManager.ShowPanel, taps nodes by path, ends the video with
 * WatchVideo or a failing NextAd, then compares PlayerData, ViewManager and GameManager. The waits
 * between tap and check matter, since pages close and rewards arrive over several frames.
 */
using System.Globalization;
using DorOdod.Harness.Screens;
using DorOdod.Host;

namespace DorOdod.Tests.Shell;

public class RewardPopupTests
{
    /// <summary>
    /// The cast needs PanelManager.context to be set, so this is for use inside a running scenario.
    /// It is read afresh on each use and so follows the current context.
    /// </summary>
    static ViewManager Host => (ViewManager)PanelManager.context!;

    [Fact]
    public void ABoxOnTheBoardGivesACardThatFliesToTheAlbumAndIsKept() => Scenario.Run(RewardPopupScreens.BoxLevel(4),
        game =>
        {
            RewardPopupScreens.DrawToBox(game).Tap("bg/BtnConfirm");
            Assert.Equal("2077", game.Ads.Current?.Placement);
            // Worked out while the album is still closed, so that the places the cards are to fly
            // to can be compared with where the opened album really puts them.
            var targets = ViewManager.CardKeys.Select(Host.CardTarget).ToList();
            game.WatchVideo().WaitFor("CardBlock", 3).Wait(0.5f);
            Assert.Equal(ViewManager.CardKeys.Select(key => game.Find($"cards/{key}").ScreenPosition), targets);
            // A sum of 1 proves that a single card was given; the index of that 1 then names it,
            // because HeldCards and CardKeys run in the same order.
            Assert.Equal(1, ViewManager.HeldCards().Sum());
            var card = ViewManager.CardKeys[Array.IndexOf(ViewManager.HeldCards(), 1)];
            Assert.Equal("1", game.TextOf($"cards/{card}/num/txt"));
            Assert.Equal(GameState.PLAYING, GameManager.gameState);

            game.Tap("CardBlock/buttonClose").DrawSolution().WaitFor("PopupWin2", 3);
            // The pair is the level of the last box and its kind: 0 here for a card box, where the
            // envelope tests below expect 1.
            Assert.Equal((4, 0), (PlayerData.I.lastBoxLv, PlayerData.I.lastBoxType));
        },
        game =>
        {
            Assert.Equal(1, ViewManager.HeldCards().Sum());
            Assert.DoesNotContain(game.Board.hintList, cell => cell.isBox);
        });

    [Fact]
    public void TheThirdLevelGivesAllFiveCardsAndTheAlbumThenPlaysItsVideoForNothing() => Scenario.Run(RewardPopupScreens.BoxLevel(3), game =>
    {
        RewardPopupScreens.DrawToBox(game);
        Assert.Equal(["Luck", "Wealth", "Health", "Joy", "Harvest"], ViewManager.CardKeys.Select(key => game.TextOf($"bg/cards/{key}/card/Text")));
        // Both sides are compared place by place, so CardThemes must keep the order and length of
        // CardKeys.
        Assert.Equal(ViewManager.CardThemes.Select(theme => Resources.Load<Sprite>("UI/MainGame/card_" + theme)),
            ViewManager.CardKeys.Select(key => game.Find($"bg/cards/{key}/card/icon").Need<Picture>().Sprite));
        game.Tap("bg/BtnConfirm").WatchVideo().Wait(2);
        Assert.Equal([1, 1, 1, 1, 1], ViewManager.HeldCards());

        game.Tap("btnGet");
        Assert.Equal("2077", game.Ads.Current?.Placement);
        game.WatchVideo().Wait(1);
        // The counts are unchanged after the second video: asking for the cash with a full set
        // neither uses up the cards nor adds any.
        Assert.Equal([1, 1, 1, 1, 1], ViewManager.HeldCards());
    });

    [Fact]
    public void AnAlbumWithACardMissingSaysSoAndAOneLetterShowingRedrawsOnlyThatCard() => Scenario.Run(game =>
    {
        // C is the card left out, so btnGet stops at the message and no video is asked for.
        RewardPopupScreens.Album(game, "A", "B", "D", "E").Tap("btnGet");
        Assert.True(game.Shows("集齐五张卡片才可以提现哦"));
        Assert.Null(game.Ads.Current);

        // Both counts change while the album is open, but the page is shown again for C alone. A's
        // label therefore still reads 1 although 7 is stored, while C's reads 2.
        PlayerData.I.SetCardList("A", 7);
        PlayerData.I.SetCardList("C", 2);
        game.Open(() => PanelManager.ShowPanel("cardBlock", "C"));
        Assert.Equal(("1", "2"), (game.TextOf("cards/A/num/txt"), game.TextOf("cards/C/num/txt")));
    });

    /// <summary>
    /// With 2,2,2,2,2 no card is held less than another, so all five stay possible. With 3,1,1,1,1
    /// index 0 stands alone at the top count and drops out; with 1,1,0,0,0 indexes 0 and 1 do.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 2, 2, 2, 2 }, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(new[] { 3, 1, 1, 1, 1 }, new[] { 1, 2, 3, 4 })]
    [InlineData(new[] { 1, 1, 0, 0, 0 }, new[] { 2, 3, 4 })]
    public void ACardAtTheMostHeldCountIsNotGivenWhileAnotherIsHeldLess(int[] held, int[] possible) => Scenario.Run(new Setup { Boots = false }, _ =>
    {
        // Single also checks that one draw gives exactly one card. The draw is random, so 200 of
        // them are gathered: if five cards are equally likely, the chance of missing one is far
        // below one in a billion.
        var drawn = Enumerable.Range(0, 200).Select(_ => ViewManager.DrawCards(held, allFive: false).Single()).ToHashSet();
        Assert.Equal(possible, drawn.Order());
    });

    [Fact]
    public void AnEnvelopeResumesTheGameWhenItsVideoIsEarnedAndWhenItIsClosed() => Scenario.Run(RewardPopupScreens.BoxLevel(9), game =>
    {
        var reports = new List<(bool, bool)>();
        RewardPopupScreens.DrawToBox(game);
        // Each close adds an entry, so the list shows how often the callback ran and in which
        // order as well as with what flags.
        PanelManager.GetPanel("coinHongbao").OnClose((isCancel, isDouble) => reports.Add((isCancel, isDouble)));
        // A video that fails to load leaves this envelope up and the game paused, which is why the
        // same button can be tapped again below.
        game.NextAd(AdOutcome.FailsToLoad).Tap("bg/BtnConfirm").Wait(1);
        Assert.Equal(GameState.PAUSING, GameManager.gameState);
        Assert.True(game.Has("CoinHongbao/bg/BtnConfirm"));

        game.Tap("bg/BtnConfirm");
        Assert.Equal("2041", game.Ads.Current?.Placement);
        game.WatchVideo().Wait(2);
        // One earned video reports twice: first with isDouble set, then without it. Neither report
        // is a cancel, and the failed try added none.
        Assert.Equal([(false, true), (false, false)], reports);
        Assert.Equal((GameState.PLAYING, 9, 1), (GameManager.gameState, PlayerData.I.lastBoxLv, PlayerData.I.lastBoxType));
        Assert.False(game.Has("CoinHongbao"));
    });

    [Fact]
    public void AnEnvelopeClosedUnopenedResumesTheGameAndCountsAsTaken() => Scenario.Run(RewardPopupScreens.BoxLevel(9), game =>
    {
        // Closing without a video stores the same pair, level 9 and kind 1, as earning it does,
        // and the level can still be won afterwards.
        RewardPopupScreens.DrawToBox(game).Tap("buttonClose").Wait(0.5f);
        Assert.Equal((GameState.PLAYING, 9, 1), (GameManager.gameState, PlayerData.I.lastBoxLv, PlayerData.I.lastBoxType));
        game.DrawSolution().WaitFor("PopupWin2", 3);
    });

    [Fact]
    public void AnUnseenEnvelopeWhoseVideoFailsIsClosedAsCancelled() => Scenario.Run(game =>
    {
        var reports = new List<(bool, bool)>();
        var envelope = PanelManager.ShowPanel("coinHongbao", "HOUSE").OnClose((isCancel, isDouble) => reports.Add((isCancel, isDouble)));
        // The confirm handler is called directly instead of through a tap on the button. Here the
        // failed video closes the envelope and reports a cancel, unlike the tapped envelope from a
        // box, which stays up.
        game.NextAd(AdOutcome.FailsToLoad).Open(() => Host.onClickHongbaoConfirm(envelope)).Wait(1);
        Assert.False(game.Has("CoinHongbao"));
        Assert.Equal([(true, false)], reports);
    });

    /// <summary>
    /// The level changes the answer for "openbox": 2046 at level 2 but 2041 at level 5. The
    /// doubling video depends on the source alone, so both of those rows expect 2041.
    /// </summary>
    [Theory]
    [InlineData("openbox", 2, "2046", "2041"), InlineData("openbox", 5, "2041", "2041"), InlineData("BIG", 9, "2045", "2041")]
    [InlineData("ACH", 9, "2042", "2042"), InlineData("UPGRADE", 9, "2044", "2044"), InlineData("sellFruit", 9, "2041", "2043")]
    [InlineData("3days", 9, "2041", "1000000"), InlineData("HOUSE", 9, "2041", "2041")]
    public void EachSourceHasItsVideos(string source, int level, string envelope, string doubling)
    {
        Assert.Equal(envelope, ViewManager.HongbaoPlacement(source, level, isFirstSoil: false));
        Assert.Equal(doubling, ViewManager.DoublePlacement(source));
    }

    [Fact]
    public void OnlyTheFirstFarmEnvelopeIsFree() => Scenario.Run(game =>
    {
        var envelope = PanelManager.ShowPanel("coinHongbao", "soil");
        // The first envelope asks for placement 1000000, and soilFirst becomes 1 even though that
        // ad fails to load. The second envelope then asks for 2041.
        game.NextAd(AdOutcome.FailsToLoad).Open(() => Host.onClickHongbaoConfirm(envelope)).Wait(1);
        Assert.Equal(1, PlayerData.I.soilFirst);
        envelope = PanelManager.ShowPanel("coinHongbao", "soil");
        game.Open(() => Host.onClickHongbaoConfirm(envelope));
        Assert.Equal(["1000000", "2041"], game.Ads.Requested.Select(ad => ad.Placement));
    });

    [Fact]
    public void TheSilverBoxPaysEachTimeAndThePoolIsNeverDue() => Scenario.Run(game =>
    {
        game.Open(() => PanelManager.ShowPanel("coinSilver")).Tap("bg/BtnConfirm").Wait(2);
        game.Open(() => PanelManager.ShowPanel("coinSilver")).Tap("bg/BtnConfirm").Wait(2);
        Assert.Equal(600, PlayerData.I.silver);
        Assert.False(game.Has("CoinSilver"));

        game.Open(() => PanelManager.ShowPanel("3Days")).Tap("#Btn5Days");
        Assert.True(game.Shows("还没到时间，5天后再来领取吧"));
        // Requested covers the whole scenario, so neither the two silver boxes nor the pool may
        // have asked for a video.
        Assert.Empty(game.Ads.Requested);
    });

    [Fact]
    public void TheDoublePopUpTellsOfTheSoldVegetablesAndTheFirstWinSellsForSilver() => Scenario.Run(game =>
    {
        game.Open(() => PanelManager.ShowPanel("coinDouble", "sellFruit"));
        Assert.True(game.Shows("你的蔬菜卖出了40.50 金币"));
        game.Tap("buttonClose").Open(() => PanelManager.ShowPanel("win")).Tap("btnSilver").Wait(0.5f);
        Assert.True(game.Has("PopupWin2/Reward/silver") && !game.Has("PopupWin2/Reward/gold"));
    });

    [Fact]
    public void TheCashScreensOnlyTellAndPayNothing() => Scenario.Run(game =>
    {
        RewardPopupScreens.Withdraw(game).Tap("btnGet");
        Assert.True(game.Shows("暂无可提现金额"));
        // The balance is read after the tap, so the refusal must not have taken anything from it.
        Assert.Equal(123_456, PlayerData.I.gold2);
        // The invariant culture gives the expected share a decimal point whatever the machine's
        // language; StartsWith lets further text follow it in the label.
        Assert.StartsWith(string.Create(CultureInfo.InvariantCulture, $"你的人气值低于{ViewManager.PopularShare(GameManager.GetWdScore()):0.0}%"),
            game.TextOf("popular"));

        game.Tap("buttonClose").Open(() => PanelManager.ShowPanel("coinMoney")).Tap("btnConfirm");
        Assert.True(game.Shows("满100元提现"));
    });

    /// <summary>
    /// A higher score gives a lower share: 24 points more, from 62 to 86, take 4.8 off it. The
    /// tolerance of 0.01 absorbs float rounding.
    /// </summary>
    [Theory, InlineData(62, 99.1f), InlineData(86, 94.3f)]
    public void ThePopularityShareFallsWithTheScore(int score, float share) => Assert.Equal(share, ViewManager.PopularShare(score), 0.01f);

    [Fact]
    public void SigningInCountsTheDaysAndAMetMilestoneIsOnlyBusy() => Scenario.Run(
        game =>
        {
            RewardPopupScreens.SignMoney(game);
            Assert.Equal("1天", game.TextOf("Days/count"));
            Assert.Equal(["1/3", "1/7", "1/15", "1/30", "1/90"], game.Find("Item").Children.Select(item => item.Find("count")!.Need<Label>().PlainText));
            Assert.Equal("去签到", game.TextOf("Progress/BtnVideo/Text"));

            game.Tap("Progress/BtnVideo").WatchVideo().Wait(1);
            Assert.False(game.Find("Progress/BtnVideo").Need<Button>().Interactable);
            // The button is still off one second after the video and on again 20.5 seconds later,
            // so its rest has to end between those two moments.
            game.Wait(20.5f);
            Assert.True(game.Find("Progress/BtnVideo").Need<Button>().Interactable);
        },
        game =>
        {
            // Two days are stored by hand and a day is skipped, so opening the page counts the
            // third. That just meets the first milestone, which needs 3.
            PlayerData.I.SignMoney = 2;
            game.Skip(TimeSpan.FromDays(1)).Wait(1).ClosePages();
            RewardPopupScreens.SignMoney(game);
            Assert.Equal("3天", game.TextOf("Days/count"));
            game.Tap(game.Find("Item").Children[0].Find("#BtnRedeem")!);
            Assert.True(game.Shows("系统繁忙"));
            // The entry staying at 0 shows that the busy message did not mark the milestone as
            // paid.
            Assert.Equal(0, PlayerData.I.GetSignMoneyItem(0));
        });
}
