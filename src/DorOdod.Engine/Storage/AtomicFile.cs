namespace DorOdod.Engine;

/// <summary>Writes a file whole or not at all: the bytes go to a second file, which then takes the first one's place. Only the owner may read it.</summary>
public static class AtomicFile
{
    /// <summary>Throws what the file system throws; the old file is then untouched.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, OwnerOnly.NewFile(FileMode.Create)))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }
}
