using static DorOdod.Harness.Screens.MallScreens;

namespace DorOdod.Tests.Sdk;

public class PointsMallTests
{
    const string Apply = "/withdraw/apply", Address = "farmer@example.com";

    [Fact]
    public void ANewPlayerTakesTheEnvelopeFromTheMallAndSeesItUnderReview() => Scenario.Run(new Setup { Country = "DE" }, game =>
    {
        game.Tap("PointsMallEntrance").Wait(0.6f);
        Assert.True(game.Has("maskObj") && game.Shows("€0.05"));
        game.Tap("noviceWithdrawBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);

        Assert.Equal("new_user_envelope", Assert.Single(game.Account.CashOuts).Business);
        Assert.Equal("Under review", game.TextOf("noviceWithdrawBtn"));
        Assert.False(game.Has("maskObj"));
        Assert.Single(game.Reported("point_novice_withdraw_success"));
    });

    [Fact]
    public void SigningInUnlocksAnItemWhoseConversionTheLedgerPays() => Scenario.Run(Regular, game =>
    {
        Mall(game, 5000);
        Assert.Equal("Days signed in: 0/1", game.TextOf("taskInfo"));
        game.Tap("convertBtn");
        Assert.True(game.Shows("Finish the task first."));

        game.Tap("taskBtn").WatchVideo().Wait(0.5f);
        Assert.Equal("Days signed in: 1/1", game.TextOf("taskInfo"));
        game.Tap("convertBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);

        Assert.Equal(2000, game.Account.Coins);
        Assert.Equal(2000, PlayerData.I.diamond);
        Assert.Equal("€0.2", game.TextOf("cash"));
        Assert.Equal("0.3", Assert.Single(game.Reported("Points_Mall_claim_success"))["withdrawAmount"]);
        Assert.Equal(("ad_rebate", 2), (game.Account.CashOuts[0].Business, game.Account.CashOuts[0].Id));
    });

    [Theory]
    [InlineData("""{"code":110}""", "cash-out failed")]
    [InlineData(null, "Network error")]
    public void ARefusedConversionLeavesTheBalancesAsTheyWere(string? reply, string toast) => Scenario.Run(Regular, game =>
    {
        SignedIn(game);
        if (reply == null)
            game.Network.Fail(Apply);
        else
            game.Network.Answer(Apply, reply);
        Mall(game, 5000).Tap("convertBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);

        Assert.True(game.Shows(toast));
        Assert.Equal(("€0.5", 5000L), (game.TextOf("cash"), game.Account.Coins));
        Assert.Empty(game.Account.CashOuts);
    });

    [Fact]
    public void AShortBalanceIsToldBeforeAnythingIsAsked() => Scenario.Run(Regular, game =>
    {
        SignedIn(game);
        Mall(game, 100).Tap("convertBtn");
        Assert.True(game.Shows("Your balance is too low."));
        Assert.Empty(game.Network.To(Apply));
    });

    [Fact]
    public void AGiftCardGoesToACheckedAddressThatIsKeptForNextTime() => Scenario.Run(Regular, game =>
    {
        Confirm(game).Type("mail", " " + Address).Tap("ok");
        Assert.True(game.Shows("check the e-mail"));
        game.Type("mail", Address).Tap("ok").Wait(1.5f);

        var record = Assert.Single(game.Account.CashOuts);
        Assert.Equal(("giftcard", 15_000L), (record.Wallet, game.Account.Coins));
        Assert.False(game.Has("ConfirmInformation"));
        game.ClosePages();
        Assert.Equal(Address, Confirm(game).Find("mail").Need<InputField>().Text);
    });
}
