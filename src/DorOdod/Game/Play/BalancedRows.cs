namespace DorOdod;

/// <summary>Lays the shown cells of a grid out in one row of up to five, or in two rows as even as they can be.</summary>
public sealed class BalancedRows : Component
{
    const int MostInARow = 5;

    GridLayout grid = null!;

    protected override void OnCreate() => grid = Node.Need<GridLayout>();

    // Entrances come and go with their switches; counting a few children a frame is cheaper than hearing of each.
    protected override void OnFrame()
    {
        var shown = 0;
        foreach (var child in Node.Children)
            shown += child.Active ? 1 : 0;
        var columns = shown <= MostInARow ? Math.Max(1, shown) : Math.Min(MostInARow, (shown + 1) / 2);
        if (grid.Columns != columns)
            grid.Columns = columns;
    }
}
