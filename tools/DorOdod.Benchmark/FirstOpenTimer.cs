/*
 * Runs the desktop program as a child process in a temporary folder and turns the lines it prints
 * into a table. The startup hook loads PageOpener's assembly into the game, which does the opening
 * and measuring; Print only reads its lines through ReadLine until the closing one. The finally
 * block then ends the game, the display and the folder, in that order.
 */
using System.Diagnostics;

namespace DorOdod.Benchmark;

/// <summary>
/// Opens every page in the real program, with <see cref="PageOpener"/> brought into it and the developer scene on, and prints the worst
/// frame of each page's first opening.
/// </summary>
static class FirstOpenTimer
{
    /// <summary>
    /// Used only in the printed text. The number of frames over it arrives already counted, so the
    /// game's side must use the same limit.
    /// </summary>
    const double Limit = 50;
    /// <summary>
    /// Allowed for each line, not for the whole run.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    /// <param name="program">The game's DorOdod.Desktop.dll.</param>
    public static void Print(string program)
    {
        var folder = Directory.CreateTempSubdirectory("dorodod-pages-");
        using var display = RealGame.OpenDisplay(out var name);
        var start = RealGame.StartInfo(program, name, folder.FullName,
            ("DOTNET_STARTUP_HOOKS", typeof(PageOpener).Assembly.Location), (PageOpener.Variable, "1"),
            ("SDL_AUDIO_DRIVER", "none"), ("LANG", "en_US.UTF-8"), ("LANGUAGE", null));
        start.ArgumentList.Add("--dev");
        using var game = Process.Start(start)!;
        // Read from the start, since a full error pipe would block the game.
        var errors = game.StandardError.ReadToEndAsync();
        try
        {
            Console.WriteLine($"First opening of each page in {program}, from the press until it has been still: the frames shown, those over " +
                $"{Limit} ms, and the worst with what the main thread spent compiling in it and the pictures read and rasterised");
            Console.WriteLine($"{"page",-70} {"frames",6} {"over",5} {"worst",7} {"compiling",9} {"read",5} {"made",5} {"all (ms)",8}");
            var (pages, slow) = (0, 0);
            // Ends at the closing line, at the end of the output or when no line comes in time.
            while (ReadLine(game) is { } line && line != PageOpener.DoneLine)
            {
                if (line.Split(' ') is not [PageOpener.PageLine, var page, .. var figures])
                    continue;
                pages++;
                // A page with other than seven figures is printed as it came; it counts as a page
                // but not as slow.
                if (figures is not [var count, var over, var worst, var compiling, var read, var made, var all])
                {
                    Console.WriteLine($"{page,-70} {string.Join(' ', figures)}");
                    continue;
                }
                slow += over == "0" ? 0 : 1;
                Console.WriteLine($"{Shorter(page),-70} {count,6} {over,5} {worst,7} {compiling,9} {read,5} {made,5} {all,8}");
            }
            Console.WriteLine($"{pages} pages, {slow} with a frame over {Limit} ms");
        }
        finally
        {
            if (!game.WaitForExit(TimeSpan.FromSeconds(10)))
                game.Kill();
            // Needed after a kill too: the exit code can be read only once the process has ended.
            game.WaitForExit();
            display?.Kill();
            if (game.ExitCode != 0)
                Console.Error.WriteLine(errors.Result.Trim());
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Three dots and the last 67 characters fill the 70-wide column.
    /// </summary>
    static string Shorter(string path) => path.Length <= 70 ? path : "..." + path[^67..];

    static string? ReadLine(Process game)
    {
        var line = game.StandardOutput.ReadLineAsync();
        return line.Wait(Patience) ? line.Result : null;
    }
}
