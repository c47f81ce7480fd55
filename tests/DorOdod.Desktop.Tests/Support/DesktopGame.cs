using System.Globalization;
using System.Drawing;
using DorOdod.Engine;
using Color = System.Drawing.Color;

namespace DorOdod.Desktop.Tests;

/// <summary>The real program on a display and a data folder of its own. Places are in screen units from the middle, y up.</summary>
sealed class DesktopGame : IDisposable
{
    readonly VirtualDisplay display = new();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("dorodod-");
    ChildProcess? process;
    string window = "";

    public string DataFolder => folder.FullName;

    public string DisplayName => display.Name;

    /// <summary>The window's place on the display, in pixels.</summary>
    public Rectangle Bounds { get; private set; }

    public string Log => ReadFile(LogFile.FileName);

    /// <summary>The text of a file in the data folder; empty while there is none.</summary>
    public string ReadFile(string name)
    {
        var path = Path.Combine(DataFolder, name);
        return File.Exists(path) ? File.ReadAllText(path) : "";
    }

    /// <summary>Starts the program without waiting for it. By default it has no sound device.</summary>
    public static ChildProcess Launch(string? display, string[] arguments, params (string, string?)[] environment)
    {
        return new ChildProcess("dotnet", [typeof(CommandLine).Assembly.Location, .. arguments],
        [
            ("DISPLAY", display), ("WAYLAND_DISPLAY", null), ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "none"),
            ("LANG", "en_US.UTF-8"), ("LANGUAGE", null), .. environment,
        ]);
    }

    /// <summary>Starts the game, or starts it again on the same folder, and waits for its window.</summary>
    public DesktopGame Start(string[]? arguments = null, params (string, string?)[] environment)
    {
        process?.Dispose();
        process = Launch(display.Name, ["--data-dir", DataFolder, .. arguments ?? []], environment);
        WaitUntil("the window opens", () => (window = display.Xdotool($"search --onlyvisible --name ^{GameWindow.Title}$")) != "");
        ReadBounds();
        return this;
    }

    public void Click(float x, float y) => Drag((x, y));

    /// <summary>Presses at the first place, moves through the others and lets go.</summary>
    public void Drag(params (float X, float Y)[] places)
    {
        var moves = places.Select(place => ToPixel(place.X, place.Y)).Select(at => $"mousemove {at.X} {at.Y} sleep 0.05").ToList();
        moves.Insert(1, "mousedown 1 sleep 0.05");
        display.Xdotool($"{string.Join(' ', moves)} mouseup 1");
    }

    public void Scroll(int notches) => display.Xdotool($"click --repeat {Math.Abs(notches)} {(notches > 0 ? 4 : 5)}");

    /// <summary>Presses keys by their X names, such as "ctrl+a BackSpace".</summary>
    public void PressKeys(string keys) => display.Xdotool($"windowfocus --sync {window} key {keys}");

    public void Resize(int width, int height)
    {
        display.Xdotool($"windowmove {window} 0 0 windowsize --sync {window} {width} {height}");
        ReadBounds();
    }

    /// <summary>The colour at each place as it is now.</summary>
    public Func<float, float, Color> Screenshot()
    {
        var pixels = display.Capture();
        return (x, y) => pixels(ToPixel(x, y));
    }

    public void WaitForColor(float x, float y, uint rgb) =>
        WaitUntil($"({x}, {y}) is #{rgb:X6}", () => (Screenshot()(x, y).ToArgb() & 0xFFFFFF) == rgb);

    /// <summary>Fails at once, with the game's last words, if the game ends meanwhile.</summary>
    public void WaitUntil(string what, Func<bool> condition) => Wait.Until(what, () =>
        process!.HasExited ? throw new InvalidOperationException($"The game ended: {process.WaitForExit()}") : condition());

    /// <summary>Ends the game, which must go cleanly and must not have logged an exception.</summary>
    public void Quit()
    {
        var ending = process!.Terminate();
        Assert.True(ending.Code == 0, ending.ToString());
        Assert.DoesNotContain($"[{LogLevel.Exception}]", Log);
    }

    /// <summary>Ends the game at once, as a power cut would, without a chance to save.</summary>
    public void Kill()
    {
        process?.Dispose();
        process = null;
    }

    public void Dispose()
    {
        process?.Dispose();
        display.Dispose();
        folder.Delete(recursive: true);
    }

    Point ToPixel(float x, float y)
    {
        var scale = Math.Min((float)Bounds.Width / Screen.Width, (float)Bounds.Height / Screen.Height);
        return new Point(
            (int)(Bounds.X + Bounds.Width / 2f + x * scale),
            (int)(Bounds.Y + Bounds.Height / 2f - y * scale));
    }

    void ReadBounds()
    {
        var values = display.Xdotool($"getwindowgeometry --shell {window}").Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        Bounds = new Rectangle(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }
}
