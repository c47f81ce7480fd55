using DorOdod.Desktop.Tests;
using DorOdod.Engine;

/// <summary>The runtime calls this, by its name and outside any namespace, in a game started with <see cref="Probe.Switch"/>.</summary>
static class StartupHook
{
    public static void Initialize() => MainThread.Post(Probe.Cover);
}
