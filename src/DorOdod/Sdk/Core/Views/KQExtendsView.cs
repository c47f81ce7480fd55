/*
 * Sends an extension page's hiding and unregistering to SDKUIManager under its own scene, sealed
 * against overriding by pages.
 */
namespace Orvo.Drune.KQExtends;

/// <summary>The base of the extensions' pages.</summary>
public class KQExtendsView : BannerHidingView<ExtendsSceneType>
{
    public sealed override void Hide() => SDKUIManager.Instance().HideView(sceneType);

    private protected sealed override void Unregister() => SDKUIManager.Instance().DestroyView(sceneType);
}
