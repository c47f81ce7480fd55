/*
 * Shows the promotion that KQPopUpAdModel holds in popUpAdConfig and leads the player to its page.
 * Template builds the nodes and fills the view's fields through Ref, so OnStart can wire the
 * buttons, start the picture and report the display. A tap on the install button runs OnInstall,
 * which reads the same model and opens the address that InstallLink composes.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// A whole-screen promotion of another app: its picture and a button to its page, in the colours of the player's market. The way out
/// appears after some seconds.
/// </summary>
public sealed class KQPopUpAdView : KQExtendsView
{
    const float CloseDelay = 3, CloseGrowSeconds = 0.5f;
    const string Art = "UI/PopUpAd/";

    public Button close = null!, open = null!;
    public Picture img = null!, btn_img = null!;
    public Sprite? btn_img_en, btn_img_id, btn_img_br;

    static KQPopUpAdModel Model => KQPopUpAdModel.Instance;

    public static Node Template()
    {
        var view = new KQPopUpAdView
        {
            btn_img_en = Resources.Load<Sprite>(Art + "install_en"),
            btn_img_id = Resources.Load<Sprite>(Art + "install_id"),
            btn_img_br = Resources.Load<Sprite>(Art + "install_br"),
        };
        var install = Group(
            Slot(0, 0).Ref(out view.btn_img).Fill(),
            Caption(Key("PopUpAdInstall"), TypeSize.Large).OneLine().Fill(118, 10, 36, 22)).With<Button>().Ref(out view.open);
        return Overlay(
            Group(
                Box(Styles.Panel with { Radius = 40, Fill = Palette.Sand }).Fill(-10),
                Slot(560, 640).Ref(out view.img),
                CloseButton().Ref(out view.close).TopRight(-30, -30)).Sized(560, 640),
            Row(Note(Key("PopUpAdSample"), TypeSize.Small).OneLine()).On(Styles.Pill(Palette.Cream) with { OutlineWidth = 3 }, new(22, 6)),
            install.Sized(460, 124)).With(view);
    }

    /// <summary>
    /// The promotion's link with our campaign in its query: the keys of the tracker whose host is configured, or else those of the
    /// attribution service. The values are escaped, so that none can change the link.
    /// </summary>
    public static string InstallLink(string oneLinkUrl, string mediaSource, string productId, string trackerHost)
    {
        var (source, campaign) = IsOnHost(oneLinkUrl, trackerHost) ? ("utm_source", "utm_campaign") : ("pid", "af_c_id");
        // A link that already has a query, such as one ending in "?a=1", is continued with "&";
        // otherwise the first pair opens the query with "?".
        var joiner = oneLinkUrl.Contains('?') ? '&' : '?';
        return $"{oneLinkUrl}{joiner}{source}={Uri.EscapeDataString(mediaSource)}&{campaign}={Uri.EscapeDataString(productId)}";
    }

    protected override void OnStart()
    {
        close.Clicked += CloseView;
        open.Clicked += OnInstall;
        close.Node.Scale = Vector2.Zero;
        // The button starts at scale zero and is at full size after 3 + 0.5 = 3.5 seconds.
        close.Node.ScaleTo(1, CloseGrowSeconds).Delayed(CloseDelay);
        img.Color = Color.White.WithAlpha(0);
        // The picture stays transparent until finish sets it to opaque white.
        LoadUtils.SetImage(Model.popUpAdConfig?.image, img, finish: () => img.Color = Color.White);
        btn_img.Sprite = FrameConst.Account.currency.ToUpperInvariant() switch
        {
            "IDR" => btn_img_id,
            "BRL" => btn_img_br,
            _ => btn_img_en,
        };
        btn_img.SetNaturalSize();
        // Must follow SetNaturalSize, because it copies the size set there over the 460 by 124
        // from Template.
        open.Node.Size = btn_img.Node.Size;
        SDKExtendsReport.Report(SDKExtendsReportEvent.PopupAd_show, Properties());
    }

    /// <summary>
    /// The added dot limits the match to the host and its subdomains: for "b.c", "a.b.c" matches
    /// and "ab.c" does not. An empty host or a link that is not absolute gives false, which selects
    /// the "pid" keys.
    /// </summary>
    static bool IsOnHost(string url, string host) =>
        host.Length > 0 && Uri.TryCreate(url, UriKind.Absolute, out var address)
        && (address.Host.Equals(host, StringComparison.OrdinalIgnoreCase) || address.Host.EndsWith("." + host, StringComparison.OrdinalIgnoreCase));

    static (string, object?)[] Properties() => [("prdId", Model.popUpAdConfig?.prdId), ("sort", Model.popUpAdConfig?.sort)];

    void OnInstall()
    {
        // The steps after Destroy read only the model and the configuration, not the view's nodes.
        if (!isLockView)
            Destroy();
        SDKExtendsReport.Report(SDKExtendsReportEvent.PopupAd_install_click, Properties());
        if (Model.popUpAdConfig is not { } promotion)
            return;
        // The campaign is this app's own prdid, not the prdId of the promotion.
        Links.Open(InstallLink(promotion.oneLinkUrl, promotion.mediaSource, SDKConfig.Instance.loginConfig.prdid,
            SDKConfig.Instance.adjustTrackerHost));
    }
}
