/*
 * Covers the friend rebate: two pots of coins paid for friends' videos and for invitations, with
 * the pages for ranking, records, rules and sharing around them. FriendScreens supplies friends on
 * the server and opens the pages; the tests then compare rows and texts with the requests sent and
 * the coins in the account. Much of it concerns paging, where a drag to the end of a list asks for
 * the next page, a short page ends the list and a failed page is asked for again. Faults are set
 * on the network in mid-scenario and lifted with Heal.
 */
using static DorOdod.Harness.Screens.FriendScreens;

namespace DorOdod.Tests.Sdk;

public class FriendTests
{
    /// <summary>
    /// Joins the stored settings of the friends' and the mall's scenarios, the mall's value winning
    /// where both have a key. The points mall guide is marked as already shown, so it does not
    /// cover the page.
    /// </summary>
    static Setup MallRegular
    {
        get
        {
            var setup = Regular;
            foreach (var (key, value) in DorOdod.Harness.Screens.MallScreens.Regular.Settings)
                setup.Settings[key] = value;
            setup.Settings["had_show_GuideView_PointsMall"] = 1;
            return setup;
        }
    }

    /// <summary>
    /// Counts only items that are running, so rows that exist but are switched off are left out.
    /// </summary>
    static int Rows(TestGame game, string list) => game.Find(list).AllBelow<FriendRebateItem>().Count(item => item.IsRunning);

    [Fact]
    public void EachPotIsTakenOnceAndTheVideosPotCountsDownToItsNextPeriod() => Scenario.Run(Regular, game =>
    {
        Rebate(WithFriends(game, 4));
        var page = game.Shown<KQFriendRebateView>()!;
        var (adCoin, inviteCoin) = (page._FriendRebate.adCoin, page._FriendRebate.inviteCoin);
        // Both pots must hold something, or the sums further down would prove nothing.
        Assert.True(adCoin > 0 && inviteCoin > 0);
        Assert.Equal((true, false), (page.TodayTxt.Node.Active, page.CountDown.Active));

        game.Tap("AdBtn").Wait(0.6f).Tap("claimBtn").Wait(0.5f);
        // Taking the videos' pot swaps the text for today with the countdown and locks its button
        // until the next period.
        Assert.Equal((false, true, false), (page.TodayTxt.Node.Active, page.CountDown.Active, page.AdBtn.Interactable));
        Assert.Equal(KQFriendRebateView.color2, page.AdBtn.Node.Need<Label>().Outline);
        game.Tap("FriendBtn").Wait(0.6f).Tap("claimBtn").Wait(0.5f);
        Assert.False(page.FriendBtn.Interactable);

        Assert.Equal(adCoin + inviteCoin, game.Account.Coins);
        // The device's diamonds must follow the server's coins once both pots are paid.
        Assert.Equal(game.Account.Coins, PlayerData.I.diamond);
        Assert.Equal(2, game.Network.To("/api/invitation_ad/take_coin").Count);
        Assert.Equal("""{"data":{"coinType":"friend_ad"}}""", game.Network.To("/api/invitation_ad/take_coin")[0].Body);
    });

    /// <summary>
    /// Hours wrap at 60 as minutes do: 61 h and 61 s give 61 % 60 = 1, so 01:01:01. With
    /// minutesOnly the hours are dropped, and 3 h and 125 s show as 02:05.
    /// </summary>
    [Theory]
    [InlineData(60, false, "00:01:00")]
    [InlineData(25 * 3600 + 61, false, "25:01:01")]
    [InlineData(61 * 3600 + 61, false, "01:01:01")]
    [InlineData(3 * 3600 + 125, true, "02:05")]
    public void TheCountdownShowsHoursModuloSixty(int seconds, bool minutesOnly, string shown) =>
        Assert.Equal(shown, KQFriendRebateView.TimeText(seconds, minutesOnly));

