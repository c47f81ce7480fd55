namespace DorOdod;

/// <summary>The level texts of one game that have been read in this run.</summary>
public sealed class GameDataModule
{
    public string gameName = "";
    public PackInfoModule? packInfo;

    /// <summary>By pack name, then by file number.</summary>
    public Dictionary<string, Dictionary<int, string>> Data = [];
}

/// <summary>A list of packs.</summary>
public sealed class PackInfoModule
{
    public List<LevelPackModule> Packs = [];
}
