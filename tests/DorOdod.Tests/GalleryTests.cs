namespace DorOdod.Tests;

/// <summary>
/// Draws every screen into artifacts/gallery and checks it. GALLERY narrows the run to the screens whose names start with one of its
/// comma-separated texts, and GALLERY_LOCALES replaces the locales.
/// </summary>
public class GalleryTests
{
    public static TheoryData<string, string> Screens => new(
        from screen in Gallery.Screens
        where Listed("GALLERY", "").Any(screen.Name.StartsWith)
        from locale in Listed("GALLERY_LOCALES", "en-US,ru-RU")
        select (screen.Name, locale));

    [Theory, MemberData(nameof(Screens))]
    public void TheScreenIsWholeAndReadable(string name, string locale) => Gallery.Visit(name, locale, game =>
    {
        game.Screenshot($"{locale}/{name}");
        var problems = Audit.Problems(game);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    });

    static string[] Listed(string variable, string fallback) => (Environment.GetEnvironmentVariable(variable) ?? fallback).Split(',');
}
