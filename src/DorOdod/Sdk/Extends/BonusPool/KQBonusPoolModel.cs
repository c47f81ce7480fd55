namespace Orvo.Drune.KQSDKExtends;

/// <summary>The bonus pool, whose record is also the player's balance.</summary>
public sealed class KQBonusPoolModel : ViewModel<KQBonusPoolModel>
{
    /// <summary>Called with every new record, and with the record of a cash-out.</summary>
    public static Action<KQAdRebateCoinInfo>? infoSyncListener;

    public static void ReqConfig(Action<KQAdRebateCoinInfo>? success, Action<string>? fail = null) =>
        Api.Get("/api/ad_rebate/coin_info").Read<KQAdRebateCoinInfo>(info =>
        {
            success?.Invoke(info);
            infoSyncListener?.Invoke(info);
        }, failure => fail?.Invoke(failure.Message));

    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(ExtendsSceneType.BonusPool, listener);

    /// <summary>Opens the page on a record that the caller has, without asking the server.</summary>
    public void Show(KQAdRebateCoinInfo info, SDKViewLifeListener? listener) => ShowRecord(ExtendsSceneType.BonusPool, info, listener);

    public override void ReqStar(Action? success, Action? fail) => Covered<KQAdRebateCoinInfo>(ReqConfig, success, fail);
}

/// <summary>The pool's rules, which name the least amount that can be cashed out.</summary>
public sealed class KQBonusPoolRuleModel() : ImmediateModel<KQBonusPoolRuleModel>(ExtendsSceneType.BonusPoolRule)
{
    public double minAmount;

    public void Show(double minAmount, SDKViewLifeListener? listener)
    {
        this.minAmount = minAmount;
        Show(listener);
    }
}
