using System.Collections;
using System.Reflection;

namespace DorOdod.Engine;

/// <summary>
/// Behaviour on a node. It is created when its node is first shown, then enabled; it starts before its first frame, so whoever opens a
/// page can still set its fields. Then come frames, and it is disabled and destroyed. A callback that throws is logged.
/// </summary>
public abstract class Component
{
    static readonly Dictionary<Type, bool> FrameUsers = [];

    bool created, started, ended;

    public Node Node { get; internal set; } = null!;

    /// <summary>A component that is switched off gets no frames and no input, and draws nothing.</summary>
    public bool Enabled
    {
        get;
        set
        {
            Change(ref field, value);
            RefreshRunning();
        }
    } = true;

    /// <summary>False once the component has been removed or its node destroyed.</summary>
    public bool IsAlive => !ended;

    /// <summary>Enabled, on a node that is shown.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsListed { get; set; }

    internal bool HasRoutines { get; set; }

    internal bool WantsFrames
    {
        get
        {
            var type = GetType();
            if (!FrameUsers.TryGetValue(type, out var wants))
            {
                var method = type.GetMethod(nameof(OnFrame), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
                FrameUsers[type] = wants = method!.DeclaringType != typeof(Component);
            }
            return wants;
        }
    }

    /// <summary>
    /// Starts a resumable task, which runs at once up to its first wait and stops when the node is hidden. It may yield null (the next
    /// frame), a <see cref="Wait"/>, an <see cref="IWaitable"/> or a nested sequence.
    /// </summary>
    public Routine Run(IEnumerator steps) => Routine.Start(this, steps);

    /// <summary>Calls back once after some seconds, in a later frame at the soonest. The call outlasts hiding, but not destruction.</summary>
    public Routine Delay(float seconds, Action call) => Routine.Call(this, seconds, null, call);

    /// <summary>Like <see cref="Delay"/>, and then again at every interval.</summary>
    public Routine Repeat(float seconds, float interval, Action call) => Routine.Call(this, seconds, interval, call);

    /// <summary>Stops everything that was started with <see cref="Run"/>.</summary>
    public void StopRoutines() => Routine.StopAll(this, calls: false);

    /// <summary>Cancels every <see cref="Delay"/> and <see cref="Repeat"/>.</summary>
    public void CancelCalls() => Routine.StopAll(this, calls: true);

    /// <summary>Takes the component off its node, at once.</summary>
    public void Remove()
    {
        End();
        Node.ComponentList.Remove(this);
        Scene.LayoutChanged();
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window gained or lost the focus.</summary>
    protected virtual void OnFocus(bool hasFocus) { }

    /// <summary>The window was minimised or restored.</summary>
    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    internal void Create()
    {
        if (created || ended || !Node.IsShown)
            return;
        created = true;
        Log.Guard(this, static self => self.OnCreate());
    }

    internal void RefreshRunning()
    {
        var run = created && !ended && Enabled && Node.IsShown;
        if (run == IsRunning)
            return;
        IsRunning = run;
        if (run)
        {
            Scene.Enlist(this, needsStart: !started);
            Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            Log.Guard(this, static self => self.OnDisable());
        }
    }

    internal void Start()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Log.Guard(this, static self => self.OnStart());
    }

    internal void Frame()
    {
        if (started && IsRunning)
            Log.Guard(this, static self => self.OnFrame());
    }

    internal void Focus(bool hasFocus) => Log.Guard(() => OnFocus(hasFocus));

    internal void Pause(bool isPaused) => Log.Guard(() => OnPause(isPaused));

    internal void Quit() => Log.Guard(OnQuit);

    internal void End()
    {
        if (ended)
            return;
        ended = true;
        RefreshRunning();
        if (created)
            Log.Guard(this, static self => self.OnDestroy());
        StopRoutines();
        CancelCalls();
    }

    /// <summary>A field-by-field copy that has not begun its life yet.</summary>
    internal virtual Component CopyFields()
    {
        var copy = (Component)MemberwiseClone();
        copy.created = copy.started = copy.ended = copy.IsRunning = copy.IsListed = copy.HasRoutines = false;
        return copy;
    }

    private protected void Change<T>(ref T field, T value)
    {
        if (Node != null)
            Node.Change(ref field, value);
        else
            field = value;
    }
}
