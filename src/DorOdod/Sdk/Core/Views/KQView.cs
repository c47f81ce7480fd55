namespace DorOdod;

/// <summary>The base of the reward scenes and the covers.</summary>
public class KQView : SDKView<SceneType>
{
    protected override string PageName => FrameConst.PageNameOf(sceneType);

    /// <summary>Leaves a scene that is played, unless it is locked; one left by its button may be followed by an interstitial.</summary>
    public void Leave<TModel>(Orvo.Drune.KQSDK.ViewModel<TModel> model, bool isClick) where TModel : Orvo.Drune.KQSDK.ViewModel<TModel>, new()
    {
        if (isLockView)
            return;
        Destroy();
        ReportEvent_pageQuitClick();
        model.lastShowTime = Clock.Now;
        if (isClick && model.IsShowInterstitialAd())
            AdModel.Play(sceneType.ToString(), AdType.Interstitial, BannerType.size_smart);
    }

    public sealed override void Hide() => SDKUIManager.Instance().HideView(sceneType);

    private protected sealed override void Unregister() => SDKUIManager.Instance().DestroyView(sceneType);
}
