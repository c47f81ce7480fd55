namespace Orvo.Drune.KQSDKExtends;

public sealed partial class KQExtendsEntrance
{
    /// <summary>The mall's door on the play window.</summary>
    public static Node PointsMallTemplate() => Template(ExtendsSceneType.PointsMall, "mall", Key("Mall")).Named("PointsMallEntrance");

    /// <summary>Raises the tip once the new player's envelope has been paid.</summary>
    partial void ShowPointsMallTips() => KQWithdrawUtils.GetWithdrawRecord(KQWithdrawType.new_user_envelope, record =>
    {
        if (IsAlive && record.beanList is [{ transferStatus: 2 }, ..])
            RaisePointsMallTips();
    }, fail: null);
}
