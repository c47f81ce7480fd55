/*
 * Checks the friends' side of the game: the old invitations page with its entrance, glow,
 * spotlight and tour, and the invite task with its bar, paged friend list and cash-out. A test
 * starts from a prepared Setup, adds friends through WithFriends, taps through the pages and then
 * compares the shown text with the fake account, the recorded requests and the stored settings.
 * Tests with two runs restart the game in between to see what was remembered.
 */
using static DorOdod.Harness.Screens.FriendScreens;

namespace DorOdod.Tests.Sdk;

public class InvitationTests
{
    const string Address = "farmer@example.com";

    /// <summary>
    /// Fills in the mail form from an already opened cash-out. The first wait lets the form come up
    /// before typing, the last lets the answer arrive, so callers can assert on Account.CashOuts
    /// straight away.
    /// </summary>
    static TestGame CashOutByMail(TestGame game) =>
        game.Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);

    /// <summary>
    /// Three friends are worth €0.3, so each counts €0.1. After the cash-out the same friends count
    /// for nothing and the button goes dead, which is what stops a second payment. The visit sets
    /// HasShown to 1, and the second run relies on that to find the page open without a tap.
    /// </summary>
    [Fact]
    public void TheOldInvitationsPayCountedFriendsOnceAndOpenByThemselvesOnceSeen() => Scenario.Run(Regular,
        game =>
        {
            WithFriends(game, 3).Tap("KQOldInvitedEntrance").Wait(0.6f);
            Assert.Equal("€0.3", game.TextOf("FriendRewardTxt"));
            Assert.True(game.Shown<KQOldInvitedView>()!.FriendBtn.Interactable);

            CashOutByMail(game.Tap("FriendBtn"));
            Assert.Equal("old_invited", Assert.Single(game.Account.CashOuts).Business);
            var page = game.Shown<KQOldInvitedView>()!;
            Assert.Equal(("€0", false), (game.TextOf("FriendRewardTxt"), page.FriendBtn.Interactable));
            Assert.Contains("0", game.TextOf("InvitationCountTxt"));
            Assert.Equal(1, KQOldInvitedModel.Instance.HasShown);
        },
        game =>
        {
            Assert.True(game.Wait(1).Has("OldInvited"));
        });

    /// <summary>
    /// The counterpart of the restart above: with no earlier visit stored, the page stays closed
    /// and the player only gets the entrance.
    /// </summary>
    [Fact]
    public void AFirstRunNeverOpensTheOldInvitationsByThemselves() => Scenario.Run(Regular, game =>
    {
        game.Wait(1);
        Assert.False(game.Has("OldInvited"));
        Assert.True(game.Has("KQOldInvitedEntrance"));
    });

    [Fact]
    public void TheEntranceGlowsOnceTheMinimumIsReached() => Scenario.Run(Regular, game =>
    {
        var entrance = game.Find("KQOldInvitedEntrance").Need<KQOldInvitedEntrance>();
        // FlushUI is called by hand because the friends are added while the entrance is already on
        // screen.
        WithFriends(game, 2).Open(entrance.FlushUI).Wait(0.5f);
        Assert.True(entrance.tips.Active && entrance.light.Enabled);
        game.Tap(entrance.Node).Wait(0.6f);
        Assert.False(entrance.tips.Active);
    });

    [Fact]
    public void TheOldInvitationsTourWaitsForTheShareButton() => Scenario.Run(FirstVisit, game =>
    {
        OldInvited(game).Tap("next").Tap("next");
        // Two steps on, the tour is still up: it goes no further until the share button itself has
        // been pressed, and only then does the following "next" close it.
        Assert.True(game.Has("KQGuideView_OldInvited"));
        game.Tap("InvitedBtn").Wait(1);
        Assert.Single(game.Reported("OldInvited_invite_click"));
        Assert.False(game.Has("Loading"));
        game.Tap("next");
        Assert.False(game.Has("KQGuideView_OldInvited"));
        Assert.Equal(1, Settings.GetInt("had_show_GuideView_OldInvited"));
        // A second visit with the setting at 1 must show the page without the tour.
        OldInvited(game.ClosePages());
        Assert.False(game.Has("KQGuideView_OldInvited"));
        Assert.Equal("Invited: 1", game.TextOf("FriendCountTxt"));
    });

    [Fact]
    public void ADollarAccountSeesItsCardForTheOldInvitationsRecords() => Scenario.Run(Regular with { Country = "US" }, game =>
    {
        OldInvited(game).Tap("RecordBtn").Wait(0.6f);
        Assert.True(game.Has("CreditCard"));
    });

    [Theory]
    [InlineData(5, 12, 2, 0.4f, false)]
    [InlineData(5, 12, 1, 1.4f, true)]
    [InlineData(0, 3, 0, 0, false)]
    public void TheInviteBarCountsTowardsTheNextReward(int target, int completed, int taken, float progress, bool withdrawable)
    {
        // Friends already paid for are taken off first: 12 completed less 2 rewards of 5 leaves 2,
        // and 2 / 5 = 0.4. With one reward taken, 7 / 5 = 1.4, which is past 1 and so
        // withdrawable. A target of 0 gives 0 instead of a division by zero.
        var record = new VZData_Invite { inviteTarget = target, inviteCompleted = completed, taked = taken };
        Assert.Equal((progress, withdrawable), (record.Progress, record.IsWithdrawable));
    }

    [Fact]
    public void TheInviteTaskCashesOutOnceItsTargetIsMetAndPagesItsFriends() => Scenario.Run(Regular, game =>
    {
        InviteTask(WithFriends(game, 14));
        var page = game.Shown<KQInviteTaskView>()!;
        // The list loads ten friends at a time. The first drag brings the remaining 4, and the
        // second must send nothing, so the requests stay at 2.
        Assert.Equal((10, true), (page.inviteds.Count, page.withdraw.Interactable));
        DragToEnd(game, "InviteItemContent");
        Assert.Equal(14, page.inviteds.Count);
        DragToEnd(game, "InviteItemContent");
        Assert.Equal(2, game.Network.To("/api/invitation").Count);

        CashOutByMail(game.Tap("withdraw"));
        Assert.Equal(("invitation", 1), (game.Account.CashOuts[0].Business, game.Account.CashOuts[0].Id));
        // The button stays live because the 14 friends still cover another reward after one has
        // been taken.
        Assert.Equal((1, true), (InviteTaskModel.Instance.Data!.taked, page.withdraw.Interactable));
    });

    [Fact]
    public void AFriendsIdShowsOverTheInviteTask() => Scenario.Run(Regular, game =>
    {
        InviteTask(WithFriends(game, 1)).Tap("InviteItem/avatar_btn");
        Assert.True(game.Shows("207919"));
        game.Tap("userId_btn_ok");
        Assert.False(game.Shown<KQInviteTaskView>()!.userIdBg.Active);
    });

    /// <summary>
    /// Three friends against a target of 0 would pass a plain "enough friends" comparison, so zero
    /// needs its own check to keep the button dead.
    /// </summary>
    [Fact]
    public void ATargetOfNothingCannotBeCashedOut() => Scenario.Run(Regular with { Configure = config => config.Friends.TaskTarget = 0 }, game =>
    {
        var page = InviteTask(WithFriends(game, 3)).Shown<KQInviteTaskView>()!;
        Assert.Equal((0, false), (page.slider.FillAmount, page.withdraw.Interactable));
    });

    [Fact]
    public void AFirstFriendWithManyTasksMakesEveryRowTaller() => Scenario.Run(Regular, game =>
    {
        // Puts two more games at the front of the list. The trailing comma joins them to the
        // entries already there, so the list must not be empty or the JSON would break.
        game.Network.Rewrite("/api/invitation", body => body.Replace("\"games\":[", "\"games\":[{\"title\":\"a\"},{\"title\":\"b\"},"));
        var page = InviteTask(WithFriends(game, 2)).Shown<KQInviteTaskView>()!;
        // The height is read from the template cell, which is why one friend's tasks change the
        // whole list.
        Assert.Equal(InviteItem.HeightFor(4), page.scrollGridVertical.tempCell!.Height);
    });

    static Setup AtLevelFive
    {
        get
        {
            // The setting is added in a separate statement because a with expression can only
            // assign members, not add an entry to a dictionary.
            var setup = Regular with { Level = 5 };
            setup.Settings["guideUn"] = 1;
            return setup;
        }
    }

    [Fact]
    public void AtLevelFiveTheSpotlightLeadsToTheOldInvitations() => Scenario.Run(AtLevelFive, game =>
    {
        game.Wait(1);
        // The mask's target may be a child of the entrance, so the test asks whether it lies
        // within that node, not whether it is the node.
        Assert.True(GameUtil.Instance.guideMask.target?.Node.IsWithin(game.Find("KQOldInvitedEntrance")));
        game.Wait(2).TapAt(game.Find("KQOldInvitedEntrance").ScreenPosition).Wait(0.6f);
        Assert.True(game.Has("OldInvited"));
        Assert.False(GameUtil.Instance.guideMask.Node.Active);
    });

    [Fact]
    public void ADollarAccountIsShownItsCardOnceAfterItsFirstReward() => Scenario.Run(Regular with { Country = "US" }, game =>
    {
        var page = InviteTask(WithFriends(game, 3)).Shown<KQInviteTaskView>()!;
        // The card button must be hidden before the first reward, otherwise finding it active
        // afterwards would prove nothing.
        Assert.False(page.creditCardBtn.Node.Active);
        game.Tap("withdraw").Wait(2);
        Assert.Equal("CreditCard", Assert.Single(game.Account.CashOuts).Wallet);
        Assert.True(page.creditCardBtn.Node.Active);
        Assert.True(game.Has("GuideView"));
        Assert.Equal(1, Settings.GetInt(KQInviteTaskView.GuideKey));
    });

    [Theory]
    [InlineData(ExtendsSceneType.InviteTask, "InviteTask", "invite_entrance_click")]
    [InlineData(ExtendsSceneType.FriendRebate, "FriendRebate", "friend_rebate_entrance_click")]
    [InlineData(ExtendsSceneType.OldInvited, "OldInvited", "OldInvited_entrance_click")]
    public void AnExtensionEntranceOpensEachFriendsPage(ExtendsSceneType scene, string page, string report) => Scenario.Run(Regular, game =>
    {
        game.LogIn();
        // Placed one below the page layer so that the page it opens lies over it.
        var entrance = Scene.Root.Add(KQExtendsEntrance.Template(scene, "friends", "Friends").Ordered(Layers.Page - 1));
        game.Step().Tap(entrance).Wait(0.6f);
        Assert.True(game.Has(page));
        Assert.Single(game.Reported(report));
    });
}
