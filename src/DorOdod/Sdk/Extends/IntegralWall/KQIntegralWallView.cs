namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The offer wall: a row for each partner app with its tasks, and the partners' banners between them. When the wall pays cash, its
/// balance stands at the top and can be cashed out. Coming back from a partner app reloads the tasks where the list was left.
/// </summary>
public sealed partial class KQIntegralWallView : KQExtendsView
{
    const float LayoutDelay = 0.15f, SnapSeconds = 0.5f, TakeSeconds = 1;
    const string Green = "#069A17";

    public Button closeBtn = null!, helpBtn = null!, withdrawBtn = null!;

    /// <summary>The templates of an offer's row and of a banner's.</summary>
    public Node GameItem = null!, OKSpinItem = null!;

    /// <summary>Its first child says that the list is empty; row k of the list is child k + 1.</summary>
    public Node GameItemContent = null!;

    public ScrollView ScrollRect = null!;
    public Vector2 normalizedPosition = new(0, 1);
    public Node? targetItem;
    public Node WithdrawObj = null!;
    public Label CanWithdrawTxt = null!, TotalWithdrawTxt = null!, takeText = null!;
    public Color color1 = Color.Hex(0xEC6F2B), color2 = Color.Hex(0x616161);

    /// <summary>The game lost the focus while the page was open.</summary>
    public bool isLeave;

    /// <summary>A claim's video is on; the focus that comes back after it is no return from an app.</summary>
    public bool watchAd;

    static KQIntegralWallModel Model => KQIntegralWallModel.Instance;

    static KQIntegralWallConfig Config => Model.integralWallConfig ??= new();

    static string Symbol => FrameConst.Account.symbol;

    /// <summary>Builds the rows, or with <paramref name="isUpdate"/> brings the rows there are up to date, keeping the banners.</summary>
    public void UpdateGames(bool isUpdate)
    {
        var entries = Model.commonData as KQIntegralItemInt[] ?? [];
        var known = GameItemContent.Children.Count;
        for (var k = 0; k < entries.Length; k++)
        {
            var place = k + 1;
            var existing = isUpdate && place < known ? GameItemContent.Children[place] : null;
            switch (entries[k])
            {
                case KQOtherItem banner:
                    ReportBanner("Integral_Wall_Other_show", banner, null);
                    if (existing?.Name.Contains("OKSpin") == true)
                        continue;
                    if (existing != null)
                        known = RemoveFrom(place, known);
                    ShowBanner(banner);
                    break;
                case KQIntegralItem offer:
                    var row = existing?.Name.Contains("IntegralWallItem") == true ? existing : null;
                    if (row == null)
                    {
                        if (existing != null)
                            known = RemoveFrom(place, known);
                        row = GameItem.Clone(GameItemContent);
                    }
                    row.Active = true;
                    row.Need<KQIntegralWallItem>().ShowContent(this, offer);
                    if (Model.targetPrdid.Length > 0 && Model.targetPrdid == offer.prdId)
                        targetItem = row;
                    break;
                default:
                    if (existing != null)
                        known = RemoveFrom(place, known);
                    break;
            }
        }
        // A shorter list than before leaves no rows of the earlier one behind.
        if (isUpdate)
            RemoveFrom(entries.Length + 1, GameItemContent.Children.Count);
        Delay(LayoutDelay, RefreshTaskItemContent);
        UpdateWithdrawInfo();
    }

    public void RefreshTaskItemContent()
    {
        var rows = GameItemContent.Children.Skip(1).Where(row => row.Active).ToList();
        GameItemContent.Children[0].Active = rows.Count == 0;
        Scene.UpdateLayout();
        ScrollRect.NormalizedPosition = normalizedPosition;
        if (rows.Count > 0)
            KQGuideView_IntegralWall.ShowView(this);
        if (targetItem is { } target)
        {
            SnapTo(target);
            targetItem = null;
            Model.targetPrdid = "";
        }
    }

    /// <summary>Scrolls until the row stands at the top of the list.</summary>
    public void SnapTo(Node target)
    {
        var reach = Math.Clamp(GameItemContent.ScreenRect.Max.Y - target.ScreenRect.Max.Y, 0, ScrollRect.Range.Y);
        var from = ScrollRect.Offset.Y;
        Tween.Value(GameItemContent, 0, 1, SnapSeconds, share =>
            ScrollRect.NormalizedPosition = new(0, ScrollRect.Range.Y <= 0 ? 1 : 1 - (float)(from + (reach - from) * share) / ScrollRect.Range.Y));
    }

