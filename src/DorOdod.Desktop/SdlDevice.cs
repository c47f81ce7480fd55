using System.Net.NetworkInformation;

namespace DorOdod.Desktop;

/// <summary>The desktop's clipboard, browser, locale and text entry.</summary>
sealed unsafe class SdlDevice : Device
{
    const string DefaultLocale = "en-US";

    /// <summary>The window that text is typed into, while it is open.</summary>
    public GameWindow? Window { get; set; }

    public override string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public override string Locale { get; } = PreferredLocale();

    /// <summary>The reward server is on this machine, so the game needs no other network.</summary>
    public bool HasLocalServer { get; init; }

    public override bool IsNetworkReachable => HasLocalServer || NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Opens web and mail links only: a link may come from a server, and the desktop would run a file just as readily.</summary>
    public override void OpenUrl(string url)
    {
        if (!IsWebOrMail(url, out var address))
            Log.Warning($"Not a web or mail link, so it is not opened: {url}");
        else if (!SDL_OpenURL(address))
            Log.Warning($"The link could not be opened: {SDL_GetError()}");
    }

    public override void StartTextInput(Rect screenArea)
    {
        if (Window == null)
            return;
        var area = Window.FromScreen(screenArea);
        SDL_SetTextInputArea(Window.Handle, &area, 0);
        SDL_StartTextInput(Window.Handle);
    }

    public override void StopTextInput()
    {
        if (Window != null)
            SDL_StopTextInput(Window.Handle);
    }

    internal static bool IsWebOrMail(string url, out string escaped)
    {
        var isAllowed = Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto";
        escaped = isAllowed ? address!.AbsoluteUri : "";
        return isAllowed;
    }

    static string PreferredLocale()
    {
        var locales = SDL_GetPreferredLocales((int*)null);
        if (locales == null)
            return DefaultLocale;
        var first = locales[0];
        var language = first == null ? null : PtrToStringUTF8(first->language);
        var country = first == null ? null : PtrToStringUTF8(first->country);
        SDL_free(locales);
        return language is null or "C" or "POSIX" ? DefaultLocale : country == null ? language : $"{language}-{country}";
    }
}
