using System.Text.Json.Serialization;

namespace DorOdod;

/// <summary>The pages of the extensions, and the invitation from <c>assets/SDKExtendsResConfig.json</c>.</summary>
public sealed class SDKExtendsResConfig
{
    static SDKExtendsResConfig? instance;

    [JsonIgnore]
    public readonly List<SDKExtendsUIConfig> uiConfig = ExtendsPages.All();

    public SDKExtendsShareConfig shareConfig = new();
    public List<ShareContent> ShareContents = [];

    public static SDKExtendsResConfig Instance => (instance ??= Load()) ?? new();

    public SDKExtendsUIConfig? GetConfig(ExtendsSceneType type) => uiConfig.Find(entry => entry.type == type);

    /// <summary>Writes the player's invite code and the text in their language into <see cref="shareConfig"/>.</summary>
    public SDKExtendsShareConfig FillShareConfig()
    {
        var country = LanguagesTool.Ins.GetCountryCode();
        var translated = ShareContents.FindLast(entry => entry.CountryCode == country && !string.IsNullOrWhiteSpace(entry.content));
        shareConfig.inviteCode = FrameConst.Account.inviteCode;
        shareConfig.ShareContent = translated?.content ?? shareConfig.ShareContentDefault;
        return shareConfig;
    }

    static SDKExtendsResConfig? Load()
    {
        if (!Json.TryRead(Resources.Load<string>(nameof(SDKExtendsResConfig)), out SDKExtendsResConfig? config))
            Log.Error("请先配置: KQSDK -> 拓展资源配置");
        return config;
    }
}

/// <summary>The invitation as the host gets it.</summary>
public sealed class SDKExtendsShareConfig
{
    public string OneLinkId_Android = "";
    public string OneLinkId = "";
    public string ShareContentDefault = "";
    public string ShareContent = "";
    public string inviteCode = "";
}

/// <summary>The invitation's text in one language.</summary>
public sealed class ShareContent
{
    public ECountryCode CountryCode;
    public string content = "";
}
