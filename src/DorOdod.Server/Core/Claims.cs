namespace DorOdod.Server;

/// <summary>The rewards that an account can have only once, by name. A name with a day in it makes that once a day.</summary>
internal sealed class Claims(Database db, long userId)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS claims (user_id INTEGER NOT NULL, name TEXT NOT NULL, PRIMARY KEY (user_id, name)) WITHOUT ROWID;
        """;

    public bool Has(string name) => db.Number("SELECT 1 FROM claims WHERE user_id = $1 AND name = $2", userId, name) == 1;

    public bool TryTake(string name) => db.Execute("INSERT OR IGNORE INTO claims VALUES ($1, $2)", userId, name) == 1;

    public void Take(string name, Func<Refusal> whenTaken)
    {
        if (!TryTake(name))
            throw whenTaken();
    }
}
