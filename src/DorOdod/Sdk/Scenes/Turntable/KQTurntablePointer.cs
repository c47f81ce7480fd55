namespace Orvo.Drune.KQSDK;

/// <summary>The turntable's fixed pointer, which ticks aside whenever one of the rim's balls touches it.</summary>
public sealed class KQTurntablePointer : Component
{
    public const string BallName = "ball";

    const float TickDegrees = 20, TickSeconds = 0.2f;

    public Particles pointerParticle = null!;

    /// <summary>Where the balls are looked for.</summary>
    public Node? wheel;

    /// <summary>The balls that touched the pointer at the last frame, so that each touch counts once.</summary>
    readonly HashSet<Node> touching = [];

    /// <summary>A touch by <paramref name="other"/>; only a ball makes the pointer tick.</summary>
    public void OnContact(Node other)
    {
        if (other.Name != BallName)
            return;
        pointerParticle.Play();
        Node.KillTweens();
        Node.RotateTo(TickDegrees, TickSeconds).Eased(Ease.OutQuart).OnComplete(() => Node.RotateTo(0, TickSeconds).Eased(Ease.OutQuart));
        AudioManager.Play(SoundName.GameWheel);
    }

    bool seeded;

    /// <summary>A ball that rests against the pointer when the page opens has not touched it.</summary>
    protected override void OnFrame()
    {
        if (wheel == null)
            return;
        var tip = Node.ScreenRect;
        foreach (var ball in wheel.AllBelow<Picture>().Select(picture => picture.Node).Where(node => node.Name == BallName && node.IsShown))
        {
            if (!ball.ScreenRect.Overlaps(tip))
                touching.Remove(ball);
            else if (touching.Add(ball) && seeded)
                OnContact(ball);
        }
        seeded = true;
    }
}
