using System.Collections;

namespace DorOdod.Engine;

/// <summary>What a resumable task can yield to wait for time.</summary>
public sealed class Wait
{
    Wait(float seconds) => Duration = seconds;

    /// <summary>Until this frame's layout is done, just before it is drawn.</summary>
    public static Wait EndOfFrame { get; } = new(0);

    internal float Duration { get; }

    /// <summary>Game time; always at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>A resumable task or a delayed call of a component, which can be stopped and waited for.</summary>
public sealed class Routine : IWaitable
{
    // Sums of frame times fall a hair short of round numbers.
    const double Slack = 1e-4;

    static readonly List<Routine> All = [];

    readonly Component owner;
    readonly bool isCall;
    readonly Stack<IEnumerator> sequences = new();
    object? awaited;
    double wakeTime;
    int sleepFrame;

    Routine(Component owner, bool isCall) => (this.owner, this.isCall) = (owner, isCall);

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerator steps) => new Routine(owner, isCall: false).Begin(steps, owner.Node.IsShown);

    internal static Routine Call(Component owner, float seconds, float? interval, Action call) =>
        new Routine(owner, isCall: true).Begin(Calls(seconds, interval, call), true);

    internal static void StopAll(Component owner, bool calls)
    {
        if (!owner.HasRoutines)
            return;
        foreach (var routine in All)
            if (routine.owner == owner && routine.isCall == calls)
                routine.Stop();
    }

    internal static void ResumeAll(bool atFrameEnd)
    {
        for (int i = 0, count = All.Count; i < count; i++)
            if (All[i].IsDue(atFrameEnd))
                All[i].Resume();
        All.RemoveAll(static routine => routine.IsDone);
    }

    static IEnumerator Calls(float seconds, float? interval, Action call)
    {
        var due = Clock.Time + seconds;
        while (true)
        {
            yield return Wait.Seconds((float)(due - Clock.Time));
            Log.Guard(call);
            if (interval == null)
                yield break;
            due = Math.Max(due + interval.Value, Clock.Time);
        }
    }

    Routine Begin(IEnumerator steps, bool canRun)
    {
        IsDone = !canRun || !owner.IsAlive;
        if (IsDone)
            return this;
        owner.HasRoutines = true;
        sequences.Push(steps);
        Resume();

        // Listed after the routines that it started itself, so that it goes on in the very frame in which an awaited one ends.
        if (!isCall && !owner.Node.IsShown)
            Stop();
        All.Add(this);
        return this;
    }

    bool IsDue(bool atFrameEnd)
    {
        if (IsDone || atFrameEnd != (awaited == Wait.EndOfFrame))
            return false;
        return atFrameEnd || (awaited is IWaitable other ? other.IsDone : Clock.Frame > sleepFrame && Clock.Time + Slack >= wakeTime);
    }

    void Resume()
    {
        try
        {
            while (!IsDone && !RunToNextWait())
                IsDone |= sequences.Count == 0;
        }
        catch (Exception exception)
        {
            IsDone = true;
            Log.Exception(exception);
        }
    }

    bool RunToNextWait()
    {
        var current = sequences.Peek();
        if (!current.MoveNext())
        {
            sequences.Pop();
            return false;
        }
        if (current.Current is IEnumerator nested)
        {
            sequences.Push(nested);
            return false;
        }
        awaited = current.Current;
        sleepFrame = Clock.Frame;
        wakeTime = Clock.Time + ((awaited as Wait)?.Duration ?? 0);
        return true;
    }
}
