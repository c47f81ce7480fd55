namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The day's tasks, whose rewards add up towards amounts that can be cashed out. No switch guards the page: whoever opens the model
/// opens it, and nothing in play does.
/// </summary>
public sealed class DailyTaskModel : ViewModel<DailyTaskModel>
{
    public VZData_DailyTask? Data => commonData as VZData_DailyTask;

    public override void Show(SDKViewLifeListener? listener)
    {
        if (Accept(ExtendsSceneType.DailyTask, listener, gate: ExtendsSceneType.None))
            ReqStar(null, () => listener?.OnFail(""));
    }

    public override void ReqStar(Action? success, Action? fail)
    {
        SetReqCallBack(success, fail);
        Api.Post("/api/game/daily_task/start").Covered().Read<VZData_DailyTask>(data =>
        {
            commonData = data;
            ShowView();
            ReqSuccessCallback();
        }, _ => ReqFailCallback());
    }

    /// <summary>The page that leads to the daily tasks. Its gate has no switch, so it stays shut.</summary>
    public void ShowGuideView(SDKViewLifeListener? listener)
    {
        if (Accept(ExtendsSceneType.DailyTaskGuide, listener))
            ShowView();
    }

    /// <summary>
    /// How full the bar is: each milestone owns an equal share, the ones reached are full, and the first one above the total is filled in
    /// proportion to the way from the one before it.
    /// </summary>
    public static float Progress(double totalScore, IReadOnlyList<WithdrawAmount> milestones)
    {
        var share = 1f / milestones.Count;
        var (fill, before) = (0f, 0.0);
        foreach (var milestone in milestones)
        {
            if (totalScore >= milestone.amount)
            {
                (fill, before) = (fill + share, milestone.amount);
                continue;
            }
            fill += (float)((totalScore - before) / (milestone.amount - before)) * share;
            break;
        }
        return fill;
    }
}

/// <summary>The day's tasks as the server tells them.</summary>
public sealed class VZData_DailyTask
{
    public int days;
    public int remainDays;

    /// <summary>Collected in this round so far.</summary>
    public double totalScore;

    /// <summary>The wallet that the cash-out goes to, and its picture.</summary>
    public string withdrawType = "", withdrawTypeIcon = "";

    public List<TaskInfo> tasks = [];

    /// <summary>In ascending order.</summary>
    public List<WithdrawAmount> withdrawAmounts = [];
}

/// <summary>One task and how far it has come: the player's own, or what an invited friend has done (the invite task's rows).</summary>
public sealed class TaskInfo
{
    public string gameCode = "", title = "";
    public int levels, currentLevel, taked;
    public double amount;
}

/// <summary>Takes the daily task page away while another page of a task is shown, and brings it back, fresh, when that one closes.</summary>
public sealed class DailyTaskListener(KQDailyTaskView taskView) : SDKViewLifeListener
{
    public readonly KQDailyTaskView taskView = taskView;

    public override void OnShow()
    {
        if (taskView.IsAlive)
            taskView.CloseView();
    }

    public override void OnOpen() { }

    public override void OnFail(string error) { }

    public override void OnHide() { }

    public override void OnDestroy() => DailyTaskModel.Instance.Show(null);
}
