namespace DorOdod.Levels;

/// <summary>How many of <see cref="Games"/> games each simulated player won on one field.</summary>
public readonly record struct Grade(int Wanderer, int EdgeKeeper, int WallFollower, int Planner)
{
    public const int Games = 400;

    /// <summary>The wins of whichever rule of thumb suits the field better.</summary>
    public int RuleOfThumb => Math.Max(EdgeKeeper, WallFollower);

    /// <summary>0 when nobody can go wrong; 10 more each time that one kind of player needs twice as many tries.</summary>
    public int Difficulty => Points(Wanderer) + Points(RuleOfThumb) + Points(Planner);

    public static Grade Measure(Field field, Dice dice) => new(
        new Wanderer(dice).CountWins(field, Games),
        new EdgeKeeper(dice).CountWins(field, Games),
        new WallFollower(dice).CountWins(field, Games),
        new Planner(dice).CountWins(field, Games));

    /// <summary>10 log2(tries for a win), in integers because floating-point logarithms differ between platforms.</summary>
    static int Points(int wins)
    {
        // Keeps the score finite without any win, and one lucky game from counting for much.
        const int Benefit = 2;
        return (int)UInt128.Log2(TenthPower(Games + Benefit) / TenthPower(wins + Benefit));
    }

    static UInt128 TenthPower(int number) => Enumerable.Repeat((uint)number, 10).Aggregate(UInt128.One, (power, factor) => power * factor);
}
