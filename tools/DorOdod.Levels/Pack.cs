namespace DorOdod.Levels;

/// <summary>A point on a pack's curve. Between two of them, each figure changes evenly.</summary>
/// <param name="Area">The usual number of cells, walls included.</param>
/// <param name="ThumbPercent">The largest share of games that a rule of thumb may win.</param>
public readonly record struct Milestone(int Level, int Area, int Difficulty, int ThumbPercent);

/// <summary>A folder of levels and the curve that they follow. Its last milestone is its last level.</summary>
public sealed record Pack(string Name, int Seed, Milestone[] Curve)
{
    public static readonly Pack Beginner = new("Beginner", Seed: 1,
    [
        new(Level: 1, Area: 12, Difficulty: 10, ThumbPercent: 100),
        new(Level: 12, Area: 25, Difficulty: 50, ThumbPercent: 100),
        new(Level: 30, Area: 40, Difficulty: 84, ThumbPercent: 100),
        new(Level: 100, Area: 46, Difficulty: 100, ThumbPercent: 70),
        new(Level: 300, Area: 54, Difficulty: 120, ThumbPercent: 30),
        new(Level: 700, Area: 66, Difficulty: 148, ThumbPercent: 7),
        new(Level: 1000, Area: 74, Difficulty: 165, ThumbPercent: 4),
    ])
    { HandDrawn = Openers.All };

    public static readonly Pack Medium = new("Medium", Seed: 2,
    [
        new(Level: 1, Area: 48, Difficulty: 135, ThumbPercent: 12),
        new(Level: 200, Area: 66, Difficulty: 172, ThumbPercent: 3),
    ]);

    public static readonly Pack Expert = new("Expert", Seed: 3,
    [
        new(Level: 1, Area: 60, Difficulty: 165, ThumbPercent: 4),
        new(Level: 200, Area: 76, Difficulty: 192, ThumbPercent: 2),
    ]);

    public static readonly Pack Master = new("Master", Seed: 4,
    [
        new(Level: 1, Area: 72, Difficulty: 190, ThumbPercent: 1),
        new(Level: 200, Area: 80, Difficulty: 215, ThumbPercent: 1),
    ]);

    public static readonly Pack[] All = [Beginner, Medium, Expert, Master];

    /// <summary>For each of the pack's first levels, the fields to choose from instead of searching for one.</summary>
    public Field[][] HandDrawn { get; init; } = [];

    public int Count => Curve[^1].Level;

    public IEnumerable<int> Numbers => Enumerable.Range(1, Count);

    public Milestone CurveAt(int level)
    {
        var next = Math.Max(1, Array.FindIndex(Curve, milestone => milestone.Level >= level));
        var (from, to) = (Curve[next - 1], Curve[next]);
        int Between(int first, int last) => first + (last - first) * (level - from.Level) / (to.Level - from.Level);
        var thumbPercent = Between(from.ThumbPercent, to.ThumbPercent);
        return new(level, Between(from.Area, to.Area), Between(from.Difficulty, to.Difficulty), thumbPercent);
    }

    public string FileOf(string folder, int level) => Path.Combine(folder, Name, $"Level_{level}.txt");

    public Level Read(string folder, int level) => Level.Parse(File.ReadAllText(FileOf(folder, level)));
}
