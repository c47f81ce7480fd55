using System.Net;
using System.Text;

namespace DorOdod.Engine;

/// <summary>The HTTP client. It never throws: every call ends exactly once, on the main thread, with an answer or an error.</summary>
public static class Http
{
    public const string TimeoutError = "Request timeout";

    static readonly List<HttpCall> Pending = [];
    static HttpMessageHandler? handler;

    /// <summary>What carries the requests; a test puts its own here to lose, delay or forge answers.</summary>
    public static HttpMessageHandler Handler
    {
        get => LazyInitializer.EnsureInitialized(ref handler, NewHandler);
        set => handler = value;
    }

    /// <summary>The number of calls whose end has not been posted to the main thread yet. Safe on any thread.</summary>
    public static int InFlight
    {
        get
        {
            lock (Pending)
                return Pending.Count;
        }
    }

    public static HttpCall Send(HttpRequest request, Action<HttpCall>? done = null)
    {
        var call = new HttpCall(request, done);
        lock (Pending)
            Pending.Add(call);
        Task.Run(() => Exchange(call));
        return call;
    }

    /// <summary>Ends the calls whose time is up.</summary>
    internal static void Update()
    {
        while (FirstOverdue() is { } call)
        {
            Settle(call, 0, [], TimeoutError);
            call.Cancellation.Cancel();
        }
    }

    /// <summary>Drops the calls under way, without their callbacks, and closes the connections.</summary>
    internal static void Close()
    {
        HttpCall[] dropped;
        lock (Pending)
        {
            dropped = [.. Pending];
            Pending.Clear();
        }
        foreach (var call in dropped)
            call.Cancellation.Cancel();
        Interlocked.Exchange(ref handler, null)?.Dispose();
    }

    static HttpCall? FirstOverdue()
    {
        lock (Pending)
        {
            foreach (var call in Pending)
            {
                if (Clock.RealTime >= call.Deadline)
                    return call;
            }
            return null;
        }
    }

    static async Task Exchange(HttpCall call)
    {
        try
        {
            var cancelled = call.Cancellation.Token;
            cancelled.ThrowIfCancellationRequested();
            using var message = ToMessage(call.Request);
            using var invoker = new HttpMessageInvoker(Handler, disposeHandler: false);
            using var answer = await invoker.SendAsync(message, cancelled);
            await answer.Content.LoadIntoBufferAsync(call.Request.MaxAnswerBytes, cancelled);
            var status = (int)answer.StatusCode;
            var error = answer.IsSuccessStatusCode ? null : $"HTTP/{answer.Version} {status} {answer.ReasonPhrase}";
            Settle(call, status, await answer.Content.ReadAsByteArrayAsync(cancelled), error);
        }
        catch (Exception exception)
        {
            Settle(call, 0, [], exception.Message);
        }
    }

    // The answer and the time-out race for the call; whoever takes it off the list ends it.
    static void Settle(HttpCall call, int status, byte[] bytes, string? error)
    {
        lock (Pending)
        {
            if (Pending.Remove(call))
                MainThread.Post(() => call.Finish(status, bytes, error));
        }
    }

    static HttpRequestMessage ToMessage(HttpRequest request)
    {
        if (!Uri.TryCreate(request.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            throw new UriFormatException("Malformed URL");
        var message = new HttpRequestMessage(request.Method, address);
        if (!string.IsNullOrEmpty(request.Body))
            message.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Body));
        foreach (var (name, value) in request.Headers)
            AddHeader(message, name, value);
        return message;
    }

    static void AddHeader(HttpRequestMessage message, string name, string value)
    {
        if (!value.AsSpan().ContainsAny('\r', '\n', '\0'))
        {
            if (message.Headers.TryAddWithoutValidation(name, value))
                return;
            message.Content ??= new ByteArrayContent([]);
            if (message.Content.Headers.TryAddWithoutValidation(name, value))
                return;
        }
        throw new FormatException($"Malformed header \"{name}\"");
    }

    static HttpMessageHandler NewHandler() => new SocketsHttpHandler
    {
        Proxy = new LoopbackBypass(),
        UseCookies = false,
        AutomaticDecompression = DecompressionMethods.All,
        RequestHeaderEncodingSelector = (_, _) => Encoding.UTF8,
    };

    /// <summary>The system's proxy, except for this machine, which a proxy could not reach.</summary>
    sealed class LoopbackBypass : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
