using System.Diagnostics;
using System.Runtime;
using System.Runtime.InteropServices;
using DorOdod.Engine;
using DorOdod.Harness;

namespace DorOdod.Benchmark;

/// <summary>Times whole frames, the step and the drawing together, as the window runs them.</summary>
/// <param name="listsFrames">Whether each frame is printed as it is timed.</param>
sealed class ScreenTimer(TestGame game, int scale, bool listsFrames)
{
    public const string Heading = """
                                      first      in motion (ms)                          processors (ms)    left alone (ms)  bytes a frame  in motion: pixels a frame  pictures
        screen                        draw (ms)  median     99th    worst  compiling   median     99th    median     99th  drawn   still   median     99th  stamps   made  read
        """;

    const int Frames = 300;

    readonly int width = Screen.Width * scale, height = Screen.Height * scale;
    readonly byte[] pixels = GC.AllocateArray<byte>(Screen.Width * Screen.Height * scale * scale * 4, pinned: true);

    // The screen is visited in a fresh copy of the game, which is handed only plain values.
    public static void Print(GalleryScreen screen, int scale, bool listsFrames) =>
        Gallery.Visit(screen.Name, "en-US", game => new ScreenTimer(game, scale, listsFrames).Print(screen.Name, screen.Stir));

    static string Spread(List<Frame> frames)
    {
        var times = frames.Select(frame => frame.Milliseconds).Order().ToList();
        return $"{times[times.Count / 2],8:0.00} {times[times.Count * 99 / 100],8:0.00}";
    }

    static string Working(List<Frame> frames)
    {
        var times = frames.Select(frame => frame.Working).Order().ToList();
        return $"{times[times.Count / 2],8:0.0} {times[times.Count * 99 / 100],8:0.0}";
    }

    static string Worst(List<Frame> frames) =>
        frames.MaxBy(frame => frame.Milliseconds) is var worst ? $"{worst.Milliseconds,8:0.0} {worst.Compiling,10:0.0}" : "";

    /// <summary>What was painted in motion: pixels and stamps a frame, and the pictures made and read in all.</summary>
    static string Work(List<Frame> frames)
    {
        var pixels = frames.Select(frame => frame.Counts.Pixels).Order().ToList();
        var stamps = frames.Select(frame => frame.Counts.Stamps).Order().ToList();
        return $"{pixels[pixels.Count / 2],8} {pixels[pixels.Count * 99 / 100],8} {stamps[stamps.Count / 2],7} {frames.Sum(frame => frame.Counts.Rasters),6} {frames.Sum(frame => frame.Counts.Loads),5}";
    }

    static string MedianBytes(IEnumerable<Frame> frames) =>
        frames.Select(frame => frame.Bytes).Order().ToList() is [_, ..] bytes ? $"{bytes[bytes.Count / 2],7}" : $"{"-",7}";

    void Print(string name, Action<TestGame, int>? stir)
    {
        var first = Run();
        Frame Moved(int frame) => Run(() =>
        {
            if (stir == null)
                Stir(frame);
            else
                stir(game, frame);
        });

        // The motion is played once before it is timed, so that its code is compiled, as the published game's is ahead of time, and its
        // pictures are painted; what that costs when a page first opens is for --first-open to tell.
        for (var frame = 0; frame < Frames; frame++)
            Moved(frame);
        var moving = Enumerable.Range(0, Frames).Select(Moved).ToList();
        Pointer.Release();
        game.Wait(1);
        var alone = Enumerable.Range(0, Frames).Select(_ => Run()).ToList();
        var (drawn, still) = (moving.Concat(alone).Where(frame => frame.Drew), alone.Where(frame => !frame.Drew));
        Console.WriteLine($"{name,-30}{first.Milliseconds,8:0.0} {Spread(moving)} {Worst(moving)} {Working(moving)}  {Spread(alone)}{MedianBytes(drawn)} {MedianBytes(still)} {Work(moving)}");
    }

    /// <summary>
    /// Keeps a screen that has no motion of its own to time as busy as it gets: the opening motions of its frontmost page play over and
    /// over, and its lists scroll up and down. The pages below stay as they are, as they do when a page opens over them.
    /// </summary>
    static void Stir(int frame)
    {
        if (frame % 30 == 0)
            foreach (var animation in FrontPage().AllBelow<Animation>().Where(animation => animation is { IsRunning: true, AutoPlay: true }))
                animation.Play();
        if (frame % 5 == 0)
            foreach (var list in Scene.Root.AllBelow<ScrollView>().Where(list => list.IsRunning))
                list.OnWheel(frame < Frames * 2 / 3 ? -1 : 1);
    }

    /// <summary>The page with the highest drawing order that has opening motions, or the whole scene when no page has an order.</summary>
    static Node FrontPage()
    {
        static Node? PageOf(Node node) => node.Order != null ? node : node.Parent is { } parent ? PageOf(parent) : null;
        return Scene.Root.AllBelow<Animation>().Where(animation => animation is { IsRunning: true, AutoPlay: true })
            .Select(animation => PageOf(animation.Node)).OfType<Node>().MaxBy(page => page.Order) ?? Scene.Root;
    }

    Frame Run(Action? before = null)
    {
        before?.Invoke();
        game.World.Time.Advance(TimeSpan.FromSeconds(TestGame.FrameTime));
        var (started, allocated, counts) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread(), Screen.Counts);
        var (compiled, worked) = (JitInfo.GetCompilationTime(), Process.TotalProcessorTime);
        App.Step(TestGame.FrameTime);
        var stepped = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        var drew = Screen.Draw(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), width, height, width * 4);
        var frame = new Frame(Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated, drew,
            Screen.Counts - counts, (JitInfo.GetCompilationTime() - compiled).TotalMilliseconds, (Process.TotalProcessorTime - worked).TotalMilliseconds);
        if (listsFrames)
            Console.WriteLine($"  frame {frames++,3} {frame.Milliseconds,7:0.00} ms, step {stepped,6:0.00}, compiling {frame.Compiling,6:0.0}, working {frame.Working,6:0.0}: {frame.Counts}");
        return frame;
    }

    int frames;

    static readonly Process Process = Process.GetCurrentProcess();

    /// <param name="Compiling">The time that all threads spent compiling code during the frame.</param>
    /// <param name="Working">The processor time that all threads took, which other programs on the machine disturb far less than the time taken.</param>
    readonly record struct Frame(double Milliseconds, long Bytes, bool Drew, DrawCounts Counts, double Compiling, double Working);
}
