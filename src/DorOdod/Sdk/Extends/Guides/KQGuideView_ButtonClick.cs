/*
 * Points a hand at a button after a short delay. ShowView stores the button and the mode, OnStart
 * sets the mask by that mode, and PointAtButton lifts the button only when forced.
 */
namespace Orvo.Drune.KQSDK;

/// <summary>A hand on one button. Forced, only that button can be pressed; else any click ends it and goes on to the page.</summary>
public sealed class KQGuideView_ButtonClick : KQGuideBaseView
{
    const float HandDelay = 0.1f;

    Button guideButton = null!;
    Node guideHand = null!, LockMask = null!;
    bool isForce;

    public static Node Template()
    {
        var view = new KQGuideView_ButtonClick();
        return Group(
            new Node("next").Fill().OnClick(view.OnNextGuideClick).With<KQPassClickButton>(),
            Dim().Ref(out view.LockMask),
            GuideHand().Hidden().Ref(out view.guideHand)).Fill().With(view);
    }

    public static void ShowView(Button guideButton, bool isForce)
    {
        // Both fields must be set before OnStart, which reads isForce.
        if (SDKUIManager.Instance().ShowView(SceneCommonType.GuideView_ButtonClick, null)?.Get<KQGuideView_ButtonClick>() is { } view)
            (view.guideButton, view.isForce) = (guideButton, isForce);
    }

    public void OnNextGuideClick() => CloseView();

    protected override void OnStart()
    {
        // With the mask off, clicks reach the "next" node beneath it, which closes the guide.
        LockMask.Active = isForce;
        WaitToDo(PointAtButton, HandDelay);
    }

    void PointAtButton()
    {
        ShowGameObject(guideHand, 1);
        // The hand is placed once and does not pulse here.
        Place(guideHand, guideButton.Node);
        if (isForce)
            ShowButton(guideButton, OnButtonPressed);
    }

    void OnButtonPressed()
    {
        guideHand.Active = false;
        CloseView();
    }
}
