/*
 * Sets the game back to PLAYING from either button, since GetMoreHints only calls Cancel. It does
 * not pause the game when it opens, but relies on PopupHint having left the state at PAUSING.
 */
namespace DorOdod;

/// <summary>Tells a player without hints where to get one. It grants nothing itself.</summary>
public sealed class PopupRewardVideo : Component
{
    public static Node Template()
    {
        var popup = new PopupRewardVideo();
        return Dialog(Ribbon(Lang("hint_none"), Palette.Orange), CloseButton().Named("bCancel").OnClick(popup.Cancel),
            Header("video"),
            Paragraph(Lang("hint_video")),
            MainButton(Lang("hint_resume")).Named("bGetMoreHints").Wide(480).OnClick(popup.GetMoreHints)).With(popup);
    }

    public void Cancel()
    {
        ZAudioManager.PlaySoundTap();
        Node.Active = false;
        GameManager.gameState = GameState.PLAYING;
    }

    public void GetMoreHints() => Cancel();
}
