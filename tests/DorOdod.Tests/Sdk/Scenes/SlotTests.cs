/*
 * Plays the slot page: a video starts a spin, three reels stop on the chosen symbol, and the
 * reward pop-up pays the amount the server drew. SlotModel holds the award and the number of spins
 * done today, and the page closes when the daily limit is used up. The last test checks the reel's
 * distance calculation alone, with positions set by hand.
 */
using System.Globalization;
using DorOdod.Harness.Screens;
using DorOdod.Server;

namespace DorOdod.Tests.Sdk;

public class SlotTests
{
    static KQSlotView View(TestGame game) => game.Shown<KQSlotView>()!;

    [Theory, InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6), InlineData(7), InlineData(8), InlineData(9)]
    public void EveryReelStopsWithTheChosenSymbolOnTheCentreLine(int awardId) => Scenario.Run(game =>
    {
        ScratchScreens.Slot(game);
        // Set after the page opens and before the spin starts, so that the reels run towards this
        // symbol.
        SlotModel.Instance.awardId = awardId;
        game.Tap("playBtn").WatchVideo().Wait(4.75f);
        foreach (var reel in new[] { View(game).match1, View(game).match2, View(game).match3 })
        {
            // The item nearest to height 0 is the one on the centre line. Its offset must round to
            // 0, so a reel that stops between two symbols fails.
            var centre = reel.machineItemList.MinBy(item => Math.Abs(item.Node.LocalPosition.Y))!;
            Assert.Equal((awardId.ToString(CultureInfo.InvariantCulture), 0f), (centre.data.id, MathF.Round(centre.Node.LocalPosition.Y, 3)));
        }
    });

    /// <summary>
    /// Each spin pays its own draw, whether the one before it was doubled or not, and even when the server never heard of its video;
    /// a doubling pays its spin's prize again.
    /// </summary>
    [Theory, InlineData(false, false), InlineData(true, false), InlineData(false, true), InlineData(true, true)]
    public void ThreeSpinsPayTheServersAmountsAndThenThePageCloses(bool doublesTheSecond, bool losesTheSecondsVideo) => Scenario.Run(game =>
    {
        ScratchScreens.Slot(game);
        Assert.Equal("Spins:0/3", game.TextOf("currentText"));
        List<long> expected = [];
        foreach (var (spin, amount) in new[] { (1, 300), (2, 500), (3, 200) })
        {
            game.Server.Config.VideoReward.Coins = [amount];
            // Only the second spin's video report is lost. Its prize must still be 500, neither
            // the first spin's 300 again nor nothing.
            if (losesTheSecondsVideo && spin == 2)
                game.Network.Fail("/api/host/video");
            game.Tap("playBtn").WatchVideo();
            game.Network.Heal();
            game.Tap("playBtn").WaitFor("RewardView").Wait(0.5f);
            Assert.Equal(((double)amount).ToCurrencyString(), game.TextOf("balanceTxt"));
            Assert.Equal(spin, SlotModel.Instance.currentLevel);
            // With a doubling the list becomes 300, 500, 500, 200, otherwise 300, 500, 200.
            expected.Add(amount);
            if (doublesTheSecond && spin == 2)
            {
                game.Server.Config.VideoReward.Coins = [1];
                Assert.Equal(((double)amount * 2).ToCurrencyString(), game.Tap("doubleBtn").WatchVideo().TextOf("balanceTxt"));
                expected.Add(amount);
                game.Tap("claimBtn");
            }
            else
                game.Tap("RewardView/closeBtn");
        }
        Assert.Equal(expected, game.Account.Ledger.Where(entry => entry is { Reason: "video", Purse: Purse.Coins }).Select(entry => entry.Change));
        // Three rewarded ads for three spins: the extra tap on playBtn during a spin requests
        // none, and the doubling's video does not count under this placement.
        Assert.Equal(3, game.Ads.Requested.Count(ad => ad.Placement == "Slot" && ad.IsRewarded));
        Assert.False(game.Has("Slot"));
    });

    /// <summary>
    /// With a limit of one the counter text is empty even on a fresh day, unlike the "Spins:0/3" of
    /// a limit of three.
    /// </summary>
    [Fact]
    public void TheDayLimitToastsUntilTheServersNextDay() => Scenario.Run(
        new Setup { Configure = config => config.ShowRules["Slot"].LevelMaxPerDay = 1 },
        game =>
        {
            ScratchScreens.Spin(game).WaitFor("RewardView").Wait(0.5f).Tap("RewardView/closeBtn");
            Assert.False(game.Has("Slot"));
            Assert.True(game.ClosePages().Tap("SlotEntrance").Shows(LanguagesTool.Get("LimitTips")));
            game.Skip(TimeSpan.FromDays(1));
        },
        game => Assert.Equal("", ScratchScreens.Slot(game.WaitFor("OfflineBox").ClosePages()).TextOf("currentText")));

    [Fact]
    public void AStopSymbolsPlaceDecidesTheWayLeftAfterFourTurns() => Scenario.Run(game =>
    {
        var reel = View(ScratchScreens.Slot(game)).match1;
        (reel.stopId, reel.machineItemList[0].Node.Y, reel.machineItemList[8].Node.Y) = (1, 109, -763);
        Assert.Equal(4033, reel.GetTotalDis());
        reel.stopId = 9;
        Assert.Equal(4142, reel.GetTotalDis());
    });
}
