/*
 * On creation, takes over the onDown and onUp callbacks of its node's EventListener, so that press
 * and release scale the node to pressScale and back to normalScale.
 */
namespace DorOdod;

/// <summary>Shrinks a button while it is pressed.</summary>
public sealed class ButtonEventScale : Component
{
    public Vector2 pressScale = new(0.9f), normalScale = Vector2.One;
    public float duration = 0.2f;

    public void OnDown(Node button) => ScaleIfPressable(button, pressScale);

    public void OnUp(Node button) => ScaleIfPressable(button, normalScale);

    protected override void OnCreate()
    {
        var listener = EventListener.Get(Node);
        (listener.onDown, listener.onUp) = (OnDown, OnUp);
    }

    void ScaleIfPressable(Node button, Vector2 scale)
    {
        // Without an interactable Button the scale stays as it is.
        if (button.Get<Button>() is { Interactable: true })
            Node.ScaleTo(scale, duration);
    }
}
