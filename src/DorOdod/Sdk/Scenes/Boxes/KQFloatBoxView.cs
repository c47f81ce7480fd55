namespace Orvo.Drune.KQSDK;

/// <summary>A gift that balloons carry across the screen. Whoever taps it in time gets its reward; otherwise it is gone.</summary>
public sealed class KQFloatBoxView : KQView
{
    /// <summary>The samples of each stretch of the curve between two points.</summary>
    const int SamplesPerLeg = 10;

    static readonly Clip Sway = new("sway", 2.4f, static (node, t) => node.Rotation = 6 * MathF.Sin(t * MathF.Tau), true);

    static readonly Clip Tug = new("tug", 1.2f, static (node, t) => node.Nudge = new(0, 6 * MathF.Sin(t * MathF.Tau)), true);

    public Node boxRoot = null!;
    public Button boxBtn = null!;
    public KQFlyPath path = null!;
    public float flyTime = 10;

    public static Node Template()
    {
        var view = new KQFloatBoxView();
        var box = Group(
            Art("UI/Boxes/glow", 250, 250).At(0, -10).Playing(Clips.Spin(9)),
            Art("UI/Boxes/float_balloons", 190, 190).At(0, 110).Playing(Tug),
            Art("UI/Boxes/float_box", 150, 150).At(0, -30),
            Art("UI/Boxes/sparkle", 40, 40).At(70, -80).Playing(Clips.Pulse)).Sized(190, 300).Playing(Sway).With<Overlay>();
        // A stroke on the board goes on under the box as it floats by.
        return Group(box.OnClick(view.OpenBox).Do(node => node.Need<Button>().LetsStrokesThrough = true).Ref(out view.boxRoot).Ref(out view.boxBtn))
            .With(view.path = new KQFlyPath { nodes = [new(-470, 120, 0), new(-220, 330, 0), new(20, 160, 0), new(230, 340, 0), new(470, 180, 0)] })
            .Fill().With(view);
    }

    /// <summary>Along the model's points when it has any, else the page's own, through all of them in <see cref="flyTime"/>.</summary>
    public void Fly()
    {
        // The points are in the world of the layer's camera, and the box flies flat whatever the camera's depth.
        var world = SDKUIManager.Instance().UICamera?.Node ?? Node;
        var points = (FloatModel.Instance.paths ?? path.nodes)
            .Select(point => boxRoot.Parent!.FromScreen(world.ToScreen(new(point.X, point.Y)))).ToList();
        if (points.Count == 0)
        {
            Destroy();
            return;
        }
        var curve = KQFlyPath.CatmullRom(points, SamplesPerLeg);
        (boxRoot.LocalPosition, boxRoot.Z, boxRoot.Active) = (curve[0], 0, true);
        boxRoot.MoveAlong(curve, flyTime).Eased(Ease.Linear).OnComplete(() =>
        {
            boxRoot.KillTweens();
            Destroy();
        });
    }

    public void OpenBox()
    {
        GiftBoxes.OpenFloating(FloatModel.Instance);
        Destroy();
    }

    protected override void OnStart()
    {
        boxRoot.Active = false;
        Run(FlyAfterLayout());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        boxRoot.KillTweens();
    }

    IEnumerator FlyAfterLayout()
    {
        yield return Wait.EndOfFrame;
        Fly();
    }
}

/// <summary>The points of a flight, and the smooth curve through them.</summary>
public sealed class KQFlyPath : Component
{
    public List<Vector3> nodes = [];

    /// <summary>A curve that passes through every point, each stretch cut into <paramref name="samples"/> straight pieces.</summary>
    public static List<Vector2> CatmullRom(IReadOnlyList<Vector2> points, int samples)
    {
        List<Vector2> curve = [points[0]];
        for (var leg = 0; leg + 1 < points.Count; leg++)
        {
            var (before, from, to, after) = (points[Math.Max(leg - 1, 0)], points[leg], points[leg + 1], points[Math.Min(leg + 2, points.Count - 1)]);
            for (var step = 1; step <= samples; step++)
                curve.Add(Between(before, from, to, after, (float)step / samples));
        }
        return curve;
    }

    static Vector2 Between(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t) => 0.5f * (
        2 * from + (to - before) * t + (2 * before - 5 * from + 4 * to - after) * t * t + (3 * from - before - 3 * to + after) * t * t * t);
}
