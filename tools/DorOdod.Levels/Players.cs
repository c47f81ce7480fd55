namespace DorOdod.Levels;

/// <summary>Goes anywhere, without a plan.</summary>
public sealed class Wanderer(Dice dice) : Player(dice)
{
    protected override int Reluctance(int cell, int direction, Cells empty) => 0;
}

/// <summary>Keeps to the edges of what is left: always takes the cell that is most hemmed in.</summary>
public sealed class EdgeKeeper(Dice dice) : Player(dice)
{
    protected override int Reluctance(int cell, int direction, Cells empty) => empty.NeighboursOf(cell);
}

/// <summary>Keeps one hand on the wall for a whole game, and so spirals inwards.</summary>
public sealed class WallFollower(Dice dice) : Player(dice)
{
    bool leftHanded;

    public override bool Wins(Field field)
    {
        leftHanded = Dice.OneIn(2);
        return base.Wins(field);
    }

    protected override int Reluctance(int cell, int direction, Cells empty)
    {
        var turnsAwayFromWall = leftHanded ? direction - Heading : Heading - direction;
        return (turnsAwayFromWall + 1 + Directions) % Directions;
    }
}

/// <summary>Leans towards the edges, and refuses a step that cuts the field in two or leaves two dead ends.</summary>
public sealed class Planner(Dice dice) : Player(dice)
{
    /// <summary>How much chance is mixed into the liking for edges, so that every solution can be found.</summary>
    const int Whim = 4;

    protected override int Reluctance(int cell, int direction, Cells empty)
    {
        var isHopeless = empty.DeadEnds.Without(cell).Count > 1 || !empty.Without(cell).IsOnePiece();
        return isHopeless ? Unwilling : empty.NeighboursOf(cell) + Dice.Below(Whim);
    }
}
