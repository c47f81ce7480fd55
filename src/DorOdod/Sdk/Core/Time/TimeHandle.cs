namespace DorOdod;

/// <summary>Between Unix milliseconds and the device's local time.</summary>
public sealed class TimeHandle
{
    readonly DateTime startTime = Clock.ToLocal(DateTime.UnixEpoch);

    public static TimeHandle Instance => field ??= new();

    public double GetTimestamp() => GetTimeSince1970(Clock.Now);

    public double GetTimeSince1970(DateTime dateTime) => (dateTime - startTime).TotalMilliseconds;

    public DateTime GetDateTimeByTimestamp(double timeStamp) => startTime.AddMilliseconds(timeStamp);

    /// <summary>Minutes and seconds, such as "01:05" or "62:05".</summary>
    public string ParseSecond(int second) => $"{second / 60:00}:{second % 60:00}";

    /// <summary>The wall clock of a time zone, counted as if it were UTC.</summary>
    public double GetTimeStampByZone(string zone) =>
        (TimeZoneInfo.ConvertTimeBySystemTimeZoneId(Clock.UtcNow, zone) - DateTime.UnixEpoch).TotalMilliseconds;
}
