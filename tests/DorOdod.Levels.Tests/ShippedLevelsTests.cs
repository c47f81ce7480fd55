/*
 * Checks the level files on disk against the Pack, Recipe and Generator code that describes them.
 * One static array reads the levels of all packs a single time, and the tests of shape, twins and
 * regeneration share it. The tests of difficulty work on a Band instead, built from the folder, a
 * pack and chosen numbers.
 */
using DorOdod.Engine;

namespace DorOdod.Levels.Tests;

public class ShippedLevelsTests
{
    /// <summary>
    /// Must stay above Shipped: static fields are filled in the order they are written, and Shipped
    /// reads this one.
    /// </summary>
    static readonly string Folder = Path.Combine(Assets.Folder, "LvData", "DorOdod");

    /// <summary>
    /// Ordered by pack, then by number. The regeneration test relies on that order and finds a
    /// level by a name such as "Medium 120".
    /// </summary>
    static readonly (string Name, Level Level)[] Shipped =
        [.. Pack.All.SelectMany(pack => pack.Numbers, (pack, number) => ($"{pack.Name} {number}", pack.Read(Folder, number)))];

    [Theory, InlineData("Beginner", 1000), InlineData("Medium", 200), InlineData("Expert", 200), InlineData("Master", 200)]
    public void APackHoldsItsLevelsAndNothingElse(string name, int count)
    {
        Assert.Equal(count, Named(name).Count);
        // Counting the files as well makes a stray one fail, which reading by number would not
        // notice.
        Assert.Equal(count, Directory.GetFiles(Path.Combine(Folder, name)).Length);
    }

    [Fact]
    public void EveryStrokeIsOneChainOnAnUprightField() => Assert.All(Shipped, shipped =>
    {
        var (width, height, _) = shipped.Level;
        var stroke = Points(shipped.Level);
        Assert.InRange(width, 2, 8);
        Assert.InRange(height, width + 1, 10);
        // The stroke covers at least four fifths of the field. The 0.01 absorbs rounding: on 5 by
        // 6 the bound is 23.99, so 24 cells pass and 23 do not.
        Assert.InRange(stroke.Length, 0.8 * width * height - 0.01, width * height);
        // The stroke has to touch all four edges, so no outer row or column is empty.
        Assert.Equal((0, width - 1), (stroke.Min(cell => cell.X), stroke.Max(cell => cell.X)));
        Assert.Equal((0, height - 1), (stroke.Min(cell => cell.Y), stroke.Max(cell => cell.Y)));
        Assert.Distinct(stroke);
        // A sum of 1 means neighbours by a side; a diagonal step would give 2.
        var steps = stroke.Zip(stroke.Skip(1), (from, to) => Math.Abs(to.X - from.X) + Math.Abs(to.Y - from.Y));
        Assert.All(steps, step => Assert.Equal(1, step));
        Assert.True(shipped.Level.Field.IsWellShaped);
    });

    [Fact]
    public void NoBoardIsAnotherTurnedOrMirrored()
    {
        // The smallest of a board's eight pictures is its key, so boards that differ only by a
        // turn or a mirroring fall into one group.
        var twins = Shipped.GroupBy(shipped => Pictures(shipped.Level).Min(StringComparer.Ordinal), shipped => shipped.Name);
        Assert.Empty(twins.Where(names => names.Count() > 1).Select(names => string.Join(" = ", names)));
    }

    [Fact]
    public void DifficultyRisesThroughEachPackAndFromPackToPack()
    {
        // A pack of 1000 gives four runs of 250, of which Sample takes each fifth level; a pack of
        // 200 gives four runs of 50, taken whole.
        var quarters = Array.ConvertAll(Pack.All,
            pack => pack.Numbers.Chunk(pack.Count / 4).Select(numbers => Sample(pack, numbers).Difficulty).ToArray());
        Assert.All(quarters, pack => Assert.Equal(pack.Order(), pack));
        Assert.Equal(quarters.OrderBy(pack => pack[0]), quarters);
        Assert.Equal(quarters.OrderBy(pack => pack[^1]), quarters);
    }

    [Fact]
    public void BreathersAreClearlyEasierThanTheirNeighbours() => Assert.All(Pack.All, pack =>
    {
        var breathers = pack.Numbers.Where(Recipe.IsBreather).ToArray();
        // Both arrays are equally long, so Sample picks the same places in each and compares a
        // breather with the very level before it.
        Assert.True(Sample(pack, breathers).Difficulty + 15 < Sample(pack, [.. breathers.Select(number => number - 1)]).Difficulty);
    });

    [Theory]
    [InlineData("Beginner", 1, 10, 90, 100)]
    [InlineData("Beginner", 801, 1000, 0, 10)]
    [InlineData("Master", 1, 200, 0, 2)]
    public void ARuleOfThumbWinsOnlyTheEarlyLevels(string name, int first, int last, int minPercent, int maxPercent)
    {
        var band = new Band(Folder, Named(name), Enumerable.Range(first, last - first + 1));
        Assert.InRange(band.PercentWon(grade => grade.RuleOfThumb), minPercent, maxPercent);
    }

    [Theory]
    [InlineData("Beginner", new[] { 1, 3, 17, 31, 64, 500, 1000 })]
    [InlineData("Medium", new[] { 1, 120 })]
    [InlineData("Expert", new[] { 77 })]
    [InlineData("Master", new[] { 9, 200 })]
    public void TheGeneratorReproducesTheFiles(string name, int[] numbers) => Assert.All(numbers, number =>
    {
        // Everything before this level in Shipped, earlier packs included, because the generator
        // is given the outlines already used.
        var earlier = Shipped.TakeWhile(shipped => shipped.Name != $"{name} {number}").Select(shipped => shipped.Level.Field.Outline);
        var text = Generator.Make(Named(name), number, [.. earlier]).ToText();
        // Comparing bytes also catches a changed line ending or a byte order mark.
        Assert.Equal(File.ReadAllBytes(Named(name).FileOf(Folder, number)), System.Text.Encoding.ASCII.GetBytes(text));
    });

    static Pack Named(string name) => Pack.All.Single(pack => pack.Name == name);

    /// <summary>About fifty of the levels, spread evenly.</summary>
    static Band Sample(Pack pack, int[] numbers) =>
        new(Folder, pack, numbers.Chunk(Math.Max(1, numbers.Length / 50)).Select(run => run[0]));

    static (int X, int Y)[] Points(Level level) => [.. level.Stroke.Select(cell => (Cells.X(cell), Cells.Y(cell)))];

    /// <summary>The open cells under all four turns, plain and mirrored.</summary>
    static IEnumerable<string> Pictures(Level level)
    {
        var (cells, width, height) = (Points(level), level.Width, level.Height);
        for (var turn = 0; turn < 4; turn++)
        {
            // Sorting drops the order of the stroke: two different paths over the same cells are
            // the same board.
            yield return string.Concat(cells.Order());
            yield return string.Concat(cells.Select(cell => (width - 1 - cell.X, cell.Y)).Order());
            // A quarter turn. On a field 2 wide and 3 high, cell (1, 0) becomes (2, 1) on one 3
            // wide and 2 high, hence the swap that follows.
            cells = [.. cells.Select(cell => (height - 1 - cell.Y, cell.X))];
            (width, height) = (height, width);
        }
    }
}
