/*
 * Plays the offer wall, the newcomer plan and the daily tasks through the player's requests. The
 * tests take tasks, compare the returned codes and cash out, moving the clock where days matter.
 * Here 0 means success, 111 a task not yet earned, 112 a cash-out not yet earned, and 104, 105 and
 * 116 a repeated cash-out, daily task and other task.
 */
using System.Globalization;

namespace DorOdod.Server.Tests;

public class TaskTests : ServerTest
{
    [Theory]
    [InlineData(true, "take_withdraw_coin", "take")]
    [InlineData(false, "take", "take_withdraw_coin")]
    public void OfferTasksAdvanceWhenTheAppIsOpenedAndAreTakenOnce(bool cash, string path, string otherPath)
    {
        Server.Config.OfferWall.Cash = cash;
        Assert.Equal(0, Offer()["invitedType"].Number);
        Assert.Equal(111, Take(path, 1));

        Player.PostData("game/api/host/open_app", new { pkgName = Offer()["pkgName"].Text });
        // The path has to match the wall's mode: the other one gives -1 and leaves the task to be
        // taken below.
        Assert.Equal(-1, Take(otherPath, 1));
        // One opening of the app earns tasks 1 and 2 but not 3.
        Assert.Equal([0, 116, 0, 111], [Take(path, 1), Take(path, 1), Take(path, 2), Take(path, 3)]);

        Assert.Equal([1, 1, 0], Offer()["tasks"].Items.Select(task => task["taked"].Number));
        // The same two tasks pay 0.1 into the wall in cash mode, or 1000 coins straight to the
        // account.
        Assert.Equal(cash ? (0, 0.1) : (1000, 0), (Account.Coins, Wall()["amount"].Number));
        Assert.Equal(cash ? 0 : 112, Player.CashOut("coin_wall"));
        Assert.Equal((0, cash ? 0.1 : 0), (Wall()["amount"].Number, Wall()["totalAmount"].Number));

        Answer Wall() => Player.PostData("game/api/coin_wall", new { gaid = "ad" }).Data;
        Answer Offer() => Wall()["withdrawItems"][0];
        int Take(string how, int taskId) => Player.PostData("game/api/coin_wall/" + how, new { prdId = "fishing", taskId }).Code;
    }

    [Fact]
    public void TheNewcomerPlanOpensDayByDayPaysOnceAndEnds()
    {
        Assert.Equal(111, Take(Plan()["taskList"][0]));
        // With levels, videos and friends raised at once, only the day still holds a task back.
        Account.AddLevels(50);
        Account.AddVideos(50);
        Account.AddFriends(3);
        Assert.Equal(112, Player.CashOut("newcomer_task"));

        // From the second day on this stands at midnight exactly, where the game's count of days is easiest to get wrong.
        for (var day = 1; day <= 7; day++)
        {
            var plan = Plan();
            // The division drops the part day. With a duration of 7, day 2 needs a quotient of 5,
            // so a leftTime of 518400, six full days, would wrongly read as day 1.
            Assert.Equal(day, plan["duration"].Number - long.Parse(plan["leftTime"].Text, CultureInfo.InvariantCulture) / 86400);
            foreach (var task in plan["taskList"].Items.Where(task => task["gameCode"].Text != "install"))
                Assert.Equal(task["day"].Number == day ? 0 : task["day"].Number < day ? 116 : 111, Take(task));
            // The clock starts at noon, so 12 hours reach the first midnight.
            if (day < 7)
                Clock.Advance(hours: day == 1 ? 12 : 24);
        }

        Assert.Equal([0, 104], [Player.CashOut("newcomer_task"), Player.CashOut("newcomer_task")]);
        Assert.Equal(Plan()["withdrawAmount"].Number, Assert.Single(Account.CashOuts).Amount);
        Clock.Advance(days: 1);
        Assert.Equal(100, Player.Get("game/api/newcomer_task").Code);

        Answer Plan() => Player.Get("game/api/newcomer_task").Data;
        int Take(Answer task) => Player.Post("game/api/newcomer_task/take", new { id = task["id"].Number }).Code;
    }

    [Fact]
    public void DailyTasksCountWhatWasDoneTodayAndMilestonesPayOnceARound()
    {
        Assert.Equal([0, 105, 111], [Take("login"), Take("login"), Take("Slot")]);
        Assert.Equal(112, Player.CashOut("daily_task"));

        Player.PostData("game/api/host/video", new { placement = "Slot" });
        Assert.Equal(0, Take("Slot"));
        Assert.Equal([1, 0, 0], Milestones());
        Assert.Equal([0, 104, 112], [Player.CashOut("daily_task"), Player.CashOut("daily_task"), Player.CashOut("daily_task", id: 2)]);

        Clock.Advance(days: 1);
        // Yesterday's video no longer counts, so Slot is refused again.
        Assert.Equal([0, 111], [Take("login"), Take("Slot")]);
        // A milestone goes from 0 to 1 when it can be cashed out, and to 2 once paid.
        Assert.Equal([2, 0, 0], Milestones());
        // Seven days after the start, a new round has cleared the paid milestone.
        Clock.Advance(days: 6);
        Assert.Equal([0, 0, 0], Milestones());

        int Take(string gameCode) => Player.PostData("game/api/game/daily_task/finished", new { gameCode }).Code;
        IEnumerable<double> Milestones() =>
            Player.Post("game/api/game/daily_task/start").Data["withdrawAmounts"].Items.Select(milestone => milestone["status"].Number);
    }
}
