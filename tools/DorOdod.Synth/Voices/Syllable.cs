namespace DorOdod.Synth;

/// <summary>A made-up syllable: the mouth opens from a consonant to a vowel while the pitch slides, in semitones.</summary>
readonly record struct Syllable(Mouth Onset, Mouth Vowel, double PitchFrom, double PitchTo)
{
    // As in m, l, y and w. Soft consonants only: hisses and clicks tire the ear.
    static readonly Mouth[] Onsets = [new(280, 1100), new(360, 1600), new(300, 2600), new(330, 750)];

    // A, e, i, o and u, each with the common characters and exclamations that are given their true vowel.
    static readonly (Mouth Mouth, string Characters)[] Vowels =
    [
        (new(900, 1400), "啊呀啦哈吧吗嘛哇哪花大家"),
        (new(560, 2000), "的了呢嘿诶欸耶呵嗯谢这"),
        (new(360, 2600), "你嘻咦一起气里意"),
        (new(540, 950), "我哦喔哟噢喽走说"),
        (new(380, 850), "不呼唔呜步住"),
    ];

    // Level, rising, low and falling, after the tones of Mandarin.
    static readonly (double From, double To)[] Tones = [(4, 4), (0, 4), (0, -2), (5, 0), (2, 2)];

    /// <summary>The same character always makes the same syllable, so repeated words are heard to repeat.</summary>
    public static Syllable Of(char character)
    {
        var known = Array.FindIndex(Vowels, vowel => vowel.Characters.Contains(character));
        var vowel = Vowels[known >= 0 ? known : character % Vowels.Length];
        var tone = Tones[character / Vowels.Length % Tones.Length];
        return new Syllable(Onsets[character % Onsets.Length], vowel.Mouth, tone.From, tone.To);
    }
}
