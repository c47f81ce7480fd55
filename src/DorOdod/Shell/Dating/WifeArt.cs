namespace DorOdod;

/// <summary>The frames that the portraits stand in.</summary>
public static class WifeArt
{
    const float PortraitAspect = 2 / 3f;

    /// <summary>A rosy pane that shows a portrait from the head down, as far as it reaches.</summary>
    public static Node Window(string name, string portraitName, float width, float height, float portraitHeight) => Box(
        new BoxStyle(Color.Hex(0xFFF0E4), 22) { FillBottom = Palette.Pink.Lighter(0.55f) },
        Slot(portraitHeight * PortraitAspect, portraitHeight).Named(portraitName).Top(0)).Named(name).Sized(width, height).Masking();

    /// <summary>The veil over someone who has not been met yet.</summary>
    public static Node Locked() => Box(new BoxStyle(Palette.Shade.WithAlpha(0.55f), 22), Icon("lock", 96).At(0, -40));
}
