/*
 * Checks the full-screen promotion: the install link it opens, the picture that must be fetched
 * before it can be shown, its buttons and reports, and the daily turn among several promotions.
 * The page tests call Model.Show and follow it with a listener, the log and the reported events.
 * The turn tests start without booting, so that Offer can put three promotions into the server's
 * reply first; Ask then waits for the model's choice, and Tomorrow and Install change the
 * conditions between two choices.
 */
using System.Text.Json.Nodes;

namespace DorOdod.Tests.Sdk;

public class PopUpPromotionTests
{
    const string Adjust = "app.adjust.com";

    static KQPopUpAdModel Model => KQPopUpAdModel.Instance;

    // The offer wall fetches the same posters for its featured offer, which would leave nothing for the first request to fetch.
    static Setup WithoutOfferWall => new() { Configure = config => config.Switches["coin_wall"] = 0 };

    /// <summary>
    /// The link's host picks the keys: the tracker's host or a subdomain of it gets utm_source and
    /// utm_campaign, any other gets pid and af_c_id. The same name inside a query does not count. A
    /// link that already has a question mark is continued with an ampersand, and the source is
    /// escaped so that it cannot add parameters of its own.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5080/apps/fishing", "sample", "http://127.0.0.1:5080/apps/fishing?pid=sample&af_c_id=dorodod")]
    [InlineData("https://app.adjust.com/k2x9", "sample", "https://app.adjust.com/k2x9?utm_source=sample&utm_campaign=dorodod")]
    [InlineData("https://view.app.adjust.com/k2x9", "sample", "https://view.app.adjust.com/k2x9?utm_source=sample&utm_campaign=dorodod")]
    [InlineData("https://links.example/go?to=app.adjust.com", "sample", "https://links.example/go?to=app.adjust.com&pid=sample&af_c_id=dorodod")]
    [InlineData("https://links.example/go", "a b&af_c_id=x#", "https://links.example/go?pid=a%20b%26af_c_id%3Dx%23&af_c_id=dorodod")]
    public void TheLinkCarriesOurCampaignInTheKeysOfItsTracker(string baseLink, string mediaSource, string link) =>
        Assert.Equal(link, KQPopUpAdView.InstallLink(baseLink, mediaSource, "dorodod", Adjust));

    [Fact]
    public void TheFirstRequestFetchesThePictureAndALaterOneShowsThePromotionThatLeadsToItsLink() => Scenario.Run(WithoutOfferWall, game =>
    {
        var first = new LifeRecorder();
        // This request finds no picture, so its listener is answered and nothing is shown; the log
        // says that the picture is not loaded. The fetch goes on, and its end is logged too, which
        // is what the next step waits for.
        game.Open(() => Model.Show(first));
        Assert.Equal([""], first.Heard);
        Assert.True(game.Logged("未加载好"));

        game.WaitUntil(() => game.Logged("加载好了")).Open(() => Model.Show(null));
        var promotion = Model.popUpAdConfig!;
        var shown = Assert.Single(game.Reported("PopupAd_show"));
        Assert.Equal((promotion.prdId, $"{promotion.sort}"), (shown["prdId"], shown["sort"]));
        // The close button is out of reach at first.
        Assert.False(game.CanReach(game.Find("PopUpAd/close")));

        game.Wait(3.5f).Tap("PopUpAd/open");
        Assert.Null(game.Shown<KQPopUpAdView>());
        Assert.Single(game.Reported("PopupAd_install_click"));
        Assert.Equal($"{promotion.oneLinkUrl}?pid=sample&af_c_id=dorodod", Assert.Single(game.Device.OpenedLinks));
    });

    [Fact]
    public void TheCloseButtonComesAfterThreeSecondsAndClosesWithoutAReport() => Scenario.Run(game =>
    {
        game.Open(() => Model.Show(null)).WaitUntil(() => game.Logged("加载好了")).Open(() => Model.Show(null));
        var listener = new LifeRecorder();
        // The promotion is already up from the request before, and this further one is simply
        // answered. The listener hears the same as when the picture was missing.
        game.Open(() => Model.Show(listener));
        Assert.Equal([""], listener.Heard);

        game.Wait(3).Tap("PopUpAd/close");
        Assert.Null(game.Shown<KQPopUpAdView>());
        Assert.Empty(game.Device.OpenedLinks);
        // Closing leaves no trace of its own: among the events of this page only page_show may
        // appear.
        Assert.DoesNotContain(game.Events, reported => reported["page_name"] == "PopUpAd" && reported.Name != "page_show");
    });

