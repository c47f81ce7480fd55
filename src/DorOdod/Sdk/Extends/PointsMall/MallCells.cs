/*
 * Provides the cells of a mall's grid and the task rows shown under a chosen cell. MallView clones
 * them from templates and reuses them: it sets a cell's data first and then calls Init, which
 * stores the press action and lets InitData draw the item. Because a cell or row may have shown
 * something else before, the drawing code has to set each part that varies, including the parts it
 * hides. Selection is decided by MallView and only displayed here, through ButtonState.
 */
using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>A cell of a mall's grid: one item, which a press selects.</summary>
public abstract class BaseMallTaskGroupItem : Component
{
    public const float Width = 204, Height = 236;

    /// <summary>
    /// Has to be assigned before Init, which draws from it straight away.
    /// </summary>
    public WithdrawItems data = new();
    /// <summary>
    /// Replaced at each Init. MallView also invokes it directly to select the first cell of a tab,
    /// without a press.
    /// </summary>
    public Action? clickAction;
    public Button bg = null!;
    public Node select = null!;
    /// <summary>
    /// The item's index in its tab's full list. It can be larger than the cell's place in the grid,
    /// where used-up items are skipped.
    /// </summary>
    public int itemIndex;

    protected Label cash = null!;

    protected static string Price(double amount) => FrameConst.Account.symbol + amount.ToCurrencyString();

    /// <summary>Parses an HTML colour; a bad one is logged and gives white.</summary>
    public static Color String2Color(string colorStr)
    {
        if (Color.TryParse(colorStr, out var color))
            return color;
        Log.Error($"bad colour {colorStr}");
        return Color.White;
    }

    public virtual void Init(Action action)
    {
        clickAction = action;
        InitData();
    }

    public virtual void InitData() { }

    /// <summary>
    /// Changes the ring alone; which item is selected is kept in MallView.
    /// </summary>
    public void ButtonState(bool isOn) => select.Active = isOn;

    /// <summary>A cell: a card that can be pressed, with a ring that shows while it is chosen.</summary>
    protected static Node Cell(BaseMallTaskGroupItem cell, Sprite face, params ReadOnlySpan<Node?> content) =>
        Box(face, [Box(Styles.Selection).Named("select").Fill(0).Hidden().Ref(out cell.select), .. content])
            .Sized(Width, Height).With<Button>().Ref(out cell.bg).With(cell);

    protected static Node PriceTag(BaseMallTaskGroupItem cell) =>
        Box(Styles.Pill(Palette.Gold), Caption(size: 30).OneLine().Named("cash").Fill(12, 2, 12, 6).Ref(out cell.cash))
            .Sized(176, 54).Bottom(12);

    // The cells are copies of a row, and a copy keeps no handlers.
    protected override void OnCreate() => bg.Clicked = OnPress;

    /// <summary>
    /// The action is looked up at the moment of the press, so the handler set once in OnCreate
    /// follows each later Init.
    /// </summary>
    void OnPress() => clickAction?.Invoke();
}

/// <summary>Cash to the player's wallet. A new player's item has a face of its own and says so instead of counting its uses.</summary>
public sealed class MoneyGroupItem : BaseMallTaskGroupItem
{
    static readonly Color Used = Palette.Red;

    public Sprite normalRewardBg = Styles.Card, newRewardBg = Styles.Card with { Fill = Color.Hex(0xFFE3D6), Outline = Palette.Red };
    public string localColor = "#8F6F4A";

    Picture face = null!, icon = null!;
    Label count = null!;
    Node des = null!, des1 = null!;

    public static Node Template()
    {
        var cell = new MoneyGroupItem();
        // The face is taken from the card's own Picture, so that InitData can swap the whole
        // background for a new player's item.
        return Cell(cell, Styles.Card,
            Art("UI/Mall/bills", 150, 112).Top(20).Ref(out cell.icon),
            Note(Key("UsesLeft"), TypeSize.Tiny).OneLine().Named("des").Sized(120, 30).TopLeft(12, 138).Aligned(Align.Start)
                .Ref(out cell.des),
            Text("0", TypeSize.Small).OneLine().Named("count").Sized(60, 30).TopRight(12, 138).Aligned(Align.End).Ref(out cell.count),
            Caption(Key("NewUserItem"), TypeSize.Tiny).Tinted(Palette.Red).Set<Label>(label => label.Color = Color.White).OneLine()
                .Sized(180, 30).Top(138).Hidden().Ref(out cell.des1),
            PriceTag(cell)).Do(node => cell.face = node.Need<Picture>());
    }

