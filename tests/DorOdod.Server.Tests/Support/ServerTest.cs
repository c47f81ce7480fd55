/*
 * Gives derived tests a running RewardServer, set up and torn down through xUnit's IAsyncLifetime.
 * InitializeAsync writes the keys file before Start, so that it is in the folder when the server
 * comes up, and only then logs the player in. Restart replaces the server but keeps the folder and
 * the clock.
 */
using System.Text.Json;

namespace DorOdod.Server.Tests;

/// <summary>A server on a new data folder with known keys and a clock that the test owns, and one American player.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    static readonly ServerKeys KnownKeys = new()
    {
        SigningKey = "0123456789abcdef",
        UpdateCountryPassword = "4321",
        PartnerAppKey = "123456",
        PartnerAppSecret = "test-partner-secret",
        PartnerMemberId = "123456789",
        MaterialAppKey = "test-material-key",
        ServerSecret = "test-server-secret",
    };

    protected string DataDir { get; } = Directory.CreateTempSubdirectory("dorodod-server-").FullName;
    protected TestClock Clock { get; } = new();
    protected RewardServer Server { get; private set; } = null!;
    protected Player Player { get; private set; } = null!;
    protected AccountView Account => Server.Account();

    public async ValueTask InitializeAsync()
    {
        File.WriteAllText(Path.Combine(DataDir, ServerKeys.FileName), JsonSerializer.Serialize(KnownKeys, JsonSerializerOptions.Web));
        await Start();
        Player = LogIn("device-1", "US");
    }

    public async ValueTask DisposeAsync()
    {
        // The server stops first, so that it is not running on the folder being deleted.
        await Server.DisposeAsync();
        Directory.Delete(DataDir, recursive: true);
    }

    /// <summary>
    /// The player gets a function, not the server itself, so after a Restart it reaches the new
    /// one.
    /// </summary>
    protected Player LogIn(string deviceId, string country, string language = "en") => new(() => Server, Clock, deviceId, country, language);

    /// <summary>
    /// whileStopped runs after the old server is disposed and before the new one starts.
    /// </summary>
    protected async Task Restart(Action? whileStopped = null)
    {
        await Server.DisposeAsync();
        whileStopped?.Invoke();
        await Start();
    }

    async Task Start() => Server = await RewardServer.StartAsync(
        new ServerOptions { DataDir = DataDir, TimeProvider = Clock, Seed = 1, Log = Console.Error.WriteLine });
}
