/*
 * Runs the lucky draw page, from loading its data to giving the prizes. OnStart reads the draw's
 * record from the model, brings the stored counters up to date, wires the buttons and fills each
 * section. A click on the draw button goes through DrawBtnClick, which takes a key or plays a
 * video, to DrawEvent, which picks an entry and starts the table. The table reports back to
 * DrawBtnPlayAction, which shows the prize and adds it. Keys, pieces and daily counts live in
 * static members of KQLuckyDrawPhoneModel, so the Add methods change them there and then refresh
 * the labels. During the guided tour, clicks count only on the tour's current target.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The lucky draw's page: the table, the draw button with the keys, the pieces gathered towards the two prizes, the daily tasks that give
/// keys and a ticker of made-up winners. The prizes are samples and cannot be redeemed.
/// </summary>
public sealed partial class KQLuckyDrawPhoneView : KQExtendsView
{
    public const string Placement = "LuckyDrawPhone";

    /// <summary>
    /// TickerHalfWidth also sets the width of the masked strip in Ticker, so the strip and the path
    /// of the text change together.
    /// </summary>
    const float ToastSeconds = 5, TickerDelay = 0.2f, TickerSeconds = 10, TickerHalfWidth = 195, TickerTail = 20;
    const float LightDegrees = 40, LightSeconds = 3;
    /// <summary>
    /// The domain example.com is reserved for examples, so a made-up address cannot belong to a
    /// real mailbox.
    /// </summary>
    const string Waiting = "#797979", Done = "#27BE25", SampleMailDomain = "example.com";

    /// <summary>
    /// Template() assigns the widget fields while it builds the tree. A view created in another way
    /// would hold nulls here.
    /// </summary>
    public Button close = null!, peraturanBtn = null!, drawBtn = null!, phoneRedeemBtn = null!, lazadaRedeemBtn = null!;
    public Node drawBtnKey = null!, drawBtnAds = null!;
    public Label title = null!, tweenTxt = null!, keyTxt = null!, phoneInfoTxt = null!, phoneInfoCountTxt = null!;
    public Label lazadaInfoTxt = null!, lazadaCountTxt = null!, toastTxt = null!, tipsTxt = null!;
    public Picture phoneIcon = null!, lazadaIcon = null!, phonePrecent = null!, lazadaPrecent = null!, TipsIcon = null!;
    public ScrollView viewScrollRect = null!;
    public RotaryTablePanel tablePanel = null!;
    public Node toast = null!, TipsView = null!;
    public Button TipsOk = null!;
    public List<LuckyDrawTaskItem> luckyDrawTaskItems = [];
    /// <summary>
    /// Pairs with luckyDrawTaskItems by index. The visit task, when there is one, must come first,
    /// because AddLazada looks for it at index 0 and refreshes row 0.
    /// </summary>
    public readonly List<LuckyDrawTask> luckyDrawTasks = [];

    /// <summary>
    /// lockView is true while the table runs and blocks both a new draw and closing the page.
    /// isClickLazada records that the player left for the shop from this page, which OnFocus
    /// requires before it asks the server.
    /// </summary>
    public bool lockView, isClickLazada;
    public LuckyDrawPhone luckyDrawPhone = new();
    public LazadaBean lazadaBean = new();
    /// <summary>
    /// Index of the last chosen entry, -1 before the first draw or when nothing could be chosen. It
    /// is valid in both Drawable and Entries, because Drawable is the front part of Entries.
    /// </summary>
    public int drawIndex = -1;

    static readonly string[] names = [.. Enumerable.Range('a', 26).Select(letter => $"{(char)letter}")];

    Routine? toastTimer;

    static KQLuckyDrawPhoneModel Model => KQLuckyDrawPhoneModel.Instance;

    List<LotteryProbability> Entries => luckyDrawPhone.lotteryProbabilities;

    /// <summary>The entries that have a cell: a longer table could choose one that the light never reaches.</summary>
    List<LotteryProbability> Drawable => [.. Entries.Take(tablePanel.rewardCellArr.Length)];

    public void DrawBtnClick()
    {
        if (lockView)
            return;
        // Only the message is shown here. The click still passes the tour's check and is reported
        // before the same condition ends it below.
        if (KQLuckyDrawPhoneModel.EveryDayDrawCount <= 0)
            ShowToast(LanguagesTool.Get("PhoneToast"));
        if (isGuideing)
        {
            if (guideTaget != drawBtn.Node)
                return;
            // With a key and a draw left, the tour takes its own route through GuidedDraw and
            // skips the report below. Without them, the click goes on along the ordinary path.
            if (KQLuckyDrawPhoneModel.keyCount >= 1 && KQLuckyDrawPhoneModel.EveryDayDrawCount > 0)
            {
                GuidedDraw();
                return;
            }
        }
        SDKExtendsReport.Report(SDKExtendsReportEvent.lucky_draw_click);
        if (KQLuckyDrawPhoneModel.EveryDayDrawCount <= 0)
            return;
        // Tests that something can be drawn before a key is spent or a video played. The result is
        // used only as a test, as DrawEvent chooses again and may land on another entry.
        if (Choose() < 0)
        {
            ShowToast(LanguagesTool.Get("PhoneNoPrize"));
            return;
        }
        if (KQLuckyDrawPhoneModel.keyCount > 0)
        {
            AddKey(-1);
            DrawEvent();
        }
        else
        {
            // The draw is handed over as a callback, so no draw of the day is used up by the click
            // itself.
            AdModel.PlayVideo(Placement, DrawEvent, () => isLockView = false);
        }
    }

    /// <summary>Spends one of today's draws and runs the table to an entry chosen by weight.</summary>
    public void DrawEvent()
    {
        drawIndex = Choose();
        if (drawIndex < 0)
            return;
        // Counted only after a valid choice, so a failed choice leaves the day's draws untouched.
        KQLuckyDrawPhoneModel.EveryDayDrawCount--;
        // The table is given a number counted from 1: entry 0 is passed as 1, entry 7 as 8.
        tablePanel.OnClickDrawFun(drawIndex + 1);
    }

    /// <summary>The table's start and end of a run; at the end the prize is shown and given.</summary>
    public void DrawBtnPlayAction(bool isBool)
    {
        lockView = isBool;
        if (isBool)
            return;
        // The prize window opens before the tour moves on, so the window is already active when
        // the tour reaches its next step.
        ShowTipsView(drawIndex);
        // The tour goes on even after a run that gave nothing, or the player could never leave the page.
        if (isGuideing && guideTaget == drawBtn.Node)
            NextGuide();
        if (drawIndex < 0 || drawIndex >= Entries.Count)
            return;
        var entry = Entries[drawIndex];
        // Adds to the counter that matches the entry. With 3 phone pieces, an entry of type
        // PhonePieces and count 2 makes 5. Nothing matches no case and changes no counter.
        switch (entry.RewardType)
        {
            case LotteryProbability.Keys: AddKey(entry.RewardCount); break;
            case LotteryProbability.PhonePieces: AddPhonekey(entry.RewardCount); break;
            case LotteryProbability.ShopPieces: AddLazadakey(entry.RewardCount); break;
        }
    }

    /// <summary>The demonstration run of the developer scene grants nothing.</summary>
    public void DrawThreePlayAction(bool isBool) => lockView = isBool;

    /// <summary>
    /// The count may be negative, as when a draw spends a key. KeyInit then updates the number and
    /// swaps the key for the video mark when the last key goes.
    /// </summary>
    public void AddKey(int count)
    {
        KQLuckyDrawPhoneModel.keyCount += count;
        KeyInit();
    }

    public void AddPhonekey(int count)
    {
        KQLuckyDrawPhoneModel.phonekey += count;
        PhoneInfoInit();
    }

    public void AddLazadakey(int count)
    {
        KQLuckyDrawPhoneModel.lazadakey += count;
        LazadaInfoInit();
    }

    /// <summary>
    /// Refreshes nothing on the page. OnTaskClick copies the new count into the task and redraws
    /// the row.
    /// </summary>
    public void AddSign(int count) => KQLuckyDrawPhoneModel.signCount += count;

    /// <summary>The visit has been counted: its task is done and gives its key.</summary>
    public void AddLazada(int count)
    {
        KQLuckyDrawPhoneModel.lazadaCount += count;
        // The pattern fails on an empty list and when the check-in task comes first, as happens
        // when the visit is not offered. The key below is given in either case.
        if (luckyDrawTasks.FirstOrDefault() is { TaskType: LuckyDrawTask.Visit } visit)
        {
            visit.TaskProgress = KQLuckyDrawPhoneModel.lazadaCount;
            luckyDrawTaskItems[0].Refresh(visit);
        }
        AddKey(1);
    }

    /// <summary>
    /// Must run before TweenInit, which picks the ticker's prize from the two titles stored in the
    /// model here. The rules page reads the same two.
    /// </summary>
    public void TextInit()
    {
        title.Text = luckyDrawPhone.title;
        LoadUtils.SetImage(luckyDrawPhone.phoneIcon, phoneIcon);
        LoadUtils.SetImage(luckyDrawPhone.lazadaIcon, lazadaIcon);
        (Model.title1, Model.title2) = (luckyDrawPhone.phoneTitle, luckyDrawPhone.lazadaTitle);
    }

    /// <summary>Shows one made-up winner and slides the line through the strip, then the next.</summary>
    public void TweenInit()
    {
        var prize = Rand.Range(0, 2) == 0 ? Model.title2 : Model.title1;
        tweenTxt.Text = $"{SampleWinner((FrameConst.Account.currency ?? "").ToUpperInvariant())} {LanguagesTool.Get("obtain")} {prize}";
        Delay(TickerDelay, () =>
        {
            var half = tweenTxt.Node.Width / 2;
            tweenTxt.Node.X = half + TickerHalfWidth;
            tweenTxt.Node.MoveToX(-(half + TickerHalfWidth + TickerTail), TickerSeconds).Eased(Ease.Linear).OnComplete(TweenInit);
        });
    }

    /// <summary>A winner who does not exist, in the shape of a phone number or a mail address of the account's country.</summary>
    public static string SampleWinner(string currency)
    {
        // The upper bound of Rand.Range is exclusive, hence max + 1: Stars(9, 9) gives exactly
        // nine.
        static string Stars(int min, int max) => new('*', Rand.Range(min, max + 1));
        var n = Rand.Range(0, 10000);
        return currency switch
        {
            "IDR" => $"62 08{Stars(5, 10)}{n}",
            "RUB" => $"{n}{Stars(7, 15)}{Rand.Range(0, 10000)}",
            "NGN" => $"234{Stars(9, 9)}{n}",
            "THB" => $"0{Stars(6, 6)}{n}",
            _ => string.Concat(Enumerable.Range(0, 4).Select(_ => Rand.Pick(names))) + Stars(5, 7) + "@" + SampleMailDomain,
        };
    }

    /// <summary>
    /// Tests the key count just as DrawBtnClick does, so the button's picture tells whether the
    /// next draw costs a key or a video.
    /// </summary>
    public void KeyInit()
    {
        keyTxt.Text = $"{KQLuckyDrawPhoneModel.keyCount}";
        drawBtnKey.Active = KQLuckyDrawPhoneModel.keyCount > 0;
        drawBtnAds.Active = KQLuckyDrawPhoneModel.keyCount <= 0;
    }

    public void LuckyDrawInit()
    {
        foreach (var (index, entry) in Drawable.Index())
        {
            var cell = tablePanel.rewardTransArr[index];
            // An entry without an icon leaves the cell's picture as it was, while its caption is
            // still set.
            if (entry.Icon.Length > 0)
                LoadUtils.SetImage(entry.Icon, cell.Need("icon").Need<Picture>());
            cell.Need("Text").Need<Label>().Text = entry.Des;
        }
        KeyInit();
    }

    public void PhoneInfoInit() => ShowPieces(luckyDrawPhone.phoneTitle, KQLuckyDrawPhoneModel.phonekey, KQLuckyDrawPhoneModel.PhonePiecesNeeded,
        phoneInfoTxt, phoneInfoCountTxt, phonePrecent, phoneRedeemBtn);

    public void LazadaInfoInit() => ShowPieces(luckyDrawPhone.lazadaTitle, KQLuckyDrawPhoneModel.lazadakey, KQLuckyDrawPhoneModel.ShopPiecesNeeded,
        lazadaInfoTxt, lazadaCountTxt, lazadaPrecent, lazadaRedeemBtn);

    public void TaskInit()
    {
        foreach (var (index, row) in luckyDrawTaskItems.Index())
        {
            row.Node.Active = index < luckyDrawTasks.Count;
            // The index and row are new in each turn of the loop, so each handler keeps its own.
            // The task is looked up at the time of the click, so the list must not be reordered
            // after this.
            if (row.Node.Active)
                row.Init(luckyDrawTasks[index], () => OnTaskClick(row, luckyDrawTasks[index]));
        }
    }

    public void ShowTipsView(int itemIndex)
    {
        // An entry of type Nothing opens no window, and neither does an index outside the table,
        // such as -1.
        if (itemIndex < 0 || itemIndex >= Entries.Count || Entries[itemIndex].RewardType == LotteryProbability.Nothing)
            return;
        TipsView.Active = true;
        LoadUtils.SetImage(Entries[itemIndex].Icon, TipsIcon);
        tipsTxt.Text = Entries[itemIndex].Des;
    }

    public void ShowToast(string str)
    {
        toastTxt.Text = str;
        toast.Active = true;
        // Stops the timer of an earlier message, which would otherwise hide this one too soon.
        // With messages at 0 and 3 seconds, the second stays until 8 rather than vanishing at 5.
        toastTimer?.Stop();
        toastTimer = Delay(ToastSeconds, () => toast.Active = false);
    }

    public void TipsOkEvent()
    {
        if (isGuideing)
        {
            if (guideTaget != TipsOk.Node)
                return;
            NextGuide();
        }
        TipsView.Active = false;
    }

    public void PeraturanBtnClick()
    {
        if (isGuideing)
        {
            if (guideTaget != peraturanBtn.Node)
                return;
            CloseGuide();
        }
        KQLuckyDrawPhoneRuleModel.Instance.Show(null);
    }

    public override void CloseView()
    {
        // During the tour the page closes only when the close button is the tour's target, and it
        // does not close while either lock is set.
        if ((isGuideing && guideTaget != close.Node) || lockView || isLockView)
            return;
        Destroy();
        ReportEvent_pageQuitClick();
    }

    /// <summary>
    /// Asks the server whether the visit to the shop has been counted. Focus may come back twice before the first answer, so only the
    /// first answer that counts the visit gives its key.
    /// </summary>
    public void lazadaQuery() => Api.Get("/api/game/lazada/query").Covered().LoggedAs("获取lazada广告配置失败").Send(data =>
    {
        // The page may be gone when the answer arrives. An answer that is missing, not a whole
        // number or 0 gives nothing. A higher answer, say 3, still adds only 1, which keeps
        // lazadaCount at the value that OnStart tests for.
        if (IsAlive && KQLuckyDrawPhoneModel.lazadaCount == 0 && data is System.Text.Json.Nodes.JsonValue value && value.TryGetValue(out int visits)
            && visits > 0)
            AddLazada(1);
    });

    /// <summary>
    /// The order matters. CheckActivity and SignUpdate come before the counters are read, the tasks
    /// are added before TaskInit shows them, and the table has its callbacks before a draw can
    /// start. Missing data or an unreadable config leads to an empty record, so the page opens
    /// without entries.
    /// </summary>
    protected override void OnStart()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.lucky_draw_page_show);
        var data = Model.commonData as LuckyDrawData ?? new LuckyDrawData();
        lazadaBean = data.lazadaBean;
        luckyDrawPhone = Json.TryRead(data.config, out LuckyDrawPhone? phone) ? phone : new();
        KQLuckyDrawPhoneModel.CheckActivity(luckyDrawPhone.title);
        close.Clicked = CloseView;
        TipsOk.Clicked = TipsOkEvent;
        peraturanBtn.Clicked = PeraturanBtnClick;
        drawBtn.Clicked = DrawBtnClick;
        guideButton.Clicked = () => OnNextGuide(guideButton);
        phoneRedeemBtn.Clicked = lazadaRedeemBtn.Clicked = () => ShowToast(LanguagesTool.Get("PhoneRedeemSample"));
        KQLuckyDrawPhoneModel.SignUpdate();
        if (Settings.GetInt(GuideKey) == 0)
        {
            // The mark is set before the tour starts, so a tour broken off half-way still counts
            // as shown.
            Settings.SetInt(GuideKey, 1);
            StartGuide();
        }
        // A visit already counted keeps its row, shown as done, even when the partner no longer
        // offers it.
        if (lazadaBean.show || KQLuckyDrawPhoneModel.lazadaCount == 1)
            luckyDrawTasks.Add(Task("PhoneTask0", LuckyDrawTask.Visit, KQLuckyDrawPhoneModel.lazadaCount));
        luckyDrawTasks.Add(Task("PhoneTask1", LuckyDrawTask.CheckIn, KQLuckyDrawPhoneModel.signCount));
        tablePanel.SetPlayingAction(DrawBtnPlayAction, DrawThreePlayAction);
        TextInit();
        TweenInit();
        LuckyDrawInit();
        PhoneInfoInit();
        TaskInit();
        LazadaInfoInit();
        var light = TipsView.Need("guang");
        light.RotateTo(LightDegrees, LightSeconds).Eased(Ease.Linear).Looped();
    }

    /// <summary>Back from the shop: whether the visit counted is the server's to say.</summary>
    protected override void OnFocus(bool hasFocus)
    {
        // The click flag is not cleared, so each return to the game asks again until the visit is
        // counted.
        if (hasFocus && isClickLazada && lazadaBean.show && KQLuckyDrawPhoneModel.lazadaCount == 0)
            lazadaQuery();
    }

    /// <summary>
    /// With a target of 1, progress 0 is open and 1 is done. The keys themselves come from the
    /// AddKey(1) calls in OnTaskClick and AddLazada, so changing RewardCount here does not change
    /// what is given.
    /// </summary>
    static LuckyDrawTask Task(string key, int type, int progress) =>
        new() { TaskName = LanguagesTool.Get(key), TaskType = type, TaskTarget = 1, TaskProgress = progress, RewardCount = 1 };

    static void ShowPieces(string name, int pieces, int needed, Label nameText, Label countText, Picture fill, Button redeem)
    {
        nameText.Text = name;
        countText.Text = $"{pieces}/{needed}";
        // The cast avoids whole-number division, which would leave the bar empty until the goal: 5
        // of 20 gives 0.25. Beyond the goal, 25 of 20 fills the bar at 1 while the text still
        // reads 25/20. The needed number must be above 0.
        fill.FillAmount = Math.Clamp((float)pieces / needed, 0, 1);
        redeem.Node.Need("NoClick").Active = pieces < needed;
    }

    /// <summary>
    /// Gives an index into Drawable, or a negative number when there is nothing to choose, which
    /// the callers check. The pieces already gathered are passed along with the entries.
    /// </summary>
    int Choose() => KQLuckyDrawPhoneModel.Choose(Drawable, KQLuckyDrawPhoneModel.phonekey, KQLuckyDrawPhoneModel.lazadakey, max => Rand.Range(0, max));

    void OnTaskClick(LuckyDrawTaskItem row, LuckyDrawTask task)
    {
        if (isGuideing)
        {
            if (guideTaget != row.redeemButton.Node)
                return;
            NextGuide();
        }
        if (task.TaskType == LuckyDrawTask.CheckIn)
        {
            // A check-in is complete at once. The counter rises first, because the task's progress
            // is copied from it and Refresh then draws the row from the task.
            AddSign(1);
            task.TaskProgress = KQLuckyDrawPhoneModel.signCount;
            AddKey(1);
        }
        else
        {
            // A visit gives no key here. The flag is set before the shop opens, so that OnFocus
            // can ask the server on return, and AddLazada gives the key once the visit is counted.
            isClickLazada = true;
            SDKTool.PingUrl(lazadaBean.clickTrackingUrl);
            PlatformUtil.GetInstance().OpenLazada(lazadaBean.deeplink, lazadaBean.clickUrl);
        }
        SDKExtendsReport.Report(SDKExtendsReportEvent.lucky_draw_task_claim, ("task_id", $"{task.TaskType}"));
        row.Refresh(task);
    }
}
