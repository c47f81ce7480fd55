using DorOdod.Host;

namespace DorOdod.Harness.Abuse;

/// <summary>What a random player did, for the log of a long run.</summary>
public sealed record PlayerTally(int Actions, int Runs, int Recoveries, int Levels);

/// <summary>
/// A player who does anything at all: taps whatever can be tapped, draws, waits, loses the focus, sleeps past midnight and restarts.
/// Now and then, and at the end of each run, it closes whatever is open and expects to come back to a board it can play.
/// </summary>
/// <remarks>With <paramref name="faultyServer"/>, about a fifth of all requests are spoilt in some way, and each run ends by checking that
/// nothing was left behind and that the balance agrees with the ledger once the server answers well again.</remarks>
public sealed class RandomPlayer(int seed, bool faultyServer = false)
{
    // How often the way back to the board is tried, in actions.
    const int RecoverEvery = 150;
    const int MostClosingTaps = 80;

    static readonly string[] Countries = ["US", "ID", "BR", "TH", "RU", "PH", "VN", "JP", "DE"];

    // Each run plays in a fresh copy of the program, and of this player. Objects of the system's own types are shared with the copies,
    // so the chance goes on where it was and the counts add up.
    readonly Random random = new(seed);
    readonly int[] counts = new int[4];

    /// <summary>How often each path got each fault; players that share it deal the faults in turn between them.</summary>
    public Dictionary<string, int> Spoilt { get; init; } = [];

    ref int actions => ref counts[0];

    ref int runs => ref counts[1];

    ref int recoveries => ref counts[2];

    ref int levels => ref counts[3];

    public PlayerTally Tally => new(counts[0], counts[1], counts[2], counts[3]);

    /// <summary>A machine for one seed: a country of its own, and sometimes a zone far from UTC.</summary>
    public Setup Setup() => new()
    {
        Seed = seed,
        Country = Countries[seed % Countries.Length],
        Locale = seed % 3 == 0 ? "zh-CN" : seed % 3 == 1 ? "en-US" : "th-TH",
        ZoneHours = seed % 4 == 0 ? 8 : seed % 4 == 1 ? -5 : 0,
        // Against a faulty server, the requests of the start are spoilt too.
        Boots = !faultyServer,
        Start = new DateTimeOffset(2027, 3, 10, 23, 30, 0, TimeSpan.Zero).AddHours(-random.Next(48)),
    };

    /// <summary>Plays <paramref name="total"/> actions on one data folder, restarting at random and at least every <paramref name="perRun"/>.</summary>
    public void Play(int total, int perRun = 600)
    {
        // A run that finds all played ends the scenario with a type that is the same in every copy of the program.
        try
        {
            Scenario.Run(Setup(), [.. Enumerable.Range(0, total).Select(_ => (Action<TestGame>)(game => PlayRun(game, Math.Min(perRun, total - actions))))]);
        }
        catch (OperationCanceledException) when (actions >= total)
        {
        }
    }

    void PlayRun(TestGame game, int count)
    {
        if (count <= 0)
            throw new OperationCanceledException("All played.");
        runs++;
        if (faultyServer)
        {
            game.Network.Chaos = Spoil;
            game.OpenScene().Wait(3);
            Recover(game);
        }
        var end = actions + count;
        while (actions < end)
        {
            // A restart ends the run early.
            if (!Act(game))
                break;
            actions++;
            if (actions % RecoverEvery == 0 && !faultyServer)
                Recover(game);
        }
        if (faultyServer)
            HealAndCheck(game);
        else
            Recover(game);
    }

    static readonly Fault[] Faults =
    [
        Fault.Drop, Fault.LoseAnswer, Fault.Hang, Fault.Status500, Fault.Rubbish, Fault.Refuse, Fault.NoData, Fault.NullData,
        Fault.HugeData, Fault.WrongData,
    ];

    // Every path gets every kind of fault in turn, the kind it has had least first; a path that has not had them all yet is spoilt more
    // often, so that paths asked for seldom get them all too.
    Fault? Spoil(Uri url)
    {
        var path = url.AbsolutePath;
        Fault fault;
        lock (Spoilt)
        {
            var dealt = Faults.Select(kind => Spoilt.GetValueOrDefault($"{path} {kind}")).ToArray();
            lock (random)
            {
                if (random.NextDouble() > (dealt.Min() == 0 ? 0.6 : 0.2))
                    return null;
            }
            fault = Faults[Array.IndexOf(dealt, dealt.Min())];
            Spoilt[$"{path} {fault}"] = dealt.Min() + 1;
        }
        return fault;
    }

