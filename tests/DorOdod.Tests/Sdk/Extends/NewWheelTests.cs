/*
 * Plays the lucky wheel as a player would, from the guided first spin to daily caps, records and
 * unasked pop-ups. Each test hands its body to Scenario.Run, which supplies a TestGame;
 * WheelScreens opens the pages, and the test then checks texts, account, settings and reported
 * events. Replies for SpinPath are scripted on game.Network before the tap that sends the request.
 * Where two bodies are given, the second runs on what the first left behind.
 */
using DorOdod.Harness.Screens;

namespace DorOdod.Tests.Sdk;

public class NewWheelTests
{
    const string SpinPath = "/api/ad_rebate/finished";

    static KQNewWheelModel Model => KQNewWheelModel.Instance;

    [Fact]
    public void TheFirstWinBringsAGuidedFreeSpinWhosePrizeCanBeDoubled() => Scenario.Run(game =>
    {
        game.SolveLevel().Wait(0.5f);
        // During the guided spin neither the ad hint nor the record button may be in the player's
        // way.
        Assert.False(game.Has("isAdTips") || game.CanReach(game.Find("recordBtn")));
        game.Tap("playBtn").WaitFor<KQRewardView>();
        // The prize is read before doubling, so that the later balance can be checked against
        // twice this amount.
        var prize = game.Account.Coins;
        Assert.Empty(game.Ads.Requested);
        Assert.Equal(((double)prize).ToCurrencyString(), game.Wait(0.5f).TextOf("balanceTxt"));
        // The wheel has made way for the reward by itself; as nobody left it by hand, no quit
        // event may be reported.
        Assert.False(game.Has("NewLuckyWheel"));
        Assert.Empty(game.Reported("NewWheel_page_quit"));

        game.Tap("doubleBtn").WatchVideo().Tap("claimBtn").BackToBoard();
        Assert.Equal((prize * 2, prize * 2), (game.Account.Coins, (long)PlayerData.I.diamond));
        Assert.Equal((1, 1), (Settings.GetInt("had_show_GuideView_NewWheel"), Settings.GetInt("NewLuckyWheel_current_level")));
    });

    [Fact]
    public void EverySpinStopsWithTheServersSectorUnderThePointer() => Scenario.Run(WheelScreens.Regular, game =>
    {
        WheelScreens.Wheel(game);
        // Index() pairs each sector with the spins already made, so the counter must read 0/3, 1/3
        // and 2/3 before the taps.
        foreach (var (spins, sectorId) in new[] { 2, 7, 1 }.Index())
        {
            Assert.Equal($"Spins:{spins}/3", game.TextOf("currentText"));
            game.Network.Answer(SpinPath, Json.Write(new { code = 0, data = new { wheelId = sectorId, addCoin = 5, coin = 5 } }));
            game.Tap("playBtn").WatchVideo().Wait(4.2f).Tap("NewLuckyWheel/backBtn");
            // The pointer is at the top of the wheel, so the running item highest on the screen is
            // the one that won. It is read after the tap on backBtn, so the page must still be
            // there.
            var topmost = game.Find("itemParent").AllBelow<KQNewWheelItem>().Where(item => item.IsRunning)
                .MaxBy(item => item.awardText.Node.ScreenPosition.Y)!;
            Assert.Equal(sectorId, topmost.data.id);
            // The last report belongs to this spin, as earlier turns of the loop have left theirs
            // in the same list.
            Assert.Equal("x" + game.Wait(1.5f).Reported("NewWheel_diamond_get")[^1]["rewardRate"] + "%", topmost.awardText.Text);
            game.Tap("RewardView/closeBtn");
        }
        // The third prize uses up the round of three, so the wheel goes without being closed.
        Assert.False(game.Has("NewLuckyWheel"));
    });

    [Fact]
    public void ASpinThatFailsAtAnyStepCountsNothingAndLeavesThePageFree() => Scenario.Run(WheelScreens.Regular, game =>
    {
        // A video closed early must stop the spin before any request is sent. Each later tap on
        // playBtn also shows that the failure before it left the button usable.
        WheelScreens.Wheel(game).Tap("playBtn").CloseVideoEarly();
        Assert.Empty(game.Network.To(SpinPath));
        game.Network.Fail(SpinPath);
        game.Tap("playBtn").WatchVideo();
        game.Network.Answer(SpinPath, """{"code":7}""");
        game.Tap("playBtn").WatchVideo();
        // The reply succeeds but names a sector the wheel does not have, which must end like a
        // failure: logged, with no spin counted and no coins added.
        game.Network.Answer(SpinPath, """{"code":0,"data":{"wheelId":99}}""");
        game.Tap("playBtn").WatchVideo().Tap("NewLuckyWheel/backBtn");

        Assert.True(game.Logged("not find awardid->99"));
        Assert.Equal("0", Assert.Single(game.Reported("ad_rebate"))["is_successful"]);
        Assert.Equal((0, 0L), (Model.currentLevel, game.Account.Coins));
        Assert.Single(game.Reported("NewWheel_page_quit"));

        game.Network.Fail("/wheel_info");
        // Without its data the wheel must not open, nor leave a cover behind: the first block of
        // the stroke can still be reached.
        Assert.True(WheelScreens.Wheel(game).CanReach(game.Board.listBlocks[game.Stroke[0]].Node));
    });

