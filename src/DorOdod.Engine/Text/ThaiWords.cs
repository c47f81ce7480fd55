namespace DorOdod.Engine;

/// <summary>
/// Where the words of a Thai text begin. Thai puts spaces between phrases only, so its words are found in a dictionary: the split
/// that leaves the fewest letters outside known words, and of those the one with the fewest words, which prefers the longest.
/// </summary>
public static class ThaiWords
{
    /// <summary>What a character of a text is to the words around it.</summary>
    public enum Mark : byte
    {
        /// <summary>Not Thai, or inside a known word.</summary>
        Inside,

        /// <summary>The first letter of a Thai word, known or not.</summary>
        Start,

        /// <summary>Inside letters that no known word covers, where a line may still end between clusters.</summary>
        Unknown,
    }

    static readonly Lazy<(HashSet<string> Words, int Longest)> Dictionary = new(Read);

    /// <summary>The text's marks, one a character; null when it has no Thai.</summary>
    public static Mark[]? Marks(string text)
    {
        if (!text.Any(character => LineBreaks.IsThai(character)))
            return null;
        var marks = new Mark[text.Length];
        for (var start = 0; start < text.Length;)
        {
            if (!IsLetter(text[start]))
            {
                start++;
                continue;
            }
            var end = start;
            while (end < text.Length && IsLetter(text[end]))
                end++;
            MarkRun(text.AsSpan(start, end - start), marks.AsSpan(start));
            start = end;
        }
        return marks;
    }

    /// <summary>A text cut into its words, as a line would be broken.</summary>
    public static IEnumerable<string> Split(string text)
    {
        var marks = Marks(text);
        var start = 0;
        for (var i = 1; i <= text.Length; i++)
        {
            if (i < text.Length && marks?[i] != Mark.Start && !char.IsWhiteSpace(text[i]) && !char.IsWhiteSpace(text[i - 1]))
                continue;
            if (text[start..i].Trim() is { Length: > 0 } word)
                yield return word;
            start = i;
        }
    }

    // Thai letters and marks, but not its digits and signs, which stand apart.
    static bool IsLetter(char character) => character is >= '\u0E01' and <= '\u0E4E' and not '\u0E2F' and not '\u0E3F' and not '\u0E46';

    static void MarkRun(ReadOnlySpan<char> run, Span<Mark> marks)
    {
        var (words, longest) = Dictionary.Value;
        var lookup = words.GetAlternateLookup<ReadOnlySpan<char>>();

        // The best split of each beginning of the run: letters left unknown, words, and where its last word starts.
        var best = new (int Unknown, int Words, int From, bool Known)[run.Length + 1];
        Array.Fill(best, (int.MaxValue, int.MaxValue, 0, false));
        best[0] = (0, 0, 0, true);
        for (var i = 0; i < run.Length; i++)
        {
            var (unknown, count, _, _) = best[i];
            if (unknown == int.MaxValue)
                continue;
            for (var end = i + 1; end <= Math.Min(run.Length, i + longest); end++)
                if (lookup.Contains(run[i..end]))
                    Keep(ref best[end], (unknown, count + 1, i, true));
            Keep(ref best[i + 1], (unknown + 1, count + 1, i, false));
        }
        for (var end = run.Length; end > 0;)
        {
            // Letters outside known words make one stretch.
            var (from, known) = (best[end].From, best[end].Known);
            while (!known && from > 0 && !best[from].Known)
                from = best[from].From;
            marks[from] = Mark.Start;
            marks[(from + 1)..end].Fill(known ? Mark.Inside : Mark.Unknown);
            end = from;
        }
    }

    static void Keep(ref (int Unknown, int Words, int From, bool Known) slot, (int Unknown, int Words, int From, bool Known) candidate)
    {
        if (candidate.Unknown < slot.Unknown || (candidate.Unknown == slot.Unknown && candidate.Words < slot.Words))
            slot = candidate;
    }

    static (HashSet<string>, int) Read()
    {
        using var stream = typeof(ThaiWords).Assembly.GetManifestResourceStream("ThaiWords.txt")!;
        using var reader = new StreamReader(stream);
        var words = new HashSet<string>(StringComparer.Ordinal);
        while (reader.ReadLine() is { } line)
            if (line.Trim() is { Length: > 0 } word && !word.StartsWith('#'))
                words.Add(word);
        return (words, words.Max(word => word.Length));
    }
}
