/*
 * Pays a set sum for each friend who counts, with all unpaid friends settled in one cash-out. The
 * activity total under the business name is the number of friends already paid for, so the page
 * and the cash-out both derive the open amount from Unpaid.
 */
namespace DorOdod.Server;

/// <summary>Cash for each friend who has watched enough videos, collected until it reaches a minimum.</summary>
internal sealed class OldInvited : Feature
{
    const string Business = "old_invited";

    public override void Map(Routes routes)
    {
        routes.Get(Service.Game + "/api/invitation_ad/withdraw_start", Describe);
        routes.CashOuts.Add(Business, CashOut);
    }

    /// <summary>
    /// With 5 friends who count and 3 paid for, 2 are open. Max covers a raised VideosToCount,
    /// which can leave fewer counting than were paid.
    /// </summary>
    static int Unpaid(Call call, List<Friend> friends) => Math.Max(0, Friends.Counted(call, friends) - call.Activity.Total(Business));

    static object Describe(Call call)
    {
        var config = call.Config.Friends;
        var friends = Friends.Of(call);
        var unpaid = Unpaid(call, friends);
        return new
        {
            amount = call.Cash((long)unpaid * config.CashPerFriend),
            minAmount = call.Cash(config.MinCash),
            invitedUserNum = friends.Count,
            yesterdayInviteNum = Friends.InvitedYesterday(call, friends),
            rewardInviteNum = unpaid,
            singleInviteAmount = call.Cash(config.CashPerFriend),
            needAdNum = config.VideosToCount,
            invitedAdRebates = friends.Select(friend => new
            {
                userId = friend.UserId,
                num = friend.Videos,
                amount = call.Cash(Friends.Counts(call, friend) ? config.CashPerFriend : 0),
            }),
        };
    }

    static long CashOut(Call call, CashOutRequest request)
    {
        var unpaid = Unpaid(call, Friends.Of(call));
        var coins = (long)unpaid * call.Config.Friends.CashPerFriend;
        // The test for zero matters when MinCash is 0, as an empty cash-out would otherwise pass.
        // Friends are marked as paid after this check, so a refusal leaves them open.
        if (coins == 0 || coins < call.Config.Friends.MinCash)
            throw Refusal.BelowMinimum();
        call.Activity.Add(Business, unpaid);
        return coins;
    }
}
