namespace DorOdod.Synth;

/// <summary>Curves of loudness, from 0 to 1, over the time <c>t</c> since a note began. All times are in seconds.</summary>
static class Envelope
{
    /// <summary>The multiple of its decay time after which a struck note has died away.</summary>
    public const double Ring = 6;

    /// <summary>A smooth step up, which takes the given time.</summary>
    public static double Rise(double t, double time) => t >= time ? 1 : t <= 0 ? 0 : 0.5 - 0.5 * Math.Cos(Math.PI * t / time);

    /// <summary>Something hit or plucked: a quick start, then an exponential decay.</summary>
    public static double Struck(double t, double decay, double attack = 0.003) => Rise(t, attack) * Math.Exp(-t / decay);

    /// <summary>Something blown or bowed: it swells, holds for the note's length and is then let go.</summary>
    public static double Held(double t, double length, double attack, double release) =>
        Rise(t, attack) * (1 - Rise(t - length, release));
}
