namespace DorOdod;

/// <summary>The reward layer's coloured log lines.</summary>
public static class SDKLog
{
    public static string Red(object? text) => $"<color=#FF0000>{text}</color>";

    /// <summary>An operation that the server refused or did not answer.</summary>
    public static void Failure(string operation, string message) => Log.Info($"{Red(operation)} 返回结果={Secrets.Mask(message)}");

    /// <summary>An analytics event, in grey.</summary>
    public static void Event(string prefix, Dictionary<string, string> values) =>
        Log.Info($"<color=#737373>{prefix}{Json.Write(values)}</color>");
}
