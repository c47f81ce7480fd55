using System.Globalization;

namespace DorOdod.Host;

/// <summary>The player's account at the reward server: the login, and the calls that the host makes in its name. Every call ends.</summary>
sealed class Account(HostOptions options)
{
    const double TimeoutSeconds = 4;
    const int DefaultVersionCode = 1;

    JsonNode? loginConfig;
    string? header, toldLanguage;

    public DeviceIdentity Identity { get; } = new();

    public int VersionCode => int.TryParse(loginConfig.TextOf("cversion"), CultureInfo.InvariantCulture, out var code) ? code : DefaultVersionCode;

    public void LogIn(JsonNode? config, Answer answer)
    {
        loginConfig = config;
        RequestLogin((record, newHeader) => answer.Data(record, newHeader));
    }

    /// <summary>The game keeps its first header, whose language may be out of date, so the server is told the language afresh.</summary>
    public void LogInAgain(Answer answer) => RequestLogin((record, _) =>
    {
        toldLanguage = null;
        answer.Data(record);
    });

    /// <summary>Keeps the server's texts in the language that the player reads.</summary>
    public void FollowLanguage()
    {
        if (header == null || options.Language() == toldLanguage)
            return;
        toldLanguage = options.Language();
        Tell("language", new { language = toldLanguage });
    }

    /// <summary>Answers the game with the reply's data, or with one member of it.</summary>
    public void Relay(string path, object request, string? member, Answer answer) =>
        Call(path, request, reply => answer.Data(member == null ? reply.Member("data") : reply.Member("data").Member(member)));

    /// <summary>Tells the server of something that only the device sees; tasks advance by these.</summary>
    public void Tell(string happening, object details, Action? done = null) =>
        Call($"{Service.Game}/api/host/{happening}", details, _ => done?.Invoke());

    /// <summary>Hands on the envelope of a call that succeeded, and null otherwise.</summary>
    public void Call(string path, object request, Action<JsonNode?> done)
    {
        if (header == null)
            done(null);
        else
            Post(path, request, done);
    }

    public bool IsOnServer(string url) => options.Server != null && url.StartsWith(options.Server + "/", StringComparison.Ordinal);

    static bool IsLoginRecord(JsonNode? record) =>
        record.Member("accountDto") is JsonObject && record.Member("configDto").Member("gameScenesMap") is JsonObject;

    void RequestLogin(Action<JsonNode?, JsonNode?> done)
    {
        var request = new
        {
            deviceId = Identity.DeviceId,
            adId = Identity.AdId,
            prdId = loginConfig.TextOf("prdid"),
            country = options.Country ?? Device.Current.Country ?? "",
            language = toldLanguage = options.Language(),
        };
        Post(Service.Account + "/api/account/login", request, reply =>
        {
            var record = reply.Member("data").Member("loginInfo");
            if (IsLoginRecord(record) && reply.Member("data").Member("header") is JsonObject newHeader)
            {
                header = newHeader.ToJsonString();
                done(record, newHeader);
            }
            else
            {
                done(null, null);
            }
        });
    }

    void Post(string path, object data, Action<JsonNode?> done)
    {
        var request = new HttpRequest(options.Server + path)
        {
            Method = HttpMethod.Post,
            Body = Json.Write(new { data }),
            Timeout = TimeoutSeconds,
            Headers = { ["Content-Type"] = "application/json" },
        };
        if (header != null)
            request.Headers["Authorization"] = header;
        Http.Send(request, call =>
        {
            var reply = Json.Parse(call.Text);
            var succeeded = call.Error == null && reply.TextOf("code") == "0";
            if (!succeeded)
                Log.Warning($"The host's call to {path} failed: {call.Error ?? $"code \"{reply.TextOf("code")}\""}");
            done(succeeded ? reply : null);
        });
    }
}
