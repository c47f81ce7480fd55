namespace DorOdod.Harness;

/// <summary>What outlasts a restart of the game within one scenario. This assembly is the one that is never reloaded.</summary>
public sealed class World(Setup setup) : IDisposable
{
    public Setup Setup => setup;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("dorodod-").FullName;

    public TestTime Time { get; } = new(setup.Start, TimeSpan.FromHours(setup.ZoneHours));

    /// <summary>How often the game has been started.</summary>
    public int Starts { get; set; }

    // The reward server belongs here: one for each scenario, on this clock and in this folder.

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class TestTime(DateTimeOffset start, TimeSpan zoneOffset) : TimeProvider
{
    long elapsed;

    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Test", zoneOffset, "Test", "Test");

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref elapsed);

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime().AddTicks(GetTimestamp());

    public void Advance(TimeSpan by) => Interlocked.Add(ref elapsed, by.Ticks);
}
