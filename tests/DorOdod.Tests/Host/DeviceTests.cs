/*
 * Calls the host by method name through Caller and checks what the simulated device, network and
 * event log recorded. Covered are event reports, partner apps, reward placements, shop and mail
 * links, sharing and the host's own texts. Tests that need the server's account start with
 * Caller.LoggedIn, the others with Caller.In. A partner visit takes the focus, so it is followed
 * by game.ReturnFromPartner before the next step.
 */
namespace DorOdod.Tests.Host;

/// <summary>Analytics, partner apps, links and the other things that the device does for the game.</summary>
public class DeviceTests
{
    [Fact]
    public void EventsAreWrittenAtOnceAndWonLevelsReachTheServer() => Scenario.Bare(game =>
    {
        var caller = Caller.LoggedIn(game);

        // In this raw string \n is a JSON escape. The host must decode it, as the stored note is
        // compared with a real line break.
        Assert.Equal("1", caller.Ask("reportEvent", "game_in", """{"level":"4","note":"a\nb"}"""));
        Assert.Equal("1", caller.Ask("reportEvent", "game_pass", """{"level":"4"}"""));
        Assert.Equal("1", caller.Ask("reportUserProfile", """{"name":"Test"}"""));
        caller.Call("reportAFEvent", caller.Activity, "game_pass", "{}");

        Assert.Equal(["game_in", "game_pass", "user_profile", "game_pass"], game.Events.Select(reported => reported.Name));
        Assert.Equal("a\nb", game.Events[0]["note"]);
        // Events holds two game_pass entries but Reported gives one. Its level shows that it is
        // the one from reportEvent, since reportAFEvent passed an empty object.
        Assert.Equal("4", Assert.Single(game.Reported("game_pass"))["level"]);
        // The game_in event also carried a level, yet only the won level is sent, with the text
        // "4" turned into the number 4.
        Assert.Equal("""{"data":{"level":4}}""", Assert.Single(game.Network.To("/host/level")).Body);
    });

    /// <summary>
    /// The two functions are successive runs over the same stored data. The second does not log in,
    /// so the installed mark must have outlived the restart.
    /// </summary>
    [Fact]
    public void EveryAppOfTheServerTakesTheFocusAndStaysInstalled() => Scenario.Run(new Setup { Boots = false },
        game =>
        {
            var caller = Caller.LoggedIn(game);
            foreach (var app in game.Server.Config.Promotions.Apps.Values)
            {
                Assert.Equal(false, caller.Call("isInstalled", caller.Activity, app.Package));
                Assert.Equal("1", caller.Ask("openGame", caller.Activity, app.Package, "", "https://example.com/"));
                Assert.True(game.Shows(app.Name));
                Assert.False(App.HasFocus);

                game.ReturnFromPartner();
                Assert.True(App.HasFocus);
                // The visit's own request is the latest one, hence the index from the end.
                Assert.Contains(app.Package, game.Network.To("/host/open_app")[^1].Body);
            }
            // Each call passed a web link too, but for an app that the server lists the link stays
            // unused.
            Assert.Empty(game.Device.OpenedLinks);
            Assert.Empty(game.Missing);
            Assert.False(game.Logged("failed"));
        },
        game =>
        {
            var caller = Caller.In(game);
            Assert.Equal(true, caller.Call("isInstalled", caller.Activity, "example.wordbarn"));
        });

    [Theory]
    [InlineData("https://example.com/app?a=1", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("market://details?id=x", false)]
    [InlineData(null, false)]
    public void AnUnknownAppOpensOnlyAWebLink(string? link, bool opens) => Scenario.Bare(game =>
    {
        var caller = Caller.In(game);

        // The answer is "0" in every row, even when the link opens, because the app itself did
        // not.
        Assert.Equal("0", caller.Ask("openGame", caller.Activity, "example.other", "", link));

        Assert.Equal(opens ? [link!] : [], game.Device.OpenedLinks);
    });

    [Fact]
    public void PlacementsAreReadyOnceAnnounced() => Scenario.Bare(game =>
    {
        var caller = Caller.In(game);
        caller.Call("initOKSpin", caller.Activity, "key", new[] { "home", "scene" });
        // Readiness holds directly after the call that announces the placements. "offerwall" was
        // not among them, so it stays false.
        Assert.Equal((true, false), (caller.Call("isOKSpinReady", "home"), caller.Call("isOKSpinReady", "offerwall")));

        caller.Call("openOKSpin", "home");
        game.ReturnFromPartner();

        Assert.Equal(["home", "scene"], caller.ReadyPlacements);
        // Opening the placement takes the focus (false) and coming back returns it (true).
        Assert.Equal([false, true], caller.FocusChanges);
    });

    [Fact]
    public void AShopVisitNeverLeavesTheRewardServer() => Scenario.Bare(game =>
    {
        var caller = Caller.In(game);
        // In the second link the text before the @ is user information, so its real host is
        // example.com although it begins with the server's address. A check of the beginning alone
        // would let it through.
        foreach (var link in new[] { game.Server.Url + "/t/ours", game.Server.Url + "@example.com/t/theirs" })
        {
            caller.Call("openLazada", caller.Activity, "", link);
            game.ReturnFromPartner();
        }

        // There was no login, so the shop visit is the only request of the run.
        Assert.Equal("/t/ours", Assert.Single(game.Network.Requests).Url.AbsolutePath);
    });

    [Fact]
    public void NoPartOfAMailCanAddAField() => Scenario.Bare(game =>
    {
        var caller = Caller.In(game);

        caller.Call("composeEmail", caller.Activity, "help@example.com?attach=/x", "A&bcc=b", "one\ntwo");

        // Characters that would start or split fields are escaped: ? becomes %3F, & becomes %26
        // and a line break %0D%0A. Only the @ of the address stays as it is.
        Assert.Equal(["mailto:help@example.com%3Fattach%3D%2Fx?subject=A%26bcc%3Db&body=one%0D%0Atwo"], game.Device.OpenedLinks);
    });

    [Fact]
    public void SharingCopiesTheInvitationAndSaysSo() => Scenario.Bare(game =>
    {
        var caller = Caller.LoggedIn(game);

        Assert.Equal("1", caller.Ask("share", caller.Activity, """{"ShareContent":"Come and dig!","inviteCode":"AB12"}"""));

        Assert.Equal("Come and dig!\nInvite code: AB12", game.Device.Clipboard);
        Assert.Single(game.Network.To("/host/share"));
        Assert.True(game.Shows("Invitation copied"));
        // The notice goes by itself within three seconds.
        Assert.False(game.Wait(3).Shows("Invitation copied"));
    });

    [Fact]
    public void EveryTextHasEveryLanguageOfTheGame() => Scenario.Bare(_ =>
    {
        var languages = VZCountry.Load()!.dataArray.Select(row => row.Languages).Distinct().Order();
        var table = Json.Read<Dictionary<string, Dictionary<string, string>>>(Resources.Load<string>("Host/texts")!)!;
        // Both sides are sorted, so a missing language fails as much as a surplus one.
        Assert.All(table.Values, texts => Assert.Equal(languages, texts.Keys.Order()));
    });
}
