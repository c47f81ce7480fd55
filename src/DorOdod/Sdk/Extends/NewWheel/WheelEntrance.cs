namespace Orvo.Drune.KQSDKExtends;

/// <summary>The wheel's door on the home window. Like every entrance it opens the wheel with no listener, so a refused tap shows nothing.</summary>
public static class WheelEntrance
{
    public static Node Template() =>
        KQExtendsEntrance.Template(ExtendsSceneType.NewLuckyWheel, "wheel", Key("NewWheel_entrance"), size: 104).Named("NewWheelEntrance");
}
