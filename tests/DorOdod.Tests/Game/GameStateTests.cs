/*
 * Checks the rules behind the screens: what PlayerData stores, how GameManager counts levels and
 * days, and which rows GameConfig picks for a level. Tests that need no window run in
 * Scenario.Bare or with booting off, and the storage test runs two programs in turn, so that the
 * second can read only what the first left in the settings. GameConfig.Init has to run before a
 * test asks for its rows where the test calls it itself.
 */
namespace DorOdod.Tests.Game;

public class GameStateTests
{
    [Fact]
    public void ValuesAreStoredUnderTheirKeysAndComeBackAfterARestart() => Scenario.Run(new Setup { Boots = false },
        _ =>
        {
            var player = PlayerData.I;
            Assert.Equal((1, 15, 3), (player.curLevel, player.energy, player.curUnlock));
            var heard = new List<float>();
            // Gold2 is set to the same value twice below, and the listener must hear only the one
            // real change.
            player.OnGold2 += heard.Add;
            (player.Gold2, player.Gold2, player.Energy, player.RegDate) = (1.5f, 1.5f, 0, "today");
            player.SetWifeList(11);
            player.SetCardList("A", 2);
            Assert.Equal([1.5f], heard);
            Assert.Equal((1.5f, ";11=1"), (Settings.GetFloat("gold2Un"), Settings.GetString("wifeListUn")));
            // A value that is no number is planted under key 2, and the second run must read it as
            // 0 instead of failing.
            Settings.SetString("houseListUn", ";2=x");
        },
        _ =>
        {
            var player = PlayerData.I;
            Assert.Equal((1.5f, 0, "today"), (player.gold2, player.energy, player.regDate));
            Assert.Equal((0, 1, 2, 0), (player.GetWifeList(1), player.GetWifeList("11"), player.GetCardList("A"), player.GetHouseList(2)));
        });

    [Fact]
    public void OnlyTheHighestLevelIsStoredAndLevelsPastAPackComeRoundAgain() => BoardScenario.Run(_ =>
    {
        // The window was opened at level 5, so winning level 2 must not lower the stored level.
        GameManager.currentLevel = 2;
        GameManager.LevelComplete();
        // The rows agree with start + (level - count) % (count - start), where start is 400 for a
        // count above 400 and otherwise count / 2 - 1 in whole numbers. Level 1600 of 1000 gives
        // 400 + 600 % 600 = 400, level 601 of 400 gives 199 + 201 % 201 = 199, and level 3 of 1
        // gives -1 + 2 % 2 = -1.
        Assert.Equal(5, PlayerData.I.curLevel);
        (int Count, int Level, int File)[] cases =
            [(1000, 1000, 1000), (1000, 1001, 401), (1000, 1600, 400), (400, 401, 200), (400, 601, 199), (401, 999, 400), (1, 3, -1)];
        foreach (var (count, level, file) in cases)
        {
            GameManager.currentPackModule = new() { LevelsCount = count };
            Assert.Equal(file, GameManager.GetConfigLevel(level));
        }
    });

    /// <summary>
    /// Summing over all pack types shows that a missing or null pack reads as an empty set and not
    /// as null; only the two beginner levels of the last record count.
    /// </summary>
    [Theory, InlineData("", 0), InlineData("null", 0), InlineData("{\"beg", 0), InlineData("{\"beginner\":[1,2],\"medium\":null}", 2)]
    public void AnUnreadableRecordOfPassedLevelsIsEmpty(string json, int passed) =>
        Assert.Equal(passed, Enum.GetValues<PackType>().Sum(pack => DataSaveModule.Read(json).Passed(pack)!.Count));

    [Fact]
    public void DailyCountersTurnWithTheDayAndASkippedDayEndsTheStreak() => Scenario.Bare(game =>
    {
        TimeUtil.SetServerTime(TimeUtil.GetTimeStamp(Clock.UtcNow));
        (int, bool, int, int)[] visits = [(0, false, 1, 1), (0, true, 1, 2), (1, false, 2, 1), (2, false, 1, 1)];
        // Each row holds the days skipped, whether the day was already counted, the streak and the
        // speed-ups. One day on makes the streak 2; two days on puts it back to 1.
        foreach (var (days, wasCounted, streak, speedUps) in visits)
        {
            game.Skip(TimeSpan.FromDays(days));
            GameManager.AddAccCount();
            // The tuple is evaluated from left to right, so ResetSignMoney has updated the streak
            // before signMoney is read.
            Assert.Equal((wasCounted, streak, speedUps), (GameManager.ResetSignMoney(), PlayerData.I.signMoney, GameManager.GetAccCount()));
            Assert.InRange(GameManager.GetWdScore(), 62, 86);
        }
    });

    /// <summary>
    /// The rows list the rewards of the whole stage, the own reward only the one due at this very
    /// level: upgrade_10 is listed at 239 but is due at 240.
    /// </summary>
    [Theory]
    [InlineData(3, "wife_0", "wife_0", false)]
    [InlineData(12, "gold_1", "gold_1", true)]
    [InlineData(239, "house_9 upgrade_10", null, false)]
    [InlineData(240, "house_9 upgrade_10", "upgrade_10", true)]
    public void AStageHasOneRewardALevel(int level, string rows, string? own, bool gold) => Scenario.Bare(_ =>
    {
        GameConfig.Init();
        var rewards = GameConfig.GetCurStageReward(level, out var current, out var hasGold, out var _);
        Assert.Equal((rows, own, gold), (string.Join(' ', rewards.Select(row => row[0])), current?[0], hasGold));
    });

    [Fact]
    public void ARowCountsFromTheLevelAfterItsUnlock() => Scenario.Bare(_ =>
    {
        Assert.Equal(("破房子", "茅草屋"), (GameConfig.GetCurActive(8, "house")![1], GameConfig.GetCurActive(9, "house")![1]));
        Assert.Equal(("皇帝", 7), (GameConfig.GetCurUpgradeConf(200, out var figure)[1], figure));
        // The second wife takes both a level and an intimacy of 5 with the first: level 4 with 5
        // and level 18 with 4 both stay at wife 0.
        foreach (var (level, intimacy, wife) in new[] { (3, 0, -1), (4, 5, 0), (18, 4, 0), (18, 5, 1) })
        {
            GameManager.currentLevel = level;
            PlayerData.I.SetWifeIntimate("0", intimacy);
            Assert.Equal(wife, GameConfig.GetCurDatingWife());
        }
    });
}
