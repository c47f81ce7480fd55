using System.Diagnostics;
using System.Numerics;
using DorOdod.Engine;
using DorOdod.Harness.Abuse;

namespace DorOdod.Benchmark;

/// <summary>
/// A player inside the real program, brought in by <see cref="StartupHook"/>: whenever the board can be played it drags the pointer
/// along the level's solution, and otherwise it taps whatever closes or goes on from what stands in front. It prints a line for each
/// level won, with the size of the managed heap.
/// </summary>
sealed class LevelPlayer : Component
{
    /// <summary>How many levels to play; the player joins a game that has this variable.</summary>
    public const string LevelsVariable = "DORODOD_PLAY_LEVELS";

    public const string ReadyLine = "ready", WonLine = "won";

    // The stroke moves on by this many cells a frame; the pointer passes through each on the way.
    const int CellsPerFrame = 5;

    // A button rests a little after a click, and a page takes a moment to come up.
    const double TapPause = 0.3;

    // After this long with nothing to close and no board to play, anything that can be tapped is tried in turn: a guide's own button,
    // a page that opened by itself. Longer than a video's countdown, which only waits.
    const double IdleAfter = 5;

    // After this long without a level won, what stands in front is told once.
    const double StuckAfter = 60;

    readonly Stopwatch clock = Stopwatch.StartNew();
    Queue<Vector2>? stroke;
    bool isTapping, isReady, toldStuck;
    double nextTap, lastWin, lastAction;
    int won, tries;
    GameState lastState;

    public static void Join()
    {
        if (Environment.GetEnvironmentVariable(LevelsVariable) is { Length: > 0 })
            Scene.Root.Add(new Node("level player")).Add<LevelPlayer>();
    }

    static double Seconds(Stopwatch clock) => clock.Elapsed.TotalSeconds;

    protected override void OnFrame()
    {
        var now = Seconds(clock);
        var state = GameManager.gameState;
        if (state == GameState.WIN && lastState != GameState.WIN)
        {
            won++;
            (lastWin, toldStuck) = (now, false);
            Console.WriteLine($"{WonLine} {won} {GameManager.currentLevel} {GC.GetGCMemoryInfo().HeapSizeBytes} {GC.GetTotalMemory(false)}");
        }
        lastState = state;

        if (isTapping)
        {
            Pointer.Release();
            (isTapping, nextTap) = (false, now + TapPause);
        }
        else if (stroke != null)
            Draw(now);
        else if (now >= nextTap && DorOdodGameplayControl.instance is { } board && IsPlayable(board))
            StartStroke(board);
        else if (now >= nextTap)
            CloseSomething(now);
    }

    void Draw(double now)
    {
        for (var step = 0; step < CellsPerFrame && stroke!.Count > 0 && GameManager.gameState == GameState.PLAYING; step++)
        {
            Pointer.Move(stroke.Dequeue());
            Pointer.Press();
        }
        if (stroke!.Count == 0 || GameManager.gameState != GameState.PLAYING)
        {
            Pointer.Release();
            (stroke, nextTap) = (null, now + TapPause);
        }
    }

    /// <summary>Presses on the last cell of the stroke that is right so far, which cuts off what follows it, and goes on from there.</summary>
    void StartStroke(DorOdodGameplayControl board)
    {
        if (!isReady)
        {
            isReady = true;
            lastWin = Seconds(clock);
            Console.WriteLine(ReadyLine);
        }
        var solution = board.hintList;
        var right = board.Stroke.Zip(solution).TakeWhile(pair => pair.First == pair.Second).Count();
        stroke = new(solution.Skip(Math.Max(right - 1, 0)).Select(cell => cell.Node.ScreenPosition));
        Pointer.Move(stroke.Dequeue());
        Pointer.Press();
        lastAction = Seconds(clock);
    }

    void CloseSomething(double now)
    {
        var reachable = Reachable(Node);
        if (now - lastWin > StuckAfter && isReady && !toldStuck)
        {
            toldStuck = true;
            Console.Error.WriteLine($"No level won for {StuckAfter} s; in front: " + string.Join(", ", reachable.Take(8).Select(node => $"\"{node.Path}\"")));
        }
        if (WayOut(reachable) is { } way)
            Tap(way);
        else if (now - lastAction > IdleAfter && reachable.Count > 0)
            Tap(reachable[tries++ % reachable.Count]);
        else
            nextTap = now + TapPause;
    }

    /// <summary>What the pointer can reach and press now, outside <paramref name="except"/>, back to front.</summary>
    public static List<Node> Reachable(Node except) => [.. Scene.Root.Tree().Where(node => node.IsShown && !node.IsWithin(except) &&
        node.Get<PointerTarget>() is { } target && (target is not Button button || button.Interactable) && CanReach(node))];

    /// <summary>What a player taps to be rid of what stands in front, or null when nothing in <paramref name="reachable"/> closes it.</summary>
    public static Node? WayOut(List<Node> reachable)
    {
        // A spotlight lets one thing through, and that is what a player taps once no page stands in front of it.
        if (GameUtil.Instance?.guideMask is { Node.IsShown: true, target.Node: { } spotlit } mask &&
            (CanReach(spotlit) || Pointer.HitsAt(spotlit.ScreenRect.Centre).FirstOrDefault()?.IsWithin(mask.Node) == true))
            return spotlit;
        return reachable.LastOrDefault(ClosingButtons.IsClosing);
    }

    void Tap(Node node)
    {
        Pointer.Move(node.ScreenRect.Centre);
        Pointer.Press();
        isTapping = true;
        lastAction = Seconds(clock);
    }

    static bool IsPlayable(DorOdodGameplayControl board) =>
        GameManager.gameState == GameState.PLAYING && board.Node.IsShown && !board.isLevelEditor && board.hintList.Count > 0 &&
        board.listBlocks.Count > 0 && CanReach(board.hintList[0].Node) && CanReach(board.listBlocks[board.listBlocks.Count / 2].Node);

    public static bool CanReach(Node node) => node.IsShown && Pointer.HitsAt(node.ScreenRect.Centre).FirstOrDefault()?.IsWithin(node) == true;
}
