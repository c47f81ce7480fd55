/*
 * Takes cash-outs through their whole course: binding a payee, asking for payment, and reading the
 * record that results. Most tests first set the server's configuration and credit coins, then
 * compare the answer's code with the account's balance, because a refusal must also leave the
 * coins alone. Payment is not instant: a record starts as pending and is settled once the Clock
 * has moved on a minute. Unless a test says otherwise, a cash-out from the mall costs 1000 coins.
 */
namespace DorOdod.Server.Tests;

/// <summary>
/// Codes expected here: 101 for a payee that is taken or changed too often, 103 and 106 for the
/// daily limits, 104 for an item used up, 110 for too few coins, 111 for unfinished tasks, 113 for
/// no fitting payee and 114 for a malformed one.
/// </summary>
public class CashOutTests : ServerTest
{
    /// <summary>
    /// Some bad payees are close to good ones: the OVO number is valid but for a line break at its
    /// end, so the check must cover the whole text, and the Nigerian one differs only in its
    /// prefix.
    /// </summary>
    [Theory]
    [InlineData("ID", "DANA", "0812345678", "12345", "1000")]
    [InlineData("ID", "OVO", "8123456789", "8123456789\n", "1000")]
    [InlineData("BR", "PagBank", "ana@example.test", "ana@", "0.50")]
    [InlineData("TH", "TrueMoney", "0123456789", "123456789", "4")]
    [InlineData("RU", "YooMoney", "41001234567", "4100", "10")]
    [InlineData("NG", "CarrierBilling-NG", "2341234567890", "1231234567890", "100")]
    [InlineData("DE", "Paypal", "uwe@example.test", "uwe", "0.10")]
    public void EachCountryIsRefusedABadPayeeAndPaidAfterAMinute(string country, string wallet, string good, string bad, string amount)
    {
        var player = LogIn("abroad", country);
        player.Books.Credit(1500);

        Assert.Equal(114, Bind(bad));
        // The malformed payee was not stored, so there is still nothing to pay to.
        Assert.Equal(113, player.CashOut("ad_rebate", withdrawType: wallet));
        Assert.Equal(113, player.CashOut("ad_rebate", withdrawType: "CreditCard"));
        Assert.Equal(0, Bind(good));
        Assert.Equal(0, player.CashOut("ad_rebate", withdrawType: wallet));

        Assert.Equal(500, player.Books.Coins);
        // Status 0 is pending; a minute later the same record reads 2, with its amount unchanged.
        Assert.Equal((amount, 0), Record());
        Clock.Advance(minutes: 1);
        Assert.Equal((amount, 2), Record());
        // Records are filtered by feature and by player: neither another feature nor another
        // player shows this one.
        Assert.Empty(player.Records("bonus_pool")["beanList"].Items);
        Assert.Empty(Player.Records("ad_rebate")["beanList"].Items);

        // Germany has no wallet here, so its payee is the account's own e-mail address.
        int Bind(string payee) => country == "DE"
            ? player.PostData("account/api/account/bindEmail", new { email = payee }).Code
            : player.Bind(wallet, payee, "Sample Name");

        (string, double) Record()
        {
            var record = Assert.Single(player.Records("new_user_envelope,ad_rebate")["beanList"].Items);
            return (record["amount"].Text, record["transferStatus"].Number);
        }
    }

    [Fact]
    public void APayeeBelongsToOnePlayerAndCannotBeChangedWithoutEnd()
    {
        Server.Config.CashOut.MaxBindingsPerDay = 2;

        // Binds a, a, b and c with two bindings allowed. Repeating a costs nothing, b is the
        // second, and c is one too many.
        Assert.Equal([0, 0, 0, 101], "aabc".Select(name => Player.Bind("giftcard", name + "@example.test")));
        Assert.Equal(101, LogIn("device-2", "US").Bind("giftcard", "b@example.test"));
        // A new binding replaces the earlier one, and the refused c did not displace b.
        Assert.Equal("b@example.test", Assert.Single(Player.Post("pay/api/withdraw_account").Data.Items)["exts"]["payeeAccount"].Text);
    }

