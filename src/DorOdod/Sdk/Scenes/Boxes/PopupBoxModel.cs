namespace Orvo.Drune.KQSDK;

/// <summary>The gift box that pops up in the middle of the screen.</summary>
public sealed class PopupBoxModel : ViewModel<PopupBoxModel>
{
    /// <summary>Which of the two entry points was used last. The box opens alike by both.</summary>
    public bool isLoading = true;

    /// <summary>The scene under whose name the reward is asked for and counted.</summary>
    public SceneType source = SceneType.PopupBox;

    public PopupBoxModel() => sceneType = SceneType.PopupBox;

    public override void Show(SDKViewLifeListener? listener) => Open(SceneType.PopupBox, listener, () => source = SceneType.PopupBox);

    public void ShowWithLoading(SDKViewLifeListener? listener)
    {
        isLoading = true;
        Show(listener);
    }

    public void ShowWithoutLoading(SDKViewLifeListener? listener)
    {
        isLoading = false;
        Show(listener);
    }

    public override void ReqStar(Action? success, Action? fail) => ShowByRule(success, fail);
}
