/*
 * Drives the offer wall from its merge rules up to whole sessions played by taps: the order of
 * offers and banners, tracking links, task lines, claims, cash-outs, reloads, the featured offer
 * and the sliding home banner. Rule tests call the game's methods directly, some inside
 * Scenario.Bare. Session tests pass one or more steps to Scenario.Run, where a later step finds
 * the settings and account that the earlier one left. Requests, reported events and opened links
 * add up within a session, so many tests take a count before an action and compare it afterwards.
 */
using System.Globalization;
using DorOdod.Server;
using static DorOdod.Harness.Screens.OfferScreens;

namespace DorOdod.Tests.Sdk;

public class OfferWallTests
{
    /// <summary>
    /// Wall names this path, yet Wall(game) in the tests calls a helper method: in a call C# passes
    /// over a member that cannot be invoked, so the two do not clash.
    /// </summary>
    const string Address = "farmer@example.com", Wall = "/api/coin_wall", TakeCash = "/api/coin_wall/take_withdraw_coin";

    /// <summary>
    /// Offers are a letter and an index, banners "+" or, for the placement's own, "*" before a letter and an index. The placement, when
    /// it is ready, is "P" and an index, and "P" alone when it has no picture of its own. The result lists the entries by letter.
    /// </summary>
    [Theory]
    [InlineData("A1 B2 C3", "+X0 +Y2 +Z5", "P1", 0, "", "XAPBCYZ")]
    [InlineData("", "+X0 +Y2 +Z5", "P1", 0, "", "PXYZ")]
    [InlineData("A1 B2 C3", "", "P7", 0, "", "ABCP")]
    [InlineData("A1 B2 C3", "+Y9", "P3", 0, "", "ABCPY")]
    [InlineData("A1 B2 C3", "", "", 2, "A:2 Q:1", "BCA")]
    [InlineData("A1 B2 C3", "", "", 0, "A:2", "ABC")]
    [InlineData("A1 B2 C3", "", "", -1, "A:2", "ABC")]
    [InlineData("A1 B2 C3", "*O0 +X1", "", 0, "", "AXBC")]
    [InlineData("A1 B2 C3", "*O0 +X1", "P", 0, "", "OAXBC")]
    [InlineData("A1 B2 C3", "*O0 +X1", "P2", 0, "", "AXBPC")]
    [InlineData("C3 A1 B2", "+Y1 +X0", "", 0, "", "XAYBC")]
    public void OffersAndBannersAreMergedInOrder(string offers, string banners, string placement, int weight, string counts, string order)
    {
        // Each word is cut by position: "A1" gives prdId "A" and index 1, "+X0" gives url "X",
        // index 0 and the ordinary banner type, and "A:2 Q:1" gives a map of two counts. With
        // weight 2 and a count of 2, offer A goes behind B and C, while weights of 0 and -1 leave
        // the order alone. The count for Q has no offer to match and changes nothing.
        var config = new KQIntegralWallConfig
        {
            withdrawItems = [.. Words(offers).Select(word => new KQIntegralItem { prdId = word[..1], index = int.Parse(word[1..], CultureInfo.InvariantCulture) })],
            otherCoinWallItems = [.. Words(banners).Select(word => new KQOtherItem
            {
                url = word[1..2],
                index = int.Parse(word[2..], CultureInfo.InvariantCulture),
                type = word[0] == '*' ? nameof(KQOtherItemType.OkSpin) : nameof(KQOtherItemType.BirchMole),
            })],
            weight = weight,
            prdIdAdNumMap = Words(counts).Select(pair => pair.Split(':')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture)),
        };
        // A null tile stands for a placement that is not ready. "P2" has a picture and enters the
        // list as an entry of its own; a bare "P" has none, and then the placement's own banner O
        // shows instead. With no tile at all, or with a pictured one, O drops out: compare "AXBC",
        // "OAXBC" and "AXBPC".
        OKSpinPlacement? tile = placement.Length == 0 ? null
            : new() { image = placement.Length > 1 ? "tile.png" : "", index = placement.Length > 1 ? int.Parse(placement[1..], CultureInfo.InvariantCulture) : 0 };

