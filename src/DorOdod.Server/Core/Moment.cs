using System.Globalization;

namespace DorOdod.Server;

/// <summary>The time of a call, and the zone in which the server's days begin. Days are numbered as by <see cref="DateOnly"/>.</summary>
internal readonly record struct Moment(DateTimeOffset Utc, TimeZoneInfo Zone)
{
    public const int SecondsPerDay = 24 * 60 * 60;

    public long Seconds => Utc.ToUnixTimeSeconds();

    public int Day => DayOf(Seconds);

    public DateOnly Date => DateOnly.FromDayNumber(Day);

    /// <summary>From 1 to a whole day.</summary>
    public int SecondsToMidnight => SecondsPerDay - (int)WallClock(Seconds).TimeOfDay.TotalSeconds;

    public int DayOf(long unixSeconds) => DateOnly.FromDateTime(WallClock(unixSeconds)).DayNumber;

    /// <summary>A time as the record pages show it.</summary>
    public string Format(long unixSeconds) => WallClock(unixSeconds).ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    DateTime WallClock(long unixSeconds) => TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), Zone).DateTime;
}
