namespace DorOdod.Kit;

/// <summary>The boxes that the controls are made of. Each converts to a sprite.</summary>
public static class Styles
{
    public const float Line = 4;

    /// <summary>The cream board of a dialog.</summary>
    public static BoxStyle Panel => Outlined(Palette.Cream, 44) with { Lip = 12, LipColor = Palette.Tan };

    /// <summary>A small cream tile that can be pressed.</summary>
    public static BoxStyle Tile => Outlined(Palette.Cream, 26) with { Lip = 8, LipColor = Palette.Tan };

    /// <summary>A hollow in a panel.</summary>
    public static BoxStyle Well => new(Palette.Sand, 24);

    /// <summary>A white card on a panel.</summary>
    public static BoxStyle Card => new(Color.White, 24) { Outline = Palette.Tan, OutlineWidth = 3, Lip = 5, LipColor = Palette.Sand };

    /// <summary>A ring round whatever is chosen.</summary>
    public static BoxStyle Selection => new(Palette.Gold.WithAlpha(0.14f), 26) { Outline = Palette.Orange, OutlineWidth = 6 };

    public static BoxStyle Outlined(Color fill, float radius) => new(fill, radius) { Outline = Palette.Ink, OutlineWidth = Line };

    /// <summary>A flat shape with fully round ends.</summary>
    public static BoxStyle Pill(Color fill) => Outlined(fill, 999);

    /// <summary>A shaded face, lit from above.</summary>
    public static BoxStyle Shaded(Color color, float radius) => Outlined(color.Lighter(0.28f), radius) with { FillBottom = color.Deeper(0.16f) };

    /// <summary>A shiny face on a lip: the look of whatever can be pressed.</summary>
    public static BoxStyle Raised(Color color, float radius = 30) =>
        Shaded(color, radius) with { Lip = 9, LipColor = color.Deeper(0.62f), Gloss = 0.32f };
}
