using System.Text.RegularExpressions;

namespace DorOdod;

/// <summary>
/// Reads a table whose header line begins with "lefttop". Only CR LF (or LF CR) ends a line, so a cell can hold line feeds;
/// a quoted cell can hold commas.
/// </summary>
public static partial class CSVReader
{
    public const string SPLIT_RE = ",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))", LINE_SPLIT_RE = "\r\n|\n\r";
    public const char TRIM_CHARS = '"';

    const string KeyColumn = "lefttop";

    [GeneratedRegex(SPLIT_RE)]
    private static partial Regex CellSeparator { get; }

    [GeneratedRegex(LINE_SPLIT_RE)]
    private static partial Regex LineSeparator { get; }

    /// <summary>Every line from the header on, by lower-cased column name; no rows when the resource is missing.</summary>
    public static List<Dictionary<string, string>> Read(string path)
    {
        var (header, lines) = Split(path, KeyColumn);
        return [.. lines.Select(cells => Row(header, cells.Select(Clean)))];
    }

    /// <summary>The rows by their lower-cased first cell. A later row replaces an earlier one.</summary>
    public static Dictionary<string, Dictionary<string, string>> ReadDict(string path)
    {
        var table = new Dictionary<string, Dictionary<string, string>>();
        foreach (var row in Read(path))
            table[row.Values.First().ToLowerInvariant()] = row;
        return table;
    }

    /// <summary>The lower-cased cells of the header, and the raw cells of every line from the header on.</summary>
    internal static (string[] Header, string[][] Lines) Split(string path, string keyColumn)
    {
        var text = LineSeparator.Split(Resources.Load<string>(path) ?? "");
        string[][] lines = text.Select(line => CellSeparator.Split(line))
            .SkipWhile(cells => Clean(cells[0]).ToLowerInvariant() != keyColumn)
            .ToArray();
        return text.Length < 2 || lines.Length == 0 ? ([], []) : ([.. lines[0].Select(cell => cell.ToLowerInvariant())], lines);
    }

    internal static string Clean(string cell) => cell.Trim(TRIM_CHARS).Replace("\\", "");

    internal static Dictionary<string, string> Row(string[] header, IEnumerable<string> cells)
    {
        var row = new Dictionary<string, string>();
        foreach (var (column, cell) in header.Zip(cells))
            row[column] = cell;
        return row;
    }
}
