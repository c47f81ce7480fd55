namespace DorOdod;

// The current game and pack, their level files and the lists of passed levels.
public static partial class GameManager
{
    const int LongPack = GameConfig.RepeatLevel - 1;

    public static readonly Dictionary<string, GameDataModule> GameData = [];
    public static readonly Dictionary<string, DataSaveModule> dataSaveDict = [];

    public static string currentGameName = "DorOdod";
    public static PackType currentPackType = PackType.Beginner;

    // Set by Init, before any screen opens.
    public static GameTypeModule currentGameType = null!;
    public static GameDataModule currentGameData = null!;
    public static LevelPackModule currentPackModule = null!;
    public static string currentPackName = null!;

    /// <summary>The number of the current level's file.</summary>
    public static int currentConfigLevel => GetConfigLevel(currentLevel);

    /// <summary>Selects the first game and its first pack.</summary>
    public static void SelectDefPack()
    {
        currentGameType = GameDefine.instance.gameTypeConfig.listGames[0];
        currentGameName = currentGameType.gameName;
        LoadGameData(currentGameName);
        LoadDataSave();
        currentPackModule = currentGameType.levelPacks[0];
        currentPackType = currentPackModule.packType;
        currentPackName = currentPackType.ToString();
    }

    public static GameTypeModule? GetGameConfigByName(string gameName) =>
        GameDefine.instance.gameTypeConfig.listGames.Find(game => game.gameName == gameName);

    /// <summary>The file that a level is played from: past the end of the pack, its later files come round again.</summary>
    public static int GetConfigLevel(int level)
    {
        var count = currentPackModule.LevelsCount;
        if (level <= count)
            return level;
        var firstRepeated = count > LongPack ? LongPack : count / 2 - 1;
        return firstRepeated + (level - count) % Math.Max(count - firstRepeated, 1);
    }

    public static string LoadCurrentLevel() => LoadLevel(currentPackName, currentConfigLevel);

    /// <summary>The text of a level file, read once a run; empty when there is no such file.</summary>
    public static string LoadLevel(string packName, int number)
    {
        if (!currentGameData.Data.TryGetValue(packName, out var texts))
            currentGameData.Data[packName] = texts = [];
        if (texts.TryGetValue(number, out var cached))
            return cached;
        return Resources.Load<string>(LevelPath(packName, number)) is { } text ? texts[number] = text : "";
    }

    public static void ClearCached(string packName, int number) => currentGameData.Data.GetValueOrDefault(packName)?.Remove(number);

    public static string LevelPath(string packName, int number) => $"LvData/{currentGameData.gameName}/{packName}/Level_{number}";

    /// <summary>Where the editor saves the current level, below the data folder.</summary>
    public static string GetCurrentLevelFileName() => $"/Resources/{LevelPath(currentPackName, currentLevel)}.txt";

    /// <summary>Makes a game's cache of level texts the current one.</summary>
    public static void LoadGameData(string gameName)
    {
        GameData.TryAdd(gameName, new GameDataModule { gameName = gameName });
        currentGameData = GameData[gameName];
    }

    /// <summary>Reads the current game's passed levels, once a run.</summary>
    public static void LoadDataSave()
    {
        if (!dataSaveDict.ContainsKey(currentGameName))
            dataSaveDict[currentGameName] = DataSaveModule.Read(Settings.GetString(currentGameName));
    }

    /// <summary>Stores nothing: marks of passed levels last for the run, and progress is the highest level reached.</summary>
    public static void SaveData() { }

    /// <summary>The passed levels of the current pack, whichever pack is asked for.</summary>
    public static void GetListLevelPassed(PackType _, ref List<int>? passed) =>
        passed = dataSaveDict.GetValueOrDefault(currentGameName)?.Passed(currentPackType) ?? passed;
}
