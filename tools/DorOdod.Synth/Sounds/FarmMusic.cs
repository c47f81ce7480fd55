/*
 * Builds four sections on one Score: theme, bridge, theme with a countermelody, and lull, 4 × 64 ×
 * 0.3 = 76.8 s in all. Make places the melodies and the lull's own sparse backing, while AddBand
 * backs the first three sections. Reverb and loop change the score's clip in place, so they come
 * after every part is in.
 */
using static DorOdod.Synth.Instruments;

namespace DorOdod.Synth;

/// <summary>The main loop: a lightly swung stroll in C major. Its last section thins out to let the ear rest.</summary>
static class FarmMusic
{
    const double Eighth = 0.3;
    /// <summary>
    /// Eight bars of eight steps; each melody fills exactly one section, which is why the parts can
    /// enter at multiples of it.
    /// </summary>
    const int Section = 8 * 8;

    const string ThemeChords = "C F C G C F G C";
    const string Theme = """
        E5 .  G5 E5 C5 .  D5 E5 | F5 .  A5 .  A5 G5 F5 .  | E5 .  G5 E5 C5 .  E5 .  | D5 .  .  .  -  -  G4 .
        E5 .  G5 E5 C5 .  D5 E5 | F5 .  A5 .  C6 .  A5 .  | G5 .  F5 D5 B4 .  D5 .  | C5 .  .  .  -  -  -  -
        """;
    const string Countermelody = """
        G4 .  .  .  .  .  .  .  | A4 .  .  .  C5 .  .  .  | G4 .  .  .  .  .  C5 .  | B4 .  .  A4 G4 .  -  -
        G4 .  .  .  E4 .  .  .  | A4 .  .  .  F4 .  .  .  | B4 .  .  .  G4 .  F4 .  | E4 .  .  .  .  .  -  -
        """;

    const string BridgeChords = "F G Em Am Dm C F G";
    const string Bridge = """
        A4 .  C5 .  F5 .  .  E5 | D5 .  .  .  B4 .  G4 .  | G4 .  B4 .  E5 .  .  D5 | C5 .  .  .  A4 .  -  -
        F5 .  E5 D5 A4 .  D5 .  | E5 .  D5 C5 G4 .  C5 .  | A4 .  C5 .  F5 .  E5 .  | D5 .  .  .  .  .  -  -
        """;

    const string LullChords = "Am F C G Am F Dm G";
    const string Lull = """
        E5 .  .  .  A5 .  .  G5 | A5 .  .  .  -  -  -  -  | G5 .  .  .  E5 .  .  C5 | D5 .  .  .  -  -  -  -
        C5 .  .  .  E5 .  .  G5 | A5 .  .  .  F5 .  .  .  | F5 .  .  .  E5 .  D5 .  | B4 .  .  .  G4 .  -  -
        """;

    public static Clip Make()
    {
        // Swing makes odd steps 0.2 × 0.3 = 0.06 s late, so step 1 falls at 0.36 s.
        var score = new Score(Eighth, swing: 0.2)
            .Play(Marimba, Theme)
            .Play(Flute, Bridge, 0.45, from: Section)
            .Play(Marimba, Theme, 0.9, from: 2 * Section)
            .Play(Flute, Countermelody, 0.22, from: 2 * Section)
            .Play(Chime, Lull, 0.65, from: 3 * Section)
            .Play(Harp, Chords.Follow(LullChords, "- 3 4 5 6 - 4 -"), 0.22, from: 3 * Section)
            .Play(Bass, Chords.Follow(LullChords, "1 . . . . . 2 -"), 0.4, from: 3 * Section);
        // These 24 chords of eight steps fill the 192 steps before the lull. Parts are added to
        // the score in place, so the return value can be dropped.
        AddBand(score, $"{ThemeChords} {BridgeChords} {ThemeChords}");
        score.Beat(Percussion.Shaker(), Chords.Follow(LullChords, "- - x - - - x x"), 0.1, from: 3 * Section);
        return score.Clip.InRoom(wet: 0.4, seconds: 1.2).MasterLoop(4 * Section * Eighth);
    }

    /// <summary>
    /// Drum figures hold no digits, so for them the chords only count the bars. Score starts the
    /// notes of a chord 9 ms apart in written order, so 6+5 strums downwards in pitch: on C, G4 and
    /// then E4.
    /// </summary>
    static void AddBand(Score score, string chords) => score
        .Play(Ukulele, Chords.Follow(chords, "- - 4+5+6 - - 6+5 4+5+6 -"), 0.17)
        .Play(Bass, Chords.Follow(chords, "1 . - - 2 . - -"), 0.45)
        .Beat(Percussion.Kick(), Chords.Follow(chords, "x - - - x - - -"), 0.25)
        .Beat(Percussion.Brush(), Chords.Follow(chords, "- - x - - - x -"), 0.14)
        .Beat(Percussion.Shaker(), Chords.Follow(chords, "x x - x x x - x"), 0.1);
}
