using System.Globalization;

/// <summary>
/// The game side's clock: a reference set once and advanced by real time, so that changing the machine's clock does not move it.
/// Days are counted in UTC+8.
/// </summary>
public static class TimeUtil
{
    const long DayMilliseconds = 86_400_000, Utc8Milliseconds = 28_800_000;

    // 2021-03-06.
    const int FirstDay = 18692;
    const int DaysInWeek = 7;
    const string DatePattern = "yyyy-MM-dd", OtherDayKey = "IsOtherDay";

    public static readonly DateTime EpochUtc = DateTime.UnixEpoch;

    static double serverTimeStamp, realtimeSinceStartup;
    static int currentDay, currentMinute;

    /// <summary>The epoch in local time.</summary>
    public static DateTime since => Clock.ToLocal(EpochUtc);

    static bool IsSet => serverTimeStamp != 0;

    public static void SetServerTime(long milliseconds)
    {
        (serverTimeStamp, realtimeSinceStartup) = (milliseconds / 1000, Clock.RealTime);
        var now = GetRealDateTime();
        (currentDay, currentMinute) = (now.Day, now.Minute);
    }

    /// <summary>Now, in whole Unix seconds.</summary>
    public static long GetRealDateTimeStamp() => (long)serverTimeStamp + (long)GetRealtimeSinceStartup();

    /// <summary>Now, in local time.</summary>
    public static DateTime GetRealDateTime() => LocalTimeOf(GetRealDateTimeStamp());

    /// <summary>Now, in Unix seconds with fractions; 0 until the reference is set.</summary>
    public static double GetRealTimeStamp() => IsSet ? serverTimeStamp + GetRealtimeSinceStartup() : 0;

    /// <summary>Real seconds since the reference was set.</summary>
    public static double GetRealtimeSinceStartup() => Clock.RealTime - realtimeSinceStartup;

    public static DateTime StampToDateTime(string seconds) => LocalTimeOf(long.Parse(seconds, CultureInfo.InvariantCulture));

    /// <summary>Unix milliseconds. A date that is not marked as local counts as UTC.</summary>
    public static long GetTimeStamp(DateTime date) =>
        (long)Math.Round(((date.Kind == DateTimeKind.Local ? Clock.ToUtc(date) : date) - EpochUtc).TotalMilliseconds);

    /// <summary>Reads a local time; the earliest date stands for a text that is empty or unreadable.</summary>
    public static DateTime StrToDate(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return DateTime.MinValue;
        if (DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date))
            return DateTime.SpecifyKind(date, DateTimeKind.Local);
        Debug2.Log("Unable to parse: ", text);
        return DateTime.MinValue;
    }

    public static long StrToTimeStamp(string? text) => GetTimeStamp(StrToDate(text));

    /// <summary>Today's number; 2021-03-06 is day 0.</summary>
    public static int GetCurDays() => DayIndex(GetRealDateTimeStamp() * 1000) - FirstDay;

    /// <summary>The calendar days from the second time to the first, both in Unix milliseconds.</summary>
    public static int GetTimeStampOffset(long first, long second) => DayIndex(first) - DayIndex(second);

    public static int GetCurDaysFrom(long milliseconds) => GetTimeStampOffset(GetRealDateTimeStamp() * 1000, milliseconds);

    /// <summary>True once whenever the local day has changed.</summary>
    public static bool IsNextDay() => IsSet && Moved(ref currentDay, GetRealDateTime().Day);

    public static bool IsNextMinute() => IsSet && Moved(ref currentMinute, GetRealDateTime().Minute);

    /// <summary>True once for each day, also across runs.</summary>
    public static bool IsOtherDay()
    {
        if (Settings.GetInt(OtherDayKey) == currentDay)
            return false;
        Settings.SetInt(OtherDayKey, currentDay);
        return true;
    }

    public static string GetWeekFirstDayMon(DateTime date) => MondayOf(date).ToString(DatePattern, CultureInfo.InvariantCulture);

    public static string GetWeekLastDaySun(DateTime date) =>
        MondayOf(date).AddDays(DaysInWeek - 1).ToString(DatePattern, CultureInfo.InvariantCulture);

    public static DateTime GetWeekFirstDaySun(DateTime date) => date.Date.AddDays(-(int)date.DayOfWeek);

    public static DateTime GetWeekLastDaySat(DateTime date) => GetWeekFirstDaySun(date).AddDays(DaysInWeek - 1);

    public static DateTime GetCurrentMonthLastDay(DateTime date) =>
        date.Date.AddDays(DateTime.DaysInMonth(date.Year, date.Month) - date.Day);

    static DateTime LocalTimeOf(long seconds) => Clock.ToLocal(EpochUtc.AddSeconds(seconds));

    static DateTime MondayOf(DateTime date) => date.AddDays(-(((int)date.DayOfWeek + DaysInWeek - 1) % DaysInWeek));

    static int DayIndex(long milliseconds) => (int)((milliseconds + Utc8Milliseconds) / DayMilliseconds);

    static bool Moved(ref int seen, int now)
    {
        var moved = seen != now;
        seen = now;
        return moved;
    }
}
