/*
 * Plays the scratch-card page with real pointer drags, from the locked card through the unlocking
 * video to the reward pop-up and the next card. A card is unlocked by a video, scratched, paid by
 * the server's video reward and then covered again behind the pop-up. Other tests work directly on
 * the erase mask and the symbol grid. The waits between steps let the page's animations finish,
 * since indexes, texts and buttons are read right after them.
 */
using DorOdod.Harness.Screens;
using DorOdod.Server;

namespace DorOdod.Tests.Sdk;

public class ScratchCardTests
{
    /// <summary>
    /// Looks the page up anew on each call. It must be open, or the first member used on the result
    /// fails.
    /// </summary>
    static KQScratcherView View(TestGame game) => game.Shown<KQScratcherView>()!;

    [Fact]
    public void RealDragsFinishAnUnlockedCardWhichPaysTheServersAmountAndIsCoveredAgain() => Scenario.Run(ScratchScreens.Seasoned, game =>
    {
        ScratchScreens.Card(game);
        // Scratching before the video must erase nothing, so the counter checked next stays at 0.
        ScratchScreens.Scratch(game, 6);
        Assert.Equal(0, View(game).currentCard.scratchers.colorA);

        ScratchScreens.Scratch(game.Tap("videoBtn").WatchVideo(), 6).Wait(0.3f);
        Assert.Equal("1", Assert.Single(game.Reported("scratch_buttom_click"))["is_sucessful"]);
        Assert.False(game.Has("closeBtn"));
        // Only the matching symbols animate. The first card has award 0, so the three playing
        // items must all carry id 0.
        var winners = View(game).currentCard.cardLayout.items.Where(item => item.ani!.IsPlaying).ToList();
        Assert.Equal(3, winners.Count);
        Assert.All(winners, item => Assert.Equal(0, item.cardId));

        game.WaitFor("RewardView").Wait(0.5f);
        // Single also proves that the card was paid once, and the pop-up must show that very
        // amount.
        var paid = Assert.Single(game.Account.Ledger, entry => entry is { Reason: "video", Purse: Purse.Coins }).Change;
        Assert.Equal(((double)paid).ToCurrencyString(), game.TextOf("balanceTxt"));
        Assert.Equal(1, ScratchCardModel.Instance.currentLevel);

        game.Tap("RewardView/closeBtn").Wait(1.2f);
        // One card is done, so two are left and the card in front is locked again. Two card
        // objects take turns: the settlement below swaps the indexes from (0, 1) to (1, 0).
        Assert.Equal((0, 1, "2"), (View(game).curCardIndex, View(game).nextCardIndex, game.TextOf("cardsLeftText")));
        Assert.True(View(game).currentCard.scratchers.isLock);
        Assert.True(game.CanReach(game.Find("videoBtn")));

        // A settlement that closes over the page moves the stack on, and the count is taken from the front card.
        game.Open(() => SettlementModel.Show(new(), SceneType.Achievement, null)).Wait(0.6f).Tap("Settlement/getBtn").Wait(1.2f);
        Assert.Equal((1, 0, "1"), (View(game).curCardIndex, View(game).nextCardIndex, game.TextOf("cardsLeftText")));
    });

    /// <summary>A card right after a card that was not doubled pays its own draw; the pop-up's doubling pays its card's prize again.</summary>
    [Fact]
    public void EachCardPaysItsOwnDrawAndItsDoublingPaysItAgain() => Scenario.Run(ScratchScreens.Seasoned, game =>
    {
        ScratchScreens.Card(game);
        foreach (var (amount, doubles) in new[] { (300, false), (500, true), (200, false) })
        {
            // A different amount for each card makes visible which draw was paid. It is set before
            // the video, because the grant comes from that video.
            game.Server.Config.VideoReward.Coins = [amount];
            ScratchScreens.Scratch(game.Tap("videoBtn").WatchVideo(), 6).WaitFor("RewardView").Wait(0.5f);
            Assert.Equal(((double)amount).ToCurrencyString(), game.TextOf("balanceTxt"));
            if (doubles)
            {
                // The server would now draw 1. Doubling 500 must still show 1,000 in value and not
                // 501, so the prize is repeated and not drawn again.
                game.Server.Config.VideoReward.Coins = [1];
                Assert.Equal(((double)amount * 2).ToCurrencyString(), game.Tap("doubleBtn").WatchVideo().TextOf("balanceTxt"));
                game.Tap("claimBtn");
            }
            else
                game.Tap("RewardView/closeBtn");
            game.Wait(1.2f);
        }
        // The doubling has its own ledger entry, hence 500 twice, while the undoubled cards appear
        // once.
        Assert.Equal([300, 500, 500, 200], game.Account.Ledger.Where(entry => entry is { Reason: "video", Purse: Purse.Coins }).Select(entry => entry.Change));
    });

