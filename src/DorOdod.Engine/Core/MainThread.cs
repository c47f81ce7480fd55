using System.Collections.Concurrent;

namespace DorOdod.Engine;

/// <summary>Brings work from any thread to the main one, where it runs between two frames.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Queue = new();

    public static void Post(Action action) => Queue.Enqueue(action);

    /// <summary>Runs what was posted so far. What those actions post waits for the next frame.</summary>
    internal static void RunPosted()
    {
        for (var left = Queue.Count; left > 0 && Queue.TryDequeue(out var action); left--)
            Log.Guard(action);
    }
}
