namespace Orvo.Drune.KQSDKExtends;

/// <summary>The wheel's door on the home window. The show rules hold there too, so a tap that they refuse is told why.</summary>
public sealed class WheelEntrance() : ViewImp(SceneType.None)
{
    public static Node Template() =>
        KQExtendsEntrance.Template(ExtendsSceneType.NewLuckyWheel, "wheel", Key("NewWheel_entrance"), size: 104).Named("NewWheelEntrance");

    public static void Open() => KQNewWheelModel.Instance.Show(new WheelEntrance());

    public override void OnFail(string error) => KQToastView.ShowKey(KQNewWheelModel.Instance.IsUpLimit ? "LimitTips" : "NewWheel_resting");
}
