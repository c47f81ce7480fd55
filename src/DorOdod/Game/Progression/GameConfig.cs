using System.Globalization;

namespace DorOdod;

/// <summary>What the levels unlock (titles, wives, houses and vegetables), looked up by level or by stage of five levels.</summary>
public static partial class GameConfig
{
    const int GradesPerTitle = 4;
    const int LastFigure = 7;
    const int GoldBoxInterval = 12;
    const int OldBoxInterval = 6;
    const int SilverPerBox = 300;

    /// <summary>Rows by type word and unlock level, such as "house_8".</summary>
    public static readonly Dictionary<string, string[]> lvConf = [];

    /// <summary>Rows by the stage that unlocks them.</summary>
    public static readonly Dictionary<int, List<string[]>> stageConf = [];

    /// <summary>The one list that every list lookup fills and returns: use it before the next lookup.</summary>
    public static readonly List<string[]> resultList = [];

    static readonly string[] Types = [Wife, House, Upgrade, Fruit];

    public static void Init()
    {
        lvConf.Clear();
        stageConf.Clear();
        resultList.Clear();
        foreach (var type in Types)
            list2dict(type, TableOf(type));
    }

    /// <summary>Gives a table's rows their ids and enters them in the indexes.</summary>
    public static void list2dict(string type, string[][] table)
    {
        foreach (var (index, row) in table.Index())
        {
            var level = UnlockLevel(row);
            row[IdColumn] = $"{type}_{index}";
            lvConf[$"{type}_{level}"] = row;
            stageConf.TryAdd(StageOf(level), []);
            stageConf[StageOf(level)].Add(row);
        }
    }

    public static int UnlockLevel(string[] row) => int.Parse(row[UnlockColumn], CultureInfo.InvariantCulture);

    public static string[]? GetCurLvReward(int level, string type) => lvConf.GetValueOrDefault($"{type}_{level}");

    public static List<string[]> GetCurLvReward(int level)
    {
        resultList.Clear();
        resultList.AddRange(Types.Select(type => GetCurLvReward(level, type)).OfType<string[]>());
        return resultList;
    }

    public static bool GetBox(int level, out bool hasSilver)
    {
        hasSilver = false;
        return level > 1 && level % OldBoxInterval == 0;
    }

    /// <summary>The rewards of a level's stage, at most one a level; <paramref name="curConf"/> is the level's own.</summary>
    public static List<string[]> GetCurStageReward(int curLv, out string[]? curConf, out bool hasGold, out bool hasSilver)
    {
        return StageRewards(curLv, lowestUnlock: 1, BoxAt, out curConf, out hasGold, out hasSilver);

        static string[]? BoxAt(int level) => level > 0 && level % GoldBoxInterval == 0 ? BoxGold : null;
    }

    /// <summary>Like <see cref="GetCurStageReward"/>, with the starting rows, and with gold and silver boxes in turn.</summary>
    public static List<string[]> GetCurStageReward_0(int curLv, out string[]? curConf, out bool hasGold, out bool hasSilver)
    {
        return StageRewards(curLv, lowestUnlock: 0, BoxAt, out curConf, out hasGold, out hasSilver);

        static string[]? BoxAt(int level) =>
            GetBox(level, out _) ? BoxGold : level % OldBoxInterval == OldBoxInterval / 2 ? BoxSilver : null;
    }

    /// <summary>The last row of a table that was unlocked below a level.</summary>
    public static string[]? GetCurActive(int level, string type) => TableOf(type).LastOrDefault(row => UnlockLevel(row) < level);

    /// <summary>How far a level is through its stage, up to 1.</summary>
    public static float GetStagePos(int level) => level % StageLvCount == 0 ? 1 : (float)(level % StageLvCount) / StageLvCount;

    public static int GetIdxAndType(string[] row, out string type)
    {
        var parts = row[IdColumn].Split('_');
        type = parts[0];
        return int.Parse(parts[1], CultureInfo.InvariantCulture);
    }

    public static int GetIdx(string[] row) => GetIdxAndType(row, out _);

    public static int GetSilverBoxCount(int level) => SilverPerBox;

    /// <summary>The title of a grade, and the number of the figure that goes with it.</summary>
    public static string[] GetCurUpgradeConf(int grade, out int playerIdx)
    {
        var row = Math.Clamp(grade / GradesPerTitle, 0, UpgradeList.Length - 1);
        playerIdx = Math.Min(row + 1, LastFigure);
        return UpgradeList[row];
    }

    /// <summary>The row of the first unlocked wife below her highest intimacy, else of the last unlocked one, else -1.</summary>
    public static int GetCurDatingWife()
    {
        var lastUnlocked = -1;
        foreach (var (index, row) in WifeList.Index())
        {
            if (UnlockLevel(row) >= GameManager.currentLevel)
                continue;
            if (PlayerData.I.GetWifeIntimate(index) < int.Parse(row[ValueColumn], CultureInfo.InvariantCulture))
                return index;
            lastUnlocked = index;
        }
        return lastUnlocked;
    }

    static int StageOf(int level) => (level - 1) / StageLvCount;

    static string[][] TableOf(string type) => type switch
    {
        Fruit => FruitList,
        House => HouseList,
        Wife => WifeList,
        _ => UpgradeList,
    };

    static List<string[]> StageRewards(
        int curLv, int lowestUnlock, Func<int, string[]?> boxAt, out string[]? curConf, out bool hasGold, out bool hasSilver)
    {
        var stage = StageOf(curLv);
        var rows = (stageConf.GetValueOrDefault(stage) ?? []).Where(row => UnlockLevel(row) >= lowestUnlock).ToList();
        foreach (var level in Enumerable.Range(stage * StageLvCount + 1, StageLvCount))
            if (boxAt(level) is { } box)
                rows.Add([box[IdColumn], box[NameColumn], $"{level}", box[ValueColumn]]);

        resultList.Clear();
        resultList.AddRange(rows.DistinctBy(UnlockLevel));
        curConf = resultList.Find(row => UnlockLevel(row) == curLv);
        hasGold = boxAt(curLv) == BoxGold;
        hasSilver = boxAt(curLv) == BoxSilver;
        return resultList;
    }
}
