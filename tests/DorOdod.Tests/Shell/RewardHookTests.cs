/*
 * Tests the places where the puzzle game meets its host: videos that grant hints and skips, the
 * balance bar, login, guide steps, withdrawals and the reward popups. The tests act through the
 * game's own buttons or by calling ZovOSManager and the models directly. They then compare the
 * screen with PlayerData, the simulated account, the reported events and the network requests.
 */
using DorOdod.Harness.Screens;
using DorOdod.Host;

namespace DorOdod.Tests.Shell;

public class RewardHookTests
{
    [Fact]
    public void AHintAndASkipEachComeAfterAVideo() => Scenario.Run(new Setup { Level = 20 }, game =>
    {
        game.Tap("bHint").Wait(1);
        Assert.Single(game.Stroke);
        // The stroke goes from one point to four only once the video has been watched.
        Assert.Equal(4, game.WatchVideo().Wait(1).Stroke.Length);

        // Closing the video early still grants the skip and counts as the second video.
        game.Tap("bSkip").CloseVideoEarly().WaitFor("PopupWin2");
        Assert.Equal((21, 2), (PlayerData.I.curLevel, PlayerData.I.videoCount));
        Assert.Single(game.Reported("sdk_login"));
        // Both events carry level 20, the level being played, although the current level is
        // already 21 by now.
        Assert.Equal(("20", "20"), (game.Reported("game_in").Single()["level"], game.Reported("game_pass").Single()["level"]));
        Assert.Equal(["key_event1", "key_event4"], game.Events.Where(e => e.IsAttribution && e["key1"] == "20").Select(e => e.Name));
    });

    [Theory, InlineData(AdOutcome.FailsToLoad), InlineData(AdOutcome.FailsToShow), InlineData(AdOutcome.NeverAnswers)]
    public void AVideoThatDoesNotPlaySaysSoAndGrantsNothing(AdOutcome outcome) => Scenario.Run(game =>
    {
        game.NextAd(outcome).Tap("bSkip").WaitUntil(() => game.Shows(i18n.t("6")));

        Assert.Equal((1, 0), (GameManager.currentLevel, PlayerData.I.videoCount));
        // The level must still be playable after the failure, even when the video never answered.
        game.Wait(2).SolveLevel();
    });

    [Fact]
    public void TheBarShowsTheFirstBalanceAtOnceAndCountsUpToLaterOnes() => Scenario.Run(
        game => game.Credit(500),
        game =>
        {
            var before = game.Account.Coins;
            Assert.Equal(ZovOSManager.GetCurrencyString(before), game.TextOf("diamond"));

            game.Credit(100_000);
            // Crediting changes only the account, so the balance has to be fetched again before
            // the bar can move.
            PlayerInfo.InitUserScoreInfo();
            var (first, last) = (ZovOSManager.GetCurrencyString(before), ZovOSManager.GetCurrencyString(before + 100_000));
            // At 0.7 seconds the text must be neither the old nor the new amount, which proves
            // that it counts up. A second later it has arrived.
            Assert.DoesNotContain(game.Wait(0.7f).TextOf("diamond"), (string[])[first, last]);
            Assert.Equal(last, game.Wait(1).TextOf("diamond"));
        });

    [Theory, InlineData(Fault.Drop), InlineData(Fault.Rubbish), InlineData(Fault.Status500), InlineData(Fault.Hang)]
    public void WithoutAServerThePuzzleStillPlays(Fault fault) => Scenario.Run(new Setup { Boots = false }, game =>
    {
        // The fault is in place before Boot, which is why the setup does not start the game
        // itself.
        game.Network.Fail("", fault);
        game.Boot().SolveLevel().Tap("BtnConfirm");

        Assert.False(ZovOSManager.hasInit || game.Has("diamond"));
        Assert.DoesNotContain(game.Find("SDKBtn").Children, entrance => entrance.Active);
        // A second solved level shows that play goes on past the first win.
        game.SolveLevel();
    });

    /// <summary>
    /// Each step waits for its own level: 0 becomes 1 at level 4, 1 becomes 2 at level 5, and 2
    /// becomes 4 at level 6. At another level the value stays as it was.
    /// </summary>
    [Theory, InlineData(4, 0, 1), InlineData(5, 0, 0), InlineData(5, 1, 2), InlineData(6, 2, 4), InlineData(7, 2, 2)]
    public void TheGuideMovesOnOnlyAtItsLevels(int level, int before, int after) =>
        Scenario.Run(new Setup { Level = level, Settings = new() { ["guideUn"] = before } }, _ => Assert.Equal(after, PlayerData.I.guide));

    [Fact]
    public void ACountryChangeLogsInWithTheNewCurrencyAndKeepsThePasswordOutOfTheLog() => Scenario.Run(game =>
    {
        ZovOSManager.Instance.ChangeCountryCode();

        game.WaitUntil(ZovOSManager.Instance.IsIDLanguage, 5);
        Assert.False(game.Logged("pw=" + MainScene.Options.Keys.UpdateCountryPassword));
    });

    // The host's own cash-out page asks for its record; an index beyond the currencies opens nothing.
    [Theory, InlineData(0, 1), InlineData(3, 0)]
    public void TheFacadesWithdrawOpensTheHostsPageOfTheCurrencyAtItsIndex(int index, int asked) => Scenario.Run(game =>
    {
        game.Open(() => ZovOSManager.Instance.Withdraw(index)).Wait(0.5f);
        Assert.Equal(asked, game.Network.To("/api/pointsWithdraw/page").Count);
    });

    [Theory, InlineData(false), InlineData(true)]
    public void AWithheldEnvelopeOffersThePopupBoxInItsPlace(bool fromDeveloper) => Scenario.Run(
        BoxScreens.Eager with
        {
            Configure = static config =>
            {
                // Setting Configure replaces the one from Eager, so that one is called here first
                // to keep its settings. The switch is set after it so that 0 is the value that
                // counts.
                BoxScreens.Eager.Configure!(config);
                config.Switches["new_user_envelope"] = 0;
            },
        },
        game =>
        {
            // Both kinds of listener are shown the same way and must lead to the same popup.
            SDKViewLifeListener listener = fromDeveloper ? new SDKDemoExtendsLifeListener("NoviceTask") : new ZovExtendsViewImp("NoviceTask");
            game.Open(() => NoviceTaskModel.Instance.Show(listener)).WaitFor("PopupBox", atMost: 3);
        });
}
