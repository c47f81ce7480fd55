namespace DorOdod.Engine;

/// <summary>
/// A named animation. <paramref name="Pose"/> puts a node into its state at a progress from 0 to 1; copies of a node share their clips,
/// so it must reach everything through the node that it is given.
/// </summary>
public sealed record Clip(string Name, float Duration, Action<Node, float> Pose, bool Loops = false);

/// <summary>Plays one of its clips at a time on its node. Switching it off holds the pose.</summary>
public sealed class Animation(params Clip[] clips) : Component
{
    float progress, direction = 1;

    /// <summary>Plays the first clip whenever the component is enabled.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>The clip that plays or played last; the first one before that.</summary>
    public Clip Clip { get; private set; } = clips[0];

    public bool IsPlaying { get; private set; }

    /// <summary>Plays a clip from its start; without a name, the first.</summary>
    public void Play(string? name = null)
    {
        Clip = name == null ? clips[0] : clips.First(clip => clip.Name == name);
        (progress, direction, IsPlaying) = (0, 1, true);
        Clip.Pose(Node, 0);
    }

    /// <summary>Runs the current clip back from where it is to its start.</summary>
    public void PlayBackwards() => (direction, IsPlaying) = (-1, true);

    /// <summary>Stops and returns to the clip's first pose.</summary>
    public void Stop()
    {
        (progress, IsPlaying) = (0, false);
        Clip.Pose(Node, 0);
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        progress += direction * Clock.Delta / Clip.Duration;
        var wraps = Clip.Loops && direction > 0;
        progress = wraps ? progress % 1 : Math.Clamp(progress, 0, 1);
        IsPlaying = wraps || (direction > 0 ? progress < 1 : progress > 0);
        Clip.Pose(Node, progress);
    }
}
