/*
 * Records the solved level and offers the next one. OnEnable shows the dialog, hides the play
 * buttons, adds the level to the passed list and saves. isShowBoard swaps the dialog for a lone
 * back button while the pop-up itself stays active, so OnDisable brings the play buttons back only
 * when the whole pop-up closes.
 */
namespace DorOdod;

/// <summary>The puzzle's own win pop-up, which marks the level as passed and can step aside to show the solved board.</summary>
public sealed class PopupWin : Component
{
    public Node canvasGroup = null!;
    public Button bShowBoard = null!, bHideBoard = null!, bNext = null!;

    /// <summary>The play window's buttons, which are hidden while the pop-up is open.</summary>
    public Button? bReplay, bHint;

    /// <summary>True while the pop-up covers the board.</summary>
    public bool isShowBoard
    {
        get;
        set
        {
            field = value;
            (canvasGroup.Alpha, canvasGroup.TakesInput) = (value ? 1 : 0, value);
            // The back button shows exactly when the dialog does not, so there is a way back from
            // the board.
            bShowBoard.Node.Active = !value;
        }
    }

    public static Node Template()
    {
        // The buttons are looked up by path just once, so the play window must already be in the
        // scene. One that is not found stays null and is skipped later.
        var popup = new PopupWin
        {
            bReplay = Scene.Find("Canvas/PanelRootStatic/GW_GAME_PLAY/bReplay")?.Get<Button>(),
            bHint = Scene.Find("Canvas/PanelRootStatic/GW_GAME_PLAY/playBtns/bHint")?.Get<Button>(),
        };
        var dialog = Dialog(Ribbon(Lang("win_title")), null,
            Showcase(Art("Texture/Win/harvest", 400, 286), 290),
            Row(
                ColorButton(Palette.Green, Lang("win_sell_silver"), Icon("silver", 52)).Wide(272).Named("btnSilver"),
                ColorButton(Palette.Gold, Lang("win_sell_gold"), VideoMark(52).Named("ads")).Wide(272).Named("btnGold")),
            Row(
                QuietButton(Lang("win_view")).Ref(out popup.bHideBoard).OnClick(popup.HideBoard),
                QuietButton(Lang("win_next")).Ref(out popup.bNext).OnClick(popup.Next)));
        popup.canvasGroup = dialog;
        // The back button sits beside the dialog, not in it, or it would vanish with the dialog's
        // alpha. The group goes on blocking the pointer while the board is on view.
        return Group(dialog, SecondButton(Lang("back"), Glyph("back")).Bottom(190).Ref(out popup.bShowBoard).OnClick(popup.ShowBoard))
            .Fill().Blocking().With(popup);
    }

    public void HideBoard() => isShowBoard = false;

    public void ShowBoard() => isShowBoard = true;

    public void Next()
    {
        ZAudioManager.PlaySoundTap();
        // The level goes up before the new game starts. OnEnable has already recorded the solved
        // one, which relies on the old number.
        GameManager.currentLevel++;
        DorOdodGameplayControl.instance.StartNewGame();
        Node.Active = false;
    }

    public void SelectLevel()
    {
    }

    public IEnumerator ShowAds()
    {
        yield return Wait.Seconds(0.5f);
    }

    protected override void OnEnable()
    {
        isShowBoard = true;
        ShowPlayButtons(false);
        var passed = Windows.PassedLevels(GameManager.currentGameName, GameManager.currentPackType);
        // Progress is computed from the length of this list, so a replayed level must not be added
        // twice. The list is null for a game without a save entry, and then nothing is added.
        if (passed != null && !passed.Contains(GameManager.currentLevel))
            passed.Add(GameManager.currentLevel);
        GameManager.SaveData();
    }

    protected override void OnDisable() => ShowPlayButtons(true);

    void ShowPlayButtons(bool shown)
    {
        bReplay?.Node.Active = shown;
        bHint?.Node.Active = shown;
    }
}
