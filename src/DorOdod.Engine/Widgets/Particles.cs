using System.Runtime.InteropServices;

namespace DorOdod.Engine;

/// <summary>One live particle. Its position and velocity are in the space that its system simulates in.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, float Life, float Scale, float Rotation, float Spin, Color Color)
{
    public float Age { get; set; }
}

/// <summary>Throws out copies of a sprite, which fly, tumble and fade. Ranges are (least, most).</summary>
public sealed class Particles : Graphic
{
    const float FadingShare = 0.3f;

    readonly List<Particle> live = [];
    float owed;
    bool isEmitting;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>How many leave at once on <see cref="Play"/>.</summary>
    public int Burst { get; set; } = 12;

    /// <summary>How many leave each second after that, until <see cref="Stop"/>.</summary>
    public float Rate { get; set; }

    public int MaxParticles { get; set; } = 200;

    /// <summary>Plays whenever the component is enabled.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>The width of the largest particle; they vary down to two thirds of it.</summary>
    public float ParticleSize { get; set; } = 40;

    public (float Min, float Max) Life { get; set; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; set; } = (150, 400);

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; set; } = (0, 360);

    /// <summary>The fastest tumble, in degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Downward pull, in units a second each second.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows a particle.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>The node whose space the particles live in; null for the system's own. Changing it leaves them where they are seen.</summary>
    public Node? Space
    {
        get;
        set
        {
            foreach (ref var particle in Live)
                particle.Position = (value ?? Node).FromScreen(ToScreen(particle));
            field = value;
        }
    }

    public bool IsPlaying => isEmitting || live.Count > 0;

    /// <summary>The live particles, to read or to move.</summary>
    public Span<Particle> Live => CollectionsMarshal.AsSpan(live);

    internal override float Reach => 100_000;

    public Vector2 ToScreen(in Particle particle) => (Space ?? Node).ToScreen(particle.Position);

    /// <summary>Emits from anywhere within the node's rectangle.</summary>
    public void Play()
    {
        isEmitting = Rate > 0;
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Stops emitting and removes the live particles.</summary>
    public void Stop()
    {
        isEmitting = false;
        live.Clear();
        Scene.Changed();
    }

    internal override void Draw(DrawList list)
    {
        if (Sprite == null)
            return;
        var size = Sprite.Size * (ParticleSize / Sprite.Size.X);
        foreach (var particle in live)
        {
            var place = Matrix3x2.CreateScale(particle.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
            place.Translation = Space == null ? particle.Position : Node.FromScreen(ToScreen(particle));
            var fade = Math.Min(1, (1 - particle.Age / particle.Life) / FadingShare);
            list.AddCopy(Sprite, size, place, particle.Color with { A = particle.Color.A * Alpha * fade });
        }
    }

    protected override void OnEnable()
    {
        if (AutoPlay)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        var delta = Clock.Delta;
        for (owed += isEmitting ? Rate * delta : 0; owed >= 1; owed--)
            Emit();
        foreach (ref var particle in Live)
        {
            particle.Velocity = particle.Velocity * MathF.Exp(-Drag * delta) - new Vector2(0, Gravity * delta);
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            particle.Age += delta;
        }
        live.RemoveAll(static particle => particle.Age >= particle.Life);
        Scene.Changed();
    }

    static float Draw((float Min, float Max) range) => Rand.Range(range.Min, range.Max);

    void Emit()
    {
        if (live.Count >= MaxParticles)
            return;
        var origin = Node.Rect.Min + Node.Size * new Vector2(Rand.Value, Rand.Value);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Draw(Direction)));
        var position = Space?.FromScreen(Node.ToScreen(origin)) ?? origin;
        live.Add(new(position, new Vector2(cos, sin) * Draw(Speed), Draw(Life), Draw((0.67f, 1)), 0, Draw((-Spin, Spin)), Rand.Pick(Colors)));
    }
}
