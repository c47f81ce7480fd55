using System.Globalization;

namespace DorOdod.Host;

/// <summary>Writes what the game reports to events.jsonl, a line each. Only won levels go further, to the reward server.</summary>
sealed class Analytics(Account account) : IDisposable
{
    const string LevelWon = "game_pass";

    readonly BoundedFile file = new(Path.Combine(DataFolder.Path, "events.jsonl"));

    /// <summary>False when the event could not be written.</summary>
    public bool Report(string name, string values)
    {
        var properties = Properties(values);
        if (name == LevelWon && int.TryParse(properties.TextOf("level"), CultureInfo.InvariantCulture, out var level))
            account.Tell("level", new { level });
        return Write(new { @event = name, properties });
    }

    /// <summary>Marked, because the game sends some events both ways.</summary>
    public void ReportAttribution(string name, string values) =>
        Write(new { @event = name, properties = Properties(values), attribution = true });

    public bool ReportProfile(string values) => Report("user_profile", values);

    public void Dispose() => file.Dispose();

    static JsonObject Properties(string values) => Json.Parse(values) as JsonObject ?? [];

    bool Write(object line) => file.Append(Json.Write(line));
}
