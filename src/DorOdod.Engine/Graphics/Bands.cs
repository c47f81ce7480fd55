namespace DorOdod.Engine;

/// <summary>
/// Painters that share a large area out in bands, several for each painter, which take the next band as they finish one: a pop-up in
/// the middle costs more than the sky above it, and the whole waits for the slowest painter. A small area is painted on one thread.
/// </summary>
sealed class Bands
{
    // Below this many pixels, waking other threads costs more than it saves.
    const int PixelsWorthSharing = 150_000;

    // Bands thinner than this many rows cost more in going through the stamps than they save.
    const int BandsAPainter = 4, MinimumBand = 40;

    readonly Painter[] painters = [.. Enumerable.Range(0, Math.Min(Environment.ProcessorCount, 4)).Select(_ => new Painter())];

    public int Count => painters.Length;

    /// <inheritdoc cref="Painter.Paint"/>
    public void Paint(Surface to, List<DrawItem> items, Rect area, Color background, Underlay? underlay = null)
    {
        if (area.Width * area.Height < PixelsWorthSharing)
        {
            painters[0].Paint(to, items, area, background, underlay);
            return;
        }
        var bands = Math.Clamp((int)(area.Height / MinimumBand), painters.Length, painters.Length * BandsAPainter);
        var next = -1;
        Parallel.For(0, painters.Length, painter =>
        {
            float Edge(int index) => MathF.Round(area.Min.Y + area.Height * index / bands);
            for (var band = Interlocked.Increment(ref next); band < bands; band = Interlocked.Increment(ref next))
                painters[painter].Paint(to, items, new(area.Min with { Y = Edge(band) }, area.Max with { Y = Edge(band + 1) }), background, underlay);
        });
    }
}
