/*
 * Checks the lucky draw from the page down to its rules. The first class plays it in the running
 * game: the tour, draws paid by key or video, the daily limit, the two tasks that give keys, and
 * the weekly restart. Its results are read from static counters on KQLuckyDrawPhoneModel and from
 * the open page. The second class calls the signing, choosing, parsing and formatting methods
 * directly, with fixed inputs. A draw is charged when it starts and pays out when the light stops,
 * so tests call UntilStopped before checking prizes.
 */
using DorOdod.Server;
using static DorOdod.Harness.Screens.DrawScreens;

namespace DorOdod.Tests.Sdk;

public class LuckyDrawTests
{
    const string AdRequest = "/rest/marketing/rta/adrequest";

    /// <summary>
    /// Looks the page up afresh on each call, so it must be open at that moment; after a restart no
    /// stale page is used.
    /// </summary>
    static KQLuckyDrawPhoneView Page(TestGame game) => game.Shown<KQLuckyDrawPhoneView>()!;

    /// <summary>
    /// Matches on the start of the path only, so a test can count calls to a kind of link without
    /// knowing the rest of it.
    /// </summary>
    static IEnumerable<SentRequest> Visited(TestGame game, string path) =>
        game.Network.Requests.Where(request => request.Url.AbsolutePath.StartsWith(path, StringComparison.Ordinal));

    /// <summary>A restart, once the pages that greet a returning player have been closed.</summary>
    static TestGame Returning(TestGame game) => game.Wait(3.5f).ClosePages();

    /// <summary>
    /// Waits for both flags, since the page's lock and the table's running light are kept
    /// separately. It gives up at 20.
    /// </summary>
    static TestGame UntilStopped(TestGame game) => game.WaitUntil(() => !Page(game).lockView && !Page(game).tablePanel.IsOnClickPlaying, 20);

    [Fact]
    public void TheFirstOpeningToursThePageWithAFreeDrawOnTheSixthCellAndTheSecondDoesNot() => Scenario.Run(
        game =>
        {
            Draw(game);
            Assert.True(game.Has("TextBg") && Page(game).isGuideing);
            Assert.Single(game.Reported("lucky_draw_page_show"));
            Assert.Single(game.Reported("lucky_draw_entrance_click"));

            // During the tour neither the rules nor the close button may be reached, so the player
            // cannot leave halfway.
            Assert.False(game.CanReach(Page(game).peraturanBtn.Node) || game.CanReach(Page(game).close.Node));
            game.Tap("TextBg").Tap("drawBtn");
            UntilStopped(game);
            // Index 5 is the sixth cell, counted from 0, and it gives one phone piece. One of the
            // day's 15 draws is used, leaving 14.
            Assert.Equal((5, 0, 1, 14), (Page(game).drawIndex, KQLuckyDrawPhoneModel.keyCount, KQLuckyDrawPhoneModel.phonekey,
                KQLuckyDrawPhoneModel.EveryDayDrawCount));
            // The tour's draw must not be reported as a click, unlike the ordinary draws below.
            Assert.Empty(game.Reported("lucky_draw_click"));

            // The last tap does two things: it opens the rules and ends the tour, and the stored
            // key then keeps the second run free of it.
            game.Wait(0.5f).Tap("TipsOk").Tap("TextBg").Tap("TextBg").Tap("peraturanBtn");
            Assert.True(game.Has("LuckyDrawPhoneRule"));
            Assert.False(Page(game).isGuideing);
            Assert.Equal(1, Settings.GetInt(KQLuckyDrawPhoneView.GuideKey));
        },
        game =>
        {
            Draw(game);
            Assert.False(game.Has("TextBg") || Page(game).isGuideing);
        });

    [Fact]
    public void ATableShorterThanTheTourGivesItsLastEntryAndTheTourGoesOn() => Scenario.Run(new Setup
    {
        Configure = config => config.LuckyDraw.Cells =
        [
            new() { Prize = LuckyDrawPrize.Nothing, Weight = 5 },
            new() { Prize = LuckyDrawPrize.Nothing, Weight = 5 },
            new() { Prize = LuckyDrawPrize.Keys, Count = 2, Weight = 5 },
        ],
    }, game =>
    {
        Draw(game).Tap("TextBg").Tap("drawBtn");
        UntilStopped(game);
        // The tour wants index 5, but with three cells it falls back to the last, index 2, whose
        // prize is 2 keys.
        Assert.Equal((2, 2), (Page(game).drawIndex, KQLuckyDrawPhoneModel.keyCount));
        game.Wait(0.5f).Tap("TipsOk").Tap("TextBg").Tap("TextBg").Tap("peraturanBtn");
        Assert.False(Page(game).isGuideing);
    });

