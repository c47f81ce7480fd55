namespace DorOdod;

/// <summary>A button that can shrink while it is pressed.</summary>
public sealed class ButtonCustom : Button
{
    public bool isOpenClickScale;
    public float pressScale = 0.8f;
    public float scaleDuration = 0.2f;

    Tween? scaling;

    public override void OnPress()
    {
        base.OnPress();
        if (Interactable)
            ScaleTo(pressScale);
    }

    public override void OnRelease()
    {
        base.OnRelease();
        ScaleTo(1);
    }

    // For the eye only: a button that really shrank would slip from under a press near its edge, and lose the click.
    void ScaleTo(float scale)
    {
        if (!isOpenClickScale)
            return;
        scaling?.Kill();
        scaling = Node.ZoomTo(scale, scaleDuration);
    }
}
