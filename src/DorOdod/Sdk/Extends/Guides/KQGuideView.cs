/*
 * Lifts one button above a dimming layer; its press runs the button's own handlers and then closes
 * the guide, while a coroutine places the hand.
 */
namespace Orvo.Drune.KQSDK;

/// <summary>Dims everything but one button and points a hand at it, until it is pressed.</summary>
public sealed class KQGuideView : KQGuideBaseView
{
    Node target = null!, hand = null!;

    public static Node Template()
    {
        var view = new KQGuideView();
        return Group(Dim(), Group(GuideHand().Ref(out view.hand)).Hidden().Ref(out view.target)).Fill().With(view);
    }

    public static KQGuideView? ShowView() => SDKUIManager.Instance().ShowView(SceneCommonType.GuideView, null)?.Get<KQGuideView>();

    public void ShowButton(Button btn)
    {
        Run(PointAt(btn.Node));
        ShowButton(btn, CloseView);
    }

    IEnumerator PointAt(Node control)
    {
        yield return Wait.EndOfFrame;
        target.Active = true;
        // The outer node takes the position, so the pulse scales only the hand inside it.
        Place(target, control);
        Pulse(hand);
        ShowGameObject(hand, 1);
    }
}
