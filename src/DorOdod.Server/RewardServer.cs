namespace DorOdod.Server;

/// <summary>A running reward server: accounts and play money in SQLite, spoken to over HTTP.</summary>
public sealed class RewardServer : IAsyncDisposable
{
    readonly Listener listener;
    readonly Backend backend;

    RewardServer(Listener listener, Backend backend)
    {
        this.listener = listener;
        this.backend = backend;
    }

    /// <summary>The base address, without a trailing slash.</summary>
    public string Url => listener.Url;

    public ServerKeys Keys => backend.Keys;

    /// <summary>The configuration in use. A change made between requests holds from the next one.</summary>
    public ServerConfig Config => backend.Config;

    /// <summary>Starts a server. The work is done on the thread pool, so the caller may go on with its own start-up or block.</summary>
    public static Task<RewardServer> StartAsync(ServerOptions options) => Task.Run(async () =>
    {
        PrivateFiles.Prepare(options.DataDir);
        var opening = Task.Run(() => new Backend(options));
        var listening = Listener.StartAsync(options, new Dispatcher(opening, options.Log));
        try
        {
            await Task.WhenAll(opening, listening);
            return new RewardServer(await listening, await opening);
        }
        catch
        {
            if (listening.IsCompletedSuccessfully)
                await listening.Result.DisposeAsync();
            if (opening.IsCompletedSuccessfully)
                opening.Result.Dispose();
            throw;
        }
    });

    /// <summary>A direct view of an account; without an id, of the oldest one. Throws when there is no such account.</summary>
    public AccountView Account(long? userId = null) => new(backend, userId);

    public async ValueTask DisposeAsync()
    {
        await listener.DisposeAsync().ConfigureAwait(false);
        backend.Dispose();
    }
}
