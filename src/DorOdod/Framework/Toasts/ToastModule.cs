namespace DorOdod;

/// <summary>One toast channel. The template of a text toast has a picture on its root and a label on its first child.</summary>
public sealed class ToastModule
{
    const string StillChannel = "toast2";
    const float tsIn = 0.2f, FadeIn = 0.5f, FadeOut = 0.4f, SquashSeconds = 0.1f;
    const float RestingY = 100, StackStep = 90, BackgroundAlpha = 0.75f, LastRise = 1.5f;
    const float ExtraSecondsEach = 0.3f;
    const int MostCounted = 3;

    public readonly string name;

    readonly Node pref;
    readonly List<Node> queue = [];
    readonly Dictionary<Node, Tween> moves = [];
    int siblingIndex = 10;

    public ToastModule(string name, Node template, Node? parent)
    {
        (this.name, pref) = (name, template);
        SimplePool.Preload(template, 1, parent);
    }

    /// <summary>Shows a text and pushes the older ones up. The more there are to read, the longer it stays.</summary>
    public ToastModule ShowToast(string text, float seconds)
    {
        seconds += Math.Min(queue.Count, MostCounted) * ExtraSecondsEach;
        var toast = getToast();
        TextOf(toast)?.Text = text;
        ToastAnim(toast);
        queue.Add(toast);
        Timer.Schedule($"squash_{toast.Id}", tsIn - SquashSeconds, () => SquashToast(toast));
        Timer.Schedule($"hide_{toast.Id}", seconds, () => Hide(toast));
        return this;
    }

    /// <summary>Floats a copy of the template from a position up to the height <paramref name="offsetY"/> and a little beyond.</summary>
    public ToastModule ShowToast(Vector2 position, bool moveUp, float tsUp, float offsetY)
    {
        var marker = getToast();
        marker.LocalPosition = position;
        if (moveUp)
            marker.MoveToY(offsetY, tsUp).Eased(Ease.OutCubic);
        Appear(marker.Get<Label>(), 1, tsUp);
        Timer.Schedule(tsUp, () =>
        {
            if (moveUp)
                marker.MoveToY(LastRise * offsetY, tsUp / 2).Eased(Ease.OutCubic).OnComplete(() => SimplePool.Despawn(marker));
            else
                SimplePool.Despawn(marker);
            Fade(marker.Get<Label>(), 0, tsUp / 2);
        });
        return this;
    }

    /// <summary>Removes the text toasts at once.</summary>
    public void Clear()
    {
        foreach (var toast in queue)
        {
            Timer.StopSchedule($"squash_{toast.Id}");
            Timer.StopSchedule($"hide_{toast.Id}");
            Timer.StopSchedule($"end_{toast.Id}");
            SimplePool.Despawn(toast);
        }
        queue.Clear();
    }

    static Label? TextOf(Node toast) => toast.Children is [var first, ..] ? first.Get<Label>() : null;

    static void Appear(Graphic? graphic, float alpha, float seconds)
    {
        graphic?.Alpha = 0;
        Fade(graphic, alpha, seconds);
    }

    static void Fade(Graphic? graphic, float alpha, float seconds) => graphic?.FadeTo(alpha, seconds).Eased(Ease.OutCubic);

    Node getToast()
    {
        var toast = SimplePool.Spawn(pref);

        // A copy can come back from the pool before its last fade is over.
        toast.KillTweens();
        TextOf(toast)?.Node.KillTweens();
        (toast.Active, toast.Scale, toast.LocalPosition, toast.SiblingIndex) = (true, Vector2.One, Vector2.Zero, siblingIndex++);
        return toast;
    }

    void ToastAnim(Node toast)
    {
        if (name != StillChannel)
            moves[toast] = toast.MoveToY(RestingY, tsIn).Eased(Ease.OutCubic);
        Appear(toast.Get<Picture>(), BackgroundAlpha, FadeIn);
        Appear(TextOf(toast), 1, FadeIn);
    }

    void SquashToast(Node newest)
    {
        foreach (var older in queue.TakeWhile(toast => toast != newest))
        {
            // A move still under way is finished first, or toasts shown in quick succession would land on each other.
            moves.GetValueOrDefault(older)?.Complete();
            moves[older] = older.MoveToY(older.Y + StackStep, SquashSeconds).Eased(Ease.OutCubic);
        }
    }

    void Hide(Node toast)
    {
        Fade(toast.Get<Picture>(), 0, FadeOut);
        Fade(TextOf(toast), 0, FadeOut);
        Timer.Schedule($"end_{toast.Id}", FadeOut, () => ToastEnd(toast));
    }

    void ToastEnd(Node toast)
    {
        SimplePool.Despawn(toast);
        queue.Remove(toast);
    }
}
