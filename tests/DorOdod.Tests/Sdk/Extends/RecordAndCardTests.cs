/*
 * Covers the cash-out record page, the credit card page and the mask that leads a player to a new
 * card. The tests script the server by request path, open a page and read its nodes by name. Reply
 * builds the record answer for both the record page and the card's list of bills, so a change to
 * its shape touches both. Some tests rely on waits, because the mask reveals its texts and its
 * close button over time.
 */
using DorOdod.Harness.Screens;

namespace DorOdod.Tests.Sdk.Extends;

public class RecordAndCardTests
{
    const string Records = "/withdrawRecord";

    [Fact]
    public void TheRecordPageNamesEachStateAndOpensOnlyOnAnAnswer() => Scenario.Run(CashOutScreens.In("DE"), game =>
    {
        // A failed fetch has to leave neither the page nor the loading cover behind.
        game.Network.Fail(Records);
        game.Open(KQBonusPoolRecordModel.Instance.ShowDailyBonus);
        Assert.True(game.Shown<RecordView>() == null && game.Shown<KQLoadingView>() == null);
        // The mall's entrance on the play window asks for the envelope's record on its own.
        Assert.Single(game.Network.To(Records), request => request.Body.Contains("\"new_user_envelope,daily_bonus\""));

        // The states come in an order that matches the texts expected below: 0 and 5 are under
        // review, 2 is a success, 4 a failure, and 7, which has no text, leaves the label empty.
        game.Network.Answer(Records, Reply(("", 0), ("", 5), ("", 2), ("", 4), ("", 7)));
        game.Open(() => KQBonusPoolRecordModel.Instance.Show(listener: null));
        Assert.Equal(["Under review", "Under review", "Success", "Failed", ""],
            game.FindAll("State").Select(node => node.Need<Label>().Text));
        // The record page shortens the amount, 1234.5 to 1.23K, while the card's bill below shows
        // the same figure in full.
        Assert.Equal("+$1.23K", game.TextOf("Count"));
        Assert.Null(game.Tap("close").Shown<RecordView>());
    });

    [Fact]
    public void TheCardListsOnlyItsOwnBillsAndCopiesItsNumber() => Scenario.Run(game =>
    {
        // The clipboard is still empty after this first visit, so the number found in it later can
        // only come from the second one.
        game.Open(KQCreditCardView.ShowView).Tap("btn_card_number").Tap("btn_close");
        Assert.Equal("", game.Device.Clipboard);

        game.Network.Answer("/creditCardInfo", """{"code":0,"data":{"cardNumber":"0000 1111","cvc":"123","expiry":"2027-05-31"}}""");
        // Three entries go in and two bills come out: the PagBank one is dropped, 9 gets the
        // review picture and 3 the failed one.
        game.Network.Answer(Records, Reply(("PagBank", 2), ("CreditCard", 9), ("CreditCard", 3)));
        game.Open(KQCreditCardView.ShowView).Tap("btn_card_number");

        Assert.True(game.Shows("DEADLINE: 05/27") && game.Shows("CVV2: 123") && game.Shows("+$ 1234.5 USD") && game.Shows("Copied"));
        Assert.Equal("0000 1111", game.Device.Clipboard);
        Assert.Equal([Resources.Load<Sprite>("UI/Withdraw/under_review"), Resources.Load<Sprite>("UI/Withdraw/failed")],
            game.FindAll("status").Select(node => node.Need<Picture>().Sprite));
        Assert.NotNull(game.Tap("btn_kf").Shown<KQQuestionView>());
    });

    [Theory, InlineData(1, true), InlineData(0, false)]
    public void TheCardOffersHelpOnlyWhenTheHelpPageCanOpen(int mallSwitch, bool offered) =>
        Scenario.Run(new Setup { Configure = config => config.Switches["ad_rebate"] = mallSwitch }, game =>
            Assert.Equal(offered, game.Open(KQCreditCardView.ShowView).Has("btn_kf")));

    [Fact]
    public void TheGuidePutsTheEnvelopeOnANewCard() => Scenario.Run(game =>
    {
        game.Server.Config.Envelope.Video = true;
        // Five seconds is longer than the failed claim's mask needs to offer its close button, so
        // here the claim is the way on.
        Assert.False(CashOutScreens.CardMask(game).Wait(5).Has("btn_close"));
        game.Tap("btn_claim").WatchVideo();

        Assert.Equal("new_user_envelope", Assert.Single(game.Account.CashOuts).Business);
        Assert.Single(game.Reported("credit_card_novice_withdraw_success"));
        Assert.True(game.Tap("CreditCardEntrance").Wait(0.5f).Shows("+$ 0.05 USD"));
    });

    [Fact]
    public void AfterAFailedClaimTheMaskExplainsItselfBeforeItCanBeClosed() => Scenario.Run(game =>
    {
        game.Network.Fail("/withdraw/apply");
        CashOutScreens.CardMask(game).Tap("btn_close_mask").Wait(1.5f).Tap("CreditCardEntrance");
        // Counted from the tap on the entrance, txt0 stands without txt1 at first, txt2 is there
        // at 2.3 seconds without the close button, and at 3.3 seconds the button works.
        Assert.True(game.Has("txt0") && !game.Has("txt1") && !game.Has("btn_claim"));
        Assert.True(game.Wait(2.3f).Has("txt2") && !game.Has("btn_close"));
        Assert.Null(game.Wait(1).Tap("btn_close").Shown<KQCreditCardMaskView>());
    });

    /// <summary>
    /// Each row breaks one condition: DE has the switch at 1 but no dollar account, US has the
    /// dollars but the switch at 2.
    /// </summary>
    [Theory, InlineData("DE", 1), InlineData("US", 2)]
    public void OnlyDollarAccountsWithTheBalanceSwitchOnSeeTheCard(string country, int balance) =>
        Scenario.Run(new Setup { Country = country, Configure = config => config.Switches["Balance"] = balance },
            game => Assert.False(ShellScreens.Home(game).Has("CreditCardEntrance")));

    /// <summary>
    /// The names of the anonymous members become the JSON keys, so renaming one, beanList included,
    /// changes the answer the pages read.
    /// </summary>
    static string Reply(params (string Wallet, int Status)[] entries)
    {
        var beanList = entries.Select(entry => new { amount = "1234.5", withdrawType = entry.Wallet, transferStatus = entry.Status });
        return Json.Write(new { code = 0, data = new { symbol = "$", currency = "USD", beanList } });
    }
}
