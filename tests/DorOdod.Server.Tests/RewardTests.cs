/*
 * Checks how rewards are earned, doubled and cashed out: videos, the wheel, achievement boxes,
 * Christmas trees, bonuses and the envelope. Many tests first change Server.Config in place, which
 * the running server picks up at once, to make amounts predictable or limits easy to reach. They
 * then play through Player, move Clock past waits or midnight, and compare the replies with the
 * balances and cash-outs in Account.
 */
namespace DorOdod.Server.Tests;

public class RewardTests : ServerTest
{
    [Fact]
    public void TheWheelPaysTheSectorThatItNamesAndCashPrizesAreCashedOutOnce()
    {
        var sectors = Player.Get("game/api/ad_rebate/wheel_info").Data["wheelRewards"].Items;
        // Without this the daily cash-out limit could refuse a prize and hide whether the wheel
        // itself made it payable.
        Server.Config.CashOut.MaxPerDay = int.MaxValue;
        for (var spin = 0; spin < Server.Config.ShowRules["LuckyWheel"].LevelMaxPerDay; spin++)
        {
            var won = Player.Spin().Data;
            var sector = sectors.Single(sector => sector["id"].Number == won["wheelId"].Number);
            var isCash = sector["type"].Number == 2;
            // Cash is converted to coins at the account's rate, so both kinds of prize can be
            // compared with base coins times the sector's rate. The tolerance absorbs rounding in
            // that conversion.
            var prize = isCash ? won["withdrawAmount"].Number * Account.Rate : won["addCoin"].Number;

            Assert.Equal(Server.Config.Wheel.BaseCoins * sector["rate"].Number, prize, tolerance: 0.001);
            Assert.Equal(Account.Coins, won["coin"].Number);
            // A cash prize is paid by the cash-out that follows it. After a coin prize there is
            // nothing to pay, which gives 112, and this also shows that earlier cash prizes are
            // not paid again.
            Assert.Equal(isCash ? 0 : 112, Player.CashOut("new_lucky_wheel"));
        }

        // Makes sure that the loop met at least one cash prize, as its checks would otherwise pass
        // without testing one.
        Assert.NotEmpty(Account.CashOuts);
        Assert.Equal(117, Player.Spin().Code);
        Clock.Advance(days: 1);
        Assert.Equal(0, Player.Spin().Code);
    }

    [Fact]
    public void APrizeIsDoubledOnceAndOnlyAtOnce()
    {
        // A fixed video reward of 7 makes an ordinary payment easy to tell from a doubling.
        Server.Config.VideoReward.Coins = [7];
        var prize = Player.Spin().Data["addCoin"].Number;

        Assert.Equal(prize, Player.Watched("").Video().Data["addCoin"].Number);
        Assert.Equal(-1, Player.Watched("").Video().Code);
        Assert.Equal(7, Player.Watched("FloatBox").Video().Data["addCoin"].Number);

        // After five minutes the FloatBox reward can no longer be doubled, so the balance holds
        // the prize twice and 7 once.
        Clock.Advance(minutes: 5);
        Assert.Equal(-1, Player.Watched("").Video().Code);
        Assert.Equal(prize * 2 + 7, Account.Coins);
    }

