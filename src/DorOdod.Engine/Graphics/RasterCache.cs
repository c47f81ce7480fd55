using System.Runtime.InteropServices;
using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>A sprite's pixels at one size, which may still be being painted on another thread.</summary>
sealed class Raster
{
    readonly Task<(SKImage Image, Rect Solid)> painting;

    public Raster(Sprite owner, SKImage image, Vector2 size, bool mayHide = true)
        : this(owner, image.Width, image.Height, size, Task.FromResult((image, mayHide ? SolidPart(image) : default))) { }

    Raster(Sprite owner, int width, int height, Vector2 size, Task<(SKImage, Rect)> painting) =>
        (Owner, Width, Height, Size, this.painting) = (owner, width, height, size, painting);

    public Sprite Owner { get; }

    /// <summary>Whether the raster's pixels are still being painted, or its sprite's pixels made.</summary>
    public bool IsPainting => !painting.IsCompleted || Owner.IsBusy;

    /// <summary>Counts the changes made to the pixels in place, by a flattened node painting part of itself again or by changed pixels.</summary>
    public int Version { get; set; }

    /// <summary>The pixels; waits for them while they are being painted.</summary>
    public SKImage Image => painting.Result.Image;

    public Vector2 Size { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// For a large raster, a rectangle of it, in pixels from the top left, that is opaque throughout, such as the inside of a panel with
    /// round corners; nothing behind it needs drawing. Empty when there is none, or when its pixels may still change.
    /// </summary>
    public Rect Solid => painting.Result.Solid;

    public long Bytes => 4L * Width * Height;

    public int LastUse { get; set; }

    /// <summary>
    /// Paints a sprite at a size. The new pictures of a frame are painted side by side on other threads while the frame is listed, and
    /// the painters wait for them.
    /// </summary>
    public static Raster Paint(Sprite sprite, int width, int height, Vector2 size)
    {
        if (!sprite.PaintsOnAnyThread)
            return new(sprite, sprite.Render(width, height, size), size);
        return new(sprite, width, height, size, Task.Run(() =>
        {
            var image = sprite.Render(width, height, size);
            return (image, SolidPart(image));
        }));
    }

    /// <summary>A raster that is painted on another thread; without <paramref name="solid"/>, nothing in it hides what lies behind.</summary>
    public static Raster Painting(Sprite owner, int width, int height, Func<SKImage> paint, Func<Rect>? solid = null) =>
        new(owner, width, height, new(width, height), Task.Run(() => (paint(), solid?.Invoke() ?? default)));

    static Rect SolidPart(SKImage image)
    {
        var (width, height) = (image.Width, image.Height);
        if (width * height <= 200_000)
            return default;
        using var pixels = image.PeekPixels();
        if (pixels == null)
            return default;
        var all = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var stride = pixels.RowBytes / 4;

        // Out from the middle along its row and its column, then in from the corners until the whole rectangle is opaque.
        var (x0, y0) = (width / 2, height / 2);
        if (all[y0 * stride + x0] < 0xFF000000u)
            return default;
        var (left, right, top, bottom) = (x0, x0 + 1, y0, y0 + 1);
        while (left > 0 && all[y0 * stride + left - 1] >= 0xFF000000u)
            left--;
        while (right < width && all[y0 * stride + right] >= 0xFF000000u)
            right++;
        while (top > 0 && all[(top - 1) * stride + x0] >= 0xFF000000u)
            top--;
        while (bottom < height && all[bottom * stride + x0] >= 0xFF000000u)
            bottom++;
        var step = Math.Max(1, Math.Min(width, height) / 64);
        for (; left < right && top < bottom; (left, right, top, bottom) = (left + step, right - step, top + step, bottom - step))
        {
            var y = top;
            while (y < bottom && !all.Slice(y * stride + left, right - left).ContainsAnyInRange(0u, 0xFEFFFFFFu))
                y++;
            if (y == bottom)
                return new(new(left, top), new(right, bottom));
        }
        return default;
    }
}

/// <summary>Keeps rasters within a memory budget, dropping those that have been out of sight the longest.</summary>
static class RasterCache
{
    const long SpareBytes = 24 << 20;
    const int MostRasters = 1500;
    const int MostForOneSprite = 48;

    static readonly List<Raster> All = [];
    static int pass;
    static long bytes;

    /// <summary>How many rasters have been painted.</summary>
    internal static long Painted;

    /// <param name="exact">False while the scale is changing, when a raster of about the right size will do.</param>
    public static Raster Get(Sprite sprite, int width, int height, Vector2 size, bool exact)
    {
        Raster? best = null;
        foreach (var raster in sprite.Rasters)
        {
            if (sprite.IsElastic && raster.Size != size)
                continue;
            if (raster.Width == width && raster.Height == height)
            {
                best = raster;
                break;
            }
            if (!exact && raster.Width >= width * 0.8f && raster.Height >= height * 0.8f && (best == null || raster.Width < best.Width))
                best = raster;
        }
        if (best == null)
        {
            if (sprite.Rasters.Count >= MostForOneSprite && sprite.Rasters.MinBy(raster => raster.LastUse) is { } oldest && oldest.LastUse != pass)
                Drop(oldest);
            best = Raster.Paint(sprite, width, height, size);
            Interlocked.Increment(ref Painted);
            sprite.Rasters.Add(best);
            All.Add(best);
            bytes += best.Bytes;
        }
        best.LastUse = pass;
        return best;
    }

    /// <summary>Drops the rasters of a sprite that will not be shown again.</summary>
    public static void Forget(Sprite sprite)
    {
        while (sprite.Rasters.Count > 0)
            Drop(sprite.Rasters[^1]);
    }

    /// <summary>Called after a frame is drawn.</summary>
    public static void Trim()
    {
        var unseen = bytes;
        foreach (var raster in All)
            unseen -= raster.LastUse == pass ? raster.Bytes : 0;
        if (unseen > SpareBytes || All.Count > MostRasters)
        {
            All.Sort(static (a, b) => a.LastUse.CompareTo(b.LastUse));
            while (All.Count > 0 && All[0].LastUse != pass && (unseen > SpareBytes * 3 / 4 || All.Count > MostRasters * 3 / 4))
            {
                unseen -= All[0].Bytes;
                Drop(All[0]);
            }
        }
        pass++;
    }

    public static void Clear()
    {
        while (All.Count > 0)
            Drop(All[^1]);
    }

    static void Drop(Raster raster)
    {
        All.Remove(raster);
        raster.Owner.Rasters.Remove(raster);
        bytes -= raster.Bytes;
        raster.Image.Dispose();
    }
}
