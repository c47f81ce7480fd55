using System.Security.Cryptography;
using System.Text;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The shop partner's ad request: which of our campaigns, if any, targets this device. The address, the campaigns and their links are
/// settings, by default the reward server's stand-in for the partner; the keys are shared with that server.
/// </summary>
public static class LazadaUtils
{
    public const string ApiName = "/marketing/rta/adrequest";

    const int TimeoutSeconds = 30, StatusOk = 200;

    static ShopPartnerSettings Settings => SDKConfig.Instance.shopPartner;

    /// <summary>The ad request's full address.</summary>
    public static string url => Settings.Host + "/rest" + ApiName;

    public static string app_key => MainScene.Options.Keys.PartnerAppKey;

    /// <summary>Signs the request; it is never sent nor logged.</summary>
    public static string app_secret => MainScene.Options.Keys.PartnerAppSecret;

    public static string member_id => MainScene.Options.Keys.PartnerMemberId;

    /// <summary>The campaigns that the request asks about, in their fixed order, with their links made whole.</summary>
    public static IReadOnlyList<LazadaCampaign> campaignMap => [.. Settings.campaigns.Select(Settings.Resolved)];

    /// <summary>Asks the partner and calls <paramref name="finish"/> exactly once, with a bean that is not shown on any failure.</summary>
    public static void RatRequest(string gaid, string countryCode, Action<LazadaBean> finish) =>
        SDKGaming.instance.Run(SendGetRequest(gaid, "", countryCode, body => finish(BeanOf(body)), _ => finish(new LazadaBean())));

    /// <summary>The signed GET. The values are escaped in the address; the signature is over them as they are.</summary>
    public static IEnumerator SendGetRequest(string gaid, string idfa, string countryCode, Action<string> success, Action<string> fail)
    {
        var parameters = Parameters(gaid, countryCode, Clock.UtcNow);
        var query = string.Join('&', parameters.Select(pair => pair.Key + "=" + Uri.EscapeDataString(pair.Value)));
        var request = new HttpRequest(url + "?" + query) { Timeout = TimeoutSeconds };
        request.Headers["Content-Type"] = "application/json";
        var call = Http.Send(request);
        yield return call;

        // The signature and the advertising id stay out of the log.
        var logged = url + "?" + string.Join('&', parameters.Where(pair => pair.Key is not ("sign" or "gaid"))
            .Select(pair => pair.Key + "=" + Uri.EscapeDataString(pair.Value)));
        var error = call.Error ?? (call.Status == StatusOk ? null : $"HTTP {call.Status}");
        if (error != null)
        {
            Log.Info($"<color=#00FF00>Get</color> {logged} ,返回结果={error},结果码={call.Status}");
            fail(error);
            yield break;
        }
        var body = call.Text.Replace(":null", ":\"\"", StringComparison.Ordinal);
        Log.Info($"<color=#00FF00>Get</color> {logged} ,返回结果={body},结果码={call.Status}");
        success(body);
    }

    /// <summary>The parameters in the order in which they are sent, the signature last.</summary>
    public static List<KeyValuePair<string, string>> Parameters(string gaid, string countryCode, DateTime utcNow)
    {
        var ids = "[" + string.Join(',', Settings.campaigns.Select(campaign => $"\"{campaign.campaign_id}\"")) + "]";
        List<KeyValuePair<string, string>> parameters =
        [
            new("app_key", app_key),
            new("timestamp", $"{new DateTimeOffset(utcNow, TimeSpan.Zero).ToUnixTimeMilliseconds()}"),
            new("sign_method", "sha256"),
            new("country", countryCode),
            new("member_id", member_id),
            new("gaid", gaid),
            new("campaign_id_list", ids),
        ];
        parameters.Add(new("sign", SignRequest(parameters, app_secret, ApiName)));
        return parameters;
    }

