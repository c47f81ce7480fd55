/*
 * Shows the newcomer plan as day tabs over a task list, and lets the player claim tasks or cash
 * out. On creation the page reads the plan that the model holds, groups its tasks by day, selects
 * today's tab and fills rows made from a hidden template. Tabs and rows are plain wrappers around
 * pooled nodes, and they call back into the page for selection, toasts and refreshes. Page, rows
 * and model share the same plan objects, so a claim marked on a task is seen at the next redraw
 * without a request.
 */
using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The newcomer plan's tasks: the cash collected towards the target, the time left, a tab for each day and the tasks of the chosen one.
/// </summary>
public sealed partial class KQNewcomerWelfareTaskView : KQExtendsView
{
    /// <summary>
    /// This many tabs are made whatever the plan's duration, so a task with a day outside 1 to 7 is
    /// grouped but gets no tab.
    /// </summary>
    public const int Days = 7;
    const float ToastSeconds = 2;

    public static KQNewcomerWelfareTaskView? Instance { get; private set; }

    public Picture bar = null!;
    public Label moneyTxt = null!, TitileMoneyTxt = null!, timeTxt = null!, toastTxt = null!;
    public string moneyStr = "<size=50>{0}</size>{1}";
    public Button closeBtn = null!;
    public ButtonCustom withDrawBtn = null!;
    public Node empty = null!, itemBtn = null!, itemBtnsContent = null!, itemBtnSR = null!, item = null!, itemContent = null!, itemSR = null!, toast = null!;

    /// <summary>
    /// The two pools keep every copy made, shown or hidden, while the other two lists hold the
    /// shown ones in order. The dictionaries below lead from a node to its wrapper, so a pooled
    /// node must have its entry there.
    /// </summary>
    public readonly List<Node> _ItemBtnPools = [], _ItemBtns = [], _ItemPools = [], _Items = [];
    public readonly Dictionary<Node, NewcomerWelfareTaskItemBtn> NewcomerWelfareTaskItemBtns = [];
    public readonly Dictionary<Node, NewcomerWelfareTaskItem> NewcomerWelfareTaskItems = [];

    public KQnewcomerTask task = new();
    /// <summary>
    /// Keyed by the server's day, which starts at 1. Tab indexes start at 0, so lookups add 1.
    /// </summary>
    public readonly Dictionary<int, List<KQNewcomerTaskItem>> taskList = [];
    /// <summary>
    /// A nowIndex of -1 means that no tab has been chosen yet. dayCount is today's day, from 1, so
    /// a tab is open when its index is below dayCount.
    /// </summary>
    public int nowIndex = -1, dayCount;
    public float _time, tragetTime = PlanClock.TickSeconds, updateTime;

    int toastGeneration;

    static string Symbol => FrameConst.Account.symbol;

    static KQNewcomerWelfareTaskModel Model => KQNewcomerWelfareTaskModel.Instance;

    /// <summary>The tab of a day, from 0.</summary>
    public NewcomerWelfareTaskItemBtn Tab(int index) => NewcomerWelfareTaskItemBtns[_ItemBtns[index]];

    /// <summary>The rows shown, in order.</summary>
    public IEnumerable<NewcomerWelfareTaskItem> Rows => _Items.Select(row => NewcomerWelfareTaskItems[row]);

    protected override void OnCreate()
    {
        Instance = this;
        closeBtn.Clicked += OnCloseClick;
        withDrawBtn.Clicked += WithdrawClick;
        Init();
    }

