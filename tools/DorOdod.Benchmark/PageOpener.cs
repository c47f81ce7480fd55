using System.Collections;
using System.Diagnostics;
using System.Runtime;
using DorOdod.Engine;
using DorOdod.Harness.Abuse;

namespace DorOdod.Benchmark;

/// <summary>
/// Opens page after page in the real program, brought in by <see cref="StartupHook"/> into a game with the developer scene: each button of
/// the play window, then each button of the developer panel's lists of scenes, extensions and screens, as a player would press it. From
/// the press until the page has been still for a while it times every frame that the window shows, and prints a line for the page with
/// its worst frame; then it closes what opened.
/// </summary>
sealed class PageOpener : Component
{
    /// <summary>Set to 1, the opener joins the game.</summary>
    public const string Variable = "DORODOD_OPEN_PAGES";

    public const string PageLine = "page", DoneLine = "done";

    static readonly string[] Sections = ["DevScenes", "DevExtends", "DevScreens"];

    // A page is done with once nothing has been painted for this long, or after the longest time even if it keeps moving.
    const float StillFor = 0.6f, Longest = 2.5f, TapPause = 0.3f;

    // What opened is closed in this many taps at most.
    const int MostCloses = 12;

    readonly List<Frame> frames = [];
    Frame last = Frame.Now(default);
    bool isWatching;

    public static void Join()
    {
        if (Environment.GetEnvironmentVariable(Variable) == "1")
            Scene.Root.Add(new Node("page opener")).Add<PageOpener>();
    }

    protected override void OnStart()
    {
        App.FrameEnded += OnFrameEnded;
        Run(OpenAll());
    }

    protected override void OnDestroy() => App.FrameEnded -= OnFrameEnded;

    void OnFrameEnded(TimeSpan took)
    {
        var now = Frame.Now(took);
        if (isWatching)
            frames.Add(now - last);
        last = now;
    }

    IEnumerator OpenAll()
    {
        while (Developer == null || GameManager.gameState != GameState.PLAYING || FrameConst.loginInfo == null)
            yield return null;
        yield return UntilStill();
        Developer.Fold();
        yield return UntilStill();
        var pages = Buttons(Scene.Root, node => !node.IsWithin(Developer.Node) && LevelPlayer.CanReach(node)).ToList();
        Developer.Unfold();
        pages.AddRange(Developer.Node.Tree().Where(node => Sections.Contains(node.Name)).SelectMany(section => Buttons(section, node => node.IsShown)));
        foreach (var page in pages)
        {
            yield return Open(page);
            yield return CloseAll();
        }
        Console.WriteLine(DoneLine);
        App.Quit();
    }

    static ADController? Developer => Scene.Root.GetBelow<ADController>();

    IEnumerator Open(Node node)
    {
        var path = string.Join('/', node.Path.Split('/', StringSplitOptions.RemoveEmptyEntries));
        if (!node.IsShown || node.Get<PointerTarget>() is not { } target)
        {
            Console.WriteLine($"{PageLine} {path} gone");
            yield break;
        }
        frames.Clear();
        isWatching = true;
        target.OnClick();
        yield return UntilStill();
        isWatching = false;
        var worst = frames.MaxBy(frame => frame.Milliseconds);
        Console.WriteLine($"{PageLine} {path} {frames.Count} {frames.Count(frame => frame.Milliseconds > 50)} {worst.Milliseconds:0.0} " +
            $"{worst.Compiling:0.0} {worst.Counts.Loads} {worst.Counts.Rasters} {frames.Sum(frame => frame.Milliseconds):0}");
    }

    /// <summary>Taps what closes the frontmost page, or leads a tour on, until nothing does; then the game goes back to its play window.</summary>
    IEnumerator CloseAll()
    {
        for (var closes = 0; closes < MostCloses; closes++)
        {
            var reachable = LevelPlayer.Reachable(Developer!.Node);
            if ((LevelPlayer.WayOut(reachable) ?? reachable.LastOrDefault(node => node.Name == "next")) is not { } way)
                break;
            Pointer.Move(way.ScreenRect.Centre);
            Pointer.Press();
            yield return null;
            Pointer.Release();
            yield return Wait.Seconds(TapPause);
        }
        // Whatever has no way out that a player would take is closed as its own close button would close it.
        foreach (var view in Scene.Root.AllBelow<Component>().Where(view => view.Node.IsShown && IsPage(view.GetType())).ToList())
            view.GetType().GetMethod(nameof(SDKView<>.Destroy))!.Invoke(view, null);
        GameUtil.Instance?.HideGuideMask();

        // The game's own screens go back to the play window as its back buttons would.
        for (var closes = 0; closes < MostCloses && PanelManager.GetTopPanelName() is { } top && top != "game"; closes++)
        {
            if (PanelManager.IsInGame())
                break;
            if (PanelManager.GetTopPanelName() == PanelManager.openingWindow?.name)
                PanelManager.ShowPanel("game");
            else
                PanelManager.CloseTopPanel();
            yield return Wait.Seconds(TapPause);
        }
        Developer!.Unfold();
        yield return UntilStill();
        if (Pointer.HitsAt(default).FirstOrDefault() is { } front && !front.IsWithin(Developer.Node))
            Console.Error.WriteLine($"Left open: {front.Path}");
    }

    /// <summary>Waits until nothing has been painted for a while, or for the longest time.</summary>
    IEnumerator UntilStill()
    {
        var clock = Stopwatch.StartNew();
        var (painted, since) = (Screen.Counts.Pixels, 0.0);
        while (clock.Elapsed.TotalSeconds - since < StillFor && clock.Elapsed.TotalSeconds < Longest)
        {
            yield return null;
            if (Screen.Counts.Pixels != painted)
                (painted, since) = (Screen.Counts.Pixels, clock.Elapsed.TotalSeconds);
        }
    }

    static bool IsPage(Type? type) => type != null && (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SDKView<>) || IsPage(type.BaseType));

    static IEnumerable<Node> Buttons(Node below, Func<Node, bool> which) =>
        below.Tree().Where(node => node.Get<PointerTarget>() is Button { Interactable: true } && !ClosingButtons.IsClosing(node) && which(node));

    /// <param name="Compiling">The time that the main thread spent compiling code.</param>
    readonly record struct Frame(double Milliseconds, double Compiling, DrawCounts Counts)
    {
        public static Frame Now(TimeSpan took) =>
            new(took.TotalMilliseconds, JitInfo.GetCompilationTime(currentThread: true).TotalMilliseconds, Screen.Counts);

        public static Frame operator -(Frame now, Frame before) => new(now.Milliseconds, now.Compiling - before.Compiling, now.Counts - before.Counts);
    }
}