    /// <summary>
    /// The listener is answered even with the switch off, so a caller waiting for its turn is not
    /// held up.
    /// </summary>
    [Fact]
    public void WithTheSwitchOffNothingIsAskedOrShown() => Scenario.Run(new Setup { Configure = config => config.Switches["pop_up_ad"] = 0 }, game =>
    {
        var listener = new LifeRecorder();
        game.Open(() => Model.Show(listener)).Wait(1);
        Assert.Equal([""], listener.Heard);
        Assert.False(game.Logged("大图广告"));
    });

    /// <summary>
    /// The order is b, c, a. The first day gives b twice, the next gives c; the second step is
    /// still on that day and gets c again, so the choice is stored. Then come a and, with all three
    /// shown, b once more.
    /// </summary>
    [Fact]
    public void EachDayTakesTheNextByOrderUntilAllHaveHadTheirTurnAndRepeatsItselfWithinTheDay() => Scenario.Run(new Setup { Boots = false },
        game =>
        {
            Offer(game);
            Assert.Equal(["b", "b", "c", "c"], [Ask(game), Ask(game), Tomorrow(game), Ask(game)]);
        },
        game =>
        {
            Offer(game);
            Assert.Equal(["c", "a", "b"], [Ask(game), Tomorrow(game), Tomorrow(game)]);
            // The list of those shown began anew with the new round, so it holds b alone and not
            // all three.
            Assert.Equal(["b"], Model.itemShowList);
        });

    /// <summary>
    /// An installed promotion loses its place at once, even though it was the day's choice: b gives
    /// way to c. With c and a installed as well nothing remains, and the request fails.
    /// </summary>
    [Fact]
    public void APromotionInstalledInTheMorningMakesWayForAnotherThatDayAndNoneIsLeftOnceAllAre() => Scenario.Run(new Setup { Boots = false }, game =>
    {
        Offer(game);
        Assert.Equal("b", Ask(game));
        Install("example.b");
        Assert.Equal("c", Ask(game));
        Install("example.c");
        Install("example.a");
        Assert.Equal("failed", Ask(game));
    });

    /// <summary>Three promotions whose order by preference is b, c, a, with their pictures fetched.</summary>
    static void Offer(TestGame game)
    {
        // Has to be in place before Boot, which fetches this reply. The server's first promotion
        // serves as the pattern, and each copy gets a different picture.
        game.Network.Rewrite("/api/game/enter_sdk", reply =>
        {
            var answer = JsonNode.Parse(reply)!;
            var sample = answer["data"]!["popUpAdVOList"]![0]!;
            var pictures = sample["image"]!.GetValue<string>();
            answer["data"]!["popUpAdVOList"] = new JsonArray(
                Promotion(sample, "a", 3, pictures.Replace("promo_fishing", "app_garden")),
                Promotion(sample, "b", 1, pictures.Replace("promo_fishing", "promo_bakery")),
                Promotion(sample, "c", 2, pictures));
            return answer.ToJsonString();
        });
        game.Boot();
        List<KQPopUpAdConfig> promotions = [];
        // The callback fills the list that the next line walks through, so it must have run by
        // then.
        EnterSDKConfigManager.Instance.GetConfig(config => promotions = config!.popUpAdVOList!);
        promotions.ForEach(promotion => LoadUtils.SetImage(promotion.image, null));
        // Without the pictures on disk a request would be turned down for that reason, and the
        // tests could not tell it from a promotion passed over in its turn.
        game.WaitUntil(() => promotions.Count == 3 && promotions.All(promotion => WebUtils.Instance.isExists(promotion.image)));
    }

    static JsonNode Promotion(JsonNode sample, string id, int sort, string image)
    {
        // Each promotion needs its own copy: a JSON node can have only one parent, and the sample
        // already sits in the reply's array.
        var promotion = sample.DeepClone();
        (promotion["prdId"], promotion["sort"], promotion["image"], promotion["pkgName"]) = (id, sort, image, "example." + id);
        return promotion;
    }

    static string Ask(TestGame game)
    {
        var answer = "";
        // Either callback ends the wait. The empty text means that neither has been called yet, so
        // a failure needs a word of its own.
        Model.ReqStar(() => answer = Model.popUpAdConfig!.prdId, () => answer = "failed");
        game.WaitUntil(() => answer != "");
        return answer;
    }

    static string Tomorrow(TestGame game) => Ask(game.Skip(TimeSpan.FromDays(1)));

    /// <summary>
    /// Marks the package as installed through a setting; the name must match the "example." plus id
    /// that Promotion wrote into pkgName.
    /// </summary>
    static void Install(string package) => Settings.SetInt("host_installed_" + package, 1);
}
