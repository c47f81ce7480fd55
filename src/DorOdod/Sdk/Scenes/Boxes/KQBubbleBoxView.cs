namespace Orvo.Drune.KQSDK;

/// <summary>A gift in a soap bubble that forms at a place of the game's choosing and waits there until the level is won.</summary>
public sealed class KQBubbleBoxView : KQView
{
    const float ShowSeconds = 0.5f, Hop = 20;

    static readonly Color Clear = SDKTool.HexToColor("FFFFFF00"), Opaque = SDKTool.HexToColor("FFFFFFFF");

    // The bubble wobbles and the gift inside turns lazily, so that it looks afloat.
    static readonly Clip BubbleIdle = new("bubbleIdle", 3, static (node, t) =>
    {
        node.Nudge = new(4 * MathF.Sin(t * MathF.Tau), 10 * MathF.Sin(t * 2 * MathF.Tau));
        node.Zoom = 1 + 0.03f * MathF.Sin(t * 4 * MathF.Tau);
    }, true);

    static readonly Clip Drift = new("drift", 6, static (node, t) => node.Rotation = 12 * MathF.Sin(t * MathF.Tau), true);

    public Node root = null!, box = null!, lizi = null!;
    public Button bubbleBtn = null!;
    public Animation ani = null!;

    // Small enough to float in the corner that the play window's reward entrances leave free, hop included, yet a bigger target than
    // one of their pictures.
    const float RootScale = 0.47f;

    public static Node Template()
    {
        var view = new KQBubbleBoxView();
        var body = Group(
            Art("UI/Boxes/bubble_gift", 104, 104).Playing(Drift),
            Art("UI/Boxes/bubble", 170, 170).OnClick(view.OpenBox).Ref(out view.bubbleBtn)).Sized(170, 170).With(new Animation(BubbleIdle));
        var drops = Group().With(new Particles
        {
            Sprite = Resources.Load<Sprite>("UI/Boxes/bubble_drop"),
            AutoPlay = true,
            Burst = 0,
            Rate = 2.5f,
            ParticleSize = 22,
            Life = (1.4f, 2.4f),
            Speed = (30, 70),
            Direction = (60, 120),
            Gravity = -30,
        }).Sized(140, 140);
        return Group(Group(body.Ref(out view.box).Ref(out view.ani), drops.Ref(out view.lizi)).Sized(170, 170)
                .Do(root => root.Scale = new(RootScale)).Ref(out view.root))
            .Fill().With(view);
    }

    /// <summary>The bubble forms: it clears up, swells and hops once. It cannot be popped until it has.</summary>
    public void PlayShowAni()
    {
        isLockView = true;
        var image = bubbleBtn.Node.Get<Picture>()!;
        image.Color = Clear;
        box.Scale = new(0.9f);
        var start = box.LocalPosition;
        new Sequence(box)
            .Then(image.ColorTo(Opaque, ShowSeconds))
            .Also(box.ScaleTo(1, ShowSeconds))
            .Also(box.MoveAlong([start + new Vector2(0, Hop), start], ShowSeconds))
            .Eased(Ease.Linear)
            .OnComplete(() =>
            {
                ani.Play(BubbleIdle.Name);
                lizi.Active = true;
                isLockView = false;
            });
    }

    public void OpenBox()
    {
        if (isLockView)
            return;
        GiftBoxes.OpenFloating(BubbleModel.Instance);
        Destroy();
    }

    protected override void OnStart()
    {
        root.Active = lizi.Active = false;
        Run(ShowAfterLayout());
    }

    IEnumerator ShowAfterLayout()
    {
        yield return Wait.EndOfFrame;
        var place = BubbleModel.Instance.showPos;
        (root.LocalPosition, root.Active) = (new(place.X, place.Y), true);
        PlayShowAni();
    }
}
