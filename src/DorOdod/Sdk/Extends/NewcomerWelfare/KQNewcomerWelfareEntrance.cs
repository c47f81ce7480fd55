using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The newcomer plan's button on the play window. While the plan runs it shows the cash-out target, the days left once they are few,
/// and what can be claimed, and it counts the plan down.
/// </summary>
public sealed class KQNewcomerWelfareEntrance : Component, IEntrance
{
    public const int NotStarted = 0, Running = 1, Over = -1;

    /// <summary>The money line's height, and how far it rises above the other doors' names.</summary>
    const float MoneyLineHeight = 38, MoneyLineRise = MoneyLineHeight - EntranceNameHeight;

    public static KQNewcomerWelfareEntrance? instance;

    // The play window's button and the developer panel's copy of it: both follow the plan.
    static readonly List<KQNewcomerWelfareEntrance> live = [];

    public Node day = null!, des = null!;
    public Label dayTxt = null!, desTxt = null!, moneyTxt = null!;
    public string moneyStr = "<size=30>{0}</size>{1}";

    /// <summary>The days-left badge shows at this many whole days left or fewer.</summary>
    public int tipsDay = 3;

    public float _time, tragetTime = PlanClock.TickSeconds, updateTime;
    public int dayCount;
    public KQnewcomerTask? task;

    bool listening;

    /// <summary>Where the plan stands: <see cref="NotStarted"/>, <see cref="Running"/> or <see cref="Over"/>.</summary>
    public static int NewcomerWelfareGuide
    {
        get => Settings.GetInt(nameof(NewcomerWelfareGuide));
        set => Settings.SetInt(nameof(NewcomerWelfareGuide), value);
    }

    static KQNewcomerWelfareTaskModel Tasks => KQNewcomerWelfareTaskModel.Instance;

    static string Symbol => FrameConst.Account.symbol;

    public static Node Template()
    {
        var entrance = new KQNewcomerWelfareEntrance();
        // The large symbol needs a taller line than the other doors' names: it rises into the foot of the picture, with the days-left
        // badge above it, and keeps to the row's bottom, clear of the next row and of the board's frame. Both badges lie on the picture on
        // purpose; the claim badge stands low enough to keep clear of the name of the door above.
        return EntranceIcon("welcome", "").Named("NewcomerWelfareEntrance")
            .Set<Label>(label =>
            {
                (label.FontSize, label.Color, label.Node.Name, entrance.moneyTxt) = (22, Palette.Gold, "moneyTxt", label);
                label.Node.Sized(EntranceWidth, MoneyLineHeight).Top(EntranceSize + 5 + EntranceNameHeight - MoneyLineHeight);
            })
            .Holding(
                Row(Text(size: TypeSize.Tiny).Tinted(Color.White).OneLine().Named("desTxt").Ref(out entrance.desTxt))
                    .On(Styles.Pill(Palette.Red) with { OutlineWidth = 3 }, new(10, 2, 10, 5)).Named("des").Top(7).With<Overlay>().Hidden()
                    .Ref(out entrance.des),
                Box(Styles.Pill(Palette.Green) with { OutlineWidth = 3 },
                        Text(size: 18).Tinted(Color.White).OneLine().Named("dayTxt").Fill(4, 0, 4, 2).Ref(out entrance.dayTxt))
                    .Named("day").Sized(EntranceWidth - 24, 28).Top(EntranceSize - 26 - MoneyLineRise).With<Overlay>().Hidden().Ref(out entrance.day))
            .With(entrance).Hidden();
    }

    /// <summary>Shows the button while the plan runs, from the plan held or a fresh one.</summary>
    public void FlushUI()
    {
        instance ??= this;
        if (!live.Contains(this))
            live.Add(this);
        Node.Active = false;
        if (NewcomerWelfareGuide != Running)
            return;
        KQNewcomerWelfareModel.Instance.isStar = false;
        if (!KQSDKExtends.SceneEntrance(ExtendsSceneType.NewcomerWelfareTask))
            return;
        if (Tasks.Plan is { } plan)
            CheckEntrance(plan);
        else
            Tasks.ReqConfig(CheckEntrance, null);
    }

