/*
 * Serves the platform calls in-process when no host is there. Ads are played by calling the
 * callback with each stage in turn, and a video that comes too soon after the last one is put off.
 * Coin queries go to the coin server through AskCoinService, which answers with the success mark,
 * a bar and the JSON, or with the failure mark alone. Of the other calls, some log, open a link or
 * return a fixed value, while those that end in Unsupported only log and leave their callback
 * uncalled. The time of the last video is the one piece of state kept between calls.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace DorOdod;

/// <summary>
/// A stand-in for runs without a host. It answers its callbacks directly and cannot log in, so it is never chosen by itself.
/// </summary>
public sealed class PlatformUtilDefault : PlatformUtil
{
    const double SecondsBetweenVideos = 18;

    /// <summary>Set and shown by the developer panel.</summary>
    public static bool IsNewUser;

    /// <summary>
    /// The minimum value makes the first video's remaining wait hugely negative, so it plays at
    /// once.
    /// </summary>
    DateTime lastShowAdTime = DateTime.MinValue;

    public override void CopyToClipBoard(string content) => Device.Current.Clipboard = content;

    public override void RequestIDFA(Action<string>? callback) => Unsupported();

    /// <summary>
    /// Ends in SDKInit, whose body is empty, so the callback is not called.
    /// </summary>
    public override void LoginAgain(Action<string> callback) => SDKInit(callback);

    public override void SDKInit(Action<string> callback) { }

    public override void PlayAd(string adPlacement, string adType, string bannerType, Action<string> callback)
    {
        var isVideo = adType is "0" or "2";
        // A video that closed 5 seconds ago leaves 18 - 5 = 13 seconds to wait; one that closed 20
        // seconds ago gives -2, and the next plays at once. Other ad types skip the wait.
        var secondsLeft = SecondsBetweenVideos - (Clock.Now - lastShowAdTime).TotalSeconds;
        if (isVideo && secondsLeft > 0)
            SDKGaming.instance.Run(SDKTool.Invoke((float)secondsLeft, Play));
        else
            Play();

        // Reports a whole showing in the order load, finish, close. The time is taken after the
        // close callback has returned, so the gap runs from the end of a video, and only videos
        // move it.
        void Play()
        {
            callback(nameof(adCallbackType.loadShow));
            callback(nameof(adCallbackType.playFinish));
            callback(nameof(adCallbackType.close));
            if (isVideo)
                lastShowAdTime = Clock.Now;
        }
    }

    public override void GetCoinConfigList(Action<string> callback) =>
        AskCoinService("/api/coin/config/getCoinConfigList", "", "configList", callback);

    public override void GetUserCoinInfo(string sysCode, Action<string> callback) =>
        AskCoinService("/api/user/coin/getUserCoinInfo", Api.SpacedData(("sysCode", sysCode)), "userCoin", callback);

    /// <summary>
    /// Names no member, so the callback receives the reply's whole data.
    /// </summary>
    public override void GetUserCoinInfoSysCode(string sysCode, string coinCode, Action<string> callback) =>
        AskCoinService("/api/user/coin/generateCoin", Api.SpacedData(("sysCode", sysCode), ("coinCode", coinCode)), null, callback);

    public override void GenerateCoinSysCode(string sysCode, Action<string> callback) =>
        AskCoinService("/api/coin/config/getCoinConfig", Api.SpacedData(("sysCode", sysCode)), "coinConfig", callback);

    /// <summary>
    /// The callback is dropped, so a caller hears neither success nor failure.
    /// </summary>
    public override void AddUserScore(string sysCode, string coinCode, string backup, string coinCount, Action<string> callback) =>
        Unsupported();

    public override void SubUserScore(string sysCode, string coinCode, string backup, string coinCount, Action<string> callback) =>
        Unsupported();

    public override void ReportEvent(string eventName, Dictionary<string, string> values, Action<string> callback) =>
        callback(HostAnswer.Success);

    public override void ReportAFEvent(string eventName, Dictionary<string, string> values) =>
        SDKLog.Event($"上报事件到AF：{eventName}, 属性：", values);

    public override void ReportUserProfile(Dictionary<string, string> userData, Action<string> callback) => Unsupported();

    public override void OpenWithdraw(string sysCode, Action<string>? callback) => Unsupported();

    public override void GetLanguagesAndCountry(Action<string> callback) => Unsupported();

    public override void ShowMediationDebugger() => Unsupported();

    public override void InitApplovinMax() { }

    /// <summary>
    /// Text that is not a whole number gives 0: "105" becomes 105, but "1.0.5" becomes 0.
    /// </summary>
    public override int GetVersionCode() => int.TryParse(SDKConfig.Instance.loginConfig.cversion, CultureInfo.InvariantCulture, out var code) ? code : 0;

    public override void SendEmail(string addresses, string title, string text) =>
        Log.Info($"{SDKLog.Red("发送邮件")}{addresses} {title} {text}");

    public override void Invite(Action<string>? callback)
    {
        Log.Info(Json.Write(SDKExtendsResConfig.Instance.FillShareConfig()));
        callback?.Invoke("");
    }

    public override string GetAdId() => "1";

    public override string GetLazadaMacro(string token, string eventId) => $"&rta_token={token}&rta_event_id={eventId}";

    public override void OpenLazada(string deeplink, string clickUrl) => Links.Open(clickUrl);

    /// <summary>
    /// Answers with failure even though the link has been opened, because no game was started by
    /// its package name.
    /// </summary>
    public override void OpenGame(string pkgName, string clsName, string oneLinkUrl, Action<string>? callback)
    {
        Links.Open(oneLinkUrl);
        callback?.Invoke(HostAnswer.Failure);
    }

    /// <summary>
    /// The log shows the placements but puts Secrets.Hidden where the key would be.
    /// </summary>
    public override void InitOKSpin(string OkSpinAppKey, string[] placementIds) =>
        Log.Info($"初始化OKSpin AppKey:{Secrets.Hidden} Placement:{string.Join(',', placementIds)}");

    /// <summary>
    /// With false here, ConfigManager.ShowSceneAd passes over the placement and tries its web link.
    /// </summary>
    public override bool IsOKSpinReady(string placementId) => false;

    public override void OpenOKSpin(string placementId) => Log.Info("点击了OKSpin Banner");

    public override void ShowBanner() => Log.Info("showBanner");

    public override void HideBanner() => Log.Info("hideBanner");

    public override bool IsInstalled(string packageName) => false;

    public override float GetFirstAdEcpm() => 0;

    static void Unsupported() => Log.Info(SDKLog.Red("编辑器暂不支持此接口调用"));

    /// <summary>Answers with one member of the reply's data, or with all of it.</summary>
    static void AskCoinService(string path, string body, string? member, Action<string> callback) =>
        Api.Post(path, body).At(FrameConst.CoinServerHost).LoggedAs("查询积分失败").Read<JsonObject, JsonNode>(
            data => member == null ? data : data[member],
            // A bar can only stand inside a JSON text, where its escape means the same and does not split the answer.
            value => callback($"{HostAnswer.Success}|{Json.Write(value).Replace("|", "\\u007c")}"),
            _ => callback(HostAnswer.Failure));
}
