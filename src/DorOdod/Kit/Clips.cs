namespace DorOdod.Kit;

/// <summary>The small motions that make a screen lively. They move nothing that a layout or the pointer goes by.</summary>
public static class Clips
{
    public static readonly Clip PopIn = new("popIn", 0.28f, static (node, t) => node.Zoom = float.Lerp(0.7f, 1, Ease.OutBack.At(t)));

    public static readonly Clip SlideIn = new("slideIn", 0.25f, static (node, t) => node.Nudge = new(0, -70 * (1 - Ease.OutCubic.At(t))));

    public static readonly Clip FadeIn = new("fadeIn", 0.16f, static (node, t) => node.Alpha = t);

    public static readonly Clip Pulse = new("pulse", 1.2f, static (node, t) => node.Zoom = 1 + 0.035f * (1 - MathF.Cos(t * MathF.Tau)), true);

    public static readonly Clip Bob = new("bob", 2.2f, static (node, t) => node.Nudge = new(0, 8 * MathF.Sin(t * MathF.Tau)), true);

    /// <summary>A finger that taps, again and again.</summary>
    public static readonly Clip Tap = new("tap", 0.9f, static (node, t) => node.Nudge = new Vector2(7, -11) * (1 - MathF.Cos(t * MathF.Tau)), true);

    /// <summary>One clockwise turn in this many seconds.</summary>
    public static Clip Spin(float seconds) => new("spin", seconds, static (node, t) => node.Rotation = -360 * t, true);

    /// <summary>Plays a clip whenever the node is shown.</summary>
    public static Node Playing(this Node node, Clip clip) => node.With(new Animation(clip) { AutoPlay = true });
}
