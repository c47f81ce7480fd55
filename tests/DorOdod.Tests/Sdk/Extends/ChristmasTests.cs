/*
 * Plays the Christmas tree event through a scripted game: levels are won, the tree page is opened,
 * a tree is shaken and the reward box is claimed after a video. Results are read from the page,
 * the reported events, the server's ledger and the shared KQChristmasTaskModel.Instance, whose
 * counters say how many shakes are left and how many were made. Setups seed the stored counters or
 * change the server's Christmas configuration. OpenBox and Boxes belong together: the first walks
 * from the page to the end of the video, the second lists what the ledger then holds.
 */
using System.Globalization;
using DorOdod.Harness.Screens;
using DorOdod.Server;

namespace DorOdod.Tests.Sdk;

public class ChristmasTests
{
    const string ConfigPath = "/api/game/config", RewardPath = "/api/ad_rebate/finished";

    static KQChristmasTaskModel Model => KQChristmasTaskModel.Instance;

    [Fact]
    public void ThreeWinsEarnAShakeWhoseBoxPaysWhatTheServerSays() => Scenario.Run(game =>
    {
        game.WinLevels(2);
        // Two wins are one short of a shake, so there is no tip yet; the third win grants it and
        // sets currentLevel back to 0.
        Assert.False(game.Has("KQChristmasTaskEntrance/tips"));
        game.WinLevel();
        Assert.Equal((1, 0), (Model.CanShakeTimes, Model.currentLevel));
        // Only one configuration request may name the event, so further wins must not fetch it
        // again.
        Assert.Single(game.Network.To(ConfigPath), request => request.Body.Contains("christmas"));
        Assert.True(game.Has("KQChristmasTaskEntrance/tips"));

        TreeScreens.Trees(game);
        // Opening the page is enough to clear the tip; the shake itself is still unspent here.
        Assert.False(game.Has("KQChristmasTaskEntrance/tips"));
        game.Tap("shakeBtn").WaitFor("ChristmasReward").Wait(1).Tap("ChristmasReward/boxBtn").Wait(1).WatchVideo().WaitFor<KQRewardView>();
        var box = Assert.Single(game.Account.Ledger, entry => entry.Reason == "christmas");
        // The box is the only income, so the balance text must equal its ledger change; the half
        // second passes before the text is read.
        Assert.Equal(((double)box.Change).ToCurrencyString(), game.Wait(0.5f).TextOf("balanceTxt"));
        // A shake moves from the left counter to the made counter, (1, 0) becoming (0, 1).
        Assert.Equal((0, 1), (Model.CanShakeTimes, Model.HasShakeTimes));
        Assert.True(game.Heard("shake"));
        Assert.False(game.Has("ChristmasReward"));
        // Names are compared in order; tree_icon_show is filtered out, so its number and place do
        // not matter.
        Assert.Equal(["tree_icon_click", "tree_icon_pageshow", "tree_shake_click", "tree_reward_pageshow", "tree_reward_click"],
            game.Events.Select(e => e.Name).Where(name => name.StartsWith("tree_", StringComparison.Ordinal) && name != "tree_icon_show"));
    });

    [Fact]
    public void TheDaysBoxesAreCappedOnTheServerUntilItsNextDay() => Scenario.Run(
        (TreeScreens.Shaker with { Configure = config => config.Christmas.MaxBoxesPerDay = 1 }).WithoutDailyPages(), game =>
        {
            Assert.Single(Boxes(OpenBox(game)));
            game.ClosePages();
            // Boxes reads the whole ledger, so a single entry here is still the first one: the
            // second video paid nothing.
            Assert.Single(Boxes(OpenBox(game).Wait(2)));
            Assert.False(game.Has("ChristmasReward") || game.Shown<KQRewardView>() != null);

            game.ClosePages().Skip(TimeSpan.FromHours(15));
            // The shake is set by hand, so the opening on the next day does not depend on wins or
            // on what the earlier openings used up.
            Model.CanShakeTimes = 1;
            Assert.Equal(2, Boxes(OpenBox(game)).Count);
        });

    [Fact]
    public void AConfigurationWithoutThreeTreesIsLoggedAndOpensNothing() => Scenario.Run(
        new Setup { Configure = config => config.Christmas.Trees.RemoveAt(2) }, game =>
        {
            game.Tap("KQChristmasTaskEntrance").Wait(1);
            Assert.False(game.Has("ChristmasTask"));
            Assert.True(game.Logged("圣诞配置的树不是三棵"));
        });

