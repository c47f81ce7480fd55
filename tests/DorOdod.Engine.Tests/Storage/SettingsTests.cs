/*
 * Checks that Settings keeps its values across restarts, damaged files and failed writes. Opening
 * the same folder again plays the restart, and SaveLevel leaves a good file with its backup for a
 * test to spoil. LevelOnDisk reads the file itself, so it tells what was saved apart from what is
 * held in memory.
 */
namespace DorOdod.Engine.Tests;

public class SettingsTests : ServiceTest
{
    string SettingsPath => InFolder("settings.json");

    [Fact]
    public void ValuesSurviveARestartAsOneFlatObject()
    {
        Settings.Open(Folder);
        // A float cannot hold this number exactly, so it would come back changed if whole numbers
        // were stored as floats.
        Settings.SetInt("big", int.MaxValue - 1);
        Settings.SetFloat("volume", 0.1f);
        Settings.SetString("name", "农场 \"7\"\n");
        Settings.SetInt("gone", 1);
        Settings.Delete("gone");

        Settings.Open(Folder);

        Assert.Equal(int.MaxValue - 1, Settings.GetInt("big"));
        Assert.Equal(0.1f, Settings.GetFloat("volume"));
        Assert.Equal("农场 \"7\"\n", Settings.GetString("name"));
        // A value of another kind counts as absent: name is a text and big a number, so both calls
        // give their fallback.
        Assert.Equal((false, 5, "none"), (Settings.Has("gone"), Settings.GetInt("name", 5), Settings.GetString("big", "none")));
        Assert.Equal("""{"big":2147483646,"name":"农场 \"7\"\n","volume":0.1}""", Json.Write(Json.Parse(File.ReadAllText(SettingsPath))));
    }

    [Theory, InlineData(""), InlineData("{\"level\": 1"), InlineData("[]"), InlineData("{\"level\": {}}"), InlineData("\0\0\0\0")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyUsed(string damage)
    {
        SaveLevel(7);
        // The first name is taken already, so the damaged file must go to number 2 and leave this
        // one alone.
        File.WriteAllText(InFolder("settings.damaged-1.json"), "earlier");
        File.WriteAllText(SettingsPath, damage);

        Settings.Open(Folder);
        Settings.Close();

        Assert.Equal(7, Settings.GetInt("level"));
        Assert.Equal(7, LevelOnDisk());
        Assert.Equal("earlier", File.ReadAllText(InFolder("settings.damaged-1.json")));
        Assert.Equal(damage, File.ReadAllText(InFolder("settings.damaged-2.json")));
        Assert.Contains("last good copy", Assert.Single(Logged).Text);
    }

    [Fact]
    public void WithoutAGoodCopyTheDefaultsAreUsed()
    {
        SaveLevel(7);
        File.WriteAllText(SettingsPath, "?");
        // With the backup spoilt as well, nothing is left to restore from.
        File.WriteAllText(InFolder("settings.backup.json"), "?");

        Settings.Open(Folder);

        Assert.False(Settings.Has("level"));
        Assert.Contains("defaults", Assert.Single(Logged).Text);
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgainUnasked()
    {
        SaveLevel(7);
        Settings.Open(Folder);
        // A folder under the temporary file's name makes the write fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(SettingsPath + ".tmp");

        Settings.SetInt("level", 8);
        WaitUntil(() => Logged.Count > 0);
        Assert.Equal(7, LevelOnDisk());

        obstacle.Delete();
        // Nothing is set again after the obstacle goes, so the 8 can come only from a retry.
        WaitUntil(() => LevelOnDisk() == 8);
    }

    void SaveLevel(int level)
    {
        Settings.Open(Folder);
        Settings.SetInt("level", level);
        Settings.Close();
    }

    int LevelOnDisk() => (int)Json.Parse(File.ReadAllText(SettingsPath))!["level"]!;
}
