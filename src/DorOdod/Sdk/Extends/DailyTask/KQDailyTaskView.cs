/*
 * Runs the daily task page: a bar of cash-out milestones and a list of tasks that can be started
 * or claimed. OnCreate takes the data that DailyTaskModel holds and draws both parts. A paid claim
 * adds to the total through Claimed, which redraws the bar and opens the milestones now reached. A
 * cash-out marks its milestone and redraws the bar too.
 */
using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>The day's tasks and the bar of milestones that their rewards fill. The page's copy of the data changes as it is used.</summary>
public sealed partial class KQDailyTaskView : KQExtendsView
{
    const string CreditGuideKey = "KQ_SHOW_DAILY_TASK_GUIDE";
    const float LayoutDelay = 0.15f;

    public Button closeBtn = null!, btn_credit = null!;
    public Label remainDaysText = null!;
    public Picture progress = null!;
    public Node empty = null!, noMilestones = null!, lineItemContent = null!, lineItem = null!, taskItemContent = null!, taskItem = null!;
    /// <summary>
    /// The model's own object when it has one, so changes to the total, the statuses and the taked
    /// flags reach the model and last until its next answer replaces the object.
    /// </summary>
    public VZData_DailyTask taskInfo = new();

    /// <summary>The milestone marks shown, in order.</summary>
    public IEnumerable<LineItem> Marks => lineItemContent.Children.Skip(1).Select(mark => mark.Need<LineItem>());

    /// <summary>The task rows shown, in order.</summary>
    public IEnumerable<TaskItem> Rows => taskItemContent.Children.Skip(2).Select(row => row.Need<TaskItem>());

    protected override void OnCreate()
    {
        taskInfo = DailyTaskModel.Instance.Data ?? new();
        closeBtn.Clicked += CloseView;
        btn_credit.Clicked += OnCreditClick;
        UpdateView();
        SDKExtendsReport.Report(SDKExtendsReportEvent.daily_task_page_show);
    }

    public override void CloseView() => QuitView();

    public void UpdateView()
    {
        remainDaysText.Text = taskInfo.remainDays.ToString(CultureInfo.InvariantCulture);
        UpdateProgress();
        UpdateTasks();
    }

    public void UpdateProgress()
    {
        // The first child is the start icon and must survive; ToList fixes the set of marks before
        // any is destroyed.
        foreach (var mark in lineItemContent.Children.Skip(1).ToList())
            mark.Destroy();
        var milestones = taskInfo.withdrawAmounts;
        // With milestones at 10 and 30 and a total of 20, the first share gives 0.5 and half of
        // the second 0.25, so the bar is 0.75 full. The marks stand at 0 and 275, and the fill
        // ends at 137.5, midway between them.
        progress.FillAmount = milestones.Count == 0 ? 0 : DailyTaskModel.Progress(taskInfo.totalScore, milestones);
        noMilestones.Active = milestones.Count == 0;
        foreach (var (index, milestone) in milestones.Index())
        {
            var node = lineItem.Clone(lineItemContent);
            node.Name = $"lineItem{index + 1}";
            node.Active = true;
            (node.X, node.Y) = (LineWidth / milestones.Count * (index + 1) - LineWidth / 2, 0);
            // Reaching the amount opens a milestone, but one already cashed out keeps its status,
            // or its button would come back.
            if (taskInfo.totalScore >= milestone.amount && milestone.status != CashedOut)
                milestone.status = WithdrawAmount.Available;
            node.Need<LineItem>().ShowContent(milestone, index < milestones.Count - 1, OnWithdrawClick);
        }
        // Needs both a cashed-out milestone and a card account. The key is written before the
        // guide opens, so later redraws don't show it again.
        if (milestones.Any(milestone => milestone.status == CashedOut) && KQCreditCardView.IsCardAccount)
        {
            btn_credit.Node.Active = true;
            if (Settings.GetInt(CreditGuideKey) == 0)
            {
                Settings.SetInt(CreditGuideKey, 1);
                KQGuideView.ShowView()?.ShowButton(btn_credit);
            }
        }
    }