    // A reload that fails is not tried again: the countdown stays at its end until the page is opened again.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheEndOfThePeriodReloadsFromTheFirstPageAndAFailedReloadStopsTheCountdown(bool fails) => Scenario.Run(
        Regular,
        game =>
        {
            const string Path = "/api/invitation_ad/coin_start";
            // Puts 2 in as the time left and keeps the server's number under another key:
            // "timeLeft":900 would become "timeLeft":2,"was":900, which is still valid JSON.
            game.Network.Rewrite(Path, body => body.Replace("\"timeLeft\":", "\"timeLeft\":2,\"was\":"));
            Rebate(WithFriends(game, 12));
            var page = game.Shown<KQFriendRebateView>()!;
            // Only the start is compared, because a second may already have run off.
            Assert.StartsWith("00:00:0", page.countDownText.Text);
            // Loads the second page, 10 + 2 rows, so that a reload from the first page can be seen
            // by the list shrinking to 10.
            DragToEnd(game, "ScrollRectControl");
            Assert.Equal(12, Rows(game, "ScrollRectControl"));

            if (fails)
                game.Network.Fail(Path);
            // Longer than the two seconds of the period, so the countdown has ended and its reload
            // has been sent.
            game.Wait(3.5f);
            var asked = game.Network.To(Path).Count;
            // The ampersand keeps pageNum=10 and the like from matching.
            Assert.Contains("pageNum=1&", game.Network.To(Path)[^1].Url.Query);
            if (!fails)
            {
                Assert.Equal(10, Rows(game, "ScrollRectControl"));
                Assert.NotEqual("00:00:00", page.countDownText.Text);
                // The first page is loaded again, so the pager stands at 2, the next page to ask
                // for.
                Assert.Equal(2, page.pages.page);
                return;
            }
            game.Network.Heal();
            game.Wait(6);
            // The network works again during these six seconds, so an unchanged number of requests
            // shows that no retry is waiting; isLoading is still set.
            Assert.Equal((asked, "00:00:00", true), (game.Network.To(Path).Count, page.countDownText.Text, page.isLoading));
            Assert.False(game.Has("Loading"));

            game.ClosePages();
            Rebate(game);
            // Opening the page anew makes a new request, which starts the countdown again.
            Assert.NotEqual("00:00:00", game.Shown<KQFriendRebateView>()!.countDownText.Text);
        });

    // Even a short first page asks once for a next, which ends the list by coming empty.
    [Theory]
    [InlineData(23, 3)]
    [InlineData(4, 2)]
    public void FriendsArePagedUntilAShortPage(int friends, int asked) => Scenario.Run(Regular, game =>
    {
        Rebate(WithFriends(game, friends));
        Assert.Equal(Math.Min(friends, 10), Rows(game, "ScrollRectControl"));
        // One drag more than 23 friends need: pages of 10, 10 and 3 take two drags, and the third
        // must not send another request.
        for (var drag = 0; drag < 3; drag++)
            DragToEnd(game, "ScrollRectControl");
        Assert.Equal(friends, Rows(game, "ScrollRectControl"));
        Assert.Equal(asked, game.Network.To("/api/invitation_ad/coin_start").Count);
    });

    /// <summary>
    /// Starts without the Regular setup so that the guide appears, and plays a second game after
    /// the first to show that it does not return.
    /// </summary>
    [Fact]
    public void TheGuideShowsSampleFriendsRunsToTheShareButtonOnceAndLeavesThePageAsItWas() => Scenario.Run(
        new Setup { Country = "ID" },
        game =>
        {
            Rebate(WithFriends(game, 2));
            // The guide fills the list with five sample rows although the player has two friends;
            // the real rows are back after two steps.
            Assert.Equal(5, Rows(game, "ScrollRectControl"));
            Assert.True(game.Shows("300,000") && game.Shows("150,000"));
            game.Tap("next").Tap("next");
            Assert.Equal(2, Rows(game, "ScrollRectControl"));
            game.Tap("next").Tap("next").Tap("next").Tap("next").Tap("next");
            // Pressing next again and again does not end the guide: its last step waits for the
            // share button itself.
            Assert.True(game.Has("GuideView_FriendRebate"), string.Join(",", game.Texts));

            game.Tap("InvitedBtn").Wait(1);
            Assert.False(game.Has("GuideView_FriendRebate"));
            Assert.False(game.Has("Loading"));
            Assert.Single(game.Reported("invite_click"));
            var page = game.Shown<KQFriendRebateView>()!;
            // Back to the two real friends and a pot that is not yet taken, as before the guide.
            Assert.Equal((2, true, false), (Rows(game, "ScrollRectControl"), page.TodayTxt.Node.Active, page.CountDown.Active));
        },
        game =>
        {
            Rebate(game);
            Assert.False(game.Has("GuideView_FriendRebate"));
            Assert.Equal(3, Rows(game, "ScrollRectControl"));
        });

    [Fact]
    public void TheRankingHasMedalsForTheFirstThreeAndAsksAgainForAFailedPage() => Scenario.Run(Regular, game =>
    {
        const string Path = "/api/invitation_ad/rank";
        Ranking(WithFriends(game, 25));
        // The first three rows carry a trophy in place of a number; numbers begin with the fourth.
        Assert.True(game.Has("item1/Trophy1") && game.Has("item3/Trophy3") && !game.Has("item3/Index"));
        Assert.Equal("4", game.TextOf("item4/Index"));

        game.Network.Fail(Path);
        // The page fails during the first wait and arrives in the second without another drag, so
        // the ranking retries by itself.
        DragToEnd(game, "scroll").Wait(1.5f);
        game.Network.Heal();
        game.Wait(1.5f);
        Assert.True(game.Has("item25"));
        // Every request after the first is for page 2: a failure neither skips a page nor starts
        // over.
        Assert.All(game.Network.To(Path).Skip(1), request => Assert.Contains("pageNum=2", request.Url.Query));
        var asked = game.Network.To(Path).Count;
        game.Wait(3);
        // The second page came short, so the list is complete and the retries must have stopped.
        Assert.Equal(asked, game.Network.To(Path).Count);
        Assert.Single(game.Reported("ad_leaderboard_page_show"));

        game.Tap("closeBtn");
        Assert.False(game.Has("FriendRebateRank"));
        Assert.Single(game.Reported("page_quit_click"), quit => quit["page_name"] == "FriendRebateRank");
    });

    [Fact]
    public void AFirstRankingPageThatIsShortIsTheWholeRanking() => Scenario.Run(Regular, game =>
    {
        Ranking(WithFriends(game, 19));
        // 19 friends do not fill a page, so neither the drag nor the wait may lead to a second
        // request.
        DragToEnd(game, "scroll").Wait(3);
        Assert.Single(game.Network.To("/api/invitation_ad/rank"));
    });

    /// <summary>
    /// Only friend_ad has a wording of its own; an empty operate falls to the wording for
    /// invitations.
    /// </summary>
    [Theory]
    [InlineData("friend_ad", "friends ads")]
    [InlineData("friend_invite", "friend invited")]
    [InlineData("", "friend invited")]
    public void ARecordNamesThePotThatPaidIt(string operate, string shown) => Scenario.Run(game =>
    {
        var row = Scene.Root.Add(RecordView.RecordRow("coins", Note().Named("Type")));
        KQFriendRebateRecordView.FillRow(row, new FriendRebateRecord { operate = operate, changeCoin = 700, ctime = "now" });
        Assert.Equal((shown, "+700"), (row.Need("Type").Need<Label>().Text, row.Need("Count").Need<Label>().Text));
    });

    [Fact]
    public void TheRecordsListWhatBothPotsPaid() => Scenario.Run(Regular, game =>
    {
        // Both pots have to be claimed first, as each claim leaves the record that is looked for
        // here.
        Records(Claimed(game));
        Assert.True(game.Shows("friends ads") && game.Shows("friend invited"));
        Assert.Single(game.Reported("friend_rebate_record_show"));
    });

    // A refusal names the records; a page that brought no answer is logged in the words of the friend rebate's own request.
    [Theory]
    [InlineData(Fault.Refuse, "获取提现记录失败", "查询邀请用户看广告主界面配置失败")]
    [InlineData(Fault.Drop, "查询邀请用户看广告主界面配置失败", "获取提现记录失败")]
    public void AFurtherPageOfRecordsThatFailsIsLoggedAndAskedForAgain(Fault fault, string logged, string notLogged) => Scenario.Run(Regular,
        game =>
        {
            const string Path = "/api/invitation_ad/coin_record";
            Records(Claimed(game));
            game.Network.Fail(Path, fault);
            DragToEnd(game, "rows");
            // The tag and the words after it are part of the match, so the message must end
            // exactly there and the other wording must be absent.
            Assert.True(game.Logged(logged + "</color> 返回结果=") && !game.Logged(notLogged));
            Assert.False(game.Has("Loading"));

            game.Network.Heal();
            var asked = game.Network.To(Path).Count;
            // The failure must not have ended the list: the same drag sends a new request, and
            // that one is again for page 2.
            DragToEnd(game, "rows");
            Assert.True(game.Network.To(Path).Count > asked);
            Assert.All(game.Network.To(Path).Skip(1), request => Assert.Contains("pageNum=2&", request.Url.Query));
        });

    [Fact]
    public void WithoutItsSwitchOnlyTheRankingOpens() => Scenario.Run(Regular, game =>
    {
        game.LogIn();
        // Turned off after login, on the device alone, so the models' own gates are what is
        // tested.
        FrameConst.Switches.invitation_ad_rebate = 0;
        game.Open(() => KQFriendRebateRecordModel.Instance.Show(null)).Open(() => KQFriendRebateRuleModel.Instance.Show(null)).Wait(0.5f);
        Assert.False(game.Has("FriendRebateRecord") || game.Has("FriendRebateRule"));
        game.Open(() => KQFriendRebateRankModel.Instance.Show(null)).Wait(0.5f);
        Assert.True(game.Has("FriendRebateRank"));
    });

    [Fact]
    public void TheRecordsAndAQuietRankingAskForTheirFirstPageUncovered() => Scenario.Run(Regular, game =>
    {
        game.LogIn();
        // Requests that hang keep the pages waiting, so a cover would stay up long enough to be
        // seen.
        game.Network.Fail("/api/invitation_ad/coin_record", Fault.Hang);
        game.Network.Fail("/api/invitation_ad/rank", Fault.Hang);
        game.Open(() => KQFriendRebateRecordModel.Instance.Show(null)).Wait(0.3f);
        game.Open(() => KQFriendRebateRankModel.Instance.ShowWithoutLoading(null)).Wait(0.3f);
        Assert.False(game.Has("Loading"));
        // The same ranking opened with loading does raise the cover, which shows that its absence
        // above was not chance.
        game.Open(() => KQFriendRebateRankModel.Instance.ShowWithLoading(null)).Wait(0.3f);
        Assert.True(game.Has("Loading"));
    });

    [Fact]
    public void TheRulesSayHowManyVideosMakeAFriendCount() => Scenario.Run(Regular, game =>
    {
        Rebate(game).Tap("RuleBtn").Wait(0.5f);
        Assert.True(game.Shows("A friend counts once they have watched 3 videos."));
    });

    [Fact]
    public void TheMallsInvitationTaskLeadsToBothFriendsPages() => Scenario.Run(MallRegular, game =>
    {
        // The coins fill the mall's purse before it opens; the item with id 15 is the one whose
        // task is to invite friends.
        game.LogIn().Credit(30_000).Open(() => KQPointsMallModel.Instance.Show(null)).Wait(0.6f).Tap("GiftBtn");
        var mall = game.Shown<KQPointsMallView>()!;
        game.Tap(mall.GroupItemList.First(cell => cell.data.id == 15).bg).Tap("taskBtn").Wait(1);
        // The task button opens both friends' pages and takes the mall away.
        Assert.True(game.Has("FriendRebate") && game.Has("OldInvited") && !game.Has("PointsMall"));
        Assert.Single(game.Reported("Points_Mall_invite_click"));
    });

    [Fact]
    public void AShareThatIsNeverAnsweredLiftsTheCoverInTime() => Scenario.Run(Regular, game =>
    {
        Rebate(game);
        // Replaces the device side with one that never answers, so nothing but the time limit can
        // lift the cover.
        Bridge.Register(typeof(SilentHost.VornelHostHelper));
        game.Tap("InvitedBtn").Wait(1);
        Assert.True(game.Has("Loading"));
        game.Wait(FriendShare.AnswerSeconds);
        Assert.False(game.Has("Loading"));
        // The click is reported only when an answer comes, so running out of time leaves no
        // report.
        Assert.Empty(game.Reported("invite_click"));
        // Puts the answering device side back for whatever uses the bridge next.
        Bridge.Register(typeof(DorOdod.Host.VornelHostHelper));
    });
}

/// <summary>A device side that takes the invitation and never says what became of it.</summary>
static class SilentHost
{
    public static class VornelHostHelper
    {
        /// <summary>
        /// Returns without calling back, which leaves the page waiting for an answer to this id.
        /// </summary>
        public static void share(object? activity, string shareConfig, string id) { }
    }
}
