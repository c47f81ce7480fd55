/*
 * Turns tasks done today into a score, and lets milestones of that score be cashed out. Take
 * credits a purse named after the current round, Describe reads it, and CashOut, which the
 * withdraw route reaches through the registered rule, holds it against a milestone. Task claims
 * are keyed by day and milestone claims by round, so a new round begins with an empty purse and
 * unused claims.
 */
namespace DorOdod.Server;

/// <summary>Tasks for every day, whose rewards add up over a round of days towards amounts that can be cashed out.</summary>
public sealed class DailyTaskConfig
{
    /// <summary>
    /// Must be above zero, as the account's age is divided by it. With 7 days, age 6 is in round 1
    /// with 1 day remaining, and age 7 is in round 2 with 7.
    /// </summary>
    public required int RoundDays { get; set; }
    public required int TaskCoins { get; set; }

    /// <summary>The game code of each task, and how often it must be done in a day.</summary>
    public required Dictionary<string, int> Tasks { get; set; }

    /// <summary>
    /// A milestone's id is its position counted from 1, and claims are kept under that id.
    /// Reordering the list within a round changes which amount a claim stands for.
    /// </summary>
    public required List<int> Milestones { get; set; }
}

/// <summary>The daily tasks, counted from what the player did that day.</summary>
internal sealed class DailyTasks : Feature
{
    const string Business = "daily_task";
    const int NotReached = 0;
    const int Reached = 1;
    const int CashedOut = 2;

    public override void Map(Routes routes)
    {
        routes.Post(Service.Game + "/api/game/daily_task/start", Describe);
        routes.Post(Service.Game + "/api/game/daily_task/finished", Take);
        routes.CashOuts.Add(Business, CashOut);
    }

    /// <summary>Names this round's purse. It is a score: a milestone pays when the score reaches it, and does not lower it.</summary>
    static string Round(Call call) => $"{Business}:round{call.AccountAgeInDays / call.Config.DailyTasks.RoundDays + 1}";

    static string TaskClaim(Call call, string gameCode) => $"{Business}:{call.Now.Day}:{gameCode}";

    static string MilestoneClaim(Call call, int id) => $"{Round(call)}:{id}";

    static object Describe(Call call)
    {
        var config = call.Config.DailyTasks;
        var score = call.Ledger.Balance(Round(call));
        // For each milestone the claim is looked at before the score, so one already cashed out is
        // not shown as merely reached.
        return new
        {
            days = config.RoundDays,
            remainDays = config.RoundDays - call.AccountAgeInDays % config.RoundDays,
            totalScore = call.Cash(score),
            withdrawType = Payees.DefaultWallet(call),
            withdrawTypeIcon = Payees.WalletPicture(call),
            tasks = config.Tasks.Keys.Select(gameCode => Progress(call, gameCode)),
            withdrawAmounts = config.Milestones.Select((coins, index) => new
            {
                id = index + 1,
                amount = call.Cash(coins),
                status = call.Claims.Has(MilestoneClaim(call, index + 1)) ? CashedOut : score >= coins ? Reached : NotReached,
            }),
        };
    }

    /// <summary>
    /// Works out today's count for one task. The code must be a key of the configured tasks, or the
    /// target lookup throws.
    /// </summary>
    static TaskProgress Progress(Call call, string gameCode)
    {
        // A task added to the settings needs a case here too: Describe goes through every
        // configured task, so one unknown code fails the whole page. Login counts as 1 outright.
        var (title, count) = gameCode switch
        {
            "login" => ("task.login", 1),
            "invitation" => ("task.invite", call.Activity.Today(Activity.Invitation)),
            "lazada" => ("task.shop", ShopPartner.VisitsToday(call)),
            "LuckyWheel" => ("task.wheel", call.Activity.Today(Activity.Spin)),
            "Slot" => ("task.slot", Videos("Slot")),
            "LuckyScratch" => ("task.scratch", Videos("ScratchCard")),
            "Openbox__bubble" => ("task.bubble", Videos("BubbleBox")),
            "Openbox__float" => ("task.float", Videos("FloatBox")),
            _ => throw new InvalidDataException($"There is a daily task of the unknown kind \"{gameCode}\"."),
        };
        var target = call.Config.DailyTasks.Tasks[gameCode];
        // The count is capped at the target, so five videos towards a target of three show as
        // three.
        return new TaskProgress(gameCode, call.Text(title), target, Math.Min(count, target))
        {
            amount = call.Cash(call.Config.DailyTasks.TaskCoins),
            taked = Json.Flag(call.Claims.Has(TaskClaim(call, gameCode))),
        };

        int Videos(string placement) => call.Activity.Today(Activity.VideoAt(placement));
    }

    static object Take(Call call)
    {
        var gameCode = call.Data.Text("gameCode");
        call.Require(Business);
        // Comes before Progress, which throws on a code that is not configured; this way the
        // caller gets a refusal.
        if (!call.Config.DailyTasks.Tasks.ContainsKey(gameCode))
            throw Refusal.Unknown("task");
        if (!Progress(call, gameCode).IsDone)
            throw Refusal.TaskUndone();

        // Taken only after the task proves done, so asking too early does not spend the day's
        // claim.
        call.Claims.Take(TaskClaim(call, gameCode), Refusal.TakenToday);
        return new { totalScore = call.Cash(call.Ledger.Credit(Round(call), call.Config.DailyTasks.TaskCoins, gameCode)) };
    }

    /// <summary>
    /// Returns the coins for CashOuts to record, and leaves the score as it is. The round is worked
    /// out at the time of the call, so a milestone reached but not cashed out is lost when the
    /// round ends.
    /// </summary>
    static long CashOut(Call call, CashOutRequest request)
    {
        var milestones = call.Config.DailyTasks.Milestones;
        // Ids start at 1, so id 2 reads milestones[1]; this check keeps that index within the
        // list.
        if (request.Id < 1 || request.Id > milestones.Count)
            throw Refusal.Unknown("milestone");

        call.Claims.Take(MilestoneClaim(call, request.Id), Refusal.NoUsesLeft);
        var coins = milestones[request.Id - 1];
        return call.Ledger.Balance(Round(call)) >= coins ? coins : throw Refusal.BelowMinimum();
    }
}
