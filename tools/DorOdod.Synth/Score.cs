namespace DorOdod.Synth;

/// <summary>
/// Mixes lines of notation into a clip. Each word of a line lasts one step: a note (<c>C4</c>, <c>F#5</c>, <c>Bb3</c>), a chord
/// (<c>C4+E4+G4</c>), <c>.</c> to hold the word before, or <c>-</c> to rest. Bar lines (<c>|</c>) are only for the eye.
/// </summary>
/// <param name="step">The length of a step in seconds.</param>
/// <param name="swing">The share of a step by which every second step comes late.</param>
sealed class Score(double step, double swing = 0)
{
    const string Hold = ".";
    const string Rest = "-";
    const double Strum = 0.009;
    const double OffbeatGain = 0.85;

    public Clip Clip { get; } = new();

    public static string[] Words(string line) => line.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The pitch of a note in equal temperament, with A4 at 440 Hz.</summary>
    public static double Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]);
        if (semitone < 0 || !char.IsAsciiDigit(note[^1]))
            throw new FormatException($"'{note}' is not a note.");
        var accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var octave = note[^1] - '0';
        return 440 * Math.Pow(2, octave - 4 + (semitone + accidental - 9) / 12.0);
    }

    /// <summary>Plays a line, beginning at the step <paramref name="from"/>.</summary>
    public Score Play(Instrument instrument, string line, double gain = 1, int from = 0)
    {
        foreach (var (word, start, steps) in Read(line, from))
        {
            foreach (var (index, note) in word.Split('+').Index())
                Place(instrument(Hertz(note), Time(start + steps) - Time(start)), start, gain, index * Strum);
        }
        return this;
    }

    /// <summary>Strikes a drum on every <c>x</c> of a line.</summary>
    public Score Beat(Clip drum, string line, double gain = 1, int from = 0)
    {
        foreach (var (_, start, _) in Read(line, from))
            Place(drum, start, gain);
        return this;
    }

    static IEnumerable<(string Word, int Start, int Steps)> Read(string line, int from)
    {
        var words = Words(line);
        return words.Index()
            .Where(word => word.Item is not (Hold or Rest))
            .Select(word => (word.Item, from + word.Index, 1 + words.Skip(word.Index + 1).TakeWhile(next => next == Hold).Count()));
    }

    void Place(Clip sound, int start, double gain, double delay = 0) =>
        Clip.Add(sound, Time(start) + delay, start % 2 == 0 ? gain : gain * OffbeatGain);

    double Time(int steps) => (steps + steps % 2 * swing) * step;
}
