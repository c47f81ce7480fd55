namespace DorOdod.Levels;

/// <summary>Finds strokes by letting the planner play, so no level needs more than a careful player can see.</summary>
public sealed class Solver(Dice dice)
{
    /// <summary>A field that the planner cannot win in this many games counts as unsolvable or unfair.</summary>
    const int TrialGames = 80;

    const int SolutionsCompared = 12;

    readonly Planner planner = new(dice);

    public bool CanSolve(Field field) => field.MayBeSolvable && Solutions(field, TrialGames).Any();

    /// <summary>The level of a field that can be solved. Hints draw its stroke, so of several it has the fewest turns.</summary>
    public Level Solve(Field field) => new(field.Width, field.Height, Solutions(field, int.MaxValue).Take(SolutionsCompared).MinBy(Turns)!);

    static int Turns(int[] stroke) =>
        Enumerable.Range(2, stroke.Length - 2).Count(i => stroke[i] - stroke[i - 1] != stroke[i - 1] - stroke[i - 2]);

    IEnumerable<int[]> Solutions(Field field, int games)
    {
        for (var game = 0; game < games; game++)
        {
            if (planner.Wins(field))
                yield return planner.Stroke.ToArray();
        }
    }
}
