namespace DorOdod.Engine;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);
}

/// <summary>Arranges the active children of its node, but for those that <see cref="Node.Floats"/>.</summary>
public abstract class Layout : Component
{
    private protected Layout() { }

    public Padding Padding { get; set => Rearrange(ref field, value); }

    /// <summary>The children need more room than the node has.</summary>
    public bool Overflows { get; private set; }

    /// <summary>Lays out a subtree: widths go down first, then heights come up, then the children are placed.</summary>
    internal static void Apply(Node node)
    {
        var layout = node.Get<Layout>() is { Enabled: true } enabled ? enabled : null;
        layout?.SizeChildren();
        foreach (var child in node.ChildList)
            if (child.Active)
                Apply(child);
        if (layout != null)
        {
            var wanted = layout.Measure() + layout.Padding.Size;
            Fit(node, wanted);
            layout.Overflows = wanted.X > node.Width + 1 || wanted.Y > node.Height + 1;
            layout.PlaceChildren(wanted - layout.Padding.Size);
        }
        else if ((node.FitsWidth || node.FitsHeight) && node.Get<Label>() is { } label)
        {
            Fit(node, label.Measure(node.FitsWidth && !IsSizedByParent(node, 0) ? RoomFor(node) : node.Width));
        }
    }

    private protected static bool Arranges(Node child) => child.Active && !child.Floats;

    private protected virtual void SizeChildren() { }

    /// <summary>The room that the children take up.</summary>
    private protected abstract Vector2 Measure();

    private protected abstract void PlaceChildren(Vector2 content);

    /// <summary>Whether the layout sets a child's length on an axis: 0 across the screen, 1 down it.</summary>
    private protected abstract bool Dictates(Node child, int axis);

    /// <summary>Puts a child's upper left corner this far right of and below the padded node's.</summary>
    private protected void Place(Node child, Vector2 offset)
    {
        var corner = new Vector2(Node.Rect.Min.X + Padding.Left + offset.X, Node.Rect.Max.Y - Padding.Top - offset.Y);
        child.LocalPosition = corner - new Vector2(child.Rect.Min.X, child.Rect.Max.Y);
    }

    private protected void Rearrange<T>(ref T field, T value)
    {
        field = value;
        Scene.LayoutChanged();
    }

    static bool IsSizedByParent(Node node, int axis) => !node.Floats && node.Parent?.Get<Layout>() is { Enabled: true } layout && layout.Dictates(node, axis);

    static void Fit(Node node, Vector2 size)
    {
        if (node.FitsWidth && !IsSizedByParent(node, 0))
            node.Width = size.X;
        if (node.FitsHeight && !IsSizedByParent(node, 1))
            node.Height = size.Y;
    }

    /// <summary>A text that sizes itself wraps at the inner width of the nearest ancestor that has a width of its own.</summary>
    static float RoomFor(Node node)
    {
        if (node.Parent is not { } parent)
            return Screen.Width;
        var hasOwnWidth = parent.Width > 0 && (!parent.FitsWidth || IsSizedByParent(parent, 0));
        return (hasOwnWidth ? parent.Width : RoomFor(parent)) - (parent.Get<Layout>()?.Padding.Size.X ?? 0);
    }
}
