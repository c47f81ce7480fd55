using System.Runtime.InteropServices;
using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>A sprite's pixels at one size.</summary>
sealed class Raster(Sprite owner, SKImage image, Vector2 size, bool mayHide = true)
{
    public Sprite Owner => owner;

    public SKImage Image => image;

    public Vector2 Size => size;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    /// <summary>Large and without a gap, so that nothing behind it needs drawing.</summary>
    public bool Hides { get; } = mayHide && image.Width * image.Height > 200_000 && IsOpaque(image);

    public long Bytes => 4L * Width * Height;

    public int LastUse { get; set; }

    static bool IsOpaque(SKImage image)
    {
        using var pixels = image.PeekPixels();
        return !MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFFu);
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
            best = new Raster(sprite, sprite.Render(width, height, size), size);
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
