namespace DorOdod.Harness;

/// <summary>
/// What the eye finds wrong where graphics meet: letters that run into other letters, letters under a picture drawn over them,
/// letters that stand partly on their plate and partly on something else, and lines that end inside a word. It looks at what is
/// drawn, in drawing order: the glyphs' ink and the pictures' opaque pixels, cut by the masks above them.
/// </summary>
public static class Overlaps
{
    // Where a picture is at least this opaque, it hides what lies behind.
    const float Opaque = 0.5f;

    // A picture this opaque is solid: a plate that a text may stand on, or a page that hides what is behind it. A glow, a shadow or a
    // dimming layer is not.
    const float Solid = 0.9f;

    // Letters that meet over less than this, across and up, only touch.
    const float Touch = 1.5f;

    // Two texts on one line need this share of their type size between them, twice a space, or they read as one.
    const float LeastGap = 0.5f;

    // Letters keep this share of their type size clear of the edge of the plate that they stand on, and of another text's plate.
    const float Margin = 0.2f;

    // A rim of the colour of the letters' outline, which would read as one with it, stands this share of their type size clear of them.
    const float RimMargin = 0.1f;

    // Colours nearer than this, as the distance of their red, green and blue, look alike; farther than Contrast, they stand apart.
    const float Alike = 0.2f, Contrast = 0.35f;

    // A plate no larger than this many times the ink of its text holds that text alone: a pill, a badge or a button's face.
    const float OwnPlate = 8;

    // The largest raster made of a picture to tell where it is opaque; larger ones are looked at in less detail.
    const int MostSamplePixels = 160_000;

    /// <summary>
    /// What is wrong where the screen's graphics meet. With <paramref name="cutInEnglish"/>, the one-line texts that the same screen
    /// in English shows cut at its lists' edges, a one-line text cut there that English does not cut is wrong too: this language's
    /// longer words pushed it under the edge, or pulled it up to it.
    /// </summary>
    public static IEnumerable<string> Problems(IReadOnlySet<string>? cutInEnglish = null)
    {
        var seen = Survey();
        var texts = Enumerable.Range(0, seen.Count).Where(i => seen[i].Letters.Count > 0).ToList();
        var covers = new Dictionary<int, List<int>>();
        foreach (var i in texts)
        {
            seen[i].Visible = [.. seen[i].Samples.Where(point => !IsHidden(seen, i, point))];
            if (seen[i].Visible.Count > 0 && Covers(seen, i) is { } covering)
                covers[i] = covering;
        }
        var plates = covers.Keys.ToDictionary(i => i, i => PlateOf(seen, i));
        var problems = new List<string>();
        foreach (var (i, covering) in covers)
        {
            var text = seen[i];
            problems.AddRange(BrokenWords(text));
            if (!text.IsOverlay)
            {
                if (cutInEnglish != null && text.IsCutAtListEdge && !cutInEnglish.Contains(text.Key))
                    problems.Add($"{text.Node.Path}: \"{text.Label!.PlainText}\" is cut across its letters by its list's edge, which does not cut it in English");
                problems.AddRange(covering.Select(k => $"{text.Node.Path}: \"{text.Label!.PlainText}\" lies under {Name(seen, k)}"));
                problems.AddRange(Grounds(seen, i));
                problems.AddRange(Edges(seen, i, plates));
                problems.AddRange(PlateOver(seen, i, plates));
            }
            foreach (var j in covers.Keys.Where(j => j > i && !seen[i].LiesOn(seen[j]) && !seen[j].LiesOn(seen[i])))
                problems.AddRange(Meeting(seen, i, j));
        }
        problems.AddRange(GuideOverLifted(seen));
        return problems.Distinct();
    }

