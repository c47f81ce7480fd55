namespace Orvo.Drune.KQSDK;

/// <summary>Points at the first task of the wall once, the first time that the wall has a task to show.</summary>
public sealed class KQGuideView_IntegralWall : FeatureGuide
{
    const float StartDelay = 0.1f, TextHeight = 330;

    public KQIntegralWallView integralWallView = null!;

    public static Node Template() => Template(new KQGuideView_IntegralWall());

    /// <summary>Opens over the page when a task's button is there to point at, and the guide has not been followed before.</summary>
    public static void ShowView(KQIntegralWallView page)
    {
        if (FirstTaskButton(page) != null && SDKUIManager.Instance().GetCommonView(SceneCommonType.GuideView_IntegralWall) is not { Active: true })
            OpenOnce<KQGuideView_IntegralWall>(SceneCommonType.GuideView_IntegralWall)?.integralWallView = page;
    }

    /// <summary>The button of the first task line of the first offer that is shown.</summary>
    public static Button? FirstTaskButton(KQIntegralWallView page) => page.GameItemContent.Children.Skip(1)
        .Where(row => row.Active)
        .Select(row => row.Get<KQIntegralWallItem>())
        .OfType<KQIntegralWallItem>()
        .SelectMany(item => item.task_content.Children.Skip(3).Where(line => line.Active))
        .Select(line => line.Find("btn")?.Get<Button>())
        .FirstOrDefault(button => button != null);

    public override void OnNextGuideClick()
    {
        if (!isLockView)
            Finish();
    }

    protected override void OnStart()
    {
        guideHand.Active = false;
        WaitToDo(PointAtFirstTask, StartDelay);
    }

    void PointAtFirstTask()
    {
        if (FirstTaskButton(integralWallView) is not { } button)
        {
            CloseView();
            return;
        }
        Highlight(button.Node.Parent);
        Say(LanguagesTool.Get("IntegralWall_guide"), TextHeight);
        PointAt(button.Node);
    }
}
