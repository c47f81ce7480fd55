namespace DorOdod;

/// <summary>Fades a "no, thanks" control in after a while, so that the offer is seen first. It can be clicked all along.</summary>
public sealed class KQNoThanksFade : Component
{
    const float FadeSeconds = 0.5f;

    public int noThankDelayTime = 3;

    /// <summary>The picture or text of this node, unless another is set.</summary>
    public Graphic? image;

    Tween? fade;

    protected override void OnStart()
    {
        image ??= Node.Get<Graphic>();
        if (image == null)
            return;
        // The whole node fades, so that a caption on the picture comes in with it.
        image.Node.Alpha = 0;
        fade = image.Node.FadeTo(1, FadeSeconds).Delayed(noThankDelayTime);
    }

    // The fade is not started again, so a page that comes back must not find its way out invisible.
    protected override void OnDisable() => fade?.Complete();
}
