namespace Orvo.Drune.KQSDK;

// How a watched video becomes a reward. Its size is always the server's decision.
public sealed partial class KQRewardView
{
    const string ChristmasPlacement = "tree_reward";

    static readonly SceneType[] CountedWithVideo = [SceneType.BubbleBox, SceneType.FloatBox, SceneType.PopupBox, SceneType.OfflineBox];
    static readonly SceneType[] CountedWithoutVideo = [SceneType.Slot, SceneType.ScratchCard];

    /// <summary>Asks the server for a scene's reward, shows it and counts the play.</summary>
    /// <param name="adPlacement">The name of the calling scene.</param>
    /// <param name="isShowAd">A video comes first; false for a scene that has played its own.</param>
    /// <param name="isCanDouble">The pop-up offers a second video.</param>
    public static void ShowView(string adPlacement, bool isShowAd, bool isCanDouble)
    {
        if (isShowAd)
            AdModel.PlayVideo(adPlacement, Collect);
        else
            Collect();

        void Collect() => RequestReward(info =>
        {
            ShowView(info, isCanDouble);
            ReportReward(adPlacement);
            foreach (var scene in (isShowAd ? CountedWithVideo : CountedWithoutVideo).Where(scene => scene.ToString() == adPlacement))
                DailyPlays.Count(scene);
        });
    }

    /// <summary>A Christmas box. <paramref name="rewardFinish"/> follows every earned video, whatever the server grants.</summary>
    public static void ShowChristmasReward(Action rewardFinish) => AdModel.PlayVideo(ChristmasPlacement, () =>
    {
        KQSDKCommon.ShowLoading();
        AdRebateModel.ReqChristmas(info =>
        {
            KQSDKCommon.HideLoading();
            rewardFinish();
            if (info.addCoin <= 0)
                return;
            ReportReward(ChristmasPlacement);
            ShowView(info, doubles: false);
        });
    });

    static void RequestReward(Action<AdRebateInfo> granted)
    {
        KQSDKCommon.ShowLoading();
        AdRebateModel.ReqFinished(info =>
        {
            KQSDKCommon.HideLoading();
            if (info.addCoin > 0)
                granted(info);
        });
    }

    static void ReportReward(string pageName) => SDKReport.Report(SDKReportEvent.reward_get, ("pageName", pageName));
}
