/*
 * Shows one of three gift box pictures and turns a tap into a short squeeze animation followed by
 * a video reward. Template creates the view first and fills its button, animation and picture
 * fields through Ref, so OnStart can rely on them. Both click handlers do nothing while isLockView
 * is set, which OnBoxClick does from the tap until its sequence has run. The view closes either
 * from the reward callback or from OnNoThanksClick.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>The gift box that a shaken tree lets fall. Opening it costs a video, and the server decides what is inside.</summary>
public sealed class KQChristmasBoxView : KQExtendsView
{
    const float GrowSeconds = 0.5f, NoThanksDelay = 3, NoThanksSeconds = 0.2f, MaskAlpha = 0.6f;
    const string IdleClip = "popupBoxIdle";

    /// <summary>The box rocks while it waits to be opened.</summary>
    static readonly Clip Idle = new(IdleClip, 1.6f, static (box, t) =>
    {
        // One full sine turn per pass, so the ends meet without a jump. At t = 0.25 the box is at
        // 6 degrees and zoom 1.04; at t = 0.75 it is at -6 degrees and again 1.04, because Abs
        // makes it swell on both sides.
        var swing = MathF.Sin(t * MathF.Tau);
        box.Rotation = 6 * swing;
        box.Zoom = 1 + 0.04f * MathF.Abs(swing);
    }, true);

    /// <summary>
    /// Range takes a start and a count, so this loads box_1, box_2 and box_3.
    /// </summary>
    public readonly List<Sprite> Sprites = [.. Enumerable.Range(1, 3).Select(n => Resources.Load<Sprite>($"UI/Christmas/box_{n}")!)];

    Button boxBtn = null!, noThanksBtn = null!;
    Animation boxAni = null!;
    Picture image = null!, mask = null!;

    public static Node Template()
    {
        var view = new KQChristmasBoxView();
        return Group(
            Group().With(new Picture { Color = Color.Black.WithAlpha(0) }).Fill().Blocking().Ref(out view.mask),
            Ribbon(Key("tree_box_title"), Palette.Green).At(0, 360),
            Group(Art("UI/Kit/rays", 560, 560).Playing(Clips.Spin(20)),
                Group(Slot(260, 260).Ref(out view.image)).Sized(300, 300).With(new Animation(Idle) { AutoPlay = true }).Ref(out view.boxAni))
                .Sized(320, 320).With<Button>().Ref(out view.boxBtn).OnClick(view.OnBoxClick),
            Text(Key("tree_box_tap"), TypeSize.Large).Tinted(Color.White).Sized(640, 60).At(0, -250),
            QuietButton(Key("NoThanks")).Set<Label>(label => label.Color = Palette.Cream).At(0, -400).Ref(out view.noThanksBtn)
                .OnClick(view.OnNoThanksClick),
            PlayMoneyFooter()).Fill().With(view);
    }

    public void OnBoxClick()
    {
        if (isLockView)
            return;
        isLockView = true;
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_reward_click);
        boxAni.Stop();
        var box = boxBtn.Node;
        new Sequence(box)
            .Then(box.ScaleTo(1.05f, 0.2f))
            .Then(box.ScaleTo(0.7f, 0.3f))
            .Then(box.ScaleTo(1.2f, 0.3f))
            .Call(() =>
            {
                // A video that is not earned leaves the box to be tried again.
                KQRewardView.ShowChristmasReward(() =>
                {
                    // The box may still be scaling back to 1 when the reward comes, so its tweens
                    // are stopped before the view goes.
                    box.KillTweens();
                    Destroy();
                });
                box.ScaleTo(1, 0.2f);
                boxAni.Play();
                isLockView = false;
            });
    }

    void OnNoThanksClick()
    {
        if (isLockView)
            return;
        boxBtn.Node.KillTweens();
        Destroy();
        ReportEvent_buttomClickCancel();
    }

    protected override void OnStart()
    {
        // Both start at nothing so that they can grow. The refusal button waits for the box: 0.5 s
        // of growth plus a delay of 3 s, so it starts to appear about 3.5 s after the start.
        noThanksBtn.Node.Scale = boxBtn.Node.Scale = Vector2.Zero;
        image.Sprite = Sprites[Rand.Range(0, Sprites.Count)];
        var box = boxBtn.Node;
        box.ScaleTo(1, GrowSeconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            mask.ColorTo(Color.Black.WithAlpha(MaskAlpha), NoThanksSeconds);
            noThanksBtn.Node.ScaleTo(1, NoThanksSeconds).Delayed(NoThanksDelay);
        });
        SDKExtendsReport.Report(SDKExtendsReportEvent.tree_reward_pageshow);
    }
}
