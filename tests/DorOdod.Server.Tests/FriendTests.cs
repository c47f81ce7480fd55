/*
 * Checks the invitation programme over HTTP: two coin pots that fill with time, paged friend lists
 * and cash paid per invitation. Each test acts through Player and moves Clock forward by hand,
 * since the replies depend on how much time has passed. Results are then compared with the books
 * in Account, so a reply and the balance behind it have to agree.
 */
namespace DorOdod.Server.Tests;

public class FriendTests : ServerTest
{
    [Fact]
    public void ASampleFriendFillsBothPotsOverTime()
    {
        Assert.Matches("^[2-9][0-9]{5}$", Player.Post("game/api/host/share").Data["userId"].Text);
        // No time has passed yet, so both pots answer 116 and pay nothing.
        Assert.Equal([116, 116], [Take("friend_ad").Code, Take("friend_invite").Code]);

        Clock.Advance(minutes: 3);
        // The pots are read before they are taken and with the clock still, so the amounts shown
        // must be exactly those paid.
        var pots = Player.Get("game/api/invitation_ad/coin_start?pageNum=1&pageSize=10").Data;
        Assert.Equal(pots["adCoin"].Number, Take("friend_ad").Data["addCoin"].Number);
        Assert.Equal(pots["inviteCoin"].Number, Take("friend_invite").Data["addCoin"].Number);

        Clock.Advance(hours: 1);
        // An hour later the two pots differ: friend_ad was already taken today and answers 105,
        // while friend_invite answers 116. A day later friend_ad pays again.
        Assert.Equal([105, 116], [Take("friend_ad").Code, Take("friend_invite").Code]);
        Clock.Advance(days: 1);
        Assert.Equal(0, Take("friend_ad").Code);

        var friend = Player.Get("game/api/invitation_ad/coin_start?pageNum=1&pageSize=10").Data["invitedAdRebates"][0];
        var records = Player.Get("game/api/invitation_ad/coin_record?pageNum=1&pageSize=20").Data["coinRecordList"].Items;
        // The friend's coin figure covers both friend_ad payments, so adding the single
        // friend_invite payment gives the whole balance.
        Assert.Equal(friend["coin"].Number + pots["inviteCoin"].Number, Account.Coins);
        Assert.Equal(["friend_ad", "friend_invite", "friend_ad"], records.Select(record => record["operate"].Text));

        Answer Take(string coinType) => Player.PostData("game/api/invitation_ad/take_coin", new { coinType });
    }

    [Fact]
    public void ListsArePagedWithoutGapsOrRepeats()
    {
        Account.AddFriends(23);
        Clock.Advance(hours: 1);
        // Each entry maps a page number to that page's rows, which hides that two lists take
        // pageNum in the query and the third takes pageNo in the body.
        Func<int, Answer>[] lists =
        [
            page => Player.Get($"game/api/invitation_ad/rank?pageNum={page}&pageSize=10").Data,
            page => Player.Get($"game/api/invitation_ad/coin_start?pageNum={page}&pageSize=10").Data["invitedAdRebates"],
            page => Player.PostData("game/api/invitation", new { pageNo = page, pageSize = 10 }).Data["friendInviteds"],
        ];

        foreach (var list in lists)
        {
            var pages = Enumerable.Range(1, 4).Select(page => list(page).Items).ToList();
            // 23 friends at ten a page give 10, 10 and 3 rows, and a page past the end is empty
            // instead of an error.
            Assert.Equal([10, 10, 3, 0], pages.Select(page => page.Count));
            Assert.Distinct(pages.SelectMany(page => page).Select(row => row["userId"].Text));
        }

        var ranking = lists[0](1).Items.Select(row => row["num"].Number).ToList();
        Assert.Equal(ranking.OrderDescending(), ranking);
        // Pages count from 1, so page 0 is refused with 400.
        Assert.Equal(400, Player.Get("game/api/invitation_ad/rank?pageNum=0&pageSize=10").Code);
    }

    [Fact]
    public void EachInvitationIsPaidForOnceByEachProgramme()
    {
        Account.AddFriends(4);
        Assert.Equal(112, Player.CashOut("old_invited"));
        Assert.Equal(1, Option()["status"].Number);
        // The invitation payment leaves old_invited payable: each programme keeps its own account
        // of the same four friends.
        Assert.Equal([0, 111], [Player.CashOut("invitation"), Player.CashOut("invitation")]);
        Assert.Equal(0, Option()["status"].Number);

        Clock.Advance(minutes: 3);
        Assert.Equal(0.4, Player.Get("game/api/invitation_ad/withdraw_start").Data["amount"].Number);
        Assert.Equal([0, 112], [Player.CashOut("old_invited"), Player.CashOut("old_invited")]);
        // The newest record comes first: 0.4 from old_invited, then the earlier 0.2 from
        // invitation.
        Assert.Equal([0.4, 0.2], Account.CashOuts.Select(record => record.Amount));

        Answer Option() => Player.Get("game/api/game/withdraw/list").Data[0]["amounts"][0];
    }
}
