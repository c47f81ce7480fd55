/*
 * Starts Kestrel by hand and wraps the running server with its address. StartAsync uses the
 * configured addresses when there are any; otherwise it tries the loopback port noted in the data
 * folder, and failing that lets the system pick a port and notes it for next time. These ways all
 * end in Bind, which returns a Listener only once the server has started, because the constructor
 * reads the bound address. The caller owns the Listener and must dispose of it.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace DorOdod.Server;

/// <summary>Kestrel without a host around it: quicker to start, and free of console logging, file watchers and signal handlers.</summary>
internal sealed class Listener(KestrelServer kestrel) : IAsyncDisposable
{
    public const string PortFile = "port.txt";
    const int MaxBodyBytes = 64 * 1024;
    static readonly TimeSpan StopTimeout = TimeSpan.FromMilliseconds(500);

    /// <summary>
    /// Kestrel replaces a requested port 0 with the real one during the start, so this holds a
    /// usable address. Of several addresses only the first is kept.
    /// </summary>
    public string Url { get; } = AddressesOf(kestrel).First();

    public static async Task<Listener> StartAsync(ServerOptions options, Dispatcher dispatcher)
    {
        if (options.Urls is { } urls)
            return await Bind(dispatcher, urls.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));

        // The game caches pictures by address, so a new port would make it download them all again.
        var portFile = Path.Combine(options.DataDir, PortFile);
        // Parsing as ushort limits the port to 65535: a file that says 70000, 0 or no number at
        // all leads to a new port instead of an error.
        if (File.Exists(portFile) && ushort.TryParse(File.ReadAllText(portFile), CultureInfo.InvariantCulture, out var lastPort) && lastPort > 0)
        {
            try
            {
                return await Bind(dispatcher, [Loopback(lastPort)]);
            }
            catch (Exception error) when (error is IOException or SocketException)
            {
                options.Log?.Invoke($"Port {lastPort} is taken; choosing another.");
            }
        }

        var listener = await Bind(dispatcher, [Loopback(0)]);
        PrivateFiles.WriteText(portFile, new Uri(listener.Url).Port.ToString(CultureInfo.InvariantCulture));
        return listener;
    }

    public async ValueTask DisposeAsync()
    {
        // When the 500 milliseconds are over, the token makes Kestrel drop the connections still
        // open, so a slow client cannot hold up the shutdown.
        using var patience = new CancellationTokenSource(StopTimeout);
        await kestrel.StopAsync(patience.Token).ConfigureAwait(false);
        kestrel.Dispose();
    }

    static string Loopback(int port) => $"http://{IPAddress.Loopback}:{port}";

    static ICollection<string> AddressesOf(KestrelServer server) => server.Features.Get<IServerAddressesFeature>()!.Addresses;

    static async Task<Listener> Bind(Dispatcher dispatcher, string[] urls)
    {
        var settings = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxBodyBytes } };
        var sockets = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var server = new KestrelServer(Options.Create(settings), sockets, NullLoggerFactory.Instance);
        foreach (var url in urls)
            AddressesOf(server).Add(url);

        // Kestrel disposes of itself when it cannot bind.
        await server.StartAsync(dispatcher, CancellationToken.None);
        return new Listener(server);
    }
}
