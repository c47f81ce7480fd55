namespace DorOdod.Levels;

/// <summary>A simulated player, who draws one stroke by a habit and never takes a step back.</summary>
public abstract class Player(Dice dice)
{
    protected const int Directions = 4;
    protected const int Unwilling = int.MaxValue;

    readonly int[] stroke = new int[Field.MaxWidth * Field.MaxHeight];
    int length;

    /// <summary>The stroke of the last game.</summary>
    public ReadOnlySpan<int> Stroke => stroke.AsSpan(0, length);

    protected Dice Dice { get; } = dice;

    /// <summary>The direction of the last step, as an index into <see cref="Cells.Steps"/>.</summary>
    protected int Heading { get; private set; }

    public int CountWins(Field field, int games)
    {
        var wins = 0;
        for (var game = 0; game < games; game++)
            wins += Wins(field) ? 1 : 0;
        return wins;
    }

    /// <summary>Plays one game.</summary>
    public virtual bool Wins(Field field)
    {
        var end = field.Start;
        var empty = field.Open.Without(end);
        Heading = Dice.Below(Directions);
        stroke[0] = end;
        length = 1;
        while (ChooseDirection(end, empty) is { } direction)
        {
            Heading = direction;
            end += Cells.Steps[direction];
            empty = empty.Without(end);
            stroke[length++] = end;
        }
        return empty.IsEmpty;
    }

    /// <summary>How little the player likes a step onto a cell; the lowest is taken, and chance settles a tie.</summary>
    protected abstract int Reluctance(int cell, int direction, Cells empty);

    int? ChooseDirection(int end, Cells empty)
    {
        var hasChoice = empty.NeighboursOf(end) > 1;
        int? chosen = null;
        var (lowest, ties) = (Unwilling, 0);
        for (var direction = 0; direction < Directions; direction++)
        {
            var cell = end + Cells.Steps[direction];
            if (!empty.Has(cell))
                continue;
            if (!hasChoice)
                return direction;
            // Anyone sees that a cell with no way out has to be the last.
            var reluctance = empty.NeighboursOf(cell) == 0 ? Unwilling : Reluctance(cell, direction, empty);
            if (reluctance < lowest)
                (chosen, lowest, ties) = (direction, reluctance, 1);
            else if (reluctance == lowest && chosen != null && Dice.OneIn(++ties))
                chosen = direction;
        }
        return chosen;
    }
}
