using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace DorOdod.Engine;

/// <summary>The system's fonts, chosen character by character.</summary>
public static class Fonts
{
    public const string DefaultFamily = "Noto Sans";

    static readonly Dictionary<(string Family, bool Bold), FontFace> Families = [];
    static readonly Dictionary<(string Family, bool Bold, int Character), FontFace?> Fallbacks = [];
    static readonly Dictionary<(string Family, int Weight), FontFace> Faces = [];

    /// <summary>A language tag such as "ja". It decides the letter forms of the characters that Chinese, Japanese and Korean share.</summary>
    public static string Language
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Fallbacks.Clear();
            Scene.LayoutChanged();
        }
    } = "en";

    /// <summary>Touches no shared state, so it can run on any thread.</summary>
    internal static void WarmUp()
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        new FontFace(Match(DefaultFamily, bold: true)).Shape(buffer, "DorOdod", 0, 7);
    }

    /// <summary>The family's own face when it has the character, else one that has it; null when none does.</summary>
    internal static FontFace? Find(string family, bool bold, int character)
    {
        var preferred = Family(family, bold);
        if (preferred.Has(character))
            return preferred;
        if (Fallbacks.TryGetValue((family, bold, character), out var face))
            return face;

        // Asking the system takes milliseconds, so a face that served a neighbour in the same script is tried first.
        var script = Script(character);
        if (script != 0 && Fallbacks.TryGetValue((family, bold, script), out face) && face?.Has(character) == true)
            return face;
        string[] languages = [script == -1 ? "th" : Language is "ja" or "ko" ? Language : "zh-CN"];
        face = SKFontManager.Default.MatchCharacter(family, Style(bold), languages, character) is { } typeface ? Share(typeface) : null;
        if (script != 0 && face != null)
            Fallbacks[(family, bold, script)] = face;
        return Fallbacks[(family, bold, character)] = face;
    }

    internal static FontFace Family(string family, bool bold) =>
        Families.TryGetValue((family, bold), out var face) ? face : Families[(family, bold)] = Share(Match(family, bold));

    // Negative, so that a script can stand where a character does in the table of fallbacks.
    static int Script(int character) => LineBreaks.IsThai(character) ? -1 : LineBreaks.IsEastAsian(character) ? -2 : 0;

    static SKFontStyle Style(bool bold) => bold ? SKFontStyle.Bold : SKFontStyle.Normal;

    static SKTypeface Match(string family, bool bold) =>
        SKFontManager.Default.MatchFamily(family, Style(bold))
        ?? SKFontManager.Default.MatchFamily(DefaultFamily, Style(bold))
        ?? SKTypeface.FromFamilyName(null, Style(bold));

    static FontFace Share(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight);
        return Faces.TryGetValue(key, out var face) ? face : Faces[key] = new FontFace(typeface);
    }
}

/// <summary>One typeface, ready for shaping and for drawing.</summary>
sealed class FontFace
{
    /// <summary>Shaped advances and offsets come in this many parts of the type size.</summary>
    public const int Em = 1024;

    readonly Font shaper;

    public FontFace(SKTypeface typeface)
    {
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new Face(blob, index);
        shaper = new Font(face);
        shaper.SetScale(Em, Em);
        Drawing = new SKFont(typeface) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
    }

    public SKFont Drawing { get; }

    public bool Has(int character) => shaper.TryGetGlyph(character, out _);

    public void Shape(HarfBuzzSharp.Buffer buffer, string text, int start, int length)
    {
        buffer.ClearContents();
        buffer.AddUtf16(text, start, length);
        buffer.Direction = Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        shaper.Shape(buffer);
    }
}