        // The offers need not arrive sorted: "C3 A1 B2" with "+Y1 +X0" comes out as X, A, Y, B, C.
        var merged = KQIntegralWallModel.Merge(config, tile);

        // The placement's entry is known by its null url, since each banner built above has a
        // one-letter url. An entry of an unexpected type prints as "?" and so spoils the compared
        // string instead of passing unnoticed.
        Assert.Equal(order, string.Concat(merged.Select(entry => entry switch
        {
            KQIntegralItem offer => offer.prdId,
            KQOtherItem { url: null } => "P",
            KQOtherItem banner => banner.url,
            _ => "?",
        })));

        // Dropping empty entries makes "" an empty list. A plain Split would return one empty
        // word, and cutting its first letter would throw.
        static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// The tracker's host decides the form of the link. On a match the invitation travels as
    /// escaped JSON in label, with utm_source and utm_campaign; otherwise it travels as bindCode,
    /// with pid and af_c_id. Escaping keeps a value in one piece: the code "ab&amp;c=1" becomes
    /// "ab%26c%3D1", where a raw ampersand would begin another parameter.
    /// </summary>
    [Theory]
    [InlineData("https://apps.example/p", "ab&c=1", "https://apps.example/p?bindCode=ab%26c%3D1&pid=sample%20one&af_c_id=game")]
    [InlineData("https://app.adjust.com/xyz", "AB7", "https://app.adjust.com/xyz?label=%7B%22bindCode%22%3A%22AB7%22%2C%22inviteType%22%3A1%7D&utm_source=sample%20one&utm_campaign=game")]
    [InlineData("https://track.example/xyz", "AB7", "https://track.example/xyz?label=%7B%22bindCode%22%3A%22AB7%22%2C%22inviteType%22%3A1%7D&utm_source=sample%20one&utm_campaign=game", "track.example")]
    [InlineData("https://app.adjust.com/xyz", "AB7", "https://app.adjust.com/xyz?bindCode=AB7&pid=sample%20one&af_c_id=game", "")]
    public void TheTrackingLinkCarriesTheInvitationWithEveryValueEscaped(string oneLinkUrl, string inviteCode, string link,
        string trackerHost = "app.adjust.com") => Scenario.Bare(_ =>
        Assert.Equal(link, KQIntegralWallItem.TrackingLink(new() { oneLinkUrl = oneLinkUrl, mediaSource = "sample one" }, inviteCode, "game",
            trackerHost)));

    /// <summary>An offer of a task and a second one of nine levels: the lines' buttons and counts, or null when the row is hidden.</summary>
    [Theory]
    [InlineData(0, "install", 0, 0, 1, false, "Install 0/1, Go 0/9")]
    [InlineData(0, "install", 1, 1, 1, false, "Received 1/1, Go 0/9")]
    [InlineData(2, "install", 0, 0, 1, false, "Go 0/9")]
    [InlineData(1, "install", 0, 0, 1, false, "Go 0/1, Go 0/9")]
    [InlineData(1, "install", 0, 1, 1, false, "Claim 1/1, Go 0/9")]
    [InlineData(0, "level", 0, 2, 3, false, "Go 2/3, Go 0/9")]
    [InlineData(0, "level", 0, 5, 3, false, "Claim 3/3, Go 0/9")]
    [InlineData(0, "level", 1, 3, 3, true, null)]
    [InlineData(2, "install", 0, 0, 1, true, null)]
    public void ATaskLineShowsTheFirstStateThatHolds(int invitedType, string gameCode, int taked, int current, int levels, bool secondTaken,
        string? shown) => Scenario.Bare(_ =>
        {
            // The row is built from its template under the scene's root, so its lines can be read
            // without a server or an opened wall.
            var row = Scene.Root.Add(KQIntegralWallItem.Template()).Need<KQIntegralWallItem>();
            // The first task takes its values from the case. The second has no progress set, so it
            // reads "Go 0/9" until it is taken, and it shows whether the first task's state leaks
            // into its neighbour.
            KQIntegralItemTask[] tasks =
            [
                new() { gameCode = gameCode, taked = taked, currentLevel = current, levels = levels },
                new() { gameCode = "level", levels = 9, taked = secondTaken ? 1 : 0 },
            ];
            // Taken comes before claimable, and claimable before the rest. Progress is capped at
            // the goal, so 5 of 3 reads "Claim 3/3". With invitedType 2 the install task gets no
            // line and does not keep the row visible either: once the second task is taken, the
            // row hides although the install task is untaken.
            row.ShowContent(null!, new() { invitedType = invitedType, tasks = tasks });
            // The first three children of task_content are not task lines, so reading begins at
            // the fourth.
            var lines = row.task_content.Children.Skip(3).Select(line => $"{Label(line)} {Progress(line)}");
            // A hidden row is turned into null, which keeps it apart from a visible row without
            // lines, whose joined text would be empty.
            Assert.Equal(shown, row.Node.Active ? string.Join(", ", lines) : null);
        });

