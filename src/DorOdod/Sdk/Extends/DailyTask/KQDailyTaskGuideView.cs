/*
 * Shows a dialog whose one button closes it and then asks DailyTaskModel to open the task page,
 * which appears only once the server has answered.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>Points the player at the daily tasks: its one button leads to them.</summary>
public sealed class KQDailyTaskGuideView : KQExtendsView
{
    public Button btn = null!;

    public static Node Template()
    {
        var view = new KQDailyTaskGuideView();
        return Dialog(Ribbon(Key("DailyTaskTitle"), Palette.Teal), close: null,
            Header("daily_task"),
            Paragraph(Key("DailyTaskGuideText")),
            MainButton(Key("DailyTaskGuideGo")).Ref(out view.btn)).With(view);
    }

    protected override void OnCreate() => btn.Clicked += () =>
    {
        // A locked view ignores the press and stays open.
        if (isLockView)
            return;
        QuitView();
        DailyTaskModel.Instance.Show(null);
    };
}
