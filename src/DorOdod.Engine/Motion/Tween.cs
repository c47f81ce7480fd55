namespace DorOdod.Engine;

/// <summary>A change over time. It plays from the next frame, also while its node is hidden, and dies with that node.</summary>
public class Tween : IWaitable
{
    public const int Forever = -1;

    // Sums of frame times fall a hair short of round numbers.
    const double Slack = 1e-4;

    static readonly List<Tween> Playing = [];

    readonly Node target;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? onUpdate, onComplete;
    Ease ease = Ease.OutQuad;
    float delay;
    double elapsed;
    int loops = 1;
    bool yoyo, isNested;

    /// <param name="begin">Called when the delay is over; reads the starting values and returns what shows a progress from 0 to 1.</param>
    internal Tween(Node target, float seconds, Func<Action<float>> begin)
    {
        (this.target, Duration, this.begin) = (target, seconds, begin);
        Playing.Add(this);
    }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    public bool IsPaused { get; set; }

    /// <summary>The seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    internal float TotalTime => delay + Duration * Math.Max(loops, 1);

    /// <summary>Counts a number from one value to another.</summary>
    public static Tween Value(Node target, double from, double to, float seconds, Action<double> show) =>
        new(target, seconds, () => t => show(t == 1 ? to : from + (to - from) * t));

    /// <summary>Kills every tween of a node, leaving the values as they are.</summary>
    public static void KillAll(Node target)
    {
        foreach (var tween in Playing)
            if (tween.target == target)
                tween.Kill();
    }

    /// <summary>Replaces the usual <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Plays this many times in all; with <paramref name="yoyo"/> every second time runs backwards.</summary>
    public Tween Looped(int times = Forever, bool yoyo = false)
    {
        (loops, this.yoyo) = (times, yoyo);
        return this;
    }

    public Tween OnUpdate(Action handler)
    {
        onUpdate += handler;
        return this;
    }

    public Tween OnComplete(Action handler)
    {
        onComplete += handler;
        return this;
    }

    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end, as if the time had passed.</summary>
    public void Complete()
    {
        if (IsDone)
            return;
        loops = Math.Max(loops, 1);
        Seek(TotalTime);
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
            Log.Guard(Playing[i], static tween => tween.Advance());
        Playing.RemoveAll(static tween => tween.IsDone || tween.isNested);
    }

    /// <summary>Hands the tween over to a sequence, which moves it from now on.</summary>
    internal void Nest() => isNested = true;

    /// <summary>Makes a nested tween ready for its sequence's next loop.</summary>
    internal virtual void Rewind() => IsDone = false;

    internal void Seek(double time)
    {
        time -= delay;
        if (time + Slack < 0 || !target.IsAlive)
            return;
        apply ??= begin();
        var isOver = loops != Forever && time + Slack >= Duration * loops;
        var round = isOver ? loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        var t = isOver || Duration <= 0 ? 1 : (float)(time / Duration - round);
        var wasDone = IsDone;
        IsDone |= isOver;
        Show(round, ease.At(yoyo && round % 2 == 1 ? 1 - t : t));
        onUpdate?.Invoke();
        if (isOver && !wasDone)
            onComplete?.Invoke();
    }

    private protected virtual void Show(int round, float progress) => apply!(progress);

    void Advance()
    {
        IsDone |= !target.IsAlive;
        if (!IsDone && !IsPaused && !isNested)
            Seek(elapsed += Clock.Delta);
    }
}

/// <summary>Tweens, pauses and calls, one after another or side by side.</summary>
public sealed class Sequence : Tween
{
    readonly List<(float Start, Tween Tween)> steps = [];
    readonly Node target;
    float lastStart;
    int shownRound;

    public Sequence(Node target) : base(target, 0, () => _ => { })
    {
        this.target = target;
        Eased(Ease.Linear);
    }

    /// <summary>After everything so far.</summary>
    public Sequence Then(Tween tween) => At(lastStart = Duration, tween);

    /// <summary>Together with the step before.</summary>
    public Sequence Also(Tween tween) => At(lastStart, tween);

    public Sequence Pause(float seconds) => Then(new Tween(target, seconds, () => _ => { }));

    public Sequence Call(Action call) => Then(new Tween(target, 0, () => _ => { }).OnComplete(call));

    /// <summary>At a time counted from the start of the sequence.</summary>
    public Sequence At(float seconds, Tween tween)
    {
        tween.Nest();
        steps.Add((seconds, tween));
        Duration = Math.Max(Duration, seconds + tween.TotalTime);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        RewindSteps(0);
    }

    private protected override void Show(int round, float progress)
    {
        if (round != shownRound)
        {
            SeekSteps(Duration);
            RewindSteps(round);
        }
        SeekSteps(progress * Duration);
    }

    void RewindSteps(int round)
    {
        shownRound = round;
        foreach (var (_, tween) in steps)
            tween.Rewind();
    }

    void SeekSteps(float time)
    {
        foreach (var (start, tween) in steps)
            if (!tween.IsDone)
                tween.Seek(time - start);
    }
}
