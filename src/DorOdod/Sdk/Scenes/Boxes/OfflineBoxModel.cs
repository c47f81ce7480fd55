using System.Globalization;

namespace Orvo.Drune.KQSDK;

/// <summary>The three chests that greet a player who has been away for the show rule's interval.</summary>
public sealed class OfflineBoxModel : ViewModel<OfflineBoxModel>
{
    public OfflineBoxModel() => sceneType = SceneType.OfflineBox;

    /// <summary>Seconds from the last pause to the start of this run; negative once this run has paused.</summary>
    public static double GetOfflineTime()
    {
        if (StoredTime(FrameConst.SDK_GAME_PAUSE_TIME) is { } paused)
            return (StoredTime(FrameConst.SDK_GAME_START_TIME) - paused)?.TotalSeconds ?? 0;
        SDKGaming.StoreNow(FrameConst.SDK_GAME_PAUSE_TIME);
        return 0;
    }

    public override void Show(SDKViewLifeListener? listener) => Open(SceneType.OfflineBox, listener);

    public void AutoShow(SDKViewLifeListener? listener) => Show(listener);

    public override void ReqStar(Action? success, Action? fail) => EnterSDKConfigManager.Instance.GetConfig(config =>
    {
        if (config != null && WasAwayFor(FetchRule().lockInterval))
            ShowByRule(success, fail);
        else
            fail?.Invoke();
    });

    static bool WasAwayFor(int interval)
    {
        var seconds = GetOfflineTime();
        if (seconds < interval)
            Log.Info($"离线时间：{seconds}，配置间隔时间：{interval}");
        return seconds >= interval;
    }

    static DateTime? StoredTime(string key) => DateTime.TryParse(Settings.GetString(key), CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : null;
}
