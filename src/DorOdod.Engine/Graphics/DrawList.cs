using System.Runtime.InteropServices;

namespace DorOdod.Engine;

/// <summary>One stamp on the screen, in pixels, y down. Without a raster it is a plain unit square, or a round hole in one.</summary>
readonly record struct DrawItem(Raster? Raster, Matrix3x2 Matrix, Color Color, Tone Tone, Rect Clip, Rect Bounds)
{
    public FillMethod FillMethod { get; init; }

    public float FillAmount { get; init; } = 1;

    /// <summary>The centre and the radius of a circle that is left out.</summary>
    public Vector3? Hole { get; init; }

    /// <summary>Scaled from the nearest pixels, unsmoothed: a page zooming on a screen of twice the pixels, where smoothing costs more than the eye can tell.</summary>
    public bool Rough { get; init; }

    /// <summary>Whether it is stamped pixel for pixel, and opaque over the whole of an area, so that nothing behind shows there.</summary>
    public bool Hides(Rect area) =>
        Raster is { Solid.IsEmpty: false } raster && Color.A >= 1 && FillAmount >= 1 && IsUnscaled && Hole == null
        && raster.Solid.Transform(Matrix).Intersect(Clip).Contains(area);

    public bool IsUnscaled => Matrix is { M11: 1, M12: 0, M21: 0, M22: 1 };

    /// <summary>The same stamp, moved by some pixels, with its clip and its hole.</summary>
    public DrawItem Moved(Vector2 by) => this with
    {
        Matrix = Matrix with { Translation = Matrix.Translation + by },
        Clip = new(Clip.Min + by, Clip.Max + by),
        Bounds = Bounds.IsEmpty ? Bounds : new(Bounds.Min + by, Bounds.Max + by),
        Hole = Hole is { } hole ? hole + new Vector3(by, 0) : null,
    };
}

/// <summary>Turns the scene into stamps in drawing order, and works out which pixels differ from the time before.</summary>
sealed class DrawList
{
    const int LargestRaster = 8192;

    // What lies this share of the screen's height beyond what is seen, such as the next rows of a list or the next picture of a carousel,
    // has its pictures painted ahead, on other threads, so that they are ready when they scroll or slide into sight.
    const float AheadShare = 0.25f;

    // From this many pixels to a point, a zooming page is scaled from its nearest pixels: it moves for a quarter of a second, and each of
    // its pixels is half the size of one on the smaller screen.
    const float RoughAt = 1.5f;

    readonly List<Entry> entries = [];
    readonly Dictionary<Node, ZoomLayer> zoomed = [];
    List<Graphic> drawn = [], drawnBefore = [];
    Entry current;

    // What changed on the screen; a list made for a picture of a node reports nothing.
    Damage? damage;
    Vector2 scale;
    bool isSteady, isUnseen, isAhead, isInside, keepsTurns, isNew, mayWait;

    // While the graphics are only listed, each as it stands, for a look at what the screen shows.
    bool surveys;

    // While a zooming node's parts with a drawing order of their own are listed, apart from the layer that stands for the rest of it.
    bool orderedOnly;

    // Whether the picture of a zooming node leaves out the parts with a drawing order of their own, which are listed on their own.
    bool leavesOrdered;
    float ahead;
    int pass = 1;

    public List<DrawItem> Items { get; } = [];

    /// <summary>The rasters still being painted for graphics that were not in the list before, such as those of a page that opens.</summary>
    public List<Raster> Unready { get; } = [];

    /// <summary>Lists the scene and reports each changed area.</summary>
    /// <param name="mayWait">
    /// Whether the frame may be left undrawn while what is new in it is not ready: the pixels that a new picture is still copying are
    /// then not taken yet, and its raster counts as <see cref="Unready"/>.
    /// </param>
    public void Build(Matrix3x2 toPixels, Rect screen, Damage damage, bool mayWait = false)
    {
        this.mayWait = mayWait;
        entries.Clear();
        Items.Clear();
        Unready.Clear();
        this.damage = damage;
        (drawn, drawnBefore) = (drawnBefore, drawn);
        drawn.Clear();
        pass++;
        ahead = screen.Height * AheadShare;
        Collect(Scene.Root, new Entry { Matrix = toPixels, Alpha = 1, Zoom = 1, Clip = screen }, screen);
        CollectionsMarshal.AsSpan(entries).Sort();

        var frontmost = -1;
        foreach (var entry in entries)
            Record(entry, damage, ref frontmost);
        foreach (var graphic in drawnBefore)
            if (graphic.Last.Pass != pass)
                damage.Add(graphic.Last.Bounds);
        foreach (var (node, layer) in zoomed)
        {
            if (layer.Pass == pass)
                continue;
            layer.Dispose();
            zoomed.Remove(node);
        }
    }

