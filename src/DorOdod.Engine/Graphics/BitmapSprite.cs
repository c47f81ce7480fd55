using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>A decoded PNG, JPEG or GIF frame.</summary>
sealed class BitmapSprite(string name, SKImage image) : Sprite(name, new(image.Width, image.Height))
{
    // A few bytes of a downloaded file can claim any size, so the claim is checked before memory is taken.
    const long MostPixels = 16_000_000;
    const float ShortestFrame = 0.02f;

    public static Sprite? From(byte[] bytes, string name)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.EncodedFormat is not (SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg or SKEncodedImageFormat.Gif))
            return null;
        var count = Math.Max(codec.FrameCount, 1);
        if ((long)codec.Info.Width * codec.Info.Height * count > MostPixels)
            return null;
        var frames = new Sprite[count];
        for (var i = 0; i < count; i++)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            if (codec.GetPixels(bitmap.Info, bitmap.GetPixels(), new SKCodecOptions(i)) != SKCodecResult.Success)
                return null;
            bitmap.SetImmutable();
            frames[i] = new BitmapSprite(name, SKImage.FromBitmap(bitmap));
        }
        return count == 1 ? frames[0] : new Film(frames, [.. codec.FrameInfo.Select(frame => Math.Max(frame.Duration / 1000f, ShortestFrame))]);
    }

    internal override void Paint(SKCanvas canvas, Vector2 size) =>
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    /// <summary>An animated GIF, which loops for as long as it is seen.</summary>
    sealed class Film(Sprite[] frames, float[] durations) : Sprite(frames[0].Name, frames[0].Size)
    {
        readonly float length = durations.Sum();

        internal override bool Moves => true;

        internal override Sprite Current
        {
            get
            {
                var time = Clock.Time % length;
                var index = 0;
                while (index < frames.Length - 1 && (time -= durations[index]) >= 0)
                    index++;
                return frames[index];
            }
        }

        internal override void Paint(SKCanvas canvas, Vector2 size) => frames[0].Paint(canvas, size);

        // Each frame of a large picture takes several milliseconds to paint, too long to wait for when it comes up.
        internal override void PaintAhead(int width, int height, Vector2 size)
        {
            foreach (var frame in frames)
                frame.RasterFor(width, height, size, exact: true);
        }
    }
}
