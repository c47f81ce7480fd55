namespace DorOdod.Server;

/// <summary>The lucky wheel. Its sectors are numbered from 1 in this order.</summary>
public sealed class WheelConfig
{
    /// <summary>The prize of a sector that shows 100%.</summary>
    public required int BaseCoins { get; set; }

    public required List<WheelSector> Sectors { get; set; }
}

/// <summary>A sector pays its percentage of the base prize, in coins or as cash to take out at once.</summary>
public sealed class WheelSector
{
    public required int Percent { get; set; }
    public required int Weight { get; set; }
    public bool Cash { get; set; }
}

/// <summary>The wheel that follows a won level: the server draws the sector and pays it.</summary>
internal sealed class Wheel : Feature
{
    public const string Business = "new_lucky_wheel";

    const string RuleName = "LuckyWheel";
    const int ConfigId = 1;
    const int CoinIcon = 1;
    const int CashIcon = 2;

    public override void Map(Routes routes)
    {
        routes.Get(Service.Game + "/api/ad_rebate/wheel_info", Describe);
        routes.CashOuts.Add(Business, (call, _) => call.Ledger.Empty(Purse.WheelCash, minimum: 0, Business));
    }

    public static object Spin(Call call)
    {
        call.Require(Business);
        if (call.Config.ShowRules.GetValueOrDefault(RuleName) is { LevelMaxPerDay: >= 0 } rule
            && call.Activity.Today(Activity.Spin) >= rule.LevelMaxPerDay)
            throw Refusal.DailyRewardLimit();

        var config = call.Config.Wheel;
        var sector = Draw(call, config.Sectors);
        var prize = (long)config.BaseCoins * sector.Percent / 100;
        call.Activity.Add(Activity.Spin);
        var paid = sector.Cash ? VideoRewards.Pay(call, 0, Business) : VideoRewards.PayDoubleable(call, prize, Business);

        // A cash prize that the player walked away from is offered again with the next one.
        var withdrawAmount = sector.Cash ? call.Cash(call.Ledger.Credit(Purse.WheelCash, prize, Business)) : 0;
        return new { wheelId = config.Sectors.IndexOf(sector) + 1, paid.addCoin, paid.coin, paid.addBonus, paid.bonus, withdrawAmount };
    }

    static object Describe(Call call) => new
    {
        id = ConfigId,
        wheelRewards = call.Config.Wheel.Sectors.Select((sector, index) => new
        {
            id = index + 1,
            title = $"x{sector.Percent}%",
            rate = sector.Percent / 100.0,
            type = sector.Cash ? CashIcon : CoinIcon,
            weight = sector.Weight,
        }),
    };

    static WheelSector Draw(Call call, List<WheelSector> sectors)
    {
        // A player's first spin teaches the wheel, and should not lead off into a cash-out.
        var coinSectors = sectors.FindAll(sector => !sector.Cash && sector.Weight > 0);
        var candidates = call.Activity.Total(Activity.Spin) == 0 && coinSectors.Count > 0 ? coinSectors : sectors;

        var ticket = call.Random.Next(candidates.Sum(sector => sector.Weight));
        foreach (var sector in candidates)
        {
            ticket -= sector.Weight;
            if (ticket < 0)
                return sector;
        }

        throw Refusal.NotOffered();
    }
}
