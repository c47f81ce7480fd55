/*
 * Runs the game as a child process and turns the lines it prints into a table of memory figures.
 * Print starts the game with a startup hook that brings the level player in, then loops over its
 * standard output through ReadLine, where a ready or won line becomes a Row. Row takes the
 * resident figures from /proc through Resident and Field, while the heap figures come from the won
 * line itself. Standard error is gathered on the side and shown only after the game has ended.
 */
using System.Globalization;
using System.Diagnostics;

namespace DorOdod.Benchmark;

/// <summary>
/// Plays levels in the real program, with <see cref="LevelPlayer"/> brought into it, and prints its resident memory as it goes: when the
/// first level can be played, every so many levels won, and at the end with the peak.
/// </summary>
static class MemoryMeter
{
    const int Every = 25;
    const double Megabyte = 1 << 20;
    const long Limit = 250 << 20;

    // A level takes seconds; a run that has won none for this long has stuck.
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <param name="program">The game's DorOdod.Desktop.dll.</param>
    public static void Print(string program, int levels)
    {
        var folder = Directory.CreateTempSubdirectory("dorodod-levels-");
        using var display = RealGame.OpenDisplay(out var name);
        // The startup hook makes the runtime load this assembly inside the game and call
        // StartupHook.Initialize, which posts LevelPlayer.Join to the main thread. The null
        // removes LANGUAGE from the child's environment.
        var start = RealGame.StartInfo(program, name, folder.FullName,
            ("DOTNET_STARTUP_HOOKS", typeof(LevelPlayer).Assembly.Location), (LevelPlayer.LevelsVariable, levels.ToString(CultureInfo.InvariantCulture)),
            ("SDL_AUDIO_DRIVER", "none"), ("LANG", "en_US.UTF-8"), ("LANGUAGE", null));
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        var errors = new List<string>();
        // Standard error is drained as it comes, because a full pipe would block the game. The
        // handler runs on other threads, hence the lock, and a null Data only marks the end of the
        // stream.
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text)
                lock (errors)
                    errors.Add(text);
        };
        game.BeginErrorReadLine();
        try
        {
            Console.WriteLine($"{levels} levels in {program}, pid {game.Id}; resident memory from /proc/{game.Id}/status, managed heap as of the " +
                "last collection, and all that the heap holds now, garbage included");
            Console.WriteLine($"{"levels",7} {"minutes",8} {"resident",9} {"peak",9} {"heap",9} {"held",9}");
            var won = 0;
            while (won < levels && ReadLine(game, Patience) is { } line)
            {
                var words = line.Split(' ');
                // TryParse stands before the test for a row, so won is updated on won lines that
                // print nothing. With 60 levels, rows appear at 0, 25, 50 and 60.
                if (words[0] == LevelPlayer.ReadyLine)
                    Row(game, clock, 0, null, null);
                else if (words[0] == LevelPlayer.WonLine && int.TryParse(words[1], out won) && (won % Every == 0 || won == levels))
                    Row(game, clock, won, long.Parse(words[3], CultureInfo.InvariantCulture), long.Parse(words[4], CultureInfo.InvariantCulture));
            }
            // Read before the finally block ends the game, as the kernel's account goes with the
            // process.
            var (resident, peak) = Resident(game.Id);
            Console.WriteLine(won < levels
                ? $"Stopped after {won} levels: the game {(game.WaitForExit(TimeSpan.FromSeconds(5)) ? "ended" : $"won none for {Patience.TotalMinutes} minutes")}."
                : $"{won} levels in {clock.Elapsed.TotalMinutes:0.0} minutes: {Text(resident)} resident at the end, {Text(peak)} at the peak; " +
                  $"limit {Text(Limit)}{(peak > Limit ? ", EXCEEDED" : "")}");
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
            // Without a timeout this also waits for the last of the redirected error output, so
            // the list is complete when it is printed below.
            game.WaitForExit();
            display?.Kill();
            lock (errors)
                errors.TakeLast(20).ToList().ForEach(Console.Error.WriteLine);
            folder.Delete(recursive: true);
        }
    }

    static string? ReadLine(Process game, TimeSpan patience)
    {
        var line = game.StandardOutput.ReadLineAsync();
        // Null means either that the output ended or that patience ran out; Print tells them apart
        // by whether the game exits. After a timeout the read is still pending, so no other may be
        // started.
        return line.Wait(patience) ? line.Result : null;
    }

    static void Row(Process game, Stopwatch clock, int levels, long? heap, long? held)
    {
        var (resident, peak) = Resident(game.Id);
        Console.WriteLine($"{levels,7} {clock.Elapsed.TotalMinutes,8:0.0} {Text(resident),9} {Text(peak),9} {Text(heap),9} {Text(held),9}");
    }

    static string Text(long? bytes) => bytes is { } value ? $"{value / Megabyte:0.0} MB" : "";

    /// <summary>The process's resident memory now and at its highest, from the kernel's account.</summary>
    static (long? Now, long? Peak) Resident(int id)
    {
        try
        {
            var lines = File.ReadAllLines($"/proc/{id}/status");
            return (Field(lines, "VmRSS:"), Field(lines, "VmHWM:"));
        }
        catch (IOException)
        {
            return (null, null);
        }
    }

    /// <summary>
    /// The kernel gives these in kB, so "VmRSS: 204800 kB" becomes 209715200 bytes, which Text
    /// shows as 200.0 MB. A missing field gives null, shown as a blank.
    /// </summary>
    static long? Field(string[] lines, string name) =>
        lines.FirstOrDefault(line => line.StartsWith(name, StringComparison.Ordinal)) is { } line
            ? long.Parse(line[name.Length..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) * 1024
            : null;
}