    [Fact]
    public void TheOpeningEndsWithItsLastCardAndTheDayLimitHoldsUntilTheServersNextDay() => Scenario.Run(
        ScratchScreens.Seasoned with { Configure = config => config.ShowRules["LuckyScratch"].LevelMaxPerDay = 2 },
        game =>
        {
            ScratchScreens.Card(game);
            Assert.Equal("2", game.TextOf("cardsLeftText"));
            // The limit of 2 is used up card by card. After the second pop-up closes, the page
            // must close by itself.
            foreach (var card in Enumerable.Range(0, 2))
                ScratchScreens.Scratch(game.Tap("videoBtn").WatchVideo(), 6).WaitFor("RewardView").Wait(0.5f).Tap("RewardView/closeBtn").Wait(1.2f);
            Assert.False(game.Has("ScratchCard"));
            Assert.Equal(2, game.Account.Ledger.Count(entry => entry is { Reason: "video", Purse: Purse.Coins }));

            Assert.True(game.ClosePages().Tap("ScratchCardEntrance").Shows(LanguagesTool.Get("LimitTips")));
            Assert.False(game.Has("ScratchCard"));
            // The day is skipped at the end of this step, so the next step starts on the server's
            // new day with the old count still saved.
            game.Skip(TimeSpan.FromDays(1));
        },
        game =>
        {
            Assert.Equal(0, ScratchCardModel.Instance.currentLevel);
            // The offline box appears after the day away and has to be closed before the card page
            // can be reached.
            Assert.Equal("2", ScratchScreens.Card(game.WaitFor("OfflineBox").ClosePages()).TextOf("cardsLeftText"));
        });

    [Fact]
    public void AStrokeErasesTheSamePixelsAtAnyWindowSize() => Scenario.Run(ScratchScreens.Seasoned, game =>
    {
        var mask = View(ScratchScreens.Unlocked(game)).currentCard.scratchers;
        mask.rate = 101;
        Vector2[] stroke = [new(-230, 150), new(-120, 60), new(40, 110), new(200, -40), new(120, -160)];

        // Windows of other shapes, where the screen sits between bars at a half and at twice its size.
        var erased = new[] { (601, 667, 0.5f), (1500, 3000, 2f) }.Select(window =>
        {
            var (width, height, scale) = window;
            // Covers the card again, so that the second window does not start with the pixels
            // erased in the first.
            mask.EraseInit(mask.tex!);
            Screen.Capture(width, height);
            // Screen points have their origin in the centre with y upwards, pixels in the top left
            // corner with y downwards. At half scale in the 601 by 667 window, (100, 50) becomes
            // (50, -25) plus (300.5, 333.5), which is pixel (350.5, 308.5).
            game.Drag(stroke.Select(point => mask.Node.ToScreen(point) * new Vector2(scale, -scale) + new Vector2(width, height) / 2)
                .Select(pixel => Screen.FromPixel(pixel.X, pixel.Y)));
            return ErasedPixels(mask);
        }).ToList();

        // Guards the comparison below: two strokes that erased nothing, or everything, would also
        // be equal.
        Assert.InRange(erased[0].Count, mask.mWidth * mask.mHeight / 10, mask.mWidth * mask.mHeight / 2);
        Assert.Equal(erased[0], erased[1]);
        Screen.Capture();
    });

    [Fact]
    public void AStrokeTooSlowForAnyStepToCountStillErasesItsWay() => Scenario.Run(ScratchScreens.Seasoned, game =>
    {
        var mask = View(ScratchScreens.Unlocked(game)).currentCard.scratchers;
        // 501 points 0.8 apart run from -200 to 200. Each step is too short to count alone, so the
        // way must add up across steps or nothing would be erased.
        game.Drag(Enumerable.Range(0, 501).Select(step => mask.Node.ToScreen(new(-200 + step * 0.8f, 0))));
        // Turns node units into mask pixels on the middle row: x is scaled by pixel width over
        // node width and moved by half the mask, so 0 lands on the centre column.
        Assert.All(new[] { -100f, 0, 100, 200 }, x => Assert.Equal(0, mask.MyTex!.GetAlpha((int)(x * mask.mWidth / mask.Node.Width) + mask.mWidth / 2, mask.mHeight / 2)));
    });

