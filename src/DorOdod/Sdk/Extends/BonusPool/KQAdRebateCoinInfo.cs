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
