using System.Runtime.InteropServices;
using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>Everything that decides how a block of text is painted.</summary>
/// <param name="Align">0 for the left, 0.5 for the middle, 1 for the right.</param>
readonly record struct TextLook(TextBlock Block, float Align, Color Color, Color Outline, float OutlineWidth)
{
    /// <summary>Room round the block for the outline and for marks that stand above or hang below a line.</summary>
    public float Margin => MathF.Ceiling(OutlineWidth + Block.Shaped.Size * Block.Scale * 0.25f);
}

/// <summary>A painted text, so that it is cached and stamped like any picture.</summary>
sealed class TextSprite(TextLook look) : Sprite("text", look.Block.Size + new Vector2(2 * look.Margin))
{
    // Puts capitals in the middle of their line.
    const float Baseline = TextBlock.LineHeight / 2 + 0.36f;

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

    IEnumerable<(SKTextBlob Glyphs, Color Color)> Runs()
    {
        var (block, clusters) = (look.Block, look.Block.Shaped.Clusters);
        var (ids, points, top) = (new List<ushort>(), new List<SKPoint>(), 0f);
        foreach (var line in block.Lines)
        {
            var pen = new Vector2((block.Size.X / block.Scale - line.Width) * look.Align, top + line.TypeSize * Baseline);
            for (var i = line.Start; i < line.End; i++)
            {
                var cluster = clusters[i];
                foreach (var glyph in block.Shaped.Glyphs[cluster.FirstGlyph..cluster.EndGlyph])
                {
                    ids.Add(glyph.Id);
                    points.Add(new(pen.X + glyph.Offset.X, pen.Y + glyph.Offset.Y));
                }
                pen.X += cluster.Width;
                if (ids.Count > 0 && (i + 1 == line.End || clusters[i + 1].Style != cluster.Style))
                    yield return (TakeBlob(cluster.Style, ids, points), cluster.Style.Color ?? look.Color);
            }
            top += line.TypeSize * TextBlock.LineHeight;
        }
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
