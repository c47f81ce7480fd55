namespace Orvo.Drune.KQSDKExtends;

/// <summary>The model of a page that needs nothing from the server, such as a rule page.</summary>
/// <param name="scene">The page.</param>
/// <param name="gate">The scene whose gate is asked, when that is not the page's own.</param>
public abstract class ImmediateModel<T>(ExtendsSceneType scene, ExtendsSceneType? gate = null) : ViewModel<T>
    where T : ImmediateModel<T>, new()
{
    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(scene, listener, gate);

    public override void ReqStar(Action? success, Action? fail) => success?.Invoke();
}
