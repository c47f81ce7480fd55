using System.Text.Json.Serialization;

namespace Vornel;

/// <summary>A language code with the names of its country and language.</summary>
public sealed class VZCountryData
{
    [JsonPropertyName("countrycode")]
    public string Countrycode { get; set; } = "";

    [JsonPropertyName("country")]
    public string Country { get; set; } = "";

    [JsonPropertyName("languagestips")]
    public string Languagestips { get; set; } = "";

    [JsonPropertyName("languages")]
    public string Languages { get; set; } = "";
}