    /// <summary>"Email" is the account's own address, where a currency without wallets is paid.</summary>
    [Theory]
    [InlineData("giftcard", "PAY@example.test"), InlineData("giftcard", " pay@Example.Test "), InlineData("PagBank", "Pay@Example.test")]
    [InlineData("Email", "pay@example.test"), InlineData("Email", " PAY@example.Test ")]
    public void AnEMailInOtherLettersOrWithBlanksIsStillAnotherPlayersPayee(string wallet, string dodge)
    {
        Server.Config.CashOut.MaxBindingsPerDay = 1;
        var country = wallet == "Email" ? "DE" : "BR";
        var owner = LogIn("owner", country);
        Assert.Equal(0, Bind(owner, "pay@example.test"));
        // With one binding a day, this succeeds only if other letters count as the same address
        // and not as a change.
        Assert.Equal(0, Bind(owner, "Pay@example.test"));

        Assert.Equal(101, Bind(LogIn("device-2", country), dodge));
        // The counter-check: a different address is accepted, so the refusal above was due to the
        // address itself.
        Assert.Equal(0, Bind(LogIn("device-3", country), "other@example.test"));

        int Bind(Player player, string payee) => wallet == "Email"
            ? player.PostData("account/api/account/bindEmail", new { email = payee }).Code
            : player.Bind(wallet, payee);
    }

    [Fact]
    public void AMallItemNeedsItsTasksItsPriceAndAUseWhateverAmountIsSent()
    {
        // The amount is not set here; the tests below show that the item decides it, and not the
        // request.
        Server.Config.PointsMall.Items = [new MallItem { Id = 1, Coins = 1000, Level = 5, SignIns = 2, Invitations = 1 }];
        Player.PostData("game/api/host/level", new { level = 4 });
        Player.Post("game/api/host/share");
        Assert.True(Player.Get("game/api/ad_rebate/sign").Data["signResult"].Flag);
        // A second sign-in on the same day does not count, so one of the two is still missing and
        // the cash-out gets 111.
        Assert.False(Player.Get("game/api/ad_rebate/sign").Data["signResult"].Flag);
        Assert.Equal(111, Player.CashOut("ad_rebate"));

        Clock.Advance(days: 1);
        Assert.Equal(2, Player.Get("game/api/ad_rebate/sign").Data["day"].Number);
        Account.Credit(999);
        // The tasks are now done, and 999 coins are one short of the price. Sending a small amount
        // does not lower it.
        Assert.Equal(110, Player.CashOut("ad_rebate", amount: 0.01));
        Account.Credit(2001);
        Assert.Equal(0, Player.CashOut("ad_rebate", amount: 500));
        // 2000 coins are left, enough for another, so this refusal is about the item's single use.
        Assert.Equal(104, Player.CashOut("ad_rebate"));

        // 3000 less the price of 1000, and 0.1 paid although 500 was asked for.
        Assert.Equal((2000, 0.1), (Account.Coins, Assert.Single(Account.CashOuts).Amount));
    }

    [Fact]
    public void GoodsGoOnlyToTheirAddressAndAnUncheckedItemTakesNoMoreThanThereIs()
    {
        Server.Config.PointsMall.Items = [new MallItem { Id = 1, Coins = 1000, Category = MallCategory.Goods, Unchecked = true }];
        // Less than the price of 1000. An unchecked item is granted all the same and takes these
        // 300, leaving zero and not a debt.
        Account.Credit(300);
        Player.Bind("goods", "me@example.test");

        // An address bound for goods does not serve a cash-out that fails to ask for goods, nor,
        // in the next line, goods asked of another feature.
        Assert.Equal(113, Player.CashOut("ad_rebate"));
        Assert.Equal(113, Player.CashOut("daily_bonus", withdrawType: "goods"));
        Assert.Equal(0, Player.CashOut("ad_rebate", withdrawType: "goods"));
        Assert.Equal(0, Account.Coins);
    }

    /// <summary>
    /// In the first case the second cash-out breaks the count of one. In the second it would bring
    /// the day's coins to 2000, over the 1500 allowed.
    /// </summary>
    [Theory]
    [InlineData(1, 9000, 103)]
    [InlineData(9, 1500, 106)]
    public void TheDailyLimitsUndoTheWholeCashOutAndEndAtMidnight(int count, int coins, int code)
    {
        (Server.Config.CashOut.MaxPerDay, Server.Config.CashOut.MaxCoinsPerDay) = (count, coins);
        // Nine uses keep the item's own limit from refusing before the daily ones do.
        Server.Config.PointsMall.Items = [new MallItem { Id = 1, Coins = 1000, Uses = 9 }];
        Account.Credit(5000);

        Assert.Equal([0, code], [Player.CashOut("ad_rebate"), Player.CashOut("ad_rebate")]);
        // Only the first cash-out took its 1000; the refused one gave back whatever it had
        // touched.
        Assert.Equal(4000, Account.Coins);
        Clock.Advance(days: 1);
        Assert.Equal(0, Player.CashOut("ad_rebate"));
    }

