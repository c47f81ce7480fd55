/*
 * Checks the translation table, the choice of language and the parser behind them. The first test
 * reads the real "langs" table, while the reader test registers small tables of its own. Language
 * tests run in scenarios that do not boot the game, with a chosen locale or with two runs in a row
 * to show what is kept across a restart.
 */
using System.Text.RegularExpressions;

namespace DorOdod.Tests.Framework;

public class LocalisationTests
{
    [Fact]
    public void EveryTextHasEveryLanguageAndKeepsItsPlaceholders() => Scenario.Bare(game =>
    {
        // Sorting lets a translation put its placeholders in another order, while a missing, extra
        // or renumbered one still fails.
        static string[] Placeholders(string text) => [.. Regex.Matches(text, @"%p\d?|\{\d\}").Select(match => match.Value).Order()];
        var (header, lines) = CSVReader.Split("langs", "key");
        Assert.Equal(
            "key english chinese indonesian portuguese russian filipino malay spanish thai vietnamese japanese".Split(' '), header);
        // The table ends with a line break, which leaves a last line of one empty cell. It is left
        // out of the checks on rows below.
        Assert.Equal([""], lines[^1]);
        Assert.All(lines[..^1], cells =>
        {
            Assert.Matches("^[^A-Z\\s]+$", cells[0]);
            Assert.Equal(header.Length, cells.Count(cell => cell.Length > 0));
            Assert.All(cells[1..], text => Assert.Equal(Placeholders(cells[1]), Placeholders(text)));
        });
        langs.Init();
        Assert.Empty(game.Logs.Select(entry => entry.Text));
    });

    /// <summary>
    /// German has no column in the table and falls back to English. The text, the country code and
    /// the font language come from separate lookups and must agree. Following the machine must not
    /// store a choice under "lang".
    /// </summary>
    [Theory]
    [InlineData("zh-TW", "第12关", ECountryCode.ZH, "zh"), InlineData("ms-MY", "Tahap 12", ECountryCode.MY, "ms")]
    [InlineData("pt-BR", "Nível 12", ECountryCode.BR, "pt"), InlineData("de-DE", "Level 12", ECountryCode.EN, "en")]
    public void BothLayersFollowTheMachinesLanguage(string locale, string caption, ECountryCode code, string fonts) =>
        Scenario.Run(new Setup { Boots = false, Locale = locale }, _ =>
        {
            Assert.Equal((caption, code, fonts), (i18n.t("79", "12"), LanguagesTool.Ins.GetCountryCode(), Fonts.Language));
            Assert.False(Settings.Has("lang"));
        });

    [Fact]
    public void APickedLanguageShowsAtOnceAndAfterARestart() => Scenario.Run(new Setup { Boots = false },
        game =>
        {
            Scene.Root.Add(Group(Text(Lang("cancel")).Top(0), Chooser(400).Named("picker").With<langSelect>()).Fill());
            // Options count from 0 in column order after the key, so option4 is Russian. The
            // second run gets the same index from what the first one stored, and an unknown key
            // comes back as its own text.
            Assert.True(game.Step().Tap("picker").Tap("option4").Shows("Отмена"));
        },
        _ => Assert.Equal(("Отмена", 4, "absent"), (i18n.t("cancel"), i18n.getLanguageIdx(), i18n.t("absent"))));

    /// <summary>
    /// A numbered mark picks its parameter directly and does not use it up for the bare marks,
    /// which count from the first: "%p3 %p %p" with a, b and c gives "c a b".
    /// </summary>
    [Theory]
    [InlineData("%p1 %p %p1", "a", "", "", "a a a"), InlineData("%p2 %p1", "a", "b", "", "b a")]
    [InlineData("%p %p %p", "a", "b", "", "a b %p"), InlineData("%p3 %p %p", "a", "b", "c", "c a b")]
    public void PlaceholdersAreFilledByNumberThenInTurn(string text, string p1, string p2, string p3, string filled) =>
        Assert.Equal(filled, i18n.Format(text, p1, p2, p3));

    [Fact]
    public void TheReaderFindsTheHeaderAndUnquotesCells() => Scenario.Bare(game =>
    {
        // Covers a note above the header, mixed line ends, doubled quotes, a comma inside quotes
        // and a backslash that is dropped. "Hi" and "hi" are the same key: the later row wins and
        // the clash is logged.
        Resources.Register("table", () => "a note\r\nKey,Desc,English\r\nhi,,old\n\rHi,,\"Say \"\"hi\"\", \\now\"");
        Resources.Register("bare", () => "key,english\nhi,Hi");
        Assert.Equal("Say \"hi\", now", LangCSVReader.ReadDict("table")["hi"]["english"]);
        Assert.Equal((0, true), (LangCSVReader.IndexOfLanguage("english"), game.Logged("Key:Hi Exist")));
        Assert.Empty(LangCSVReader.Read("bare"));
    });
}
