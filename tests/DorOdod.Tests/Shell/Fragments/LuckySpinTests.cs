/*
 * Spins the lucky wheel and follows each outcome into the fragment bars. Some tests tap through
 * the panel with Wheel and Spin, while Draw asks UILuckySpin for outcomes directly and skips the
 * animation. LotteryCount in DebrisConfig says how far the week's sequence has come, so setting it
 * beforehand chooses which outcome is next.
 */
using static DorOdod.Harness.Screens.FragmentScreens;

namespace DorOdod.Tests.Shell.Fragments;

public class LuckySpinTests
{
    static DebrisConfig Config => DebrisConfig.Instance;

    [Fact]
    public void TheFirstTenSpinsOfAWeekAreFixedAndComeThreeADay() => Scenario.Run(game =>
    {
        var wheel = Wheel(game).WaitFor<UILuckySpin>();
        List<(int Cell, string Won)> spins = [];
        while (spins.Count < 10)
        {
            // The "ads" mark appears once the three spins of the day are used. A tap then must not
            // roll the wheel, and the loop moves on a day before it returns to the panel.
            if (game.Has("ads"))
            {
                Assert.Equal(0, spins.Count % 3);
                game.Tap("#BtnSpin");
                Assert.False(wheel.isRolling);
                Wheel(game.Tap("#BtnBack").Skip(TimeSpan.FromDays(1)).Wait(2).ClosePages());
            }
            var hasWon = Spin(game).Has("#BtnConfirm");
            // lightCurPos counts from zero, the cells here from one. An empty text records a spin
            // that won nothing.
            spins.Add((wheel.lightCurPos + 1, hasWon ? game.TextOf("bg/Item/name") : ""));
            if (hasWon)
                game.Tap("#BtnConfirm");
        }
        Assert.Equal(
        [
            (7, ""), (2, "田园收音机碎片*2"), (1, "薄荷小摩托碎片*1"), (8, "薄荷小摩托碎片*3"), (2, "田园收音机碎片*2"),
            (8, ""), (7, ""), (1, "薄荷小摩托碎片*1"), (6, "田园收音机碎片*0.5"), (1, "薄荷小摩托碎片*1"),
        ], spins);
        // The wins add up to the bars: 1 + 3 + 1 + 1 = 6 for the scooter and 2 + 2 + 0.5 = 4.5 for
        // the radio.
        Assert.Equal(("6/15", "4.5/10"), (game.TextOf("BigBar/count"), game.TextOf("SmallBar/count")));
        Assert.Equal((10, 1), (PlayerData.I.SpinCount, PlayerData.I.SpinDayCount));
    });

    [Fact]
    public void LaterSpinsEmptyEachPoolInTurn() => Scenario.Run(game =>
    {
        // Ten skips the fixed opening spins. Each expected text lists cell and frequency, so the
        // order within a pool is not checked.
        Config.LotteryCount = 10;
        Assert.Equal("1x3 4x2 5x1 6x2 8x2", Draw(10));
        Assert.Equal("1x1 4x5 5x3 6x7 7x3 8x1", Draw(20));
        Assert.Equal("1x1 4x3 5x10 6x10 7x6", Draw(30));
        Assert.Equal("5x4 6x25 7x11", Draw(40));
        Assert.Equal("5x3 6x25 7x12", Draw(40));
        Assert.Equal("6x9 7x3", Draw(12));
    });

    [Fact]
    public void AnOutcomeThatWouldOverflowIsSpentOnTheSeventhCell() => Scenario.Run(game =>
    {
        (Config.LotteryCount, Config.BigRewardCount, Config.lotteryGroupLeft) = (18, 13, [1, 1]);
        // One more big fragment on top of 13 would overflow, so the light stops at position 6 and
        // the count stays. The outcome is still used up: one of the two entries is gone and
        // LotteryCount rises to 19.
        Spin(Wheel(game));
        Assert.Equal((6, 13f, 19), (game.WaitFor<UILuckySpin>().lightCurPos, Config.BigRewardCount, Config.LotteryCount));
        Assert.Equal([1], IntArraySetting.Read("LotteryGroupLeft"));
    });

    [Fact]
    public void ASpinHoldsThePanelOpenAndIsPaidEvenIfTheWindowChanges() => Scenario.Run(game =>
    {
        Config.LotteryCount = 1;
        // The taps after the first fall while the wheel rolls and must all be ignored, leaving one
        // spin counted.
        Wheel(game).Tap("#BtnSpin").Tap("#BtnBack").Tap("#BtnCollect_1").Wait(2).Tap("#BtnSpin");
        Assert.Equal((true, false, 1), (game.Has("Debris"), game.Has("Sign"), PlayerData.I.SpinDayCount));

        PanelManager.ShowPanel("game");
        Wheel(game.Wait(10)).Tap("#BtnConfirm");
        // Starting at count 1 gives the second fixed outcome, two radio fragments, paid although
        // another panel was opened during the spin.
        Assert.Equal("2/10", game.TextOf("SmallBar/count"));
        Assert.False(game.Tap("#BtnBack").Has("Debris"));
    });

    [Theory, InlineData(1999, 1999, "0", "银币不足"), InlineData(2000, 0, "1", "获得钥匙 +1")]
    public void AKeyCostsSilver(int silver, int left, string keys, string toast) => Scenario.Run(game =>
    {
        PlayerData.I.Silver = silver;
        Assert.True(Wheel(game).Tap("#BtnKey").Shows(toast));
        Assert.Equal((left, keys), (PlayerData.I.Silver, game.TextOf("Keys")));
    });

    [Fact]
    public void TheTickerNamesAWinnerOfThisWeeksPrizesAndKeepsGoing() => Scenario.Run(game =>
    {
        var first = Wheel(game).TextOf("winner");
        Assert.Matches(@"^\d{4}\*{4}\d{4}获得了(薄荷小摩托\*[15]|田园收音机\*2)$", first);
        Assert.NotEqual(first, game.Wait(10).TextOf("winner"));
    });

    // The cells of so many spins, each with how often it came up.
    static string Draw(int spins)
    {
        // The loop advances LotteryCount itself after each draw, so consecutive calls continue
        // where the last one stopped.
        List<int> cells = [];
        for (; cells.Count < spins; Config.LotteryCount++)
            cells.Add(UILuckySpin.GetSpinRewardIdx());
        return string.Join(' ', cells.Order().CountBy(cell => cell).Select(share => $"{share.Key}x{share.Value}"));
    }
}
