namespace DorOdod.Host;

/// <summary>What the front end tells the host.</summary>
public sealed record HostOptions
{
    /// <summary>The address of the reward server; without one, every login fails.</summary>
    public string? Server { get; init; }

    /// <summary>The country of a new account; by default the locale's.</summary>
    public string? Country { get; init; }

    /// <summary>The English name of the language that the player reads.</summary>
    public Func<string> Language { get; init; } = () => Device.Current.SystemLanguage;
}
