namespace DorOdod.Kit;

// What a screen stands in: a dialog over the dimmed screen, or a page of its own.
public static partial class Ui
{
    public const float DialogWidth = 640;

    /// <summary>A cream panel that pops up over the dimmed screen and is as tall as its column of content.</summary>
    /// <param name="heading">Usually a <see cref="Ribbon"/>.</param>
    /// <param name="close">Usually a <see cref="CloseButton"/>.</param>
    public static Node Dialog(Node? heading, Node? close, params ReadOnlySpan<Node?> content) =>
        Group(Dim(), DialogPanel(heading, close, content)).Fill();

    /// <summary>A dialog without the dimming, for a template that must name the panel itself.</summary>
    public static Node DialogPanel(Node? heading, Node? close, params ReadOnlySpan<Node?> content) =>
        Column(content).Spaced(22).On(Styles.Panel, new(40, heading == null ? 52 : 72, 40, 48)).Wide(DialogWidth).At(0, -10)
            .Holding(heading?.Top(-52), close?.TopRight(-18, -24)).Blocking().Playing(Clips.PopIn);

    /// <summary>A column that pops up over the dimmed screen without a panel, for a toy or a big picture.</summary>
    public static Node Overlay(params ReadOnlySpan<Node?> content) =>
        Group(Dim(), Column(content).Spaced(22).Wide(710).At(0, 0).Playing(Clips.PopIn)).Fill();

    /// <summary>A title on a banner.</summary>
    public static Node Ribbon(Words title, Color? accent = null)
    {
        var color = accent ?? Palette.Red;
        Node Tail() => Art("UI/Kit/ribbon_tail", 80, 80).Tinted(color.Deeper(0.25f));
        return Group(
            Tail().At(-216, -20),
            Tail().At(216, -20).Set<Picture>(picture => picture.FlipX = true),
            Box(Styles.Shaded(color, 20) with { Gloss = 0.22f }).Fill(),
            Caption(title, TypeSize.Title).OneLine().Fill(24, 8, 24, 10)).Sized(410, 92);
    }

    /// <summary>
    /// A whole screen in a feature's colour: a <see cref="TitleBar"/> and below it a column, in which one flexible child, usually a
    /// <see cref="Sheet"/>, takes the height that is left.
    /// </summary>
    public static Node Page(Color accent, Node titleBar, params ReadOnlySpan<Node?> content) => Group(
        Box(new BoxStyle(accent.Lighter(0.3f), 0) { FillBottom = accent.Deeper(0.3f) }, Art("UI/Kit/pattern").Fill()).Fill().Blocking(),
        Column(content).Packed(Align.Start).Padded(new(24, 0, 24, 22)).Fill(0, 124, 0, 0).Playing(Clips.SlideIn),
        titleBar.Top(18)).Fill();

    /// <param name="back">Usually a <see cref="BackButton"/>.</param>
    /// <param name="tools">Up to two round buttons for the right-hand corner.</param>
    public static Node TitleBar(Words title, Node back, params ReadOnlySpan<Node?> tools) => Group(
        Caption(title, TypeSize.Title).Sized(tools.Length > 1 ? 340 : 510, 88),
        back.Left(0),
        Row(tools).Spaced(10).Right(0)).Sized(702, 88);

    /// <summary>The cream body of a page: a column that takes the page's spare height.</summary>
    public static Node Sheet(params ReadOnlySpan<Node?> content) =>
        Column(content).Packed(Align.Start).On(Styles.Panel with { Radius = 36 }, new(22, 24, 22, 32)).Flexible().Across();

    /// <summary>A feature's picture from UI/Header; with content, that stands in a column beside it.</summary>
    public static Node Header(string picture, params ReadOnlySpan<Node?> content) => content.IsEmpty
        ? Art("UI/Header/" + picture, 400, 236)
        : Row(Art("UI/Header/" + picture, 320, 190), Column(content).Spaced(8).Flexible()).Spaced(8).Across();

    /// <summary>A prize in front of slowly turning rays.</summary>
    public static Node Showcase(Node prize, float height = 280) =>
        Group(Art("UI/Kit/rays", height * 1.35f, height * 1.35f).Playing(Clips.Spin(24)), prize).Sized(height, height);

    /// <summary>A burst of confetti: whenever it is shown, or else only when its <see cref="Particles"/> are played.</summary>
    public static Node Confetti(bool whenShown = true) => Group().With(new Particles
    {
        Sprite = Resources.Load<Sprite>("Texture/Fx/confetti"),
        Colors = [Palette.Gold, Palette.Red, Palette.Blue, Palette.Green, Palette.Pink],
        AutoPlay = whenShown,
        Burst = 48,
        ParticleSize = 28,
        Life = (1.2f, 2),
        Speed = (400, 1000),
        Direction = (20, 160),
        Spin = 420,
        Gravity = 900,
        Drag = 1.2f,
    });

    /// <summary>A line of the toast. Its label is its first child.</summary>
    public static Node ToastBubble() =>
        Row(Text(size: TypeSize.Body).Tinted(Color.White))
            .On(new BoxStyle(Color.Hex(0x2A1708), 32) { Outline = Palette.Cream, OutlineWidth = 3 }, new(44, 19)).With(new Overlay { OverPage = true });

    /// <summary>Covers the screen and stops the pointer while something is fetched.</summary>
    public static Node LoadingCover(Words? words = null) => Group(
        Column(Art("UI/Kit/spinner", 110, 110).Playing(Clips.Spin(1.1f)), words is { } text ? Text(text) : null).On(Styles.Panel, new(40, 36, 40, 46)))
        .With(new Picture { Color = Palette.Shade.WithAlpha(0.35f) }).Fill().Blocking().Playing(LateFadeIn);

    /// <summary>A tapping hand whose fingertip is at the node's position.</summary>
    public static Node GuideHand() => Group(Art("UI/Kit/hand", 120, 140).At(24, -62).Playing(Clips.Tap)).With<Overlay>();

    /// <summary>What a guide says.</summary>
    public static Node SpeechBubble(Words words = default) =>
        Column(Text(words).Across()).On(Styles.Tile, new(30, 22, 30, 30)).Wide(600);

    // Most answers come within a moment, and a cover that flashed up for each would flicker.
    static readonly Clip LateFadeIn = new("lateFadeIn", 0.45f, static (node, t) => node.Alpha = Math.Max(0, t * 2 - 1));
}
