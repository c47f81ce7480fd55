using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>
/// A picture whose pixels can be changed. Column 0 is at the left and row 0 at the bottom. Only the pixels changed since the last frame
/// are handed to the screen, once a frame however often <see cref="Apply"/> is called, and only their area is drawn again.
/// </summary>
public sealed class PixelSprite : Sprite
{
    readonly int width, height;
    readonly SKBitmap shown;
    readonly Raster raster;
    byte[] pixels;

    // The pixels of another sprite being drawn on another thread, for the next reading or upload to take.
    Task<byte[]>? copying;

    // The rows are counted from the top here, as in the bitmap. Empty when nothing is waiting.
    int left, top, right, bottom;
    int changedPass = -1;
    Rect changedArea;

    public PixelSprite(int width, int height) : base("pixels", new(width, height))
    {
        (this.width, this.height) = (width, height);
        pixels = new byte[width * height * 4];
        shown = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        shown.Erase(SKColors.Transparent);

        // The image reads the bitmap's memory, so an upload needs no new image; it is never taken as hiding what lies behind.
        using var memory = shown.PeekPixels();
        raster = new Raster(this, SKImage.FromPixels(memory), Size, mayHide: false);
        MarkAll();
    }

    public int Width => width;

    public int Height => height;

    /// <summary>How often changed pixels have been handed to the screen.</summary>
    public int Uploads { get; private set; }

    public byte GetAlpha(int x, int y) => Pixels[AlphaIndex(x, y)];

    /// <summary>Takes effect at <see cref="Apply"/>.</summary>
    public void SetAlpha(int x, int y, byte alpha)
    {
        Pixels[AlphaIndex(x, y)] = alpha;
        Mark(x, height - 1 - y);
    }

    /// <summary>
    /// Replaces every pixel with those of another sprite, drawn at this one's size. They are drawn on another thread, side by side with
    /// whatever else the frame does, and taken when they are first read or shown.
    /// </summary>
    public void CopyFrom(Sprite source)
    {
        copying = source.PaintsOnAnyThread ? Task.Run(() => source.RenderPixels(width, height)) : Task.FromResult(source.RenderPixels(width, height));
        MarkAll();
    }

    internal override bool IsBusy => copying is { IsCompleted: false };

    byte[] Pixels
    {
        get
        {
            if (copying != null)
                (pixels, copying) = (copying.Result, null);
            return pixels;
        }
    }

    /// <summary>Shows the changes made so far.</summary>
    public void Apply() => Scene.Changed();

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), Pixels);
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), SKSamplingOptions.Default);
    }

    internal override Raster RasterFor(int wantedWidth, int wantedHeight, Vector2 size, bool exact) => raster;

    /// <summary>Uploads what is waiting, at most once in a pass, and gives the area of the raster that changed in this pass.</summary>
    internal Rect? ChangedIn(int pass)
    {
        if (pass != changedPass && right > left)
        {
            Upload();
            (changedPass, changedArea) = (pass, new Rect(new(left, top), new(right, bottom)));
            (left, top, right, bottom) = (width, height, 0, 0);
            Uploads++;
        }
        return pass == changedPass ? changedArea : null;
    }

    void Upload()
    {
        raster.Version++;
        var pixels = Pixels;
        using var memory = shown.PeekPixels();
        var target = memory.GetPixelSpan();
        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                var at = (y * width + x) * 4;
                var alpha = pixels[at + 3];
                target[at] = (byte)((pixels[at + 2] * alpha + 127) / 255);
                target[at + 1] = (byte)((pixels[at + 1] * alpha + 127) / 255);
                target[at + 2] = (byte)((pixels[at] * alpha + 127) / 255);
                target[at + 3] = alpha;
            }
        }
    }

    void Mark(int x, int row) => (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, row), Math.Max(right, x + 1), Math.Max(bottom, row + 1));

    void MarkAll() => (left, top, right, bottom) = (0, 0, width, height);

    int AlphaIndex(int x, int y) => ((height - 1 - y) * width + x) * 4 + 3;
}
