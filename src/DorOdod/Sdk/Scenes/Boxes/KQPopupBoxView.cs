namespace Orvo.Drune.KQSDK;

/// <summary>A jack-in-the-box in the middle of the screen, which rattles until it is opened for a video or turned down.</summary>
public sealed class KQPopupBoxView : KQView
{
    // Still for a while, then a rattle and a little hop, as if something inside wanted out.
    static readonly Clip PopupBoxIdle = new("popupBoxIdle", 1.8f, static (node, t) =>
    {
        var rattle = t < 0.3f ? MathF.Sin(t / 0.3f * MathF.PI) : 0;
        node.Rotation = 6 * rattle * MathF.Sin(t * 40);
        node.Nudge = new(0, 16 * rattle);
    }, true);

    public Button boxBtn = null!, boxTextBtn = null!, noThanksBtn = null!;
    public Node openBox = null!, closedBox = null!;
    public Animation boxAni = null!;

    static PopupBoxModel Model => PopupBoxModel.Instance;

    public static Node Template()
    {
        var view = new KQPopupBoxView();
        var box = Group(
            Art("UI/Boxes/popup_closed", 300, 280).Ref(out view.closedBox).Playing(PopupBoxIdle).Ref(out view.boxAni),
            Art("UI/Boxes/popup_open", 300, 480).At(0, 100).Hidden().Ref(out view.openBox)).Sized(300, 280);
        return Overlay(
            Ribbon(Key("PopupBoxTitle"), Palette.Purple),
            Showcase(box.OnClick(view.OpenBox).Ref(out view.boxBtn), 420),
            Caption(Key("PopupBoxText"), TypeSize.Body).Wide(600),
            VideoButton(Key("BoxOpen")).OnClick(view.OpenBox).Ref(out view.boxTextBtn),
            NoThanksButton().OnClick(() => view.CloseView(isClickQuit: true)).Ref(out view.noThanksBtn))
            .Holding(PlayMoneyFooter()).With(view);
    }

    public void OpenBox()
    {
        AudioManager.Play(SoundName.GameEnsure);
        if (isLockView || !MayPlay(Model))
            return;
        isLockView = true;
        PlayScaleAni();
    }

    /// <summary>The box gathers itself and springs open; then the video.</summary>
    public void PlayScaleAni()
    {
        boxAni.Stop();
        var node = boxBtn.Node;
        new Sequence(node)
            .Then(node.ScaleTo(1.05f, 0.2f))
            .Then(node.ScaleTo(0.7f, 0.3f))
            .Call(() => (closedBox.Active, openBox.Active) = (false, true))
            .Then(node.ScaleTo(1.2f, 0.3f))
            .OnComplete(() =>
            {
                GiftBoxes.GrantAfterVideo(Model.source.ToString(), Model);
                node.KillTweens();
                isLockView = false;
                CloseView(isClickQuit: false);
            });
    }

    /// <summary>Every close starts the box's interval again.</summary>
    public void CloseView(bool isClickQuit)
    {
        if (isLockView)
            return;
        boxBtn.Node.KillTweens();
        Destroy();
        Model.lastShowTime = Clock.Now;
        if (isClickQuit)
            GiftBoxes.Declined(this, Model);
    }
}
