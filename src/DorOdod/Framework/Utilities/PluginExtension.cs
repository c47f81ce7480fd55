using System.Text;

namespace DorOdod;

/// <summary>Lists kept in a text, and small helpers for texts, numbers and nodes.</summary>
public static partial class PluginExtension
{
    const int SecondsInMinute = 60;

    /// <summary>Sets a key in a keyed list such as ";3=1;4=2".</summary>
    public static string AddVal<TKey, TValue>(this string list, TKey key, TValue value) =>
        ValueRange(list, key) is { } old ? $"{list[..old.Start]}{value}{list[old.End..]}" : $"{list};{key}={value}";

    /// <summary>The value of a key in a keyed list, or null.</summary>
    public static string? GetVal<TKey>(this string list, TKey key) => ValueRange(list, key) is { } range ? list[range] : null;

    /// <summary>Appends a value to a marker list such as "_5__7_".</summary>
    public static string SetVal<T>(this string list, T value) => $"{list}_{value}_";

    public static bool HasVal<T>(this string list, T value) => list.Contains($"_{value}_", StringComparison.Ordinal);

    /// <summary>"GAME_PLAY" becomes "gamePlay".</summary>
    public static string Camelize(this string text)
    {
        var lower = text.ToLowerInvariant();
        var camel = new StringBuilder();
        for (var i = 0; i < lower.Length; i++)
            camel.Append(lower[i] == '_' && i + 1 < lower.Length ? char.ToUpperInvariant(lower[++i]) : lower[i]);
        return camel.ToString();
    }

    public static string Capitalize(this string text) => char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>"01:05", or with <paramref name="shortest"/> "65".</summary>
    public static string CDFmt(this int seconds, bool shortest = false) =>
        shortest ? $"{seconds:00}" : $"{seconds / SecondsInMinute:00}:{seconds % SecondsInMinute:00}";

    public static void Shuffle<T>(this IList<T> list, int? seed = null)
    {
        var random = new Random(seed ?? Rand.Range(0, int.MaxValue));
        for (var last = list.Count - 1; last > 0; last--)
        {
            var pick = random.Next(last + 1);
            (list[pick], list[last]) = (list[last], list[pick]);
        }
    }

    public static void Times(this int count, Action action)
    {
        for (var i = 0; i < count; i++)
            action();
    }

    /// <summary>The number, off by up to <paramref name="delta"/> either way.</summary>
    public static float Delta(this float number, float delta) => number + Rand.Range(-delta, delta);

    /// <summary>The number, off by up to this share of itself either way.</summary>
    public static float DeltaPercent(this float number, float percent) => number.Delta(number * percent);

    public static void Log2(params object?[] values) => Debug2.Log(values);

    static Range? ValueRange<TKey>(string list, TKey key)
    {
        var pattern = $";{key}=";
        var found = list.IndexOf(pattern, StringComparison.Ordinal);
        if (found < 0)
            return null;
        var start = found + pattern.Length;
        return start..(list.IndexOf(';', start) is >= 0 and var end ? end : list.Length);
    }
}
