using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The mall of the game coin. The device keeps a copy of the balance; the server keeps the coins, tells what one is worth, and
/// decides every conversion. The page record has the items of the points mall's kind, with the cash worked out here.
/// </summary>
public sealed class KQCurrencyMallModel : ViewModel<KQCurrencyMallModel>
{
    const string CoinKey = "KQ_SDK_GAME_COIN", RateKey = "KQ_SDK_GAME_COIN_RATE", ShowRateKey = "KQ_SDK_GAME_COIN_SHOW_RATE";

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

    /// <summary>Game coins to one coin of the server. Only a positive rate can be divided by, so any other reads as 1.</summary>
    public static double GameCoinRate
    {
        get => Stored(RateKey, 1) is > 0 and var rate ? rate : 1;
        set => Store(RateKey, value);
    }

    /// <summary>How many coins are shown for each game coin.</summary>
    public static double GameCoinShowRate { get => Stored(ShowRateKey, 1); set => Store(ShowRateKey, value); }

    /// <summary>The level that the mall's level tasks are measured against.</summary>
    public static int GameLevel { get => PlayerInfo.GameLevel; set => PlayerInfo.GameLevel = value; }

    /// <summary>The game coins as the server counts them.</summary>
    public static double CoinsSent => GameCoin / GameCoinRate;

    public KQWithdrawPage? Page => commonData as KQWithdrawPage;

    /// <summary>What coins of the server are worth in cash. A rate that is no positive number makes them worth nothing.</summary>
    public static double CashOf(double coins, double exchange) => exchange > 0 && double.IsFinite(exchange) ? coins * exchange : 0;

    /// <summary>
    /// The game coins that cash costs. At a rate that is no positive number nothing can be priced, and nothing is taken: the server has
    /// taken what it took, and the next opening of the mall brings its balance. The division is rounded to a millionth of a coin, as
    /// 0.3 at 0.0001 comes out a hair under 3000 and would leave a balance that reads a cent short.
    /// </summary>
    public static double GameCoinsFor(double cash, double exchange) =>
        exchange > 0 && double.IsFinite(exchange) ? Math.Round(cash / exchange * GameCoinRate, 6) : 0;

    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(ExtendsSceneType.CurrencyMall, listener);

    public void Show(int level)
    {
        SetGameInfo(level);
        Show(null);
    }

    public void SetGameInfo(int level) => GameLevel = level;

    /// <summary>
    /// Brings the device's copy of the game coins up to the server's first, where the server keeps them: videos add to them there
    /// while the mall is closed.
    /// </summary>
    public override void ReqStar(Action? success, Action? fail)
    {
        SetReqCallBack(success, fail);
        ShowLoading();
        EnterSDKConfigManager.Instance.GetConfig(config =>
        {
            if (config?.needCustomCoin == 1)
                CustomCoinModel.ReqTotalCoin(coin =>
                {
                    PlayerInfo.KeepGameCoin(coin);
                    AskPage();
                });
            else
                AskPage();
        });
    }

    /// <summary>The page record for these game coins at this level. The server's own balance in it is left as it came.</summary>
    public void ReqCustomWithdrawInfo(double gameCoin, int gameLevel, Action<KQWithdrawPage?> finish) =>
        Api.Post("/api/custom_withdraw", new { gameCoin, gameLevel }).LoggedAs("查询自定义提现页界面配置失败")
            .Read<KQWithdrawPage>(page => finish(page), _ => finish(null));

    /// <summary>Signs in for today. A failure is only logged.</summary>
    public void Sign(Action<int, bool> success) =>
        Api.Get("/api/ad_rebate/sign").LoggedAs("签到失败").Read<RebateSign>(answer => success(answer.day, answer.signResult));

    void AskPage()
    {
        var gameCoin = CoinsSent;
        ReqCustomWithdrawInfo(gameCoin, PlayerInfo.GameLevel, page =>
        {
            HideLoading();
            if (page == null)
            {
                ReqFailCallback();
                return;
            }
            (page.coin, page.amount) = (gameCoin, CashOf(gameCoin, page.exchange));
            commonData = page;
            ReqSuccessCallback();
        });
    }

    static double Stored(string key, double fallback) =>
        double.TryParse(Settings.GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : fallback;

    static void Store(string key, double value) => Settings.SetString(key, value.ToString(CultureInfo.InvariantCulture));
}
