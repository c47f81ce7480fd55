/*
 * Describes a rounded box by value and turns it into a sprite that paints itself at whatever size
 * it is given. The conversion looks the style up in a shared dictionary, so equal styles get the
 * same sprite. Painting runs from back to front: lip, face, then shine, with Slab filling and
 * outlining the first two.
 */
using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>A rounded box that is drawn to fit any size: the stuff of panels, buttons and bars.</summary>
public readonly record struct BoxStyle(Color Fill, float Radius)
{
    static readonly Dictionary<BoxStyle, Sprite> Sprites = [];

    /// <summary>The fill fades to this colour at the foot.</summary>
    public Color? FillBottom { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The height of the edge under the face that makes the box stand out.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>The opacity of a shine along the top.</summary>
    public float Gloss { get; init; }

    public static implicit operator Sprite(BoxStyle style) =>
        Sprites.TryGetValue(style, out var sprite) ? sprite : Sprites[style] = new BoxSprite(style);

    sealed class BoxSprite(BoxStyle style) : Sprite("box", new(100))
    {
        internal override bool IsElastic => true;

        internal override void Paint(SKCanvas canvas, Vector2 size)
        {
            // A stroke is centred on its path, so moving in by half its width keeps the outline
            // within the size: a height of 40 with an outline of 2 runs from 1 to 39.
            var whole = SKRect.Inflate(SKRect.Create(size.X, size.Y), -style.OutlineWidth / 2, -style.OutlineWidth / 2);
            var face = whole with { Bottom = whole.Bottom - style.Lip };
            // Capped at half the face's shorter side: with a lip of 6 that face is 32 high, so a
            // radius of 20 becomes 16.
            var radius = Math.Min(style.Radius, Math.Min(face.Width, face.Height) / 2);
            // As tall as the face but lower by the lip, and painted first, so that the face covers
            // all but its foot.
            if (style.Lip > 0)
                Slab(canvas, whole with { Top = whole.Top + style.Lip }, radius, style.LipColor, null);
            Slab(canvas, face, radius, style.Fill, style.FillBottom);
            if (style.Gloss <= 0)
                return;
            var inset = style.OutlineWidth + radius * 0.35f;
            var shine = SKRect.Create(face.Left + inset, face.Top + style.OutlineWidth + 3, face.Width - 2 * inset, Math.Min(face.Height * 0.26f, 26));
            using var paint = new SKPaint { IsAntialias = true, Color = Color.White.WithAlpha(style.Gloss).ToSkia() };
            canvas.DrawRoundRect(shine, shine.Height / 2, shine.Height / 2, paint);
        }

        void Slab(SKCanvas canvas, SKRect rect, float radius, Color top, Color? bottom)
        {
            using var gradient = bottom == null ? null
                : SKShader.CreateLinearGradient(new(0, rect.Top), new(0, rect.Bottom), [top.ToSkia(), bottom.Value.ToSkia()], SKShaderTileMode.Clamp);
            // The paint's opacity scales the shader's, so opaque white leaves the gradient's own
            // colours and opacity as they are.
            using var fill = new SKPaint { IsAntialias = true, Color = gradient == null ? top.ToSkia() : SKColors.White, Shader = gradient };
            canvas.DrawRoundRect(rect, radius, radius, fill);
            if (style.OutlineWidth <= 0)
                return;
            using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = style.OutlineWidth, Color = style.Outline.ToSkia() };
            canvas.DrawRoundRect(rect, radius, radius, line);
        }
    }
}
