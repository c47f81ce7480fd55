namespace DorOdod.Tests.Sdk;

/// <summary>The road of a new player to a first cash-out, by taps alone, with the balance on the screen held to the server's ledger.</summary>
public class MainRoadTests
{
    const string Address = "farmer@example.com";
    const int MostLevels = 10;

    [Fact]
    public void ANewPlayerWinsSpinsDoublesConvertsAndSeesTheCashOutPaid() => Scenario.Run(new Setup { Country = "DE" }, game =>
    {
        ShowsTheLedger(game);
        game.SolveLevel().Wait(0.5f).Tap("playBtn").WaitFor<KQRewardView>();
        ShowsTheLedger(game);
        game.Tap("doubleBtn").WatchVideo();
        ShowsTheLedger(game);
        game.Tap("claimBtn").BackToBoard();

        var mallItem = game.Server.Config.PointsMall.Items[0].Coins;
        for (var level = 2; game.Account.Coins < mallItem; level++)
        {
            Assert.True(level <= MostLevels, $"{game.Account.Coins} coins after {MostLevels} levels");
            SpinIfOffered(game.SolveLevel().Wait(0.5f));
            ShowsTheLedger(game.BackToBoard());
        }

        // The envelope's reward opened the mall once already, so this opening brings the announcement.
        game.Tap("PointsMallEntrance").Wait(0.6f).Tap("Announce/btn_ok").Tap("noviceWithdrawBtn").Wait(0.6f);
        CashOut(game);
        var page = game.Shown<KQPointsMallView>()!;
        var before = game.Account.Coins;
        game.Tap(page.GroupItemList.First(cell => cell.data.IsNewUser).bg).Tap("convertBtn").Wait(0.6f);
        CashOut(game);
        Assert.Equal(before - mallItem, game.Account.Coins);
        Assert.Equal("x" + ((double)game.Account.Coins).ToCurrencyString(), page.money.Text);
        ShowsTheLedger(game);
        Assert.Equal(2, game.Account.CashOuts.Count);

        game.ClosePages().Skip(TimeSpan.FromMinutes(2)).Tap("PointsMallEntrance").Wait(0.6f).Tap("recordBtn").Wait(0.6f);
        Assert.Equal(2, game.Texts.Count(text => text == LanguagesTool.Get("Success")));
        ShowsTheLedger(game.ClosePages());
    });

    [Theory]
    [InlineData("/api/ad_rebate/finished", null)]
    [InlineData("/api/ad_rebate/finished", """{"code":7}""")]
    [InlineData("/api/ad_rebate/V1", null)]
    [InlineData("/api/ad_rebate/V1", """{"code":7}""")]
    public void AStepThatFailsLeavesNoCoverAndNoChangedBalance(string path, string? reply) => Scenario.Run(new Setup { Country = "DE" }, game =>
    {
        game.SolveLevel().Wait(0.5f).Tap("playBtn").WaitFor<KQRewardView>();
        var coins = game.Account.Coins;
        if (reply == null)
            game.Network.Fail(path);
        else
            game.Network.Answer(path, reply);
        game.Tap("doubleBtn").WatchVideo();
        game.Tap(game.Has("claimBtn") ? "claimBtn" : "RewardView/closeBtn").BackToBoard().Tap("PointsMallEntrance").Wait(0.6f);

        Assert.False(game.Has("Loading"));
        Assert.Equal(coins * (path.EndsWith("V1", StringComparison.Ordinal) ? 2 : 1), game.Account.Coins);
        ShowsTheLedger(game.ClosePages());
        Assert.True(game.CanReach(game.Board.listBlocks[game.Stroke[0]].Node));
    });

    /// <summary>Spins a wheel that came after a win, doubles a coin prize and takes it; a cash prize is left for the road's end.</summary>
    static void SpinIfOffered(TestGame game)
    {
        if (!game.Has("NewLuckyWheel"))
            return;
        game.Tap("playBtn").WatchVideo().WaitFor<KQRewardView>();
        ShowsTheLedger(game.Wait(0.5f));
        if (game.Has("doubleBtn"))
            ShowsTheLedger(game.Tap("doubleBtn").WatchVideo());
        game.Tap("claimBtn");
    }

    static void CashOut(TestGame game)
    {
        if (game.Has("emailInput"))
            game.Type("emailInput", Address).Tap("btn_ok");
        game.Tap("btn_send").Wait(1.5f);
    }

    /// <summary>The bar counts up to a new balance, so it is read once it has had the time to.</summary>
    static void ShowsTheLedger(TestGame game) =>
        Assert.Equal(ZovOSManager.GetCurrencyString(game.Account.Coins), game.Wait(1.6f).TextOf("diamond"));
}
