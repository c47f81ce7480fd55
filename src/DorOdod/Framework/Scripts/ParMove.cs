namespace DorOdod;

/// <summary>Plays a particle effect and, after a delay, can pull its particles into a target.</summary>
public sealed class ParMove : Component
{
    public Particles? par;
    public Node? target;

    /// <summary>The share of the remaining way that a particle goes each frame.</summary>
    public float speed = 0.1f;

    public float delay;
    public bool flyToTarget;

    bool startPlay;
    Node? defaultSpace;

    public void Init() => par ??= Node.Get<Particles>();

    /// <summary>Makes the target the origin of the particles' space.</summary>
    public void SetTarget(Node rect)
    {
        Init();
        target = rect;
        Log.Info($"{rect.ScreenPosition}");
        par?.Space = rect;
    }

    public void Play(Node rect)
    {
        target = rect;
        Play();
    }

    public void Play()
    {
        if (par == null)
            return;
        par.Space = defaultSpace;
        if (par.IsPlaying)
            par.Stop();
        startPlay = false;
        Run(WaitToPlay(par));
    }

    protected override void OnCreate()
    {
        Init();
        defaultSpace = par?.Space;
    }

    protected override void OnFrame()
    {
        if (target == null || par is not { IsPlaying: true } || !startPlay || !flyToTarget)
            return;
        foreach (ref var particle in par.Live)
            particle.Position = Vector2.Lerp(particle.Position, Vector2.Zero, speed);
    }

    IEnumerator WaitToPlay(Particles system)
    {
        yield return Wait.EndOfFrame;
        foreach (var particles in system.Node.AllBelow<Particles>())
            particles.Play();
        if (!flyToTarget)
            yield break;
        yield return Wait.Seconds(delay);
        if (target != null)
            SetTarget(target);
        startPlay = true;
    }
}
