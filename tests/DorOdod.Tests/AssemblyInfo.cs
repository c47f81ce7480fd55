using Xunit.Sdk;
using Xunit.v3;

// Every scenario has a program of its own, so even the rows of one table can run side by side.
// A test that touches the game's static state must do so inside a scenario.
[assembly: Parallelization(Mode = ParallelMode.All)]
