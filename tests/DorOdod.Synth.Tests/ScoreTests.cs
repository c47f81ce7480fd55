/*
 * Checks which notes a Score asks its instrument for.
 */
namespace DorOdod.Synth.Tests;

public class ScoreTests
{
    [Fact]
    public void ALineGivesEachNoteItsPitchAndHeldLength()
    {
        var played = new List<(double Hertz, double Seconds)>();

        // A4 and two dots fill three steps of 0.5, so 1.5 seconds; the dash adds none.
        new Score(step: 0.5).Play(Record, "A4 . . - | C4+F#5 Bb2 . -");

        Assert.Equal([(440, 1.5), (261.6, 0.5), (740, 0.5), (116.5, 1)], played);

        Clip Record(double hertz, double seconds)
        {
            played.Add((Math.Round(hertz, 1), seconds));
            return new Clip();
        }
    }
}
