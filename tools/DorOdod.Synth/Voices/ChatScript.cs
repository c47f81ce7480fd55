using System.Text.Json;

namespace DorOdod.Synth;

/// <summary>
/// What the women say, by step and then by temperament. Both the game's chat table and the voice clips are made from it,
/// so a line and its clip cannot fall out of step.
/// </summary>
sealed class ChatScript(OrderedDictionary<string, Dictionary<string, string[]>> steps)
{
    /// <summary>The exclamations that answer a tap. They are heard but never shown.</summary>
    const string TapStep = "tap2";
    const string ColumnPrefix = "type";

    public static ChatScript Read(string path) =>
        new(JsonSerializer.Deserialize<OrderedDictionary<string, Dictionary<string, string[]>>>(File.ReadAllText(path))!);

    /// <summary>Every line with the name of its clip, such as <c>select_2_1</c> for the second temperament's first line.</summary>
    public IEnumerable<(string Name, string Text, Voice Voice)> Lines() =>
        from step in steps
        from cell in step.Value
        from line in cell.Value.Index()
        select ($"{step.Key}_{cell.Key[ColumnPrefix.Length..]}_{line.Index + 1}", line.Item, Voice.ByColumn[cell.Key]);

    /// <summary>The table as the game reads it: CR LF ends a row, and LF alone separates the lines within a cell.</summary>
    public string ToTable()
    {
        var columns = Voice.ByColumn.Keys.Order().ToArray();
        var rows = steps.Where(step => step.Key != TapStep)
            .Select(step => Row(step.Key, columns.Select(column => $"\"{string.Join('\n', step.Value[column])}\"")));
        return Row("lefttop", columns) + string.Concat(rows);
    }

    static string Row(string key, IEnumerable<string> cells) => $"{key},{string.Join(',', cells)}\r\n";
}
