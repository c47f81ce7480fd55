/*
 * Plays the vegetable farm: plots grow on countdowns, ripen, are harvested, and can be unlocked or
 * sped up by watching a video. FarmScreens opens the panel, finds plots and lets growing time
 * pass, while the tests compare the parts shown on a plot with its countdown in CountDownManager.
 * Plots count from zero, and the countdown of plot n is named "soil_n". Two-scene tests check what
 * is kept over a restart.
 */
using DorOdod.Harness.Screens;
using DorOdod.Host;

namespace DorOdod.Tests.Shell;

public class FarmTests
{
    static bool Shown(TestGame game, int plot, string part) => FarmScreens.Plot(game, plot).Need(part).IsShown;

    static string AccelerateText(TestGame game) => game.TextOf("btnAccelerate/acc_all");

    [Fact]
    public void ANewFarmGrowsThreePlotsAndAVideoOpensTheNextWhichOutlastsARestart() => Scenario.Run(
        game =>
        {
            FarmScreens.Farm(game);
            // Plots 0 to 2 grow from the start. Plot 3 is the only one offering a video, since
            // plots open strictly in order.
            Assert.Equal([true, true, true, false, false, false], [.. Enumerable.Range(0, 6).Select(plot => Shown(game, plot, "cd"))]);
            Assert.True(Shown(game, 3, "btnUnlock") && Shown(game, 4, "lockIcon") && Shown(game, 5, "lockIcon"));

            game.Tap(FarmScreens.Plot(game, 4));
            Assert.True(game.Shows("要先解锁上一块地哦"));
            game.Tap(FarmScreens.Plot(game, 1));
            Assert.True(game.Shows("蔬菜成熟后才可领取银币哦"));

            // A video that fails to load must leave the count at 3, so that the next tap can still
            // unlock the plot.
            game.NextAd(AdOutcome.FailsToLoad).Tap(FarmScreens.Plot(game, 3).Need("btnUnlock")).Wait(1);
            Assert.Equal(3, PlayerData.I.curUnlock);
            game.Tap(FarmScreens.Plot(game, 3).Need("btnUnlock")).WatchVideo();
            Assert.Equal(4, PlayerData.I.curUnlock);
            Assert.True(Shown(game, 3, "cd") && Shown(game, 4, "btnUnlock"));
            Assert.True(CountDownManager.Get("soil_3")!.IsRunning());
            Assert.True(game.Logged("video: 2050"));
        },
        game =>
        {
            FarmScreens.Farm(game);
            Assert.Equal(4, PlayerData.I.curUnlock);
            Assert.True(Shown(game, 3, "cd") && Shown(game, 4, "btnUnlock") && !Shown(game, 0, "tips"));
            // The countdown of the newly opened plot carries over the restart and has run for two
            // seconds at most.
            Assert.InRange(CountDownManager.Get("soil_3")!.GetElapse(), 0, 2);
        });

    [Fact]
    public void APlotRipensInFiveMinutesAndIsHarvestedWithoutSilverThenGrowsAgain() => Scenario.Run(game =>
    {
        FarmScreens.Farm(game);
        // 299 seconds stay just under the five minutes, and 2 more pass the 300 at which the plot
        // ripens.
        FarmScreens.Grow(game, 299);
        Assert.False(Shown(game, 0, "tips"));
        FarmScreens.Grow(game, 2);
        Assert.True(Shown(game, 0, "tips") && Shown(game, 0, "hongbao") && !Shown(game, 0, "cd"));

        var silver = PlayerData.I.silver;
        // The ripe signs vanish at once, but growth restarts only after the harvest has played:
        // not yet at 0.5 seconds, running by 1.8.
        game.Tap(FarmScreens.Plot(game, 0)).Wait(0.5f);
        Assert.False(Shown(game, 0, "tips") || Shown(game, 0, "hongbao"));
        Assert.False(CountDownManager.Get("soil_0")!.IsRunning());
        game.Wait(1.3f);
        Assert.True(CountDownManager.Get("soil_0")!.IsRunning() && Shown(game, 0, "cd"));
        Assert.Equal(silver, PlayerData.I.silver);
        Assert.True(game.Heard("vegetable"));
    });

