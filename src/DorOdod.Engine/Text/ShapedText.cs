/*
 * Strips tags from a string, picks a face for each character and shapes every stretch of one style
 * with HarfBuzz, which fills Clusters and Glyphs. TextBlock later breaks the clusters into lines
 * with the help of ThaiMarks, and TextLook places the glyphs. All instances share one static
 * buffer, so two texts must not be shaped at the same time.
 */
using System.Globalization;
using System.Text;

namespace DorOdod.Engine;

/// <summary>A text as glyphs on one endless line. Lengths grow with the type size, so shrinking it needs no new shaping.</summary>
sealed class ShapedText
{
    static readonly HarfBuzzSharp.Buffer Buffer = new();

    public ShapedText(string source, bool hasTags, string family, float size, bool bold)
    {
        (Text, var markup) = hasTags && source.Contains('<') ? RichText.Parse(source) : (source, null);
        Size = size;
        var runStart = 0;
        var run = default(Style);
        for (var i = 0; i < Text.Length;)
        {
            Rune.DecodeFromUtf16(Text.AsSpan(i), out var rune, out var length);
            var tags = markup?[i] ?? default;
            var style = new Style(FaceFor(rune, run.Face, family, bold || tags.Bold), tags.Size ?? size, tags.Color);
            // The first character differs from the default style, whose face is null, so ShapeRun
            // is first called with an empty range and must return before it uses the face.
            if (style != run)
            {
                ShapeRun(run, runStart, i);
                (run, runStart) = (style, i);
            }
            i += length;
        }
        ShapeRun(run, runStart, Text.Length);
        ThaiMarks = ThaiWords.Marks(Text);
    }

    /// <summary>Without tags.</summary>
    public string Text { get; }

    public float Size { get; }

    /// <summary>Where its Thai words begin, if it has any Thai.</summary>
    public ThaiWords.Mark[]? ThaiMarks { get; }

    public List<Cluster> Clusters { get; } = [];

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The characters that no installed font has.</summary>
    public string Missing { get; private set; } = "";

    FontFace FaceFor(Rune rune, FontFace? previous, string family, bool bold)
    {
        var category = Rune.GetUnicodeCategory(rune);
        // Line breaks and joiners keep the face before them, so they neither split a run nor count
        // as missing.
        if (category is UnicodeCategory.Control or UnicodeCategory.Format)
            return previous ?? Fonts.Family(family, bold);
        // A mark stays in its letter's face where it can, because glyphs shaped in separate runs
        // cannot be positioned against each other.
        if (category == UnicodeCategory.NonSpacingMark && previous?.Has(rune.Value) == true)
            return previous;
        var face = Fonts.Find(family, bold, rune.Value);
        if (face == null)
            Missing += rune.ToString();
        return face ?? Fonts.Family(family, bold);
    }

    void ShapeRun(Style style, int start, int end)
    {
        if (end == start)
            return;
        style.Face.Shape(Buffer, Text, start, end - start);
        var infos = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        var unit = style.Size / FontFace.Em;
        for (var i = 0; i < infos.Length;)
        {
            var (index, firstGlyph, width) = ((int)infos[i].Cluster, Glyphs.Count, 0f);
            for (; i < infos.Length && infos[i].Cluster == index; i++)
            {
                // A control character keeps its cluster but gets no glyph and no width; TextBlock
                // finds line breaks through that cluster.
                if (char.IsControl(Text[index]))
                    continue;
                // HarfBuzz offsets point up while the drawing's y points down, hence the minus.
                Glyphs.Add(new((ushort)infos[i].Codepoint, new(width + positions[i].XOffset * unit, -positions[i].YOffset * unit)));
                width += positions[i].XAdvance * unit;
            }
            Clusters.Add(new(index, firstGlyph, Glyphs.Count, width, style));
        }
    }

    public readonly record struct Style(FontFace Face, float Size, Color? Color);

    /// <summary>Glyphs that are never parted, such as a letter with its marks; <paramref name="Index"/> is its first character.</summary>
    public readonly record struct Cluster(int Index, int FirstGlyph, int EndGlyph, float Width, Style Style);

    public readonly record struct Glyph(ushort Id, Vector2 Offset);
}
