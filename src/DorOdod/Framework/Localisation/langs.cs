namespace DorOdod;

/// <summary>The game side's text table, assets/langs.csv. Its keys are lower case.</summary>
public sealed class langs
{
    static Dictionary<string, Dictionary<string, string>>? langsDict;

    langs() { }

    public static langs Instance { get; } = new();

    public static void Init()
    {
        if (langsDict == null)
            Reload();
    }

    public static void Reload() => langsDict = LangCSVReader.ReadDict("langs");

    /// <summary>The text in the current language; empty when there is none.</summary>
    public static string Get(string key) => TestGet(i18n.getLanguage(), key);

    public static string TestGet(string language, string key) => GetDict(key)?.GetValueOrDefault(language) ?? "";

    /// <summary>The text in every language, by column name.</summary>
    public static Dictionary<string, string>? GetDict(string key)
    {
        Init();
        return langsDict!.GetValueOrDefault(key);
    }
}
