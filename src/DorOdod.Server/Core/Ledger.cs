namespace DorOdod.Server;

/// <summary>One change of one purse, and the balance that it left.</summary>
public sealed record LedgerEntry(string Purse, long Change, long Balance, string Reason, DateTimeOffset At);

/// <summary>An account's purses. Entries are only ever added, and no balance goes below zero.</summary>
internal sealed class Ledger(Database db, long userId, Moment now)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS ledger (
            id INTEGER PRIMARY KEY, user_id INTEGER NOT NULL, purse TEXT NOT NULL, change INTEGER NOT NULL,
            balance INTEGER NOT NULL CHECK (balance >= 0), reason TEXT NOT NULL, at INTEGER NOT NULL, day INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS ledger_by_purse ON ledger (user_id, purse);
        """;

    public long Balance(string purse) =>
        db.Number("SELECT balance FROM ledger WHERE user_id = $1 AND purse = $2 ORDER BY id DESC LIMIT 1", userId, purse);

    /// <summary>Returns the new balance.</summary>
    public long Credit(string purse, long coins, string reason)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(coins);
        return Change(purse, coins, reason);
    }

    /// <summary>Returns the new balance; refuses the call when the purse holds too little.</summary>
    public long Debit(string purse, long coins, string reason)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(coins);
        return Change(purse, -coins, reason);
    }

    /// <summary>Takes all that the purse holds, which must be something and at least the minimum, and returns it.</summary>
    public long Empty(string purse, long minimum, string reason)
    {
        var coins = Balance(purse);
        if (coins == 0 || coins < minimum)
            throw Refusal.BelowMinimum();
        Debit(purse, coins, reason);
        return coins;
    }

    /// <summary>All that ever came into a purse; or only on one day, or for one reason.</summary>
    public long Earned(string purse, int? day = null, string? reason = null) => db.Number("""
        SELECT SUM(change) FROM ledger
        WHERE user_id = $1 AND purse = $2 AND change > 0 AND ($3 IS NULL OR day = $3) AND ($4 IS NULL OR reason = $4)
        """, userId, purse, day, reason);

    public List<LedgerEntry> Entries() => db.Rows(
        row => new LedgerEntry(
            row.GetString(0), row.GetInt64(1), row.GetInt64(2), row.GetString(3), DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(4))),
        "SELECT purse, change, balance, reason, at FROM ledger WHERE user_id = $1 ORDER BY id", userId);

    long Change(string purse, long change, string reason)
    {
        var balance = checked(Balance(purse) + change);
        if (balance < 0)
            throw Refusal.BalanceShort();
        if (change != 0)
        {
            db.Execute("INSERT INTO ledger (user_id, purse, change, balance, reason, at, day) VALUES ($1, $2, $3, $4, $5, $6, $7)",
                userId, purse, change, balance, reason, now.Seconds, now.Day);
        }

        return balance;
    }
}
