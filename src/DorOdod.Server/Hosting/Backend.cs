namespace DorOdod.Server;

/// <summary>The state behind the routes. Calls run one at a time, each in one transaction, so two at once never pay twice.</summary>
internal sealed class Backend : IDisposable
{
    readonly Lock gate = new();

    public Backend(ServerOptions options)
    {
        var reading = Task.Run(() => ServerConfig.Load(options.DataDir));
        var features = Feature.All();
        foreach (var feature in features)
            feature.Map(Routes);

        Clock = options.TimeProvider;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Keys = ServerKeys.LoadOrCreate(options.DataDir);
        string[] tables = [Account.Tables, Ledger.Tables, Claims.Tables, Activity.Tables, Authorization.Tables, .. features.Select(feature => feature.Tables)];
        Db = new Database(Path.Combine(options.DataDir, PrivateFiles.Database), tables);
        try
        {
            Config = reading.GetAwaiter().GetResult();
            options.Configure?.Invoke(Config);
        }
        catch
        {
            Db.Dispose();
            throw;
        }
    }

    public Routes Routes { get; } = new();
    public ServerConfig Config { get; }
    public ServerKeys Keys { get; }
    public TimeProvider Clock { get; }
    public Random Random { get; }
    public Database Db { get; }

    /// <summary>Whatever the work changed is undone when it throws; then a refusal's aftermath is kept.</summary>
    public T Run<T>(Request request, Func<Call, T> work)
    {
        lock (gate)
        {
            try
            {
                return Db.InTransaction(() => work(new Call(this, request)));
            }
            catch (Refusal refusal) when (refusal.Aftermath is { } aftermath)
            {
                Db.InTransaction(() =>
                {
                    aftermath();
                    return 0;
                });
                throw;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
            Db.Dispose();
    }
}