    [Fact]
    public void AClosedFarmStaysClosedWhileItsPlotsRipenAndShowsThemWhenItOpens() => Scenario.Run(game =>
    {
        FarmScreens.Farm(game).Tap("Soil/btnClose").Wait(0.5f);
        // Ripening happens while the panel is closed and must not bring it back on screen.
        FarmScreens.Grow(game, 301);
        Assert.False(game.Has("Soil"));

        game.Open(() => PanelManager.ShowPanel("soil"));
        Assert.True(Shown(game, 0, "tips") && Shown(game, 2, "hongbao") && !Shown(game, 1, "cd"));
        // The panel is closed straight after the harvest, so the delayed restart of the countdown
        // has to work without it.
        game.Tap(FarmScreens.Plot(game, 0)).Tap("Soil/btnClose").Wait(2);
        Assert.False(game.Has("Soil"));
        Assert.True(CountDownManager.Get("soil_0")!.IsRunning());
    });

    [Fact]
    public void TheFarmsCoinPanelShowsSilverAndTakesTheSilverThatTheHostWrites() => Scenario.Run(game =>
    {
        var host = game.Shown<ViewManager>()!;
        // The host's 12 is replaced by the 240 set afterwards, which the panel shows on opening.
        // The later 75 arrives while the panel is open and must update it in place.
        game.Open(() => host.updateGoldStatus(12, isGold: false));
        PlayerData.I.Silver = 240;
        Assert.Equal("240", FarmScreens.Farm(game).TextOf("panelCoin/number"));
        game.Open(() => host.updateGoldStatus(75, isGold: false));
        Assert.Equal("75", game.TextOf("panelCoin/number"));
    });

    [Fact]
    public void ASpeedUpRipensEveryPlotStartsACoolDownThatTapsShortenAndCountsForTheDayOnly() => Scenario.Run(
        game =>
        {
            FarmScreens.Farm(game);
            Assert.Equal("全体加速x20", AccelerateText(game));
            FarmScreens.SpeedUp(game);
            Assert.True(game.Logged("video: 2051"));
            Assert.All(Enumerable.Range(0, 3), plot => Assert.True(Shown(game, plot, "tips")));
            var cooling = CountDownManager.Get("acc_cd")!;
            Assert.True(cooling.IsRunning() && game.Find("btnAccelerate/time").IsShown && game.Find("HandAnim").IsShown);

            var before = cooling.cd_cur;
            game.Tap("btnAccelerate").Step();
            // One tap takes 10 seconds off the cool-down. The range reaches 12 to leave room for
            // the time that passes in the frames between.
            Assert.InRange(before - cooling.cd_cur, 10, 12);
            Assert.True(game.Has("acc_soil"));
            game.Wait(0.5f);
            Assert.False(game.Has("acc_soil"));

            // Once the cool-down is over, the button shows its text again, now with one of the
            // twenty uses gone.
            FarmScreens.Grow(game, 60);
            Assert.Equal("全体加速x19", AccelerateText(game));
        },
        game =>
        {
            FarmScreens.Farm(game);
            Assert.Equal("全体加速x19", AccelerateText(game));
            game.Skip(TimeSpan.FromDays(1));
            // The panel is shown again after the day has passed, so that its text is drawn from
            // the new day's count.
            PanelManager.ShowPanel("soil", "acc");
            Assert.Equal("全体加速x20", AccelerateText(game));
        });

    [Fact]
    public void TheTwentiethSpeedUpOfADayStartsNoCoolDownAndTheNextIsRefused() => Scenario.Run(game =>
    {
        FarmScreens.Farm(game);
        GameManager.GetAccCount();
        // One use is left, so the next speed-up is the last of the day: the text drops to x0 and
        // no cool-down starts.
        PlayerData.I.AccCount = GameConfig.MaxAccCount - 1;
        FarmScreens.SpeedUp(game);
        Assert.False(CountDownManager.Get("acc_cd")!.IsRunning());
        Assert.Equal("全体加速x0", AccelerateText(game));
        game.Tap("btnAccelerate");
        Assert.True(game.Shows("今日次数已用完，明天再来哦"));
        // Still a single video, so the refused tap did not start another.
        Assert.Single(game.Logs, entry => entry.Text == "video: 2051");
    });

    [Fact]
    public void AFailedSpeedUpChangesNothingAndTheCoinPanelLeadsToTheCashOut() => Scenario.Run(game =>
    {
        FarmScreens.Farm(game).NextAd(AdOutcome.FailsToLoad).Tap("btnAccelerate").Wait(1);
        // After a failed video the count, the cool-down and the growing plots must all be as
        // before.
        Assert.Equal(0, GameManager.GetAccCount());
        Assert.False(CountDownManager.Get("acc_cd")!.IsRunning());
        Assert.True(CountDownManager.Get("soil_0")!.IsRunning() && !Shown(game, 0, "tips"));
        Assert.Equal("全体加速x20", AccelerateText(game));

        game.Tap("panelCoin/btnGet").Wait(0.5f);
        Assert.Equal("withdraw", PanelManager.GetTopPanelName());
    });
}
