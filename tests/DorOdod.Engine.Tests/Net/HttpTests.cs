/*
 * Drives Http both over a real loopback socket and through Answering, a handler that stands in for
 * the network. Answers and errors reach a call through work posted to the main thread, so the
 * tests choose between WaitUntil, which runs that work, and a bare spin, which does not. Timeouts
 * follow the manual clock and are noticed when Http.Update runs.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace DorOdod.Engine.Tests;

public class HttpTests : ServiceTest
{
    const string Url = "http://127.0.0.1:1/";

    [Fact]
    public void APostGoesOutAsGivenAndAFailedAnswerKeepsItsText()
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint then puts into the address.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var call = Http.Send(new HttpRequest($"http://{listener.LocalEndpoint}/api")
        {
            Method = HttpMethod.Post,
            Body = "{\"名\":1}",
            Headers = { ["Authorization"] = "{\"prdId\": \"七\"}", ["Content-Type"] = "application/json" },
        });

        WaitUntil(listener.Pending);
        using var peer = listener.AcceptSocket();
        var sent = ReceiveUpTo(peer, ":1}");
        // The length counts bytes, not letters: 忙 takes three in UTF-8.
        peer.Send("HTTP/1.1 503 Busy\r\nContent-Length: 3\r\n\r\n忙"u8);
        WaitUntil(() => call.IsDone);

        Assert.StartsWith("POST /api ", sent);
        Assert.Contains("Authorization: {\"prdId\": \"七\"}\r\n", sent);
        Assert.Contains("Content-Type: application/json\r\n", sent);
        Assert.Equal((503, "忙", "HTTP/1.1 503 Busy"), (call.Status, call.Text, call.Error));
    }

    [Fact]
    public void AnAnswerWaitsForTheMainThread()
    {
        Http.Handler = new Answering(Task.FromResult("hello"));
        var call = Http.Send(new HttpRequest(Url));

        // WaitUntil would run the posted answer itself and spoil the next check, so this spins
        // without it; the call has left InFlight but is not yet done.
        Assert.True(SpinWait.SpinUntil(() => Http.InFlight == 0, TimeSpan.FromSeconds(20)));
        Assert.False(call.IsDone);

        MainThread.RunPosted();
        Assert.Equal((true, 200, "hello", null), (call.IsDone, call.Status, call.Text, call.Error));
    }

    [Fact]
    public void TheEnginesClockEndsACallOnceEvenIfItsAnswerComesLater()
    {
        var answer = new TaskCompletionSource<string>();
        var handler = new Answering(answer.Task);
        Http.Handler = handler;
        var errors = new List<string?>();
        Http.Send(new HttpRequest(Url) { Timeout = 20 }, call => errors.Add(call.Error));
        // The request must have reached the handler before the clock moves, so that the late
        // answer belongs to a call already under way.
        WaitUntil(() => handler.WasAsked);

        // The clock starts at 0 and the limit is 20, so 19.9 leaves the call in flight and 20 ends
        // it.
        Time.Seconds = 19.9;
        Http.Update();
        Assert.Equal(1, Http.InFlight);

        Time.Seconds = 20;
        Http.Update();
        answer.SetResult("late");
        MainThread.RunPosted();
        // One entry shows that the late answer did not call back a second time.
        Assert.Equal([Http.TimeoutError], errors);
        Assert.Equal(0, Http.InFlight);
    }

    /// <summary>
    /// The answer "hello" is five bytes long, so a limit of 5 lets it through and the first four
    /// cases can fail by address or header alone; the last has a good request and fails by its
    /// limit of 4.
    /// </summary>
    [Theory]
    [InlineData("no address", "A", "b", 5), InlineData("file:///etc/passwd", "A", "b", 5)]
    [InlineData(Url, "A", "b\r\nInjected: 1", 5), InlineData(Url, "Bad name", "b", 5), InlineData(Url, "A", "b", 4)]
    public void BadRequestsAndOverlongAnswersEndWithAnError(string url, string header, string value, int maxBytes)
    {
        Http.Handler = new Answering(Task.FromResult("hello"));

        var call = Http.Send(new HttpRequest(url) { Headers = { [header] = value }, MaxAnswerBytes = maxBytes });
        WaitUntil(() => call.IsDone);

        Assert.Equal((0, ""), (call.Status, call.Text));
        Assert.NotEmpty(call.Error!);
    }

    /// <summary>
    /// Reads until the text ends with the given mark, since a request may arrive in several pieces.
    /// All bytes so far are decoded afresh each time, so a letter split between two pieces comes
    /// out right once its rest is there. A silent peer ends the wait with an exception after 20
    /// seconds.
    /// </summary>
    static string ReceiveUpTo(Socket peer, string end)
    {
        peer.ReceiveTimeout = 20_000;
        var buffer = new byte[4096];
        var count = 0;
        while (!Encoding.UTF8.GetString(buffer, 0, count).EndsWith(end, StringComparison.Ordinal))
            count += peer.Receive(buffer.AsSpan(count));
        return Encoding.UTF8.GetString(buffer, 0, count);
    }

    sealed class Answering(Task<string> text) : HttpMessageHandler
    {
        /// <summary>
        /// Volatile because the test polls it while the request may be running on another thread.
        /// </summary>
        public volatile bool WasAsked;

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
        {
            WasAsked = true;
            return new HttpResponseMessage { Content = new StringContent(await text) };
        }
    }
}
