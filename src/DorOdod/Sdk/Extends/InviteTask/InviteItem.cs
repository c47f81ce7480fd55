/*
 * Builds the row template for an invited friend and fills a copy of it with that friend's game
 * progress. The page calls Fill for each cell that its grid shows; Fill remembers the page and the
 * friend, so that a tap on the picture can hand the id back to the page's pop-up.
 */
using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>An invited friend and how far they have come in each of their tasks. Their picture shows their id.</summary>
public sealed class InviteItem : Component
{
    public const float Width = 640, LineHeight = 36;

    /// <summary>The rows hold up to this many lines at their own height; a first friend with more makes them all taller.</summary>
    public const int LinesInRow = 3;

    public Button avatar_btn = null!;
    public Node task_content = null!, taskItem = null!;

    KQInviteTaskView? _taskView;
    InviteFriendInfo? _info;

    /// <summary>
    /// The floor of three lines gives 60 + 36 × 3 = 168 for 0 to 3 tasks; five tasks give 60 + 36 ×
    /// 5 = 240.
    /// </summary>
    public static float HeightFor(int lines) => 60 + LineHeight * Math.Max(LinesInRow, lines);

    public static Node Template()
    {
        var item = new InviteItem();
        var line = Row(Note(size: TypeSize.Small).OneLine().Aligned(Align.Start).Named("des").Flexible(),
            Text(size: TypeSize.Small).OneLine().Named("progress")).Tall(LineHeight - 4).Across();
        return Box(Styles.Card,
                Icon("avatar", 84).With<Button>().Ref(out item.avatar_btn).TopLeft(18, 18),
                Column(Caption(Key("InviteTask_friend"), TypeSize.Small).OneLine().Aligned(Align.Start).Across())
                    .Spaced(4).Packed(Align.Start).Fill(120, 12, 22, 10).Ref(out item.task_content),
                line.Hidden().Ref(out item.taskItem))
            .Sized(Width, HeightFor(0)).Named("InviteItem").With(item);
    }

    public void Fill(KQInviteTaskView page, InviteFriendInfo friend)
    {
        (_taskView, _info) = (page, friend);
        avatar_btn.Clicked = OnAvatarClick;
        // The first child is the caption and stays. A row may be filled again, so earlier lines go
        // first; the list is copied because detaching a line changes Children.
        foreach (var old in task_content.Children.Skip(1).ToList())
        {
            old.SetParent(null);
            old.Destroy();
        }
        foreach (var game in friend.games)
        {
            // The line template is hidden, so its copy has to be switched on.
            var line = taskItem.Clone(task_content);
            line.Active = true;
            line.Need("des").Need<Label>().Text = game.title;
            line.Need("progress").Need<Label>().Text =
                string.Format(CultureInfo.InvariantCulture, "<color=#03AE07>{0}</color>/{1}", game.currentLevel, game.levels);
        }
    }

    void OnAvatarClick()
    {
        // Both are null until Fill has run.
        if (_taskView != null && _info != null)
            _taskView.ShowUserId(_info.userId);
    }
}
