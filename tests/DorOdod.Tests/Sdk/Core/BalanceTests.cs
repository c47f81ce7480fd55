/*
 * Checks the balances kept on the game's side: the score with its bonus, the newcomer plan's
 * counters, the game coin and the coin accounts at the server. The tests change static state such
 * as PlayerInfo, Settings and FrameConst.Switches and listen to its events, each inside its own
 * Scenario. Where the server matters, the reply is set before the call that asks for it, and time
 * is then moved on by hand so that the answer can arrive.
 */
namespace DorOdod.Tests.Sdk;

public class BalanceTests
{
    /// <summary>
    /// With take 0 the waiting bonus is added, 5 + 7 = 12. With take 1 only the 5 counts.
    /// </summary>
    [Theory, InlineData(0, 12), InlineData(1, 5)]
    public void YesterdaysBonusCountsUntilItIsTaken(int take, double total) => Scenario.Bare(_ =>
    {
        List<(double, double)> heard = [];
        PlayerInfo.scoreSyncListener += (coins, bonus) => heard.Add((coins, bonus));

        PlayerInfo.UpdateScore(10, 3);
        PlayerInfo.PlayerWithdrawInfo = new() { take = take, yesterdayBonus = 7 };
        PlayerInfo.UpdateScore(20, 5);
        // Without a bonus argument the last total is kept, and yesterday's 7 is not added a second
        // time.
        PlayerInfo.UpdateScore(30);

        Assert.Equal([(10, 3), (20, total), (30, total)], heard);
    });

    /// <summary>
    /// From 1 the count rises to 3 and the listener hears the increase, 3 - 1 = 2, not the new
    /// total. A stored 5 is more than the four items below could make, so it is neither lowered nor
    /// told.
    /// </summary>
    [Theory]
    [InlineData(KQNewcomerWelfareEntrance.Running, 1, 3, "install 2"), InlineData(KQNewcomerWelfareEntrance.Running, 5, 5, "")]
    [InlineData(KQNewcomerWelfareEntrance.NotStarted, 1, 1, ""), InlineData(KQNewcomerWelfareEntrance.Over, 1, 1, "")]
    public void TheNewcomerPlanCountsInstallsOnlyWhileItRuns(int plan, int counted, int installs, string heard) => Scenario.Bare(_ =>
    {
        Settings.SetInt("NewcomerWelfareGuide", plan);
        PlayerInfo.SetNewcomerWelfareData(nameof(PlayerInfo.NewcomerWelfareTaskType.install), counted);
        var told = "";
        KQNewcomerWelfareTaskModel.NewcomerWelfareDataListener = (type, count) => told += $"{type} {count}";
        KQIntegralWallModel.Instance.integralWallConfig = new()
        {
            withdrawItems = [new() { invitedType = 1 }, new() { invitedType = 2 }, new() { invitedType = 1 }, new() { pkgName = "example.none" }],
        };

        PlayerInfo.CheckInstalledCount();

        Assert.Equal((installs, heard), (PlayerInfo.GetNewcomerWelfareData(PlayerInfo.NewcomerWelfareTaskType.install), told));
        // The tuple is evaluated from left to right, so the read follows the write. Under the name
        // "level" nothing is kept, whatever the plan's state.
        Assert.Equal((0, 0), (PlayerInfo.SetNewcomerWelfareData("level", 4), PlayerInfo.GetNewcomerWelfareData("level")));
    });

    [Theory, InlineData(1, 1), InlineData(0, 0)]
    public void TheBalanceIsAskedForOnlyWhileItsSwitchIsOn(int balance, int asked) => Scenario.Bare(game =>
    {
        game.LoggedInCore();
        // The login may have asked for the balance already, so the earlier requests are subtracted
        // at the end.
        var (before, shown) = (game.Network.To("/api/ad_rebate/coin_info").Count(), 0);
        KQCurrencyMallModel.scoreSyncListener += _ => shown++;
        FrameConst.Switches.Balance = balance;

        PlayerInfo.InitUserScoreInfo();
        game.Wait(0.2f);

        // One answer may call the listener more than once, and Min reduces that to whether it was
        // called at all.
        Assert.Equal((asked, asked), (game.Network.To("/api/ad_rebate/coin_info").Count() - before, Math.Min(shown, 1)));
    });

    [Fact]
    public void TheGameCoinFollowsTheServerAndSurvivesAnEmptyReply() => Scenario.Bare(game =>
    {
        // The reply must be in place before the login, which fetches the coin and its display
        // rate.
        game.StartCore().Network.Answer("/api/custom_coin", """{"code":0,"data":{"coin":"12.5","displayRate":10}}""");
        game.LogInCore();
        Assert.Equal("12.5", Settings.GetString("KQ_SDK_GAME_COIN"));
        List<double> added = [];

        // The first reply adds 5, shown as 5 * 10 = 50 by the display rate. The empty one adds 0
        // and must leave the coin at 120.
        foreach (var data in (string[])["""{"addCoin":5,"coin":120}""", "{}"])
        {
            game.Network.Answer("/api/custom_coin/take", $$"""{"code":0,"data":{{data}}}""");
            CustomCoinModel.ReqAddCoin(added.Add);
            game.Step();
        }

        Assert.Equal([50, 0], added);
        Assert.Equal(120, KQCurrencyMallModel.GameCoin);
    });

    /// <summary>The count goes over the bridge in the device's culture, and reaches the server as the same number.</summary>
    [Theory, InlineData("en-US"), InlineData("ru-RU")]
    public void CoinAccountsAreKeptAtTheServer(string locale) => Scenario.Run(new Setup { Boots = false, Locale = locale }, game =>
    {
        game.LoggedInCore();
        var refusals = 0;

        // Of the 40 added here, 41 cannot be spent. The second call is therefore the one refusal,
        // and the account stays at 40.
        ScoreSysModel.AddUserScore("coin", "test", "add score", 40, null, () => refusals++);
        game.Wait(0.1f);
        ScoreSysModel.SubUserScore("coin", "test", "spend", 41, null, () => refusals++);
        ScoreInfoSys.InitUserScoreInfo();
        game.Wait(0.1f);

        Assert.Equal((1, 40), (refusals, ScoreInfoSys.GetUserScoreInfoBySysCode("coin")!.coin));
        Assert.Equal(2, ScoreInfoSys.coinConfigArr!.Length);
    });

    [Fact]
    public void MilestonesKeepTheirPlaceAndGoToBothServices() => Scenario.Bare(game =>
    {
        game.StartCore();

        SDKReport.TrackKeyEvent("a", "", "b");

        // The empty second argument sends nothing but keeps its number, so "b" is key_event3. Each
        // milestone goes out twice, once per service, told apart by IsAttribution.
        Assert.Equal(
            [("key_event1", "a", false), ("key_event1", "a", true), ("key_event3", "b", false), ("key_event3", "b", true)],
            game.Events.Select(it => (it.Name, it["key1"], it.IsAttribution)));
    });
}
