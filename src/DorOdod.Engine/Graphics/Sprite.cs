using System.Collections.Concurrent;
using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>Something that a <see cref="Picture"/> can show. It is rasterised once for each size at which it is seen.</summary>
public abstract class Sprite
{
    private protected Sprite(string name, Vector2 size) => (Name, Size) = (name, size);

    /// <summary>The resource path or the address that it came from.</summary>
    public string Name { get; }

    /// <summary>The natural size, in screen units.</summary>
    public Vector2 Size { get; }

    internal List<Raster> Rasters { get; } = [];

    /// <summary>The shape depends on the size in units, not only on the size in pixels.</summary>
    internal virtual bool IsElastic => false;

    /// <summary>Whether it can be painted on another thread while other sprites are painted too.</summary>
    internal virtual bool PaintsOnAnyThread => true;

    /// <summary>Whether its pixels are still being made on another thread, to be waited for when they are shown.</summary>
    internal virtual bool IsBusy => false;

    /// <summary>The picture to show at this moment.</summary>
    internal virtual Sprite Current => this;

    /// <summary>Whether it shows another picture as time passes, so that a screen that shows it is drawn again.</summary>
    internal virtual bool Moves => false;

    /// <summary>Decodes PNG, JPEG or GIF, an animated one too. Null for anything else and for a picture that is unreasonably large.</summary>
    public static Sprite? Decode(byte[] bytes, string name) => BitmapSprite.From(bytes, name);

    /// <summary>A version whose corners keep their size while the middle stretches.</summary>
    public Sprite Sliced(float border) => new SlicedSprite(this, border);

    /// <summary>A version that covers its node, cut to a rectangle with round corners. What does not fit is lost at the sides or the foot.</summary>
    public Sprite Cropped(float radius) => new CroppedSprite(this, radius);

    /// <summary>Red, green, blue and alpha bytes, not premultiplied, from the top row down.</summary>
    public byte[] RenderPixels(int width, int height) => RenderPixels(width, height, Size);

    /// <inheritdoc cref="RenderPixels(int, int)"/>
    /// <param name="size">The size in units that it is shown at, which shapes a sliced or drawn box.</param>
    public unsafe byte[] RenderPixels(int width, int height, Vector2 size)
    {
        var pixels = new byte[width * height * 4];
        using var image = Render(width, height, size);
        fixed (byte* start = pixels)
            image.ReadPixels(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), (nint)start);
        return pixels;
    }

    public override string ToString() => Name;

    /// <summary>How many picture files have been read.</summary>
    internal static long Loaded;

    // Each file is read once and shared. The main thread never waits for another that is reading the same file: it reads it too, and
    // the first to finish is kept. A reading that fails is not kept, so the next to ask tries again.
    static readonly ConcurrentDictionary<string, Lazy<Sprite?>> Reads = new();

    internal static Sprite? Load(string path) => Reads.GetOrAdd(path, static path => Reading(path, parsesHere: false)).Value;

    static Lazy<Sprite?> Reading(string path, bool parsesHere) => new(() => Read(path, parsesHere), LazyThreadSafetyMode.PublicationOnly);

    /// <summary>
    /// Reads and parses the pictures at these paths one after another on a thread of its own, so that what opens later finds them
    /// ready; a picture asked for meanwhile is read as usual, once.
    /// </summary>
    internal static Thread ReadAhead(IEnumerable<string> paths)
    {
        var reader = new Thread(() => ReadAll(paths)) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Pictures ahead" };
        reader.Start();
        return reader;
    }

    static void ReadAll(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            try
            {
                _ = Reads.GetOrAdd(path, static path => Reading(path, parsesHere: true)).Value;
            }
            catch (Exception)
            {
                // Whoever asks for it reads it again and is told what went wrong.
            }
        }
    }

    /// <param name="parsesHere">Whether an SVG file is parsed before this returns, rather than on another thread.</param>
    static Sprite? Read(string path, bool parsesHere)
    {
        Interlocked.Increment(ref Loaded);
        return Assets.Find(path, ".svg", ".png", ".jpg", ".gif") switch
        {
            null => null,
            var file when file.EndsWith(".svg", StringComparison.Ordinal) =>
                VectorSprite.From(File.ReadAllText(file), path, () => Resources.ReportMissing(path), parsesHere),
            var file => Decode(File.ReadAllBytes(file), path),
        };
    }

    /// <summary>Paints into the rectangle from the origin to <paramref name="size"/>, y down.</summary>
    internal abstract void Paint(SKCanvas canvas, Vector2 size);

    internal virtual Raster RasterFor(int width, int height, Vector2 size, bool exact) => RasterCache.Get(this, width, height, size, exact);

    /// <summary>Has the rasters that will be asked for next, at the size of the one asked for now, painted on other threads.</summary>
    internal virtual void PaintAhead(int width, int height, Vector2 size) { }

    internal SKImage Render(int width, int height, Vector2 size)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Scale(width / size.X, height / size.Y);
            Paint(canvas, size);
        }
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }
}

/// <summary>A sprite in nine pieces.</summary>
sealed class SlicedSprite(Sprite whole, float border) : Sprite(whole.Name, whole.Size)
{
    internal override bool IsElastic => true;

    internal override bool PaintsOnAnyThread => whole.PaintsOnAnyThread;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        var edge = Math.Min(border, Math.Min(size.X, size.Y) / 2);
        for (var piece = 0; piece < 9; piece++)
        {
            var from = Piece(Size, border, piece);
            var to = Piece(size, edge, piece);
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.ClipRect(to);
            canvas.Translate(to.Left, to.Top);
            canvas.Scale(to.Width / from.Width, to.Height / from.Height);
            canvas.Translate(-from.Left, -from.Top);
            whole.Paint(canvas, Size);
        }
    }

    static SKRect Piece(Vector2 size, float edge, int piece)
    {
        ReadOnlySpan<float> xs = [0, edge, size.X - edge, size.X], ys = [0, edge, size.Y - edge, size.Y];
        return new(xs[piece % 3], ys[piece / 3], xs[piece % 3 + 1], ys[piece / 3 + 1]);
    }
}

/// <summary>A sprite behind a window with round corners.</summary>
sealed class CroppedSprite(Sprite whole, float radius) : Sprite(whole.Name, whole.Size)
{
    internal override bool IsElastic => true;

    internal override bool PaintsOnAnyThread => whole.PaintsOnAnyThread;

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        var cover = Size * Math.Max(size.X / Size.X, size.Y / Size.Y);
        using var window = new SKRoundRect(SKRect.Create(size.X, size.Y), radius);
        canvas.ClipRoundRect(window, antialias: true);
        canvas.Translate((size.X - cover.X) / 2, 0);
        whole.Paint(canvas, cover);
    }
}