    /// <summary>
    /// The value comes from the first piece that holds "a=", not from a key that is exactly a: in
    /// "b=1&amp;ca=7&amp;a=2" the piece "ca=7" comes first and yields "7". The letter alone is not
    /// enough, so a link without a query yields null, while a bare "a=5" needs no address before
    /// it.
    /// </summary>
    [Theory]
    [InlineData("https://x.example/apps/rocket?a=rocket&b=2", "rocket")]
    [InlineData("https://x.example/apps?b=1&ca=7&a=2", "7")]
    [InlineData("https://x.example/apps/rocket", null)]
    [InlineData("a=5", "5")]
    public void ABannersCampaignIsTheValueOfItsFirstPieceWithA(string url, string? campaign) =>
        Assert.Equal(campaign, KQIntegralWallView.CampaignOf(url));

    /// <summary>
    /// One player's whole path, with the cash-out at its end. The second step checks what outlives
    /// the first: the guide stays away and the claimed task still reads "Received".
    /// </summary>
    [Fact]
    public void ByTapsAloneThePlayerOpensAnAppComesBackClaimsWithAndWithoutAVideoAndCashesOut() => Scenario.Run(
        new Setup { Country = "DE" }, game =>
        {
            game.Tap("KQIntegralWallEntrance").Wait(0.6f);
            Assert.NotNull(game.Shown<KQGuideView_IntegralWall>());
            // A tap on the guide closes it and stores the flag that the second step relies on.
            game.TapAt(new(0, -500)).Wait(0.2f);
            Assert.Null(game.Shown<KQGuideView_IntegralWall>());
            Assert.Equal(1, Settings.GetInt("had_show_GuideView_IntegralWall"));

            // Taken before leaving for the app, so that the reload on return shows as exactly one
            // more request.
            var wallsAsked = game.Network.To(Wall).Count;
            game.Tap(InstallButton(game)).ReturnFromPartner().Wait(0.6f);
            Assert.Equal(wallsAsked + 1, game.Network.To(Wall).Count);
            Assert.Equal("1", Assert.Single(game.Reported("Integral_Wall_item_click"))["isOpenGame"]);
            var (install, level) = (TaskLine(game, 0), TaskLine(game, 1));
            Assert.Equal(("Claim", "1/1", "Claim", "3/3"), (Label(install), Progress(install), Label(level), Progress(level)));
            // Both tasks are claimable but neither is claimed, so there is nothing to cash out
            // yet.
            Assert.False(game.Find("withdrawBtn").Need<Button>().Interactable);

            game.Tap(install.Need("btn")).Wait(0.5f);
            Assert.Equal("Received", Label(install));
            // The second claim goes through a video, unlike the first. Coming back from the video
            // must not count as coming back from an app, which is why the number of wall requests
            // stays where it was.
            game.Tap(level.Need("btn")).WatchVideo().Wait(1.2f);
            Assert.Equal(wallsAsked + 1, game.Network.To(Wall).Count);
            Assert.Equal("Received", Label(level));
            Assert.Equal(2, game.Reported("Integral_Wall_item_claim").Count);
            Assert.Contains("€0.1", game.TextOf("CanWithdrawTxt"));

            game.Tap("withdrawBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);
            Assert.Equal("coin_wall", Assert.Single(game.Account.CashOuts).Business);
            Assert.Contains("€0.1", game.TextOf("TotalWithdrawTxt"));
            // The end of the text is compared because "€0" is also contained in "€0.1", so a mere
            // search would pass with the money still there.
            Assert.EndsWith("€0", game.TextOf("CanWithdrawTxt"));
        },
        game =>
        {
            game.Tap("KQIntegralWallEntrance").Wait(0.6f);
            Assert.Null(game.Shown<KQGuideView_IntegralWall>());
            Assert.Equal("Received", Label(TaskLine(game, 0)));
        });

    /// <summary>
    /// Without offers there is nothing for the guide to point at: it stays closed and its flag
    /// stays 0, so this visit does not use it up. Banners still count as content, so the text for
    /// an empty wall must not appear. The click reports as a_id the value that follows "a=" in the
    /// link.
    /// </summary>
    [Fact]
    public void AWallOfBannersAloneOpensNoGuideAndClicksThroughToTheLink() => Scenario.Run(
        new Setup { Configure = config => (config.OfferWall.Offers, config.Promotions.WallTile) = ([], "") }, game =>
        {
            Wall(game).Wait(0.5f);
            Assert.Null(game.Shown<KQGuideView_IntegralWall>());
            Assert.Equal(0, Settings.GetInt("had_show_GuideView_IntegralWall"));
            Assert.False(game.Shows("No tasks right now"));

            game.Tap("OKSpinItem");
            Assert.Contains("/apps/rocket?a=rocket", Assert.Single(game.Device.OpenedLinks));
            var click = Assert.Single(game.Reported("Integral_Wall_Other_click"));
            Assert.Equal(("BirchMole", "offerwall", "rocket"), (click["bannerType"], click["showPos"], click["a_id"]));
        });

    [Fact]
    public void ThePlacementsTileAmongTheOffersOpensThePlacement() => Scenario.Run(Regular, game =>
    {
        Wall(game);
        // The model's merged entries stand in the same order as the rows on the page, which lets a
        // position in one be used in the other.
        var entries = (KQIntegralItemInt[])KQIntegralWallModel.Instance.commonData!;
        var tile = Array.FindIndex(entries, entry => entry is KQOtherItem { IsPlacement: true });
        // This must hold before the tap: FindIndex returns -1 when nothing matches, and adding 1
        // would then silently pick the child in front of the rows.
        Assert.True(tile >= 0);
        // The content holds one child ahead of the rows, so entry n is child n + 1.
        game.Tap(game.Shown<KQIntegralWallView>()!.GameItemContent.Children[tile + 1]).ReturnFromPartner();
        var click = Assert.Single(game.Reported("Integral_Wall_Other_click"));
        Assert.Equal(("OkSpin", "offerwall"), (click["bannerType"], click["showPos"]));
        // The placement opens by itself and not through a link, unlike an ordinary banner.
        Assert.Empty(game.Device.OpenedLinks);
    });

    [Fact]
    public void AnEmptyWallSaysSo() => Scenario.Run(Empty, game => Assert.True(Wall(game).Shows("No tasks right now")));

    /// <summary>
    /// Two kinds of return are told apart here. Leaving a video early keeps the line at "Claim" and
    /// asks the server for nothing, while the return from an app that follows fetches the wall once
    /// more.
    /// </summary>
    [Fact]
    public void AVideoClosedEarlyTakesNothingAndTheNextReturnFromAnAppStillReloads() => Scenario.Run(Regular, game =>
    {
        Visited(game);
        var level = TaskLine(game, 1);
        var wallsAsked = game.Network.To(Wall).Count;
        game.Tap(level.Need("btn")).CloseVideoEarly();
        Assert.Equal(("Claim", wallsAsked), (Label(level), game.Network.To(Wall).Count));
        // The page's watchAd mark has to be down again after an abandoned video, before the next
        // return is judged.
        Assert.False(game.Shown<KQIntegralWallView>()!.watchAd);

        game.Tap(TaskLine(game, 2).Need("btn")).ReturnFromPartner().Wait(0.6f);
        Assert.Equal(wallsAsked + 1, game.Network.To(Wall).Count);
        Assert.Equal("6/9", Progress(TaskLine(game, 2)));
        // Checked last, so it covers both the abandoned video and the visit to the app: neither
        // may send a claim.
        Assert.Empty(game.Network.To(TakeCash));
    });

    /// <summary>
    /// After a refusal the page fetches the wall afresh, returns the line to "Claim" and takes the
    /// loading cover away, so the player can try again. The line is looked up anew each time
    /// because a reload may replace the rows.
    /// </summary>
    [Fact]
    public void ARefusedClaimReloadsTheListAndTheTaskCanBeClaimedAgain() => Scenario.Run(Regular, game =>
    {
        Visited(game);
        var wallsAsked = game.Network.To(Wall).Count;
        game.Network.Answer(TakeCash, """{"code":111,"msg":"undone"}""");
        game.Tap(TaskLine(game, 0).Need("btn")).Wait(0.5f);
        Assert.Equal(("Claim", wallsAsked + 1, false), (Label(TaskLine(game, 0)), game.Network.To(Wall).Count, game.Has("Loading")));
        // The logged text says that taking the offer wall's reward failed.
        Assert.True(game.Logged("领取积分墙奖励失败"));

        // The claim is repeated only after the network is healed, so the same tap now gets
        // through.
        game.Network.Heal();
        game.Tap(TaskLine(game, 0).Need("btn")).Wait(0.5f);
        Assert.Equal("Received", Label(TaskLine(game, 0)));
    });

    /// <summary>
    /// With cash switched off the wall pays coins and has no cash-out section. Each offer has a
    /// single task worth 500, so one claim takes the whole offer.
    /// </summary>
    [Fact]
    public void InCoinsAClaimPaysTheBalanceAndShowsTheRewardAndAnOfferWhollyTakenLeavesTheList() => Scenario.Run(
        Coins with { Configure = config => (config.OfferWall.Cash, config.OfferWall.Tasks) = (false, [new() { Level = 0, Coins = 500 }]) }, game =>
        {
            Visited(game);
            Assert.False(game.Has("WithdrawObj"));
            var rows = game.Shown<KQIntegralWallView>()!.GameItemContent.Children.Count;
            game.Tap(TaskLine(game, 0).Need("btn")).Wait(0.5f);
            Assert.Equal(500, game.Account.Coins);
            Assert.NotNull(game.Shown<KQRewardView>());

            // The wall is closed and opened again because the check is about how a fresh page lays
            // out an offer already taken.
            game.ClosePages().Open(() => KQIntegralWallModel.Instance.Show(listener: null)).Wait(0.6f);
            var page = game.Shown<KQIntegralWallView>()!;
            // The taken offer keeps its row, and the number of children does not change; the row
            // is merely switched off. It is child 1, the first one after the leading child.
            Assert.Equal(rows, page.GameItemContent.Children.Count);
            Assert.False(page.GameItemContent.Children[1].Active);
        });

    [Fact]
    public void AShorterListOnReturnRemovesTheRowsPastItsEnd() => Scenario.Run(Regular, game =>
    {
        Wall(game);
        var page = game.Shown<KQIntegralWallView>()!;
        var before = page.GameItemContent.Children.Count;
        // The server's list changes while the page still shows the old one, so the install button
        // is still there to be tapped. The page learns of the shorter list on return.
        game.Server.Config.OfferWall.Offers = ["fishing"];
        game.Tap(InstallButton(game)).ReturnFromPartner().Wait(0.6f);
        Assert.True(page.GameItemContent.Children.Count < before);
        // One leading child plus one row for each merged entry: this count fails if a stale row is
        // left over or if the leading child is removed.
        Assert.Equal(1 + ((KQIntegralItemInt[])KQIntegralWallModel.Instance.commonData!).Length, page.GameItemContent.Children.Count);
    });

    [Fact]
    public void AReturnKeepsTheRowsThatStillFitAndRebuildsFromTheFirstThatDoesNot() => Scenario.Run(Regular, game =>
    {
        Wall(game);
        var content = game.Shown<KQIntegralWallView>()!.GameItemContent;
        // A copy is needed, because the page goes on changing its own list of children, and
        // comparing that list with itself would prove nothing.
        var rows = content.Children.ToList();
        var bannerShows = WallShows(game);
        game.Tap(InstallButton(game)).ReturnFromPartner().Wait(0.6f);
        Assert.Equal(rows, content.Children);
        // Kept rows still report their banners again after a reload, so the number of banner
        // reports doubles although no row was rebuilt.
        Assert.Equal(2 * bannerShows, WallShows(game));

        // The banner now comes first, where the first offer's row stood: that row and all after it are made anew.
        game.Server.Config.OfferWall.Banners = new() { ["rocket"] = 0 };
        game.Tap(TaskLine(game, 2).Need("btn")).ReturnFromPartner().Wait(0.6f);
        // The leading child survives the rebuild. Intersect then finds no old row among the rest,
        // which proves that new nodes were made and the old ones were not just reordered.
        Assert.Same(rows[0], content.Children[0]);
        Assert.Empty(content.Children.Skip(1).Intersect(rows));
        Assert.Contains("OKSpin", content.Children[1].Name);
        Assert.Equal(1 + ((KQIntegralItemInt[])KQIntegralWallModel.Instance.commonData!).Length, content.Children.Count);
    });

    /// <summary>
    /// The first step finds nothing featured on the player's first day, and the second moves the
    /// clock on by a day. After that "fishing" is featured, and "bakery" has the turn in the
    /// following step.
    /// </summary>
    [Fact]
    public void AFeaturedOfferOpensTheWallAtItsRowAndComesInTurnOnLaterDaysOnly() => Scenario.Run(Regular.WithoutDailyPages(),
        game => Assert.Null(game.Wait(1).Shown<KQIntegralWallHomeView>()),
        game => game.Skip(TimeSpan.FromDays(1)),
        game =>
        {
            game.Wait(1);
            Assert.NotNull(game.Shown<KQIntegralWallHomeView>());
            Assert.Equal("fishing", Assert.Single(game.Reported("Integral_Wall_home_show"))["prdId"]);
            game.Tap("open").Wait(1.2f);
            Assert.Null(game.Shown<KQIntegralWallHomeView>());
            Assert.NotNull(game.Shown<KQIntegralWallView>());
            Assert.Equal("", KQIntegralWallModel.Instance.targetPrdid);
        },
        game =>
        {
            Assert.NotNull(game.Wait(1).Shown<KQIntegralWallHomeView>());
            Assert.Equal("bakery", KQIntegralWallHomeModel.Instance.integralItem?.prdId);
            game.Tap("open").Wait(1.2f);
            // The bakery row lies further down, so the wall must open already scrolled. A range is
            // checked because the exact offset depends on the heights of the rows above.
            Assert.InRange(game.Shown<KQIntegralWallView>()!.ScrollRect.Offset.Y, 300, 2000);
        });

    /// <summary>
    /// RU, BR and ID have titles of their own. TH, which has none, and NONE, which is no country,
    /// both fall back to the English one.
    /// </summary>
    [Theory]
    [InlineData(ECountryCode.EN, "title_en"), InlineData(ECountryCode.NONE, "title_en"), InlineData(ECountryCode.TH, "title_en")]
    [InlineData(ECountryCode.RU, "title_ru"), InlineData(ECountryCode.BR, "title_br"), InlineData(ECountryCode.ID, "title_id")]
    public void TheFeaturedTitleIsEnglishForAllButThreeLanguages(ECountryCode code, string title) => Scenario.Bare(_ =>
        Assert.EndsWith(title, new KQIntegralWallHomeView().TitleFor(code)!.Name));

    [Fact]
    public void AnOfferWithoutAPosterIsNeverFeatured() => Scenario.Run(Regular, game =>
    {
        game.LogIn();
        var failed = false;
        KQIntegralWallHomeModel.Instance.Show(new KQIntegralItem { prdId = "x" }, new FailListener(() => failed = true));
        // The order matters: the wait runs only if failed is already true, so the listener has to
        // be told during Show itself and not some time later.
        Assert.True(failed && game.Wait(0.3f).Shown<KQIntegralWallHomeView>() == null);
    });

    /// <summary>
    /// Two pictures change places every three seconds. Ten seconds hold three slides, at about 3, 6
    /// and 9, so the reported indexes run 2, 1, 2 and showCount ends at 3.
    /// </summary>
    [Fact]
    public void TheHomeBannerSlidesThroughItsPicturesAndOpensThePlacement() => Scenario.Run(Regular with
    {
        Configure = config => (config.Promotions.HomeBanner, config.Promotions.HomeBannerSeconds) = (["garden", "rocket"], 3),
    }, game =>
    {
        HomeBanner(game);
        var banner = KQBannerItem.Instance!;
        Assert.True(banner.Node.IsShown);
        // Reports made while the banner was first appearing are left out by skipping this many.
        var shown = HomeShows(game).Count;
        game.Wait(10);
        Assert.Equal(["2", "1", "2"], HomeShows(game).Skip(shown));
        Assert.Equal(3, banner.showCount);
        Assert.True(banner.items[1].Need("banner_gif").Active);

        // Five hidden seconds are longer than one interval, yet they must bring no slide. Two
        // seconds after the banner returns the count is still 3, and two more seconds bring the
        // fourth slide.
        banner.Node.Active = false;
        game.Wait(5);
        banner.Node.Active = true;
        game.Wait(2);
        Assert.Equal((3, true), (banner.showCount, banner.items[1].Need("banner_gif").Active));
        game.Wait(2);
        Assert.Equal(4, banner.showCount);

        game.Tap(banner).ReturnFromPartner();
        Assert.Equal("OkSpin", Assert.Single(game.Reported("Integral_Wall_Other_click"))["bannerType"]);
    });

    /// <summary>
    /// With a single picture there is nothing to slide to, so after ten seconds showCount is 0 and
    /// the second slot still waits one stride to the right. Switching the placement off makes the
    /// banner an ordinary link, which reports its campaign.
    /// </summary>
    [Fact]
    public void AHomeBannerOfOnePictureStaysAndALinkBannerReportsItsCampaign() => Scenario.Run(Regular with
    {
        Configure = config => (config.Promotions.HomeBanner, config.Promotions.HomePlacement) = (["kitten"], false),
    }, game =>
    {
        HomeBanner(game).Wait(10);
        var banner = KQBannerItem.Instance!;
        Assert.Equal((0, KQBannerItem.SlotStride), (banner.showCount, banner.items[1].AnchoredPosition.X));
        game.Tap(banner);
        var click = Assert.Single(game.Reported("Integral_Wall_Other_click"));
        Assert.Equal(("BirchMole", "kitten"), (click["bannerType"], click["a_id"]));
        Assert.Contains("/apps/kitten", Assert.Single(game.Device.OpenedLinks));
    });

    /// <summary>
    /// The home banner reports the same event with showPos "home", so counting without this filter
    /// would mix the two places.
    /// </summary>
    static int WallShows(TestGame game) => game.Reported("Integral_Wall_Other_show").Count(shown => shown["showPos"] == "offerwall");

    /// <summary>
    /// The indexes keep the order in which they were reported, so a caller can skip the ones it has
    /// already seen and compare the rest as a sequence.
    /// </summary>
    static List<string> HomeShows(TestGame game) =>
        [.. game.Reported("Integral_Wall_Other_show").Where(shown => shown["showPos"] == "home").Select(shown => shown["showIndex"]!)];

    static string Label(Node line) => line.Need("btn/Text").Need<Label>().Text;

    static string Progress(Node line) => line.Need("progress").Need<Label>().Text;

    /// <summary>
    /// Turns the failure callback into a plain action, so a test can see that a page refused to
    /// open.
    /// </summary>
    sealed class FailListener(Action failed) : ViewImp(SceneType.None)
    {
        public override void OnFail(string error) => failed();
    }
}
