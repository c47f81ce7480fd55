/*
 * Stores one counter row per account, kind and day, which Add raises and Today and Total read. The
 * day is fixed when the object is built, so Add and Today work on the same day.
 */
namespace DorOdod.Server;

/// <summary>What an account has done, counted by kind and day. Every task's progress is read from here.</summary>
internal sealed class Activity(Database db, long userId, int today)
{
    public const string Tables = """
        CREATE TABLE IF NOT EXISTS activity (
            user_id INTEGER NOT NULL, kind TEXT NOT NULL, day INTEGER NOT NULL, count INTEGER NOT NULL,
            PRIMARY KEY (user_id, kind, day)) WITHOUT ROWID;
        """;

    public const string Level = "level";
    public const string Video = "video";
    public const string Reward = "reward";
    public const string Spin = "spin";
    public const string SignIn = "sign";
    public const string Invitation = "invitation";

    /// <summary>
    /// A kind of its own: counting it leaves the plain Video count unchanged.
    /// </summary>
    public static string VideoAt(string placement) => "video:" + placement;

    public static string AppOpened(string packageName) => "app:" + packageName;

    /// <summary>
    /// Adding 2 and then 3 on one day leaves a single row with 5.
    /// </summary>
    public void Add(string kind, int count = 1) => db.Execute(
        "INSERT INTO activity VALUES ($1, $2, $3, $4) ON CONFLICT DO UPDATE SET count = count + $4", userId, kind, today, count);

    /// <summary>
    /// No row for the day reads as 0.
    /// </summary>
    public int Today(string kind) =>
        (int)db.Number("SELECT count FROM activity WHERE user_id = $1 AND kind = $2 AND day = $3", userId, kind, today);

    public int Total(string kind) => (int)db.Number("SELECT SUM(count) FROM activity WHERE user_id = $1 AND kind = $2", userId, kind);
}
