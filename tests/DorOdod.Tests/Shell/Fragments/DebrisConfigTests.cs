/*
 * Checks the saved state of the fragment event: weekly counters, the list of remaining lottery
 * outcomes, and the arrays stored as text in Settings. The first test moves one save through
 * restarts and clock skips up to and past a week's end. The others put values straight into
 * DebrisConfig or Settings and call a single rule.
 */
namespace DorOdod.Tests.Shell.Fragments;

public class DebrisConfigTests
{
    static DebrisConfig Config => DebrisConfig.Instance;

    [Fact]
    public void TheWeekOutlastsARestartAndEndsOnMonday() => Scenario.Run(
        game =>
        {
            Assert.Equal(1, Config.CurGroup);
            Assert.Equal("2027-03-10 09:00:00", Settings.GetString("LastResetTime"));
            (Config.BigRewardCount, Config.SmallRewardCount, Config.BoxRewardBig, Config.LotteryCount) = (2.5f, 1, true, 12);
            // 258 does not fit in one byte, so reading it back intact shows that entries are
            // stored wider than that.
            Config.lotteryGroupLeft = [1, 258];
            Config.SaveLotteryGroupLeft();
            PlayerData.I.SpinDayCount = 2;
        },
        game =>
        {
            Assert.Equal((1, 2.5f, 1f, true, 12), Counters());
            Assert.Equal("AQEAAAACAQAA", Settings.GetString("LotteryGroupLeft"));
            Assert.Equal([1, 258], Config.lotteryGroupLeft);
            Assert.Equal(2, PlayerData.I.SpinDayCount);
            // From Wednesday 09:00 this leads to Sunday 23:59, the last minute of the week. The
            // daily spin count is cleared by then, the weekly counters are not.
            game.Skip(new TimeSpan(4, 14, 59, 0));
        },
        game =>
        {
            Assert.Equal((1, 2.5f, 1f, true, 12), Counters());
            Assert.Equal(0, PlayerData.I.SpinDayCount);
            Assert.Equal("2027-03-08 至 2027-03-14", Config.getFirstAndEndTime());
            game.Skip(TimeSpan.FromMinutes(1));
        },
        game =>
        {
            Assert.Equal((2, 0f, 0f, false, 0), Counters());
            Assert.Equal("AQ==", Settings.GetString("LotteryGroupLeft"));
            game.Skip(TimeSpan.FromDays(7));
            // Only the first check after the change of week resets and returns true. The group
            // goes from 2 back to 0.
            Assert.True(Config.CheckResetGroup());
            Assert.False(Config.CheckResetGroup());
            Assert.Equal(0, Config.CurGroup);
        });

    [Fact]
    public void ACellOverflowsShortOfAWholePrize() => Scenario.Run(game =>
    {
        (DebrisRewardType Type, float Count, bool BoxPaid, bool Overflows)[] cases =
        [
            (DebrisRewardType.BIG, 12.5f, false, false), (DebrisRewardType.BIG, 13, false, true),
            (DebrisRewardType.SMALL, 7.5f, false, false), (DebrisRewardType.SMALL, 8, false, true),
            (DebrisRewardType.Box, 11.5f, false, false), (DebrisRewardType.Box, 12, false, true), (DebrisRewardType.Box, 14, true, false),
            (DebrisRewardType.Cash, 99, false, false),
        ];
        // Each row asks whether one more fragment fits, with both counts set alike. For the big
        // prize 12.5 still passes and 13 does not, although 15 make it whole. A box that was
        // already paid does not overflow even at 14.
        foreach (var row in cases)
        {
            (Config.BigRewardCount, Config.SmallRewardCount, Config.BoxRewardBig) = (row.Count, row.Count, row.BoxPaid);
            // Comparing whole rows makes a failure print the inputs together with the answer.
            Assert.Equal(row, row with { Overflows = Config.CheckRewardOverflow(row.Type, 1) });
        }
    });

    [Fact]
    public void ADamagedArrayReadsAsEmpty() => Scenario.Bare(game =>
    {
        foreach (var text in new[] { "", "not base64", "AQEA", "AgEAAAA=" })
        {
            Settings.SetString("numbers", text);
            Assert.Empty(IntArraySetting.Read("numbers"));
        }
    });

    static (int, float, float, bool, int) Counters() =>
        (Config.CurGroup, Config.BigRewardCount, Config.SmallRewardCount, Config.BoxRewardBig, Config.LotteryCount);
}