    /// <summary>
    /// Only fully transparent pixels count. A set compares by content, so the order of the scan
    /// does not matter.
    /// </summary>
    static HashSet<(int, int)> ErasedPixels(EraseMask mask) =>
    [
        .. from x in Enumerable.Range(0, mask.mWidth) from y in Enumerable.Range(0, mask.mHeight)
           where mask.MyTex!.GetAlpha(x, y) == 0 select (x, y),
    ];

    [Fact]
    public void CoverAndSymbolWrapRoundAfterTheEighthCard() => Scenario.Run(ScratchScreens.Seasoned, game =>
    {
        var view = View(ScratchScreens.Card(game));
        // Eight covers and symbols repeat: card 9 takes index 9 - 8 = 1 for both, while cardId
        // keeps the unwrapped 9.
        view.currentCard.Layout(9, isCurrentCard: true);
        Assert.Equal((1, 9), (view.currentCard.cardLayout.awardId, view.currentCard.cardId));
        Assert.Same(view.currentCard.cards[1], view.currentCard.scratchers.tex);
    });

    [Fact]
    public void EveryGridHasThreeWinnersInColourAndSixOtherSymbolsInGrey() => Scenario.Run(game =>
    {
        var layout = View(ScratchScreens.Card(game)).currentCard.cardLayout;
        foreach (var award in Enumerable.Range(0, 8))
        {
            layout.Layout(award);
            var others = layout.items.Where(item => item.cardId != award).ToList();
            Assert.Equal(3, layout.GetSameIdCount(award));
            // Six different ids among the losers mean that no other symbol can form a pair or a
            // triple beside the winning three.
            Assert.Equal(6, others.Select(item => item.cardId).Distinct().Count());
            Assert.All(others, item => Assert.Equal(Tone.Grey, item.cardIcon!.Node.Tone));
            Assert.All(layout.items.Except(others), item => Assert.Equal(Tone.Normal, item.cardIcon!.Node.Tone));
        }
    });

    [Fact]
    public void TheFirstScratchEndsTheFingerGuideForGood() => Scenario.Run(
        game =>
        {
            ScratchScreens.Card(game).Tap("videoBtn").WatchVideo().Wait(0.3f);
            Assert.True(game.Find("handObj").IsShown);
            ScratchScreens.Scratch(game, 1);
            Assert.False(game.Has("guideView"));
            // No card has been finished yet, so the report carries 0.
            Assert.Equal("0", Assert.Single(game.Reported("scratch_start"))["cards_num"]);
        },
        game =>
        {
            // The same way up to the unlocked card, now in a later step: the guide must stay away
            // although this card has not been scratched.
            ScratchScreens.Card(game).Tap("videoBtn").WatchVideo().Wait(0.3f);
            Assert.False(game.Has("guideView"));
        });

    [Fact]
    public void AVideoThatFailsOrIsCutShortLeavesTheCardLocked() => Scenario.Run(game =>
    {
        ScratchScreens.Card(game).NextAd(DorOdod.Host.AdOutcome.FailsToLoad).Tap("videoBtn").Wait(0.5f);
        Assert.Equal("0", Assert.Single(game.Reported("scratch_buttom_click"))["is_sucessful"]);
        game.Tap("videoBtn").CloseVideoEarly();
        // The count is still one: a failed ad is reported with 0, while a video closed early adds
        // no report.
        Assert.Single(game.Reported("scratch_buttom_click"));
        Assert.True(View(game).currentCard.scratchers.isLock);
        Assert.False(game.Tap("ScratchCard/closeBtn").Has("ScratchCard"));
    });

    [Fact]
    public void TheNextCardCanBeLeftThoughItsVideoFails() => Scenario.Run(ScratchScreens.Seasoned, game =>
    {
        ScratchScreens.Scratch(ScratchScreens.Card(game).Tap("videoBtn").WatchVideo(), 6).WaitFor("RewardView").Wait(0.5f)
            .Tap("RewardView/closeBtn").Wait(1.2f);
        // The first card went through the unlocked state, in which the close button is hidden. A
        // failing video on the next card must not leave the player without a way out.
        game.NextAd(DorOdod.Host.AdOutcome.FailsToLoad).Tap("videoBtn").Wait(0.5f);
        Assert.True(View(game).currentCard.scratchers.isLock);
        Assert.False(game.Tap("ScratchCard/closeBtn").Has("ScratchCard"));
    });
}
