/*
 * Checks the mall where game coins are exchanged for cash, from the coin arithmetic to a finished
 * cash-out. The arithmetic and storage tests run in Scenario.Bare against the static
 * KQCurrencyMallModel, while the others open the mall in a full game with the helpers of
 * CurrencyMallScreens. There the path is to open the mall, tap convert, enter an address and send,
 * after which the server's account and the page's texts must agree. Failing, refusing or rewritten
 * replies show what the player sees when the server does not play along.
 */
using DorOdod.Server;
using static DorOdod.Harness.Screens.CurrencyMallScreens;

namespace DorOdod.Tests.Sdk;

public class CurrencyMallTests
{
    const string Address = "farmer@example.com", Page = "/api/custom_withdraw";

    /// <summary>
    /// Coins sent are the coins divided by the rate, and cash is that times the exchange: 2500 / 2
    /// = 1250, and 1250 × 0.0004 = 0.5. A rate of 0 or -3 counts as 1, and an exchange that is not
    /// a number makes the cash 0.
    /// </summary>
    [Theory]
    [InlineData(2500, 1, 0.0004, 2500, 1)]
    [InlineData(2500, 2, 0.0004, 1250, 0.5)]
    [InlineData(2500, 1, 0, 2500, 0)]
    [InlineData(2500, 0, 0.0004, 2500, 1)]
    [InlineData(2500, -3, double.NaN, 2500, 0)]
    public void TheGameCoinsAreSentAtTheirRateAndWorthTheServersExchange(double gameCoin, double rate, double exchange, double sent, double cash) =>
        Scenario.Bare(_ =>
        {
            (KQCurrencyMallModel.GameCoin, KQCurrencyMallModel.GameCoinRate) = (gameCoin, rate);
            Assert.Equal(sent, KQCurrencyMallModel.CoinsSent);
            Assert.Equal(cash, KQCurrencyMallModel.CashOf(sent, exchange), 9);
        });

    /// <summary>
    /// The cost is cash / exchange × rate: 0.5 / 0.001 = 500, doubled to 1000 at rate 2. An
    /// exchange of 0 gives 0 instead of infinity, or of NaN when the cash is 0 too.
    /// </summary>
    [Theory]
    [InlineData(0.5, 0.001, 1, 500)]
    [InlineData(0.5, 0.001, 2, 1000)]
    [InlineData(0.3, 0.0001, 1, 3000)]
    [InlineData(8.05, 0.0005, 1, 16100)]
    [InlineData(0.5, 0, 1, 0)]
    [InlineData(0, 0, 1, 0)]
    public void ACashOutCostsTheGameCoinsOfItsCashAndNeverAnInfiniteNumber(double cash, double exchange, double rate, double cost) =>
        Scenario.Bare(_ =>
        {
            KQCurrencyMallModel.GameCoinRate = rate;
            // Compared without a tolerance, so quotients such as 0.3 / 0.0001 must come out as the
            // whole number 3000, free of floating-point remainders.
            Assert.Equal(cost, KQCurrencyMallModel.GameCoinsFor(cash, exchange));
        });

    [Fact]
    public void TheGameCoinIsStoredAsInvariantTextAndTellsItsShownValueOnce() => Scenario.Bare(_ =>
    {
        // With nothing stored there are no coins, and both rates start at 1, so they change
        // nothing.
        Assert.Equal((0, 1, 1), (KQCurrencyMallModel.GameCoin, KQCurrencyMallModel.GameCoinRate, KQCurrencyMallModel.GameCoinShowRate));
        List<double> told = [];
        KQCurrencyMallModel.GameCoinShowRate = 10;
        KQCurrencyMallModel.scoreSyncListener += told.Add;

        KQCurrencyMallModel.GameCoin = 12.5;

        Assert.Equal(("12.5", 12.5), (Settings.GetString("KQ_SDK_GAME_COIN"), KQCurrencyMallModel.GameCoin));
        // Listeners get the shown value, 12.5 × 10 = 125, not the stored one, and get it once for
        // each change.
        Assert.Equal([125], told);
        Settings.SetString("KQ_SDK_GAME_COIN", "Infinity");
        // "Infinity" parses as a double, so a stored value has to be checked for being finite as
        // well; it reads as 0.
        Assert.Equal(0, KQCurrencyMallModel.GameCoin);
    });