    [Fact]
    public void AKeyDrawsOnceAndTheDrawnPrizeIsGiven() => Scenario.Run(Toured, game =>
    {
        Draw(game).Tap("drawBtn");
        Assert.True(Page(game).lockView);
        // Key and draw are both spent at the tap, before the light stops. With no key left, the
        // button changes from the key picture to the video one.
        Assert.Equal((0, 14), (KQLuckyDrawPhoneModel.keyCount, KQLuckyDrawPhoneModel.EveryDayDrawCount));
        Assert.True(game.Has("drawBtn/adsImg") && !game.Has("drawBtn/keyImg"));

        // The cell is chosen at random but already fixed when the light starts, so the entry is
        // read now and the expected counts are worked out from it.
        var entry = Page(game).luckyDrawPhone.lotteryProbabilities[Page(game).drawIndex];
        UntilStopped(game);
        var counts = (KQLuckyDrawPhoneModel.keyCount, KQLuckyDrawPhoneModel.phonekey, KQLuckyDrawPhoneModel.lazadakey);
        Assert.Equal(entry.RewardType switch
        {
            LotteryProbability.Keys => (entry.RewardCount, 0, 0),
            LotteryProbability.PhonePieces => (0, entry.RewardCount, 0),
            LotteryProbability.ShopPieces => (0, 0, entry.RewardCount),
            _ => (0, 0, 0),
        }, counts);
        // An empty cell shows no prize window; any other prize does.
        Assert.Equal(entry.RewardType != LotteryProbability.Nothing, game.Has("TipsView"));
        Assert.Single(game.Reported("lucky_draw_click"));
    });

    [Fact]
    public void WithTheSkipTickedTheLightStopsTheFirstTimeItReachesTheChosenCell() => Scenario.Run(Toured, game =>
    {
        Draw(game).Tap("jumpTgl").Tap("drawBtn");
        var cell = Page(game).drawIndex;
        Assert.True(Page(game).tablePanel.IsOnClickPlaying);
        // Allows two frames a cell and four to spare: 14 frames for cell 5. A light that ran extra
        // laps first would still be moving when the loop ends.
        for (var frame = 0; frame < 2 * cell + 4; frame++)
            game.Step();
        Assert.False(Page(game).tablePanel.IsOnClickPlaying);
        Assert.Equal(cell, Page(game).tablePanel.haloIndex);
        Assert.True(Page(game).tablePanel.eff_SelectFrame!.Active);
    });

    [Theory]
    [InlineData(true, 14)]
    [InlineData(false, 15)]
    public void WithoutAKeyAWatchedVideoDraws(bool watched, int drawsLeft) => Scenario.Run(Toured, game =>
    {
        HalfWay(game).Tap("drawBtn");
        if (watched)
            game.WatchVideo();
        else
            game.CloseVideoEarly();
        Assert.Equal(drawsLeft, KQLuckyDrawPhoneModel.EveryDayDrawCount);
        // A video closed early must leave the page unlocked and the 15 draws whole; a watched one
        // locks the page and takes one.
        Assert.Equal(watched, Page(game).lockView);
        // Closing must work in both cases, so neither path may leave the page locked for good.
        UntilStopped(game).Wait(0.5f).ClosePages();
        Assert.False(game.Has("LuckyDrawPhone"));
    });

    [Fact]
    public void TheDrawsOfADayAreCountedAndComeBackTheNextDay() => Scenario.Run(
        new Setup
        {
            Settings = { [KQLuckyDrawPhoneView.GuideKey] = 1, [KQLuckyDrawPhoneModel.TitleKey] = Title, ["EveryDayDrawCount"] = 0, ["LUCKY_DRAW_KEY"] = 3 },
        },
        game =>
        {
            Draw(game).Tap("drawBtn");
            Assert.Equal("No draws left today. Come back tomorrow!", game.TextOf("toast"));
            // The press is reported even though it is refused, but the three keys stay.
            Assert.Single(game.Reported("lucky_draw_click"));
            Assert.Equal((3, false), (KQLuckyDrawPhoneModel.keyCount, Page(game).lockView));
            game.Skip(TimeSpan.FromDays(1));
        },
        game =>
        {
            Draw(Returning(game)).Tap("drawBtn");
            // The new day refills the draws to 15, and this one takes it to 14, paid for with one
            // of the three keys.
            Assert.Equal((2, 14), (KQLuckyDrawPhoneModel.keyCount, KQLuckyDrawPhoneModel.EveryDayDrawCount));
        });

