namespace DorOdod;

/// <summary>Opens addresses that came from the server. Only web pages do: anything else could start a program.</summary>
public static class Links
{
    const string StorePage = "https://play.google.com/store/apps/details?id=";

    public static bool IsWeb(string? url) => Parse(url) != null;

    /// <summary>False when the address was refused.</summary>
    public static bool Open(string? url)
    {
        if (Parse(url) is not { } address)
        {
            Log.Warning("A link that is not http or https was not opened.");
            return false;
        }
        Device.Current.OpenUrl(address.AbsoluteUri);
        return true;
    }

    public static void OpenStorePage(string package) => Open(StorePage + Uri.EscapeDataString(package));

    static Uri? Parse(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
