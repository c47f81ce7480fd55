/*
 * Replaces each colour slot in the SVG text with a hex colour. Paint finds the slots, Colour looks
 * up the base colour from the woman or her outfit, and Tone shades it channel by channel through
 * Blend. Colours without a "$", such as the outline's, pass through unchanged.
 */
using System.Text.RegularExpressions;

namespace DorOdod.Portraits;

/// <summary>Fills the pieces' colour slots: "$hair" is her hair's colour, "$hair.dark" its shade, "$hair.light" its highlight.</summary>
internal sealed partial class Palette(Woman woman, Outfit outfit)
{
    private const string Shadow = "#7A2A30";
    private const string Light = "#FFFFFF";
    private const double ShadowStrength = 0.3;
    private const double LightStrength = 0.28;

    /// <summary>
    /// A slot without a suffix has an empty second group, which Tone answers with the plain colour.
    /// </summary>
    public string Paint(string svg) => Slot().Replace(svg, slot => Tone(Colour(slot.Groups[1].Value), slot.Groups[2].Value));

    private string Colour(string slot) => slot switch
    {
        "skin" => woman.Face.Skin,
        "iris" => woman.Face.Iris,
        "hair" => woman.Hair.Colour,
        "main" => outfit.Main,
        "second" => outfit.Second,
        "trim" => outfit.Trim,
        _ => throw new InvalidDataException($"A piece uses the unknown colour slot \"{slot}\"."),
    };

    // Shades multiply by a warm red rather than black, which would turn skin and cream grey.
    private static string Tone(string colour, string tone) => tone switch
    {
        "dark" => Blend(colour, Shadow, (own, shadow) => double.Lerp(own, own * shadow / byte.MaxValue, ShadowStrength)),
        "light" => Blend(colour, Light, (own, light) => double.Lerp(own, light, LightStrength)),
        _ => colour,
    };

    /// <summary>
    /// A channel of 100 becomes 143 when light; when dark, #646464 becomes #544B4C, as red is
    /// reduced least.
    /// </summary>
    private static string Blend(string first, string second, Func<double, double, double> channel) =>
        "#" + Convert.ToHexString([.. Channels(first).Zip(Channels(second), (a, b) => (byte)Math.Round(channel(a, b)))]);

    /// <summary>
    /// Expects "#" and six hex digits; the short form "#FFF" throws because its digit count is odd.
    /// </summary>
    private static byte[] Channels(string colour) => Convert.FromHexString(colour[1..]);

    [GeneratedRegex(@"\$([a-z]+)(?:\.(dark|light))?")]
    private static partial Regex Slot();
}
