namespace DorOdod.Server;

/// <summary>Logs a device in, making its account the first time, and hands out the login record and the request header.</summary>
internal sealed class Login : Feature
{
    const int MaxIdLength = 64;
    const string DefaultProductId = "dorodod";
    const string DefaultCountry = "US";

    public override void Map(Routes routes) => routes.Post(Service.Account + "/api/account/login", LogIn, Access.Open);

    /// <summary>Two letters in either case, returned in upper case.</summary>
    public static string CountryCode(string text) =>
        text.Length == 2 && text.All(char.IsAsciiLetter) ? text.ToUpperInvariant() : throw Refusal.Malformed("country");

    static object LogIn(Call call)
    {
        var deviceId = Id(call.Data, "deviceId") ?? throw Refusal.Malformed("deviceId");
        var productId = Id(call.Data, "prdId") ?? DefaultProductId;
        var country = call.Data.OptionalText("country") is { Length: > 0 } given ? CountryCode(given) : DefaultCountry;

        var known = Account.OfDevice(call.Db, deviceId);
        var account = known ?? Account.Create(call.Db, deviceId, country, call.Now);
        call.Account = account with { AdId = Id(call.Data, "adId") ?? account.AdId };
        call.Account.Save(call.Db);
        ChosenLanguage.Forget(call);

        return new
        {
            loginInfo = new
            {
                accountDto = AccountRecord(call, isNew: known is null),
                configDto = new { mstatus = call.Config.ReviewMode, withdrawStatus = true, gameScenesMap = call.Config.Switches },
            },
            header = Authorization.HeaderFor(call, productId, Texts.LanguageOf(call.Data.OptionalText("language"))),
        };
    }

    static object AccountRecord(Call call, bool isNew) => new
    {
        accessToken = Authorization.TokenOf(call.Account.DeviceId, call.Keys),
        activityChannel = "desktop",
        countryCode = call.Account.Country,
        ctime = call.Now.Format(call.Account.CreatedAt),
        newUser = isNew,
        userId = call.UserId,
        currentTimeStamp = call.Now.Utc.ToUnixTimeMilliseconds(),
        inviteCode = call.Account.InviteCode,
        deviceId = call.Account.DeviceId,
        email = call.Account.Email,
        symbol = call.Currency.Symbol,
        currency = Currency.CodeOf(call.Account.Country, call.Config),
    };

    /// <summary>Null when it is not given. Ids travel in a header and in a signed text, so they are kept to plain characters.</summary>
    static string? Id(Fields data, string name) => data.OptionalText(name) switch
    {
        "" => null,
        { Length: <= MaxIdLength } id when id.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.') => id,
        _ => throw Refusal.Malformed(name),
    };
}
