using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>
/// A picture of what lies below a node, which is listed into the picture's own pixels and painted again only where it differs from
/// the time before. Stamping it costs one stamp, however many parts it has.
/// </summary>
sealed class LayerPicture : IDisposable
{
    static readonly Bands Painters = new();

    readonly List<(DrawItem Item, int Version)> painted = [];
    SKBitmap? bitmap;

    /// <summary>What is listed into the picture's pixels before each <see cref="Paint"/>.</summary>
    public DrawList Inside { get; } = new();

    /// <summary>The picture, with the one raster that was painted last.</summary>
    public LayerSprite Sprite { get; } = new();

    /// <summary>How often the picture has been painted, in whole or in part.</summary>
    public int Paints { get; private set; }

    public bool IsPainted => bitmap != null;

    /// <summary>
    /// Paints what was listed where it differs from last time, into a picture of a size. Gives the area that was painted again in a
    /// picture that kept its place in memory.
    /// </summary>
    public Rect? Paint(int width, int height)
    {
        var items = Inside.Items;
        var all = new Rect(default, new(width, height));
        if (bitmap == null || bitmap.Width != width || bitmap.Height != height)
        {
            Sprite.Show(null);
            bitmap?.Dispose();
            bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            Paint(all);

            // The image reads the bitmap's memory, so a part painted again needs no new image.
            using var memory = bitmap.PeekPixels();
            Sprite.Show(new Raster(Sprite, SKImage.FromPixels(memory), new(width, height), mayHide: false));
            return null;
        }

        // A picture inside may have changed its pixels in place, as a flattened node inside does.
        var changed = items.Count == painted.Count ? default : all;
        for (var i = 0; i < items.Count && changed != all; i++)
            if (!items[i].Equals(painted[i].Item) || (items[i].Raster?.Version ?? 0) != painted[i].Version)
                changed = changed.Union(items[i].Bounds).Union(painted[i].Item.Bounds);
        if (changed.IsEmpty)
            return null;
        var area = new Rect(new(MathF.Floor(changed.Min.X) - 2, MathF.Floor(changed.Min.Y) - 2), new(MathF.Ceiling(changed.Max.X) + 2, MathF.Ceiling(changed.Max.Y) + 2)).Intersect(all);
        Paint(area);
        return area;
    }

    void Paint(Rect area)
    {
        Painters.Paint(new Surface(bitmap!.GetPixels(), bitmap.Width, bitmap.Height, bitmap.RowBytes), Inside.Items, area, Color.Clear);
        if (Sprite.Shown is { } shown)
            shown.Version++;
        painted.Clear();
        foreach (var item in Inside.Items)
            painted.Add((item, item.Raster?.Version ?? 0));
        Paints++;
    }

    public void Dispose()
    {
        Sprite.Show(null);
        bitmap?.Dispose();
        bitmap = null;
        painted.Clear();
    }

    /// <summary>The picture as a sprite, with the one raster that was painted last.</summary>
    internal sealed class LayerSprite() : Sprite("flattened", Vector2.One)
    {
        public Raster? Shown { get; private set; }

        public void Show(Raster? raster)
        {
            Shown?.Image.Dispose();
            Shown = raster;
        }

        internal override void Paint(SKCanvas canvas, Vector2 size) { }

        internal override Raster RasterFor(int width, int height, Vector2 size, bool exact) => Shown!;
    }
}
