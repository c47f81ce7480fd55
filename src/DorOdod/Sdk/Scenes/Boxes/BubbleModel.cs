namespace Orvo.Drune.KQSDK;

/// <summary>The gift that waits in a bubble.</summary>
public sealed class BubbleModel : ViewModel<BubbleModel>
{
    /// <summary>Where the bubble appears. Kept for later bubbles.</summary>
    public Vector3 showPos;

    public BubbleModel() => sceneType = SceneType.BubbleBox;

    public override void Show(SDKViewLifeListener? listener) => Open(SceneType.BubbleBox, listener);

    public void Show(Vector3 showPos, SDKViewLifeListener? listener) => Open(SceneType.BubbleBox, listener, () => this.showPos = showPos);

    public override void ReqStar(Action? success, Action? fail) => ShowByRule(success, fail);

    public void Remove() => DestroyView();
}
