using System.Runtime.Loader;
using DorOdod.Benchmark;
using DorOdod.Engine;

/// <summary>
/// The runtime calls this, by its name and outside any namespace, in a game started with this program in DOTNET_STARTUP_HOOKS. What the
/// players need beyond the game's own libraries is found beside this program.
/// </summary>
static class StartupHook
{
    public static void Initialize()
    {
        var folder = Path.GetDirectoryName(typeof(StartupHook).Assembly.Location)!;
        AssemblyLoadContext.Default.Resolving += (context, name) =>
            File.Exists(Path.Combine(folder, name.Name + ".dll")) ? context.LoadFromAssemblyPath(Path.Combine(folder, name.Name + ".dll")) : null;
        MainThread.Post(LevelPlayer.Join);
        MainThread.Post(PageOpener.Join);
    }
}
