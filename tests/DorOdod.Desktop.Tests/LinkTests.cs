/*
 * Checks which links SdlDevice.IsWebOrMail lets through, and how it escapes them.
 */
namespace DorOdod.Desktop.Tests;

public class LinkTests
{
    /// <summary>
    /// Null stands for a refusal; a space becomes %20 and a quote %22.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b\"?q=1", "https://example.com/a%20b%22?q=1")]
    [InlineData("mailto:farm@example.com?subject=Hi", "mailto:farm@example.com?subject=Hi")]
    [InlineData("file:///bin/sh", null), InlineData("/bin/sh", null), InlineData("--help", null), InlineData("ms-msdt:/id", null)]
    public void OnlyWebAndMailLinksReachTheDesktop(string link, string? opened) =>
        Assert.Equal(opened, SdlDevice.IsWebOrMail(link, out var escaped) ? escaped : null);
}
