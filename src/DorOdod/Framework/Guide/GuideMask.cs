namespace DorOdod;

/// <summary>The spotlight layer: a hole that shrinks from the whole screen onto a control. Its first child points at the control.</summary>
public sealed class GuideMask : Component
{
    const float SmoothTime = 0.3f, Stillness = 0.01f;

    public Picture? target;

    Spotlight material = null!;

    // Radii: the hole's final one, half the target's diagonal, and the present one.
    float diameter, current;
    float yVelocity;

    /// <summary>A point of the screen in a canvas's own space.</summary>
    public static Vector2 WordToCanvasPos(Node canvas, Vector2 point) => canvas.FromScreen(point);

    /// <summary>Opens the hole wide and lets it close in on the target again.</summary>
    public void Restart()
    {
        if (DismissIfTargetIsGone())
            return;
        Node.Need<EventPermeate>().target = target!.Node;
        Scene.UpdateLayout();
        Aim(target.Node);
        Log.Info($"image:{Node.Children[0].ScreenPosition}target:{target.Node.ScreenPosition}");
        var toFarthestCorner = Node.Size / 2 + Vector2.Abs(material.Centre - Node.Rect.Centre);
        material.Radius = current = Math.Max(current, toFarthestCorner.Length());
    }

    protected override void OnCreate() => material = Node.Need<Spotlight>();

    protected override void OnFrame()
    {
        if (DismissIfTargetIsGone())
            return;
        Aim(target!.Node);
        var next = Easing.SmoothDamp(current, diameter, ref yVelocity, SmoothTime);
        if (Math.Abs(next - diameter) > Stillness)
            material.Radius = current = next;
    }

    // The layer swallows every other tap, so without its target the player could never leave it.
    bool DismissIfTargetIsGone()
    {
        if (target is { Node.IsShown: true })
            return false;
        GameUtil.Instance.HideGuideMask();
        return true;
    }

    void Aim(Node control)
    {
        var area = control.ScreenRect;
        diameter = Vector2.Distance(WordToCanvasPos(Node, area.Min), WordToCanvasPos(Node, area.Max)) / 2;
        material.Centre = WordToCanvasPos(Node, area.Centre);
        Node.Children[0].ScreenPosition = control.ScreenPosition;
    }
}