    [Fact]
    public void ANewPlayerConvertsGameCoinsFromThePlayWindowAndTheRecordShowsIt() => Scenario.Run(Regular, game =>
    {
        var diamonds = PlayerData.I.diamond;
        Mall(game);
        // 1200 coins at an exchange of 0.0001 are worth 0.12.
        Assert.Equal(("x1.2K", "€0.12"), (game.TextOf("money"), game.TextOf("cash")));

        game.Tap("convertBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);

        var cashOut = Assert.Single(game.Account.CashOuts);
        Assert.Equal(("custom_withdraw", 1), (cashOut.Business, cashOut.Id));
        // The item costs 1000, so 200 of 1200 remain, both in the server's purse and on the
        // device.
        Assert.Equal((200, 200.0), (game.Account.Balance(Purse.GameCoins), KQCurrencyMallModel.GameCoin));
        Assert.Equal(("x200", "€0.02"), (game.TextOf("money"), game.TextOf("cash")));
        // Diamonds are a separate store of value that this mall must leave alone.
        Assert.Equal(diamonds, PlayerData.I.diamond);
        Assert.Equal("1", Assert.Single(game.Reported("Current_Mall_claim_success"))["withdrawId"]);

        game.Tap("recordBtn").Wait(0.6f);
        // The record shows the cash of the item, 1000 × 0.0001 = 0.1, and the state in the
        // player's language.
        Assert.Equal(("+€0.1", LanguagesTool.Get("under review")), (game.TextOf("Count"), game.TextOf("State")));
        Assert.Single(game.Reported("Current_Mall_record_click"));
    });

    [Fact]
    public void TheMallShowsTheGameCoinsThatVideosAddedWhileItWasClosed() => Scenario.Run(Regular, game =>
    {
        Mall(game).ClosePages();
        // The second opening brings 300 coins more, so 1200 + 300 must replace the amount shown
        // before.
        Mall(game, 300);
        Assert.Equal(("x1.5K", 1500.0), (game.TextOf("money"), KQCurrencyMallModel.GameCoin));
    });

    [Fact]
    public void TheRequestSendsTheDevicesCoinsAtTheirRateAndTheLevel() => Scenario.Run(Regular, game =>
    {
        // With the coin request failing, the values set on the next line are not replaced by the
        // server's balance.
        game.Network.Fail("/api/custom_coin");
        (KQCurrencyMallModel.GameCoin, KQCurrencyMallModel.GameCoinRate, PlayerInfo.GameLevel) = (2500, 2, 7);

        Mall(game);

        // The request carries the coins after the rate, 2500 / 2 = 1250, while the page goes on
        // showing the unscaled 2500.
        Assert.Equal("""{"gameCoin":1250,"gameLevel":7}""", game.Network.To(Page)[^1].Body);
        Assert.Equal(("x2.5K", "€0.12"), (game.TextOf("money"), game.TextOf("cash")));
    });

    /// <summary>
    /// Null makes the request itself fail; the other case is an answer that arrives but carries a
    /// refusal code.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("""{"code":7,"msg":"closed"}""")]
    public void AMallThatCannotBeHadOpensNothingAndLeavesNoCover(string? reply) => Scenario.Run(Regular, game =>
    {
        if (reply == null)
            game.Network.Fail(Page);
        else
            game.Network.Answer(Page, reply);

        Mall(game);
        Assert.Equal((false, false), (game.Has("CurrencyMall"), game.Has("Loading")));

        game.Network.Heal();
        // Once the network works, the same call opens the mall, so the failure left nothing behind
        // that blocks it.
        Assert.True(Mall(game).Has("CurrencyMall"));
    });

    [Fact]
    public void AnExchangeOfNothingShowsNoCash() => Scenario.Run(Regular, game =>
    {
        game.Network.Rewrite(Page, reply => reply.Replace("\"exchange\":0.0001", "\"exchange\":0"));
        Mall(game);
        Assert.Equal(("x1.2K", "€0"), (game.TextOf("money"), game.TextOf("cash")));
        game.Tap("convertBtn");
        // Coins that are worth nothing cannot pay for an item, so convert is refused although 1200
        // are held.
        Assert.True(game.Shows("Your balance is too low."));
    });

    [Fact]
    public void SigningInCountsForTheDailyItemWithTheMallsOwnReports() => Scenario.Run(Regular, game =>
    {
        var page = Mall(game, 1000).Shown<KQCurrencyMallView>()!;
        // The second cell holds the daily item; watching its video is the sign-in that completes
        // 1/1.
        game.Tap(page.GroupItemList[1].bg).Tap("taskBtn").WatchVideo().Wait(0.5f);
        Assert.Equal("Days signed in: 1/1", game.TextOf("taskInfo"));

        game.Tap("convertBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);

        Assert.Equal(2, Assert.Single(game.Account.CashOuts).Id);
        // The daily item takes 800 of the 1000 coins.
        Assert.Equal(200, game.Account.Balance(Purse.GameCoins));
        Assert.Single(game.Reported("Current_Mall_clockin_click"));
        // The points mall has an event of its own for signing in, which must not be sent from
        // here.
        Assert.Empty(game.Reported("Points_Mall_clockin_click"));
    });

    [Fact]
    public void ALevelTaskIsDoneByTheLevelsThatThePlayerWon() =>
        Scenario.Run(Regular with { Configure = static config => config.CurrencyMall.Items = [new() { Id = 1, Coins = 1000, Level = 3 }] }, game =>
        {
            Mall(game);
            // A new player stands at level 1, so convert is refused until two more wins bring
            // level 3.
            Assert.Equal("Reach level: 1/3", game.TextOf("taskInfo"));
            game.Tap("convertBtn");
            Assert.True(game.Shows("Finish the task first."));

            game.ClosePages().WinLevels(2);
            Mall(game).Tap("convertBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);
            Assert.Equal(1, Assert.Single(game.Account.CashOuts).Id);
        });

    [Fact]
    public void WithItsSwitchOffTheEntranceIsHiddenAndTheCoinsAreNotAsked() =>
        Scenario.Run(Regular with { Configure = static config => config.Switches["custom_withdraw"] = 0 }, game =>
        {
            Assert.False(game.Has("CurrencyMallEntrance"));
            // The switch stops the request for coins as well, not just the drawing of the
            // entrance.
            Assert.Empty(game.Network.To("/api/custom_coin"));
            Assert.Empty(game.Reported("Current_Mall_entrance_show"));
        });

    [Fact]
    public void TheHeadersButtonsOpenTheRulesTheQuestionsAndADollarAccountsCard()
    {
        Scenario.Run(Regular, game =>
        {
            Assert.NotNull(Mall(game).Tap("question").Wait(0.6f).Shown<KQPointsMallRuleView>());
            game.ClosePages();
            Assert.NotNull(Mall(game).Tap("sendEmailBtn").Wait(0.6f).Shown<KQQuestionView>());
        });
        // A dollar account has the card button in the header and no record button, hence a second
        // scenario with another country.
        Scenario.Run(Regular with { Country = "US" }, game =>
        {
            Assert.False(Mall(game).Has("recordBtn"));
            Assert.NotNull(game.Tap("creditCardBtn").Wait(0.6f).Shown<KQCreditCardView>());
        });
    }

    [Fact]
    public void WithThePointsMallOffItsRulesAndQuestionsAreNotOffered() =>
        Scenario.Run(Alone, game =>
        {
            Mall(game);
            // The rules and questions pages belong to the points mall, so their buttons go with it
            // while this mall still opens.
            Assert.Equal((true, false, false), (game.Has("CurrencyMall"), game.Has("question"), game.Has("sendEmailBtn")));
        });

    [Fact]
    public void RecordsThatCannotBeFetchedLeaveTheMallAsItWas() => Scenario.Run(Regular, game =>
    {
        Mall(game);
        game.Network.Fail("/withdrawRecord");
        game.Tap("recordBtn").Wait(0.6f);
        // The cover is lifted and the mall stays beneath, so the player can go on or try again.
        Assert.Equal((false, true, false), (game.Has("CurrencyMallRecord"), game.Has("CurrencyMall"), game.Has("Loading")));
    });
}
