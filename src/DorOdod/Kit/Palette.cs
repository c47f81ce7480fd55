namespace DorOdod.Kit;

/// <summary>The colours of the farm.</summary>
public static class Palette
{
    /// <summary>The one outline, and the colour of text on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x5A3418);

    /// <summary>Text that matters less.</summary>
    public static readonly Color Faded = Color.Hex(0x8F6F4A);

    public static readonly Color Cream = Color.Hex(0xFFF6DC);

    /// <summary>Wells and rows on cream.</summary>
    public static readonly Color Sand = Color.Hex(0xF6E4B8);

    /// <summary>The lip and the thin outlines of cream things.</summary>
    public static readonly Color Tan = Color.Hex(0xD3AA68);

    public static readonly Color Wood = Color.Hex(0xBE7B3E);

    /// <summary>The main action.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC531);

    /// <summary>The second action.</summary>
    public static readonly Color Green = Color.Hex(0x3FA64B);

    /// <summary>Titles, envelopes and warnings.</summary>
    public static readonly Color Red = Color.Hex(0xE5483C);

    /// <summary>Gems and tools.</summary>
    public static readonly Color Blue = Color.Hex(0x37B6F0);

    // Accents, by which a feature is known.
    public static readonly Color Orange = Color.Hex(0xF58A2E), Pink = Color.Hex(0xF472A0), Purple = Color.Hex(0x8F6BD8);
    public static readonly Color Teal = Color.Hex(0x2BB5A5), Indigo = Color.Hex(0x5470D6), Grass = Color.Hex(0x6DB647);

    /// <summary>What lies over the screen behind a pop-up.</summary>
    public static readonly Color Shade = Color.Hex(0x1E1206).WithAlpha(0.68f);

    /// <summary>A darker tone that stays warm, where mixing in black would turn muddy.</summary>
    public static Color Deeper(this Color color, float share) =>
        Color.Lerp(color, new(color.R * color.R * 0.7f, color.G * color.G * 0.55f, color.B * color.B * 0.6f, color.A), share);
}

public static class TypeSize
{
    public const float Tiny = 20, Small = 24, Body = 28, Large = 36, Title = 44, Amount = 72;
}

/// <summary>Sorting orders, from back to front. A guide lifts things a few orders above its own, so there is room between them.</summary>
public static class Layers
{
    /// <summary>The game side: windows, then pop-ups.</summary>
    public const int Window = 0, Popup = 100;

    /// <summary>Flying coins and the spotlight over the game side.</summary>
    public const int Effect = 200, Spotlight = 300;

    /// <summary>The developer scene's panel, behind every page that it opens.</summary>
    public const int Developer = 900;

    /// <summary>Pages and guides of the reward layer: each opens in front of the last, from here up to <see cref="Cover"/>.</summary>
    public const int Page = 1000;

    public const int Cover = 20000, Toast = 21000, Console = 22000;
}
