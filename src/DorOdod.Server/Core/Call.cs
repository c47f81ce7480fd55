namespace DorOdod.Server;

/// <summary>One request inside its transaction: what was asked, by whom and when, and the books of that account.</summary>
internal sealed class Call(Backend backend, Request request)
{
    Account? account;

    public Request Request => request;
    public ServerConfig Config => backend.Config;
    public ServerKeys Keys => backend.Keys;
    public Routes Routes => backend.Routes;
    public Random Random => backend.Random;
    public Database Db => backend.Db;
    public Moment Now { get; } = new(backend.Clock.GetUtcNow(), backend.Config.LocalZone ? backend.Clock.LocalTimeZone : TimeZoneInfo.Utc);
    public string Language { get; set; } = Texts.English;

    public Account Account
    {
        get => account ?? throw new InvalidOperationException("An open route has no account.");
        set => account = value;
    }

    public long UserId => Account.UserId;
    public int AccountAgeInDays => Math.Max(0, Now.Day - Now.DayOf(Account.CreatedAt));
    public Currency Currency => Currency.Of(Account.Country, Config);
    public Ledger Ledger => new(Db, UserId, Now);
    public Claims Claims => new(Db, UserId);
    public Activity Activity => new(Db, UserId, Now.Day);

    public Fields Body => request.Body;

    /// <summary>The member "data", in which most bodies wrap their values.</summary>
    public Fields Data => request.Body.Object("data");

    /// <summary>What coins are worth in the account's currency.</summary>
    public double Cash(long coins) => coins / (double)Currency.Rate;

    public string Text(string key, params object[] values) => Texts.Get(key, Language, values);

    public string Picture(string name) => name.Length == 0 ? "" : request.BaseUrl + Pictures.Folder + name;

    public bool IsOn(string feature) => Config.Switches.GetValueOrDefault(feature) == 1;

    public void Require(string feature)
    {
        if (!IsOn(feature))
            throw Refusal.NotOffered();
    }
}
