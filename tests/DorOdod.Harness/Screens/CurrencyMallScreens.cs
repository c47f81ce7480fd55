using DorOdod.Server;

namespace DorOdod.Harness.Screens;

/// <summary>The currency mall and its record page.</summary>
public static class CurrencyMallScreens
{
    const string Address = "farmer@example.com";

    /// <summary>A player in Germany, who has the game coins of a new account until more are credited.</summary>
    public static Setup Regular => new() { Country = "DE" };

    /// <summary>The same player where the points mall, whose rule and question pages this mall shares, is switched off.</summary>
    public static Setup Alone => Regular with { Configure = static config => config.Switches["ad_rebate"] = 0 };

    /// <summary>The mall, once the server holds these game coins more than a new account's.</summary>
    public static TestGame Mall(TestGame game, long gameCoins = 0) =>
        game.Credit(gameCoins, Purse.GameCoins).Tap("CurrencyMallEntrance").Wait(0.6f);

    /// <summary>The daily item, whose sign-in is not done yet, refused.</summary>
    public static TestGame Undone(TestGame game)
    {
        var page = Mall(game).Shown<KQCurrencyMallView>()!;
        return game.Tap(page.GroupItemList[1].bg).Tap("convertBtn");
    }

    /// <summary>Converts the newcomer's item, which has no tasks, and waits out the cash-out's toast.</summary>
    public static TestGame Converted(TestGame game) =>
        Mall(game).Tap("convertBtn").Wait(0.6f).Type("emailInput", Address).Tap("btn_ok").Tap("btn_send").Wait(6);

    public static TestGame Records(TestGame game) => Converted(game).Tap("recordBtn").Wait(0.6f);
}
