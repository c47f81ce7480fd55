/*
 * Builds the node tree of the check-in panel and fills the fields of a new UISign while doing so.
 * Template creates the view first, because the parts take its methods as click handlers and store
 * their nodes in its fields, and finally attaches the view to the root. The rest of the class
 * finds cells by child position and their contents by node name, so order and names here are a
 * contract with ShowDay and UpdateCheckinUI.
 */
using static DorOdod.FragmentParts;

namespace DorOdod;

public sealed partial class UISign
{
    const int Columns = 4;
    /// <summary>
    /// With four columns the grid is 4 * (156 + 11) - 11 = 657 wide, and its two rows are 2 * 208 +
    /// 11 = 427 high.
    /// </summary>
    const float DayWidth = 156, DayHeight = 208, DayGap = 11;

    static readonly Color Accent = Palette.Teal;
    static readonly string[] DayNames = ["周一", "周二", "周三", "周四", "周五", "周六", "周日"];

    public static Node Template()
    {
        var view = new UISign();
        return Group(
            Page(Accent,
                TitleBar("签到领碎片",
                    BackButton().Named("buttonClose").OnClick(RefreshWheel),
                    RoundButton("help").Named("mBtnHelp").OnClick(view.ShowHelp)),
                WinnerTicker.Template(out view.ticker),
                Column(view.BigBar(), view.Calendar()).Named("Sign").Flexible().Across()),
            RewardPopup("签到成功", Accent, CloseButton().Named("#BtnClose").OnClick(view.HideReward), view.HideReward)
                .Ref(out view.mCheckinReward),
            Rules(Accent, view.HideHelp).Ref(out view.mPanelHelp)).Fill().With(view);
    }

    /// <summary>
    /// The today and makeUp labels share this one spot; ShowDay turns on just one of them for a
    /// given day.
    /// </summary>
    static Node Corner(string text, Color color) => Row(Caption(text, TypeSize.Tiny)).On(Styles.Pill(color), new(12, 4)).TopRight(-6, 38).With<Overlay>();

    Node BigBar() => Card(
        Showcase(Slot(230, 230).Ref(out bigIcon), 165).Sized(250, 210),
        Column(
            PrizeName("特等奖", Palette.Red, TypeSize.Large, out bigName),
            Progress(Palette.Gold, out mBigProgress, out mBigText),
            RedeemButton(RedeemBig).Named("mRedeemBtnBig").Across()).Flexible());

    /// <summary>
    /// The seven day cells must come first and the pointer last, since CellOf reads child day - 1
    /// and UpdateCheckinUI takes child 7 as the pointer.
    /// </summary>
    Node Calendar() => Sheet(
        Row(Icon("calendar", 60), Text(size: TypeSize.Large).Ref(out mToday)),
        Group([.. Enumerable.Range(1, Days).Select(DayCell), DayPointer()])
            .Sized(Columns * (DayWidth + DayGap) - DayGap, 2 * DayHeight + DayGap).Ref(out mCheckinItemsParent),
        Note("漏签的日子可以补签，每周一重新开始"),
        MainButton().Wide(520).OnClick(PressCheckin).Ref(out mBtnCheckin),
        Row(SmallButton(Palette.Orange, "去抽奖", Icon("gift", 46)).Named("#BtnGoLotteryDraw").Flexible().OnClick(GoToWheel),
            SmallButton(Palette.Green, "去闯关", Glyph("play", 40)).Named("#BtnGoAnswer").Flexible()
                .OnClick(() => PanelManager.ShowPanel("game"))).Wide(520)).Packed(Align.Middle).Named("BgImage");

    // Sunday takes the two places that are left in the second row.
    Node DayCell(int day)
    {
        // For day 7, DivRem(6, 4) gives row 1, column 2, so the cell starts at 2 * 167 = 334. Its
        // double width of 323 ends at 657, flush with the grid's right edge.
        var isSunday = day == Days;
        var (row, column) = Math.DivRem(day - 1, Columns);
        var width = isSunday ? 2 * DayWidth + DayGap : DayWidth;
        // The names icon, DebrisNum and state, with the nodes below state, are the paths that
        // ShowDay looks up; renaming one here breaks the lookup there.
        return Box(Styles.Tile with { Fill = isSunday ? Palette.Gold.Lighter(0.6f) : Color.White, Radius = 22 },
            Box(Styles.Shaded(isSunday ? Palette.Red : Accent, 22), Caption(DayNames[day - 1], TypeSize.Small).Fill())
                .Sized(width, 48).Top(0),
            Slot(108, 108).Named("icon").Top(50),
            Text(size: TypeSize.Small).Named("DebrisNum").OneLine().Sized(width - 16, 36).Bottom(14),
            new Node("state",
                new Node("open", Corner("今天", Palette.Red).Named("today"), Corner("补签", Palette.Orange).Named("makeUp")).Fill(),
                Box(new BoxStyle(Palette.Ink.WithAlpha(0.28f), 22), Icon("tick", 84)).Named("signed").Fill()).Fill())
            .Named($"Day{day}").Sized(width, DayHeight).TopLeft(column * (DayWidth + DayGap), row * (DayHeight + DayGap))
            .OnClick(() => PressDay(day));
    }

    /// <summary>
    /// Has the size of a weekday cell and starts on Monday. UpdateCheckinUI moves it, and hides it
    /// for the wider Sunday cell.
    /// </summary>
    static Node DayPointer() => new Node("pointer", Box(Styles.Selection with { Fill = Color.Clear }).Fill(-6))
        .Sized(DayWidth, DayHeight).TopLeft(0, 0);
}
