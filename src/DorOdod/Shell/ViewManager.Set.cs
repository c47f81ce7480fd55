/*
 * Lays out the settings pop-up and handles its switches and buttons. OnInitSet attaches the clicks
 * and hands the music and sound buttons to GameDefine, while OnEnableSet decides at each showing
 * whether restart and home are offered. The pop-up is reached as "set" in ScreenTable, whose path
 * Templates ties to SetTemplate.
 */
namespace DorOdod;

// The settings pop-up.
public sealed partial class ViewManager
{
    /// <summary>
    /// OnInitSet and OnEnableSet look these nodes up by name under BgImage, so a node renamed here
    /// must be renamed there too.
    /// </summary>
    public static Node SetTemplate() => Dialog(Ribbon(Lang("set_title"), Palette.Blue), CloseButton().Named("buttonClose"),
        Column(
            Row(AudioSwitch("#BtnMusic", "music_on", Lang("set_music")), AudioSwitch("#BtnSound", "sound_on", Lang("set_sound"))).Across(),
            Row(RoundGlyph("globe"), Chooser(440).Named("Language").With<langSelect>()),
            MainButton(Lang("set_restart"), Glyph("restart")).Named("#BtnRestart").Wide(460),
            SecondButton(Lang("farm"), Glyph("home")).Named("BtnHome").Wide(460),
            QuietButton(Lang("set_logout")).Named("#BtnLogout").Hidden(),
            Divider(),
            Row(QuietButton(Lang("set_privacy")).Named("#BtnPrivacy"), QuietButton(Lang("set_terms")).Named("#BtnTerms")).Spaced(0))
            .Named("BgImage").Spaced(22).Across());

    public void OnInitSet(PanelModule module, object? param)
    {
        var audio = ZAudioManager.instance;
        var music = module.Alias("btnMusic", "BgImage/#BtnMusic").OnClick(audio.ChangeMusicStatus, autoTmpDisable: false);
        GameDefine.instance.bMusic = music.GetComponent<Button>();
        // The result is dropped, so the call counts for its effect. It comes after bMusic is set,
        // because the audio manager swaps the picture of that button; the sound switch below keeps
        // the same order.
        audio.GetMusicStatus();
        var sound = module.Alias("btnSound", "BgImage/#BtnSound").OnClick(audio.ChangeSoundStatus, autoTmpDisable: false);
        GameDefine.instance.bSound = sound.GetComponent<Button>();
        audio.GetSoundStatus();

        module.Alias("btnLogout", "BgImage/#BtnLogout").OnClick(() => { }, autoTmpDisable: false);
        module.Find("BgImage/#BtnPrivacy").OnClick(() => DocumentDialog.Open(PRIVACY.POLICY, module.gameObject!));
        module.Find("BgImage/#BtnTerms").OnClick(() => DocumentDialog.Open(PRIVACY.POLICY, module.gameObject!));
        module.Find("BgImage/BtnHome").OnClick(() => Windows.Open(GameState.HOME));
        module.Find("BgImage/#BtnRestart").OnClick(() =>
        {
            // Needs a live play window, which is why OnEnableSet shows this button only over the
            // "game" window.
            GW_GAME_PLAY.instance.Restart();
            module.gameNode.SetActive(false);
        });
    }

    public void OnEnableSet(PanelModule module, object? param)
    {
        // With no opening window the comparison is false, so both buttons are hidden, as they are
        // when the settings are opened from "home".
        var isOverBoard = PanelManager.openingWindow?.name == "game";
        module.Find("BgImage/#BtnRestart").SetActive(isOverBoard);
        module.Find("BgImage/BtnHome").SetActive(isOverBoard);
    }

    /// <summary>The button is the glyph itself, because the audio manager swaps the button's own picture.</summary>
    static Node AudioSwitch(string name, string glyph, Words words) => Column(
        Box(Styles.Raised(Palette.Blue), Glyph(glyph).Named(name).With<Button>().Fill(0, 12, 0, 20)).Sized(150, 108),
        Text(words)).Spaced(8).On(Styles.Well, new(12, 20, 12, 14)).Flexible();

    static Node RoundGlyph(string glyph) => Box(Styles.Shaded(Palette.Teal, 999), Glyph(glyph, 50)).Sized(76, 76);
}
