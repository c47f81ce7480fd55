/*
 * Works out what an account may still collect from its friends and pays it into its coins. Neither
 * pot is stored: CoinsIn recomputes it from the friends on each request and subtracts what the
 * ledger holds under the pot's name, so the credit made in Take is what empties it. The pot names
 * therefore serve as request values and ledger reasons at once.
 */
using System.Globalization;

namespace DorOdod.Server;

/// <summary>Two pots of coins: one filled by the friends' videos and taken once a day, one filled by each friend who counts.</summary>
internal sealed class FriendRebate : Feature
{
    const string Switch = "invitation_ad_rebate";
    const string VideoPot = "friend_ad";
    const string InvitePot = "friend_invite";

    public override void Map(Routes routes)
    {
        routes.Get(Service.Game + "/api/invitation_ad/coin_start", Describe);
        routes.Post(Service.Game + "/api/invitation_ad/take_coin", Take);
        routes.Get(Service.Game + "/api/invitation_ad/rank", Ranking);
        routes.Get(Service.Game + "/api/invitation_ad/coin_record", Records);
    }

    /// <summary>
    /// The day number is part of the key, so yesterday's claim does not block today's: day 120
    /// gives "friend_ad:120".
    /// </summary>
    static string TodaysClaim(Call call) => $"{VideoPot}:{call.Now.Day}";

    /// <summary>All that the friends have brought, less what the ledger shows as taken.</summary>
    static long CoinsIn(Call call, string pot, List<Friend> friends)
    {
        var config = call.Config.Friends;
        // Totals since the first friend: 30 videos at 10 coins bring 300, and with 250 already
        // credited 50 remain. Multiplying as long avoids int overflow, and Max below holds the pot
        // at zero if a lowered rate puts the total under what was paid.
        var brought = pot == VideoPot
            ? friends.Sum(friend => (long)friend.Videos) * config.CoinsPerVideo
            : (long)Friends.Counted(call, friends) * config.CoinsPerFriend;
        return Math.Max(0, brought - call.Ledger.Earned(Purse.Coins, reason: pot));
    }

    /// <summary>
    /// inviteCoinTake is true just for a pot that has paid out and is empty again, not for one
    /// never filled. Each friend's coin is a lifetime figure, so the list need not add up to
    /// adCoin.
    /// </summary>
    static object Describe(Call call)
    {
        var config = call.Config.Friends;
        var friends = Friends.Of(call);
        var inviteCoin = CoinsIn(call, InvitePot, friends);
        return new
        {
            adCoin = CoinsIn(call, VideoPot, friends),
            adCoinTake = call.Claims.Has(TodaysClaim(call)),
            inviteCoin,
            inviteCoinTake = inviteCoin == 0 && call.Ledger.Earned(Purse.Coins, reason: InvitePot) > 0,
            invitedAdRebates = Page.OfQuery(call.Request).Of(friends)
                .Select(friend => new { userId = friend.UserId, num = friend.Videos, coin = friend.Videos * config.CoinsPerVideo }),
            invitedUserNum = friends.Count,
            needAdNum = config.VideosToCount,
            timeLeft = call.Now.SecondsToMidnight,
            yesterdayInviteNum = Friends.InvitedYesterday(call, friends),
        };
    }

    static object Take(Call call)
    {
        var pot = call.Data.Text("coinType");
        call.Require(Switch);
        // The name comes from the request and becomes the ledger reason, so no other text may
        // pass.
        if (pot is not (VideoPot or InvitePot))
            throw Refusal.Unknown("coinType");
        if (pot == VideoPot)
            call.Claims.Take(TodaysClaim(call), Refusal.TakenToday);

        var addCoin = CoinsIn(call, pot, Friends.Of(call));
        return addCoin > 0 ? new { addCoin, coin = call.Ledger.Credit(Purse.Coins, addCoin, pot) } : throw Refusal.NothingToTake();
    }

    /// <summary>
    /// The sort is stable, so friends with equal videos stay newest first.
    /// </summary>
    static object Ranking(Call call) => Page.OfQuery(call.Request)
        .Of(Friends.Of(call).OrderByDescending(friend => friend.Videos))
        .Select(friend => new { userId = friend.UserId, num = friend.Videos });

    static object Records(Call call)
    {
        var taken = call.Ledger.Entries().Where(entry => entry.Reason is VideoPot or InvitePot).Reverse();
        return new
        {
            coinRecordList = Page.OfQuery(call.Request).Of(taken).Select(entry => new
            {
                userId = call.UserId.ToString(CultureInfo.InvariantCulture),
                changeCoin = entry.Change,
                ctime = call.Now.Format(entry.At.ToUnixTimeSeconds()),
                operate = entry.Reason,
            }),
        };
    }
}
