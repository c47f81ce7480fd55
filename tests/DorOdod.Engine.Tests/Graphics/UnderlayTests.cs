using System.Runtime.InteropServices;

namespace DorOdod.Engine.Tests;

public class UnderlayTests
{
    internal const int Width = 480, Height = 600;

    internal static readonly Rect Everything = new(default, new(Width, Height));
    static readonly Color Background = Color.Hex(0x204060);

    // A panel large enough to be taken as hiding what lies behind its middle, and a soft round shape that hides nothing.
    internal static readonly Raster Panel = Picture("""<rect width="480" height="480" rx="40" fill="#FFF6DC"/>""", 480);
    static readonly Raster Ball = Picture("""<circle cx="60" cy="60" r="58" fill="#E5483C" fill-opacity="0.7"/>""", 120);

    /// <summary>
    /// Frame after frame, the stamps at the back hold still while those in front move; now and then one behind changes, comes or goes,
    /// one changes where the panel hides it, and the panel itself moves away. Painting only the areas that changed, over the underlay,
    /// gives the very pixels that painting everything without it gives.
    /// </summary>
    [Fact]
    public void PaintingWhatChangedOverItGivesWhatPaintingEverythingGives()
    {
        var random = new Random(12);
        List<DrawItem> items =
        [
            .. Enumerable.Range(0, 12).Select(_ => Plain(random)),
            Stamp(Panel, 0, 60),
            Plain(new Rect(new(200, 200), new(260, 260)), Color.Hex(0x3FA64B)),
            Stamp(Ball, 20, 20),
            Stamp(Ball, 300, 400),
        ];
        var (underlay, painter, whole) = (new Underlay(), new Painter(), new Painter());
        var (patched, painted) = (new Canvas(), new Canvas());
        var (holding, copying) = (0, 0);

        for (var frame = 0; frame < 120; frame++)
        {
            var before = items.ToList();
            items[^1] = Stamp(Ball, 300 - frame * 2, 400 - frame % 7 * 9);
            items[^2] = Stamp(Ball, 20 + frame % 13 * 11, 20 + frame * 3);
            if (frame % 17 == 5)
                items[random.Next(12)] = Plain(random);
            if (frame % 23 == 11)
                items.Insert(random.Next(12), Plain(random));
            if (frame % 29 == 13)
                items.RemoveAt(random.Next(12));
            if (frame % 19 == 7)
                items[items.FindIndex(item => item.Raster == Panel) - 1] = Plain(new Rect(new(100, 200), new(300, 400)), Color.Hex((uint)frame * 7919));
            if (frame == 90)
                items[items.FindIndex(item => item.Raster == Panel)] = Stamp(Panel, 0, 100);

            underlay.Update(items, Width, Height, Background);
            var damage = new Damage();
            damage.Reset(Everything);
            for (var i = 0; i < Math.Max(items.Count, before.Count); i++)
                if (i >= items.Count || i >= before.Count || !items[i].Equals(before[i]))
                    damage.Add((i < items.Count ? items[i].Bounds : default).Union(i < before.Count ? before[i].Bounds : default));
            foreach (var area in frame == 0 ? [Everything] : damage.Areas)
            {
                (holding, copying) = (holding + (underlay.Count > 0 ? 1 : 0), copying + (underlay.Count > 0 && underlay.Holds(area) ? 1 : 0));
                painter.Paint(patched.Surface, items, area, Background, underlay);
            }
            whole.Paint(painted.Surface, items, Everything, Background);

            Assert.True(patched.Pixels.AsSpan().SequenceEqual(painted.Pixels), $"frame {frame}");
        }
        Assert.InRange(copying, 50, holding);
    }

    /// <summary>A page as large as the screen hides a dim that fades in behind it, so the page at rest is held while the dim changes.</summary>
    [Fact]
    public void APageAsLargeAsTheScreenHidesTheDimBehindIt()
    {
        var page = Raster.Paint(VectorSprite.From($"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}"><rect width="{Width}" height="{Height}" fill="#FFF6DC"/></svg>""", "page")!, Width, Height, new(Width, Height));
        _ = page.Image;
        var underlay = new Underlay();
        for (var frame = 0; frame < 12; frame++)
            underlay.Update([Plain(Everything, Color.Hex(0x000000) with { A = frame / 20f }), Stamp(page, 0, 0), Stamp(Ball, frame * 10, 200)], Width, Height, Background);
        Assert.Equal(2, underlay.Count);
    }

    internal static Raster Picture(string shape, int size)
    {
        var sprite = VectorSprite.From($"""<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}">{shape}</svg>""", "shape")!;
        return Raster.Paint(sprite, size, size, new(size));
    }

    internal static DrawItem Stamp(Raster raster, int x, int y)
    {
        var matrix = Matrix3x2.CreateTranslation(x, y);
        return new(raster, matrix, Color.White, Tone.Normal, Everything, new Rect(default, new(raster.Width, raster.Height)).Transform(matrix).Intersect(Everything));
    }

    static DrawItem Plain(Random random)
    {
        var corner = new Vector2(random.Next(Width - 60), random.Next(Height - 60));
        return Plain(new(corner, corner + new Vector2(random.Next(20, 200), random.Next(20, 200))), Color.Hex((uint)random.Next(0xFFFFFF)) with { A = 0.8f });
    }

    static DrawItem Plain(Rect rect, Color color)
    {
        var matrix = new Matrix3x2(rect.Width, 0, 0, rect.Height, rect.Min.X, rect.Min.Y);
        return new(null, matrix, color, Tone.Normal, Everything, rect.Intersect(Everything));
    }

    sealed class Canvas
    {
        public byte[] Pixels { get; } = GC.AllocateArray<byte>(Width * Height * 4, pinned: true);

        public Surface Surface => new(Marshal.UnsafeAddrOfPinnedArrayElement(Pixels, 0), Width, Height, Width * 4);
    }
}
