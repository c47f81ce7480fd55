namespace DorOdod;

/// <summary>
/// Turns its node's scroll view into a grid of any length that has cells only for the visible rows and one more. Add a listener that
/// fills a cell, then set the count, and set it again whenever the items change.
/// </summary>
public sealed class KQScrollGridVertical : Component
{
    /// <summary>The template of a cell, with a size of its own.</summary>
    public Node? tempCell;

    /// <summary>Extra space below the last row.</summary>
    public float bottom;

    /// <summary>The gap between rows.</summary>
    public float spacing;

    readonly List<Action<KQScrollGridCell>> onCellUpdateList = [];
    readonly List<KQScrollGridCell> cellList = [];
    readonly Node content = new("content");
    ScrollView scrollRect = null!;
    int cellCount, row, col;
    float cellWidth, cellHeight;
    bool inited;

    /// <summary>Raised with the number of items whenever it is set.</summary>
    public event Action<int>? Counted;

    int RowsOfItems => (cellCount + col - 1) / col;

    public void AddCellListener(Action<KQScrollGridCell> listener)
    {
        onCellUpdateList.Add(listener);
        PlaceCells(refillAll: true);
    }

    public void RemoveCellListener(Action<KQScrollGridCell> listener) => onCellUpdateList.Remove(listener);

    /// <summary>Sets the number of items and refills the cells. The list keeps its scroll position.</summary>
    public void SetCellCount(int count)
    {
        cellCount = Math.Max(0, count);
        if (tempCell == null)
        {
            Log.Error("tempCell不能为空！");
            return;
        }
        if (!inited)
            Init(tempCell);
        content.Height = Math.Max(Node.Height, bottom + cellHeight * RowsOfItems);
        while (cellList.Count < Math.Min(cellCount, (row + 1) * col))
            AddCell(tempCell);
        PlaceCells(refillAll: true);
        Counted?.Invoke(cellCount);
    }

    void Init(Node template)
    {
        Scene.UpdateLayout();
        inited = true;
        template.Active = false;
        (cellWidth, cellHeight) = (Math.Max(1, template.Width), Math.Max(1, template.Height + spacing));
        col = Math.Max(1, (int)(Node.Width / cellWidth));
        row = (int)MathF.Ceiling(Node.Height / cellHeight);

        (content.AnchorMin, content.AnchorMax, content.Pivot) = (Vector2.UnitY, Vector2.One, Vector2.UnitY);
        scrollRect = Node.GetOrAdd<ScrollView>();
        (scrollRect.Vertical, scrollRect.Horizontal, scrollRect.Content) = (true, false, content);
        scrollRect.Viewport = Node.Add(new Node("viewport", content).Fill().Masking());
        scrollRect.Scrolled += OnValueChange;
    }

    void AddCell(Node template)
    {
        var cell = template.Clone(content).TopLeft(0, 0).Sized(template.Width, template.Height).Add<KQScrollGridCell>();
        cell.SetObjIndex(cellList.Count);
        cellList.Add(cell);
    }

    void OnValueChange() => PlaceCells(refillAll: false);

    // A cell's row is worked out from the scroll position, so that a jump of any length leaves no gap.
    void PlaceCells(bool refillAll)
    {
        if (!inited)
            return;
        var pool = row + 1;
        var firstRow = Math.Clamp((int)(scrollRect.Offset.Y / cellHeight), 0, Math.Max(0, RowsOfItems - pool));
        foreach (var cell in cellList)
        {
            var (homeRow, x) = Math.DivRem(cell.objIndex, col);
            var y = firstRow + ((homeRow - firstRow) % pool + pool) % pool;
            if (refillAll || y != cell.y)
                Refresh(cell, x, y);
        }
    }

    void Refresh(KQScrollGridCell cell, int x, int y)
    {
        cell.UpdatePos(x, y, x + y * col);
        cell.Node.AnchoredPosition = new(cellWidth * x, -cellHeight * y - spacing / 2);
        cell.Node.Active = cell.index < cellCount;
        if (cell.Node.Active)
            onCellUpdateList.ForEach(fill => fill(cell));
    }
}
