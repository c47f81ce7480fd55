using System.Globalization;

namespace DorOdod.Server;

/// <summary>The names of an account's balances in the ledger. All count coins; cash is coins at the currency's rate.</summary>
public static class Purse
{
    /// <summary>The balance that the game shows and the points mall converts.</summary>
    public const string Coins = "coins";

    /// <summary>What the currency mall converts.</summary>
    public const string GameCoins = "game_coins";

    /// <summary>Cash prizes of the wheel that are not cashed out yet.</summary>
    public const string WheelCash = "wheel_cash";

    /// <summary>Task rewards of the offer wall in its cash mode.</summary>
    public const string OfferWallCash = "offer_wall_cash";

    /// <summary>The bonus earned on a day, which can be cashed out on the next.</summary>
    public static string Bonus(DateOnly day) => "bonus:" + day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>A balance of the coin service.</summary>
    public static string CoinAccount(string sysCode) => "account:" + sysCode;
}
