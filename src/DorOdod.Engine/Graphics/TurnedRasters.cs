using SkiaSharp;

namespace DorOdod.Engine;

/// <summary>
/// Copies of rasters that are shown turned or toned, painted so once they have held still for a frame. Smoothing a turned picture is the
/// dearest stamp there is, and a wheel at rest is stamped again whenever a light blinks on it; its turned copy is stamped pixel for pixel.
/// A tone's colour matrix costs nearly as much, and a greyed tree is stamped again with everything that moves in front of it.
/// A turn that has not held still, such as that of spinning rays, gets a quick copy of its own in each frame.
/// </summary>
static class TurnedRasters
{
    // Small pictures cost little either way, and only a few large ones stand turned at a time.
    const int SmallestSide = 96;
    const long MostBytes = 32 << 20;

    static readonly Dictionary<Key, Turned> Kept = [];
    static readonly List<Key> Unused = [];
    static int pass;

    /// <summary>
    /// A stamp for a raster under a turning matrix or in a tone, painted beforehand, when the same raster was asked for under the same turn
    /// and in the same tone in the frame before; null until then, and for what neither turns nor is toned. It is put down pixel for pixel,
    /// or only scaled while its node is zoomed. A toned copy has its colours rounded once more, which may change a channel by one.
    /// A stamp for a raster under a turning matrix, painted beforehand, when the same raster was asked for under the same turn in the frame
    /// before, and quickly for this frame until then; null for what does not turn and for what cannot be copied quickly. It is put down
    /// pixel for pixel, or only scaled while its node is zoomed.
    /// </summary>
    /// <param name="zoom">How much of the matrix's scale is a zoom for the eye, which may change from frame to frame.</param>
    public static DrawItem? For(in DrawItem stamp, float zoom)
    {
        var (raster, matrix) = (stamp.Raster, stamp.Matrix);
        if (raster == null || (matrix is { M12: 0, M21: 0 } && stamp.Tone == Tone.Normal) || stamp.Hole != null || stamp.FillAmount < 1
            || raster.Owner is PixelSprite || Math.Min(raster.Width, raster.Height) < SmallestSide)
            return null;

        // Turns that differ in the fourth decimal place look the same, and a zoom is taken out again as it is stamped.
        static float Even(float value) => MathF.Round(value * 4096) / 4096;
        var whole = new Vector2(MathF.Floor(matrix.M31), MathF.Floor(matrix.M32));
        var turn = zoom == 1
            ? matrix with { M31 = matrix.M31 - whole.X, M32 = matrix.M32 - whole.Y }
            : new(Even(matrix.M11 / zoom), Even(matrix.M12 / zoom), Even(matrix.M21 / zoom), Even(matrix.M22 / zoom), 0, 0);
        var tint = stamp.Tone == Tone.Normal ? Color.White : stamp.Color with { A = 1 };
        var key = new Key(raster, raster.Version, turn, tint, stamp.Tone);
        if (!Kept.TryGetValue(key, out var turned))
        {
            Kept[key] = new() { LastUse = pass };
            return QuickTurn.For(stamp, key.Matrix, whole, zoom);
        }
        if (turned.LastUse < pass - 1)
        {
            turned.LastUse = pass;
            return QuickTurn.For(stamp, key.Matrix, whole, zoom);
        }
        turned.LastUse = pass;
        turned.Raster ??= Paint(raster, key, out turned.Corner);
        return stamp with
        {
            Raster = turned.Raster,
            Color = stamp.Tone == Tone.Normal ? stamp.Color : Color.White with { A = stamp.Color.A },
            Tone = Tone.Normal,
            Matrix = zoom == 1
                ? Matrix3x2.CreateTranslation(whole + turned.Corner)
                : Matrix3x2.CreateScale(zoom) * Matrix3x2.CreateTranslation(zoom * turned.Corner + matrix.Translation),
        };
    }

    /// <summary>Called after a frame is painted: waits for what is still being painted, and drops what was not shown.</summary>
    public static void Trim()
    {
        var bytes = 0L;
        foreach (var (key, turned) in Kept)
        {
            if (turned.Raster is { IsPainting: true } painting)
                _ = painting.Image;
            if (turned.LastUse < pass - 1 || key.Raster.Version != key.Version)
                Unused.Add(key);
            else
                bytes += turned.Raster?.Bytes ?? 0;
        }
        if (bytes > MostBytes)
            foreach (var (key, turned) in Kept.Where(pair => pair.Value.Raster != null && !Unused.Contains(pair.Key)).OrderBy(pair => pair.Value.LastUse).ToList())
            {
                if (bytes <= MostBytes)
                    break;
                bytes -= turned.Raster!.Bytes;
                Unused.Add(key);
            }
        foreach (var key in Unused)
        {
            Kept.Remove(key, out var turned);
            turned?.Raster?.Image.Dispose();
        }
        Unused.Clear();
        QuickTurn.Trim();
        pass++;
    }

    public static void Clear()
    {
        foreach (var turned in Kept.Values)
            turned.Raster?.Image.Dispose();
        Kept.Clear();
        QuickTurn.Clear();
    }

    /// <summary>Paints a raster as the painter would stamp it under a matrix and in a tone, into the least rectangle of whole pixels that holds it.</summary>
    static Raster Paint(Raster raster, Key key, out Vector2 corner)
    {
        var matrix = key.Matrix;
        var bounds = new Rect(default, new(raster.Width, raster.Height)).Transform(matrix);
        corner = new(MathF.Floor(bounds.Min.X) - 1, MathF.Floor(bounds.Min.Y) - 1);
        var (width, height) = ((int)MathF.Ceiling(bounds.Max.X) + 1 - (int)corner.X, (int)MathF.Ceiling(bounds.Max.Y) + 1 - (int)corner.Y);
        var m = matrix with { M31 = matrix.M31 - corner.X, M32 = matrix.M32 - corner.Y };
        Interlocked.Increment(ref RasterCache.Painted);

        // A tone keeps every pixel's opacity, so a copy that is only toned hides what the raster hides.
        var shift = -corner;
        Func<Rect>? solid = matrix.IsIdentity ? () => raster.Solid is { IsEmpty: false } inside ? new(inside.Min + shift, inside.Max + shift) : default : null;
        return Raster.Painting(raster.Owner, width, height, () =>
        {
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap))
            using (var filter = Painter.CreateFilter(key.Tint, key.Tone))
            using (var paint = new SKPaint { IsAntialias = true, ColorFilter = filter })
            {
                canvas.Clear();
                canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
                canvas.DrawImage(raster.Image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear), paint);
            }
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }, solid);
    }

    readonly record struct Key(Raster Raster, int Version, Matrix3x2 Matrix, Color Tint, Tone Tone);

    sealed class Turned
    {
        public Raster? Raster;
        public Vector2 Corner;
        public int LastUse;
    }
}
