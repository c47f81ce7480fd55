using System.Globalization;
using System.Text.Json;

namespace DorOdod.Server;

/// <summary>The account calls of the developer scene: moving to another country, and the attribution record.</summary>
internal sealed class AccountTools : Feature
{
    public override string Tables => """
        CREATE TABLE IF NOT EXISTS attributions (user_id INTEGER PRIMARY KEY, status TEXT NOT NULL, invite_code TEXT NOT NULL);
        """;

    public override void Map(Routes routes)
    {
        routes.Get(Service.Account + "/api/assist/update_country", UpdateCountry);
        routes.Post(Service.Account + "/api/appsflyer/uploadTransformInfo", StoreAttribution);
    }

    /// <summary>Balances are kept in coins, so they keep their worth in the new currency.</summary>
    static object UpdateCountry(Call call)
    {
        if (!Authorization.Same(call.Request["pw"], call.Keys.UpdateCountryPassword))
            throw Refusal.Forbidden("password");
        if (call.Request["userId"] != call.UserId.ToString(CultureInfo.InvariantCulture))
            throw Refusal.Forbidden("user");

        (call.Account with { Country = Login.CountryCode(call.Request["country"]) }).Save(call.Db);
        return Reply.Done;
    }

    static object StoreAttribution(Call call)
    {
        var record = new Fields(JsonElement.Parse(call.Data.Text("conversionInfo")));
        call.Db.Execute("INSERT OR REPLACE INTO attributions VALUES ($1, $2, $3)",
            call.UserId, record.Text("af_status"), record.OptionalText("inviteCode"));
        return Reply.Done;
    }
}
