/*
 * Keeps the week's progress in fields and mirrors it in Settings, one key a value. OnCreate calls
 * Load, so the fields are filled before OnStart lets CheckResetGroup compare lastResetTime with
 * the clock. Later reads come from the fields, while assignments pass through the setters to Keep,
 * which updates field and stored copy together. The wheel's pool is the exception: a plain array
 * that SaveLotteryGroupLeft must store.
 */
namespace DorOdod;

// The week's counters. Each is stored as soon as it changes.
public sealed partial class DebrisConfig
{
    const string CurGroupKey = "CurGroup", BigCountKey = "BigRewardCount", SmallCountKey = "SmallRewardCount";
    const string ResetTimeKey = "LastResetTime", BoxKey = "BoxRewardBig", LotteryCountKey = "LotteryCount";
    const string CheckinCountKey = "CheckinCountI", CheckinTimeKey = "LastCheckinTimeS", PoolKey = "LotteryGroupLeft";

    /// <summary>The outcomes that are left in the wheel's current pool.</summary>
    public int[] lotteryGroupLeft = [];

    string lastResetTime = "", lastCheckinTime = "";
    int curGroup, checkinCount, lotteryCount;
    float bigRewardCount, smallRewardCount;
    bool boxRewardBig;

    /// <summary>The index of this week's prizes.</summary>
    public int CurGroup { get => curGroup; set => Keep(ref curGroup, value, CurGroupKey, Settings.SetInt); }

    public float BigRewardCount { get => bigRewardCount; set => Keep(ref bigRewardCount, value, BigCountKey, Settings.SetFloat); }

    public float SmallRewardCount { get => smallRewardCount; set => Keep(ref smallRewardCount, value, SmallCountKey, Settings.SetFloat); }

    public string LastResetTime { get => lastResetTime; set => Keep(ref lastResetTime, value, ResetTimeKey, Settings.SetString); }

    /// <summary>The box has paid its fragments this week.</summary>
    public bool BoxRewardBig { get => boxRewardBig; set => Keep(ref boxRewardBig, value, BoxKey, StoreFlag); }

    /// <summary>The spins of this week.</summary>
    public int LotteryCount { get => lotteryCount; set => Keep(ref lotteryCount, value, LotteryCountKey, Settings.SetInt); }

    public int CheckinCount { get => checkinCount; set => Keep(ref checkinCount, value, CheckinCountKey, Settings.SetInt); }

    public string LastCheckinTime { get => lastCheckinTime; set => Keep(ref lastCheckinTime, value, CheckinTimeKey, Settings.SetString); }

    /// <summary>
    /// Assigning lotteryGroupLeft stores nothing, so call this after replacing it, as ResetGroup
    /// and GetLotteryGroupLeftValue do; otherwise a restart brings back outcomes already drawn.
    /// </summary>
    public void SaveLotteryGroupLeft() => IntArraySetting.Write(PoolKey, lotteryGroupLeft);

    /// <summary>
    /// Load takes a number above 0 as true, so the two must agree.
    /// </summary>
    static void StoreFlag(string key, bool flag) => Settings.SetInt(key, flag ? 1 : 0);

    static void Keep<T>(ref T counter, T value, string key, Action<string, T> store)
    {
        // An equal value writes nothing: 2 over 2 stops here, 2.5 over 2 goes on to the store.
        if (EqualityComparer<T>.Default.Equals(counter, value))
            return;
        counter = value;
        store(key, value);
    }

    /// <summary>
    /// Fills the fields directly, since the setters would write changed values straight back.
    /// </summary>
    void Load()
    {
        curGroup = Settings.GetInt(CurGroupKey);
        bigRewardCount = Settings.GetFloat(BigCountKey);
        smallRewardCount = Settings.GetFloat(SmallCountKey);
        lastResetTime = Settings.GetString(ResetTimeKey);
        boxRewardBig = Settings.GetInt(BoxKey) > 0;
        lotteryCount = Settings.GetInt(LotteryCountKey);
        checkinCount = Settings.GetInt(CheckinCountKey);
        lastCheckinTime = Settings.GetString(CheckinTimeKey);
        lotteryGroupLeft = IntArraySetting.Read(PoolKey);
    }
}
