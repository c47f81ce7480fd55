/*
 * Drives cash-outs from the opening of a page to payment, refusal or failure, country by country.
 * A typical test picks a country with In, opens the page with Begin, fills in a payee with Enter
 * or EnterIndonesian and confirms with Send, while Network scripts or breaks single requests. The
 * order of requests matters: a stored account is fetched on opening, a new payee is bound on
 * sending, and the cash-out is applied for only once the binding has succeeded. IsLeftClean then
 * tells whether a page or a loading cover was left behind.
 */
using static DorOdod.Harness.Screens.CashOutScreens;

namespace DorOdod.Tests.Sdk.Scenes;

public class CashOutTests
{
    /// <summary>
    /// In these tests DE binds its payee through BindEmail, while TH, RU and ID go through Bind, so
    /// a check on bindings has to pick the path by country.
    /// </summary>
    const string Apply = "/withdraw/apply", Bind = "/withdraw_account/bind", BindEmail = "/bindEmail", Address = "farmer@example.com";

    /// <summary>
    /// A null page means that the cash-out runs without one, as for US. The bad payees are near
    /// misses: RU is one digit short of eleven, ID starts with a zero that its good number lacks,
    /// and TH lacks the zero that its good number has. The spaces around the DE address show that
    /// it is trimmed before it is checked.
    /// </summary>
    [Theory]
    [InlineData("US", null, "", "", "CreditCard")]
    [InlineData("ID", nameof(KQWithdrawView_IDR), "0712345678", "81234567890", "DANA")]
    [InlineData("BR", nameof(KQWithdrawView_BRL), "farmer@example", Address, "PagBank")]
    [InlineData("TH", nameof(KQWithdrawView_THB), "812345678", "0812345678", "TrueMoney")]
    [InlineData("RU", nameof(KQWithdrawView_RUB), "4100100000", "41001000000", "YooMoney")]
    [InlineData("NG", nameof(KQWithdrawView_NGN), "08012345678", "2348012345678", "CarrierBilling-NG")]
    [InlineData("DE", nameof(KQWithdrawView), "farmer.example.com", $"  {Address} ", "Email")]
    public void EachCountryHasItsPageRefusesABadPayeeAndIsPaid(string country, string? page, string bad, string good, string wallet) =>
        Scenario.Run(In(country), game =>
        {
            // A counter and not a flag, so that a callback that runs twice fails the test.
            var paid = 0;
            Begin(game, () => paid++);
            Assert.Equal(page, game.Shown<CashOutView>()?.GetType().Name);
            // Brazil puts two steps of its own before the payee input, and they have to be passed
            // first.
            if (country == "BR")
                game.Tap("btn_enter_cancle").Tap("btn_email_ok");
            if (page != null)
            {
                var send = country == "ID" ? "account_btn_send" : "btn_send";
                Func<string, TestGame> enter = payee => country == "ID" ? EnterIndonesian(game, payee) : Enter(game, payee);
                enter(bad);
                // The send button must stay away after a bad payee. The good value decides which
                // message is due, because the bad one of DE has no @ to go by.
                Assert.True(!game.Has(send) && game.Shows(good.Contains('@') ? "check the e-mail" : "Invalid Account format"));
                enter(good).Tap(send);
                Assert.Single(game.Reported("withdraw_show"));
            }
            // The request leaves about a second after the confirmation, so a shorter wait would
            // find nothing paid.
            game.Wait(1.3f);

            Assert.True(paid == 1 && IsLeftClean(game) && game.Shows("cash-out sent"));
            var record = Assert.Single(game.Account.CashOuts);
            // The record starts unpaid; the minute skipped below is what turns it into a success.
            Assert.Equal((wallet, false, 0), (record.Wallet, record.Paid, game.Account.Coins));
            Assert.Equal("ad_rebate", Assert.Single(game.Reported("withdraw_success"))["pageName"]);
            // The payee is personal data and must not reach the log. It is trimmed first, because
            // the DE row carries spaces that a logged address might lack.
            Assert.False(page != null && game.Logged(good.Trim()));

            // A dollar account sees its cash-outs as the card's bills.
            game.Skip(TimeSpan.FromMinutes(1));
            if (country == "US")
                Assert.Equal(Resources.Load<Sprite>("UI/Withdraw/paid"), game.Open(KQCreditCardView.ShowView).Find("status").Need<Picture>().Sprite);
            else
                Assert.Equal("Success", game.Open(() => KQBonusPoolRecordModel.Instance.Show(KQWithdrawType.ad_rebate)).TextOf("State"));
        });

