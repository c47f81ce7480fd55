using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;
using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>
/// Copies of a raster turned as it is shown in this frame, for a picture whose turn changes from frame to frame, such as spinning rays.
/// Skia smooths a turned picture many times slower than it stamps one pixel for pixel; this smooths it the same way into a copy that is
/// then stamped pixel for pixel. The pixels are taken as they are, premultiplied, whatever the order of their channels.
/// </summary>
static unsafe class QuickTurn
{
    const int RowsATask = 32;
    const uint EvenBytes = 0x00FF00FF, Half = 0x00800080, Quarter = 64;

    static readonly Dictionary<Raster, Source?> Sources = [];
    static readonly List<Raster> Unused = [];
    static int pass;

    // On a screen of twice the pixels or so, a large picture is turned from a copy of half its size, as sharp as on the smaller screen,
    // and doubled again: it is soft or moving fast, as rays behind a page or a spinning wheel are, and the turn then reads and writes a
    // quarter of the pixels. Once it rests, its kept copy is turned at full size.
    const float HalvedAt = 1.5f;
    const int HalvedFrom = 250_000;

    /// <summary>
    /// A stamp for this frame from a copy of the stamp's raster under <paramref name="turn"/>, a turn whose translation is less than a
    /// pixel; the copy is put at <paramref name="whole"/>, or scaled by <paramref name="zoom"/> about the stamp's own place. Null for what
    /// does not turn, for a raster that is still being painted and for one whose pixels cannot be copied so.
    /// </summary>
    public static DrawItem? For(in DrawItem stamp, Matrix3x2 turn, Vector2 whole, float zoom)
    {
        if (stamp is not { Raster: { IsPainting: false } raster, Matrix: { M12: not 0 } or { M21: not 0 } })
            return null;
        var halved = Screen.Density >= HalvedAt && (long)raster.Width * raster.Height >= HalvedFrom;
        var sized = halved ? turn * Matrix3x2.CreateScale(0.5f) : turn;
        var bounds = new Rect(default, new(raster.Width, raster.Height)).Transform(sized);
        var corner = new Vector2(MathF.Floor(bounds.Min.X) - 1, MathF.Floor(bounds.Min.Y) - 1);
        var (width, height) = ((int)MathF.Ceiling(bounds.Max.X) + 1 - (int)corner.X, (int)MathF.Ceiling(bounds.Max.Y) + 1 - (int)corner.Y);
        if (Turn(raster, sized with { M31 = sized.M31 - corner.X, M32 = sized.M32 - corner.Y }, width, height, halved) is not { } copy)
            return null;
        if (halved)
            corner *= 2;
        return stamp with
        {
            Raster = copy,
            Matrix = zoom == 1
                ? Matrix3x2.CreateTranslation(whole + corner)
                : Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(zoom * corner + stamp.Matrix.Translation),
        };
    }

    /// <summary>
    /// The raster turned by <paramref name="matrix"/> into a copy <paramref name="width"/> by <paramref name="height"/>, or twice that when
    /// <paramref name="halved"/>, which lasts until the end of the next frame; null for a raster whose pixels cannot be copied so.
    /// </summary>
    static Raster? Turn(Raster raster, in Matrix3x2 matrix, int width, int height, bool halved)
    {
        // A flattened node's picture is painted again in place, and counts its versions.
        if (!Sources.TryGetValue(raster, out var source) || source?.Version != raster.Version)
        {
            source?.Dispose();
            Sources[raster] = source = Source.From(raster.Image, raster.Version, halved);
        }
        if (source == null || !Matrix3x2.Invert(halved ? Matrix3x2.CreateScale(2) * matrix : matrix, out var inverse))
            return null;
        if (source.Pass != pass)
            (source.Pass, source.Used) = (pass, 0);
        if (source.Used == source.Copies.Count)
            source.Copies.Add(new());
        var copy = source.Copies[source.Used++];
        if (!halved)
        {
            Paint(source, inverse, copy.Make(width, height, source.ColorType), copy.Stride, width, height);
            return new Raster(raster.Owner, copy.Image!, new(width, height), mayHide: false);
        }
        var half = source.Half(width * height);
        Paint(source, inverse, half, width, width, height);
        Double(half, width, height, copy.Make(2 * width, 2 * height, source.ColorType), copy.Stride);
        return new Raster(raster.Owner, copy.Image!, new(2 * width, 2 * height), mayHide: false);
    }

