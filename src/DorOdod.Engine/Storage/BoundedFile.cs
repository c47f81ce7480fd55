using System.Text;

namespace DorOdod.Engine;

/// <summary>
/// A text file that grows by lines, each written at once. When it is full it becomes "name.old", in place of the one before,
/// and starts again. Safe on any thread.
/// </summary>
public sealed class BoundedFile(string path, long maxBytes = BoundedFile.DefaultMaxBytes) : IDisposable
{
    public const long DefaultMaxBytes = 2 * 1024 * 1024;

    readonly Lock gate = new();
    FileStream? stream;

    /// <summary>False when the disk refused the line; the next one tries again.</summary>
    public bool Append(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            try
            {
                StreamWithRoomFor(bytes.Length).Write(bytes);
                return true;
            }
            catch (Exception exception) when (FileError.Is(exception))
            {
                Dispose();
                return false;
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    FileStream StreamWithRoomFor(int count)
    {
        stream ??= Open();
        if (stream.Position == 0 || stream.Position + count <= maxBytes)
            return stream;
        Dispose();
        File.Move(path, path + ".old", overwrite: true);
        return stream = Open();
    }

    FileStream Open() => new(path, OwnerOnly.NewFile(FileMode.Append, FileShare.ReadWrite, bufferSize: 0));
}
