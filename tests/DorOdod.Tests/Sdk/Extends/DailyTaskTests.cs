/*
 * Follows the daily task page from claiming a task, which raises the progress bar, to cashing out
 * the milestone that the bar has passed. Scenarios start from NewcomerScreens, which opens the
 * page, and compare its rows, bar and buttons with the requests made and the server's cash-outs.
 * Replies set on the network stand for refusals and unusual task lists. The remaining tests cover
 * leaving the page: going back to the game, to the guide page, or on a detour that must bring the
 * page back with a new list.
 */
using DorOdod.Harness.Screens;
using DorOdod.Server;

namespace DorOdod.Tests.Sdk;

public class DailyTaskTests
{
    const string StartPath = "/api/game/daily_task/start", ClaimPath = "/api/game/daily_task/finished", Address = "farmer@example.com";

    /// <summary>
    /// The with expression makes a copy, so choosing a country leaves LoginMilestone itself
    /// unchanged.
    /// </summary>
    static Setup FirstMilestoneAtLogin(string country) => NewcomerScreens.LoginMilestone with { Country = country };

    /// <summary>
    /// Each of n milestones fills 1/n of the bar, linearly from the amount before it. For 1, 3, 5
    /// and a total of 2, the first share is full and the second half full: 1/3 + (2 - 1) / (3 - 1)
    /// / 3 = 0.5. A total beyond the last amount stays at 1.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 1, 3, 5 }, 2, 0.5f)]
    [InlineData(new double[] { 1, 3, 5 }, 0, 0f)]
    [InlineData(new double[] { 1, 3, 5 }, 3, 2 / 3f)]
    [InlineData(new double[] { 1, 3, 5 }, 5, 1f)]
    [InlineData(new double[] { 1, 3, 5 }, 9, 1f)]
    [InlineData(new double[] { 4 }, 1, 0.25f)]
    public void EachMilestoneOwnsAnEqualShareOfTheBar(double[] amounts, double total, float fill) =>
        Assert.Equal(fill, DailyTaskModel.Progress(total, [.. amounts.Select(amount => new WithdrawAmount { amount = amount })]), 5);

