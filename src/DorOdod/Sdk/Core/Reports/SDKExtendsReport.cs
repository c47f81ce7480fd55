/*
 * Offers two ways to send events: SDKExtendsReport hands everything to SDKReport, while
 * SDKExtendsAFReport logs for itself and sends through TrackModel.ReportAFEvent. In both, key and
 * value pairs or a ready dictionary can be given.
 */
namespace DorOdod;

/// <summary>The analytics of the extensions, sent as <see cref="SDKReport"/> sends them.</summary>
public static class SDKExtendsReport
{
    public static void Report(string eventName, params (string Key, object? Value)[] properties) => SDKReport.Report(eventName, properties);

    public static void Report(string eventName, Dictionary<string, string>? values) => SDKReport.Report(eventName, values);

    /// <summary>
    /// With a name alone, the call binds to the overload that takes pairs, with none given.
    /// </summary>
    public static void TrackInviteEntranceClick() => Report(SDKExtendsReportEvent.invite_entrance_click);

    public static void TrackInviteEntranceShow() => Report(SDKExtendsReportEvent.invite_entrance_show);

    public static void TrackInvitePageShow() => Report(SDKExtendsReportEvent.invite_page_show);

    public static void TrackInviteClick() => Report(SDKExtendsReportEvent.invite_click);
}

/// <summary>Logs and sends attribution events.</summary>
public static class SDKExtendsAFReport
{
    public static void Report(string eventName, params (string Key, object? Value)[] properties) =>
        Report(eventName, TrackModel.Properties(properties));

    public static void Report(string eventName, Dictionary<string, string>? values)
    {
        // Null becomes an empty dictionary, so the log and the sender both get a real one.
        values ??= [];
        SDKLog.Event($"上报AF事件：{eventName}, 属性：", values);
        TrackModel.ReportAFEvent(eventName, values);
    }
}
