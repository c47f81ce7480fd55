/*
 * Calls the host helper directly, as a game would, and leaves its card standing. Most ways pass
 * what StartHost returns to the helper, and those that must name a callback give NoCallback. Both
 * ads go through one method that differs only in ad type and waiting time.
 */
using DorOdod.Host;

namespace DorOdod.Harness.Screens;

/// <summary>The host's cards. Nobody waits for their answers.</summary>
static class HostScreens
{
    const string NoCallback = "0";

    public static void Video(TestGame game) => Ad(game, adType: "0", seconds: 0.8f);

    public static void Interstitial(TestGame game) => Ad(game, adType: "1", seconds: 1.3f);

    public static void PartnerApp(TestGame game) =>
        game.Open(() => VornelHostHelper.openGame(game.StartHost(), "example.pondpals", "", "", NoCallback));

    public static void Shop(TestGame game) => game.Open(() => VornelHostHelper.openLazada(game.StartHost(), "", ""));

    /// <summary>
    /// The login gets a tenth of a second before the 1250 coins are credited, and the wallet opens
    /// last, after the credit.
    /// </summary>
    public static void Wallet(TestGame game)
    {
        VornelHostHelper.loginAgain(NoCallback);
        game.Wait(0.1f).Credit(1250, Server.Purse.CoinAccount("coin"));
        VornelHostHelper.openWithdraw(game.StartHost(), "coin", NoCallback);
    }

    public static void Invitation(TestGame game) => VornelHostHelper.share(game.StartHost(), "{}", NoCallback);

    /// <summary>On an empty scene, where it has nothing to step aside for.</summary>
    public static void Banner(TestGame game)
    {
        Scene.Root.Add(Backdrop("Texture/Background/menu"));
        game.StartHost();
        VornelHostHelper.showBanner();
    }

    public static void AdDebugger(TestGame game) => VornelHostHelper.showMediationDebugger(game.StartHost());

    /// <summary>
    /// The wait sets the moment at which the ad is looked at: 0.8 seconds in for type "0", 1.3 for
    /// type "1".
    /// </summary>
    static void Ad(TestGame game, string adType, float seconds)
    {
        VornelHostHelper.playAd(game.StartHost(), "Gallery", adType, "size_smart", NoCallback);
        game.Wait(seconds);
    }
}
