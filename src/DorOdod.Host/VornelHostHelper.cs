/*
 * Receives the game's calls as plain values and passes each to the part of the host that does the
 * work, such as the account, the ads, the analytics or the partners. Where a method gets no
 * activity, it reaches the host through DesktopHost.Current, which throws until Start has
 * finished. Simple facts go back as return values; other results travel as messages, for which the
 * id is wrapped in an Answer and handed along. No state is kept here.
 */
using System.Globalization;

namespace DorOdod.Host;

/// <summary>
/// Every operation of the bridge. The game calls them by name, so their spelling and the order of their arguments are fixed.
/// An <c>id</c> names the callback that gets the answer.
/// </summary>
public static class VornelHostHelper
{
    static DesktopHost Host => DesktopHost.Current;

    public static void sdkInit(string loginConfig, string id) => Host.Account.LogIn(Json.Parse(loginConfig), new(id));

    public static void loginAgain(string id) => Host.Account.LogInAgain(new(id));

    public static int getVersionCode(DesktopHost activity) => activity.Account.VersionCode;

    public static string getAdId() => Host.Account.Identity.AdId;

    /// <summary>
    /// Keeps the locale up to its first hyphen or underscore: "pt_BR" with the country "BR" gives
    /// "pt-BR". Text sends it bare, without the leading "1" that Data adds.
    /// </summary>
    public static void getLanguagesAndCountry(string id) =>
        new Answer(id).Text($"{Device.Current.Locale.Split('-', '_')[0]}-{Device.Current.Country}");

    public static void getCoinConfigList(string id) => Coins("config/getCoinConfigList", new { }, "configList", id);

    /// <summary>
    /// The request's fields take their names from the parameters here and in the methods below, so
    /// renaming a parameter changes what the service receives.
    /// </summary>
    public static void generateCoinSysCode(string sysCode, string id) => Coins("config/getCoinConfig", new { sysCode }, "coinConfig", id);

    public static void getUserCoinInfo(string sysCode, string id) => UserCoins("getUserCoinInfo", new { sysCode }, "userCoin", id);

    /// <summary>
    /// Goes to generateCoin, so do not judge the path by the method's name.
    /// </summary>
    public static void getUserCoinInfoSysCode(string sysCode, string coinCode, string id) =>
        UserCoins("generateCoin", new { sysCode, coinCode }, null, id);

    public static void addUserScore(string sysCode, string coinCode, string backup, string coinCount, string id) =>
        UserCoins("addCoin", new { sysCode, coinCode, backup, coinCount = Count(coinCount) }, null, id);

    public static void subUserScore(string sysCode, string coinCode, string backup, string coinCount, string id) =>
        UserCoins("subtractCoin", new { sysCode, coinCode, backup, coinCount = Count(coinCount) }, null, id);

    public static void openWithdraw(DesktopHost activity, string sysCode, string id) => WalletCard.Open(activity, sysCode, new(id));

    /// <summary>
    /// The status says whether the line was written to the events file. For a won level it says
    /// nothing of the message to the reward server.
    /// </summary>
    public static void reportEvent(string eventName, string values, string id) =>
        new Answer(id).Status(Host.Analytics.Report(eventName, values));

    public static void reportAFEvent(DesktopHost activity, string eventName, string values) =>
        activity.Analytics.ReportAttribution(eventName, values);

    public static void reportUserProfile(string userData, string id) => new Answer(id).Status(Host.Analytics.ReportProfile(userData));

    /// <summary>
    /// Sets the flag that the debugger card shows; Play does not wait for it.
    /// </summary>
    public static void initApplovinMax(DesktopHost activity) => activity.Ads.Prepare();

    /// <summary>The banner size means nothing here: videos and interstitials fill the screen.</summary>
    public static void playAd(DesktopHost activity, string placement, string adType, string bannerSize, string id) =>
        activity.Ads.Play(new Ad(placement, IsRewarded: adType != Ad.InterstitialType), new(id));

    public static float getFirstAdEcpm(DesktopHost activity) => activity.Ads.FirstEcpm;

    public static void showMediationDebugger(DesktopHost activity) => AdDebuggerCard.Open(activity);

    /// <summary>
    /// The first call builds the banner, and later ones wake the same node. Hiding a banner that
    /// was never shown builds nothing.
    /// </summary>
    public static void showBanner() => Host.Ads.ShowsBanner = true;

    public static void hideBanner() => Host.Ads.ShowsBanner = false;

    public static void copyToClipBoard(DesktopHost activity, string? content) => Device.Current.Clipboard = content ?? "";

    public static void composeEmail(DesktopHost activity, string addresses, string? title, string? text) =>
        Links.OpenMail(addresses, title ?? "", text ?? "");

    public static void share(DesktopHost activity, string shareConfig, string id) =>
        Invitation.Share(activity, Json.Parse(shareConfig), new(id));

    /// <summary>
    /// True once openGame or a placement has launched the app, because Launch stores a setting for
    /// its package. The device's real programs are not consulted.
    /// </summary>
    public static bool isInstalled(DesktopHost activity, string? packageName) => activity.Partners.IsInstalled(packageName);

    /// <summary>
    /// "example.pondpals" opens the card of Pond Pals and answers "1". A package outside
    /// PartnerApp.All goes to its web link and answers "0", even when that link opens.
    /// </summary>
    public static void openGame(DesktopHost activity, string? pkgName, string? clsName, string? oneLinkUrl, string id) =>
        activity.Partners.OpenApp(pkgName, oneLinkUrl, new(id));

    /// <summary>
    /// Starts with "&amp;", so it belongs behind an address that already has a query. Escaping
    /// keeps each value in its field: "a&amp;b" becomes "a%26b".
    /// </summary>
    public static string getLazadaMacro(DesktopHost activity, string token, string eventId) =>
        $"&rta_token={Uri.EscapeDataString(token)}&rta_event_id={Uri.EscapeDataString(eventId)}";

    public static void openLazada(DesktopHost activity, string? deeplink, string? clickUrl) => activity.Partners.OpenShop(clickUrl);

    /// <summary>
    /// Reports every id as ready straight away. Ids add up over several calls, and openOKSpin shows
    /// a card only for an id given here.
    /// </summary>
    public static void initOKSpin(DesktopHost activity, string? appKey, string[] placementIds) => activity.Partners.Prepare(placementIds);

    public static bool isOKSpinReady(string? placementId) => Host.Partners.IsReady(placementId);

    public static void openOKSpin(string? placementId) => Host.Partners.OpenPlacement(placementId);

    /// <summary>
    /// The path is joined on directly and must not begin with a slash.
    /// </summary>
    static void Coins(string path, object request, string member, string id) =>
        Host.Account.Relay(Service.Coin + "/api/coin/" + path, request, member, new(id));

    /// <summary>
    /// The game writes the count in the device's culture, "0,5" in Russian; the coin service reads numbers. A text that is no number goes
    /// as it came, for the service to refuse.
    /// </summary>
    static object Count(string coinCount) =>
        double.TryParse(coinCount, NumberStyles.Float, Device.Current.Culture, out var count) ? count : coinCount;

    static void UserCoins(string path, object request, string? member, string id) =>
        Host.Account.Relay(Service.Coin + "/api/user/coin/" + path, request, member, new(id));
}