    /// <summary>
    /// Every graphic that shows, front last, with the matrix from its node's space and the clip of the masks above, both in
    /// <paramref name="toScreen"/>'s space. Flattened and zooming parts are listed graphic by graphic, as they are painted into their
    /// pictures. Nothing is painted.
    /// </summary>
    public List<Seen> Survey(in Matrix3x2 toScreen, Rect screen)
    {
        (surveys, ahead) = (true, 0);
        entries.Clear();
        Collect(Scene.Root, new Entry { Matrix = toScreen, Alpha = 1, Zoom = 1, Clip = screen }, screen);
        surveys = false;
        CollectionsMarshal.AsSpan(entries).Sort();
        var seen = entries.Where(entry => !entry.IsUnseen).Select(entry => new Seen(entry.Graphic, entry.Matrix, entry.Clip, entry.Alpha * entry.Graphic.Alpha));
        return [.. seen];
    }

    /// <summary>Stamps a sprite into a rectangle of the current graphic's node.</summary>
    public void Add(Sprite sprite, Rect rect, Color color, FillMethod method = default, float amount = 1, bool mirrored = false)
    {
        if (rect.IsEmpty)
            return;
        var (width, height) = (Pixels(rect.Width * scale.X), Pixels(rect.Height * scale.Y));
        var shown = sprite.Current;
        var raster = shown.RasterFor(width, height, rect.Size, isSteady);
        if (isSteady)
            sprite.PaintAhead(width, height, rect.Size);

        // An animation beyond sight has its pictures painted, but does not keep the screen drawing for its sake.
        if (sprite.Moves && !isAhead)
            Screen.DrawAgain();
        if (isUnseen)
            return;
        var isExact = raster.Width == width && raster.Height == height;
        if (!isExact && !isSteady)
            Screen.DrawAgain();

        var matrix = Onto(rect, raster.Width, raster.Height, mirrored) * current.Matrix;
        var isUpright = matrix is { M11: > 0, M12: 0, M21: 0, M22: > 0 };
        if (isUpright && isExact && current.Zoom == 1 && width < LargestRaster && height < LargestRaster)
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));
        var stamp = Stamp(raster, matrix, color) with { FillMethod = method, FillAmount = amount };
        if (amount < 1)
            stamp = stamp with { Bounds = Filled(raster.Width, raster.Height, method, amount).Transform(matrix).Intersect(current.Clip) };
        else if (isSteady && !keepsTurns && TurnedRasters.For(stamp, current.Zoom) is { } turned)
            stamp = turned;
        Items.Add(stamp);

        // Changed pixels keep their raster, so only their own area is drawn again.
        if (shown is PixelSprite pixels && !(mayWait && isNew && pixels.IsBusy) && pixels.ChangedIn(pass) is { } changed)
            damage?.Add(changed.Transform(matrix).Intersect(current.Clip));
    }

    /// <summary>Stamps one of many moving copies of a sprite, which all share the raster for <paramref name="size"/>.</summary>
    public void AddCopy(Sprite sprite, Vector2 size, in Matrix3x2 place, Color color)
    {
        var raster = sprite.RasterFor(Pixels(size.X * scale.X), Pixels(size.Y * scale.Y), size, isSteady);
        if (isUnseen)
            return;
        Items.Add(Stamp(raster, Onto(Rect.Around(default, size), raster.Width, raster.Height, false) * place * current.Matrix, color));
    }

    /// <summary>Stamps the picture of a flattened node, painting it first at the pixel size at which the node is seen.</summary>
    public void AddFlattened(Flatten flatten, Sprite layer)
    {
        var rect = flatten.Node.Rect;
        if (rect.IsEmpty || isUnseen)
            return;
        var (width, height) = (Pixels(rect.Width * scale.X), Pixels(rect.Height * scale.Y));
        var (x, y) = (width / rect.Width, height / rect.Height);
        var repainted = flatten.Refresh(width, height, new Matrix3x2(x, 0, 0, -y, -rect.Min.X * x, rect.Max.Y * y));
        Add(layer, rect, flatten.Color);
        if (repainted is { } area)
            damage?.Add(area.Transform(Items[^1].Matrix).Intersect(current.Clip));
    }

    /// <summary>
    /// Stamps the picture of a node whose zoom is changing: what lies below it is listed as it would be without the zoom, into the
    /// pixels that land within the clip once zoomed, painted where it changed, and stamped zoomed about the node's middle.
    /// </summary>
    public void AddZoomed(ZoomLayer layer)
    {
        var node = layer.Node;
        var centre = Vector2.Transform(node.Rect.Centre, layer.Unzoomed);
        var (zoom, unzoom) = (Matrix3x2.CreateScale(node.Zoom, centre), Matrix3x2.CreateScale(1 / node.Zoom, centre));
        var reach = current.Clip.Transform(unzoom);
        var inside = layer.Picture.Inside;
        inside.BuildInside(node, layer.Unzoomed, reach, current.Zoom / node.Zoom, current.Tone, keepsTurns: false, leavesOrdered: true);
        var used = default(Rect);
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(inside.Items))
            used = used.Union(item.Bounds);
        if (used.IsEmpty)
            return;

        // A picture that is new waits, as the stamps it stands for would, for what is still being painted of them.
        if (mayWait && !layer.Picture.IsPainted && inside.Items.Exists(static item => item.Raster is { IsPainting: true }))
        {
            foreach (var item in inside.Items)
                if (item.Raster is { IsPainting: true } unready)
                    Unready.Add(unready);
            Screen.DrawAgain();
            return;
        }
        var room = layer.Fit(used, reach);
        var items = CollectionsMarshal.AsSpan(inside.Items);
        for (var i = 0; i < items.Length; i++)
            items[i] = items[i].Moved(-room.Min);
        var repainted = layer.Picture.Paint((int)room.Width, (int)room.Height);
        var stamp = Stamp(layer.Picture.Sprite.Shown!, Matrix3x2.CreateTranslation(room.Min) * zoom, Color.White) with
        {
            Tone = Tone.Normal,
            Rough = Screen.Density >= RoughAt,
        };
        Items.Add(stamp);
        if (repainted is { } area)
            damage?.Add(area.Transform(stamp.Matrix).Intersect(current.Clip));
    }

    /// <summary>Lists, for the picture of a node, its other graphics and everything below it, within a clip.</summary>
    /// <param name="zoom">The zoom of the nodes above, by which the pictures are not painted larger.</param>
    /// <param name="tone">The tone laid over the node from above.</param>
    /// <param name="keepsTurns">
    /// Whether turned parts are stamped turned, as they are into a flattened picture that is painted once and kept: a turned copy of a
    /// part of it would only make it paint again. A picture whose parts spin, as rays do behind a prize, gets turned copies.
    /// </param>
    /// <param name="leavesOrdered">Whether the parts with a drawing order of their own are left out, as they are drawn on their own.</param>
    public void BuildInside(
        Node node, in Matrix3x2 toPixels, Rect clip, float zoom = 1, Tone tone = Tone.Normal, bool keepsTurns = true, bool leavesOrdered = false)
    {
        (isInside, this.keepsTurns, this.leavesOrdered) = (true, keepsTurns, leavesOrdered);
        ahead = 0;
        pass++;
        entries.Clear();
        Items.Clear();
        CollectInside(node, new Entry { Matrix = toPixels, Alpha = 1, Zoom = zoom, Clip = clip, Tone = tone }, clip);
        CollectionsMarshal.AsSpan(entries).Sort();
        foreach (var entry in entries)
        {
            current = entry;
            scale = Vector2.Round(new Vector2(new Vector2(entry.Matrix.M11, entry.Matrix.M12).Length(), new Vector2(entry.Matrix.M21, entry.Matrix.M22).Length()) / entry.Zoom * 4096) / 4096;
            (isSteady, isUnseen) = (true, entry.IsUnseen);
            Log.Guard((entry.Graphic, list: this), static call => call.Graphic.Draw(call.list));
        }
        isUnseen = false;
    }

    /// <summary>Fills a rectangle, but for a round hole given by its centre and radius.</summary>
    public void AddPlain(Rect rect, Color color, Vector3? hole = null)
    {
        if (isUnseen)
            return;
        if (hole is { } circle)
            hole = new(Vector2.Transform(new(circle.X, circle.Y), current.Matrix), circle.Z * scale.X);
        if (!rect.IsEmpty)
            Items.Add(Stamp(null, Onto(rect, 1, 1, false) * current.Matrix, color) with { Hole = hole });
    }

    // Rounded up, so that tiles overlap by a pixel rather than leave a seam.
    static int Pixels(float length) => Math.Clamp((int)MathF.Ceiling(length - 0.01f), 1, LargestRaster);

    static Matrix3x2 Onto(Rect rect, int width, int height, bool mirrored) =>
        new((mirrored ? -rect.Width : rect.Width) / width, 0, 0, -rect.Height / height, mirrored ? rect.Max.X : rect.Min.X, rect.Max.Y);

    /// <summary>The part of a raster that a fill leaves showing, as the painter cuts it.</summary>
    static Rect Filled(int width, int height, FillMethod method, float amount)
    {
        var all = new Rect(default, new(width, height));
        if (method == FillMethod.Horizontal)
            return all with { Max = new(width * amount, height) };
        if (method == FillMethod.Vertical)
            return all with { Min = new(0, height * (1 - amount)) };

        // A slice of an ellipse twice the raster's size, clockwise from the top: its centre, its two ends and the quarters between.
        var (centre, radii) = (all.Centre, all.Size);
        var (from, to) = (-MathF.PI / 2, -MathF.PI / 2 + MathF.Tau * Math.Max(amount, 0));
        Vector2 At(float angle) => centre + radii * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var (min, max) = (Vector2.Min(centre, Vector2.Min(At(from), At(to))), Vector2.Max(centre, Vector2.Max(At(from), At(to))));
        for (var quarter = 0; quarter < 4; quarter++)
            if (quarter * MathF.PI / 2 < to)
                (min, max) = (Vector2.Min(min, At(quarter * MathF.PI / 2)), Vector2.Max(max, At(quarter * MathF.PI / 2)));
        return new Rect(min, max).Intersect(all);
    }

    DrawItem Stamp(Raster? raster, Matrix3x2 matrix, Color color)
    {
        var bounds = new Rect(default, new(raster?.Width ?? 1, raster?.Height ?? 1)).Transform(matrix).Intersect(current.Clip);
        return new(raster, matrix, color with { A = color.A * current.Alpha }, current.Tone, current.Clip, bounds);
    }

    void Collect(Node node, Entry state, Rect screen)
    {
        if (node.Order == null || !(orderedOnly || leavesOrdered))
            CollectNode(node, state, screen);
        else if (orderedOnly)
        {
            orderedOnly = false;
            CollectNode(node, state, screen);
            orderedOnly = true;
        }
    }

    void CollectNode(Node node, Entry state, Rect screen)
    {
        state.Alpha *= node.Alpha;
        if (node.Zoom == 0)
            return;

        // What is about to fade in has its pictures painted now, on other threads, so that they are ready when it first shows.
        state.IsUnseen |= state.Alpha <= 0;
        var local = node.LocalMatrix;
        local.Translation += node.Nudge;
        var unzoomed = local * state.Matrix;
        if (node.Zoom != 1)
            local = Matrix3x2.CreateScale(node.Zoom, node.Rect.Centre) * local;
        state.Matrix = local * state.Matrix;
        state.Zoom *= node.Zoom;
        if (node.Tone != Tone.Normal)
            state.Tone = node.Tone;
        if (node.Order is { } order)
            (state.Order, state.Clip) = (order, screen);
        if (!surveys && FlattenOf(node) is { } flattened)
        {
            if (!orderedOnly && flattened.Alpha > 0 && !state.IsUnseen && node.Rect.Transform(state.Matrix).Overlaps(state.Clip))
                entries.Add(state with { Graphic = flattened, Place = entries.Count });
            return;
        }
        if (node.Zoom != 1 && !surveys && !isInside && !orderedOnly && !state.IsUnseen && node.ChildList.Count > 0)
        {
            if (!zoomed.TryGetValue(node, out var layer))
                zoomed[node] = layer = new ZoomLayer(node);
            (layer.Unzoomed, layer.Pass) = (unzoomed, pass);
            entries.Add(state with { Graphic = layer, Place = entries.Count });

            // What has a drawing order of its own is drawn in that order, zoomed with the rest.
            if (ZoomLayer.HasOrderBelow(node))
            {
                orderedOnly = true;
                CollectInside(node, state, screen);
                orderedOnly = false;
            }
            return;
        }
        CollectInside(node, state, screen);
    }

    static Flatten? FlattenOf(Node node)
    {
        foreach (var component in node.ComponentList)
            if (component is Flatten { Enabled: true } flatten)
                return flatten;
        return null;
    }

    void CollectInside(Node node, Entry state, Rect screen)
    {
        foreach (var component in node.ComponentList)
        {
            if (orderedOnly || component is not Graphic { Enabled: true, Alpha: > 0 } graphic || graphic is Flatten)
                continue;
            var reach = node.Rect.Grow(graphic.Reach).Transform(state.Matrix);
            if (reach.Overlaps(state.Clip))
                entries.Add(state with { Graphic = graphic, Place = entries.Count });
            else if (ahead > 0 && !state.IsUnseen && reach.Overlaps(state.Clip.Grow(ahead)))
                entries.Add(state with { Graphic = graphic, Place = entries.Count, IsUnseen = true, IsAhead = true });
        }
        if (node.Masks)
            state.Clip = state.Clip.Intersect(node.Rect.Transform(state.Matrix));
        foreach (var child in node.ChildList)
            if (child.Active)
                Collect(child, state, screen);
    }

    void Record(Entry entry, Damage damage, ref int frontmost)
    {
        var (graphic, matrix, before) = (entry.Graphic, entry.Matrix, entry.Graphic.Last);
        var wasDrawn = before.Pass == pass - 1;
        current = entry;
        scale = new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length()) / entry.Zoom;
        scale = Vector2.Round(scale * 4096) / 4096;
        isSteady = !wasDrawn || before.Scale == scale;
        isNew = !wasDrawn;

        // An unseen graphic only asks for its rasters, and counts as not drawn.
        (isUnseen, isAhead) = (entry.IsUnseen, entry.IsAhead);
        var first = Items.Count;
        Log.Guard((graphic, list: this), static call => call.graphic.Draw(call.list));
        if (isUnseen)
        {
            (isUnseen, isAhead) = (false, false);
            return;
        }
        var hash = new HashCode();
        var bounds = default(Rect);
        for (var i = first; i < Items.Count; i++)
        {
            hash.Add(Items[i].GetHashCode());
            bounds = bounds.Union(Items[i].Bounds);
            if (!wasDrawn && Items[i].Raster is { IsPainting: true } unready)
                Unready.Add(unready);
        }

        graphic.Last = new(pass, drawn.Count, hash.ToHashCode(), bounds, scale);
        drawn.Add(graphic);
        if (wasDrawn && before.Hash == graphic.Last.Hash && before.Place > frontmost)
        {
            frontmost = before.Place;
            return;
        }
        damage.Add(bounds);
        if (wasDrawn)
            damage.Add(before.Bounds);
    }

    /// <summary>A graphic with what it inherits from the nodes above it.</summary>
    struct Entry : IComparable<Entry>
    {
        public Graphic Graphic;
        public Matrix3x2 Matrix;
        public Rect Clip;
        public Tone Tone;
        public float Alpha, Zoom;
        public int Order, Place;

        /// <summary>Whether it is wholly transparent, or beyond sight, for now.</summary>
        public bool IsUnseen;

        /// <summary>Whether it lies beyond what is seen, but near enough to come into sight soon.</summary>
        public bool IsAhead;

        public readonly int CompareTo(Entry other) => Order != other.Order ? Order.CompareTo(other.Order) : Place - other.Place;
    }
}

/// <summary>A graphic as the screen shows it.</summary>
/// <param name="ToScreen">From its node's space to the screen's.</param>
/// <param name="Clip">What the masks above leave of the screen.</param>
/// <param name="Alpha">Its opacity, with that of the nodes above.</param>
public readonly record struct Seen(Graphic Graphic, Matrix3x2 ToScreen, Rect Clip, float Alpha);
