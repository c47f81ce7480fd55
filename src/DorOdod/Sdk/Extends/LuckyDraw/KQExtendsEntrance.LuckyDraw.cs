namespace Orvo.Drune.KQSDKExtends;

public sealed partial class KQExtendsEntrance
{
    /// <summary>The lucky draw's door on the play window.</summary>
    public static Node LuckyDrawTemplate() => Template(ExtendsSceneType.LuckyDrawPhone, "draw", Key("PhoneEntrance")).Named("LuckyDrawEntrance");
}
