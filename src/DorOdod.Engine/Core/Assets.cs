namespace DorOdod.Engine;

/// <summary>The files that ship with the game, by resource path: relative to <c>assets/</c> and without an extension.</summary>
public static class Assets
{
    /// <summary>The nearest <c>assets</c> folder at or above the program's own.</summary>
    public static string Folder { get; } = FindFolder();

    /// <summary>The file behind a resource path, trying each extension in turn; null when there is none.</summary>
    public static string? Find(string path, params ReadOnlySpan<string> extensions)
    {
        if (!StaysInside(path))
            return null;
        foreach (var extension in extensions)
        {
            var file = Path.Combine(Folder, path + extension);
            if (File.Exists(file))
                return file;
        }
        return null;
    }

    /// <summary>The resource paths of the files directly in a folder, in order.</summary>
    public static string[] List(string folder)
    {
        var directory = Path.Combine(Folder, folder);
        if (!StaysInside(folder) || !Directory.Exists(directory))
            return [];
        return [.. Directory.GetFiles(directory).Select(file => $"{folder}/{Path.GetFileNameWithoutExtension(file)}").Order(StringComparer.Ordinal)];
    }

    /// <summary>The resource paths of the SVG files in a folder and below it, in order.</summary>
    public static IEnumerable<string> Pictures(string folder)
    {
        var directory = Path.Combine(Folder, folder);
        if (!StaysInside(folder) || !Directory.Exists(directory))
            return [];
        return Directory.GetFiles(directory, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file)[..^".svg".Length].Replace(Path.DirectorySeparatorChar, '/')).Order(StringComparer.Ordinal);
    }

    static bool StaysInside(string path) => !Path.IsPathRooted(path) && !path.Contains("..", StringComparison.Ordinal);

    static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(assets))
                return assets;
        }
        return Path.Combine(AppContext.BaseDirectory, "assets");
    }
}
