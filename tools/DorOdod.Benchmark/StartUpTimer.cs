using System.Diagnostics;

namespace DorOdod.Benchmark;

/// <summary>
/// Times the real program from its launch to the first frame in which a press on the level's start cell reaches the board: the
/// runtime's start, the window, the embedded server, the login and the first screens are all in it.
/// </summary>
static class StartUpTimer
{
    const string Ready = "playable";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <param name="program">The game's DorOdod.Desktop.dll.</param>
    /// <param name="runs">The first on a new data folder, the others on the folder that it left.</param>
    public static void Print(string program, int runs)
    {
        var folder = Directory.CreateTempSubdirectory("dorodod-start-");
        using var display = RealGame.OpenDisplay(out var name);
        try
        {
            var times = Enumerable.Range(0, runs).Select(_ => Time(program, name, folder.FullName)).ToList();
            var later = times.Skip(1).Order().ToList();
            Console.WriteLine($"start-up, from process start to a playable level: {Text(times[0])} on a new data folder" +
                (later.Count > 0 ? $", {Text(later[later.Count / 2])} after that (median of {later.Count})" : "") + "; target 1500 ms");
        }
        finally
        {
            display?.Kill();
            folder.Delete(recursive: true);
        }
    }

    static string Text(double? milliseconds) => milliseconds is { } value ? $"{value:0} ms" : "never";

    static double? Time(string program, string display, string folder)
    {
        var start = RealGame.StartInfo(program, display, folder, (RealGame.ExitWhenPlayable, "1"));
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        var ready = Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line == Ready)
                    return clock.Elapsed.TotalMilliseconds;
            }
            return (double?)null;
        });
        var elapsed = ready.Wait(Patience) ? ready.Result : null;
        if (!game.WaitForExit(Patience))
            game.Kill();
        if (elapsed == null)
            Console.Error.WriteLine($"The game did not become playable: {errors.Result.Trim()}");
        return elapsed;
    }
}
