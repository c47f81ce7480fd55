namespace DorOdod.Server;

/// <summary>The bonus that videos earn on top of their coins.</summary>
public sealed class BonusPoolConfig
{
    public required int Percent { get; set; }
    public required int MinCoins { get; set; }
}

/// <summary>Today's videos fill a bonus that can be cashed out tomorrow, and only then. Also reports the main balance.</summary>
internal sealed class BonusPool : Feature
{
    const string Business = "bonus_pool";

    public override void Map(Routes routes)
    {
        routes.Get(Service.Game + "/api/ad_rebate/coin_info", Describe);
        routes.CashOuts.Add(Business, CashOut);
    }

    public static long Today(Call call) => call.Ledger.Balance(Purse.Bonus(call.Now.Date));

    /// <summary>Adds the share of a video's coins to today's bonus and returns that share.</summary>
    public static long AddShare(Call call, long coins)
    {
        var share = call.IsOn(Business) ? coins * call.Config.BonusPool.Percent / 100 : 0;
        call.Ledger.Credit(Purse.Bonus(call.Now.Date), share, "video");
        return share;
    }

    static string Yesterday(Call call) => Purse.Bonus(call.Now.Date.AddDays(-1));

    static string TodaysClaim(Call call) => $"{Business}:{call.Now.Day}";

    static object Describe(Call call) => new
    {
        coin = call.Ledger.Balance(Purse.Coins),
        take = Json.Flag(call.Claims.Has(TodaysClaim(call))),
        todayBonus = Today(call),
        yesterdayBonus = call.Ledger.Earned(Yesterday(call)),
        minAmount = call.Cash(call.Config.BonusPool.MinCoins),
        rate = call.Currency.Rate,
        curTime = call.Now.Seconds,
        isLocalZone = Json.Flag(call.Config.LocalZone),
    };

    static long CashOut(Call call, CashOutRequest request)
    {
        call.Claims.Take(TodaysClaim(call), Refusal.TakenToday);
        return call.Ledger.Empty(Yesterday(call), call.Config.BonusPool.MinCoins, Business);
    }
}
