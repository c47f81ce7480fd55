/*
 * Lays three melody sections end to end, two for Chime and one for Flute, over accompaniment that
 * Chords.Follow spells out from one six-step figure per chord. Reverb is added before the loop is
 * cut at 3 × 48 × 0.36 = 51.84 s, so that its tail folds onto the start.
 */
using static DorOdod.Synth.Instruments;

namespace DorOdod.Synth;

/// <summary>The loop for dates: a slow waltz in F major, first on a music box and then on the flute, over harp and strings.</summary>
static class DateMusic
{
    const double Eighth = 0.36;
    /// <summary>
    /// Eight bars of six steps. A melody must fill them all and its row name eight chords, or the
    /// parts drift apart.
    /// </summary>
    const int Section = 8 * 6;

    const string ThemeChords = "F Am Bb F Gm Dm Bb C";
    const string Theme = """
        A5 .  .  G5 F5 .  | E5 .  .  .  C5 .  | D5 .  F5 .  Bb5 . | A5 .  .  .  .  .
        Bb5 . .  A5 G5 .  | A5 .  F5 .  D5 .  | D5 .  .  E5 F5 .  | G5 .  .  .  .  .
        """;

    const string AnswerChords = "F Am Bb F Gm C F F";
    const string Answer = """
        A5 .  .  G5 F5 .  | E5 .  A5 .  C6 .  | D6 .  .  C6 Bb5 . | A5 .  .  .  F5 .
        G5 .  Bb5 . D5 .  | E5 .  .  F5 G5 .  | F5 .  .  .  .  .  | -  -  -  -  -  -
        """;

    const string BridgeChords = "Dm Am Bb F Gm Am Bb C";
    const string Bridge = """
        A4 .  D5 .  F5 .  | E5 .  .  .  .  C5 | D5 .  .  C5 Bb4 . | C5 .  .  .  A4 .
        Bb4 . D5 .  G5 .  | E5 .  .  D5 C5 .  | D5 .  .  .  F5 .  | E5 .  .  .  -  -
        """;

    public static Clip Make()
    {
        const string chords = $"{ThemeChords} {AnswerChords} {BridgeChords}";
        // On the chord F the harp's figure becomes "- A3 C4 F4 A4 F4". Only the ratios between the
        // gains matter, as MasterLoop sets the overall level.
        return new Score(Eighth)
            .Play(Chime, $"{Theme} | {Answer}", 0.8)
            .Play(Flute, Bridge, 0.42, from: 2 * Section)
            .Play(Harp, Chords.Follow(chords, "- 3 4 5 6 5"), 0.24)
            .Play(Strings, Chords.Follow(chords, "3+4+5 . . . . ."), 0.07)
            .Play(Bass, Chords.Follow(chords, "1 . . . . ."), 0.4)
            .Clip.InRoom(wet: 0.6, seconds: 2).MasterLoop(3 * Section * Eighth);
    }
}
