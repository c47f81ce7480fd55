namespace DorOdod.Tests;

public class FreshProgramTests
{
    // Every scenario loads the program again; one that is never freed keeps its code mapped, and a long run of them fills the process.
    [Fact]
    public void AProgramThatWasPlayedAndEndedIsFreed()
    {
        var program = Scenario.Program(game =>
        {
            game.SolveLevel().ClosePages();
            Screen.Capture();
        });
        for (var attempt = 0; attempt < 10 && program.IsAlive; attempt++)
            FreshProgram.Collect();
        Assert.False(program.IsAlive);
    }
}
