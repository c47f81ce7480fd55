/*
 * Decides whether the rating pop-up may open, shows it and records the outcome. ShowView stops if
 * a rating is already stored, otherwise asks the server; OnConfig keeps the reply in the static
 * rateModel, checks status, version and both counters, and only then opens the view by its scene
 * type. The static fields carry the wording and the counts over to the new view, whose OnStart
 * counts the showing, so LoadCounts must run before it. OK stores the rated flag whatever the
 * number of stars; closing does not, so the pop-up may come again.
 */
namespace DorOdod;

/// <summary>Asks for one to five stars, as often as the server allows, until some are given. Good ones lead to the store.</summary>
public sealed class KQRateView : KQCommonView
{
    const string RatedKey = "kq_rated", DayCountKey = "kq_rate_open_count", TotalCountKey = "kq_rate_open_total_count";
    const string LastDayKey = "kq_last_open_rate_day";
    const string LogHeading = "<color=#0000FF>评分引导</color>", FailureText = "获取评分引导配置失败";
    const int MostStars = 5, FewestGoodStars = 4;

    static KQRateModel rateModel = new();
    static int dayCount, totalCount;

    readonly Picture[] img_stars = new Picture[MostStars];
    readonly Sprite? img_star = Resources.Load<Sprite>("UI/Icon/star"), img_star_grey = Resources.Load<Sprite>("UI/Icon/star_empty");
    Button btn_close = null!, btn_ok = null!;
    Label titleText = null!, contentText = null!;
    /// <summary>
    /// Starts at the maximum, so pressing OK without touching a star counts as five and opens the
    /// store page.
    /// </summary>
    int rateStar = MostStars;

    public static Node Template()
    {
        var view = new KQRateView();
        return Dialog(Ribbon("").Ref(out view.titleText), CloseButton().Ref(out view.btn_close).OnClick(view.CloseView),
            Header("rate"),
            Paragraph().Ref(out view.contentText),
            Row([.. Enumerable.Range(1, MostStars).Select(Star)]).Spaced(10),
            MainButton(Key("OK")).Ref(out view.btn_ok).OnClick(view.OnOKClick)).With(view);

        // Stars count from 1 and the array from 0, hence num - 1. As a parameter, num stays
        // separate for each click handler.
        Node Star(int num) => Icon("star", 96).Named($"star{num}").Ref(out view.img_stars[num - 1]).OnClick(() => view.OnStartClick(num));
    }

    /// <summary>Asks the server and opens the pop-up if it is due. A refusal is silent.</summary>
    public static void ShowView()
    {
        if (Settings.GetInt(RatedKey) == 1)
        {
            Log.Info($"{LogHeading} 用户已经评论过了");
            return;
        }
        Api.Post("/api/score/getByPrdId").At(FrameConst.CommonServerHost).Covered().LoggedAs(FailureText).Send(data =>
        {
            // A reply without a configuration only means that there is nothing to ask today.
            if (data is null)
                return;
            if (Json.TryRead(data, out KQRateModel? config))
                OnConfig(config);
            else
                SDKLog.Failure(FailureText, ApiFailure.Malformed.Message);
        });
    }

    public void OnStartClick(int num)
    {
        rateStar = num;
        // For num = 3, indexes 0 to 2 are filled and 3 and 4 turn grey; a later tap repaints the
        // whole row.
        for (var i = 0; i < MostStars; i++)
            img_stars[i].Sprite = i < num ? img_star : img_star_grey;
    }

    public void OnOKClick()
    {
        if (rateStar >= FewestGoodStars)
            Links.OpenStorePage(rateModel.appleId ?? "");
        KQToastView.Show("We have received your feedback, thank you!");
        CloseView();
        Settings.SetInt(RatedKey, 1);
    }

    protected override void OnStart()
    {
        // Counted when the view starts, not when the reply arrives, so a refused configuration
        // uses up no showing.
        Settings.SetInt(DayCountKey, ++dayCount);
        Settings.SetInt(TotalCountKey, ++totalCount);
        (titleText.Text, contentText.Text) = (rateModel.title, rateModel.content);
    }

    static void OnConfig(KQRateModel config)
    {
        rateModel = config;
        if (config.status != 1 || !AllowsThisVersion(config.versionLimit))
            return;
        LoadCounts();
        if (IsBelow(totalCount, config.totalLimit) && IsBelow(dayCount, config.dayLimit))
            SDKUIManager.Instance().ShowView(SceneCommonType.RateView);
    }

    static bool AllowsThisVersion(string? versions)
    {
        var version = PlatformUtil.GetInstance().GetVersionCode();
        // Entries are compared whole: "12,15" admits 12 and 15, but not 1.
        if (string.IsNullOrEmpty(versions) || versions.Split(',').Contains($"{version}"))
            return true;
        Log.Info($"当前版本<color=#00FF00>{version}</color>不展示评分引导");
        return false;
    }

    static void LoadCounts()
    {
        var today = Clock.Now.DayOfYear;
        // The default -1 is no day of the year, so a first run resets as well. Only the day's
        // counter returns to zero; the total runs on.
        if (Settings.GetInt(LastDayKey, -1) != today)
        {
            Settings.SetInt(LastDayKey, today);
            Settings.SetInt(DayCountKey, 0);
        }
        (dayCount, totalCount) = (Settings.GetInt(DayCountKey), Settings.GetInt(TotalCountKey));
        Log.Info($"{LogHeading} 今日展示次数：{dayCount}，总展示次数：{totalCount}");
    }

    /// <summary>
    /// With a limit of 3, counts 0 to 2 pass and 3 is refused; a limit of 0 refuses even the first
    /// showing.
    /// </summary>
    static bool IsBelow(int count, int limit) => limit == KQRateModel.NoLimit || count < limit;
}
