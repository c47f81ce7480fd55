namespace DorOdod;

/// <summary>The server's settings for the whole run.</summary>
public sealed class KQEnterSdkConfig
{
    public List<KQPopUpAdConfig>? popUpAdVOList;
    public KQAnnounceConfig? announceConfig;
    public KQGameSceneConfig?[] gameSceneConfigList = [];

    /// <summary>1 when the game coin comes from the server.</summary>
    public int needCustomCoin;
}

public sealed class KQAnnounceConfig
{
    public KQAnnounceMarqueeConfig? marquee;
    public KQPopUpAnnounceConfig? popUpAnnounce;
}

public sealed class KQAnnounceMarqueeConfig
{
    public string content = "";
    public long interval;
}

public sealed class KQPopUpAnnounceConfig
{
    public string content = "";
}

/// <summary>A pop-up that promotes another app.</summary>
public sealed class KQPopUpAdConfig
{
    public int id;
    public int country;
    public string image = "";
    public string mediaSource = "";
    public string oneLinkUrl = "";
    public string prdId = "";
    public string pkgName = "";
    public int sort;
}