    protected override void OnDestroy()
    {
        // A newer page may already have taken the field, and closing the older one must not clear
        // it.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// The order matters: the tabs need the dayCount and grouped tasks from InitData, and the dots
    /// are set on tabs that must exist by then.
    /// </summary>
    public void Init()
    {
        InitData();
        InitItemBtns();
        CheckRedPoint();
    }

    /// <summary>
    /// Rebuilds the fields and the header from the model's plan but leaves tabs and rows alone, so
    /// callers redraw those afterwards. With no plan held, an empty one gives zero amounts and no
    /// tasks.
    /// </summary>
    public void InitData()
    {
        task = Model.Plan ?? new();
        updateTime = task.SecondsLeft;
        TimingEvent((long)updateTime);
        taskList.Clear();
        foreach (var entry in task.taskList)
        {
            if (!taskList.TryGetValue(entry.day, out var day))
                taskList[entry.day] = day = [];
            day.Add(entry);
        }
        moneyTxt.Text = string.Format(CultureInfo.InvariantCulture, moneyStr, Symbol, task.amount);
        TitileMoneyTxt.Text = Symbol + task.withdrawAmount.ToString(CultureInfo.InvariantCulture);
        // A target of 0 gives an empty bar instead of a division by zero; 30 collected of 50 gives
        // 0.6.
        bar.FillAmount = task.withdrawAmount > 0 ? (float)(task.amount / task.withdrawAmount) : 0;
        // With a duration of 7 and 500000 seconds left, 500000 / 86400 is 5 whole days, so today
        // is day 2.
        dayCount = KQnewcomerTask.DayOf(task.duration, task.SecondsLeft);
        withDrawBtn.Interactable = task.withdraw == 0;
    }

    /// <summary>
    /// 93784 seconds are shown as 01:02:03:04, and a negative count is shown as zero.
    /// </summary>
    public void TimingEvent(long seconds) => timeTxt.Text = LanguagesTool.Get("Deadline") + " " + TimeText(seconds);

    /// <summary>Days, hours, minutes and seconds, two digits each.</summary>
    public static string TimeText(long seconds) =>
        TimeSpan.FromSeconds(Math.Max(0, seconds)).ToString(@"dd\:hh\:mm\:ss", CultureInfo.InvariantCulture);

    public void InitItemBtns()
    {
        foreach (var tab in _ItemBtns)
            tab.Active = false;
        _ItemBtns.Clear();
        for (var index = 0; index < Days; index++)
        {
            var node = ShowPooled(_ItemBtnPools, _ItemBtns, itemBtn, index, made => NewcomerWelfareTaskItemBtns[made] = new());
            NewcomerWelfareTaskItemBtns[node].Init(index, node, TaskBtnClick, ShowToast);
        }
        // The index is capped at the last tab, so a dayCount of 9 selects index 6. Choosing comes
        // before CheckDay, so that SetState already finds isClick set on the chosen tab.
        TaskBtnClick(Math.Min(Days, dayCount) - 1);
        itemBtnSR.Need<ScrollView>().NormalizedPosition = new(dayCount / Days, 0);
        CheckDay(dayCount);
    }

    public void CheckDay(int day)
    {
        // With day 3, indexes 0 and 1 become Earlier, 2 becomes Today and 3 to 6 become Later.
        for (var index = 0; index < _ItemBtns.Count; index++)
            Tab(index).SetState(index + 1 > day ? NewcomerWelfareTaskItemBtn.Later : index + 1 == day ? NewcomerWelfareTaskItemBtn.Today : NewcomerWelfareTaskItemBtn.Earlier);
    }

    /// <summary>
    /// Hides the old day's rows and fills new ones from the pool. A click on the tab already chosen
    /// returns early and keeps rows and scroll position, so changed data has to be shown through
    /// RefreshData instead.
    /// </summary>
    public void TaskBtnClick(int index)
    {
        if (index == nowIndex)
            return;
        nowIndex = index;
        for (var other = 0; other < _ItemBtns.Count; other++)
            Tab(other).ShowClick(other == index);
        foreach (var row in _Items)
            row.Active = false;
        _Items.Clear();
        foreach (var (position, entry) in taskList.GetValueOrDefault(index + 1, []).Index())
        {
            var node = ShowPooled(_ItemPools, _Items, item, position, made => NewcomerWelfareTaskItems[made] = new());
            NewcomerWelfareTaskItems[node].Init(index, position, node, entry, index < dayCount, this);
        }
        empty.Active = _Items.Count == 0;
        itemSR.Need<ScrollView>().NormalizedPosition = new(0, 1);
    }

    /// <summary>Shows the pooled copy of <paramref name="template"/> for a position, made when there is none yet, as the last of its parent.</summary>
    static Node ShowPooled(List<Node> pool, List<Node> shown, Node template, int position, Action<Node> made)
    {
        var parent = template.Parent!;
        // One call adds at most one copy and then reads the pool at this position, so positions
        // must be asked for from 0 upwards without gaps.
        if (position >= pool.Count)
        {
            var copy = template.Clone(parent);
            copy.Name = $"{template.Name}{position + 1}";
            pool.Add(copy);
            made(copy);
        }
        var node = pool[position];
        node.Active = true;
        // Moving each node to the end, in ascending positions, puts the shown nodes in order
        // behind the hidden template and unused copies.
        node.SiblingIndex = parent.Children.Count - 1;
        shown.Add(node);
        return node;
    }

    /// <summary>A dot on each open day that has a task to claim, by this device's counters.</summary>
    public void CheckRedPoint()
    {
        for (var index = 0; index < _ItemBtns.Count; index++)
        {
            var tasks = taskList.GetValueOrDefault(index + 1, []);
            // With a dayCount of 3 only indexes 0 to 2 can get a dot. Progress is the device's
            // counter, not the plan's currentLevel.
            Tab(index).SetRedPoint(index + 1 <= dayCount && tasks.Any(entry => entry.taked != 1 && entry.Counted >= entry.levels));
        }
    }

    /// <summary>Shows the rows again from the plan held, or from a fresh one.</summary>
    public void RefreshData(bool netRequest)
    {
        // Without rows on screen there is nothing to redraw, so the plan is fetched even when no
        // request was asked for.
        if (!netRequest && _Items.Count > 0)
        {
            RefreshRows();
            return;
        }
        KQSDKExtends.ShowLoading();
        Model.ReqConfig(_ =>
        {
            // Hidden before the page is checked, because the loading overlay must go even if the
            // page was closed during the request.
            KQSDKExtends.HideLoading();
            if (!IsAlive)
                return;
            // InitData swaps in the new plan's entries, so the rows must be bound again, or they
            // would go on changing the old ones.
            InitData();
            RefreshRows();
            CheckRedPoint();
        }, _ => KQSDKExtends.HideLoading());
    }

    void RefreshRows()
    {
        // Rebinds the shown rows by position and keeps tab and scroll position; it neither adds
        // nor hides rows. The check below stops an index past the end when a fresh plan has fewer
        // tasks than there are rows.
        var tasks = taskList.GetValueOrDefault(nowIndex + 1, []);
        foreach (var (position, row) in Rows.ToList().Index())
        {
            if (position < tasks.Count)
                row.Init(nowIndex, position, row.go, tasks[position], nowIndex < dayCount, this);
        }
    }

    public void WithdrawClick()
    {
        if (task.withdraw != 0)
            return;
        TrackModel.ReportEvent("newcomerstasks_withdraw_click", []);
        if (task.amount < task.withdrawAmount)
        {
            ShowToast(LanguagesTool.Get("Please complete the following tasks first"));
            return;
        }
        // Captured because a refresh can replace task while the withdrawal page is open. The
        // callback then marks the plan that was cashed out, even if this page has closed.
        var plan = task;
        KQWithdrawView.ShowView(new() { amount = plan.withdrawAmount, type = KQWithdrawType.newcomer_task, id = 1, withdrawType = "", payIcon = "" },
            () =>
            {
                plan.withdraw = 1;
                if (IsAlive)
                    withDrawBtn.Interactable = false;
            });
    }

    public void ShowToast(string text)
    {
        toastTxt.Text = text;
        toast.Active = true;
        // Each toast takes a new number, and its timer hides the bubble only if no later toast
        // came. With toasts at 0 and 1.5 seconds, the timer at 2 does nothing and the one at 3.5
        // hides it.
        var shown = ++toastGeneration;
        Delay(ToastSeconds, () =>
        {
            if (shown == toastGeneration)
                toast.Active = false;
        });
    }

    protected override void OnFrame()
    {
        // The countdown moves only while isStar is set. Both floats go by reference, so PlanClock
        // can change them, and the text is redrawn only when it reports a tick.
        if (KQNewcomerWelfareModel.Instance.isStar && PlanClock.Ticked(ref _time, tragetTime, ref updateTime))
            TimingEvent((long)updateTime);
    }

    void OnCloseClick()
    {
        if (isLockView)
            return;
        Destroy();
        ReportEvent_buttomClickCancel();
    }

    /// <summary>Closes the page unless it is locked, as its Go buttons do before they lead elsewhere.</summary>
    public void Leave() => OnCloseClick();
}

/// <summary>The tab of one day of the plan.</summary>
public sealed class NewcomerWelfareTaskItemBtn
{
    public const int Earlier = 0, Today = 1, Later = 2;

