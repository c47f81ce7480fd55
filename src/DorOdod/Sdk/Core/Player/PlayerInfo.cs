namespace DorOdod;

/// <summary>What the reward layer knows of the player besides the login: the balance, the level and the newcomer plan's counters.</summary>
public static class PlayerInfo
{
    const string GameLevelKey = "KQ_SDK_GAME_LEVEL";

    /// <summary>Called with the coins and the total bonus whenever a new balance is known.</summary>
    public static Action<double, double>? scoreSyncListener;

    /// <summary>Null until the server has told the balance.</summary>
    public static KQAdRebateCoinInfo? PlayerWithdrawInfo;

    public enum NewcomerWelfareTaskType { game_level, install, ad_num, invite }

    public static int GameLevel { get => Settings.GetInt(GameLevelKey); set => Settings.SetInt(GameLevelKey, value); }

    /// <summary>Asks for the balance and, where the server keeps it, the game coin.</summary>
    public static void InitUserScoreInfo()
    {
        if (FrameConst.Switches.Balance == 0)
            return;
        KQBonusPoolModel.ReqConfig(info =>
        {
            PlayerWithdrawInfo = info;
            UpdateScore(info.coin);
        });

        // Storing it again makes its displays show it.
        KQCurrencyMallModel.GameCoin += 0;
        EnterSDKConfigManager.Instance.GetConfig(config =>
        {
            if (config?.needCustomCoin == 1)
                CustomCoinModel.ReqTotalCoin(KeepGameCoin);
        });
    }

    public static void UpdateScore(double coinAmount)
    {
        PlayerWithdrawInfo?.coin = coinAmount;
        scoreSyncListener?.Invoke(coinAmount, GetTotalBonus());
    }

    /// <param name="coinAmount">The coin balance.</param>
    /// <param name="bonus">Today's bonus.</param>
    public static void UpdateScore(double coinAmount, double bonus)
    {
        PlayerWithdrawInfo?.coin = coinAmount;
        PlayerWithdrawInfo?.todayBonus = bonus;
        scoreSyncListener?.Invoke(coinAmount, PlayerWithdrawInfo == null ? bonus : GetTotalBonus());
    }

    /// <summary>Today's bonus, and yesterday's until it is cashed out.</summary>
    public static double GetTotalBonus() =>
        PlayerWithdrawInfo is { } info ? info.todayBonus + (info.take == 0 ? info.yesterdayBonus : 0) : 0;

    /// <summary>Counts only while the newcomer plan runs.</summary>
    public static void AddNewcomerWelfareData(NewcomerWelfareTaskType taskType, int count)
    {
        if (KQNewcomerWelfareEntrance.NewcomerWelfareGuide != KQNewcomerWelfareEntrance.Running)
            return;
        SetNewcomerWelfareData(taskType, GetNewcomerWelfareData(taskType) + count);
        KQNewcomerWelfareTaskModel.NewcomerWelfareDataListener?.Invoke(taskType, count);
    }

    /// <summary>Raises the newcomer plan's install counter to the number of offers that count as installed.</summary>
    public static void CheckInstalledCount()
    {
        var installed = KQIntegralWallModel.Instance.integralWallConfig?.withdrawItems?.Count(offer => offer?.CountsAsInstalled() == true);
        if (installed - GetNewcomerWelfareData(NewcomerWelfareTaskType.install) is > 0 and int uncounted)
            AddNewcomerWelfareData(NewcomerWelfareTaskType.install, uncounted);
    }

    public static int GetNewcomerWelfareData(NewcomerWelfareTaskType taskType) => GetNewcomerWelfareData(taskType.ToString());

    /// <summary>0 for a name that is no task type.</summary>
    public static int GetNewcomerWelfareData(string? taskType) => CounterKey(taskType) is { } key ? Settings.GetInt(key) : 0;

    public static int SetNewcomerWelfareData(NewcomerWelfareTaskType taskType, int count) =>
        SetNewcomerWelfareData(taskType.ToString(), count);

    /// <summary>Returns what was stored: 0 for a name that is no task type.</summary>
    public static int SetNewcomerWelfareData(string? taskType, int count)
    {
        if (CounterKey(taskType) is not { } key)
            return 0;
        Settings.SetInt(key, count);
        return count;
    }

    static string? CounterKey(string? taskType) => taskType switch
    {
        nameof(NewcomerWelfareTaskType.game_level) => "NewcomerWelfareGame_level",
        nameof(NewcomerWelfareTaskType.install) => "NewcomerWelfareInstall",
        nameof(NewcomerWelfareTaskType.ad_num) => "NewcomerWelfareAd_num",
        nameof(NewcomerWelfareTaskType.invite) => "NewcomerWelfareInvite",
        _ => null,
    };

    /// <summary>Takes the server's game coins, unless it told none: a failed request finishes with 0 too.</summary>
    internal static void KeepGameCoin(double coin)
    {
        if (coin > 0)
            KQCurrencyMallModel.GameCoin = coin;
    }
}
