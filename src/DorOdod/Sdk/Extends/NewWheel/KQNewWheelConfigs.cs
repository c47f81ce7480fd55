using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>The wheel as the server describes it.</summary>
public sealed class KQNewWheelConfigs
{
    public int id;

    /// <summary>The sectors, anticlockwise from the top.</summary>
    public KQNewWheelInfo[] wheelRewards = [];
}

/// <summary>One sector.</summary>
public sealed class KQNewWheelInfo
{
    public int id;
    public string title = "";

    /// <summary>The multiplier of the base prize.</summary>
    public double rate;

    /// <summary>The sector's icon, from 1.</summary>
    public int type;

    public int weight;

    /// <summary>The multiplier in whole per cent; no digits for 0.</summary>
    public string Percent => (rate * 100).ToString("#", CultureInfo.InvariantCulture);
}

/// <summary>The sector that the server drew, what it paid, and the balances after it.</summary>
public sealed class KQNewWheelReward
{
    public int wheelId;
    public double addBonus;
    public double addCoin;
    public double bonus;
    public double coin;

    /// <summary>A cash prize, in the account's currency.</summary>
    public double withdrawAmount;
}
