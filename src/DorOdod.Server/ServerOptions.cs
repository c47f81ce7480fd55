namespace DorOdod.Server;

/// <summary>What a <see cref="RewardServer"/> is started with.</summary>
public sealed class ServerOptions
{
    /// <summary>The folder of the database, the keys and the optional config.json. Created when missing.</summary>
    public required string DataDir { get; init; }

    /// <summary>Addresses to listen on, joined by ";". By default a loopback port, the same as last time when it is free.</summary>
    public string? Urls { get; init; }

    /// <summary>The clock by which days change, cash-outs are paid and sample friends play.</summary>
    public TimeProvider TimeProvider { get; init; } = TimeProvider.System;

    /// <summary>Makes amounts and wheel sectors repeatable. Keys never come from it.</summary>
    public int? Seed { get; init; }

    /// <summary>Changes the configuration after it is read and before the first request.</summary>
    public Action<ServerConfig>? Configure { get; init; }

    /// <summary>Hears of requests that failed inside the server, on any thread. Nothing is written without it.</summary>
    public Action<string>? Log { get; init; }
}
