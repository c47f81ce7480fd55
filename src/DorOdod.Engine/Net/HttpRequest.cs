namespace DorOdod.Engine;

/// <summary>What to ask of a server: a GET unless <see cref="Method"/> says otherwise.</summary>
public sealed class HttpRequest(string url)
{
    public string Url { get; } = url;

    public HttpMethod Method { get; init; } = HttpMethod.Get;

    /// <summary>Sent exactly as they stand, "Content-Type" included.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Sent as UTF-8; none when null or empty.</summary>
    public string? Body { get; init; }

    /// <summary>Seconds of <see cref="Clock.RealTime"/> until the whole answer must be there.</summary>
    public double Timeout { get; init; } = 30;

    /// <summary>A longer answer is an error.</summary>
    public int MaxAnswerBytes { get; init; } = 16 * 1024 * 1024;
}
