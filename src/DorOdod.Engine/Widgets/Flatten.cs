using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>
/// Draws its node and everything below it as one picture, which is painted again only when something in it changes. Turning, moving
/// or fading the whole then costs a single stamp instead of one for each of its parts. What lies outside the node is cut off.
/// </summary>
public sealed class Flatten : Graphic
{
    static readonly Painter Painter = new();

    DrawList inside = new();
    Layer layer = new();
    List<DrawItem> painted = [];
    SKBitmap? bitmap;

    /// <summary>How often the picture has been painted, in whole or in part.</summary>
    public int Paints { get; private set; }

    internal override void Draw(DrawList list) => list.AddFlattened(this, layer);

    /// <summary>
    /// Lists what lies below the node in the picture's pixels, and paints where they differ from last time. Gives the area that was
    /// painted again in a picture that kept its place in memory.
    /// </summary>
    internal Rect? Refresh(int width, int height, in Matrix3x2 toPixels)
    {
        inside.BuildInside(Node, toPixels, width, height);
        var items = inside.Items;
        var all = new Rect(default, new(width, height));
        if (bitmap == null || bitmap.Width != width || bitmap.Height != height)
        {
            layer.Show(null);
            bitmap?.Dispose();
            bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            Paint(all);

            // The image reads the bitmap's memory, so a part painted again needs no new image.
            using var memory = bitmap.PeekPixels();
            layer.Show(new Raster(layer, SKImage.FromPixels(memory), new(width, height), mayHide: false));
            return null;
        }

        var changed = items.Count == painted.Count ? default : all;
        for (var i = 0; i < items.Count && changed != all; i++)
            if (!items[i].Equals(painted[i]))
                changed = changed.Union(items[i].Bounds).Union(painted[i].Bounds);
        if (changed.IsEmpty)
            return null;
        var area = new Rect(new(MathF.Floor(changed.Min.X) - 2, MathF.Floor(changed.Min.Y) - 2), new(MathF.Ceiling(changed.Max.X) + 2, MathF.Ceiling(changed.Max.Y) + 2)).Intersect(all);
        Paint(area);
        return area;
    }

    void Paint(Rect area)
    {
        Painter.Paint(new Surface(bitmap!.GetPixels(), bitmap.Width, bitmap.Height, bitmap.RowBytes), inside.Items, area, Color.Clear);
        if (layer.Shown is { } shown)
            shown.Version++;
        painted.Clear();
        painted.AddRange(inside.Items);
        Paints++;
    }

    protected override void OnDestroy()
    {
        layer.Show(null);
        bitmap?.Dispose();
        bitmap = null;
    }

    internal override Component CopyFields()
    {
        var copy = (Flatten)base.CopyFields();
        (copy.inside, copy.layer, copy.painted, copy.bitmap, copy.Paints) = (new(), new(), [], null, 0);
        return copy;
    }

    /// <summary>The picture as a sprite, with the one raster that was painted last.</summary>
    sealed class Layer() : Sprite("flattened", Vector2.One)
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
