namespace DorOdod.Synth;

/// <summary>Plays one note of a pitch and a written length. Struck instruments ring for as long as they like.</summary>
delegate Clip Instrument(double hertz, double seconds);

/// <summary>The pitched instruments. Each is a handful of sine partials under an envelope.</summary>
static class Instruments
{
    const double HighestPartial = 7000;

    public static Clip Marimba(double hertz, double _) => Struck(hertz, 0.17, (1, 1), (2, 0.08), (4, 0.3), (10, 0.06));

    public static Clip Woodblock(double hertz, double _) => Struck(hertz, 0.022, (1, 1), (2.4, 0.45), (4.1, 0.2));

    public static Clip Chime(double hertz, double _) => Struck(hertz, 0.3, (1, 1), (2, 0.25), (3, 0.1), (5.4, 0.05));

    public static Clip Coin(double hertz, double _) => Struck(hertz, 0.08, (1, 1), (2, 0.3), (2.76, 0.18));

    public static Clip Harp(double hertz, double _) => Struck(hertz, 0.5, (1, 1), (2, 0.4), (3, 0.18), (4, 0.08), (5, 0.04));

    public static Clip Ukulele(double hertz, double _) =>
        Struck(hertz, 0.16, (1, 1), (2, 0.65), (3, 0.45), (4, 0.22), (5, 0.14), (6, 0.1), (8, 0.05));

    /// <summary>Rich in overtones, so that small loudspeakers still carry the line.</summary>
    public static Clip Bass(double hertz, double seconds) => Clip.Of(seconds + 0.1, t =>
        Harmonics(Math.Tau * hertz * t, 1, 0.55, 0.25, 0.1) * Math.Exp(-t / 0.5) * Envelope.Held(t, seconds, 0.008, 0.1));

    public static Clip Flute(double hertz, double seconds) => Clip.Of(seconds + 0.08, t =>
        Harmonics(Vibrato(hertz, t), 1, 0.2, 0.1, 0.02) * Math.Exp(-t / 2.5) * Envelope.Held(t, seconds - 0.04, 0.04, 0.12));

    public static Clip Horn(double hertz, double seconds) => Clip.Of(seconds + 0.12, t =>
        Harmonics(Vibrato(hertz, t), 0.8, 0.5, 0.3, 0.15, 0.07) * Math.Exp(-t / 0.9) * Envelope.Held(t, seconds - 0.03, 0.02, 0.15));

    /// <summary>Three players a hair apart in pitch.</summary>
    public static Clip Strings(double hertz, double seconds) => Clip.Of(seconds + 0.6, t =>
    {
        var phase = Math.Tau * hertz * t;
        var section = Harmonics(phase, 0.6, 0.2, 0.1) + Harmonics(phase * 1.003, 0.2, 0.1) + Harmonics(phase * 0.997, 0.2, 0.1);
        return section * Envelope.Held(t, seconds, 0.4, 0.6);
    });

    static double Vibrato(double hertz, double t) =>
        Math.Tau * hertz * t + hertz * 0.0008 * Envelope.Rise(t, 0.5) * Math.Sin(Math.Tau * 5 * t);

    static double Harmonics(double phase, params ReadOnlySpan<double> gains)
    {
        var sum = 0.0;
        for (var i = 0; i < gains.Length; i++)
            sum += gains[i] * Math.Sin(phase * (i + 1));
        return sum;
    }

    // As on a real bar or string, the higher a partial is, the sooner it dies.
    static Clip Struck(double hertz, double decay, params (double Ratio, double Gain)[] partials)
    {
        var note = new Clip();
        foreach (var (ratio, gain) in partials.Where(partial => partial.Ratio * hertz < HighestPartial))
        {
            var life = decay / Math.Pow(ratio, 0.75);
            note.Add(Clip.Of(life * Envelope.Ring, t => Math.Sin(Math.Tau * hertz * ratio * t) * Envelope.Struck(t, life)), gain: gain);
        }
        return note;
    }
}
