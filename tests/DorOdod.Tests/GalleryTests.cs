namespace DorOdod.Tests;

/// <summary>
/// Draws every screen into artifacts/gallery and checks it. GALLERY narrows the run to the screens whose names start with one of its
/// comma-separated texts, and GALLERY_LOCALES replaces the locales ("all" for every language of the text tables). Only the screens of
/// GALLERY_PICTURES' locales are drawn into files; the others are checked without.
/// </summary>
public class GalleryTests
{
    public static TheoryData<string, string> Screens => new(
        from screen in Gallery.Screens
        where Listed("GALLERY", "").Any(screen.Name.StartsWith)
        from locale in Locales("GALLERY_LOCALES", "en-US,ru-RU,th-TH,vi-VN")
        select (screen.Name, locale));

    [Theory, MemberData(nameof(Screens))]
    public void TheScreenIsWholeAndReadable(string name, string locale) => Gallery.Visit(name, locale, game =>
    {
        if (Locales("GALLERY_PICTURES", "en-US,ru-RU").Contains(locale))
            game.Screenshot($"{locale}/{name}");
        var problems = Audit.Problems(game);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    });

    static string[] Locales(string variable, string fallback) => Listed(variable, fallback) is ["all"] ? Gallery.Locales : Listed(variable, fallback);

    static string[] Listed(string variable, string fallback) => (Environment.GetEnvironmentVariable(variable) ?? fallback).Split(',');
}
