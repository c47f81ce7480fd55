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
    int hash;

    /// <summary>How often the picture has been painted.</summary>
    public int Paints { get; private set; }

    internal override void Draw(DrawList list) => list.AddFlattened(this, layer);

    /// <summary>Lists what lies below the node in the picture's pixels, and paints them when they differ from last time.</summary>
    internal void Refresh(int width, int height, in Matrix3x2 toPixels)
    {
        var listed = inside.BuildInside(Node, toPixels, width, height);
        if (layer.Shown is { } shown && shown.Width == width && shown.Height == height && listed == hash)
            return;
        hash = listed;
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        Painter.Paint(new Surface(bitmap.GetPixels(), width, height, bitmap.RowBytes), inside.Items, new(default, new(width, height)), Color.Clear);
        bitmap.SetImmutable();
        layer.Show(new Raster(layer, SKImage.FromBitmap(bitmap), new(width, height)));
        Paints++;
    }

    protected override void OnDestroy() => layer.Show(null);

    internal override Component CopyFields()
    {
        var copy = (Flatten)base.CopyFields();
        (copy.inside, copy.layer, copy.hash, copy.Paints) = (new(), new(), 0, 0);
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
