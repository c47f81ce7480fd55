/*
 * Lays out the children that Arranges accepts in a grid, giving each the same size. Measure and
 * PlaceChildren both take their columns from ColumnCount, so the measured size matches the
 * placing.
 */
namespace DorOdod.Engine;

/// <summary>Equal cells, filled row by row from the top and centred across the node.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set => Rearrange(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Rearrange(ref field, value); }

    /// <summary>The cells in a row; 0 for as many as the node's width holds.</summary>
    public int Columns { get; set => Rearrange(ref field, value); }

    Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// A row of n cells has n - 1 gaps, so one spacing is added before dividing: width 320, cells
    /// of 100 and gaps of 10 give 330 / 110 = 3. The 0.01 absorbs rounding.
    /// </summary>
    int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((Node.Width - Padding.Size.X + Spacing.X + 0.01f) / Pitch.X));

    private protected override bool Dictates(Node child, int axis) => true;

    private protected override void SizeChildren()
    {
        foreach (var child in Node.ChildList)
            if (Arranges(child))
                child.Size = CellSize;
    }

    private protected override Vector2 Measure()
    {
        var count = 0;
        foreach (var child in Node.ChildList)
            count += Arranges(child) ? 1 : 0;
        // Integer division rounds the rows up: 7 children in 3 columns give 6 / 3 + 1 = 3.
        return count == 0 ? default : new Vector2(Math.Min(count, ColumnCount), (count - 1) / ColumnCount + 1) * Pitch - Spacing;
    }

    private protected override void PlaceChildren(Vector2 content)
    {
        var (index, columns) = (0, ColumnCount);
        var margin = new Vector2((Node.Width - Padding.Size.X - content.X) / 2, 0);
        foreach (var child in Node.ChildList)
        {
            if (!Arranges(child))
                continue;
            Place(child, margin + new Vector2(index % columns, index / columns) * Pitch);
            index++;
        }
    }
}
