using System.Runtime.InteropServices;

namespace DorOdod.Desktop;

/// <summary>
/// Tunes the C library's allocator, which holds the pixels of every picture painted. Left to itself, glibc serves a large block from
/// the system only until the first such block is freed, and from then on, up to 32 MB, out of its arenas, which keep what was freed; and
/// it gives each thread that meets a busy arena one of its own, up to eight a processor, while pictures are painted on pool threads and
/// dropped on the main one. Over the first levels the game's resident memory would grow by some fifty megabytes that it does not use.
/// </summary>
static partial class Allocator
{
    const int MostArenasOption = -8, MapThresholdOption = -3;
    const int MostArenas = 2;

    // Blocks of this size and more, such as a picture's pixels, are each mapped from the system and given back when freed.
    const int MapThreshold = 256 << 10;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(MostArenasOption, MostArenas);
            mallopt(MapThresholdOption, MapThreshold);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which keeps its own ways.
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int mallopt(int option, int value);
}
