namespace DorOdod.Engine.Tests;

/// <summary>Gives a test an empty folder, the log and the clock, and puts the engine's services back afterwards.</summary>
public abstract class ServiceTest : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    protected ServiceTest()
    {
        Clock.Source = Time;
        Log.Written += Logged.Add;
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("dorodod-").FullName;

    protected List<LogEntry> Logged { get; } = [];

    protected ManualTime Time { get; } = new();

    public void Dispose()
    {
        Settings.Close();
        Settings.DeleteAll();
        LogFile.Close();
        DataFolder.Close();
        Http.Close();
        MainThread.RunPosted();
        Log.Written -= Logged.Add;
        Clock.Source = TimeProvider.System;
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string InFolder(string name) => Path.Combine(Folder, name);

    /// <summary>Waits for another thread, running what it posts to the main one.</summary>
    protected static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        MainThread.RunPosted();
        return condition();
    }, Patience));
}
