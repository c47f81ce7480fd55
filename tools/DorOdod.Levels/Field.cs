namespace DorOdod.Levels;

/// <summary>A board as the player first sees it: its open cells and the one that the stroke starts on.</summary>
public readonly record struct Field(int Width, int Height, Cells Open, int Start)
{
    public const int MaxWidth = 8;
    public const int MaxHeight = 10;
    public const int MaxWallPercent = 20;
    const int MinPatchPercent = 75;

    public int Walls => Width * Height - Open.Count;

    /// <summary>Upright, at least half open along every side, and a field rather than a maze of corridors.</summary>
    public bool IsWellShaped =>
        Width < Height
        && Walls * 100 <= Width * Height * MaxWallPercent
        && Open.Patches.Count * 100 >= Open.Count * MinPatchPercent
        && IsHalfOpen(Row(0)) && IsHalfOpen(Row(Height - 1)) && IsHalfOpen(Column(0)) && IsHalfOpen(Column(Width - 1));

    /// <summary>A quick test that most unsolvable fields fail: a stroke alternates between the colours of a chessboard.</summary>
    public bool MayBeSolvable
    {
        get
        {
            var (open, start) = (Open, Start);
            var likeStart = AllCells().Count(cell => open.Has(cell) && Colour(cell) == Colour(start));
            return open.Has(start) && likeStart == (open.Count + 1) / 2 && open.DeadEnds.Without(start).Count <= 1;
        }
    }

    /// <summary>The same for a board and its mirror images, wherever the start is. A quarter turn is never upright.</summary>
    public Cells Outline => new(new[] { Open.Bits, Mirrored(true, false), Mirrored(false, true), Mirrored(true, true) }.Min());

    public static Field WithoutWalls(int width, int height)
    {
        var field = new Field(width, height, default, Cells.At(0, 0));
        return field with { Open = Cells.Of(field.AllCells()) };
    }

    /// <summary>Every cell, open or not, in reading order.</summary>
    public IEnumerable<int> AllCells() => Enumerable.Range(0, Height).SelectMany(Row);

    public int Mirror(int cell, bool leftToRight, bool topToBottom) => Cells.At(
        leftToRight ? Width - 1 - Cells.X(cell) : Cells.X(cell),
        topToBottom ? Height - 1 - Cells.Y(cell) : Cells.Y(cell));

    static int Colour(int cell) => (Cells.X(cell) + Cells.Y(cell)) % 2;

    IEnumerable<int> Row(int y) => Enumerable.Range(Cells.At(0, y), Width);

    IEnumerable<int> Column(int x) => Enumerable.Range(0, Height).Select(y => Cells.At(x, y));

    bool IsHalfOpen(IEnumerable<int> side) => side.Count(Open.Has) * 2 >= side.Count();

    UInt128 Mirrored(bool leftToRight, bool topToBottom)
    {
        var field = this;
        return Cells.Of(AllCells().Where(Open.Has).Select(cell => field.Mirror(cell, leftToRight, topToBottom))).Bits;
    }
}
