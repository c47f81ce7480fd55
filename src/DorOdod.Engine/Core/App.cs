namespace DorOdod.Engine;

/// <summary>The run of the program as its front end drives it: start, frames, focus and stop.</summary>
public static class App
{
    // After a stall the game goes on where it was instead of leaping ahead.
    const float LongestFrame = 1 / 3f;

    /// <summary>The frames a second that the front end aims at.</summary>
    public static int TargetFrameRate { get; set; } = 60;

    public static bool HasFocus { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Raised by the front end after each frame, with the time that its input, its step and its drawing took together.</summary>
    public static event Action<TimeSpan>? FrameEnded;

    /// <summary>Opens the data folder with its log and settings.</summary>
    /// <exception cref="DataFolderException">The folder cannot be used.</exception>
    public static void Start(string dataFolder)
    {
        DataFolder.Open(dataFolder);
        LogFile.Open(DataFolder.Path);
        Settings.Open(DataFolder.Path);
    }

    /// <summary>Whether <see cref="WarmUp"/> was called: the front end lets the drawing work ahead on other threads.</summary>
    public static bool IsWarmedUp { get; private set; }

    /// <summary>Loads the drawing libraries on other threads, so that the first frame need not wait for them.</summary>
    public static void WarmUp()
    {
        IsWarmedUp = true;
        Task.Run(VectorSprite.WarmUp);
        Task.Run(Fonts.WarmUp);
    }

    /// <summary>Runs one frame, without drawing it.</summary>
    public static void Step(float seconds)
    {
        Clock.Advance(Math.Min(seconds, LongestFrame));
        Http.Update();
        MainThread.RunPosted();
        Scene.Settle();
        Scene.Tick();
        Routine.ResumeAll(atFrameEnd: false);
        Tween.AdvanceAll();
        Scene.Settle();
        Routine.ResumeAll(atFrameEnd: true);
        Scene.Sweep();
        Scene.Settle();
        Pointer.EndFrame();
        Keyboard.EndFrame();
    }

    /// <summary>Called by the front end when a frame is on the screen.</summary>
    public static void EndFrame(TimeSpan took) => FrameEnded?.Invoke(took);

    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Pointer.Cancel();
        Scene.Broadcast(component => component.Focus(hasFocus));
    }

    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;
        IsPaused = isPaused;
        Scene.Broadcast(component => component.Pause(isPaused));
    }

    /// <summary>Asks the front end to end the run after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>Tells the components, then writes and closes what <see cref="Start"/> opened.</summary>
    public static void Stop()
    {
        Scene.Broadcast(component => component.Quit());
        Http.Close();
        Settings.Close();
        LogFile.Close();
        DataFolder.Close();
        TurnedRasters.Clear();
        RasterCache.Clear();
    }
}
