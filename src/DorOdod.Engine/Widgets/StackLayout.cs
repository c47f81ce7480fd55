/*
 * Shares out a node's length among its children and sets them one after another with gaps between.
 * Layout.Apply drives it: SizeChildren runs before the children lay out their own subtrees,
 * Measure and PlaceChildren after, so sizes are settled before anything is placed. Rows and
 * columns share the same code, which indexes vectors by Main and Cross.
 */
namespace DorOdod.Engine;

/// <summary>A row from the left or a column from the top.</summary>
public sealed class StackLayout(bool vertical) : Layout
{
    public float Spacing { get; set => Rearrange(ref field, value); }

    /// <summary>Where the children gather when they leave some of the length unused.</summary>
    public Align Along { get; set => Rearrange(ref field, value); } = Align.Middle;

    /// <summary>Where a child lies that is narrower than a column or lower than a row.</summary>
    public Align Across { get; set => Rearrange(ref field, value); } = Align.Middle;

    int Main => vertical ? 1 : 0;

    int Cross => 1 - Main;

    Vector2 Room => Node.Size - Padding.Size;

    /// <summary>
    /// Must agree with SizeChildren: Fit leaves an axis reported here alone, so a child that fits
    /// its content keeps its share.
    /// </summary>
    private protected override bool Dictates(Node child, int axis) => axis == Main ? child.Flex > 0 : child.FillsAcross;

    private protected override void SizeChildren()
    {
        var shares = 0f;
        foreach (var child in Node.ChildList)
            shares += Arranges(child) ? child.Flex : 0;
        // With 320 of room, gaps of 10, one fixed child of 90 and flexes of 1 and 2, the spare 210
        // splits into 70 and 140.
        var spare = shares > 0 ? Math.Max(0, Room[Main] - Length(withFlexible: false)) : 0;
        foreach (var child in Node.ChildList)
        {
            if (!Arranges(child))
                continue;
            var size = child.Size;
            if (child.Flex > 0)
                size[Main] = spare * child.Flex / shares;
            if (child.FillsAcross)
                size[Cross] = Math.Max(0, Room[Cross]);
            child.Size = size;
        }
    }

    private protected override Vector2 Measure()
    {
        var content = Vector2.Zero;
        content[Main] = Length(withFlexible: true);
        // A child that fills across takes its size from the node; counting it would keep a fitting
        // node from shrinking.
        foreach (var child in Node.ChildList)
            if (Arranges(child) && !child.FillsAcross)
                content[Cross] = Math.Max(content[Cross], child.Size[Cross]);
        return content;
    }

    private protected override void PlaceChildren(Vector2 content)
    {
        var offset = Vector2.Zero;
        offset[Main] = (Room[Main] - content[Main]) * (int)Along / 2;
        foreach (var child in Node.ChildList)
        {
            if (!Arranges(child))
                continue;
            offset[Cross] = (Room[Cross] - child.Size[Cross]) * (int)Across / 2;
            Place(child, offset);
            offset[Main] += child.Size[Main] + Spacing;
        }
    }

    float Length(bool withFlexible)
    {
        var length = 0f;
        foreach (var child in Node.ChildList)
            if (Arranges(child))
                length += Spacing + (withFlexible || child.Flex == 0 ? child.Size[Main] : 0);
        // Every child added a gap, one too many; without children that would leave a negative
        // length.
        return Math.Max(0, length - Spacing);
    }
}
