/*
 * Runs the weekly check-in: it loads the signed days from a setting, draws the calendar and
 * credits fragments to Config.BigRewardCount. Enabling the panel calls Init, which checks for a
 * new week, then loads and draws. The main button and the day cells both end in SignInFinish,
 * which marks the day, adds its reward, saves and redraws. Days are numbered 1 to 7 throughout,
 * while arrays and child nodes count from 0.
 */
using System.Globalization;

namespace DorOdod;

/// <summary>The check-in calendar of the fragment prize: every day of the week gives fragments, and missed days can be made up.</summary>
public sealed partial class UISign : FragmentPanel
{
    public const string PanelName = "sign";

    const string CalendarKey = "CheckInDays";
    const int Days = 7, Signed = 1;

    /// <summary>
    /// Entry day - 1 belongs to a day; it counts as signed only when it equals Signed.
    /// </summary>
    int[] checkInDays = new int[Days];
    bool isCheckin;
    Node mCheckinItemsParent = null!, mCheckinReward = null!;
    Button mBtnCheckin = null!;
    Label mBigText = null!, mToday = null!, bigName = null!;
    Picture mBigProgress = null!, bigIcon = null!;

    /// <summary>Forgets the week's check-ins, whether or not the panel has been opened yet.</summary>
    public static void ClearStoredCalendar() => IntArraySetting.Write(CalendarKey, new int[Days]);

    /// <summary>Today, from Monday = 1 to Sunday = 7.</summary>
    public static int GetDayOfWeek() => TimeUtil.GetRealDateTime().DayOfWeek is var day and not DayOfWeek.Sunday ? (int)day : Days;

    /// <summary>Today while it is open, then the earliest missed day, then 0.</summary>
    public int GetCurSignDay()
    {
        var today = GetDayOfWeek();
        // If today is 4 and still open, the result is 4. If 4, 1 and 3 are signed, it is 2. With
        // no gap left, FirstOrDefault gives 0, which cannot be a day.
        return IsSigned(today) ? Enumerable.Range(1, today).FirstOrDefault(day => !IsSigned(day)) : today;
    }

    public void Init()
    {
        // Comes before LoadSignData, so that a calendar cleared by the week check is not drawn
        // from old values.
        Config.CheckResetGroup();
        LoadSignData();
        UpgradeProgress();
        UpdateCheckinUI();
        ticker.Restart(getMarqueeText);
    }

    public void SaveSignData() => IntArraySetting.Write(CalendarKey, checkInDays);

    /// <summary>A check-in costs nothing, also for a missed day.</summary>
    public void SignInStart(int day) => SignInFinish(day);

    /// <summary>
    /// The day must be from 1 to 7 and not yet signed. Nothing here checks that, and a repeated
    /// call would add the reward again; PressCheckin and PressDay pass only open days.
    /// </summary>
    public void SignInFinish(int day)
    {
        isCheckin = true;
        checkInDays[day - 1] = Signed;
        Config.BigRewardCount += RewardOf(day);
        SaveSignData();
        UpdateCheckinUI();
        UpgradeProgress();
        ShowCheckinReward(day);
        isCheckin = false;
    }

    public void ShowCheckinReward(int day)
    {
        mCheckinReward.Active = true;
        ZAudioManager.PlaySound("popup");
        mCheckinReward.Need("bg/Item/icon").Need<Picture>().Sprite = Config.Big.Icon;
        mCheckinReward.Need("bg/Item/name").Need<Label>().Text = "电动代步车碎片 *" + RewardOf(day).ToString(CultureInfo.InvariantCulture);
    }

    public void UpgradeProgress()
    {
        (bigIcon.Sprite, bigName.Text) = (Config.Big.Icon, Config.Big.Name);
        ShowProgress(mBigText, mBigProgress, Config.BigRewardCount, Config.Big);
    }

    public void UpdateCheckinUI()
    {
        var today = GetDayOfWeek();
        mToday.Text = $"今天是第<color=red>{today}</color>天";
        for (var day = 1; day <= Days; day++)
            ShowDay(day, today);

        // When nothing is open, GetCurSignDay returns 0 and the pointer rests on today. On
        // Wednesday with only Monday missed, next is 1 and the button offers a make-up.
        var next = GetCurSignDay() is var open and > 0 ? open : today;
        mBtnCheckin.Node.Need<Label>().Text = next == today ? "签到得电动代步车" : "补签得电动代步车";
        var pointer = mCheckinItemsParent.Children[Days];
        pointer.AnchoredPosition = CellOf(next).AnchoredPosition;
        pointer.Active = next != Days;
    }

    public override string getMarqueeText() => WinnerTicker.Line(Config.Big.Name, RewardOf(Rand.Range(1, GetDayOfWeek() + 1)).ToString("F1", CultureInfo.InvariantCulture));

    protected override void OnEnable() => Init();

    static float RewardOf(int day) => Config.checkinReward[day - 1];

    /// <summary>
    /// Does nothing when the wheel panel or its component does not exist, so the calendar also
    /// works before the wheel was ever opened.
    /// </summary>
    static void RefreshWheel() => PanelManager.GetPanel(UILuckySpin.PanelName).gameObject?.Get<UILuckySpin>()?.UpdateProgressUI();

    bool IsSigned(int day) => checkInDays[day - 1] == Signed;

    Node CellOf(int day) => mCheckinItemsParent.Children[day - 1];

    void LoadSignData()
    {
        var stored = IntArraySetting.Read(CalendarKey);
        // A stored array with fewer than seven entries is replaced by an empty week, so that
        // indexing by day stays in range.
        checkInDays = stored.Length >= Days ? stored : new int[Days];
    }

    void ShowDay(int day, int today)
    {
        var cell = CellOf(day);
        cell.Need("icon").Need<Picture>().Sprite = Config.Big.FragmentIcon;
        cell.Need("DebrisNum").Need<Label>().Text = "碎片x" + RewardOf(day).ToString("F1", CultureInfo.InvariantCulture);
        // Future days hide the whole state node. For days up to today, open and signed exclude
        // each other, and open carries either the today or the make-up label.
        cell.Need("state").Active = day <= today;
        cell.Need("state/open").Active = !IsSigned(day);
        cell.Need("state/open/today").Active = day == today;
        cell.Need("state/open/makeUp").Active = day != today;
        cell.Need("state/signed").Active = IsSigned(day);
    }

    void PressCheckin()
    {
        ZAudioManager.PlaySoundTap();
        if (isCheckin)
            return;
        Rest(mBtnCheckin);
        if (GetCurSignDay() is var day and > 0)
            SignInStart(day);
        else
            GameUtil.Instance.ShowToast("所有签到已完成,明天再来");
    }

    void PressDay(int day)
    {
        // Signed and future days are ignored without a message. Any missed day can be picked here,
        // whereas the main button takes the earliest.
        if (!IsSigned(day) && day <= GetDayOfWeek())
            SignInStart(day);
    }

    void HideReward() => mCheckinReward.Active = false;

    void GoToWheel()
    {
        Node.Active = false;
        PanelManager.ShowPanel(UILuckySpin.PanelName);
        RefreshWheel();
    }
}
