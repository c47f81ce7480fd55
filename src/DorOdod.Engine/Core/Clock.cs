namespace DorOdod.Engine;

/// <summary>Frame time and the wall clock. Everything reads time here, so that a test can own it.</summary>
public static class Clock
{
    static TimeProvider source = TimeProvider.System;
    static long started = source.GetTimestamp();

    /// <summary>Where the wall clock, the time zone and real time come from.</summary>
    public static TimeProvider Source
    {
        get => source;
        set => (source, started) = (value, value.GetTimestamp());
    }

    /// <summary>Seconds that the current frame covers.</summary>
    public static float Delta { get; private set; }

    /// <summary>Game time: the sum of all frame times so far.</summary>
    public static double Time { get; private set; }

    /// <summary>The number of the current frame.</summary>
    public static int Frame { get; private set; }

    /// <summary>Real seconds since the start; runs on while frames stall and ignores changes of the wall clock.</summary>
    public static double RealTime => source.GetElapsedTime(started).TotalSeconds;

    public static DateTime UtcNow => source.GetUtcNow().UtcDateTime;

    /// <summary>The wall clock in <see cref="Zone"/>.</summary>
    public static DateTime Now => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => source.LocalTimeZone;

    /// <summary>The wall time in <see cref="Zone"/> of a UTC instant.</summary>
    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(utc, DateTimeKind.Utc), Zone), DateTimeKind.Local);

    /// <summary>The UTC instant of a wall time in <see cref="Zone"/>, kept within the range of dates.</summary>
    public static DateTime ToUtc(DateTime local)
    {
        var offset = Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified));
        return new DateTime(Math.Clamp(local.Ticks - offset.Ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    internal static void Advance(float seconds)
    {
        Delta = seconds;
        Time += seconds;
        Frame++;
    }
}
