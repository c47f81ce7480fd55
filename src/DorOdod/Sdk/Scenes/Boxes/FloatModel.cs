namespace Orvo.Drune.KQSDK;

/// <summary>The gift box that floats across the screen.</summary>
public sealed class FloatModel : ViewModel<FloatModel>
{
    /// <summary>The points of the flight, in world units from the layer's camera; null for the page's own. Kept for later flights.</summary>
    public List<Vector3>? paths;

    public FloatModel() => sceneType = SceneType.FloatBox;

    public override void Show(SDKViewLifeListener? listener) => Open(SceneType.FloatBox, listener);

    public void Show(List<Vector3>? paths, SDKViewLifeListener? listener) => Open(SceneType.FloatBox, listener, () => this.paths = paths);

    public override void ReqStar(Action? success, Action? fail) => ShowByRule(success, fail);

    public void Remove() => DestroyView();
}
