namespace DorOdod;

/// <summary>Swallows the taps on its layer, except that those over <see cref="target"/> are passed on to it.</summary>
public sealed class EventPermeate : PointerTarget
{
    public Node? target;

    /// <summary>A tap was swallowed while no tap at all could have pressed the target.</summary>
    public event Action? Stuck;

    public override Cursor Cursor => target != null && target.ScreenRect.Contains(Pointer.Position) ? Cursor.Hand : Cursor.Arrow;

    public override void OnPress() => PassOn(handler => handler.OnPress());

    public override void OnRelease()
    {
        // Also when the pointer has slid off, or the button would stay sunk.
        if (IsOverTarget(Pointer.Position) || IsOverTarget(Pointer.PressPosition))
            Pointer.Send(target, handler => handler.OnRelease());
    }

    public override void OnClick()
    {
        if (CanPressTarget())
            PassOn(handler => handler.OnClick());
        else
            Stuck?.Invoke();
    }

    bool CanPressTarget() =>
        target?.Get<PointerTarget>() is { IsRunning: true } and not Button { Interactable: false }
        && IsOverTarget(target.ScreenRect.Centre);

    bool IsOverTarget(Vector2 point) => target != null && Pointer.HitsAt(point).Contains(target);

    void PassOn(Action<PointerTarget> tell)
    {
        if (IsOverTarget(Pointer.Position))
            Pointer.Send(target, tell);
    }
}
