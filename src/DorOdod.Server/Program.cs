/*
 * Reads the command line, starts the server and keeps the process alive until SIGINT or SIGTERM
 * completes the task in Interruption. Main then leaves the try block, which disposes of the server
 * before the exit code is returned. That code is 0 after an interruption, 1 after one of the
 * listed exceptions and 2 for unusable arguments.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace DorOdod.Server;

/// <summary>Runs the reward server alone, until it is interrupted.</summary>
internal static class Program
{
    const string Usage = "Usage: DorOdod.Server --data-dir DIR [--urls URL[;URL...]]";

    static async Task<int> Main(string[] args)
    {
        // The server's texts and numbers are the same whatever the machine's locale.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (Parse(args) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            await using var server = await RewardServer.StartAsync(options);
            Console.WriteLine($"Listening on {server.Url}. The keys are in {Path.Combine(options.DataDir, ServerKeys.FileName)}.");
            await Interruption();
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException or JsonException
            or InvalidDataException or InvalidOperationException or SqliteException)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message}");
            return 1;
        }
    }

    static ServerOptions? Parse(string[] args)
    {
        var values = new Dictionary<string, string>();
        foreach (var pair in args.Chunk(2))
        {
            // Chunk leaves an odd last argument in an array of one, which fails this pattern just
            // as an unknown option does. An option given twice keeps its last value.
            if (pair is not ["--data-dir" or "--urls", var value])
                return null;
            values[pair[0]] = value;
        }

        return values.TryGetValue("--data-dir", out var dataDir)
            ? new ServerOptions { DataDir = dataDir, Urls = values.GetValueOrDefault("--urls"), Log = Console.Error.WriteLine }
            : null;
    }

    static async Task Interruption()
    {
        // Without this option the rest of Main, including the disposal, could run inside the
        // signal handler's call to TrySetResult.
        var interrupted = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await interrupted.Task;

        void Stop(PosixSignalContext signal)
        {
            // Cancelling stops the signal's default action, which would end the process before the
            // server is disposed of. A second signal does no harm, since TrySetResult ignores a
            // task that is already complete.
            signal.Cancel = true;
            interrupted.TrySetResult();
        }
    }
}
