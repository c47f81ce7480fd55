/*
 * Checks what CommandLine.Parse accepts, and that mistakes throw UsageException.
 */
namespace DorOdod.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Only the first equals sign splits, so the folder is "a=b"; the server loses its final slash.
    /// </summary>
    [Fact]
    public void OptionsComeInEitherFormAndAreTidied() => Assert.Equal(
        new CommandLine { DataFolder = "a=b", Server = "http://localhost:5000", Country = "BR", Dev = true },
        CommandLine.Parse(["--data-dir=a=b", "--dev", "--server", "http://localhost:5000/", "--country", "br"]));

    /// <summary>
    /// In "--data-dir --dev" the second option does not count as a value.
    /// </summary>
    [Theory]
    [InlineData("stray"), InlineData("--data-dir"), InlineData("--data-dir="), InlineData("--data-dir --dev")]
    [InlineData("--server localhost:5000"), InlineData("--country Brazil"), InlineData("--dev=no")]
    public void MistakesAreRefused(string line) => Assert.Throws<UsageException>(() => CommandLine.Parse(line.Split(' ')));
}
