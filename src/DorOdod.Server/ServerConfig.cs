/*
 * Holds the settings as typed sections and builds them from JSON. Load reads the built-in file
 * and, when the data folder has one of the same name, merges the two as JSON trees before turning
 * the result into a ServerConfig. Merging first lets the user's file name only what it changes.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace DorOdod.Server;

/// <summary>Every switch, amount and show rule. The values, with their explanations, are in config.json.</summary>
public sealed class ServerConfig
{
    const string FileName = "config.json";

    /// <summary>
    /// Deserialising throws when a required property is absent, so a new one needs a value in the
    /// built-in file too.
    /// </summary>
    public required bool ReviewMode { get; set; }
    public required bool LocalZone { get; set; }
    public required Dictionary<string, int> Switches { get; set; }
    public required Dictionary<string, ShowRule> ShowRules { get; set; }
    public required Dictionary<string, Currency> Currencies { get; set; }
    public required Dictionary<string, CoinAccountConfig> CoinAccounts { get; set; }
    public required RatingConfig Rating { get; set; }
    public required VideoRewardConfig VideoReward { get; set; }
    public required WheelConfig Wheel { get; set; }
    public required CashOutConfig CashOut { get; set; }
    public required EnvelopeConfig Envelope { get; set; }
    public required PointsMallConfig PointsMall { get; set; }
    public required CurrencyMallConfig CurrencyMall { get; set; }
    public required AchievementConfig Achievement { get; set; }
    public required ChristmasConfig Christmas { get; set; }
    public required BonusPoolConfig BonusPool { get; set; }
    public required DailyBonusConfig DailyBonus { get; set; }
    public required LuckyDrawConfig LuckyDraw { get; set; }
    public required ShopPartnerConfig ShopPartner { get; set; }
    public required AnnouncementConfig Announcements { get; set; }
    public required PromotionConfig Promotions { get; set; }
    public required OfferWallConfig OfferWall { get; set; }
    public required NewcomerConfig Newcomer { get; set; }
    public required DailyTaskConfig DailyTasks { get; set; }
    public required FriendsConfig Friends { get; set; }

    /// <summary>The built-in config.json, with whatever a config.json in the data folder says laid over it.</summary>
    internal static ServerConfig Load(string dataDir)
    {
        using var builtIn = Resources.Open(FileName)!;
        var path = Path.Combine(dataDir, FileName);
        if (!File.Exists(path))
            return JsonSerializer.Deserialize<ServerConfig>(builtIn, Json.Files)!;

        var merged = JsonSerializer.Deserialize<JsonObject>(builtIn, Json.Files)!;
        // A file that says only null deserialises to null and counts as no changes.
        Overlay(merged, JsonSerializer.Deserialize<JsonObject>(File.ReadAllBytes(path), Json.Files) ?? []);
        return merged.Deserialize<ServerConfig>(Json.Files)!;
    }

    /// <summary>
    /// Changes the target in place and goes down only where both sides hold an object. If a section
    /// has x = 1 and y = 2 and the changes give it x = 5, the result is x = 5 and y = 2. Arrays,
    /// plain values and null replace the old value whole, and names the target lacks are added.
    /// </summary>
    static void Overlay(JsonObject target, JsonObject changes)
    {
        foreach (var (name, change) in changes)
        {
            if (change is JsonObject inner && target[name] is JsonObject section)
                Overlay(section, inner);
            else
                target[name] = change?.DeepClone();
        }
    }
}
