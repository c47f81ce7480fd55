/*
 * Builds the node trees for the daily task page, for a milestone mark and for a task row, and
 * stores the parts that the page logic needs in the fields of the component attached to each tree.
 * One hidden mark and one hidden row sit in the page as patterns, and UpdateProgress and
 * UpdateTasks clone them. Those methods find their clones by skipping the fixed first children, so
 * the order and number of children here must agree with the skips there.
 */
namespace Orvo.Drune.KQSDKExtends;

public sealed partial class KQDailyTaskView
{
    /// <summary>
    /// The bar is centred on 0, so it runs from -275 to 275, and UpdateProgress places the marks by
    /// the same width.
    /// </summary>
    public const float LineWidth = 550, MarkHeight = 170, BarY = 45;

    public static Node Template()
    {
        var view = new KQDailyTaskView();
        // The start icon is the one fixed child of lineItemContent; the heading and the empty
        // notice are the two of the scroll column. The last mark is centred at 275 and reaches 70
        // further, to 345, which the shift of -30 brings to 315, the edge of the 630 wide group.
        return Page(Palette.Teal,
            TitleBar(Key("DailyTaskTitle"), BackButton().Ref(out view.closeBtn), RoundButton("card", Palette.Teal).Ref(out view.btn_credit).Hidden()),
            Header("daily_task",
                Note(Key("DailyTaskDaysLeft"), TypeSize.Small).Tinted(Color.White).Aligned(Align.Start).Across(),
                Row(Icon("calendar", 64), Amount(size: 64).Aligned(Align.Start).Flexible().Ref(out view.remainDaysText)).Spaced(10).Across(),
                Note(Key("DailyTaskHeaderNote"), TypeSize.Tiny).Tinted(Color.White).Aligned(Align.Start).Across()),
            Column(
                    Note(Key("DailyTaskMilestones"), TypeSize.Small).Aligned(Align.Start).Across(),
                    Group(Group(
                        ProgressBar(out view.progress, LineWidth, 30, Palette.Teal).At(0, BarY),
                        Group(Icon("coins", 52).Named("start").At(-LineWidth / 2 - 6, BarY)).Fill().Ref(out view.lineItemContent),
                        Note(Key("DailyTaskNoMilestones"), TypeSize.Small).OneLine().Sized(LineWidth, 40).At(0, -20).Ref(out view.noMilestones).Hidden(),
                        LineItem.Template().Ref(out view.lineItem).Hidden()).Sized(LineWidth, MarkHeight).At(-30, 0)).Sized(LineWidth + 80, MarkHeight))
                .Spaced(6).On(Styles.Tile, new(30, 16, 30, 22)).Across(),
            Sheet(
                Scroll(Column(Note(Key("DailyTaskToday"), TypeSize.Small).Aligned(Align.Start).Across(),
                        EmptyNotice(Key("DailyTaskNone")).Ref(out view.empty)).Across(), TaskItem.Template().Ref(out view.taskItem).Hidden())
                    .Do(scroll => view.taskItemContent = scroll.Need<ScrollView>().Content!),
                Note(Key("PlayMoney"), TypeSize.Tiny).Across()).Spaced(14)).With(view);
    }
}

/// <summary>A milestone on the bar: its amount, and a button to cash it out once it is reached.</summary>
public sealed partial class LineItem
{
    public static Node Template()
    {
        var mark = new LineItem();
        // The button and the lock take the same place, and ShowContent shows just one of them.
        return Group(
            Box(new BoxStyle(Palette.Ink.WithAlpha(0.5f), 3)).Sized(6, 30).At(-36, KQDailyTaskView.BarY).Ref(out mark.Line),
            Box(Styles.Pill(Palette.Gold) with { OutlineWidth = 4 }, Icon("cash", 40)).Sized(60, 60).At(0, KQDailyTaskView.BarY),
            Caption(size: TypeSize.Small).OneLine().Sized(130, 34).At(0, -2).Ref(out mark.moneyText),
            SmallButton(Palette.Gold, Key("Withdraw")).Sized(140, 60).At(0, -52).Ref(out mark.btn).Hidden(),
            Icon("lock", 44).At(0, -50).Ref(out mark.icon))
            .Sized(140, KQDailyTaskView.MarkHeight).With(mark);
    }
}

/// <summary>A task of the day.</summary>
public sealed partial class TaskItem
{
    public static Node Template()
    {
        var row = new TaskItem();
        // Both captions fill the same button, so ShowContent blanks or hides one of them. The
        // default picture stays when the task's code is not in Kinds.
        return ListRow(
            Box(Styles.Tile with { Radius = 999, Lip = 4 }, Art(DefaultIcon, 64, 64).Ref(out row.icon)).Sized(86, 90),
            Lines(
                Text(size: TypeSize.Small).Ref(out row.taskTitle),
                Row(Icon("cash", 34), Caption(size: TypeSize.Body).Tinted(Palette.Red).OneLine().Ref(out row.moneyText)).Spaced(6)),
            Group(
                Caption(size: 26).OneLine().Fill(12, 4, 12, 11).Ref(out row.taskProgress),
                Caption(size: 26).OneLine().Fill(12, 4, 12, 11).Ref(out row.taskBtnText))
                .With(new Picture { Sprite = Yellow }).Named("claimBtn").Ref(out row.claimBtnBg).Sized(176, 76).With<Button>().Ref(out row.claimBtn))
            .Padded(new(16, 12, 16, 16)).With(row);
    }
}
