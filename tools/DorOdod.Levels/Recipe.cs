namespace DorOdod.Levels;

/// <summary>How the walls of a field repeat.</summary>
public enum Symmetry
{
    None,
    LeftToRight,
    HalfTurn,
}

/// <summary>What one attempt at a level aims for: the pack's curve, varied so that neighbouring levels look and feel different.</summary>
public sealed record Recipe(int Width, int Height, Symmetry Symmetry, int Difficulty, int MaxThumbWins)
{
    const int BreatherEvery = 8;
    const int BreatherPercent = 75;
    const int BreatherThumbFactor = 5;
    const int AreaSpreadPercent = 18;
    const int MinWallPercent = 11;

    static readonly (int Width, int Height)[] Sizes =
        [(5, 7), (5, 8), (6, 7), (6, 8), (6, 9), (7, 8), (7, 9), (7, 10), (8, 9), (8, 10)];

    public int MinWalls => Width * Height * MinWallPercent / 100;

    public int MaxWalls => Width * Height * Field.MaxWallPercent / 100;

    /// <summary>Whether a level is one of the easy ones that let the player catch their breath.</summary>
    public static bool IsBreather(int level) => level % BreatherEvery == 0;

    public static Recipe For(Pack pack, int level, Dice dice)
    {
        var goal = pack.CurveAt(level);
        var area = goal.Area * (100 - AreaSpreadPercent + dice.Below(2 * AreaSpreadPercent + 1)) / 100;
        var (width, height) = Sizes.MinBy(size => Math.Abs(size.Width * size.Height - area));
        var symmetry = dice.Pick(Enum.GetValues<Symmetry>());
        var thumbWins = Grade.Games * goal.ThumbPercent / 100;
        return IsBreather(level)
            ? new(width, height, symmetry, goal.Difficulty * BreatherPercent / 100, thumbWins * BreatherThumbFactor)
            : new(width, height, symmetry, goal.Difficulty, thumbWins);
    }

    /// <summary>How far a field with this grade is from what is wanted, in points of difficulty.</summary>
    public int Miss(Grade grade) => Math.Abs(grade.Difficulty - Difficulty) + Math.Max(0, grade.RuleOfThumb - MaxThumbWins);
}
