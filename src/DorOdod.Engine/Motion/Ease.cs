/*
 * Turns a share of elapsed time into a share of motion for tweens, and separately moves a value
 * towards a target that may change every frame. The curves keep no state, while the damped
 * approach keeps its velocity in the caller's variable between frames.
 */
namespace DorOdod.Engine;

public enum Ease
{
    /// <summary>
    /// Linear has no case of its own in At and falls through to the default, which returns t.
    /// </summary>
    Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic,
    OutQuart, InOutQuart, OutQuint, OutExpo, OutCirc, InBack, OutBack, OutElastic, OutBounce,
}

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42, so results can leave the range 0 to 1.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>How far along a motion is after the share <paramref name="t"/> of its time.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(t, 2),
        Ease.InOutQuad => InOut(t, 2),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(t, 3),
        Ease.InOutCubic => InOut(t, 3),
        Ease.OutQuart => Out(t, 4),
        Ease.InOutQuart => InOut(t, 4),
        Ease.OutQuint => Out(t, 5),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.OutCirc => MathF.Sqrt(Out(t, 2)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.OutBounce => 1 - MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * (1 - t) * (1 - t),
        _ => t,
    };

    /// <summary>One frame of a critically damped approach, which takes about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime)
    {
        // Divides by smoothTime, which must therefore be above zero.
        var rate = 2 / smoothTime;
        var decay = MathF.Exp(-rate * Clock.Delta);
        var gap = current - target;
        // Needs the old velocity, so it comes before the update below.
        var drift = (velocity + rate * gap) * Clock.Delta;
        velocity = (velocity - rate * drift) * decay;
        return target + (gap + drift) * decay;
    }

    static float Out(float t, int power) => 1 - MathF.Pow(1 - t, power);

    /// <summary>
    /// Two mirrored halves meet at 0.5; with power 2, t = 0.75 gives (1 + 0.75) / 2 = 0.875.
    /// </summary>
    static float InOut(float t, int power) => t < 0.5f ? MathF.Pow(2 * t, power) / 2 : (1 + Out(2 * t - 1, power)) / 2;
}
