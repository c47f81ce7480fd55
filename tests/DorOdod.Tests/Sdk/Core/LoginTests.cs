/*
 * Follows the game's login through KQSDK.SDKInit, with and without a server, and what depends on
 * it: account, balance, scene switches, daily counters and the settings from enter_sdk. Tests
 * either let the simulated server answer, make it fail, or hand the host's answer in directly.
 * Time is moved by hand with Wait and Skip, which is how timeouts, day changes and online minutes
 * are reached. The last tests cover the root object's callbacks and the clock.
 */
namespace DorOdod.Tests.Sdk;

public class LoginTests
{
    const string EnterSdk = "/api/game/enter_sdk";

    [Fact]
    public void TheLoginBringsTheAccountItsBalanceAndTheConfigurations() => Scenario.Run(RewardCore.Alone with { Country = "ID" }, game =>
    {
        Assert.False(KQSDK.SceneEntrance(SceneType.Slot));
        // The credit comes between two logins, so the balance below must be the one fetched by the
        // second.
        game.LoggedInCore().Credit(15000).LogInCore();

        Assert.Equal(("IDR", "Rp"), (FrameConst.Account.currency, FrameConst.Account.symbol));
        Assert.Equal("15,000", PlayerInfo.PlayerWithdrawInfo!.coin.ToCurrencyString());
        Assert.Equal((true, false), (KQSDK.SceneEntrance(SceneType.Slot), KQSDK.SceneEntrance(SceneType.Turntable)));
        Assert.Equal("Slot", EnterSDKConfigManager.Instance.GetGameSceneConfig("Slot").gameCode);
        // Two logins were made, but the run's settings are asked for only once.
        Assert.Equal(["{}"], game.Network.To(EnterSdk).Select(request => request.Body));
        Assert.Equal("""{"data": {"gameCode": "client_json"}}""", game.Network.To("/api/game/config")[0].Body);
        Assert.Equal(["1", "1"], game.Reported("sdk_login").Select(it => it["is_successful"]));
        // Day 69 is 10 March in a common year: 31 + 28 + 10.
        Assert.Equal(69, Settings.GetInt("install_day_of_year"));
    });

    [Theory, InlineData(Fault.Drop), InlineData(Fault.Hang), InlineData(Fault.Rubbish)]
    public void WithoutAServerTheLoginFailsAndEverythingStaysOff(Fault fault) => Scenario.Bare(game =>
    {
        game.StartCore().Network.Fail("", fault);
        var failures = 0;

        KQSDK.SDKInit(_ => Assert.Fail("It logged in."), () => failures++, true);
        // Six seconds outlast the login's patience with a server that hangs. The count then shows
        // that failure is told exactly once.
        game.Wait(6);

        Assert.Equal((1, null, false), (failures, FrameConst.loginInfo, KQSDK.SceneEntrance(SceneType.Slot)));
        Assert.Equal("0", game.Reported("sdk_login").Single()["is_successful"]);
    });

    /// <summary>
    /// A known country decides the currency, so br turns USD into BRL, while a null country leaves
    /// USD. Broken or missing data after the 1 is a failure, and an answer starting with 2 calls
    /// neither callback.
    /// </summary>
    [Theory]
    [InlineData("""1|{"accountDto":{"countryCode":"br","currency":"USD"}}""", "BRL")]
    [InlineData("""1|{"accountDto":{"countryCode":null,"currency":"USD"},"configDto":null}""", "USD")]
    [InlineData("1|<html>", "failed"), InlineData("1", "failed"), InlineData("2|{}", "")]
    public void OddAnswersOfTheHostAreSurvived(string answer, string outcome) => Scenario.Bare(game =>
    {
        game.StartWithoutHost();
        var heard = "";

        KQSDK.SDKInit(info => heard += info.accountDto.currency, () => heard += "failed", true);
        // No host is running, so the test takes the callback of the last call and answers it
        // itself.
        RewardCore.LastCall()(answer);

        Assert.Equal((outcome, null), (heard, FrameConst.AdHeader));
    });

