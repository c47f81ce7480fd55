/*
 * Shows a closed envelope that swings until it is tapped, plays its opening, and then hands over
 * to the page that shows what it holds. Template wires a tap on the dimmed background to OpenBox,
 * whose sequence ends in OnOpened; that destroys this view and passes the model's commonData to
 * KQNoviceTaskRewardView.Show. isLockView blocks both a second tap and the close button while the
 * sequence runs.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>The closed new-user envelope, which a tap anywhere opens.</summary>
public sealed class KQNoviceTaskView : KQExtendsView
{
    /// <summary>
    /// Three swings as t goes from 0 to 1, each smaller than the last: at t = 1/12 the turn is 7 ×
    /// 11/12, about 6.4, and at t = 1 it is 0.
    /// </summary>
    static readonly Clip Idle = new("popupBoxIdle", 1.4f, static (node, t) =>
        node.Rotation = 7 * MathF.Sin(t * 3 * MathF.Tau) * (1 - t), true);

    readonly Sprite? titleImgEn = Resources.Load<Sprite>("UI/Envelope/title_en");
    readonly Sprite? titleImgId = Resources.Load<Sprite>("UI/Envelope/title_id");

    Button root = null!;
    Animation boxAni = null!;
    Picture title = null!;
    Node boxBtn = null!, openBox = null!;

    public static Node Template()
    {
        var view = new KQNoviceTaskView();
        return Group(
            Dim().With(new Button { ShowsState = false, Clicked = view.OpenBox }).Ref(out view.root),
            Showcase(Icon("envelope", 340).Ref(out view.boxBtn).Playing(Idle).Ref(out view.boxAni), 480).At(0, 0),
            Icon("envelope_open", 380).At(0, 0).Do(box => box.Scale = Vector2.Zero).Ref(out view.openBox),
            Slot(0, 0).At(0, 370).Ref(out view.title),
            Caption(Key("EnvelopeTap")).Sized(660, 110).At(0, -340).Playing(Clips.Pulse),
            CloseButton().Named("closeBtn").TopRight(30, 120).OnClick(() => view.Close(isClickQuit: true))).Fill().With(view);
    }

    public void Close(bool isClickQuit)
    {
        if (isLockView)
            return;
        boxBtn.KillTweens();
        Destroy();
        if (isClickQuit)
            ReportEvent_buttomClickCancel();
    }

    protected override void OnCreate()
    {
        title.Sprite = LanguagesTool.Ins.eCountryCode == ECountryCode.ID ? titleImgId : titleImgEn;
        title.SetNaturalSize();
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_page_show);
    }

    void OpenBox()
    {
        if (isLockView)
            return;
        isLockView = true;
        AudioManager.Play(SoundName.GameEnsure);
        // The swing would otherwise go on turning the box while it is scaled.
        boxAni.Stop();
        new Sequence(boxBtn)
            .Then(boxBtn.ScaleTo(1.05f, 0.2f))
            .Then(boxBtn.ScaleTo(0.7f, 0.3f))
            .Then(boxBtn.ScaleTo(1.2f, 0.3f))
            .Then(boxBtn.ScaleTo(0, 0.3f))
            .Then(openBox.ScaleTo(1, 0.3f))
            .Pause(1)
            .OnComplete(OnOpened);
    }

    void OnOpened()
    {
        // The lock must go first, since Close returns at once while it is set.
        isLockView = false;
        Close(isClickQuit: false);
        KQNoviceTaskRewardView.Show(NoviceTaskModel.Instance.commonData as KQNewUserAmount);
    }
}
