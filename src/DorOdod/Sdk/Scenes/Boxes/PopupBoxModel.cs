namespace Orvo.Drune.KQSDK;

/// <summary>The gift box that pops up in the middle of the screen.</summary>
public sealed class PopupBoxModel : ViewModel<PopupBoxModel>, ICoverable
{
    /// <summary>Which of the two entry points was used last. The box opens alike by both.</summary>
    public bool isLoading { get; set; } = true;

    /// <summary>The scene under whose name the reward is asked for and counted.</summary>
    public SceneType source = SceneType.PopupBox;

    public PopupBoxModel() => sceneType = SceneType.PopupBox;

    public override void Show(SDKViewLifeListener? listener) => Open(SceneType.PopupBox, listener, () => source = SceneType.PopupBox);

    public override void ReqStar(Action? success, Action? fail) => ShowByRule(success, fail);
}
