namespace Orvo.Drune.KQSDKExtends;

/// <summary>Fetches the offer wall and opens its page. Its record is the list of offers and banners, in the order shown.</summary>
public sealed class KQIntegralWallModel : ViewModel<KQIntegralWallModel>
{
    /// <summary>The offer that the next listing scrolls to.</summary>
    public string targetPrdid = "";

    /// <summary>The last good reply, whoever asked for it.</summary>
    public KQIntegralWallConfig? integralWallConfig;

    /// <summary>Orders the offers and puts the banners between them. The weights are added to the offers' own indexes.</summary>
    /// <param name="config">The server's reply.</param>
    /// <param name="placement">The host's offer-wall placement, when it is ready to be opened.</param>
    public static KQIntegralItemInt[] Merge(KQIntegralWallConfig config, OKSpinPlacement? placement)
    {
        List<KQIntegralItemInt> entries = [.. OrderedOffers(config)];
        var offerCount = entries.Count;
        var pivot = offerCount;
        var hasTile = placement is { image.Length: > 0 };
        if (hasTile)
        {
            pivot = placement!.index;
            Put(new() { image = placement.image, type = nameof(KQOtherItemType.OkSpin), index = pivot }, pivot);
        }

        // The server's picture for the placement is used only where the placement has none of its own.
        var usesServerTile = placement != null && !hasTile;
        var inserted = 0;
        foreach (var banner in (config.otherCoinWallItems ?? []).OfType<KQOtherItem>().OrderBy(banner => banner.index))
        {
            if ((usesServerTile || !banner.IsPlacement) && Put(banner, (long)banner.index + (banner.index >= pivot ? 1 : 0) + inserted))
                inserted++;
        }
        return [.. entries];

        bool Put(KQOtherItem banner, long position)
        {
            var isAmongOffers = position < offerCount;
            entries.Insert(isAmongOffers ? (int)Math.Max(0, position) : entries.Count, banner);
            return isAmongOffers;
        }
    }

    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(ExtendsSceneType.IntegralWall, listener);

    /// <summary>Opens the page scrolled to an offer.</summary>
    [System.Runtime.CompilerServices.OverloadResolutionPriority(-1)]
    public void Show(string targetPrdid)
    {
        this.targetPrdid = targetPrdid;
        Show(listener: null);
    }

    public override void ReqStar(Action? success, Action? fail)
    {
        SetReqCallBack(success, fail);
        Request(covered: true, entries =>
        {
            commonData = entries;
            ReqSuccessCallback();
        }, _ => ReqFailCallback());
    }

    /// <summary>Fetches the list in the background, and leaves the page's record alone.</summary>
    public void ReqConfig(Action<KQIntegralItemInt[]>? success, Action<string>? fail) => Request(covered: false, success, fail);

    static IEnumerable<KQIntegralItem> OrderedOffers(KQIntegralWallConfig config)
    {
        var offers = (config.withdrawItems ?? []).OfType<KQIntegralItem>().ToList();
        if (config is { weight: > 0, prdIdAdNumMap: { } counts })
            offers.ForEach(offer => offer.index += config.weight * counts.GetValueOrDefault(offer.prdId ?? ""));
        return offers.OrderBy(offer => offer.index);
    }

    static OKSpinPlacement? ReadyPlacement() =>
        ConfigManager.Instance.offerWallItem is { isShow: 1 } tile && PlatformUtil.GetInstance().IsOKSpinReady(tile.Placement) ? tile : null;

    void Request(bool covered, Action<KQIntegralItemInt[]>? success, Action<string>? fail) =>
        Api.Post("/api/coin_wall", new { data = new { gaid = PlatformUtil.GetInstance().GetAdId() } }).Covered(covered)
            .Read<KQIntegralWallConfig>(config =>
            {
                integralWallConfig = config;
                PlayerInfo.CheckInstalledCount();
                var entries = Merge(config, ReadyPlacement());
                success?.Invoke(entries);
            }, failure => fail?.Invoke(failure.Message));
}
