using DorOdod.Harness.Screens;
using DorOdod.Server;

namespace DorOdod.Tests.Sdk;

public class GiftBoxTests
{
    [Fact]
    public void APickedOfflineGiftPaysTheServersAmountAfterItsVideo() => Scenario.Run(BoxScreens.Welcoming, game =>
    {
        BoxScreens.Offline(game).Wait(2).Tap("gift2").Tap("noThankBtn").Wait(1.5f);
        Assert.Null(game.Ads.Current);
        game.Wait(0.2f).WatchVideo().WaitFor("RewardView");
        Assert.Equal($"{game.Account.Coins}", game.TextOf("balanceTxt"));
        Assert.True(game.Account.Coins > 0);
        Assert.Equal(1, Settings.GetInt("OfflineBox_current_level"));
    });
}
