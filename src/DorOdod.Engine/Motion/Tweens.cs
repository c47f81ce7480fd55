namespace DorOdod.Engine;

/// <summary>The usual tweens. Each starts from the value that it finds when its delay is over.</summary>
public static class Tweens
{
    /// <summary>To a local position.</summary>
    public static Tween MoveTo(this Node node, Vector2 to, float seconds) =>
        Between(node, seconds, () => node.LocalPosition, to, value => node.LocalPosition = value);

    public static Tween MoveToScreen(this Node node, Vector2 to, float seconds) =>
        Between(node, seconds, () => node.ScreenPosition, to, value => node.ScreenPosition = value);

    public static Tween MoveToX(this Node node, float to, float seconds) => Between(node, seconds, () => node.X, to, value => node.X = value);

    public static Tween MoveToY(this Node node, float to, float seconds) => Between(node, seconds, () => node.Y, to, value => node.Y = value);

    public static Tween ScaleTo(this Node node, float to, float seconds) => node.ScaleTo(new Vector2(to), seconds);

    public static Tween ScaleTo(this Node node, Vector2 to, float seconds) =>
        Between(node, seconds, () => node.Scale, to, value => node.Scale = value);

    /// <inheritdoc cref="Node.Zoom"/>
    public static Tween ZoomTo(this Node node, float to, float seconds) =>
        Between(node, seconds, () => node.Zoom, to, value => node.Zoom = value);

    /// <summary>Through every degree on the way, so 720 is two turns.</summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Between(node, seconds, () => node.Rotation, degrees, value => node.Rotation = value);

    /// <summary>Fades the whole subtree.</summary>
    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Between(node, seconds, () => node.Alpha, alpha, value => node.Alpha = value);

    /// <summary>Fades one picture or text.</summary>
    public static Tween FadeTo(this Graphic graphic, float alpha, float seconds) =>
        Between(graphic.Node, seconds, () => graphic.Alpha, alpha, value => graphic.Alpha = value);

    public static Tween FillTo(this Picture picture, float amount, float seconds) =>
        Between(picture.Node, seconds, () => picture.FillAmount, amount, value => picture.FillAmount = value);

    public static Tween ColorTo(this Graphic graphic, Color to, float seconds) => new(graphic.Node, seconds, () =>
    {
        var from = graphic.Color;
        return t => graphic.Color = Color.Lerp(from, to, t);
    });

    /// <summary>At an even pace along straight lines, from where the node is through local positions.</summary>
    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> path, float seconds) => new(node, seconds, () =>
    {
        Vector2[] points = [node.LocalPosition, .. path];
        var length = points.Zip(points.Skip(1), Vector2.Distance).Sum();
        return t => node.LocalPosition = PointAlong(points, length * t);
    });

    /// <summary>A tremble of up to this many units that dies away.</summary>
    public static Tween Shake(this Node node, float seconds, float strength, float perSecond = 10) =>
        Swing(node, seconds, perSecond, (phase, left) => node.Nudge = new Vector2(MathF.Sin(phase), MathF.Sin(phase * 1.4f) / 2) * strength * left);

    /// <summary>A rocking of up to this many degrees that dies away.</summary>
    public static Tween ShakeRotation(this Node node, float seconds, float degrees, float perSecond = 10)
    {
        var rest = node.Rotation;
        return Swing(node, seconds, perSecond, (phase, left) => node.Rotation = rest + MathF.Sin(phase) * degrees * left);
    }

    /// <summary>A swelling and shrinking by up to this share of the size that dies away.</summary>
    public static Tween ShakeScale(this Node node, float seconds, float strength, float perSecond = 10) =>
        Swing(node, seconds, perSecond, (phase, left) => node.Zoom = 1 + MathF.Sin(phase) * strength * left);

    /// <inheritdoc cref="Tween.KillAll"/>
    public static void KillTweens(this Node node) => Tween.KillAll(node);

    static Tween Swing(Node node, float seconds, float perSecond, Action<float, float> show) =>
        new Tween(node, seconds, () => t => show(t * seconds * perSecond * MathF.Tau, 1 - t)).Eased(Ease.Linear);

    static Tween Between(Node node, float seconds, Func<float> read, float to, Action<float> write) =>
        Between(node, seconds, () => new Vector2(read()), new Vector2(to), value => write(value.X));

    static Tween Between(Node node, float seconds, Func<Vector2> read, Vector2 to, Action<Vector2> write) => new(node, seconds, () =>
    {
        var from = read();
        return t => write(Vector2.Lerp(from, to, t));
    });

    static Vector2 PointAlong(Vector2[] points, float distance)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var leg = Vector2.Distance(points[i - 1], points[i]);
            if (distance < leg)
                return Vector2.Lerp(points[i - 1], points[i], distance / leg);
            distance -= leg;
        }
        return points[^1];
    }
}
