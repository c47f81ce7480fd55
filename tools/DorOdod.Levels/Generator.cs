namespace DorOdod.Levels;

/// <summary>Makes the levels. Each has seeds of its own, so the result does not depend on how the work is shared out.</summary>
public static class Generator
{
    const int MaxCores = 3;
    const int MaxAttempts = 2000;

    /// <summary>Every level of every pack, in order, no two with the same outline.</summary>
    public static IEnumerable<(Pack Pack, int Number, Level Level)> MakeAll()
    {
        var places = Pack.All.SelectMany(pack => pack.Numbers, (pack, number) => (Pack: pack, Number: number)).ToArray();
        var drafts = new Level[places.Length];
        var options = new ParallelOptions { MaxDegreeOfParallelism = MaxCores };
        Parallel.For(0, places.Length, options, i => drafts[i] = Make(places[i].Pack, places[i].Number, []));

        HashSet<Cells> taken = [];
        foreach (var ((pack, number), draft) in places.Zip(drafts))
        {
            var level = taken.Contains(draft.Field.Outline) ? Make(pack, number, taken) : draft;
            taken.Add(level.Field.Outline);
            yield return (pack, number, level);
        }
    }

    /// <summary>The first attempt at a level that fits its recipe and whose outline is not taken.</summary>
    public static Level Make(Pack pack, int number, HashSet<Cells> taken)
    {
        if (number <= pack.HandDrawn.Length)
            return ChooseHandDrawn(pack, number);
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            var dice = new Dice(pack.Seed, number, attempt);
            if (new FieldSearch(Recipe.For(pack, number, dice), dice).Run() is { } level && !taken.Contains(level.Field.Outline))
                return level;
        }
        throw new InvalidOperationException($"No field fits {pack.Name} level {number}: the curve asks too much of that size.");
    }

    static Level ChooseHandDrawn(Pack pack, int number)
    {
        var dice = new Dice(pack.Seed, number);
        var recipe = Recipe.For(pack, number, dice);
        var solver = new Solver(dice);
        var choices = Array.FindAll(pack.HandDrawn[number - 1], solver.CanSolve);
        if (choices.Length == 0)
            throw new InvalidOperationException($"The picture of {pack.Name} level {number} cannot be drawn in one stroke.");
        return solver.Solve(choices.MinBy(field => recipe.Miss(Grade.Measure(field, dice))));
    }
}