    /// <summary>Called after a frame is painted: drops the copies of rasters that were not turned in it.</summary>
    public static void Trim()
    {
        foreach (var (raster, source) in Sources)
            if (source?.Pass != pass)
                Unused.Add(raster);
        foreach (var raster in Unused)
        {
            Sources.Remove(raster, out var source);
            source?.Dispose();
        }
        Unused.Clear();
        pass++;
    }

    public static void Clear()
    {
        foreach (var source in Sources.Values)
            source?.Dispose();
        Sources.Clear();
    }

    /// <summary>
    /// Fills a <paramref name="width"/> by <paramref name="height"/> copy: each pixel's centre is taken back into the source by
    /// <paramref name="inverse"/> and smoothed between the four pixels round it, with transparency beyond the edges.
    /// </summary>
    internal static void Paint(Source source, Matrix3x2 inverse, uint* pixels, int stride, int width, int height)
    {
        var (address, rows) = ((nint)pixels, (height + RowsATask - 1) / RowsATask);
        if (rows == 1 || width * height < 40_000)
            PaintRows(source, inverse, address, stride, width, 0, height);
        else
            Parallel.For(0, rows, task => PaintRows(source, inverse, address, stride, width, task * RowsATask, Math.Min(height, (task + 1) * RowsATask)));
    }

    // Hot loops are compiled fully optimised at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void PaintRows(Source source, Matrix3x2 inverse, nint pixels, int stride, int width, int from, int to)
    {
        var (w, h) = (source.Width, source.Height);
        for (var y = from; y < to; y++)
        {
            var line = (uint*)pixels + (long)y * stride;
            var row = new Span<uint>(line, width);

            // In the source, between pixel centres: u = du * x + u0 and v = dv * x + v0 along the row.
            var (du, dv) = (inverse.M11, inverse.M12);
            var u0 = inverse.M11 * 0.5f + inverse.M21 * (y + 0.5f) + inverse.M31 - 0.5f;
            var v0 = inverse.M12 * 0.5f + inverse.M22 * (y + 0.5f) + inverse.M32 - 0.5f;
            var (first, last) = (0f, (float)width);
            Within(du, u0, w, ref first, ref last);
            Within(dv, v0, h, ref first, ref last);
            var (start, end) = (Math.Clamp((int)MathF.Floor(first) - 1, 0, width), Math.Clamp((int)MathF.Ceiling(last) + 1, 0, width));
            if (start >= end)
            {
                row.Clear();
                continue;
            }
            row[..start].Clear();
            row[end..].Clear();
            var x = start;
            if (Avx2.IsSupported)
                for (; x + 8 <= end; x += 8)
                    Vector256.Store(Smooth8(source, du, u0, dv, v0, x), line + x);
            for (; x < end; x++)
                row[x] = Smooth(source, du * x + u0, dv * x + v0);
        }
    }

