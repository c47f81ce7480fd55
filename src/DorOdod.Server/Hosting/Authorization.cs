using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace DorOdod.Server;

/// <summary>The "Authorization" header: a JSON object that the login hands out and that the game signs before a reward.</summary>
internal static class Authorization
{
    /// <summary>How far a signature's timestamp may stray from the server's clock, either way.</summary>
    public const int SignatureSeconds = 300;

    public const string Tables = """
        CREATE TABLE IF NOT EXISTS used_signatures (user_id INTEGER NOT NULL, timestamp INTEGER NOT NULL, PRIMARY KEY (user_id, timestamp));
        """;

    public static object HeaderFor(Call call, string productId, string language) => new
    {
        prdId = productId,
        deviceId = call.Account.DeviceId,
        accessToken = TokenOf(call.Account.DeviceId, call.Keys),
        language,
    };

    /// <summary>Derived rather than stored, and the same at every login: the game keeps its old header when it logs in again.</summary>
    public static string TokenOf(string deviceId, ServerKeys keys) =>
        Convert.ToHexStringLower(Hmac(keys.ServerSecret, "token:" + deviceId));

    /// <summary>Finds the caller's account and language, or refuses the call.</summary>
    public static void Check(Call call, Access access)
    {
        if (access == Access.Open)
            return;

        var header = Parse(call.Request.Authorization);
        var deviceId = header.OptionalText("deviceId");
        if (!Same(header.OptionalText("accessToken"), TokenOf(deviceId, call.Keys)))
            throw Refusal.BadToken();

        call.Account = Account.OfDevice(call.Db, deviceId) ?? throw Refusal.BadToken();
        call.Language = ChosenLanguage.Of(call) ?? Texts.LanguageOf(header.OptionalText("language"));
        if (access == Access.Signed)
            CheckSignature(call, header);
    }

    /// <summary>A signature is good once, near the time that it names: the game signs afresh before each call that needs it.</summary>
    static void CheckSignature(Call call, Fields header)
    {
        if (!Same(header.OptionalText("signature"), SignatureOf(header, call.Keys)))
            throw Refusal.Forbidden("signature");
        if (!long.TryParse(header.OptionalText("timestamp"), NumberStyles.None, CultureInfo.InvariantCulture, out var timestamp)
            || Math.Abs(timestamp - call.Now.Seconds) > SignatureSeconds)
            throw Refusal.Forbidden("timestamp");

        // Once a timestamp has left the window it is refused anyway, so only those still inside it need remembering.
        call.Db.Execute("DELETE FROM used_signatures WHERE timestamp < $1", call.Now.Seconds - SignatureSeconds);
        if (call.Db.Execute("INSERT OR IGNORE INTO used_signatures VALUES ($1, $2)", call.UserId, timestamp) == 0)
            throw Refusal.UsedSignature();
    }

    /// <summary>Compares secrets in a time that does not tell how much of them matched.</summary>
    public static bool Same(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));

    public static byte[] Hmac(string key, string text) => HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text));

    static Fields Parse(string header)
    {
        try
        {
            return new Fields(JsonElement.Parse(header));
        }
        catch (JsonException)
        {
            throw Refusal.BadToken();
        }
    }

    /// <summary>The login admits only ids that need no escaping, so the game's own URL encoding and this one agree.</summary>
    static string SignatureOf(Fields header, ServerKeys keys)
    {
        var plain = $"prdId={header.OptionalText("prdId")}&deviceId={header.OptionalText("deviceId")}"
            + $"&timestamp={header.OptionalText("timestamp")}&key={keys.SigningKey}";
        return Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(Uri.EscapeDataString(plain))));
    }
}
