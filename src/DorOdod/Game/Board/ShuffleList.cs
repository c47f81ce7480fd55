/*
 * Swaps each slot, from the last down to the second, with a randomly drawn one, in place.
 */
namespace DorOdod;

/// <summary>Puts a list in random order.</summary>
public static class ShuffleList
{
    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rand.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
