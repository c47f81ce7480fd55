using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>A picture whose pixels can be changed. Column 0 is at the left and row 0 at the bottom.</summary>
public sealed class PixelSprite(int width, int height) : Sprite("pixels", new(width, height))
{
    byte[] pixels = new byte[width * height * 4];
    Raster? shown;
    bool isStale = true;

    public int Width => width;

    public int Height => height;

    /// <summary>How often the pixels have been handed to the screen.</summary>
    public int Uploads { get; private set; }

    public byte GetAlpha(int x, int y) => pixels[AlphaIndex(x, y)];

    public void SetAlpha(int x, int y, byte alpha) => pixels[AlphaIndex(x, y)] = alpha;

    /// <summary>Replaces every pixel with those of another sprite.</summary>
    public void CopyFrom(Sprite source) => pixels = source.RenderPixels(width, height);

    /// <summary>Shows the changes made so far. However often it is called, the pixels are handed over once a frame.</summary>
    public void Apply()
    {
        isStale = true;
        Scene.Changed();
    }

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), pixels);
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), SKSamplingOptions.Default);
    }

    internal override Raster RasterFor(int wantedWidth, int wantedHeight, Vector2 size, bool exact)
    {
        if (isStale || shown == null)
        {
            shown?.Image.Dispose();
            shown = new Raster(this, Render(width, height, Size), Size);
            isStale = false;
            Uploads++;
        }
        return shown;
    }

    int AlphaIndex(int x, int y) => ((height - 1 - y) * width + x) * 4 + 3;
}
