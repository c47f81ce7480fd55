namespace DorOdod.Synth;

/// <summary>Sounds without a steady pitch: thumps, pops and rustles.</summary>
static class Percussion
{
    public static Clip Kick() => Glide(130, 58, 0.06);

    public static Clip Shaker() => Rustle(4500, 0.018, attack: 0.01);

    public static Clip Brush() => Rustle(1700, 0.035).Add(Glide(260, 190, 0.02), gain: 0.4);

    /// <summary>A dying sine that slides between two pitches: a thump when it falls, a bubble when it rises.</summary>
    public static Clip Glide(double fromHertz, double toHertz, double decay) => Clip.Of(decay * Envelope.Ring, t =>
    {
        var cycles = toHertz * t + (fromHertz - toHertz) * decay * (1 - Math.Exp(-t / decay));
        return Math.Sin(Math.Tau * cycles) * Envelope.Struck(t, decay);
    });

    /// <summary>A burst of noise around a pitch. The pitch is also its seed, so it comes out the same every time.</summary>
    public static Clip Rustle(int hertz, double decay, double attack = 0.003)
    {
        var random = new Random(hertz);
        return Clip.Of(attack + decay * Envelope.Ring, t => (random.NextDouble() * 8 - 4) * Envelope.Struck(t, decay, attack))
            .Through(Filter.BandPass(hertz, 1.5))
            .Through(Filter.LowPass(hertz * 1.5));
    }
}
