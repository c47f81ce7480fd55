using System.Globalization;

namespace DorOdod;

/// <summary>
/// What a level file holds: the grid's size and the cells of the solution in stroke order, each numbered x + width * y from the top
/// left. Every other cell is a wall.
/// </summary>
public sealed record LevelLayout(int Width, int Height, IReadOnlyList<int> Path)
{
    // Far beyond what can be played; a damaged size must not ask for millions of cells.
    const int LongestSide = 100;

    /// <summary>Reads a text such as "3,2,0,1,2,5,4"; null unless it is one unbroken chain of cells inside its grid.</summary>
    public static LevelLayout? Parse(string text)
    {
        var numbers = text.Split(',').Select(field => int.TryParse(field, CultureInfo.InvariantCulture, out var number) ? number : -1).ToArray();
        if (numbers is not [> 0 and <= LongestSide, > 0 and <= LongestSide, _, ..])
            return null;
        var level = new LevelLayout(numbers[0], numbers[1], numbers[2..]);
        return level.IsOneChain() ? level : null;
    }

    public override string ToString() => $"{Width},{Height},{string.Join(',', Path)}";

    bool IsOneChain() =>
        Path.All(cell => cell >= 0 && cell < Width * Height)
        && Path.Distinct().Count() == Path.Count
        && Path.Zip(Path.Skip(1), Distance).All(steps => steps == 1);

    int Distance(int from, int to) => Math.Abs(from % Width - to % Width) + Math.Abs(from / Width - to / Width);
}
