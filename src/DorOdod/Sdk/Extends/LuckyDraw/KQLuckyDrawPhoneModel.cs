using System.Text.Json.Nodes;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The lucky draw for a phone. The server only gives the table; the draws, the pieces, the keys and the activity's week are the
/// device's own, and nothing of them is sent anywhere. No prize can be redeemed.
/// </summary>
public sealed class KQLuckyDrawPhoneModel : ViewModel<KQLuckyDrawPhoneModel>
{
    public const int PhonePiecesNeeded = 10, ShopPiecesNeeded = 20, DrawsPerDay = 15, ActivityDays = 7;

    /// <summary>The most pieces that a draw may still add to: one piece fewer than is needed.</summary>
    public const int PhonePiecesCap = 9, ShopPiecesCap = 19;

    public const string TitleKey = "LUCKY_DRAW_PHONE_TITLE";

    /// <summary>The names of the two prizes, for the ticker, the guide and the rules.</summary>
    public string title1 = "", title2 = "";

    public KQLuckyDrawPhoneModel() => sceneType = ExtendsSceneType.LuckyDrawPhone;

    public static int phonekey { get => Settings.GetInt("LUCKY_DRAW_PHONE_KEY"); set => Settings.SetInt("LUCKY_DRAW_PHONE_KEY", value); }

    public static int lazadakey { get => Settings.GetInt("LUCKY_DRAW_LAZADA_KEY"); set => Settings.SetInt("LUCKY_DRAW_LAZADA_KEY", value); }

    public static int keyCount { get => Settings.GetInt("LUCKY_DRAW_KEY", 1); set => Settings.SetInt("LUCKY_DRAW_KEY", value); }

    public static int signCount { get => Settings.GetInt("LUCKY_DRAW_TASK_SIGN"); set => Settings.SetInt("LUCKY_DRAW_TASK_SIGN", value); }

    public static int lazadaCount { get => Settings.GetInt("LUCKY_DRAW_TASK_LAZADA"); set => Settings.SetInt("LUCKY_DRAW_TASK_LAZADA", value); }

    public static int EveryDayDrawCount { get => Settings.GetInt(nameof(EveryDayDrawCount), DrawsPerDay); set => Settings.SetInt(nameof(EveryDayDrawCount), value); }

    /// <summary>The day of the last visit to the page; null before the first.</summary>
    public static DateOnly? VisitDate { get => DateOf("_Year", "_Month", "_Day"); set => Store("_Year", "_Month", "_Day", value); }

    public static DateOnly? ActivityStart
    {
        get => DateOf("ActivityStartYear", "ActivityStartMonth", "ActivityStartDay");
        set => Store("ActivityStartYear", "ActivityStartMonth", "ActivityStartDay", value);
    }

    public static DateOnly? ActivityOver
    {
        get => DateOf("ActivityOverYear", "ActivityOverMonth", "ActivityOverDay");
        set => Store("ActivityOverYear", "ActivityOverMonth", "ActivityOverDay", value);
    }

    static DateOnly Today => DateOnly.FromDateTime(Clock.Now);

    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(ExtendsSceneType.LuckyDrawPhone, listener);

    /// <summary>Fetches the table, then asks the shop partner under the same loading cover.</summary>
    public override void ReqStar(Action? success, Action? fail)
    {
        KQSDKCommon.ShowLoading();
        Api.Post("/api/game/config", new { data = new { gameCode = "lucky_draw" } }).LoggedAs("获取抽手机界面失败").Read<LuckyDrawData>(data =>
        {
            var isShowLazada = Json.Parse(data.config) is JsonObject config && config["showLazada"] is JsonValue value
                && value.TryGetValue(out int number) ? number : 0;
            Lazada(isShowLazada, bean =>
            {
                data.lazadaBean = bean;
                commonData = data;
                success?.Invoke();
                KQSDKCommon.HideLoading();
            });
        }, _ =>
        {
            KQSDKCommon.HideLoading();
            fail?.Invoke();
        });
    }

