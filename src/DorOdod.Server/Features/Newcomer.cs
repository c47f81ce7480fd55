/*
 * Runs a plan of daily tasks whose state is nearly all derived. Tasks builds the list from the
 * config, the account's running totals and its claims; Collected adds the coins of the claimed
 * tasks to the start amount. Take claims one finished task, and CashOut pays the target once the
 * collected sum reaches it. Each of these requests is refused after the last day.
 */
using System.Globalization;

namespace DorOdod.Server;

/// <summary>The newcomer plan: a start amount, and tasks for each day that add to it until the target can be cashed out.</summary>
public sealed class NewcomerConfig
{
    public required int StartCoins { get; set; }
    public required int TaskCoins { get; set; }
    public required int TargetCoins { get; set; }

    /// <summary>For each day, its tasks: "game_level", "ad_num", "install" or "invite", and the count to reach since day one.</summary>
    public required List<Dictionary<string, int>> Days { get; set; }
}

/// <summary>The plan of an account's first days.</summary>
internal sealed class Newcomer : Feature
{
    const string Business = "newcomer_task";
    const int IdsPerDay = 10;

    public override void Map(Routes routes)
    {
        routes.Get(Service.Game + "/api/newcomer_task", Describe);
        routes.Post(Service.Game + "/api/newcomer_task/take", Take);
        routes.CashOuts.Add(Business, CashOut);
    }

    /// <summary>Counted from 1.</summary>
    static int CurrentDay(Call call) => call.AccountAgeInDays + 1;

    /// <summary>
    /// With 7 days in the plan, an account aged 6 days is on day 7 and passes; at age 7 it is
    /// refused.
    /// </summary>
    static void RequireRunning(Call call)
    {
        if (CurrentDay(call) > call.Config.Newcomer.Days.Count)
            throw Refusal.PlanOver();
    }

    /// <summary>
    /// The task id sets these claims apart from the bare business name, which is the claim for the
    /// cash-out itself.
    /// </summary>
    static string ClaimOf(int taskId) => $"{Business}:{taskId}";

    /// <summary>
    /// Starting at 1000 with 3 tasks claimed at 100 each gives 1300. Nothing is stored, so a change
    /// of the config also alters plans under way.
    /// </summary>
    static long Collected(Call call) =>
        call.Config.Newcomer.StartCoins + (long)call.Config.Newcomer.TaskCoins * Tasks(call).Count(task => task.taked == 1);

    /// <summary>
    /// At the midnight that opens day 1 of 7, leftTime is 6 * 86400 + 86400 - 1 = 604799, which
    /// holds six whole days. The withdraw flag is set once the target has been cashed out.
    /// </summary>
    static object Describe(Call call)
    {
        RequireRunning(call);
        var config = call.Config.Newcomer;

        // The game takes the day from the whole days left, so at midnight this must be a second short of them.
        var secondsLeft = (config.Days.Count - CurrentDay(call)) * Moment.SecondsPerDay + call.Now.SecondsToMidnight - 1;
        return new
        {
            amount = call.Cash(Collected(call)),
            initAmount = call.Cash(config.StartCoins),
            leftTime = secondsLeft.ToString(CultureInfo.InvariantCulture),
            duration = config.Days.Count,
            taskList = Tasks(call),
            withdraw = Json.Flag(call.Claims.Has(Business)),
            withdrawAmount = call.Cash(config.TargetCoins),
        };
    }

    static IEnumerable<TaskProgress> Tasks(Call call) =>
        call.Config.Newcomer.Days.SelectMany((tasks, dayIndex) => tasks.Select((task, index) =>
        {
            // The third task of day 2 gets 2 * 10 + 2 + 1 = 23. A day can hold ten tasks at most,
            // as an eleventh on day 1 would get 21, the first id of day 2. Claims are kept by id,
            // so reordering tasks moves claims to other tasks.
            var id = (dayIndex + 1) * IdsPerDay + index + 1;
            return Progress(call, task.Key, task.Value) with
            {
                id = id,
                day = dayIndex + 1,
                amount = call.Cash(call.Config.Newcomer.TaskCoins),
                taked = Json.Flag(call.Claims.Has(ClaimOf(id))),
            };
        }));

    /// <summary>
    /// The counts are account totals, not counts for one day, so a later day's target has to
    /// include the earlier ones.
    /// </summary>
    static TaskProgress Progress(Call call, string kind, int target)
    {
        var (title, count) = kind switch
        {
            "game_level" => ("task.win_levels", call.Activity.Total(Activity.Level)),
            "ad_num" => ("task.videos", call.Activity.Total(Activity.Video)),
            "install" => ("task.install", OfferWall.Installed(call)),
            "invite" => ("task.invite", call.Activity.Total(Activity.Invitation)),
            _ => throw new InvalidDataException($"The newcomer plan has a task of the unknown kind \"{kind}\"."),
        };
        return new TaskProgress(kind, call.Text(title), target, count);
    }

    static object Take(Call call)
    {
        var id = call.Body.Int("id");
        call.Require(Business);
        RequireRunning(call);
        var task = Tasks(call).FirstOrDefault(task => task.id == id) ?? throw Refusal.Unknown("task");
        // Totals can meet a later day's target early, hence the check on the day. Tasks of past
        // days can still be taken.
        if (task.day > CurrentDay(call) || !task.IsDone)
            throw Refusal.TaskUndone();
        // Must come before Collected, which reads the claims again and so includes this task in
        // the returned amount.
        call.Claims.Take(ClaimOf(id), Refusal.NothingToTake);
        return new { amount = call.Cash(Collected(call)) };
    }

    static long CashOut(Call call, CashOutRequest request)
    {
        RequireRunning(call);
        call.Claims.Take(Business, Refusal.NoUsesLeft);
        var target = call.Config.Newcomer.TargetCoins;
        // Pays the target and not the sum: 1300 collected against a target of 1200 gives 1200.
        return Collected(call) >= target ? target : throw Refusal.BelowMinimum();
    }
}
