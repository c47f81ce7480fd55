namespace DorOdod;

// Where the light will stop. The tables hold cell numbers, counted from 1.
public sealed partial class UILuckySpin
{
    /// <summary>The first spins of every week, in order.</summary>
    static readonly int[] fixedReward = [7, 2, 1, 8, 2, 8, 7, 1, 6, 1];

    /// <summary>The pools that later spins empty one after another; the last is refilled for ever.</summary>
    static readonly int[][] lotteryGroups =
    [
        Pool((1, 3), (4, 2), (5, 1), (6, 2), (8, 2)),
        Pool((1, 1), (4, 5), (5, 3), (6, 7), (7, 3), (8, 1)),
        Pool((1, 1), (4, 3), (5, 10), (6, 10), (7, 6)),
        Pool((5, 4), (6, 25), (7, 11)),
        Pool((5, 3), (6, 25), (7, 12)),
        Pool((6, 3), (7, 1)),
    ];

    /// <summary>The cell number of the next spin.</summary>
    public static int GetSpinRewardIdx()
    {
        var spins = Config.LotteryCount;
        if (spins < fixedReward.Length)
            return fixedReward[spins];
        if (Config.lotteryGroupLeft.Length == 0)
            Config.lotteryGroupLeft = [.. PoolAfter(spins)];
        return GetLotteryGroupLeftValue();
    }

    /// <summary>Takes one outcome out of the stored pool.</summary>
    public static int GetLotteryGroupLeftValue()
    {
        var pool = Config.lotteryGroupLeft;
        var drawn = Rand.Range(0, pool.Length);
        Config.lotteryGroupLeft = [.. pool[..drawn], .. pool[(drawn + 1)..]];
        Config.SaveLotteryGroupLeft();
        return pool[drawn];
    }

    static int[] PoolAfter(int spins)
    {
        var total = fixedReward.Length;
        foreach (var pool in lotteryGroups)
        {
            total += pool.Length;
            if (total > spins)
                return pool;
        }
        return lotteryGroups[^1];
    }

    static int[] Pool(params (int Cell, int Times)[] shares) =>
        [.. shares.SelectMany(share => Enumerable.Repeat(share.Cell, share.Times))];
}
