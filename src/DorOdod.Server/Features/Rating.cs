namespace DorOdod.Server;

/// <summary>When the game may ask for a rating. Limits of -1 mean none.</summary>
public sealed class RatingConfig
{
    public required bool On { get; set; }
    public required string StoreId { get; set; }

    /// <summary>Version codes joined by commas; empty for every version.</summary>
    public required string Versions { get; set; }

    public required int DayLimit { get; set; }
    public required int TotalLimit { get; set; }
}

/// <summary>The wording and the limits of the rating pop-up.</summary>
internal sealed class Rating : Feature
{
    public override void Map(Routes routes) => routes.Post(Service.Common + "/api/score/getByPrdId", Describe);

    static object Describe(Call call)
    {
        var config = call.Config.Rating;
        return new
        {
            prdId = config.StoreId,
            appleId = config.StoreId,
            title = call.Text("rating.title"),
            content = call.Text("rating.content"),
            versionLimit = config.Versions,
            dayLimit = config.DayLimit,
            totalLimit = config.TotalLimit,
            status = Json.Flag(config.On),
        };
    }
}
