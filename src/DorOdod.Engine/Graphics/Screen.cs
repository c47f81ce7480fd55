using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>The screen of 750 by 1334 units, origin in the middle and y up, scaled to fit whatever it is drawn into.</summary>
public static class Screen
{
    public const int Width = 750, Height = 1334;

    static readonly Color Surround = Color.Hex(0x2B1B10);
    static readonly DrawList List = new();
    static readonly Damage Changes = new();
    static readonly Underlay Still = new();
    static readonly Bands Painters = new();

    // A frame that keeps pace waits this long at most for new pictures before it is drawn with them anyway.
    static readonly TimeSpan LongestWaitForPictures = TimeSpan.FromSeconds(0.3);

    static Surface surface = new(0, Width, Height, 0);
    static int drawnVersion = -1;
    static long pixelsPainted, stampsPainted;

    // While a frame waits for new pictures: the rasters that it waits for, the areas that changed meanwhile, and since when it has waited.
    static readonly List<Raster> Awaited = [];
    static readonly List<Rect> Waiting = [];
    static long waitingSince;

    public static Vector2 Size => new(Width, Height);

    public static Rect Rect => Rect.Around(default, Size);

    /// <summary>Whether the last <see cref="Draw"/> left the frame undrawn, waiting for its new pictures.</summary>
    public static bool IsWaitingForPictures => Awaited.Count > 0;

    /// <summary>The areas, in pixels from the top left, that the last <see cref="Draw"/> changed.</summary>
    public static IReadOnlyList<Rect> Damage => Changes.Areas;

    /// <summary>What the drawing has cost since the program started, for telling what one frame cost.</summary>
    public static DrawCounts Counts => new(pixelsPainted, stampsPainted, Interlocked.Read(ref RasterCache.Painted), Interlocked.Read(ref Sprite.Loaded));

    /// <summary>The pixels that the screen takes up, between the bars of a window of another shape.</summary>
    static Rect Viewport
    {
        get
        {
            var room = new Vector2(surface.Width, surface.Height);
            var size = Vector2.Round(Size * Math.Min(room.X / Width, room.Y / Height));
            var corner = Vector2.Truncate((room - size) / 2);
            return new(corner, corner + size);
        }
    }

    /// <summary>Pixels to a point, across.</summary>
    internal static float Density => Viewport.Width / Width;

    static Matrix3x2 PixelMatrix => new(Viewport.Width / Width, 0, 0, -Viewport.Height / Height, Viewport.Centre.X, Viewport.Centre.Y);

    /// <summary>The point under a pixel of what was last drawn into.</summary>
    public static Vector2 FromPixel(float x, float y) => (new Vector2(x, y) - Viewport.Centre) / Viewport.Size * new Vector2(Width, -Height);

    public static Vector2 ToPixel(Vector2 point) => Vector2.Transform(point, PixelMatrix);

    /// <summary>
    /// Brings a buffer of blue, green, red and alpha bytes up to date, touching only what changed since it was last drawn into, unless
    /// <paramref name="whole"/> is set. Returns false when there was nothing to draw.
    /// </summary>
    /// <param name="keepsPace">
    /// Leaves the buffer as it was while pictures new in this frame are still being painted on other threads, and draws it once they
    /// are ready, or after <see cref="LongestWaitForPictures"/>: a page that opens with many comes a frame or two later instead of
    /// stalling one frame. Returns true all the same, since the frame is still to be drawn.
    /// </param>
    public static bool Draw(nint pixels, int width, int height, int stride, bool whole = false, bool keepsPace = false)
    {
        var target = new Surface(pixels, width, height, stride);
        whole |= target != surface;
        if (width <= 0 || height <= 0 || (!whole && drawnVersion == Scene.Version))
            return false;
        surface = target;
        Scene.UpdateLayout();
        drawnVersion = Scene.Version;

        var all = new Rect(default, new(width, height));
        Changes.Reset(Viewport);
        if (whole)
            Changes.Add(all);
        var mayWait = keepsPace && !whole && !(Awaited.Count > 0 && Stopwatch.GetElapsedTime(waitingSince) > LongestWaitForPictures);
        List.Build(PixelMatrix, Viewport, Changes, mayWait);
        if (mayWait && WaitsForPictures())
        {
            // Nothing was painted, so nothing is trimmed: trimming waits for what is still being painted.
            Changes.Reset(Viewport);
            return true;
        }
        foreach (var area in Waiting)
            Changes.Add(area);
        Waiting.Clear();
        Awaited.Clear();
        var background = Camera.Main?.Background ?? Color.Black;
        Still.Update(List.Items, width, height, background);
        if (whole && all != Viewport)
            Painters.Paint(surface, [], all, Surround);
        foreach (var area in Changes.Areas)
        {
            Paint(area, background);
            pixelsPainted += (long)(area.Width * area.Height);
        }
        if (whole)
        {
            Changes.Reset(all);
            Changes.Add(all);
        }
        TurnedRasters.Trim();
        RasterCache.Trim();
        return Changes.Areas.Count > 0;
    }

    /// <summary>
    /// Whether the frame just listed shows something new whose pictures are still being painted; if so, what it changed is kept for the
    /// frame that is drawn, and the next frame looks again. Only what is new waits: a picture that changes in place, such as the frame
    /// of an animation, is drawn as before.
    /// </summary>
    static bool WaitsForPictures()
    {
        var wasWaiting = Awaited.Count > 0;
        Awaited.RemoveAll(static raster => !raster.IsPainting);
        Awaited.AddRange(List.Unready);
        if (Awaited.Count == 0)
            return false;
        if (!wasWaiting)
            waitingSince = Stopwatch.GetTimestamp();
        Waiting.AddRange(Changes.Areas);
        DrawAgain();
        return true;
    }

    /// <summary>The scene as a PNG file.</summary>
    public static byte[] Capture(int width = Width, int height = Height)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));

        // What was caught changing its scale is drawn roughly at first, and sharply once it has held still.
        Draw(bitmap.GetPixels(), width, height, bitmap.RowBytes, whole: true);
        Draw(bitmap.GetPixels(), width, height, bitmap.RowBytes);
        surface = surface with { Pixels = 0 };
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1));
        return png!.ToArray();
    }

    /// <summary>Every graphic that the scene shows, in the order in which they are drawn, in screen units.</summary>
    public static List<Seen> Survey()
    {
        Scene.UpdateLayout();
        return new DrawList().Survey(Matrix3x2.Identity, Rect);
    }

    /// <summary>Asks, while drawing, for another look next frame even if the scene stays as it is.</summary>
    internal static void DrawAgain() => drawnVersion = -1;

    static void Paint(Rect area, Color background)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(List.Items))
            stampsPainted += item.Bounds.Grow(1).Overlaps(area) ? 1 : 0;
        Painters.Paint(surface, List.Items, area, background, Still);
    }
}

/// <param name="Pixels">Pixels of the screen painted afresh.</param>
/// <param name="Stamps">Stamps that overlapped an area painted afresh, whether or not a panel in front hid them.</param>
/// <param name="Rasters">Pictures rasterised at a new size, or copied turned; flattened layers not counted.</param>
/// <param name="Loads">Picture files read and parsed, on any thread.</param>
public readonly record struct DrawCounts(long Pixels, long Stamps, long Rasters, long Loads)
{
    public static DrawCounts operator -(DrawCounts a, DrawCounts b) => new(a.Pixels - b.Pixels, a.Stamps - b.Stamps, a.Rasters - b.Rasters, a.Loads - b.Loads);
}
