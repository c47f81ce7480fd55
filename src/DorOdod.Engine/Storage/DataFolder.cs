namespace DorOdod.Engine;

/// <summary>The data folder cannot be used; the message is one line for the player.</summary>
public sealed class DataFolderException(string message, Exception? cause = null) : Exception(message, cause);

/// <summary>The folder that holds everything the game stores. Only one game at a time may have it open.</summary>
public static class DataFolder
{
    const string LockName = "game.lock";

    static FileStream? held;
    static string? path;

    /// <summary>The full path of the folder that was opened last.</summary>
    public static string Path => path ?? throw new InvalidOperationException("The data folder has not been opened.");

    /// <summary>Creates the folder if need be and locks it. The system drops the lock when the process ends, however it ends.</summary>
    /// <exception cref="DataFolderException">The folder cannot be written to, or another game has it.</exception>
    public static void Open(string folder)
    {
        Close();
        var fullPath = Prepare(folder);
        held = TakeLock(fullPath);
        path = fullPath;
    }

    public static void Close()
    {
        held?.Dispose();
        held = null;
    }

    internal static DataFolderException Unusable(string folder, Exception cause) =>
        new($"The data folder \"{folder}\" cannot be used: {cause.Message}", cause);

    static string Prepare(string folder)
    {
        try
        {
            // A folder that is not the game's own, as one named by mistake, keeps its modes.
            var isOurs = !Directory.Exists(folder) || File.Exists(System.IO.Path.Combine(folder, LockName));
            var fullPath = OwnerOnly.CreateFolder(folder).FullName;
            var probe = System.IO.Path.Combine(fullPath, $"probe-{Environment.ProcessId}.tmp");
            File.Create(probe, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            if (isOurs)
                OwnerOnly.Tighten(fullPath);
            return fullPath;
        }
        catch (Exception exception) when (FileError.Is(exception) || exception is ArgumentException)
        {
            throw Unusable(folder, exception);
        }
    }

    static FileStream TakeLock(string folder)
    {
        try
        {
            return new FileStream(System.IO.Path.Combine(folder, LockName), OwnerOnly.NewFile(FileMode.OpenOrCreate, FileShare.None));
        }
        catch (IOException exception)
        {
            throw new DataFolderException($"Another game is already running on the data folder \"{folder}\".", exception);
        }
        catch (UnauthorizedAccessException exception)
        {
            throw Unusable(folder, exception);
        }
    }
}
