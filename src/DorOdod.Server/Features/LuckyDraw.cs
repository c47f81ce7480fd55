using System.Text.Json.Serialization;

namespace DorOdod.Server;

/// <summary>The lucky draw's table. Another title starts a new activity on every device.</summary>
public sealed class LuckyDrawConfig
{
    public required string Title { get; set; }

    /// <summary>Whether a visit to the shop partner is offered as a task.</summary>
    public required bool ShopVisit { get; set; }

    public required List<LuckyDrawCell> Cells { get; set; }
}

/// <summary>One cell of the table: its prize, how many of it, and its chance.</summary>
public sealed class LuckyDrawCell
{
    public required LuckyDrawPrize Prize { get; set; }
    public int Count { get; set; }
    public required int Weight { get; set; }
}

/// <summary>The numbers are the game's.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<LuckyDrawPrize>))]
public enum LuckyDrawPrize
{
    Keys = 0,
    PhonePieces = 1,
    ShopPieces = 2,
    Nothing = 3,
}

/// <summary>The table of the lucky draw. The draws themselves happen on the device, and no prize can be redeemed.</summary>
internal sealed class LuckyDraw : Feature
{
    const string PhonePicture = "prize_phone.png";
    const string ShopPicture = "card_market.png";

    public override string Tables => """
        CREATE TABLE IF NOT EXISTS lucky_draw_languages (user_id INTEGER PRIMARY KEY, language TEXT NOT NULL);
        """;

    public override void Map(Routes routes) => routes.GameConfigs.Add("lucky_draw", Describe);

    static object Describe(Call call) => new
    {
        title = Title(call),
        phoneTitle = call.Text("draw.phone"),
        phoneIcon = call.Picture(PhonePicture),
        lazadaTitle = call.Text("draw.voucher"),
        lazadaIcon = call.Picture(ShopPicture),
        showLazada = Json.Flag(call.Config.LuckyDraw.ShopVisit),
        lotteryProbabilities = call.Config.LuckyDraw.Cells.Select((cell, index) => new
        {
            Id = index + 1,
            Icon = call.Picture(PictureOf(cell.Prize)),
            Des = cell.Prize == LuckyDrawPrize.Nothing ? call.Text("draw.nothing") : $"x{cell.Count}",
            RewardType = (int)cell.Prize,
            RewardCount = cell.Count,
            Chance = cell.Weight,
        }),
    };

    /// <summary>The device throws its pieces away when the title changes, so it stays in the language first asked for.</summary>
    static string Title(Call call)
    {
        call.Db.Execute("INSERT OR IGNORE INTO lucky_draw_languages VALUES ($1, $2)", call.UserId, call.Language);
        var language = call.Db.Text("SELECT language FROM lucky_draw_languages WHERE user_id = $1", call.UserId)!;
        return Texts.Get(call.Config.LuckyDraw.Title, language);
    }

    static string PictureOf(LuckyDrawPrize prize) => prize switch
    {
        LuckyDrawPrize.Keys => "prize_key.png",
        LuckyDrawPrize.PhonePieces => "prize_piece.png",
        LuckyDrawPrize.ShopPieces => ShopPicture,
        _ => "prize_thanks.png",
    };
}
