namespace DorOdod;

/// <summary>What the host is given at login. The values that ship are in <see cref="SDKConfig"/>'s file.</summary>
public sealed class LoginConfig
{
    public string appleAppID = "";
    public string waitForATTTimeout = "0";
    public string is_AppKey = "";
    public TopOnConfig? topOnConfig;

    /// <summary>The key of the attribution service: never log or show it.</summary>
    public string ascribeKey = "";

    /// <summary>Selects the test server.</summary>
    public bool isDebug = true;

    public string customHost = "";
    public string channel = "desktop";
    public string cversion = "1";
    public string prdid = "dorodod";
    public string startFrom = "";
    public string tag = "";
    public bool enableInnerTrack = true;

    /// <summary>Opens the log console at the start.</summary>
    public bool isOpenLog;
}

/// <summary>The ids of the ad mediation.</summary>
public sealed class TopOnConfig
{
    public string appKey = "";
    public string appId = "";
    public string rewardUnitId = "";
    public string rewardUnitId2 = "";
    public string interUnitId = "";
    public string bannerUnitId = "";
}
