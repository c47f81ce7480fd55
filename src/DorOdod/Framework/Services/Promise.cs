namespace DorOdod;

/// <summary>Something that will be done later. A resumable task can yield it.</summary>
public class Promise : IWaitable
{
    Action? waiting;

    public bool IsDone { get; private set; }

    /// <summary>Calls back when it is done; at once when it already is.</summary>
    public void Then(Action callback)
    {
        if (IsDone)
            callback();
        else
            waiting += callback;
    }

    internal void Resolve()
    {
        IsDone = true;
        Log.Guard(waiting);
    }
}

/// <summary>A promise that delivers a value.</summary>
public sealed class Promise<T>(T value) : Promise
{
    public void Then(Action<T> callback) => Then(() => callback(value));
}
