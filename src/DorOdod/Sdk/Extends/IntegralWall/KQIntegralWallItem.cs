namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// One offer of the wall: its banner and a line for each task. From a line the player opens the partner app, whose visits the server
/// counts, and comes back to claim what the task pays.
/// </summary>
public sealed class KQIntegralWallItem : Component
{
    const string InstallCode = "install";
    const int HiddenInstall = 2, ShownInstall = 0;

    // The banner, the line between it and the tasks, and the template of a task line come first.
    const int FixedChildren = 3;

    /// <summary>The banner, then one line a task.</summary>
    public Node task_content = null!;

    public Node taskItem = null!;
    public KQIntegralItem integralItem = null!;
    public KQIntegralWallView _wallView = null!;

    public Color installColor = Palette.Blue, claimColor = Palette.Orange, goColor = Palette.Green, receivedColor = Palette.Faded;
    public Sprite installBg = Face(Palette.Blue), claimBg = Face(Palette.Gold), goBg = Face(Palette.Green), receivedBg = Face(Palette.Sand);
    public Sprite? coinIcon = Resources.Load<Sprite>("UI/Icon/coin"), moneyIcon = Resources.Load<Sprite>("UI/Icon/cash");

    /// <summary>Tasks of the row that count as taken.</summary>
    public int takedNumber;

    /// <summary>The tasks pay cash into the wall's balance.</summary>
    public bool isWithdraw;

    Picture banner = null!;

    public static Node Template()
    {
        var item = new KQIntegralWallItem();
        return Column(
            Slot(620, 188).Named("banner").Ref(out item.banner),
            Divider(),
            TaskLine().Hidden().Ref(out item.taskItem))
            .Spaced(10).On(Styles.Card, new(16, 16, 16, 18)).Across().Named("IntegralWallItem").Do(row => item.task_content = row).With(item);
    }

    /// <summary>Fills the row with an offer. A row whose every task is taken, or needs no line, is hidden.</summary>
    public void ShowContent(KQIntegralWallView wallView, KQIntegralItem item)
    {
        (_wallView, integralItem, takedNumber) = (wallView, item, 0);
        foreach (var line in task_content.Children.Skip(FixedChildren).ToList())
        {
            line.SetParent(null);
            line.Destroy();
        }
        LoadUtils.SetImage(item.image, banner);
        isWithdraw = KQIntegralWallModel.Instance.integralWallConfig?.PaysCash == true;
        var tasks = item.tasks ?? [];
        foreach (var task in tasks.OfType<KQIntegralItemTask>())
            ShowTask(task);
        Node.Active = takedNumber < tasks.Length;
    }

    /// <summary>Sends the player to the partner app through its tracking link.</summary>
    public void OpenGame(string? gameCode, int id)
    {
        var link = TrackingLink(integralItem, FrameConst.Account.inviteCode, SDKConfig.Instance.loginConfig.prdid,
            SDKConfig.Instance.adjustTrackerHost);
        Log.Info("oneLinkUrl = " + link);
        PlatformUtil.GetInstance().OpenGame(integralItem.pkgName ?? "", integralItem.clsName ?? "", link, isOpenGame =>
            SDKExtendsReport.Report("Integral_Wall_item_click",
                ("gamePrdId", integralItem.prdId), ("isOpenGame", isOpenGame), ("gameCode", gameCode), ("taskId", id)));
    }

    /// <summary>
    /// The offer's link with the player's invitation code, the media source and our product. Links to the configured tracker host carry
    /// the invitation in one escaped label, where others take plain parameters. The values are escaped, so that none of them can add a
    /// parameter of its own.
    /// </summary>
    public static string TrackingLink(KQIntegralItem offer, string? inviteCode, string? prdid, string trackerHost)
    {
        var (code, source, product) = (Uri.EscapeDataString(inviteCode ?? ""), Uri.EscapeDataString(offer.mediaSource ?? ""),
            Uri.EscapeDataString(prdid ?? ""));
        var baseUrl = offer.oneLinkUrl ?? "";
        if (trackerHost.Length == 0 || !baseUrl.Contains(trackerHost, StringComparison.OrdinalIgnoreCase))
            return $"{baseUrl}?bindCode={code}&pid={source}&af_c_id={product}";
        var label = HeaderUtils.UrlEncode(Json.Write(new { bindCode = inviteCode ?? "", inviteType = 1 }));
        return $"{baseUrl}?label={label}&utm_source={source}&utm_campaign={product}";
    }

    /// <summary>Takes a task's reward, after a video when the task asks for one.</summary>
    public void OnClaimClick(KQIntegralItemTask task, Node line)
    {
        var (button, progress) = (line.Need("btn").Need<Button>(), line.Need("progress").Need<Label>());
        _wallView.takeText.Text = "";
        _wallView.takeText.Node.ScreenPosition = button.Node.ScreenPosition;
        if (task.video != 1)
        {
            OnClaim(integralItem.prdId, task.id, button, progress, integralItem.tasks?.Length ?? 0);
            return;
        }
        _wallView.watchAd = true;
        AdModel.PlayVideo("OfferWall", earned: () => OnClaim(integralItem.prdId, task.id, button, progress, integralItem.tasks?.Length ?? 0),
            missed: () => _wallView.watchAd = false);
    }

