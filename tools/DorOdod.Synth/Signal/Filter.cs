namespace DorOdod.Synth;

/// <summary>Two-pole filters. Each call makes a new one with a memory of its own, to be fed one sample after another.</summary>
static class Filter
{
    const double Flat = 0.7071;

    public static Func<double, double> LowPass(double hertz) => TwoPole(hertz, Flat, low: 1);

    public static Func<double, double> HighPass(double hertz) => TwoPole(hertz, Flat, high: 1);

    public static Func<double, double> BandPass(double hertz, double sharpness) => TwoPole(hertz, sharpness, band: 1 / sharpness);

    // A state-variable filter, which yields all three responses at once.
    static Func<double, double> TwoPole(double hertz, double sharpness, double low = 0, double band = 0, double high = 0)
    {
        var step = Math.Tan(Math.PI * hertz / Clip.Rate);
        var feedback = step + 1 / sharpness;
        var bandState = 0.0;
        var lowState = 0.0;
        return input =>
        {
            var highs = (input - feedback * bandState - lowState) / (1 + step * feedback);
            var middle = step * highs + bandState;
            var lows = step * middle + lowState;
            bandState = middle + step * highs;
            lowState = lows + step * middle;
            return low * lows + band * middle + high * highs;
        };
    }
}
