namespace DorOdod;

/// <summary>The documents behind the privacy and terms buttons.</summary>
public static class PRIVACY
{
    /// <summary>The folder among the assets that holds the document, a file for each language.</summary>
    public const string POLICY = "Privacy";

    public const string AGREEMENT = "";
}
