using DorOdod.Server;

namespace DorOdod.Harness.Screens;

/// <summary>The bonus pool and the daily bonus, with their entrances.</summary>
public static class BonusScreens
{
    /// <summary>A player in Germany who has had the envelope, so that the daily bonus shows the bonus itself.</summary>
    public static Setup Regular => new()
    {
        Country = "DE",
        Settings = { ["had_get_new_user_reward"] = 1, ["had_new_hand_guide_view"] = 1, ["had_show_GuideView_DailyBonus"] = 1 },
        Configure = static config => config.Switches["new_user_envelope"] = 0,
    };

    /// <summary>A new player in Germany, to whom the daily bonus's page offers the envelope.</summary>
    public static Setup NewPlayer => new() { Country = "DE", Settings = { ["had_show_GuideView_DailyBonus"] = 1 } };

    /// <summary>A player past the first levels' guides, whose first bonus has come and whose spotlight on the pool waits.</summary>
    public static Setup FirstBonus
    {
        get
        {
            var setup = Regular with { Level = 12 };
            (setup.Settings["bonusGuideWaitsUn"], setup.Settings["bonusUn"]) = (1, 2.5f);
            return setup;
        }
    }

    /// <summary>The board as it starts for <see cref="FirstBonus"/>, with the spotlight closed in on the pool.</summary>
    public static TestGame BonusSpotlight(TestGame game) => game.WaitUntil(() => GameUtil.Instance.guideMask.Node.IsShown).Wait(2);

    /// <summary>The day before the setup's first morning.</summary>
    public static DateOnly Yesterday(TestGame game) => DateOnly.FromDateTime(game.World.Time.GetUtcNow().UtcDateTime).AddDays(-1);

    /// <summary>The pool's page, with coins put in yesterday's and today's bonus.</summary>
    public static TestGame Pool(TestGame game, long yesterday = 5000, long today = 1200)
    {
        game.Credit(yesterday, Purse.Bonus(Yesterday(game))).Credit(today, Purse.Bonus(Yesterday(game).AddDays(1)));
        return game.Open(() => KQBonusPoolModel.Instance.Show(null)).Wait(0.6f);
    }

    /// <summary>Today's bonus cashed out, which leaves the bonus panel with the rank.</summary>
    public static TestGame DailyCashedOut(TestGame game) => DailyBonus(game).Wait(0.3f).TapAt(game.Find("bonusWithdrawBtn").ScreenPosition).Wait(0.6f)
        .Type("emailInput", "farmer@example.com").Tap("btn_ok").Tap("btn_send").Wait(1.5f);

    public static TestGame DailyBonus(TestGame game) => game.Open(() => KQDailyBonusModel.Instance.Show(null)).Wait(0.6f);

    /// <summary>The play window with both entrances, the pool's counting down and the daily bonus's dot.</summary>
    public static TestGame Entrances(TestGame game) => game.ClosePages().Wait(1);
}
