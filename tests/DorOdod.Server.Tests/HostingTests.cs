using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace DorOdod.Server.Tests;

public class HostingTests : ServerTest
{
    [Fact]
    public async Task ARestartKeepsThePortTheTokenAndTheBalance()
    {
        var url = Server.Url;
        var coins = Player.Video().Data["coin"].Number;

        await Restart();

        Assert.Equal(url, Server.Url);
        Assert.Equal(coins, Player.Get("game/api/ad_rebate/coin_info").Data["coin"].Number);
    }

    [Fact]
    public async Task AnotherPortIsChosenWhenTheLastIsTaken()
    {
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        var taken = ((IPEndPoint)squatter.LocalEndpoint).Port;

        await Restart(() => File.WriteAllText(Path.Combine(DataDir, "port.txt"), taken.ToString(CultureInfo.InvariantCulture)));

        Assert.NotEqual(taken, new Uri(Server.Url).Port);
        Assert.Equal(0, Player.Video().Code);
    }

    [Fact]
    public async Task KeysAreGeneratedOnceAndKeptPrivate()
    {
        var file = Path.Combine(DataDir, ServerKeys.FileName);
        await Restart(() => File.Delete(file));
        var key = Server.Keys.SigningKey;
        await Restart();

        Assert.Matches("^[A-Za-z0-9]{16}$", key);
        Assert.Equal(key, Server.Keys.SigningKey);
        Assert.Equal(401, Player.Video().Code);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public async Task AConfigurationInTheDataFolderChangesOnlyWhatItNamesAndMustBeSpeltRight()
    {
        var file = Path.Combine(DataDir, "config.json");
        var maxPerDay = Server.Config.VideoReward.MaxPerDay;
        await Restart(() => File.WriteAllText(file, """{ /* generous */ "videoReward": { "coins": [7777] } }"""));

        Assert.Equal(7777, Player.Video().Data["addCoin"].Number);
        Assert.Equal(maxPerDay, Server.Config.VideoReward.MaxPerDay);

        File.WriteAllText(file, """{ "videoReward": { "coinz": [1] } }""");
        await Assert.ThrowsAsync<JsonException>(() => RewardServer.StartAsync(new ServerOptions { DataDir = DataDir }));
    }

    [Fact]
    public void ASignatureWorkedOutWithMd5sumIsAccepted()
    {
        Player.Header["timestamp"] = "1700000000";
        Player.Header["signature"] = "f9d551d216680dc11c85f95313e7a29e";
        Assert.Equal(0, Player.Video().Code);
    }

    [Theory]
    [InlineData("accessToken", "wrong", 401)]
    [InlineData("accessToken", null, 401)]
    [InlineData("deviceId", "device-2", 401)]
    [InlineData("signature", "00000000000000000000000000000000", 403)]
    [InlineData("signature", null, 403)]
    [InlineData("timestamp", "2", 403)]
    public void AForgedHeaderIsRefusedAndPaysNobody(string member, string? value, int code)
    {
        var other = LogIn("device-2", "US");
        Player.Header[member] = value;

        Assert.Equal(code, Player.Video().Code);
        Assert.Equal(code, Player.Spin().Code);
        Assert.Empty(Account.Ledger);
        Assert.Empty(other.Books.Ledger);
    }

    [Fact]
    public void MalformedBodiesAreRefusedAndChangeNothing()
    {
        string[] paths =
        [
            "account/api/account/login", "account/api/account/bindEmail", "account/api/appsflyer/uploadTransformInfo",
            "coin/api/user/coin/addCoin", "game/api/ad_rebate/finished", "game/api/game/withdraw/apply", "game/api/game/config",
            "game/api/game/doubles", "game/api/coin_wall/take", "game/api/custom_withdraw", "game/api/newcomer_task/take",
            "game/api/invitation", "game/api/invitation_ad/take_coin", "game/api/host/level", "pay/api/withdraw_account/bind",
        ];
        string[] bodies =
        [
            "", "{", "null", "[]", """{"data":[]}""", """{"data":{"gameCode":"\ud800","level":1e999,"deviceId":"a|b"},"id":1.5}""",
            new string(' ', 70_000) + "{}",
        ];

        Assert.All(paths, path => Assert.All(bodies, body => Assert.Equal(400, Player.Post(path, body).Code)));
        Assert.Empty(Account.Ledger);
    }

    [Fact]
    public void EveryAddressThatTheServerHandsOutAnswers()
    {
        Answer[] answers =
        [
            Player.Post("game/api/game/enter_sdk", "{}").Data, Player.GameConfig("client_json"), Player.GameConfig("lucky_draw"),
            Player.Get("game/api/ad_rebate/V1").Data, Player.Post("coin/api/coin/config/getCoinConfigList").Data,
            Player.Post("game/api/custom_withdraw", new { gameCoin = 0, gameLevel = 1 }).Data,
            Player.PostData("game/api/coin_wall", new { gaid = "ad" }).Data,
        ];
        var urls = answers.SelectMany(answer => Regex.Matches(answer.ToString(), "http://[^\"]+")).Select(url => url.Value).ToHashSet();

        Assert.Contains(urls, url => url.EndsWith(".gif", StringComparison.Ordinal));
        Assert.All(urls, url => Assert.Equal(HttpStatusCode.OK, Player.Fetch(url).StatusCode));
        Assert.Equal(HttpStatusCode.NotFound, Player.Fetch(Server.Url + "/pictures/..%2Fconfig.json").StatusCode);
    }
}