    [Fact]
    public void WhenNothingCanBeDrawnNoKeyNorDrawIsSpent() => Scenario.Run(new Setup
    {
        Settings =
        {
            [KQLuckyDrawPhoneView.GuideKey] = 1, [KQLuckyDrawPhoneModel.TitleKey] = Title, ["LUCKY_DRAW_PHONE_KEY"] = 9,
            ["LUCKY_DRAW_LAZADA_KEY"] = 19,
        },
        Configure = config => config.LuckyDraw.Cells =
        [
            new() { Prize = LuckyDrawPrize.PhonePieces, Count = 1, Weight = 5 },
            new() { Prize = LuckyDrawPrize.ShopPieces, Count = 1, Weight = 5 },
            new() { Prize = LuckyDrawPrize.Keys, Count = 1, Weight = 0 },
        ],
    }, game =>
    {
        // No cell can be chosen here: 9 phone pieces and 19 shop pieces rule out their kinds, and
        // the keys cell has weight 0. The choice therefore has to come before any payment, or the
        // key would be lost.
        Draw(game).Tap("drawBtn");
        Assert.Equal("There is nothing left to draw right now.", game.TextOf("toast"));
        Assert.Equal((1, 15, false), (KQLuckyDrawPhoneModel.keyCount, KQLuckyDrawPhoneModel.EveryDayDrawCount, Page(game).lockView));
        game.Tap("close");
        Assert.False(game.Has("LuckyDrawPhone"));
    });

    [Fact]
    public void AVisitToTheShopCountsAtTheServerAndGivesAKeyOnceADay() => Scenario.Run(
        Toured,
        game =>
        {
            Draw(game);
            var visit = Page(game).luckyDrawTaskItems[0];
            Assert.Equal(("Visit the sample shop", "0/1", "UI/Icon/link"), (visit.nameTxt.PlainText, visit.taskCountTxt.PlainText, visit.icon.Sprite?.Name));
            Assert.Equal("UI/Icon/calendar", Page(game).luckyDrawTaskItems[1].icon.Sprite?.Name);
            // Showing the row already sends one request under /i/; the one under /cm/ is only
            // expected once the visit has been made.
            Assert.Single(Visited(game, "/i/"));

            game.Tap(visit.redeemButton).ReturnFromPartner().Wait(0.5f);
            // One key to start with and one for the visit make 2. The server's answer also sets
            // the count that the row shows as "1/1".
            Assert.Equal((1, 2), (KQLuckyDrawPhoneModel.lazadaCount, KQLuckyDrawPhoneModel.keyCount));
            Assert.Equal("1/1", visit.taskCountTxt.PlainText);
            Assert.False(visit.redeemButton.Node.Active);
            Assert.Equal("0", Assert.Single(game.Reported("lucky_draw_task_claim"))["task_id"]);
            Assert.Single(Visited(game, "/cm/"));
        },
        game =>
        {
            Draw(Returning(game));
            // A visit already counted today needs no campaign, so reopening the page must not ask
            // for one again.
            Assert.Empty(game.Network.To(AdRequest));
            Assert.Equal("1/1", Page(game).luckyDrawTaskItems[0].taskCountTxt.PlainText);
            game.ClosePages().Skip(TimeSpan.FromDays(1));
        },
        game =>
        {
            Draw(Returning(game));
            Assert.Equal((0, "0/1"), (KQLuckyDrawPhoneModel.lazadaCount, Page(game).luckyDrawTaskItems[0].taskCountTxt.PlainText));
        });

