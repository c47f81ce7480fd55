/*
 * Pays a fixed amount each time the invitations reach another multiple of the target. Nothing here
 * stores a count of rewards: RewardsDue compares the invitations in the activity log with the
 * cash-outs on record, and both the pages and the cash-out handler rely on it. The tasks shown
 * beside each friend are for display and do not affect the reward.
 */
namespace DorOdod.Server;

/// <summary>Cash for every so many invitations.</summary>
internal sealed class InviteTask : Feature
{
    const string Business = "invitation";
    const int OptionId = 1;

    /// <summary>What the page shows of each friend: a task, its target, and how many videos make one step of it.</summary>
    static readonly (string GameCode, string Title, int Target, int VideosPerStep)[] FriendTasks =
    [
        ("ad_num", "task.videos", 10, 1),
        ("LuckyWheel", "task.wheel", 5, 3),
    ];

    public override void Map(Routes routes)
    {
        routes.Post(Service.Game + "/api/invitation", Describe);
        routes.Get(Service.Game + "/api/game/withdraw/list", Options);
        routes.CashOuts.Add(Business, (call, _) => RewardsDue(call) > 0 ? call.Config.Friends.TaskCoins : throw Refusal.TaskUndone());
    }

    static int RewardsTaken(Call call) => CashOuts.Of(call, Business).Count;

    /// <summary>
    /// With a target of 3, 7 invitations and 1 cash-out, 7 / 3 gives 2 and 1 reward is due. A
    /// target of zero or less switches rewards off and avoids dividing by zero.
    /// </summary>
    static int RewardsDue(Call call) => call.Config.Friends.TaskTarget is > 0 and var target
        ? Math.Max(0, call.Activity.Total(Activity.Invitation) / target - RewardsTaken(call))
        : 0;

    static object Describe(Call call)
    {
        var friends = Friends.Of(call);
        var page = new Page(call.Data.Int("pageNo"), call.Data.Int("pageSize"));
        return new
        {
            inviteTarget = call.Config.Friends.TaskTarget,
            inviteCompleted = friends.Count,
            canTakeNum = RewardsDue(call),
            taked = RewardsTaken(call),
            award = new
            {
                amount = call.Cash(call.Config.Friends.TaskCoins),
                coinRuleName = Payees.DefaultWallet(call),
                sysIcon = Payees.WalletPicture(call),
            },
            friendInviteds = page.Of(friends).Select(friend => new { userId = friend.UserId, games = GamesOf(call, friend) }),
        };
    }

    /// <summary>
    /// Whole steps count, up to the target: a friend with 7 videos shows 7 of 10 for the first task
    /// and 7 / 3 = 2 of 5 for the second, which fills up at 15 videos.
    /// </summary>
    static IEnumerable<TaskProgress> GamesOf(Call call, Friend friend) => FriendTasks.Select(task =>
        new TaskProgress(task.GameCode, call.Text(task.Title), task.Target, Math.Min(task.Target, friend.Videos / task.VideosPerStep)));

    /// <summary>The only feature whose amount the game asks for before it cashes out.</summary>
    static object Options(Call call)
    {
        var option = new { id = OptionId, amount = call.Cash(call.Config.Friends.TaskCoins), status = Json.Flag(RewardsDue(call) > 0) };
        return new[] { new { businessCode = Business, amounts = new[] { option } } };
    }
}
