using System.Text;

namespace DorOdod.Engine;

/// <summary>A request under way, and then its answer. A routine waits for it by yielding it.</summary>
public sealed class HttpCall : IWaitable
{
    readonly Action<HttpCall>? done;
    string? text;

    internal HttpCall(HttpRequest request, Action<HttpCall>? done)
    {
        this.done = done;
        Request = request;
        Deadline = Clock.RealTime + request.Timeout;
    }

    public HttpRequest Request { get; }

    public bool IsDone { get; private set; }

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int Status { get; private set; }

    /// <summary>The body of the answer, also of a failed one; empty when there is none.</summary>
    public byte[] Bytes { get; private set; } = [];

    /// <summary><see cref="Bytes"/> read as UTF-8.</summary>
    public string Text => IsDone ? text ??= Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF') : "";

    /// <summary>Why no answer came, or the status line of one outside 200 to 299; null on success.</summary>
    public string? Error { get; private set; }

    internal double Deadline { get; }

    internal CancellationTokenSource Cancellation { get; } = new();

    internal void Finish(int status, byte[] bytes, string? error)
    {
        (Status, Bytes, Error, IsDone) = (status, bytes, error, true);
        done?.Invoke(this);
    }
}
