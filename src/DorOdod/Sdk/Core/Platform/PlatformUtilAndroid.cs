/*
 * Turns the reward layer's device operations into static calls on one host class, which run
 * through JavaCall and GuardedCall to Bridge.Call. Operations answered later register their
 * callback with IdOf and pass the resulting id as the last argument; the getters and checks return
 * their value at once. Method names, argument order and argument types are an agreement with the
 * host that the compiler cannot check, so a change here needs the same change there.
 */
namespace DorOdod;

/// <summary>The road to the host: static calls by name, answered by messages to <see cref="SDKGaming"/> after the frame.</summary>
public sealed class PlatformUtilAndroid : PlatformUtil
{
    const string HostClass = "VornelHostHelper";
    const string NoAdId = "00000000-0000-0000-0000-000000000000";

    /// <summary>
    /// Read once, when this object is created; if that call fails, null is what later calls pass
    /// on. It uses GuardedCall directly because the player class is not HostClass.
    /// </summary>
    readonly object? activity = GuardedCall<object>(Bridge.PlayerClass, Bridge.CurrentActivity, []);

    public override void CopyToClipBoard(string content) => JavaCall("copyToClipBoard", activity, content);

    public override void RequestIDFA(Action<string>? callback) => Log.Info(SDKLog.Red("Android暂不支持此接口调用"));

    public override void LoginAgain(Action<string> callback) => JavaCall("loginAgain", IdOf(callback));

    /// <summary>
    /// The whole login configuration travels as JSON, including ascribeKey, so this text must not
    /// be logged. If the packaged configuration cannot be read, SDKConfig.Instance supplies the
    /// defaults, with isDebug true.
    /// </summary>
    public override void SDKInit(Action<string> callback) =>
        JavaCall("sdkInit", Json.Write(SDKConfig.Instance.loginConfig), IdOf(callback));

    /// <summary>
    /// One id is bound for each call, and the events of that advertisement all come back under it.
    /// </summary>
    public override void PlayAd(string adPlacement, string adType, string bannerType, Action<string> callback) =>
        JavaCall("playAd", activity, adPlacement, adType, bannerType, IdOf(callback));

    public override void GetCoinConfigList(Action<string> callback) => JavaCall("getCoinConfigList", IdOf(callback));

    public override void GetUserCoinInfo(string sysCode, Action<string> callback) => JavaCall("getUserCoinInfo", sysCode, IdOf(callback));

    public override void GetUserCoinInfoSysCode(string sysCode, string coinCode, Action<string> callback) =>
        JavaCall("getUserCoinInfoSysCode", sysCode, coinCode, IdOf(callback));

    public override void GenerateCoinSysCode(string sysCode, Action<string> callback) =>
        JavaCall("generateCoinSysCode", sysCode, IdOf(callback));

    /// <summary>
    /// The count goes out as the text it came in; nothing here parses it or checks its sign, so the
    /// format is the caller's duty.
    /// </summary>
    public override void AddUserScore(string sysCode, string coinCode, string backup, string coinCount, Action<string> callback) =>
        JavaCall("addUserScore", sysCode, coinCode, backup, coinCount, IdOf(callback));

    public override void SubUserScore(string sysCode, string coinCode, string backup, string coinCount, Action<string> callback) =>
        JavaCall("subUserScore", sysCode, coinCode, backup, coinCount, IdOf(callback));

    public override void ReportEvent(string eventName, Dictionary<string, string> values, Action<string> callback) =>
        JavaCall("reportEvent", eventName, Json.Write(values), IdOf(callback));

    /// <summary>
    /// Takes no id, so the caller never learns the outcome, unlike with ReportEvent.
    /// </summary>
    public override void ReportAFEvent(string eventName, Dictionary<string, string> values) =>
        JavaCall("reportAFEvent", activity, eventName, Json.Write(values));

    public override void ReportUserProfile(Dictionary<string, string> userData, Action<string> callback) =>
        JavaCall("reportUserProfile", Json.Write(userData), IdOf(callback));

