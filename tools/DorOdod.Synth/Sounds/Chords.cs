namespace DorOdod.Synth;

/// <summary>Turns a row of chord names and one bar's figure into a line of accompaniment.</summary>
static class Chords
{
    // Notes 1 and 2 are for the bass; 3 to 6 lie close together, so that the harmony moves by small steps.
    static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C3 G2 G3 C4 E4 G4",
        ["Dm"] = "D3 A2 A3 D4 F4 A4",
        ["Em"] = "E2 B2 G3 B3 E4 G4",
        ["F"] = "F2 C3 A3 C4 F4 A4",
        ["G"] = "G2 D3 G3 B3 D4 G4",
        ["Gm"] = "G2 D3 G3 Bb3 D4 G4",
        ["Am"] = "A2 E3 A3 C4 E4 A4",
        ["Bb"] = "Bb2 F3 Bb3 D4 F4 Bb4",
    };

    /// <summary>Repeats the figure for each chord, with the digits 1 to 6 standing for that chord's notes, lowest first.</summary>
    public static string Follow(string chords, string figure) =>
        string.Join(" | ", Score.Words(chords).Select(chord => Bar(Score.Words(Voicings[chord]), figure)));

    static string Bar(string[] notes, string figure) =>
        string.Concat(figure.Select(sign => char.IsAsciiDigit(sign) ? notes[sign - '1'] : sign.ToString()));
}
