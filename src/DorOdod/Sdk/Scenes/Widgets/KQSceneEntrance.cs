namespace Orvo.Drune.KQSDK;

/// <summary>The home window's door to a reward scene. It shows while the scene's switch is on, and a tap refused at the day's limit says so.</summary>
public sealed class KQSceneEntrance : Component, IEntrance
{
    public SceneType sceneType;

    /// <summary>Opens the scene by its model, which hears of a refusal through the listener.</summary>
    public Action<SDKViewLifeListener> open = _ => { };

    /// <summary>Tells whether the scene's plays of the day are used up.</summary>
    public Func<bool> isUpLimit = () => false;

    public static Node Scratch() =>
        Template(SceneType.ScratchCard, "scratch", "ScratchCard_entrance", ScratchCardModel.Instance.Show, ScratchCardModel.Instance.IsUpLimit);

    public static Node Slot() => Template(SceneType.Slot, "slot", "Slot_entrance", SlotModel.Instance.Show, SlotModel.Instance.IsUpLimit);

    public void FlushUI() => Node.Active = KQSDK.SceneEntrance(sceneType);

    public void OpenView() => open(new Refusal(this));

    protected override void OnCreate()
    {
        Node.OnClick(OpenView);
        FlushUI();
    }

    static Node Template(SceneType scene, string picture, string name, Action<SDKViewLifeListener> open, Func<bool> isUpLimit) =>
        EntranceIcon(picture, Key(name), 104).Named($"{scene}Entrance").With(new KQSceneEntrance { sceneType = scene, open = open, isUpLimit = isUpLimit });

    sealed class Refusal(KQSceneEntrance entrance) : ViewImp(entrance.sceneType)
    {
        public override void OnFail(string error)
        {
            if (entrance.isUpLimit())
                KQToastView.ShowKey("LimitTips");
        }
    }
}
