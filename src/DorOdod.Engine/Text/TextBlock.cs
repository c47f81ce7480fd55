namespace DorOdod.Engine;

/// <summary>A shaped text broken into lines at some share of its type size.</summary>
sealed class TextBlock
{
    public const float LineHeight = 1.3f;

    public TextBlock(ShapedText shaped, float scale, float wrapWidth)
    {
        (Shaped, Scale) = (shaped, scale);
        var size = Vector2.Zero;
        var start = 0;
        do
        {
            var line = TakeLine(start, wrapWidth / scale + 0.01f, out start);
            Lines.Add(line);
            size = new(Math.Max(size.X, line.Width), size.Y + line.TypeSize * LineHeight);
        }
        while (start < shaped.Clusters.Count);
        Size = size * scale;
    }

    public ShapedText Shaped { get; }

    public float Scale { get; }

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; }

    /// <summary>A word was too long for any line and had to be cut.</summary>
    public bool CutsWord { get; private set; }

    Line TakeLine(int start, float room, out int next)
    {
        var (clusters, text) = (Shaped.Clusters, Shaped.Text);
        var (allowed, allowedAt, reluctant, width) = (-1, 0f, -1, 0f);
        for (var i = start; i < clusters.Count; i++)
        {
            var index = clusters[i].Index;
            if (text[index] == '\n')
            {
                next = i + 1;
                return Measure(start, i);
            }
            var kind = i == start ? Break.Never : LineBreaks.Between(text, index, Shaped.ThaiMarks);
            if (kind == Break.Allowed)
                (allowed, allowedAt) = (i, width);
            else if (kind == Break.Reluctant)
                reluctant = i;
            width += clusters[i].Width;
            if (width <= room || i == start || text[index] == ' ')
                continue;

            // A real gap is preferred unless it would leave most of the line empty.
            next = allowed >= 0 && (allowedAt > room * 0.45f || reluctant < allowed) ? allowed : reluctant >= 0 ? reluctant : i;
            CutsWord |= allowed < 0 && reluctant < 0;
            return Measure(start, next);
        }
        return Measure(start, next = clusters.Count);
    }

    Line Measure(int start, int end)
    {
        var clusters = Shaped.Clusters;
        while (end > start && end < clusters.Count && Shaped.Text[clusters[end - 1].Index] == ' ')
            end--;
        var (width, size) = (0f, end == start ? Shaped.Size : 0);
        for (var i = start; i < end; i++)
            (width, size) = (width + clusters[i].Width, Math.Max(size, clusters[i].Style.Size));
        return new(start, end, width, size);
    }

    /// <summary>A range of clusters, with its width and its largest type before scaling.</summary>
    public readonly record struct Line(int Start, int End, float Width, float TypeSize);
}
