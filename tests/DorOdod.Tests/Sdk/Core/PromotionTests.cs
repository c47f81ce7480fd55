/*
 * Checks what the reward layer shows from its configuration: the partner's offer-wall pictures,
 * the home banner, scene ads and the invitation text. Each scenario changes the fake server or
 * queues a network answer first, since login fetches the configuration, and then asks the
 * ConfigManager singleton or the platform bridge for the outcome. Results are read from the state
 * left behind, the recorded requests, the reported events and the clipboard.
 */
namespace DorOdod.Tests.Sdk;

public class PromotionTests
{
    [Theory, InlineData(true, KQOtherItemType.OkSpin), InlineData(false, KQOtherItemType.BirchMole)]
    public void TheHomeBannerIsThePlacementOrElseThePartners(bool hasPlacement, KQOtherItemType type) => Scenario.Bare(game =>
    {
        game.Server.Config.Promotions.HomePlacement = hasPlacement;
        var activations = 0;
        ConfigManager.BannerReady += () => activations++;

        game.LoggedInCore();

        var config = ConfigManager.Instance;
        Assert.Equal((type, true), (config.bannerItem!.type, activations > 0));
        Assert.NotEmpty(config.bannerItem.images);
        Assert.Contains("/pictures/", config.GetOkSpinOfferWallUrl());
        Assert.Null(game.Network.To("/v1/materials/get").Single().Authorization);
    });

    [Fact]
    public void MaterialsAreFetchedOnceServeTheAccountsCountryAndAreAskedForAgainAfterAFailure() => Scenario.Bare(game =>
    {
        (game.Server.Config.Promotions.HomePlacement, game.Server.Config.Promotions.WallTile) = (false, "");
        // Login makes no materials request here, as the count of two at the end shows: one is the
        // failed request, the other the first success.
        game.LoggedInCore().Network.Fail("/v1/materials/get");
        var heard = "";
        void Fetch(string who) => ConfigManager.GetOkSpinMaterials("key", found => heard += $"{who}:{found?.Length ?? 0} ");

        Fetch("failed");
        game.Wait(0.2f);
        game.Network.Answer("/v1/materials/get", """
            {"code":0,"data":[{"placement_id":"p","country_code":"id,br","urls":["http://x/id.png"]},
                              {"placement_id":"p","country_code":"","urls":["http://x/all.png"]}]}
            """);
        Fetch("first");
        Fetch("joining");
        game.Wait(0.2f);
        Fetch("later");

        // Who joins answers everyone waiting at once, with nothing; the first is answered again when the reply comes.
        Assert.Equal("failed:0 first:0 joining:0 first:2 later:2 ", heard);
        Assert.Equal(2, game.Network.To("/v1/materials/get").Count());
        Assert.Equal(["http://x/all.png"], ConfigManager.Instance.GetOkSpinUrls("p")!);
        // The code "ID" finds its entry in the lower-case list "id,br", so case is ignored. Before
        // this the account's country matched no list, and the entry with the empty country served
        // instead.
        FrameConst.Account.countryCode = "ID";
        Assert.Equal(["http://x/id.png"], ConfigManager.Instance.GetOkSpinUrls("p")!);
        Assert.Null(ConfigManager.Instance.GetOkSpinUrls("q"));
    });

    [Fact]
    public void SceneAdsComeAtTheirFirstOpeningAndThenAtTheirInterval() => Scenario.Bare(game =>
    {
        var config = """{"SceneAd":{"ClickURL":"https://farm.test/","FloatBoxFirstInterstitial":3,"FloatBoxInterstitial":5}}""";
        game.StartCore().Network.Answer("/api/game/config", Json.Write(new { code = 0, data = new { config } }));
        game.LogInCore();

        // Each call counts one opening, so the query must run once and in order: the ad is due at
        // 3, then 3 + 5 = 8 and 8 + 5 = 13, while 18 lies past the range.
        Assert.Equal([3, 8, 13], Enumerable.Range(1, 14).Where(_ => ConfigManager.Instance.IsTimeToShowSceneAd("FloatBox")));
        Assert.DoesNotContain(Enumerable.Range(1, 14), _ => ConfigManager.Instance.IsTimeToShowSceneAd("BubbleBox"));
        Assert.Equal(["BirchMole", "BirchMole", "BirchMole"], game.Reported("SceneAdShow").Select(it => it["showType"]));
    });

    [Fact]
    public void TheInvitationHasTheLastTextOfThePlayersLanguageThatIsNotBlank() => Scenario.Bare(game =>
    {
        game.LoggedInCore();
        LanguagesTool.Ins.ChangeLanguages(ECountryCode.BR);
        // The blank text goes in last, so simply taking the last Brazilian entry would invite with
        // nothing.
        SDKExtendsResConfig.Instance.ShareContents.Add(new() { CountryCode = ECountryCode.BR, content = " " });

        PlatformUtil.GetInstance().Invite(null);
        game.Wait(0.2f);

        Assert.Contains("Venha jogar", game.Device.Clipboard);
        Assert.Contains(FrameConst.Account.inviteCode, game.Device.Clipboard);
    });
}
