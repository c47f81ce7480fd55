namespace DorOdod.Synth;

/// <summary>The last step for every sound: no rumble, no harsh highs, clean ends, and its place in the mix.</summary>
static class Mastering
{
    // Levels in dB of full scale. The game plays everything at full volume, so the balance is made here.
    public const double Fanfare = -15;
    public const double Normal = -18;
    public const double Frequent = -21;
    public const double Backdrop = -25;

    const double LowestHertz = 45;
    const double HighestHertz = 6500;

    public static Clip Master(this Clip clip, double level) => Tidy(clip).Trim().Fade(0.001, 0.015).Level(level);

    public static Clip MasterLoop(this Clip clip, double length) => Tidy(clip).Loop(length).Level(Backdrop);

    static Clip Tidy(Clip clip) => clip.Through(Filter.HighPass(LowestHertz)).Through(Filter.LowPass(HighestHertz));
}
