namespace Vornel;

/// <summary>The reward layer's texts: the rows of every file in <c>assets/VZLanguages/</c>, where each feature has its own.</summary>
public sealed class VZLanguages
{
    const string Folder = "VZLanguages";

    public string SheetName = "";
    public string WorksheetName = "";
    public VZLanguagesData[] dataArray = [];

    /// <summary>Null when there is no file.</summary>
    public static VZLanguages? Load() =>
        Assets.List(Folder) is { Length: > 0 } files ? new() { SheetName = Folder, dataArray = [.. files.SelectMany(ReadRows)] } : null;

    static VZLanguagesData[] ReadRows(string path)
    {
        if (Json.TryRead(Resources.Load<string>(path), out VZLanguagesData[]? rows))
            return rows;
        Log.Error($"\"{path}\" is not a list of texts.");
        return [];
    }
}
