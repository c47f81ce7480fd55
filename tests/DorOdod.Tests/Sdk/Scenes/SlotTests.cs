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
        SlotModel.Instance.awardId = awardId;
        game.Tap("playBtn").WatchVideo().Wait(4.75f);
        foreach (var reel in new[] { View(game).match1, View(game).match2, View(game).match3 })
        {
            var centre = reel.machineItemList.MinBy(item => Math.Abs(item.Node.LocalPosition.Y))!;
            Assert.Equal((awardId.ToString(CultureInfo.InvariantCulture), 0f), (centre.data.id, MathF.Round(centre.Node.LocalPosition.Y, 3)));
        }
    });

    [Fact]
    public void ThreeSpinsPayTheServersAmountsAndThenThePageCloses() => Scenario.Run(game =>
    {
        ScratchScreens.Slot(game);
        Assert.Equal("Spins:0/3", game.TextOf("currentText"));
        foreach (var spin in Enumerable.Range(1, 3))
        {
            game.Tap("playBtn").WatchVideo().Tap("playBtn").WaitFor("RewardView").Wait(0.5f);
            var paid = game.Account.Ledger.Last(entry => entry is { Reason: "video", Purse: Purse.Coins }).Change;
            Assert.Equal(((double)paid).ToCurrencyString(), game.TextOf("balanceTxt"));
            Assert.Equal(spin, SlotModel.Instance.currentLevel);
            game.Tap("RewardView/closeBtn");
        }
        Assert.Equal(3, game.Account.Ledger.Count(entry => entry is { Reason: "video", Purse: Purse.Coins }));
        Assert.Equal(3, game.Ads.Requested.Count(ad => ad.Placement == "Slot" && ad.IsRewarded));
        Assert.False(game.Has("Slot"));
    });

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
