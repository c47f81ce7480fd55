namespace DorOdod;

// Every row is: an id that Init fills in, the name, the level that unlocks it, a value and, in two tables, an extra column.
public static partial class GameConfig
{
    public const int IdColumn = 0, NameColumn = 1, UnlockColumn = 2, ValueColumn = 3, ExtraColumn = 4;

    /// <summary>The type word of a table, with which the ids of its rows begin.</summary>
    public const string Wife = "wife", House = "house", Upgrade = "upgrade", Fruit = "fruit";

    /// <summary>The player's titles.</summary>
    public static readonly string[][] UpgradeList =
    [
        ["", "包身工", "0", "100"],
        ["", "短工", "20", "100"],
        ["", "长工", "40", "100"],
        ["", "贫农", "60", "100"],
        ["", "中农", "80", "100"],
        ["", "富农", "100", "100"],
        ["", "管家", "120", "100"],
        ["", "掌柜", "140", "100"],
        ["", "小财主", "160", "100"],
        ["", "大财主", "200", "100"],
        ["", "小地主", "240", "100"],
        ["", "大地主", "280", "100"],
        ["", "芝麻官", "320", "100"],
        ["", "知县", "400", "100"],
        ["", "知府", "460", "100"],
        ["", "巡抚", "520", "100"],
        ["", "总督", "600", "100"],
        ["", "丞相", "720", "100"],
        ["", "皇帝", "840", "100"],
    ];

    /// <summary>The value is her highest intimacy, the extra column her temperament from 1 to 3.</summary>
    public static readonly string[][] WifeList =
    [
        ["", "春桃", "3", "5", "3"],
        ["", "若兰", "17", "8", "2"],
        ["", "灵儿", "32", "10", "1"],
        ["", "红菱", "68", "10", "3"],
        ["", "静姝", "108", "10", "2"],
        ["", "小满", "158", "12", "1"],
        ["", "丹霞", "218", "12", "3"],
        ["", "采薇", "278", "12", "2"],
        ["", "巧云", "328", "15", "1"],
        ["", "朝阳", "388", "15", "3"],
        ["", "映雪", "448", "15", "2"],
        ["", "知秋", "508", "18", "1"],
        ["", "金铃", "588", "18", "3"],
        ["", "清荷", "648", "20", "2"],
        ["", "星遥", "728", "20", "1"],
        ["", "凤仪", "888", "20", "3"],
    ];

    /// <summary>The word for each temperament, and its colour.</summary>
    public static readonly string[] WifeTypes = ["机灵活泼", "柔情似水", "热情似火"], WifeColors = ["#9D29FFFF", "#2BA7FFFF", "#F3211AFF"];

    /// <summary>The houses, from the hut up.</summary>
    public static readonly string[][] HouseList =
    [
        ["", "破房子", "0", "0"],
        ["", "茅草屋", "8", "100"],
        ["", "土坯房", "21", "200"],
        ["", "小瓦房", "38", "300"],
        ["", "普通瓦房", "58", "400"],
        ["", "高级瓦房", "78", "500"],
        ["", "豪华瓦房", "98", "600"],
        ["", "大宅", "128", "700"],
        ["", "高级大宅", "178", "800"],
        ["", "豪华大宅", "238", "400"],
        ["", "宫殿", "298", "500"],
        ["", "豪华宫殿", "378", "600"],
        ["", "皇宫", "458", "700"],
        ["", "皇城", "548", "800"],
        ["", "天宫", "628", "900"],
    ];

    /// <summary>What grows on the board; the extra column is the picture.</summary>
    public static readonly string[][] FruitList =
    [
        ["", "胡萝卜", "0", "100", "Carrot"],
        ["", "洋葱", "10", "100", "onion"],
        ["", "红彩椒", "30", "100", "Pepper-1"],
        ["", "卷心菜", "50", "100", "Cabbage"],
        ["", "黄彩椒", "70", "100", "Pepper-2"],
        ["", "茄子", "90", "100", "eggplant"],
        ["", "胡萝卜", "120", "100", "Carrot"],
        ["", "洋葱", "150", "100", "onion"],
        ["", "红彩椒", "180", "100", "Pepper-1"],
        ["", "卷心菜", "210", "100", "Cabbage"],
        ["", "黄彩椒", "240", "100", "Pepper-2"],
        ["", "茄子", "270", "100", "eggplant"],
        ["", "胡萝卜", "300", "100", "Carrot"],
        ["", "洋葱", "330", "100", "onion"],
        ["", "红彩椒", "360", "100", "Pepper-1"],
        ["", "卷心菜", "390", "100", "Cabbage"],
        ["", "黄彩椒", "420", "100", "Pepper-2"],
        ["", "茄子", "450", "100", "eggplant"],
        ["", "胡萝卜", "480", "100", "Carrot"],
    ];

    /// <summary>The pattern of a box among a stage's rewards: its copies get a level, and the last column is the picture.</summary>
    public static readonly string[] BoxGold = ["gold_1", "红包", "", "UI/MainGame/hongbao"];

    /// <inheritdoc cref="BoxGold"/>
    public static readonly string[] BoxSilver = ["silver_1", "宝箱", "", "UI/MainGame/yinbi_1"];
}
