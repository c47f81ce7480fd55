namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The partner's banner on the home window: the host's placement, or a link. Several pictures slide by in turn; a tap opens the
/// placement or the link. It shows itself when the client configuration or the host says that there is something to show.
/// </summary>
public sealed class KQBannerItem : Component
{
    /// <summary>Where the waiting slot stands, and how far a slide moves both.</summary>
    public const float SlotStride = 640;

    // The pictures are 3.3 times as wide as they are tall; the banner stays below the play button.
    const float SlideSeconds = 0.5f, Width = 436, Height = 132;
    const string ShowPos = "home";

    public static KQBannerItem? Instance { get; private set; }

    public BannerItem? bannerItem;

    /// <summary>The two slots, each with a still "banner" and an animated "banner_gif".</summary>
    public Node[] items = new Node[2];

    /// <summary>Slides done since the banner was made.</summary>
    public int showCount;

    Button button = null!;
    Routine? timer;

    static KQBannerItem() => ConfigManager.BannerReady += () => Instance?.Node.Active = true;

    public static Node Template()
    {
        // Set before the banner is first shown, because the configuration shows it through this.
        var banner = Instance = new KQBannerItem();
        return Group(
            Group(Slot(0).Ref(out banner.items[0]), Slot(1).Ref(out banner.items[1])).Fill().Masking(),
            Box(new BoxStyle(Color.Clear, 6) { Outline = Palette.Ink, OutlineWidth = Styles.Line }).Fill())
            .Sized(Width, Height).With<Button>().Ref(out banner.button).Named("Banner").With(banner).Hidden();

        static Node Slot(int index) => Group(
            Group().With(new Picture()).Fill().Named("banner"),
            Group().With(new Picture()).Fill().Named("banner_gif").Hidden())
            .Sized(Width, Height).At(index * SlotStride, 0).Named($"slot{index}");
    }

    /// <summary>Sets up pictures, sliding, report and tap for a record.</summary>
    public void UpdateItem(BannerItem record)
    {
        var images = record.images ?? [];
        if (images.Length == 1)
        {
            StopTimer();
            SetImage(items[0], images[0]);
            (items[0].AnchoredPosition, items[1].AnchoredPosition) = (Vector2.Zero, new(SlotStride, 0));
        }
        if (images.Length == 0)
            return;
        if (images.Length >= 2)
        {
            if (showCount == 0)
            {
                SetImage(items[0], images[0]);
                SetImage(items[1], images[1]);
            }
            StopTimer();
            if (record.time > 0)
                timer = Repeat(record.time, record.time, Play);
        }
        Report("Integral_Wall_Other_show", record.type.ToString(), null);
        button.Clicked = () => OnTap(record);
    }

    /// <summary>Loads a picture into a slot; it stays unseen until it has come, and for good when it cannot.</summary>
    public static void SetImage(Node slot, string? url)
    {
        var isGif = url?.EndsWith("gif", StringComparison.OrdinalIgnoreCase) == true;
        var (still, moving) = (slot.Need("banner"), slot.Need("banner_gif"));
        (still.Active, moving.Active) = (!isGif, isGif);
        var shown = isGif ? moving : still;
        shown.Alpha = 0;
        var picture = shown.Need<Picture>();
        LoadUtils.SetImage(url, picture, finish: () =>
        {
            if (picture.Sprite != null)
                shown.Alpha = 1;
        });
    }

    /// <summary>One slide: the picture shown leaves to the left while the next comes in from the right.</summary>
    public void Play()
    {
        var (shown, waiting) = (items[showCount % 2], items[(showCount + 1) % 2]);
        var images = bannerItem?.images ?? [];
        new Sequence(Node)
            .Then(shown.MoveToX(-SlotStride, SlideSeconds))
            .Also(waiting.MoveToX(0, SlideSeconds))
            .Call(() =>
            {
                shown.AnchoredPosition = new(SlotStride, 0);
                showCount++;
                if (images.Length > 0)
                {
                    SetImage(shown, images[(showCount + 1) % images.Length]);
                    Report("Integral_Wall_Other_show", nameof(KQOtherItemType.BirchMole), null);
                }
            });
    }

    protected override void OnEnable()
    {
        bannerItem = ConfigManager.Instance.bannerItem;
        switch (bannerItem)
        {
            case { type: KQOtherItemType.BirchMole }:
            case OKSpin { type: KQOtherItemType.OkSpin, home: { } home } when PlatformUtil.GetInstance().IsOKSpinReady(home.Placement):
                UpdateItem(bannerItem);
                break;
            default:
                Node.Active = false;
                break;
        }
    }

    protected override void OnDisable() => StopTimer();

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    void StopTimer()
    {
        timer?.Stop();
        timer = null;
    }

    int ShowIndex => bannerItem is { images.Length: > 0 } record ? showCount % record.images.Length + 1 : 1;

    void OnTap(BannerItem record)
    {
        string? campaign = null;
        if (record is OKSpin { type: KQOtherItemType.OkSpin } okSpin)
        {
            PlatformUtil.GetInstance().OpenOKSpin(okSpin.home?.Placement ?? "");
        }
        else if (record is BirchMole link)
        {
            campaign = KQIntegralWallView.CampaignOf(link.url);
            Links.Open(link.url);
        }
        Report("Integral_Wall_Other_click", record.type.ToString(), campaign);
    }

    void Report(string eventName, string bannerType, string? campaign)
    {
        List<(string, object?)> properties = [("bannerType", bannerType), ("showIndex", $"{ShowIndex}"), ("showPos", ShowPos)];
        if (campaign != null)
            properties.Add(("a_id", campaign));
        SDKExtendsReport.Report(eventName, [.. properties]);
    }
}