    [Fact]
    public void AClaimRaisesTheBarAtOnceAndTheMilestoneItPassesIsCashedOutOnce() => Scenario.Run(FirstMilestoneAtLogin("DE"), game =>
    {
        var page = NewcomerScreens.DailyTasks(game).Shown<KQDailyTaskView>()!;
        // Before the claim the milestone shows only its icon; the cash-out button appears once the
        // total reaches its amount.
        Assert.Equal((0, false), (page.progress.FillAmount, game.Has("lineItem1/btn")));
        Assert.True(game.Has("lineItem1/icon"));
        Assert.Single(game.Reported("daily_task_page_show"));

        game.Tap("taskItem1/claimBtn").Wait(0.5f);
        Assert.True(game.Shows("Success"));
        Assert.Equal("Done", game.TextOf("taskItem1/claimBtn/taskBtnText"));
        // The claimed amount lands exactly on the first of three milestones, which is a third of
        // the bar.
        Assert.Equal(1 / 3f, page.progress.FillAmount, 5);
        // Still one start request, so the bar and the row were updated from the claim without
        // loading the list again.
        Assert.Single(game.Network.To(StartPath));
        Assert.Equal(("login", "1"), (game.Reported("daily_task_click_claim")[0]["gameCode"], game.Reported("daily_task_click_claim")[0]["levels"]));
        // The match is literal and includes the space after the colon, so it depends on how the
        // body is written as JSON.
        Assert.Contains("\"gameCode\": \"login\"", game.Network.To(ClaimPath)[0].Body);

        game.Tap("lineItem1/btn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);
        Assert.Equal(("daily_task", 1), (Assert.Single(game.Account.CashOuts).Business, game.Account.CashOuts[0].Id));
        Assert.Equal("1", Assert.Single(game.Reported("daily_task_withdraw_click"))["withdraw_id"]);
        Assert.False(game.Has("lineItem1/btn"));
        Assert.True(game.Has("lineItem1/icon"));
        Assert.False(game.Has("btn_credit"));

        game.ClosePages();
        NewcomerScreens.DailyTasks(game);
        // The list was loaded anew, so status 2 is the server's word that this milestone is
        // cashed, and the button stays away.
        Assert.Equal(2, game.Shown<KQDailyTaskView>()!.taskInfo.withdrawAmounts[0].status);
        Assert.False(game.Has("lineItem1/btn"));
    });

    /// <summary>
    /// The letters get a "d" appended, giving "USd" and "usd", so the currency must be recognised
    /// whatever its case.
    /// </summary>
    [Theory]
    [InlineData("US")]
    [InlineData("us")]
    public void ADollarAccountIsShownItsCardOnceAMilestoneIsCashedAndTheGuideOnlyOnce(string currency) =>
        Scenario.Run(FirstMilestoneAtLogin("US"), game =>
        {
            game.Open(() => FrameConst.Account.currency = currency + "d");
            // No address is typed here: for this account the tap on the milestone is enough to
            // cash out.
            NewcomerScreens.DailyTasks(game).Tap("taskItem1/claimBtn").Wait(0.5f).Tap("lineItem1/btn").Wait(1.5f);
            Assert.Single(game.Account.CashOuts);
            Assert.True(game.Has("btn_credit"));
            Assert.NotNull(game.Shown<KQGuideView>());

            game.Tap("btn_credit").Wait(1).ClosePages();
            NewcomerScreens.DailyTasks(game);
            Assert.True(game.Has("btn_credit"));
            // The card button stays for later visits, but its guide must not come a second time.
            Assert.Null(game.Shown<KQGuideView>());
        });

    [Fact]
    public void ARefusedClaimSaysSoAndLeavesTheRowAsItWas() => Scenario.Run(FirstMilestoneAtLogin("DE"), game =>
    {
        var page = NewcomerScreens.DailyTasks(game).Shown<KQDailyTaskView>()!;
        game.Network.Answer(ClaimPath, """{"code":105,"msg":"taken"}""");
        game.Tap("taskItem1/claimBtn").Wait(0.5f);
        // The log names the failed claim of a daily task reward, whereas the player sees only the
        // general network message.
        Assert.True(game.Logged("领取日常任务奖励失败") && game.Shows("Network error"));
        // Neither the label nor the bar may move before the server agrees, or the row would claim
        // a reward that was not paid.
        Assert.Equal(("Claim", 0f), (game.TextOf("taskItem1/claimBtn/taskBtnText"), page.progress.FillAmount));
        Assert.False(game.Has("Loading"));
    });

    [Fact]
    public void GoOnABoxTaskGoesBackToTheGameAndTheGuidePageLeadsToTheTasks() => Scenario.Run(game =>
    {
        NewcomerScreens.DailyTasks(game);
        var box = game.Shown<KQDailyTaskView>()!.Rows.First(row => row.info.gameCode == "Openbox__bubble");
        // A task still to be done writes GO in the progress label and hides the button's own text,
        // so both have to be checked.
        Assert.Equal(("GO", false), (box.taskProgress.Text, box.taskBtnText.Node.Active));
        game.Tap(box.claimBtn).Wait(0.3f);
        Assert.False(game.Has("DailyTask"));
        Assert.Single(game.Reported("page_quit_click"), quit => quit["page_name"] == "DailyTask");

        var refused = 0;
        game.Open(() => DailyTaskModel.Instance.ShowGuideView(new Caller(() => refused++)));
        // The model turns the guide down here and tells its caller once through OnFail; the page
        // is therefore opened straight through the UI manager below.
        Assert.Equal(1, refused);
        game.Open(() => SDKUIManager.Instance().ShowView(ExtendsSceneType.DailyTaskGuide)).Tap("btn").Wait(0.5f);
        Assert.False(game.Has("DailyTaskGuide"));
        Assert.True(game.Has("DailyTask"));
    });

    [Fact]
    public void ADetourTakesThePageAwayAndBringsItBackFreshAndOneThatFailsLeavesIt() => Scenario.Run(game =>
    {
        game.Network.Answer(StartPath,
            """{"code":0,"data":{"remainDays":3,"totalScore":"0.25","tasks":[{"gameCode":"Checkin","title":"Check in","levels":1,"currentLevel":0,"amount":0.05}],"withdrawAmounts":[]}}""");
        var page = NewcomerScreens.DailyTasks(game).Shown<KQDailyTaskView>()!;
        Assert.Equal((0.25, "3"), (page.taskInfo.totalScore, game.TextOf("remainDaysText")));
        Assert.Equal(0, page.progress.FillAmount);
        Assert.False(game.Has("lineItem1"));
        game.Tap("taskItem1/claimBtn").Wait(1);
        // The check-in cannot be opened here, so the task page must not have been hidden for it.
        Assert.True(game.Has("DailyTask"));

        // DailyTaskListener ties the two pages together: the task page goes when the other opens
        // and returns when that one closes.
        game.Open(() => KQChristmasTaskModel.Instance.Show(new DailyTaskListener(page))).WaitFor("ChristmasTask");
        Assert.False(game.Has("DailyTask"));
        game.Tap("ChristmasTask/closeBtn").Wait(1);
        Assert.True(game.Has("DailyTask"));
        // One request is for the first opening and one for the return, so the returning page does
        // not show its old list.
        Assert.Equal(2, game.Network.To(StartPath).Count);
    });

    /// <summary>
    /// Passes OnFail on to the given action and ignores the other calls, so that a test can count
    /// refusals.
    /// </summary>
    sealed class Caller(Action failed) : SDKViewLifeListener
    {
        public override void OnShow() { }

        public override void OnOpen() { }

        public override void OnFail(string error) => failed();

        public override void OnHide() { }

        public override void OnDestroy() { }
    }
}
