/*
 * Holds a colour as four floats and converts it from text and packed numbers, and to text and
 * Skia's colour. TryParse takes a name or hex digits and builds the result through Hex, while
 * ToString and ToSkia go through Byte, which clamps and rounds. Construction checks nothing, so a
 * channel outside 0 to 1 stays so until then.
 */
using System.Globalization;
using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Red = new(1, 0, 0), Clear = new(0, 0, 0, 0);

    static readonly Dictionary<string, uint> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["white"] = 0xFFFFFF,
        ["grey"] = 0x808080,
        ["gray"] = 0x808080,
        ["red"] = 0xFF0000,
        ["green"] = 0x008000,
        ["blue"] = 0x0000FF,
        ["yellow"] = 0xFFFF00,
        ["orange"] = 0xFFA500,
        ["purple"] = 0x800080,
        ["brown"] = 0xA52A2A,
        ["cyan"] = 0x00FFFF,
        ["magenta"] = 0xFF00FF,
    };

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RGB", "#RGBA", "#RRGGBB", "#RRGGBBAA" or a common name. Anything else gives false and white.</summary>
    public static bool TryParse(string? text, out Color color)
    {
        // Set first, so that each failing return below leaves white.
        color = White;
        if (text != null && Names.TryGetValue(text, out var named))
        {
            color = Hex(named);
            return true;
        }
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 4 or 6 or 8))
            return false;
        // Short forms double each digit: "F80" becomes "FF8800".
        if (digits.Length <= 4)
            digits = string.Concat(digits.Select(digit => $"{digit}{digit}"));
        // Without opacity digits the padding supplies FF, so "FF8800" is read as 0xFF8800FF: the
        // upper three bytes are the colour, the lowest its opacity.
        if (!uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba))
            return false;
        color = Hex(rgba >> 8) with { A = (rgba & 255) / 255f };
        return true;
    }

    /// <summary>
    /// The share is not clamped, so a t outside 0 to 1 runs past the ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's opacity, so only red, green and blue move: a share of 0.25
    /// takes 0.2 to 0.4.
    /// </summary>
    public Color Lighter(float share) => Lerp(this, White with { A = A }, share);

    public Color Darker(float share) => Lerp(this, Black with { A = A }, share);

    /// <summary>"#RRGGBBAA", as a colour tag takes it.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    static byte Byte(float share) => (byte)MathF.Round(Math.Clamp(share, 0, 1) * 255);
}
