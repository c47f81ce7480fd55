/*
 * Drives the window with a real pointer and keys while the Probe page covers the game, so the
 * results don't depend on what the game shows. StartProbe comes first in each test and returns
 * once the page and its button are visible. The xUnit runner makes a new instance for each test,
 * which gives each its own display and data folder.
 */
namespace DorOdod.Desktop.Tests;

/// <summary>The real program in a real window, with a real mouse and keyboard.</summary>
public sealed class WindowTests : IDisposable
{
    readonly DesktopGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePortraitWindowShowsAClickAndKeepsItForTheNextRun()
    {
        StartProbe(Probe.Unclicked);
        Assert.InRange(game.Bounds.Height, VirtualDisplay.Height * 0.8, VirtualDisplay.Height);
        Assert.Equal(750.0 / 1334, (double)game.Bounds.Width / game.Bounds.Height, tolerance: 0.01);

        // One button's width to the side misses it. The count of 1 in the settings shows that only
        // the second click was taken.
        game.Click(Probe.ButtonX - Probe.ButtonSize, Probe.ButtonY);
        game.Click(Probe.ButtonX, Probe.ButtonY);
        game.WaitForColor(Probe.ButtonX, Probe.ButtonY, Probe.Clicked);
        game.Quit();

        Assert.Contains("\"clicks\": 1", game.ReadFile("settings.json"));
        Assert.Contains("runs silent", game.Log);
        // Probe picks its first colour by whether the settings hold "clicks", so this colour
        // proves that the new process read the saved value.
        StartProbe(Probe.Clicked);
    }

    [Fact]
    public void AResizedWindowIsRedrawnAndStillTakesInput()
    {
        StartProbe(Probe.Unclicked);

        // The window is now wider than it is high, so height sets the scale: 600 / 1334 is about
        // 0.45, which puts the button some 112 pixels right of the middle and 225 below it.
        game.Resize(1100, 600);
        game.WaitForColor(Probe.ButtonX, Probe.ButtonY, Probe.Unclicked);
        game.Click(Probe.ButtonX, Probe.ButtonY);
        game.WaitForColor(Probe.ButtonX, Probe.ButtonY, Probe.Clicked);

        // Takes the pointer off the button and onto the page, which logs the wheel.
        game.Click(0, 0);
        game.Scroll(-1);
        game.PressKeys("Escape");
        game.WaitUntil("the wheel and the key arrive", () => game.Log.Contains("Wheel -1") && game.Log.Contains("Escape"));
        game.Quit();
    }

    [Fact]
    public void WhatPlaysReachesTheSoundDevice()
    {
        var recording = Path.Combine(game.DataFolder, "sound.raw");
        // These pairs come after the defaults in Launch and so replace its "none" driver; SDL then
        // writes the sound to a file.
        StartProbe(Probe.Unclicked, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        game.Click(Probe.ButtonX, Probe.ButtonY);

        // Silence is written as zero bytes, so one other value shows that the beep arrived.
        game.WaitUntil("there is sound", () => File.ReadAllBytes(recording).Any(value => value != 0));
        game.Quit();
    }

    void StartProbe(uint buttonColor, params (string, string?)[] environment)
    {
        game.Start(environment: [Probe.Switch, .. environment]);
        game.WaitForColor(0, 0, Probe.Backdrop);
        game.WaitForColor(Probe.ButtonX, Probe.ButtonY, buttonColor);
    }
}
