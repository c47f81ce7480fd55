using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace DorOdod.Engine;

/// <summary>What tags have made of a character; a null leaves the label's own value.</summary>
readonly record struct Markup(Color? Color, float? Size, bool Bold);

/// <summary>Reads the tags color, size and b. Anything else in angle brackets is plain text.</summary>
public static partial class RichText
{
    /// <summary>The text as it reads, without its tags.</summary>
    public static string Plain(string text) => Tag().Replace(text, "");

    /// <summary>The plain text, and the markup of each of its characters.</summary>
    internal static (string Text, List<Markup> Markup) Parse(string text)
    {
        var plain = new StringBuilder();
        var markup = new List<Markup>(text.Length);
        var outer = new Stack<Markup>();
        var current = default(Markup);
        var position = 0;
        void TakeUpTo(int end)
        {
            plain.Append(text, position, end - position);
            markup.AddRange(Enumerable.Repeat(current, end - position));
        }

        foreach (Match tag in Tag().Matches(text))
        {
            TakeUpTo(tag.Index);
            position = tag.Index + tag.Length;
            if (tag.ValueSpan[1] == '/')
            {
                outer.TryPop(out current);
                continue;
            }
            outer.Push(current);
            current = Apply(current, tag.Groups["name"].Value.ToLowerInvariant(), tag.Groups["value"].Value.Trim('"', '\'', ' '));
        }
        TakeUpTo(text.Length);
        return (plain.ToString(), markup);
    }

    static Markup Apply(Markup markup, string name, string value) => name switch
    {
        "color" when Color.TryParse(value, out var color) => markup with { Color = color },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and < 400 => markup with { Size = size },
        "b" => markup with { Bold = true },
        _ => markup,
    };

    [GeneratedRegex("<(?<name>color|size)=(?<value>[^<>]*)>|<(?<name>b)>|</(color|size|b)>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();
}
