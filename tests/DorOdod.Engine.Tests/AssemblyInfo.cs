using Xunit.Sdk;
using Xunit.v3;

// The engine's state is static.
[assembly: Parallelization(Mode = ParallelMode.None)]
