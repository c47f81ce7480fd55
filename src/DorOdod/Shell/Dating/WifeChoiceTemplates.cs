/*
 * Builds the node trees that ViewManager fills and wires. It finds the nodes by name and path, so
 * renaming one or changing its nesting breaks the lookup. Texts, portraits, locks and marks are
 * left for ViewManager to set.
 */
namespace DorOdod;

/// <summary>The list on which one wife is chosen, the pop-up for a new one, and their button on the home window.</summary>
static class WifeChoiceTemplates
{
    /// <summary>
    /// The card template stands beside the scroll view, not inside it; OnInitWife hides it and
    /// clones it into the content.
    /// </summary>
    public static Node List() => Page(Palette.Purple,
        TitleBar(Lang("wives_title"), BackButton().Named("buttonClose")),
        Sheet(new Node("ListBG", Cards().Named("Scroll View").Fill(), Card().Named("Item")).Flexible().Across()).Named("bg"));

    /// <summary>
    /// A portrait 720 high is 480 wide at the 2 to 3 aspect, and the 560 high pane shows its upper
    /// part.
    /// </summary>
    public static Node Unlocked() => Group(Dim(), DialogPanel(Ribbon(Lang("wives_new_title"), Palette.Pink), null,
        WifeArt.Window("mainMask", "main", 520, 560, portraitHeight: 720),
        Row(Icon("heart", 44), Text(size: TypeSize.Title).Named("TextName"), Icon("heart", 44)).Named("name"),
        MainButton(Lang("wives_hello")).Named("buttonClose")).Named("bg")).Fill();

    /// <summary>Hidden until it is wired.</summary>
    public static Node HomeButton() => Group(Column(
        Group(EntranceIcon("dates", Lang("dates"), 96).Named("#BtnWife")).Named("WifeShadow").Sized(110, 128),
        Column(
            Group(Icon("envelope", 72).Named("Hongbao").With<Button>().WithVideoMark()).Named("Ads").Sized(72, 72),
            Row(Text(size: TypeSize.Tiny).Named("time")).Named("Countdown"),
            Icon("lock", 40).Named("Unlock").Hidden()).Spaced(2).On(Styles.Tile, new(16, 18, 16, 16)).Named("bg").With<Button>())
        .Spaced(8).Named("#BtnWife")).Named("BtnWife").Sized(110, 270).Hidden();

    /// <summary>
    /// The viewport is named here because OnInitWife looks for the path Viewport/Content.
    /// </summary>
    static Node Cards() =>
        ScrollOver(Grid(3, 208, 330).Padded(new(0, 6)).Named("Content")).Set<ScrollView>(view => view.Viewport!.Name = "Viewport");

    /// <summary>
    /// TipsUnlook and TipsCoin overlap at the foot of the portrait but do not show together: the
    /// first marks a locked wife, the second the chosen one, who must be unlocked.
    /// </summary>
    static Node Card() => Group(Box(Styles.Card,
        WifeArt.Window("", "Main", 188, 250, portraitHeight: 340).Top(10),
        WifeArt.Locked().Named("mask").Sized(188, 250).Top(10),
        Caption(size: TypeSize.Small).Named("TipsUnlook").Sized(180, 40).Top(218),
        Row(Icon("silver", 32), Text(size: TypeSize.Tiny).Named("time")).Spaced(4)
            .On(Styles.Pill(Palette.Cream), new(12, 6)).Named("TipsCoin").Top(210).With<Overlay>(),
        Group(Text(size: 32).Named("TextName").Fill()).Named("NameBG").Sized(188, 52).Bottom(12),
        Box(Styles.Selection, Icon("tick", 56).TopRight(6, 6)).Named("Show").Fill(),
        Badge(Lang("wives_new")).Named("New").TopLeft(12, 12).With<Overlay>()).Named("ItemBG").Fill().With(new Button { ShowsState = false }));
}
