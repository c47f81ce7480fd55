namespace DorOdod;

/// <summary>
/// Everything that the reward layer asks of the device. A callback gets a text, which for most operations is a <see cref="HostAnswer"/>.
/// </summary>
public abstract class PlatformUtil
{
    public static PlatformUtil? instance;

    public static PlatformUtil GetInstance() => instance ??= new PlatformUtilAndroid();

    public abstract void CopyToClipBoard(string content);

    /// <summary>No platform supports this: the callback never runs.</summary>
    public abstract void RequestIDFA(Action<string>? callback);

    public abstract void LoginAgain(Action<string> callback);

    public abstract void SDKInit(Action<string> callback);

    /// <summary>The callback gets the name of an <see cref="adCallbackType"/> for every event of the advertisement.</summary>
    public abstract void PlayAd(string adPlacement, string adType, string bannerType, Action<string> callback);

    public abstract void GetCoinConfigList(Action<string> callback);

    public abstract void GetUserCoinInfo(string sysCode, Action<string> callback);

    public abstract void GetUserCoinInfoSysCode(string sysCode, string coinCode, Action<string> callback);

    public abstract void GenerateCoinSysCode(string sysCode, Action<string> callback);

    public abstract void AddUserScore(string sysCode, string coinCode, string backup, string coinCount, Action<string> callback);

    public abstract void SubUserScore(string sysCode, string coinCode, string backup, string coinCount, Action<string> callback);

    public abstract void ReportEvent(string eventName, Dictionary<string, string> values, Action<string> callback);

    public abstract void ReportAFEvent(string eventName, Dictionary<string, string> values);

    public abstract void ReportUserProfile(Dictionary<string, string> userData, Action<string> callback);

    public abstract void OpenWithdraw(string sysCode, Action<string>? callback);

    /// <summary>The callback gets the locale, such as "ms-MY".</summary>
    public abstract void GetLanguagesAndCountry(Action<string> callback);

    /// <summary>Our own pop-up asks for the rating on every platform.</summary>
    public virtual void OpenRateGuide() => KQRateView.ShowView();

    public abstract void ShowMediationDebugger();

    public abstract void InitApplovinMax();

    public abstract int GetVersionCode();

    public abstract void SendEmail(string addresses, string title, string text);

    /// <summary>Shares the player's invitation.</summary>
    public abstract void Invite(Action<string>? callback);

    /// <summary>Null or empty when there is no advertising id.</summary>
    public abstract string? GetAdId();

    /// <summary>What the shop partner wants appended to its links.</summary>
    public abstract string? GetLazadaMacro(string token, string eventId);

    public abstract void OpenLazada(string deeplink, string clickUrl);

    public abstract void OpenGame(string pkgName, string clsName, string oneLinkUrl, Action<string>? callback);

    /// <summary>Each placement is announced to <see cref="SDKGaming.OnOkSpinReady"/> when it can be shown.</summary>
    public abstract void InitOKSpin(string OkSpinAppKey, string[] placementIds);

    public abstract bool IsOKSpinReady(string placementId);

    public abstract void OpenOKSpin(string placementId);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract bool IsInstalled(string packageName);

    public abstract float GetFirstAdEcpm();
}
