namespace Orvo.Drune.KQSDK;

/// <summary>A reward that the server has granted, with the balance after it.</summary>
public class VZDataCommon
{
    public VZAward award = new();
    public VZUserCoin userCoin = new();
    public VZAds? ads;

    /// <summary>Adds what a doubling granted, after which the reward is final.</summary>
    public void Add(VZDataDouble extra)
    {
        award.amount += extra.award.amount;
        award.doubles = 0;
        userCoin = extra.userCoin;
        PushBalance();
    }

    public void PushBalance() => ScoreInfoSys.UpdateScore(userCoin.sysCode, userCoin.coin);
}

/// <summary>An amount of one coin account's currency.</summary>
public sealed class VZAward
{
    public string id = "", sysCode = "", sysName = "", sysIcon = "", coinCode = "", coinRuleName = "";
    public double amount;

    /// <summary>1 while it can still be doubled.</summary>
    public int doubles;
}

/// <summary>The balance of one coin account.</summary>
public sealed class VZUserCoin
{
    public string sysCode = "", prdId = "", deviceId = "";
    public double coin, totalAdd;
}

/// <summary>How often a scene has paid, and the advertisements that go with it.</summary>
public sealed class VZAds
{
    public int levelMax = 1, levelMaxPerRound = 1, currentLevel, video = 1;

    /// <summary>1 when an interstitial follows the settlement.</summary>
    public int interstitial;

    public int countdown, lockInterval;
}

/// <summary>The extra part that a doubling granted, and the balance after it.</summary>
public sealed class VZDataDouble
{
    public required VZAward award;
    public required VZUserCoin userCoin;
}
