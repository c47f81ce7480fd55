using System.Collections.Concurrent;
using System.Net;
using System.Threading;

namespace DorOdod.Harness;

public enum Fault
{
    /// <summary>The connection fails before the server hears anything.</summary>
    Drop,

    /// <summary>The server acts, but its answer never arrives.</summary>
    LoseAnswer,

    /// <summary>Nothing happens until the client gives up.</summary>
    Hang,

    Status500,

    /// <summary>An answer that is not JSON.</summary>
    Rubbish,

    /// <summary>The server says no, with a code of its own.</summary>
    Refuse,

    // The server's real answer, with one member of its data, or the data itself, taken away, made null, huge or of another type.
    NoData,
    NullData,
    HugeData,
    WrongData,
}

public sealed record SentRequest(string Method, Uri Url, string Body, string? Authorization);

/// <summary>Lies between the game and the network: notes every request, and spoils those whose path ends in a given text.</summary>
public sealed class TestNetwork() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    readonly ConcurrentDictionary<string, object> rules = new();
    readonly ConcurrentQueue<SentRequest> sent = new();
    readonly ConcurrentQueue<CancellationToken> hung = new();

    public IReadOnlyCollection<SentRequest> Requests => sent;

    internal int Hanging => hung.IsEmpty ? 0 : hung.Count(token => !token.IsCancellationRequested);

    public List<SentRequest> To(string path) => [.. sent.Where(request => Matches(request.Url, path))];

    /// <summary>Spoils requests until <see cref="Heal"/>; the empty path stands for all.</summary>
    public void Fail(string path, Fault fault = Fault.Drop) => rules[path] = fault;

    /// <summary>Answers in the server's place.</summary>
    public void Answer(string path, string body, HttpStatusCode status = HttpStatusCode.OK) => rules[path] = (body, status);

    /// <summary>Lets the server answer, and changes what it said.</summary>
    public void Rewrite(string path, Func<string, string> change) => rules[path] = change;

    public void Heal()
    {
        rules.Clear();
        Chaos = null;
    }

    /// <summary>Decides, for each request that no rule covers, whether and how it is spoilt. It is asked on the network's threads.</summary>
    public Func<Uri, Fault?>? Chaos { get; set; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var url = request.RequestUri!;
        var sentBody = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancel);
        var authorization = request.Headers.NonValidated.TryGetValues("Authorization", out var header) ? header.ToString() : null;
        sent.Enqueue(new(request.Method.Method, url, sentBody, authorization));
        switch (rules.Where(rule => Matches(url, rule.Key)).OrderBy(rule => rule.Key.Length).LastOrDefault().Value ?? Chaos?.Invoke(url))
        {
            case null:
                return await base.SendAsync(request, cancel);
            case Fault.Refuse:
                return Reply("""{"code":4090,"msg":"Not now","data":null}""");
            case Fault fault and (Fault.NoData or Fault.NullData or Fault.HugeData or Fault.WrongData):
                return Reply(SpoiltData.Spoil(await (await base.SendAsync(request, cancel)).Content.ReadAsStringAsync(cancel), fault));
            case (string body, HttpStatusCode status):
                return Reply(body, status);
            case Func<string, string> change:
                return Reply(change(await (await base.SendAsync(request, cancel)).Content.ReadAsStringAsync(cancel)));
            case Fault.Status500:
                return new(HttpStatusCode.InternalServerError);
            case Fault.Rubbish:
                return Reply("<html>{\"code\":");
            case Fault.Hang:
                hung.Enqueue(cancel);
                await Task.Delay(Timeout.Infinite, cancel);
                break;
            case Fault.LoseAnswer:
                (await base.SendAsync(request, cancel)).Dispose();
                break;
        }
        throw new HttpRequestException("Connection reset");
    }

    static bool Matches(Uri url, string path) => url.AbsolutePath.EndsWith(path, StringComparison.Ordinal);

    static HttpResponseMessage Reply(string body, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status) { Content = new StringContent(body) };
}
