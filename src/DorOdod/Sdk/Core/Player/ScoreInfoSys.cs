namespace DorOdod;

/// <summary>The last balance seen of each coin account.</summary>
public static class ScoreInfoSys
{
    public static readonly Dictionary<string, HostCoinModel> coinModelDic = [];

    /// <summary>Called with a currency's code and its new balance.</summary>
    public static Action<string, double>? scoreSyncListener;

    public static HostCoinConfig[]? coinConfigArr;

    public static void InitUserScoreInfo()
    {
        ScoreSysModel.GetCoinConfigList();
        UpdateUserAllScoreInfo();
    }

    public static void UpdateUserAllScoreInfo()
    {
        foreach (var currency in SDKConfig.Instance.currencyConfig)
            ScoreSysModel.GetUserCoinInfo(currency.sysCode, Keep);
    }

    /// <summary>For a balance that the server has confirmed by another road.</summary>
    public static void UpdateScore(string sysCode, double coinAmount)
    {
        GetUserScoreInfoBySysCode(sysCode)?.coin = coinAmount;
        scoreSyncListener?.Invoke(sysCode, coinAmount);
    }

    public static HostCoinModel? GetUserScoreInfoBySysCode(string sysCode) => coinModelDic.GetValueOrDefault(sysCode);

    static void Keep(HostCoinModel balance)
    {
        coinModelDic[balance.sysCode] = balance;
        scoreSyncListener?.Invoke(balance.sysCode, balance.coin);
    }
}
