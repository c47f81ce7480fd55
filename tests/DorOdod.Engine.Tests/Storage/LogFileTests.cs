/*
 * Checks that log entries reach the disk while the log is still open, and that BoundedFile drops
 * old lines by size and recovers from a failed append.
 */
namespace DorOdod.Engine.Tests;

public class LogFileTests : ServiceTest
{
    [Fact]
    public void EntriesAreWrittenAtOnceWithoutColourTags()
    {
        LogFile.Open(Folder);

        Log.Warning("<color=#00FF00>POST</color> 1 < 2 <color=\"red\">参数</color>");

        Assert.EndsWith("[Warning] POST 1 < 2 参数\n", File.ReadAllText(InFolder("game.log")));
    }

    [Fact]
    public void ABoundedFileKeepsTheNewestWholeLinesAcrossRuns()
    {
        for (var line = 100; line < 125; line++)
        {
            using var file = new BoundedFile(InFolder("lines"), maxBytes: 40);
            Assert.True(file.Append($"{line}"));
        }

        var kept = File.ReadAllLines(InFolder("lines.old")).Concat(File.ReadAllLines(InFolder("lines")));
        Assert.Equal(Enumerable.Range(110, 15), kept.Select(int.Parse));
    }

    [Fact]
    public void ARefusedLineIsReportedAndTheNextOneGetsThrough()
    {
        using var file = new BoundedFile(InFolder("later/lines"));
        Assert.False(file.Append("lost"));

        Directory.CreateDirectory(InFolder("later"));
        Assert.True(file.Append("kept"));
    }
}