    /// <summary>
    /// Codes 103 and 106 share one message, 104 has its own, and 102 and 1 fall to the general
    /// failure. A body that can't be parsed is treated like a request that failed. The Chinese text
    /// with code 1 is a failure here, though the same words count as paid when they come with an
    /// error status.
    /// </summary>
    [Theory]
    [InlineData("""{"code":103}""", "can't cash out just now")]
    [InlineData("""{"code":106}""", "can't cash out just now")]
    [InlineData("""{"code":104}""", "reached the cash-out limit")]
    [InlineData("""{"code":102}""", "cash-out failed")]
    [InlineData("""{"code":1,"msg":"扣减积分失败"}""", "cash-out failed")]
    [InlineData("<html>", "Network error")]
    [InlineData(null, "Network error")]
    public void AFailedCashOutIsToldAndLeavesNothingBehind(string? reply, string toast) => Scenario.Run(In("DE"), game =>
    {
        var paid = false;
        if (reply == null)
            game.Network.Fail(Apply);
        else
            game.Network.Answer(Apply, reply);

        Send(Enter(Begin(game, () => paid = true), Address));
        Assert.True(!paid && IsLeftClean(game) && game.Shows(toast));
        Assert.Empty(game.Reported("withdraw_success"));

        game.Network.Heal();
        // No payee is entered this time: the one bound before the failed cash-out is still known,
        // so the retry leaves BindEmail with a single request.
        Send(Begin(game, () => paid = true));
        Assert.True(paid);
        Assert.Equal($$$"""{"data": {"email": "{{{Address}}}"}}""", Assert.Single(game.Network.To(BindEmail)).Body);
        // The last request is the retry. The bodies are compared as whole text, so the order of
        // keys and the spacing count as well.
        Assert.Equal("""{"amount":0.1,"businessCode":"ad_rebate","id":1,"withdrawType":""}""", game.Network.To(Apply)[^1].Body);
    });

    [Fact]
    public void AnErrorStatusThatSaysThePointsWereNotTakenCountsAsPaid() => Scenario.Run(game =>
    {
        // Nullable, so that a callback that never ran is told apart from one that reported a
        // failure.
        bool? outcome = null;
        game.Network.Answer(Apply, "扣减积分失败", System.Net.HttpStatusCode.InternalServerError);
        KQWithdrawUtils.Withdraw(new(), isSuccess => outcome = isSuccess);
        // The request goes out between 0.9 and 1.2 seconds after the call: nothing has been sent
        // at this wait, and the next 0.3 seconds bring it.
        Assert.Empty(game.Wait(0.9f).Network.To(Apply));

        game.Wait(0.3f);
        // The callback hears of a success, yet there is neither a toast nor a withdraw_success
        // report, unlike after an ordinary payment.
        Assert.True(outcome == true && game.Shown<KQToastView>() == null && game.Reported("withdraw_success").Count == 0);
        Assert.EndsWith("\"withdrawType\":null}", game.Network.To(Apply)[0].Body);
    });

    /// <summary>
    /// Code 101 sends the player back to the input, while the other rows stay at the send step. A
    /// null toast is a check too: with code 500 no toast may be on the screen.
    /// </summary>
    [Theory]
    [InlineData("TH", "0812345678", Bind, """{"code":101}""", "inputBg", "can't be linked again")]
    [InlineData("TH", "0812345678", Bind, """{"code":500}""", "sendBg", null)]
    [InlineData("TH", "0812345678", Bind, "", "sendBg", "Network error")]
    [InlineData("DE", Address, BindEmail, """{"code":1}""", "sendBg", "check the e-mail")]
    [InlineData("DE", Address, BindEmail, "", "sendBg", "Network error")]
    public void AFailedBindingSendsNothing(string country, string payee, string path, string reply, string step, string? toast) =>
        Scenario.Run(In(country), game =>
        {
            game.Network.Answer(path, reply);
            Send(Enter(Begin(game), payee));

            Assert.True(game.Has(step) && game.Shown<KQLoadingView>() == null && game.Network.To(Apply).Count == 0);
            Assert.True(toast == null ? game.Shown<KQToastView>() == null : game.Shows(toast));
            Assert.Null(game.Tap("btn_cancel").Shown<CashOutView>());
            // Leaving the DE page reports no withdraw_quit, while leaving the TH page reports one.
            Assert.Equal(country == "DE" ? 0 : 1, game.Reported("withdraw_quit").Count);
        });

