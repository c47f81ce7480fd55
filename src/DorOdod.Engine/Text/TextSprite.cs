using System.Runtime.InteropServices;
using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>Everything that decides how a block of text is painted.</summary>
/// <param name="Align">0 for the left, 0.5 for the middle, 1 for the right.</param>
readonly record struct TextLook(TextBlock Block, float Align, Color Color, Color Outline, float OutlineWidth)
{
    /// <summary>Room round the block for the outline and for marks that stand above or hang below a line.</summary>
    public float Margin => MathF.Ceiling(OutlineWidth + Block.Shaped.Size * Block.Scale * 0.25f);

    // Puts capitals in the middle of their line.
    const float Baseline = TextBlock.LineHeight / 2 + 0.36f;

    /// <summary>Each glyph with its origin, before scaling, from the top left of the block, y down.</summary>
    public IEnumerable<PlacedGlyph> Placed()
    {
        var (block, clusters, top) = (Block, Block.Shaped.Clusters, 0f);
        for (var number = 0; number < block.Lines.Count; number++)
        {
            var line = block.Lines[number];
            var pen = new Vector2((block.Size.X / block.Scale - line.Width) * Align, top + line.TypeSize * Baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var cluster = clusters[i];
                foreach (var glyph in block.Shaped.Glyphs[cluster.FirstGlyph..cluster.EndGlyph])
                    yield return new(glyph, pen + glyph.Offset, cluster.Style, number, cluster.Index);
                pen.X += cluster.Width;
            }
            top += line.TypeSize * TextBlock.LineHeight;
        }
    }
}

/// <param name="Index">Where its cluster starts in the text.</param>
readonly record struct PlacedGlyph(ShapedText.Glyph Glyph, Vector2 Origin, ShapedText.Style Style, int Line, int Index);

/// <summary>A painted text, so that it is cached and stamped like any picture.</summary>
sealed class TextSprite(TextLook look) : Sprite("text", look.Block.Size + new Vector2(2 * look.Margin))
{
    public TextLook Look => look;

    // Its faces keep one font object each, whose size it sets.
    internal override bool PaintsOnAnyThread => false;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        var runs = Runs().ToList();
        canvas.Translate(look.Margin, look.Margin);
        canvas.Scale(look.Block.Scale);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * look.OutlineWidth };
        if (look.OutlineWidth > 0)
        {
            (paint.IsStroke, paint.Color) = (true, look.Outline.ToSkia());
            foreach (var (glyphs, _) in runs)
                canvas.DrawText(glyphs, 0, 0, paint);
        }
        paint.IsStroke = false;
        foreach (var (glyphs, color) in runs)
        {
            paint.Color = color.ToSkia();
            canvas.DrawText(glyphs, 0, 0, paint);
            glyphs.Dispose();
        }
    }

    // A blob for each stretch of one style on a line.
    IEnumerable<(SKTextBlob Glyphs, Color Color)> Runs()
    {
        var (ids, points, last) = (new List<ushort>(), new List<SKPoint>(), default(PlacedGlyph));
        foreach (var placed in look.Placed())
        {
            if (ids.Count > 0 && (placed.Line != last.Line || placed.Style != last.Style))
                yield return (TakeBlob(last.Style, ids, points), last.Style.Color ?? look.Color);
            ids.Add(placed.Glyph.Id);
            points.Add(new(placed.Origin.X, placed.Origin.Y));
            last = placed;
        }
        if (ids.Count > 0)
            yield return (TakeBlob(last.Style, ids, points), last.Style.Color ?? look.Color);
    }

    static SKTextBlob TakeBlob(ShapedText.Style style, List<ushort> ids, List<SKPoint> points)
    {
        using var builder = new SKTextBlobBuilder();
        style.Face.Drawing.Size = style.Size;
        builder.AddPositionedRun(CollectionsMarshal.AsSpan(ids), style.Face.Drawing, CollectionsMarshal.AsSpan(points));
        ids.Clear();
        points.Clear();
        return builder.Build()!;
    }
}
