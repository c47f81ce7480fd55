namespace DorOdod;

/// <summary>The server's wording and limits for the rating pop-up.</summary>
public sealed class KQRateModel
{
    public const int NoLimit = -1;

    public string? prdId;

    /// <summary>The app's id in the store.</summary>
    public string? appleId;

    public string? title;
    public string? content;

    /// <summary>The version codes that may ask, joined by bare commas; empty for all.</summary>
    public string? versionLimit;

    public int dayLimit;
    public int totalLimit;

    /// <summary>1 is on.</summary>
    public int status;
}
