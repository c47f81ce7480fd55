using DorOdod.Server;

namespace DorOdod.Harness.Screens;

/// <summary>The newcomer plan: its welcome, its button and its task page; and the daily task page, which nothing in play opens.</summary>
public static class NewcomerScreens
{
    /// <summary>Where the newcomer plan stands. Its welcome at level 3 stands in front of whatever else opens then.</summary>
    public const string PlanKey = "NewcomerWelfareGuide";

    /// <summary>A player whose plan is over, so that its welcome at level 3 opens nothing.</summary>
    public static Setup PlanOver => new() { Settings = { [PlanKey] = KQNewcomerWelfareEntrance.Over } };

    /// <summary>A player in Germany whose plan runs, with some levels, a video and no apps counted on the device.</summary>
    public static Setup Running => new()
    {
        Country = "DE",
        Settings = { [PlanKey] = KQNewcomerWelfareEntrance.Running, ["NewcomerWelfareGame_level"] = 5, ["NewcomerWelfareAd_num"] = 1 },
    };

    /// <summary>The same player, whose plan's first day has every kind of task and whose second day has none.</summary>
    public static Setup FullFirstDay => Running with
    {
        Configure = config =>
        {
            config.Newcomer.Days[0] = new() { ["game_level"] = 3, ["ad_num"] = 2, ["install"] = 1, ["invite"] = 1 };
            config.Newcomer.Days[1] = [];
        },
    };

    /// <summary>A player who reaches level 3, where the plan begins.</summary>
    public static Setup AtLevel3 => new() { Country = "DE", Level = 3 };

    public static TestGame Welcome(TestGame game) => game.WaitFor("NewcomerWelfare").Wait(0.5f);

    /// <summary>The task page, <paramref name="days"/> after the account's first.</summary>
    public static TestGame Plan(TestGame game, int days = 0)
    {
        // A new day opens the bonus pool by itself.
        if (days > 0)
            game.Skip(TimeSpan.FromDays(days)).Wait(1).ClosePages();
        return game.Tap("NewcomerWelfareEntrance").WaitFor("NewcomerWelfareTask").Wait(0.5f);
    }

    /// <summary>A German player whose first milestone is what the login task pays.</summary>
    public static Setup LoginMilestone => new()
    {
        Country = "DE",
        Configure = config => config.DailyTasks.Milestones = [config.DailyTasks.TaskCoins, 5000, 15000],
    };

    /// <summary>A day without tasks or milestones.</summary>
    public static void NoDailyTasks(ServerConfig config) => (config.DailyTasks.Tasks, config.DailyTasks.Milestones) = ([], []);

    /// <summary>The daily task page, opened directly as a developer would.</summary>
    public static TestGame DailyTasks(TestGame game) =>
        game.Open(() => DailyTaskModel.Instance.Show(null)).WaitFor("DailyTask").Wait(0.5f);
}
