namespace DorOdod.Kit;

/// <summary>Keeps a row for each item of a list. The content's first child stays, and says so while there are no rows.</summary>
public sealed class RowList : Component
{
    /// <summary>The template. Its copies carry no handlers, so whoever fills a row binds them.</summary>
    public required Node Row;

    public required Node Content;

    public IEnumerable<Node> Rows => Content.Children.Skip(1);

    /// <summary>Replaces all rows.</summary>
    public void Show<T>(IEnumerable<T>? items, Action<Node, T> fill)
    {
        Clear();
        foreach (var item in items ?? [])
            fill(Add(), item);
    }

    /// <summary>Appends a row, which is shown already, and returns it to be filled.</summary>
    public Node Add()
    {
        Content.Children[0].Active = false;
        var row = Row.Clone(Content);
        row.Active = true;
        return row;
    }

    /// <summary>Takes one row away; the first child speaks again when it was the last.</summary>
    public void Remove(Node row)
    {
        if (row.Parent != Content)
            return;
        row.SetParent(null);
        row.Destroy();
        Content.Children[0].Active = !Rows.Any();
    }

    public void Clear()
    {
        foreach (var row in Rows.ToList())
        {
            row.SetParent(null);
            row.Destroy();
        }
        Content.Children[0].Active = true;
    }
}
