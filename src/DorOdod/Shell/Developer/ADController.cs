/*
 * Binds the developer panel's controls to the login configuration, the balance texts and the SDK's
 * models. OnStart subscribes to the score events and copies current settings into the inputs;
 * OnDestroy takes the subscriptions back. A login reaches the panel through SDKInit or through
 * OnFrame, which waits for the first one made elsewhere, and both lead to ShowLogin and a refresh
 * of the entrances. The remaining public methods are mainly button operations that pass a call to
 * a model and log or show the answer. Currencies are addressed by their position in the
 * configuration, through SysCode.
 */
using System.Globalization;
using System.Numerics;

namespace DorOdod;

/// <summary>
/// The developer scene's test panel: it edits the login configuration, logs in, and drives the coin accounts, reports and every reward
/// page from its buttons. It only logs or shows what it gets; nothing in the game calls it.
/// </summary>
public sealed partial class ADController : Component
{
    /// <summary>The drop-down's options, by language number.</summary>
    public static readonly string[] languagesTips =
    [
        "默认", "俄语", "菲律宾语", "韩语", "马来语", "葡萄牙语", "日语", "泰语", "西班牙语", "西班牙语", "西班牙语", "印尼语", "越南语", "中文", "英文",
    ];

    /// <summary>The currency that has no withdraw button of its own.</summary>
    const int NoWithdrawIndex = 3;

    const string TestCoinCode = "10220", TestSubtractCode = "10074";
    const double TestScore = 1000;
    const float AchievementSeconds = 0.1f;

    static readonly Vector3[] FlyPath = [new(-4, 0, 0), new(-1.5f, 2, 0), new(0.5f, 0, 0), new(2.24f, 1, 0), new(4, 0, 0)];

    /// <summary>
    /// The template fills the controls through Ref before it attaches the component, so they are
    /// set by the time OnStart reads them.
    /// </summary>
    public InputField offlineInternal = null!, prdidInput = null!, versionInput = null!, countryInput = null!;
    public Toggle debugToggle = null!, newAccountToggle = null!;
    public Dropdown languagesDropdown = null!;
    public Label userIdText = null!, cashTxt = null!, coinTxt = null!, diamondTxt = null!, currentCoinTxt = null!;
    public Node AchievementEntrance = null!, AchievementView = null!, feature = null!;
    public readonly List<KQEntrance> entrances = [];
    public readonly List<KQExtendsEntrance> extendsEntrances = [];
    public KQNewcomerWelfareEntrance NewcomerWelfareEntrance = null!;
    public KQChristmasTaskEntrance ChristmasTaskEntrance = null!;
    public KQBonusPoolEntrance BonusPoolEntrance = null!;
    public KQDailyBonusEntrance DailyBonusEntrance = null!;
    public KQOldInvitedEntrance OldInvitedEntrance = null!;
    public KQCreditCardEntrance creditCardEntrance = null!;

    /// <summary>What was typed into <see cref="countryInput"/>.</summary>
    public string countryCode = "";

    bool hasSeenLogin;

    static LoginConfig LoginConfig => SDKConfig.Instance.loginConfig;

    /// <summary>
    /// The three score events and developerKeys are static and outlive the panel, so whatever is
    /// added here needs its counterpart in OnDestroy, or a destroyed panel would still be called
    /// and write to its labels.
    /// </summary>
    protected override void OnStart()
    {
        ScoreInfoSys.scoreSyncListener += OnCoinAccount;
        PlayerInfo.scoreSyncListener += OnDiamonds;
        KQCurrencyMallModel.scoreSyncListener += OnGameCoins;
        RotaryTablePanel.developerKeys = true;

        offlineInternal.EndedEditing += OnOfflineTime;
        // The text is set before the handler is added, so filling in the current value is not
        // taken for an edit; the version field and the toggles below keep the same order.
        prdidInput.Text = LoginConfig.prdid;
        prdidInput.EndedEditing += value =>
        {
            LoginConfig.prdid = value;
            Log.Info("<color=#00FF00>修改prdid</color>为：" + value);
        };
        versionInput.DigitsOnly = true;
        versionInput.Text = LoginConfig.cversion;
        versionInput.EndedEditing += value =>
        {
            LoginConfig.cversion = value;
            Log.Info("<color=#00FF00>修改版本</color>为：" + value);
        };
        countryInput.Changed += value => countryCode = value;

        debugToggle.IsOn = LoginConfig.isDebug;
        debugToggle.Changed += on => LoginConfig.isDebug = on;
        newAccountToggle.IsOn = PlatformUtilDefault.IsNewUser;
        newAccountToggle.Changed += on => PlatformUtilDefault.IsNewUser = on;

        KQCurrencyMallModel.GameLevel = 100;
        // The stored number is forced into the range of the 15 options: 20 would select 14, and -1
        // would select 0.
        languagesDropdown.SetOptions(languagesTips, Math.Clamp(Settings.GetInt(LanguagesTool.LanguagesKey), 0, languagesTips.Length - 1));
        // The position in the list is cast straight to ECountryCode, so languagesTips must keep
        // that enum's numbering.
        languagesDropdown.Changed += index => LanguagesTool.Ins.ChangeLanguages((ECountryCode)index);
    }

