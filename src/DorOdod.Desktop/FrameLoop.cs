using System.Runtime.InteropServices;

namespace DorOdod.Desktop;

/// <summary>Takes input, steps the game and shows it, frame after frame, until the player or the system ends it.</summary>
sealed class FrameLoop : IDisposable
{
    const ulong Second = 1_000_000_000;
    const int MinimizedFrameRate = 10;

    // While a frame changes nothing on the screen and the player does nothing, the game is stepped this often, and any input wakes it.
    const int StillFrameRate = 20;

    readonly GameWindow window;
    readonly PosixSignalRegistration[] signals;
    volatile bool ending;

    public FrameLoop(GameWindow window)
    {
        this.window = window;
        signals = [EndOn(PosixSignal.SIGINT), EndOn(PosixSignal.SIGTERM), EndOn(PosixSignal.SIGHUP)];
    }

    /// <param name="until">Ends the loop after the first frame shown in which it holds.</param>
    public void Run(Func<bool>? until = null)
    {
        App.Step(0);
        window.Show();
        var previous = SDL_GetTicksNS();
        var due = previous;
        while (!ending && !App.QuitRequested)
        {
            var started = SDL_GetTicksNS();
            var touched = TakeEvents();
            var now = SDL_GetTicksNS();
            App.Step((float)(now - previous) / Second);
            previous = now;
            var drew = window.Present();
            App.EndFrame(TimeSpan.FromTicks((long)(SDL_GetTicksNS() - started) / 100));
            if (until?.Invoke() == true)
                break;
            if (window.IsMinimized)
                due = SleepUntil(due + Second / MinimizedFrameRate);
            else if (!drew && !touched)
                due = WaitForInput(due + Second / StillFrameRate);
            else
                due = SleepUntil(due + Second / (ulong)Math.Max(MinimizedFrameRate, App.TargetFrameRate));
        }
    }

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    /// <summary>Returns the time to count the next frame from: a late frame is not made up for.</summary>
    static ulong SleepUntil(ulong due)
    {
        var now = SDL_GetTicksNS();
        if (now >= due)
            return now;
        SDL_DelayNS(due - now);
        return due;
    }

    /// <summary>Sleeps like <see cref="SleepUntil"/>, but an event from the window ends the sleep at once.</summary>
    static unsafe ulong WaitForInput(ulong due)
    {
        var now = SDL_GetTicksNS();
        if (now >= due)
            return now;
        SDL_WaitEventTimeout(null, (int)Math.Max(1, (due - now) / 1_000_000));
        return Math.Min(due, SDL_GetTicksNS());
    }

    // Ending through the loop saves the settings. A second signal is not held back, in case the game hangs.
    PosixSignalRegistration EndOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !ending;
        ending = true;
    });

    /// <summary>Handles the window's events; true when there were any.</summary>
    unsafe bool TakeEvents()
    {
        var any = false;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            any = true;
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    ending = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    App.SetFocus(next.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                    or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    App.SetPaused(window.IsMinimized);
                    window.Invalidate();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    window.Invalidate();
                    break;
                default:
                    PlayerInput.Forward(next, window);
                    break;
            }
        }
        return any;
    }
}
