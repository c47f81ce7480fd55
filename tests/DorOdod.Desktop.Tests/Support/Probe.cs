using DorOdod.Engine;

namespace DorOdod.Desktop.Tests;

/// <summary>
/// A page laid over the real game, so that the window can be tested whatever the game shows. It has one small button, off centre,
/// which beeps, changes colour and counts its clicks in the settings, and it logs the wheel and the Escape key.
/// </summary>
sealed class Probe : PointerTarget
{
    public const float ButtonX = 250, ButtonY = -500, ButtonSize = 60;
    public const uint Backdrop = 0x2060C0, Unclicked = 0xE04020, Clicked = 0x40A040;

    /// <summary>The environment variable that brings the probe into a game.</summary>
    public static (string, string?) Switch => ("DOTNET_STARTUP_HOOKS", typeof(Probe).Assembly.Location);

    public override bool TakesDrags => true;

    public static void Cover()
    {
        var button = Patch(Settings.Has("clicks") ? Clicked : Unclicked).Sized(ButtonSize, ButtonSize).At(ButtonX, ButtonY);
        button.OnClick(() =>
        {
            Settings.SetInt("clicks", Settings.GetInt("clicks") + 1);
            button.Tinted(Color.Hex(Clicked));
            new SoundSource().PlayOnce(new Sound("beep", [.. Enumerable.Range(0, 4000).Select(i => MathF.Sin(i / 4f))], 22050));
        }).Set<Button>(control => control.ShowsState = false);
        Scene.Root.Add(Patch(Backdrop).Fill().Ordered(short.MaxValue).With<Probe>().Holding(button));
    }

    public override void OnWheel(float notches) => Log.Info($"Wheel {notches}");

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(KeyCode.Escape))
            Log.Info("Escape");
    }

    static Node Patch(uint rgb) => new Node().With<Picture>().Tinted(Color.Hex(rgb));
}
