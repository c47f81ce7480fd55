/*
 * Runs the game as a separate process on a data folder of its own and judges its choice of server
 * by the files and log it leaves there. The folder outlives a restart, so a test can prepare a
 * file before the game starts or compare two runs.
 */
namespace DorOdod.Desktop.Tests;

/// <summary>The real program and its choice of a reward server.</summary>
public class RewardServerTests
{
    [Fact]
    public void TheGameOpensEvenWhenItsServerCannot()
    {
        using var game = new DesktopGame();
        // A plain file under this name keeps a folder of the same name from being created, so it
        // must be there before Start.
        File.WriteAllText(Path.Combine(game.DataFolder, "server"), "A file where the server's folder belongs.");

        game.Start().Quit();

        Assert.Contains("The reward server could not start", game.Log);
    }

    [Fact]
    public void ANamedServerReplacesTheEmbeddedOne()
    {
        using var game = new DesktopGame();

        game.Start(["--server", "http://127.0.0.1:9"]).Quit();
        // ReadFile gives an empty text for a missing file too, so this holds whether or not the
        // file exists.
        Assert.Empty(game.ReadFile("server/keys.json"));
        Assert.Contains(ServerChoice.KeysFile, game.Log);

        game.Start().Quit();
        Assert.NotEmpty(game.ReadFile("server/keys.json"));
    }

    [Fact]
    public void AKeysFileWithoutAKeyIsNamedInOneLine()
    {
        using var game = new DesktopGame();
        File.WriteAllText(Path.Combine(game.DataFolder, ServerChoice.KeysFile), """{ "signingKey": "0123456789abcdef", "PartnerAppKey": "1" }""");

        game.Start(["--server", "http://127.0.0.1:9"]).Quit();

        // Single also fails if a second log line names the file.
        var warning = Assert.Single(game.Log.Split('\n'), line => line.Contains(ServerChoice.KeysFile));
        Assert.Contains("has no updateCountryPassword, partnerAppSecret, partnerMemberId,", warning);
    }
}
