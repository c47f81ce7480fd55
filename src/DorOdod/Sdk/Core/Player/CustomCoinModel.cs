namespace DorOdod;

/// <summary>Asks the server about the game coin. The callback runs exactly once, with 0 on failure.</summary>
public static class CustomCoinModel
{
    /// <summary>Finishes with the balance, which it leaves to the caller to store.</summary>
    public static void ReqTotalCoin(Action<double> finish) => Api.Post("/api/custom_coin").Read<Reply>(reply =>
    {
        if (reply.displayRate > 0)
            KQCurrencyMallModel.GameCoinShowRate = reply.displayRate;
        finish(reply.coin);
    }, _ => finish(0));

    /// <summary>Takes coins, stores the new balance and finishes with the amount added, as it is shown.</summary>
    public static void ReqAddCoin(Action<double> finish) => Api.Post("/api/custom_coin/take").Read<Reply>(reply =>
    {
        KQCurrencyMallModel.GameCoin = reply.coin;
        finish(reply.addCoin * KQCurrencyMallModel.GameCoinShowRate);
    }, _ => finish(0));

    sealed record Reply(double addCoin, int displayRate)
    {
        public required double coin { get; init; }
    }
}