    public int index, state;
    public bool isClick;
    public Node go = null!, lockGo = null!, selectGo = null!, redPoint = null!;

    public void Init(int number, Node node, Action<int> click, Action<string> toast)
    {
        (index, go) = (number, node);
        lockGo = node.Need("lock");
        selectGo = node.Need("click");
        redPoint = node.Need("redPoint");
        var text = LanguagesTool.Format("DayY", index + 1);
        foreach (var path in (string[])["lock/dayTxt", "click/dayTxt", "layout/dayTxt"])
            node.Need(path).Need<Label>().Text = text;
        // Assigned, not added, so another Init replaces the handler instead of stacking a second
        // one. The state is read at the click, so a later SetState takes effect.
        node.Need<Button>().Clicked = () =>
        {
            if (state == Later)
                toast(LanguagesTool.Get("Unlock tomorrow"));
            else
                click(index);
        };
    }

    public void SetState(int value)
    {
        state = value;
        // The chosen tab shows its "click" face over this one, so it is left as it is. On other
        // tabs, hiding it uncovers the "layout" face of a day still shut.
        if (!isClick)
            lockGo.Active = value != Later;
    }

    public void ShowClick(bool selected)
    {
        isClick = selected;
        selectGo.Active = selected;
    }

    public void SetRedPoint(bool shown) => redPoint.Active = shown;
}

/// <summary>The row of one task.</summary>
public sealed class NewcomerWelfareTaskItem
{
    public int index, _index;
    public Node go = null!;
    public KQNewcomerTaskItem data = new();
    public bool unlock;
    public string countStr = "({0}/{1})";

