/*
 * Plays the rating guide and the server-configured RateView in a simulated game and checks when
 * each may appear. Where a scenario has two steps, the second relies on what the first left saved.
 * Tests that need special limits replace the server's reply before opening the view, and Heal
 * brings the normal replies back.
 */
namespace DorOdod.Tests.Sdk;

public class RateTests
{
    const string Path = "/api/score/getByPrdId";

    /// <summary>
    /// Three stars open no link and four open the store, yet both get the thanks. The second step
    /// opens the guide again and expects no request, so either rating ends the asking.
    /// </summary>
    [Theory, InlineData(3, false), InlineData(4, true)]
    public void OnlyAGoodRatingOpensTheStoreAndAnyRatingEndsTheAsking(int stars, bool opensStore) => Scenario.Run(
        game =>
        {
            game.LogIn().Open(RateGuideModel.OpenRateGuide).Tap($"star{stars}").Tap("btn_ok");
            Assert.Equal(opensStore, game.Device.OpenedLinks.Any(link => link.EndsWith("details?id=example.dorodod", StringComparison.Ordinal)));
            Assert.True(game.Shows("We have received your feedback, thank you!"));
        },
        game => Assert.Empty(game.LogIn().Open(RateGuideModel.OpenRateGuide).Network.To(Path)));

    [Fact]
    public void ItOpensOnceADayUntilTheTotalIsReached() => Scenario.Run(new Setup().WithoutDailyPages(), game =>
    {
        game.LogIn();
        var opened = "";
        foreach (var daysLater in new[] { 0, 0, 1, 1, 1 })
        {
            // Traced: first opening y, same day n, next two days y and y, then n because three
            // openings have used up the total.
            var opens = game.Skip(TimeSpan.FromDays(daysLater)).Open(KQRateView.ShowView).Has("RateView");
            opened += opens ? "y" : "n";
            if (opens)
                game.Tap("RateView/btn_close");
        }
        Assert.Equal("ynyyn", opened);
    });

    [Fact]
    public void ADayWhoseFirstAskingWasRefusedDoesNotInheritYesterdaysCount() => Scenario.Run(game =>
    {
        game.LogIn();
        game.Open(KQRateView.ShowView).Tap("RateView/btn_close").Skip(TimeSpan.FromDays(1));
        // Yesterday's single opening already fills a total of 1, so this asking is refused. After
        // Heal the view must open, which fails if yesterday's day count was carried over.
        game.Network.Answer(Path, """{"code":0,"data":{"status":1,"dayLimit":1,"totalLimit":1}}""");
        Assert.False(game.Open(KQRateView.ShowView).Has("RateView"));
        game.Network.Heal();
        Assert.True(game.Open(KQRateView.ShowView).Has("RateView"));
    });

    [Theory, InlineData(1, "0,V", true), InlineData(1, "0, V", false), InlineData(0, "", false)]
    public void TheServerNamesTheVersionsThatMayAsk(int status, string versions, bool opens) => Scenario.Run(game =>
    {
        game.LogIn();
        // V becomes the running version code. The entry must match exactly: a space after the
        // comma is enough to keep the view shut.
        var versionLimit = versions.Replace("V", $"{PlatformUtil.GetInstance().GetVersionCode()}");
        game.Network.Answer(Path, Json.Write(new { code = 0, data = new { status, versionLimit, dayLimit = -1, totalLimit = -1 } }));
        Assert.Equal(opens, game.Open(KQRateView.ShowView).Has("RateView"));
    });

    // A reply that carries no configuration is no failure; a refusal or a configuration of another shape is.
    [Theory]
    [InlineData("""{"code":0}""", false)]
    [InlineData("""{"code":0,"data":null}""", false)]
    [InlineData("""{"code":0,"data":[1,2]}""", true)]
    [InlineData("""{"code":7,"msg":"no"}""", true)]
    public void AReplyWithoutAConfigurationStopsQuietly(string reply, bool logged) => Scenario.Run(game =>
    {
        game.LogIn();
        game.Network.Answer(Path, reply);
        game.Open(KQRateView.ShowView);
        Assert.False(game.Has("RateView") || game.Has("Loading"));
        Assert.Equal(logged, game.Logged("获取评分引导配置失败</color> 返回结果="));
    });
}
