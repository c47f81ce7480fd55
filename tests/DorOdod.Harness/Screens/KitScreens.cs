/*
 * Builds sheets from the Kit's own parts with fixed sample content, so they can be looked at
 * without any game state or panel behind them. Controls gathers the single parts, RewardDialog
 * shows them put together as a pop-up, and Scripts tries text in several writing systems. All
 * three hand their tree to Show, which adds it to the scene.
 */
namespace DorOdod.Harness.Screens;

/// <summary>Sample sheets of the Kit.</summary>
static class KitScreens
{
    /// <summary>
    /// States that would otherwise need play are set while building: the button is disabled, the
    /// check box ticked and the toast given its text. Badges appear with a word, with a number and
    /// empty.
    /// </summary>
    public static void Controls(TestGame game) => Show(Page(Palette.Teal,
        TitleBar("The Kit", BackButton(), RoundButton("list"), RoundButton("help")),
        Header("mall", Counter("gem", 300), Counter("cash", 300)),
        Row(EntranceIcon("mall", "Mall").Holding(EntranceBadge("New").BesideEntrancePicture()),
            EntranceIcon("daily", "Daily").Holding(Badge().BesideEntrancePicture()), EntranceIcon("wheel", "Wheel").Holding(Badge("3").BesideEntrancePicture()),
            CloseButton()).Spaced(8),
        Row(Group(GuideHand().At(-20, 50)).Sized(110, 110), ToastBubble().Set<Label>(label => label.Text = "Toast")),
        Sheet(
            Tabs(Tab("Money", chosen: true), Tab("Gift cards"), Tab("Goods")),
            Row(MainButton("Hint", Icon("bulb", 64)).WithVideoMark().Flexible(), SecondButton("Second").Flexible()).Across(),
            Row(VideoButton("Double it").Flexible(), MainButton("Disabled").Set<Button>(button => button.Interactable = false).Flexible()).Across(),
            TextInput("Your e-mail address"),
            Row(CheckBox("Remember").Set<Toggle>(toggle => toggle.IsOn = true), Chooser(300).Set<Dropdown>(list => list.SetOptions(["English"]))),
            Scroll([.. Enumerable.Range(1, 4).Select(Task)]))));

    public static void RewardDialog(TestGame game) => Show(Group(Backdrop("Texture/Background/field_1"), Dialog(Ribbon("Reward!"), CloseButton(),
        Showcase(Icon("gems", 220)),
        Amount("+120"),
        Paragraph("Play money: <color=#E5483C>nothing real</color> is paid out."),
        VideoButton("Double it"),
        QuietButton("No, thanks"))).Fill());

    /// <summary>
    /// The first sample mixes bold, a quoted colour name and a size in one paragraph. The Thai,
    /// Chinese and Japanese ones have no spaces, so their lines can't be broken at a space; the
    /// last row puts long labels on buttons that share the width.
    /// </summary>
    public static void Scripts(TestGame game) => Show(Page(Palette.Orange, TitleBar("Scripts", BackButton()), Sheet(
        Sample("Draw <b>one line</b> through <color=\"green\">every open cell</color> of the field, <size=40>without</size> lifting the hoe."),
        Sample("Hãy vẽ một nét đi qua tất cả các ô trống của thửa ruộng mà không nhấc cuốc."),
        Sample("Проведите одну линию через все свободные клетки поля, не отрывая мотыги."),
        Sample("ลากเส้นเดียวให้ผ่านทุกช่องที่ว่างอยู่ในแปลงผักโดยไม่ยกจอบขึ้นเลยแม้แต่ครั้งเดียวแล้วเก็บเกี่ยว"),
        Sample("一笔画过田里的每一个空格，中途不能抬起锄头，直到所有的蔬菜都种好为止。"),
        Sample("くわを持ち上げずに、畑の空いているマスをすべて一筆で通りましょう。"),
        Sample("괭이를 들지 말고 밭의 모든 빈칸을 한 번에 이어서 그려 보세요. 그러면 채소가 자랍니다."),
        Row(MainButton("Забрать двойную награду").Flexible(), SecondButton("รับรางวัลที่นี่").Flexible()).Across())));

    static Node Sample(string text) => ListRow(Lines(Paragraph(text, size: 30)));

    /// <summary>
    /// Number 1 gives "Win 5 levels" with a full bar, number 2 "Win 10 levels" at half and the Paid
    /// chip, number 4 a quarter. The 1f matters: whole-number division would leave every bar after
    /// the first empty.
    /// </summary>
    static Node Task(int number) => ListRow(
        Icon("trophy", 72),
        Lines(Text($"Win {number * 5} levels"), ProgressBar(out var fill, 300, 26).Do(_ => fill.FillAmount = 1f / number)),
        number == 2 ? Chip("Paid", Palette.Green) : SmallButton(Palette.Gold, "Claim"));

    /// <summary>
    /// Nothing here takes a sheet away again, so a second call in the same run adds another beside
    /// the first.
    /// </summary>
    static void Show(Node screen) => Scene.Root.Add(screen.Ordered(Layers.Console));
}
