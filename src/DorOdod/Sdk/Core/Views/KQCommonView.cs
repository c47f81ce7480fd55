namespace DorOdod;

/// <summary>The base of the shared pages and the guides.</summary>
public class KQCommonView : BannerHidingView<SceneCommonType>
{
    public sealed override void Hide() => SDKUIManager.Instance().HideView(sceneType);

    private protected sealed override void Unregister() => SDKUIManager.Instance().DestroyView(sceneType);
}
