namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// Which page of a list to ask for when it is dragged to its end. A page of ten or more may have another after it; an empty one ends
/// the list, and a page that fails is asked for again next time.
/// </summary>
public sealed class NextPage
{
    public int page = 2;
    public bool hasNext = true;

    /// <param name="endText">What is logged when there is nothing more.</param>
    /// <param name="ask">Asks for a page and hands on its rows; it need not answer at all.</param>
    /// <param name="add">Shows the rows of a page that brought some.</param>
    public void Load<T>(Component list, string endText, Action<int, Action<T[]>> ask, Action<T[]> add)
    {
        if (!hasNext)
        {
            Log.Info(endText);
            return;
        }
        ask(page, rows =>
        {
            if (!list.IsAlive)
                return;
            hasNext = rows.Length > 9;
            if (rows.Length == 0)
                return;
            page++;
            add(rows);
        });
    }
}
