namespace DorOdod.Engine;

/// <summary>Moves its content by drag, momentum and wheel, and springs back at the ends. Content that fits rests at the top left.</summary>
public sealed class ScrollView : PointerTarget
{
    const float WheelStep = 140, WheelRate = 18, Friction = 2.5f, SlowestGlide = 8, StretchResistance = 0.35f;

    public Node? Content;

    /// <summary>The window that the content is seen through, when that is not this node.</summary>
    public Node? Viewport;

    Vector2 velocity, wheelLeft, draggedThisFrame, reported;
    bool isDragging;

    /// <summary>The content has moved, by whatever means.</summary>
    public event Action? Scrolled;

    /// <summary>The user let go of the content, or a turn of the wheel has run out.</summary>
    public event Action? DragEnded;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>About how many seconds the content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public override bool TakesDrags => true;

    /// <summary>From 0 to 1: x is 0 at the left end, y is 1 at the top. Content that fits reads 0.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (offset, range) = (Offset, Range);
            return new(range.X > 0 ? offset.X / range.X : 0, range.Y > 0 ? 1 - offset.Y / range.Y : 0);
        }
        set
        {
            Scene.UpdateLayout();
            StopMoving();
            Shift(new Vector2(value.X, 1 - value.Y) * Range - Offset);
        }
    }

    /// <summary>How far the view has moved right and down from the content's upper left corner.</summary>
    public Vector2 Offset => new(Window.Min.X - Bounds.Min.X, Bounds.Max.Y - Window.Max.Y);

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public Vector2 Range => Vector2.Max(Vector2.Zero, Bounds.Size - Window.Size);

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Rect Window => (Viewport ?? Node).Rect;

    Rect Bounds => Content?.Rect.Transform(Content.LocalMatrix) ?? Window;

    /// <summary>How far the content is past an end.</summary>
    Vector2 Stretch => -WithinEnds(default) * Axes is var past && past.Length() > 0.01f ? past : default;

    public void StopMoving() => velocity = wheelLeft = Vector2.Zero;

    /// <summary>Brings a node of the content to the middle of the view, as far as the ends allow.</summary>
    public void Reveal(Node node)
    {
        Scene.UpdateLayout();
        StopMoving();
        var away = (Viewport ?? Node).FromScreen(node.ScreenRect.Centre) - Window.Centre;
        Shift(WithinEnds(away with { Y = -away.Y }));
    }

    public override void OnPress() => StopMoving();

    public override void OnDrag()
    {
        (isDragging, wheelLeft) = (true, default);
        var moved = Node.FromScreen(Pointer.Position) - Node.FromScreen(Pointer.Position - Pointer.Delta);
        var by = moved with { X = -moved.X };
        draggedThisFrame += by;
        var free = Stretch == Vector2.Zero ? WithinEnds(by) : default;
        Shift(free + (by - free) * StretchResistance);
    }

    public override void OnDragEnd()
    {
        isDragging = false;
        DragEnded?.Invoke();
    }

    public override void OnWheel(float notches)
    {
        velocity = default;
        wheelLeft -= (Vertical ? Vector2.UnitY : Vector2.UnitX) * notches * WheelStep;
    }

    protected override void OnDisable()
    {
        isDragging = false;
        StopMoving();
    }

    protected override void OnFrame()
    {
        var delta = Clock.Delta;
        if (Content == null || delta <= 0)
            return;
        if (isDragging)
            velocity = Vector2.Lerp(velocity, draggedThisFrame / delta, Math.Min(1, delta * 15));
        else
            Glide(delta);
        draggedThisFrame = default;
        if (reported == Content.LocalPosition)
            return;
        reported = Content.LocalPosition;
        Scrolled?.Invoke();
    }

    void Glide(float delta)
    {
        var stretch = Stretch;
        velocity *= MathF.Exp(-delta * (stretch == Vector2.Zero ? Friction : 4 / Elasticity));
        if (velocity.Length() < SlowestGlide)
            velocity = default;
        var pull = stretch.Length() < 0.5f ? 1 : 1 - MathF.Exp(-delta / Elasticity);
        Shift(velocity * delta - stretch * pull);
        if (wheelLeft == Vector2.Zero)
            return;
        var step = wheelLeft.Length() < 1 ? wheelLeft : wheelLeft * (1 - MathF.Exp(-delta * WheelRate));
        wheelLeft -= step;
        Shift(WithinEnds(step));
        if (wheelLeft == Vector2.Zero)
            DragEnded?.Invoke();
    }

    Vector2 WithinEnds(Vector2 by) => Vector2.Clamp(Offset + by, Vector2.Zero, Range) - Offset;

    void Shift(Vector2 by) => Content?.AnchoredPosition += by * Axes * new Vector2(-1, 1);
}
