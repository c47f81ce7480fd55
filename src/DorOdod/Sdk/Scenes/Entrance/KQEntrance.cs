namespace Orvo.Drune.KQSDK;

/// <summary>
/// The door to the slot, the turntable or the scratch card. It is there only while its scene is on, and a tap refused at the day's limit
/// says so.
/// </summary>
public sealed class KQEntrance : Component, IEntrance
{
    public SceneType sceneType;

    /// <summary>A door of the home window or the developer scene, larger than the play window's entrances.</summary>
    public static Node Template(SceneType scene, string picture, Words name) =>
        EntranceIcon(picture, name, 104).Named(scene + "Entrance").With(new KQEntrance { sceneType = scene });

    public static Node Slot() => Template(SceneType.Slot, "slot", Key("Slot_entrance"));

    public static Node Scratch() => Template(SceneType.ScratchCard, "scratch", Key("ScratchCard_entrance"));

    public void FlushUI() => Node.Active = KQSDK.SceneEntrance(sceneType);

    public void OpenView()
    {
        switch (sceneType)
        {
            case SceneType.Slot:
                SlotModel.Instance.Show(new Refusal(sceneType, SlotModel.Instance.IsUpLimit));
                break;
            case SceneType.Turntable:
                TurntableModel.Instance.Show(new Refusal(sceneType, TurntableModel.Instance.IsUpLimit));
                break;
            case SceneType.ScratchCard:
                ScratchCardModel.Instance.Show(new Refusal(sceneType, ScratchCardModel.Instance.IsUpLimit));
                break;
        }
    }

    protected override void OnCreate() => Node.Need<Button>().Clicked += OpenView;

    protected override void OnStart() => FlushUI();

    // Hears nothing but a refusal, and speaks only of the day's limit: the other refusals are the show rules' and go unsaid.
    sealed class Refusal(SceneType scene, Func<bool> isUpLimit) : ViewImp(scene)
    {
        public override void OnFail(string error)
        {
            if (isUpLimit())
                KQToastView.ShowKey("LimitTips");
        }
    }
}
