/*
 * Pins down the request layer: how the header is signed, how replies become a result or one
 * failure, what is sent at all, and what may be written to logs or analytics. Most scenarios log
 * in first, because login supplies the account and the header that requests carry, then plant
 * faults or replies in the fake network. The static options, login info and header are shared
 * state that the tests replace directly.
 */
namespace DorOdod.Tests.Sdk;

public class RequestTests
{
    const string CoinInfo = "/api/ad_rebate/coin_info";

    /// <summary>
    /// The two products differ only in their quotes, yet the signatures differ, so the value is
    /// signed in its raw JSON form and must be written back with its quotes as they were.
    /// </summary>
    [Theory]
    [InlineData("\"77\"", "68dd90d62616d324b7be313f58453fd5"), InlineData("77", "d72ef9da6720b87a0ca966a97871ec52")]
    public void TheSignatureMatchesOneWorkedOutElsewhere(string product, string signature) => Scenario.Bare(_ =>
    {
        MainScene.Options = new() { Keys = new() { SigningKey = "0123456789abcdef" } };
        FrameConst.AdHeader = $$"""{"timestamp":"1","prdId":{{product}},"deviceId":"dé v*"}""";

        HeaderUtils.ChangeHeader();

        // The old timestamp "1" gives way to the scenario clock's time, and the signature is
        // appended last. The accented letter, the space and the asterisk must come through
        // unchanged.
        Assert.Equal($$"""{"timestamp":"1804669200","prdId":{{product}},"deviceId":"dé v*","signature":"{{signature}}"}""",
            FrameConst.AdHeader);
    });

    [Fact]
    public void TheServerPaysOnlyForTheRightSignature() => Scenario.Bare(game =>
    {
        game.LoggedInCore();
        List<double> grants = [], shown = [];
        PlayerInfo.scoreSyncListener += (coins, _) => shown.Add(coins);

        AdRebateModel.ReqFinished(info => grants.Add(info.addCoin));
        game.Wait(0.1f);
        // Only the client's key changes here; the server keeps its own, so the next request
        // carries a signature that it rejects.
        MainScene.Options = MainScene.Options with { Keys = new() { SigningKey = "wrong" } };
        AdRebateModel.ReqFinished(info => grants.Add(info.addCoin));
        game.Wait(0.1f);

        Assert.True(grants[0] > 0);
        // The callback runs for the refused request too, with 0 coins, so callers hear an end
        // either way. The balance listener and the analytics see just the first.
        Assert.Equal([game.Account.Coins, 0], grants);
        Assert.Equal([game.Account.Coins], shown);
        Assert.Equal([("1", "1")], game.Reported("ad_rebate").Select(it => (it["is_successful"], it["ad_rebate_count"])));
    });

    [Fact]
    public void EveryKindOfFailureEndsOnceInTheFailurePathWithTheCoverGone() => Scenario.Bare(game =>
    {
        game.LoggedInCore();
        // None of these faults yields a readable reply, so the failure has no code. That tells
        // them apart from malformed replies and from refusals by the server, which carry the
        // server's own code and message.
        foreach (var fault in (Fault[])[Fault.Drop, Fault.LoseAnswer, Fault.Hang, Fault.Status500, Fault.Rubbish])
        {
            game.Network.Fail(CoinInfo, fault);
            Assert.Null(Failure().Code);
        }
        // Success needs a numeric code 0 and data of the expected shape. A missing, null or
        // list-shaped data is as malformed as a text where the coin number belongs.
        foreach (var reply in (string[])["", "[]", "{}", """{"code":"x"}""", """{"code":0}""", """{"code":0,"data":[1]}""",
            """{"code":0,"data":null}""", """{"code":0,"data":{"coin":"many"}}"""])
        {
            game.Network.Answer(CoinInfo, reply);
            Assert.Equal(ApiFailure.Malformed, Failure());
        }
        game.Network.Answer(CoinInfo, """{"code":104,"msg":"used up"}""");
        Assert.Equal(new ApiFailure(104, "used up"), Failure());
        Assert.True(game.Logged("<color=#FF0000>Asking</color> 返回结果=used up"));

        ApiFailure Failure()
        {
            List<ApiFailure> failures = [];
            // Sends one covered request and returns its only failure. The cover must be up before
            // the first frame passes. The wait allows just over ten seconds so that a hanging
            // request can time out, and the extra step gives a second callback the chance to show
            // itself before the single failure is asserted.
            Api.Get(CoinInfo).Covered().LoggedAs("Asking").Read<KQAdRebateCoinInfo>(_ => Assert.Fail("It succeeded."), failures.Add);
            Assert.NotNull(game.Shown<KQLoadingView>());
            game.WaitUntil(() => failures.Count > 0, atMost: 10.1f).Step();
            Assert.Null(game.Shown<KQLoadingView>());
            return Assert.Single(failures);
        }
    });

