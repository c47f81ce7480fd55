/*
 * Checks the calls the game makes to its host, such as login, coin accounts and language, against
 * the test server that game.Network can make fail or alter. Caller passes a call on and gives back
 * its answer as text, where "0" means failure and bars separate the parts of a success. Because
 * callers split on the bar, a bar inside the data must not reach them as it is. Calls on coin
 * accounts need a login first, which Caller.LoggedIn does.
 */
using DorOdod.Server;

namespace DorOdod.Tests.Host;

public class AccountTests
{
    [Fact]
    public void TheAccountOutlastsARestartAndClearedSettings()
    {
        List<string> users = [];
        // Runs inside a game; the list lives outside, so it gathers the identities of both
        // programs.
        void LogIn(TestGame game)
        {
            var caller = Caller.In(game);
            var parts = caller.LogIn()!.Split('|');
            var account = Json.Parse(parts[1])!["accountDto"]!;
            // The second part carries the account and the third the header, both as JSON; a
            // repeated login answers with two parts only.
            Assert.Equal(("BR", "42"), ($"{account["countryCode"]}", $"{Json.Parse(parts[2])!["prdId"]}"));
            Assert.Equal(2, caller.Ask("loginAgain")!.Split('|').Length);
            Assert.Equal(7, caller.Call("getVersionCode", caller.Activity));
            users.Add($"{account["userId"]} {caller.Call("getAdId")}");
            // The settings are emptied after each login, so the second program cannot take its
            // user or ad id from them.
            Settings.DeleteAll();
        }

        Scenario.Run(new Setup { Boots = false, Country = "BR" }, LogIn, LogIn);

        Assert.Equal(users[0], users[1]);
    }

    [Theory, InlineData(Fault.Drop), InlineData(Fault.Hang), InlineData(Fault.Status500), InlineData(Fault.Rubbish)]
    public void WithoutAServerTheLoginFailsWithinSeconds(Fault fault) => Scenario.Bare(game =>
    {
        var caller = Caller.In(game);
        game.Network.Fail("", fault);

        caller.LogIn();
        game.Wait(5);

        // One answer must come, and only one, even when the server hangs and never replies; later
        // requests fail in the same way.
        Assert.Equal(["0"], caller.Answers);
        Assert.Equal("0", caller.Ask("getCoinConfigList"));
    });

    /// <summary>
    /// The replies are, in order, an array instead of an object, text in place of the data, a
    /// configuration without its scenes, and a login without a header.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""{"code":0,"data":"yes"}""")]
    [InlineData("""{"code":0,"data":{"loginInfo":{"accountDto":{},"configDto":{}},"header":{}}}""")]
    [InlineData("""{"code":0,"data":{"loginInfo":{"accountDto":{},"configDto":{"gameScenesMap":{}}}}}""")]
    public void AReplyOfTheWrongShapeIsNoLogin(string reply) => Scenario.Bare(game =>
    {
        game.Network.Answer("/login", reply);
        Assert.Equal("0", Caller.In(game).LogIn());
    });

    [Fact]
    public void ABarInTheServersTextDoesNotSplitTheAnswer() => Scenario.Bare(game =>
    {
        // The bar is put into a field of the account. The answer must still split into three and
        // parse back to "a|b", so it has to travel as a JSON escape.
        game.Network.Rewrite("/login", reply => reply.Replace("desktop", "a|b"));

        var parts = Caller.In(game).LogIn()!.Split('|');

        Assert.Equal((3, "a|b"), (parts.Length, $"{Json.Parse(parts[1])!["accountDto"]!["activityChannel"]}"));
    });

    /// <summary>
    /// This answer is plain text with no way to escape a bar, so the bar is dropped.
    /// </summary>
    [Fact]
    public void ABarInTheLocaleDoesNotSplitTheAnswer() => Scenario.Run(new Setup { Boots = false, Locale = "m|s-MY" }, game =>
        Assert.Equal("ms-MY", Caller.In(game).Ask("getLanguagesAndCountry")));

    [Fact]
    public void CoinAccountsAreKeptByTheServer() => Scenario.Bare(game =>
    {
        var caller = Caller.LoggedIn(game);
        Assert.StartsWith("1|[{", caller.Ask("getCoinConfigList"));
        Assert.Contains("\"configName\"", caller.Ask("generateCoinSysCode", "coin"));
        Assert.Contains("\"maxCoin\"", caller.Ask("getUserCoinInfoSysCode", "coin", "task"));

        Assert.Contains("\"actualCoin\":100", caller.Ask("addUserScore", "coin", "task", "add score", "100"));
        Assert.Contains("\"actualCoin\":70", caller.Ask("subUserScore", "coin", "task", "", "30"));
        // 100 added less 30 leaves 70, so taking 71 is one too many: it is refused whole and the
        // balance stays at 70.
        Assert.Equal("0", caller.Ask("subUserScore", "coin", "task", "", "71"));

        Assert.Contains("\"coin\":70,", caller.Ask("getUserCoinInfo", "coin"));
        Assert.Equal(70, game.Account.Balance(Purse.CoinAccount("coin")));

        // The call has no answer while the wallet card is open; "1" arrives only once the card is
        // closed.
        Assert.Null(caller.Ask("openWithdraw", caller.Activity, "coin"));
        Assert.Equal("70", game.TextOf("WalletCard/Balance"));
        game.Tap("WalletCard/Close");
        Assert.Equal(["1"], caller.Answers);
    });

    [Fact]
    public void TheServersTextsFollowAChangeOfLanguage() => Scenario.Bare(game =>
    {
        var caller = Caller.LoggedIn(game);
        // Cyrillic letters tell the languages apart: none before the change to Russian, some after
        // it, without a new login.
        Assert.DoesNotMatch(@"\p{IsCyrillic}", caller.Ask("getCoinConfigList"));

        LanguagesTool.Ins.ChangeLanguages(ECountryCode.RU);
        game.Wait(1);

        Assert.Matches(@"\p{IsCyrillic}", caller.Ask("getCoinConfigList"));
    });
}
