namespace DorOdod;

/// <summary>The base of the reward scenes and the covers.</summary>
public class KQView : SDKView<SceneType>
{
    protected override string PageName => FrameConst.PageNameOf(sceneType);

    public sealed override void Hide() => SDKUIManager.Instance().HideView(sceneType);

    private protected sealed override void Unregister() => SDKUIManager.Instance().DestroyView(sceneType);
}
