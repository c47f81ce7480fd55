namespace DorOdod.Server;

/// <summary>The game coin, worth as much as a coin, and the items that it buys.</summary>
public sealed class CurrencyMallConfig
{
    public required int StartCoins { get; set; }
    public required int CoinsPerVideo { get; set; }

    /// <summary>What the game gets when it asks for game coins, and how often a day it may.</summary>
    public required int CoinsPerTake { get; set; }

    public required int MaxTakesPerDay { get; set; }

    /// <summary>The game shows each game coin as this many.</summary>
    public required int DisplayRate { get; set; }

    public required List<MallItem> Items { get; set; }
}

/// <summary>The game coin and its mall. The device holds a copy of the balance, but only the ledger's is converted.</summary>
internal sealed class CurrencyMall : Feature
{
    public const string Business = "custom_withdraw";

    const string Take = "game_coin_take";

    public override void Map(Routes routes)
    {
        routes.Post(Service.Game + "/api/custom_coin", Balance);
        routes.Post(Service.Game + "/api/custom_coin/take", TakeCoins);
        routes.Post(Service.Game + "/api/custom_withdraw", Describe);
        routes.CashOuts.Add(Business, (call, request) => Open(call).Convert(request));
    }

    public static void RewardVideo(Call call)
    {
        if (call.IsOn(Business))
            call.Ledger.Credit(Purse.GameCoins, call.Config.CurrencyMall.CoinsPerVideo, "video");
    }

    static Mall Open(Call call) => new(call, Business, Purse.GameCoins, call.Config.CurrencyMall.Items);

    static object Describe(Call call) =>
        call.Body.Number("gameCoin") < 0 || call.Body.Int("gameLevel") < 0 ? throw Refusal.Malformed("gameCoin") : Open(call).Describe();

    static object Balance(Call call)
    {
        var config = call.Config.CurrencyMall;
        if (call.Claims.TryTake("game_coin_start"))
            call.Ledger.Credit(Purse.GameCoins, config.StartCoins, "welcome");
        return new { coin = call.Ledger.Balance(Purse.GameCoins), displayRate = config.DisplayRate };
    }

    static object TakeCoins(Call call)
    {
        var config = call.Config.CurrencyMall;
        call.Require(Business);
        if (call.Activity.Today(Take) >= config.MaxTakesPerDay)
            throw Refusal.DailyRewardLimit();

        call.Activity.Add(Take);
        return new { addCoin = config.CoinsPerTake, coin = call.Ledger.Credit(Purse.GameCoins, config.CoinsPerTake, Take) };
    }
}
