/*
 * Builds the wheel's panel as a node tree and ties it to a new UILuckySpin. Template creates the
 * component first, because the builders are mostly its instance methods: they attach its click
 * handlers and put the nodes, labels and pictures that change later into its fields. Eight cells
 * form a ring round the spin button, and a single light is moved over them by CircleLight. Some
 * node names and child positions are looked up by the spin code, so they must stay.
 */
using static DorOdod.FragmentParts;

namespace DorOdod;

public sealed partial class UILuckySpin
{
    static readonly Color Accent = Palette.Orange;
    /// <summary>
    /// The pitch is 8 larger than the size each way, which leaves the gap between neighbours.
    /// </summary>
    static readonly Vector2 CellSize = new(198, 168), CellPitch = new(206, 176);

    // Clockwise round the spin button, from the top left.
    static readonly Vector2[] Ring = [new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0)];

    public static Node Template()
    {
        var view = new UILuckySpin();
        return Group(
            Dim(),
            view.page = Page(Accent,
                TitleBar("集碎片 赢大奖",
                    BackButton().Named("#BtnBack").OnClick(view.Close),
                    RoundButton("help").Named("#BtnHelp").OnClick(WithTap(view.ShowHelp))),
                WinnerTicker.Template(out view.ticker),
                Scroll(view.BigBar(), view.Wheel(), view.SmallBar(), view.KeyRow()).Named("Debris").Ref(out view.scroll)),
            RewardPopup("恭喜获得", Palette.Red, null, view.ConfirmReward).Ref(out view.rewardPopup),
            view.MaxTips().Ref(out view.mMaxTips),
            Rules(Accent, WithTap(view.HideHelp)).Ref(out view.mPanelHelp)).Fill().With(view);
    }

    static Node InRing(Node node, int index)
    {
        // Index 2 is (1, 1), so its node lands at (206, 176) from the centre.
        var place = Ring[index] * CellPitch;
        return node.At(place.X, place.Y);
    }

    static Node Face(Color color, Node icon, string title, Node note) =>
        Column(icon, Caption(title, 34), note).Spaced(0).On(Styles.Raised(color, 26), new(6, 4, 6, 14)).Fill();

    Node BigBar() => Column(Card(
        Showcase(Slot(190, 190).Named("icon").Ref(out bigIcon), 140).Sized(200, 170),
        Column(
            PrizeName("特等奖", Palette.Red, TypeSize.Large, out bigName),
            Progress(Palette.Gold, out bigFill, out bigCount),
            Row(SmallButton(Palette.Green, "签到领碎片", Icon("calendar", 44)).Named("#BtnCollect_1").Flexible().OnClick(OpenCalendar),
                RedeemButton(RedeemBig)).Spaced(10).Across()).Spaced(10).Packed(Align.Middle, Align.Start).Flexible())
        .Named("bg")).Named("BigBar").Across();

    /// <summary>
    /// The lambda reads count and prize at the press, so wins and a new week since the panel was
    /// built are counted.
    /// </summary>
    Node SmallBar() => Card(
        Slot(108, 108).Named("icon").Ref(out smallIcon),
        Column(PrizeName("一等奖", Palette.Indigo, TypeSize.Body, out smallName), Progress(Palette.Blue, out smallFill, out smallCount))
            .Spaced(8).Packed(Align.Middle, Align.Start).Flexible(),
        RedeemButton(() => Redeem(Config.SmallRewardCount, Config.Small))).Named("SmallBar");

    Node KeyRow() => Row(
        Counter("key", 190).Named("Keys").Ref(out keyText),
        SmallButton(Palette.Blue, $"{KeyPrice} 换钥匙", Icon("silver", 46)).Named("#BtnKey").Wide(280).OnClick(WithTap(BuyKey)));

    Node Wheel() => Art("UI/Fragments/board", 702, 624).Holding(
        Group([.. Enumerable.Range(0, CellCount).Select(Cell), SpinButton(), Light()]).Named("Items").At(0, 6));

    /// <summary>
    /// The box must stay the first child, because FlashLighting scales Children[0]; CircleLight
    /// copies the position of the empty "light" node. Names count from 1, so index 6 is Item7.
    /// </summary>
    Node Cell(int index) => cells[index] = InRing(new Node($"Item{index + 1}",
        Box(Styles.Tile with { Fill = Color.White, FillBottom = Palette.Cream, Lip = 6 },
            Slot(116, 116).Named("icon").Top(6),
            mSpinData[index].num > 0 ? Art("Texture/Prize/fragment", 38, 38).TopRight(10, 10) : null,
            Text(size: TypeSize.Small).Named("name").OneLine().Sized(184, 36).Bottom(12)).Fill(),
        new Node("light").At(0, 0)).Sized(CellSize.X, CellSize.Y), index);

    Node Light()
    {
        // The glow reaches 6 past each edge of a cell, and starts on cell 0, as lightCurPos does.
        var glow = new BoxStyle(Palette.Gold.WithAlpha(0.18f), 32) { Outline = Palette.Gold.Lighter(0.25f), OutlineWidth = 11 };
        return light = InRing(Box(glow, Art("UI/Kit/sparkle", 48, 48).TopLeft(-12, -12)).Sized(CellSize.X + 12, CellSize.Y + 12), 0);
    }

    /// <summary>
    /// The active face decides the price: PayForSpin counts a free spin under freeFace, takes a key
    /// under keyFace and otherwise refuses.
    /// </summary>
    Node SpinButton() => new Node("#BtnSpin",
        Face(Palette.Gold, Icon("key", 54), "钥匙抽奖", Text("每次1把", 22)).Named("key").Hidden().Ref(out keyFace),
        Face(Palette.Gold, Icon("star", 54), "免费抽奖", Text(size: 22).Ref(out spinsLeft)).Named("free").Ref(out freeFace),
        Face(Palette.Tan, Icon("clock", 54), "明天再来", Text("今日次数已用完", 22)).Named("ads").Hidden().Ref(out adsFace))
        .Sized(CellSize.X, CellSize.Y).At(0, 0).OnClick(WithTap(PressSpin)).Ref(out spinButton);

    /// <summary>
    /// StartSpin opens this when payment is refused and adsFace is not active, for example under
    /// keyFace with no keys.
    /// </summary>
    Node MaxTips() => Group(Dim(),
        DialogPanel(Ribbon("休息一下", Accent), CloseButton().Named("#BtnClose").OnClick(HideMaxTips),
            Icon("clock", 160),
            Paragraph("今天的抽奖次数已经用完，先去闯关吧！"),
            MainButton("去闯关").Named("#BtnGame").OnClick(HideMaxTips).OnClick(Close)).Named("bg")).Named("mMaxTips").Fill().Hidden();
}
