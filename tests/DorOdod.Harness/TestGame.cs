using System.Diagnostics;

namespace DorOdod.Harness;

/// <summary>One run of the game in a scenario: its clock, and what it wrote, played and asked for. A callback that throws fails it.</summary>
public sealed partial class TestGame
{
    public const float FrameTime = 1 / 60f;

    static readonly TimeSpan NetworkPatience = TimeSpan.FromSeconds(60);

    readonly List<Exception> faults = [];

    TestGame(World world)
    {
        World = world;
        Clock.Source = world.Time;
        Engine.Device.Current = Device = new HeadlessDevice(world.Setup.Locale);
        Http.Handler = Network;
        Rand.Seed(world.Setup.Seed + world.Starts);
        Mixer.Started += sound => Sounds.Add(sound.Name);
        Resources.Missing += path => Missing.Add(path);
        LanguagesTool.KeyMissing += key => Missing.Add($"text \"{key}\"");
        i18n.KeyMissing += key => Missing.Add($"text \"{key}\"");
        Log.Written += Note;
    }

    public World World { get; }

    public HeadlessDevice Device { get; }

    public TestNetwork Network { get; } = new();

    public List<LogEntry> Logs { get; } = [];

    /// <summary>The names of the sounds that were started, in order.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The resources and text keys that were asked for and do not exist.</summary>
    public List<string> Missing { get; } = [];

    /// <summary>Opens the scene, as the window does, and waits until the game can be played.</summary>
    public TestGame Boot() => OpenScene().WaitUntil(() => GameManager.gameState == GameState.PLAYING, atMost: 60).Wait(0.5f);

    /// <summary>Opens the scene and waits for nothing.</summary>
    public TestGame OpenScene()
    {
        StartHost();
        var keys = Json.Read<ServiceKeys>(Json.Write(Server.Keys))!;
        MainScene.Open(new LaunchOptions { Server = Server.Url, Keys = keys, Country = World.Setup.Country, Dev = World.Setup.Dev });
        return this;
    }

    /// <summary>Runs one frame. Requests take no game time: what was asked is answered in the next frame.</summary>
    public TestGame Step(float seconds = FrameTime)
    {
        AwaitNetwork();
        World.Time.Advance(TimeSpan.FromSeconds(seconds));
        App.Step(seconds);
        ThrowFaults();
        return this;
    }

    /// <summary>Runs the frames of this many seconds.</summary>
    public TestGame Wait(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds / FrameTime); frame++)
            Step();
        return this;
    }

    public TestGame WaitUntil(Func<bool> condition, float atMost = 30, [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.Time + atMost; !condition(); Step())
            if (Clock.Time > end)
                throw Failure($"After {atMost} s, still not {what}.");
        return this;
    }

    /// <summary>Waits until something by this name is shown.</summary>
    public TestGame WaitFor(string path, float atMost = 30) => WaitUntil(() => Has(path), atMost, $"shown: \"{path}\"");

    /// <summary>Moves the wall clock and real time on without running their frames, as a machine that slept would.</summary>
    public TestGame Skip(TimeSpan time)
    {
        World.Time.Advance(time);
        return Step();
    }

    public bool Logged(string part) => Logs.Any(entry => entry.Text.Contains(part, StringComparison.Ordinal));

    /// <summary>Whether a sound with this file name was started.</summary>
    public bool Heard(string name) => Sounds.Any(sound => Path.GetFileName(sound) == name);

    /// <summary>Draws the screen into artifacts/gallery and returns the file.</summary>
    public string Screenshot(string name)
    {
        var file = Path.GetFullPath(Path.Combine(Assets.Folder, "..", "artifacts", "gallery", name + ".png"));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Screen.Capture());
        ThrowFaults();
        return file;
    }

    internal static void Play(World world, Action<TestGame> run)
    {
        var game = new TestGame(world);
        App.Start(world.DataFolder);
        try
        {
            if (world.Starts++ == 0)
                Store(world.Setup);
            if (world.Setup.Boots)
                game.Boot();
            run(game);
            game.ThrowFaults();
        }
        finally
        {
            App.Stop();
        }
    }

    static void Store(Setup setup)
    {
        if (setup.Level != 1)
            Settings.SetInt("curLevelUn", setup.Level);
        foreach (var (key, value) in setup.Settings)
        {
            if (value is int whole)
                Settings.SetInt(key, whole);
            else if (value is float fraction)
                Settings.SetFloat(key, fraction);
            else
                Settings.SetString(key, (string)value);
        }
    }

    void Note(LogEntry entry)
    {
        Logs.Add(entry);
        if (entry.Exception != null)
            faults.Add(entry.Exception);
    }

    void ThrowFaults()
    {
        if (World.ServerFaults.TryDequeue(out var serverFault))
            throw new GameFault($"The server failed: {serverFault}");
        if (faults is not [var first, ..])
            return;
        faults.Clear();
        throw new GameFault("A callback of the game threw.", first);
    }

    void AwaitNetwork()
    {
        var since = Stopwatch.GetTimestamp();
        while (Http.InFlight > Network.Hanging)
        {
            if (Stopwatch.GetElapsedTime(since) > NetworkPatience)
                throw Failure("A request was never answered.");
            System.Threading.Thread.Sleep(1);
        }
    }

    ScenarioFailure Failure(string message) => new($"{message}\nOn the screen: {string.Join(" | ", Texts.TakeLast(40))}");
}

/// <summary>The scenario could not do what it meant to, as opposed to a fault of the game.</summary>
public sealed class ScenarioFailure(string message) : InvalidOperationException(message);

/// <summary>Something the game or its server did while it ran threw.</summary>
public sealed class GameFault(string message, Exception? inner = null) : InvalidOperationException(message, inner);
