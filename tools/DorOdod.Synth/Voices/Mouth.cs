namespace DorOdod.Synth;

/// <summary>The two lowest resonances of the mouth, in hertz, which are what tells vowels apart.</summary>
readonly record struct Mouth(double Low, double High)
{
    public Mouth Towards(Mouth other, double share) => new(double.Lerp(Low, other.Low, share), double.Lerp(High, other.High, share));
}