    const int CashedOut = 2;

    public void OnWithdrawClick(WithdrawAmount milestone)
    {
        if (milestone.status != WithdrawAmount.Available)
        {
            Log.Info("已兑现或积分不够");
            return;
        }
        KQWithdrawView.ShowView(new()
        {
            amount = milestone.amount,
            type = KQWithdrawType.daily_task,
            id = milestone.id,
            withdrawType = taskInfo.withdrawType,
            payIcon = taskInfo.withdrawTypeIcon,
        }, () =>
        {
            // Set even if the page has closed, since the milestone belongs to the shared data;
            // only the redraw needs a live page.
            milestone.status = CashedOut;
            if (IsAlive)
                UpdateProgress();
        });
        SDKExtendsReport.Report(SDKExtendsReportEvent.daily_task_withdraw_click, ("amount", milestone.amount.ToCurrencyString()), ("withdraw_id", milestone.id));
    }

    public void OnCreditClick() => KQCreditCardView.ShowView();

    public void UpdateTasks()
    {
        foreach (var row in taskItemContent.Children.Skip(2).ToList())
            row.Destroy();
        foreach (var (index, task) in taskInfo.tasks.Index())
        {
            var node = taskItem.Clone(taskItemContent);
            node.Name = $"taskItem{index + 1}";
            node.Active = true;
            node.Need<TaskItem>().ShowContent(this, task);
        }
        empty.Active = taskInfo.tasks.Count == 0;
        Delay(LayoutDelay, RefreshTaskItemContent);
    }

    public void RefreshTaskItemContent() => Scene.UpdateLayout();

    /// <summary>A claim has paid: the total grows at once, and the milestones it passed open.</summary>
    public void Claimed(TaskInfo task)
    {
        // The total must grow before the redraw, which compares it with the amounts. A total of 8
        // and a claim of 2 open a milestone at 10.
        taskInfo.totalScore += task.amount;
        UpdateProgress();
    }
}

public sealed partial class LineItem : Component
{
    public Node Line = null!, btn = null!, icon = null!;
    public Label moneyText = null!;

    WithdrawAmount milestone = new();
    Action<WithdrawAmount>? action;

    public void ShowContent(WithdrawAmount amount, bool showLine, Action<WithdrawAmount> onClick)
    {
        (milestone, action) = (amount, onClick);
        // Any status but Available shows the lock, a cashed-out milestone included.
        btn.Active = amount.status == WithdrawAmount.Available;
        icon.Active = !btn.Active;
        Line.Active = showLine;
        moneyText.Text = FrameConst.Account.symbol + amount.amount.ToCurrencyString();
        btn.Need<Button>().Clicked = OnBtnClick;
    }

    public void OnBtnClick() => action?.Invoke(milestone);
}

public sealed partial class TaskItem : Component
{
    const string DefaultIcon = "UI/Entrance/tasks";

    static readonly Sprite Grey = Styles.Raised(Palette.Tan, 22) with { Lip = 7 }, Yellow = Styles.Raised(Palette.Gold, 22) with { Lip = 7 };

    /// <summary>The picture of each kind of task, and what its Go button does.</summary>
    static readonly Dictionary<string, (string Icon, Action<TaskItem>? Go)> Kinds = new()
    {
        ["Checkin"] = ("UI/Entrance/checkin", row => SignInModel.Instance.Show(new DailyTaskListener(row.taskView))),
        ["invitation"] = ("UI/Entrance/invite", row => InviteTaskModel.Instance.Show(new DailyTaskListener(row.taskView))),
        ["Openbox__popup"] = ("UI/Boxes/popup_closed", Leave),
        ["Openbox__float"] = ("UI/Boxes/float_box", Leave),
        ["Openbox__bubble"] = ("UI/Boxes/bubble_gift", Leave),
        ["LuckyWheel"] = ("UI/Entrance/wheel", Leave),
        ["LuckyScratch"] = ("UI/Entrance/scratch", Leave),
        ["Slot"] = ("UI/Entrance/slot", Leave),
        ["Openbox__offline"] = ("UI/Boxes/offline_closed", null),
        ["lazada"] = ("UI/Entrance/draw", null),
        ["login"] = ("UI/Entrance/daily", null),
    };

