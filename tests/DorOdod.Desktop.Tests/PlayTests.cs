namespace DorOdod.Desktop.Tests;

/// <summary>The real game, played with a real mouse.</summary>
public sealed class PlayTests : IDisposable
{
    // The green of the skip button, and the cream and the main button of the pop-up of a won level.
    internal static readonly (float X, float Y) SkipButton = (300, -470), PopUp = (-290, 0), NextButton = (60, -250);
    internal static readonly (float X, float Y) SpinButton = (0, -440), NoDoubling = (0, -310);

    // The coin counter, the points mall's back button and its newcomer's envelope; the bonus pool's door, second of four in the top row
    // of the crown, and the close button of its page.
    internal static readonly (float X, float Y) CoinCounter = (-220, 610), MallBack = (-311, 609), EnvelopeClaim = (232, 275);
    internal static readonly (float X, float Y) PoolEntrance = (-72, 528), PoolClose = (300, 315);

    readonly DesktopGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerWinsTheFirstLevelsAndComesBackAtTheLevelReached()
    {
        game.Start();
        Win(level: 1);
        TakeTheFreeSpin();
        game.WaitForColor(PopUp.X, PopUp.Y, 0xFFF6DC);
        game.Click(NextButton.X, NextButton.Y);
        FollowTheSpotlightsOfLevel2();
        WaitForBoard();
        game.Quit();

        game.Start();
        Win(level: 2);
        game.WaitForColor(PopUp.X, PopUp.Y, 0xFFF6DC);
        game.Quit();
        Assert.All(["sdk_login", "game_in", "game_pass"], name => Assert.Contains($"\"{name}\"", game.ReadFile("events.jsonl")));
    }

    [Fact]
    public async Task AServerRunAloneWithItsKeysCopiedAsTheReadmeSaysPaysTheFreeSpin()
    {
        var folder = Directory.CreateTempSubdirectory("dorodod-alone-").FullName;
        try
        {
            await using var server = await Server.RewardServer.StartAsync(new() { DataDir = folder });
            File.Copy(Path.Combine(folder, Server.ServerKeys.FileName), Path.Combine(game.DataFolder, ServerChoice.KeysFile));

            game.Start(["--server", server.Url]);
            Win(level: 1);
            TakeTheFreeSpin();
            game.Quit();

            Assert.Contains(server.Account().Ledger, entry => entry.Reason == "new_lucky_wheel");
            Assert.DoesNotContain(ServerChoice.KeysFile, game.Log);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory, InlineData(BadServer.Kind.Dead), InlineData(BadServer.Kind.Hangs), InlineData(BadServer.Kind.AnswersRubbish)]
    public void WithABadServerThePuzzlePlaysWithoutTheRewards(BadServer.Kind kind)
    {
        using var server = new BadServer(kind);

        game.Start(["--server", server.Address]);
        Win(level: 1);
        // With a server, the wheel would stand over the pop-up of the win.
        game.WaitForColor(PopUp.X, PopUp.Y, 0xFFF6DC);
        game.Click(NextButton.X, NextButton.Y);
        WaitForBoard();
        game.Quit();

        var events = game.ReadFile("events.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => Engine.Json.Parse(line)!).ToList();
        var login = Assert.Single(events, line => $"{line["event"]}" == "sdk_login");
        Assert.Equal("0", $"{login["properties"]!["is_successful"]}");
        Assert.DoesNotContain(events, line => $"{line["event"]}".StartsWith("NewWheel_", StringComparison.Ordinal));
        Assert.Empty(game.ReadFile("server/keys.json"));
    }

    /// <summary>The middle of each cell along a level's solution. A board is half as high as the screen.</summary>
    internal static (float X, float Y)[] Solution(int level)
    {
        var numbers = Engine.Resources.Load<string>($"LvData/DorOdod/Beginner/Level_{level}")!.Split(',').Select(int.Parse).ToArray();
        var (width, height) = (numbers[0], numbers[1]);
        var side = Engine.Screen.Height / 2f / height;
        return [.. numbers[2..].Select(cell => ((cell % width - (width - 1) / 2f) * side, ((height - 1) / 2f - cell / width) * side))];
    }

    void Win(int level)
    {
        WaitForBoard();
        game.Drag(Solution(level));
        game.WaitUntil("the win is saved", () => game.ReadFile("settings.json").Contains($"\"curLevelUn\": {level + 1}"));
    }

    void TakeTheFreeSpin()
    {
        game.WaitUntil("the wheel is shown", () => Reported("NewWheel_page_show"));
        ClickUntilReported(SpinButton, "NewWheel_spin_click");
        game.WaitUntil("the wheel has paid", () => Reported("NewWheel_diamond_get"));
        ClickUntilReported(NoDoubling, "RewardView");
    }

    /// <summary>
    /// The fresh second level points at the coin counter, whose mall tours the newcomer's envelope, and then at the bonus pool that the
    /// wheel began to fill. Each spotlight is followed once it stands, as the stored steps of the guide tell.
    /// </summary>
    void FollowTheSpotlightsOfLevel2()
    {
        game.WaitUntil("the coin counter is pointed at", () => Stored("noviceUn", 1));
        ClickUntilReported(CoinCounter, "point_novice_show");
        ClickUntilReported(EnvelopeClaim, "point_novice_withdraw_click");
        ClickUntil(MallBack, "the mall is left", () => Reported("page_quit_click", "PointsMall"));
        game.WaitUntil("the pool is pointed at", () => Stored("bonusGuideUn", 1));
        ClickUntilReported(PoolEntrance, "bonus_pool_entrance_click");
        ClickUntil(PoolClose, "the pool is closed", () => Reported("page_quit_click", "BonusPool"));
    }

    bool Stored(string name, int value) => game.ReadFile("settings.json").Contains($"\"{name}\": {value}");

    void ClickUntilReported((float X, float Y) place, string text) => ClickUntil(place, $"{text} is reported", () => Reported(text));

    // A click may come while a cover is still up.
    void ClickUntil((float X, float Y) place, string what, Func<bool> done) => game.WaitUntil(what, () =>
    {
        game.Click(place.X, place.Y);
        return done();
    });

    bool Reported(string text) => game.ReadFile("events.jsonl").Contains($"\"{text}\"");

    /// <summary>A page's report, such as its close, with the page's name.</summary>
    bool Reported(string text, string page) => game.ReadFile("events.jsonl").Contains($"\"{text}\",\"properties\":{{\"page_name\":\"{page}\"}}");

    void WaitForBoard() => game.WaitUntil("the board can be played", () => BoardIsUp(game));

    /// <summary>The skip button shows green, so nothing stands over the play window.</summary>
    internal static bool BoardIsUp(DesktopGame game) => game.Screenshot()(SkipButton.X, SkipButton.Y) is { R: < 130, G: > 140, B: < 130 };
}
