using System.Collections.Concurrent;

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
    public void TheScreenIsWholeAndReadable(string name, string locale)
    {
        var cutInEnglish = locale == English ? null : CutInEnglish.GetOrAdd(name, VisitInEnglish);
        var cutHere = new HashSet<string>();
        Gallery.Visit(name, locale, game =>
        {
            if (Locales("GALLERY_PICTURES", "en-US,ru-RU").Contains(locale))
                game.Screenshot($"{locale}/{name}");
            cutHere.UnionWith(Overlaps.CutAtListEdges());
            var problems = Audit.Problems(game, cutInEnglish);
            Assert.True(problems.Count == 0, string.Join('\n', problems));
        });
        if (locale == English)
            CutInEnglish.TryAdd(name, cutHere);
    }

    const string English = "en-US";

    // Where each screen's lists cut their texts in English, which is where their layouts mean them to be cut. A game runs in a program
    // of its own, so what it finds comes back in a set made out here.
    static readonly ConcurrentDictionary<string, HashSet<string>> CutInEnglish = [];

    static HashSet<string> VisitInEnglish(string name)
    {
        var cut = new HashSet<string>();
        Gallery.Visit(name, English, _ => cut.UnionWith(Overlaps.CutAtListEdges()));
        return cut;
    }

    static string[] Locales(string variable, string fallback) => Listed(variable, fallback) is ["all"] ? Gallery.Locales : Listed(variable, fallback);

    static string[] Listed(string variable, string fallback) => (Environment.GetEnvironmentVariable(variable) ?? fallback).Split(',');
}
