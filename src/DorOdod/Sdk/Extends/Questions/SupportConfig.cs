namespace Orvo.Drune.KQSDKExtends;

/// <summary>Where mails to support go, from <c>assets/SupportConfig.json</c>.</summary>
public sealed class SupportConfig
{
    /// <summary>For the answers about rewards.</summary>
    public string rewardsAddress = "";

    /// <summary>For the last answer, about faults.</summary>
    public string faultsAddress = "";

    /// <summary>For whatever the questions do not cover.</summary>
    public string generalAddress = "";

    public static SupportConfig Instance =>
        field ??= Json.TryRead(Resources.Load<string>(nameof(SupportConfig)), out SupportConfig? config) ? config : new();
}
