/*
 * Plays simulated ads through Caller and checks the event words that come back, the requests to
 * /host/video and when the banner shows. Play asks the host for an ad and hands the same Caller
 * back, and later events of that ad gather in Caller.Answers. Answers covers only the latest
 * callback id, so a test that plays twice sees just the second ad's events.
 */
using DorOdod.Host;

namespace DorOdod.Tests.Host;

public class AdTests
{
    /// <summary>
    /// Types 0 and 2 both end in rewardFinish and one request to the server. Type 1 has neither.
    /// </summary>
    const string Video = "0", Interstitial = "1", SecondVideo = "2";

    [Theory]
    [InlineData(Video, "loadShow willShow playFinish rewardFinish close", 1)]
    [InlineData(SecondVideo, "loadShow willShow playFinish rewardFinish close", 1)]
    [InlineData(Interstitial, "loadShow willShow playFinish close", 0)]
    public void AnAdThatIsWatchedSendsItsEventsInOrder(string type, string events, int videosTold) => Scenario.Bare(game =>
    {
        var caller = Play(Caller.LoggedIn(game), type);
        // The ad is already on screen here, yet its value is still zero. It turns positive only
        // after the watching below.
        Assert.Equal(0f, caller.Call("getFirstAdEcpm", caller.Activity));

        game.WatchVideo();

        Assert.Equal(events.Split(' '), caller.Answers);
        Assert.Equal(videosTold, game.Network.To("/host/video").Count);
        Assert.True((float)caller.Call("getFirstAdEcpm", caller.Activity)! > 0);
        Assert.False(game.Has("AdCard"));
    });

    [Fact]
    public void AVideoCoversTheGameAndEarnsNothingWhenClosedEarly() => Scenario.Bare(game =>
    {
        var button = Scene.Root.Add(MainButton("Play").Ordered(Layers.Console));
        var caller = Play(Caller.LoggedIn(game), Video);
        // Ask has already waited 0.1 s, so this is 2.9 s after the call and the countdown reads 1.
        game.Wait(2.8f);
        Assert.Equal("1", game.TextOf("countdown"));
        Assert.False(game.CanReach(button));

        game.CloseVideoEarly().Wait(3);

        Assert.Equal(["loadShow", "willShow", "close"], caller.Answers);
        Assert.Empty(game.Network.To("/host/video"));
        Assert.True(game.CanReach(button));
    });

    [Fact]
    public void AVideoEndsEvenWhenTheServerHangs() => Scenario.Bare(game =>
    {
        var caller = Play(Caller.LoggedIn(game), Video);
        // The fault is set after the login, because LoggedIn asserts that the login is answered.
        game.Network.Fail("", Fault.Hang);

        game.WatchVideo();

        Assert.Equal(["rewardFinish", "close"], caller.Answers.TakeLast(2));
    });

    [Theory]
    [InlineData(AdOutcome.FailsToLoad, "loadFail")]
    [InlineData(AdOutcome.FailsToShow, "loadShow willShowFail")]
    [InlineData(AdOutcome.NeverAnswers, "")]
    public void ASpoiltAdSpoilsOnlyItself(AdOutcome outcome, string events) => Scenario.Bare(game =>
    {
        var caller = Play(Caller.In(game.NextAd(outcome)), Video);
        game.Wait(5);
        // Joining no answers gives an empty string, which is how the NeverAnswers row states that
        // nothing came.
        Assert.Equal(events, string.Join(' ', caller.Answers));

        // A new Ask takes a new id, so a rewardFinish found now can only belong to this second ad.
        Play(caller, Video);
        game.WatchVideo();
        Assert.Contains("rewardFinish", caller.Answers);
    });

    /// <summary>
    /// The inner Play leaves its video running, and the outer one asks for an interstitial on top.
    /// Answers then shows the refusal alone.
    /// </summary>
    [Fact]
    public void OnlyOneAdPlaysAtATime() => Scenario.Bare(game =>
        Assert.Equal(["loadFail"], Play(Play(Caller.In(game), Video), Interstitial).Answers));

    [Fact]
    public void TheBannerStepsAsideForAControl() => Scenario.Bare(game =>
    {
        var caller = Caller.In(game);
        var button = Scene.Root.Add(MainButton("Play").Bottom(10));
        caller.Call("showBanner");
        Assert.False(game.Wait(0.1f).Shows("Simulated ad"));

        // The banner was asked for once and comes by itself when the control near the bottom goes
        // inactive.
        button.Active = false;
        Assert.True(game.Wait(0.1f).Shows("Simulated ad"));

        caller.Call("hideBanner");
        Assert.False(game.Step().Shows("Simulated ad"));
    });

    static Caller Play(Caller caller, string type)
    {
        caller.Ask("playAd", caller.Activity, "Test", type, "size_smart");
        return caller;
    }
}
