/*
 * Drives the play window: OnCreate publishes the instance and finds the two button groups, and
 * OnEnable and OnDisable switch the board node along with the window. Taps go to the board through
 * its own static instance, or lead to panels and other windows. Restart, ShowHintPoupup and GoBack
 * do nothing unless the game state is PLAYING. DorOdodGameplay and tGamePackAndLevel must be set
 * before the window is first enabled, which Template sees to.
 */
namespace DorOdod;

/// <summary>The play window. It shows and hides the board with itself, so every showing starts the current level afresh.</summary>
public sealed partial class GW_GAME_PLAY : Component
{
    const string LevelCaptionKey = "79";

    public static GW_GAME_PLAY instance = null!;

    public Node DorOdodGameplay = null!;
    public Label tGamePackAndLevel = null!;

    Node playBtns = null!, editBtns = null!;

    static DorOdodGameplayControl Board => DorOdodGameplayControl.instance;

    static bool IsPlaying => GameManager.gameState == GameState.PLAYING;

    /// <summary>Writes the level's number on the plaque.</summary>
    public void InitInfo() => tGamePackAndLevel.Text = i18n.t(LevelCaptionKey, $"{GameManager.currentLevel}");

    public void Restart()
    {
        if (!IsPlaying)
            return;
        ZAudioManager.PlaySoundTap();
        if (Board.isLevelEditor)
            Board.CreateLevelEditorBoard(Board.boardW, Board.boardH, resetToEditorWH: false);
        else
            Board.StartNewGame();
    }

    /// <summary>Gives the editor a new grid of its own size.</summary>
    public void ResetLevel()
    {
        ZAudioManager.PlaySoundTap();
        if (Board.isLevelEditor)
            Board.CreateLevelEditorBoard(Board.boardW, Board.boardH, resetToEditorWH: true);
    }

    public void SaveLevel()
    {
        ZAudioManager.PlaySoundTap();
        Board.SaveLevel();
    }

    public void ShowHintPoupup()
    {
        if (!IsPlaying)
            return;
        ZAudioManager.PlaySoundTap();
        PanelManager.ShowPanel("hint");
    }

    public void Hint() => Board.Hint();

    public void GoBack()
    {
        if (!IsPlaying)
            return;
        ZAudioManager.PlaySoundTap();
        // Panels get the step back first; home opens only when PanelManager.GoBack returns false.
        if (!PanelManager.GoBack())
            Windows.Open(GameState.HOME);
    }

    public void BackToLevelSelect() => Windows.TapTo(GameState.SELECT_LEVEL);

    public void Menu() => Windows.TapTo(GameState.SELECT_GAME);

    public void SelectPack() => Windows.TapTo(GameState.SELECT_PACK);

    protected override void OnCreate()
    {
        instance = this;
        // Template names the nodes with the same nameof, so renaming a field keeps both sides
        // matched.
        playBtns = Node.Need(nameof(playBtns));
        editBtns = Node.Need(nameof(editBtns));
        EventStrMa.Register("GetHints", ShowHintPoupup);
    }

    protected override void OnEnable()
    {
        InitInfo();
        DorOdodGameplay.Active = true;
        // One flag drives both groups, so exactly one is switched on. It is read only on enabling,
        // so a change of mode while the window is open does not reach the buttons from here.
        editBtns.Active = Board.isLevelEditor;
        playBtns.Active = !Board.isLevelEditor;
    }

    protected override void OnDisable() => DorOdodGameplay.Active = false;

    /// <summary>Writes the plaque again when the language changes.</summary>
    sealed class LevelCaption : localizeBase
    {
        /// <summary>
        /// Does nothing when no play window stands above the label.
        /// </summary>
        public override void _doLocalize() => Node.GetAbove<GW_GAME_PLAY>()?.InitInfo();

        public override void doLocalize() => _doLocalize();
    }
}