    public void CheckEntrance(KQnewcomerTask plan)
    {
        if (!IsAlive)
            return;
        RefreshData(plan);
        var runs = updateTime > 0;
        Node.Active = runs;
        KQNewcomerWelfareModel.Instance.isStar = runs;
    }

    /// <summary>Takes a plan: the device's counters go into its tasks, except the invitations, which the server counts.</summary>
    public void RefreshData(KQnewcomerTask plan)
    {
        task = plan;
        foreach (var item in plan.taskList)
        {
            if (item.gameCode == nameof(PlayerInfo.NewcomerWelfareTaskType.invite))
                PlayerInfo.SetNewcomerWelfareData(item.gameCode, item.currentLevel);
            else if (item.IsKnownKind)
                item.currentLevel = item.Counted;
        }
        updateTime = plan.SecondsLeft;
        dayCount = (int)(plan.SecondsLeft / KQnewcomerTask.SecondsPerDay);
        moneyTxt.Text = string.Format(CultureInfo.InvariantCulture, moneyStr, Symbol, plan.withdrawAmount);
        CheckDayTips();
        CheckTaskTips(plan);
    }

    public void AddData(PlayerInfo.NewcomerWelfareTaskType kind, int count)
    {
        if (task == null)
            return;
        foreach (var item in task.taskList.Where(item => item.gameCode == kind.ToString()))
            item.currentLevel += count;
        CheckTaskTips(task);
    }

    public void CheckDayTips()
    {
        day.Active = tipsDay >= dayCount;
        dayTxt.Text = LanguagesTool.Format("Y days remaining", dayCount);
    }

    public void CheckTaskTips(KQnewcomerTask plan)
    {
        var claimable = plan.Claimable(KQnewcomerTask.DayOf(plan.duration, (long)updateTime));
        des.Active = claimable > 0;
        desTxt.Text = LanguagesTool.Get("Claim") + string.Format(CultureInfo.InvariantCulture, " {0}{1}", Symbol, claimable);
    }

    protected override void OnCreate() => Node.OnClick(OnClick);

    /// <summary>Refreshes every button there is, as the welcome pop-up does when the plan starts.</summary>
    public static void FlushAll()
    {
        live.RemoveAll(entrance => !entrance.IsAlive);
        foreach (var entrance in live.ToList())
            entrance.FlushUI();
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    protected override void OnDestroy()
    {
        Listen(false);
        live.Remove(this);
        if (instance == this)
            instance = null;
    }

    protected override void OnFrame()
    {
        if (!KQNewcomerWelfareModel.Instance.isStar || !PlanClock.Ticked(ref _time, tragetTime, ref updateTime))
            return;
        if (updateTime <= 0)
            EndPlan();
    }

    /// <summary>Ends the plan for good, and takes its button away at once.</summary>
    public static void EndPlan()
    {
        NewcomerWelfareGuide = Over;
        KQNewcomerWelfareModel.Instance.isStar = false;
        foreach (var entrance in live)
            entrance.Node.Active = false;
    }

    void OnClick()
    {
        TrackModel.ReportEvent("newcomerstasks_icon_click", [], () => Log.Info("TrackModel.ReportEvent.newcomerstasks_icon_click"));
        Tasks.Show(null);
    }

    void Listen(bool on)
    {
        if (on == listening)
            return;
        listening = on;
        if (on)
        {
            KQNewcomerWelfareTaskModel.infoSyncListener += RefreshData;
            KQNewcomerWelfareTaskModel.NewcomerWelfareDataListener += AddData;
        }
        else
        {
            KQNewcomerWelfareTaskModel.infoSyncListener -= RefreshData;
            KQNewcomerWelfareTaskModel.NewcomerWelfareDataListener -= AddData;
        }
    }
}

/// <summary>The plan's countdown on the button and on the task page: half a second off for every half second of frames or more.</summary>
public static class PlanClock
{
    public const float TickSeconds = 0.5f;

    /// <summary>Adds the frame's time until a tick is due; the frame after, takes a tick off the seconds left and says so.</summary>
    public static bool Ticked(ref float time, float tick, ref float secondsLeft)
    {
        if (time < tick)
        {
            time += Clock.Delta;
            return false;
        }
        time = 0;
        secondsLeft -= tick;
        return true;
    }
}
