/*
 * Turns results and refusals into byte arrays before anything is sent, so the dispatcher knows the
 * content length in advance.
 */
using System.Text;
using System.Text.Json;

namespace DorOdod.Server;

/// <summary>A finished HTTP answer.</summary>
internal sealed record Reply(byte[] Content, string ContentType, int Status = 200)
{
    /// <summary>The data of a success that has nothing to tell.</summary>
    public static readonly object Done = new();

    public static Reply Success(object data) => OfJson(new { code = 0, msg = "success", data });

    /// <summary>
    /// The envelope's code and the HTTP status are separate: NoUsesLeft gives code 104 with status
    /// 200, while BadToken gives 401 for both.
    /// </summary>
    public static Reply Failure(Refusal refusal) =>
        OfJson(new { code = refusal.Code, msg = refusal.Message }) with { Status = refusal.Status };

    public static Reply OfJson(object value) =>
        new(JsonSerializer.SerializeToUtf8Bytes(value, Json.Wire), "application/json; charset=utf-8");

    public static Reply OfText(string text) => new(Encoding.UTF8.GetBytes(text), "text/plain; charset=utf-8");
}
