/*
 * Checks the two kinds of notice: the marquee that scrolls over the game, and the announcement
 * that pops up in the mall. The marquee tests wait for the first frame of a pass and then compare
 * the text's position with the time gone by, at 100 units a second from formPos to toPos. The
 * announcement tests count openings of the mall over two runs of the game, or change the start-up
 * reply that carries the text.
 */
using static DorOdod.Harness.Screens.MallScreens;

namespace DorOdod.Tests.Sdk;

public class MarqueeTests
{
    static KQNoticeTips Marquee => KQNoticeTips.Instance!;

    static float TextX => Marquee.text.Node.X;

    /// <summary>
    /// Sets only the time from the start of one pass to the start of the next; the speed of the
    /// text does not depend on it.
    /// </summary>
    static Setup Every(int seconds) => new() { Configure = config => config.Announcements.MarqueeSeconds = seconds };

    // The first frame of a pass, which has moved the text by a frame's way.
    static TestGame AtPassStart(TestGame game) => game.WaitUntil(() => game.Has("Marquee/bg") && TextX > Marquee.formPos.X - 2, atMost: 70);

    [Fact]
    public void AShortIntervalStartsTheNextPassBeforeTheTextHasLeftTheBar() => Scenario.Run(Every(5), game =>
    {
        AtPassStart(game).Wait(4.8f);
        var start = Marquee.formPos.X;
        Assert.Equal(-start, Marquee.toPos.X);
        // 4.8 seconds at 100 units a second are 480 units, with 5 either way for the frames.
        Assert.InRange(TextX, start - 485, start - 475);
        Assert.True(TextX > Marquee.toPos.X + 300, "the text is still well within the bar");

        game.Wait(0.4f);
        // 5.2 seconds after the first start the second pass is 0.2 seconds old, so the text is
        // about 20 units from the right edge again.
        Assert.InRange(TextX, start - 25, start - 15);
        Assert.True(game.Has("Marquee/bg"));
    });

    [Fact]
    public void TheBarGoesWhenTheTextHasPassedAndComesBackAtTheNextInterval() => Scenario.Run(Every(30), game =>
    {
        AtPassStart(game);
        // The way from formPos to its mirror image toPos is twice formPos.X, covered at 100 units
        // a second.
        var seconds = 2 * Marquee.formPos.X / 100;
        game.Wait(seconds + 0.1f);
        Assert.Equal(Marquee.toPos.X, TextX);
        Assert.False(game.Has("Marquee/bg"));

        // Together with the wait above this makes 30.1 seconds, so the next pass has run for 0.1
        // seconds, or about 10 units.
        game.Wait(30 - seconds);
        Assert.True(game.Has("Marquee/bg"));
        Assert.InRange(TextX, Marquee.formPos.X - 20, Marquee.formPos.X - 5);
    });

    [Fact]
    public void StartingAgainEndsTheLoopBeforeIt() => Scenario.Run(Every(5), game =>
    {
        AtPassStart(game).Wait(2);
        // Starts again 2 seconds into a pass, with the same text and interval, so only the timing
        // can tell the loops apart.
        Marquee.Init(Marquee.content, 5);
        game.Wait(3.2f);
        // 3.2 seconds after the new start the text is 320 units along. The old loop, had it lived,
        // would have begun a pass at 3 seconds and put the text near the edge.
        Assert.InRange(TextX, Marquee.formPos.X - 330, Marquee.formPos.X - 310);

        game.Wait(2);
        // Now 5.2 seconds have gone since Init, so the new loop is 0.2 seconds into its second
        // pass.
        Assert.InRange(TextX, Marquee.formPos.X - 30, Marquee.formPos.X - 15);
    });

    [Fact]
    public void AfterTheScreenWasHiddenTheScrollStartsAgainFromTheRightEdge() => Scenario.Run(Every(60), game =>
    {
        AtPassStart(game).Wait(3);
        game.Tap("BtnSet").Wait(0.4f).Tap("BtnHome").Wait(2);
        game.Tap("btnStartGame").Wait(0.5f);

        Assert.True(game.Has("Marquee/bg"));
        // Half a second after the return at most 60 units are covered. A scroll that had gone on
        // from before would be 300 or more along.
        Assert.InRange(TextX, Marquee.formPos.X - 60, Marquee.formPos.X);
    });

    [Fact]
    public void AMarqueeThatArrivesWhileItsScreenIsHiddenStartsAtTheNextShow() => Scenario.Run(Every(60), game =>
    {
        game.Tap("BtnSet").Wait(0.4f).Tap("BtnHome").Wait(0.5f);
        // Hands the reply straight to the model while the screen is hidden, so text and interval
        // have to be kept until the next show.
        game.Open(() => KQNoticeTipsModel.Instance.ReqCallBack(new() { content = "Rain is coming to the farm.", interval = 20 }));
        Assert.False(Marquee.Node.IsShown);

        game.Tap("btnStartGame").Wait(0.5f);
        Assert.Equal(("Rain is coming to the farm.", 20), (Marquee.text.PlainText, Marquee.interval));
        Assert.True(game.Has("Marquee/bg"));
    });