    KQNewcomerWelfareTaskView page = null!;
    Label desTxt = null!, coutTxt = null!, rewardTxt = null!;
    Picture fill = null!;
    Node goBtn = null!, getBtn = null!, riceived = null!;

    /// <summary>
    /// Runs for new rows, for reused ones and for redraws, so InitTask has to set every part again
    /// and may not rely on what the row showed before.
    /// </summary>
    public void Init(int tab, int position, Node node, KQNewcomerTaskItem entry, bool isUnlocked, KQNewcomerWelfareTaskView view)
    {
        (index, _index, go, data, unlock, page) = (tab, position, node, entry, isUnlocked, view);
        InitTask();
    }

    public void InitTask()
    {
        desTxt = go.Need("desTxt").Need<Label>();
        coutTxt = go.Need("coutTxt").Need<Label>();
        rewardTxt = go.Need("rewardBg/Text").Need<Label>();
        fill = go.Need("barbg/Image").Need<Picture>();
        (goBtn, getBtn, riceived) = (go.Need("goBtn"), go.Need("getBtn"), go.Need("riceived"));
        goBtn.Need<Button>().Clicked = GoBtnClick;
        getBtn.Need<Button>().Clicked = OnClaim;

        var counted = data.Counted;
        desTxt.Text = data.title;
        // The count shown stops at the target: 7 of 5 reads (5/5), and 3 of 5 reads (3/5) with the
        // bar at 0.6. A target of 0 gives a full bar.
        coutTxt.Text = string.Format(CultureInfo.InvariantCulture, countStr, Math.Min(counted, data.levels), data.levels);
        fill.FillAmount = data.levels > 0 ? (float)counted / data.levels : 1;
        rewardTxt.Text = FrameConst.Account.symbol + data.amount.ToString(CultureInfo.InvariantCulture);
        // Exactly one of the three parts below shows: the received mark once taken, else the Go
        // button below the target or the Get button from it on.
        var taken = data.taked == 1;
        riceived.Active = taken;
        goBtn.Active = !taken && counted < data.levels;
        getBtn.Active = !taken && counted >= data.levels;
    }

