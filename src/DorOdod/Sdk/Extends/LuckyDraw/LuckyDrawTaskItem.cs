namespace Orvo.Drune.KQSDKExtends;

/// <summary>A row of the lucky draw's daily tasks: what to do, how far it is, the keys that it gives and the button to do it.</summary>
public sealed class LuckyDrawTaskItem : Component
{
    public Label nameTxt = null!, taskCountTxt = null!, rewardCountTxt = null!;
    public Button redeemButton = null!;
    public Node? redeemButton_NoClick;

    /// <summary>The task's picture: the rows are alike, and whichever task a row holds brings its own.</summary>
    public Picture icon = null!;

    public static Node Template()
    {
        var item = new LuckyDrawTaskItem();
        return ListRow(
            Slot(64, 64).Ref(out item.icon),
            Lines(Text(size: TypeSize.Body).Ref(out item.nameTxt), Text(size: TypeSize.Small).Ref(out item.taskCountTxt)),
            Row(Icon("key", 40), Caption(size: TypeSize.Body).OneLine().Ref(out item.rewardCountTxt)).Spaced(4),
            SmallButton(Palette.Green).Wide(150).Ref(out item.redeemButton)).Spaced(14).With(item);
    }

    public void Init(LuckyDrawTask task, Action action)
    {
        redeemButton.Clicked = action;
        Refresh(task);
    }

    public void Refresh(LuckyDrawTask task)
    {
        nameTxt.Text = task.TaskName;
        icon.Sprite = Resources.Load<Sprite>("UI/Icon/" + (task.TaskType == LuckyDrawTask.Visit ? "link" : "calendar"));
        var color = task.IsDone ? "#27BE25" : "#797979";
        taskCountTxt.Text = $"<color={color}>{Math.Min(task.TaskTarget, task.TaskProgress)}/{task.TaskTarget}</color>";
        rewardCountTxt.Text = $"x{task.RewardCount}";
        redeemButton.Node.Active = !task.IsDone;
        // A visit is made elsewhere; a check-in is claimed here.
        redeemButton.Node.Need<Label>().Text = LanguagesTool.Get(task.TaskType == LuckyDrawTask.Visit ? "GO" : "Claim");
    }

    /// <summary>An HTML colour; white, with the error logged, for a text that is none.</summary>
    public static Color String2Color(string colorStr)
    {
        try
        {
            return Color.Hex(Convert.ToUInt32(colorStr.TrimStart('#'), 16));
        }
        catch (FormatException error)
        {
            Log.Error(error.Message);
            return Color.White;
        }
    }
}