    /// <summary>The game logs in by itself at the start; the panel shows that login once, as if it had been its own.</summary>
    protected override void OnFrame()
    {
        // Checked each frame because the login arrives at a time of its own; once one has been
        // seen, the flag ends the method at its first test.
        if (hasSeenLogin || FrameConst.loginInfo is not { } login)
            return;
        hasSeenLogin = true;
        ShowLogin(login);
        InitEntrances();
    }

    protected override void OnDestroy()
    {
        ScoreInfoSys.scoreSyncListener -= OnCoinAccount;
        PlayerInfo.scoreSyncListener -= OnDiamonds;
        KQCurrencyMallModel.scoreSyncListener -= OnGameCoins;
        RotaryTablePanel.developerKeys = false;
    }

    /// <summary>The first configured currency shows as cash, the second as coins.</summary>
    void OnCoinAccount(string sysCode, double amount)
    {
        // An unconfigured currency gives null here and so matches no code; accounts beyond the
        // second currency are passed over.
        if (SysCode(0) == sysCode)
            cashTxt.Text = Amount(amount);
        else if (SysCode(1) == sysCode)
            coinTxt.Text = Amount(amount);
    }

    void OnDiamonds(double amount, double bonus) => diamondTxt.Text = Amount(amount);

    void OnGameCoins(double amount) => currentCoinTxt.Text = Amount(amount);

    static string Amount(double amount) => amount.ToCurrencyString(isAdjust: true);

    /// <summary>The offline box's time is only checked and logged.</summary>
    public void OnOfflineTime(string value)
    {
        // The default integer style allows blanks round the number and a leading sign, so "-5"
        // passes; "1.5", an empty text and a number beyond the int range fail and lead to the log
        // and the toast.
        if (int.TryParse(value, CultureInfo.InvariantCulture, out var seconds))
        {
            Log.Info($"输入的离线宝箱时间是{seconds}");
            return;
        }
        Log.Error("输入的离线宝箱时间格式有错，请输入整数！");
        KQToastView.Show("输入的离线宝箱时间格式有错，\n请输入整数！", duration: 2);
    }

    /// <summary>
    /// Gives null both for a position beyond the configured list and for an entry without a code,
    /// so one null test covers both.
    /// </summary>
    static string? SysCode(int index) => SDKConfig.Instance.currencyConfig.ElementAtOrDefault(index)?.sysCode;

    /// <summary>
    /// On success the new-account flag and its toggle are cleared together, so the next login does
    /// not ask for a new account again unless the box is ticked. A failed login just takes the
    /// loading cover away and leaves the flag for another try.
    /// </summary>
    public void SDKInit()
    {
        KQSDKCommon.ShowLoading();
        KQSDK.SDKInit(login =>
        {
            PlatformUtilDefault.IsNewUser = false;
            newAccountToggle.IsOn = false;
            KQSDKCommon.HideLoading();
            Delay(0, InitExtends);
            ShowLogin(login);
            KQPopUpAdModel.Instance.Show(null);
            Scene.UpdateLayout();
        }, KQSDKCommon.HideLoading, isAutoInitScoreInfo: true);
    }

    /// <summary>
    /// Needs a login whose accountDto is set. It flushes the plain entrances and reloads the
    /// balances; the extended entrances are left to InitEntrances, which the callers arrange beside
    /// it.
    /// </summary>
    void ShowLogin(LoginInfo login)
    {
        AchievementEntrance.Active = KQSDK.SceneEntrance(SceneType.Achievement);
        userIdText.Text =
            string.Format(CultureInfo.InvariantCulture, "UserId: {0} 国家：{1}", login.accountDto.userId, login.accountDto.countryCode);
        entrances.ForEach(entrance => entrance.FlushUI());
        ShowBalances();
    }

