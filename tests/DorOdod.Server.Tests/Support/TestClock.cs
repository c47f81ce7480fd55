namespace DorOdod.Server.Tests;

/// <summary>Starts at noon UTC, in a place seven hours ahead of it.</summary>
public sealed class TestClock : TimeProvider
{
    DateTimeOffset now = new(2030, 3, 10, 12, 0, 0, TimeSpan.Zero);

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(7), null, null);

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(int days = 0, int hours = 0, int minutes = 0, int seconds = 0) =>
        now += new TimeSpan(days, hours, minutes, seconds);
}
