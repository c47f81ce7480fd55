namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The newcomer plan: the server's record of it, and its two requests. The page of its tasks follows the counters that
/// <see cref="PlayerInfo"/> keeps; only the invitations are counted by the server.
/// </summary>
public sealed class KQNewcomerWelfareTaskModel : ViewModel<KQNewcomerWelfareTaskModel>
{
    /// <summary>The server's code for a plan that has ended.</summary>
    public const int PlanOver = 100;

    /// <summary>Hears every plan that arrives.</summary>
    public static Action<KQnewcomerTask>? infoSyncListener;

    /// <summary>Hears that a counter grew, and by how much.</summary>
    public static Action<PlayerInfo.NewcomerWelfareTaskType, int>? NewcomerWelfareDataListener;

    /// <summary>The last plan received in this run.</summary>
    public KQnewcomerTask? Plan => commonData as KQnewcomerTask;

    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(ExtendsSceneType.NewcomerWelfareTask, listener);

    public override void ReqStar(Action? success, Action? fail) => FetchCovered<KQnewcomerTask>(ReqConfig, success, fail);

    /// <summary>Fetches the plan. A plan that is over ends it on this device too, for good.</summary>
    public void ReqConfig(Action<KQnewcomerTask>? success, Action<string>? fail) =>
        Api.Get("/api/newcomer_task").LoggedAs("新人福利任务界面").Read<KQnewcomerTask>(plan =>
        {
            PlayerInfo.CheckInstalledCount();
            commonData = plan;
            infoSyncListener?.Invoke(plan);
            success?.Invoke(plan);
        }, failure =>
        {
            if (failure.Code == PlanOver)
                KQNewcomerWelfareEntrance.EndPlan();
            fail?.Invoke(failure.Message);
        });

    public void TakeNewcomerTask(int id, Action? success, Action<string>? fail) =>
        Api.Post("/api/newcomer_task/take", new { id }).LoggedAs("新人任务领奖").Send(_ => success?.Invoke(), failure => fail?.Invoke(failure.Message));
}

/// <summary>The plan as the server tells it.</summary>
public sealed class KQnewcomerTask
{
    /// <summary>Collected so far.</summary>
    public double amount;

    /// <summary>What the welcome pop-up announces.</summary>
    public double initAmount;

    /// <summary>Seconds left in the plan, a whole number.</summary>
    public string leftTime = "0";

    /// <summary>Days in the plan.</summary>
    public int duration;

    public List<KQNewcomerTaskItem> taskList = [];

    /// <summary>1 once the plan has been cashed out.</summary>
    public int withdraw;

    /// <summary>What must be collected to cash out, and what the cash-out pays.</summary>
    public double withdrawAmount;

    public const int SecondsPerDay = 86400;

    public long SecondsLeft => long.TryParse(leftTime, System.Globalization.CultureInfo.InvariantCulture, out var seconds) ? seconds : 0;

    /// <summary>The day of the plan that is today, from 1. Past the end it is past <see cref="duration"/>.</summary>
    public static int DayOf(int duration, long secondsLeft) => duration - (int)(secondsLeft / SecondsPerDay);

    /// <summary>The sum of the tasks that are done by this device's count, open by their day and not yet taken.</summary>
    public double Claimable(int today) => taskList
        .Where(task => task.taked != 1 && task.day <= today && task.IsKnownKind && task.Counted >= task.levels)
        .Sum(task => task.amount);
}

/// <summary>One task of one day of the plan.</summary>
public sealed class KQNewcomerTaskItem
{
    public double amount;

    /// <summary>The progress that the server counted; this device counts all but invitations itself.</summary>
    public int currentLevel;

    /// <summary>From 1.</summary>
    public int day;

    /// <summary>"game_level", "install", "ad_num" or "invite": the name of a <see cref="PlayerInfo.NewcomerWelfareTaskType"/>.</summary>
    public string gameCode = "";

    public int id;

    /// <summary>The count to reach.</summary>
    public int levels;

    /// <summary>1 once taken.</summary>
    public int taked;

    public string title = "";

    public int video;

    public bool IsKnownKind => Enum.IsDefined(typeof(PlayerInfo.NewcomerWelfareTaskType), gameCode);

    /// <summary>This device's counter of the task's kind.</summary>
    public int Counted => PlayerInfo.GetNewcomerWelfareData(gameCode);
}
