namespace DorOdod.Engine;

public enum Cursor { Arrow, Hand, Text }

/// <summary>
/// A component that answers the pointer within its node's rectangle. Events go to every target on the frontmost node that is hit;
/// where and how far is read from <see cref="Pointer"/>.
/// </summary>
public abstract class PointerTarget : Component
{
    /// <summary>Takes drags and the wheel, also those that begin on a child which does not.</summary>
    public virtual bool TakesDrags => false;

    public virtual Cursor Cursor => Cursor.Arrow;

    /// <summary>
    /// A pointer pressed elsewhere and still held passes through this target to what lies behind, as a stroke across the board passes
    /// under a gift that floats over it. A press on the target itself is not affected.
    /// </summary>
    public bool LetsStrokesThrough { get; set; }

    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    public virtual void OnPress() { }

    /// <summary>The press that began here is over, wherever the pointer is now.</summary>
    public virtual void OnRelease() { }

    public virtual void OnClick() { }

    public virtual void OnDrag() { }

    public virtual void OnDragEnd() { }

    /// <summary>The wheel turned; away from the user is positive.</summary>
    public virtual void OnWheel(float notches) { }
}
