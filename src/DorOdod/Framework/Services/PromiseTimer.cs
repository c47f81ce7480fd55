namespace DorOdod;

/// <summary>Completes promises after some seconds of the time that its owner feeds it.</summary>
sealed class PromiseTimer
{
    readonly PriorityQueue<Promise, double> waiting = new();
    double now;

    public T Resolve<T>(T promise, float afterSeconds) where T : Promise
    {
        waiting.Enqueue(promise, now + afterSeconds);
        return promise;
    }

    public void Update(float seconds)
    {
        now += seconds;
        for (var left = waiting.Count; left > 0 && waiting.TryPeek(out _, out var due) && due <= now; left--)
            waiting.Dequeue().Resolve();
    }
}
