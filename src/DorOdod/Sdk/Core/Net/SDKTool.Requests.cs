/*
 * Sends HTTP requests as iterator tasks and ends each in a success callback with the reply's text
 * or a failure callback with an error text. Api reaches the POST and GET tasks through ApiCall,
 * which runs them. Both read the login and the header from FrameConst when the task starts, so
 * login must come first; outside requests and pings need neither. After Http.Send finishes,
 * ErrorOf judges the call, a masked line is logged, and one callback is invoked.
 */
using System.Net.Http;
using System.Text;

namespace DorOdod;

// The transport under Api: texts in, texts out. Each request is a task to be run on SDKGaming.instance.
public static partial class SDKTool
{
    const int PostTimeout = 20, GetTimeout = 10, StatusOk = 200;
    const string NoLogin = "login info is null", NoLoginForGet = "logininfo is null";

    /// <summary>On failure the callback gets the server's own text when it sent one.</summary>
    public static IEnumerator SendPostRequest(string url, string? bodyStr, Action<string>? success, Action<string>? fail)
    {
        // In an iterator this runs at the first step, not when the method is called, so the login
        // and header are those of the moment of sending.
        if (FrameConst.loginInfo == null || string.IsNullOrEmpty(FrameConst.AdHeader))
        {
            fail?.Invoke(NoLogin);
            yield break;
        }

        var request = new HttpRequest(url) { Method = HttpMethod.Post, Body = bodyStr, Timeout = PostTimeout };
        var call = Http.Send(WithHeaders(request, FrameConst.AdHeader));
        // Error, Text and Status are read only after this wait, when the call has ended.
        yield return call;

        var line = $"<color=#00FF00>POST</color> {Secrets.Mask(url)} ,参数={Secrets.Mask(bodyStr)}, 返回结果=";
        if (ErrorOf(call) is { } error)
        {
            Log.Info($"{line}{Secrets.Mask(error)}, 服务器返回结果={Secrets.Mask(call.Text)},结果码={call.Status}");
            // A status 500 with a body hands over that body; with an empty body the caller gets
            // "HTTP 500".
            fail?.Invoke(call.Text.Length > 0 ? call.Text : error);
        }
        else
        {
            Log.Info($"{line}{Secrets.Mask(call.Text)},结果码={call.Status}");
            success?.Invoke(call.Text);
        }
    }

    /// <summary>A null member of the reply reaches the callback as an empty text.</summary>
    public static IEnumerator SendGetRequest(string url, Dictionary<string, object?>? data, Action<string>? success, Action<string>? fail)
    {
        if (FrameConst.loginInfo == null)
        {
            Log.Error(NoLoginForGet);
            fail?.Invoke(NoLoginForGet);
        }
        else if (string.IsNullOrEmpty(FrameConst.AdHeader))
        {
            fail?.Invoke(NoLogin);
        }
        else
        {
            // Calling Get only creates the inner task; yielding it lets the runner carry it out.
            yield return Get(WithHeaders(GetRequest(url, data), FrameConst.AdHeader), success, fail);
        }
    }

    /// <summary>A GET to an outside service, which must not see the player's token.</summary>
    public static IEnumerator SendOutsideGetRequest(
        string url, Dictionary<string, object?>? data, Action<string>? success, Action<string>? fail) =>
        Get(WithHeaders(GetRequest(url, data), authorization: null), success, fail);

    /// <summary>Visits a tracking link, without headers. The answer is only logged.</summary>
    public static void PingUrl(string fullUrl) => SDKGaming.instance.Run(Get(GetRequest(fullUrl, null), null, null));

    /// <summary>Fetches the client configuration.</summary>
    public static void GetConfig(Action<ConfigModel>? success, Action<string>? fail) =>
        Api.Post("/api/game/config", Api.SpacedData(("gameCode", "client_json"))).LoggedAs("请求通用配置失败")
            .ReadConfig<ConfigModel>(config => success?.Invoke(config), failure => fail?.Invoke(failure.Message));

    /// <summary>
    /// Unlike the POST, a failure passes on only ErrorOf's text, not the server's body.
    /// </summary>
    static IEnumerator Get(HttpRequest request, Action<string>? success, Action<string>? fail)
    {
        var call = Http.Send(request);
        yield return call;

        var error = ErrorOf(call);
        var result = error ?? NullsAsEmptyTexts(call.Text);
        Log.Info($"<color=#00FF00>Get</color> {Secrets.Mask(request.Url)} ,返回结果={Secrets.Mask(result)},结果码={call.Status}");
        (error == null ? success : fail)?.Invoke(result);
    }

    static HttpRequest GetRequest(string url, Dictionary<string, object?>? query)
    {
        // A null value becomes an empty text: id = 5 and q = null give "?id=5&q=".
        var pairs = query?.Select(pair => $"{Uri.EscapeDataString(pair.Key)}={Uri.EscapeDataString($"{pair.Value}")}");
        return new(pairs == null ? url : $"{url}?{string.Join('&', pairs)}") { Timeout = GetTimeout };
    }

    static HttpRequest WithHeaders(HttpRequest request, string? authorization)
    {
        // Null leaves the header out, which keeps the token from outside services.
        if (authorization != null)
            request.Headers["Authorization"] = authorization;
        request.Headers["Content-Type"] = "application/json";
        return request;
    }

    /// <summary>
    /// A transport error comes first; otherwise only 200 succeeds, so 204 yields "HTTP 204".
    /// </summary>
    static string? ErrorOf(HttpCall call) => call.Error ?? (call.Status == StatusOk ? null : $"HTTP {call.Status}");

    /// <summary>Replaces every ":null" that stands outside a JSON text.</summary>
    static string NullsAsEmptyTexts(string json)
    {
        const string NullMember = ":null";
        var result = new StringBuilder(json.Length);
        var (inText, isEscaped) = (false, false);
        for (var i = 0; i < json.Length; i++)
        {
            // Matches only without a blank: {"a":null,"b":"x:null"} becomes {"a":"","b":"x:null"},
            // while ": null" and nulls in arrays stay.
            if (!inText && json.AsSpan(i).StartsWith(NullMember))
            {
                result.Append(":\"\"");
                // Skips four of the five characters; the loop's own step takes the fifth.
                i += NullMember.Length - 1;
                continue;
            }
            inText ^= json[i] == '"' && !isEscaped;
            // Must follow the line above, as it describes the next character: in \\" the second
            // backslash clears the flag, so the quote ends the text.
            isEscaped = inText && !isEscaped && json[i] == '\\';
            result.Append(json[i]);
        }
        return result.ToString();
    }
}
