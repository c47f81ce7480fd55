/*
 * Presents a pack with its emblem, size and share of passed levels, and makes it current when
 * tapped. The levelPack setter fills the whole card and counts the passed levels of
 * GameManager.currentGameName, so the game must be chosen first.
 */
namespace DorOdod;

/// <summary>One pack's card in the pack window.</summary>
public sealed class SelectLevelPackItem : Component
{
    public Label tPackName = null!, tPercentCompleted = null!;
    public Picture iProgress = null!;
    public int id;

    Label tAbout = null!, tSize = null!;
    Picture iEmblem = null!;

    public LevelPackModule levelPack
    {
        get;
        set
        {
            field = value;
            tPackName.Text = $"{value.packType}";
            // The PackType name serves as title, translation key and picture name, so renaming a
            // value means renaming those too.
            tAbout.Text = i18n.t($"pack_{tPackName.Text.ToLowerInvariant()}");
            tSize.Text = i18n.t("pack_levels", $"{value.LevelsCount}");
            iEmblem.Sprite = Resources.Load<Sprite>($"Texture/Pack/{value.packType}");

            var passed = Windows.PassedLevels(GameManager.currentGameName, value.packType)?.Count ?? 0;
            // The lower bound of 1 keeps an empty pack at 0% instead of dividing by zero. With 7
            // of 30 levels passed, the share is 0.233 and the label reads 23%.
            var share = (float)passed / Math.Max(1, value.LevelsCount);
            iProgress.FillAmount = share;
            tPercentCompleted.Text = $"{MathF.Round(share * 100)}%";
        }
    } = null!;

    public static Node Template()
    {
        var item = new SelectLevelPackItem();
        return Row(
            Slot(156, 156).Ref(out item.iEmblem),
            Lines(
                Text(size: 40).Ref(out item.tPackName),
                Note(size: 22).Ref(out item.tAbout),
                Chip("", Palette.Wood).Ref(out item.tSize),
                Row(ProgressBar(out item.iProgress, 270, 24), Text(size: TypeSize.Tiny).Ref(out item.tPercentCompleted))),
            Box(Styles.Shaded(Palette.Gold, 999), Glyph("next", 40)).Sized(64, 64))
            .On(Styles.Panel with { Radius = 36 }, new(20, 10, 24, 22)).Sized(680, 216)
            .OnClick(ZAudioManager.PlaySoundTap).OnClick(item.GotoSelectLevel).With(item);
    }

    public void GotoSelectLevel()
    {
        // All three are stored before the level window opens, since its OnEnable reads the name
        // and the module. PopupWin later uses the type to find the list for a solved level.
        GameManager.currentPackType = levelPack.packType;
        GameManager.currentPackName = tPackName.Text;
        GameManager.currentPackModule = levelPack;
        Windows.Open(GameState.SELECT_LEVEL);
    }
}
