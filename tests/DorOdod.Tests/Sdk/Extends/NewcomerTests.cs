/*
 * Follows the newcomer plan from its welcome at level 3 through daily tasks, claims and the
 * cash-out to its end. NewcomerScreens supplies the setups and opens the welcome or the plan page,
 * while the entrance button's static state tells whether the plan is not started, running or over.
 * Progress comes from two sides: invitations from the server, won levels from counts kept on the
 * device. Tests with two bodies check what survives a restart, and those that need a special reply
 * script PlanPath or TakePath before the step that sends the request.
 */
using DorOdod.Harness.Screens;
using DorOdod.Server;

namespace DorOdod.Tests.Sdk;

public class NewcomerTests
{
    const string PlanPath = "/api/newcomer_task", TakePath = "/api/newcomer_task/take", Address = "farmer@example.com";

    /// <summary>Two short days whose tasks are a won level each, and a target that both of them reach.</summary>
    static readonly Setup TwoDays = NewcomerScreens.AtLevel3 with
    {
        Configure = config =>
        {
            // Won levels are counted across the days, so the second day's 2 takes just one more
            // win after the first day's 1.
            config.Newcomer.Days = [new() { ["game_level"] = 1 }, new() { ["game_level"] = 2 }];
            // With a start of €1.5 and €0.25 a task, the target is 1.5 + 2 * 0.25 = €2, reached
            // only when both days are claimed.
            config.Newcomer.TargetCoins = config.Newcomer.StartCoins + 2 * config.Newcomer.TaskCoins;
        },
    };

