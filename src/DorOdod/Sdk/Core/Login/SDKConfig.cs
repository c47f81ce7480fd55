using System.Text.Json.Serialization;

namespace DorOdod;

/// <summary>The reward layer's packaged configuration, <c>assets/SDKConfig_Android.json</c>.</summary>
public sealed class SDKConfig
{
    public const string VzSDKVersion = "1.6.2.8-TopOn";

    const string AssetName = "SDKConfig_Android";

    static SDKConfig? instance;

    public string SDK_VERSION = "";
    public LoginConfig loginConfig = new();

    /// <summary>The coin accounts that the game shows; the place in the list is the game's currency index.</summary>
    public List<CoinCodes> currencyConfig = [];

    public SceneConfig sceneCfg = new();

    /// <summary>The server that <see cref="LoginConfig.isDebug"/> selects; empty for the one that the game was started with.</summary>
    public string testHost = "";

    /// <summary>The service with the pictures of the promotions; empty for the server that the game was started with.</summary>
    public string materialHost = "";

    /// <summary>The shop partner of the lucky draw's visit task; by default the reward server stands in for it.</summary>
    public ShopPartnerSettings shopPartner = new();
    /// <summary>
    /// The host of the tracker links that take the "utm_" keys in a promotion's or an offer's link; the others take those of attribution.
    /// </summary>
    public string adjustTrackerHost = "app.adjust.com";

    /// <summary>The coin account that the developer scene's test calls use.</summary>
    public string testSysCode = "";

    /// <summary>The name and the invite code of the developer scene's test profile and attribution record.</summary>
    public string testProfileName = "", testInviteCode = "";

    public static SDKConfig Instance => (instance ??= Load()) ?? new();

    static SDKConfig? Load()
    {
        if (!Json.TryRead(Resources.Load<string>(AssetName), out SDKConfig? config))
        {
            Log.Error("请先配置: KQSDK -> 数据配置(Android)");
            return null;
        }
        config.SDK_VERSION = VzSDKVersion;
        return config;
    }
}

/// <summary>One currency of the coin service.</summary>
public sealed class CoinCodes
{
    public string sysCode = "";
    public string name = "";

    /// <summary>The resource path of <see cref="image"/>; empty when the currency has no packaged picture.</summary>
    public string imagePath = "";

    [JsonIgnore]
    public Sprite? image => imagePath.Length == 0 ? null : Resources.Load<Sprite>(imagePath);
}

/// <summary>The pages that the login opens by itself.</summary>
public sealed class SceneConfig
{
    public bool isAutoPopSignIn;
    public bool isAutoPopOfflineBox;
}
