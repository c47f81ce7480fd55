/*
 * Builds the wall afresh on each request from configuration, activity totals and recorded claims;
 * progress itself is not stored. TasksOf turns an app's visits into task progress, and both the
 * listing and a claim read it, so what is shown and what is paid rest on the same figures. A take
 * runs through Claim, which checks and marks the task, after which the caller credits its coins to
 * the purse for the configured mode. Cash gathered on the wall leaves through the cash-out that
 * Map registers.
 */
namespace DorOdod.Server;

/// <summary>The offer wall: which invented apps it lists, and the tasks that each of them has.</summary>
public sealed class OfferWallConfig
{
    /// <summary>Whether rewards collect as cash on the wall, rather than going to the balance as coins.</summary>
    public required bool Cash { get; set; }

    /// <summary>
    /// Counted in coins, and passed to the ledger as the minimum for emptying the wall's cash; the
    /// game is shown its cash value.
    /// </summary>
    public required int MinCoins { get; set; }
    /// <summary>
    /// Each id must be a key in the promotion config's apps, which are indexed without a check, and
    /// must occur once, since Describe makes it a dictionary key.
    /// </summary>
    public required List<string> Offers { get; set; }

    /// <summary>Apps shown as plain link banners, with their places in the list.</summary>
    public required Dictionary<string, int> Banners { get; set; }

    /// <summary>How far the player gets in an app each time it is opened.</summary>
    public required int LevelsPerVisit { get; set; }

    /// <summary>How far each visit pushes an offer down the list.</summary>
    public required int VisitWeight { get; set; }

    /// <summary>
    /// A task's id is its position plus one, and claims are stored under that id. Inserting or
    /// reordering tasks would therefore attach old claims to different tasks; adding at the end
    /// keeps them right.
    /// </summary>
    public required List<OfferTask> Tasks { get; set; }
}

/// <summary>Reaching a level in the app; level 0 is installing it.</summary>
public sealed class OfferTask
{
    public required int Level { get; set; }
    public required int Coins { get; set; }
    public bool Video { get; set; }
}

/// <summary>Tasks in invented partner apps, which advance each time the Host opens the app.</summary>
internal sealed class OfferWall : Feature
{
    const string Business = "coin_wall";
    const int CashType = 1;
    const int CoinType = 2;

    public override void Map(Routes routes)
    {
        routes.Post(Service.Game + "/api/coin_wall", Describe);
        routes.Post(Service.Game + "/api/coin_wall/take", TakeCoins);
        routes.Post(Service.Game + "/api/coin_wall/take_withdraw_coin", TakeCash);
        routes.CashOuts.Add(Business, (call, _) => call.Ledger.Empty(Purse.OfferWallCash, call.Config.OfferWall.MinCoins, Business));
    }

    public static int Installed(Call call) => call.Config.OfferWall.Offers.Count(appId => Visits(call, appId) > 0);

    static int Visits(Call call, string appId) => call.Activity.Total(Activity.AppOpened(call.Config.Promotions.Apps[appId].Package));

    /// <summary>
    /// The second task of app "x" is claimed under "coin_wall:x:2", so the same task in two apps is
    /// claimed separately.
    /// </summary>
    static string ClaimOf(string appId, int taskId) => $"{Business}:{appId}:{taskId}";

    static object Describe(Call call)
    {
        var config = call.Config.OfferWall;
        if (call.Data.OptionalText("gaid").Length == 0)
            throw Refusal.NotOffered();

        return new
        {
            withdrawItems = config.Offers.Select((appId, index) => Offer(call, appId, index)),
            weight = config.VisitWeight,
            prdIdAdNumMap = config.Offers.ToDictionary(appId => appId, appId => Visits(call, appId)),
            otherCoinWallItems = config.Banners.Select(banner => new
            {
                index = banner.Value,
                image = Promotions.BannerOf(call, banner.Key),
                type = "BirchMole",
                url = Promotions.BannerLinkTo(call, banner.Key),
            }),
            rewardType = config.Cash ? CashType : CoinType,
            amount = call.Cash(call.Ledger.Balance(Purse.OfferWallCash)),
            totalAmount = call.Cash(CashOuts.CoinsPaidBy(call, Business)),
            minAmount = call.Cash(config.MinCoins),
        };
    }

    static object Offer(Call call, string appId, int index)
    {
        var app = call.Config.Promotions.Apps[appId];
        return new
        {
            index,
            id = index + 1,
            prdId = appId,
            image = call.Picture(app.Banner),
            homeImage = call.Picture(app.Poster),
            tasks = TasksOf(call, appId),
            mediaSource = Promotions.MediaSource,
            pkgName = app.Package,
            clsName = app.Package + ".Main",
            oneLinkUrl = Promotions.LinkTo(call, appId),
            invitedType = Json.Flag(Visits(call, appId) > 0),
        };
    }

    static IEnumerable<TaskProgress> TasksOf(Call call, string appId)
    {
        var config = call.Config.OfferWall;
        var visits = Visits(call, appId);
        // With 3 visits and 5 levels per visit the level is 15, so a task for level 20 stands at
        // 15 of 20, and one for level 10 at 10 of 10.
        var level = visits * config.LevelsPerVisit;
        return config.Tasks.Select((task, index) =>
        {
            // Installing counts as a target of 1 that the first visit meets, because a target of 0
            // would be met before the app was opened.
            var progress = task.Level == 0
                ? new TaskProgress("install", call.Text("offer.install", call.Config.Promotions.Apps[appId].Name), 1, Math.Min(1, visits))
                : new TaskProgress("level", call.Text("offer.level", task.Level), task.Level, Math.Min(task.Level, level));
            // The amount here is for display, as cash or coins by mode; Claim pays from the
            // configured coins instead.
            return progress with
            {
                id = index + 1,
                amount = config.Cash ? call.Cash(task.Coins) : task.Coins,
                video = Json.Flag(task.Video),
                taked = Json.Flag(call.Claims.Has(ClaimOf(appId, index + 1))),
            };
        });
    }

    static object TakeCoins(Call call)
    {
        var addCoin = Claim(call, asCash: false);
        return new { addCoin, coin = call.Ledger.Credit(Purse.Coins, addCoin, Business) };
    }

    static object TakeCash(Call call)
    {
        var coins = Claim(call, asCash: true);
        return new { takeAmount = call.Cash(coins), amount = call.Cash(call.Ledger.Credit(Purse.OfferWallCash, coins, Business)) };
    }

    /// <summary>
    /// Returns the task's coins without crediting them, which is left to the caller. Backend runs
    /// the whole call in one transaction, so a failed credit also undoes the claim.
    /// </summary>
    static int Claim(Call call, bool asCash)
    {
        var config = call.Config.OfferWall;
        var appId = call.Data.Text("prdId");
        var taskId = call.Data.Int("taskId");
        call.Require(Business);
        // Only the take route that matches the wall's mode pays, so a task cannot be taken as
        // coins on a cash wall or the reverse.
        if (config.Cash != asCash || !config.Offers.Contains(appId))
            throw Refusal.NotOffered();

        // Finding the task by id also proves that taskId lies between 1 and the number of tasks,
        // which the index in the return below relies on.
        var task = TasksOf(call, appId).FirstOrDefault(task => task.id == taskId) ?? throw Refusal.Unknown("task");
        if (!task.IsDone)
            throw Refusal.TaskUndone();
        call.Claims.Take(ClaimOf(appId, taskId), Refusal.NothingToTake);
        return config.Tasks[taskId - 1].Coins;
    }
}
