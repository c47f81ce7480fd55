/*
 * Runs the abuse tests from the command line and turns their outcome into an exit code: 0 for no
 * fault, 1 for failures, 2 for an unknown mode. The options are read first and then the mode picks
 * its branch. "player" and "server" play one RandomPlayer per seed side by side, "sweep" hands the
 * work to FaultSweep, and both report through the shared failure count. "kill" leaves early with
 * the exit code of a separate test process, so it skips the closing summary.
 */
using System.Globalization;
using System.Diagnostics;
using DorOdod.Harness.Abuse;

if (args.Length == 0 || args.Contains("--help"))
{
    Console.WriteLine("""
        Usage: dotnet run -c Release --project tools/DorOdod.Abuse -- player|server [--actions N] [--seeds A-B]
               dotnet run -c Release --project tools/DorOdod.Abuse -- sweep [--paths TEXT]
               dotnet run -c Release --project tools/DorOdod.Abuse -- kill [--kills N] [--seeds A]

        Abuses the game without a window, against its real server, and stops at the first fault.
          player     a random player: taps, drags, waits, focus changes, day changes and restarts, over several countries
                     (default: 200000 actions over seeds 1-8, run side by side)
          server     the same player against a server that spoils a fifth of all answers, and more until a path has had every
                     kind of fault: time-outs, 500s, refusals, broken JSON, and data with a member missing, null, huge or of the
                     wrong type, dealt to each path in turn; each run ends by checking that no cover was left up, that the board can
                     be reached and that the balance agrees with the ledger; the faults dealt out to each path are listed at the end
          sweep      every kind of fault dealt to every path that the game asks for (those containing TEXT, with --paths),
                     one path and one kind at a time, on the way to the first gallery screen that asks for the path, or along
                     the first of the sweep's own ways past a screen; each run ends with the same checks as the server's
          kill       the real program, played in a virtual window and killed at random moments (default: 100 times); after each
                     kill the settings and the database must open, the ledger must add up and no win older than a second may be lost
        """);
    return 0;
}

var actions = Option("--actions", 200_000);
// Read before the mode is looked at, so a malformed range stops every mode.
var (first, last) = Seeds(args.SkipWhile(arg => arg != "--seeds").Skip(1).FirstOrDefault() ?? "1-8");
var clock = Stopwatch.StartNew();
// Both ends count, so 1-8 makes eight seeds. The first must not be above the last, as the share
// below divides by their number.
var seeds = Enumerable.Range(first, last - first + 1).ToList();
// Rounded up so that at least the requested number is played: 10 actions over 8 seeds give
// (10+7)/8 = 2 each, 16 in all.
var share = (actions + seeds.Count - 1) / seeds.Count;
var failures = 0;

// The players deal the faults in turn between them.
var spoilt = new Dictionary<string, int>();

