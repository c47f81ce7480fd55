namespace DorOdod.Server;

/// <summary>The sample friends, and what the three invitation programmes pay for them.</summary>
public sealed class FriendsConfig
{
    /// <summary>A friend counts for the invitation pot and for cash after watching this many videos.</summary>
    public required int VideosToCount { get; set; }

    public required int MaxVideos { get; set; }
    public required int CoinsPerVideo { get; set; }
    public required int CoinsPerFriend { get; set; }
    public required int CashPerFriend { get; set; }
    public required int MinCash { get; set; }

    /// <summary>The invite task pays its coins, as cash, for every so many invitations.</summary>
    public required int TaskTarget { get; set; }

    public required int TaskCoins { get; set; }
}

/// <summary>An invented friend, whose id says so.</summary>
internal sealed record Friend(string UserId, int InvitedOn, int Videos);

/// <summary>There are no real friends on one machine: each invitation shared brings a sample one, who plays as time passes.</summary>
internal sealed class Friends : Feature
{
    // Six digits, as a player's own id, but from a range that the accounts of this server never reach. The step is prime to the
    // range, so each row has an id of its own, and the ids do not count up one by one as test data would.
    const long IdBase = 200_000, IdRange = 800_000, IdStep = 7919;
    const int LeastZeal = 3;
    const int ZealSteps = 5;

    public override string Tables => """
        CREATE TABLE IF NOT EXISTS friends (id INTEGER PRIMARY KEY, user_id INTEGER NOT NULL, invited_at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS friends_by_user ON friends (user_id);
        """;

    public override void Map(Routes routes) => routes.Post(Service.Game + "/api/host/share", Invite);

    /// <summary>Newest first.</summary>
    public static List<Friend> Of(Call call) => call.Db.Rows(
        row => new Friend(IdOf(row.GetInt64(0)), call.Now.DayOf(row.GetInt64(1)), VideosOf(call, row.GetInt64(0), row.GetInt64(1))),
        "SELECT id, invited_at FROM friends WHERE user_id = $1 ORDER BY id DESC", call.UserId);

    public static int Counted(Call call, List<Friend> friends) => friends.Count(friend => Counts(call, friend));

    public static bool Counts(Call call, Friend friend) => friend.Videos >= call.Config.Friends.VideosToCount;

    public static int InvitedYesterday(Call call, List<Friend> friends) => friends.Count(friend => friend.InvitedOn == call.Now.Day - 1);

    static string IdOf(long row) => $"{IdBase + row * IdStep % IdRange}";

    /// <summary>Eager at first and slower later: three videos within three minutes, some eighty in a day.</summary>
    static int VideosOf(Call call, long row, long invitedAt)
    {
        var minutes = Math.Max(0, call.Now.Seconds - invitedAt) / 60.0;
        var zeal = LeastZeal + row * 2 % ZealSteps;
        return (int)Math.Min(call.Config.Friends.MaxVideos, Math.Sqrt(minutes * zeal));
    }

    public static object Invite(Call call)
    {
        call.Activity.Add(Activity.Invitation);
        var row = call.Db.Number("INSERT INTO friends (user_id, invited_at) VALUES ($1, $2) RETURNING id", call.UserId, call.Now.Seconds);
        return new { userId = IdOf(row) };
    }
}