    [Fact]
    public void AVisitAskedAboutTwiceBeforeTheAnswerGivesOneKey() => Scenario.Run(Toured, game =>
    {
        // Two returns of focus in quick succession ask twice before the first answer is back.
        Draw(game).Tap(Page(game).luckyDrawTaskItems[0].redeemButton).WaitFor<DorOdod.Host.PartnerCard>(atMost: 5);
        Page(game).lazadaQuery();
        Page(game).lazadaQuery();
        game.Wait(1).ReturnFromPartner();
        // Three answers may come back, yet the count stops at 1 and the keys at 1 + 1 = 2.
        Assert.Equal((1, 2), (KQLuckyDrawPhoneModel.lazadaCount, KQLuckyDrawPhoneModel.keyCount));
    });

    [Fact]
    public void ACheckInGivesAKeyAndItsRowIsDone() => Scenario.Run(Toured, game =>
    {
        Draw(game);
        var checkIn = Page(game).luckyDrawTaskItems[1];
        game.Tap(checkIn.redeemButton);
        Assert.Equal((1, 2, "1/1"), (KQLuckyDrawPhoneModel.signCount, KQLuckyDrawPhoneModel.keyCount, checkIn.taskCountTxt.PlainText));
        Assert.False(checkIn.redeemButton.Node.Active);
        Assert.Equal("1", game.Reported("lucky_draw_task_claim")[0]["task_id"]);
    });

    [Theory]
    [InlineData("""{"code":"0","data":{"target_list":[],"token":"t"}}""")]
    [InlineData("""{"code":"InvalidSignature"}""")]
    [InlineData(null)]
    public void WithoutATargetedCampaignOnlyTheCheckInIsOffered(string? answer) => Scenario.Run(Toured, game =>
    {
        // The null case makes the request itself fail; the others get an answer with an empty list
        // or an error code. All must end alike.
        if (answer == null)
            game.Network.Fail(AdRequest);
        else
            game.Network.Answer(AdRequest, answer);
        Draw(game);
        // The check-in moves up into the first row and the second is hidden, so a row's position
        // does not tell which task it holds.
        var first = Page(game).luckyDrawTaskItems[0];
        Assert.Equal(("Check in today", "UI/Icon/calendar"), (first.nameTxt.PlainText, first.icon.Sprite?.Name));
        Assert.False(Page(game).luckyDrawTaskItems[1].Node.Active);
        Assert.False(game.Has("Loading"));
    });

    [Fact]
    public void TheAdRequestIsEscapedSignedOverItsPlainValuesAndLoggedWithoutItsSecrets() => Scenario.Run(game =>
    {
        LazadaBean? bean = null;
        // The answer comes through a callback, so the game has to keep running until bean is set.
        // The id holds a plus, an ampersand, an equals sign and a space on purpose: unescaped,
        // they would split or change the query.
        game.Open(() => LazadaUtils.RatRequest("ad+id&x=1 2", "ID", result => bean = result)).WaitUntil(() => bean != null);

        Assert.True(bean!.show);
        Assert.Contains(bean.campaignId, LazadaUtils.campaignMap.Select(campaign => campaign.campaign_id));
        var query = Assert.Single(game.Network.To(AdRequest)).Url.Query;
        // The ampersands on both sides prove that the escaped id is one whole value.
        Assert.Contains("&gaid=ad%2Bid%26x%3D1%202&", query);
        Assert.Contains("&campaign_id_list=%5B%2211040000832475%22%2C", query);
        // Single also requires that the request is logged exactly once.
        var logged = game.Logs.Single(entry => entry.Text.Contains(AdRequest)).Text;
        Assert.DoesNotContain("sign=", logged);
        Assert.DoesNotContain("gaid", logged);
    });

    [Fact]
    public void TheRulesShowTheWeekAndThePrizes() => Scenario.Run(Toured, game =>
    {
        Rules(game);
        // Seven days counted with both ends, 10 to 16 March; the stored end is the day after.
        Assert.Equal("Activity period: 2027.3.10-2027.3.16", game.TextOf("data"));
        Assert.Equal("20 pieces make the Sample voucher.", game.TextOf("rule2"));
        Assert.True(game.Shows("every winner in the ticker is made up"));
    });