    // The screens that a player can come to, by the ways the gallery knows to them: not the kit's and the framework's samples, the
    // developer's tools or boards of a size of their own, nor those that need a start of their own.
    static readonly GalleryScreen[] Visitable =
    [
        .. Gallery.Screens.Where(screen => screen.Setup == null && !screen.Name.StartsWith("kit-", StringComparison.Ordinal) && !screen.Name.StartsWith("framework-", StringComparison.Ordinal)
            && !screen.Name.StartsWith("road-", StringComparison.Ordinal) && !screen.Name.StartsWith("dev-", StringComparison.Ordinal) && !screen.Name.StartsWith("core-", StringComparison.Ordinal) && !screen.Name.StartsWith("play-", StringComparison.Ordinal)),
    ];

    /// <summary>
    /// Goes to a screen that random taps seldom reach, as a page deep in the reward layer, by the gallery's way to it; the way may not
    /// lead there from wherever the game is, and then the player just goes on from where it got to.
    /// </summary>
    void Visit(TestGame game)
    {
        try
        {
            Visitable[random.Next(Visitable.Length)].Open(game);
        }
        catch (Exception failure) when (failure is not GameFault)
        {
        }
    }

    /// <summary>
    /// Once every request has ended, time-outs included, no cover is left up, the way back to the board is open, and what the game shows
    /// of the balance is what the ledger says.
    /// </summary>
    public void HealAndCheck(TestGame game)
    {
        game.Network.Heal();
        game.Wait(31);
        if (game.Shown<KQLoadingView>() != null || GameUtil.Instance.loading.IsShown)
            throw new ScenarioFailure($"A loading cover was left up after {actions} actions (seed {seed}).");
        Recover(game);
        if (FrameConst.loginInfo == null || FrameConst.Switches.Balance == 0)
            return;
        PlayerInfo.InitUserScoreInfo();
        game.Wait(2);
        var (shown, kept) = (ZovOSManager.Instance.diamond, game.Account.Coins);
        if (Math.Abs(shown - kept) > 0.5)
            throw new ScenarioFailure($"The game shows {shown} coins and the ledger holds {kept} (seed {seed}, {actions} actions).");
        foreach (var purse in game.Account.Ledger.GroupBy(entry => entry.Purse))
        {
            var sum = 0L;
            foreach (var entry in purse)
            {
                sum += entry.Change;
                if (sum != entry.Balance)
                    throw new ScenarioFailure($"The ledger of {purse.Key} does not add up at {entry} (seed {seed}).");
            }
        }
    }

    /// <summary>One random action; false for a restart.</summary>
    bool Act(TestGame game)
    {
        var roll = random.NextDouble() * 100;
        switch (roll)
        {
            case < 48:
                TapSomething(game);
                break;
            case < 60:
                DrawSomething(game);
                break;
            case < 64:
                SolveIfPlaying(game);
                break;
            case < 69:
                game.TapAt(new((random.NextSingle() - 0.5f) * Screen.Width, (random.NextSingle() - 0.5f) * Screen.Height));
                break;
            case < 72:
                game.ScrollDown(ShownButton(game) ?? Scene.Root, random.Next(-6, 7));
                break;
            case < 84:
                game.Wait(random.NextDouble() < 0.9 ? 0.1f + random.NextSingle() * 2 : 5 + random.NextSingle() * 30);
                break;
            case < 88:
                NextVideo(game);
                break;
            case < 92:
                App.SetFocus(false);
                game.Wait(random.NextSingle());
                App.SetFocus(true);
                break;
            case < 94:
                App.SetPaused(true);
                game.Skip(TimeSpan.FromMinutes(random.Next(1, 90)));
                App.SetPaused(false);
                break;
            case < 95.5:
                PastMidnight(game);
                break;
            case < 96.2:
                return false;
            case < 97:
                Visit(game);
                break;
            default:
                game.Step();
                break;
        }
        return true;
    }

    /// <summary>Any control that the pointer can reach, a button most often.</summary>
    void TapSomething(TestGame game)
    {
        var targets = Reachable(game).ToList();
        if (targets.Count == 0)
        {
            game.Step();
            return;
        }
        game.TapAt(targets[random.Next(targets.Count)].ScreenRect.Centre);
    }

    Node? ShownButton(TestGame game) => Reachable(game).FirstOrDefault();

    static IEnumerable<Node> Reachable(TestGame game) => TestGame.ShownNodes()
        .Where(node => node.Get<PointerTarget>() is { } target && (target is not Button button || button.Interactable))
        .Where(game.CanReach);