    /// <summary>A scene's next reward is never taken for the doubling of the last one, nor the other way round.</summary>
    [Theory]
    [InlineData("Slot", "Slot", new[] { false, false, false }, new[] { 300, 500, 200 })]
    [InlineData("Slot", "Slot", new[] { false, true, false }, new[] { 300, 500, 500, 200 })]
    [InlineData("ScratchCard", "ScratchCard", new[] { true, true, true }, new[] { 300, 300, 500, 500, 200, 200 })]
    [InlineData("FloatBox", "BubbleBox", new[] { false, false }, new[] { 300, 500 })]
    [InlineData("PopupBox", "FloatBox", new[] { true, false }, new[] { 300, 300, 500 })]
    public void EachRewardPaysAFreshDrawAndADoublingPaysItsPrizeAgain(string first, string next, bool[] doubled, int[] paid)
    {
        // One amount is drawn per play. In the second Slot case the plays draw 300, 500 and 200
        // and the middle one is doubled, so 300, 500, 500 and 200 are paid, 1500 in all.
        var draws = new Queue<int>([300, 500, 200]);
        List<double> coins = [];
        for (var play = 0; play < doubled.Length; play++)
        {
            Server.Config.VideoReward.Coins = [draws.Dequeue()];
            coins.Add(Player.Watched(play == 0 ? first : next).Video().Data["addCoin"].Number);
            // The doubling comes 6 seconds after its reward, and the next reward 10 seconds after
            // that.
            Clock.Advance(seconds: 6);
            if (doubled[play])
                coins.Add(Player.Watched("").Video().Data["addCoin"].Number);
            Clock.Advance(seconds: 10);
        }

        Assert.Equal(paid.Select(amount => (double)amount), coins);
        Assert.Equal(paid.Sum(), Account.Coins);
    }

    [Fact]
    public void TenLevelsOfWheelsWithOneDoublingReachTheFirstMallItem()
    {
        var rule = Server.Config.ShowRules["LuckyWheel"];
        // Prizes vary between spins, so thirty new accounts are tried and each has to reach a
        // payout.
        for (var device = 0; device < 30; device++)
        {
            var player = LogIn($"new-{device}", "US");
            // The loop visits the levels at which a wheel opens, from the first one in steps of
            // LockTimes up to level 10.
            for (var win = rule.NewPlayerFirstTimes; win <= 10; win += rule.LockTimes)
            {
                player.Spin();
                if (win == rule.NewPlayerFirstTimes)
                    player.Watched("").Video();
            }

            // Coins for the mall item or a cash prize will do. The second cash-out is tried when
            // the first is refused.
            Assert.True(player.CashOut("ad_rebate") == 0 || player.CashOut("new_lucky_wheel") == 0);
        }
    }

    [Fact]
    public void VideosStopPayingAtTheDailyLimit()
    {
        Server.Config.VideoReward.MaxPerDay = 1;
        var coins = Player.Video().Data["coin"].Number;

        Assert.Equal(117, Player.Video().Code);
        // The wheel draws on the same daily limit as plain videos, so one video uses it up for
        // both.
        Assert.Equal(117, Player.Spin().Code);
        Assert.Equal(coins, Account.Coins);
    }

    [Fact]
    public void AchievementBoxesGoRoundAndEachIsDoubledOnce()
    {
        Server.Config.Achievement.Scores = [10, 20];
        // Nothing has been opened yet, so there is no award to double. The same message returns
        // below once the last award has been doubled.
        Assert.Equal("202104", Double()["msg"].Text);

        Assert.Equal([10, 20, 10], Enumerable.Range(0, 3).Select(_ => Open()["award"]["amount"].Number));
        // The boxes pay 10, 20 and again 10, which makes 40; doubling the last one adds 10 and
        // gives 50.
        Assert.Equal(50, Double().Data["userCoin"]["coin"].Number);
        Assert.Equal("202104", Double()["msg"].Text);
        Assert.Equal(3, Player.Post("game/api/game/achievement/start").Data["ads"]["currentLevel"].Number);
        Assert.Equal(50, Account.Balance(Purse.CoinAccount("coin")));

        Answer Open() => Player.Post("game/api/game/achievement/finished").Data;
        Answer Double() => Player.PostData("game/api/game/doubles", new { gameCode = "Achievement" });
    }

    [Fact]
    public void LaterChristmasTreesPayMoreWhetherOpenedByShakesOrByVideo()
    {
        var trees = Server.Config.Christmas.Trees;
        (trees[0].Coins, trees[1].Coins, trees[2].Coins, trees[1].UnlockShakes) = ([1], [2], [3], 2);

        // The first two boxes pay 1 each and are the two shakes that open the second tree, so the
        // third box pays 2. The reported video then opens the third tree without further shakes.
        Assert.Equal([1, 1, 2], Enumerable.Range(0, 3).Select(_ => OpenBox()));
        Player.PostData("game/api/host/video", new { placement = "tree_unlock" });
        Assert.Equal(3, OpenBox());

        double OpenBox() => Player.Sign().PostData(Player.VideoPath, new { gameCode = "christmas" }).Data["addCoin"].Number;
    }

