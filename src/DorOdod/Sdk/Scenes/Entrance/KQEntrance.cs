namespace Orvo.Drune.KQSDK;

/// <summary>The door on the home screen to the slot, the turntable or the scratch card. It is there only while its scene is on.</summary>
public sealed class KQEntrance : Component, IEntrance
{
    public SceneType sceneType;

    public static Node Template(SceneType scene, string picture, Words name) =>
        EntranceIcon(picture, name, 104).Named(scene + "Entrance").With(new KQEntrance { sceneType = scene });

    public void FlushUI() => Node.Active = KQSDK.SceneEntrance(sceneType);

    public void OpenView()
    {
        switch (sceneType)
        {
            case SceneType.Slot:
                SlotModel.Instance.Show(null);
                break;
            case SceneType.Turntable:
                TurntableModel.Instance.Show(null);
                break;
            case SceneType.ScratchCard:
                ScratchCardModel.Instance.Show(null);
                break;
        }
    }

    protected override void OnCreate() => Node.Need<Button>().Clicked += OpenView;

    protected override void OnStart() => FlushUI();
}
