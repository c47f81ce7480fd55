namespace DorOdod.Levels;

/// <summary>A run of levels, graded afresh: the games that a level was chosen by would flatter it.</summary>
public sealed class Band
{
    const int Seed = -1;

    public Band(string folder, Pack pack, IEnumerable<int> numbers)
    {
        Fields = [.. numbers.Select(number => pack.Read(folder, number).Field)];
        Grades = [.. Fields.Select((field, index) => Grade.Measure(field, new Dice(Seed, index)))];
    }

    public Field[] Fields { get; }

    public Grade[] Grades { get; }

    public double Difficulty => Grades.Average(grade => grade.Difficulty);

    public double PercentWon(Func<Grade, int> wins) => 100 * Grades.Average(wins) / Grade.Games;
}
