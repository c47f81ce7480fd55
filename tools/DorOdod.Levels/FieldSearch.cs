/*
 * Climbs towards the recipe: Run scatters a first field, then varies the best so far and keeps
 * each graded variation that misses by no more. Search, grading and solver draw from one Dice, so
 * changing the order or number of draws changes the level that a seed gives.
 */
namespace DorOdod.Levels;

/// <summary>One attempt at a recipe: scatters walls, then moves them and the start for as long as that brings the grade closer.</summary>
public sealed class FieldSearch(Recipe recipe, Dice dice)
{
    const int Tolerance = 4;
    const int MaxSketches = 3000;
    const int MaxGradings = 40;

    readonly Field blank = Field.WithoutWalls(recipe.Width, recipe.Height);
    readonly Solver solver = new(dice);

    /// <summary>A level that fits the recipe, or null when the attempt leads nowhere.</summary>
    public Level? Run()
    {
        Field? best = null;
        var (bestMiss, gradings) = (int.MaxValue, 0);
        for (var sketch = 0; sketch < MaxSketches && gradings < MaxGradings; sketch++)
        {
            var field = best is { } known ? Vary(known) : Scatter();
            if (field == best || !IsWorthGrading(field))
                continue;
            gradings++;
            var miss = recipe.Miss(Grade.Measure(field, dice));
            // Solve plays until it has enough solutions, so it needs a field that CanSolve has
            // already passed.
            if (miss <= Tolerance)
                return solver.Solve(field);
            // A tie also replaces the best, which lets the search drift across equally good
            // fields.
            if (miss <= bestMiss)
                (best, bestMiss) = (field, miss);
        }
        return null;
    }

    bool IsWorthGrading(Field field) => field.Walls >= recipe.MinWalls && field.IsWellShaped && solver.CanSolve(field);

    Field Scatter()
    {
        var field = blank with { Start = AnyCell() };
        var walls = recipe.MinWalls + dice.Below(recipe.MaxWalls - recipe.MinWalls + 1);
        // Twins are walled together, so the count can end one above the number drawn.
        while (field.Walls < walls)
            field = AddWall(field);
        return field;
    }

    Field Vary(Field field) => dice.Below(6) switch
    {
        0 => field with { Start = AnyCell() },
        1 => AddWall(AddWall(field)),
        2 => RemoveWall(RemoveWall(field)),
        3 => AddWall(RemoveWall(field)) with { Start = AnyCell() },
        _ => AddWall(RemoveWall(field)),
    };

    Field AddWall(Field field)
    {
        var cell = AnyCell();
        return field with { Open = field.Open.Without(cell).Without(Twin(cell)) };
    }

    Field RemoveWall(Field field)
    {
        // Pick needs at least one wall to choose from.
        if (field.Walls == 0)
            return field;
        var cell = dice.Pick([.. field.AllCells().Where(cell => !field.Open.Has(cell))]);
        return field with { Open = field.Open.With(cell).With(Twin(cell)) };
    }

    int AnyCell() => Cells.At(dice.Below(recipe.Width), dice.Below(recipe.Height));

    /// <summary>
    /// Without symmetry, or on the mirror axis, a cell is its own twin and only one cell changes.
    /// </summary>
    int Twin(int cell) => blank.Mirror(cell, recipe.Symmetry != Symmetry.None, recipe.Symmetry == Symmetry.HalfTurn);
}
