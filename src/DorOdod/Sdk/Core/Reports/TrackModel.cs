namespace DorOdod;

/// <summary>Hands analytics to the host. Nothing is queued or sent again.</summary>
public static class TrackModel
{
    public static void ReportEvent(string eventName, Dictionary<string, string> values, Action? success = null, Action? fail = null) =>
        PlatformUtil.GetInstance().ReportEvent(eventName, values, HostAnswer.OfStatus(success, fail));

    /// <summary>An attribution event. The host does not answer these, so neither callback ever runs.</summary>
    public static void ReportAFEvent(string eventName, Dictionary<string, string> values, Action? success = null, Action? fail = null) =>
        PlatformUtil.GetInstance().ReportAFEvent(eventName, values);

    public static void ReportUserProfile(Dictionary<string, string> userData, Action? success = null, Action? fail = null) =>
        PlatformUtil.GetInstance().ReportUserProfile(userData, HostAnswer.OfStatus(success, fail));

    /// <summary>How pages report: the event is logged once the host has taken it, where <see cref="SDKReport"/> logs at once.</summary>
    public static void ReportConfirmed(string eventName, params (string Key, object? Value)[] properties)
    {
        var values = Properties(properties);
        ReportEvent(eventName, values, () => SDKLog.Event($"上报事件：{eventName} 属性：", values));
    }

    /// <summary>Properties as the texts that they travel as: a truth value is "1" or "0", an enumeration its name, null empty.</summary>
    public static Dictionary<string, string> Properties(params (string Key, object? Value)[] properties) =>
        properties.ToDictionary(property => property.Key, property => TextOf(property.Value));

    static string TextOf(object? value) => value switch { true => "1", false => "0", _ => $"{value}" };
}
