namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// Opens the shared record page. The entries without a listener keep the one that was last stored. Callers first ask
/// <see cref="KQCreditCardView.IsCardAccount"/>, because such an account sees its card instead.
/// </summary>
public sealed class KQBonusPoolRecordModel : ViewModel<KQBonusPoolRecordModel>
{
    const ExtendsSceneType SharedScene = ExtendsSceneType.DailyBonusRecord;

    /// <summary>The bonus pool's cash-outs.</summary>
    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(ExtendsSceneType.BonusPoolRecord, listener);

    /// <summary>One feature's cash-outs, behind no switch.</summary>
    public void Show(KQWithdrawType sysCodes)
    {
        if (Accept(SharedScene, listener, ExtendsSceneType.None))
            KQWithdrawUtils.GetWithdrawRecord(sysCodes, Open, TellFailure);
    }

    /// <summary>Cash-outs that the caller has fetched.</summary>
    public void Show(KQInvitationAdWithdrawRecord record) => ShowRecord(SharedScene, record, listener, ExtendsSceneType.None);

    /// <summary>The cash-outs of the new player's envelope and of the daily bonus.</summary>
    public void ShowDailyBonus()
    {
        if (Accept(SharedScene, listener))
            KQWithdrawUtils.GetWithdrawRecords([KQWithdrawType.new_user_envelope, KQWithdrawType.daily_bonus], Open, TellFailure, true);
    }

    public override void ReqStar(Action? success, Action? fail) => KQWithdrawUtils.GetWithdrawRecord(KQWithdrawType.bonus_pool, record =>
    {
        commonData = record;
        success?.Invoke();
    }, fail);

    void Open(KQInvitationAdWithdrawRecord record)
    {
        commonData = record;
        ShowView();
    }

    void TellFailure() => listener?.OnFail("");
}
