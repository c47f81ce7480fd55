using DorOdod.Server;

namespace DorOdod.Harness;

/// <summary>The machine that a scenario begins on.</summary>
public sealed record Setup
{
    public string Locale { get; init; } = "en-US";

    /// <summary>The country of the new account.</summary>
    public string Country { get; init; } = "US";

    /// <summary>A Wednesday morning, far from any midnight.</summary>
    public DateTimeOffset Start { get; init; } = new(2027, 3, 10, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The hours by which the device's clock is ahead of UTC.</summary>
    public double ZoneHours { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The level that the player has reached.</summary>
    public int Level { get; init; } = 1;

    /// <summary>Stored settings (whole numbers, floats and texts) that are there before the first start.</summary>
    public Dictionary<string, object> Settings { get; init; } = [];

    /// <summary>Changes the reward server's configuration before its first request, and so before the login reads the switches.</summary>
    public Action<ServerConfig>? Configure { get; init; }

    public bool Dev { get; init; }

    /// <summary>When false the scene is not opened until the scenario calls for it.</summary>
    public bool Boots { get; init; } = true;
}
