namespace DorOdod;

/// <summary>A node's voice, which falls silent when the node is destroyed.</summary>
public sealed class SoundPlayer : Component
{
    public SoundSource Source { get; } = new();

    protected override void OnDestroy() => Source.Stop();
}
