/*
 * Checks the reward pop-up: which buttons it offers, what amount it shows, when a grant counts as
 * a play, and how doubling behaves. Pages are opened directly or through the wheel helpers, then
 * videos are watched or cut short while the finished-reward reply is changed or failed. The shown
 * text is compared with the account, so display and ledger must agree.
 */
using DorOdod.Harness.Screens;

namespace DorOdod.Tests.Sdk;

public class RewardViewTests
{
    const string Path = "/api/ad_rebate/finished";

    /// <summary>
    /// FloatBox counts a play only when a video was watched, Slot only when none was. The other two
    /// pairings still pay and report, but leave the level at 0.
    /// </summary>
    [Theory, InlineData("FloatBox", true, 1), InlineData("FloatBox", false, 0), InlineData("Slot", false, 1), InlineData("Slot", true, 0)]
    public void AGrantCountsOnlyOnItsScenesOwnRoad(string placement, bool withVideo, int plays) => Scenario.Run(game =>
    {
        KQRewardView.ShowView(placement, withVideo, isCanDouble: false);
        (withVideo ? game.WatchVideo() : game).Wait(0.5f);
        Assert.Equal($"{game.Account.Coins}", game.TextOf("balanceTxt"));
        Assert.Equal((true, false, false), (game.Has("claimBtn"), game.Has("doubleBtn"), game.Has("RewardView/closeBtn")));
        Assert.Equal(placement, Assert.Single(game.Reported("reward_get"))["pageName"]);
        Assert.Equal(plays, Settings.GetInt($"{placement}_current_level"));
        Assert.False(game.Heard(nameof(SoundName.GameAward)));
    });

    [Fact]
    public void ADoublingCanBeTriedAgainUntilItPays() => Scenario.Run(game =>
    {
        WheelScreens.Coins(game);
        // The whole balance is taken as the prize, which holds only while the player owned no
        // coins before.
        var prize = game.Account.Coins;
        game.Tap("doubleBtn").CloseVideoEarly();
        // A reply that adds no coins must leave the amount and the button as they were, so the
        // third try can still double it.
        game.Network.Answer(Path, """{"code":0,"data":{"addCoin":0,"coin":0,"addBonus":5}}""");
        Assert.Equal($"{prize}", game.Tap("doubleBtn").WatchVideo().TextOf("balanceTxt"));
        game.Network.Heal();
        Assert.Equal(((double)prize * 2).ToCurrencyString(), game.Tap("doubleBtn").WatchVideo().TextOf("balanceTxt"));
        Assert.False(game.Has("doubleBtn"));
        Assert.False(game.Tap("claimBtn").Has("RewardView"));
    });

    [Fact]
    public void ARewardThatArrivesWhileItIsOpenIsShownAndCashIsNeverDoubled() => Scenario.Run(game =>
    {
        game.Open(() => KQRewardView.ShowView(10, doubles: true));
        // The second call comes while the first pop-up is open, and its 25 must replace the 10.
        Assert.Equal("25", game.Open(() => KQRewardView.ShowView(25, doubles: true)).TextOf("balanceTxt"));
        game.Tap("RewardView/closeBtn");
        WheelScreens.Cash(game);
        Assert.Equal(("$0.05", false, false), (game.TextOf("moneyTxt"), game.Has("balanceTxt"), game.Has("doubleBtn")));
    });

    [Fact]
    public void TheChristmasCallbackFollowsAnEarnedVideoEvenWithoutAGrant() => Scenario.Run(game =>
    {
        var calls = 0;
        // With the grant request failing no pop-up can appear, which shows that the callback
        // depends on the watched video alone.
        game.Network.Fail(Path);
        KQRewardView.ShowChristmasReward(() => calls++);
        game.CloseVideoEarly();
        Assert.Equal(0, calls);
        KQRewardView.ShowChristmasReward(() => calls++);
        Assert.False(game.WatchVideo().Has("RewardView") || game.Has("Loading"));
        Assert.Equal(1, calls);
    });

    [Fact]
    public void EightQuickTapsOpenTheConsoleAndAPauseStartsOver() => Scenario.Run(game =>
    {
        game.Open(() => KQRewardView.ShowView(10, doubles: false));
        // Without the reset during the pause, the second run of seven would reach eight taps at
        // its first tap and open the console too early.
        foreach (var (taps, opens) in new[] { (7, false), (7, false), (8, true) })
        {
            for (var tap = 0; tap < taps; tap++)
                game.Tap("debugBtn");
            Assert.Equal(opens, game.Wait(0.3f).Shown<KQLog>() != null);
        }
        Assert.Equal(1, Settings.GetInt("vz_log_open"));
    });
}
