namespace DorOdod;

/// <summary>The game side's one door into the reward layer. This part logs in, keeps the balances and plays videos.</summary>
public sealed partial class ZovOSManager
{
    /// <summary>The values of <see cref="BalanceStatus"/>; any other shows the coins without the way to the mall.</summary>
    public const int BalanceHidden = 0, BalanceOpensMall = 1;

    const float Unknown = -1;

    public static bool hasInit;

    /// <summary>The last balances received; below zero until then.</summary>
    public float diamond = Unknown, bonus = Unknown, cash = Unknown, coin = Unknown;

    public bool fDiamondInit;
    public int LevelCountDay, levelLastPass;

    public static ZovOSManager Instance => field ??= new();

    public static string GetCurrencyString(double amount) => amount.ToCurrencyString(isAdjust: hasInit);

    public void InitSDK(Action success, Action fail)
    {
        PlayerInfo.scoreSyncListener += DiamondUpdate;
        KQSDK.SDKInit(_ => OnLoggedIn(success), () => OnLoginFailed(fail), isAutoInitScoreInfo: true);
        TimeUtil.SetServerTime(TimeUtil.GetTimeStamp(Clock.UtcNow));
        LevelCountDay = Settings.GetInt("LevelCountDay");
        levelLastPass = Settings.GetInt("LevelLastPass");
    }

    /// <summary>Logs in again, without loading the balances.</summary>
    public void SDKInit() => KQSDK.SDKInit(_ => { }, null, isAutoInitScoreInfo: false);

    public void DiamondUpdate(double coinAmount, double bonusAmount)
    {
        var (isFirst, player) = (!fDiamondInit, PlayerData.I);
        (diamond, bonus) = ((float)coinAmount, (float)bonusAmount);
        player.Diamond = diamond;
        if (!isFirst && bonus > 0 && player is { bonus: 0, bonusGuide: 0 } && IsBonusPoolOpen())
            SDKManager.Instance.GuideBonus();
        player.Bonus = bonus;
        if (isFirst)
            EventStrMa.Notify(SDKManager.FirstBalanceEvent, diamond);
        fDiamondInit = true;
    }

    public bool HasInit() => hasInit;

    public int BalanceStatus() => FrameConst.Switches.Balance;

    public bool IsBonusPoolOpen() => BalanceStatus() == BalanceOpensMall && ExtendsSceneEntrance(ExtendsSceneType.BonusPool);

    public bool AuditMode() => FrameConst.loginInfo?.configDto.mstatus ?? true;

    public bool IsIDLanguage() => FrameConst.loginInfo?.accountDto is { } account
        ? account.currency.Equals("IDR", StringComparison.OrdinalIgnoreCase)
        : i18n.getLanguage() == "indonesian";

    public bool SceneEntrance(SceneType scene) => KQSDK.SceneEntrance(scene);

    public bool ExtendsSceneEntrance(ExtendsSceneType scene) => KQSDKExtends.SceneEntrance(scene);

    /// <summary>Plays an advertisement. Closing it is enough for <paramref name="success"/>, however much of it was watched.</summary>
    public void AdPlay(string placement, AdType type, Action? success, Action? fail)
    {
        var hasEnded = false;
        AdModel.Play(placement, type, BannerType.size_smart, new()
        {
            [adCallbackType.loadFail] = () => End(Failed),
            [adCallbackType.willShowFail] = () => End(Failed),
            [adCallbackType.close] = () => End(Closed),
        });

        void End(Action outcome)
        {
            if (hasEnded)
                return;
            hasEnded = true;
            outcome();
        }

        void Failed()
        {
            if (type == AdType.reward)
                GameUtil.Instance.ShowToast(i18n.t("6"));
            fail?.Invoke();
        }

        void Closed()
        {
            PlayerData.I.VideoCount++;
            success?.Invoke();
        }
    }

    /// <summary>Asks the server for a video's reward, and calls back with the coins and the bonus that it added.</summary>
    public void AdRebate(Action<float, float> finish) => AdRebateModel.ReqFinished(reward =>
    {
        Log.Info($"{reward.addCoin}:{reward.addBonus}");
        finish((float)reward.addCoin, (float)reward.addBonus);
    });

    static void OnLoggedIn(Action success)
    {
        Log.Info("初始化成功");
        success();
        hasInit = true;
        KQSDK.RequestIDFA(_ => { });
    }

    static void OnLoginFailed(Action fail)
    {
        fail();
        Log.Error("初始化失败,请检查配置文件(SDKConfig)中数据是否正确,如果正确请查看配置文件(SDKConfig)中Is Debug 选项是否关闭");
    }
}
