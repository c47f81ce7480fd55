namespace DorOdod.Engine;

/// <summary>How willing a text is to end a line between two clusters.</summary>
enum Break { Never, Reluctant, Allowed }

static class LineBreaks
{
    const string NeverFirst = "、。，．：；！？）】》」』〕…・ーぁぃぅぇぉっゃゅょァィゥェォッャュョ”’%,.:;!?)]ะาำๆฯ";
    const string NeverLast = "（【《「『〔“‘([¥$เแโใไั็";

    public static bool IsThai(int character) => character is >= 0x0E00 and <= 0x0E7F;

    public static bool IsEastAsian(int character) => IsUnspaced(character) || character is >= 0xAC00 and <= 0xD7AF;

    public static Break Between(char before, char after)
    {
        if (after == ' ')
            return Break.Never;
        if (before is ' ' or '\u200B')
            return Break.Allowed;
        if (NeverFirst.Contains(after) || NeverLast.Contains(before))
            return Break.Never;
        if (IsUnspaced(before) || IsUnspaced(after) || (before is '-' or '/' && char.IsLetter(after)))
            return Break.Allowed;

        // Thai has spaces between phrases only, and finding its words would take a dictionary.
        return IsThai(before) || IsThai(after) ? Break.Reluctant : Break.Never;
    }

    static bool IsUnspaced(int character) => character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF);
}
