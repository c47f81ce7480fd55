namespace DorOdod.Server;

/// <summary>What a watched video pays.</summary>
public sealed class VideoRewardConfig
{
    /// <summary>One of these is drawn.</summary>
    public required List<int> Coins { get; set; }

    public required int MaxPerDay { get; set; }

    /// <summary>How long after a prize the pop-up's second video may still double it.</summary>
    public required int DoublingSeconds { get; set; }
}

/// <summary>The reward for a video: in a gift box, the slot, the scratch card, a doubling, the wheel or a Christmas tree.</summary>
internal sealed class VideoRewards : Feature
{
    const string Path = Service.Game + "/api/ad_rebate/finished";

    /// <summary>Where the reward pop-up plays the video that doubles its prize.</summary>
    const string DoublingPlacement = "";

    public override string Tables => """
        CREATE TABLE IF NOT EXISTS undoubled_prizes (user_id INTEGER PRIMARY KEY, coins INTEGER NOT NULL, at INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS last_videos (user_id INTEGER PRIMARY KEY, placement TEXT NOT NULL);
        """;

    public override void Map(Routes routes)
    {
        routes.Get(Path, PayPlain, Access.Signed);
        routes.Post(Path, PayForGame, Access.Signed);
    }

    /// <summary>Pays a video's coins, with the bonus and the game coins that come with every video.</summary>
    public static VideoPayment Pay(Call call, long coins, string reason)
    {
        if (call.Activity.Today(Activity.Reward) >= call.Config.VideoReward.MaxPerDay)
            throw Refusal.DailyRewardLimit();

        call.Activity.Add(Activity.Reward);
        call.Db.Execute("DELETE FROM undoubled_prizes WHERE user_id = $1", call.UserId);
        CurrencyMall.RewardVideo(call);
        var addBonus = BonusPool.AddShare(call, coins);
        var coin = call.Ledger.Credit(Purse.Coins, coins, reason);
        return new VideoPayment(coins, coin, addBonus, BonusPool.Today(call));
    }

    /// <summary>A prize that the reward pop-up may offer to double.</summary>
    public static VideoPayment PayDoubleable(Call call, long coins, string reason)
    {
        var payment = Pay(call, coins, reason);
        call.Db.Execute("INSERT INTO undoubled_prizes VALUES ($1, $2, $3)", call.UserId, coins, call.Now.Seconds);
        return payment;
    }

    /// <summary>The Host reports each earned video, with its placement, before the game asks for its reward.</summary>
    public static void Watched(Call call, string placement) =>
        call.Db.Execute("INSERT OR REPLACE INTO last_videos VALUES ($1, $2)", call.UserId, placement);

    public static int Draw(Call call, List<int> amounts) => amounts[call.Random.Next(amounts.Count)];

    /// <summary>
    /// The game asks for a scene's reward and for a doubling in the same words, so the video before the request tells them
    /// apart: the pop-up plays its doubling video without a placement, every scene plays its own under its name.
    /// </summary>
    static VideoPayment PayPlain(Call call)
    {
        var config = call.Config.VideoReward;
        var placement = call.Db.Text("SELECT placement FROM last_videos WHERE user_id = $1", call.UserId);
        call.Db.Execute("DELETE FROM last_videos WHERE user_id = $1", call.UserId);
        if (placement != DoublingPlacement)
            return PayDoubleable(call, Draw(call, config.Coins), "video");

        var prize = call.Db.Number("SELECT coins FROM undoubled_prizes WHERE user_id = $1 AND at >= $2",
            call.UserId, call.Now.Seconds - config.DoublingSeconds);
        return prize > 0 ? Pay(call, prize, "video") : throw Refusal.NotOffered();
    }

    static object PayForGame(Call call) => call.Data.Text("gameCode") switch
    {
        Wheel.Business => Wheel.Spin(call),
        Christmas.GameCode => Christmas.OpenBox(call),
        _ => throw Refusal.Unknown("gameCode"),
    };
}

/// <summary>What a video added, and the balances after it, under the names that the game reads.</summary>
internal sealed record VideoPayment(long addCoin, long coin, long addBonus, long bonus);
