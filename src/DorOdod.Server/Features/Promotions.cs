namespace DorOdod.Server;

/// <summary>The invented apps, by id, and the places where the game promotes them.</summary>
public sealed class PromotionConfig
{
    public required Dictionary<string, SampleApp> Apps { get; set; }

    /// <summary>The apps whose banners slide by on the home window.</summary>
    public required List<string> HomeBanner { get; set; }

    public required int HomeBannerSeconds { get; set; }

    /// <summary>Whether the home banner opens the simulated placement, or else links to its first app.</summary>
    public required bool HomePlacement { get; set; }

    /// <summary>The app on the offer wall's placement tile, empty for no tile, and the tile's place in the list.</summary>
    public required string WallTile { get; set; }

    public required int WallTileIndex { get; set; }

    /// <summary>Every n-th floating or bubble box shows the placement instead of a reward; 0 for never.</summary>
    public required int SceneAdEvery { get; set; }
}

/// <summary>An invented app. One with a poster is also promoted in a pop-up.</summary>
public sealed class SampleApp
{
    public required string Name { get; set; }
    public required string Package { get; set; }
    public required string Banner { get; set; }
    public string Poster { get; set; } = "";
}

/// <summary>Banners, pop-ups and placements for the invented apps, with a stand-in for the material service.</summary>
internal sealed class Promotions : Feature
{
    public const string MediaSource = "sample";

    const string AppPages = "/apps/";
    const string HomePlacement = "home";
    const string WallPlacement = "offerwall";
    const string ScenePlacement = "scene";

    public override void Map(Routes routes)
    {
        routes.GameConfigs.Add("client_json", ClientConfig);
        routes.Get("/v1/materials/get", Materials, Access.Open);
        routes.Get(AppPages, AppPage, Access.Open);
    }

    public static string LinkTo(Call call, string appId) => call.Request.BaseUrl + AppPages + appId;

    /// <summary>The game reports the value of "a" when such a link is tapped.</summary>
    public static string BannerLinkTo(Call call, string appId) => $"{LinkTo(call, appId)}?a={appId}";

    public static string BannerOf(Call call, string appId) =>
        appId.Length == 0 ? "" : call.Picture(call.Config.Promotions.Apps[appId].Banner);

    public static object PopUps(Call call) => call.Config.Promotions.Apps
        .Where(app => app.Value.Poster.Length > 0)
        .Select((app, index) => new
        {
            id = index + 1,
            image = call.Picture(app.Value.Poster),
            mediaSource = MediaSource,
            oneLinkUrl = LinkTo(call, app.Key),
            prdId = app.Key,
            pkgName = app.Value.Package,
            sort = index + 1,
        });

    static string[] HomeImages(Call call) => [.. call.Config.Promotions.HomeBanner.Select(appId => BannerOf(call, appId))];

    static object ClientConfig(Call call)
    {
        var config = call.Config.Promotions;
        var images = HomeImages(call);
        var time = config.HomeBannerSeconds;
        var url = config.HomeBanner is [var first, ..] ? BannerLinkTo(call, first) : "";
        var image = BannerOf(call, config.WallTile);
        var index = config.WallTileIndex;
        var showsHome = config.HomePlacement && images.Length > 0;
        return new
        {
            BirchMole = images.Length == 0 ? null : new { images, time, url },
            OKSpin = new
            {
                AppKey = call.Keys.MaterialAppKey,
                home = new { Placement = HomePlacement, isShow = Json.Flag(showsHome), isApi = 1, images, time },
                offerwall = new { Placement = WallPlacement, isShow = Json.Flag(image != ""), isApi = 1, image, index },
            },
            SceneAd = new
            {
                OKSpinPlacement = ScenePlacement,
                ClickURL = "",
                FloatBoxInterstitial = config.SceneAdEvery,
                BubbleBoxInterstitial = config.SceneAdEvery,
            },
        };
    }

    static object Materials(Call call)
    {
        if (!Authorization.Same(call.Request["app_key"], call.Keys.MaterialAppKey))
            throw Refusal.Forbidden("app_key");

        var tile = BannerOf(call, call.Config.Promotions.WallTile);
        return new[]
        {
            new { placement_id = HomePlacement, country_code = "", urls = HomeImages(call) },
            new { placement_id = WallPlacement, country_code = "", urls = tile == "" ? [] : new[] { tile } },
        };
    }

    static Reply AppPage(Call call) => call.Config.Promotions.Apps.TryGetValue(call.Request.LastSegment, out var app)
        ? Reply.OfText($"{app.Name} is a sample app, invented for DorOdod. There is nothing to install.")
        : throw Refusal.NoSuchPath();
}
