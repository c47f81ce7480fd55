/*
 * Pairs each effect's name with a function that builds its clip and the level it is mastered to.
 * Nothing is rendered until the program walks the table, calls each function, masters the clip and
 * saves it. Simple sounds layer clips with Clip.Add; longer ones are a Score whose parts share one
 * grid of steps. Where Airy is used it comes last, so that all layers share one room.
 */
using static DorOdod.Synth.Instruments;
using static DorOdod.Synth.Mastering;
using static DorOdod.Synth.Percussion;

namespace DorOdod.Synth;

/// <summary>Every short sound, by its path under <c>Sounds/</c>. The tunes keep to C major, so they agree with the music.</summary>
static class Effects
{
    /// <summary>
    /// Gains here only balance the layers of one sound, since mastering scales the finished mix.
    /// Unnamed numbers after the clip in Add are its start in seconds, then its gain. In win4 a
    /// harp step of 0.36 equals three chime steps of 0.12, so the harp's second chord, at its step
    /// 2, meets the chime's closing A5+F6 at 0.72 s.
    /// </summary>
    public static readonly (string Name, Func<Clip> Make, double Level)[] All =
    [
        ("GuiTap", () => Glide(480, 820, 0.018).Add(Tune(Woodblock, "G5"), gain: 0.35), Frequent),
        ("popup", () => Glide(260, 700, 0.04).Add(Tune(Chime, "G5 C6 E6", 0.06), 0.05, 0.5).Airy(), Normal),
        ("tap2", () => Glide(420, 900, 0.03).Add(Glide(560, 1200, 0.03), 0.09, 0.8), Frequent),

        ("PlacePipe", Dig, Frequent),
        ("vegetable", () => Rustle(1300, 0.012).Add(Glide(280, 880, 0.03), 0.01, 2.5), Frequent),
        ("LightsOn", () => Tune(Woodblock, "G4 D5", 0.05), Frequent),
        ("LightsOff", () => Tune(Woodblock, "D5 G4", 0.05), Frequent),
        ("LevelStart", () => Tune(Marimba, "G4 C5 E5 G5", 0.08).Airy(), Normal),
        ("LevelSuccess", () => Tune(Marimba, "E5 G5 A5 - G5 - E5+G5+C6", 0.08).Airy(), Fanfare),
        ("LevelUp", LevelUp, Fanfare),

        ("gold", () => Tune(Coin, "G5 E6 C6 G6 E6 A6 C6 G6 D6 E6 - G6", 0.055).Fade(0, 0.7).Airy(), Normal),
        ("silver", () => Tune(Coin, "A6 E6 G6 D6 A6 - E6 G6", 0.05).Fade(0, 0.55).Airy(), Frequent),
        ("cash", () => Rustle(2200, 0.012).Add(Tune(Coin, "G5 C6+G6", 0.06), 0.015).Airy(), Frequent),

        ("win1", Harvest, Fanfare),
        ("win2", Victory, Fanfare),
        ("win3", () => Tune(Harp, "F4 A4 C5 E5 G5 A5 C6 . E6", 0.11).Add(Tune(Strings, "F4+A4+C5", 1), gain: 0.3).Airy(), Normal),
        ("win4", () => Tune(Chime, "A5 C6 D6 . C6 . A5+F6", 0.12).Add(Tune(Harp, "Bb3+F4 - F3+C4+A4", 0.36), gain: 0.5).Airy(), Fanfare),

        ("Reward/GameAward", Award, Fanfare),
        ("Reward/GameCancel", () => Tune(Marimba, "G4 C4", 0.08), Frequent),
        ("Reward/GameEnsure", () => Glide(480, 820, 0.015).Add(Tune(Marimba, "G5 C6", 0.055), gain: 0.7), Frequent),
        ("Reward/GameScratchComplete", () => Tune(Chime, "E5 G5 C6 D6 E6 - C6+G6", 0.06).Airy(), Normal),
        ("Reward/GameScratching", Scratch, Backdrop),
        ("Reward/GameSettle", Settle, Fanfare),
        ("Reward/GameSlotStop", () => Glide(240, 110, 0.035).Add(Tune(Woodblock, "C5")).Add(Tune(Coin, "C6"), 0.03, 0.3), Normal),
        ("Reward/GameWheel", () => Tune(Woodblock, "C6").Add(Rustle(2000, 0.004), gain: 0.5), Backdrop),
        ("Reward/VideoJingle", VideoJingle, Normal),

        ("Christmas/shake", TreeShake, Normal),
    ];

    /// <summary>
    /// Struck instruments ignore the written length, so for them the step only spaces the notes.
    /// Strings, in win3, does hold its chord for the whole step of 1 s.
    /// </summary>
    static Clip Tune(Instrument instrument, string line, double step = 0.1) => new Score(step).Play(instrument, line).Clip;

