/*
 * Shows a game's logo, name and overall progress, and makes that game current when tapped. Setting
 * id looks the game up in the configuration and passes it to gameType, whose setter fills the
 * card.
 */
namespace DorOdod;

/// <summary>One game's card on the carousel.</summary>
public sealed class SelectGameButton : Component
{
    public Picture iGameLogo = null!, iProgress = null!;
    public Label tGameName = null!, tLevelPassed = null!;
    public int totalLevel;
    public DataSaveModule? dataSave;

    public int id
    {
        get;
        // The value must be a valid index into listGames.
        set => (field, gameType) = (value, GameDefine.instance.gameTypeConfig.listGames[value]);
    }

    public GameTypeModule gameType
    {
        get;
        set
        {
            field = value;
            (iGameLogo.Sprite, tGameName.Text) = (value.gameLogo, value.gameNameShow);
            dataSave = GameManager.dataSaveDict.GetValueOrDefault(value.gameName);
            totalLevel = value.levelPacks.Sum(pack => pack.LevelsCount);

            // A missing save or pack list counts as nothing passed. With 12 and 3 levels passed
            // out of 60, the bar is filled to 0.25 and the label reads 15/60.
            var passed = Enum.GetValues<PackType>().Sum(pack => dataSave?.Passed(pack)?.Count ?? 0);
            iProgress.FillAmount = (float)passed / totalLevel;
            tLevelPassed.Text = $"{passed}/{totalLevel}";
        }
    } = null!;

    public static Node Template()
    {
        var card = new SelectGameButton();
        return Column(
            Slot(460, 300).Ref(out card.iGameLogo),
            Text(size: 56).Ref(out card.tGameName),
            Paragraph(Lang("load_motto")),
            Row(ProgressBar(out card.iProgress, 300), Text(size: TypeSize.Small).Ref(out card.tLevelPassed)),
            Box(Styles.Raised(Palette.Gold), Caption(Lang("games_open")).Fill(26, 6, 26, 15)).Sized(420, 108))
            .Spaced(22).On(Styles.Panel, new(40, 50, 40, 60)).Wide(580).OnClick(card.OnClick).With(card);
    }

    public void OnClick()
    {
        // Taps do nothing while the game window's flag is off.
        if (!GW_GAME_SELECT.instance.canClickButtonGameType)
            return;
        // The game and its data are set before the pack window opens, because that window reads
        // them as soon as it is enabled.
        GameManager.currentGameType = gameType;
        GameManager.currentGameName = gameType.gameName;
        GameManager.LoadGameData(gameType.gameName);
        GameManager.LoadDataSave();
        Windows.TapTo(GameState.SELECT_PACK);
    }
}
