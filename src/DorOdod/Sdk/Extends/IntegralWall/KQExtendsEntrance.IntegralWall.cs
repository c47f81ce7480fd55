namespace Orvo.Drune.KQSDKExtends;

// The offer wall's entrance: a tip while there are tasks that the player has not seen, and a featured offer once a run.
public sealed partial class KQExtendsEntrance
{
    const string SnapshotKey = "integral_wall_config", FeaturedKey = "integral_wall_show_list", InstallDayKey = "install_day_of_year";
    const int InstalledComesLast = 1_000_000;

    /// <summary>The number of tasks of each offer, by its product id.</summary>
    Dictionary<string, int> itemDic = [];

    bool showTips;

    public static Node IntegralWallTemplate() =>
        Template(ExtendsSceneType.IntegralWall, "offers", Key("IntegralWall_entrance")).Named("KQIntegralWallEntrance");

    /// <summary>The first offer that has not been featured yet, which now has been. After the last, the round starts again.</summary>
    public static KQIntegralItem TakeNextFeatured(List<KQIntegralItem> candidates)
    {
        var itemShowList = Stored<List<string?>>(FeaturedKey);
        if (candidates.Find(offer => !itemShowList.Contains(offer.prdId)) is not { } next)
        {
            next = candidates[0];
            itemShowList.Clear();
        }
        itemShowList.Add(next.prdId);
        Settings.SetString(FeaturedKey, Json.Write(itemShowList));
        return next;
    }

    /// <summary>Compares the wall's list with what the player last saw of it, and features an offer except on the install day.</summary>
    public void OnOffers(IEnumerable<KQIntegralItemInt> entries)
    {
        var offers = entries.OfType<KQIntegralItem>().ToList();
        itemDic = Stored<Dictionary<string, int>>(SnapshotKey);
        offers.ForEach(NoteTasks);
        var candidates = offers.Where(offer => !string.IsNullOrEmpty(offer.homeImage)).OrderBy(FeatureOrder).ToList();
        foreach (var offer in candidates)
            LoadUtils.SetImage(offer.homeImage, null);
        if (candidates.Count > 0 && Clock.Now.DayOfYear != Settings.GetInt(InstallDayKey))
            ShowHomeView(candidates);
        ShowTips();
    }

    public void ShowTips()
    {
        showTips &= itemDic.Count > 0;
        if (showTips)
            SetTip(true);
    }

    static T Stored<T>(string key) where T : new() => Json.TryRead(Settings.GetString(key), out T? value) ? value : new();

    static long FeatureOrder(KQIntegralItem offer) => (long)offer.index + (offer.CountsAsInstalled() ? InstalledComesLast : 0);

    /// <summary>Fetches the wall's list for <see cref="OnOffers"/>. A failure shows nothing.</summary>
    void ShowIntegralWallTips() => KQIntegralWallModel.Instance.ReqConfig(entries =>
    {
        if (IsAlive)
            OnOffers(entries);
    }, null);

    /// <summary>Opens the pop-up of <see cref="TakeNextFeatured"/>, at most once a run.</summary>
    static void ShowHomeView(List<KQIntegralItem> candidates)
    {
        var home = KQIntegralWallHomeModel.Instance;
        if (home.isShow)
            return;
        home.isShow = true;
        home.Show(TakeNextFeatured(candidates), null);
    }

    void NoteTasks(KQIntegralItem offer)
    {
        var (product, tasks) = (offer.prdId ?? "", offer.tasks?.Length ?? 0);
        showTips |= !itemDic.TryGetValue(product, out var seen) || seen != tasks;
        itemDic[product] = tasks;
    }

    // The snapshot is stored only here, so the tip comes back until the button has been pressed.
    void HideIntegralWallTips()
    {
        if (!showTips)
            return;
        showTips = false;
        Settings.SetString(SnapshotKey, Json.Write(itemDic));
        SetTip(false);
    }
}
