namespace Orvo.Drune.KQSDK;

/// <summary>What the four gift boxes do alike when they are tapped or turned down.</summary>
static class GiftBoxes
{
    /// <summary>
    /// A box that floats over the game: when a scene advertisement is due it is shown in place of the reward and counts as the play;
    /// otherwise the reward follows a video.
    /// </summary>
    public static void OpenFloating<T>(ViewModel<T> model) where T : ViewModel<T>, new()
    {
        var scene = model.sceneType.ToString();
        if (ConfigManager.Instance.IsTimeToShowSceneAd(scene))
        {
            model.lastShowTime = Clock.Now;
            model.currentLevel++;
            return;
        }
        GrantAfterVideo(scene, model);
    }

    public static void GrantAfterVideo<T>(string placement, ViewModel<T> model) where T : ViewModel<T>, new() =>
        KQRewardView.ShowView(placement, isShowAd: true, isCanDouble: model.CanDouble);

    /// <summary>The player turned the box down: reported, and followed by an interstitial when the scene's rule says so.</summary>
    public static void Declined<T>(KQView view, ViewModel<T> model) where T : ViewModel<T>, new()
    {
        view.ReportEvent_buttomClickCancel();
        if (model.IsShowInterstitialAd())
            AdModel.Play(model.sceneType.ToString(), AdType.Interstitial, BannerType.size_smart);
    }
}
