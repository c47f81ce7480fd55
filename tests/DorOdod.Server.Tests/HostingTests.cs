/*
 * Checks how the server starts on its data folder and which requests it accepts. The hosting tests
 * call Restart, often with an action that edits the folder before the server comes up again, and
 * then compare port, keys, file modes or configuration. The request tests send signed headers that
 * are replayed, aged or altered, and read Account.Ledger to see that refused requests paid
 * nothing. The last ones send malformed bodies and follow the addresses found in replies.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;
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
        // Player still sends the header from its login before the restart, so a successful reply
        // also proves that the old token is accepted.
        Assert.Equal(coins, Player.Get("game/api/ad_rebate/coin_info").Data["coin"].Number);
    }

    [Fact]
    public async Task AnotherPortIsChosenWhenTheLastIsTaken()
    {
        // Port 0 lets the system pick a free port. The listener stays open until the test ends, so
        // the port written to port.txt is still occupied when the server tries it.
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
        // Deleting the file forces new keys at this start. The second restart finds the file in
        // place and must load the same key from it.
        await Restart(() => File.Delete(file));
        var key = Server.Keys.SigningKey;
        await Restart();

        Assert.Matches("^[A-Za-z0-9]{16}$", key);
        Assert.Equal(key, Server.Keys.SigningKey);
        // The player's token was issued before the keys were replaced, so it is refused with 401.
        Assert.Equal(401, Player.Video().Code);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact, UnsupportedOSPlatform("windows")]
    public async Task TheDatabaseItsJournalsThePortAndTheFolderAreTheOwnersAloneAlsoInAnOlderFolder()
    {
        string[] files = ["rewards.db", "rewards.db-wal", "rewards.db-shm", ServerKeys.FileName, "port.txt"];
        // The folder is loosened to 755 and its files to 644 before the start, so the server has
        // to tighten what already exists and not just what it creates.
        await Restart(() =>
        {
            File.SetUnixFileMode(DataDir, (UnixFileMode)0b111_101_101);
            foreach (var file in files.Where(file => File.Exists(Path.Combine(DataDir, file))))
                File.SetUnixFileMode(Path.Combine(DataDir, file), (UnixFileMode)0b110_100_100);
        });
        // A paid video writes to the database, which brings the journal files into being before
        // their modes are read below.
        Assert.Equal(0, Player.Video().Code);

        Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(DataDir));
        // The file name is part of the compared pair so that a failure tells which file has the
        // wrong mode.
        Assert.All(files, file => Assert.Equal((file, (UnixFileMode)0b110_000_000), (file, File.GetUnixFileMode(Path.Combine(DataDir, file)))));

        var fresh = Path.Combine(DataDir, "fresh");
        // Here the server creates the folder itself. No request is sent to it, so files that do
        // not exist yet are skipped.
        await using (var server = await RewardServer.StartAsync(new ServerOptions { DataDir = fresh }))
        {
            Assert.Equal((UnixFileMode)0b111_000_000, File.GetUnixFileMode(fresh));
            Assert.All(files.Where(file => File.Exists(Path.Combine(fresh, file))),
                file => Assert.Equal((UnixFileMode)0b110_000_000, File.GetUnixFileMode(Path.Combine(fresh, file))));
        }
    }

    [Fact]
    public async Task AConfigurationInTheDataFolderChangesOnlyWhatItNamesAndMustBeSpeltRight()
    {
        var file = Path.Combine(DataDir, "config.json");
        // Read before the restart, to show that a member the file leaves out keeps its value even
        // when its neighbour coins is replaced.
        var maxPerDay = Server.Config.VideoReward.MaxPerDay;
        await Restart(() => File.WriteAllText(file, """{ /* generous */ "videoReward": { "coins": [7777] } }"""));

        Assert.Equal(7777, Player.Video().Data["addCoin"].Number);
        Assert.Equal(maxPerDay, Server.Config.VideoReward.MaxPerDay);

        File.WriteAllText(file, """{ "videoReward": { "coinz": [1] } }""");
        // An unknown member stops the start with a JsonException, so a misspelt setting cannot
        // pass unnoticed.
        await Assert.ThrowsAsync<JsonException>(() => RewardServer.StartAsync(new ServerOptions { DataDir = DataDir }));
    }

    [Fact]
    public void ASignatureWorkedOutWithMd5sumIsAcceptedOnce()
    {
        // The timestamp and signature are constants, so this test does not depend on Player.Sign
        // being right. They hold as long as the signing key, the device ID and the starting time
        // of the test clock stay the same; changing one of these means working out a new pair.
        Player.Header["timestamp"] = "1899374400";
        Player.Header["signature"] = "b68eedc435f93ecf310611002f58d756";
        Assert.Equal(0, Player.Get(Player.VideoPath).Code);

        Assert.Equal(403, Player.Get(Player.VideoPath).Code);
        Assert.Single(Account.Ledger, entry => entry.Purse == Purse.Coins);
    }

    [Theory]
    [InlineData(-301, 403), InlineData(-300, 0), InlineData(300, 0), InlineData(301, 403)]
    public void ASignatureIsGoodOnlyNearTheServersTime(int offset, int code)
    {
        Player.Sign();
        // The offset is the signature's time minus the server's. For -301 the clock moves on 301
        // seconds and the signature is too old; for 300 it moves back and the signature lies
        // ahead. Exactly 300 seconds either way is still accepted.
        Clock.Advance(seconds: -offset);
        Assert.Equal(code, Player.Get(Player.VideoPath).Code);
    }

    [Theory]
    [InlineData("1"), InlineData("-5"), InlineData("4102444800"), InlineData(""), InlineData(null)]
    public void ATimestampFarFromNowOrMissingIsRefusedThoughSignedWithTheKey(string? timestamp)
    {
        // The signature is worked out correctly for the odd timestamp, so the timestamp alone can
        // cause the refusal. A null is signed as empty text and sent as a JSON null.
        var plain = $"prdId%3Ddorodod%26deviceId%3Ddevice-1%26timestamp%3D{timestamp}%26key%3D{Server.Keys.SigningKey}";
        Player.Header["timestamp"] = timestamp;
        Player.Header["signature"] = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(plain)));

        Assert.Equal(403, Player.Get(Player.VideoPath).Code);
        Assert.Equal(403, Player.PostData(Player.VideoPath, new { gameCode = "new_lucky_wheel" }).Code);
        Assert.Empty(Account.Ledger);
    }

    [Fact]
    public void ASignedHeaderSentAgainPaysOnceEvenAfterTheFirstWasRefused()
    {
        // With a limit of 0 the first request is refused with 117 after its signature was
        // accepted. The same header must still pay once when the limit is raised, so a refusal for
        // the limit does not use the signature up.
        Server.Config.VideoReward.MaxPerDay = 0;
        Player.Sign();
        Assert.Equal(117, Player.Get(Player.VideoPath).Code);
        Server.Config.VideoReward.MaxPerDay = 10;

        var codes = Enumerable.Range(0, 8).Select(_ => Player.Get(Player.VideoPath).Code).ToList();

        Assert.Equal([0, 403, 403, 403, 403, 403, 403, 403], codes);
        Assert.Single(Account.Ledger, entry => entry.Purse == Purse.Coins);
        // Video signs again, and as the clock has not moved the new timestamp is one second later,
        // which makes it a different signature.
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
        // The second account makes device-2 a real device, so that row pairs one player's token
        // with another's ID. Neither ledger may gain an entry.
        var other = LogIn("device-2", "US");
        // Signing comes first and one member is overwritten afterwards, so the rest of the header
        // stays valid and the code belongs to that member.
        Player.Sign().Header[member] = value;

        Assert.Equal(code, Player.Get(Player.VideoPath).Code);
        Assert.Equal(code, Player.PostData(Player.VideoPath, new { gameCode = "new_lucky_wheel" }).Code);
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
        // These run from no body and cut-off JSON through wrong kinds of value to a lone surrogate
        // and a number too large for a double. The last is valid JSON behind 70,000 spaces.
        string[] bodies =
        [
            "", "{", "null", "[]", """{"data":[]}""", """{"data":{"gameCode":"\ud800","level":1e999,"deviceId":"a|b"},"id":1.5}""",
            new string(' ', 70_000) + "{}",
        ];

        // Signing for each request keeps a used signature from answering 403 first. The 15 paths
        // and 6 bodies need 90 signatures, a second apart, so the last is 89 seconds ahead of the
        // still clock and within the 300 allowed.
        Assert.All(paths, path => Assert.All(bodies, body => Assert.Equal(400, Player.Sign().Post(path, body).Code)));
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
        // Addresses are picked out of the raw JSON up to the closing quote, wherever they are
        // nested, and the set fetches each one once.
        var urls = answers.SelectMany(answer => Regex.Matches(answer.ToString(), "http://[^\"]+")).Select(url => url.Value).ToHashSet();

        Assert.Contains(urls, url => url.EndsWith(".gif", StringComparison.Ordinal));
        Assert.All(urls, url => Assert.Equal(HttpStatusCode.OK, Player.Fetch(url).StatusCode));
        // The encoded slash would lead from the pictures up to a configuration file; the answer
        // has to be 404.
        Assert.Equal(HttpStatusCode.NotFound, Player.Fetch(Server.Url + "/pictures/..%2Fconfig.json").StatusCode);
    }
}
