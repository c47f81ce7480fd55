/*
 * Plays the points mall by taps: the new player's envelope, the conversion of coins into cash or a
 * gift card, the records, and the two guides that lead through the page. The first class checks
 * payments and refusals by comparing the page's texts with the simulated account, the requests and
 * the reported events. The second checks which taps a guide lets through and that it leaves the
 * page as it found it. Network faults are set before the tap that meets them and healed before the
 * retry.
 */
using static DorOdod.Harness.Screens.MallScreens;

namespace DorOdod.Tests.Sdk;

public class PointsMallTests
{
    const string Apply = "/withdraw/apply", Address = "farmer@example.com";

    /// <summary>The envelope is told in cash whether or not the balance was had at start-up: the mall's own page carries a rate.</summary>
    [Theory]
    [InlineData("known")]
    [InlineData("switched off")]
    [InlineData("not had")]
    public void ANewPlayerTakesTheEnvelopeFromTheMallAndSeesItUnderReview(string startUpBalance) => Scenario.Run(new Setup
    {
        Country = "DE",
        Configure = config => config.Switches["Balance"] = startUpBalance == "switched off" ? 0 : 1,
    }, game =>
    {
        // As when its request failed.
        if (startUpBalance == "not had")
            PlayerInfo.PlayerWithdrawInfo = null;
        // Guards the setup: the balance must be missing in both other cases, which reach that
        // state by different ways, one through a switch before start-up and one by clearing it
        // here. Without this check a case could pass while testing the wrong state.
        Assert.Equal(startUpBalance == "known", PlayerInfo.PlayerWithdrawInfo != null);
        game.Tap("PointsMallEntrance").Wait(0.6f);
        Assert.True(game.Has("maskObj") && game.Shows("€0.05"));
        Assert.Equal(0.05, KQPointsMallModel.Instance.newUserAmount!.cash);
        // The address form takes two confirmations: btn_ok accepts the entry and btn_send sends
        // it. The longer wait leaves time for the answer to reach the page.
        game.Tap("noviceWithdrawBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);

        Assert.Equal("new_user_envelope", Assert.Single(game.Account.CashOuts).Business);
        Assert.Contains(game.Network.To(Apply), request => request.Body.Contains("0.05"));
        // The button that offered the envelope now carries its state, and the amount stays in
        // euros even where no start-up balance was there to supply a rate.
        Assert.Equal(("Under review", "€0.05"), (game.TextOf("noviceWithdrawBtn"), game.TextOf("amountText")));
        Assert.False(game.Has("maskObj"));
        Assert.Single(game.Reported("point_novice_withdraw_success"));
    });

    /// <summary>
    /// Three steps follow one envelope. Right after the cash-out the entrance has no mark; in the
    /// next step the mark is there, and opening the mall removes it; in the last step it stays
    /// away, so the removal has been remembered.
    /// </summary>
    [Fact]
    public void TheEntranceTellsOfAPaidEnvelopeOnceAndForAll() => Scenario.Run(new Setup { Country = "DE" },
        game =>
        {
            game.Tap("PointsMallEntrance").Wait(0.6f).Tap("noviceWithdrawBtn").Wait(0.6f);
            game.Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f).ClosePages().Skip(TimeSpan.FromMinutes(2));
            Assert.False(game.Has("PointsMallEntrance/new"));
        },
        game =>
        {
            Assert.True(game.Wait(0.5f).Has("PointsMallEntrance/new"));
            game.Tap("PointsMallEntrance").Wait(0.6f).ClosePages();
            Assert.False(game.Has("PointsMallEntrance/new"));
        },
        game => Assert.False(game.Wait(0.5f).Has("PointsMallEntrance/new")));

    /// <summary>
    /// The envelope and the records fail differently. When the envelope's own request fails or is
    /// refused with a code, the mall does not open at all; when the records fail, it opens without
    /// the envelope. In no case may the loading cover stay, since the same entrance has to work
    /// once the network is healed.
    /// </summary>
    [Theory]
    [InlineData("/api/new_user_envelope", null, false)]
    [InlineData("/api/new_user_envelope", """{"code":7}""", false)]
    [InlineData("/withdrawRecord", null, true)]
    public void AnEnvelopeThatCannotBeHadLeavesTheMallFreeToOpen(string path, string? reply, bool opensWithout) =>
        Scenario.Run(new Setup { Country = "DE" }, game =>
        {
            // A null reply stands for a request that fails outright, any other for an answer that
            // refuses.
            if (reply == null)
                game.Network.Fail(path);
            else
                game.Network.Answer(path, reply);
            game.Tap("PointsMallEntrance").Wait(0.6f);
            Assert.Equal((opensWithout, false, false), (game.Has("PointsMall"), game.Has("noviceObj"), game.Has("Loading")));

            game.Network.Heal();
            game.ClosePages().Tap("PointsMallEntrance").Wait(0.6f);
            Assert.True(game.Has("maskObj") && game.Shows("€0.05"));
        });

