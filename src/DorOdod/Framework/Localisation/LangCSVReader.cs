namespace DorOdod;

/// <summary>Reads the text table: a "key" column, an optional "desc" column and one column a language.</summary>
public static class LangCSVReader
{
    public const string SPLIT_RE = CSVReader.SPLIT_RE, LINE_SPLIT_RE = CSVReader.LINE_SPLIT_RE;
    public const char TRIM_CHARS = CSVReader.TRIM_CHARS;

    /// <summary>The lower-cased column names of the table read last.</summary>
    public static string[] header { get; private set; } = [];

    /// <summary>The cells of its "language" row: each language's own name.</summary>
    public static string[] language { get; private set; } = [];

    internal static int FirstLanguageColumn => header is [_, "desc", ..] ? 2 : 1;

    /// <summary>A row for every line from the header on, blank ones too.</summary>
    public static List<Dictionary<string, string>> Read(string name)
    {
        (header, var lines) = CSVReader.Split(name, "key");
        language = lines.LastOrDefault(cells => Clean(cells[0]) == "language") ?? [];
        return [.. lines.Select(cells => CSVReader.Row(header, cells.Select(Clean)))];
    }

    /// <summary>The rows by lower-cased key. A repeated key is an error, and the later row wins.</summary>
    public static Dictionary<string, Dictionary<string, string>> ReadDict(string name)
    {
        var table = new Dictionary<string, Dictionary<string, string>>();
        foreach (var row in Read(name))
        {
            var key = row[header[0]];
            if (table.ContainsKey(key.ToLowerInvariant()))
                Log.Error($"Key:{key} Exist");
            table[key.ToLowerInvariant()] = row;
        }
        return table;
    }

    /// <summary>A column's place among the language columns, or -1.</summary>
    internal static int IndexOfLanguage(string name) => Array.IndexOf([.. header.Skip(FirstLanguageColumn)], name);

    static string Clean(string cell) => CSVReader.Clean(cell).Replace("\"\"", "\"");
}
