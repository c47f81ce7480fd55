using System.Globalization;
using System.Text.Json;

namespace DorOdod.Server;

/// <summary>The texts that the server sends, from texts.json, in the twelve languages of the game.</summary>
internal static class Texts
{
    public const string English = "en";

    /// <summary>Each language's code, then its other names: the game's own, and those of its country table.</summary>
    static readonly string[][] Languages =
    [
        [English, "english"],
        ["zh", "chinese"],
        ["ru", "russian"],
        ["fil", "filipino", "tl", "ph"],
        ["ko", "korean", "kr"],
        ["ms", "malay", "my"],
        ["pt", "portuguese", "br"],
        ["ja", "japanese", "jp"],
        ["th", "thai"],
        ["es", "spanish"],
        ["id", "indonesian", "in"],
        ["vi", "vietnamese", "vn"],
    ];

    static readonly Lazy<Dictionary<string, Dictionary<string, string>>> Table = new(() =>
    {
        using var file = Resources.Open("texts.json")!;
        return JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(file, Json.Files)!;
    });

    /// <summary>The code for a language's name or a locale such as "pt-BR"; English for any other.</summary>
    public static string LanguageOf(string name)
    {
        var first = name.Split('-', '_')[0].ToLowerInvariant();
        return Languages.FirstOrDefault(names => names.Contains(first))?[0] ?? English;
    }

    /// <summary>A key that the table lacks is itself the text, so the configuration may hold plain wording in place of a key.</summary>
    public static string Get(string key, string language, params object[] values)
    {
        if (!Table.Value.TryGetValue(key, out var row))
            return key;
        return values.Length == 0 ? row[language] : string.Format(CultureInfo.InvariantCulture, row[language], values);
    }
}
