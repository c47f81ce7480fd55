using System.Text.Json.Nodes;
using DorOdod.Host;
using DorOdod.Server;

namespace DorOdod.Harness;

/// <summary>A line of events.jsonl. The indexer gives a property, or null.</summary>
public sealed record ReportedEvent(string Name, IReadOnlyDictionary<string, string> Properties, bool IsAttribution)
{
    public string? this[string property] => Properties.GetValueOrDefault(property);
}

// What lies round the game: the host, with its videos and its analytics, and the reward server.
public sealed partial class TestGame
{
    // Long enough for an advertisement's last event, the request that follows it and the answer.
    const float AfterAd = 0.2f;

    DesktopHost? host;

    /// <summary>The real server. Its <c>Config</c> may be changed at any time; for switches use <see cref="Setup.Configure"/>.</summary>
    public RewardServer Server => World.Server;

    /// <summary>The player's account at the server, once logged in: its balances, ledger and cash-outs, and ways to advance it.</summary>
    public AccountView Account => Server.Account();

    /// <summary>The host's advertisements: those <c>Requested</c> so far, and the <c>Current</c> one.</summary>
    public AdPlayer Ads => StartHost().Ads;

    /// <summary>Everything that has been reported on this data folder, in earlier runs too.</summary>
    public List<ReportedEvent> Events
    {
        get
        {
            var file = Path.Combine(World.DataFolder, "events.jsonl");
            return File.Exists(file) ? [.. File.ReadLines(file).Select(line => ToEvent(Json.Parse(line)!))] : [];
        }
    }

    /// <summary>The analytics events of one name, in order; attribution events are only in <see cref="Events"/>.</summary>
    public List<ReportedEvent> Reported(string name) => Events.FindAll(reported => reported.Name == name && !reported.IsAttribution);

    /// <summary>Opening the scene does this; a scenario on an empty scene may do it alone.</summary>
    public DesktopHost StartHost() => host ??= DesktopHost.Start(new HostOptions
    {
        Server = Server.Url,
        Country = World.Setup.Country,
        Language = () => Vornel.LanguagesTool.Ins.GetShownLanguage(),
    });

    /// <summary>Decides how the next video or interstitial goes; call it before the tap that asks for one.</summary>
    public TestGame NextAd(AdOutcome outcome)
    {
        Ads.Next = outcome;
        return this;
    }

    /// <summary>Waits for a video or an interstitial to appear, and sits through it.</summary>
    public TestGame WatchVideo()
    {
        WaitFor<AdCard>(atMost: 5);
        return WaitUntil(() => Ads.Current == null).Wait(AfterAd);
    }

    /// <summary>Waits for a video or an interstitial to appear, and closes it at once.</summary>
    public TestGame CloseVideoEarly()
    {
        WaitFor<AdCard>(atMost: 5);
        return Step().Tap("AdCard/Close").Wait(AfterAd);
    }

    /// <summary>Waits for the card of a partner app, the shop or a placement, and goes back to the game.</summary>
    public TestGame ReturnFromPartner()
    {
        WaitFor<PartnerCard>(atMost: 5);
        return Step().Tap("PartnerCard/Back").WaitUntil(() => Shown<PartnerCard>() == null).Wait(AfterAd);
    }

    /// <summary>Gives the player coins at the server. The game sees them when it next asks.</summary>
    public TestGame Credit(long coins, string purse = Purse.Coins)
    {
        Account.Credit(coins, purse);
        return this;
    }

    static ReportedEvent ToEvent(JsonNode line) => new(
        line["event"]!.ToString(),
        line["properties"]!.AsObject().ToDictionary(property => property.Key, property => property.Value?.ToString() ?? ""),
        line["attribution"] != null);
}
