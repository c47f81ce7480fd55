namespace Orvo.Drune.KQSDK;

/// <summary>
/// The guide of one feature: a dimming layer that takes taps, a hand and a text box. It is shown until it has once been followed to its
/// end. A subclass sets up its first step in <c>OnStart</c> and takes each further one in <see cref="OnNextGuideClick"/>.
/// </summary>
public abstract class FeatureGuide : KQGuideBaseView
{
    // Above whatever a step lifts.
    const int TextLift = 4;

    protected Node guideHand = null!, guideTextBg = null!;
    protected Label guideText = null!;

    /// <summary>The next step, from 0.</summary>
    protected int guideIndex;

    /// <summary>What the current step shows; see <see cref="Highlight"/>.</summary>
    protected Node? showItem;

    Node tapHint = null!;

    /// <summary>Set while the player must press the lifted control; a tap elsewhere then does nothing.</summary>
    protected bool isBreakClick
    {
        get;
        set => tapHint.Active = !(field = value);
    }

    /// <summary>The overlay of a guide, with whatever else it shows in front of the dimming.</summary>
    public static Node Template(FeatureGuide view, params ReadOnlySpan<Node?> extras) => Group(
        Dim().Named("next").With(new Button { ShowsState = false, Clicked = view.OnTap }),
        Group(extras).Fill(),
        SpeechBubble().Ref(out view.guideText).Holding(Note(Key("TapToContinue"), TypeSize.Tiny).Ref(out view.tapHint))
            .Spaced(8).At(0, 0).Hidden().Ref(out view.guideTextBg),
        GuideHand().Hidden().Ref(out view.guideHand)).Fill().With(view);

    /// <summary>The stored setting that is 1 once the guide of a scene has been followed to its end.</summary>
    public static string OnceKey(SceneCommonType scene) => "had_show_" + scene.ToString().Replace("KQGuideView", "GuideView");

    /// <summary>The next step. A tap on the overlay calls it, except while <see cref="isBreakClick"/> is set.</summary>
    public abstract void OnNextGuideClick();

    /// <summary>Opens the guide and returns it, not yet started; null when it has been followed to its end before.</summary>
    protected static T? OpenOnce<T>(SceneCommonType scene) where T : FeatureGuide =>
        Settings.GetInt(OnceKey(scene)) == 1 ? null : SDKUIManager.Instance().ShowView(scene, null)?.Get<T>();

    /// <summary>Shows the text box with a text; with <paramref name="y"/>, that far above the middle of the screen.</summary>
    protected void Say(string text, float? y = null)
    {
        guideText.Text = text;
        guideTextBg.AnchoredPosition = new(0, y ?? guideTextBg.AnchoredPosition.Y);
        ShowGameObject(guideTextBg, TextLift);
    }

    /// <summary>Drops the lift of <see cref="showItem"/> and lifts this node in its place.</summary>
    protected void Highlight(Node? item)
    {
        RemoveCanvasComponent(showItem);
        showItem = item;
        if (item != null)
            ShowGameObject(item, 1);
    }

    /// <summary>Shows the hand on a control.</summary>
    protected void PointAt(Node control, int addLayer = 2, bool pulses = true)
    {
        ShowGameObject(guideHand, addLayer);
        Place(guideHand, control);
        if (pulses)
            Pulse(guideHand);
    }

    /// <summary>Points at a button and lets nothing else happen until it has been pressed and has done its own work.</summary>
    protected void AwaitPress(Button button, Action then, int handLayer = 2)
    {
        isBreakClick = true;
        PointAt(button.Node, handLayer);
        ShowButton(button, () =>
        {
            guideHand.Active = isBreakClick = false;
            then();
        });
    }

    /// <summary>Goes on to the next step, after a press that <see cref="AwaitPress"/> waited for.</summary>
    protected void Advance()
    {
        guideIndex++;
        OnNextGuideClick();
    }

    /// <summary>Lays out the step just shown, and lets the next tap take the step after it.</summary>
    protected void Shown()
    {
        Scene.UpdateLayout();
        guideIndex++;
    }

    /// <summary>The last step: the guide closes and is never shown again.</summary>
    protected void Finish()
    {
        Settings.SetInt(OnceKey(sceneType), 1);
        CloseView();
    }

    void OnTap()
    {
        if (!isBreakClick)
            OnNextGuideClick();
    }
}
