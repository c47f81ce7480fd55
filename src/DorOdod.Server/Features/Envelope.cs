namespace DorOdod.Server;

/// <summary>The gift for a new player.</summary>
public sealed class EnvelopeConfig
{
    public required int Coins { get; set; }

    /// <summary>A cash envelope is cashed out in the points mall; a coin envelope is opened on the daily bonus page.</summary>
    public required bool Cash { get; set; }

    /// <summary>Whether a video follows it.</summary>
    public required bool Video { get; set; }

    public required List<EcpmBand> ClosedBands { get; set; }
}

/// <summary>The game withholds the envelope when the first video's eCPM is from Min up to Max; a negative Max has no end.</summary>
public sealed record EcpmBand(double Min, double Max);

/// <summary>The new-user envelope, which an account gets once, in cash or in coins.</summary>
internal sealed class Envelope : Feature
{
    public const string Business = "new_user_envelope";

    const int CashType = 1;
    const int CoinType = 2;

    public override void Map(Routes routes)
    {
        routes.Post(Service.Game + "/api/new_user_envelope", Describe);
        routes.Post(Service.Game + "/api/new_user_envelope/take_coin", TakeCoins);
        routes.CashOuts.Add(Business, (call, _) => Take(call, asCash: true));
    }

    public static bool IsOffered(Call call) => call.IsOn(Business) && !call.Claims.Has(Business);

    public static int RewardType(Call call) => call.Config.Envelope.Cash ? CashType : CoinType;

    public static object Bands(Call call) => call.Config.Envelope.ClosedBands
        .Select((band, index) => new { id = index + 1, minECPM = band.Min, maxECPM = band.Max, canTake = 0 });

    static object Describe(Call call) => !IsOffered(call) ? throw Refusal.NotOffered() : new
    {
        // In coins, whatever its name says: the game divides it by the rate.
        cash = call.Config.Envelope.Coins,
        currency = Currency.CodeOf(call.Account.Country, call.Config),
        withdrawType = Payees.DefaultWallet(call),
        withdrawTypeIcon = Payees.WalletPicture(call),
        video = Json.Flag(call.Config.Envelope.Video),
        rewardType = RewardType(call),
        ecpmItems = Bands(call),
    };

    static object TakeCoins(Call call)
    {
        call.Require(Business);
        var addCoin = Take(call, asCash: false);
        return new { addCoin, coin = call.Ledger.Credit(Purse.Coins, addCoin, Business) };
    }

    static long Take(Call call, bool asCash)
    {
        if (call.Config.Envelope.Cash != asCash)
            throw Refusal.NotOffered();
        call.Claims.Take(Business, Refusal.NoUsesLeft);
        return call.Config.Envelope.Coins;
    }
}
