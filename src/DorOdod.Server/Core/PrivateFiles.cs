namespace DorOdod.Server;

/// <summary>The data folder is its owner's alone: the database holds every payee, and the keys sign rewards.</summary>
internal static class PrivateFiles
{
    public const string Database = "rewards.db";

    const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>Creates the folder, or brings an older one of ours into line; a folder that holds no keys keeps its own mode.</summary>
    public static void Prepare(string dataDir)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(dataDir);
            return;
        }

        var isOurs = !Directory.Exists(dataDir) || File.Exists(Path.Combine(dataDir, ServerKeys.FileName));
        Directory.CreateDirectory(dataDir, FolderMode);
        if (isOurs)
            File.SetUnixFileMode(dataDir, FolderMode);

        // SQLite gives its -wal and -shm files the mode of the database, so it is enough that the database starts private.
        var database = Path.Combine(dataDir, Database);
        if (!File.Exists(database))
            new FileStream(database, Options(System.IO.FileMode.CreateNew)).Dispose();
        foreach (var name in (string[])[Database, Database + "-wal", Database + "-shm", ServerKeys.FileName, Listener.PortFile])
            if (File.Exists(Path.Combine(dataDir, name)))
                File.SetUnixFileMode(Path.Combine(dataDir, name), FileMode);
    }

    /// <summary>Options for a new file that only its owner may read.</summary>
    public static FileStreamOptions Options(System.IO.FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        return options;
    }

    public static void WriteText(string path, string text)
    {
        using var writer = new StreamWriter(new FileStream(path, Options(System.IO.FileMode.Create)));
        writer.Write(text);
    }
}
