/*
 * Checks how Thai, written without spaces between words, is cut into words and where a line may
 * end. ThaiWords.Split and WordBreaks.Splits are tried on samples; the last test runs
 * ThaiWords.Marks over the game's own texts. GameTexts gathers the Thai runs and UnknownStretches
 * picks out what the word list does not cover, so a new text with an unlisted word fails by
 * showing it.
 */
namespace DorOdod.Engine.Tests.Text;

public class ThaiWordsTests
{
    [Theory]
    [InlineData("กระเป๋าเงิน", "กระเป๋าเงิน")]
    [InlineData("ยังไม่ได้ติดตั้งแอปกระเป๋าเงิน", "ยังไม่|ได้|ติดตั้ง|แอป|กระเป๋าเงิน")]
    [InlineData("โปรดตรวจสอบเครือข่ายแล้วลองอีกครั้ง", "โปรด|ตรวจสอบ|เครือข่าย|แล้ว|ลอง|อีกครั้ง")]
    [InlineData("ดูวิดีโอสั้นๆ เพื่อเปิด", "ดู|วิดีโอ|สั้นๆ|เพื่อ|เปิด")]
    [InlineData("ถอน 100 บาทวันนี้", "ถอน|100|บาท|วันนี้")]
    [InlineData("ผ่านด่าน 3 แล้ว", "ผ่าน|ด่าน|3|แล้ว")]

    // Letters of no known word stay together, between the known words around them.
    [InlineData("ขอบคุณสมชายมาก", "ขอบคุณ|สมชาย|มาก")]
    [InlineData("Levelด่าน", "Level|ด่าน")]
    public void ThaiIsCutIntoWords(string text, string words) => Assert.Equal(words, string.Join('|', ThaiWords.Split(text)));

    /// <summary>
    /// The index is that of the first letter on the next line. At 7 the wallet word would part
    /// before เงิน, a word in itself, but the whole is one known word, so it counts as parted; at 3
    /// แอป has just ended, so nothing is.
    /// </summary>
    [Theory]
    [InlineData("กระเป๋าเงิน", 1, true)]
    [InlineData("กระเป๋าเงิน", 7, true)]
    [InlineData("แอปกระเป๋า", 3, false)]
    [InlineData("word wrap", 5, false)]
    [InlineData("wordwrap", 4, true)]
    [InlineData("twenty-one", 7, false)]
    [InlineData("Rút thăm", 2, true)]
    [InlineData("一笔画", 1, false)]
    [InlineData("ด่านLevel", 4, false)]
    public void ALineThatEndsHerePartsAWord(string text, int index, bool parts) => Assert.Equal(parts, WordBreaks.Splits(text, index));

    [Fact]
    public void EveryThaiTextOfTheGameIsMadeOfKnownWords()
    {
        var unknown = GameTexts().SelectMany(UnknownStretches).Distinct().ToList();
        Assert.True(unknown.Count == 0, string.Join(", ", unknown));
    }

    static IEnumerable<string> UnknownStretches(string text)
    {
        var marks = ThaiWords.Marks(text)!;
        for (var i = 0; i < text.Length; i++)
        {
            // A stretch of unknown letters begins with a Start whose next mark is Unknown. If
            // สมชาย in ขอบคุณสมชายมาก has its Start at 6 and Unknown from 7 to 10, end stops at 11
            // and text[6..11] is given. The marks inside are not Start, so the stretch is given
            // once.
            if (marks[i] != ThaiWords.Mark.Start || i + 1 >= text.Length || marks[i + 1] != ThaiWords.Mark.Unknown)
                continue;
            var end = i + 1;
            while (end < text.Length && marks[end] == ThaiWords.Mark.Unknown)
                end++;
            yield return text[i..end];
        }
    }

    // The Thai runs of the text tables, the Host's texts, the server's, the privacy page and the configuration.
    static IEnumerable<string> GameTexts()
    {
        var root = Path.GetFullPath(Path.Combine(Assets.Folder, ".."));
        string[] files =
        [
            "assets/langs.csv", "assets/Host/texts.json", "src/DorOdod.Server/texts.json", "assets/Privacy/thai.txt", "assets/SDKExtendsResConfig.json",
            "assets/VZCountry.json", .. Directory.GetFiles(Path.Combine(root, "assets/VZLanguages"), "*.json"),
        ];
        // Matching Thai letters alone drops keys, digits, spaces and Latin text, so each value is
        // an unbroken Thai run.
        return files.SelectMany(file => System.Text.RegularExpressions.Regex.Matches(File.ReadAllText(Path.Combine(root, file)), "[\u0E00-\u0E7F]+"))
            .Select(match => match.Value);
    }
}
