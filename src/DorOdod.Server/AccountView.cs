namespace DorOdod.Server;

/// <summary>Reads and changes one account without HTTP: for tests and tools that run beside the server.</summary>
public sealed class AccountView
{
    readonly Backend backend;

    internal AccountView(Backend backend, long? userId)
    {
        this.backend = backend;
        UserId = backend.Run(Request.None, call => Account.Find(call.Db, userId))?.UserId
            ?? throw new InvalidOperationException("No such account has logged in.");
    }

    public long UserId { get; }

    public string Country => Run(call => call.Account.Country);

    /// <summary>How many coins make one unit of the account's currency.</summary>
    public int Rate => Run(call => call.Currency.Rate);

    /// <summary>The balance that the game shows.</summary>
    public long Coins => Balance(Purse.Coins);

    /// <summary>Every change of every purse, oldest first.</summary>
    public IReadOnlyList<LedgerEntry> Ledger => Run(call => call.Ledger.Entries());

    /// <summary>Newest first.</summary>
    public IReadOnlyList<CashOutRecord> CashOuts => Run(Server.CashOuts.All);

    public long Balance(string purse) => Run(call => call.Ledger.Balance(purse));

    public void Credit(long coins, string purse = Purse.Coins) => Run(call => call.Ledger.Credit(purse, coins, "gift"));

    /// <summary>Counts levels as won, as if the Host had reported them.</summary>
    public void AddLevels(int count) => Count(Activity.Level, count);

    /// <summary>Counts videos as watched, as if the Host had reported them.</summary>
    public void AddVideos(int count) => Count(Activity.Video, count);

    /// <summary>Brings sample friends, as if that many invitations had been shared.</summary>
    public void AddFriends(int count) => Run(call => Enumerable.Range(0, count).Select(_ => Friends.Invite(call)).ToList());

    void Count(string kind, int count) => Run(call =>
    {
        call.Activity.Add(kind, count);
        return count;
    });

    T Run<T>(Func<Call, T> work) => backend.Run(Request.None, call =>
    {
        call.Account = Account.Find(call.Db, UserId)!;
        return work(call);
    });
}
