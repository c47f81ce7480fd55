namespace DorOdod;

/// <summary>One timer of the <see cref="TimerManager"/>.</summary>
sealed class Tick
{
    public int tid;

    /// <summary>The time of the next firing, on its table's clock.</summary>
    public float start;

    /// <summary>Firings left. An endless timer starts at 0 and so never comes down to 1.</summary>
    public int count;

    public float interval;
    public required Action cbfunc;
    public bool pause;

    /// <summary>Survives <see cref="TimerManager.CancelAllTime"/>.</summary>
    public bool fix;
}
