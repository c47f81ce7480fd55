/*
 * Lays out the dating list and its entrance as plain nodes, with names that ViewManager uses as
 * paths to fill, switch and wire them. Several nodes share one place because ViewManager shows
 * them by turns, so moving one usually means moving its partners. The carousel's measures depend
 * on each other through the constants below.
 */
namespace DorOdod;

/// <summary>The list from which dates are started: the energy bar, a row of cards that scrolls sideways, and the date button.</summary>
static class WifeListTemplate
{
    // Cards are half a screen apart, so scrolling one card's middle to the left edge centres the next.
    const float ScreenWidth = 750, CardWidth = 355, CardHeight = 770, CardGap = ScreenWidth / 2 - CardWidth;

    /// <summary>
    /// The parts are stacked by fixed offsets: the energy bar ends at 4 + 136 = 140, the carousel
    /// runs from 166 to 956, and the buttons begin at 976. The card template sits outside the
    /// carousel, to be hidden and cloned by OnInitWife2.
    /// </summary>
    public static Node Build() => Page(Palette.Pink, TitleBar(Lang("dates"), BackButton().Named("buttonClose")), new Node("ListBG",
        EnergyBar().Named("tipsBG").Top(4),
        Carousel().Named("Scroll View").Top(166),
        Column(
            MainButton(Lang("dates_go"), Icon("heart", 64)).Named("btnDating").Sized(520, 116),
            Caption(Lang("dates_note"), TypeSize.Small).Wide(700),
            Caption(Lang("play_money"), TypeSize.Tiny).Wide(700)).Spaced(8).Named("bg").Top(976),
        Card().Named("Item")).Fill());

    public static Node HomeEntrance() => Row(EntranceIcon("dates", Lang("dates"), 100).Named("IconWife")).Named("BtnWife1");

    /// <summary>
    /// Two nodes are called amountText1, one for the points and one for the waiting time.
    /// ViewManager tells them apart by their parents, Energy and OnLineTime.
    /// </summary>
    static Node EnergyBar() => Row(
        Row(Icon("energy", 76), Lines(Note(Lang("dates_energy")), Text(size: TypeSize.Large).Named("amountText1")))
            .Spaced(4).Named("Energy").Flexible(),
        Row(Icon("clock", 44), Text().Named("amountText1"), Text(Lang("dates_full"), TypeSize.Small).Named("Full"))
            .Spaced(8).On(Styles.Well).Sized(196, 72).Named("OnLineTime"),
        RefillButton().Named("BtnRedeem")).On(Styles.Tile, new(16, 14, 20, 22)).Sized(702, 136);

    /// <summary>
    /// updateBtnRefill shows either Full or ads, and within ads either the icon or CD, whose text
    /// comes from the refill countdown.
    /// </summary>
    static Node RefillButton() => Box(Styles.Raised(Palette.Green, 24),
        Row(
            Row(VideoMark(52), Caption("+" + GameConfig.EnergyPerAds), Icon("energy", 44)).Spaced(6).Named("icon"),
            Caption().Named("CD")).Named("ads").At(0, 4),
        Caption(Lang("dates_refills_used"), TypeSize.Small).Named("Full").Fill(12, 6, 12, 14)).Sized(200, 92).With<Button>();

    static Node Carousel()
    {
        // The gap is 375 - 355 = 20, and the side padding of (750 - 355) / 2 = 197.5 lets the
        // first and last card reach the middle. Anchors and pivot at the left centre make the row
        // grow to the right as cards are added.
        var content = Row().Spaced(CardGap).Padded(new((ScreenWidth - CardWidth) / 2, 0)).Named("Content");
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0, 0.5f), new(0, 0.5f), new(0, 0.5f));
        var viewport = new Node("Viewport", content) { Pivot = content.Pivot }.Fill().Masking();
        return Group(viewport, RoundButton("back").Named("left").Left(14, 90), RoundButton("next").Named("right").Right(14, 90))
            .With(new ScrollView { Content = content, Viewport = viewport, Horizontal = true, Vertical = false })
            .Sized(ScreenWidth, CardHeight + 20);
    }

    /// <summary>
    /// The portrait is 400 by 600 and the pane 319 by 470, so its edges are masked. Intimacy and
    /// unlock level share the line at 598, as a wife is either unlocked or locked.
    /// </summary>
    static Node Card() => Group(Box(Styles.Panel with { Radius = 34 },
        WifeArt.Window("wifeMask", "wife", 319, 470, portraitHeight: 600).Top(18),
        WifeArt.Locked().Named("mask").Sized(319, 470).Top(18),
        RoundButton("sound_on", Palette.Purple, 64).Named("audition").TopRight(26, 26),
        Text(size: TypeSize.Title).Named("name").Sized(300, 58).Top(496),
        Text(size: TypeSize.Body).Named("type").Sized(300, 40).Top(552),
        Row(Icon("heart", 46), Text(size: 32).Named("num")).Spaced(8).Named("favorability").Top(598),
        Note(size: TypeSize.Body).Named("unlock").Sized(300, 46).Top(598),
        CashButton(Palette.Red).Named("btnAvailable"),
        CashButton(Palette.Tan).Named("btnUnavailable"),
        Row(Icon("tick", 40), Note(Lang("dates_cashed"))).Spaced(8).On(Styles.Well).Named("btnReceived").Sized(280, 76).Bottom(32))
        .Named("ItemBG").Fill().With<Button>()).Sized(CardWidth, CardHeight);

    /// <summary>
    /// The two cash buttons and the received note share this width and bottom offset, so they
    /// replace each other without a shift. InitDatingCard finds the label by the name Text.
    /// </summary>
    static Node CashButton(Color color) => SmallButton(color, icon: Icon("envelope", 44)).LabelNamed("Text").Wide(280).Bottom(32);
}
