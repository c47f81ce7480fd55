using DorOdod.Harness.Abuse;

namespace DorOdod.Tests.Abuse;

/// <summary>A short taste of <c>tools/DorOdod.Abuse server</c>.</summary>
public class FaultyServerTests
{
    [Theory, InlineData(11), InlineData(12)]
    public void AFaultyServerLeavesNoCoverNoLockAndNoWrongBalance(int seed) =>
        new RandomPlayer(seed, faultyServer: true).Play(total: 300, perRun: 150);

    public static TheoryData<Fault> Kinds => [.. FaultSweep.Kinds];

    /// <summary>A short taste of <c>tools/DorOdod.Abuse sweep</c>: each kind of fault to the cash-out, on the way to a rouble cash-out.</summary>
    [Theory, MemberData(nameof(Kinds))]
    public void EveryKindOfFaultToACashOutLeavesTheGameWhole(Fault fault)
    {
        var result = FaultSweep.Deal("cashout-rub", "/overseas_game_service/api/game/withdraw/apply", fault);
        Assert.True(result.Asked);
        Assert.Null(result.Failure);
    }
}
