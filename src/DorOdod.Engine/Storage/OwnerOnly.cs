using System.Runtime.Versioning;

namespace DorOdod.Engine;

/// <summary>
/// The data folder is for its owner's eyes alone: the device id in it logs in as the player, and the server's database holds every
/// payee. New files are made so; an older folder is brought into line when it is opened.
/// </summary>
public static class OwnerOnly
{
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    const UnixFileMode Others = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    /// <summary>Options for a new file that only its owner may read.</summary>
    public static FileStreamOptions NewFile(System.IO.FileMode mode, FileShare share = FileShare.Read, int bufferSize = 4096)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write, Share = share, BufferSize = bufferSize };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = FileMode;
        return options;
    }

    public static DirectoryInfo CreateFolder(string path) =>
        OperatingSystem.IsWindows() ? Directory.CreateDirectory(path) : Directory.CreateDirectory(path, FolderMode);

    /// <summary>Takes from the folder and all below it what the group and others may do. Links are left alone, and so is what cannot be changed.</summary>
    public static void Tighten(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var failures = 0;
        Tighten(new DirectoryInfo(folder), ref failures);
        if (failures > 0)
            Log.Warning($"{failures} files of the data folder \"{folder}\" could not be made private to their owner.");
    }

    [UnsupportedOSPlatform("windows")]
    static void Tighten(FileSystemInfo entry, ref int failures)
    {
        if (entry.LinkTarget != null)
            return;
        try
        {
            if ((entry.UnixFileMode & Others) != 0)
                entry.UnixFileMode &= ~Others;
            if (entry is DirectoryInfo folder)
                foreach (var inner in folder.EnumerateFileSystemInfos())
                    Tighten(inner, ref failures);
        }
        catch (Exception exception) when (FileError.Is(exception))
        {
            failures++;
        }
    }
}