    [Fact]
    public void PlayModeIsFreeAndCashLeadsIntoTheCashOut() => Scenario.Run(WheelScreens.Regular with { Country = "DE" }, game =>
    {
        // Only cash sectors of 125 percent stay, so the outcome of the spin is certain.
        game.Server.Config.Wheel.Sectors.RemoveAll(sector => sector is not { Cash: true, Percent: 125 });
        game.Open(() => Model.Play(null));
        Assert.False(game.Has("playBtn"));
        game.WaitFor<KQRewardView>();
        Assert.Equal("€0.05", game.Wait(0.5f).TextOf("moneyTxt"));
        game.Tap("claimBtn").WaitFor<KQWithdrawView>();
        Assert.Empty(game.Ads.Requested);
        // The button hidden during the free play is back once the cash-out page is open.
        Assert.True(game.Has("playBtn"));
    });

    [Fact]
    public void TheDailyCapShortensTheLastOpeningAndThenTheEntranceOpensNothing() => Scenario.Run(game =>
    {
        Settings.SetInt("had_show_GuideView_NewWheel", 1);
        var rule = EnterSDKConfigManager.Instance.GetGameSceneConfig("LuckyWheel");
        (rule.levelMaxPerRound, rule.levelMaxPerDay, Model.currentLevel) = (3, 5, 4);
        game.Open(() => PanelManager.ShowPanel("home")).Tap("NewWheelEntrance").Wait(0.5f).Tap("playBtn").WatchVideo().Wait(6);
        Assert.False(game.Has("NewLuckyWheel"));
        game.ClosePages().Tap("NewWheelEntrance").Wait(0.5f);
        Assert.False(game.Has("NewLuckyWheel"));
        Assert.False(game.Shows(LanguagesTool.Get("LimitTips")));
    });

    [Fact]
    public void AHandPointsAtTheRecordsFromTheFirstPaidCashOutUntilTheyAreOpened() => Scenario.Run(WheelScreens.Regular, game =>
    {
        WheelScreens.Envelope(game).Tap("NoviceTaskReward/withdrawBtn").WaitUntil(() => game.Account.CashOuts.Count == 1).ClosePages();
        Assert.False(WheelScreens.Wheel(game).Has("withdrawRecordGuideHand"));
        // The cash-out alone does not bring the hand; it shows only after the clock has moved on
        // and the payment has gone through.
        game.ClosePages().Skip(TimeSpan.FromMinutes(2));
        Assert.True(WheelScreens.Wheel(game).Has("withdrawRecordGuideHand"));
        game.Tap("NewLuckyWheel/recordBtn").WaitFor<KQCreditCardView>();
        Assert.False(WheelScreens.Wheel(game.ClosePages()).Has("withdrawRecordGuideHand"));
    });

    [Fact]
    public void AfterTheFirstLevelsUnaskedPopUpsAreThreeWinsApart() => Scenario.Run(
        game =>
        {
            var wins = InterruptedWins(game, 10);
            // Wins up to the second are left out, as pop-ups may come closer together there. From
            // 5 to 9 three wins pass undisturbed.
            Assert.Equal([5, 9], wins.Where(win => win > 2));
            Assert.Contains(1, wins);
        },
        game =>
        {
            // Win numbers start again at 1 in this run, so 4 and 8 count from its start.
            var wins = InterruptedWins(game, 8);
            Assert.Equal([4, 8], wins.TakeLast(2));
            Assert.All(wins.Zip(wins.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 3));
        });

    /// <summary>Plays some levels and lists a win once for each wheel or pop-up box that followed it.</summary>
    static List<int> InterruptedWins(TestGame game, int count)
    {
        var (wins, before) = (new List<int>(), Interruptions());
        for (var win = 1; win <= count; win++)
        {
            game.WinLevel();
            // Takes what was shown before the first win and what is already listed from the total,
            // leaving the new pop-ups. If 2 were there before, 1 is listed and the total is now 4,
            // this win is added once; with nothing new, Repeat adds nothing.
            wins.AddRange(Enumerable.Repeat(win, Interruptions() - before - wins.Count));
        }
        return wins;

        int Interruptions() => game.Reported("page_show").Count(shown => shown["page_name"] is "NewLuckyWheel" or "popbox");
    }
}
