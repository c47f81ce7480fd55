/*
 * Listens on a loopback port and, by its kind, refuses connections, holds them open in silence or
 * answers each with the same useless reply. The constructor starts Serve without awaiting it, and
 * the loop runs until Dispose cancels it. Both use the list of held sockets, so each takes its
 * lock.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace DorOdod.Desktop.Tests;

/// <summary>A reward server on this machine that is no use: gone, silent or talking nonsense.</summary>
public sealed class BadServer : IDisposable
{
    /// <summary>
    /// The length of 12 matches the body "not a reply!", so the HTTP is well formed and only the
    /// content is useless.
    /// </summary>
    const string Rubbish = "HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nContent-Length: 12\r\nConnection: close\r\n\r\nnot a reply!";

    /// <summary>
    /// Port 0 lets the system pick a free port.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly List<Socket> held = [];
    readonly CancellationTokenSource stopped = new();

    public BadServer(Kind kind)
    {
        // Even a dead server starts first, because the port is known only once it is bound.
        // Address must be read before Stop.
        listener.Start();
        Address = $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}";
        if (kind == Kind.Dead)
            listener.Stop();
        else
            _ = Serve(kind == Kind.AnswersRubbish);
    }

    public enum Kind { Dead, Hangs, AnswersRubbish }

    public string Address { get; }

    public void Dispose()
    {
        stopped.Cancel();
        listener.Stop();
        lock (held)
            held.ForEach(socket => socket.Dispose());
    }

    async Task Serve(bool answers)
    {
        try
        {
            while (true)
            {
                var socket = await listener.AcceptSocketAsync(stopped.Token);
                if (!answers)
                {
                    // Holding the socket keeps the connection open, so the client gets neither a
                    // reply nor an end until Dispose.
                    lock (held)
                        held.Add(socket);
                    continue;
                }
                using (socket)
                {
                    // One read is enough, because the answer does not depend on the request.
                    await socket.ReceiveAsync(new byte[4096], stopped.Token);
                    await socket.SendAsync(Encoding.ASCII.GetBytes(Rubbish), stopped.Token);
                    socket.Shutdown(SocketShutdown.Both);
                }
            }
        }
        catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // Stopped.
        }
    }
}
