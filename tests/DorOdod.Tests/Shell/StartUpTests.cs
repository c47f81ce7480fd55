/*
 * Starts the game as a new player, once with a network and once without, and checks the level
 * reached and the message shown while offline.
 */
namespace DorOdod.Tests.Shell;

public class StartUpTests
{
    [Fact]
    public void ANewPlayerWinsGoesOnAndComesBackAtTheLevelReached() => Scenario.Run(
        game =>
        {
            game.SolveLevel().ClosePages();
            Assert.True(game.Shows("Level 1 complete") && game.Shows("再赚 100.00 元即可提现") && game.Heard("win2"));

            game.Tap("PopupWin2/BtnConfirm");
            Assert.True(game.Shows("Level 2") && PanelManager.IsInGame());
        },
        game => Assert.True(game.Shows("Level 2")));

    [Fact]
    public void WithoutANetworkTheGameRetriesFourTimesAndThenAsksUntilItIsBack() => Scenario.Run(new Setup { Boots = false }, game =>
    {
        game.Device.IsOffline = true;
        // The message must be absent at 3.8 seconds and present a second later, so the automatic
        // retries have to run out between the two.
        Assert.False(game.OpenScene().Wait(3.8f).Shows(i18n.t("5")));
        Assert.True(game.Wait(1).Shows(i18n.t("5")));
        // Still offline, so confirming brings the same question back.
        Assert.True(game.Tap("btnConfirm").Wait(0.4f).Shows(i18n.t("5")));
        Assert.False(game.Has("GW_GAME_PLAY"));

        game.Device.IsOffline = false;
        game.Tap("btnConfirm").WaitUntil(() => GameManager.gameState == GameState.PLAYING, 1);
    });
}
