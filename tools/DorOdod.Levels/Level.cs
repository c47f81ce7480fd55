namespace DorOdod.Levels;

/// <summary>A board given by the stroke that solves it; every cell off the stroke is a wall.</summary>
public sealed record Level(int Width, int Height, int[] Stroke)
{
    public Field Field => new(Width, Height, Cells.Of(Stroke), Stroke[0]);

    public static Level Parse(string text)
    {
        var numbers = text.Split(',').Select(int.Parse).ToArray();
        var width = numbers[0];
        return new(width, numbers[1], [.. numbers.Skip(2).Select(number => Cells.At(number % width, number / width))]);
    }

    /// <summary>The text of the level's file.</summary>
    public string ToText() => $"{Width},{Height},{string.Join(',', Stroke.Select(cell => Cells.X(cell) + Width * Cells.Y(cell)))}";
}
