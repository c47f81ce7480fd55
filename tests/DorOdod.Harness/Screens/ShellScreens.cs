/*
 * Reaches Packs through Home and Home through Settings, so a changed tap or wait in Settings
 * affects all three.
 */
namespace DorOdod.Harness.Screens;

/// <summary>The ways to the screens round the puzzle.</summary>
public static class ShellScreens
{
    public static void Loading(TestGame game) => StartOffline(game).Wait(0.6f);

    public static void Offline(TestGame game) => StartOffline(game).Wait(5);

    public static TestGame Settings(TestGame game) => game.Tap("BtnSet").Wait(0.4f);

    public static TestGame Home(TestGame game) => Settings(game).Tap("BtnHome");

    public static TestGame Packs(TestGame game) => Home(game).Tap("btnLevels").Wait(0.3f);

    static TestGame StartOffline(TestGame game)
    {
        // Set before the scene opens, so that the start itself runs offline; Loading and Offline
        // differ only in their wait.
        game.Device.IsOffline = true;
        return game.OpenScene();
    }
}
