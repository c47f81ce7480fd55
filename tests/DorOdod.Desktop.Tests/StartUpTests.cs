/*
 * Starts the program with options or surroundings that should end it early, or with a timing
 * switch, and checks its exit code and printed text. Run launches it and waits for the end, and
 * AssertRefused holds a refusal to one line on the error stream. A running DesktopGame supplies
 * the occupied folder for the test of a second game.
 */
namespace DorOdod.Desktop.Tests;

/// <summary>What the real program says when it cannot, or should not, open its window.</summary>
public class StartUpTests
{
    [Fact]
    public void HelpNeedsNoDisplay()
    {
        var ending = Run(display: null, "--help");

        Assert.Equal((0, ""), (ending.Code, ending.Errors));
        Assert.Contains("--data-dir", ending.Output);
    }

    [Fact]
    public void AnUnknownOptionIsNamed() => AssertRefused("--fast", Run(display: null, "--fast"));

    /// <summary>
    /// Null removes DISPLAY from the child's environment; the other case sets it to a display
    /// number at which no server is expected.
    /// </summary>
    [Theory, InlineData(null), InlineData(":59000")]
    public void WithoutADisplayTheGameSaysSo(string? display)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        AssertRefused("no display", Run(display));
    }

    [Fact]
    public void AnUnusableDataFolderIsNamed()
    {
        using var display = new VirtualDisplay();
        // /dev/null is a device and not a folder, so nothing can be created beneath it.
        AssertRefused("\"/dev/null/data\" cannot be used", Run(display.Name, "--data-dir", "/dev/null/data"));
    }

    [Fact]
    public void ASecondGameOnAFolderIsRefusedButOneAfterACrashIsNot()
    {
        using var game = new DesktopGame();
        game.Start();

        AssertRefused("already running", Run(game.DisplayName, "--data-dir", game.DataFolder));

        // Start first kills the process it started before, without a chance to clean up, so the
        // new game finds the folder as a crash would leave it.
        game.Start().Quit();
    }

    [Fact]
    public void ForTimingItsStartTheGameQuitsOnceTheFirstLevelCanBePlayed()
    {
        using var display = new VirtualDisplay();
        var folder = Directory.CreateTempSubdirectory("dorodod-");
        try
        {
            using var process = DesktopGame.Launch(display.Name, ["--data-dir", folder.FullName], (Program.ExitWhenPlayable, "1"));
            var ending = process.WaitForExit();

            Assert.Equal((0, "playable"), (ending.Code, ending.Output.Trim()));
            // Read only after the process has ended, when it can write no more.
            Assert.Contains("\"game_in\"", File.ReadAllText(Path.Combine(folder.FullName, "events.jsonl")));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static Ending Run(string? display, params string[] arguments)
    {
        using var process = DesktopGame.Launch(display, arguments);
        return process.WaitForExit();
    }

    static void AssertRefused(string reason, Ending ending)
    {
        // An unhandled .NET exception ends a Linux process with 134, so a crash does not pass for
        // a refusal.
        Assert.InRange(ending.Code, 1, 2);
        // Without TrimEnd the last line break would give Split an empty second part, and Single
        // would fail.
        Assert.Contains(reason, Assert.Single(ending.Errors.TrimEnd().Split('\n')));
    }
}
