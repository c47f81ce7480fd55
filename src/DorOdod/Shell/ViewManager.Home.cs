/*
 * Builds the home panel's node tree and wires its buttons. PanelManager finds the handlers by
 * name: OnInitHome keeps the panel in homeModule, attaches the clicks and hooks ShowProgressAtHome
 * to the panel's enabling, so that the house picture follows the current level. The names given in
 * HomeTemplate are the ones looked up in the handlers, so both must change together. The win
 * pop-up shares homeModule and reads a variable from it.
 */
namespace DorOdod;

// The home window: the player's farm.
public sealed partial class ViewManager
{
    const int FigureCount = 7;

    /// <summary>
    /// Null until OnInitHome has run; ShowProgressAtHome and OnEnableWin2 use it without a check,
    /// so home must be initialised before either.
    /// </summary>
    public PanelModule homeModule = null!;

    public static Node HomeTemplate() => new Node("GW_HOME",
        Backdrop("Texture/Background/home"),
        Art("Texture/Build/1", 380, 304).Named("btnHouse").Top(378),
        Icon("envelope", 64).Named("houseRewardTips").Top(410, 130).Playing(Clips.Bob).Hidden(),
        new Node("playerAll", [.. Enumerable.Range(1, FigureCount).Select(Figure)]).Sized(175, 200).Top(660),
        Caption(size: TypeSize.Body).Named("playerName").Sized(200, 44).Top(860),
        Icon("envelope", 56).Named("playerRewardTips").Top(660, 90).Playing(Clips.Bob).Hidden(),
        HomeEntrances(),
        WifeListTemplate.HomeEntrance().BottomLeft(30, 150),
        WifeChoiceTemplates.HomeButton().Top(660, -190),
        Row(RoundButton("save").Named("btnEditor"), RoundButton("grid").Named("btnLevels"), RoundButton("gear").Named("BtnSet"))
            .Spaced(14).TopRight(18, 16),
        Column(
            Row(Caption(size: 30).Named("level").OneLine().With<LevelPlaque>()).On(Styles.Shaded(Palette.Wood, 20), new(30, 8)),
            MainButton(Lang("play"), Glyph("play", 56)).Named("btnStartGame").Sized(400, 124).Playing(Clips.Pulse))
            .Spaced(14).Bottom(156),
        KQBannerItem.Template().Bottom(10),
        SoilTemplate.Build()).Fill().Hidden();

    /// <summary>Two columns down the sides of the farm, with room for six <see cref="EntranceIcon"/>s each.</summary>
    static Node HomeEntrances() => new Node("Entrances",
        Column(
            WheelEntrance.Template(),
            KQEntrance.Slot()).Named("Left").Spaced(20).TopLeft(14, 0),
        Column(
            KQCreditCardEntrance.Template(),
            KQEntrance.Scratch()).Named("Right").Spaced(20).TopRight(14, 0)).Fill(0, 196, 0, 340);

    public void OnInitHome(PanelModule module, object? param)
    {
        initCommonUI();
        homeModule = module;
        // The flag is read once, here, so a later change of it leaves the button as it is.
        module.Find("btnEditor").SetActive(dorOdodControl.isLevelEditor);
        PlayerData.I.OnCurLevel += GameManager.UpdateFruitSprite;
        module.Find("btnStartGame").OnClick(doStartGame);
        module.Find("BtnSet").OnClick(() => PanelManager.ShowPanel("set"));
        module.Find("btnLevels").OnClick(() => Windows.Open(GameState.SELECT_PACK));
        module.OnEnable((_, _) => ShowProgressAtHome());
        initWifeBtn();
    }

    /// <summary>
    /// Empty because the refresh hangs on the OnEnable hook that OnInitHome registers.
    /// </summary>
    public void OnEnableHome(PanelModule module, object? param)
    {
    }

    /// <summary>
    /// The numbers come from the range 1 to 7 in HomeTemplate; only number 1 starts active, so the
    /// figures do not all show at once.
    /// </summary>
    static Node Figure(int number) =>
        Art($"Texture/Player/player{number}_win", 175, 200).Named($"MainPlayer_{number}").Do(figure => figure.Active = number == 1);

    void ShowProgressAtHome()
    {
        var house = GameConfig.GetCurActive(GameManager.currentLevel, "house");
        // One is added to the index, so index 2 gives Texture/Build/3; with no active house the
        // picture is Texture/Build/1, the same as in the template.
        homeModule.Find("btnHouse").SetSprite($"Texture/Build/{(house == null ? 1 : GameConfig.GetIdx(house) + 1)}");
    }

    /// <summary>Names the level that the play button leads to, in whichever language is chosen meanwhile.</summary>
    sealed class LevelPlaque : localizeBase
    {
        public override void _doLocalize() => Node.Need<Label>().Text = i18n.t("79", $"{GameManager.currentLevel}");

        public override void doLocalize() => _doLocalize();

        /// <summary>
        /// Reads the level again on enabling, so the plaque also follows a level won since, not
        /// just a change of language.
        /// </summary>
        protected override void OnEnable() => _doLocalize();
    }
}
