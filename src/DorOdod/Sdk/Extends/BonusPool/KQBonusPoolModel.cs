namespace Orvo.Drune.KQSDKExtends;

/// <summary>The bonus pool, whose record is also the player's balance.</summary>
public sealed class KQBonusPoolModel
{
    /// <summary>Called with every new record.</summary>
    public static Action<KQAdRebateCoinInfo>? infoSyncListener;

    KQBonusPoolModel()
    {
    }

    /// <summary>The one model, which the pool's page and entrance share.</summary>
    public static KQBonusPoolModel Instance => field ??= new();

    public static void ReqConfig(Action<KQAdRebateCoinInfo>? success, Action<string>? fail = null) =>
        Api.Get("/api/ad_rebate/coin_info").Read<KQAdRebateCoinInfo>(info =>
        {
            success?.Invoke(info);
            infoSyncListener?.Invoke(info);
        }, failure => fail?.Invoke(failure.Message));
}
