/*
 * Checks the Unix file modes that DataFolder.Open leaves behind, both in a folder it creates and
 * in one that was there before. Create and Share build the earlier state with modes open to other
 * users, and the tests then read the modes back from disk. Windows has no such modes, hence the
 * attribute on the class.
 */
using System.Runtime.Versioning;

namespace DorOdod.Engine.Tests;

[UnsupportedOSPlatform("windows")]
public class DataFolderTests : ServiceTest
{
    /// <summary>
    /// In octal these are 644 and 755, which let everyone read; the private pair below is 600 and
    /// 700, for the owner alone.
    /// </summary>
    const UnixFileMode Shared = (UnixFileMode)0b110_100_100, SharedFolder = (UnixFileMode)0b111_101_101;
    const UnixFileMode Private = (UnixFileMode)0b110_000_000, PrivateFolder = (UnixFileMode)0b111_000_000;

    [Fact]
    public void ANewFolderAndWhatIsWrittenInItAreTheOwnersAlone()
    {
        var folder = InFolder("new");
        DataFolder.Open(folder);
        AtomicFile.Write(Path.Combine(folder, "device-id.txt"), "1234"u8);
        using (var events = new BoundedFile(Path.Combine(folder, "events.jsonl")))
            events.Append("{}");

        Assert.Equal(PrivateFolder, File.GetUnixFileMode(folder));
        // The name is paired with the mode so that a failure tells which file it was.
        Assert.All(Directory.GetFiles(folder), file => Assert.Equal((Path.GetFileName(file), Private), (Path.GetFileName(file), File.GetUnixFileMode(file))));
    }

    [Fact]
    public void AnOlderFolderIsMadePrivateWhenOpenedButWhatItLinksToAndAFolderNotOursKeepTheirModes()
    {
        var older = InFolder("older");
        var outside = InFolder("outside.txt");
        Create(outside);
        string[] files = ["game.lock", "device-id.txt", "server/rewards.db", "server/rewards.db-wal", "WebCache/a/picture.png"];
        foreach (var file in files)
            Create(Path.Combine(older, file));
        File.CreateSymbolicLink(Path.Combine(older, "link.txt"), outside);
        var foreign = InFolder("foreign");
        Create(Path.Combine(foreign, "notes.txt"));
        // Runs after everything is created and before anything is opened: under a strict umask the
        // files would otherwise be private from the start, and the test would prove nothing.
        Share(Folder);

        DataFolder.Open(older);
        DataFolder.Open(foreign);

        Assert.All(files, file => Assert.Equal((file, Private), (file, File.GetUnixFileMode(Path.Combine(older, file)))));
        // The empty name stands for the older folder itself, as Path.Combine then returns its
        // first part.
        Assert.All((string[])["", "server", "WebCache", "WebCache/a"], folder => Assert.Equal(PrivateFolder, File.GetUnixFileMode(Path.Combine(older, folder))));
        // A mode set through link.txt would land on this target, so its unchanged mode shows that
        // links are passed over.
        Assert.Equal(Shared, File.GetUnixFileMode(outside));
        Assert.Equal((SharedFolder, Shared), (File.GetUnixFileMode(foreign), File.GetUnixFileMode(Path.Combine(foreign, "notes.txt"))));
    }

    static void Create(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, "x");
    }

    /// <summary>Gives the folder and all below it the modes of a common umask.</summary>
    static void Share(string folder)
    {
        // The owner keeps read, write and search rights here, so the listing below still gets in.
        File.SetUnixFileMode(folder, SharedFolder);
        foreach (var inner in Directory.GetDirectories(folder, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(inner, SharedFolder);
        foreach (var file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            File.SetUnixFileMode(file, Shared);
    }
}
