/*
 * Builds a strip that names a randomly picked partner app, and decides in each frame whether it
 * may be seen. The app is picked whenever the banner is enabled; the frame check then walks the
 * scene from its root, looking for a label or pointer target under the strip.
 */
namespace DorOdod.Host;

/// <summary>A small sample banner at the foot of the screen. It takes no input, and steps aside for any control or text.</summary>
sealed class Banner : Component
{
    // Over the game's windows, under its pop-ups.
    const int Order = 50;

    HostTexts texts = null!;
    Node strip = null!;
    Picture icon = null!;
    Label words = null!;

    public static Node Template(HostTexts texts)
    {
        var banner = new Banner { texts = texts };
        return new Node("Banner",
            Box(Outlined(Cream, 18),
                Box(null).Sized(38, 38).Left(10).Ref(out banner.icon),
                Text("", 20).Fill(56, 4, 14, 4).Set<Label>(label => label.Wraps = false).Ref(out banner.words))
                .Sized(460, 52).Bottom(4).Hidden().Ref(out banner.strip)).Fill().Ordered(Order).With(banner);
    }

    protected override void OnEnable()
    {
        var app = Rand.Pick(PartnerApp.All);
        icon.Sprite = Drawing(app.Icon);
        words.Text = $"{app.Name} · {texts["ad_title"]}";
    }

    /// <summary>
    /// Toggles the inner strip and not the banner's own node, so that this check keeps running
    /// while the strip is hidden.
    /// </summary>
    protected override void OnFrame() => strip.Active = !HasSomethingIn(Scene.Root, strip.ScreenRect);

    static bool Occupies(Node node, Rect area)
    {
        // A node that covers the whole screen does not count, though its smaller children still
        // can.
        if (node.Get<Label>() is { Text.Length: > 0 } || node.Get<PointerTarget>() != null)
            return node.ScreenRect.Overlaps(area) && !node.ScreenRect.Contains(Screen.Rect);
        return false;
    }

    bool HasSomethingIn(Node node, Rect area)
    {
        // Without the first test the strip's own label would count as an obstacle, and the strip
        // would hide itself.
        if (node == Node || !node.IsShown)
            return false;
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (HasSomethingIn(node.Children[i], area))
                return true;
        }
        return Occupies(node, area);
    }
}