    /// <summary>
    /// HMAC-SHA256, in upper-case hexadecimal, over the API name followed by each key and its value in ordinal order of the keys; a pair
    /// with an empty key or value is left out.
    /// </summary>
    public static string SignRequest(IEnumerable<KeyValuePair<string, string>> parameters, string appSecret, string apiName)
    {
        var text = new StringBuilder(apiName);
        foreach (var (key, value) in parameters.OrderBy(pair => pair.Key, StringComparer.Ordinal))
        {
            if (key.Length > 0 && value.Length > 0)
                text.Append(key).Append(value);
        }
        return Convert.ToHexString(HMACSHA256.HashData(Encoding.UTF8.GetBytes(appSecret), Encoding.UTF8.GetBytes(text.ToString())));
    }

    /// <summary>The first campaign of the answer that targets the device, if the table knows it.</summary>
    public static LazadaBean BeanOf(string body)
    {
        if (!Json.TryRead(body, out LazadaEnvelope? envelope) || envelope.code != "0" || envelope.data == null)
            return new LazadaBean();
        var target = envelope.data.target_list?.FirstOrDefault(entry => entry?.target == true);
        var campaign = campaignMap.FirstOrDefault(known => known.campaign_id == target?.campaign_id);
        if (target == null || campaign == null)
            return new LazadaBean();
        return new LazadaBean
        {
            show = true,
            token = envelope.data.token ?? "",
            eventId = Guid.NewGuid().ToString("N"),
            campaignId = campaign.campaign_id,
            campaignType = campaign.campaign_type,
            deeplink = campaign.deeplink,
            clickUrl = campaign.click_url,
            impressionTrackingUrl = campaign.impression_tracking_url,
            clickTrackingUrl = campaign.click_tracking_url,
        };
    }

    /// <summary>Appends the partner's tracking macro to the four links and counts the impression.</summary>
    public static void Prepare(LazadaBean bean)
    {
        if (!bean.show)
            return;
        var macro = PlatformUtil.GetInstance().GetLazadaMacro(bean.token, bean.eventId) ?? "";
        bean.impressionTrackingUrl += macro;
        bean.deeplink += macro;
        bean.clickUrl += macro;
        bean.clickTrackingUrl += macro;
        SDKTool.PingUrl(bean.impressionTrackingUrl);
    }

    sealed record LazadaEnvelope(string? code, LazadaResponse? data);
}

/// <summary>The partner's answer: for each campaign asked about, whether it targets the device.</summary>
public sealed class LazadaResponse
{
    public List<LazadaTaget?>? target_list;
    public string? token;
}

public sealed class LazadaTaget
{
    public string campaign_id = "";
    public string tips = "";
    public bool target;
}

/// <summary>A campaign of the partner and its links.</summary>
public sealed record LazadaCampaign
{
    public string campaign_id { get; init; } = "";
    public string campaign_type { get; init; } = "";
    public string deeplink { get; init; } = "";
    public string click_url { get; init; } = "";
    public string impression_tracking_url { get; init; } = "";
    public string click_tracking_url { get; init; } = "";
}

/// <summary>What the lucky draw learns of the partner: whether to offer the visit, and where it leads.</summary>
public sealed class LazadaBean
{
    public bool show;
    public string token = "", eventId = "", campaignId = "", campaignType = "";
    public string deeplink = "", clickUrl = "", impressionTrackingUrl = "", clickTrackingUrl = "";
}

/// <summary>Where the shop partner is and which of its campaigns the game knows.</summary>
public sealed class ShopPartnerSettings
{
    /// <summary>The partner's address; empty for the reward server that the game was started with.</summary>
    public string host = "";

    public List<LazadaCampaign> campaigns = [];

    public string Host => host.Length > 0 ? host.TrimEnd('/') : MainScene.Options.Server?.TrimEnd('/') ?? "";

    /// <summary>A link that begins with "/" lies at <see cref="Host"/>.</summary>
    public LazadaCampaign Resolved(LazadaCampaign campaign) => campaign with
    {
        click_url = Whole(campaign.click_url),
        impression_tracking_url = Whole(campaign.impression_tracking_url),
        click_tracking_url = Whole(campaign.click_tracking_url),
    };

    string Whole(string link) => link.StartsWith('/') ? Host + link : link;
}
