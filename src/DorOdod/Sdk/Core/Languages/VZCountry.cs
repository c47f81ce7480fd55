namespace Vornel;

/// <summary>The table of language codes.</summary>
public sealed class VZCountry
{
    public string SheetName = "";
    public string WorksheetName = "";
    public VZCountryData[] dataArray = [];

    /// <summary>Null when the table is missing or unreadable.</summary>
    public static VZCountry? Load() => Json.TryRead(Resources.Load<string>("VZCountry"), out VZCountry? table) ? table : null;
}
