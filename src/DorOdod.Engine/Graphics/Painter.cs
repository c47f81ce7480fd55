using System.Runtime.InteropServices;
using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>Puts stamps into pixels. Each painter has its own Skia objects, so several can fill bands of one frame at once.</summary>
sealed class Painter
{
    const int MostFilters = 256;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new();
    readonly Dictionary<(Color, Tone), SKColorFilter> filters = [];
    SKSurface? surface;
    Surface target;

    /// <param name="underlay">A copy of what the stamps at the back paint, which is copied where it is up to date instead.</param>
    public void Paint(Surface to, List<DrawItem> list, Rect area, Color background, Underlay? underlay = null)
    {
        if (area.IsEmpty)
            return;
        if (surface == null || to != target)
        {
            surface?.Dispose();
            surface = SKSurface.Create(new SKImageInfo(to.Width, to.Height, SKColorType.Bgra8888, SKAlphaType.Premul), to.Pixels, to.Stride);
            target = to;
        }

        var canvas = surface.Canvas;
        var items = CollectionsMarshal.AsSpan(list);
        var first = items.Length - 1;
        while (first >= 0 && !items[first].Hides(area))
            first--;
        canvas.Save();
        canvas.ClipRect(ToSkia(area));
        // The underlay holds what the stamps from the back to its count paint, and those behind one that hides the area do not count.
        var start = Math.Max(first, 0);
        var back = underlay != null && first < underlay.Count ? underlay.Count : start;
        if (back > start && underlay!.Holds(area))
            underlay.CopyTo(to, area);
        else
        {
            if (first < 0)
                canvas.Clear(background.ToSkia());
            StampAll(canvas, items[start..back], area);
            if (back > start)
                underlay!.CopyFrom(to, area);
        }
        StampAll(canvas, items[back..], area);
        canvas.Restore();
    }

    void StampAll(SKCanvas canvas, ReadOnlySpan<DrawItem> items, Rect area)
    {
        foreach (ref readonly var item in items)
            if (item.Bounds.Grow(1).Overlaps(area))
                Stamp(canvas, item);
    }

    static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    static void ClipToFill(SKCanvas canvas, in DrawItem item, float width, float height)
    {
        if (item.FillMethod != FillMethod.Radial)
        {
            var amount = item.FillAmount;
            canvas.ClipRect(item.FillMethod == FillMethod.Vertical ? new(0, height * (1 - amount), width, height) : new SKRect(0, 0, width * amount, height));
            return;
        }
        using var builder = new SKPathBuilder();
        builder.MoveTo(width / 2, height / 2);
        builder.ArcTo(SKRect.Create(-width / 2, -height / 2, 2 * width, 2 * height), -90, 360 * item.FillAmount, forceMoveTo: false);
        using var slice = builder.Detach();
        canvas.ClipPath(slice, antialias: true);
    }

    void Stamp(SKCanvas canvas, in DrawItem item)
    {
        canvas.Save();
        canvas.ClipRect(ToSkia(item.Clip));
        if (item.Hole is { } hole)
        {
            using var circle = new SKRoundRect(SKRect.Create(hole.X - hole.Z, hole.Y - hole.Z, 2 * hole.Z, 2 * hole.Z), hole.Z);
            canvas.ClipRoundRect(circle, SKClipOperation.Difference, antialias: true);
        }
        var m = item.Matrix;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        if (item.FillAmount < 1)
            ClipToFill(canvas, item, item.Raster?.Width ?? 1, item.Raster?.Height ?? 1);
        paint.IsAntialias = m.M12 != 0;
        paint.Color = item.Color.ToSkia();
        paint.ColorFilter = Filter(item.Raster == null ? Color.White : item.Color with { A = 1 }, item.Tone);
        if (item.Raster == null)
            canvas.DrawRect(0, 0, 1, 1, paint);
        else
            canvas.DrawImage(item.Raster.Image, 0, 0, item.IsUnscaled || item.Rough ? SKSamplingOptions.Default : Smooth, paint);
        canvas.Restore();
    }

    SKColorFilter? Filter(Color tint, Tone tone)
    {
        if (tone == Tone.Normal && tint == Color.White)
            return null;
        if (filters.TryGetValue((tint, tone), out var filter))
            return filter;
        if (filters.Count >= MostFilters)
            filters.Clear();
        return filters[(tint, tone)] = CreateFilter(tint, tone)!;
    }

    /// <summary>What multiplies a stamp's colours by a tint and gives them a tone; null for neither.</summary>
    internal static SKColorFilter? CreateFilter(Color tint, Tone tone)
    {
        if (tone == Tone.Normal && tint == Color.White)
            return null;

        // A plain tint is far cheaper as a blend than as a matrix.
        if (tone == Tone.Normal)
            return SKColorFilter.CreateBlendMode(tint.ToSkia(), SKBlendMode.Modulate);

        var gain = tone switch { Tone.Bright => 1.05f, Tone.Dark => 0.9f, Tone.Grey => 0.8f, _ => 1 };
        var lift = tone switch { Tone.Bright => 0.03f, Tone.Grey => 0.12f, _ => 0 };
        var (r, g, b) = (tint.R * gain, tint.G * gain, tint.B * gain);
        float[] grey = [0.3f * r, 0.59f * g, 0.11f * b, 0, lift];
        float[] matrix = tone == Tone.Grey
            ? [.. grey, .. grey, .. grey, 0, 0, 0, 1, 0]
            : [r, 0, 0, 0, lift, 0, g, 0, 0, lift, 0, 0, b, 0, lift, 0, 0, 0, 1, 0];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}

/// <summary>Memory to draw into: blue, green, red and alpha bytes, from the top row down.</summary>
readonly record struct Surface(nint Pixels, int Width, int Height, int Stride);
