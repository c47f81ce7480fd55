using DorOdod.Benchmark;
using DorOdod.Harness;

if (args.Contains("--help"))
{
    Console.WriteLine("""
        Usage: dotnet run -c Release --project tools/DorOdod.Benchmark -- [--double] [PREFIX...]

        Times the frames of each gallery screen whose name starts with a PREFIX (all, without one).
          --double   draws at 1500 x 2668 instead of 750 x 1334
        """);
    return;
}

var scale = args.Contains("--double") ? 2 : 1;
var prefixes = args.Where(arg => !arg.StartsWith('-')).DefaultIfEmpty("").ToList();

Console.WriteLine(ScreenTimer.Heading);
foreach (var screen in Gallery.Screens.Where(screen => prefixes.Any(screen.Name.StartsWith)))
    ScreenTimer.Print(screen.Name, scale);
