/*
 * Passes each pointer event on to the matching delegate field with its own node, skipping a null
 * field.
 */
namespace Hovrin;

/// <summary>Plain callbacks for what the pointer does on a node.</summary>
public sealed class EventListener : PointerTarget
{
    public VoidDelegate? onClick, onDown, onEnter, onExit, onUp;

    public delegate void VoidDelegate(Node node);

    /// <summary>
    /// Callers on one node share a listener, so assigning a field replaces an earlier callback.
    /// </summary>
    public static EventListener Get(Node node) => node.GetOrAdd<EventListener>();

    public override void OnClick() => onClick?.Invoke(Node);

    public override void OnPress() => onDown?.Invoke(Node);

    public override void OnEnter() => onEnter?.Invoke(Node);

    public override void OnExit() => onExit?.Invoke(Node);

    public override void OnRelease() => onUp?.Invoke(Node);
}
