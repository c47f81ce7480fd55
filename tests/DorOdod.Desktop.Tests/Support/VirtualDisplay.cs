using System.Drawing;
using static System.Buffers.Binary.BinaryPrimitives;

namespace DorOdod.Desktop.Tests;

/// <summary>An X display of a test's own, with a real pointer and readable pixels. Skips the test where there is no X.</summary>
sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280, Height = 1024;

    readonly DirectoryInfo folder;
    readonly ChildProcess server;

    public VirtualDisplay()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The real window is tested under Xvfb.");
        folder = Directory.CreateTempSubdirectory("dorodod-display-");
        server = new ChildProcess("Xvfb",
            ["-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.FullName]);
        Name = ":" + (server.Output.ReadLine() ?? throw new InvalidOperationException(server.WaitForExit().Errors));
    }

    public string Name { get; }

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Xdotool(string command)
    {
        using var tool = new ChildProcess("xdotool", command.Split(' '), ("DISPLAY", Name));
        return tool.WaitForExit().Output.Trim();
    }

    /// <summary>The colour of each pixel as it is now, read from the XWD file that Xvfb keeps its screen in.</summary>
    public Func<Point, Color> Capture()
    {
        const int BytesPerLineField = 48, ColorCountField = 76, ColorEntrySize = 12;
        var file = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var start = ReadInt32BigEndian(file) + ReadInt32BigEndian(file.AsSpan(ColorCountField)) * ColorEntrySize;
        var stride = ReadInt32BigEndian(file.AsSpan(BytesPerLineField));
        return at => Color.FromArgb(byte.MaxValue, Color.FromArgb(BitConverter.ToInt32(file, start + at.Y * stride + at.X * sizeof(int))));
    }

    public void Dispose()
    {
        server.Terminate();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
