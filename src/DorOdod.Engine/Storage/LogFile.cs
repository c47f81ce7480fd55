/*
 * Listens to Log.Written between Open and Close, and appends each entry, stripped of tags and cut
 * to length, to a size-bounded file.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace DorOdod.Engine;

/// <summary>Copies the log, without its colour tags, to <c>game.log</c>.</summary>
public static partial class LogFile
{
    public const string FileName = "game.log";
    const int MaxEntryLength = 16 * 1024;

    static BoundedFile? file;

    public static void Open(string folder)
    {
        // Without this, a second Open would subscribe Write twice and double every entry.
        Close();
        file = new BoundedFile(Path.Combine(folder, FileName));
        Log.Written += Write;
    }

    public static void Close()
    {
        Log.Written -= Write;
        file?.Dispose();
        file = null;
    }

    static void Write(LogEntry entry)
    {
        var text = ColorTag().Replace(entry.Text, "");
        // Counted after the tags are gone but before line breaks gain their indent, so the written
        // entry can be longer.
        if (text.Length > MaxEntryLength)
            text = text[..MaxEntryLength] + "…";
        // Later lines of an entry are indented four spaces, so "a\nb" puts b under a and only a's
        // line carries the time and level.
        file?.Append(string.Create(CultureInfo.InvariantCulture, $"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} [{entry.Level}] {text.ReplaceLineEndings("\n    ")}"));
    }

    [GeneratedRegex("<color=[^<>]*>|</color>", RegexOptions.IgnoreCase)]
    private static partial Regex ColorTag();
}
