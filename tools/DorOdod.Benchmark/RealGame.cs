using System.Diagnostics;

namespace DorOdod.Benchmark;

/// <summary>How the benchmark starts the real program: on the display it is given, or on an Xvfb of its own when there is none.</summary>
static class RealGame
{
    /// <summary>Set to 1, the game prints "playable" and quits once the first level can be played.</summary>
    public const string ExitWhenPlayable = "DORODOD_EXIT_WHEN_PLAYABLE";

    /// <summary>An Xvfb to be ended after use, or null when there is a display already; <paramref name="name"/> is the one to use.</summary>
    public static Process? OpenDisplay(out string name)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } shown)
        {
            name = shown;
            return null;
        }
        var display = Process.Start(new ProcessStartInfo("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x1024x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        name = ":" + display.StandardOutput.ReadLine();
        return display;
    }

    /// <summary>The game on a data folder of its own, with its output read by the benchmark. A null value removes that variable.</summary>
    public static ProcessStartInfo StartInfo(string program, string display, string folder, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", folder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return start;
    }
}
