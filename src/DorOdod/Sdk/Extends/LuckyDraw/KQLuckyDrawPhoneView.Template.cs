/*
 * Builds the node tree of the lucky draw page and wires it to a new view. Template() creates the
 * view first and passes it to the helpers, which build one section each and store their widgets in
 * its fields through Ref and Do. The code that later fills the page reads those fields, but finds
 * a few nodes by name: "icon", "Text", "NoClick" and "guang". Renaming one of these means changing
 * its lookup too. The helpers also set the guideCanvas entries, 0 to 5, which hold the parts of
 * the page for the guided tour.
 */
namespace Orvo.Drune.KQSDKExtends;

public sealed partial class KQLuckyDrawPhoneView
{
    public static readonly Color Accent = Palette.Purple;

    // Eight cells round the draw button, clockwise from the top left.
    const float CellSize = 196, CellStep = 206, BoardSize = 680;

    /// <summary>
    /// Positions are in steps from the centre with y upwards, so the first, (-1, 1), lands at
    /// (-206, 206). The step leaves a gap of 10 between cells of 196, and the outer edge at 206 +
    /// 98 = 304 stays inside the board's half size of 340.
    /// </summary>
    static readonly Vector2[] CellPlaces =
        [new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0)];

    /// <summary>
    /// The order of the sections matters. Table(view) is an earlier argument than the skip check
    /// box, whose Do needs view.tablePanel. Entries 1 and 5 of guideCanvas are filled in the last
    /// Do, because they reuse buttons that exist only once the table and the title bar are built.
    /// </summary>
    public static Node Template()
    {
        var view = new KQLuckyDrawPhoneView();
        var bar = TitleBar(default, BackButton().Ref(out view.close), RoundButton("help").Ref(out view.peraturanBtn));
        // The title is taken by position, so it must stay the first child of the bar. It has no
        // text until TextInit sets it.
        view.title = bar.Children[0].Need<Label>();
        return Group(
            Page(Accent, bar,
                ScrollOver(Column(
                        Art("UI/Header/lucky_draw", 340, 200),
                        Prizes(view),
                        Tasks(view).Ref(out view.guideCanvas[4]),
                        Ticker(view),
                        Table(view).Ref(out view.guideCanvas[0]),
                        Row(CheckBox(Key("PhoneSkip")).Set<Label>(label => label.Color = Color.White)
                            .Do(box => view.tablePanel.jumpTgl = box.Need<Toggle>()).Named("jumpTgl")))
                    .Spaced(18).Packed(Align.Start).Padded(new(0, 0, 0, 20)))
                    .Ref(out view.viewScrollRect),
                Note(Key("PhoneSample"), TypeSize.Tiny).Tinted(Color.White).Across()),
            ToastBubble().Wide(620).At(0, -420).Hidden().Ref(out view.toast).Do(bubble => view.toastTxt = bubble.Need<Label>()),
            PrizePopUp(view),
            Dim().Hidden().Ref(out view.guidemask),
            Group().Fill().Blocking().Hidden().Ref(out view.mask),
            SpeechBubble().Holding(Note(Key("TapToContinue"), TypeSize.Tiny)).Spaced(8).With<Button>().At(0, 0).Hidden().Ref(out view.TextBg)
                .Do(bubble => (view.guideButton, view.guideText) = (bubble.Need<Button>(), bubble.Need<Label>())),
            GuideHand().Hidden().Ref(out view.hand))
            .Do(_ => (view.guideCanvas[1], view.guideCanvas[5]) = (view.drawBtn.Node, view.peraturanBtn.Node))
            .Fill().With(view);
    }

    /// <summary>The two prizes, each with the pieces gathered towards it and its button.</summary>
    static Node Prizes(KQLuckyDrawPhoneView view) => Column(
        PrizeRow(out view.phoneIcon, out view.phoneInfoTxt, out view.phoneInfoCountTxt, out view.phonePrecent, out view.phoneRedeemBtn, Palette.Purple)
            .Ref(out view.guideCanvas[3]),
        PrizeRow(out view.lazadaIcon, out view.lazadaInfoTxt, out view.lazadaCountTxt, out view.lazadaPrecent, out view.lazadaRedeemBtn, Palette.Orange))
        .Spaced(12).Across();

    /// <summary>
    /// Both prizes share this row and differ in colour and in the fields that receive its parts.
    /// The grey "NoClick" box fills the redeem button, and ShowPieces shows it while pieces are
    /// still missing.
    /// </summary>
    static Node PrizeRow(out Picture icon, out Label name, out Label count, out Picture fill, out Button redeem, Color color) => ListRow(
        Box(Styles.Well, Slot(96, 96).At(0, 0).Ref(out icon)).Sized(112, 112),
        Lines(
            Text(size: TypeSize.Body).OneLine().Across().Ref(out name),
            Row(ProgressBar(out fill, 230, 30, color), Text(size: TypeSize.Small).OneLine().Ref(out count)).Spaced(10)),
        SmallButton(Palette.Gold, Key("PhoneRedeem")).Wide(150)
            .Holding(Box(new BoxStyle(Color.Hex(0x9A9A9A).WithAlpha(0.7f), 22)).Named("NoClick").Fill())
            .Ref(out redeem)).Spaced(14);

    /// <summary>The strip through which the made-up winners pass.</summary>
    static Node Ticker(KQLuckyDrawPhoneView view) =>
        Row(Icon("megaphone", 44),
            Group(Text(size: TypeSize.Small).Tinted(Color.White).OneLine().At(0, 0).Ref(out view.tweenTxt)).Sized(2 * TickerHalfWidth, 44).Masking())
        .Spaced(10).On(Styles.Pill(Accent.Deeper(0.35f)), new(18, 6, 26, 6));

    /// <summary>The table: eight cells in a ring, the light that runs over them and the draw button in the middle.</summary>
    static Node Table(KQLuckyDrawPhoneView view)
    {
        // The cells are made in the order of CellPlaces, and LuckyDrawInit fills them by index
        // from the table's entries, so entry 0 belongs at the top left and entry 1 at the top
        // middle. Reordering the places moves the prizes on the board.
        var cells = Group([.. CellPlaces.Select(place => Cell().At(place.X * CellStep, place.Y * CellStep))]).Sized(BoardSize, BoardSize);
        var table = new RotaryTablePanel { rewardImgTran = cells };
        return Group(
            Art("UI/LuckyDraw/board", BoardSize, BoardSize),
            Bulbs("UI/LuckyDraw", 0.3f).Hidden().Do(node => table.eff_TurnFrame = node),
            Art("UI/LuckyDraw/lights_all").Named("lit").Hidden().Do(node => table.eff_SelectFrame = node),
            cells,
            DrawButton(view).At(0, 0)).Sized(BoardSize, BoardSize).With(table).Do(_ => view.tablePanel = table);
    }

    /// <summary>
    /// The picture slot and caption start empty and are filled by name in LuckyDrawInit. Both light
    /// effects start hidden and are handed to the RotaryCell as lists of one node each.
    /// </summary>
    static Node Cell()
    {
        var cell = new RotaryCell();
        return Group(
            Box(Styles.Tile).Fill(),
            Slot(118, 118).Named("icon").At(0, 20),
            Caption(size: 28).OneLine().Named("Text").Sized(176, 40).At(0, -64),
            Art("UI/LuckyDraw/halo", CellSize + 24, CellSize + 24).Hidden().With<Overlay>().Ref(out Node turn),
            Art("UI/LuckyDraw/chosen", CellSize + 24, CellSize + 24).Hidden().With<Overlay>().Ref(out Node chosen))
            .Sized(CellSize, CellSize).With(cell).Do(_ => (cell.turnEff, cell.seletEff) = ([turn], [chosen]));
    }

    /// <summary>
    /// The key row and the video mark sit at the same place, (0, -36). KeyInit activates one and
    /// deactivates the other, so they must not be shown together.
    /// </summary>
    static Node DrawButton(KQLuckyDrawPhoneView view) => Box(Styles.Raised(Palette.Red, 40) with { Lip = 10 },
            Caption(Key("PhoneDraw"), TypeSize.Title).OneLine().Sized(176, 60).At(0, 34),
            Row(Icon("key", 46), Caption(size: TypeSize.Large).OneLine().Ref(out view.keyTxt)).Spaced(4).At(0, -36).Ref(out view.drawBtnKey)
                .Named("keyImg"),
            VideoMark(72).At(0, -36).Named("adsImg").Ref(out view.drawBtnAds))
        .Sized(CellSize, CellSize).With<Button>().Ref(out view.drawBtn);

    static Node Tasks(KQLuckyDrawPhoneView view)
    {
        // Two rows match the two tasks that OnStart can add. TaskInit pairs rows and tasks by
        // index and hides a row without a task, so a third task would need a third row here to be
        // seen.
        Node[] rows = [LuckyDrawTaskItem.Template(), LuckyDrawTaskItem.Template()];
        view.luckyDrawTaskItems = [.. rows.Select(row => row.Need<LuckyDrawTaskItem>())];
        return Column([Caption(Key("PhoneTasks"), TypeSize.Large), .. rows]).Spaced(12)
            .On(Styles.Panel with { Radius = 32 }, new(20, 18, 20, 26)).Across();
    }

    /// <summary>The prize of a draw, in front of its turning light.</summary>
    static Node PrizePopUp(KQLuckyDrawPhoneView view) => Group(Dim(),
        DialogPanel(Ribbon(Key("PhoneWin"), Accent), null,
            Group(Art("UI/Kit/rays", 380, 380).Named("guang"), Slot(200, 200).At(0, 0).Ref(out view.TipsIcon)).Sized(300, 300),
            Amount(size: 60).Ref(out view.tipsTxt),
            MainButton(Key("OK")).Ref(out view.TipsOk)).Ref(out view.guideCanvas[2]))
        .Fill().Hidden().Ref(out view.TipsView);
}
