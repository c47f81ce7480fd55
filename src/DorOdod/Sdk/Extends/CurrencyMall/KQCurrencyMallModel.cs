namespace Orvo.Drune.KQSDKExtends;

/// <summary>The mall of the game coin, which is kept on the device.</summary>
public sealed class KQCurrencyMallModel
{
    const string CoinKey = "KQ_SDK_GAME_COIN", ShowRateKey = "KQ_SDK_GAME_COIN_SHOW_RATE";

    /// <summary>Called with the coins as they are shown, just before a new balance is stored.</summary>
    public static Action<double>? scoreSyncListener;

    public static double GameCoin
    {
        get => Stored(CoinKey, 0);
        set
        {
            scoreSyncListener?.Invoke(value * GameCoinShowRate);
            Store(CoinKey, value);
        }
    }

    /// <summary>How many coins are shown for each game coin.</summary>
    public static double GameCoinShowRate { get => Stored(ShowRateKey, 1); set => Store(ShowRateKey, value); }

    static double Stored(string key, double fallback) => double.TryParse(Settings.GetString(key), out var value) ? value : fallback;

    static void Store(string key, double value) => Settings.SetString(key, value.ToString());
}
