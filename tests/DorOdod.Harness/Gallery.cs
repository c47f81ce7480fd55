using DorOdod.Harness.Screens;

namespace DorOdod.Harness;

/// <summary>A screen, and how a scenario gets to it from the start of the game.</summary>
public sealed record GalleryScreen(string Name, Action<TestGame> Open, Setup? Setup = null);

/// <summary>Every screen of the game. The tests draw and check each; the benchmark times each.</summary>
public static class Gallery
{
    public static readonly GalleryScreen[] Screens =
    [
        new("kit-controls", KitScreens.Controls),
        new("kit-dialog", KitScreens.RewardDialog),
        new("kit-scripts", KitScreens.Scripts),
        new("host-video", HostScreens.Video),
        new("host-interstitial", HostScreens.Interstitial),
        new("host-app", HostScreens.PartnerApp),
        new("host-shop", HostScreens.Shop),
        new("host-wallet", HostScreens.Wallet),
        new("host-invitation", HostScreens.InvitationAndBanner),
        new("host-debugger", HostScreens.AdDebugger),
    ];

    /// <summary>Opens a screen in a fresh game, lets it come to rest, and hands it to <paramref name="look"/>.</summary>
    public static void Visit(string name, string locale, Action<TestGame> look)
    {
        var screen = Screens.Single(screen => screen.Name == name);
        Scenario.Run((screen.Setup ?? new()) with { Locale = locale }, game =>
        {
            screen.Open(game);
            Pointer.Leave();
            look(game.Wait(0.6f));
        });
    }
}
