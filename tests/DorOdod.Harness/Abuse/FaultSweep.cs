using DorOdod.Harness.Screens;

namespace DorOdod.Harness.Abuse;

/// <summary>What one fault to one path did: nothing wrong, or what went wrong.</summary>
public sealed record SweptFault(string Path, Fault Fault, string Screen, bool Asked, string? Failure);

/// <summary>
/// Deals every kind of fault to every path that the game asks its server for, one path and one kind at a time. The ways to the paths
/// are the gallery's ways to its screens, and then a few of its own to what lies past a screen: each way is first taken with a good
/// server, to learn what it asks for, and then for each path and kind the first way that asked for it is taken again with that path
/// spoilt, from the game's start on. Afterwards no cover may be left up, the way back to the board must be open, and the balance must
/// agree with the ledger once the server answers well again.
/// </summary>
public static class FaultSweep
{
    // The folders whose files are all answered alike count as one path.
    static readonly string[] Folders = ["/pictures/", "/apps/", "/t/", "/i/", "/cm/"];

    public static readonly Fault[] Kinds = Enum.GetValues<Fault>();

    /// <summary>The path of a request, with a file in one of the folders standing for its folder.</summary>
    public static string PathOf(Uri url) =>
        Folders.FirstOrDefault(folder => url.AbsolutePath.StartsWith(folder, StringComparison.Ordinal)) ?? url.AbsolutePath;

    // The samples of the kit, the framework and the guides, and the bare covers, which stand for nothing a player comes to; the rating
    // page among the guides' screens is a player's.
    static readonly string[] Samples = ["kit-", "framework-", "road-", "core-"];

    /// <summary>
    /// The ways to the paths that no screen of the gallery asks for: a claim, a cash-out, a visit or a button past a screen, and last
    /// the developer scene's buttons, which alone ask for some paths.
    /// </summary>
    public static readonly GalleryScreen[] Ways =
    [
        new("offers-claim", game => OfferScreens.Visited(game).Tap(OfferScreens.TaskLine(game, 0).Need("btn")).Wait(0.5f),
            OfferScreens.Coins),
        new("newcomer-claim", game => NewcomerScreens.Plan(game).Tap("item1/getBtn").Wait(0.5f), NewcomerScreens.Running),
        new("friends-invite-task-cash-out",
            game => FriendScreens.InviteTask(FriendScreens.WithFriends(game, 14)).Tap("withdraw").Wait(0.6f), FriendScreens.Regular),
        new("draw-shop-visit", game => DrawScreens.Draw(game).Tap(game.Shown<KQLuckyDrawPhoneView>()!.luckyDrawTaskItems[0].redeemButton)
            .ReturnFromPartner(), DrawScreens.Toured),
        // The panel's achievement entrance is never switched on, so what its tap does is called.
        new("dev-achievement", game => DevScreens.Panel(game).Open(game.Shown<ADController>()!.OpenAchievement), DevScreens.Developer),
        new("dev-game-coins", game => DevScreens.Panel(game).Tap("AddCurrencyCoin").Wait(1), DevScreens.Developer),
        new("dev-country", game => DevScreens.Panel(game).Type("countryInput", "ID").Tap("ChangeCountryCode").Wait(2),
            DevScreens.Developer),
        new("dev-attribution", game => DevScreens.Panel(game).Tap("UploadTransformInfo").Wait(1), DevScreens.Developer),

        // The coin service is asked by the device side, through the same network in a test, for the game's accounts.
        .. ((string[])["GetCoinConfigList", "GetUserCoinInfo", "GenerateCoinSysCode", "GetUserCoinInfoSysCode", "AddUserScore", "SubUserScore"])
            .Select(button => new GalleryScreen($"dev-coins-{button}", game => DevScreens.Panel(game).Tap(button).Wait(1), DevScreens.Developer)),
    ];

