namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The bar on a game screen across which the server's notice scrolls, from the right edge to the left at a steady speed, once in
/// every interval. The bar shows only while the text is on its way.
/// </summary>
public sealed class KQNoticeTips : Component
{
    /// <summary>Half the width of the window that the text is seen through, between the megaphone and the round of the bar's end.</summary>
    const float HalfWindow = 314;

    const float UnitsPerSecond = 100;

    /// <summary>The bar's height, which keeps the letters of every language clear of its rim.</summary>
    public const float Height = 46;

    public Label text = null!;
    public Node bg = null!;
    public Vector2 formPos, toPos;
    public string content = "";
    public int interval;

    Tween? move;

    /// <summary>The marquee that was created last.</summary>
    public static KQNoticeTips? Instance { get; private set; }

    public static Node Template()
    {
        var view = new KQNoticeTips();
        var window = Group(Text(size: TypeSize.Small).OneLine().Sized(0, Height).Ref(out view.text))
            .Sized(2 * HalfWindow, Height).Right(Height / 2 + 2).Masking();
        return Group(
            Box(Styles.Pill(Palette.Cream) with { FillBottom = Palette.Sand },
                Box(Styles.Shaded(Palette.Gold, 999), Icon("megaphone", 38).At(1, 1)).Sized(46, 46).Left(-6)).Fill().Hidden().Ref(out view.bg),
            window).With(view);
    }

    /// <summary>
    /// Starts the marquee again with this text; a pass that is under way ends. Nothing without a text or an interval; a negative one,
    /// which an interval too long for 32 bits becomes, would restart the pass at every frame.
    /// </summary>
    public void Init(string content, int interval)
    {
        if (interval <= 0 || string.IsNullOrEmpty(content))
            return;
        (this.content, this.interval) = (content, interval);
        text.Text = content;
        var width = text.NaturalWidth;
        text.Node.Width = width;
        formPos = new(width / 2 + HalfWindow, 0);
        toPos = -formPos;
        StopRoutines();
        Run(Scroll());
    }

    // The bar is hidden in the template rather than at the start, which comes after the first show may have begun a pass.
    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        var model = KQNoticeTipsModel.Instance;
        if (model.content.Length > 0 && model.interval > 0)
            Init(model.content, model.interval);
    }

    // The loop ends with the hiding, so the next show starts from the right edge.
    protected override void OnDisable() => move?.Kill();

    IEnumerator Scroll()
    {
        while (true)
        {
            bg.Active = true;
            move?.Kill();
            text.Node.LocalPosition = formPos;
            var seconds = Vector2.Distance(formPos, toPos) / UnitsPerSecond;
            move = text.Node.MoveTo(toPos, seconds).Eased(Ease.Linear).OnComplete(() => bg.Active = false);
            yield return Wait.Seconds(interval);
        }
    }
}
