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

    /// <summary>
    /// The press of a played scene's button: its sound, then, unless the view is locked, the report, the day's limit and the scene's
    /// video. The view is locked from the press until <paramref name="start"/> has it unlocked or the video is missed.
    /// </summary>
    public void PressPlay<TModel>(Orvo.Drune.KQSDK.ViewModel<TModel> model, string placement, Action start)
        where TModel : Orvo.Drune.KQSDK.ViewModel<TModel>, new()
    {
        AudioManager.Play(SoundName.GameEnsure);
        if (isLockView || !MayPlay(model))
            return;
        isLockView = true;
        if (!model.IsAdPlay())
            start();
        else
            AdModel.PlayVideo(placement, start, () => isLockView = false);
    }

    /// <summary>Reports the press; false, with the toast, when today's plays are used up.</summary>
    public static bool MayPlay<TModel>(Orvo.Drune.KQSDK.ViewModel<TModel> model) where TModel : Orvo.Drune.KQSDK.ViewModel<TModel>, new()
    {
        model.ReportEvent_spinClick();
        if (!model.IsUpLimit())
            return true;
        KQToastView.ShowLimitTips();
        return false;
    }

    public sealed override void Hide() => SDKUIManager.Instance().HideView(sceneType);

    private protected sealed override void Unregister() => SDKUIManager.Instance().DestroyView(sceneType);
}