    public void UpdateWithdrawInfo()
    {
        WithdrawObj.Active = Config.PaysCash;
        CanWithdrawTxt.Text = Claimable(Config.amount);
        TotalWithdrawTxt.Text = $"{LanguagesTool.Get("Total revenue")}<color={Green}>{Symbol}{Config.totalAmount.ToCurrencyString()}</color>";
        CheckWithdrawBtn();
    }

    public void CheckWithdrawBtn()
    {
        var canWithdraw = Config.amount >= Config.minAmount && Config.amount > 0;
        withdrawBtn.Interactable = canWithdraw;
        withdrawBtn.Node.Need("Text").Need<Label>().Outline = canWithdraw ? color1 : color2;
        if (canWithdraw && WithdrawObj.Active)
            SDKExtendsReport.Report("Integral_Wall_withdraw_show");
    }

    /// <summary>The cash of a claim flies up to the balance, which then shows the server's new figure.</summary>
    public void UpdateWithdrawText(double addCoin, double allCoin)
    {
        takeText.Text = "+" + Symbol + addCoin.ToCurrencyString();
        takeText.Node.MoveToScreen(CanWithdrawTxt.Node.ScreenPosition, TakeSeconds).OnComplete(() =>
        {
            Config.amount = allCoin;
            takeText.Text = "";
            CanWithdrawTxt.Text = Claimable(allCoin);
            CheckWithdrawBtn();
        });
    }

    public void OnWithdraw()
    {
        var balance = Config.amount;
        if (balance <= 0)
            return;
        SDKExtendsReport.Report("Integral_Wall_withdraw_click");
        KQWithdrawView.ShowView(new() { amount = balance, type = KQWithdrawType.coin_wall, id = 1, withdrawType = "", payIcon = "" }, () =>
        {
            Config.totalAmount += balance;
            Config.amount = 0;
            if (IsAlive)
                UpdateWithdrawInfo();
        });
    }

    public void OnHelpClick() => KQIntegralWallRuleModel.Instance.Show(null);

    public override void CloseView() => QuitView();

    protected override void OnCreate()
    {
        closeBtn.Clicked += CloseView;
        helpBtn.Clicked += OnHelpClick;
        withdrawBtn.Clicked += OnWithdraw;
        UpdateGames(isUpdate: false);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            normalizedPosition = ScrollRect.NormalizedPosition;
            isLeave = true;
            return;
        }
        if (isLeave && !watchAd)
            Model.ReqStar(() =>
            {
                if (IsAlive)
                    UpdateGames(isUpdate: true);
            }, null);
        isLeave = false;
    }

    static string Claimable(double amount) => $"{LanguagesTool.Get("GET")}: <color={Green}>{Symbol}{amount.ToCurrencyString()}</color>";

    /// <summary>The link of a banner names the partner's campaign in its parameter "a".</summary>
    public static string? CampaignOf(string? url)
    {
        var query = url ?? "";
        var start = query.IndexOf('?');
        if (start >= 0)
            query = query[(start + 1)..];
        var piece = query.Split('&').FirstOrDefault(piece => piece.Contains("a="));
        return piece?.Split('=') is [_, var value, ..] ? value : null;
    }

    static void ReportBanner(string eventName, KQOtherItem banner, string? campaign)
    {
        List<(string, object?)> properties = [("bannerType", banner.type), ("showPos", "offerwall")];
        if (campaign != null)
            properties.Add(("a_id", campaign));
        SDKExtendsReport.Report(eventName, [.. properties]);
    }

    void ShowBanner(KQOtherItem banner)
    {
        var row = OKSpinItem.Clone(GameItemContent);
        row.Active = true;
        var url = banner.image;
        if (banner.IsPlacement && ConfigManager.Instance.GetOkSpinOfferWallUrl() is { Length: > 0 } material)
            url = material;
        KQBannerItem.SetImage(row, url);
        row.Need<Button>().Clicked = () => OnBannerClick(banner);
    }

    static void OnBannerClick(KQOtherItem banner)
    {
        string? campaign = null;
        if (banner.IsPlacement)
        {
            PlatformUtil.GetInstance().OpenOKSpin(ConfigManager.Instance.offerWallItem?.Placement ?? "");
        }
        else
        {
            campaign = CampaignOf(banner.url);
            Links.Open(banner.url);
        }
        ReportBanner("Integral_Wall_Other_click", banner, campaign);
    }

    int RemoveFrom(int place, int known)
    {
        foreach (var child in GameItemContent.Children.Skip(place).Take(Math.Max(0, known - place)).ToList())
        {
            child.SetParent(null);
            child.Destroy();
        }
        return 0;
    }
}