    /// <summary>Leads to where the task is done. The other pages open even when this one is locked and stays.</summary>
    public void GoBtnClick()
    {
        switch (data.gameCode)
        {
            // These two kinds only close this page and open no other. A gameCode without a case
            // does nothing.
            case nameof(PlayerInfo.NewcomerWelfareTaskType.game_level) or nameof(PlayerInfo.NewcomerWelfareTaskType.ad_num):
                page.Leave();
                break;
            case nameof(PlayerInfo.NewcomerWelfareTaskType.install):
                page.Leave();
                KQIntegralWallModel.Instance.Show(listener: null);
                break;
            case nameof(PlayerInfo.NewcomerWelfareTaskType.invite):
                page.Leave();
                KQFriendRebateModel.Instance.Show(null);
                KQOldInvitedModel.Instance.Show(null);
                break;
        }
    }

    void OnClaim()
    {
        // An unknown kind only skips the report; the claim below is still made. The day is
        // reported from 1, so index 0 sends "1".
        if (data.gameCode switch
        {
            nameof(PlayerInfo.NewcomerWelfareTaskType.game_level) => "newcomerstasks_gamelevel_claim_click",
            nameof(PlayerInfo.NewcomerWelfareTaskType.install) => "newcomerstasks_install_claim_click",
            nameof(PlayerInfo.NewcomerWelfareTaskType.ad_num) => "newcomerstasks_adnum_claim_click",
            nameof(PlayerInfo.NewcomerWelfareTaskType.invite) => "newcomerstasks_invite_claim_click",
            _ => null,
        } is { } eventName)
        {
            var day = (index + 1).ToString(CultureInfo.InvariantCulture);
            TrackModel.ReportEvent(eventName, new() { ["newcomer_day"] = day }, () => Log.Info($"TrackModel.ReportEvent.{eventName}:{day}"));
        }
        GetBtnClick();
    }

    public void GetBtnClick()
    {
        if (!unlock)
        {
            page.ShowToast(LanguagesTool.Get("Unlock tomorrow"));
            return;
        }
        KQSDKExtends.ShowLoading();
        // Captured because the pooled row can be bound to another task before the reply comes, and
        // the reply must mark the task that was claimed.
        var (entry, view) = (data, page);
        KQNewcomerWelfareTaskModel.Instance.TakeNewcomerTask(entry.id, () =>
        {
            KQSDKExtends.HideLoading();
            // Marked even when the page is gone, since the entry belongs to the plan and not to
            // the row. A live page then redraws from it.
            entry.taked = 1;
            if (view.IsAlive)
                view.RefreshData(false);
        }, _ =>
        {
            KQSDKExtends.HideLoading();
            // After a failed claim the held plan may differ from the server's, so a fresh one is
            // fetched.
            if (view.IsAlive)
                view.RefreshData(true);
        });
    }
}
