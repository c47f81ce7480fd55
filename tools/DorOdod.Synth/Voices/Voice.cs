namespace DorOdod.Synth;

/// <summary>How one temperament speaks.</summary>
/// <param name="Note">The pitch that her speech moves around.</param>
/// <param name="Pace">Seconds a syllable.</param>
/// <param name="Lilt">How far her pitch moves, 1 being ordinary.</param>
/// <param name="Timbre">Scales the resonances of her mouth: more is smaller and brighter.</param>
/// <param name="Softness">How quickly the overtones fall away.</param>
sealed record Voice(string Note, double Pace, double Lilt, double Timbre, double Softness)
{
    /// <summary>The voices by their column in the chat table: lively, tender and fiery.</summary>
    public static readonly Dictionary<string, Voice> ByColumn = new()
    {
        ["type1"] = new("E4", Pace: 0.115, Lilt: 1.1, Timbre: 1.08, Softness: 1.3),
        ["type2"] = new("C4", Pace: 0.16, Lilt: 0.65, Timbre: 1, Softness: 1.7),
        ["type3"] = new("A3", Pace: 0.13, Lilt: 1.3, Timbre: 0.95, Softness: 1),
    };
}
