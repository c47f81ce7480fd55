namespace Orvo.Drune.KQSDKExtends;

public sealed partial class KQExtendsEntrance
{
    /// <summary>The currency mall's door on the play window.</summary>
    public static Node CurrencyMallTemplate() =>
        Template(ExtendsSceneType.CurrencyMall, "currency_mall", Key("CurrencyMallEntrance")).Named("CurrencyMallEntrance");
}
