namespace DorOdod;

/// <summary>
/// Keeps the client configuration and decides from it on the home banner, the offer wall's tile and the scene advertisements.
/// </summary>
public sealed class ConfigManager
{
    static OKSpinMaterials[]? _okSpinMaterialsArray;
    static bool isOkSpinLoading;
    static Action<OKSpinMaterials[]?>? materialsFinish;

    public BannerItem? bannerItem;
    public OKSpinPlacement? homeItem;
    public OKSpinPlacement? offerWallItem;

    readonly Dictionary<string, int> firstSceneOpenTime = [], sceneOpenTime = [];
    ConfigModel? _configModel;

    /// <summary>The home banner should activate itself and look at <see cref="bannerItem"/> again.</summary>
    public static event Action? BannerReady;

    public static ConfigManager Instance => field ??= new();

    /// <summary>Fetches the materials once. Who asks while the request is under way is answered at once, with null.</summary>
    public static void GetOkSpinMaterials(string appKey, Action<OKSpinMaterials[]?>? finish)
    {
        materialsFinish += finish;
        if (_okSpinMaterialsArray != null || isOkSpinLoading)
        {
            Answer();
            return;
        }

        isOkSpinLoading = true;
        Dictionary<string, object?> query = new() { ["app_key"] = appKey };
        new ApiCall("/v1/materials/get", (url, success, fail) => SDKTool.SendOutsideGetRequest(url, query, success, fail))
            .At(FrameConst.MaterialHost).LoggedAs("请求OKSpin配置失败").Read<OKSpinMaterials[]>(End, _ => End(null));

        void End(OKSpinMaterials[]? materials)
        {
            (_okSpinMaterialsArray, isOkSpinLoading) = (materials, false);
            Answer();
        }

        void Answer()
        {
            materialsFinish?.Invoke(_okSpinMaterialsArray);
            materialsFinish -= finish;
        }
    }

    /// <summary>A failure leaves the configuration as it was.</summary>
    public void GetConfig(Action<ConfigModel>? success = null, Action<string>? fail = null) => SDKTool.GetConfig(model =>
    {
        _configModel = model;
        success?.Invoke(model);
        if (model.OKSpin != null)
            UsePlacements(model.OKSpin, model.SceneAd);
        if (model is { OKSpin.home.isShow: 1 } or { BirchMole: null })
            return;
        bannerItem = model.BirchMole;
        bannerItem.type = KQOtherItemType.BirchMole;
        ActivateBanner();
    }, fail);

    /// <summary>A placement's pictures for the account's country; null when the materials have none.</summary>
    public string[]? GetOkSpinUrls(string placement) => _okSpinMaterialsArray
        ?.FirstOrDefault(entry => entry?.placement_id == placement && entry.Serves(FrameConst.Account.countryCode))?.urls;

    public string GetOkSpinOfferWallUrl() =>
        offerWallItem is { isApi: 1 } tile ? GetOkSpinUrls(tile.Placement)?.FirstOrDefault() ?? "" : "";

    /// <summary>Counts an opening of a gift box. True when an advertisement was shown, and the box gives no reward this time.</summary>
    public bool IsTimeToShowSceneAd(string sceneType)
    {
        if (_configModel?.SceneAd is not { } ad || ad is { OKSpinPlacement: "", ClickURL: "" })
            return false;
        var inRun = firstSceneOpenTime[sceneType] = firstSceneOpenTime.GetValueOrDefault(sceneType) + 1;
        var sinceLastAd = sceneOpenTime[sceneType] = sceneOpenTime.GetValueOrDefault(sceneType) + 1;
        var (first, interval) = sceneType switch
        {
            nameof(SceneType.FloatBox) => (ad.FloatBoxFirstInterstitial, ad.FloatBoxInterstitial),
            nameof(SceneType.BubbleBox) => (ad.BubbleBoxFirstInterstitial, ad.BubbleBoxInterstitial),
            _ => (0, 0),
        };
        var isDue = inRun == first || (interval > 0 && sinceLastAd >= interval);
        if (!isDue || !ShowSceneAd(sceneType, ad.OKSpinPlacement, ad.ClickURL))
            return false;
        sceneOpenTime[sceneType] = 0;
        return true;
    }

    /// <summary>Opens the placement when it is ready, or else the link; false when neither can be shown.</summary>
    public bool ShowSceneAd(string sceneType, string placement, string clickURL)
    {
        const string EventName = "SceneAdShow";
        if (PlatformUtil.GetInstance().IsOKSpinReady(placement))
        {
            PlatformUtil.GetInstance().OpenOKSpin(placement);
            SDKExtendsReport.Report(EventName, ("sceneType", sceneType), ("showType", KQOtherItemType.OkSpin), ("placement", placement));
            return true;
        }
        if (!Links.IsWeb(clickURL))
            return false;
        SDKExtendsReport.Report(EventName, ("sceneType", sceneType), ("showType", KQOtherItemType.BirchMole), ("clickURL", clickURL));
        return Links.Open(clickURL);
    }

    internal static void ActivateBanner() => BannerReady?.Invoke();

    void UsePlacements(OKSpin okSpin, SceneAd? sceneAd)
    {
        (homeItem, offerWallItem) = (okSpin.home, okSpin.offerwall);
        List<string> placements = [];
        if (okSpin.home is { isShow: 1 } home)
        {
            placements.Add(home.Placement);
            UseAsBanner(okSpin, home);
        }
        if (okSpin.offerwall is { isShow: 1 } tile)
        {
            placements.Add(tile.Placement);
            if (tile.isApi == 1)
                GetOkSpinMaterials(okSpin.AppKey, null);
        }
        if (sceneAd is { OKSpinPlacement.Length: > 0 })
            placements.Add(sceneAd.OKSpinPlacement);
        if (placements.Count > 0)
            PlatformUtil.GetInstance().InitOKSpin(okSpin.AppKey, [.. placements.Distinct()]);
    }

    void UseAsBanner(OKSpin okSpin, OKSpinPlacement home)
    {
        bannerItem = okSpin;
        (okSpin.type, okSpin.images, okSpin.time) = (KQOtherItemType.OkSpin, home.images, home.time);
        if (home.isApi != 1)
        {
            ActivateBanner();
            return;
        }
        GetOkSpinMaterials(okSpin.AppKey, _ =>
        {
            if (GetOkSpinUrls(home.Placement) is { Length: > 0 } urls)
                okSpin.images = urls;
            ActivateBanner();
        });
    }
}
