namespace DorOdod.Synth;

/// <summary>A stretch of mono sound. Its operations change it in place and return it, so that they chain.</summary>
sealed class Clip(double seconds = 0)
{
    public const int Rate = 44100;

    const double LoudnessWindow = 0.1;
    const double PeakLimit = 0.7;
    const double Inaudible = 0.0015;

    double[] samples = new double[Count(seconds)];

    public ReadOnlySpan<double> Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>Samples a wave, given as a function of time, and eases its end so that it cannot click.</summary>
    public static Clip Of(double seconds, Func<double, double> wave)
    {
        var clip = new Clip(seconds);
        for (var i = 0; i < clip.samples.Length; i++)
            clip.samples[i] = wave((double)i / Rate);
        return clip.Fade(0, seconds / 10);
    }

    /// <summary>Mixes another clip in from a given time on, growing to hold it.</summary>
    public Clip Add(Clip other, double at = 0, double gain = 1)
    {
        var start = Count(at);
        if (start + other.samples.Length > samples.Length)
            Array.Resize(ref samples, start + other.samples.Length);
        for (var i = 0; i < other.samples.Length; i++)
            samples[start + i] += other.samples[i] * gain;
        return this;
    }

    /// <summary>Passes every sample, in order, through a filter.</summary>
    public Clip Through(Func<double, double> filter)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = filter(samples[i]);
        return this;
    }

    public Clip Fade(double fadeIn, double fadeOut)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Envelope.Rise((double)i / Rate, fadeIn) * Envelope.Rise((samples.Length - 1.0 - i) / Rate, fadeOut);
        return this;
    }

    /// <summary>Cuts the clip to a loop and lays what rings on past the end over the start, so that there is no seam.</summary>
    public Clip Loop(double length)
    {
        var loop = new double[Count(length)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        samples = loop;
        return this;
    }

    /// <summary>Drops the end that is too faint to hear beside the clip's peak.</summary>
    public Clip Trim()
    {
        var floor = Peak() * Inaudible;
        Array.Resize(ref samples, Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1);
        return this;
    }

    /// <summary>Brings the loudest tenth of a second to a level in dB of full scale, or as near as headroom for mixing allows.</summary>
    public Clip Level(double decibels)
    {
        var gain = Math.Min(Math.Pow(10, decibels / 20) / Loudness(), PeakLimit / Peak());
        return Through(sample => sample * gain);
    }

    double Peak() => samples.Max(Math.Abs);

    double Loudness()
    {
        var window = Count(LoudnessWindow);
        var energy = 0.0;
        var most = 0.0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < window ? 0 : samples[i - window];
            energy += samples[i] * samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / window);
    }
}
