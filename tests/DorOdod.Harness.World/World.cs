using System.Collections.Concurrent;
using DorOdod.Server;

namespace DorOdod.Harness;

/// <summary>What outlasts a restart of the game within one scenario. This assembly is the one that is never reloaded.</summary>
public sealed class World(Setup setup) : IDisposable
{
    RewardServer? server;

    public Setup Setup => setup;

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("dorodod-").FullName;

    public TestTime Time { get; } = new(setup.Start, TimeSpan.FromHours(setup.ZoneHours));

    /// <summary>How often the game has been started.</summary>
    public int Starts { get; set; }

    /// <summary>The scenario's own real server, on its clock and in its folder. It starts when it is first needed.</summary>
    public RewardServer Server => server ??= RewardServer.StartAsync(new ServerOptions
    {
        DataDir = Path.Combine(DataFolder, "server"),
        TimeProvider = Time,
        Seed = setup.Seed,
        Configure = setup.Configure,
        Log = ServerFaults.Enqueue,
    }).GetAwaiter().GetResult();

    /// <summary>What went wrong inside the server. Any of it fails the scenario.</summary>
    public ConcurrentQueue<string> ServerFaults { get; } = new();

    public void Dispose()
    {
        server?.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Directory.Delete(DataFolder, recursive: true);
    }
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
