using System.Globalization;

namespace DorOdod;

/// <summary>Counts the openings and closes of one scene in this run, and judges them by its <see cref="KQGameSceneConfig"/>.</summary>
public sealed class ShowRules
{
    int _firstOpenTimes, _OpenTimes, _firstSceneCloseTime, _sceneCloseTime;

    /// <summary>Today's plays of the scene are used up.</summary>
    public static bool IsUpLimit(Enum scene, KQGameSceneConfig? rule) =>
        rule is { levelMaxPerDay: >= 0 } && DailyPlays.Get(scene) >= rule.levelMaxPerDay;

    /// <summary>The plays that one opening allows: the rule's own number, cut to what is left of the day.</summary>
    /// <param name="noCap">What an opening without a number of its own allows.</param>
    public static int PlaysPerOpening(KQGameSceneConfig? rule, int playedToday, int noCap)
    {
        var cap = rule == null || rule.levelMaxPerRound == -1 ? noCap : rule.levelMaxPerRound;
        if (rule is { levelMaxPerDay: >= 0 })
            cap = Math.Min(cap, rule.levelMaxPerDay - playedToday);
        return Math.Max(cap, 0);
    }

    /// <summary>Counts a request to open the scene, unless the day's plays are used up, and tells whether it may open.</summary>
    public bool IsTimeToShow(Enum scene, KQGameSceneConfig? rule, DateTime lastShowTime)
    {
        if (IsUpLimit(scene, rule))
            return Refuse(scene, $"已达到单日可玩上限，每日可玩上限次数：{SDKLog.Red(rule?.levelMaxPerDay)}");

        _firstOpenTimes++;
        _OpenTimes++;
        if (rule != null && _firstOpenTimes != rule.firstTimes)
        {
            if (_OpenTimes < rule.lockTimes)
                return Refuse(scene, $"配置间隔出现时机：{SDKLog.Red(rule.lockTimes)} 当前打开次数：{SDKLog.Red(_OpenTimes)}");
            var seconds = (Clock.Now - lastShowTime).TotalSeconds;
            if (seconds <= rule.lockInterval)
                return Refuse(scene, $"距离上次出现时间：{SDKLog.Red(seconds.ToString("N0", CultureInfo.InvariantCulture))} 要求间隔：{SDKLog.Red(rule.lockInterval)}");
        }
        _OpenTimes = 0;
        return true;
    }

    /// <summary>Counts a close of the scene and tells whether an interstitial follows it.</summary>
    public bool IsShowInterstitialAd(Enum scene, KQGameSceneConfig? rule)
    {
        if (rule == null)
            return false;
        _firstSceneCloseTime++;
        _sceneCloseTime++;
        var isDue = _firstSceneCloseTime == rule.firstInterstitial
            || (rule.screenInterstitial > 0 && _sceneCloseTime >= rule.screenInterstitial);
        if (!isDue)
            return Refuse(scene, $"配置间隔插屏出现时机：{SDKLog.Red(rule.screenInterstitial)} 当前关闭次数：{SDKLog.Red(_sceneCloseTime)}");
        _sceneCloseTime = 0;
        return true;
    }

    static bool Refuse(Enum scene, string reason)
    {
        Log.Info($"{SDKLog.Red(scene)} {reason}");
        return false;
    }
}
