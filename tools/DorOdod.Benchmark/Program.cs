/*
 * Reads the command line and chooses one of four jobs: the help text, the memory run, the first
 * openings of pages, or the default timing of start-up and gallery screens. The first three return
 * as soon as they are done, and are tested in that order, so --levels wins over --first-open.
 */
using System.Globalization;
using DorOdod.Benchmark;
using DorOdod.Harness;

if (args.Contains("--help"))
{
    Console.WriteLine("""
        Usage: dotnet run -c Release --project tools/DorOdod.Benchmark -- [--double] [--program DLL] [--levels N] [--first-open] [PREFIX...]

        Times the start of the real program, under Xvfb when there is no display, and then the frames of each gallery screen
        whose name starts with a PREFIX (all, without one).
          --double         draws at 1500 x 2668 instead of 750 x 1334
          --program DLL    the game whose start is timed, such as artifacts/play/DorOdod.Desktop.dll (default: the one built here)
          --no-start-up    times the screens only
          --frames         prints every frame: its time, the part of it spent compiling code, and what it painted
          --levels N       instead, plays N levels in the real program and prints its resident memory every 25 levels and at the end
          --first-open     instead, opens each page in the real program, from its play window and the developer scene, and prints the
                           worst frame of each first opening

        In motion, a screen that the gallery stirs in its own way (a finger scratching, reels spinning) does just that; any other has
        the opening motions of its frontmost page played again every half second and its lists scrolled; the motion is played once
        before it is timed, so that its code is compiled and its pictures painted (--first-open times that). "compiling" is the time spent
        compiling code in the worst frame: each screen runs in a fresh copy of the game, whose code is compiled as it is first used,
        while the game that ./play builds is compiled ahead of time where the machine allows. "processors" is the processor time that all
        threads took for a frame in motion, which other programs on the machine disturb less than the time itself.
        """);
    return;
}

// One run on a new data folder and five on the folder it left, whose median is the third in order.
const int StartUpRuns = 6;
// Takes the argument right after --program, or the game beside this program when there is none.
var program = args.SkipWhile(arg => arg != "--program").Skip(1).FirstOrDefault()
    ?? Path.Combine(AppContext.BaseDirectory, "DorOdod.Desktop.dll");
if (args.SkipWhile(arg => arg != "--levels").Skip(1).FirstOrDefault() is { } levels)
{
    MemoryMeter.Print(program, int.Parse(levels, CultureInfo.InvariantCulture));
    return;
}
if (args.Contains("--first-open"))
{
    FirstOpenTimer.Print(program);
    return;
}

var scale = args.Contains("--double") ? 2 : 1;
var listsFrames = args.Contains("--frames");
// The value of --program has no dash either, so it is told from a prefix by the argument before
// it: "--program a.dll Shop" leaves only "Shop". The value of --levels needs no such test, since
// that run has returned by now.
var prefixes = args.Where((arg, index) => !arg.StartsWith('-') && (index == 0 || args[index - 1] != "--program"))
    .DefaultIfEmpty("").ToList();

if (!args.Contains("--no-start-up"))
    StartUpTimer.Print(program, StartUpRuns);

Console.WriteLine(ScreenTimer.Heading);
// Screens come in the gallery's order, not that of the prefixes, and one that matches two prefixes
// is still timed once.
foreach (var screen in Gallery.Screens.Where(screen => prefixes.Any(screen.Name.StartsWith)))
    ScreenTimer.Print(screen, scale, listsFrames);