    public override void OpenWithdraw(string sysCode, Action<string>? callback) =>
        JavaCall("openWithdraw", activity, sysCode, IdOf(callback));

    public override void GetLanguagesAndCountry(Action<string> callback) => JavaCall("getLanguagesAndCountry", IdOf(callback));

    public override void ShowMediationDebugger() => JavaCall("showMediationDebugger", activity);

    public override void InitApplovinMax() => JavaCall("initApplovinMax", activity);

    /// <summary>
    /// A failed call gives 0, which the caller cannot tell from a version code of 0.
    /// </summary>
    public override int GetVersionCode() => JavaCall<int>("getVersionCode", activity);

    public override void SendEmail(string addresses, string title, string text) =>
        JavaCall("composeEmail", activity, addresses, title, text);

    /// <summary>
    /// The share data is built before GuardedCall is entered, so an exception from building it
    /// reaches the caller.
    /// </summary>
    public override void Invite(Action<string>? callback) =>
        JavaCall("share", activity, Json.Write(SDKExtendsResConfig.Instance.FillShareConfig()), IdOf(callback));

    /// <summary>
    /// "is var" also matches null, so a failed call returns null, the NoAdId value becomes an empty
    /// text, and any other id passes unchanged.
    /// </summary>
    public override string? GetAdId() => JavaCall<string>("getAdId") is var id && id == NoAdId ? "" : id;

    public override string? GetLazadaMacro(string token, string eventId) => JavaCall<string>("getLazadaMacro", activity, token, eventId);

    public override void OpenLazada(string deeplink, string clickUrl) => JavaCall("openLazada", activity, deeplink, clickUrl);

    public override void OpenGame(string pkgName, string clsName, string oneLinkUrl, Action<string>? callback) =>
        JavaCall("openGame", activity, pkgName, clsName, oneLinkUrl, IdOf(callback));

    /// <summary>
    /// The array stays a single argument because others stand beside it; passed alone to a params
    /// method, it would be spread into separate arguments.
    /// </summary>
    public override void InitOKSpin(string OkSpinAppKey, string[] placementIds) =>
        JavaCall("initOKSpin", activity, OkSpinAppKey, placementIds);

    /// <summary>
    /// False means either not ready or a failed call.
    /// </summary>
    public override bool IsOKSpinReady(string placementId) => JavaCall<bool>("isOKSpinReady", placementId);

    public override void OpenOKSpin(string placementId) => JavaCall("openOKSpin", placementId);

    public override void ShowBanner() => JavaCall("showBanner");

    public override void HideBanner() => JavaCall("hideBanner");

    public override bool IsInstalled(string packageName) => JavaCall<bool>("isInstalled", activity, packageName);

    public override float GetFirstAdEcpm() => JavaCall<float>("getFirstAdEcpm", activity);

    /// <summary>
    /// A null callback is replaced by one that does nothing, so the host still receives an id it
    /// can answer.
    /// </summary>
    static string IdOf(Action<string>? callback) => SDKGaming.instance.bindCallBack(callback ?? (_ => { }));

    /// <summary>
    /// For calls whose result is not needed. The array is handed on as it is, not wrapped in a
    /// second one.
    /// </summary>
    static void JavaCall(string method, params object?[] arguments) => JavaCall<object>(method, arguments);

    static T? JavaCall<T>(string method, params object?[] arguments) => GuardedCall<T>(HostClass, method, arguments);

    /// <summary>A call that the host fails is logged and yields the default; its callback is never answered.</summary>
    static T? GuardedCall<T>(string hostClass, string method, object?[] arguments)
    {
        try
        {
            // Only the host call is guarded; the arguments, including a bound callback id, were
            // evaluated before.
            return Bridge.Call<T>(hostClass, method, arguments);
        }
        catch (Exception exception)
        {
            // The exception's text may quote arguments, such as the login configuration, so it is
            // masked.
            Log.Warning($"调用java方法{method}出现异常:{Secrets.Mask(exception.Message)}");
            // For value types this is no null: JavaCall<int> yields 0 and JavaCall<bool> false.
            return default;
        }
    }
}
