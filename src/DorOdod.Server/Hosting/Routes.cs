namespace DorOdod.Server;

/// <summary>Answers a call with the "data" of the envelope, or with a whole <see cref="Reply"/>. Refuses by throwing.</summary>
internal delegate object Handler(Call call);

/// <summary>Checks one cash-out, takes it off the feature's books and returns what it is worth in coins.</summary>
internal delegate long CashOutRule(Call call, CashOutRequest request);

internal enum Access
{
    Open,
    Token,
    Signed,
}

internal sealed record Route(Handler Handler, Access Access);

/// <summary>The prefixes under which the five services answer.</summary>
internal static class Service
{
    public const string Game = "/overseas_game_service";
    public const string Account = "/overseas_account_service";
    public const string Pay = "/overseas_pay_service";
    public const string Coin = "/overseas_coin_service";
    public const string Common = "/overseas_common_service";
}

/// <summary>What the features answer: paths, and their branches of the paths that several features share.</summary>
internal sealed class Routes
{
    readonly Dictionary<string, Route> byPath = [];

    /// <summary>The answers of "/api/game/config", by game code.</summary>
    public Dictionary<string, Handler> GameConfigs { get; } = [];

    /// <summary>The rules of "/api/game/withdraw/apply", by business code.</summary>
    public Dictionary<string, CashOutRule> CashOuts { get; } = [];

    /// <summary>A path that ends in "/" also answers every name directly below it.</summary>
    public void Get(string path, Handler handler, Access access = Access.Token) => byPath.Add("GET " + path, new(handler, access));

    public void Post(string path, Handler handler, Access access = Access.Token) => byPath.Add("POST " + path, new(handler, access));

    public Route? Find(string method, string path) =>
        byPath.GetValueOrDefault($"{method} {path}") ?? byPath.GetValueOrDefault($"{method} {path[..(path.LastIndexOf('/') + 1)]}");
}
