/*
 * Answers the partner's ad request and records visits to its links, joined by a token. AdRequest
 * checks the keys and the signature, then stores a token for the advertising id and returns it
 * with the campaign targets. A link carries that token back as rta_token, and Visit resolves it to
 * the advertising id and records the day. The request must therefore come before the visit, and
 * VisitsToday then reads the rows for the account.
 */
using System.Text.Json;

namespace DorOdod.Server;

/// <summary>The stand-in for the shop partner.</summary>
public sealed class ShopPartnerConfig
{
    /// <summary>Whether one of the campaigns that a device asks about targets it.</summary>
    public required bool Targets { get; set; }
}

/// <summary>Stands in for the shop partner: answers its signed ad request, serves its links and counts the visits.</summary>
internal sealed class ShopPartner : Feature
{
    const string ApiName = "/marketing/rta/adrequest";

    /// <summary>
    /// The key of shop_visits allows one row per advertising id and day, so repeated visits on a
    /// day count once.
    /// </summary>
    public override string Tables => """
        CREATE TABLE IF NOT EXISTS shop_tokens (token TEXT PRIMARY KEY, ad_id TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS shop_visits (ad_id TEXT NOT NULL, day INTEGER NOT NULL, PRIMARY KEY (ad_id, day));
        """;

    public override void Map(Routes routes)
    {
        routes.Get("/rest" + ApiName, AdRequest, Access.Open);
        routes.Get("/i/", _ => Reply.Done, Access.Open);
        routes.Get("/cm/", Visit, Access.Open);
        routes.Get("/t/", Visit, Access.Open);
        routes.Get(Service.Game + "/api/game/lazada/query", call => VisitsToday(call));
    }

    /// <summary>The partner knows a device by its advertising id alone; the login ties that to the account.</summary>
    public static int VisitsToday(Call call) => (int)call.Db.Number(
        "SELECT COUNT(*) FROM shop_visits WHERE ad_id IN ($1, $2) AND day = $3", call.Account.AdId, call.Account.DeviceId, call.Now.Day);

    /// <summary>The partner's envelope is not ours: its code is a text.</summary>
    static Reply AdRequest(Call call)
    {
        var request = call.Request;
        if (request["app_key"] != call.Keys.PartnerAppKey || request["member_id"] != call.Keys.PartnerMemberId)
            return Reply.OfJson(new { code = "InvalidApp" });
        if (!Authorization.Same(request["sign"], SignatureOf(request, call.Keys)))
            return Reply.OfJson(new { code = "InvalidSignature" });
        // The list pattern turns away both a JSON null and an empty array, so the remainder by
        // campaigns.Length below never divides by zero.
        if (request["gaid"].Length == 0 || JsonSerializer.Deserialize<string[]>(request["campaign_id_list"]) is not [_, ..] campaigns)
            return Reply.OfJson(new { code = "MissingParameter" });

        // The same advertising id gives the same token each time, so the insert can ignore a row
        // that already exists.
        var token = Convert.ToHexStringLower(Authorization.Hmac(call.Keys.ServerSecret, "shop:" + request["gaid"]));
        call.Db.Execute("INSERT OR IGNORE INTO shop_tokens VALUES ($1, $2)", token, request["gaid"]);
        // The target moves along the list with the day: with 3 campaigns and a Day of 100, index 1
        // is targeted. The -1 matches no index, so no campaign is.
        var targeted = call.Config.ShopPartner.Targets ? call.Now.Day % campaigns.Length : -1;
        var targets = campaigns.Select((id, index) => new { campaign_id = id, tips = "sample", target = index == targeted });
        return Reply.OfJson(new { code = "0", data = new { target_list = targets, token } });
    }

    /// <summary>
    /// Joins the API path and each name and value in ordinal name order, leaving out the signature
    /// itself and empty values. Parameters b=2 and a=1 add "a1b2" to the path. The hex is upper
    /// case, and the comparison is exact, so case matters.
    /// </summary>
    static string SignatureOf(Request request, ServerKeys keys)
    {
        var signed = request.Query
            .Where(pair => pair.Key is not ("sign" or "") && pair.Value.Length > 0)
            .OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => pair.Key + pair.Value);
        return Convert.ToHexString(Authorization.Hmac(keys.PartnerAppSecret, ApiName + string.Concat(signed)));
    }

    static string AdIdOf(Call call) =>
        call.Db.Text("SELECT ad_id FROM shop_tokens WHERE token = $1", call.Request["rta_token"]) ?? throw Refusal.Forbidden("token");

    static Reply Visit(Call call)
    {
        // An unknown token is refused while the arguments are evaluated, before anything is
        // inserted.
        call.Db.Execute("INSERT OR IGNORE INTO shop_visits VALUES ($1, $2)", AdIdOf(call), call.Now.Day);
        return Reply.OfText("This is a sample shop, and nothing is for sale. Your visit is counted: go back to DorOdod for your key.");
    }
}
