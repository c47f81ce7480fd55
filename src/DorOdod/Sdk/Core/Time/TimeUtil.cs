namespace Orvo.Drune.KQSDK;

/// <summary>Between Unix times and dates whose wall clock is UTC.</summary>
public static class TimeUtil
{
    // The start of the year 9000: a clock that the server sets there can still run on.
    const long LatestSeconds = 221_845_392_000;

    static readonly DateTime Epoch = new(1970, 1, 1);

    public static DateTime ToDateTime(long seconds) => Epoch.AddSeconds(Math.Clamp(seconds, int.MinValue, LatestSeconds));

    /// <summary>In whole milliseconds.</summary>
    public static long ToTimeStamp(DateTime dateTime) => (dateTime - Epoch).Ticks / TimeSpan.TicksPerMillisecond;
}