    [Fact]
    public void TheKeysOfTheDeveloperSceneDoNothingInPlayAndTheirRunGrantsNothing() => Scenario.Run(Toured, game =>
    {
        Draw(game);
        // The key is pressed first with the developer switch off, to show that it is ignored in
        // ordinary play.
        Keyboard.Press(KeyCode.H);
        game.Step();
        Assert.False(Page(game).tablePanel.IsOnClickPlaying);

        RotaryTablePanel.developerKeys = true;
        Keyboard.Press(KeyCode.H);
        game.Step();
        Assert.True(Page(game).tablePanel.isThreeDraw && Page(game).lockView);
        // A tap during the developer run must not start a paid draw, so the key count stays at 1.
        game.Tap("drawBtn");
        Assert.Equal(1, KQLuckyDrawPhoneModel.keyCount);
        UntilStopped(game);
        // The run stops on cells like any other but pays nothing and opens no prize window.
        Assert.Equal((1, 0, 0, false), (KQLuckyDrawPhoneModel.keyCount, KQLuckyDrawPhoneModel.phonekey, KQLuckyDrawPhoneModel.lazadakey,
            game.Has("TipsView")));

        // Asking for 9 must leave the table at rest.
        Page(game).tablePanel.OnClickDrawFun(9);
        Assert.False(Page(game).tablePanel.IsOnClickPlaying);
    });

    // Each week begins afresh with one key; a new title begins one at once. The first visit of a day brings its draws, in a new week too.
    [Theory]
    [InlineData(Title, 0, true, 0, 2)]
    [InlineData(Title, 0, true, 1, 15)]
    [InlineData(Title, 1, false, 0, 2)]
    [InlineData(Title, -1, false, 0, 2)]
    [InlineData(Title, -1, false, 1, 15)]
    [InlineData("Last week's draw", 3, true, 0, 2)]
    [InlineData("Last week's draw", 3, true, 2, 15)]
    public void TheActivityStartsOverOnANewTitleOrOnItsEndDate(string storedTitle, int daysToEnd, bool startsOver, int daysSinceVisit, int draws)
    {
        var today = new DateOnly(2027, 3, 10);
        // A worked row: the same title, an end 0 days away and a last visit 1 day ago give an end
        // of 10 March and a visit on 9 March.
        var (end, visited) = (today.AddDays(daysToEnd), today.AddDays(-daysSinceVisit));
        Scenario.Run(new Setup
        {
            Settings =
            {
                [KQLuckyDrawPhoneView.GuideKey] = 1, [KQLuckyDrawPhoneModel.TitleKey] = storedTitle, ["LUCKY_DRAW_KEY"] = 4,
                ["LUCKY_DRAW_PHONE_KEY"] = 6, ["ActivityOverYear"] = end.Year, ["ActivityOverMonth"] = end.Month, ["ActivityOverDay"] = end.Day,
                ["_Year"] = visited.Year, ["_Month"] = visited.Month, ["_Day"] = visited.Day, ["EveryDayDrawCount"] = 2,
            },
        }, game =>
        {
            Draw(game);
            // Starting over sets one key and no pieces; otherwise the stored 4 and 6 survive.
            Assert.Equal(startsOver ? (1, 0) : (4, 6), (KQLuckyDrawPhoneModel.keyCount, KQLuckyDrawPhoneModel.phonekey));
            // A restart on 10 March moves the end seven days on, to 17 March; without one the
            // stored end is kept, even when it lies a day back.
            Assert.Equal(startsOver ? new DateOnly(2027, 3, 17) : end, KQLuckyDrawPhoneModel.ActivityOver);
            // Draws depend on the visit date alone: a visit earlier today keeps the stored 2, an
            // older one brings 15, whether or not the week restarts.
            Assert.Equal((draws, today), (KQLuckyDrawPhoneModel.EveryDayDrawCount, KQLuckyDrawPhoneModel.VisitDate));
        });
    }
}

/// <summary>
/// Covers the rules that need no running game, by calling static methods and comparing what they
/// return.
/// </summary>
public class LuckyDrawRuleTests
{
    // Worked out with openssl over "/marketing/rta/adrequest" followed by the sorted keys and values; the empty country is left out.
    const string Signature = "9EF578A9578B4309DFED65CFB318A64CF0F78530E7D9805AF3E8EB45A2CFE936";

    [Fact]
    public void TheSignatureIsTheHmacOfTheSortedNonEmptyPairs()
    {
        // Given out of order and with an empty country, so the signature only matches if
        // SignRequest sorts the pairs and drops the empty one itself. The values are plain, not
        // escaped for a URL.
        KeyValuePair<string, string>[] parameters =
        [
            new("app_key", "123456"), new("timestamp", "1700000000000"), new("sign_method", "sha256"), new("country", ""),
            new("member_id", "123456789"), new("gaid", "ad-device-1"), new("campaign_id_list", """["11","22"]"""),
        ];
        Assert.Equal(Signature, LazadaUtils.SignRequest(parameters, "test-partner-secret", LazadaUtils.ApiName));
    }

