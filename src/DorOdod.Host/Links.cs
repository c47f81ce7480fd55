namespace DorOdod.Host;

/// <summary>Hands addresses to the desktop. They may come from a server, so none of them can name a file or a program.</summary>
static class Links
{
    public static void OpenWeb(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Device.Current.OpenUrl(address.AbsoluteUri);
        else
            Log.Warning("A link was not opened, because it is not a web address.");
    }

    /// <summary>Every piece is escaped, so that none can add a field of its own, such as an attachment.</summary>
    public static void OpenMail(string addresses, string subject, string body)
    {
        var recipients = addresses.Split([',', ';'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(address => Uri.EscapeDataString(address).Replace("%40", "@"));
        var fields = $"subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body.ReplaceLineEndings("\r\n"))}";
        Device.Current.OpenUrl($"mailto:{string.Join(',', recipients)}?{fields}");
    }
}
