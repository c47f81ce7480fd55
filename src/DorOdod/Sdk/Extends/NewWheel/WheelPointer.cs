namespace Orvo.Drune.KQSDKExtends;

/// <summary>The wheel's pointer. While it is enabled, each peg that passes under it flicks it aside with a tick.</summary>
public sealed class WheelPointer : Component
{
    const float FlickDegrees = 24, SettleSeconds = 0.22f;

    public Node ring = null!;

    /// <summary>The degrees from one peg to the next.</summary>
    public float pitch = 360;

    int sectorBelow;

    int SectorNow => (int)MathF.Round(ring.Rotation / pitch);

    protected override void OnEnable() => sectorBelow = SectorNow;

    protected override void OnFrame()
    {
        if (SectorNow == sectorBelow)
            return;
        sectorBelow = SectorNow;
        Node.KillTweens();
        Node.Rotation = FlickDegrees;
        Node.RotateTo(0, SettleSeconds).Eased(Ease.OutBack);
        AudioManager.Play(SoundName.GameWheel);
    }
}
