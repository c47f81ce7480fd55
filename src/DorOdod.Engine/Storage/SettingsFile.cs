using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace DorOdod.Engine;

/// <summary>One stored value: a text, or a number when <see cref="Text"/> is null.</summary>
readonly record struct Setting(double Number, string? Text);

/// <summary>The settings on disk: one flat JSON object, and beside it a copy of the last good one.</summary>
sealed class SettingsFile(string folder)
{
    public const string Name = "settings.json";
    public const string BackupName = "settings.backup.json";

    static readonly JsonWriterOptions Layout = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string path = Path.Combine(folder, Name);
    readonly string backupPath = Path.Combine(folder, BackupName);

    /// <summary>A missing file is a fresh start, even when the copy is there: deleting it is how a player starts again.</summary>
    public Dictionary<string, Setting> Load(out bool wasDamaged)
    {
        try
        {
            var values = File.Exists(path) ? Read(path) : [];
            wasDamaged = values == null;
            return values ?? Recover();
        }
        catch (Exception exception) when (FileError.Is(exception))
        {
            throw DataFolder.Unusable(folder, exception);
        }
    }

    public void Save(KeyValuePair<string, Setting>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, Layout))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values.OrderBy(pair => pair.Key, StringComparer.Ordinal))
                Write(writer, key, value);
            writer.WriteEndObject();
        }
        AtomicFile.Write(path, buffer.WrittenSpan);
        AtomicFile.Write(backupPath, buffer.WrittenSpan);
    }

    Dictionary<string, Setting> Recover()
    {
        var keptAs = SetAside();
        var values = File.Exists(backupPath) ? Read(backupPath) : null;
        Log.Warning($"{Name} is damaged and was set aside as {keptAs}; using {(values == null ? "defaults" : "the last good copy")}.");
        return values ?? [];
    }

    // A copy, not a move: should the game end before its next write, the following start must find the damage again.
    string SetAside()
    {
        var name = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"settings.damaged-{number}.json")
            .First(candidate => !Path.Exists(Path.Combine(folder, candidate)));
        File.Copy(path, Path.Combine(folder, name));
        return name;
    }

    static Dictionary<string, Setting>? Read(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            using var document = JsonDocument.Parse(stream);
            var values = new Dictionary<string, Setting>();
            foreach (var member in document.RootElement.EnumerateObject())
                values[member.Name] = Read(member.Value);
            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    static Setting Read(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => new Setting(0, value.GetString()),
        JsonValueKind.Number when float.IsFinite(value.GetSingle()) => new Setting(value.GetDouble(), null),
        _ => throw new JsonException("A setting is a number or a text."),
    };

    static void Write(Utf8JsonWriter writer, string key, Setting value)
    {
        if (value.Text != null)
            writer.WriteString(key, value.Text);
        else if (value.Number == (int)value.Number)
            writer.WriteNumber(key, (int)value.Number);
        else
            writer.WriteNumber(key, (float)value.Number);
    }
}
