namespace DorOdod;

/// <summary>Delayed and repeating callbacks, driven by the frame loop: one table on game time and one on real time.</summary>
public sealed class TimerManager
{
    readonly Dictionary<int, Tick> tickDict = [];
    readonly Dictionary<int, Tick> deltaTickDic = [];
    float deltaTime;
    float unscaledTime;
    int timerid;

    public static TimerManager Instance => field ??= new();

    IEnumerable<Tick> All => tickDict.Values.Concat(deltaTickDic.Values);

    public bool Init()
    {
        timerid = 0;
        UpdateTimeStamp();
        return true;
    }

    public void UpdateTimeStamp() => (deltaTime, unscaledTime) = ((float)Clock.Time, (float)Clock.RealTime);

    /// <summary>Adds a game-time timer and returns its id, or 0 when it is refused.</summary>
    /// <param name="func">Runs at each firing.</param>
    /// <param name="interval">Seconds between firings.</param>
    /// <param name="count">The number of firings; 0 is endless.</param>
    /// <param name="start">Seconds from the last tick to the first firing; 0 is one interval.</param>
    public int CallActionDelta(Action func, float interval, int count, float start)
    {
        if (interval >= 0 && count >= 0)
            return Add(deltaTickDic, func, interval, count, deltaTime + (start != 0 ? start : interval));
        Log.Error($"error add timer args:{interval},{count},{start}");
        return 0;
    }

    /// <summary>Like <see cref="CallActionDelta"/>, on real time.</summary>
    public int CallActionDelay(Action func, float interval, int count, float start)
    {
        if (start == 0)
            start = interval;
        if (interval >= 0 && count >= 0 && start >= 0)
            return Add(tickDict, func, interval, count, unscaledTime + start);
        Log.Error($"error add timer args:{interval}{count}{start}");
        return 0;
    }

    public void DeleteTimer(int tid)
    {
        if (!tickDict.Remove(tid))
            deltaTickDic.Remove(tid);
    }

    public bool ContainTimer(int tid) => tickDict.ContainsKey(tid) || deltaTickDic.ContainsKey(tid);

    public void PauseTimer(int tid) => Find(tid, "pause")?.pause = true;

    public void RecoverTimer(int tid) => Find(tid, "recover")?.pause = false;

    public void SetFixTimerStatus(int tid, bool value) => Find(tid, "pause")?.fix = value;

    public void PauseAllTimer() => All.ToList().ForEach(tick => tick.pause = true);

    public void RecoverAllTimer() => All.ToList().ForEach(tick => tick.pause = false);

    /// <summary>Deletes every timer that is not fixed.</summary>
    public void CancelAllTime() => All.Where(tick => !tick.fix).ToList().ForEach(tick => DeleteTimer(tick.tid));

    /// <summary>Ticks the game-time timers.</summary>
    public void DoUpdate() => Fire(deltaTickDic, deltaTime = (float)Clock.Time);

    /// <summary>Ticks the real-time timers.</summary>
    public void DoFixUpdate() => Fire(tickDict, unscaledTime = (float)Clock.RealTime);

    static void Fire(Dictionary<int, Tick> table, float now)
    {
        if (table.Count == 0)
            return;
        var finished = new List<int>();
        // Callbacks may add and delete timers, so the walk is over a copy of the ids.
        foreach (var id in table.Keys.ToArray())
        {
            if (!table.TryGetValue(id, out var tick) || tick.pause || tick.start > now)
                continue;
            Call(tick.cbfunc);
            tick.start = now + tick.interval;
            if (tick.count-- == 1)
                finished.Add(id);
        }
        foreach (var id in finished)
            table.Remove(id);
    }

    static void Call(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception exception)
        {
            Log.Error($"{exception.Message}\n{exception.StackTrace}");
        }
    }

    int Add(Dictionary<int, Tick> table, Action func, float interval, int count, float start)
    {
        var id = ++timerid;
        table[id] = new() { tid = id, cbfunc = func, interval = interval, count = count, start = start };
        return id;
    }

    Tick? Find(int tid, string operation)
    {
        if (tickDict.TryGetValue(tid, out var tick) || deltaTickDic.TryGetValue(tid, out tick))
            return tick;
        Log.Error($"{operation} timer no id:{tid}");
        return null;
    }
}