    /// <summary>Asks the shop partner whether to offer the visit; a visit counted today is not offered again.</summary>
    public void Lazada(int isShowLazada, Action<LazadaBean> finish)
    {
        var adId = PlatformUtil.GetInstance().GetAdId() ?? "";
        if (isShowLazada != 1 || adId.Length == 0 || lazadaCount > 0)
        {
            finish(new LazadaBean());
            return;
        }
        LazadaUtils.RatRequest(adId, FrameConst.Account.countryCode ?? "", bean =>
        {
            LazadaUtils.Prepare(bean);
            finish(bean);
        });
    }

    /// <summary>
    /// A new title, or a visit on the last day, starts a new week with one key and no pieces. The new week forgets the last visit, so
    /// a first visit of the day that starts it gives the day's draws here: the daily reset will find no visit to compare with.
    /// </summary>
    public static void CheckActivity(string title)
    {
        if (Settings.GetString(TitleKey) == title && ActivityOver != Today)
            return;
        Settings.SetString(TitleKey, title);
        if (VisitDate < Today)
            EveryDayDrawCount = DrawsPerDay;
        (phonekey, lazadakey, keyCount, signCount, lazadaCount) = (0, 0, 1, 0, 0);
        VisitDate = null;
        (ActivityStart, ActivityOver) = (Today, Today.AddDays(ActivityDays));
    }

    /// <summary>The first visit of a day gives the day's draws and tasks afresh.</summary>
    public static void SignUpdate()
    {
        if (VisitDate is not { } visited)
            SaveSignTime(false);
        else if (visited < Today)
            SaveSignTime(true);
    }

    public static void SaveSignTime(bool flag)
    {
        VisitDate = Today;
        if (flag)
            (signCount, lazadaCount, EveryDayDrawCount) = (0, 0, DrawsPerDay);
    }

    /// <summary>
    /// Picks an entry in proportion to its weight among those that may be drawn, so one of weight 0 never is. -1 when none can be.
    /// </summary>
    /// <param name="roll">Gives a whole number from 0 up to, but not including, its argument.</param>
    public static int Choose(IReadOnlyList<LotteryProbability> entries, int phonePieces, int shopPieces, Func<int, int> roll)
    {
        var eligible = entries.Index().Where(entry => entry.Item.Chance > 0 && entry.Item.RewardType switch
        {
            LotteryProbability.Keys or LotteryProbability.Nothing => true,
            LotteryProbability.PhonePieces => phonePieces < PhonePiecesCap,
            LotteryProbability.ShopPieces => shopPieces < ShopPiecesCap,
            _ => false,
        }).ToList();
        var sum = eligible.Sum(entry => (long)entry.Item.Chance);
        if (sum == 0)
            return -1;
        long a = roll((int)Math.Min(sum, int.MaxValue)), total = 0;
        foreach (var (index, entry) in eligible)
        {
            total += entry.Chance;
            if (total > a)
                return index;
        }
        return -1;
    }

    static DateOnly? DateOf(string year, string month, string day) =>
        Settings.GetInt(year) is > 0 and var y && Settings.GetInt(month) is >= 1 and <= 12 and var m && Settings.GetInt(day) is var d
            && d >= 1 && d <= DateTime.DaysInMonth(y, m) ? new DateOnly(y, m, d) : null;

    static void Store(string year, string month, string day, DateOnly? date)
    {
        Settings.SetInt(year, date?.Year ?? 0);
        Settings.SetInt(month, date?.Month ?? 0);
        Settings.SetInt(day, date?.Day ?? 0);
    }
}

/// <summary>The rules of the lucky draw, which need nothing from the server.</summary>
public sealed class KQLuckyDrawPhoneRuleModel() : ImmediateModel<KQLuckyDrawPhoneRuleModel>(ExtendsSceneType.LuckyDrawPhoneRule);
