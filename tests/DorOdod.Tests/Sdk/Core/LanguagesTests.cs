/*
 * Checks the table of translated texts and how LanguagesTool chooses a language from it. The first
 * tests are queries over Rows that collect offending keys and expect none, so a failure names the
 * faulty rows. The others start a run under a given locale and compare the language code, a sample
 * text and what was stored. One of them adds the host, whose answer arrives later.
 */
using System.Text.RegularExpressions;

namespace DorOdod.Tests.Sdk;

public class LanguagesTests
{
    /// <summary>
    /// Joins the rows of all VZLanguages assets, so a key repeated across two of them counts as a
    /// duplicate too.
    /// </summary>
    static readonly VZLanguagesData[] Rows =
        [.. Assets.List("VZLanguages").SelectMany(path => Json.Read<VZLanguagesData[]>(File.ReadAllText(Assets.Find(path, ".json")!))!)];

    [Fact]
    public void NoKeyIsInTheTableTwice() => Assert.Empty(Rows.CountBy(row => row.Key).Where(key => key.Value > 1).Select(key => key.Key));

    /// <summary>
    /// The blank check comes first, so Marks is not given a null. The English column is compared
    /// with itself and can fail only by being blank.
    /// </summary>
    [Fact]
    public void EveryTextIsInAllTwelveLanguagesWithTheSamePlaceholdersAndTags() => Assert.Empty(
        from row in Rows
        from column in typeof(VZLanguagesData).GetProperties()
        where column.Name != nameof(row.Key)
        let text = (string)column.GetValue(row)!
        where string.IsNullOrWhiteSpace(text) || Marks(text) != Marks(row.English)
        select $"{row.Key} in {column.Name}");

    /// <summary>
    /// Only rows with at least two lowercase English words are tested, as short labels such as "OK"
    /// may rightly look the same in every script. One character of the right script is enough.
    /// </summary>
    [Fact]
    public void SentencesAreInTheScriptOfTheirColumn() => Assert.Empty(
        from row in Rows
        where Regex.Count(row.English, @"\b[a-z]{2,}\b") >= 2
        where !Regex.IsMatch(row.Russian, @"\p{IsCyrillic}") || !Regex.IsMatch(row.Thai, @"\p{IsThai}")
            || !Regex.IsMatch(row.Korean, @"\p{IsHangulSyllables}") || !Regex.IsMatch(row.Chinese, @"\p{IsCJKUnifiedIdeographs}")
        select row.Key);

    /// <summary>
    /// Texts without three Latin letters in a row, such as numbers or "OK", may equal the English.
    /// </summary>
    [Fact]
    public void NoColumnIsACopyOfTheEnglish() => Assert.Empty(
        from row in Rows
        from column in typeof(VZLanguagesData).GetProperties()
        where column.Name is not (nameof(row.Key) or nameof(row.English))
        where (string)column.GetValue(row)! == row.English && Regex.IsMatch(row.English, "[A-Za-z]{3}")
        select $"{row.Key} in {column.Name}");

    /// <summary>
    /// The code need not match the region: es-MX is served by AR. Nothing may be stored, or a guess
    /// would later pass for the player's choice.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", ECountryCode.ZH, "领取"), InlineData("es-MX", ECountryCode.AR, "Reclamar")]
    [InlineData("ko-KR", ECountryCode.KR, "받기")]
    public void ANewPlayerGetsTheSystemsLanguageWithoutItBeingStored(string locale, ECountryCode code, string claim) =>
        Scenario.Run(new Setup { Boots = false, Locale = locale }, _ =>
        {
            Assert.Equal((code, claim), (LanguagesTool.Ins.GetCountryCode(), LanguagesTool.Get("Claim")));
            Assert.False(Settings.Has(LanguagesTool.LanguagesKey));
        });

    // The host's later answer moves the texts only; the name stays the one held before it came.
    [Theory]
    [InlineData("ms-BN", ECountryCode.MY, "Tuntut"), InlineData("en-PH", ECountryCode.PH, "Kunin")]
    [InlineData("fil", ECountryCode.NONE, "Claim")]
    public void ALanguageWithoutItsOwnCodeIsAskedOfTheHost(string locale, ECountryCode code, string claim) =>
        Scenario.Run(new Setup { Boots = false, Locale = locale }, game =>
        {
            // The host and the root object that receives its answer must exist before Ins is first
            // touched, because that is when the question goes out. The wait then lets the answer
            // arrive.
            game.StartHost();
            Scene.Root.Add(SDKGaming.Template());
            _ = LanguagesTool.Ins;
            game.Wait(0.5f);
            Assert.Equal((code, claim, "English"), (LanguagesTool.Ins.GetCountryCode(), LanguagesTool.Get("Claim"), LanguagesTool.Ins.GetLanguages()));
            Assert.False(Settings.Has(LanguagesTool.LanguagesKey));
        });

    /// <summary>
    /// The first run stores the choice and the second reads it, over the Russian locale in both.
    /// Code 99 has no language of its own and falls back to English.
    /// </summary>
    [Theory]
    [InlineData(10, "Reclamar", "Spanish"), InlineData(99, "Claim", "English")]
    public void AChosenLanguageOutlivesARestart(int code, string claim, string name) => Scenario.Run(
        new Setup { Boots = false, Locale = "ru-RU" },
        _ => LanguagesTool.Ins.ChangeLanguages((ECountryCode)code),
        _ => Assert.Equal((claim, name), (LanguagesTool.Get("Claim"), LanguagesTool.Ins.GetLanguages())));

    [Fact]
    public void AnUnknownKeyShowsNothingAndIsReported() => Scenario.Bare(game =>
    {
        Assert.Equal("", Scene.Root.Add(Text(Key("no such key"))).Need<Label>().Text);
        // The label stays empty for the player, so the audit is where a missing key comes to
        // light.
        Assert.Contains("missing: text \"no such key\"", Audit.Problems(game));
    });

    /// <summary>
    /// With an empty id the written text stays and only the font changes. With "Claim" both are
    /// replaced.
    /// </summary>
    [Theory, InlineData("", "As written"), InlineData("Claim", "รับ")]
    public void ThaiLabelsGetTheThaiFont(string id, string text) => Scenario.Run(new Setup { Boots = false, Locale = "th-TH" }, _ =>
    {
        var label = Scene.Root.Add(Text("As written").With(new LocationController { id = id })).Need<Label>();
        Assert.Equal((text, "Noto Serif Thai"), (label.Text, label.Family));
    });

    /// <summary>
    /// Reduces a text to its placeholders, stray braces and tag openings. Sorting lets a
    /// translation move them: "&lt;b&gt;{0}&lt;/b&gt;" gives "&lt;/b&lt;b{0}" wherever the parts
    /// stand. Tag values are not compared, so a different colour passes.
    /// </summary>
    static string Marks(string text) => string.Concat(
        Regex.Matches(text, @"\{\d+[^}]*\}|[{}]|</?(color|size|b)\b").Select(mark => mark.Value).Order(StringComparer.Ordinal));
}
