/*
 * Covers the newcomer's envelope, which pays either cash through a cash-out or coins straight into
 * the account. WheelScreens.Envelope asks for it, and the tests then compare the shown amount with
 * the account, the requests and the reported failures. They also check what other pages make of
 * it: the mall's own withdraw button, and the small closed envelope that is left when the offer is
 * declined.
 */
using DorOdod.Harness.Screens;

namespace DorOdod.Tests.Sdk;

public class NoviceTaskTests
{
    /// <summary>
    /// Coins in place of cash, with a video to watch on the way out.
    /// </summary>
    static readonly Setup CoinEnvelope = new() { Configure = config => (config.Envelope.Cash, config.Envelope.Video) = (false, true) };

    /// <summary>
    /// The upper limit is outside its band, so 2 passes, and the lower one is inside, so 5 is
    /// withheld. A maximum of -1 means no upper limit, which catches 900. The null entry is
    /// skipped, and the open band does not outweigh a closed one at 1.
    /// </summary>
    [Theory, InlineData(0, false), InlineData(1, true), InlineData(2, false), InlineData(5, true), InlineData(900, true)]
    public void OnlyAClosedBandWithholdsIt(double ecpm, bool isWithheld) => Assert.Equal(isWithheld, KQNewUserEcpmItem.Withholds(
        [new() { maxECPM = -1, canTake = 1 }, new() { maxECPM = 2 }, null, new() { minECPM = 5, maxECPM = -1 }], ecpm));

    [Fact]
    public void ACashEnvelopeIsCashedOutOnceForTheAmountShown() => Scenario.Run(game =>
    {
        game.Server.Config.Envelope.Video = true;
        Assert.Equal("$0.05", WheelScreens.Envelope(game).TextOf("amountText"));
        game.Tap("NoviceTaskReward/withdrawBtn").WatchVideo();
        Assert.Single(game.Account.CashOuts);
        // The request must carry the amount the page showed, not one worked out anew.
        Assert.Contains(game.Network.Requests, request => request.Body.Contains("new_user_envelope") && request.Body.Contains("0.05"));
        Assert.Equal(2, game.Events.Count(reported => reported.Name == "novice_task_withdraw_success"));
        // Once cashed out the envelope does not open again, and the refusal is reported with code
        // -1.
        Assert.False(WheelScreens.Envelope(game).Has("NoviceTaskReward"));
        Assert.Equal("-1", Assert.Single(game.Reported("novice_task_page_show_fail"))["error_code"]);
    });

    [Fact]
    public void AnEnvelopeTakenOnItsOwnPageIsNoLongerOfferedByTheMall() => Scenario.Run(new Setup { Settings = { ["had_new_hand_guide_view"] = 1 } }, game =>
    {
        // The setting above keeps the mall's first-visit guide away, so the button can be read at
        // once.
        Assert.Equal(LanguagesTool.Get("Claim"), MallScreens.Mall(game).TextOf("noviceWithdrawBtn"));
        game.ClosePages();
        WheelScreens.Envelope(game).Tap("NoviceTaskReward/withdrawBtn").WaitUntil(() => game.Account.CashOuts.Count == 1).ClosePages();
        Assert.Equal("Under review", MallScreens.Mall(game).TextOf("noviceWithdrawBtn"));
    });

    /// <summary>Coins are never shown as cash: without the start-up rate the mall's is used, and with neither no amount is told.</summary>
    [Theory]
    [InlineData(false, null)]
    [InlineData(true, "$0.05")]
    public void WithoutTheStartUpRateTheAmountIsDividedByTheMallsOrNotShown(bool mallOpened, string? amount) =>
        Scenario.Run(new Setup { Settings = { ["had_new_hand_guide_view"] = 1 } }, game =>
    {
        if (mallOpened)
            MallScreens.Mall(game).ClosePages();
        // Cleared after the visit to the mall, so that only the rate the mall brought along is
        // left to divide by.
        PlayerInfo.PlayerWithdrawInfo = null;
        Assert.True(WheelScreens.Envelope(game).Has("NoviceTaskReward"));
        Assert.Equal(amount, game.Has("amountText") ? game.TextOf("amountText") : null);
    });

    [Fact]
    public void ACoinEnvelopeIsPaidAsItOpensOrReportsWhyNot() => Scenario.Run(CoinEnvelope, game =>
    {
        game.Network.Fail("/take_coin");
        Assert.False(WheelScreens.Envelope(game).Has("NoviceTaskReward"));
        // One failed opening reports both codes, in this order, and shows no page.
        Assert.Equal(["-2", "-3"], game.Reported("novice_task_page_show_fail").Select(failure => failure["error_code"]));

        game.Network.Heal();
        Assert.Equal("500", WheelScreens.Envelope(game).TextOf("amountText"));
        // The 500 coins are in the account before any button is tapped, so there is nothing to
        // decline and noThanksBtn is missing.
        Assert.Equal((500L, 500f, false), (game.Account.Coins, PlayerData.I.diamond, game.Has("noThanksBtn")));
        Assert.False(game.Tap("NoviceTaskReward/withdrawBtn").WatchVideo().Has("NoviceTaskReward"));
        Assert.NotNull(game.Wait(0.5f).Shown<KQPointsMallView>());
        // After the video the record no longer asks for one.
        Assert.Equal(0, KQNoviceTaskRewardView.withdrawAmount!.video);
    });

    [Fact]
    public void TheClosedEnvelopeOpensOnTheModelsRecord() => Scenario.Run(game =>
    {
        WheelScreens.Envelope(game).Tap("noThanksBtn");
        // Declining leaves the closed envelope on the board. Its page must close and give way to
        // the full one, which shows the same $0.05.
        WheelScreens.ClosedEnvelope(game).Tap("NoviceTask/root").Tap("NoviceTask/closeBtn").Wait(2.6f);
        Assert.Equal(("$0.05", false), (game.TextOf("amountText"), game.Has("NoviceTask")));
    });
}
