namespace DorOdod.Levels;

/// <summary>Seeded random numbers (SplitMix64) that are the same on every machine and runtime.</summary>
public sealed class Dice
{
    ulong state;

    public Dice(params ReadOnlySpan<int> seeds)
    {
        foreach (var seed in seeds)
            state = Next() ^ (uint)seed;
    }

    /// <summary>A number from 0 to <paramref name="limit"/> - 1.</summary>
    public int Below(int limit) => (int)(((Next() >> 32) * (ulong)limit) >> 32);

    public bool OneIn(int chances) => Below(chances) == 0;

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    ulong Next()
    {
        var mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EB;
        return mixed ^ (mixed >> 31);
    }
}
