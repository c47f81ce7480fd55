/*
 * Plays through the two bonus pages in the running game: the pool, which pays out yesterday's
 * bonus, and the daily bonus, which is cashed out on its own page. Scenarios start from a prepared
 * player, open a page through the helpers of BonusScreens, cash out by mail and compare the page,
 * the entrance button, the server's account and the reported events. Those with several steps
 * restart the game between them, and what was saved and reported carries over. Pages that open by
 * themselves must be closed before an entrance can be used.
 */
using DorOdod.Server;
using static DorOdod.Harness.Screens.BonusScreens;

namespace DorOdod.Tests.Sdk;

public class BonusTests
{
    const string Address = "farmer@example.com";

    /// <summary>
    /// Works for any button that opens the mail form. The waits let the form open and the cash-out
    /// finish, so callers can check the account straight away.
    /// </summary>
    static TestGame CashOutByMail(TestGame game, string button) =>
        game.Tap(button).Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);

    static DateOnly Today(TestGame game) => Yesterday(game).AddDays(1);

    /// <summary>
    /// The bonus counts in money, coins divided by rate: 5000 / 10000 = 0.5 just reaches the least
    /// amount, 4999 does not. A bonus already taken, a bonus of 0 even with no least amount, and a
    /// rate of 0 are all refused.
    /// </summary>
    [Theory]
    [InlineData(0, 5000, 0.5, 10000, true)]
    [InlineData(1, 5000, 0.5, 10000, false)]
    [InlineData(0, 0, 0, 10000, false)]
    [InlineData(0, 4999, 0.5, 10000, false)]
    [InlineData(0, 5000, 0, 0, false)]
    public void YesterdaysBonusIsWithdrawableOnceItReachesTheLeastAmount(int take, double yesterday, double min, int rate, bool expected) =>
        Assert.Equal(expected, new KQAdRebateCoinInfo { take = take, yesterdayBonus = yesterday, minAmount = min, rate = rate }.IsWithdrawable());

    [Fact]
    public void YesterdaysBonusIsCashedOutOnceAndThePoolCountsDownAgain() => Scenario.Run(Regular, game =>
    {
        game.ClosePages();
        Assert.True(game.InSight(game.Find("KQBonusPoolEntrance/countdown"), game.Find("KQBonusPoolEntrance")));
        Pool(game, yesterday: 5000, today: 1200);
        var shown = game.Shown<KQBonusPoolView>()!;
        // The labels named after today hold yesterday's bonus, which can be cashed out now, and
        // those named after tomorrow hold what today has earned so far. At 10,000 coins to the
        // euro, 5000 is €0.5 and 1200 is €0.12.
        Assert.Equal(["5K", "€0.5", "1.2K", "€0.12"],
            new[] { shown.todayCoin, shown.todayAmount, shown.tomorrowCoin, shown.tomorrowAmount }.Select(label => label.PlainText));

        CashOutByMail(game, "withdrawBtn");
        var cashOut = Assert.Single(game.Account.CashOuts);
        Assert.Equal(("bonus_pool", 1, 0.5), (cashOut.Business, cashOut.Id, cashOut.Amount));
        Assert.Equal("1", Assert.Single(game.Reported("bonus_pool_withdraw_click"))["isCanWithdraw"]);
        var page = game.Shown<KQBonusPoolView>()!;
        // The open page must empty itself and drop its button without being reopened.
        Assert.Equal(("0", "0", false), (page.todayCoin.PlainText, page.todayAmount.PlainText, page.withdrawBtn.Node.Active));

        game.Tap("tipBtn");
        Assert.True(game.Shows("Cashed out today"));
        game.Tap("recordBtn").Wait(0.6f);
        Assert.NotNull(game.Shown<KQBonusPoolRecordView>());
        Assert.Equal("€0.5", game.TextOf("Count").TrimStart('+', '-'));
        Assert.True(game.ClosePages().Has("KQBonusPoolEntrance/countdown"));
        // Opening the page anew shows that the cash-out was really recorded and the button not
        // just hidden on the old page.
        game.Open(() => KQBonusPoolModel.Instance.Show(null)).Wait(0.6f);
        Assert.False(game.Shown<KQBonusPoolView>()!.withdrawBtn.Node.Active);
    });

    [Fact]
    public void ABonusBelowTheLeastAmountTellsWhatItNeeds() => Scenario.Run(Regular, game =>
    {
        // 100 coins are €0.01, half of the least amount of €0.02 that both the tip and the help
        // name.
        Pool(game.ClosePages(), yesterday: 100, today: 0);
        Assert.False(game.Shown<KQBonusPoolView>()!.withdrawBtn.Node.Active);
        game.Tap("tipBtn");
        Assert.True(game.Shows("You can cash out from €0.02"));
        game.Tap("helpBtn").Wait(0.6f);
        Assert.True(game.Shows("from €0.02."));
    });

    /// <summary>
    /// The first two and last two letters are shown, so "sample01" becomes sa**01. A name of two
    /// letters appears at both ends, and a shorter one is left out altogether. The amount is coins
    /// / 10000, as in 48600 for €4.86.
    /// </summary>
    [Theory]
    [InlineData("IDsa**01:€4.86", "sample01", 48600)]
    [InlineData("IDab**ab:€0", "ab", 0)]
    [InlineData("ID**:€0.01", "x", 100)]
    public void ABestEarnerShowsOnlyTheEndsOfTheName(string expected, string name, double coins) => Scenario.Run(Regular, game =>
        Assert.Equal(expected, KQDailyBonusView.RankLine(new() { name = name, dailyBonusTotalAmount = coins / 10000 })));

    /// <summary>
    /// 87.65 is cut to 87.6 and not rounded up, and a whole percentage has no decimal.
    /// </summary>
    [Theory]
    [InlineData(0.8765, "87.6%")]
    [InlineData(0.5, "50%")]
    [InlineData(0, "0%")]
    public void TheRankIsCutToATenthOfAPercent(double rank, string expected) => Assert.Equal(expected, KQDailyBonusView.Percent(rank));

    [Fact]
    public void TodaysBonusIsCashedOutFromItsPopAndTheEntranceTurnsToACountdown() => Scenario.Run(Regular, game =>
    {
        game.ClosePages().Wait(0.5f);
        Assert.True(game.Has("KQDailyBonusEntrance/tips"));
        DailyCashedOut(game);
        var cashOut = Assert.Single(game.Account.CashOuts);
        Assert.Equal(("daily_bonus", 0.03), (cashOut.Business, cashOut.Amount));
        var page = game.Shown<KQDailyBonusView>()!;
        // The pop's offer gives way to the plain bonus view once the money is taken.
        Assert.Equal((false, true), (page.bonusRewardObj.Active, page.bonusObj.Active));
        Assert.True(game.Shows("€0.03"));

        game.Tap(page.noThanksBtn);
        // After the cash-out nothing is left to take, so leaving the page reports 0.
        Assert.Equal("0", Assert.Single(game.Reported("Dailybonus_pagequit"))["isCanWithdraw"]);
        Assert.False(game.Has("KQDailyBonusEntrance/tips"));
        Assert.True(game.InSight(game.Find("KQDailyBonusEntrance/countdown"), game.Find("KQDailyBonusEntrance")));

        // Reopening must show the cashed-out state and must not create a second cash-out.
        game.Open(() => KQDailyBonusModel.Instance.Show(null)).Wait(0.6f);
        Assert.True(game.Shown<KQDailyBonusView>()!.bonusObj.Active);
        Assert.Single(game.Account.CashOuts);
        game.Tap("recordBtn").Wait(0.6f);
        Assert.Equal("€0.03", game.TextOf("Count").TrimStart('+', '-'));
    });

    [Fact]
    public void TheFirstBonusWaitsBehindTheWinForItsSpotlightOverARestartAndIsShownOnce() => Scenario.Run(Regular with { Level = 12 },
        game =>
        {
            game.ClosePages().SolveLevel().WaitUntil(() => PanelManager.GetTopPanelName() == "win2");
            // The reward is claimed over the win page, so the first bonus arrives while the pool's
            // entrance is covered.
            game.Open(() => KQRewardView.ShowView(nameof(SceneType.ScratchCard), isShowAd: false, isCanDouble: false)).WaitFor("RewardView");
            Assert.True(PlayerData.I.bonus > 0);
            game.Tap("RewardView/claimBtn").Wait(1);
            Assert.Equal("win2", PanelManager.GetTopPanelName());
            // The guide has not been shown but is marked as waiting. Both values must be saved,
            // because the next run depends on them.
            Assert.Equal((0, 1), (PlayerData.I.bonusGuide, PlayerData.I.bonusGuideWaits));
            Assert.False(GameUtil.Instance.guideMask.Node.Active);
        },
        game =>
        {
            var pool = game.Find("KQBonusPoolEntrance");
            game.WaitUntil(() => GameUtil.Instance.guideMask.Node.Active, atMost: 2);
            Assert.True(GameUtil.Instance.guideMask.target?.Node.IsWithin(pool));
            // The marks change as soon as the spotlight appears, before the player taps, so a
            // restart at this point would not bring it back.
            Assert.Equal((1, 0), (PlayerData.I.bonusGuide, PlayerData.I.bonusGuideWaits));
            // The tap goes to the entrance under the mask: it must open the pool and remove the
            // spotlight together.
            game.Wait(1).TapAt(pool.ScreenRect.Centre).Wait(0.6f);
            Assert.NotNull(game.Shown<KQBonusPoolView>());
            Assert.False(GameUtil.Instance.guideMask.Node.Active);
        },
        game => Assert.False(game.Wait(1).Has("guideMask")));

    [Fact]
    public void TheFirstBonusFromTheFirstWinLetsTheSecondLevelsSpotlightGoFirst() => Scenario.Run(game =>
    {
        game.SolveLevel().ClosePages();
        Assert.Equal((true, 1), (PlayerData.I.bonus > 0, PlayerData.I.bonusGuideWaits));
        game.Tap("BtnConfirm").Wait(1);
        // The withdraw guide holds the screen after the first win, so the bonus guide keeps
        // waiting instead of replacing it.
        Assert.Equal("withdraw", GameUtil.Instance.GetCurGuide());
        Assert.Equal(0, PlayerData.I.bonusGuide);

        // Past the points mall, the untouched board has the pool's spotlight, which the player follows too.
        game.TapAt(game.Find("CommonUI/diamond").ScreenRect.Centre).Wait(0.6f).ClosePages();
        Assert.Equal((1, 0), (PlayerData.I.bonusGuide, PlayerData.I.bonusGuideWaits));
    });

    /// <summary>
    /// With no settings stored, nothing says that the guide was seen, so it comes up with the first
    /// opening.
    /// </summary>
    [Fact]
    public void TheDailyBonusGuideIsTappedAwayOnceAndLeavesThePopUsable() => Scenario.Run(Regular with { Settings = [] }, game =>
    {
        DailyBonus(game.ClosePages());
        Assert.NotNull(game.Shown<KQGuideView_DailyBonus>());
        // A tap away from any particular button is enough to dismiss the guide, and that is when
        // it must count as seen.
        game.TapAt(new(0, -500)).Wait(0.2f);
        Assert.Null(game.Shown<KQGuideView_DailyBonus>());
        Assert.Equal(1, Settings.GetInt("had_show_GuideView_DailyBonus"));

        game.Tap("bonusWithdrawBtn").Wait(0.6f);
        Assert.Single(game.Reported("Dailybonus_withdraw_click"));
        // The page opens a second time, now without the guide.
        DailyBonus(game.ClosePages());
        Assert.Null(game.Shown<KQGuideView_DailyBonus>());
    });

    [Fact]
    public void TakingTheEnvelopeOnThePageLeadsToTheBonusWithItsOwnButton() => Scenario.Run(NewPlayer, game =>
    {
        DailyBonus(game.ClosePages());
        var page = game.Shown<KQDailyBonusView>()!;
        // A new player sees the envelope first, and both bonus views stay hidden until it is
        // taken.
        Assert.Equal((true, false, false), (page.noviceObj.Active, page.bonusObj.Active, page.bonusRewardObj.Active));

        game.TapAt(page.noviceWithdrawBtn.Node.ScreenPosition).Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);
        Assert.Equal("new_user_envelope", Assert.Single(game.Account.CashOuts).Business);
        // The same page moves on to the bonus by itself. It shows the plain view with its own
        // withdraw button, not the pop.
        Assert.Equal((false, true, false), (page.noviceObj.Active, page.bonusObj.Active, page.bonusRewardObj.Active));
        Assert.True(page.withdrawBtn.Node.Active && page.todayBonusText.Node.Active);
        Assert.Single(game.Reported("novice_task_withdraw_success"));
    });

    [Fact]
    public void OverThreeDaysTheBonusIsEarnedClaimedOnceAndThePagesOpenOnceADay() => Scenario.Run(Regular,
        game =>
        {
            // The coins go into today's purse, so they can be cashed out only after the day has
            // changed.
            game.Wait(1).ClosePages().Credit(5000, Purse.Bonus(Today(game)));
            Assert.Empty(game.Reported("bonus_pool_auto_pageshow"));
            Assert.Empty(game.Reported("Dailybonus_auto_pageshow"));
            Assert.StartsWith("14:59:5", game.TextOf("KQBonusPoolEntrance/countdown"));

            // The day ends in just under 15 hours. This skip stops less than a minute short, where
            // no page may open; the two minutes that follow cross the boundary, and the countdown
            // starts again from almost 24 hours.
            game.ClosePages().Skip(TimeSpan.FromHours(14) + TimeSpan.FromMinutes(59)).Wait(1);
            Assert.Null(game.Shown<KQBonusPoolView>());
            game.Skip(TimeSpan.FromMinutes(2)).Wait(1);
            Assert.NotNull(game.Shown<KQBonusPoolView>());
            Assert.Empty(game.Reported("Dailybonus_auto_pageshow"));
            Assert.StartsWith("23:5", game.TextOf("KQBonusPoolEntrance/countdown"));
        },
        game =>
        {
            // The daily page did not open at the change of day but does after this restart, while
            // the pool page, already shown for this day, is not reported again.
            Assert.NotNull(game.Wait(1).Shown<KQDailyBonusView>());
            game.ClosePages();
            Assert.Single(game.Reported("bonus_pool_auto_pageshow"));
            Assert.Single(game.Reported("Dailybonus_auto_pageshow"));
            // A bonus ready to be cashed out replaces the countdown, which returns once it has
            // been taken.
            Assert.False(game.Has("KQBonusPoolEntrance/countdown"));

            CashOutByMail(game.Tap("KQBonusPoolEntrance").Wait(0.6f), "withdrawBtn");
            Assert.Equal(0.5, Assert.Single(game.Account.CashOuts, cashOut => cashOut.Business == "bonus_pool").Amount);
            Assert.True(game.ClosePages().Has("KQBonusPoolEntrance/countdown"));
            game.Skip(TimeSpan.FromDays(1));
        },
        game =>
        {
            game.Wait(1);
            // The reports add up over the runs: one opening of each page for the second day and
            // one for the third.
            Assert.Equal(2, game.Reported("bonus_pool_auto_pageshow").Count);
            Assert.Equal(2, game.Reported("Dailybonus_auto_pageshow").Count);
            // Only what the second day's videos added is left, which is below the least amount.
            var page = game.Shown<KQBonusPoolView>()!;
            Assert.False(page.isCanWithdraw || page.withdrawBtn.Node.Active);
            Assert.NotEqual("5K", page.todayCoin.PlainText);
            Assert.Single(game.Account.CashOuts, cashOut => cashOut.Business == "bonus_pool");
        });

    /// <summary>
    /// The device is five hours ahead, so its midnight comes five hours sooner, in 10 hours instead
    /// of 15. Skipping 10 hours therefore crosses the day's end only with the local zone, and only
    /// then does the pool open by itself.
    /// </summary>
    [Theory]
    [InlineData(true, "09:59:5")]
    [InlineData(false, "14:59:5")]
    public void TheDayEndsAtTheDevicesMidnightOnlyWithTheLocalZone(bool localZone, string countdown) =>
        Scenario.Run(Regular with { ZoneHours = 5, Configure = config => (config.LocalZone, config.Switches["new_user_envelope"]) = (localZone, 0) },
            game =>
            {
                game.Wait(0.5f).ClosePages();
                Assert.StartsWith(countdown, game.TextOf("KQBonusPoolEntrance/countdown"));
                game.Skip(TimeSpan.FromHours(10)).Wait(1);
                Assert.Equal(localZone ? 1 : 0, game.Reported("bonus_pool_auto_pageshow").Count);
            });

    [Fact]
    public void WithTheBalanceShownButClosedThePoolsEntranceIsSeenAndDoesNothing() =>
        Scenario.Run(Regular with { Configure = config => config.Switches["Balance"] = 2 }, game =>
        {
            game.Wait(1).ClosePages();
            game.TapAt(game.Find("KQBonusPoolEntrance").ScreenPosition).Wait(0.6f);
            Assert.Null(game.Shown<KQBonusPoolView>());
            // The entrance reports that it was seen, but a tap neither opens the page nor counts
            // as a click.
            Assert.NotEmpty(game.Reported("bonus_pool_entrance_show"));
            Assert.Empty(game.Reported("bonus_pool_entrance_click"));
        });

    [Fact]
    public void AFailedConfigurationLeavesTheDailyBonusButtonAsItWasAndItsPageClosed() => Scenario.Run(Regular, game =>
    {
        game.Wait(1).ClosePages();
        // The failure is planted after the entrance has loaded, so only the request made by the
        // tap is hit. The loading cover must go and the button keep its tips, or the player could
        // not try again.
        game.Network.Fail("/api/daily_bonus");
        game.Tap("KQDailyBonusEntrance").Wait(0.6f);
        Assert.Null(game.Shown<KQDailyBonusView>());
        Assert.False(game.Has("Loading"));
        Assert.True(game.Logged("每日分红配置失败"));
        Assert.True(game.Has("KQDailyBonusEntrance/tips"));

        // The same button works as soon as the network does, without a restart.
        game.Network.Heal();
        game.Tap("KQDailyBonusEntrance").Wait(0.6f);
        Assert.NotNull(game.Shown<KQDailyBonusView>());
    });
}