    /// <summary>
    /// Doubles a <paramref name="width"/> by <paramref name="height"/> picture, whose outermost pixels are transparent, smoothing each
    /// pixel of the copy between the four nearest of the picture, three quarters to the nearer one in each direction.
    /// </summary>
    internal static void Double(uint* half, int width, int height, uint* pixels, int stride)
    {
        var (from, to) = ((nint)half, (nint)pixels);
        var tasks = (height + RowsATask - 1) / RowsATask;
        Parallel.For(0, tasks, task =>
        {
            // Each doubled row of the picture is made once and used for the two rows of the copy on either side of it.
            var (first, last) = (task * RowsATask, Math.Min(height, (task + 1) * RowsATask));
            var rows = System.Buffers.ArrayPool<uint>.Shared.Rent(3 * 2 * width);
            var (above, middle, below) = (rows.AsMemory(0, 2 * width), rows.AsMemory(2 * width, 2 * width), rows.AsMemory(4 * width, 2 * width));
            Widen((uint*)from, width, height, first - 1, above.Span);
            Widen((uint*)from, width, height, first, middle.Span);
            for (var y = first; y < last; y++)
            {
                Widen((uint*)from, width, height, y + 1, below.Span);
                Blend(middle.Span, above.Span, new Span<uint>((uint*)to + (long)2 * y * stride, 2 * width));
                Blend(middle.Span, below.Span, new Span<uint>((uint*)to + (long)(2 * y + 1) * stride, 2 * width));
                (above, middle, below) = (middle, below, above);
            }
            System.Buffers.ArrayPool<uint>.Shared.Return(rows);
        });
    }

    /// <summary>Row <paramref name="y"/> of a picture <paramref name="width"/> wide, doubled in width; transparent beyond its rows.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Widen(uint* picture, int width, int height, int y, Span<uint> wide)
    {
        if (y < 0 || y >= height)
        {
            wide.Clear();
            return;
        }
        var row = picture + (long)y * width;
        uint At(int x) => x < 0 || x >= width ? 0 : row[x];
        var x = 0;
        for (; x < 1 && x < width; x++)
            (wide[2 * x], wide[2 * x + 1]) = (Mix(row[x], At(x - 1), Quarter), Mix(row[x], At(x + 1), Quarter));
        if (Avx2.IsSupported)
        {
            // Four pixels and their neighbours make eight doubled ones.
            var (nearer, farther) = (Vector256.Create(1u, 1, 2, 2, 3, 3, 4, 4), Vector256.Create(0u, 2, 1, 3, 2, 4, 3, 5));
            fixed (uint* into = wide)
                for (; x + 7 <= width; x += 4)
                {
                    var around = Vector256.Load(row + x - 1);
                    Vector256.Store(Mix8(Avx2.PermuteVar8x32(around, nearer), Avx2.PermuteVar8x32(around, farther), Vector256.Create(Quarter)), into + 2 * x);
                }
        }
        for (; x < width; x++)
            (wide[2 * x], wide[2 * x + 1]) = (Mix(row[x], At(x - 1), Quarter), Mix(row[x], At(x + 1), Quarter));
    }

    /// <summary>A row three quarters <paramref name="near"/> and a quarter <paramref name="far"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Blend(ReadOnlySpan<uint> near, ReadOnlySpan<uint> far, Span<uint> into)
    {
        var x = 0;
        if (Avx2.IsSupported)
            for (; x + 8 <= into.Length; x += 8)
                Mix8(Vector256.Create(near[x..]), Vector256.Create(far[x..]), Vector256.Create(Quarter)).CopyTo(into[x..]);
        for (; x < into.Length; x++)
            into[x] = Mix(near[x], far[x], Quarter);
    }

