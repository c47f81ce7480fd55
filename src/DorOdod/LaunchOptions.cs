namespace DorOdod;

/// <summary>What the front end tells the game when it opens the scene.</summary>
public sealed record LaunchOptions
{
    /// <summary>The address of the reward server.</summary>
    public string? Server { get; init; }

    /// <summary>What the game shares with that server.</summary>
    public ServiceKeys Keys { get; init; } = new();

    /// <summary>The country of a new account.</summary>
    public string? Country { get; init; }

    /// <summary>Opens the developer scene.</summary>
    public bool Dev { get; init; }
}
