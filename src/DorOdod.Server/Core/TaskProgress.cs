namespace DorOdod.Server;

/// <summary>A task and how far the player is with it, under the names that every task list of the game reads.</summary>
internal sealed record TaskProgress(string gameCode, string title, int levels, int currentLevel)
{
    public int id { get; init; }

    /// <summary>The reward.</summary>
    public double amount { get; init; }

    /// <summary>1 once the reward is taken.</summary>
    public int taked { get; init; }

    /// <summary>1 when a video comes before the reward.</summary>
    public int video { get; init; }

    /// <summary>The day of a plan from which it can be claimed.</summary>
    public int day { get; init; }

    internal bool IsDone => currentLevel >= levels;
}