    [Theory]
    [InlineData(0, "notice.marquee", 180)]
    [InlineData(1, "", 180)]
    [InlineData(1, "notice.marquee", 0)]
    [InlineData(1, "notice.marquee", -5)]
    public void WithoutTheSwitchATextAndAnIntervalTheBarStaysHidden(int on, string text, int seconds) => Scenario.Run(new Setup
    {
        Configure = config => (config.Switches["announce"], config.Announcements.Marquee, config.Announcements.MarqueeSeconds) = (on, text, seconds),
    }, game =>
    {
        game.Wait(3);
        Assert.False(game.Has("Marquee/bg"));
        // The text never left its resting place, so no pass was begun, not even behind a hidden
        // bar.
        Assert.Equal(0, TextX);
    });
}

public class AnnouncementTests
{
    static TestGame OpenAndCloseMall(TestGame game) => Mall(game).ClosePages();

    [Fact]
    public void TheSecondOpeningOfTheMallAndNoOtherPopsUpTheAnnouncement() => Scenario.Run(new Setup { Country = "DE" },
        game =>
        {
            Mall(game);
            // The first opening is only counted; the announcement waits for the second.
            Assert.Null(game.Shown<KQAnnounceView>());
            game.ClosePages();
            Mall(game);
            Assert.True(game.Shows("Nothing is really paid or sent"));
            game.Tap("Announce/btn_ok");
            Assert.Null(game.Shown<KQAnnounceView>());
            Assert.NotNull(game.Shown<KQPointsMallView>());
            // Apart from its page_show, the announcement reports nothing, not even when it is
            // closed by its button.
            Assert.DoesNotContain(game.Events, reported => reported["page_name"] == "Announce" && reported.Name != "page_show");
        },
        game =>
        {
            Mall(game);
            // The count outlives the restart, so this is the third opening and not a new first
            // one.
            Assert.Null(game.Shown<KQAnnounceView>());
        });

    [Fact]
    public void WithTheSwitchOffTheSecondOpeningShowsNothingAndLaterOnesDoNotMakeUpForIt() => Scenario.Run(
        new Setup { Country = "DE", Configure = config => config.Switches["announce"] = 0 },
        game =>
        {
            OpenAndCloseMall(game);
            Mall(game);
            Assert.Null(game.Shown<KQAnnounceView>());
            // Switched on only for the next run, when the second opening is already spent.
            game.Server.Config.Switches["announce"] = 1;
        },
        game =>
        {
            Mall(game);
            Assert.Null(game.Shown<KQAnnounceView>());
            // Every opening counts, with or without an announcement: two in the first run and one
            // here.
            Assert.Equal(3, KQPointsMallModel.Instance.showTime);
        });

    [Theory]
    [InlineData(false, "notice.popup", true)]
    [InlineData(true, "notice.popup", false)]
    [InlineData(false, "", false)]
    public void TheAnnouncementOpensOnlyWithATextFromTheSettings(bool settingsFail, string text, bool opens) =>
        Scenario.Run(new Setup { Boots = false, Configure = config => config.Announcements.PopUp = text }, game =>
        {
            // The text arrives with the start-up reply, so the failure has to be set before Boot.
            if (settingsFail)
                game.Network.Fail("/api/game/enter_sdk");
            game.Boot();
            var listener = new LifeRecorder();
            game.Open(() => KQAnnounceModel.Instance.Show(listener));

            Assert.Equal(opens, game.Shown<KQAnnounceView>() != null);
            // With nothing to open the listener still hears from the model once, so a caller
            // waiting for it can go on.
            Assert.Equal(opens ? ["show", "open"] : [""], listener.Heard);
            Assert.False(game.Has("Loading"));
        });

    [Fact]
    public void ALongAnnouncementScrollsInsideItsPanel() => Scenario.Run(new Setup { Boots = false }, game =>
    {
        var text = string.Join(' ', Enumerable.Repeat("The harvest fair opens on the first day of autumn.", 30));
        // Puts the long text in front of the server's own inside the raw reply. The search needs
        // exactly this spelling, without spaces, and the text may hold no quotes, or the JSON
        // would break.
        game.Network.Rewrite("/api/game/enter_sdk", reply => reply.Replace("\"popUpAnnounce\":{\"content\":\"", $"\"popUpAnnounce\":{{\"content\":\"{text} "));
        game.Boot().Open(() => KQAnnounceModel.Instance.Show(null));

        var view = game.Shown<KQAnnounceView>()!;
        Assert.StartsWith(text, view.des.PlainText);
        Assert.True(game.CanReach(game.Find("Announce/btn_ok")));
        // The text is taller than 600 units while the button stays within reach, so it scrolls and
        // does not push the panel apart.
        Assert.True(view.des.Node.ScreenRect.Height > 600);
    });
}
