namespace DorOdod.Synth;

/// <summary>A soft room: several echoes that feed back and grow duller, smeared by all-pass delays.</summary>
static class Reverb
{
    const double Damping = 0.35;
    const double Smear = 0.6;

    // Primes, in samples, so that no two echoes keep falling together.
    static readonly int[] EchoDelays = [1031, 1153, 1289, 1409, 1543, 1667, 1801, 1949];
    static readonly int[] SmearDelays = [523, 347, 179];

    /// <summary>Adds a share of reverberation that takes the given time to fall by 60 dB.</summary>
    public static Clip InRoom(this Clip clip, double wet, double seconds)
    {
        var echoes = EchoDelays.Select(delay => Echo(delay, seconds)).ToArray();
        var smears = SmearDelays.Select(AllPass).ToArray();
        return clip.Add(new Clip(seconds), clip.Seconds).Through(dry =>
        {
            var room = 0.0;
            foreach (var echo in echoes)
                room += echo(dry);
            foreach (var smear in smears)
                room = smear(room);
            return dry + wet * room / echoes.Length;
        });
    }

    static Func<double, double> Echo(int delay, double seconds)
    {
        var line = new Queue<double>(new double[delay]);
        var feedback = Math.Pow(0.001, delay / (seconds * Clip.Rate));
        var dulled = 0.0;
        return input =>
        {
            dulled = double.Lerp(line.Dequeue(), dulled, Damping);
            line.Enqueue(input + dulled * feedback);
            return dulled;
        };
    }

    static Func<double, double> AllPass(int delay)
    {
        var line = new Queue<double>(new double[delay]);
        return input =>
        {
            var delayed = line.Dequeue();
            var fed = input + delayed * Smear;
            line.Enqueue(fed);
            return delayed - fed * Smear;
        };
    }
}