    [Fact]
    public void SigningInUnlocksAnItemWhoseConversionTheLedgerPays() => Scenario.Run(Regular, game =>
    {
        Mall(game, 5000);
        Assert.Equal("Days signed in: 0/1", game.TextOf("taskInfo"));
        // The button can be tapped before the task is done, but it answers with a hint instead of
        // opening the address form.
        game.Tap("convertBtn");
        Assert.True(game.Shows("Finish the task first."));

        game.Tap("taskBtn").WatchVideo().Wait(0.5f);
        Assert.Equal("Days signed in: 1/1", game.TextOf("taskInfo"));
        game.Tap("convertBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);

        // The item costs 3000: 5000 coins become 2000 on the server and in the client's own
        // diamond count. The page shows 10,000 coins as €1, so €0.2 is left and the report names
        // 0.3.
        Assert.Equal(2000, game.Account.Coins);
        Assert.Equal(2000, PlayerData.I.diamond);
        Assert.Equal("€0.2", game.TextOf("cash"));
        Assert.Equal("0.3", Assert.Single(game.Reported("Points_Mall_claim_success"))["withdrawAmount"]);
        Assert.Equal(("ad_rebate", 2), (game.Account.CashOuts[0].Business, game.Account.CashOuts[0].Id));
    });

    /// <summary>
    /// Opening the records sends no request of its own, so the list comes from what the mall has
    /// already fetched. A cash-out made in between must therefore reach that list, or the new
    /// record would be missing when the page is opened again.
    /// </summary>
    [Fact]
    public void TheRecordsShowACashOutMadeWhileTheMallIsOpen() => Scenario.Run(Regular, game =>
    {
        const string Records = "/withdrawRecord";
        SignedIn(game);
        Mall(game, 5000).Wait(0.5f);
        // Counted after the mall has settled, so its own fetch of the records is not mistaken for
        // one made by the button.
        var asked = game.Network.To(Records).Count;
        game.Tap("recordBtn").Wait(0.6f);
        Assert.Equal((asked, false), (game.Network.To(Records).Count, game.Has("State")));

        game.Tap("PointsMallRecord/close").Tap("convertBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);
        game.Tap("recordBtn").Wait(0.6f);
        Assert.Equal(LanguagesTool.Get("under review"), game.TextOf("State"));
    });

    /// <summary>
    /// An answer with a refusing code and a request that fails outright lead to different messages,
    /// but in both cases the page and the account keep 5000 coins, shown as €0.5, and no cash-out
    /// is recorded.
    /// </summary>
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

    /// <summary>
    /// The balance is compared on the client, so too few coins never lead to a request to apply.
    /// </summary>
    [Fact]
    public void AShortBalanceIsToldBeforeAnythingIsAsked() => Scenario.Run(Regular, game =>
    {
        SignedIn(game);
        Mall(game, 100).Tap("convertBtn");
        Assert.True(game.Shows("Your balance is too low."));
        Assert.Empty(game.Network.To(Apply));
    });

    /// <summary>
    /// The item asks for 3000 coins, level 1 and one sign-in. With 100 coins both the balance and
    /// the sign-in are lacking, and the balance is named; with 5000 the sign-in alone is left to
    /// name.
    /// </summary>
    [Theory]
    [InlineData(100, "Your balance is too low.")]
    [InlineData(5000, "Finish the task first.")]
    public void AConversionIsRefusedForTheFirstUnmetConditionInTheOrderOfTheTasks(long coins, string toast) =>
        Scenario.Run(Regular with { Configure = static config => config.PointsMall.Items = [new() { Id = 1, Coins = 3000, Level = 1, SignIns = 1 }] },
            game =>
            {
                // Meets the level condition, so that it cannot be the reason for either refusal.
                PlayerInfo.GameLevel = 1;
                Mall(game, coins).Tap("convertBtn");
                Assert.True(game.Shows(toast));
                Assert.Empty(game.Network.To(Apply));
            });

    /// <summary>
    /// An unchecked item lets a player with 400 coins convert one that costs 1000. Plain
    /// subtraction would give -600, so the page and the account must both stop at 0, and the
    /// payment still counts as a success.
    /// </summary>
    [Fact]
    public void AnUncheckedItemThatTheServerPaysIsCountedWithoutAnErrorAndLeavesNoBalanceBelowZero() =>
        Scenario.Run(Regular with { Configure = static config => config.PointsMall.Items = [new() { Id = 1, Coins = 1000, Unchecked = true }] },
            game =>
            {
                Mall(game, 400).Tap("convertBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);

                Assert.False(game.Shows("Network error"));
                Assert.Single(game.Account.CashOuts);
                Assert.Equal(("€0", "x0", 0L), (game.TextOf("cash"), game.TextOf("money"), game.Account.Coins));
                Assert.Single(game.Reported("Points_Mall_claim_success"));
            });

    /// <summary>
    /// A leading space is enough for the address to be refused, and the form stays open for another
    /// try. The accepted address is filled in when the form is opened again after all pages were
    /// closed.
    /// </summary>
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

public class PointsMallGuideTests
{
    const string Address = "farmer@example.com";

    static Setup NewPlayer => NewUserItemFirst;

    /// <summary>
    /// A point that no step of either guide lifts something onto; TapOverlay checks this before
    /// each tap.
    /// </summary>
    static readonly Vector2 Elsewhere = new(-330, 610);

    /// <summary>
    /// With 999 coins the guide stays closed. One more coin in the next step makes 1000, the guide
    /// opens, and the conversion it leads to spends them all. The last step has coins enough again,
    /// but the stored flag keeps the guide from returning.
    /// </summary>
    [Fact]
    public void ANewPlayerWhoCanPayForTheFirstItemIsLedToConvertIt() => Scenario.Run(NewPlayer,
        game => Assert.Null(Mall(game, 999).Shown<KQGuideView_PointsMall_NewUser>()),
        game =>
        {
            // The second opening brings the announcement in front of the guide.
            Mall(game, 1).Wait(0.3f).Tap("Announce/btn_ok");
            Assert.NotNull(game.Shown<KQGuideView_PointsMall_NewUser>());
            // While the guide is up, the rest of the page lies out of reach. The tap on the
            // dimming that follows does not end the guide, and the button it points at can then be
            // used.
            Assert.False(game.CanReach(game.Find("GiftBtn")));
            TapOverlay(game);
            game.Tap("convertBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);

            Assert.Null(game.Shown<KQGuideView_PointsMall_NewUser>());
            Assert.Equal((1, 0L), (Settings.GetInt("had_show_GuideView_PointsMall_NewUser"), game.Account.Coins));
            Assert.True(game.CanReach(game.Find("GiftBtn")));
        },
        game => Assert.Null(Mall(game, 5000).Shown<KQGuideView_PointsMall_NewUser>()));

    /// <summary>
    /// Runs the tour with and without a new player's item in first place. In the first case the
    /// other guide's flag is set beforehand, since that guide would otherwise open over the page as
    /// well.
    /// </summary>
    [Theory, InlineData(false), InlineData(true)]
    public void TheTourCanBeFollowedToItsEndByTaps(bool newUserItemFirst) => Scenario.Run(
        newUserItemFirst ? new() { Country = "DE", Configure = NewPlayer.Configure, Settings = { ["had_show_GuideView_PointsMall_NewUser"] = 1 } } : Regular,
        game =>
    {
        SignedIn(game);
        var page = Mall(game, 20_000).Shown<KQPointsMallView>()!;
        game.Open(() => KQGuideView_PointsMall.ShowView(page));
        // The opening step waits for a tap on the item itself: a tap on the dimming leaves the
        // same text in place.
        Assert.True(game.Shows(LanguagesTool.Get("PointsMallGuide0")));
        TapOverlay(game);
        Assert.True(game.Shows(LanguagesTool.Get("PointsMallGuide0")));

        game.Tap(page.GroupItemList[1].bg);
        // These four steps each move on by a tap anywhere on the dimming.
        foreach (var step in new[] { 1, 2, 3, 4 })
        {
            Assert.True(game.Shows(LanguagesTool.Get($"PointsMallGuide{step}")), $"step {step}");
            // The uses left are lifted, not the whole cell.
            if (step == 2)
            {
                var cell = page.GroupItemList[1].Node;
                // A node with an Order of its own is drawn above the dimming. Here the description
                // and the count have one and the cell does not, so the remainder of the cell stays
                // dimmed.
                Assert.Equal((false, true, true), (cell.Order != null, cell.Need("des").Order != null, cell.Need("count").Order != null));
            }
            TapOverlay(game);
        }
        // Step 5 exists only for the new player's item. It ignores the dimming as the opening step
        // does and goes on after the item has been chosen and converted. Without that item the
        // tour passes from step 4 straight to step 6.
        if (newUserItemFirst)
        {
            Assert.True(game.Shows(LanguagesTool.Get("PointsMallGuide5")));
            TapOverlay(game);
            Assert.True(game.Shows(LanguagesTool.Get("PointsMallGuide5")));
            game.Tap(page.GroupItemList[0].bg).Tap("convertBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);
            Assert.Single(game.Account.CashOuts);
        }
        Assert.True(game.Shows(LanguagesTool.Get("PointsMallGuide6")));
        TapOverlay(game);

        Assert.Null(game.Shown<KQGuideView_PointsMall>());
        Assert.Equal(1, Settings.GetInt("had_show_GuideView_PointsMall"));
        // Whatever the tour lifted must be put back, or it would go on covering later pages. The
        // tree's first node is passed over, and the path names the offender if the check fails.
        Assert.All(page.Node.Tree().Skip(1), node => Assert.True(node.Order == null, node.Path));
        Assert.True(game.CanReach(game.Find("GiftBtn")));
    });

    /// <summary>Taps the dimming, away from whatever a step has lifted.</summary>
    static TestGame TapOverlay(TestGame game)
    {
        // Makes sure that the dimming is the topmost thing at this point. Otherwise the tap could
        // land on a lifted part and move the guide on for the wrong reason.
        Assert.Equal("next", Pointer.HitsAt(Elsewhere).First().Name);
        return game.TapAt(Elsewhere).Wait(0.2f);
    }
}
