namespace DorOdod.Engine;

/// <summary>The areas that need drawing again, as a few rectangles of whole pixels that do not overlap.</summary>
sealed class Damage
{
    const int MostAreas = 8;

    Rect limit;

    public List<Rect> Areas { get; } = [];

    public void Reset(Rect surface)
    {
        limit = surface;
        Areas.Clear();
    }

    public void Add(Rect area)
    {
        if (area.IsEmpty)
            return;

        // One more pixel all round covers smoothed edges.
        area = new Rect(Vector2.Round(area.Min), Vector2.Round(area.Max)).Grow(2).Intersect(limit);
        for (var i = Areas.Count - 1; i >= 0; i--)
        {
            if (!Areas[i].Overlaps(area) && Areas.Count < MostAreas)
                continue;
            area = area.Union(Areas[i]);
            Areas.RemoveAt(i);
            i = Areas.Count;
        }
        if (!area.IsEmpty)
            Areas.Add(area);
    }
}
