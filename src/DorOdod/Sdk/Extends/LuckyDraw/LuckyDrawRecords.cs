using System.Text.Json.Serialization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>The server's record of the lucky draw. Its table travels as a JSON text in <see cref="config"/>.</summary>
public sealed class LuckyDrawData
{
    public string config = "";
    public string gameCode = "";
    public int id;
    public string prdId = "";
    public int showLazada;

    /// <summary>Set by the game after asking the shop partner; never part of the answer.</summary>
    [JsonIgnore]
    public LazadaBean lazadaBean = new();
}

/// <summary>The table of the lucky draw: the two big prizes and one entry for each cell.</summary>
public sealed class LuckyDrawPhone
{
    /// <summary>Also the activity's identity: another title starts the activity over.</summary>
    public string title = "";
    public string phoneTitle = "";
    public string phoneIcon = "";
    public string lazadaTitle = "";
    public string lazadaIcon = "";
    public List<LotteryProbability> lotteryProbabilities = [];
}

/// <summary>One cell of the table.</summary>
public sealed class LotteryProbability
{
    public const int Keys = 0, PhonePieces = 1, ShopPieces = 2, Nothing = 3;

    public int Id;
    public string Icon = "";
    public string Des = "";
    public int RewardType;
    public int RewardCount;
    public int Chance;
}

/// <summary>A daily task of the page, which gives keys.</summary>
public sealed class LuckyDrawTask
{
    public const int Visit = 0, CheckIn = 1;

    public string TaskName = "";
    public int TaskType;
    public int TaskTarget;
    public int TaskProgress;
    public int RewardCount;

    public bool IsDone => TaskProgress >= TaskTarget;
}
