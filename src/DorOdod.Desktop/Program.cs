using System.Globalization;
using DorOdod.Host;
using Vornel;

namespace DorOdod.Desktop;

/// <summary>Puts the engine, the game, the host, the server and the desktop together.</summary>
static class Program
{
    const int CannotStart = 1;
    const int BadUsage = 2;

    [STAThread]
    static int Main(string[] arguments)
    {
        // What the program writes and reads for itself (the wire, the stored settings, the log) is invariant, whatever the machine's
        // locale; the texts of amounts take the device's culture from Device.Culture.
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            var options = CommandLine.Parse(arguments);
            if (options.Help)
                Console.WriteLine(CommandLine.Usage);
            else
                Play(options);
            return 0;
        }
        catch (Exception exception) when (exception is UsageException or DesktopException or DataFolderException)
        {
            Console.Error.WriteLine($"DorOdod: {exception.Message.ReplaceLineEndings(" ")}");
            return exception is UsageException ? BadUsage : CannotStart;
        }
        catch (Exception exception) when (exception.GetBaseException() is DllNotFoundException missing)
        {
            Console.Error.WriteLine($"DorOdod: A system library is missing; ./play names them. {missing.Message.Split(". ")[0]}.");
            return CannotStart;
        }
    }

    static void Play(CommandLine options)
    {
        Allocator.Tune();
        App.WarmUp();
        using var display = new Display();
        var device = new SdlDevice { HasLocalServer = options.Server == null || new Uri(options.Server).IsLoopback };
        Device.Current = device;
        App.Start(options.DataFolder);
        using var server = new ServerChoice(options.Server);
        try
        {
            using var window = device.Window = new GameWindow();
            using var speaker = Speaker.Open();
            using var loop = new FrameLoop(window);
            var (url, keys) = server.WaitUntilReady();
            DesktopHost.Start(new HostOptions
            {
                Server = url,
                Country = options.Country,
                Language = () => LanguagesTool.Ins.GetShownLanguage(),
            });
            MainScene.Open(new LaunchOptions { Server = url, Keys = keys, Country = options.Country, Dev = options.Dev });
            loop.Run(Environment.GetEnvironmentVariable(ExitWhenPlayable) == "1" ? IsPlayable : null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw;
        }
        finally
        {
            device.Window = null;
            App.Stop();
        }
    }

    /// <summary>Set to 1, the game prints "playable" and quits once the first level can be played: the benchmark times its start so.</summary>
    public const string ExitWhenPlayable = "DORODOD_EXIT_WHEN_PLAYABLE";

    /// <summary>The level has begun, is on the screen, and a press on its start cell reaches the board, not a cover or a pop-up.</summary>
    static bool IsPlayable()
    {
        if (GameManager.gameState != GameState.PLAYING || Screen.IsWaitingForPictures || DorOdodGameplayControl.instance?.Stroke.FirstOrDefault() is not { } start)
            return false;
        var isPlayable = Pointer.HitsAt(start.Node.ScreenPosition).FirstOrDefault()?.IsWithin(start.Node) == true;
        if (isPlayable)
            Console.WriteLine("playable");
        return isPlayable;
    }
}
