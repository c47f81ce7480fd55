namespace DorOdod.Engine;

/// <summary>
/// The stored settings: numbers and texts by key. Once opened, every change reaches <c>settings.json</c> within a second;
/// until then they live in memory. A key that holds the other kind of value reads as absent.
/// </summary>
public static class Settings
{
    static readonly Lock Gate = new();
    static Dictionary<string, Setting> values = [];
    static BackgroundSaver? saver;

    /// <summary>Replaces what is in memory with what the folder holds.</summary>
    /// <exception cref="DataFolderException">The file is there but may not be read, or is damaged and cannot be set aside.</exception>
    public static void Open(string dataFolder)
    {
        Close();
        var file = new SettingsFile(dataFolder);
        values = file.Load(out var wasDamaged);
        saver = new BackgroundSaver(SettingsFile.Name, () => file.Save(Snapshot()));
        if (wasDamaged)
            saver.Changed();
    }

    public static int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var value) && value.Text == null ? (int)value.Number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.TryGetValue(key, out var value) && value.Text == null ? (float)value.Number : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public static void SetInt(string key, int value) => Set(key, new Setting(value, null));

    /// <summary>JSON has no infinity and no NaN; they are stored as 0.</summary>
    public static void SetFloat(string key, float value) => Set(key, new Setting(float.IsFinite(value) ? value : 0, null));

    public static void SetString(string key, string? value) => Set(key, new Setting(0, value ?? ""));

    public static bool Has(string key) => values.ContainsKey(key);

    public static void Delete(string key)
    {
        if (!Has(key))
            return;
        lock (Gate)
            values.Remove(key);
        saver?.Changed();
    }

    public static void DeleteAll()
    {
        lock (Gate)
            values.Clear();
        saver?.Changed();
    }

    /// <summary>Asks for the changes to be written now, without waiting for the disk.</summary>
    public static void Flush() => saver?.Hurry();

    /// <summary>Writes what has changed and waits for it. The values stay readable.</summary>
    public static void Close()
    {
        saver?.Dispose();
        saver = null;
    }

    static void Set(string key, Setting value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        lock (Gate)
            values[key] = value;
        saver?.Changed();
    }

    // Only the main thread changes the values, so only its changes and the saver's copy need the lock.
    static KeyValuePair<string, Setting>[] Snapshot()
    {
        lock (Gate)
            return [.. values];
    }
}
