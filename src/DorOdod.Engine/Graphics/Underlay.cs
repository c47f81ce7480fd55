namespace DorOdod.Engine;

/// <summary>
/// The screen as the stamps at the back leave it, for as long as they hold still. When a page pops in, or a wheel turns, over a screen
/// that stays as it is, the still stamps behind are painted once more into this copy, and from then on a changed area is copied from it
/// and only the stamps in front are stamped again. Row by row it knows which pixels are up to date, and it brings pixels up to date only
/// where the screen is painted anyway: the stamps behind are painted there, copied in, and the others are stamped over them.
/// </summary>
sealed unsafe class Underlay
{
    // A stamp joins the copy once it and all behind it have held still this many frames.
    const int SteadyFrames = 8;

    readonly List<Held> previous = [];
    readonly List<int> hiders = [];
    readonly int[] firstChanged = new int[SteadyFrames];
    byte[] pixels = [];
    int width, height, frame;

    // The span of each row that is up to date, from the first pixel to the one after the last.
    int[] from = [], to = [];
    Color background;

    /// <summary>How many of the frame's stamps, from the back, are in the copy.</summary>
    public int Count { get; private set; }

    /// <summary>Follows the stamps of a new frame: forgets the pixels that stamps changed, and settles how many it holds.</summary>
    public void Update(List<DrawItem> items, int surfaceWidth, int surfaceHeight, Color background)
    {
        if (surfaceWidth != width || surfaceHeight != height || background != this.background)
            Resize(surfaceWidth, surfaceHeight, background);
        hiders.Clear();
        for (var i = 0; i < items.Count; i++)
            if (items[i].Raster is { IsPainting: false, Solid.IsEmpty: false })
                hiders.Add(i);

        var (all, steady) = (Math.Max(items.Count, previous.Count), 0);
        while (steady < all && !Changed(items, steady))
            steady++;
        firstChanged[frame++ % SteadyFrames] = Math.Min(steady, items.Count);
        var count = firstChanged.Min();

        // A stamp that changed, came or went leaves the pixels it covered, and those it covers now, out of date.
        for (var i = 0; i < Math.Max(Count, count); i++)
            if ((i >= Count || i >= count || !Matches(items, i)) && !Hidden(items, i))
                Forget(Bounds(items, i));
        Count = count;
        if (count > 0 && pixels.Length != width * height * 4)
            pixels = GC.AllocateUninitializedArray<byte>(width * height * 4, pinned: true);
        previous.Clear();
        foreach (var item in items)
            previous.Add(new(item, item.Raster?.Version ?? 0));
    }

    /// <summary>Whether the stamp at a place in the list differs from the one there a frame before, where one in front does not hide both.</summary>
    bool Changed(List<DrawItem> items, int place) => !Matches(items, place) && !Hidden(items, place);

    bool Matches(List<DrawItem> items, int place) => place < items.Count && place < previous.Count && previous[place].Matches(items[place]);

    /// <summary>
    /// Whether a stamp in front hides what the stamps at a place in this frame and the one before touch. Pixels hidden so are painted
    /// over wherever the screen is painted, and they are out of date in the copy only once the stamp that hides them changes.
    /// </summary>
    bool Hidden(List<DrawItem> items, int place)
    {
        var bounds = Bounds(items, place);
        foreach (var hider in hiders)
            if (hider > place && items[hider].Hides(bounds))
                return true;
        return false;
    }

    /// <summary>
    /// The whole pixels of the screen that the stamps at a place in this frame and the one before touch, with their smoothed edges: a page
    /// as large as the screen hides a dim behind it that covers the screen.
    /// </summary>
    Rect Bounds(List<DrawItem> items, int place)
    {
        var bounds = (place < items.Count ? items[place].Bounds : default).Union(place < previous.Count ? previous[place].Item.Bounds : default);
        return bounds.IsEmpty
            ? default
            : new Rect(new(MathF.Floor(bounds.Min.X), MathF.Floor(bounds.Min.Y)), new(MathF.Ceiling(bounds.Max.X), MathF.Ceiling(bounds.Max.Y))).Grow(2)
                .Intersect(new(default, new(width, height)));
    }

    /// <summary>Whether every pixel of an area of whole pixels is up to date.</summary>
    public bool Holds(Rect area)
    {
        var (left, top, right, bottom) = Edges(area);
        for (var y = top; y < bottom; y++)
            if (from[y] > left || to[y] < right)
                return false;
        return true;
    }

    /// <summary>Copies an area of whole pixels that it holds onto the surface.</summary>
    public void CopyTo(Surface surface, Rect area) => Copy(area, surface, toSurface: true);

    /// <summary>Takes an area of whole pixels from the surface, where the stamps that it holds have just been painted.</summary>
    public void CopyFrom(Surface surface, Rect area)
    {
        Copy(area, surface, toSurface: false);
        var (left, top, right, bottom) = Edges(area);
        for (var y = top; y < bottom; y++)
        {
            if (from[y] <= right && to[y] >= left && from[y] < to[y])
                (from[y], to[y]) = (Math.Min(from[y], left), Math.Max(to[y], right));
            else if (right - left > to[y] - from[y])
                (from[y], to[y]) = (left, right);
        }
    }

    void Copy(Rect area, Surface surface, bool toSurface)
    {
        var (left, top, right, bottom) = Edges(area);
        var bytes = (right - left) * 4;
        for (var y = top; y < bottom; y++)
        {
            var kept = pixels.AsSpan((y * width + left) * 4, bytes);
            var shown = new Span<byte>((byte*)surface.Pixels + (long)y * surface.Stride + left * 4, bytes);
            if (toSurface)
                kept.CopyTo(shown);
            else
                shown.CopyTo(kept);
        }
    }

    /// <summary>Marks the pixels of an area as out of date.</summary>
    void Forget(Rect area)
    {
        if (area.IsEmpty)
            return;
        var (left, top, right, bottom) = Edges(area);
        for (var y = top; y < bottom; y++)
        {
            if (right <= from[y] || left >= to[y])
                continue;
            if (left <= from[y])
                from[y] = Math.Min(right, to[y]);
            else if (right >= to[y])
                to[y] = left;
            else if (left - from[y] >= to[y] - right)
                to[y] = left;
            else
                from[y] = right;
        }
    }

    (int Left, int Top, int Right, int Bottom) Edges(Rect area) =>
        (Math.Clamp((int)area.Min.X, 0, width), Math.Clamp((int)area.Min.Y, 0, height),
            Math.Clamp((int)area.Max.X, 0, width), Math.Clamp((int)area.Max.Y, 0, height));

    void Resize(int newWidth, int newHeight, Color newBackground)
    {
        if (newWidth != width || newHeight != height)
            (width, height, from, to) = (newWidth, newHeight, new int[newHeight], new int[newHeight]);
        background = newBackground;
        Array.Clear(from);
        Array.Clear(to);
    }

    /// <summary>A stamp as it was, with the version of its raster's pixels, which may change in place.</summary>
    readonly record struct Held(DrawItem Item, int Version)
    {
        public bool Matches(in DrawItem item) => Item.Equals(item) && Version == (item.Raster?.Version ?? 0);
    }
}
