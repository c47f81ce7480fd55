namespace DorOdod;

/// <summary>Opens addresses that came from the server. Only web pages do: anything else could start a program.</summary>
public static class Links
{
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

    static Uri? Parse(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
