namespace DorOdod;

/// <summary>The player's coins and the bonus that videos have added to the pool.</summary>
public sealed class KQAdRebateCoinInfo
{
    public double coin;

    /// <summary>1 when yesterday's bonus has been cashed out.</summary>
    public int take;

    public double todayBonus;
    public double yesterdayBonus;

    /// <summary>The least cash that can be cashed out.</summary>
    public double minAmount;

    public double maxAmminAmountount;

    /// <summary>Coins to one unit of the account's currency.</summary>
    public int rate;

    /// <summary>The server's time in Unix seconds.</summary>
    public long curTime;

    /// <summary>1 when days change at the device's midnight instead of the server's.</summary>
    public int isLocalZone;
}

/// <summary>Whether a record's bonus can be cashed out now.</summary>
public static class KQAdRebateCoinInfoRules
{
    /// <summary>Yesterday's bonus, not yet taken, and worth at least the least amount. A rate of 0 makes nothing withdrawable.</summary>
    public static bool IsWithdrawable(this KQAdRebateCoinInfo info) =>
        info is { take: 0, yesterdayBonus: > 0, rate: > 0 } && info.minAmount <= info.YesterdayAmount();

    /// <summary>Yesterday's bonus in the account's currency.</summary>
    public static double YesterdayAmount(this KQAdRebateCoinInfo info) => info.rate > 0 ? info.yesterdayBonus / info.rate : 0;

    /// <summary>Today's bonus in the account's currency.</summary>
    public static double TodayAmount(this KQAdRebateCoinInfo info) => info.rate > 0 ? info.todayBonus / info.rate : 0;
}
