using System.Runtime.InteropServices;
using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>
/// What lies below the lowest large thing that changes, painted once and kept up to date where its own items change: while a pop-up
/// grows or a dimming layer fades in over a page, the page is copied rather than painted again in every frame.
/// </summary>
sealed class Backdrop
{
    readonly List<DrawItem> held = [];
    SKBitmap? bitmap;
    Surface pixels;
    Color background;
    int splitBefore = -1;

    /// <summary>
    /// Gives the layer to paint the frame on: the first items of the list already painted. It holds those below
    /// <paramref name="split"/> when the split is where it was in the frame before, painting again only what changed among them.
    /// </summary>
    /// <param name="paint">Paints the first items of the list over an area of a surface.</param>
    public Underlay Prepare(List<DrawItem> items, int split, List<(int Item, Rect Area)> repainted, Surface screen, Rect viewport, Color background,
        Action<Surface, Rect, int> paint)
    {
        var isSteady = split == splitBefore;
        splitBefore = split;
        var below = CollectionsMarshal.AsSpan(items)[..split];
        var isKept = held.Count > 0 && this.background == background && pixels.Width == screen.Width && pixels.Height == screen.Height;

        if (isKept && held.Count == split)
        {
            var changed = default(Rect);
            var before = CollectionsMarshal.AsSpan(held);
            for (var i = 0; i < split; i++)
                if (!below[i].Equals(before[i]))
                    changed = changed.Union(below[i].Bounds).Union(before[i].Bounds);
            foreach (var (item, area) in repainted)
                if (item < split)
                    changed = changed.Union(area);
            if (!changed.IsEmpty)
                paint(pixels, Whole(changed.Grow(2)).Intersect(viewport), split);
            below.CopyTo(CollectionsMarshal.AsSpan(held));
            return new(pixels, split);
        }
        if (isKept && held.Count < items.Count && CollectionsMarshal.AsSpan(items)[..held.Count].SequenceEqual(CollectionsMarshal.AsSpan(held))
            && !IsRepaintedBelow(repainted, held.Count))
            return new(pixels, held.Count);
        held.Clear();
        if (split == 0 || split == items.Count || !isSteady)
            return default;

        if (bitmap == null || bitmap.Width != screen.Width || bitmap.Height != screen.Height)
        {
            bitmap?.Dispose();
            bitmap = new SKBitmap(new SKImageInfo(screen.Width, screen.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            pixels = new Surface(bitmap.GetPixels(), screen.Width, screen.Height, bitmap.RowBytes);
        }
        this.background = background;
        held.AddRange(below);
        paint(pixels, viewport, split);
        return new(pixels, split);
    }

    static bool IsRepaintedBelow(List<(int Item, Rect Area)> repainted, int count)
    {
        foreach (var (item, _) in repainted)
            if (item < count)
                return true;
        return false;
    }

    static Rect Whole(Rect area) => new(new(MathF.Floor(area.Min.X), MathF.Floor(area.Min.Y)), new(MathF.Ceiling(area.Max.X), MathF.Ceiling(area.Max.Y)));
}
