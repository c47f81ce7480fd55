namespace DorOdod.Engine;

/// <summary>The mouse, in screen units. The front end or a test feeds it, and it tells the <see cref="PointerTarget"/>s.</summary>
public static class Pointer
{
    // A press on a list's button becomes a scroll of the list only after this distance.
    const float DragThreshold = 12;

    // A held pointer's path is examined in steps of this length, and down to the finest length where the hit changes.
    const float SweepStep = 8, FinestStep = 0.05f;

    static Node? hovered, pressed, dragged;
    static bool isInside, isDragging;

    public static Vector2 Position { get; private set; }

    /// <summary>The last movement.</summary>
    public static Vector2 Delta { get; private set; }

    public static Vector2 PressPosition { get; private set; }

    public static bool IsDown { get; private set; }

    /// <summary>The button went down since the last frame.</summary>
    public static bool WasPressed { get; private set; }

    /// <summary>The button came up since the last frame.</summary>
    public static bool WasReleased { get; private set; }

    public static Cursor Cursor => hovered?.Get<PointerTarget>()?.Cursor ?? Cursor.Arrow;

    /// <summary>Every node that can be hit at a point, front first.</summary>
    public static List<Node> HitsAt(Vector2 point) => HitMap.All(point);

    /// <summary>Delivers an event to the targets on one node, as when a layer lets a click through.</summary>
    public static void Send(Node? node, Action<PointerTarget> tell)
    {
        if (node == null)
            return;
        foreach (var target in node.Components.OfType<PointerTarget>().ToList())
            if (target.IsRunning)
                Log.Guard(target, tell);
    }

    /// <summary>Moves the pointer. While it is held, it enters everything that lies on the way, in order.</summary>
    public static void Move(Vector2 to)
    {
        var from = Position;
        (Delta, isInside) = (to - from, true);
        var steps = IsDown && !isDragging ? Math.Clamp((int)(Delta.Length() / SweepStep) + 1, 1, 400) : 0;
        for (var i = 1; i <= steps; i++)
            Sweep(Position, Vector2.Lerp(from, to, (float)i / steps));
        Position = to;
        Hover(FrontOfStroke(to));
        if (IsDown && dragged != null && Delta != Vector2.Zero)
            Drag();
    }

    public static void Press()
    {
        if (IsDown)
            return;
        (IsDown, WasPressed, PressPosition, isInside) = (true, true, Position, true);
        Hover(HitMap.Front(Position));
        (pressed, dragged) = (hovered, DragTaker(hovered));
        if (Keyboard.Focus is { } field && field.Node != pressed)
            Keyboard.Focus = null;
        Send(pressed, target => target.OnPress());
    }

    public static void Release() => Lift(mayClick: true);

    public static void Wheel(float notches) => Send(DragTaker(HitMap.Front(Position)), target => target.OnWheel(notches));

    /// <summary>The pointer left the window.</summary>
    public static void Leave()
    {
        isInside = false;
        Hover(null);
    }

    /// <summary>Ends a press without a click.</summary>
    internal static void Cancel() => Lift(mayClick: false);

    internal static void EndFrame()
    {
        WasPressed = WasReleased = false;
        if (isInside)
            Hover(FrontOfStroke(Position));
    }

    static void Lift(bool mayClick)
    {
        if (!IsDown)
            return;
        var (released, dragEnded) = (pressed, isDragging ? dragged : null);
        (IsDown, WasReleased, isDragging, pressed, dragged) = (false, true, false, null, null);
        Send(released, target => target.OnRelease());
        if (mayClick && released != null && HitMap.Front(Position) is { } front && TargetOf(front) == released)
            Send(released, target => target.OnClick());
        Send(dragEnded, target => target.OnDragEnd());
    }

    static void Drag()
    {
        if (!isDragging && dragged != pressed)
        {
            if (Vector2.Distance(Position, PressPosition) < DragThreshold)
                return;
            Send(pressed, target => target.OnRelease());
            (pressed, Delta) = (null, Position - PressPosition);
        }
        isDragging = true;
        Send(dragged, target => target.OnDrag());
    }

    static void Sweep(Vector2 from, Vector2 to)
    {
        var front = FrontOfStroke(to);
        if (TargetOf(front) != hovered && Vector2.Distance(from, to) > FinestStep)
        {
            Sweep(from, (from + to) / 2);
            Sweep((from + to) / 2, to);
            return;
        }
        Position = to;
        Hover(front);
    }

    static void Hover(Node? front)
    {
        var (left, entered) = (hovered, TargetOf(front));
        if (left == entered)
            return;
        hovered = entered;
        Send(left, target => target.OnExit());
        Send(entered, target => target.OnEnter());
    }

    /// <summary>The front node at a point, passing over the targets that let a stroke begun elsewhere through.</summary>
    static Node? FrontOfStroke(Vector2 point) => IsDown ? HitMap.Front(point, TakesStroke) : HitMap.Front(point);

    static bool TakesStroke(Node node) =>
        TargetOf(node) is not { } target || target == pressed ||
        !target.Components.Any(component => component is PointerTarget { LetsStrokesThrough: true });

    /// <summary>A node that only blocks hands its events to the nearest target above it.</summary>
    static Node? TargetOf(Node? node) => node?.GetAbove<PointerTarget>()?.Node;

    static Node? DragTaker(Node? node)
    {
        while (node != null && !node.Components.Any(component => component is PointerTarget { TakesDrags: true, Enabled: true }))
            node = node.Order == null ? node.Parent : null;
        return node;
    }
}