    public void OnClaim(string? prdid, int taskId, Button btn, Label progress, int taskCount)
    {
        void Taken()
        {
            _wallView.watchAd = false;
            btn.Clicked = null;
            SetState(btn, progress, progress.Text, receivedColor, receivedBg, "Received");
            if (++takedNumber >= taskCount)
                Node.Active = false;
            SDKExtendsReport.Report("Integral_Wall_item_claim", ("gamePrdId", prdid), ("taskId", taskId));
        }

        void Failed()
        {
            _wallView.watchAd = false;
            KQIntegralWallModel.Instance.ReqStar(() => _wallView.UpdateGames(isUpdate: true), null);
        }

        if (isWithdraw)
            OnCoinTake(prdid, taskId, (KQIntegralWallCashTake take) =>
            {
                Taken();
                _wallView.UpdateWithdrawText(take.takeAmount, take.amount);
            }, Failed);
        else
            OnPointTake(prdid, taskId, (KQIntegralWallCoinTake take) =>
            {
                Taken();
                if (take.addCoin > 0)
                    PlayerInfo.UpdateScore(take.coin);
                KQRewardView.ShowView(take.addCoin, doubles: false);
            }, Failed);
    }

    /// <summary>Takes a task's cash into the wall's balance.</summary>
    public static void OnCoinTake(string? prdid, int taskId, Action<KQIntegralWallCashTake> success, Action fail) =>
        Take<KQIntegralWallCashTake>("/api/coin_wall/take_withdraw_coin", prdid, taskId, success, fail);

    /// <summary>Takes a task's coins into the balance.</summary>
    public static void OnPointTake(string? prdid, int taskId, Action<KQIntegralWallCoinTake> success, Action fail) =>
        Take<KQIntegralWallCoinTake>("/api/coin_wall/take", prdid, taskId, success, fail);

    static void Take<T>(string path, string? prdid, int taskId, Action<T> success, Action fail) where T : class
    {
        HeaderUtils.ChangeHeader();
        Api.Post(path, new { data = new { prdId = prdid ?? "", taskId } }).Covered().LoggedAs("领取积分墙奖励失败")
            .Read<T>(success, _ => fail());
    }

    static Sprite Face(Color color) => Styles.Raised(color, 22) with { Lip = 7 };

    /// <summary>A task: what it pays, what it asks, how far the player is, and its button.</summary>
    static Node TaskLine() => Row(
        Icon("coin", 58).Named("icon"),
        Lines(
            Text(size: TypeSize.Small).Named("des"),
            Row(Caption(size: TypeSize.Body).OneLine().Tinted(Palette.Gold).Named("Text"),
                Note(size: TypeSize.Small).OneLine().Named("progress")).Spaced(12)),
        SmallButton(Palette.Gold, "").LabelNamed("Text").Holding(VideoMark(44).TopRight(-4, -14).Named("video").Hidden()).Named("btn"))
        .Spaced(14).Across();

    void ShowTask(KQIntegralItemTask task)
    {
        var isInstall = task.gameCode == InstallCode && integralItem.invitedType == ShownInstall;
        if (task.gameCode == InstallCode && integralItem.invitedType == HiddenInstall)
        {
            takedNumber++;
            return;
        }
        var line = taskItem.Clone(task_content);
        line.Active = true;
        line.Need("Text").Need<Label>().Text = "+" + Amount(task.amount);
        line.Need("des").Need<Label>().Text = task.title ?? "";
        line.Need("icon").Need<Picture>().Sprite = isWithdraw ? moneyIcon : coinIcon;
        var (button, progress) = (line.Need("btn").Need<Button>(), line.Need("progress").Need<Label>());
        if (task.taked == 1)
        {
            takedNumber++;
            SetState(button, progress, $"{task.levels}/{task.levels}", receivedColor, receivedBg, "Received");
            return;
        }
        if (isInstall || task.currentLevel < task.levels)
        {
            var (color, face, key) = isInstall ? (installColor, installBg, "Install") : (goColor, goBg, "GO");
            SetState(button, progress, isInstall ? $"0/{task.levels}" : $"{task.currentLevel}/{task.levels}", color, face, key);
            progress.Color = isInstall ? receivedColor : goColor;
            button.Clicked = () => OpenGame(task.gameCode, task.id);
            return;
        }
        SetState(button, progress, $"{task.levels}/{task.levels}", claimColor, claimBg, "Claim");
        button.Node.Need("video").Active = task.video == 1;
        button.Clicked = () => OnClaimClick(task, line);
    }

    string Amount(double amount) => isWithdraw ? FrameConst.Account.symbol + amount.ToCurrencyString() : amount.ToCurrencyString();

    static void SetState(Button button, Label progress, string count, Color color, Sprite face, string key)
    {
        progress.Text = count;
        progress.Color = color;
        button.Node.Need<Picture>().Sprite = face;
        button.Node.Need("video").Active = false;
        var label = button.Node.Need("Text").Need<Label>();
        (label.Text, label.Outline) = (LanguagesTool.Get(key), color.Deeper(0.5f));
    }
}

/// <summary>What a claim of cash brings.</summary>
public sealed class KQIntegralWallCashTake
{
    public double takeAmount;

    /// <summary>The new balance.</summary>
    public double amount;
}

/// <summary>What a claim of coins brings.</summary>
public sealed class KQIntegralWallCoinTake
{
    public double addCoin;

    /// <summary>The new coin balance.</summary>
    public double coin;
}
