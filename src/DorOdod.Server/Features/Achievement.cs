/*
 * Pays a repeating round of coin amounts for achievement boxes. Progress is the all-time count of
 * the game's activity, and the handlers take no box number from the request. The start route
 * describes the next box, the finished route records and pays one, and the doubles route pays the
 * latest opened box once more. Shown and paid amounts both come from ScoreOf, so they agree while
 * the settings stay the same.
 */
using System.Globalization;

namespace DorOdod.Server;

/// <summary>The achievement boxes: a round of amounts that starts again after its last.</summary>
public sealed class AchievementConfig
{
    /// <summary>The coin account that they are paid into.</summary>
    public required string SysCode { get; set; }

    /// <summary>
    /// Needs at least one entry, because the box number is wrapped by its count. With three
    /// amounts, box 4 gives index (4 - 1) % 3 = 0, the first amount again.
    /// </summary>
    public required List<int> Scores { get; set; }
    /// <summary>
    /// Held against today's count only. The place in the round follows the all-time count, so a new
    /// day goes on where the last one stopped.
    /// </summary>
    public required int MaxPerDay { get; set; }
    public required bool Doubles { get; set; }

    /// <summary>Every n-th box is followed by an interstitial unless it is doubled; 0 for never.</summary>
    public required int InterstitialEvery { get; set; }
}

/// <summary>Achievement boxes, each of which can be doubled once.</summary>
internal sealed class Achievement : Feature
{
    const string GameCode = "Achievement";

    public override void Map(Routes routes)
    {
        // The box described is the one after the last opened. Nothing is recorded here.
        routes.Post(Service.Game + "/api/game/achievement/start", call => Describe(call, awardedBox: Opened(call) + 1));
        routes.Post(Service.Game + "/api/game/achievement/finished", OpenBox);
        routes.Post(Service.Game + "/api/game/doubles", Double);
    }

    static int Opened(Call call) => call.Activity.Total(GameCode);

    /// <summary>Boxes are counted from 1.</summary>
    static int ScoreOf(Call call, int box) => call.Config.Achievement.Scores[(box - 1) % call.Config.Achievement.Scores.Count];

    static object OpenBox(Call call)
    {
        call.Require(GameCode);
        if (call.Activity.Today(GameCode) >= call.Config.Achievement.MaxPerDay)
            throw Refusal.DailyRewardLimit();

        // Must come before the count is read: the box number then includes this box and starts at
        // 1, as ScoreOf expects.
        call.Activity.Add(GameCode);
        var box = Opened(call);
        Pay(call, box, "achievement");
        return Describe(call, box);
    }

    static object Double(Call call)
    {
        if (call.Data.Text("gameCode") != GameCode)
            throw Refusal.Unknown("gameCode");

        var box = Opened(call);
        // The claim is tried last, so a refusal for the other two reasons does not use it up. Its
        // key holds the box number, and only the latest box can be doubled.
        if (box == 0 || !call.Config.Achievement.Doubles || !call.Claims.TryTake($"achievement_double:{box}"))
            throw Refusal.AlreadyDoubled();

        Pay(call, box, "achievement_double");
        return new { award = Award(call, box, doubles: false), userCoin = CoinAccounts.Balance(call, call.Config.Achievement.SysCode) };
    }

    static void Pay(Call call, int box, string reason) =>
        call.Ledger.Credit(Purse.CoinAccount(call.Config.Achievement.SysCode), ScoreOf(call, box), reason);

    static object Describe(Call call, int awardedBox)
    {
        var config = call.Config.Achievement;
        // With InterstitialEvery at 3, boxes 3 and 6 set the flag. The test for above zero comes
        // first and keeps the remainder from dividing by zero.
        return new
        {
            award = Award(call, awardedBox, config.Doubles),
            userCoin = CoinAccounts.Balance(call, config.SysCode),
            ads = new
            {
                levelMax = config.MaxPerDay,
                currentLevel = Opened(call),
                interstitial = Json.Flag(config.InterstitialEvery > 0 && awardedBox % config.InterstitialEvery == 0),
            },
            config = new { scores = config.Scores },
        };
    }

    static object Award(Call call, int box, bool doubles)
    {
        var sysCode = call.Config.Achievement.SysCode;
        var account = call.Config.CoinAccounts[sysCode];
        return new
        {
            id = box.ToString(CultureInfo.InvariantCulture),
            sysCode,
            sysName = call.Text(account.Name),
            sysIcon = call.Picture(account.Picture),
            amount = ScoreOf(call, box),
            doubles = Json.Flag(doubles),
        };
    }
}
