namespace DorOdod.Harness;

/// <summary>
/// Runs the real game without a window. Its state is static, so every run gets a freshly loaded copy of the program. The values that a
/// run captures are copied into it; collections of plain values are shared, which is how one run leaves a note for the next.
/// </summary>
public static class Scenario
{
    /// <summary>Boots a new player's game and plays it. Each further run is a restart on the same data folder.</summary>
    public static void Run(params Action<TestGame>[] runs) => Run(new Setup(), runs);

    /// <inheritdoc cref="Run(Action{TestGame}[])"/>
    public static void Run(Setup setup, params Action<TestGame>[] runs)
    {
        using var world = new World(setup);
        foreach (var run in runs)
            FreshProgram.Run(() => TestGame.Play(world, run));
    }

    /// <summary>Plays one run as <see cref="Run(Action{TestGame}[])"/> does, and returns its program, which is unloaded by then.</summary>
    public static WeakReference Program(Action<TestGame> run)
    {
        using var world = new World(new Setup());
        return FreshProgram.Run(() => TestGame.Play(world, run));
    }

    /// <summary>Runs with the Engine alone, on an empty scene.</summary>
    public static void Bare(Action<TestGame> run) => Run(new Setup { Boots = false }, run);
}