    /// <summary>A wandering stroke over the board's cells, which may or may not be right.</summary>
    void DrawSomething(TestGame game)
    {
        var cells = game.Board?.listBlocks;
        if (cells is not { Count: > 0 } || !game.Board!.Node.IsShown)
        {
            game.Step();
            return;
        }
        var path = new List<int> { random.Next(cells.Count) };
        for (var step = random.Next(1, 12); step > 0; step--)
            path.Add(Math.Clamp(path[^1] + random.Next(-2, 3), 0, cells.Count - 1));
        game.Draw(path);
    }

    void SolveIfPlaying(TestGame game)
    {
        if (!IsBoardPlayable(game) || game.Board.isLevelEditor)
            return;
        try
        {
            game.SolveLevel();
            levels++;
        }
        catch (ScenarioFailure)
        {
            // Something came up over the board on the way; the player just carries on.
        }
    }

    void NextVideo(TestGame game) => game.NextAd(random.Next(6) switch
    {
        0 => AdOutcome.FailsToLoad,
        1 => AdOutcome.FailsToShow,
        2 => AdOutcome.NeverAnswers,
        _ => AdOutcome.Plays,
    });

    /// <summary>Sleeps until a few minutes after the device's next midnight.</summary>
    void PastMidnight(TestGame game)
    {
        var now = Clock.ToLocal(Clock.UtcNow);
        var next = now.Date.AddDays(1).AddMinutes(random.Next(1, 30));
        App.SetPaused(true);
        game.Skip(next - now);
        App.SetPaused(false);
    }

    /// <summary>Closes what is open until the board can be played; a state from which that fails is a fault.</summary>
    public void Recover(TestGame game)
    {
        recoveries++;
        game.NextAd(AdOutcome.Plays);
        var adWaits = 0;
        for (var tap = 0; tap < MostClosingTaps; tap++)
        {
            if (IsBoardPlayable(game))
                return;
            // A video is closed by watching it, unless it will not end.
            if (game.Shown<AdCard>() != null && adWaits++ < 20)
            {
                game.Wait(1);
                continue;
            }
            var closers = Reachable(game).Where(ClosingButtons.IsClosing).ToList();
            // A spotlight lets one thing through, and that is what a player taps, once no page stands in front of it; where what it leads
            // to only comes back to it, as a cash-out that is left, a way out of its own is tried every other time.
            if (GameUtil.Instance.guideMask is { Node.IsShown: true, target.Node: { } spotlit } mask &&
                (game.InSight(spotlit, mask.Node) || game.CanReach(spotlit)) && (closers.Count == 0 || tap % 2 == 0))
                game.TapAt(spotlit.ScreenRect.Centre).Wait(0.4f);
            else if (closers.Count > 0)
                game.TapAt(closers[^1].ScreenRect.Centre).Wait(0.4f);
            else if (tap % 4 == 1 && Reachable(game).FirstOrDefault(node => node.Get<PointerTarget>()!.TakesDrags) is { } surface)
                Rub(game, surface.ScreenRect);
            else if (tap % 4 == 3 && Reachable(game).ToList() is { Count: > 0 } any)
                game.TapAt(any[random.Next(any.Count)].ScreenRect.Centre).Wait(0.4f);
            else
                game.Wait(1.5f);
        }
        throw new ScenarioFailure($"Stuck after {actions} actions (seed {seed}): in front is " +
            string.Join(", ", Reachable(game).Take(8).Select(node => $"\"{node.Path}\"")) + "; the log ends with:\n" +
            string.Join("\n", game.Logs.TakeLast(20).Select(entry => entry.Text)));
    }

    /// <summary>Drags to and fro over a surface, as over a scratch card.</summary>
    static void Rub(TestGame game, Rect area)
    {
        var points = new List<Vector2>();
        for (var row = 0; row <= 8; row++)
            foreach (var x in row % 2 == 0 ? [area.Min.X + 4, area.Max.X - 4] : new[] { area.Max.X - 4, area.Min.X + 4 })
                points.Add(new(x, area.Min.Y + (area.Max.Y - area.Min.Y) * row / 8));
        game.Drag(points).Wait(0.4f);
    }

    /// <summary>The play window is up, the level is being played and its middle cell can be reached.</summary>
    public static bool IsBoardPlayable(TestGame game) =>
        GameManager.gameState == GameState.PLAYING && game.Board is { } board && board.Node.IsShown && board.listBlocks.Count > 0
        && game.CanReach(board.listBlocks[board.listBlocks.Count / 2].Node);
}