    [Fact]
    public void ANewPlayerIsWelcomedAtLevel3ClaimsOverTwoDaysCashesOutAndSeesThePlanEnd() => Scenario.Run(TwoDays.WithoutDailyPages(),
        game =>
        {
            NewcomerScreens.Welcome(game);
            Assert.Equal("€1.5", game.TextOf("moneyTxt"));
            Assert.False(game.Has("NewcomerWelfareEntrance"));
            game.Tap("withDrawBtn").Wait(0.5f);
            // Closing the welcome starts the plan. The entrance shows the target of €2, not the
            // €1.5 already given, and has no claim text until a task is done.
            Assert.Equal((KQNewcomerWelfareEntrance.Running, "€2"), (KQNewcomerWelfareEntrance.NewcomerWelfareGuide,
                game.TextOf("NewcomerWelfareEntrance/moneyTxt")));
            Assert.False(game.Has("NewcomerWelfareEntrance/des"));
            Assert.Equal("newcomer", GameUtil.Instance.GetCurGuide());

            game.WinLevel();
            Assert.Equal("Claim €0.25", game.TextOf("NewcomerWelfareEntrance/des"));
            NewcomerScreens.Plan(game).Tap("item1/getBtn").Wait(0.5f);
            Assert.True(game.Has("item1/riceived") && !game.Has("item1/getBtn"));
            // The sum on the page has not moved yet; it is read again after the page has been
            // reopened, when both claims are in it.
            Assert.Equal("€1.5", game.TextOf("moneyTxt"));
            Assert.Equal("1", Assert.Single(game.Reported("newcomerstasks_gamelevel_claim_click"))["newcomer_day"]);
            // One claim makes 1.5 + 0.25 = €1.75, short of the target, so the button answers with
            // a hint and no cash-out.
            game.Tap("withDrawBtn").Wait(0.3f);
            Assert.True(game.Shows("Finish the tasks below first."));

            game.ClosePages().WinLevel();
            NewcomerScreens.Plan(game, days: 1).Tap("item1/getBtn").Wait(0.5f).ClosePages();
            NewcomerScreens.Plan(game);
            Assert.Equal(("€2", "Day 2"), (game.TextOf("moneyTxt"), game.TextOf("itemBtn2/click/dayTxt")));
            game.Tap("withDrawBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(1.5f);
            Assert.Equal(("newcomer_task", 1), (Assert.Single(game.Account.CashOuts).Business, game.Account.CashOuts[0].Id));
            // The plan pays once, so the button is locked as soon as the cash-out is made.
            Assert.False(game.Find("withDrawBtn").Need<Button>().Interactable);

            // Another day on, the two-day plan has run out. The tap finds this out: no page opens,
            // the state turns to Over and the entrance goes.
            game.ClosePages().Skip(TimeSpan.FromDays(1)).Tap("NewcomerWelfareEntrance").Wait(0.5f);
            Assert.Equal(KQNewcomerWelfareEntrance.Over, KQNewcomerWelfareEntrance.NewcomerWelfareGuide);
            Assert.False(game.Has("NewcomerWelfareTask") || game.Has("NewcomerWelfareEntrance"));
        },
        game =>
        {
            game.Wait(1);
            Assert.False(game.Has("NewcomerWelfare") || game.Has("NewcomerWelfareEntrance"));
            // The end is remembered on the device, so a new start does not even ask for the plan.
            Assert.Empty(game.Network.To(PlanPath));
        });

    [Fact]
    public void ThePlayWindowsButtonShowsWhenThePlanStartsBehindTheFoldedDeveloperPanel() => Scenario.Run(
        NewcomerScreens.AtLevel3 with { Dev = true }, game =>
        {
            // The welcome is closed while the developer panel covers the play window. The entrance
            // must then be found under SDKBtn once the panel is folded, though it was not in view
            // when the plan started.
            NewcomerScreens.Welcome(DevScreens.Panel(game)).Tap("withDrawBtn").Wait(0.5f).Tap("btnFold");
            Assert.True(game.Has("SDKBtn/NewcomerWelfareEntrance"));
        });

    [Fact]
    public void TheWelcomeOpensOnlyAtLevel3AndOnlyOnce() => Scenario.Run(NewcomerScreens.AtLevel3 with { Level = 2 },
        game =>
        {
            Assert.False(game.Wait(1).Has("NewcomerWelfare"));
            // This win lifts the player from level 2 to 3, which is what opens the welcome.
            game.WinLevel();
            Assert.Single(game.Reported("page_show"), shown => shown["page_name"] == "NewcomerWelfare");
            Assert.Equal(KQNewcomerWelfareEntrance.Running, KQNewcomerWelfareEntrance.NewcomerWelfareGuide);
        },
        game =>
        {
            // The level still fits the condition, so only the remembered start of the plan keeps
            // the welcome shut.
            Assert.Equal(3, PlayerData.I.curLevel);
            Assert.False(game.Wait(1).Has("NewcomerWelfare"));
            Assert.True(game.Has("NewcomerWelfareEntrance"));
        });

    [Fact]
    public void AFailedPlanRequestLeavesTheWelcomeShutForLater() => Scenario.Run(NewcomerScreens.AtLevel3 with { Boots = false },
        game =>
        {
            // Boots is off in the setup so that the failure is in place before the start-up asks
            // for the plan.
            game.Network.Fail(PlanPath);
            Assert.False(game.Boot().Wait(1).Has("NewcomerWelfare") || game.Has("Loading"));
            // The state must stay NotStarted: it is what lets the next start ask again and open
            // the welcome.
            Assert.Equal(KQNewcomerWelfareEntrance.NotStarted, KQNewcomerWelfareEntrance.NewcomerWelfareGuide);
        },
        game => NewcomerScreens.Welcome(game.Boot()));

    // Whole days left, truncated, against the badge's three; and the plan's day that this makes of a seven-day plan.
    [Theory]
    [InlineData(3 * Day, true, "3d left", 4)]
    [InlineData(4 * Day - 1, true, "3d left", 4)]
    [InlineData(4 * Day, false, "4d left", 3)]
    [InlineData(6 * Day, false, "6d left", 1)]
    [InlineData(7 * Day - 1, false, "6d left", 1)]
    public void TheButtonCountsWholeDaysLeftAndSumsWhatIsOpenToClaim(long secondsLeft, bool badge, string text, int today) =>
        Scenario.Run(NewcomerScreens.Running, game =>
        {
            var entrance = game.Find("NewcomerWelfareEntrance").Need<KQNewcomerWelfareEntrance>();
            // Each day has one task worth as many euros as its number, so the sum on the button
            // tells how many days are open.
            var plan = new KQnewcomerTask
            {
                duration = 7,
                leftTime = $"{secondsLeft}",
                withdrawAmount = 5,
                taskList = [.. Enumerable.Range(1, 7).Select(day => new KQNewcomerTaskItem { day = day, gameCode = "game_level", levels = 1, amount = day })],
            };
            game.Open(() => entrance.RefreshData(plan));
            Assert.Equal((badge, text), (entrance.day.Active, entrance.dayTxt.Text));
            // With 4 * Day - 1 seconds, 3 whole days are left, today is 7 - 3 = 4, and 1 + 2 + 3 +
            // 4 = 4 * 5 / 2 gives €10.
            Assert.Equal($"Claim €{today * (today + 1) / 2}", entrance.desTxt.Text);
        });

    /// <summary>
    /// Has to be a constant, since the InlineData arguments above are built from it and attributes
    /// take only compile-time values.
    /// </summary>
    const long Day = KQnewcomerTask.SecondsPerDay;

    [Fact]
    public void OnlyInvitationsComeFromTheServerAndTheDevicesCountsGoOnGrowing() => Scenario.Run(NewcomerScreens.Running, game =>
    {
        // The friends are added on the server only, so the device learns of them through the plan
        // request below.
        game.Account.AddFriends(2);
        var entrance = game.Find("NewcomerWelfareEntrance").Need<KQNewcomerWelfareEntrance>();
        game.Open(() => KQNewcomerWelfareTaskModel.Instance.ReqConfig(null, null)).Wait(0.5f);
        var tasks = entrance.task!.taskList;
        Assert.Equal(2, tasks.First(task => task.gameCode == "invite").currentLevel);
        // The server's number is also written to the device's own store, while the won levels keep
        // the device's count of 5.
        Assert.Equal(2, PlayerInfo.GetNewcomerWelfareData("invite"));
        Assert.Equal(5, tasks.First(task => task.gameCode == "game_level").currentLevel);

        game.WinLevel();
        // The list was taken before the win, so the count must rise in the very tasks the entrance
        // holds, without a new plan being loaded.
        Assert.Equal(6, tasks.First(task => task.gameCode == "game_level").currentLevel);
        var asked = game.Network.To(PlanPath).Count;
        game.ClosePages().Open(entrance.FlushUI).Open(entrance.FlushUI).Wait(0.5f);
        // Redrawing the entrance works from the plan it already has; a request for each redraw
        // would show up here.
        Assert.Equal(asked, game.Network.To(PlanPath).Count);
    });

    [Fact]
    public void OnTheFirstDayOnlyItsTabOpensAndTheLaterOnesSayWhen() => Scenario.Run(NewcomerScreens.Running, game =>
    {
        var page = NewcomerScreens.Plan(game).Shown<KQNewcomerWelfareTaskView>()!;
        // State 1 is today's tab and 2 a day still to come; 0, seen in the next test, is a day
        // gone by.
        Assert.Equal([1, 2, 2, 2, 2, 2, 2], Enumerable.Range(0, 7).Select(tab => page.Tab(tab).state));
        Assert.Equal(0, page.nowIndex);
        Assert.Equal([true, false, false, false, false, false, false], Enumerable.Range(1, 7).Select(tab => game.Has($"itemBtn{tab}/redPoint")));

        game.Tap("itemBtn3").Wait(0.2f);
        // nowIndex counts from 0 while the buttons count from 1. A locked tab only shows the hint,
        // and the first day's rows stay.
        Assert.Equal(0, page.nowIndex);
        Assert.True(game.Shows("Opens on its day. Come back then!"));
        Assert.Equal("(3/3)", game.TextOf("item1/coutTxt"));
        Assert.Equal(1, game.Find("item1/barbg/Image").Need<Picture>().FillAmount);
    });

    [Fact]
    public void PastTheLastDayTheLastTabIsChosenAndEveryTabIsOpen() => Scenario.Run(NewcomerScreens.Running, game =>
    {
        // One day past the end: -86400 seconds are -1 day, so dayCount becomes 7 + 1 = 8, while
        // the chosen tab stops at the last index, 6. The only task belongs to day 7.
        game.Network.Answer(PlanPath, """{"code":0,"data":{"amount":3,"duration":7,"leftTime":"-86400","withdrawAmount":5,"taskList":[{"id":71,"day":7,"gameCode":"ad_num","levels":1,"amount":0.25}]}}""");
        var page = NewcomerScreens.Plan(game).Shown<KQNewcomerWelfareTaskView>()!;
        Assert.Equal((6, 8), (page.nowIndex, page.dayCount));
        Assert.All(Enumerable.Range(0, 7), tab => Assert.Equal(0, page.Tab(tab).state));
        // The countdown stops at zero and does not run into negative time.
        Assert.Equal("Ends in 00:00:00:00", game.TextOf("timeTxt"));
        game.Tap("itemBtn2");
        Assert.Equal(1, page.nowIndex);
        // Day 2 has no task in this reply, so its tab opens on an empty list.
        Assert.False(game.Has("item1"));
    });

    [Fact]
    public void ARefusedClaimReloadsThePlanAndAFailedReloadOnlyTakesTheCoverAway() => Scenario.Run(NewcomerScreens.Running, game =>
    {
        NewcomerScreens.Plan(game);
        game.Network.Answer(TakePath, """{"code":111,"msg":"undone"}""");
        var asked = game.Network.To(PlanPath).Count;
        game.Tap("item1/getBtn").Wait(0.5f);
        // The refusal must lead to exactly one reload, so that the page shows the server's view of
        // the task again.
        Assert.Equal(asked + 1, game.Network.To(PlanPath).Count);
        Assert.True(game.Has("item1/getBtn") && game.Logged("新人任务领奖"));

        game.Network.Fail(PlanPath);
        game.Tap("item1/getBtn").Wait(0.5f);
        // The claim cannot refresh the page now, yet the loading cover must go and the old rows
        // stay, or the player would be stuck.
        Assert.False(game.Has("Loading"));
        Assert.True(game.Has("NewcomerWelfareTask") && game.Has("item1/getBtn"));
    });

    [Theory]
    [InlineData("game_level", true)]
    [InlineData("install", false)]
    public void GoLeadsBackToTheGameOrToTheOffers(string kind, bool toGame) => Scenario.Run(NewcomerScreens.FullFirstDay, game =>
    {
        var page = NewcomerScreens.Plan(game).Shown<KQNewcomerWelfareTaskView>()!;
        // The full first day has its tasks done. Setting this count to 0 and redrawing from the
        // device's data brings the row's goBtn back.
        PlayerInfo.SetNewcomerWelfareData(kind, 0);
        game.Open(() => page.RefreshData(false));
        // The wall's entrance asks for the wall by itself; only what the tap asks counts.
        var asked = game.Network.To("/api/coin_wall").Count;
        game.Tap(page.Rows.First(row => row.data.gameCode == kind).go.Need("goBtn")).Wait(0.5f);
        Assert.False(game.Has("NewcomerWelfareTask"));
        // An unchanged number of requests means that the tap led to the game; going to the offers
        // asks for the wall at least once more.
        Assert.Equal(toGame, game.Network.To("/api/coin_wall").Count == asked);
    });
}
