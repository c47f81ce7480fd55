namespace DorOdod.Host;

/// <summary>The host's own wording, by key, in the language that the player reads now.</summary>
sealed class HostTexts(Func<string> language)
{
    const string Fallback = "English";

    readonly Lazy<Dictionary<string, Dictionary<string, string>>> table =
        new(() => Json.Read<Dictionary<string, Dictionary<string, string>>>(Resources.Load<string>("Host/texts")!)!);

    public string this[string key] => table.Value[key].GetValueOrDefault(language()) ?? table.Value[key][Fallback];
}
