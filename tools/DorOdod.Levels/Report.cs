/*
 * Yields the table line by line: two header lines, then one row for each band of consecutive
 * levels in each pack. BandEnds supplies the last level of each band, and Figures fills the
 * columns in the order of the header.
 */
namespace DorOdod.Levels;

/// <summary>The measured difficulty of the level files, as a Markdown table.</summary>
public static class Report
{
    static readonly int[] BeginnerBandEnds = [3, 10, 30, 100, 200, 400, 600, 800];
    const int BandLength = 50;

    public static IEnumerable<string> Lines(string folder)
    {
        yield return "| pack | levels | open cells | walls | difficulty | wanderer | edge keeper | wall follower | planner |";
        yield return "|---|---|--:|--:|--:|--:|--:|--:|--:|";
        foreach (var pack in Pack.All)
        {
            var first = 1;
            foreach (var last in BandEnds(pack))
            {
                // The range counts from zero and excludes its end, so band 4-10 takes positions 3
                // to 9, which are levels 4 to 10.
                yield return $"| {pack.Name} | {first}-{last} | {Figures(new Band(folder, pack, pack.Numbers.Take((first - 1)..last)))} |";
                first = last + 1;
            }
        }
    }

    /// <summary>
    /// Ends must ascend, since each band starts right after the previous end. A pack of 200 levels
    /// gives 50, 100, 150 and 200.
    /// </summary>
    static IEnumerable<int> BandEnds(Pack pack) =>
        pack == Pack.Beginner ? [.. BeginnerBandEnds, pack.Count] : pack.Numbers.Chunk(BandLength).Select(band => band[^1]);

    static string Figures(Band band) => string.Join(" | ",
        $"{band.Fields.Average(field => field.Open.Count):F0}",
        $"{band.Fields.Average(field => field.Walls):F1}",
        $"{band.Difficulty:F0}",
        $"{band.PercentWon(grade => grade.Wanderer):F1}%",
        $"{band.PercentWon(grade => grade.EdgeKeeper):F1}%",
        $"{band.PercentWon(grade => grade.WallFollower):F1}%",
        $"{band.PercentWon(grade => grade.Planner):F1}%");
}
