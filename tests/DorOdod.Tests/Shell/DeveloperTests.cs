/*
 * Exercises the developer panel, which exists only when the game is set up with Dev on. Panel logs
 * in and returns the ADController, and the tests then type into its fields, switch its tabs or tap
 * the openers of its list. Results are read from toasts, logs, recorded network requests and
 * PanelManager.
 */
namespace DorOdod.Tests.Shell;

public class DeveloperTests
{
    static readonly Setup Developer = new() { Dev = true };

    /// <summary>
    /// Logging in comes first and the short wait lets the panel appear. A null result passes
    /// through here and fails only where a caller uses it.
    /// </summary>
    static ADController Panel(TestGame game) => game.LogIn().Wait(0.5f).Shown<ADController>()!;

    [Fact]
    public void OnlyTheDeveloperSceneHasThePanel() => Scenario.Run(game => Assert.Null(game.LogIn().Shown<ADController>()));

    [Fact]
    public void TheOfflineTimeMustBeAWholeNumber() => Scenario.Run(Developer, game =>
    {
        Panel(game);
        // Tapping another input takes the focus from the typed field before the result is checked.
        game.Type("offlineInternal", "12").Tap("prdidInput");
        Assert.True(game.Logged("输入的离线宝箱时间是12"));

        game.Type("offlineInternal", "1.5").Tap("prdidInput");
        Assert.True(game.Wait(0.3f).Shows("请输入整数！"));
    });

    [Fact]
    public void TheCountryChangeNeedsACountryAndThenLogsInThere() => Scenario.Run(Developer, game =>
    {
        Panel(game);
        // With no country typed, the button must log the reason and send nothing, so the request
        // list is checked before a country is entered.
        game.Tap("ChangeCountryCode").Wait(1);
        Assert.Empty(game.Network.To("/api/assist/update_country"));
        Assert.True(game.Logged("国家为空"));

        game.Type("countryInput", "ID").Tap("ChangeCountryCode");
        game.WaitUntil(() => game.Shows("UserId: " + FrameConst.Account.userId + " 国家：ID"), 5);
        Assert.Equal("ID", game.Account.Country);
    });

    // The test call, and the withdraw page that it opens asks again.
    [Theory, InlineData(3, 1, 0), InlineData(0, 0, 0), InlineData(0, 1, 2)]
    public void AWithdrawButtonAsksForItsCurrencysPage(int index, int balance, int asked) =>
        Scenario.Run(Developer with { Configure = config => config.Switches["Balance"] = balance }, game =>
        {
            // Index 0 asks only while the Balance switch is on. Index 3 asks for nothing even
            // then.
            Panel(game).Withdraw(index);
            Assert.Equal(asked, game.Wait(1).Network.To("/api/pointsWithdraw/page").Count);
        });

    [Fact]
    public void TheDiagnosticsShowTheLoginAndAreClearedWhenHidden() => Scenario.Run(
        Developer with { Configure = config => (config.Switches["Balance"], config.Switches["Slot"]) = (2, 0) }, game =>
        {
            Panel(game);
            // The panel object is kept, so its fields can still be read after another tab has
            // hidden it.
            var judge = game.Tap("tabJudge").Wait(1).Shown<JudgePanel>()!;
            Assert.Equal(["DorOdod", "US"], judge.texts[..2].Select(text => text.Text));
            Assert.Equal((true, "不可点击"), (judge.selects[8].IsOn, judge.selectLabels[8].Text));
            Assert.Equal((false, "否"), (judge.selects[4].IsOn, judge.selectLabels[4].Text));
            // The toggles only display state, so a user must not be able to flip them.
            Assert.DoesNotContain(judge.selects, toggle => toggle.Interactable);

            game.Tap("tabTests");
            Assert.All(judge.texts, text => Assert.Empty(text.Text));
            Assert.All(judge.selects, toggle => Assert.False(toggle.IsOn));
        });

    // Each screen of the list comes in front, and the mouse takes the way out of it.
    [Theory]
    [InlineData("DevFarm", "soil", "btnClose")]
    [InlineData("DevTitles", "upgrade", "buttonClose")]
    [InlineData("DevHouses", "house", "buttonClose")]
    [InlineData("DevFirstWives", "wife", "buttonClose")]
    [InlineData("DevNewWife", "unlockWife", "buttonClose")]
    [InlineData("DevDouble", "coinDouble", "buttonClose")]
    [InlineData("DevSilver", "coinSilver", "buttonClose")]
    [InlineData("DevFirstWin", "win", "btnSilver")]
    [InlineData("DevThreeDays", "3Days", "buttonClose")]
    public void EveryScreenOfTheListOpensInFrontAndCanBeLeft(string opener, string panel, string wayOut) => Scenario.Run(Developer, game =>
    {
        Panel(game);
        game.Tap(opener).Wait(0.8f);
        // PanelManager finds the screen by its panel name, which differs from the name of the
        // button that opens it.
        var screen = PanelManager.GetPanel(panel).gameObject!;
        // Several screens name their close button alike, so the search is narrowed to nodes within
        // this screen. CanReach then fails if something lies on top of the button.
        Assert.True(game.CanReach(game.FindAll(wayOut).First(node => node.IsWithin(screen))));

        game.Tap(game.FindAll(wayOut).First(node => node.IsWithin(screen))).Wait(0.8f);
        Assert.False(screen.IsShown);
    });

    [Fact]
    public void TheDailyTasksOpenFromTheList() => Scenario.Run(Developer, game =>
    {
        Panel(game);
        game.Tap("DevDailyTasks");
        Assert.NotNull(game.WaitFor<KQDailyTaskView>(5));
    });

    [Fact]
    public void AScreenThatNothingOpensIsOpenedFromTheListOverTheFoldedPanel() => Scenario.Run(Developer, game =>
    {
        Panel(game);
        game.Tap("DevFarm").Wait(0.6f);
        Assert.True(game.Has("soils") && game.Has("btnUnfold"));

        // Opening a screen folds the developer panel away, so it has to be unfolded before the
        // next opener can be tapped.
        game.Tap("btnUnfold").Tap("DevEditor").Wait(0.6f);
        Assert.True(DorOdodGameplayControl.instance.isLevelEditor && game.Has("bSave"));
    });
}
