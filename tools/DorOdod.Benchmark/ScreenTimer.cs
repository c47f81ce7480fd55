using System.Diagnostics;
using System.Runtime.InteropServices;
using DorOdod.Engine;
using DorOdod.Harness;

namespace DorOdod.Benchmark;

/// <summary>Times whole frames, the step and the drawing together, as the window runs them.</summary>
sealed class ScreenTimer(TestGame game, int scale)
{
    public const string Heading = """
                                      first      in motion (ms)     left alone (ms)  bytes a frame
        screen                        draw (ms)  median     99th    median     99th  drawn   still
        """;

    const int Frames = 300;

    readonly int width = Screen.Width * scale, height = Screen.Height * scale;
    readonly byte[] pixels = GC.AllocateArray<byte>(Screen.Width * Screen.Height * scale * scale * 4, pinned: true);

    public static void Print(GalleryScreen screen, int scale) =>
        Gallery.Visit(screen.Name, "en-US", game => new ScreenTimer(game, scale).Print(screen.Name, screen.Stir));

    static string Spread(List<Frame> frames)
    {
        var times = frames.Select(frame => frame.Milliseconds).Order().ToList();
        return $"{times[times.Count / 2],8:0.00} {times[times.Count * 99 / 100],8:0.00}";
    }

    static string MedianBytes(IEnumerable<Frame> frames) =>
        frames.Select(frame => frame.Bytes).Order().ToList() is [_, ..] bytes ? $"{bytes[bytes.Count / 2],7}" : $"{"-",7}";

    void Print(string name, Action<TestGame, int>? stir)
    {
        var first = Run();
        var moving = Enumerable.Range(0, Frames).Select(frame => Run(() =>
        {
            Stir(frame);
            stir?.Invoke(game, frame);
        })).ToList();
        Pointer.Release();
        game.Wait(1);
        var alone = Enumerable.Range(0, Frames).Select(_ => Run()).ToList();
        var (drawn, still) = (moving.Concat(alone).Where(frame => frame.Drew), alone.Where(frame => !frame.Drew));
        Console.WriteLine($"{name,-30}{first.Milliseconds,8:0.0} {Spread(moving)}  {Spread(alone)}{MedianBytes(drawn)} {MedianBytes(still)}");
    }

    /// <summary>Keeps the screen as busy as it gets: its opening motions play over and over, and its lists scroll up and down.</summary>
    static void Stir(int frame)
    {
        if (frame % 30 == 0)
            foreach (var animation in Scene.Root.AllBelow<Animation>().Where(animation => animation is { IsRunning: true, AutoPlay: true }))
                animation.Play();
        if (frame % 5 == 0)
            foreach (var list in Scene.Root.AllBelow<ScrollView>().Where(list => list.IsRunning))
                list.OnWheel(frame < Frames * 2 / 3 ? -1 : 1);
    }

    Frame Run(Action? before = null)
    {
        before?.Invoke();
        game.World.Time.Advance(TimeSpan.FromSeconds(TestGame.FrameTime));
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        App.Step(TestGame.FrameTime);
        var drew = Screen.Draw(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), width, height, width * 4);
        return new(Stopwatch.GetElapsedTime(started).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated, drew);
    }

    readonly record struct Frame(double Milliseconds, long Bytes, bool Drew);
}
