namespace DorOdod.Engine;

/// <summary>
/// Draws its node and everything below it as one picture, which is painted again only when something in it changes. Turning, moving
/// or fading the whole then costs a single stamp instead of one for each of its parts. What lies outside the node is cut off.
/// </summary>
public sealed class Flatten : Graphic
{
    LayerPicture picture = new();

    /// <summary>How often the picture has been painted, in whole or in part.</summary>
    public int Paints => picture.Paints;

    internal override void Draw(DrawList list) => list.AddFlattened(this, picture.Sprite);

    /// <summary>
    /// Lists what lies below the node in the picture's pixels, and paints where they differ from last time. Gives the area that was
    /// painted again in a picture that kept its place in memory.
    /// </summary>
    internal Rect? Refresh(int width, int height, in Matrix3x2 toPixels)
    {
        picture.Inside.BuildInside(Node, toPixels, new Rect(default, new(width, height)));
        return picture.Paint(width, height);
    }

    protected override void OnDestroy() => picture.Dispose();

    internal override Component CopyFields()
    {
        var copy = (Flatten)base.CopyFields();
        copy.picture = new();
        return copy;
    }
}
