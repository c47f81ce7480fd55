/*
 * Lets the player choose a pack of the current game from a column of cards that Template builds
 * once, one for each PackType value. OnEnable then fills the cards from GameManager whenever the
 * window is enabled, so the current game's type and name must be set before it opens. Tapping a
 * card leads on to the level window.
 */
namespace DorOdod;

/// <summary>The window with the level packs of the current game.</summary>
public sealed class GW_LEVEL_PACK_SELECT : Component
{
    public List<SelectLevelPackItem> listLevelPackItem = [];
    public Label tGameName = null!;

    public static Node Template()
    {
        var window = new GW_LEVEL_PACK_SELECT();
        var cards = Column([.. Enum.GetValues<PackType>().Select((_, i) => SelectLevelPackItem.Template().Named($"pack{i}"))]);
        window.listLevelPackItem = [.. cards.AllBelow<SelectLevelPackItem>()];
        return Windows.Menu("GW_LEVEL_PACK",
            TitleBar("", BackButton().Named("bBack").OnClick(ZAudioManager.PlaySoundTap).OnClick(window.BackToGameSelect),
                RoundButton("home", Palette.Green).Named("bHome").OnClick(() => Windows.TapTo(GameState.HOME))).Ref(out window.tGameName),
            Column(cards.Spaced(24), MainButton(Lang("hint_resume"), Glyph("play")).Named("bPlay").Wide(480).OnClick(BackToPlay))
                .Spaced(44).At(0, -20).Playing(Clips.SlideIn)).With(window);
    }

    public void BackToGameSelect() => Windows.Open(GameState.SELECT_GAME);

    protected override void OnEnable()
    {
        tGameName.Text = GameManager.currentGameType.gameNameShow;
        var packs = GameManager.GetGameConfigByName(GameManager.currentGameName)?.levelPacks ?? [];
        foreach (var (i, item) in listLevelPackItem.Index())
        {
            // A game with three packs fills cards 0 to 2 and hides the others. Assigning levelPack
            // again, even with the same pack, also recomputes the card's progress.
            item.Node.Active = i < packs.Length;
            if (item.Node.Active)
                (item.id, item.levelPack) = (i, packs[i]);
        }
    }

    static void BackToPlay()
    {
        ZAudioManager.PlaySoundTap();
        PanelManager.ShowPanel("game");
    }
}
