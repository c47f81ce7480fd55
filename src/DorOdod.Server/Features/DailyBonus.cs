using System.Globalization;

namespace DorOdod.Server;

/// <summary>The daily bonus: a base amount and a share of the coins earned the day before.</summary>
public sealed class DailyBonusConfig
{
    public required int BaseCoins { get; set; }
    public required int Percent { get; set; }
    public required int MinCoins { get; set; }

    /// <summary>Whether a video follows its cash-out.</summary>
    public required bool Video { get; set; }

    /// <summary>The totals of the invented players that an account is ranked among.</summary>
    public required List<int> SampleTotals { get; set; }
}

/// <summary>A dividend that can be cashed out once a day. Its page also offers the coin envelope.</summary>
internal sealed class DailyBonus : Feature
{
    const string Business = "daily_bonus";
    const int RanksShown = 3;

    // This page's own codes for the envelope, which differ from those of the envelope itself: 1 would mean taken.
    const int CashEnvelope = 0, CoinEnvelope = 2;

    public override void Map(Routes routes)
    {
        routes.Post(Service.Game + "/api/daily_bonus", Describe);
        routes.CashOuts.Add(Business, CashOut);
    }

    static string TodaysClaim(Call call) => $"{Business}:{call.Now.Day}";

    /// <summary>Taken from yesterday, so that the amount stays as shown all day.</summary>
    static long Today(Call call) =>
        call.Config.DailyBonus.BaseCoins + call.Ledger.Earned(Purse.Coins, call.Now.Day - 1) * call.Config.DailyBonus.Percent / 100;

    static object Describe(Call call)
    {
        var config = call.Config.DailyBonus;
        var total = CashOuts.CoinsPaidBy(call, Business);
        return new
        {
            isTakeEnvelope = Json.Flag(!Envelope.IsOffered(call)),
            envelopeVideo = Json.Flag(call.Config.Envelope.Video),
            newUserEnvelopeAmount = call.Cash(call.Config.Envelope.Coins),
            envelopeRewardType = call.Config.Envelope.Cash ? CashEnvelope : CoinEnvelope,
            ecpmItems = Envelope.Bands(call),
            isTakeBonus = Json.Flag(call.Claims.Has(TodaysClaim(call))),
            bonusVideo = Json.Flag(config.Video),
            dailyBonusAmount = call.Cash(Today(call)),
            dailyBonusTotalAmount = call.Cash(total),
            minWithdrawAmount = call.Cash(config.MinCoins),
            myRank = config.SampleTotals.Count(sample => sample < total) / (double)Math.Max(1, config.SampleTotals.Count),
            rankList = Ranking(call, total),
            curTime = call.Now.Seconds,
            isLocalZone = Json.Flag(call.Config.LocalZone),
        };
    }

    static object Ranking(Call call, long ownTotal) => call.Config.DailyBonus.SampleTotals
        .Select((total, index) => (Name: $"sample{index + 1:00}", Total: (long)total))
        .Append((Name: call.UserId.ToString(CultureInfo.InvariantCulture), Total: ownTotal))
        .OrderByDescending(player => player.Total)
        .Take(RanksShown)
        .Select((player, index) => new { name = player.Name, dailyBonusTotalAmount = call.Cash(player.Total), rank = index + 1 });

    static long CashOut(Call call, CashOutRequest request)
    {
        call.Claims.Take(TodaysClaim(call), Refusal.TakenToday);
        var coins = Today(call);
        return coins > 0 && coins >= call.Config.DailyBonus.MinCoins ? coins : throw Refusal.BelowMinimum();
    }
}