    [Theory]
    [InlineData(false, 12)]
    [InlineData(true, 5)]
    public async Task TodaysBonusIsPaidTomorrowOnceAndNotLater(bool localZone, int hoursToMidnight)
    {
        Server.Config.LocalZone = localZone;
        Server.Config.VideoReward.Coins = [4000];
        Assert.Equal(1000, Player.Video().Data["bonus"].Number);

        // Stops one second before midnight in the zone under test, when the bonus still counts as
        // today's and cannot be cashed out. The next second turns it into yesterday's.
        Clock.Advance(hours: hoursToMidnight, seconds: -1);
        Assert.Equal(112, Player.CashOut("bonus_pool"));
        Clock.Advance(seconds: 1);
        await Restart();
        // The restart reads the configuration again, so the zone set in memory has to be set once
        // more. The bonus itself must have survived.
        Server.Config.LocalZone = localZone;

        Assert.Equal((0, 1000, 0), Pool());
        Assert.Equal(0, Player.CashOut("bonus_pool"));
        Assert.Equal(105, Player.CashOut("bonus_pool"));
        Assert.Equal((0, 1000, 1), Pool());
        Assert.Equal(1000, Assert.Single(Account.CashOuts).Coins);

        Player.Video();
        // Two midnights pass, so the bonus of the last video is no longer yesterday's and has
        // lapsed.
        Clock.Advance(days: 2);
        Assert.Equal((0, 0, 0), Pool());

        (double, double, double) Pool()
        {
            var info = Player.Get("game/api/ad_rebate/coin_info").Data;
            return (info["todayBonus"].Number, info["yesterdayBonus"].Number, info["take"].Number);
        }
    }

    [Fact]
    public void TheDailyBonusFollowsYesterdaysEarningsAndIsPaidOnceADay()
    {
        Account.Credit(5000);
        Assert.Equal(0.03, Bonus()["dailyBonusAmount"].Number);
        Assert.Equal(0, Player.CashOut("daily_bonus"));
        Assert.Equal(105, Player.CashOut("daily_bonus"));
        var rank = Bonus()["myRank"].Number;

        Clock.Advance(days: 1);
        Assert.Equal(0.08, Bonus()["dailyBonusAmount"].Number);
        Assert.Equal(0, Player.CashOut("daily_bonus"));
        // The total adds up both days: 0.03 from the first and 0.08 after a day with 5000 coins
        // earned.
        Assert.Equal((1, 0.11), (Bonus()["isTakeBonus"].Number, Bonus()["dailyBonusTotalAmount"].Number));
        Assert.True(Bonus()["myRank"].Number > rank);

        Answer Bonus() => Player.Post("game/api/daily_bonus").Data;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEnvelopeIsGivenOnceAndOnlyInItsOwnForm(bool cash)
    {
        Server.Config.Envelope.Cash = cash;
        Assert.Equal(500, Player.Post("game/api/new_user_envelope").Data["cash"].Number);

        // Asking for the wrong form gives -1 without using the envelope up, so the right form
        // still pays afterwards. A second try gives 104.
        Assert.Equal([-1, 0, 104], [Take(!cash), Take(cash), Take(cash)]);
        Assert.Equal(-1, Player.Post("game/api/new_user_envelope").Code);
        Assert.Equal(cash ? (0, 500) : (500, 0), (Account.Coins, Account.CashOuts.Sum(record => record.Coins)));

        int Take(bool asCash) => asCash ? Player.CashOut("new_user_envelope") : Player.Post("game/api/new_user_envelope/take_coin").Code;
    }
}
