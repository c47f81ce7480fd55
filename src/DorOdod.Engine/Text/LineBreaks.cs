namespace DorOdod.Engine;

/// <summary>How willing a text is to end a line between two clusters.</summary>
enum Break { Never, Reluctant, Allowed }

static class LineBreaks
{
    const string NeverFirst = "、。，．：；！？）】》」』〕…・ーぁぃぅぇぉっゃゅょァィゥェォッャュョ”’%,.:;!?)]ะาำๆฯ";
    const string NeverLast = "（【《「『〔“‘([¥$เแโใไั็";

    public static bool IsThai(int character) => character is >= 0x0E00 and <= 0x0E7F;

    public static bool IsEastAsian(int character) => IsUnspaced(character) || character is >= 0xAC00 and <= 0xD7AF;

    /// <param name="thai">The text's <see cref="ThaiWords.Marks"/>.</param>
    public static Break Between(string text, int index, ThaiWords.Mark[]? thai)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (after == ' ')
            return Break.Never;
        if (before is ' ' or '\u200B')
            return Break.Allowed;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return Break.Never;
        if (IsUnspaced(before) || IsUnspaced(after) || (before is '-' or '/' && char.IsLetter(after)))
            return Break.Allowed;
        if (thai != null && IsThai(before) && IsThai(after))
        {
            // Between Thai words; inside letters that are no known word, between any clusters if it must.
            return thai[index] switch { ThaiWords.Mark.Start => Break.Allowed, ThaiWords.Mark.Unknown => Break.Reluctant, _ => Break.Never };
        }
        return IsThai(before) || IsThai(after) ? Break.Reluctant : Break.Never;
    }

    static bool IsUnspaced(int character) => character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);
}

/// <summary>Where a line may end without parting a word.</summary>
public static class WordBreaks
{
    /// <summary>Whether a line that ends before <paramref name="index"/> parts a word, as a break between two letters of a spaced script does.</summary>
    public static bool Splits(string text, int index)
    {
        if (index <= 0 || index >= text.Length)
            return false;
        var (before, after) = (text[index - 1], text[index]);
        if (LineBreaks.IsThai(before) && LineBreaks.IsThai(after))
            return ThaiWords.Marks(text)![index] != ThaiWords.Mark.Start && IsWordPart(before) && IsWordPart(after);

        // Where Thai meets another script, a line may end.
        if (LineBreaks.IsThai(before) || LineBreaks.IsThai(after))
            return false;
        return IsWordPart(before) && IsWordPart(after) && !LineBreaks.IsEastAsian(before) && !LineBreaks.IsEastAsian(after);
    }

    static bool IsWordPart(char character) =>
        char.IsLetterOrDigit(character) || char.GetUnicodeCategory(character) is System.Globalization.UnicodeCategory.NonSpacingMark
            or System.Globalization.UnicodeCategory.SpacingCombiningMark;
}
