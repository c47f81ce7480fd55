/*
 * Reads the page number and size from the query, and cuts that page out of a list.
 */
using System.Globalization;

namespace DorOdod.Server;

/// <summary>One page of a list, counted from 1.</summary>
internal readonly record struct Page(int Number, int Size)
{
    const int MaxSize = 100;

    public static Page OfQuery(Request request) =>
        int.TryParse(request["pageNum"], CultureInfo.InvariantCulture, out var number) && int.TryParse(request["pageSize"], CultureInfo.InvariantCulture, out var size)
            ? new Page(number, size)
            : throw Refusal.Malformed("page");

    /// <summary>
    /// Page 3 of size 20 skips 40 rows. The product is taken as a long and capped, because a huge
    /// page number would overflow an int.
    /// </summary>
    public IEnumerable<T> Of<T>(IEnumerable<T> rows) => Number >= 1 && Size is >= 1 and <= MaxSize
        ? rows.Skip((int)Math.Min(int.MaxValue, (Number - 1L) * Size)).Take(Size)
        : throw Refusal.Malformed("page");
}
