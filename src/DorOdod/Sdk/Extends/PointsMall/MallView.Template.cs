namespace Orvo.Drune.KQSDKExtends;

public abstract partial class MallView
{
    const float CellSpacing = 23, ArrowReach = BaseMallTaskGroupItem.Width + CellSpacing;

    /// <summary>A mall's page in its colour, with its picture at the top and, for a mall that has one, a block above the items.</summary>
    /// <param name="above">Stands between the header and the items.</param>
    /// <param name="overItems">Lies over the items when it is shown.</param>
    /// <param name="coin">The picture from UI/Icon of the coins that the mall converts.</param>
    protected static Node Template(MallView view, Color accent, Words title, string header, Node? above = null, Node? overItems = null,
        string coin = "coin") =>
        Page(accent,
            TitleBar(title, BackButton().Ref(out view.close),
                Group(
                    RoundButton("list").Ref(out view.recordBtn),
                    RoundButton("card", Palette.Teal).Ref(out view.creditCardBtn).Hidden()).Sized(80, 84),
                RoundButton("help").Ref(out view.question)),
            Header(header,
                Row(Icon(coin, 54), Caption(size: TypeSize.Large).OneLine().Aligned(Align.Start).Flexible().Ref(out view.money))
                    .Spaced(8).Across(),
                Amount(size: 64).Aligned(Align.Start).Across().Ref(out view.cash),
                // One line, so that the header is as tall in every language and the rows of prices below stay where they are.
                Note(Key("MallBalanceNote"), TypeSize.Tiny).Tinted(Color.White).OneLine().Across()),
            above,
            Sheet(
                Tabs(Tab(Key("Money"), chosen: true).Ref(out view.MoneyBtn), Tab(Key("Gift card")).Ref(out view.GiftBtn),
                    Tab(Key("Goods")).Ref(out view.GoodsBtn)),
                ScrollOver(Column(TaskPanel(view)).Spaced(16).Packed(Align.Start).Padded(new(0, 22, 0, 12)).Ref(out view.Content))
                    .Ref(out view.body),
                Group(
                    MainButton(Key("Convert")).Sized(460, 108).Shrinking().Ref(out view.convertBtn),
                    ToastBubble().Wide(620).At(0, 116).Hidden().Ref(out view.toast)
                        .Do(bubble => view.toastText = bubble.Need<Label>())).Sized(620, 110),
                Row(Note(Key("PlayMoney"), TypeSize.Tiny).Aligned(Align.Start).Flexible(),
                    RoundButton("mail", Palette.Blue, 64).Ref(out view.sendEmailBtn)).Spaced(12).Across())
                .Spaced(14).Holding(overItems?.Fill()),
            Group(
                Rows(MoneyGroupItem.Template).Ref(out view.moneyGroup),
                Rows(CardGroupItem.Template).Ref(out view.cardGroup),
                Rows(GoodsGroupItem.Template).Ref(out view.goodsGroup),
                PointsMallTaskInfoItem.Template().Ref(out view.taskInfoItem)).Hidden()).With(view);

    static Node Rows(Func<Node> cell) =>
        Row(cell(), cell(), cell()).Spaced(CellSpacing).Packed(Align.Start).Across();

    /// <summary>The tasks of the chosen item, with a notch under each column that points up at it.</summary>
    static Node TaskPanel(MallView view)
    {
        view.arrows = [.. Enumerable.Range(-1, 3).Select(column => Art("UI/Mall/notch", 56, 30).Top(-26, column * ArrowReach))];
        return Column(Column().Spaced(8).Across().Ref(out view.taskGroupContent).Ref(out view.taskGroupContentVL)).On(Styles.Well with { Fill = Palette.Sand }, new(12, 14, 12, 14))
            .Across().Holding(view.arrows).Hidden().Ref(out view.taskInfo);
    }
}
