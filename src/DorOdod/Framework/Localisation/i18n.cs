namespace DorOdod;

/// <summary>Chooses the language, for the game and the reward layer alike, and looks the game's texts up in it.</summary>
public sealed class i18n
{
    const string SettingKey = "lang", English = "english", Placeholder = "%p";

    // Both in the order of the language columns.
    static readonly ECountryCode[] i2Langs =
    [
        ECountryCode.EN, ECountryCode.ZH, ECountryCode.ID, ECountryCode.BR, ECountryCode.RU, ECountryCode.PH,
        ECountryCode.MY, ECountryCode.AR, ECountryCode.TH, ECountryCode.VN, ECountryCode.JP,
    ];

    static readonly string[] FontLanguages = ["en", "zh", "id", "pt", "ru", "fil", "ms", "es", "th", "vi", "ja"];

    static readonly List<localizeBase> localized = [];
    static string language = "";
    static bool inited;

    i18n() { }

    /// <summary>Raised with a key that was asked for and has no text.</summary>
    public static event Action<string>? KeyMissing;

    public static i18n Instance { get; } = new();

    /// <summary>Chooses the language, once a run: the player's pick, else the one given, else the machine's.</summary>
    public static void initLocale(string? configCurLang = "")
    {
        if (inited)
            return;
        inited = true;
        langs.Init();
        var lang = Settings.GetString(SettingKey) is { Length: > 0 } stored ? stored : configCurLang;
        if (string.IsNullOrEmpty(lang))
            initSysLanguage(Device.Current.SystemLanguage.Replace(" ", ""));
        else
            _setLanguage(lang);
    }

    public static void initSysLanguage(string lang)
    {
        if (language.Length == 0 && lang.Length > 0)
            _setLanguage(lang);
    }

    /// <summary>Switches the language and remembers the choice.</summary>
    public static void setLanguage(string lang) => Settings.SetString(SettingKey, _setLanguage(lang));

    /// <summary>Switches to a language, or to the nearest that has a column, and returns that column's name.</summary>
    public static string _setLanguage(string lang)
    {
        langs.Init();
        var name = lang.Replace('-', '_').ToLowerInvariant();
        var index = name.Length == 0 ? -1 : LangCSVReader.IndexOfLanguage(name);
        if (index < 0)
            (name, index) = LanguageOfCulture();
        language = name;
        updateLocalized();
        Log.Info($"set lang:{name}");
        if (index < i2Langs.Length)
        {
            Fonts.Language = FontLanguages[index];
            LanguagesTool.Ins.ChangeLanguages(i2Langs[index]);
        }
        return name;
    }

    public static string getLanguage() => language.Length == 0 ? English : language;

    /// <summary>The current language's place among the language columns.</summary>
    public static int getLanguageIdx()
    {
        initLocale();
        return Math.Max(0, LangCSVReader.IndexOfLanguage(getLanguage()));
    }

    /// <summary>The text of a key with "%p1" to "%p3", or each "%p" in turn, filled in; the key itself when it has no text.</summary>
    public static string t(string key, string p1 = "", string p2 = "", string p3 = "")
    {
        initLocale();
        return test(getLanguage(), key, p1, p2, p3);
    }

    /// <summary>Like <see cref="t"/>, in a given language.</summary>
    public static string test(string lang, string key, string p1 = "", string p2 = "", string p3 = "")
    {
        if (langs.TestGet(lang, key) is { Length: > 0 } text)
            return Format(text, p1, p2, p3);
        KeyMissing?.Invoke(key);
        return key;
    }

    public static void regUpdate(localizeBase component) => localized.Add(component);

    public static void unregAll() => localized.Clear();

    public static void updateLocalized()
    {
        foreach (var component in localized.Where(component => component.IsAlive).ToList())
            component.doLocalize();
    }

    internal static string Format(string text, string p1, string p2, string p3)
    {
        if (p2.Length == 0 && p3.Length == 0)
            return p1.Length == 0 ? text : text.Replace($"{Placeholder}1", p1).Replace(Placeholder, p1);
        string[] values = p3.Length == 0 ? [p1, p2] : [p1, p2, p3];
        for (var i = 0; i < values.Length; i++)
            text = ReplaceFirst(text, $"{Placeholder}{i + 1}", values[i]);
        return values.Aggregate(text, (filled, value) => ReplaceFirst(filled, Placeholder, value));
    }

    static string ReplaceFirst(string text, string old, string value) =>
        text.IndexOf(old, StringComparison.Ordinal) is >= 0 and var at ? text[..at] + value + text[(at + old.Length)..] : text;

    static (string Name, int Index) LanguageOfCulture() => Device.Current.Locale switch
    {
        "ms-BN" or "ms-MY" => ("malay", 6),
        "fil_PH" or "fil" => ("filipino", 5),
        _ => (English, 0),
    };
}