    /// <summary>
    /// Lengthens the clip by 0.8 s to make space for the echoes; Trim cuts the inaudible end during
    /// mastering.
    /// </summary>
    static Clip Airy(this Clip clip) => clip.InRoom(wet: 0.4, seconds: 0.8);

    /// <summary>A spade in soft soil: a round thud, the crunch, and a few crumbs falling back.</summary>
    static Clip Dig() => Glide(440, 190, 0.02)
        .Add(Rustle(900, 0.016), gain: 0.6)
        .Add(Rustle(1700, 0.008), 0.025, 0.2)
        .Add(Rustle(1300, 0.008), 0.05, 0.1);

    // Needles brushing to and fro, and the bells on the branches.
    static Clip TreeShake() => Rustle(2600, 0.09, attack: 0.05).Add(Rustle(2300, 0.12, attack: 0.06), 0.32)
        .Add(Tune(Chime, "E6 G6 E6 - C6+E6", 0.07), 0.05, 0.55).Airy();

    /// <summary>
    /// An attack of 0.06 s, against the default 0.003, makes each burst swell like a stroke. Each
    /// lasts 0.33 to 0.36 s, so the three overlap.
    /// </summary>
    static Clip Scratch() => Rustle(1800, 0.05, attack: 0.06)
        .Add(Rustle(2400, 0.045, attack: 0.06), 0.13, 0.7)
        .Add(Rustle(1900, 0.05, attack: 0.06), 0.26, 0.9);

    /// <summary>
    /// Six rests bring both chords in at step 6, or 0.42 s, together with the run's last note.
    /// </summary>
    static Clip Harvest() => new Score(0.07)
        .Play(Marimba, "C5 D5 E5 G5 A5 -  C6")
        .Play(Chime, "  -  -  -  -  -  -  E6+G6", 0.3)
        .Play(Ukulele, "-  -  -  -  -  -  C4+E4+G4", 0.35)
        .Clip.Airy();

    static Clip LevelUp() => new Score(0.075)
        .Play(Marimba, "C5 E5 G5 D5 F5 A5 E5 G5 B5 C6")
        .Play(Horn, "   C4 .  .  D4 .  .  G4 .  .  E4+G4+C5 . . . .", 0.3)
        .Clip.Airy();

    /// <summary>
    /// Three pickup notes lead to chords at steps 3, 6, 9 and 12. The chime's run starts at 13,
    /// over the horn's last C6, which is held until step 17.
    /// </summary>
    static Clip Victory() => new Score(0.11)
        .Play(Horn, "   G4 C5 E5 G5 .  E5 F5 .  A5 G5 . B5 C6 . . . .", 0.7)
        .Play(Ukulele, "-  -  -  C4+E4+G4 - - C4+F4+A4 - - D4+G4+B4 - - E4+G4+C5", 0.35)
        .Play(Bass, "   -  -  -  C3 .  .  F2 .  .  G2 . .  C3 . . . .", 0.5)
        .Play(Chime, "G5 C6 E6 G6", 0.25, from: 13)
        .Clip.Airy();

    static Clip Award() => new Score(0.08)
        .Play(Chime, "G5 C6 E6 -  D6 E6 C6+G6")
        .Play(Harp, " C4+G4 - - - -  -  C4+E4+G4", 0.5)
        .Clip.Airy();

    /// <summary>
    /// The coins start one step after the last chord, and the fifth falls at step 9, just as the
    /// horn's five-step chord is let go.
    /// </summary>
    static Clip Settle() => new Score(0.1)
        .Play(Horn, "C5+F5 - D5+G5 - E5+G5+C6 . . . .", 0.5)
        .Play(Bass, "F2    - G2    - C3       . . . .", 0.5)
        .Play(Coin, "C6 G6 E6 A6 G6", 0.35, from: 5)
        .Clip.Airy();

    /// <summary>
    /// Swing makes odd steps 0.15 × 0.17 = 0.0255 s late. The extra brush stroke on step 15 leads
    /// into the closing chord on 16.
    /// </summary>
    static Clip VideoJingle() => new Score(0.17, swing: 0.15)
        .Play(Marimba, "C5 E5 G5 - A5 G5 E5 - | F5 A5 G5 - D5 E5 D5 - | C5+C6")
        .Play(Ukulele, "- - E4+G4 - - - E4+G4 - | - - F4+A4 - - - G4+B4 - | E4+G4", 0.35)
        .Play(Bass, "   C3 . - - G2 . - - | F2 . - - G2 . - - | C3 . .", 0.5)
        .Beat(Brush(), "- - x - - - x - | - - x - - - x x", 0.15)
        .Clip.Airy();
}
