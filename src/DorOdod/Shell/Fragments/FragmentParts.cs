namespace DorOdod;

/// <summary>The pieces that the templates of the wheel and of the calendar share.</summary>
static class FragmentParts
{
    /// <summary>A cream card as wide as the page.</summary>
    public static Node Card(params ReadOnlySpan<Node?> cells) =>
        Row(cells).On(Styles.Panel with { Radius = 32, Lip = 8 }, new(20, 12, 20, 20)).Across();

    /// <summary>The bar "Image/#Fill", with "count" written on it.</summary>
    public static Node Progress(Color color, out Picture fill, out Label count)
    {
        var bar = ProgressBar(out fill, 0, 40, color).Named("Image").Fill();
        fill.Node.Name = "#Fill";
        return Group(bar, Caption(size: TypeSize.Small).Named("count").Fill().Ref(out count)).Tall(40).Across();
    }

    /// <summary>A prize's rank, with a place for its "name" beside it.</summary>
    public static Node PrizeName(string rank, Color color, float size, out Label name) =>
        Row(Chip(rank, color), Text(size: size).Named("name").Ref(out name)).Spaced(10);

    public static Node RedeemButton(Action redeem) => SmallButton(Palette.Gold, "兑换").Named("#BtnRedeem").OnClick(redeem);

    /// <summary>The pop-up for a win: "bg/Item/icon", whose first child marks it as a fragment, and "bg/Item/name".</summary>
    public static Node RewardPopup(string title, Color accent, Node? close, Action confirm) => Group(Dim(),
        DialogPanel(Ribbon(title, accent), close,
            Column(
                Showcase(Slot(240, 240).Named("icon").Holding(Art("Texture/Prize/fragment").BottomRight(-16, -4))),
                Text(size: TypeSize.Title).Named("name").Across()).Named("Item").Across(),
            MainButton("收下").Named("#BtnConfirm").OnClick(confirm)).Named("bg")).Fill().Hidden();

    /// <summary>The rules, with the places that <see cref="DebrisConfig.SetHelpPanel"/> fills.</summary>
    public static Node Rules(Color accent, Action close)
    {
        var text = Scroll(
            Rule().Named("amountText1"),
            Column(Text("本活动纯属游戏：奖品和滚动的中奖名单都是虚构的，不会发放任何实物或现金。", 26).Across()).On(Styles.Well, 16).Across(),
            Rule("1、每天可免费抽奖3次，每天签到也能得到特等奖碎片，本周漏签的日子可以补签。"),
            Rule("2、本周奖品："),
            Rule().Named("amountText2"),
            Rule().Named("amountText3"),
            Rule().Named("amountText4"),
            Rule("4、转盘的结果是预先排好的，只靠转盘集不齐碎片。神秘礼盒每周只有第一次装着碎片；钥匙仅供收藏。"),
            Rule("5、每周一更换奖品，碎片和签到清零。"));
        var view = text.Need<ScrollView>();
        (view.Viewport!.Name, view.Content!.Name) = ("Viewport", "Content");
        return Group(Dim(),
            DialogPanel(Ribbon("活动规则", accent), CloseButton().Named("#BtnClose").OnClick(close),
                Art("UI/Header/rules", 300, 170),
                text.Named("Scroll View").Flexible(0).Tall(660)).Named("help")).Fill().Hidden();
    }

    static Node Rule(string text = "") => Paragraph(text, Align.Start, 26);
}
