/*
 * Plays the part of the game and its Host for the tests. The constructor logs the device in and
 * keeps the returned header, which Send then puts on each request as JSON. Requests for a reward
 * need a fresh signature, so Video and Spin call Sign first, while Get and Post send whatever
 * Header holds, which lets tests replay or spoil it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace DorOdod.Server.Tests;

/// <summary>A logged-in device that speaks as the game and the Host do. Paths begin with the service: "game/api/...".</summary>
public sealed class Player
{
    /// <summary>
    /// One client serves all players, and it bypasses any system proxy so that requests reach the
    /// local server directly.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    /// <summary>
    /// A function and not a server, because a restart replaces the server and its address may
    /// change.
    /// </summary>
    readonly Func<RewardServer> server;
    readonly TimeProvider clock;
    readonly string deviceId;
    long lastTimestamp;

    public Player(Func<RewardServer> server, TimeProvider clock, string deviceId, string country, string language)
    {
        (this.server, this.clock, this.deviceId) = (server, clock, deviceId);
        // Header is still an empty object here, so the login goes out without a token or
        // signature.
        var login = PostData("account/api/account/login", new { deviceId, country, language, adId = "ad-" + deviceId }).Data;
        Account = login["loginInfo"]["accountDto"];
        // Parsing the text again yields an object of the player's own, which Sign and the tests
        // can alter.
        Header = JsonNode.Parse(login["header"].ToString())!.AsObject();
    }

    public Answer Account { get; }
    public JsonObject Header { get; } = [];
    public AccountView Books => server().Account((long)Account["userId"].Number);

    /// <summary>A GET without a header.</summary>
    public static HttpResponseMessage Fetch(string url) => Http.Send(new HttpRequestMessage(HttpMethod.Get, url));

    /// <summary>
    /// The HTTP status is not looked at; the outcome is the code inside the envelope, and a reply
    /// that is not JSON fails in the parser.
    /// </summary>
    public static Answer Read(HttpResponseMessage response) => Answer.Parse(response.Content.ReadAsStringAsync().Result);

    public Answer Get(string path) => Read(Send(HttpMethod.Get, path, ""));

    /// <summary>
    /// Text is sent as it stands, which allows malformed JSON, null sends no body, and anything
    /// else is serialized.
    /// </summary>
    public Answer Post(string path, object? body = null) =>
        Read(Send(HttpMethod.Post, path, body as string ?? (body is null ? "" : JsonSerializer.Serialize(body))));

    public Answer PostData(string path, object data) => Post(path, new { data });

    /// <summary>A video's reward, signed afresh as the game signs it.</summary>
    public Answer Video() => Sign().Get(VideoPath);

    public Answer Spin() => Sign().PostData(VideoPath, new { gameCode = "new_lucky_wheel" });

    /// <summary>What the Host reports of an earned video; the pop-up's doubling video has no placement.</summary>
    public Player Watched(string placement)
    {
        PostData("game/api/host/video", new { placement });
        return this;
    }

    public const string VideoPath = "game/api/ad_rebate/finished";

    /// <summary>Signs the header with the clock's time, or a second later than the last signature, as the game does.</summary>
    public Player Sign()
    {
        // Never repeats a timestamp: three signatures within second 100 carry 100, 101 and 102.
        // Without this the second would equal the first and be refused as used.
        lastTimestamp = Math.Max(clock.GetUtcNow().ToUnixTimeSeconds(), lastTimestamp + 1);
        // The text is hashed in its percent-encoded form with the key at the end, so the order and
        // encoding must match the server's exactly.
        var plain = $"prdId%3Ddorodod%26deviceId%3D{deviceId}%26timestamp%3D{lastTimestamp}%26key%3D{server().Keys.SigningKey}";
        Header["timestamp"] = $"{lastTimestamp}";
        Header["signature"] = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(plain)));
        return this;
    }

    /// <summary>
    /// The configuration arrives as JSON text inside a string, so it needs a second parse.
    /// </summary>
    public Answer GameConfig(string gameCode) => PostData("game/api/game/config", new { gameCode }).Data["config"].Inner;

    public int Bind(string wallet, string payeeAccount, string payeeName = "") =>
        Post("pay/api/withdraw_account/bind", new { exts = new { payeeAccount, payeeName }, withdrawType = wallet }).Code;

    /// <summary>
    /// Returns the bare code instead of insisting on success, since tests check refusals as well.
    /// </summary>
    public int CashOut(string businessCode, int id = 1, string withdrawType = "CreditCard", double amount = 0) =>
        Post("game/api/game/withdraw/apply", new { amount, businessCode, id, withdrawType }).Code;

    public Answer Records(string sysCode) => PostData("pay/api/pointsWithdraw/withdrawRecord", new { sysCode }).Data;

    public HttpResponseMessage Send(HttpMethod method, string path, string body)
    {
        // Splits at the first slash: "game/api/host/share" becomes
        // "/overseas_game_service/api/host/share".
        var parts = path.Split('/', 2);
        var request = new HttpRequestMessage(method, $"{server().Url}/overseas_{parts[0]}_service/{parts[1]}");
        // The value is a JSON object and not a scheme with credentials, so it is added without the
        // client's format check.
        request.Headers.TryAddWithoutValidation("Authorization", Header.ToJsonString());
        request.Content = body.Length == 0 ? null : new StringContent(body);
        return Http.Send(request);
    }
}