    /// <summary>
    /// A guide lifts parts of its page above its dimming layer to show them: nothing of its own but its hand, neither its box nor its
    /// words, may then lie on what it lifts.
    /// </summary>
    static IEnumerable<string> GuideOverLifted(List<Shown> seen)
    {
        for (var b = 0; b < seen.Count; b++)
        {
            if (!seen[b].Blocks || seen[b].Node.GetAbove<KQGuideBaseView>()?.Node is not { } guide)
                continue;
            var after = Enumerable.Range(b + 1, seen.Count - b - 1).Where(k => !seen[k].IsOverlay && !seen[k].Blocks).ToList();
            var parts = after.Where(k => seen[k].IsWithin(guide)).ToList();
            var lifted = after.Where(k => !seen[k].IsWithin(guide) && seen[k].Label == null).ToList();
            foreach (var part in parts)
            {
                foreach (var shown in lifted.Where(shown => Meets(seen[part], seen[shown])))
                {
                    yield return $"{seen[part].Node.Path}: the guide's {(seen[part].Label is { } words ? $"\"{words.PlainText}\"" : seen[part].What)} lies on {Name(seen, shown)}, which it lifts";
                    break;
                }
            }
            yield break;
        }
    }

    /// <summary>Whether two graphics are opaque at a point where both are drawn.</summary>
    static bool Meets(Shown a, Shown b)
    {
        var both = a.Area.Intersect(b.Area);
        if (both.Width < Touch || both.Height < Touch)
            return false;
        return Grid.Any(x => Grid.Any(y => both.Min + both.Size * new Vector2(x, y) is var point && a.InkAt(point) >= Solid && b.InkAt(point) >= Solid));
    }

    /// <summary>A text on more than one picture: it leaves its plate, or lies across an icon beside it.</summary>
    static IEnumerable<string> Grounds(List<Shown> seen, int t)
    {
        var text = seen[t];
        var grounds = new HashSet<int>();
        foreach (var point in text.Visible)
            grounds.Add(GroundAt(seen, t, point));
        grounds.RemoveWhere(ground => ground >= 0 && seen[ground].IsOverlay);

        // A plate's own parts, as the pattern on a page or the picture on a button, count as the plate.
        var plates = grounds.Where(ground => !grounds.Any(other => other != ground && IsPartOf(seen, ground, other))).ToList();
        if (plates.Count > 1)
            yield return $"{text.Node.Path}: \"{text.Label!.PlainText}\" stands on {string.Join(" and ", plates.Select(ground => Name(seen, ground)))}";
    }

    /// <summary>The solid picture that most of a text's letters stand on, or -1 where they stand on no plate.</summary>
    static int PlateOf(List<Shown> seen, int t) =>
        seen[t].Visible.Select(point => GroundAt(seen, t, point)).Where(ground => ground < 0 || !seen[ground].Blocks)
            .GroupBy(ground => ground).MaxBy(group => group.Count())?.Key ?? -1;

    /// <summary>
    /// Letters that come closer than a margin to the edge of their plate, or to the plate of another text, whether that plate lies
    /// under them or over them: they touch its rim, or read as part of the other text.
    /// </summary>
    static IEnumerable<string> Edges(List<Shown> seen, int t, Dictionary<int, int> plates)
    {
        var (text, plate) = (seen[t], plates[t]);
        if (plate < 0)
            yield break;
        var margin = text.TypeSize * Margin;
        var others = plates.Where(other => other.Key != t && IsOwnPlate(seen, other.Key, other.Value) && other.Value != plate
            && !IsPartOf(seen, other.Value, plate) && !IsPartOf(seen, plate, other.Value) && !seen[other.Key].LiesOn(text))
            .Select(other => other.Value).ToHashSet();
        var (edge, rim, touched) = (false, false, new HashSet<int>());

        // Where a mask cuts the letters, as the edge of a scroll view does, their plate is cut with them.
        bool Shows(Vector2 point) => text.Clip.Contains(point) && !IsHidden(seen, t, point);
        foreach (var point in Around(text, margin, 0, sidesOfThai: true).Where(Shows))
        {
            var ground = GroundAt(seen, t, point);
            edge |= ground != plate && !others.Contains(ground) && !IsPartOf(seen, ground, plate) && ground < plate;
        }

        // On its own pill or button face, a rim that has the colour of the letters' outline, unlike the face, is an edge too: the outline
        // runs into it where the letters come near.
        var line = text.OutlineWidth > 0 ? text.Label!.Outline : text.Label!.Color;
        if (IsOwnPlate(seen, t, plate) && FaceOf(seen, t, plate) is { } under)
        {
            foreach (var point in Around(text, text.TypeSize * RimMargin, 0, sidesOfThai: true).Where(Shows))
                rim |= GroundAt(seen, t, point) == plate && seen[plate].ColourAt(point) is var colour && Distance(colour, under) > Contrast
                    && Distance(colour, line) < Alike;
        }

        // Another text's plate may come no nearer than the margin to these letters' outline, which would read as one with its rim.
        foreach (var point in Around(text, margin, text.OutlineWidth).Where(Shows))
        {
            if (GroundAt(seen, t, point) is var ground && others.Contains(ground))
                touched.Add(ground);
            if (CoverAt(seen, t, point) is var cover && others.Contains(cover))
                touched.Add(cover);
        }
        if (edge)
            yield return $"{text.Node.Path}: \"{text.Label!.PlainText}\" comes to the edge of {Name(seen, plate)}";
        else if (rim)
            yield return $"{text.Node.Path}: \"{text.Label!.PlainText}\" comes to the rim of {Name(seen, plate)}, which has its outline's colour";
        foreach (var other in touched)
            yield return $"{text.Node.Path}: \"{text.Label!.PlainText}\" touches {Name(seen, other)}, the plate of \"{string.Join("\", \"", plates.Where(p => p.Value == other).Select(p => seen[p.Key].Label!.PlainText))}\"";
    }

    /// <summary>The colour of a text's plate where its letters stand, or null where they stand on none of it.</summary>
    static Color? FaceOf(List<Shown> seen, int t, int plate)
    {
        var under = seen[t].Visible.Where(point => GroundAt(seen, t, point) == plate).Select(seen[plate].ColourAt).ToList();
        return under.Count == 0 ? null
            : new(under.Average(colour => colour.R), under.Average(colour => colour.G), under.Average(colour => colour.B));
    }

    static float Distance(Color a, Color b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length();

    /// <summary>
    /// The one-line texts, as names, amounts and prices, that the edge of a list at rest cuts across their letters, each known by its
    /// node's path and its place among the texts of that path. A row of a list may show in part, to tell that more follows, and the
    /// layout chooses where its edge falls; the same screen in another language should cut the same texts.
    /// </summary>
    public static HashSet<string> CutAtListEdges() => [.. Survey().Where(shown => shown.IsCutAtListEdge).Select(shown => shown.Key)];

    static List<Shown> Survey()
    {
        var seen = Screen.Survey().Where(item => item.Graphic is Label { PlainText.Length: > 0 } or Picture or Spotlight).Select(item => new Shown(item)).ToList();
        var paths = new Dictionary<string, int>();
        foreach (var shown in seen.Where(shown => shown.Label != null))
        {
            var path = shown.Node.Path;
            paths[path] = paths.GetValueOrDefault(path) + 1;
            shown.Key = $"{path}#{paths[path]}";
        }
        return seen;
    }

    /// <summary>
    /// Points round each letter of a text, a margin out from its ink, or from its outline. Thai letters rise and fall into the room
    /// that a line keeps above and below it, so with <paramref name="sidesOfThai"/> only their sides are kept clear.
    /// </summary>
    static IEnumerable<Vector2> Around(Shown text, float margin, float outline, bool sidesOfThai = false) =>
        from letter in text.Letters
        where char.IsLetterOrDigit(letter.Character)
        let box = letter.Box.Grow(margin + outline)
        from point in sidesOfThai && letter.Character is >= '\u0E00' and <= '\u0E7F' ? Sides : AllSides
        select box.Min + box.Size * point;

    static readonly Vector2[] Sides = [new(0, 0.5f), new(1, 0.5f)], AllSides = [new(0.5f, 0), new(0.5f, 1), .. Sides];

    /// <summary>
    /// The picture drawn over a point of a text, short of a page that opens over it and of a part laid on purpose over what holds the
    /// text; -1 where none is.
    /// </summary>
    static int CoverAt(List<Shown> seen, int t, Vector2 point)
    {
        for (var k = t + 1; k < seen.Count; k++)
        {
            var item = seen[k];
            if (!item.Bounds.Contains(point))
                continue;
            if (item.Blocks || !seen[t].IsWithin(item.Page))
                return -1;
            if (item.Label == null && !item.LiesOn(seen[t]) && item.OpacityAt(point) >= Opaque)
                return k;
        }
        return -1;
    }

    /// <summary>
    /// The plate of a text on a door, as a badge, a note or a countdown pill, that covers the door's own picture, or stands half on
    /// the door and half on something beside it other than what is behind the door.
    /// </summary>
    static IEnumerable<string> PlateOver(List<Shown> seen, int t, Dictionary<int, int> plates)
    {
        var plate = plates[t];
        if (!IsOwnPlate(seen, t, plate) || plates.Any(other => other.Key < t && other.Value == plate)
            || seen[plate].Node.GetAbove<Button>()?.Node is not { } door)
            yield break;
        var bounds = seen[plate].Bounds;
        var grounds = new HashSet<int>();
        foreach (var x in Grid)
        {
            foreach (var y in Grid)
            {
                var point = bounds.Min + bounds.Size * new Vector2(x, y);
                if (seen[plate].OpacityAt(point) >= Solid && !IsHidden(seen, plate, point))
                    grounds.Add(GroundAt(seen, plate, point));
            }
        }
        grounds.RemoveWhere(ground => ground >= 0 && (seen[ground].IsOverlay || IsPartOf(seen, plate, ground)));
        var what = $"{seen[plate].Node.Path}: the plate of \"{seen[t].Label!.PlainText}\"";
        // A picture that the plate hides whole is not seen at all.
        foreach (var picture in grounds.Where(ground => ground >= 0 && !seen[ground].IsBox && seen[ground].IsWithin(door) && !bounds.Contains(seen[ground].Bounds)))
            yield return $"{what} covers {Name(seen, picture)}";

        // The door's own face is what a badge is pinned on.
        grounds.RemoveWhere(ground => ground >= 0 && seen[ground].IsWithin(door));
        var under = grounds.Where(ground => !grounds.Any(other => other != ground && IsPartOf(seen, ground, other))).ToList();
        if (under.Count > 1)
            yield return $"{what} lies over {string.Join(" and ", under.Select(ground => Name(seen, ground)))}";
    }

    /// <summary>
    /// Whether a text's plate holds that text alone, as a pill, a badge or a button's face does, and not a page or a field. A part laid
    /// over its neighbours on purpose is no text's plate but its own.
    /// </summary>
    static bool IsOwnPlate(List<Shown> seen, int t, int plate) =>
        plate >= 0 && (!seen[plate].IsOverlay || seen[t].IsOverlay) && !seen[plate].Blocks
        && seen[plate].Bounds.Width * seen[plate].Bounds.Height <= OwnPlate * seen[t].Extent.Width * seen[t].Extent.Height;

    static readonly float[] Grid = [0.1f, 0.3f, 0.5f, 0.7f, 0.9f];

    static bool IsPartOf(List<Shown> seen, int part, int whole) =>
        part >= 0 && whole >= 0 && seen[part].Node.IsWithin(seen[whole].Node);

    /// <summary>
    /// The picture behind a point of a text that shows there: the frontmost solid one, or a drawn box dark or light enough to write on,
    /// as a tinted pill, or the blocking layer of its page.
    /// </summary>
    static int GroundAt(List<Shown> seen, int t, Vector2 point)
    {
        for (var k = t - 1; k >= 0; k--)
        {
            var item = seen[k];
            if (item.Label != null || !item.Bounds.Contains(point))
                continue;
            if (item.Blocks || item.OpacityAt(point) is var opacity && (opacity >= Solid || item.IsBox && opacity >= Opaque))
                return k;
        }
        return -1;
    }

    /// <summary>
    /// The pictures drawn over some of a text's letters, short of a page that opens over it; null when one of them covers all of
    /// them, as the face of a button's other state does, opaque. One that covers all of them and lets them show through, as a grey
    /// wash over something locked, is meant.
    /// </summary>
    static List<int>? Covers(List<Shown> seen, int t)
    {
        var text = seen[t];
        var covers = new Dictionary<int, (int Points, bool Opaque)>();
        foreach (var point in text.Visible)
        {
            for (var k = t + 1; k < seen.Count; k++)
            {
                var item = seen[k];
                if (!item.Bounds.Contains(point))
                    continue;
                if (item.Blocks || !text.IsWithin(item.Page))
                    break;
                if (item.Label != null || item.IsOverlay || item.OpacityAt(point) is var opacity && opacity < Opaque)
                    continue;
                var (points, opaque) = covers.GetValueOrDefault(k, (0, true));
                covers[k] = (points + 1, opaque && opacity >= Solid);
                break;
            }
        }
        if (covers.Values.Any(cover => cover.Points == text.Visible.Count && cover.Opaque))
            return null;
        return [.. covers.Where(cover => cover.Value.Points < text.Visible.Count).Select(cover => cover.Key)];
    }

    /// <summary>
    /// Two texts whose letters meet where nothing between them hides the one behind, or that stand on one line with less room between
    /// a letter of each than a space, so that they read as one.
    /// </summary>
    static IEnumerable<string> Meeting(List<Shown> seen, int i, int j)
    {
        var (back, front) = (seen[i], seen[j]);
        var room = Math.Min(back.TypeSize, front.TypeSize) * LeastGap;
        if (!back.Extent.Grow(room).Overlaps(front.Extent))
            yield break;
        foreach (var a in back.Letters)
        {
            foreach (var b in front.Letters)
            {
                var both = a.Box.Intersect(b.Box);
                var meets = both.Width >= Touch && both.Height >= Touch;
                var (gap, across) = (-both.Width, both.Height);
                var crowds = !meets && char.IsLetterOrDigit(a.Character) && char.IsLetterOrDigit(b.Character) && gap < room
                    && across >= Math.Min(a.Box.Height, b.Box.Height) / 2;
                var at = meets ? both.Centre : (a.Box.Centre + b.Box.Centre) / 2;
                if (!(meets || crowds) || IsHiddenBetween(seen, i, j, at) || IsHidden(seen, j, at))
                    continue;
                var how = meets ? "runs into" : "has no room from";
                yield return $"{front.Node.Path}: \"{front.Label!.PlainText}\" {how} \"{back.Label!.PlainText}\" of {back.Node.Path}";
                yield break;
            }
        }
    }

    /// <summary>Whether a page drawn after a graphic hides this point of it.</summary>
    static bool IsHidden(List<Shown> seen, int t, Vector2 point)
    {
        for (var k = t + 1; k < seen.Count; k++)
            if (seen[k].Label == null && (seen[k].Blocks || !seen[t].IsWithin(seen[k].Page)) && seen[k].OpacityAt(point) >= Solid)
                return true;
        return false;
    }

    // Letters behind a dimming layer or a wash still show, and what is written over them runs into them.
    static bool IsHiddenBetween(List<Shown> seen, int back, int front, Vector2 point)
    {
        for (var k = back + 1; k < front; k++)
        {
            var item = seen[k];
            if (item.Label == null && item.Bounds.Contains(point) && item.OpacityAt(point) >= (item.Blocks ? Solid : Opaque))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Lines of a wrapped text that end inside a word. A word wider than the whole line, as a long token in a log, has to be cut
    /// somewhere: where the line that ends holds nothing but a piece of it, the cut is no fault.
    /// </summary>
    static IEnumerable<string> BrokenWords(Shown text)
    {
        var label = text.Label!;
        var (plain, end, lineStart) = (label.PlainText, 0, 0);
        foreach (var line in label.Lines)
        {
            var start = plain.IndexOf(line, end, StringComparison.Ordinal);
            if (start < 0)
                yield break;
            if (start > 0 && start == end && WordBreaks.Splits(plain, start) && WordStart(plain, start) > lineStart)
                yield return $"{text.Node.Path}: \"{plain}\" breaks \"{Around(plain, start)}\" inside a word";
            (end, lineStart) = (start + line.Length, start);
        }
    }

    /// <summary>Where the word that holds a character begins: after a space, or in Thai, which spaces phrases only, where its word does.</summary>
    static int WordStart(string text, int index)
    {
        var thai = ThaiWords.Marks(text);
        while (index > 0 && !char.IsWhiteSpace(text[index - 1]) && thai?[index] != ThaiWords.Mark.Start)
            index--;
        return index;
    }

    static string Around(string text, int index)
    {
        var (from, to) = (WordStart(text, index), index);
        while (to < text.Length && !char.IsWhiteSpace(text[to]))
            to++;
        return text[from..index] + "|" + text[index..to];
    }

    static string Name(List<Shown> seen, int k) => k < 0 ? "the bare screen" : $"{seen[k].Node.Path} ({seen[k].What})";

    /// <summary>A graphic where the screen shows it, in screen units.</summary>
    sealed class Shown
    {
        readonly Seen seen;
        readonly Matrix3x2 fromScreen;
        byte[]? pixels; // red, green, blue and alpha
        (int Width, int Height) raster;

        public Shown(Seen seen)
        {
            this.seen = seen;
            Matrix3x2.Invert(seen.ToScreen, out fromScreen);
            var clip = Clip = seen.Clip.Intersect(Screen.Rect);
            if (seen.Graphic is Label label)
            {
                Label = label;
                var boxes = label.LetterBoxes.Select(letter => (Whole: letter.Box.Transform(seen.ToScreen), letter.Character)).ToList();
                Letters = [.. boxes.Select(letter => (Box: letter.Whole.Intersect(clip), letter.Character)).Where(letter => !letter.Box.IsEmpty)];
                var list = Node.GetAbove<ScrollView>();
                var window = list == null ? default : (list.Viewport ?? list.Node).ScreenRect;
                IsCutAtListEdge = !label.Wraps && list != null && boxes.Any(letter => IsCutBy(letter.Whole, seen.Clip, window));
                Extent = Letters.Aggregate(default(Rect), (all, letter) => all.Union(letter.Box));
                var scale = new Vector2(seen.ToScreen.M21, seen.ToScreen.M22).Length();
                TypeSize = label.ShownFontSize * scale;
                OutlineWidth = label.Outline.A > 0 ? label.OutlineWidth * scale : 0;
            }
            else if (seen.Graphic is Picture picture)
                Bounds = picture.ShownRect.Transform(seen.ToScreen).Intersect(clip);
            else
                Bounds = clip;
            Host = Node.GetAbove<Overlay>() is { } overlay ? overlay.OverPage ? PageOf(overlay.Node) : overlay.Node.Parent ?? overlay.Node : null;
            Blocks = Node.Blocks || seen.Graphic is Spotlight;
            Page = PageOf(Node);
        }

        public Node Node => seen.Graphic.Node;

        static Node PageOf(Node node)
        {
            while (!node.Blocks && node.Parent != null)
                node = node.Parent;
            return node;
        }

        /// <summary>
        /// Whether a mask shows part of a letter and cuts off a part of it, on a side where the mask's edge is the window's: a ticker's
        /// own mask inside a list cuts its letters as it is meant to.
        /// </summary>
        static bool IsCutBy(Rect whole, Rect clip, Rect window)
        {
            var shown = whole.Intersect(clip);
            if (shown.Width < Touch || shown.Height < Touch)
                return false;
            static bool Cuts(float beyond, float edge, float windowEdge) => beyond >= Touch && MathF.Abs(edge - windowEdge) < 1;
            return Cuts(clip.Min.X - whole.Min.X, clip.Min.X, window.Min.X) || Cuts(whole.Max.X - clip.Max.X, clip.Max.X, window.Max.X)
                || Cuts(clip.Min.Y - whole.Min.Y, clip.Min.Y, window.Min.Y) || Cuts(whole.Max.Y - clip.Max.Y, clip.Max.Y, window.Max.Y);
        }

        public Label? Label { get; }

        public List<(Rect Box, char Character)> Letters { get; } = [];

        /// <summary>The path of its node, and which of the texts of that path it is in drawing order.</summary>
        public string Key { get; set; } = "";

        /// <summary>A one-line text in a list that the edge of the list's window cuts across a letter, leaving part of it to show.</summary>
        public bool IsCutAtListEdge { get; }

        /// <summary>The shown type size of a text, in screen units.</summary>
        public float TypeSize { get; }

        /// <summary>How far a text's outline reaches out from its letters' ink, in screen units.</summary>
        public float OutlineWidth { get; }

        /// <summary>The <see cref="Samples"/> that no page drawn later hides.</summary>
        public List<Vector2> Visible { get; set; } = [];

        public Rect Extent { get; }

        /// <summary>What the masks above it leave of the screen.</summary>
        public Rect Clip { get; }

        public Rect Bounds { get; }

        /// <summary>Laid over its neighbours on purpose.</summary>
        public bool IsOverlay => Host != null;

        /// <summary>
        /// What a part laid over its neighbours on purpose is laid on, as a badge on its door or a toast on its page; null for any other.
        /// A tree's root is the whole screen.
        /// </summary>
        public Node? Host { get; }

        /// <summary>
        /// Whether this is laid on purpose over what holds the other: a badge may cover its own door's name, but not run into the
        /// name of the door beside it.
        /// </summary>
        public bool LiesOn(Shown other) => Host != null && (Host.Parent == null || other.Node.IsWithin(Host));

        /// <summary>Stops the pointer: the backdrop of a page, or a dimming layer over what is behind it.</summary>
        public bool Blocks { get; }

        /// <summary>The part of the screen that stops the pointer and holds it, such as a page, a dialog or a card; else the root.</summary>
        public Node Page { get; }

        public bool IsWithin(Node node) => Node.IsWithin(node);

        /// <summary>Drawn from a box's style, with no picture of its own: where it is opaque, it is evenly so.</summary>
        public bool IsBox => seen.Graphic is Picture { Sprite.Name: "box" };

        public string What => seen.Graphic is Picture { Sprite: { } sprite } ? sprite.Name : seen.Graphic.GetType().Name.ToLowerInvariant();

        static readonly float[] Steps = [0.2f, 0.5f, 0.8f];

        /// <summary>Points inside each letter's box, clear of its edges.</summary>
        public IEnumerable<Vector2> Samples =>
            from letter in Letters
            let box = letter.Box
            from x in Steps
            from y in Steps
            select box.Min + box.Size * new Vector2(x, y);

        /// <summary>Where a picture is drawn, or a text's letters are.</summary>
        public Rect Area => Label != null ? Extent : Bounds;

        /// <summary>How opaque a picture is at a point, or whether a letter of a text is there.</summary>
        public float InkAt(Vector2 point) => Label != null ? Letters.Any(letter => letter.Box.Contains(point)) ? 1 : 0 : OpacityAt(point);

        public float OpacityAt(Vector2 point)
        {
            if (!Bounds.Contains(point))
                return 0;
            if (seen.Graphic is Spotlight spotlight)
                return Vector2.Distance(Vector2.Transform(point, fromScreen), spotlight.Centre) <= spotlight.Radius ? 0 : seen.Alpha;
            if (seen.Graphic is not Picture picture)
                return 0;
            if (picture.Sprite == null)
                return seen.Alpha;
            return PixelAt(picture, point) is { } pixel ? pixels![pixel + 3] / 255f * seen.Alpha : 0;
        }

        /// <summary>The colour that a picture shows at a point, with its tint, as though it were opaque.</summary>
        public Color ColourAt(Vector2 point)
        {
            if (seen.Graphic is not Picture picture || !Bounds.Contains(point))
                return default;
            var tint = picture.Color;
            if (picture.Sprite == null || PixelAt(picture, point) is not { } pixel)
                return tint;
            return new(pixels![pixel] / 255f * tint.R, pixels[pixel + 1] / 255f * tint.G, pixels[pixel + 2] / 255f * tint.B);
        }

        /// <summary>Where in its raster a picture's pixel at a point is, or null where the picture does not fill the point.</summary>
        int? PixelAt(Picture picture, Vector2 point)
        {
            var rect = picture.ShownRect;
            var local = Vector2.Transform(point, fromScreen);
            var (u, v) = ((local.X - rect.Min.X) / rect.Width, (rect.Max.Y - local.Y) / rect.Height);
            if (u is < 0 or > 1 || v is < 0 or > 1 || !IsFilled(picture, u, v))
                return null;
            if (picture.FlipX)
                u = 1 - u;
            if (pixels == null)
            {
                var shrink = MathF.Min(1, MathF.Sqrt(MostSamplePixels / MathF.Max(1, rect.Width * rect.Height)));
                raster = (Math.Max(1, (int)MathF.Ceiling(rect.Width * shrink)), Math.Max(1, (int)MathF.Ceiling(rect.Height * shrink)));
                pixels = picture.Sprite!.RenderPixels(raster.Width, raster.Height, rect.Size);
            }
            var (x, y) = (Math.Min(raster.Width - 1, (int)(u * raster.Width)), Math.Min(raster.Height - 1, (int)(v * raster.Height)));
            return ((y * raster.Width) + x) * 4;
        }

        static bool IsFilled(Picture picture, float u, float v) => picture.FillAmount >= 1 || picture.FillMethod switch
        {
            FillMethod.Horizontal => u <= picture.FillAmount,
            FillMethod.Vertical => 1 - v <= picture.FillAmount,
            _ => (MathF.Atan2(u - 0.5f, 0.5f - v) + MathF.Tau) % MathF.Tau <= MathF.Tau * picture.FillAmount,
        };
    }
}
