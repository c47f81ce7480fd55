/*
 * Shows pooled copies of contentPrefap in a vertical grid or a single horizontal row. OnCreate
 * builds the panel and the scroll view from the template, sizes and axis, so these must be set
 * beforehand. AddContent and RemoveContent move items between pool and panel and keep
 * listContentObject in step. OnFrame hides distant items and, if isTargetToCenter is set, enlarges
 * the item nearest to the middle and glides to it while no drag is remembered.
 */
namespace DorOdod;

/// <summary>A scrolling grid of pooled copies of one template. It builds its own scroll view inside its rectangle.</summary>
public sealed class GridView : Component
{
    public const int Horizontal = 0, Vertical = 1;

    const int PreloadedItems = 100;
    const float EndMargin = 30, DragMemorySeconds = 0.5f, CentredScale = 1.8f, CentringRate = 5;

    public Vector2 cellSize, Spacing;
    public int GridViewaxis = Vertical;
    public Node contentPrefap = null!;
    public List<Node> listContentObject = [];

    /// <summary>Enlarges the item nearest to the middle and draws it there.</summary>
    public bool isTargetToCenter;

    public Vector2 top = new(0, 1);
    public Node buttonPools = null!, contentPanel = null!;
    public ScrollView scrollRect = null!;
    public int selectedId;
    public bool isDraging;

    Vector2 Pitch => cellSize + Spacing;

    public Node AddContent()
    {
        var item = SimplePool.Spawn(contentPrefap, contentPanel.ScreenPosition, 0);
        item.SetParent(contentPanel);
        // A reused item may still carry the scale that EnlargeNearMiddle gave it.
        item.Scale = Vector2.One;
        listContentObject.Add(item);
        return item;
    }

    public void RemoveContent(Node item)
    {
        item.SetParent(buttonPools);
        SimplePool.Despawn(item);
        listContentObject.Remove(item);
    }

    public void ClearAllContent()
    {
        // RemoveContent shortens the list, so the loop has to run over a copy.
        foreach (var item in listContentObject.ToArray())
            RemoveContent(item);
    }

    public void OnDrag() => isDraging = true;

    /// <summary>
    /// The drag is remembered for half a second after release, which holds the centring back for
    /// that long.
    /// </summary>
    public void EndDrag() => Delay(DragMemorySeconds, SetFalseDrag);

    public void SetFalseDrag() => isDraging = false;

    /// <summary>Leaves the items far from the view out of drawing and hit tests, so that a thousand scroll as lightly as fifty.</summary>
    public void SkipDistantItems()
    {
        // The panel's negated position is the middle of the view in the panel's own coordinates.
        // The doubled size leaves a margin: a view 700 high keeps items up to 350 beyond its upper
        // and lower edges.
        var near = Rect.Around(-contentPanel.LocalPosition, Node.Size * 2);
        // Items are hidden by alpha and input, not by Active, so they stay active children of the
        // panel.
        foreach (var item in listContentObject)
            (item.Alpha, item.TakesInput) = near.Contains(item.LocalPosition) ? (1, true) : (0, false);
    }

    protected override void OnCreate()
    {
        buttonPools = Node.Add(new Node("Pools"));
        SimplePool.Preload(contentPrefap, PreloadedItems, buttonPools);
        Node.Masks = true;

        var isVertical = GridViewaxis == Vertical;
        contentPanel = isVertical ? VerticalContent() : HorizontalContent();
        scrollRect = new ScrollView { Content = contentPanel, Vertical = isVertical, Horizontal = !isVertical };
        var trigger = new DragTrigger { Dragged = OnDrag, Ended = EndDrag };
        Node.Add(new Node("Scroll", contentPanel).Fill().With(scrollRect).With(trigger));
    }

    protected override void OnEnable() => scrollRect.NormalizedPosition = top;

    protected override void OnFrame()
    {
        SkipDistantItems();
        if (!isTargetToCenter || listContentObject.Count == 0)
            return;
        EnlargeNearMiddle();
        // A single item would make the divisor below zero.
        if (isDraging || listContentObject.Count == 1)
            return;
        // Turns an index into a scroll position from 0 to 1: item 2 of 5 gives 2 / 4 = 0.5.
        var target = new Vector2(selectedId / (listContentObject.Count - 1f), 0);
        // Covers a part of the remaining way each frame, a tenth at 0.02 seconds. The cap prevents
        // overshooting when a frame takes longer than 0.2 seconds.
        scrollRect.NormalizedPosition = Vector2.Lerp(scrollRect.NormalizedPosition, target, Math.Min(1, CentringRate * Clock.Delta));
    }

    Node VerticalContent()
    {
        // With cells of 112 and gaps of 16, a width of 900 gives 900 / 128, rounded to 7 columns.
        // The panel is then 7 * 128 - 16 = 880 wide, as no gap follows the last column.
        var columns = (int)MathF.Round(Node.Width / Pitch.X);
        var grid = new GridLayout { CellSize = cellSize, Spacing = Spacing, Columns = columns, Padding = new Padding(0, EndMargin) };
        var content = new Node("ContentPanel") { Pivot = new(0.5f, 1), Size = new(Pitch.X * columns - Spacing.X, Node.Height) };
        return content.Top(0).With(grid).Do(node => node.FitsHeight = true);
    }

    Node HorizontalContent()
    {
        // The huge column count keeps the items from wrapping into a second row.
        var oneRow = new GridLayout { CellSize = cellSize, Spacing = Spacing, Columns = int.MaxValue };
        var content = new Node("ContentPanel") { Pivot = new(0, 0.5f), Size = cellSize };
        return content.Left(0).With(oneRow).Do(node => node.FitsWidth = true);
    }

    void EnlargeNearMiddle()
    {
        // An item must be closer than one pitch to be selected; if none is, selectedId keeps its
        // last value.
        var nearest = Pitch.X;
        for (var i = 0; i < listContentObject.Count; i++)
        {
            var item = listContentObject[i];
            var distance = Vector2.Distance(WorldPosition(item), WorldPosition(Node));
            // The scale falls from 1.8 in the middle to 1.4 at distance 0.5, and stays 1 from
            // distance 1 on.
            item.Scale = new Vector2(float.Lerp(CentredScale, 1, Math.Min(distance, 1)));
            if (distance < nearest)
                (nearest, selectedId) = (distance, i);
        }
    }

    static Vector2 WorldPosition(Node node) => Camera.Main?.ScreenToWorld(node.ScreenPosition) ?? node.ScreenPosition;

    sealed class DragTrigger : PointerTarget
    {
        public Action? Dragged, Ended;

        public override void OnDrag() => Dragged?.Invoke();

        public override void OnDragEnd() => Ended?.Invoke();
    }
}