    public Button claimBtn = null!;
    public Picture claimBtnBg = null!, icon = null!;
    public Label taskTitle = null!, taskProgress = null!, taskBtnText = null!, moneyText = null!;
    public TaskInfo info = new();
    public KQDailyTaskView taskView = null!;

    /// <summary>
    /// Draws the row from the task and picks one of three states: taken gives a grey Finished, 2 of
    /// 3 levels gives GO, and 3 of 3 gives Claim. It runs again on the same row after a claim.
    /// </summary>
    public void ShowContent(KQDailyTaskView page, TaskInfo task)
    {
        (taskView, info) = (page, task);
        moneyText.Text = FrameConst.Account.symbol + task.amount.ToCurrencyString();
        // Cleared first, because the finished state sets no handler and would otherwise keep the
        // claim.
        claimBtn.Clicked = null;
        claimBtn.Interactable = task.taked != 1;
        if (Kinds.TryGetValue(task.gameCode, out var kind))
            icon.Sprite = Resources.Load<Sprite>(kind.Icon);
        if (task.taked == 1)
        {
            (taskProgress.Text, taskBtnText.Node.Active, taskBtnText.Text, claimBtnBg.Sprite) = ("", true, LanguagesTool.Get("Finished"), Grey);
        }
        else if (task.currentLevel < task.levels)
        {
            (taskProgress.Text, taskBtnText.Node.Active, claimBtnBg.Sprite) = ("GO", false, Yellow);
            claimBtn.Clicked = OnGoClick;
        }
        else
        {
            (taskProgress.Text, taskBtnText.Node.Active, taskBtnText.Text, claimBtnBg.Sprite) = ("", true, LanguagesTool.Get("Claim"), Yellow);
            claimBtn.Clicked = OnClaimClick;
        }
        taskTitle.Text = string.Format(CultureInfo.InvariantCulture, "{0} <color=\"#19D71E\">{1}</color>/{2}", task.title, task.currentLevel, task.levels);
    }

    public void OnGoClick()
    {
        // Codes missing from Kinds and those with a null action, such as login, do nothing here.
        // Checkin and invitation pass on a DailyTaskListener, which closes this page when the
        // other shows and asks for it again, with new data, when the other is destroyed.
        if (Kinds.TryGetValue(info.gameCode, out var kind))
            kind.Go?.Invoke(this);
    }

    public void OnClaimClick()
    {
        const string FailureText = "领取日常任务奖励失败";
        // Held in locals so that the answer applies to the task that was pressed, whatever the row
        // shows by then.
        var (task, page) = (info, taskView);
        Api.Post("/api/game/daily_task/finished", Api.SpacedData(("gameCode", task.gameCode))).Covered().LoggedAs(FailureText).Send(_ =>
        {
            KQToastView.Show(LanguagesTool.Get("Success"), flip: false, 2);
            // The flag comes first because ShowContent reads it to turn the button grey and drop
            // the claim handler. Row and page are checked apart, as either may be gone when the
            // answer arrives. On failure the flag and the handler stay, so the claim can be
            // pressed again.
            task.taked = 1;
            if (IsAlive)
                ShowContent(page, task);
            if (page.IsAlive)
                page.Claimed(task);
            SDKExtendsReport.Report(SDKExtendsReportEvent.daily_task_click_claim, ("gameCode", task.gameCode), ("levels", task.levels));
        }, _ => KQToastView.ShowNetworkError());
    }

    static void Leave(TaskItem row) => row.taskView.CloseView();
}
