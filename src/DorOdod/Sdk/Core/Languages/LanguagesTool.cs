using System.Globalization;

namespace Vornel;

/// <summary>The reward layer's current language, and its texts by key.</summary>
public sealed class LanguagesTool
{
    public const string LanguagesKey = "languages_save_key";

    const string DefaultLanguages = "English";

    static LanguagesTool? _instance;

    readonly Dictionary<string, VZLanguagesData> locations = [];
    bool _initSuccess;
    string _countryCode = nameof(ECountryCode.NONE);

    LanguagesTool()
    {
        if (Settings.Has(LanguagesKey))
            SetCode((ECountryCode)Settings.GetInt(LanguagesKey));
        else
            ChangeLanguages(Device.Current.SystemLanguage, isSave: false);
        Init();
    }

    /// <summary>Raised with a key that was asked for and is in no file. The player only sees an empty text.</summary>
    public static event Action<string>? KeyMissing;

    public static LanguagesTool Ins => _instance ??= new();

    public ECountryCode eCountryCode { get; private set; }

    public VZLanguages? vzLanguages { get; set; }

    public VZCountry? vzCountry { get; set; }

    /// <summary>The system font for Thai texts.</summary>
    public string ThaiFont => "Noto Serif Thai";

    /// <summary>A font is taken only while none is held.</summary>
    public string DefaultFont { get; set => field ??= value; } = "Arial";

    /// <summary>Short for <see cref="GetTextByKey"/> on the one instance.</summary>
    public static string Get(string key) => Ins.GetTextByKey(key);

    /// <summary>The text of a key with its placeholders filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);

    /// <summary>Loads the tables, unless that has already succeeded.</summary>
    public void Init()
    {
        if (_initSuccess)
            return;
        vzCountry = VZCountry.Load();
        vzLanguages = VZLanguages.Load();
        _initSuccess = vzCountry != null || vzLanguages != null;
        foreach (var row in vzLanguages?.dataArray ?? [])
            locations.TryAdd(row.Key, row);
    }

    /// <summary>The text in the current language; empty for an unknown key.</summary>
    public string GetTextByKey(string key)
    {
        if (locations.TryGetValue(key, out var row))
            return GetLocationText(row);
        KeyMissing?.Invoke(key);
        return "";
    }

    public string GetLocationText(VZLanguagesData row) => eCountryCode switch
    {
        ECountryCode.RU => row.Russian,
        ECountryCode.PH => row.Filipino,
        ECountryCode.KR => row.Korean,
        ECountryCode.MY => row.Malay,
        ECountryCode.BR => row.Portuguese,
        ECountryCode.JP => row.Japanese,
        ECountryCode.TH => row.Thai,
        ECountryCode.AR or ECountryCode.MX or ECountryCode.CO => row.Spanish,
        ECountryCode.ID => row.Indonesian,
        ECountryCode.VN => row.Vietnamese,
        ECountryCode.ZH => row.Chinese,
        _ => row.English,
    };

    public ECountryCode GetCountryCode() => eCountryCode;

    public bool IsThai() => eCountryCode == ECountryCode.TH;

    /// <summary>The English name of the current language.</summary>
    public string GetLanguages() => LanguageOf(_countryCode);

    /// <summary>Like <see cref="GetLanguages"/>, but it also follows a language that only the host's late answer has set.</summary>
    public string GetShownLanguage() => LanguageOf(eCountryCode.ToString());

    /// <summary>Sets and stores the language. Texts that are already shown stay as they are.</summary>
    public void ChangeLanguages(ECountryCode index)
    {
        SetCode(index);
        Settings.SetInt(LanguagesKey, (int)index);
        Log.Info($"ChangeLanguages:{index}");
    }

    /// <summary>Follows the system's language, given by its English name.</summary>
    public void ChangeLanguages(string systemLanguage, bool isSave)
    {
        if (CodeOf(systemLanguage) is { } code)
            eCountryCode = code;
        else
            AskHost();
        SetCode(eCountryCode);
        if (isSave)
            Settings.SetInt(LanguagesKey, (int)eCountryCode);
    }

    static ECountryCode? CodeOf(string systemLanguage) => systemLanguage switch
    {
        "Chinese" or "ChineseSimplified" or "ChineseTraditional" => ECountryCode.ZH,
        "Indonesian" => ECountryCode.ID,
        "Japanese" => ECountryCode.JP,
        "Korean" => ECountryCode.KR,
        "Portuguese" => ECountryCode.BR,
        "Russian" => ECountryCode.RU,
        "Spanish" => ECountryCode.AR,
        "Thai" => ECountryCode.TH,
        "Vietnamese" => ECountryCode.VN,
        _ => null,
    };

    string LanguageOf(string code) => vzCountry?.dataArray.FirstOrDefault(row => row.Countrycode == code)?.Languages ?? DefaultLanguages;

    void SetCode(ECountryCode code) => (eCountryCode, _countryCode) = (code, code.ToString());

    void AskHost() => PlatformUtil.GetInstance().GetLanguagesAndCountry(OnLanguagesAndCountry);

    void OnLanguagesAndCountry(string answer)
    {
        Log.Info($"GetLanguagesAndCountry:{answer}");
        // The answer comes after the frame, and must not undo a language that was chosen meanwhile.
        if (Settings.Has(LanguagesKey))
            return;
        eCountryCode = answer.Split('-') switch
        {
            ["ms", ..] => ECountryCode.MY,
            [.., "PH"] => ECountryCode.PH,
            _ => ECountryCode.NONE,
        };
    }
}
