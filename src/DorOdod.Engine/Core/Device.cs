using System.Globalization;

namespace DorOdod.Engine;

/// <summary>What the Engine needs of the machine besides pixels and sound. The front end supplies it.</summary>
public abstract class Device
{
    public static Device Current { get; set; } = new HeadlessDevice();

    /// <summary>The user's language and country, such as "pt-BR"; the country may be absent.</summary>
    public abstract string Locale { get; }

    public abstract string Clipboard { get; set; }

    /// <summary>Whether a request has any way to go.</summary>
    public abstract bool IsNetworkReachable { get; }

    CultureInfo? culture;

    /// <summary>
    /// The culture of <see cref="Locale"/>, whose decimal and group marks the texts of amounts follow. Everything else that the game
    /// writes or reads (the wire, the stored settings, the log, level files) is in the invariant culture. Invariant for a locale that
    /// the machine does not know.
    /// </summary>
    public CultureInfo Culture => culture ??= CultureOf(Locale);

    static CultureInfo CultureOf(string locale)
    {
        try
        {
            return CultureInfo.GetCultureInfo(locale.Replace('_', '-'), predefinedOnly: true);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    /// <summary>The country of <see cref="Locale"/> in capitals, or null.</summary>
    public string? Country => Locale.Split('-', '_').Skip(1).LastOrDefault(part => part.Length == 2)?.ToUpperInvariant();

    /// <summary>The English name of the locale's language, or "Unknown". Every kind of Chinese is "Chinese".</summary>
    public string SystemLanguage => Locale.Split('-', '_')[0].ToLowerInvariant() switch
    {
        "" or "c" or "en" => "English",
        // The Chinese languages that have codes of their own, for systems that report them so.
        "zh" or "cmn" or "yue" or "wuu" or "hak" or "nan" or "gan" or "hsn" or "cdo" or "lzh" => "Chinese",
        "id" or "in" => "Indonesian",
        "pt" => "Portuguese",
        "ru" => "Russian",
        "fil" or "tl" => "Filipino",
        "ms" => "Malay",
        "es" => "Spanish",
        "th" => "Thai",
        "vi" => "Vietnamese",
        "ja" => "Japanese",
        "ko" => "Korean",
        _ => "Unknown",
    };

    /// <summary>Hands an address to the desktop's browser or mail program. The caller decides whether it is safe to open.</summary>
    public abstract void OpenUrl(string url);

    /// <summary>Typing begins in a field that covers this part of the screen.</summary>
    public virtual void StartTextInput(Rect screenArea) { }

    public virtual void StopTextInput() { }
}

/// <summary>A device without a desktop, which only remembers what it was asked.</summary>
public sealed class HeadlessDevice(string locale = "en-US") : Device
{
    public override string Locale => locale;

    public override string Clipboard { get; set; } = "";

    /// <summary>Makes the network unreachable.</summary>
    public bool IsOffline { get; set; }

    public override bool IsNetworkReachable => !IsOffline;

    public List<string> OpenedLinks { get; } = [];

    public override void OpenUrl(string url) => OpenedLinks.Add(url);
}
