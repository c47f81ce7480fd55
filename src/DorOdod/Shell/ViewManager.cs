namespace DorOdod;

/// <summary>
/// The host of every game-side screen. <see cref="PanelManager"/> finds a screen's handlers here by name, such as OnInitHome and
/// OnEnableHome; each screen has a file of its own with its handlers and its template.
/// </summary>
public sealed partial class ViewManager : Component
{
    public static readonly Color ColorWhite = new(1, 1, 1, 1), ColorGray = new(0.5f, 0.5f, 0.5f, 0.5f);

    /// <summary>Where the reward screens' coins take off, in the world.</summary>
    public static readonly Vector2 FlyCoinOrig = new(0, 2);

    public DorOdodGameplayControl dorOdodControl = null!;
    public Camera uiCamera = null!;
    public bool isPause, isFocus, isStart = true;

    /// <summary>Plays a rewarded video.</summary>
    public void ShowVideo(string placement, Action reward, Action? fail = null)
    {
        Log.Info("video: " + placement);
        ZovOSManager.Instance.AdPlay(placement, AdType.reward, reward, fail);
    }

    protected override void OnCreate()
    {
        dorOdodControl.isLevelEditor = false;
        uiCamera = Scene.Root.Need("Canvas/UICamera").Need<Camera>();
        PanelManager.Init(this, ScreenTable(), Scene.Root.Need("Canvas/PanelRoot"), Scene.Root.Need("Canvas/PanelRootStatic"));
    }

    protected override void OnStart() => PanelManager.ShowPanel("load");

    protected override void OnFrame()
    {
        AdvanceLoading();
        FitCommonUIToWindow();
        CountDownManager.Update();
    }

    protected override void OnFocus(bool hasFocus) => (isFocus, isStart) = (hasFocus, false);

    protected override void OnPause(bool isPaused)
    {
        isPause = isPaused;
        Log.Info($"pause: {isPause}, focus: {isFocus}, start: {isStart}");
        if (!isPause && isFocus && !isStart)
            Log.Info("back in the game");
    }

    /// <summary>By screen: its path in the scene or among the templates, whether it is a window, and whether it sticks.</summary>
    static Dictionary<string, string[]> ScreenTable() => new()
    {
        ["home"] = ["GW_HOME", "true"],
        ["game"] = ["GW_GAME_PLAY", "true"],
        ["common"] = ["CommonUI", "false"],
        ["gameSelect"] = ["GW_GAME_SELECT", "true"],
        ["levelPack"] = ["GW_LEVEL_PACK", "true"],
        ["levelSelect"] = ["GW_LEVEL_SELECT", "true"],
        ["win"] = ["Prefabs/UI/PopupWin", "false"],
        ["win2"] = ["Prefabs/UI/PopupWin2", "false"],
        ["hint"] = ["Prefabs/UI/PopupHint", "false"],
        ["rewardVideo"] = ["Prefabs/UI/PopupRewardVideo", "false"],
        ["upgrade"] = ["Prefabs/UI/UpgradeAward", "true"],
        ["wife"] = ["Prefabs/UI/WifeList", "false"],
        ["wife2"] = ["Prefabs/UI/WifeList1", "false"],
        ["wifeHouse"] = ["Prefabs/UI/WifeHouse", "false"],
        ["house"] = ["Prefabs/UI/HouseList", "false"],
        ["debris"] = ["Prefabs/UI/UIDebris", "false"],
        ["sign"] = ["Prefabs/UI/UISign", "false"],
        ["signMoney"] = ["Prefabs/UI/UISignMoney", "false"],
        ["load"] = ["Prefabs/UI/UILoad", "true"],
        ["unlockWife"] = ["Prefabs/UI/UnlockWife", "false"],
        ["unlockHouse"] = ["Prefabs/UI/UnlockHouse", "false"],
        ["coinHongbao"] = ["Prefabs/UI/CoinHongbao", "false"],
        ["coinCard"] = ["Prefabs/UI/CoinCard", "false"],
        ["coinSilver"] = ["Prefabs/UI/CoinSilver", "false"],
        ["coinMoney"] = ["Prefabs/UI/CashHongbao", "false"],
        ["coinDouble"] = ["Prefabs/UI/CoinDouble", "false"],
        ["soil"] = ["GW_HOME/Soil", "false", "true"],
        ["set"] = ["Prefabs/UI/UISet", "false"],
        ["withdraw"] = ["Prefabs/UI/PopupWithdraw", "false"],
        ["3Days"] = ["Prefabs/UI/UI3Days", "false"],

        // Opened by name by the card pop-up, which flies its cards here.
        ["cardBlock"] = ["Prefabs/UI/CardBlock", "false"],
    };
}
