/*
 * Changes the country code and posts a test attribution record to the account server, logging the
 * device and user on success.
 */
using System.Globalization;

namespace DorOdod;

// The account calls of the test panel.
public sealed partial class ADController
{
    /// <summary>
    /// The typed code is trimmed first, and SDKInit is handed over as the callback.
    /// </summary>
    public void ChangeCountryCode() => ZovOSManager.ChangeCountry(countryCode.Trim(), SDKInit);

    /// <summary>Sends a made-up organic install as the attribution record.</summary>
    public static void UploadTransformInfo()
    {
        // The record is written to JSON on its own first, so conversionInfo travels as a string
        // inside the outer JSON and not as a nested object.
        var conversion = Json.Write(new Dictionary<string, string>
        {
            ["is_first_launch"] = "false",
            ["install_time"] = "2021-06-19 08:31:33.593",
            ["af_message"] = "organic install",
            ["af_status"] = "Organic",
            ["inviteCode"] = SDKConfig.Instance.testInviteCode,
        });
        Api.Post("/api/appsflyer/uploadTransformInfo", Json.Write(new { data = new { conversionInfo = conversion } }))
            .At(FrameConst.AccountServerHost).LoggedAs("上报归因信息失败").Send(_ =>
            {
                var account = FrameConst.Account;
                Log.Info(string.Format(CultureInfo.InvariantCulture, "<color=#0000FF>上报归因信息成功</color>deviceId={0} userId={1}",
                    account.deviceId, account.userId));
            });
    }
}
