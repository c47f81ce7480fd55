using System.Text.Json.Serialization;

namespace Vornel;

/// <summary>One text in all twelve languages.</summary>
public sealed class VZLanguagesData
{
    [JsonPropertyName("key")]
    public string Key { get; set; } = "";

    [JsonPropertyName("chinese")]
    public string Chinese { get; set; } = "";

    [JsonPropertyName("english")]
    public string English { get; set; } = "";

    [JsonPropertyName("russian")]
    public string Russian { get; set; } = "";

    [JsonPropertyName("filipino")]
    public string Filipino { get; set; } = "";

    [JsonPropertyName("korean")]
    public string Korean { get; set; } = "";

    [JsonPropertyName("malay")]
    public string Malay { get; set; } = "";

    [JsonPropertyName("portuguese")]
    public string Portuguese { get; set; } = "";

    [JsonPropertyName("japanese")]
    public string Japanese { get; set; } = "";

    [JsonPropertyName("thai")]
    public string Thai { get; set; } = "";

    [JsonPropertyName("spanish")]
    public string Spanish { get; set; } = "";

    [JsonPropertyName("indonesian")]
    public string Indonesian { get; set; } = "";

    [JsonPropertyName("vietnamese")]
    public string Vietnamese { get; set; } = "";
}
