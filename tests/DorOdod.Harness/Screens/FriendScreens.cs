namespace DorOdod.Harness.Screens;

/// <summary>The invite task, the friend rebate with its ranking, records and rules, and the old invitations.</summary>
public static class FriendScreens
{
    /// <summary>A player in Germany who has seen the friends' guides.</summary>
    public static Setup Regular => new()
    {
        Country = "DE",
        Settings = { ["had_show_GuideView_FriendRebate"] = 1, ["had_show_GuideView_OldInvited"] = 1 },
    };

    public static Setup FirstVisit => new() { Country = "DE" };

    /// <summary>Invites friends and lets them watch videos for an hour.</summary>
    public static TestGame WithFriends(TestGame game, int count)
    {
        game.LogIn().Account.AddFriends(count);
        return game.Skip(TimeSpan.FromHours(1));
    }

    public static TestGame Rebate(TestGame game) => game.LogIn().Open(() => KQFriendRebateModel.Instance.Show(null)).Wait(0.6f);

    public static TestGame OldInvited(TestGame game) => game.LogIn().Open(() => KQOldInvitedModel.Instance.Show(null)).Wait(0.6f);

    /// <summary>The page once its close button has grown.</summary>
    public static TestGame InviteTask(TestGame game) => game.LogIn().Open(() => InviteTaskModel.Instance.Show(null)).Wait(4);

    public static TestGame Ranking(TestGame game) => Rebate(game).Tap("RankBtn").Wait(0.6f);

    public static TestGame Records(TestGame game) => Rebate(game).Tap("RecordBtn").Wait(0.6f);

    /// <summary>The two pots taken, so that the records have a row of each.</summary>
    public static TestGame Claimed(TestGame game) =>
        Rebate(WithFriends(game, 4)).Tap("AdBtn").Wait(0.6f).ClosePages().Then(Rebate).Tap("FriendBtn").Wait(0.6f).ClosePages();

    /// <summary>Scrolls a list to its end and lets go there, which asks for more.</summary>
    public static TestGame DragToEnd(TestGame game, string list)
    {
        var centre = game.Find(list).ScreenRect.Centre;
        return game.ScrollDown(game.Find(list), 80).Drag(centre, centre + new Vector2(0, 60)).Wait(0.6f);
    }

    static TestGame Then(this TestGame game, Func<TestGame, TestGame> next) => next(game);
}
