namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// Chooses the app that the pop-up promotes: the first by the server's order that is not installed and has not had its turn in this
/// rotation. The day's first choice is shown again all day, until it is installed. A promotion is only shown once its picture has
/// been fetched, so the first request for it fails and starts the download.
/// </summary>
public sealed class KQPopUpAdModel : ViewModel<KQPopUpAdModel>
{
    const string ShowDayKey = "popup_ad_show_day_of_year", ShowInfoKey = "popup_ad_show_info", ShowListKey = "popup_ad_show_list";

    public KQPopUpAdConfig? popUpAdConfig;

    /// <summary>The products shown in this rotation.</summary>
    public List<string> itemShowList = [];

    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(ExtendsSceneType.PopUpAd, listener);

    public override void ReqStar(Action? success, Action? fail)
    {
        SetReqCallBack(success, fail);
        var today = Clock.Now.DayOfYear;
        if (Settings.GetInt(ShowDayKey) != today)
            Settings.SetString(ShowInfoKey, "");
        if (Json.TryRead(Settings.GetString(ShowInfoKey), out KQPopUpAdConfig? shown) && !IsInstalled(shown))
        {
            popUpAdConfig = shown;
            ReqSuccessCallback();
            return;
        }
        itemShowList = Json.TryRead(Settings.GetString(ShowListKey), out List<string>? list) ? list : [];
        EnterSDKConfigManager.Instance.GetConfig(config => Choose(config?.popUpAdVOList, today));
    }

    static bool IsInstalled(KQPopUpAdConfig promotion) => PlatformUtil.GetInstance().IsInstalled(promotion.pkgName);

    static void Prefetch(KQPopUpAdConfig promotion) => LoadUtils.SetImage(promotion.image, null, finish: () =>
    {
        if (WebUtils.Instance.isExists(promotion.image))
            Log.Info($"{promotion.prdId}{SDKLog.Red("大图广告")}加载好了！");
    });

    void Choose(List<KQPopUpAdConfig>? promotions, int today)
    {
        if (promotions == null)
        {
            ReqFailCallback();
            return;
        }
        var sorted = promotions.OrderBy(promotion => promotion.sort).ToList();
        KQPopUpAdConfig? chosen = null, fallback = null;
        for (var i = 0; i < sorted.Count && chosen == null; i++)
        {
            if (IsInstalled(sorted[i]))
                continue;
            Prefetch(sorted[i]);
            fallback ??= sorted[i];
            if (itemShowList.Contains(sorted[i].prdId))
                continue;
            chosen = sorted[i];
            if (i + 1 < sorted.Count)
                Prefetch(sorted[i + 1]);
        }
        // Every app that is not installed has had its turn: the rotation starts again.
        chosen ??= fallback;
        if (chosen == null)
        {
            ReqFailCallback();
            return;
        }
        popUpAdConfig = chosen;
        if (itemShowList.Contains(chosen.prdId))
            itemShowList.Clear();
        if (!WebUtils.Instance.isExists(chosen.image))
        {
            Log.Info($"{SDKLog.Red("大图广告")}未加载好！");
            ReqFailCallback();
            return;
        }
        itemShowList.Add(chosen.prdId);
        Settings.SetString(ShowListKey, Json.Write(itemShowList));
        Settings.SetString(ShowInfoKey, Json.Write(chosen));
        Settings.SetInt(ShowDayKey, today);
        ReqSuccessCallback();
    }
}
