namespace DorOdod;

/// <summary>The usual answer of the host: "0" for failure, or "1" and the data parts, joined by "|". Any other status is ignored.</summary>
public readonly struct HostAnswer(string payload)
{
    public const string Failure = "0", Success = "1";

    readonly string[] parts = payload.Split('|');

    public bool Failed => parts[0] == Failure;

    public bool Succeeded => parts[0] == Success;

    /// <summary>The first data part.</summary>
    public string? Data => parts.ElementAtOrDefault(1);

    /// <summary>The second data part.</summary>
    public string? Extra => parts.ElementAtOrDefault(2);

    /// <summary>A callback for an answer that is only a status.</summary>
    public static Action<string> OfStatus(Action? success, Action? fail) => payload =>
    {
        var answer = new HostAnswer(payload);
        if (answer.Succeeded)
            success?.Invoke();
        else if (answer.Failed)
            fail?.Invoke();
    };

    /// <summary>A callback for an answer with a text. A success without one calls nobody.</summary>
    public static Action<string> OfText(Action<string>? success, Action? fail) => payload =>
    {
        var answer = new HostAnswer(payload);
        if (answer is { Succeeded: true, Data: { } data })
            success?.Invoke(data);
        else if (answer.Failed)
            fail?.Invoke();
    };

    /// <summary>A callback for an answer with a record in JSON. One that cannot be read is a failure.</summary>
    public static Action<string> Of<T>(Action<T>? success, Action? fail) => OfText(data =>
    {
        if (Json.TryRead(data, out T? record))
            success?.Invoke(record);
        else
            fail?.Invoke();
    }, fail);
}
