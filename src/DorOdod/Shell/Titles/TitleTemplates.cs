/*
 * Builds the node trees of three screens, whose texts, pictures and clicks ViewManager fills in by
 * path. The names given here are therefore a contract: renaming or re-nesting a node breaks the
 * Find and Alias calls that look for it. Rows and cards are laid out once as patterns, which the
 * init methods hide and then clone into the empty Content, one clone for each entry.
 */
namespace DorOdod;

/// <summary>The title ladder, the list of houses and the pop-up for something newly reached.</summary>
static class TitleTemplates
{
    /// <summary>
    /// OnInitUpgrade clones Item or ItemBig for each step, so both patterns stand beside the list:
    /// inside Content they would shift the child indexes that OnEnableUpgrade scrolls to.
    /// </summary>
    public static Node Ladder() => Page(Palette.Red, TitleBar(Lang("titles"), BackButton().Named("buttonClose")),
        Sheet(
            Row(Icon("envelope", 48), Note(Lang("titles_note"), TypeSize.Small).Flexible()).Spaced(10).Across(),
            ScrollOver(Column().Spaced(12).Packed(Align.Start).Padded(new(0, 4, 0, 8)).Named("Content"))
                .Set<ScrollView>(view => view.Viewport!.Name = "Viewport").Named("Scroll View").Flexible().Across(),
            Step(big: false).Named("Item"),
            Step(big: true).Named("ItemBig")));

    public static Node Houses() => Page(Palette.Grass, TitleBar(Lang("houses"), BackButton().Named("buttonClose")),
        Sheet(new Node("ListBG",
            ScrollOver(Grid(2, 320, 330).Spaced(14).Padded(new(0, 6)).Named("Content"))
                .Set<ScrollView>(view => view.Viewport!.Name = "Viewport").Named("Scroll View").Fill(),
            House().Named("Item")).Flexible().Across()).Named("bg"));

    public static Node Reached() => Group(Dim(), DialogPanel(Ribbon(Lang("reached_title"), Palette.Gold), null,
        Group(Art("UI/Kit/rays", 440, 440).Playing(Clips.Spin(12)), Slot(380, 300).Named("main")).Sized(520, 360),
        Caption(size: TypeSize.Title).Named("TextName"),
        MainButton(Lang("reached_ok")).Named("buttonMain").Sized(380, 112)).Named("bg")).Fill();

    /// <summary>
    /// Image2 and Text2 are made for the big row only, so a caller must check IsBig before looking
    /// them up.
    /// </summary>
    static Node Step(bool big) => Row(
        Column(Icon(big ? "trophy" : "star", 52), Caption(size: TypeSize.Body).Named("Level").OneLine()).Spaced(2).Sized(118, 100),
        Row(
            Icon("envelope", 64).Named("HongBao").Playing(Clips.Bob),
            big ? Art(TitleStep.FigurePicture(1), 96, 110).Named("Image2") : null,
            Lines(big ? Caption(size: TypeSize.Body).Named("Text2") : null, Text(Lang("titles_envelope"), TypeSize.Small).Named("Text"))
                .Flexible()).Spaced(10).Named("Reward").Flexible(),
        Art("UI/MainGame/lingqu_2", 150, 84).Named("#BtnReceive").With<Button>())
        .Spaced(12).On(big ? Styles.Selection with { Radius = 26 } : Styles.Card, new(14, 10, 16, 12)).Across();

    /// <summary>
    /// OnEnableHouse switches the wrapper HongBaoBG, so the envelope's button and its video mark
    /// come and go together.
    /// </summary>
    static Node House() => Group(Box(Styles.Card,
        Slot(290, 232).Named("Main").Top(8),
        Text(size: TypeSize.Body).Named("Name").Sized(280, 44).Bottom(16),
        WifeArt.Locked().Named("mask").Fill(),
        Caption(size: TypeSize.Small).Named("TipsUnlook").Sized(280, 40).Bottom(70),
        Group(Icon("envelope", 84).Named("#HongBao").With<Button>().WithVideoMark().Playing(Clips.Bob))
            .Named("HongBaoBG").Sized(96, 96).TopRight(6, 6)).Named("ItemBG").Fill().With(new Button { ShowsState = false }));
}
