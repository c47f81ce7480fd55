namespace DorOdod.Server;

/// <summary>A currency, its countries, and the wallets that its cash-outs go to. Without wallets they go to an e-mail address.</summary>
public sealed class Currency
{
    const string Fallback = "USD";

    public required string Symbol { get; set; }

    /// <summary>Coins to one unit.</summary>
    public required int Rate { get; set; }

    public required List<string> Countries { get; set; }

    public List<string> Wallets { get; set; } = [];

    internal static string CodeOf(string country, ServerConfig config) =>
        config.Currencies.FirstOrDefault(entry => entry.Value.Countries.Contains(country)).Key ?? Fallback;

    internal static Currency Of(string country, ServerConfig config) => config.Currencies[CodeOf(country, config)];
}
