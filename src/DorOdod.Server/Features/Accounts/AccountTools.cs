using System.Globalization;
using System.Text.Json;

namespace DorOdod.Server;

/// <summary>The account calls of the developer scene: moving to another country, and the attribution record.</summary>
internal sealed class AccountTools : Feature
{
    // The password has four digits, so wrong tries are few: five an account and twenty in all in any quarter of an hour.
    const int TriesSeconds = 15 * 60, TriesPerAccount = 5, TriesInAll = 20;

    public override string Tables => """
        CREATE TABLE IF NOT EXISTS attributions (user_id INTEGER PRIMARY KEY, status TEXT NOT NULL, invite_code TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS wrong_passwords (user_id INTEGER NOT NULL, at INTEGER NOT NULL);
        """;

    public override void Map(Routes routes)
    {
        routes.Get(Service.Account + "/api/assist/update_country", UpdateCountry);
        routes.Post(Service.Account + "/api/appsflyer/uploadTransformInfo", StoreAttribution);
    }

    /// <summary>Balances are kept in coins, so they keep their worth in the new currency.</summary>
    static object UpdateCountry(Call call)
    {
        CheckPassword(call);
        if (call.Request["userId"] != call.UserId.ToString(CultureInfo.InvariantCulture))
            throw Refusal.Forbidden("user");

        (call.Account with { Country = Login.CountryCode(call.Request["country"]) }).Save(call.Db);
        return Reply.Done;
    }

    /// <summary>Past the limit every try is refused unread, so that guessing takes days; the right password works again after a wait.</summary>
    static void CheckPassword(Call call)
    {
        var since = call.Now.Seconds - TriesSeconds;
        if (call.Db.Number("SELECT count(*) FROM wrong_passwords WHERE user_id = $1 AND at > $2", call.UserId, since) >= TriesPerAccount
            || call.Db.Number("SELECT count(*) FROM wrong_passwords WHERE at > $1", since) >= TriesInAll)
            throw Refusal.TooManyTries();
        if (Authorization.Same(call.Request["pw"], call.Keys.UpdateCountryPassword))
            return;

        var (userId, now) = (call.UserId, call.Now.Seconds);
        throw Refusal.Forbidden("password").Keeping(() =>
        {
            call.Db.Execute("DELETE FROM wrong_passwords WHERE at <= $1", since);
            call.Db.Execute("INSERT INTO wrong_passwords VALUES ($1, $2)", userId, now);
        });
    }

    static object StoreAttribution(Call call)
    {
        var record = new Fields(JsonElement.Parse(call.Data.Text("conversionInfo")));
        call.Db.Execute("INSERT OR REPLACE INTO attributions VALUES ($1, $2, $3)",
            call.UserId, record.Text("af_status"), record.OptionalText("inviteCode"));
        return Reply.Done;
    }
}
