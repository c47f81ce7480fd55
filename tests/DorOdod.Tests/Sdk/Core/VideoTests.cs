using DorOdod.Host;

namespace DorOdod.Tests.Sdk;

public class VideoTests
{
    [Fact]
    public void OnlyAVideoWatchedToItsEndIsEarned() => Scenario.Bare(game =>
    {
        game.LoggedInCore();
        Settings.SetInt("NewcomerWelfareGuide", 1);
        List<string> outcomes = [];
        TestGame Play()
        {
            AdModel.PlayVideo("Test", () => outcomes.Add("earned"), () => outcomes.Add("missed"));
            return game;
        }

        Play().WatchVideo();
        Play().CloseVideoEarly();
        foreach (var outcome in new[] { AdOutcome.FailsToLoad, AdOutcome.FailsToShow })
        {
            game.NextAd(outcome);
            Play().Wait(2);
        }

        Assert.Equal(["earned", "missed", "missed", "missed"], outcomes);
        // Four plays were made, but only the earned one raises the count.
        Assert.Equal(1, PlayerInfo.GetNewcomerWelfareData("ad_num"));
        Assert.Null(game.Shown<KQAdLoadView>());
    });

    [Fact]
    public void ASilentHostEndsThePlayAfterFifteenSecondsForGood() => Scenario.Bare(game =>
    {
        game.StartWithoutHost();
        var missed = 0;
        AdModel.PlayVideo("Test", () => Assert.Fail("It was earned."), () => missed++);
        var answer = RewardCore.LastCall();

        // Neither an unexpected number nor a meaningless word may end the play or stop its
        // countdown.
        answer("2");
        answer("nonsense");
        Assert.Equal("ad loading..\n14s", game.Wait(1.1f).TextOf("AdLoad"));
        // This makes 14.6 seconds in all, just short of the limit, and the next wait passes it at
        // 15.1. The answers sent after that must not earn the video or report it missed again.
        game.Wait(13.5f);
        Assert.Equal(0, missed);
        game.Wait(0.5f);
        answer("playFinish");
        answer("close");

        Assert.Equal((1, null), (missed, game.Shown<KQAdLoadView>()));
    });

    [Fact]
    public void TheStandInBridgeSpacesItsVideosAndAsksTheCoinServiceItself() => Scenario.Bare(game =>
    {
        // Bridge messages use a bar between id and payload, so a bar inside the payload must
        // survive the split.
        game.LoggedInCore().Network.Rewrite("/getUserCoinInfo", reply => reply.Replace("\"coin\"", "\"co|in\""));
        var bridge = PlatformUtil.instance = new PlatformUtilDefault();
        List<string> events = [];
        string? sysCode = null;

        bridge.PlayAd("Test", "0", "size_smart", events.Add);
        ScoreSysModel.GetUserCoinInfo("coin", balance => sysCode = balance.sysCode);
        game.Wait(5);
        bridge.PlayAd("Test", "2", "size_smart", events.Add);
        // 17.9 seconds after the first play the second, asked for at 5, has not reported anything.
        // All its events arrive within the next 0.2 seconds.
        game.Wait(12.9f);

        Assert.Equal(["loadShow", "playFinish", "close"], events);
        game.Wait(0.2f);
        Assert.Equal(6, events.Count);
        Assert.Equal("co|in", sysCode);
    });

    // A page that is hidden before it is destroyed asks for the banner twice, and only then does it come back. Asking again while it
    // is up counts no further, so the next page's hide takes it away.
    [Theory, InlineData(1, 0, false), InlineData(2, 1, true), InlineData(3, 1, true)]
    public void TheBannerComesBackOnlyWhenShownMoreOftenThanHidden(int shows, int count, bool isShown) => Scenario.Bare(game =>
    {
        game.StartCore();
        PlatformUtil.GetInstance().ShowBanner();
        AdModel.HideBanner("Loading");
        AdModel.HideBanner("Slot");
        Assert.False(game.Ads.ShowsBanner);
        for (var i = 0; i < shows; i++)
            AdModel.ShowBanner("Slot");
        AdModel.ShowBanner("Loading");
        // The two hides leave the count at -2. One show for "Slot" and one for "Loading" bring it
        // to 0, still hidden; a further one makes it 1 and the banner returns.
        Assert.Equal((count, isShown), (AdModel.showBannerCount, game.Ads.ShowsBanner));
    });
}
