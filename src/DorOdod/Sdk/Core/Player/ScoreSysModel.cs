/*
 * Puts typed callbacks in front of the host's coin calls, which answer through a single text
 * callback. Each method lets HostAnswer turn its success and fail actions into that callback, then
 * passes it to the current PlatformUtil. Nothing is kept here; the currency list goes to
 * ScoreInfoSys.
 */
namespace DorOdod;

/// <summary>The host's coin accounts, with their answers read into records.</summary>
public static class ScoreSysModel
{
    /// <summary>
    /// Asked for again on each call, so no instance is held here.
    /// </summary>
    static PlatformUtil Host => PlatformUtil.GetInstance();

    public static void GetCoinConfigList(Action<HostCoinConfig[]>? success = null, Action? fail = null) =>
        Host.GetCoinConfigList(HostAnswer.Of<HostCoinConfig[]>(configs =>
        {
            // Stored before success runs, so that callback can already read the list from
            // ScoreInfoSys.
            ScoreInfoSys.coinConfigArr = configs;
            success?.Invoke(configs);
        }, fail));

    public static void GetUserCoinInfo(string sysCode, Action<HostCoinModel>? success, Action? fail = null) =>
        Host.GetUserCoinInfo(sysCode, HostAnswer.Of(success, fail));

    public static void GenerateCoinSysCode(string sysCode, Action<HostCoinConfig>? success, Action? fail = null) =>
        Host.GenerateCoinSysCode(sysCode, HostAnswer.Of(success, fail));

    /// <summary>
    /// Uses OfText, so success receives text where the other calls give a record.
    /// </summary>
    public static void GetUserCoinInfoSysCode(string sysCode, string coinCode, Action<string>? success, Action? fail = null) =>
        Host.GetUserCoinInfoSysCode(sysCode, coinCode, HostAnswer.OfText(success, fail));

    public static void AddUserScore(
        string sysCode, string coinCode, string backup, double coinCount, Action<HostCreditsModel>? success, Action? fail = null) =>
        Host.AddUserScore(sysCode, coinCode, backup, coinCount.ToString(Device.Current.Culture), HostAnswer.Of(success, fail));

    public static void SubUserScore(
        string sysCode, string coinCode, string backup, double coinCount, Action<HostCreditsModel>? success, Action? fail = null) =>
        Host.SubUserScore(sysCode, coinCode, backup, coinCount.ToString(Device.Current.Culture), HostAnswer.Of(success, fail));
}
