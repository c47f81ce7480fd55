namespace DorOdod.Engine;

/// <summary>
/// Stands in for a node while its zoom differs from 1, as a page's does while it pops in: what lies below the node is painted once, at
/// the size it has without the zoom, and that picture is stamped zoomed, instead of every part being stamped zoomed in every frame.
/// A part with a drawing order of its own, as an unfolded list, is left out and drawn in its order, zoomed as before. The picture is
/// dropped in the first frame that the node is drawn without it.
/// </summary>
sealed class ZoomLayer : Graphic, IDisposable
{
    // The picture is kept this many pixels larger than what it holds, so that a part that moves a little does not make it painted
    // anew at another size; it is made again once it is more than twice as large as what it holds.
    const float Margin = 16;
    const int LargestSide = 8192;

    Rect room;

    internal ZoomLayer(Node node) => Node = node;

    public LayerPicture Picture { get; } = new();

    /// <summary>The matrix from the node's units to the screen's pixels, as it would be without the zoom.</summary>
    public Matrix3x2 Unzoomed { get; set; }

    /// <summary>The listing that last drew through this layer.</summary>
    public int Pass { get; set; }

    /// <summary>Whether a part below a node has a drawing order of its own, and is left out of the node's picture.</summary>
    public static bool HasOrderBelow(Node node)
    {
        foreach (var child in node.ChildList)
            if (child.Active && (child.Order != null || HasOrderBelow(child)))
                return true;
        return false;
    }

    internal override void Draw(DrawList list) => list.AddZoomed(this);

    /// <summary>Where the picture lies, in whole pixels of the screen without the zoom, so that it holds what is used of it.</summary>
    public Rect Fit(Rect used, Rect reach)
    {
        if (room.Contains(used) && room.Width * room.Height <= 2 * (used.Width + 2 * Margin) * (used.Height + 2 * Margin))
            return room;
        var grown = used.Grow(Margin).Intersect(reach.Grow(1));
        var (min, max) = (Floor(grown.Min), -Floor(-grown.Max));
        var centre = Floor((min + max) / 2);
        var half = new Vector2(LargestSide / 2);
        return room = new(Vector2.Max(min, centre - half), Vector2.Max(Vector2.Min(max, centre + half), Vector2.Max(min, centre - half) + Vector2.One));
    }

    static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));

    public void Dispose() => Picture.Dispose();
}
