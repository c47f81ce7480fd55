namespace DorOdod.Server;

/// <summary>What only the device sees: levels won, videos watched, partner apps opened. Tasks are checked against these.</summary>
internal sealed class HostReports : Feature
{
    const int MaxLevel = 1_000_000;

    public override void Map(Routes routes)
    {
        routes.Post(Service.Game + "/api/host/level", LevelWon);
        routes.Post(Service.Game + "/api/host/video", VideoWatched);
        routes.Post(Service.Game + "/api/host/open_app", AppOpened);
    }

    /// <summary>A level also counts those before it that were skipped, or won while the server was away.</summary>
    static object LevelWon(Call call)
    {
        var level = call.Data.Int("level");
        if (level is < 0 or > MaxLevel)
            throw Refusal.Malformed("level");
        call.Activity.Add(Activity.Level, Math.Max(1, level - call.Activity.Total(Activity.Level)));
        return Reply.Done;
    }

    static object VideoWatched(Call call)
    {
        call.Activity.Add(Activity.Video);
        var placement = call.Data.OptionalText("placement");
        call.Activity.Add(Activity.VideoAt(placement));
        VideoRewards.Watched(call, placement);
        return Reply.Done;
    }

    static object AppOpened(Call call)
    {
        var packageName = call.Data.Text("pkgName");
        if (!call.Config.Promotions.Apps.Values.Any(app => app.Package == packageName))
            throw Refusal.Unknown("app");
        call.Activity.Add(Activity.AppOpened(packageName));
        return Reply.Done;
    }
}
