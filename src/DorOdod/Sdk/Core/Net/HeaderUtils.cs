using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace DorOdod;

/// <summary>Signs the request header, as the server wants it before it pays a reward.</summary>
public static class HeaderUtils
{
    const string Reserved = "@&;:<>=?\"'/\\!#%+$,{}|^[]`";

    /// <summary>Gives <see cref="FrameConst.AdHeader"/> the current time and a fresh signature.</summary>
    public static void ChangeHeader()
    {
        if (Json.Parse(FrameConst.AdHeader) is not JsonObject header)
            return;
        var timestamp = new DateTimeOffset(Clock.UtcNow).ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture);
        var plain = $"prdId={TextOf(header["prdId"])}&deviceId={TextOf(header["deviceId"])}&timestamp={timestamp}";
        header["timestamp"] = timestamp;
        header["signature"] = ToMD5($"{plain}&key={MainScene.Options.Keys.SigningKey}");
        FrameConst.AdHeader = Json.Write(header);
    }

    /// <summary>The MD5, in small letters, of the text after <see cref="UrlEncode"/>.</summary>
    public static string ToMD5(string str) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(UrlEncode(str))));

    /// <summary>The server's own escaping: it leaves blanks, asterisks and parentheses as they are.</summary>
    public static string UrlEncode(string str) => string.Concat(Encoding.UTF8.GetBytes(str).Select(code =>
        code is < 0x20 or > 0x7E || Reserved.Contains((char)code) ? $"%{code:X2}" : $"{(char)code}"));

    static string TextOf(JsonNode? member) => member?.GetValueKind() == JsonValueKind.String ? (string)member! : "";
}