    [Theory]
    [InlineData(new[] { 0, 5, 5 }, 0, 0, 0, 1)]
    [InlineData(new[] { 0, 5, 5 }, 0, 0, 4, 1)]
    [InlineData(new[] { 0, 5, 5 }, 0, 0, 5, 2)]
    [InlineData(new[] { 0, 5, 5 }, 9, 0, 0, 2)]
    [InlineData(new[] { 0, 5, 5 }, 9, 19, 0, -1)]
    [InlineData(new[] { 0, 0, 0 }, 0, 0, 0, -1)]
    public void AnEntryIsDrawnInProportionToItsWeightAmongThoseThatMayBe(int[] weights, int phonePieces, int shopPieces, int roll, int drawn)
    {
        // Keys, phone pieces, shop pieces, and last one of a kind that no table knows.
        int[] kinds = [LotteryProbability.Keys, LotteryProbability.PhonePieces, LotteryProbability.ShopPieces];
        // Weights 0, 5, 5 add up to 10: rolls 0 to 4 fall on index 1 and 5 to 9 on index 2. With 9
        // phone pieces index 1 drops out, so roll 0 gives 2.
        List<LotteryProbability> entries = [.. weights.Select((weight, index) => new LotteryProbability { RewardType = kinds[index], Chance = weight })];
        // Its weight of 100 would win if it were counted, so the rows expecting -1 also prove that
        // unknown kinds are left out.
        entries.Add(new LotteryProbability { RewardType = 7, Chance = 100 });
        // The last argument stands in for the random source, which makes the roll fixed. A result
        // of -1 means that nothing may be drawn.
        Assert.Equal(drawn, KQLuckyDrawPhoneModel.Choose(entries, phonePieces, shopPieces, _ => roll));
    }

    [Theory]
    [InlineData("""{"code":"0","data":{"target_list":[{"campaign_id":"11040000833417","target":true},{"campaign_id":"11040000833416","target":true}],"token":"tk"}}""", "11040000833417")]
    [InlineData("""{"code":"0","data":{"target_list":[{"campaign_id":"9999","target":true}],"token":"tk"}}""", null)]
    [InlineData("""{"code":"0","data":{"target_list":[{"campaign_id":"11040000833417","target":false}],"token":"tk"}}""", null)]
    [InlineData("""{"code":"7","data":{"target_list":[{"campaign_id":"11040000833417","target":true}]}}""", null)]
    public void TheFirstTargetedCampaignThatTheTableKnowsIsOffered(string answer, string? campaign)
    {
        // An unknown id, a false target or a code other than "0" still gives a bean, with show
        // false and an empty campaign id.
        var bean = LazadaUtils.BeanOf(answer);
        Assert.Equal((campaign != null, campaign ?? ""), (bean.show, bean.campaignId));
        if (campaign != null)
            Assert.Matches("^[0-9a-f]{32}$", bean.eventId);
    }

    [Theory]
    [InlineData("IDR", @"^62 08\*{5,10}\d{1,4}$")]
    [InlineData("RUB", @"^\d{1,4}\*{7,15}\d{1,4}$")]
    [InlineData("NGN", @"^234\*{9}\d{1,4}$")]
    [InlineData("THB", @"^0\*{6}\d{1,4}$")]
    [InlineData("USD", @"^[a-z]{4}\*{5,7}@example\.com$")]
    public void TheTickerMakesUpWinnersInTheShapeOfTheCurrencysCountry(string currency, string shape)
    {
        // The winners are random, so a single match could be luck; twenty are tried for each
        // currency.
        for (var i = 0; i < 20; i++)
            Assert.Matches(shape, KQLuckyDrawPhoneView.SampleWinner(currency));
    }

    [Fact]
    public void TheRulesPeriodEndsTheDayBeforeTheStoredEnd()
    {
        // The end is exclusive: 4 March is shown as 3.3, and months and days carry no leading
        // zeros. Missing dates give a dash.
        Assert.Equal("2027.2.25-2027.3.3", KQLuckyDrawRuleView.Period(new(2027, 2, 25), new(2027, 3, 4)));
        Assert.Equal("-", KQLuckyDrawRuleView.Period(null, null));
    }
}
