using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace DorOdod.Engine.Tests;

public class ScreenTests
{
    // A tenth of the screen's size, so that 100 units are 10 pixels.
    const int Width = Screen.Width / 10, Height = Screen.Height / 10;

    readonly byte[] pixels = GC.AllocateArray<byte>(Width * Height * 4, pinned: true);

    /// <summary>
    /// A window that keeps pace shows what is new only once its pictures are painted, with all that changed meanwhile; a picture that
    /// takes too long is waited for in the end, as a window that does not keep pace always does.
    /// </summary>
    [Fact]
    public void AFrameWaitsForItsNewPicturesOnlyAsLongAsItMay()
    {
        // The first frame into a buffer draws it whole, and waits for nothing.
        Draw();
        var before = pixels.ToArray();
        var held = new HeldSprite(SKColors.Red);
        var page = Scene.Root.Add(new Node("page").Fill().With(new Picture { Sprite = held }));
        try
        {
            Assert.True(Draw());
            var corner = page.Add(new Node("corner").Sized(100, 100).TopLeft(0, 0).With(new Picture { Sprite = new HeldSprite(SKColors.Blue, held: false) }));
            Assert.True(Draw());
            Assert.True(Screen.IsWaitingForPictures);
            Assert.Equal(before, pixels);

            held.Release();
            DrawUntil(() => At(Width / 2, Height / 2) == (0, 0, 255));
            Assert.Equal(((255, 0, 0), false), (At(3, 3), Screen.IsWaitingForPictures));

            var slow = new HeldSprite(SKColors.Lime);
            corner.Need<Picture>().Sprite = new HeldSprite(SKColors.Lime, held: false);
            page.Add(new Node("slow").Sized(100, 100).BottomRight(0, 0).With(new Picture { Sprite = slow }));
            _ = Task.Delay(TimeSpan.FromSeconds(1), TestContext.Current.CancellationToken).ContinueWith(_ => slow.Release(), TaskScheduler.Default);
            var longest = DrawUntil(() => At(3, 3) == (0, 255, 0));
            Assert.Equal((0, 255, 0), At(Width - 3, Height - 3));
            Assert.InRange(longest, TimeSpan.FromSeconds(0.4), TimeSpan.FromSeconds(0.95));
        }
        finally
        {
            page.SetParent(null);
        }
    }

    [Fact]
    public void APictureWhosePixelsAreStillBeingCopiedWaitsWithTheRest()
    {
        Draw();
        var before = pixels.ToArray();
        var (cover, copy) = (new HeldSprite(SKColors.Red), new PixelSprite(10, 10));
        copy.CopyFrom(cover);
        var card = Scene.Root.Add(new Node("card").Fill().With(new Picture { Sprite = copy }));
        try
        {
            Assert.True(Draw());
            Assert.Equal(before, pixels);

            cover.Release();
            DrawUntil(() => At(Width / 2, Height / 2) == (0, 0, 255));
            Assert.Equal(255, copy.GetAlpha(5, 5));
        }
        finally
        {
            card.SetParent(null);
        }
    }

    (byte Blue, byte Green, byte Red) At(int x, int y) => (pixels[(y * Width + x) * 4], pixels[(y * Width + x) * 4 + 1], pixels[(y * Width + x) * 4 + 2]);

    /// <summary>Draws frame after frame until the pixels are so, and tells how long the longest frame took.</summary>
    TimeSpan DrawUntil(Func<bool> shown)
    {
        var (clock, longest) = (Stopwatch.StartNew(), TimeSpan.Zero);
        while (!shown() && clock.Elapsed < TimeSpan.FromSeconds(5))
        {
            var started = Stopwatch.GetTimestamp();
            Draw();
            longest = TimeSpan.FromTicks(Math.Max(longest.Ticks, Stopwatch.GetElapsedTime(started).Ticks));
            Thread.Sleep(5);
        }
        Assert.True(shown());
        return longest;
    }

    bool Draw() => Screen.Draw(Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), Width, Height, Width * 4, keepsPace: true);

    /// <summary>A plain colour whose painting waits until it is released.</summary>
    sealed class HeldSprite(SKColor color, bool held = true) : Sprite("held", new(100))
    {
        readonly ManualResetEventSlim released = new(!held);

        internal override bool IsElastic => true;

        public void Release() => released.Set();

        internal override void Paint(SKCanvas canvas, Vector2 size)
        {
            released.Wait();
            canvas.Clear(color);
        }
    }
}
