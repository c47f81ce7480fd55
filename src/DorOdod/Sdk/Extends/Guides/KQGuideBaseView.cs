namespace Orvo.Drune.KQSDK;

/// <summary>An overlay that teaches a page by lifting parts of it above itself. They drop back when it closes.</summary>
public abstract class KQGuideBaseView : KQCommonView
{
    const float PulseScale = 0.75f, PulseSeconds = 0.8f;

    readonly HashSet<Node> lifted = [];

    /// <summary>The buttons whose press is awaited, each with its own handlers.</summary>
    readonly Dictionary<Button, Action?> awaited = [];

    protected int Layer => Node.EffectiveOrder;

    public static T AddMissingComponent<T>(Node go) where T : Component, new() => go.GetOrAdd<T>();

    /// <summary>Lets a lifted node take the pointer through the overlay.</summary>
    public static void AddRaycaster(Node go) => go.OrdersInput = true;

    /// <summary>Lifts a button for one press, which runs its own handlers and then <paramref name="onClick"/>.</summary>
    public void ShowButton(Button btn, Action? onClick)
    {
        AddCanvasComponent(btn.Node, Layer);
        AddRaycaster(btn.Node);
        awaited.TryAdd(btn, btn.Clicked);
        btn.Clicked = () =>
        {
            awaited.Remove(btn, out btn.Clicked);
            Log.Guard(btn.Clicked);
            onClick?.Invoke();
            if (!awaited.ContainsKey(btn))
                RemoveCanvasComponent(btn.Node);
        };
    }

    /// <summary>Draws a node one order above <paramref name="canvasLayer"/>. It is there to be seen, not yet to be pressed.</summary>
    public void AddCanvasComponent(Node? go, int canvasLayer)
    {
        if (go == null)
            return;
        go.OrdersInput &= go.Order != null;
        go.Order = canvasLayer + 1;
        lifted.Add(go);
    }

    /// <summary>Shows a node <paramref name="addLayer"/> + 1 orders above the overlay.</summary>
    public void ShowGameObject(Node go, int addLayer)
    {
        go.Active = true;
        AddCanvasComponent(go, Layer + addLayer);
    }

    /// <summary>Drops a lift.</summary>
    public void RemoveCanvasComponent(Node? go)
    {
        if (go == null)
            return;
        (go.Order, go.OrdersInput) = (null, true);
        lifted.Remove(go);
    }

    /// <summary>Calls back after some seconds, unless the overlay has gone by then.</summary>
    public void WaitToDo(Action action, float time) => Delay(time, action);

    /// <summary>Moves a hand onto a control, which is first scrolled into view if it lies outside its list.</summary>
    protected static void Place(Node hand, Node control)
    {
        Scene.UpdateLayout();
        if (control.Parent?.GetAbove<ScrollView>() is { } list && !list.Node.ScreenRect.Contains(control.ScreenRect))
            list.Reveal(control);
        hand.ScreenPosition = control.ScreenRect.Centre;
    }

    protected static void Pulse(Node hand)
    {
        hand.KillTweens();
        hand.Scale = Vector2.One;
        hand.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.Linear).Looped(yoyo: true);
    }

    // With the awaited button gone, nothing could ever close the overlay.
    protected override void OnFrame()
    {
        if (awaited.Keys.Any(button => !button.IsAlive))
            Destroy();
    }

    protected override void OnDestroy()
    {
        foreach (var (button, handlers) in awaited)
            button.Clicked = handlers;
        lifted.ToList().ForEach(RemoveCanvasComponent);
    }
}