    /// <summary>
    /// The RU row answers with code 0 but without the payee's details, and such an incomplete
    /// account has to end like a failed fetch.
    /// </summary>
    [Theory]
    [InlineData("TH", "/withdraw_account", null, null)]
    [InlineData("ID", "/withdraw_account", """{"code":1}""", null)]
    [InlineData("RU", "/withdraw_account", """{"code":0,"data":{"withdrawType":"YooMoney"}}""", null)]
    [InlineData("DE", "/withdraw/list", null, "Network error")]
    [InlineData("US", "/creditCardInfo", null, null)]
    [InlineData("US", "/creditCardInfo", "<html>", null)]
    public void AFailedFetchOpensNothingAndLocksNothing(string country, string path, string? reply, string? toast) =>
        Scenario.Run(In(country), game =>
        {
            if (reply == null)
                game.Network.Fail(path);
            else
                game.Network.Answer(path, reply);
            // The type has to suit the path under test: the list is fetched for an invitation, so
            // an ad_rebate cash-out would not meet the failure.
            var type = path == "/withdraw/list" ? KQWithdrawType.invitation : KQWithdrawType.ad_rebate;
            if (country == "US")
                CardMask(game);
            else
                game.Open(() => KQWithdrawView.ShowView(new() { type = type, id = 1, withdrawType = "" }, null));

            Assert.True(IsLeftClean(game) && game.Shown<KQCreditCardMaskView>() == null && game.Shown<KQCreditCardView>() == null);
            Assert.True(toast == null ? game.Shown<KQToastView>() == null : game.Shows(toast));
            Assert.Empty(game.Network.To(Apply));

            game.Network.Heal();
            // Opening the same thing again after the network heals proves that the failure left no
            // lock behind.
            Assert.True(country == "US" ? game.Tap("CreditCardEntrance").Wait(0.5f).Has("btn_claim") : Begin(game).Shown<CashOutView>() != null);
        });

    [Fact]
    public void AStoredPayeeIsBoundAgainOnlyWhenItIsChanged() => Scenario.Run(In("RU"), game =>
    {
        Send(StoredRussian(game));
        Assert.Single(game.Network.To(Bind));

        Send(Enter(Begin(game).Tap("btn_reset"), "41001999999"));
        Assert.Equal("""{"exts":{"payeeAccount":"41001999999","payeeName":""},"withdrawType":"YooMoney"}""", game.Network.To(Bind)[1].Body);
        // Three cash-outs stand against two bindings: one was made inside StoredRussian and two
        // here, and only the changed number was bound anew.
        Assert.Equal(3, game.Account.CashOuts.Count);
        Assert.True(IsLeftClean(Begin(game).Tap("btn_back")));
    });

    /// <summary>
    /// Position alone does not decide which account is used: NG takes the second, whose code has no
    /// suffix, and ID takes the first. The code sent is the stored one, not the page's usual one,
    /// and the giftcard entry is passed over in both rows.
    /// </summary>
    [Theory]
    [InlineData("NG", "CarrierBilling-NG", "CarrierBilling", "emailText", "second", "btn_send", "CarrierBilling")]
    [InlineData("ID", "OVO", "DANA", "accountText", "first", "account_btn_send", "OVO")]
    public void AStoredPayeeKeepsItsCode(string country, string one, string two, string text, string shown, string send, string code) =>
        Scenario.Run(In(country), game =>
        {
            KQAccountInfo[] accounts =
            [
                new() { withdrawType = one, exts = { payeeAccount = "first" } },
                new() { withdrawType = two, exts = { payeeAccount = "second" } },
                new() { withdrawType = "giftcard", exts = { payeeAccount = "third" } },
            ];
            game.Network.Answer("/withdraw_account", Json.Write(new { code = 0, data = accounts }));

            Assert.Equal(shown, Begin(game).TextOf(text));
            // With a stored payee the choice of wallet is not offered.
            Assert.False(game.Has("btn_dana"));
            Assert.EndsWith($"\"{code}\"}}", Assert.Single(Send(game, send).Network.To(Apply)).Body);
            Assert.Empty(game.Network.To(Bind));
        });

