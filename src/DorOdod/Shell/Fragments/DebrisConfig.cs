using System.Globalization;
using Hovrin;
using static DorOdod.DebrisRewardType;

namespace DorOdod;

/// <summary>The weekly fragment prize: its prizes, what has been collected and when it starts afresh, all kept on the device.</summary>
public sealed partial class DebrisConfig : Component
{
    /// <summary>The cell, counted from 0, that stands in for an outcome which would overflow. It must pay no fragments.</summary>
    public const int DEFAULT_WIN = 6;

    /// <summary>The fragments of the grand prize in the week's first box.</summary>
    public const int BOX_BIG_WIN = 3;

    /// <summary>The bounds of a later box, which pays nothing at present.</summary>
    public const int BOX_OTHER_MIN = 6, BOX_OTHER_MAX = 10;

    // How far short of a whole prize the wheel stays.
    const float BigMargin = 1.4001f, SmallMargin = 1.0001f;

    public int DaySpinMax = 20;
    public int FreeDaySpinMax = 3;

    public DebrisRewardGroup[] mDebrisRewardGroup =
    [
        Week(new(BIG, "丰收拖拉机", "tractor", 15, "（电动代步车·番茄红）"), new(SMALL, "桃桃电饭煲", "cooker", 10, "（三人份）")),
        Week(new(BIG, "薄荷小摩托", "scooter", 15, "（电动代步车·薄荷绿）"), new(SMALL, "田园收音机", "radio", 10, "（晴空蓝）")),
        Week(new(BIG, "向阳露营车", "camper", 15, "（电动代步车·南瓜橙）"), new(SMALL, "紫藤照相机", "camera", 10, "（复古款）")),
    ];

    /// <summary>The fragments of the grand prize for each day's check-in, Monday first.</summary>
    public float[] checkinReward = [0.5f, 0.5f, 0.5f, 1, 1, 1.5f, 2];

    /// <summary>Raised once a new week has begun, whoever noticed it.</summary>
    public event Action? WeekStarted;

    public static DebrisConfig Instance { get; private set; } = null!;

    /// <summary>This week's grand prize.</summary>
    public DebrisRewardData Big => GetDebrisRewardData(BIG)!;

    /// <summary>This week's first prize.</summary>
    public DebrisRewardData Small => GetDebrisRewardData(SMALL)!;

    static DateTime Now => TimeUtil.GetRealDateTime();

    public static string getPiecesFormat(float pieces) => pieces.ToString(pieces * 10 % 10 > 0 ? "F1" : "R", CultureInfo.InvariantCulture);

    public DebrisRewardData? GetDebrisRewardData(DebrisRewardType type) =>
        mDebrisRewardGroup[curGroup].mDebrisRewardData.FirstOrDefault(prize => prize.Type == type);

    /// <summary>Starts a new week when the week's number has changed, and says whether it did.</summary>
    public bool CheckResetGroup()
    {
        if (DateTime.TryParse(lastResetTime, CultureInfo.InvariantCulture, out var lastReset) && WeekOf(lastReset) == WeekOf(Now))
            return false;
        ResetGroup();
        return true;
    }

    /// <summary>Gives the free spins back when the day has changed, and says whether it did.</summary>
    public bool CheckResetDay()
    {
        var today = Now.DayOfYear;
        if (today == PlayerData.I.SpinLastClearDay)
            return false;
        PlayerData.I.SpinLastClearDay = today;
        PlayerData.I.SpinDayCount = 0;
        return true;
    }

    public void ResetGroup()
    {
        Log.Info("ResetGroup");
        LastResetTime = Now.ToString(DateTool.time24Str, CultureInfo.InvariantCulture);
        CurGroup = (curGroup + 1) % mDebrisRewardGroup.Length;
        BoxRewardBig = false;
        BigRewardCount = 0;
        SmallRewardCount = 0;
        LotteryCount = 0;
        lotteryGroupLeft = [];
        CheckinCount = 0;
        LastCheckinTime = "";
        SaveLotteryGroupLeft();
        UISign.ClearStoredCalendar();
        WeekStarted?.Invoke();
    }

    /// <summary>Whether paying a cell would bring its count too near a whole prize.</summary>
    public bool CheckRewardOverflow(DebrisRewardType type, float num)
    {
        var (overflows, kind, count) = type switch
        {
            BIG => (bigRewardCount + num >= Big.ExchangeNum - BigMargin, "Big", bigRewardCount),
            SMALL => (smallRewardCount + num >= Small.ExchangeNum - SmallMargin, "Small", smallRewardCount),
            DebrisRewardType.Box => (!boxRewardBig && bigRewardCount + BOX_BIG_WIN >= Big.ExchangeNum, "Box", bigRewardCount),
            _ => (false, "", 0),
        };
        if (overflows)
            Log.Info($"============={kind} Overflow:{count}");
        return overflows;
    }

    /// <summary>This week, from Monday to Sunday.</summary>
    public string getFirstAndEndTime()
    {
        var (monday, sunday) = (TimeUtil.GetWeekFirstDayMon(Now), TimeUtil.GetWeekLastDaySun(Now));
        Log.Info($"start:{monday} end:{sunday}");
        return $"{monday} 至 {sunday}";
    }

    /// <summary>Writes this week's dates and prizes into the rules below <paramref name="help"/>.</summary>
    public void SetHelpPanel(Node help)
    {
        var content = help.Need("help/Scroll View/Viewport/Content");
        void Write(string name, string text) => content.Need(name).Need<Label>().Text = text;

        Write("amountText1", $"活动时间：<color=red>{getFirstAndEndTime()}</color>");
        Write("amountText2", $"<color=red>(a)特等奖：{Big.Name}{Big.Subname}</color>");
        Write("amountText3", $"<color=red>(b)一等奖：{Small.Name}{Small.Subname}</color>");
        Write("amountText4", $"3、活动期间内，每个自然周均有10辆{Big.Name}，50个{Small.Name}可供兑换，兑完为止。");
    }

    protected override void OnCreate()
    {
        Instance = this;
        Load();
    }

    protected override void OnStart()
    {
        // The login sets the game clock only later. Until then it reads 1970, which would look like a new week at every start.
        TimeUtil.SetServerTime(TimeUtil.GetTimeStamp(Clock.UtcNow));
        CheckResetGroup();
        CheckResetDay();
    }

    static DebrisRewardGroup Week(DebrisRewardData big, DebrisRewardData small) =>
        new(big, small, new(Cash, "谢谢参与", "cash"), new(DebrisRewardType.Box, "神秘礼盒", "box"));

    static int WeekOf(DateTime date) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(date, CalendarWeekRule.FirstFourDayWeek, DayOfWeek.Monday);
}