    /// <summary>
    /// A currency without an account keeps the text it had, which is the template's dash before the
    /// first amount.
    /// </summary>
    void ShowBalances()
    {
        if (ScoreInfoSys.GetUserScoreInfoBySysCode(SysCode(0) ?? "") is { } cash)
            cashTxt.Text = Amount(cash.coin);
        if (ScoreInfoSys.GetUserScoreInfoBySysCode(SysCode(1) ?? "") is { } coin)
            coinTxt.Text = Amount(coin.coin);
    }

    public void InitExtends()
    {
        InitEntrances();
        SignInModel.Instance.Show(new SDKDemoLifeListener("sign_in"));
    }

    /// <summary>
    /// The six entrances with fields of their own have different types, so they are gathered as
    /// IEntrance to be flushed alike. Another one with its own field must join this array or it
    /// will not be refreshed here.
    /// </summary>
    void InitEntrances()
    {
        extendsEntrances.ForEach(entrance => entrance.FlushUI());
        IEntrance[] singles =
            [NewcomerWelfareEntrance, ChristmasTaskEntrance, BonusPoolEntrance, DailyBonusEntrance, OldInvitedEntrance, creditCardEntrance];
        Array.ForEach(singles, entrance => entrance.FlushUI());
    }

    public void RequireATT() => KQSDK.RequestIDFA(_ => { });

    public void AdPlay() => AdModel.Play("kqxx", AdType.Interstitial, BannerType.size_smart, new()
    {
        [adCallbackType.loadShow] = () => { },
        [adCallbackType.loadFail] = () => { },
        [adCallbackType.close] = () => { },
        [adCallbackType.playFinish] = () => { },
    });