    /// <summary>Narrows the part of a row, from <paramref name="first"/> to <paramref name="last"/>, in which a*x + b lies within (-1, size).</summary>
    static void Within(float a, float b, int size, ref float first, ref float last)
    {
        if (MathF.Abs(a) < 1e-6f)
        {
            if (b <= -1 || b >= size)
                (first, last) = (0, 0);
            return;
        }
        var (one, other) = ((-1 - b) / a, (size - b) / a);
        first = Math.Max(first, Math.Min(one, other));
        last = Math.Min(last, Math.Max(one, other));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Smooth(Source source, float u, float v)
    {
        (u, v) = (Math.Clamp(u, -1, source.Width), Math.Clamp(v, -1, source.Height));
        var (left, top) = (MathF.Floor(u), MathF.Floor(v));
        var (fx, fy) = ((uint)((u - left) * 256), (uint)((v - top) * 256));
        var at = source.Pixels + ((int)top + 1) * source.Stride + (int)left + 1;
        return Mix(Mix(at[0], at[1], fx), Mix(at[source.Stride], at[source.Stride + 1], fx), fy);
    }

    /// <summary>Two pixels mixed, the second weighing <paramref name="share"/> in 256ths, two channels at a time.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Mix(uint a, uint b, uint share)
    {
        var rest = 256 - share;
        var even = (((a & EvenBytes) * rest + (b & EvenBytes) * share + Half) >> 8) & EvenBytes;
        var odd = ((((a >> 8) & EvenBytes) * rest + ((b >> 8) & EvenBytes) * share + Half) >> 8) & EvenBytes;
        return even | odd << 8;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Smooth8(Source source, float du, float u0, float dv, float v0, int x)
    {
        var xs = Vector256.Create((float)x) + Vector256.Create(0f, 1, 2, 3, 4, 5, 6, 7);
        var u = Vector256.Min(Vector256.Max(xs * du + Vector256.Create(u0), Vector256.Create(-1f)), Vector256.Create((float)source.Width));
        var v = Vector256.Min(Vector256.Max(xs * dv + Vector256.Create(v0), Vector256.Create(-1f)), Vector256.Create((float)source.Height));
        var (left, top) = (Vector256.Floor(u), Vector256.Floor(v));
        var fx = Vector256.ConvertToInt32((u - left) * 256).AsUInt32();
        var fy = Vector256.ConvertToInt32((v - top) * 256).AsUInt32();
        var stride = source.Stride;
        var index = (Vector256.ConvertToInt32(top) + Vector256<int>.One) * stride + Vector256.ConvertToInt32(left) + Vector256<int>.One;
        var pixels = source.Pixels;
        var a = Avx2.GatherVector256(pixels, index, 4);
        var b = Avx2.GatherVector256(pixels + 1, index, 4);
        var c = Avx2.GatherVector256(pixels + stride, index, 4);
        var d = Avx2.GatherVector256(pixels + stride + 1, index, 4);
        return Mix8(Mix8(a, b, fx), Mix8(c, d, fx), fy);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector256<uint> Mix8(Vector256<uint> a, Vector256<uint> b, Vector256<uint> share)
    {
        var (mask, half, rest) = (Vector256.Create(EvenBytes), Vector256.Create(Half), Vector256.Create(256u) - share);
        var even = Vector256.ShiftRightLogical((a & mask) * rest + (b & mask) * share + half, 8) & mask;
        var odd = Vector256.ShiftRightLogical((Vector256.ShiftRightLogical(a, 8) & mask) * rest + (Vector256.ShiftRightLogical(b, 8) & mask) * share + half, 8) & mask;
        return even | Vector256.ShiftLeft(odd, 8);
    }

    /// <summary>A raster's pixels with a transparent border, one pixel wide above and to the left and two below and to the right.</summary>
    internal sealed class Source : IDisposable
    {
        readonly uint[] padded;

        Source(int width, int height, SKColorType colorType, int version)
        {
            (Width, Height, Stride, ColorType, Version) = (width, height, width + 3, colorType, version);
            padded = GC.AllocateArray<uint>(Stride * (height + 3), pinned: true);
            Pixels = (uint*)Marshal.UnsafeAddrOfPinnedArrayElement(padded, 0);
        }

        public int Width { get; }

        public int Height { get; }

        public int Stride { get; }

        public SKColorType ColorType { get; }

        /// <summary>The version of the raster's pixels that were copied.</summary>
        public int Version { get; }

        public uint* Pixels { get; }

        public List<Copy> Copies { get; } = [];

        /// <summary>Room for a copy at half size, kept for the next frame.</summary>
        public uint* Half(int pixels)
        {
            if (half.Length < pixels)
                half = GC.AllocateArray<uint>(pixels, pinned: true);
            return (uint*)Marshal.UnsafeAddrOfPinnedArrayElement(half, 0);
        }

        uint[] half = [];

        public int Pass { get; set; } = -1;

        public int Used { get; set; }

        /// <summary>
        /// Null for pixels that are not premultiplied, four bytes each, and for a picture whose outermost pixels are not all transparent: Skia
        /// softens the rim of such a picture by how much of each pixel it covers, which smoothing into transparency does not match.
        /// </summary>
        public static Source? From(SKImage image, int version, bool halved)
        {
            using var pixmap = image.PeekPixels();
            if (pixmap == null || pixmap.AlphaType != SKAlphaType.Premul || pixmap.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888))
                return null;
            var (width, height, stride) = (pixmap.Width, pixmap.Height, pixmap.RowBytes / 4);
            var all = MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan());
            for (var y = 0; y < height; y++)
                if (y == 0 || y == height - 1 ? all.Slice(y * stride, width).ContainsAnyExcept(0u) : all[y * stride] != 0 || all[y * stride + width - 1] != 0)
                    return null;
            if (halved)
                return Halve(all, width, height, stride, pixmap.ColorType, version);
            var source = new Source(width, height, pixmap.ColorType, version);
            for (var y = 0; y < height; y++)
                all.Slice(y * stride, width).CopyTo(source.padded.AsSpan((y + 1) * source.Stride + 1, width));
            return source;
        }

        /// <summary>Each pixel of the source the mean of a square of four of the picture, transparent beyond its edges.</summary>
        static Source Halve(ReadOnlySpan<uint> all, int width, int height, int stride, SKColorType colorType, int version)
        {
            var source = new Source((width + 1) / 2, (height + 1) / 2, colorType, version);
            for (var y = 0; y < source.Height; y++)
            {
                var top = all.Slice(2 * y * stride, width);
                var bottom = 2 * y + 1 < height ? all.Slice((2 * y + 1) * stride, width) : default;
                var into = source.padded.AsSpan((y + 1) * source.Stride + 1, source.Width);
                for (var x = 0; x < source.Width; x++)
                {
                    var (left, right) = (2 * x, 2 * x + 1);
                    uint At(ReadOnlySpan<uint> row, int at) => at < row.Length ? row[at] : 0;
                    into[x] = Mean(At(top, left), At(top, right), At(bottom, left), At(bottom, right));
                }
            }
            return source;
        }

        static uint Mean(uint a, uint b, uint c, uint d)
        {
            var even = (((a & EvenBytes) + (b & EvenBytes) + (c & EvenBytes) + (d & EvenBytes) + 0x00020002) >> 2) & EvenBytes;
            var odd = ((((a >> 8) & EvenBytes) + ((b >> 8) & EvenBytes) + ((c >> 8) & EvenBytes) + ((d >> 8) & EvenBytes) + 0x00020002) >> 2) & EvenBytes;
            return even | odd << 8;
        }

        public void Dispose()
        {
            foreach (var copy in Copies)
                copy.Dispose();
        }
    }

    /// <summary>Memory for one turned copy, kept from frame to frame and grown as the turn needs.</summary>
    internal sealed class Copy : IDisposable
    {
        SKBitmap? bitmap;

        public SKImage? Image { get; private set; }

        /// <summary>In pixels.</summary>
        public int Stride => bitmap?.Width ?? 0;

        /// <summary>Gives up the image of the frame before, whose painting is over, and makes room for one of this size.</summary>
        public uint* Make(int width, int height, SKColorType colorType)
        {
            Image?.Dispose();
            if (bitmap == null || bitmap.Width < width || bitmap.Height < height || bitmap.ColorType != colorType)
            {
                var (roomX, roomY) = (Math.Max(width, bitmap?.Width ?? 0), Math.Max(height, bitmap?.Height ?? 0));
                bitmap?.Dispose();
                bitmap = new SKBitmap(new SKImageInfo(roomX, roomY, colorType, SKAlphaType.Premul));
            }
            Image = SKImage.FromPixels(new SKImageInfo(width, height, colorType, SKAlphaType.Premul), bitmap.GetPixels(), bitmap.RowBytes);
            return (uint*)bitmap.GetPixels();
        }

        public void Dispose()
        {
            Image?.Dispose();
            bitmap?.Dispose();
            (Image, bitmap) = (null, null);
        }
    }
}
