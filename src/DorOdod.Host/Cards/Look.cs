/*
 * Builds the nodes of the host's cards in layers. The box styles extend one another, from Outlined
 * through Glossy to Raised; Box, Art, Text and Caption turn styles, sprites and strings into
 * nodes; ribbons, buttons and dialogs are composed of those. No state is kept between calls, and
 * placing a part is left to the caller. Dialog alone goes further and puts its finished card on
 * the screen through the host.
 */
namespace DorOdod.Host;

/// <summary>The few parts that the host's cards are made of, in the farm's style. The host cannot see the game's own kit.</summary>
static class Look
{
    /// <summary>Above everything that the game shows.</summary>
    public const int CardOrder = 30000;

    public static readonly Color Ink = Color.Hex(0x5A3418), Cream = Color.Hex(0xFFF6DC), Tan = Color.Hex(0xD3AA68);
    public static readonly Color Gold = Color.Hex(0xFFC531), Red = Color.Hex(0xE5483C), Green = Color.Hex(0x3FA64B);

    const float PopSeconds = 0.28f, RayTurnSeconds = 24;

    static readonly Color Shade = Color.Hex(0x1E1206).WithAlpha(0.68f);

    public static BoxStyle Panel => Outlined(Cream, 44) with { Lip = 12, LipColor = Tan };

    public static BoxStyle Outlined(Color fill, float radius) => new(fill, radius) { Outline = Ink, OutlineWidth = 4 };

    /// <summary>
    /// The given colour is the one at the bottom; the top starts 0.28 lighter.
    /// </summary>
    public static BoxStyle Glossy(Color color, float radius) =>
        Outlined(color.Lighter(0.28f), radius) with { FillBottom = color, Gloss = 0.3f };

    /// <summary>
    /// The lip is mixed 45% of the way from the button's colour to Ink, so every colour gets a
    /// matching darker edge.
    /// </summary>
    public static BoxStyle Raised(Color color, float radius) =>
        Glossy(color, radius) with { Lip = 9, LipColor = Color.Lerp(color, Ink, 0.45f) };

    public static Sprite? Drawing(string path) => Resources.Load<Sprite>(path);

    public static Node Box(Sprite? sprite, params ReadOnlySpan<Node?> children) =>
        new Node("", children).With(new Picture { Sprite = sprite });

    public static Node Art(string path, float width, float height) =>
        new Node().With(new Picture { Sprite = Drawing(path), KeepsAspect = true }).Sized(width, height);

    /// <summary>A whole screen of colour, with the farm's pattern.</summary>
    public static Node Wallpaper(Color top, Color bottom) =>
        Box(new BoxStyle(top, 0) { FillBottom = bottom }, Art("UI/Kit/pattern", 0, 0).Fill()).Fill();

    /// <summary>Text on cream.</summary>
    public static Node Text(string text, float size) => new Node().With(new Label { Text = text, FontSize = size, Color = Ink });

    /// <summary>White text with the outline.</summary>
    public static Node Caption(string text, float size) => new Node().With(
        new Label { Text = text, FontSize = size, Color = Color.White, Outline = Ink, OutlineWidth = Math.Clamp(size / 8, 3, 8) });

    /// <summary>
    /// The tails come first, so that the red box covers their inner ends, and the -50 offsets push
    /// them out past its sides. One drawing serves both, mirrored on the right.
    /// </summary>
    public static Node Ribbon(string title, float width = 510) => new Node("",
        RibbonTail().Left(-50, -20),
        RibbonTail().Right(-50, -20).Set<Picture>(picture => picture.FlipX = true),
        Box(Glossy(Red, 20)).Fill(),
        Caption(title, 42).Fill(20, 6, 20, 8).Set<Label>(label => label.Wraps = false)).Sized(width, 92);

    /// <summary>
    /// The caption has a margin of 6 above and 16 below, which lifts it clear of the 9 units of lip
    /// at the foot.
    /// </summary>
    public static Node WideButton(string text, Color color, Action clicked) =>
        Box(Raised(color, 30), Caption(text, 36).Fill(20, 6, 20, 16)).Sized(500, 108).OnClick(clicked);

    public static Node CloseButton(Action clicked) =>
        Box(Raised(Red, 44), Art("UI/Glyph/close", 46, 46).At(0, 4)).Sized(84, 92).Named("Close").OnClick(clicked);

    /// <summary>
    /// Linear easing keeps the speed constant, so the loop has no visible halt where one turn ends
    /// and the next begins.
    /// </summary>
    public static Node TurningRays(float size) =>
        Art("UI/Kit/rays", size, size).Do(rays => rays.RotateTo(-360, RayTurnSeconds).Eased(Ease.Linear).Looped());

    public static Node PoppingUp(this Node node, float delay = 0)
    {
        // Set at once and not by the animation, so that a delayed node stays unseen until its
        // turn.
        node.Zoom = 0;
        node.ZoomTo(1, PopSeconds).Eased(Ease.OutBack).Delayed(delay);
        return node;
    }

    /// <summary>Shows a cream board with a title and a close button over the dimmed game.</summary>
    public static Node Dialog(DesktopHost host, string name, string title, Action? closed, params ReadOnlySpan<Node?> content)
    {
        var card = new Node(name).With(new Picture { Color = Shade });
        var close = CloseButton(() =>
        {
            // The card is destroyed before the callback runs, so closed must not rely on the
            // dialog's nodes.
            card.Destroy();
            closed?.Invoke();
        });
        // The ribbon and the close button are added after the content, so they lie over it, and
        // their negative offsets let them stick out of the board.
        var board = Box(Panel, content).Sized(670, 660).Holding(Ribbon(title, width: 410).Top(-46), close.TopRight(-22, -40));
        // Only the board pops up; the shade is there from the first frame. Show stretches the card
        // over the screen and blocks input to the game.
        return host.Show(card.Holding(board.PoppingUp()));
    }

    static Node RibbonTail() => Art("UI/Kit/ribbon_tail", 80, 80).Tinted(Red.Darker(0.12f));
}