    public override void InitData()
    {
        var isNew = data.IsNewUser;
        face.Sprite = isNew ? newRewardBg : normalRewardBg;
        icon.Sprite = Resources.Load<Sprite>(isNew ? "UI/Mall/envelope_bills" : "UI/Mall/bills");
        // The label for new players and the count of uses share the same height on the card, so
        // exactly one of them is shown. Both sides are set each time, because a reused cell may
        // have held an item of the other kind.
        des1.Active = isNew;
        des.Active = count.Node.Active = !isNew;
        count.Text = data.UsesLeft.ToString(CultureInfo.InvariantCulture);
        count.Color = data.UsesLeft == 0 ? Used : String2Color(localColor);
        cash.Text = Price(data.amount);
    }
}

/// <summary>A gift card, whose picture comes from the server.</summary>
public sealed class CardGroupItem : BaseMallTaskGroupItem
{
    public Sprite? loadSprite = Resources.Load<Sprite>("UI/Mall/card_loading");

    Picture icon = null!;

    public static Node Template()
    {
        var cell = new CardGroupItem();
        return Cell(cell, Styles.Card, Slot(180, 120).Top(26).Ref(out cell.icon), PriceTag(cell));
    }

    public override void InitData()
    {
        cash.Text = Price(data.amount);
        // The placeholder goes in before the item's picture is requested, so a reused cell does
        // not go on showing the previous item's card while it waits.
        icon.Sprite = loadSprite;
        LoadUtils.SetImage(data.image, icon);
    }
}

/// <summary>Goods, with their name under their picture.</summary>
public sealed class GoodsGroupItem : BaseMallTaskGroupItem
{
    public Sprite? loadSprite = Resources.Load<Sprite>("UI/Mall/goods_loading");

    Picture icon = null!;
    Label name = null!;

    public static Node Template()
    {
        var cell = new GoodsGroupItem();
        return Cell(cell, Styles.Card,
            Slot(120, 104).Top(12).Ref(out cell.icon),
            Text(size: TypeSize.Tiny).OneLine().Named("name").Sized(186, 34).Top(120).Ref(out cell.name),
            PriceTag(cell));
    }

    public override void InitData()
    {
        name.Text = data.title;
        cash.Text = Price(data.amount);
        // Set first for the same reason as on a gift card: the cell may still carry the picture of
        // other goods.
        icon.Sprite = loadSprite;
        LoadUtils.SetImage(data.image, icon);
    }
}

/// <summary>A task of the selected item: its progress, and a button to go and do it while it is not done.</summary>
public sealed class PointsMallTaskInfoItem : Component
{
    public Label taskInfo = null!;
    public Button taskBtn = null!;

    public static Node Template()
    {
        var row = new PointsMallTaskInfoItem();
        return ListRow(
            Text(size: TypeSize.Small).Aligned(Align.Start).Flexible().Ref(out row.taskInfo),
            Group(
                Caption(Key("GO"), 26).Named("levelTxt").Fill(12, 4, 12, 11),
                Row(VideoMark(36), Caption(Key("SignIn"), 22).OneLine()).Spaced(4).Named("Text0").Fill(10, 4, 10, 11),
                Caption(Key("Signed"), 24).Named("Text1").Fill(12, 4, 12, 11))
                .On(Styles.Raised(Palette.Green, 22) with { Lip = 7 }).Sized(230, 72).With<Button>().Ref(out row.taskBtn))
            .Padded(new(20, 8, 14, 12)).With(row);
    }

    public void Init(Tasks task, bool sign, Action action)
    {
        // A reused row still has the action of the task it showed before, and adding to it would
        // run both on one press.
        taskBtn.Clicked = null;
        // The progress is capped at the target, so level 7 of a task that needs 5 reads 5/5.
        taskInfo.Text = $"{task.title}: <color=#2F8F3A>{Math.Min(task.currentLevel, task.levels)}</color>/{task.levels}";
        taskBtn.Node.Active = !task.IsDone;
        taskBtn.Clicked += action;
        var isSign = task.gameCode == Tasks.Sign;
        // A sign-in task can be unfinished although today's sign-in is done. With 1 day of 3 and
        // sign true, the button stays visible, shows Text1 and cannot be pressed until the page
        // reports a day not yet signed.
        taskBtn.Interactable = !(isSign && sign);
        taskBtn.Node.Need("Text0").Active = isSign && !sign;
        taskBtn.Node.Need("Text1").Active = isSign && sign;
        // Despite its name, levelTxt is the caption for all tasks other than the sign-in, not just
        // the level ones.
        taskBtn.Node.Need("levelTxt").Active = !isSign;
    }
}