    [Fact]
    public void WonLevelsAreNotCountedWhileTheEventIsOff() => Scenario.Run(
        new Setup { Configure = config => config.Switches["christmas"] = 0 }, game =>
        {
            game.WinLevels(3);
            // Three wins would have earned a shake, but both counters stay at 0 and level stays at
            // -1.
            Assert.Equal((0, 0, -1), (Model.currentLevel, Model.CanShakeTimes, Model.level));
            Assert.False(game.Has("KQChristmasTaskEntrance"));
        });

    [Fact]
    public void WithoutAShakeTheBubbleSaysHowManyWinsAreLeft() => Scenario.Run(game =>
    {
        game.WinLevel();
        TreeScreens.NoShakeLeft(game);
        // A shake takes three wins and one is made, so the title is filled in with 2.
        Assert.True(game.Shows(string.Format(CultureInfo.InvariantCulture, Model.Config!.title, 2)));
        Assert.Equal("0", Assert.Single(game.Reported("tree_shake_click"))["canShake"]);
        Assert.Equal((0, 0), (Model.CanShakeTimes, Model.HasShakeTimes));
        Assert.False(game.Has("ChristmasReward"));
    });

    [Fact]
    public void ABubbleWhoseWordingIsNoFormatShowsItAsItCame() => Scenario.Run(game =>
    {
        TreeScreens.Trees(game);
        // The title is formatted with a single value, which is {0}; {1} has no value and would
        // make string.Format throw, so the raw text must be shown instead.
        Model.Config!.title = "Win {1} more";
        game.Tap("shakeBtn").Wait(0.5f);
        Assert.True(game.Shows("Win {1} more"));
        Assert.Single(game.Reported("tree_shake_click"));
    });

    [Fact]
    public void AVideoUnlocksTheNextTreeAtExactlyItsShakes() => Scenario.Run(
        new Setup { Settings = { ["KQChristmas_HasShakeTimes"] = 2 } }, game =>
        {
            TreeScreens.LockedTree(game);
            Assert.False(game.Has("shakeBtn"));
            game.Tap("videoBtn").CloseVideoEarly();
            // A video closed early unlocks nothing, and the count stays at the seeded 2.
            Assert.Equal(2, Model.HasShakeTimes);
            game.Tap("videoBtn").WatchVideo().Wait(0.5f);
            // The count is raised to the tree's threshold itself, not by a fixed step from 2.
            Assert.Equal(game.Server.Config.Christmas.Trees[1].UnlockShakes, Model.HasShakeTimes);
            Assert.True(game.Has("shakeBtn") && !game.Has("videoBtn"));
            Assert.Equal("tree_unlock", game.Ads.Requested[^1].Placement);
        });

    [Fact]
    public void TheShakeThatReachesTheNextTreeMovesToItAndTheStripEndsThere() => Scenario.Run(
        new Setup { Settings = { ["KQChristmas_HasShakeTimes"] = 4, ["KQChristmas_CanShakeTimes"] = 1 } }, game =>
        {
            TreeScreens.Trees(game).Tap("shakeBtn").WaitFor("ChristmasReward").Wait(3.5f).Tap("ChristmasReward/noThanksBtn").Wait(1);
            // Four shakes made plus this one give 5, which reaches the second tree, index 1.
            Assert.Equal((1, 5), (game.Shown<KQChristmasTaskView>()!.currentIndex, Model.HasShakeTimes));
            Assert.True(game.Find("tree2/Tree").ScreenRect.Centre.X is > -10 and < 10);
            Assert.Single(game.Reported("buttom_click_cancel"));
            // Declining the box still counts the shake but leaves no ledger entry.
            Assert.DoesNotContain(game.Account.Ledger, entry => entry.Reason == "christmas");
        });

    /// <summary>
    /// Waits a fixed second after the video rather than for the reward page, so that it also serves
    /// when the server pays nothing.
    /// </summary>
    static TestGame OpenBox(TestGame game) =>
        TreeScreens.Trees(game).Tap("shakeBtn").WaitFor("ChristmasReward").Wait(1).Tap("ChristmasReward/boxBtn").Wait(1).WatchVideo().Wait(1);

    static List<LedgerEntry> Boxes(TestGame game) => [.. game.Account.Ledger.Where(entry => entry.Reason == "christmas")];
}
