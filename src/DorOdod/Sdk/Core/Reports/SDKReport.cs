/*
 * Gathers the core's analytics events into one path: the shortcuts build their properties and call
 * Report, which logs the event and then passes it to TrackModel. Milestones also go out through
 * SDKExtendsAFReport. The only state is the count of video rewards, kept in Settings.
 */
using System.Globalization;

namespace DorOdod;

/// <summary>Logs and sends analytics events; the shortcuts are the events of the core.</summary>
public static class SDKReport
{
    /// <summary>
    /// Names the stored counter, so changing it would start the count again from an empty entry.
    /// </summary>
    const string AdRebateCountKey = "ad_rebate_count";

    /// <summary>Video rewards granted, over all runs.</summary>
    public static int AdRebateAddCount { get => Settings.GetInt(AdRebateCountKey); set => Settings.SetInt(AdRebateCountKey, value); }

    /// <summary>Such as <c>Report("spin", ("id", 3), ("free", true))</c>; see <see cref="TrackModel.Properties"/>.</summary>
    public static void Report(string eventName, params (string Key, object? Value)[] properties) =>
        Report(eventName, TrackModel.Properties(properties));

    public static void Report(string eventName, Dictionary<string, string>? values)
    {
        values ??= [];
        SDKLog.Event($"上报事件：{eventName}, 属性：", values);
        TrackModel.ReportEvent(eventName, values);
    }

    public static void AchievementAdClick() => Report(SDKReportEvent.achievement_ad_click);

    public static void AchievementAdShow() => Report(SDKReportEvent.achievement_ad_show);

    public static void AchievementAdSuccess() => Report(SDKReportEvent.achievement_ad_success);

    public static void AchievementAdFailed() => Report(SDKReportEvent.achievement_ad_failed);

    public static void TrackDoubleReward(double interval, string pageName) =>
        Report(SDKReportEvent.double_reward, Interval(interval), ("page_name", pageName));

    public static void TrackLogin(double interval, bool isSuccessful) =>
        Report(SDKReportEvent.login, Interval(interval), ("is_successful", isSuccessful));

    public static void TrackAdRebate(double interval, bool isSuccessful)
    {
        // Counted before the report, so the event includes this reward: with 4 stored, a success
        // sends 5 and a failure sends 4.
        if (isSuccessful)
            AdRebateAddCount++;
        Report(SDKReportEvent.adRebate, Interval(interval), ("is_successful", isSuccessful), ("ad_rebate_count", AdRebateAddCount));
    }

    /// <summary>
    /// The interval here is a whole number of minutes, unlike the seconds with two decimals that
    /// Interval writes.
    /// </summary>
    public static void TrackOnlineTime(int minutes) => Report(SDKReportEvent.online_time, ("interval", minutes));

    public static void TrackGamePass(int level, Dictionary<string, string>? values = null) =>
        ReportLevel(SDKReportEvent.game_pass, level, values);

    public static void TrackGameIn(int level, Dictionary<string, string>? values = null) =>
        ReportLevel(SDKReportEvent.game_in, level, values);

    /// <summary>Milestones, as analytics and as attribution. Each is numbered by its place, which an empty one keeps too.</summary>
    public static void TrackKeyEvent(params string?[]? items)
    {
        // Null items send nothing. For "a", "", "c" the events are key_event1 and key_event3,
        // since the empty item is skipped only after it has taken its number.
        foreach (var (index, item) in (items ?? []).Index())
        {
            if (string.IsNullOrEmpty(item))
                continue;
            var eventName = $"{SDKReportEvent.key_event}{index + 1}";
            Report(eventName, ("key1", item));
            SDKExtendsAFReport.Report(eventName, ("key1", item));
        }
    }

    /// <summary>
    /// The invariant culture keeps the text the same on every device, with commas between
    /// thousands: 1234.5 becomes "1,234.50".
    /// </summary>
    static (string, object?) Interval(double seconds) => ("interval", seconds.ToString("N2", CultureInfo.InvariantCulture));

    static void ReportLevel(string eventName, int level, Dictionary<string, string>? values)
    {
        values ??= [];
        // Written into the caller's own dictionary when one is given, replacing any "level"
        // already there.
        values["level"] = level.ToString(CultureInfo.InvariantCulture);
        Report(eventName, values);
    }
}