    [Fact]
    public async Task RequestsAtOncePayOnce()
    {
        // Enough for all eight requests, so the seven refusals cannot come from an empty balance.
        Account.Credit(50_000);
        // LongRunning asks for a thread per request. On the shared pool these blocking calls might
        // run one after another and never meet.
        var codes = await Task.WhenAll(
            Enumerable.Range(0, 8).Select(_ => Task.Factory.StartNew(() => Player.CashOut("ad_rebate"), TaskCreationOptions.LongRunning)));

        Assert.Single(codes, 0);
        Assert.Equal(49_000, Account.Coins);
    }

    [Fact]
    public void AFeatureThatIsSwitchedOffPaysNothing()
    {
        Server.Config.Switches["daily_bonus"] = 0;
        Assert.Equal(-1, Player.CashOut("daily_bonus"));
    }

    [Fact]
    public void TheNewUsersItemLeadsTheMallOnlyWhenItsGuideCanSucceed()
    {
        Account.Credit(1000);
        // Coins alone do not bring the item to the front; the cash-out of the envelope does.
        Assert.NotEqual(3, FirstResetType());
        Player.CashOut("new_user_envelope");
        Assert.Equal(3, FirstResetType());

        double FirstResetType() => Player.Get("game/api/ad_rebate/V1").Data["withdrawItems"][0]["resetType"].Number;
    }

    [Fact]
    public void TheCurrencyMallConvertsTheLedgersGameCoinsNotTheDevices()
    {
        // The device claims a billion game coins. The cash-out that follows is still refused, as
        // the server counts only what it granted itself.
        var mall = Player.Post("game/api/custom_withdraw", new { gameCoin = 1e9, gameLevel = 1 }).Data;
        Assert.Equal(110, Player.CashOut("custom_withdraw"));

        Player.Post("game/api/custom_coin");
        // The second grant brings the ledger to 1200, and taking adds 500 more, which makes 1700.
        Assert.Equal(1200, Player.Post("game/api/custom_coin").Data["coin"].Number);
        Assert.Equal(1700, Player.Post("game/api/custom_coin/take").Data["coin"].Number);
        Assert.Equal(0, Player.CashOut("custom_withdraw"));

        // The mall states money and a rate, so the price in game coins is their quotient; the
        // division is why the balance is compared with a tolerance.
        var price = mall["withdrawItems"][0]["amount"].Number / mall["exchange"].Number;
        Assert.Equal(1700 - price, Account.Balance(Purse.GameCoins), tolerance: 0.001);
        Assert.Single(Player.Records("custom_withdraw")["beanList"].Items);
    }

    [Fact]
    public void TheCardComesWithTheFirstCashOutAndItsNumberIsNeverValid()
    {
        const string path = "pay/api/withdraw_account/creditCardInfo";
        Assert.Equal(-1, Player.Post(path).Code);

        // Twenty cards, because a random number would fail the check digit nine times in ten and a
        // single card would prove little.
        foreach (var player in Enumerable.Range(0, 20).Select(device => LogIn($"card-{device}", "US")))
        {
            player.CashOut("new_user_envelope");
            // The card exists at once but stays empty until the payment settles a minute later.
            Assert.Equal("$0", player.Post(path).Data["amount"].Text);
            Clock.Advance(minutes: 1);
            var card = player.Post(path).Data;

            Assert.Equal("$0.05", card["amount"].Text);
            Assert.Matches(@"^0000( \d{4}){3}$", card["cardNumber"].Text);
            var digits = card["cardNumber"].Text.Replace(" ", "");
            // The Luhn sum over sixteen digits. Digits at even places, counted from 0, are doubled
            // and their digits added, which the table holds ready: 7 gives 14, then 5. A valid
            // number would leave no remainder by ten.
            Assert.NotEqual(0, digits.Select((digit, place) => (place % 2 == 0 ? "0246813579"[digit - '0'] : digit) - '0').Sum() % 10);
        }
    }
}
