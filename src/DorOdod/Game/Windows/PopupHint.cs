/*
 * Shows how many hints are left and spends one on request. OnEnable pauses the game, and both
 * Cancel and a spent hint set it back to PLAYING. Without a hint, UseHint opens the reward pop-up
 * and leaves the game paused, so that pop-up has to resume it.
 */
namespace DorOdod;

/// <summary>Offers to spend one of the player's hints. The game is paused while it is open.</summary>
public sealed class PopupHint : Component
{
    public Label tHintAmount = null!;

    public static Node Template()
    {
        var popup = new PopupHint();
        return Dialog(Ribbon(Lang("hint_title"), Palette.Orange), CloseButton().Named("bCancel").OnClick(popup.Cancel),
            Showcase(Icon("bulb", 190), 230),
            Row(Amount("×", 48), Amount().Ref(out popup.tHintAmount)).Spaced(4),
            Paragraph(Lang("hint_text")),
            MainButton(Lang("hint_use")).Named("bUseHint").OnClick(popup.UseHint)).With(popup);
    }

    public void OnHintCountChange(int value) => tHintAmount.Text = $"{value}";

    public void Cancel()
    {
        ZAudioManager.PlaySoundTap();
        Node.Active = false;
        GameManager.gameState = GameState.PLAYING;
    }

    public void UseHint()
    {
        ZAudioManager.PlaySoundTap();
        Node.Active = false;
        if (PlayerData.I.hintCount < 1)
        {
            PanelManager.ShowPanel("rewardVideo");
            return;
        }
        PlayerData.I.HintCount = PlayerData.I.hintCount - 1;
        GameManager.gameState = GameState.PLAYING;
        GW_GAME_PLAY.instance.Hint();
    }

    protected override void OnEnable()
    {
        OnHintCountChange(PlayerData.I.hintCount);
        GameManager.gameState = GameState.PAUSING;
    }

    /// <summary>
    /// Subscribing in OnEnable would add another handler at each opening. OnEnable reads the count
    /// itself, so the label is right before any change is announced.
    /// </summary>
    protected override void OnStart() => PlayerData.I.OnHintCount += OnHintCountChange;
}
