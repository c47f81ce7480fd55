using DorOdod.Harness.Abuse;

namespace DorOdod.Tests.Abuse;

/// <summary>A short taste of what tools/DorOdod.Abuse does at length.</summary>
public class RandomPlayerTests
{
    [Theory, InlineData(1), InlineData(2), InlineData(3)]
    public void ARandomPlayerNeverBreaksOrStrandsTheGame(int seed) => new RandomPlayer(seed).Play(total: 500, perRun: 250);
}
