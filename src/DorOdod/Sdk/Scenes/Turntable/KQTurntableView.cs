namespace Orvo.Drune.KQSDK;

/// <summary>
/// The turntable: one sector for each award of the model's configuration, and a spin button that costs a video. The model never
/// answers a spin with an award, so the wheel only shows what could be won.
/// </summary>
public sealed partial class KQTurntableView : KQView
{
    const float EndDelay = 1;

    public readonly List<KQTurntableItem> items = [];
    public ButtonCustom playBtn = null!;
    public int playTimes;

    Button backBtn = null!;
    Node videoObj = null!, itemOri = null!, spokeOri = null!, itemParent = null!, textParent = null!;
    Animation lightAni = null!;

    static TurntableModel Model => TurntableModel.Instance;

    VZAward[] Awards => Model.config?.awards ?? [];

    public void Layout()
    {
        var angle = 360f / Awards.Length;
        foreach (var (index, award) in Awards.Index())
        {
            var item = WheelSector.Copy<KQTurntableItem>(itemOri, itemParent, index, siblingIndex: 1);
            item.Layout(angle, index, award);
            item.Lift(textParent, spokeOri);
            items.Add(item);
        }
    }

    public override void CloseView() => QuitView();

    public void PlayClick() => PressPlay(Model, nameof(SceneType.Turntable), GameStart);

    public void GameStart() => Model.ReqFinished(Play, () => isLockView = false);

    public void Play() { }

    public void UpdateBtn() { }

    public IEnumerator GameEnd()
    {
        yield return Wait.Seconds(EndDelay);
        isLockView = false;
        Model.ShowSettlement();
        playTimes++;
    }

    protected override void OnCreate()
    {
        playBtn.isOpenClickScale = true;
        Layout();
    }
}
