using DorOdod.Harness.Abuse;

namespace DorOdod.Tests.Abuse;

/// <summary>A short taste of <c>tools/DorOdod.Abuse server</c>.</summary>
public class FaultyServerTests
{
    [Theory, InlineData(11), InlineData(12)]
    public void AFaultyServerLeavesNoCoverNoLockAndNoWrongBalance(int seed) =>
        new RandomPlayer(seed, faultyServer: true).Play(total: 300, perRun: 150);
}
