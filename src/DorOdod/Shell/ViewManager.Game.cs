namespace DorOdod;

// The buttons round the board, and the pop-ups for the boxes on it. The play window's template is GW_GAME_PLAY's.
public sealed partial class ViewManager
{
    const int EnvelopeBoxLevel = 2, LastBoxRound = 4;

    public void OnInitGame(PanelModule module, object? param)
    {
        module.Find("BtnSet").OnClick(() => PanelManager.ShowPanel("set"));
        module.Find("playBtns/bHint").OnClick(() => ShowVideoInPlay("HINT", dorOdodControl.Hint));
        module.Find("playBtns/bSkip").OnClick(() => ShowVideoInPlay("SKIP", SkipLevel));
        module.Find("playBtns/#BtnCollect").OnClick(() => PanelManager.ShowPanel("debris"));
        module.Find("playBtns/#BtnSoil").OnClick(GameUtil.Instance.HideGuideMask);
        module.Find("playBtns/#BtnSignMoney").OnClick(() =>
        {
            module.Find("playBtns/#BtnSignMoney/HandAnim").SetActive(false);
            PanelManager.ShowPanel("signMoney");
            GameUtil.Instance.HideGuideMask();
        });
        module.Find("playBtns/BtnWife1").OnClick(OpenWifeListIfUnlocked);
        EventStrMa.Register("OpenBox", ShowBoxPopup);
        dorOdodControl.placesBoxes = true;
        showWifeBubble(module);
        showSoilBubble(module, false, false);
    }

    public void OnEnableGame(PanelModule module, object? param)
    {
        SDKManager.Instance.OnInitGame(module.gameObject!);
        module.Find("bBack").SetActive(dorOdodControl.isLevelEditor);
    }

    /// <summary>Which red envelope the box of a level holds, or null for a card. Later levels have more envelopes between cards.</summary>
    public static int? BoxIndex(int level, int lastBoxType)
    {
        if (level is 3 or 4)
            return null;
        if (level == EnvelopeBoxLevel)
            return 0;
        var tens = (level - 8) / 10;
        var round = Math.Min((int)MathF.Floor((MathF.Sqrt(4 * tens + 9) - 3) / 2) + 1, LastBoxRound);
        Log.Info($"round {round}");
        return lastBoxType >= round ? null : lastBoxType + 1;
    }

    void ShowVideoInPlay(string placement, Action reward)
    {
        if (GameManager.gameState == GameState.PLAYING)
            ShowVideo(placement, reward);
    }

    void SkipLevel()
    {
        // A hint that was still running may have won the level during the video.
        if (dorOdodControl.IsLevelOver)
            return;
        GameManager.LevelComplete();
        PanelManager.ShowPanel("win2");
    }

    static void OpenWifeListIfUnlocked()
    {
        if (Wife.First.IsUnlocked)
            PanelManager.ShowPanel("wife2");
        else
            GameUtil.Instance.ShowToast($"第{Wife.First.UnlockLevel}关解锁与老婆约会玩法");
    }

    void ShowBoxPopup()
    {
        var level = GameManager.currentLevel;
        var index = BoxIndex(level, PlayerData.I.lastBoxType);
        var hasEnded = false;

        // A rewarded envelope reports twice, and only the first report may resume the game.
        PanelManager.ShowPanel(index == null ? "coinCard" : "coinHongbao", "openbox").OnClose((isCancel, isDouble) =>
        {
            if (hasEnded)
                return;
            hasEnded = true;
            if (index == null || isCancel || isDouble)
                (PlayerData.I.LastBoxLv, PlayerData.I.LastBoxType) = (level, index ?? 0);
            dorOdodControl.BoxEnd();
        });
    }
}
