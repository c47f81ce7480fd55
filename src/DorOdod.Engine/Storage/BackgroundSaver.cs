namespace DorOdod.Engine;

/// <summary>Saves on a thread of its own soon after a change, once for a burst of them, and again until a save succeeds.</summary>
sealed class BackgroundSaver : IDisposable
{
    static readonly TimeSpan Delay = TimeSpan.FromMilliseconds(500);

    readonly string name;
    readonly Action save;
    readonly Thread thread;
    readonly AutoResetEvent woken = new(false);
    readonly AutoResetEvent hurried = new(false);
    volatile bool unsaved;
    volatile bool closing;

    public BackgroundSaver(string name, Action save)
    {
        this.name = name;
        this.save = save;
        thread = new Thread(Run) { IsBackground = true, Name = $"Save {name}" };
        thread.Start();
    }

    public void Changed()
    {
        unsaved = true;
        woken.Set();
    }

    public void Hurry()
    {
        if (unsaved)
            hurried.Set();
    }

    /// <summary>Ends the thread and makes a last attempt on the caller's.</summary>
    public void Dispose()
    {
        closing = true;
        woken.Set();
        hurried.Set();
        thread.Join();
        woken.Dispose();
        hurried.Dispose();
        if (TrySave() is { } failure)
            Log.Error($"{name} could not be written and the latest changes are lost: {failure}");
    }

    void Run()
    {
        var failing = false;
        while (!closing)
        {
            woken.WaitOne();
            hurried.WaitOne(Delay);
            var failure = TrySave();
            if (failure != null && !failing)
                MainThread.Post(() => Log.Warning($"{name} could not be written and will be tried again: {failure}"));
            failing = failure != null;
        }
    }

    /// <summary>Null on success, else what went wrong.</summary>
    string? TrySave()
    {
        if (!unsaved)
            return null;
        unsaved = false;
        try
        {
            save();
            return null;
        }
        catch (Exception exception) when (FileError.Is(exception))
        {
            unsaved = true;
            if (!closing)
                woken.Set();
            return exception.Message;
        }
    }
}
