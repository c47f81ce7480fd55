/*
 * Turns a line of text into one clip of invented speech. Speak splits the line into phrases,
 * Intone turns each phrase into syllables with lengths in beats, and Say renders each syllable by
 * summing the sine waves from Overtones. A running time in seconds places every syllable and
 * pause, with the voice's Pace converting beats to seconds.
 */
using System.Text.RegularExpressions;

namespace DorOdod.Synth;

/// <summary>Speaks a line in no language: a syllable for each character, with the pauses and the tune of its punctuation.</summary>
static partial class Babble
{
    const double LastSyllableStretch = 1.9;
    const double PauseInSyllables = 1.1;
    const double SemitonesOfSag = 2;
    const double Release = 0.05;
    const double HighestOvertone = 4200;

    public static Clip Speak(string line, Voice voice)
    {
        var speech = new Clip();
        var time = 0.0;
        foreach (Match phrase in Phrases().Matches(line))
        {
            foreach (var (syllable, beats) in Intone(phrase.Groups["words"].Value, phrase.Groups["mark"].Value))
            {
                speech.Add(Say(syllable, beats * voice.Pace, voice).Level(Mastering.Normal), time);
                // Time moves on by the beats alone, so the extra half Release that Say asks for
                // overlaps whatever follows.
                time += beats * voice.Pace;
            }
            time += PauseInSyllables * voice.Pace;
        }
        return speech.InRoom(wet: 0.15, seconds: 0.35).Master(Mastering.Normal);
    }

    /// <summary>
    /// The words group is never empty, which Intone needs to take its last character. In a run of
    /// marks the first sets the cadence and the rest are skipped.
    /// </summary>
    [GeneratedRegex(@"(?<words>\w+)(?<mark>\W?)")]
    private static partial Regex Phrases();

    /// <summary>A phrase sinks as the breath runs out, goes long and short by turns, and lingers on its last syllable.</summary>
    static IEnumerable<(Syllable Syllable, double Beats)> Intone(string words, string mark)
    {
        foreach (var (index, character) in words[..^1].Index())
        {
            var syllable = Syllable.Of(character);
            // The constant is a double, so this doesn't truncate: index 3 of 5 characters sags 2 *
            // 3 / 5 = 1.2 semitones.
            var sag = SemitonesOfSag * index / words.Length;
            var beats = index % 2 == 0 ? 1.1 : 0.9;
            yield return (syllable with { PitchFrom = syllable.PitchFrom - sag, PitchTo = syllable.PitchTo - sag }, beats);
        }
        var (from, to) = Cadence(mark);
        yield return (Syllable.Of(words[^1]) with { PitchFrom = from, PitchTo = to }, LastSyllableStretch);
    }

    /// <summary>
    /// The cadence replaces the last syllable's own tone, in semitones from the voice's note; no
    /// mark gives the default fall.
    /// </summary>
    static (double From, double To) Cadence(string mark) => mark switch
    {
        "？" => (0, 7),
        "！" => (7, 3),
        "，" => (1, 3),
        _ => (2, -2),
    };

    static Clip Say(Syllable syllable, double seconds, Voice voice)
    {
        var home = Score.Hertz(voice.Note);
        var phase = 0.0;
        return Clip.Of(seconds + Release / 2, t =>
        {
            var semitones = voice.Lilt * double.Lerp(syllable.PitchFrom, syllable.PitchTo, Envelope.Rise(t, seconds));
            var hertz = home * Math.Pow(2, semitones / 12);
            // Summing the phase keeps the wave continuous while the pitch slides, but relies on
            // samples being computed once each, in order.
            phase += Math.Tau * hertz / Clip.Rate;
            var mouth = syllable.Onset.Towards(syllable.Vowel, Envelope.Rise(t, voice.Pace / 2));
            return Overtones(phase, hertz, mouth, voice) * Envelope.Held(t, seconds - Release, 0.025, Release * 1.5);
        });
    }

    static double Overtones(double phase, double hertz, Mouth mouth, Voice voice)
    {
        var sum = 0.0;
        for (var n = 1; n * hertz < HighestOvertone; n++)
        {
            // Dividing here moves the peaks up by Timbre: at 1.08, a 900 Hz resonance peaks at 972
            // Hz.
            var heard = n * hertz / voice.Timbre;
            var resonance = 0.3 + 1.5 * Resonance(heard, mouth.Low, 160) + 2 * Resonance(heard, mouth.High, 220);
            // Fading towards the limit keeps an overtone from clicking as a slide carries it across.
            var fade = Envelope.Rise(HighestOvertone - n * hertz, HighestOvertone / 3);
            sum += Math.Sin(n * phase) * resonance * fade / Math.Pow(n, voice.Softness);
        }
        return sum;
    }

    static double Resonance(double hertz, double centre, double width) => 1 / (1 + Math.Pow((hertz - centre) / width, 2));
}