switch (args[0])
{
    case "player" or "server":
        // Half the processors, but at least one, so a single-core machine still gets a worker.
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, seed =>
        {
            var player = new RandomPlayer(seed, faultyServer: args[0] == "server") { Spoilt = spoilt };
            try
            {
                player.Play(share);
                Console.WriteLine($"seed {seed}: {player.Tally}");
            }
            catch (Exception fault)
            {
                // Caught per seed, because an exception leaving the loop body would keep further
                // seeds from starting. Several workers may fail at once, hence the interlocked
                // count.
                Interlocked.Increment(ref failures);
                Console.WriteLine($"seed {seed}: FAILED after {player.Tally}\n{fault}");
            }
        });
        // A key is a path, a space and the kind of fault. It is cut at the last space, so the path
        // itself may contain spaces.
        var paths = spoilt.GroupBy(pair => pair.Key[..pair.Key.LastIndexOf(' ')]).OrderBy(group => group.Key).ToList();
        foreach (var path in paths)
            Console.WriteLine($"{path.Key}: {string.Join(", ", path.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key[(pair.Key.LastIndexOf(' ') + 1)..]} {pair.Value}"))}");
        // Keys are unique, so a path's entries are its different kinds, and as many entries as the
        // enum has values means that it had them all.
        if (paths.Count > 0)
            Console.WriteLine($"{paths.Count(path => path.Count() == Enum.GetValues<DorOdod.Harness.Fault>().Length)} of {paths.Count} paths had every kind of fault");
        break;
    case "sweep":
        var part = args.SkipWhile(arg => arg != "--paths").Skip(1).FirstOrDefault() ?? "";
        // The match is case-sensitive. Failures are printed as they come in, before the totals for
        // each path.
        var swept = FaultSweep.Run(path => path.Contains(part, StringComparison.Ordinal), Math.Max(1, Environment.ProcessorCount / 2), result =>
        {
            if (result.Failure != null)
                Console.WriteLine($"FAILED: {result.Fault} to {result.Path} on the way to {result.Screen}\n{result.Failure}");
        });
        failures = swept.Count(result => result.Failure != null);
        // A run whose path was never asked for can still count as passed, so those kinds are named
        // after the count.
        foreach (var path in swept.GroupBy(result => result.Path))
            Console.WriteLine($"{path.Key} (by {path.First().Screen}): {path.Count(result => result.Failure == null)} of {path.Count()} kinds passed" +
                (path.Any(result => !result.Asked) ? $", not asked for under {string.Join(", ", path.Where(result => !result.Asked).Select(result => result.Fault))}" : ""));
        Console.WriteLine($"{swept.Select(result => result.Path).Distinct().Count()} paths, {swept.Count} faults dealt");
        break;
    case "kill":
        // Only the first seed is used, so --seeds 5-9 runs with 5.
        return Kill(Option("--kills", 100), first);
    default:
        Console.Error.WriteLine($"Unknown mode \"{args[0]}\"; see --help.");
        return 2;
}

Console.WriteLine($"{(failures == 0 ? "no fault" : $"{failures} failed")} in {clock.Elapsed.TotalMinutes:0.0} min");
return failures == 0 ? 0 : 1;

// The kills are the real program's, so they run as the desktop tests do.
static int Kill(int kills, int seed)
{
    // The process id in the name keeps two runs at the same time from sharing a log.
    var log = Path.Combine(Path.GetTempPath(), $"dorodod-kills-{Environment.ProcessId}.log");
    // The tool's output folder has to lie four levels below the root for this to find the tests
    // folder.
    var root = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", ".."));
    // The values travel as environment variables, added to those the child inherits; the test
    // writes its report to the log named here.
    var test = new ProcessStartInfo("dotnet", ["test", "--project", Path.Combine(root, "tests", "DorOdod.Desktop.Tests"), "--", "--filter-class", "*KillTests*"])
    {
        Environment = { ["DORODOD_KILLS"] = $"{kills}", ["DORODOD_KILL_SEED"] = $"{seed}", ["DORODOD_KILL_LOG"] = log },
    };
    using var process = Process.Start(test)!;
    process.WaitForExit();
    // A test run that ends before writing leaves no log, and then only the exit code tells of it.
    if (File.Exists(log))
    {
        Console.WriteLine(File.ReadAllText(log));
        File.Delete(log);
    }
    return process.ExitCode;
}

// A missing option and one that is not a whole number both give the fallback.
int Option(string name, int fallback) =>
    int.TryParse(args.SkipWhile(arg => arg != name).Skip(1).FirstOrDefault(), out var value) ? value : fallback;

// "3-7" gives (3, 7) and "5" gives (5, 5). Anything else goes to int.Parse, which throws.
static (int, int) Seeds(string range) => range.Split('-') is [var a, var b] ? (int.Parse(a, CultureInfo.InvariantCulture), int.Parse(b, CultureInfo.InvariantCulture)) : (int.Parse(range, CultureInfo.InvariantCulture), int.Parse(range, CultureInfo.InvariantCulture));
