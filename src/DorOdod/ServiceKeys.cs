namespace DorOdod;

/// <summary>The keys that the game shares with its reward server. They are settings, never part of the source, and never logged.</summary>
public sealed class ServiceKeys
{
    /// <summary>Signs the request header.</summary>
    public string SigningKey { get; init; } = "";

    /// <summary>The "pw" of the country change.</summary>
    public string UpdateCountryPassword { get; init; } = "";

    public string PartnerAppKey { get; init; } = "";

    public string PartnerAppSecret { get; init; } = "";

    public string PartnerMemberId { get; init; } = "";
}
