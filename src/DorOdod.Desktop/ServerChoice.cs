using System.Text.Json;
using System.Text.Json.Nodes;
using DorOdod.Server;

namespace DorOdod.Desktop;

/// <summary>The reward server of this run: the one that the player named, or the embedded one, which starts on other threads.</summary>
sealed class ServerChoice(string? namedUrl) : IDisposable
{
    /// <summary>In the data folder: the keys of a named server.</summary>
    public const string KeysFile = "server-keys.json";

    readonly Task<RewardServer>? embedded = namedUrl != null ? null : RewardServer.StartAsync(new ServerOptions
    {
        DataDir = Path.Combine(DataFolder.Path, "server"),
        Log = line => MainThread.Post(() => Log.Warning($"Server: {line}")),
    });

    /// <summary>There is no address when the embedded server cannot start; the puzzle is then played without rewards.</summary>
    public (string? Url, ServiceKeys Keys) WaitUntilReady()
    {
        if (embedded == null)
            return (namedUrl, StoredKeys());
        try
        {
            return (embedded.Result.Url, Json.Read<ServiceKeys>(Json.Write(embedded.Result.Keys))!);
        }
        catch (AggregateException failure)
        {
            var line = $"The reward server could not start, so there are no rewards: {failure.InnerException?.Message}";
            Log.Error(line);
            Console.Error.WriteLine($"DorOdod: {line.ReplaceLineEndings(" ")}");
            return (null, new());
        }
    }

    public void Dispose()
    {
        if (embedded is { IsCompletedSuccessfully: true })
            embedded.Result.DisposeAsync().AsTask().Wait();
    }

    /// <summary>A copy of the server's own <c>keys.json</c>, read as it stands: the server writes its names in camelCase.</summary>
    internal static ServiceKeys StoredKeys()
    {
        try
        {
            if (Json.Parse(File.ReadAllText(Path.Combine(DataFolder.Path, KeysFile))) is JsonObject file)
                return Keys(file);
            Log.Warning($"{KeysFile} is not a JSON object of keys, so the server will refuse signed requests.");
        }
        catch (Exception exception) when (FileError.Is(exception))
        {
            Log.Warning($"Without {KeysFile} the server will refuse signed requests: {exception.Message}");
        }
        return new();
    }

    static ServiceKeys Keys(JsonObject file)
    {
        var named = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, value) in file)
            if (value?.GetValueKind() == JsonValueKind.String && (string)value! is { Length: > 0 } text)
                named.TryAdd(name, text);

        List<string> missing = [];
        var keys = new ServiceKeys
        {
            SigningKey = Key(nameof(ServiceKeys.SigningKey)),
            UpdateCountryPassword = Key(nameof(ServiceKeys.UpdateCountryPassword)),
            PartnerAppKey = Key(nameof(ServiceKeys.PartnerAppKey)),
            PartnerAppSecret = Key(nameof(ServiceKeys.PartnerAppSecret)),
            PartnerMemberId = Key(nameof(ServiceKeys.PartnerMemberId)),
        };
        if (missing.Count > 0)
            Log.Warning($"{KeysFile} has no {string.Join(", ", missing)}, so the server will refuse what needs it.");
        return keys;

        string Key(string name)
        {
            if (named.TryGetValue(name, out var text))
                return text;
            missing.Add(JsonNamingPolicy.CamelCase.ConvertName(name));
            return "";
        }
    }
}