    [Fact]
    public void DailyPlaysAreClearedByTheFirstLoginOfEachServerDay() => Scenario.Bare(game =>
    {
        string[] keys = ["Slot_current_level", "NewLuckyWheel_current_level", "SignIn_current_level"];
        game.LoggedInCore();
        Array.ForEach(keys, key => Settings.SetInt(key, 3));

        // After 14 hours it is still the same server day and the counts stay. Two hours later the
        // day has changed, and the next login clears them, except SignIn's, which is not a daily
        // play.
        game.Skip(TimeSpan.FromHours(14)).LogInCore();
        Assert.Equal([3, 3, 3], keys.Select(key => Settings.GetInt(key)));
        game.Skip(TimeSpan.FromHours(2)).LogInCore();
        Assert.Equal([0, 0, 3], keys.Select(key => Settings.GetInt(key)));
    });

    [Fact]
    public void TheRunsSettingsAreAskedForAgainAfterAFailureAndSharedByThoseWhoWait() => Scenario.Bare(game =>
    {
        game.StartCore().Network.Fail(EnterSdk);
        game.LogInCore();
        var manager = EnterSDKConfigManager.Instance;
        var builtIn = manager.GetGameSceneConfig("Openbox__float");
        // These are the built-in values, used because the request has failed.
        Assert.Equal((2, 30, -1), (builtIn.firstTimes, builtIn.lockInterval, builtIn.levelMaxPerDay));

        game.Network.Answer(EnterSdk, """
            {"code":0,"data":{"gameSceneConfigList":[{"gameCode":"Slot","lockTimes":1},null,{"gameCode":"Slot","lockTimes":2}]}}
            """);
        List<KQEnterSdkConfig?> heard = [];
        manager.GetConfig(heard.Add);
        // Both callers wait for the same request, and the third, after the step, gets the held
        // result. With the failed request that makes two in all.
        manager.GetConfig(heard.Add);
        game.Step();
        manager.GetConfig(heard.Add);

        Assert.Equal((3, 2), (heard.Count(config => config != null), game.Network.To(EnterSdk).Count));
        // The list holds a null, which is skipped, and Slot twice, where the later entry wins.
        Assert.Equal(2, manager.GetGameSceneConfig("Slot").lockTimes);
    });

    [Fact]
    public void TheRootHandsOnThreePartsAtMostAndReportsEachMinuteOnce() => Scenario.Run(
        RewardCore.Alone with { Settings = new() { ["_online_total_seconds"] = 118, ["_online_total_minutes"] = 1 } }, game =>
    {
        game.StartCore();
        List<string> payloads = [];
        var id = SDKGaming.instance.bindCallBack(payloads.Add);

        // A bare id delivers an empty payload, the fourth part "d" is dropped, and the unknown id
        // 999 is only logged.
        foreach (var message in (string[])[id, id + "|a|b|c|d", "999|a"])
            Bridge.SendMessage("SDKGaming", "SDKCallBack", message);
        // The stored 118 seconds pass 120 during these four, so minute 2 is reported, once.
        game.Wait(4);
        App.SetFocus(false);

        Assert.Equal(["", "a|b|c"], payloads);
        Assert.True(game.Logged("not find call-> 999"));
        Assert.Equal(["2"], game.Reported("online_time").Select(it => it["interval"]));
        Assert.Equal("03/10/2027 09:00:04", Settings.GetString("sdk_game_pause_time"));
    });

    [Theory, InlineData(0, 15), InlineData(1, 7)]
    public void TheInstallDayEndsAtTheChosenMidnight(int isLocalZone, int hoursLeft) => Scenario.Run(
        RewardCore.Alone with { ZoneHours = 8 }, game =>
    {
        // This is 09:00 UTC. UTC midnight is 15 hours away, and at eight hours ahead it is 17:00,
        // with 7 hours left.
        const long NineOClock = 1609491600;
        var clock = TimeMgr.Instance;
        clock.SyncTime(NineOClock);

        // The result is false during the install day and turns true after its midnight. The two
        // skips below stop six minutes before and six minutes after it.
        Assert.False(clock.IsFirstDay(NineOClock, isLocalZone));
        game.Skip(TimeSpan.FromHours(hoursLeft - 0.1));
        Assert.False(clock.IsFirstDay(NineOClock, isLocalZone));
        game.Skip(TimeSpan.FromHours(0.2));
        Assert.True(clock.IsFirstDay(NineOClock, isLocalZone));
    });
}
