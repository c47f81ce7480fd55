namespace Orvo.Drune.KQSDKExtends;

public sealed partial class KQNewcomerWelfareTaskView
{
    // All seven tabs fit the sheet side by side, so that no language moves the strip's edge onto a tab's words.
    public const float TabWidth = 88, TabHeight = 104, TabGap = 7;

    static readonly Color Accent = Palette.Orange;

    // The note under the button has room for two lines in every language, so that the task list keeps one height.
    const float PlayMoneyHeight = 56;

    public static Node Template()
    {
        var view = new KQNewcomerWelfareTaskView();
        return Page(Accent,
            TitleBar(Key("NewcomerTitle"), BackButton().Ref(out view.closeBtn)),
            Header("newcomer",
                Note(Key("NewcomerCollected"), TypeSize.Small).Tinted(Color.White).Aligned(Align.Start).Across(),
                Amount(size: 72).Aligned(Align.Start).Across().Ref(out view.moneyTxt),
                Row(ProgressBar(out view.bar, 220, 30, Palette.Gold).Named("bar"),
                        Row(Icon("cash", 40), Caption(size: TypeSize.Body).OneLine().Ref(out view.TitileMoneyTxt)).Spaced(4))
                    .Spaced(10).Across(),
                Row(Icon("clock", 36), Text(size: TypeSize.Small).Tinted(Color.White).OneLine().Aligned(Align.Start).Flexible()
                    .Ref(out view.timeTxt)).Spaced(8).Across()),
            Sheet(
                TabStrip(view),
                Scroll(EmptyNotice(Key("NewcomerNoTasks")).Ref(out view.empty), ItemTemplate().Ref(out view.item).Hidden()).Ref(out view.itemSR)
                    .Do(scroll => view.itemContent = scroll.Need<ScrollView>().Content!),
                Group(
                    MainButton(Key("Withdraw"), Icon("wallet", 56)).Sized(460, 108).Shrinking().Ref(out view.withDrawBtn),
                    ToastBubble().Wide(620).At(0, 120).Hidden().Ref(out view.toast).Do(bubble => view.toastTxt = bubble.Need<Label>()))
                    .Sized(620, 110),
                Note(Key("PlayMoney"), TypeSize.Tiny).Across().Tall(PlayMoneyHeight)).Spaced(14)).With(view);
    }

    static Node TabStrip(KQNewcomerWelfareTaskView view)
    {
        var content = Row(TabTemplate().Ref(out view.itemBtn).Hidden()).Spaced(TabGap).Named("itemBtnsContent");
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new(0, 0.5f), new(0, 0.5f), new(0, 0.5f));
        view.itemBtnsContent = content;
        var viewport = new Node("Viewport", content) { Pivot = content.Pivot }.Fill().Masking();
        return Group(viewport).With(new ScrollView { Content = content, Viewport = viewport, Horizontal = true, Vertical = false })
            .Ref(out view.itemBtnSR).Tall(TabHeight + 8).Across();
    }

    /// <summary>A day's tab. "layout" is the day still shut, "lock" the day open, "click" the day chosen; each says which day it is.</summary>
    static Node TabTemplate() => Group(
        Box(Styles.Tile with { Fill = Palette.Sand.Deeper(0.08f), LipColor = Palette.Tan.Deeper(0.2f) },
            TabFace(Icon("lock", 38), Text(size: 24).Tinted(Palette.Faded).OneLine().Named("dayTxt"))).Named("layout").Fill(),
        Box(Styles.Tile, TabFace(Icon("calendar", 40), DayText())).Named("lock").Fill(),
        Box(Styles.Raised(Palette.Gold, 26) with { Lip = TabLip }, TabFace(Icon("calendar", 40), DayText())).Named("click").Fill().Hidden(),
        Badge().Named("redPoint").Hidden())
        .Sized(TabWidth, TabHeight).With<Button>();

    const float TabLip = 8;

    /// <summary>The tab's picture over its day, in the middle of the face above the lip, clear of the rim on every side.</summary>
    static Node TabFace(Node icon, Node day) => Column(icon, day.Sized(TabWidth - 20, 30)).Spaced(2).At(0, TabLip / 2);

    static Node DayText() => Caption(size: 24).OneLine().Named("dayTxt");

    /// <summary>A task: what to do, how far it is, its reward, and a button to go and do it or to claim it.</summary>
    static Node ItemTemplate() => ListRow(
        Column(
            Text(size: TypeSize.Small).Aligned(Align.Start).OneLine().Named("desTxt").Across(),
            Row(ProgressBar(out _, 250, 24).Named("barbg").Do(bar => bar.Children[0].Named("Image")),
                Text(size: TypeSize.Small).Tinted(Palette.Green.Deeper(0.2f)).OneLine().Named("coutTxt").Sized(110, 32)).Spaced(10)
                .Packed(Align.Start).Across(),
            Row(Icon("cash", 36), Caption(size: TypeSize.Body).Tinted(Palette.Red).OneLine().Named("Text")).Spaced(6).Named("rewardBg")
                .Packed(Align.Start).Across())
            .Spaced(6).Packed(Align.Middle, Align.Start).Flexible(),
        Group(
            SmallButton(Palette.Green, Key("GO")).Named("goBtn").Sized(170, 76),
            SmallButton(Palette.Gold, Key("GET")).Named("getBtn").Sized(170, 76).Hidden(),
            Row(Icon("tick", 36), Caption(Key("Received"), 24).Tinted(Palette.Green.Deeper(0.2f)).OneLine()).Spaced(4).Named("riceived")
                .Hidden()).Sized(180, 80))
        .Padded(new(22, 14, 16, 18));
}
