/*
 * Exercises the server's account, coin and text requests as a client sees them, by the code and
 * data of each answer. ServerTest supplies a logged-in Player, its Account on the server's side
 * and a Clock that moves only when told; LogIn adds further players where a rule concerns more
 * than one. Code 0 means success. After a refusal the tests usually read the state again, to show
 * that nothing was changed.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace DorOdod.Server.Tests;

public class AccountTests : ServerTest
{
    [Fact]
    public void ADeviceKeepsItsAccountAndItsFirstCountry()
    {
        // The same device reports another country, yet must get the same user and still be paid in
        // USD.
        var again = LogIn("device-1", "br").Account;

        Assert.True(Player.Account["newUser"].Flag);
        Assert.False(again["newUser"].Flag);
        Assert.Equal(Player.Account["userId"].Number, again["userId"].Number);
        Assert.Equal("USD", again["currency"].Text);
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeMilliseconds(), again["currentTimeStamp"].Number);
        // A country code the server does not know falls back to USD.
        Assert.Equal("USD", LogIn("device-2", "ZZ").Account["currency"].Text);
    }

    [Fact]
    public void ChangingCountryNeedsThePasswordAndOnesOwnIdAndKeepsTheBalance()
    {
        // A real id that belongs to someone else, so that the second refusal below is about
        // ownership and not about an unknown user.
        var other = LogIn("device-2", "US").Books;
        Account.Credit(3000);

        // Each of the three refusals breaks one condition only: the password, the id, then the
        // form of the country. The country is read afterwards to show that none took effect.
        Assert.Equal(403, Move("0000", Account.UserId, "ID"));
        Assert.Equal(403, Move("4321", other.UserId, "ID"));
        Assert.Equal(400, Move("4321", Account.UserId, "Indonesia"));
        Assert.Equal("US", Account.Country);
        Assert.Equal(0, Move("4321", Account.UserId, "id"));

        // The country changed to outlasts the "US" reported at this login. The balance keeps its
        // number, 3000, and is not converted.
        Assert.Equal("IDR", LogIn("device-1", "US").Account["currency"].Text);
        Assert.Equal(3000, Player.Get("game/api/ad_rebate/V1").Data["amount"].Number);

        int Move(string pw, long id, string country) =>
            Player.Get($"account/api/assist/update_country?pw={pw}&userId={id}&country={country}").Code;
    }

    [Fact]
    public void WrongCountryPasswordsAreCountedAndStopGuessingUntilAWaitAfterWhichTheRightOneWorksAtOnce()
    {
        // Guesses 1000 to 1005: five are refused as wrong, and the sixth meets the lock.
        var wrong = Enumerable.Range(0, 6).Select(guess => Move(Player, $"{1000 + guess}")).ToList();
        Assert.Equal([403, 403, 403, 403, 403, 429], wrong);
        // While the lock lasts even the right password gets 429, so an answer tells a guesser
        // nothing.
        Assert.Equal(429, Move(Player, "4321"));
        Assert.Equal("US", Account.Country);

        Clock.Advance(minutes: 15);
        Assert.Equal(0, Move(Player, "4321"));
        Assert.Equal("ID", Account.Country);

        // Fresh accounts share one bound, so that many of them guess no faster.
        var guessers = Enumerable.Range(0, 5).Select(device => LogIn($"guesser-{device}", "US")).ToList();
        // Four guesses each stay below the five that one account is allowed. The 429 that follows
        // can therefore only come from the shared count, here 20.
        Assert.All(guessers, guesser => Assert.Equal([403, 403, 403, 403], Enumerable.Range(0, 4).Select(_ => Move(guesser, "0000"))));
        Assert.Equal(429, Move(guessers[0], "4321"));
        // An account that gave the right password a moment ago is held back by the shared bound
        // too.
        Assert.Equal(429, Move(Player, "4321"));

        int Move(Player player, string pw) => player.Get(
            $"account/api/assist/update_country?pw={pw}&userId={player.Account["userId"].Number}&country={(player == Player ? "ID" : "BR")}").Code;
    }

    [Fact]
    public void CoinAccountsAddAndSpendButNeverGoBelowZeroOrReachTheMainBalance()
    {
        // 1000 added and 400 spent leave 600, so asking for 601 fails by a single coin.
        Assert.Equal(1000, Change("addCoin", "1000").Data["userCoinDetail"]["actualCoin"].Number);
        Assert.Equal(600, Change("subtractCoin", "400").Data["userCoinDetail"]["actualCoin"].Number);
        Assert.Equal(110, Change("subtractCoin", "601").Code);
        // A negative amount is refused in itself; subtracting it would otherwise add coins.
        Assert.Equal(400, Change("subtractCoin", "-5").Code);
        Assert.Equal(400, Change("addCoin", "999999").Code);

        var balance = Player.PostData("coin/api/user/coin/getUserCoinInfo", new { sysCode = "coin" }).Data["userCoin"];
        // The total of additions stays at 1000 when coins are spent, and the refused changes left
        // no trace in either number.
        Assert.Equal((600, 1000), (balance["coin"].Number, balance["totalAdd"].Number));
        Assert.Equal(600, Player.PostData("pay/api/pointsWithdraw/page", new { sysCode = "coin" }).Data["userPoints"].Number);
        // These coins are kept apart from the main balance, which never moved.
        Assert.Equal(0, Account.Coins);

        Answer Change(string operation, string coinCount) =>
            Player.PostData("coin/api/user/coin/" + operation, new { sysCode = "coin", coinCode = "10074", backup = "", coinCount });
    }

    /// <summary>
    /// The record travels as a string inside the JSON body, so the server has to parse it a second
    /// time; text that does not parse gives 400.
    /// </summary>
    [Theory]
    [InlineData("""{"af_status":"Organic","inviteCode":"D1"}""", 0)]
    [InlineData("not a record", 400)]
    public void AnAttributionRecordMustBeJsonInAText(string conversionInfo, int code) =>
        Assert.Equal(code, Player.PostData("account/api/appsflyer/uploadTransformInfo", new { conversionInfo }).Code);

    [Fact]
    public async Task ABarNeverReachesTheHost()
    {
        var body = """{"data":{"sysCode":"coin","coinCode":"1","backup":"a|b","coinCount":1}}""";
        var response = Player.Send(HttpMethod.Post, "coin/api/user/coin/addCoin", body);
        // The raw text is needed here, since parsing would hide how the bar was written. It must
        // be escaped on the wire and still come back as "a|b".
        var text = await response.Content.ReadAsStringAsync(TestContext.Current.CancellationToken);

        Assert.DoesNotContain("|", text);
        Assert.Equal("a|b", Answer.Parse(text).Data["userCoinDetail"]["backup"].Text);
    }

    [Fact]
    public void TextsFollowTheHeaderInTwelveLanguagesButTheLuckyDrawKeepsItsTitle()
    {
        string[] languages = ["en", "zh-CN", "russian", "fil", "ko", "ms", "pt_BR", "ja", "th", "es", "id", "vi"];
        // A set, so two languages that shared one notice would leave it short of twelve in the
        // end.
        var notices = new HashSet<string>();
        foreach (var language in languages)
        {
            // The header stays on the player, and each request in this round is answered in that
            // language.
            Player.Header["language"] = language;
            notices.Add(Player.Post("game/api/game/enter_sdk", "{}").Data["announceConfig"]["marquee"]["content"].Text);
            Assert.Contains("DorOdod", Player.Post("common/api/score/getByPrdId").Data["title"].Text);
            // The placeholder has to survive translation, or there would be nowhere to put the
            // value.
            Assert.Contains("{0}", Player.GameConfig("christmas")["config"]["title"].Text);
            Assert.Equal("Lucky Draw", Player.GameConfig("lucky_draw")["title"].Text);
            Assert.DoesNotMatch(@"""(task|card|goods)\.", Player.Get("game/api/ad_rebate/V1").Data.ToString());
        }

        Assert.Equal(languages.Length, notices.Count);
    }

    [Fact]
    public void EveryServerTextIsInTwelveLanguagesAndNoneCopiesTheEnglish()
    {
        using var file = typeof(RewardServer).Assembly.GetManifestResourceStream("texts.json")!;
        var table = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string>>>(file)!;

        // The query selects the keys of bad rows, so a failure names them. A text may equal the
        // English one only if it has no three Latin letters in a row, as with a bare number or
        // placeholder.
        Assert.Empty(
            from row in table
            where row.Value.Count != 12 || row.Value.Any(text => string.IsNullOrWhiteSpace(text.Value)
                || (text.Key != "en" && text.Value == row.Value["en"] && Regex.IsMatch(text.Value, "[A-Za-z]{3}")))
            select row.Key);
    }
}
