namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// Opens the currency mall's record page, which is the shared record page under a scene of its own. Like the shared page's model, it
/// keeps the listener that was last given for the entries that take none.
/// </summary>
public sealed class KQCurrencyMallRecordModel : ViewModel<KQCurrencyMallRecordModel>
{
    /// <summary>The bonus pool's cash-outs on the shared page, as its model opens them. Nothing in the game calls it.</summary>
    public override void Show(SDKViewLifeListener? listener)
    {
        if (ViewIsShow(ExtendsSceneType.BonusPoolRecord))
            return;
        if (Accept(ExtendsSceneType.BonusPoolRecord, listener))
            ReqStar(ShowView, null);
    }

    /// <summary>The cash-outs of one kind, on the mall's own page, behind no switch.</summary>
    public void Show(KQWithdrawType sysCodes)
    {
        if (Accept(ExtendsSceneType.CurrencyMallRecord, listener, ExtendsSceneType.None))
            KQWithdrawUtils.GetWithdrawRecord(sysCodes, record =>
            {
                commonData = record;
                ShowView();
            }, () => listener?.OnFail(""));
    }

    public override void ReqStar(Action? success, Action? fail) => KQWithdrawUtils.GetWithdrawRecord(KQWithdrawType.bonus_pool, record =>
    {
        commonData = record;
        success?.Invoke();
    }, fail);
}
