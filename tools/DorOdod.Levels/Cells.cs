namespace DorOdod.Levels;

/// <summary>
/// A set of cells, one bit each. Rows are a bit longer than the widest board and the first is left empty,
/// so a step off any side lands on a bit that is never set.
/// </summary>
public readonly record struct Cells(UInt128 Bits)
{
    const int Stride = Field.MaxWidth + 1;

    /// <summary>What a step adds to a cell, clockwise: up, right, down, left.</summary>
    public static ReadOnlySpan<int> Steps => [-Stride, 1, Stride, -1];

    public bool IsEmpty => Bits == 0;

    public int Count => (int)UInt128.PopCount(Bits);

    /// <summary>The cells with at most one neighbour in the set: a stroke that enters one ends there.</summary>
    public Cells DeadEnds
    {
        get
        {
            var (above, below, left, right) = (Bits << Stride, Bits >> Stride, Bits << 1, Bits >> 1);
            return new(Bits & ~((above & below) | (left & right) | ((above | below) & (left | right))));
        }
    }

    /// <summary>The cells that belong to a 2 x 2 patch of the set, as opposed to its corridors.</summary>
    public Cells Patches
    {
        get
        {
            var pairs = Bits & (Bits >> 1);
            var corners = pairs & (pairs >> Stride);
            var tops = corners | (corners << 1);
            return new(tops | (tops << Stride));
        }
    }

    public static int At(int x, int y) => x + Stride * (y + 1);

    public static int X(int cell) => cell % Stride;

    public static int Y(int cell) => cell / Stride - 1;

    public static Cells Of(IEnumerable<int> cells) => cells.Aggregate(default(Cells), (set, cell) => set.With(cell));

    public bool Has(int cell) => ((ulong)(Bits >> cell) & 1) != 0;

    public Cells With(int cell) => new(Bits | (UInt128.One << cell));

    public Cells Without(int cell) => new(Bits & ~(UInt128.One << cell));

    public int NeighboursOf(int cell)
    {
        const ulong Cross = 1 | (1 << (Stride - 1)) | (1 << (Stride + 1)) | (1 << (2 * Stride));
        return (int)ulong.PopCount((ulong)(Bits >> (cell - Stride)) & Cross);
    }

    /// <summary>Whether every cell can be reached from every other.</summary>
    public bool IsOnePiece()
    {
        var reached = Bits & ~(Bits - 1);
        while (true)
        {
            var grown = Bits & (reached | (reached << 1) | (reached >> 1) | (reached << Stride) | (reached >> Stride));
            if (grown == reached)
                return reached == Bits;
            reached = grown;
        }
    }
}