    [Fact]
    public void NothingIsSentWithoutALoginAndItsHeader() => Scenario.Bare(game =>
    {
        game.StartCore();
        List<string> errors = [];
        // Absent login info and login info with nothing in it are separate cases, and both must
        // stop a request before it is sent.
        foreach (var loginInfo in new[] { null, new LoginInfo() })
        {
            FrameConst.loginInfo = loginInfo;
            Api.Post("/a").Send(null, failure => errors.Add(failure.Message));
            Api.Get("/a").Send(null, failure => errors.Add(failure.Message));
        }

        // The order is POST then GET, first for the null info and then for the empty one. The GET
        // without any info has its own spelling of the message, which is pinned as it stands.
        Assert.Equal(["login info is null", "logininfo is null", "login info is null", "login info is null"], errors);
        Assert.Empty(game.Step().Network.To("/a"));
    });

    [Fact]
    public void QueriesAreEscapedAndOnlyAGetTurnsNullsIntoTexts() => Scenario.Bare(game =>
    {
        // Only a null directly after its colon becomes an empty text. The one after a space stays,
        // and so does the one inside the string, while the escaped backslash ending that string
        // must not hide the null of "d".
        const string Reply = """{"a":null,"b": null,"c":"x\":null\\","d":null}""";
        game.LoggedInCore().Network.Answer("/echo", Reply);
        var url = FrameConst.ServerHost + "/echo";
        string? got = null, posted = null;

        SDKGaming.instance.Run(SDKTool.SendGetRequest(url, new() { ["pageNum"] = 1, ["q"] = "a&b=c d" }, text => got = text, null));
        game.Step();
        SDKGaming.instance.Run(SDKTool.SendPostRequest(url, "", text => posted = text, null));
        game.Step();

        Assert.Equal(("""{"a":"","b": null,"c":"x\":null\\","d":""}""", Reply), (got, posted));
        Assert.Equal(["?pageNum=1&q=a%26b%3Dc%20d", ""], game.Network.To("/echo").Select(request => request.Url.Query));
        Assert.All(game.Network.To("/echo"), request => Assert.Equal(FrameConst.AdHeader, request.Authorization));
    });

    [Fact]
    public void NoSecretReachesTheLogOrTheAnalytics() => Scenario.Bare(game =>
    {
        game.LoggedInCore();
        var keys = game.Server.Keys;
        var token = FrameConst.Account.accessToken;
        game.Network.Answer("/card", """{"code":0,"data":{"cardNumber":"0000 1234 5678 9012","cvc":"zq7"}}""");
        game.Network.Answer("/quote", $$"""{"code":401,"msg":"bad token {{token}}"}""");
        // This reply breaks off in the middle, so it cannot be parsed as JSON, yet the name in it
        // must still stay out of the log.
        game.Network.Answer("/cut", """{"code":0,"data":[{"payeeName":"Cut Short""");
        var exts = new { payeeAccount = "ann@farm.test", payeeName = "Ann Farmer" };

        AdRebateModel.ReqFinished(_ => { });
        Api.Post("/api/withdraw_account/bind", new { exts, withdrawType = "wallet" }).At(FrameConst.PayServerHost).Send(null);
        Api.Post("/api/account/bindEmail", new { data = new { email = exts.payeeAccount } }).At(FrameConst.AccountServerHost).Send(null);
        Api.Get("/api/assist/update_country", ("pw", keys.UpdateCountryPassword)).At(FrameConst.AccountServerHost).Send(null);
        foreach (var path in (string[])["/card", "/quote", "/cut"])
            Api.Post(path).LoggedAs("Asking").Send(null);
        game.Wait(0.2f);

        var written = string.Join('\n', game.Logs.Select(entry => entry.Text)) + Json.Write(game.Events);
        // These two lines prove that the requests were logged at all, with harmless fields
        // readable and the key masked. Without them the search for secrets would also pass on an
        // empty log.
        Assert.Contains("\"withdrawType\":\"wallet\"", written);
        Assert.Contains("/v1/materials/get?app_key=***", written);
        string[] secrets =
        [
            token, keys.SigningKey, keys.MaterialAppKey, $"{Json.Parse(FrameConst.AdHeader)!["signature"]}",
            $"pw={keys.UpdateCountryPassword}", exts.payeeAccount, exts.payeeName, "1234 5678", "zq7", "Cut Short",
        ];
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    });

    [Theory]
    [InlineData("https://farm.test/a?b=1", true), InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false), InlineData("", false)]
    public void OnlyWebLinksOpen(string url, bool opens) => Scenario.Bare(game =>
    {
        Assert.Equal(opens, ConfigManager.Instance.ShowSceneAd("FloatBox", "not ready", url));
        Assert.Equal(opens ? [url] : [], game.Device.OpenedLinks);
    });
}