    /// <summary>
    /// The same input, 81234567890123, is bound as 081234567890123 for DANA and unchanged for OVO.
    /// </summary>
    [Theory, InlineData("btn_dana", "081234567890123"), InlineData("btn_ovo", "81234567890123")]
    public void OnlyDanaGetsALeadingZeroAndOnlyOnce(string wallet, string bound) => Scenario.Run(In("ID"), game =>
    {
        Assert.True(EnterIndonesian(Begin(game).Tap(wallet), "81234567890123", "Siti-Rahma").Shows("Invalid Name format"));
        // The first binding fails so that the same payee is sent twice; a zero written back into
        // the input would be doubled in the second request.
        game.Network.Fail(Bind);
        Send(EnterIndonesian(game, "81234567890123"), "account_btn_send").Network.Heal();
        Send(game, "account_btn_send");

        Assert.All(game.Network.To(Bind), request => Assert.Contains($"\"{bound}\"", request.Body));
        // Cutting the first four characters turns btn_dana into DANA, the wallet's name in the
        // record.
        Assert.Equal(wallet[4..].ToUpperInvariant(), Assert.Single(game.Account.CashOuts).Wallet);
    });

    [Fact]
    public void TheBrazilianPageOffersItsAppAndAsksBeforeItIsLeft() => Scenario.Run(In("BR"), game =>
    {
        Assert.EndsWith("id=br.com.uol.ps.myaccount", Assert.Single(Begin(game).Tap("btn_enter_click").Device.OpenedLinks));
        Assert.Single(game.Reported("PagBank_Click"));

        App.SetFocus(false);
        // Written while the game is out of focus, so that the page finds the app installed when
        // the focus returns and moves on to the e-mail step.
        Settings.SetInt("host_installed_br.com.uol.ps.myaccount", 1);
        App.SetFocus(true);
        // The first attempt to leave is called off and the second confirmed, which is why a single
        // withdraw_quit is expected.
        game.Step().Tap("btn_email_ok").Tap("btn_cancel").Tap("btn_close_cancel").Tap("btn_cancel").Tap("btn_close_ok");
        Assert.True(IsLeftClean(game) && game.Reported("withdraw_quit").Count == 1);
        Assert.True(Begin(game).Has("inputBg"));
    });

    /// <summary>
    /// In the first row 4 is skipped for its status 0, 5 is taken and 6 comes too late. In the
    /// second row nothing is open, so the id stays 0, even though the later entry has an open
    /// amount with id 9.
    /// </summary>
    [Theory]
    [InlineData("""[{"id":4,"amount":1,"status":0},{"id":5,"amount":2,"status":1},{"id":6,"amount":3,"status":1}]""", 5)]
    [InlineData("""[{"id":4,"amount":1,"status":2}]""", 0)]
    public void AnInvitationTakesTheFirstOpenAmountOfTheFirstEntry(string amounts, int id) => Scenario.Run(In("DE"), game =>
    {
        const string Later = """{"businessCode":"invitation","amounts":[{"id":9,"status":1}]}""";
        game.Network.Answer("/withdraw/list", $$"""{"code":0,"data":[{"businessCode":"invitation","amounts":{{amounts}}},{{Later}}]}""");
        var info = new KQWithdrawInfo();
        game.Open(() => KQWithdrawView.ShowView(info, null));

        // ShowView writes the chosen id into the object it was given, so the caller's info is what
        // is read here.
        Assert.Equal(id, info.id);
        Assert.True(id == 0 ? IsLeftClean(game) && game.Shows("can't cash out just now") : game.Shows("€2"));
    });

    [Fact]
    public void TheHostsPageIsFollowedByFreshBalances() => Scenario.Run(game =>
    {
        string? status = null;
        game.Credit(700).Open(() => WithdrawModel.OpenWithdraw("coin", answer => status = answer));
        // Counted once the page is open, so that only requests made after the wallet is chosen
        // raise the number.
        var asked = game.Network.Requests.Count;
        game.Tap(game.Find("WalletCard").Need<Button>()).Wait(0.3f);
        Assert.True(status != null && game.Network.Requests.Count > asked);
    });

    static bool IsLeftClean(TestGame game) => game.Shown<CashOutView>() == null && game.Shown<KQLoadingView>() == null;
}
