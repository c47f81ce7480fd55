namespace DorOdod;

/// <summary>The one road to advertisements. It also keeps the host's banner away while a page is open.</summary>
public static class AdModel
{
    /// <summary>A play of which the host has said nothing by then ends as <see cref="adCallbackType.loadFail"/>.</summary>
    public const float LoadSeconds = 15;

    static readonly string[] BannerFilter =
    [
        nameof(SceneType.Log), nameof(SceneType.Loading), nameof(SceneType.FloatBox), nameof(SceneType.BubbleBox), nameof(SceneType.AdLoad),
    ];

    /// <summary>The current play has already been counted as watched.</summary>
    public static bool isReward { get; private set; }

    public static int showBannerCount { get; private set; }

    /// <summary>
    /// Plays a rewarded video and calls exactly one of the two: <paramref name="earned"/> when it is closed after it was watched,
    /// <paramref name="missed"/> when it is closed early or cannot be shown.
    /// </summary>
    public static void PlayVideo(string adPlacement, Action? earned = null, Action? missed = null, AdType adType = AdType.reward)
    {
        var (wasWatched, hasEnded) = (false, false);
        Play(adPlacement, adType, BannerType.size_smart, new()
        {
            [adCallbackType.playFinish] = () => wasWatched = true,
            [adCallbackType.rewardFinish] = () => wasWatched = true,
            [adCallbackType.close] = () => End(wasWatched ? earned : missed),
            [adCallbackType.loadFail] = () => End(missed),
            [adCallbackType.willShowFail] = () => End(missed),
        });

        void End(Action? outcome)
        {
            if (hasEnded)
                return;
            hasEnded = true;
            outcome?.Invoke();
        }
    }

    /// <summary>Plays an interstitial and calls back once it is over, whether it could be shown or not.</summary>
    public static void PlayInterstitial(string adPlacement, Action? over = null) => PlayVideo(adPlacement, over, over, AdType.Interstitial);

    /// <summary>Plays one advertisement. Each action runs at most once, at the first event of its kind.</summary>
    public static void Play(string adPlacement, AdType adType, BannerType bannerType, Dictionary<adCallbackType, Action?>? callbacks = null)
    {
        Log.Info($"广告播放调用-> adPlacement = {adPlacement}, adType = {adType}");
        isReward = false;
        SDKUIManager.Instance().ShowView(SceneType.AdLoad);

        var hasTimedOut = false;
        var timeout = SDKGaming.instance.Delay(LoadSeconds, () =>
        {
            hasTimedOut = true;
            Handle(adCallbackType.loadFail, callbacks);
        });
        PlatformUtil.GetInstance().PlayAd(adPlacement, adType.ToString("D"), bannerType.ToString(), eventName =>
        {
            if (!Enum.IsDefined(typeof(adCallbackType), eventName))
            {
                Log.Warning($"Unknown advertisement event \"{eventName}\".");
            }
            else if (!hasTimedOut)
            {
                timeout.Stop();
                Handle(Enum.Parse<adCallbackType>(eventName), callbacks);
            }
        });
    }

    /// <param name="entrance">The name of the page that opens.</param>
    public static void HideBanner(string entrance)
    {
        if (BannerFilter.Contains(entrance))
            return;
        showBannerCount--;
        PlatformUtil.GetInstance().HideBanner();
    }

    /// <param name="entrance">The name of the page that closes.</param>
    public static void ShowBanner(string entrance)
    {
        if (BannerFilter.Contains(entrance))
            return;
        if (showBannerCount <= 0)
            showBannerCount++;
        if (showBannerCount > 0)
            PlatformUtil.GetInstance().ShowBanner();
    }

    static void Handle(adCallbackType adEvent, Dictionary<adCallbackType, Action?>? callbacks)
    {
        SDKUIManager.Instance().HideView(SceneType.AdLoad);
        if (adEvent is adCallbackType.playFinish or adCallbackType.rewardFinish && !isReward)
        {
            isReward = true;
            PlayerInfo.AddNewcomerWelfareData(PlayerInfo.NewcomerWelfareTaskType.ad_num, 1);
        }
        if (callbacks != null && callbacks.Remove(adEvent, out var action))
            action?.Invoke();
    }
}
