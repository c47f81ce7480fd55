using System.Diagnostics;
using DorOdod.Harness.Abuse;

if (args.Length == 0 || args.Contains("--help"))
{
    Console.WriteLine("""
        Usage: dotnet run -c Release --project tools/DorOdod.Abuse -- player [--actions N] [--seeds A-B]

        Abuses the game without a window, against its real server, and stops at the first fault.
          player     a random player: taps, drags, waits, focus changes, day changes and restarts, over several countries
                     (default: 200000 actions over seeds 1-8, run side by side)
        """);
    return 0;
}

var actions = Option("--actions", 200_000);
var (first, last) = Seeds(args.SkipWhile(arg => arg != "--seeds").Skip(1).FirstOrDefault() ?? "1-8");
var clock = Stopwatch.StartNew();
var seeds = Enumerable.Range(first, last - first + 1).ToList();
var share = (actions + seeds.Count - 1) / seeds.Count;
var failures = 0;

switch (args[0])
{
    case "player":
        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, seed =>
        {
            var player = new RandomPlayer(seed);
            try
            {
                player.Play(share);
                Console.WriteLine($"seed {seed}: {player.Tally}");
            }
            catch (Exception fault)
            {
                Interlocked.Increment(ref failures);
                Console.WriteLine($"seed {seed}: FAILED after {player.Tally}\n{fault}");
            }
        });
        break;
    default:
        Console.Error.WriteLine($"Unknown mode \"{args[0]}\"; see --help.");
        return 2;
}

Console.WriteLine($"{(failures == 0 ? "no fault" : $"{failures} failed")} in {clock.Elapsed.TotalMinutes:0.0} min");
return failures == 0 ? 0 : 1;

int Option(string name, int fallback) =>
    int.TryParse(args.SkipWhile(arg => arg != name).Skip(1).FirstOrDefault(), out var value) ? value : fallback;

static (int, int) Seeds(string range) => range.Split('-') is [var a, var b] ? (int.Parse(a), int.Parse(b)) : (int.Parse(range), int.Parse(range));