    /// <summary>
    /// The screens whose ways are a player's, and last the developer scene's, which alone asks for some paths; then the sweep's own
    /// ways.
    /// </summary>
    public static IEnumerable<GalleryScreen> Screens =>
    [
        .. Gallery.Screens.Where(screen => screen.Name == "road-rate" || !Samples.Any(screen.Name.StartsWith))
            .OrderBy(screen => screen.Name.StartsWith("dev-", StringComparison.Ordinal)),
        .. Ways,
    ];

    /// <summary>Deals a fault on the way to a screen of the gallery, or along a way of the sweep's own, by its name.</summary>
    public static SweptFault Deal(string screen, string path, Fault fault) =>
        Deal(Gallery.Screens.Concat(Ways).Single(each => each.Name == screen), path, fault, seed: 1);

    /// <summary>The paths that going to a screen asks for, in the order first asked.</summary>
    public static List<string> Learn(GalleryScreen screen)
    {
        var paths = new List<string>();
        Scenario.Run(screen.Setup ?? new(), game =>
        {
            try
            {
                screen.Open(game);
                game.Wait(2);
            }
            catch (ScenarioFailure)
            {
            }
            foreach (var request in game.Network.Requests)
                if (!paths.Contains(PathOf(request.Url)))
                    paths.Add(PathOf(request.Url));
        });
        return paths;
    }

    /// <summary>Goes to a screen with every request to one path spoilt in one way, and checks what is left once the server is well again.</summary>
    public static SweptFault Deal(GalleryScreen screen, string path, Fault fault, int seed)
    {
        var asked = new List<bool>();
        var setup = (screen.Setup ?? new()) with { Seed = seed, Boots = false };
        try
        {
            Scenario.Run(setup, game =>
            {
                game.Network.Chaos = url => PathOf(url) == path ? fault : null;
                try
                {
                    if (screen.Setup?.Boots ?? true)
                        game.Boot();
                    screen.Open(game);
                    game.Wait(2);
                }
                catch (ScenarioFailure)
                {
                }
                asked.Add(game.Network.Requests.Any(request => PathOf(request.Url) == path));
                new RandomPlayer(seed, faultyServer: true).HealAndCheck(game);
            });
            return new(path, fault, screen.Name, asked is [true], null);
        }
        catch (Exception failure)
        {
            return new(path, fault, screen.Name, asked is [true], failure.ToString());
        }
    }

    /// <summary>
    /// Learns the paths of the screens, then deals each kind of fault to each path that <paramref name="chosen"/> lets through, on
    /// <paramref name="threads"/> threads; <paramref name="done"/> hears of each as it ends.
    /// </summary>
    public static List<SweptFault> Run(Func<string, bool> chosen, int threads, Action<SweptFault>? done = null)
    {
        var learnt = new System.Collections.Concurrent.ConcurrentDictionary<string, List<string>>();
        Parallel.ForEach(Screens, new ParallelOptions { MaxDegreeOfParallelism = threads }, screen => learnt[screen.Name] = Learn(screen));

        // Each path is reached by the first screen in the gallery's order that asks for it, and otherwise by the first of the ways.
        var ways = new Dictionary<string, GalleryScreen>();
        foreach (var screen in Screens)
            foreach (var path in learnt[screen.Name])
                if (chosen(path))
                    ways.TryAdd(path, screen);
        var results = new System.Collections.Concurrent.ConcurrentBag<SweptFault>();
        var jobs = ways.SelectMany(way => Kinds.Select(fault => (Path: way.Key, Screen: way.Value, Fault: fault))).ToList();
        Parallel.ForEach(jobs, new ParallelOptions { MaxDegreeOfParallelism = threads }, job =>
        {
            var result = Deal(job.Screen, job.Path, job.Fault, seed: jobs.IndexOf(job));
            results.Add(result);
            done?.Invoke(result);
        });
        return [.. results.OrderBy(result => result.Path).ThenBy(result => result.Fault)];
    }
}
