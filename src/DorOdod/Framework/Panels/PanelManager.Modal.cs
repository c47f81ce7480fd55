/*
 * Runs one shared dialog as an ordinary named panel. The first call makes it and records its
 * button layout; each call then shows it and refills its text, buttons and icon. Hiding it clears
 * the answer callbacks, so callers add theirs again after every call.
 */
namespace DorOdod;

// The built-in modal dialog.
public static partial class PanelManager
{
    internal const string ModalPath = "Prefabs/UI/PopupModal";

    const string ModalName = "modal", ConfirmX = "confirm_x", ConfirmTextX = "confirm_txt_x";

    static PanelModule? modalModule;

    /// <summary>Shows a message. The caller adds <see cref="PanelModule.OnConfirm"/> or other callbacks to the module returned.</summary>
    /// <param name="icon">The name of the picture to show on the confirm button.</param>
    public static PanelModule ShowModal(string content, bool showCancel = false, string? icon = null)
    {
        modalModule ??= GetPanel(ModalName, initIfEmpty: true).OnInit(OnInitModal);
        modalModule.ShowPanel();
        OnEnableModal(modalModule, content, showCancel, icon);
        return modalModule;
    }

    static void OnInitModal(PanelModule modal, object? param)
    {
        // Read before any message moves them: these template positions are restored whenever the
        // cancel button or an icon is shown, and replaced by 0 otherwise.
        modal.SetVar(ConfirmX, modal.Find("btnConfirm").gameObject?.X);
        modal.SetVar(ConfirmTextX, modal.Find("btnConfirm/text").gameObject?.X);
        // Closes without the cancel flag, so the confirm callback runs; "buttonClose", wired when
        // the panel is made, sets the flag.
        modal.Find("btnConfirm").OnClick(() => ClosePanel(ModalName));
    }

    static void OnEnableModal(PanelModule modal, string content, bool showCancel, string? icon)
    {
        modal.Find("desc").SetText(content);
        modal.Find("buttonClose").SetActive(showCancel);
        modal.Find("btnConfirm").gameObject?.X = showCancel ? modal.GetVar<float>(ConfirmX) : 0;
        var showsIcon = ShowModalIcon(modal.Find("btnConfirm/icons"), icon);
        modal.Find("btnConfirm/text").gameObject?.X = showsIcon ? modal.GetVar<float>(ConfirmTextX) : 0;
    }

    /// <summary>
    /// True only if a picture bears the icon's name; an unknown name hides them all and puts the
    /// text at 0, as with no icon.
    /// </summary>
    static bool ShowModalIcon(PanelNode icons, string? icon)
    {
        icons.SetActive(!string.IsNullOrEmpty(icon));
        if (icons.gameObject is not { Active: true, Children: var pictures })
            return false;
        foreach (var picture in pictures)
            picture.Active = picture.Name == icon;
        return pictures.Any(picture => picture.Active);
    }
}
