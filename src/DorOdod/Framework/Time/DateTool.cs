using System.Globalization;

namespace Hovrin;

/// <summary>Date texts and sums on the machine's clock.</summary>
public static class DateTool
{
    /// <summary>The pattern of every stored time.</summary>
    public const string time24Str = "yyyy-MM-dd HH:mm:ss";

    public static readonly DateTime standardTime = new(1970, 1, 1);

    static long NowMilliseconds => (long)(Clock.UtcNow - standardTime).TotalMilliseconds;

    public static string GetCurDate() => Clock.Now.ToString(time24Str, CultureInfo.InvariantCulture);

    /// <summary>This time yesterday.</summary>
    public static string GetOnTheDay() => Clock.Now.AddDays(-1).ToString(time24Str, CultureInfo.InvariantCulture);

    public static string GetCurSysTime_Ms() => $"{NowMilliseconds}";

    public static string GetCurSysTime_Ms_Diff(string milliseconds) =>
        $"时延 {NowMilliseconds - long.Parse(milliseconds, CultureInfo.InvariantCulture)}";

    /// <summary>Seconds until a time of today; negative once it is past.</summary>
    public static int GetToDayTotalSeconds(int hour, int minute) => (int)(new TimeSpan(hour, minute, 0) - Clock.Now.TimeOfDay).TotalSeconds;

    /// <summary>0 is Sunday.</summary>
    public static int GetDayOfWeek() => (int)Clock.Now.DayOfWeek;

    /// <param name="inSeconds">0 when the stamp is in milliseconds.</param>
    public static DateTime UnixToDateTime(long stamp, int inSeconds) =>
        Clock.ToLocal(inSeconds != 0 ? standardTime.AddSeconds(stamp) : standardTime.AddMilliseconds(stamp));

    /// <inheritdoc cref="UnixToDateTime"/>
    public static string UnixToString(long stamp, int inSeconds) =>
        UnixToDateTime(stamp, inSeconds).ToString(time24Str, CultureInfo.InvariantCulture);

    public static string SecondToDay(long seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { Days: > 0 } span => $"{span.Days}天{span.Hours}时{span.Minutes}分",
        { Hours: > 0 } span => $"{span.Hours}时{span.Minutes}分",
        var span => $"{span.Minutes}分",
    };

    /// <inheritdoc cref="SetLocalTime"/>
    public static bool SetLocalDate(long seconds) => SetLocalDate(UnixToDateTime(seconds, inSeconds: 1));

    /// <inheritdoc cref="SetLocalTime"/>
    public static bool SetLocalDate(string date) => SetLocalDate(TimeUtil.StrToDate(date));

    /// <inheritdoc cref="SetLocalTime"/>
    public static bool SetLocalDate(DateTime date) => SetLocalTime(new SystemTime(date));

    /// <summary>Always false: a game has no business setting the machine's clock.</summary>
    public static bool SetLocalTime(SystemTime time)
    {
        Log.Warning($"Setting the machine's clock is unsupported ({time}).");
        return false;
    }

    public static SystemTime GetLocalTime() => new(Clock.Now);

    /// <summary>A reading of the machine's local clock.</summary>
    public readonly struct SystemTime(DateTime date)
    {
        public readonly ushort vYear = (ushort)date.Year, vMonth = (ushort)date.Month, vDay = (ushort)date.Day;
        public readonly ushort vDayOfWeek = (ushort)date.DayOfWeek;
        public readonly ushort vHour = (ushort)date.Hour, vMinute = (ushort)date.Minute, vSecond = (ushort)date.Second;

        public override string ToString() => $"{vYear}/{vMonth}{vDay} {vHour}:{vMinute}:{vSecond}";
    }
}
