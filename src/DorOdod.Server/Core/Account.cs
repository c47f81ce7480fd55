/*
 * Keeps one row per device in the accounts table and reads it back as an immutable record. Both
 * lookups go through First, which gives null when no row matches. A change is made on a copy,
 * using "with", and lasts only once Save is called on that copy.
 */
namespace DorOdod.Server;

/// <summary>A player, known by the device. <see cref="CreatedAt"/> is in Unix seconds.</summary>
internal sealed record Account(long UserId, string DeviceId, string Country, string AdId, string Email, long CreatedAt)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS accounts (
            user_id INTEGER PRIMARY KEY, device_id TEXT NOT NULL UNIQUE, country TEXT NOT NULL,
            ad_id TEXT NOT NULL DEFAULT '', email TEXT NOT NULL DEFAULT '', created_at INTEGER NOT NULL);
        """;

    const long FirstUserId = 100001;

    /// <summary>
    /// The id in hexadecimal: 100001 gives "D186A1".
    /// </summary>
    public string InviteCode => $"D{UserId:X}";

    public static Account? OfDevice(Database db, string deviceId) => First(db, "device_id = $1", deviceId);

    /// <summary>The account of that id; without one, the oldest.</summary>
    public static Account? Find(Database db, long? userId) => First(db, "$1 IS NULL OR user_id = $1", userId);

    /// <summary>
    /// The device must have no account yet, since the UNIQUE column rejects a second insert.
    /// </summary>
    public static Account Create(Database db, string deviceId, string country, Moment now)
    {
        // An empty table yields NULL, read as 0, so the first id is 100001 and the next 100002.
        var userId = Math.Max(FirstUserId, db.Number("SELECT MAX(user_id) + 1 FROM accounts"));
        db.Execute("INSERT INTO accounts (user_id, device_id, country, created_at) VALUES ($1, $2, $3, $4)",
            userId, deviceId, country, now.Seconds);
        return new Account(userId, deviceId, country, "", "", now.Seconds);
    }

    public void Save(Database db) =>
        db.Execute("UPDATE accounts SET country = $2, ad_id = $3, email = $4 WHERE user_id = $1", UserId, Country, AdId, Email);

    /// <summary>
    /// The condition is spliced into the SQL, so pass only constant text; the value is bound as $1.
    /// </summary>
    static Account? First(Database db, string condition, object? value) => db.Rows(
        row => new Account(row.GetInt64(0), row.GetString(1), row.GetString(2), row.GetString(3), row.GetString(4), row.GetInt64(5)),
        $"SELECT user_id, device_id, country, ad_id, email, created_at FROM accounts WHERE {condition} ORDER BY user_id LIMIT 1",
        value).FirstOrDefault();
}