    public void ShowApplovinAdConfig()
    {
        PlatformUtil.GetInstance().ShowMediationDebugger();
        var now = TimeMgr.Instance.NowTime;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"{now:yyyy-MM-dd HH:mm:ss} UTC, {Clock.ToLocal(now):yyyy-MM-dd HH:mm:ss}"));
    }

    /// <summary>
    /// Does nothing for position 3, while the Balance switch is 0, or when no currency is
    /// configured at the position. Otherwise it sends the page request as a test and then opens the
    /// withdraw screen for the same code.
    /// </summary>
    public void Withdraw(int index)
    {
        if (index == NoWithdrawIndex || FrameConst.Switches.Balance == 0 || SysCode(index) is not { } sysCode)
            return;
        withdrawTest(sysCode);
        WithdrawModel.OpenWithdraw(sysCode, _ => { });
    }

    public static void withdrawTest(string sysCode) =>
        Api.Post("/api/pointsWithdraw/page", Api.SpacedData(("sysCode", sysCode))).At(FrameConst.PayServerHost)
            .LoggedAs("查询提现首页失败").Send(null);

    public static void withdrawAccountTest() =>
        Api.Post("/api/withdraw_account").At(FrameConst.PayServerHost).LoggedAs("绑定提现信息失败").Send(null);

    public void OpenRateGuide() => RateGuideModel.OpenRateGuide();

    public void GetCoinConfigList() => ScoreSysModel.GetCoinConfigList(list =>
    {
        foreach (var entry in list)
            Log.Info(entry.sysCode + " = " + entry.configName);
    });

    public void GetUserCoinInfo()
    {
        if (SysCode(0) is { } first)
            ScoreSysModel.GetUserCoinInfo(first, account => coinTxt.Text = Amount(account.coin));
        if (SysCode(1) is { } second)
            ScoreSysModel.GetUserCoinInfo(second, account => cashTxt.Text = Amount(account.coin));
    }

    public void GenerateCoinSysCode()
    {
        if (SysCode(0) is { } first)
            ScoreSysModel.GenerateCoinSysCode(first, null);
    }

    public void GetUserCoinInfoSysCode()
    {
        if (SysCode(0) is { } first)
            ScoreSysModel.GetUserCoinInfoSysCode(first, TestCoinCode, answer => Log.Info("config = " + answer));
    }

    public void AddUserScore() => AddScore(TestCoinCode);

    public void SubUserScore() => AddScore(TestSubtractCode);

    /// <summary>
    /// Adding and subtracting both send the positive TestScore for the first currency; the coin
    /// code alone tells the two apart.
    /// </summary>
    static void AddScore(string coinCode)
    {
        if (SysCode(0) is { } first)
            ScoreSysModel.AddUserScore(first, coinCode, "add score", TestScore, null);
    }

    public void ReportEvent() => TrackModel.ReportEvent("test", new() { ["test"] = "0000" },
        () => Log.Info("ReportEvent success"), () => Log.Info("ReportEvent fail"));

    public void ReportUserProfile() => ZovOSManager.Instance.ReportUserProfile();

    public void OpenSignInView() => SignInModel.Instance.Show(isLimitShow: false, null);

    public void OpenTurntable() => TurntableModel.Instance.Show(new SDKDemoLifeListener("Turntable"));

    public void OpenSlot() => SlotModel.Instance.Show(new SDKDemoLifeListener("Slot"));

    public void OpenScratchCard() => ScratchCardModel.Instance.Show(new SDKDemoLifeListener("ScratchCard"));

    public void OpenOfflineBox() => OfflineBoxModel.Instance.Show(null);

    public void OpenPopupBox() => PopupBoxModel.Instance.ShowWithoutLoading(new SDKDemoLifeListener("PopupBox"));

    /// <summary>
    /// Hands over a copy, so the shared FlyPath stays as written whatever is done with the list.
    /// </summary>
    public void OpenFloatBox() => FloatModel.Instance.Show([.. FlyPath], null);

    public void OpenBubbleBox() => BubbleModel.Instance.Show(new Vector3(0, 1, 0), null);

    public void OpenNewcomerGuide() => KQNewcomerWelfareModel.Instance.Show(new SDKDemoExtendsLifeListener("NewcomerWelfare"));

    public void OpenNoviceTask() => NoviceTaskModel.Instance.Show(new SDKDemoExtendsLifeListener("NoviceTask"));

    public void AddLevel()
    {
        KQChristmasTaskModel.Instance.AddChristmasTaskLevel();
        PlayerInfo.AddNewcomerWelfareData(PlayerInfo.NewcomerWelfareTaskType.game_level, 1);
        PlayerInfo.GameLevel++;
    }

    /// <summary>
    /// The template builds AchievementView at scale 0, so scaling it to 1 is what reveals the claim
    /// button, and that waits for the data. The log adds one to NextBox: a result of 2 reads as box
    /// 3.
    /// </summary>
    public void OpenAchievement() => AchievementModel.Instance.GetData(showLoading: true, data =>
    {
        AchievementModel.Instance.AdClick();
        Log.Info($"<color=#00FF00>成就配置</color> 下一个宝箱是第{AchievementModel.NextBox(data) + 1}个宝箱");
        AchievementView.ScaleTo(1, AchievementSeconds);
    }, _ => { });

    /// <summary>
    /// On success the claim button starts shrinking back to nothing and the settlement opens. The
    /// failure handler does nothing, so the button stays for another try.
    /// </summary>
    public void ReachAchievement()
    {
        AchievementModel.Instance.AdSuccess();
        AchievementModel.Instance.ReachReward(showLoading: true, data =>
        {
            Log.Info($"<color=#00FF00>成就奖励</color> 领取第{AchievementModel.OpenedBox(data)}个宝箱");
            AchievementView.ScaleTo(0, AchievementSeconds);
            SettlementModel.Show(data, SceneType.Achievement, new SDKDemoLifeListener("Achievement"));
        }, _ => { });
    }

    /// <summary>
    /// The pattern also fails for a null config, so a missing configuration and a needCustomCoin
    /// other than 1 both add GameCoinRate to GameCoin directly. With 1, a request is sent under the
    /// loading cover, which its callback takes away.
    /// </summary>
    public void AddCurrencyCoin() => EnterSDKConfigManager.Instance.GetConfig(config =>
    {
        if (config is { needCustomCoin: 1 })
        {
            KQSDKCommon.ShowLoading();
            CustomCoinModel.ReqAddCoin(_ => KQSDKCommon.HideLoading());
        }
        else
        {
            KQCurrencyMallModel.GameCoin += KQCurrencyMallModel.GameCoinRate;
        }
    });

    public void WithdrawPageBtn() => KQLuckyDrawPhoneModel.Instance.Show(null);
}
