namespace Orvo.Drune.KQSDKExtends;

/// <summary>The mall's cash-outs and the new player's envelope's, with their states.</summary>
public sealed class KQPointsMallRecordModel : ViewModel<KQPointsMallRecordModel>
{
    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(ExtendsSceneType.PointsMallRecord, listener);

    /// <summary>Opens on records that the mall has fetched already.</summary>
    public void Show(KQInvitationAdWithdrawRecord record, SDKViewLifeListener? listener) =>
        ShowRecord(ExtendsSceneType.PointsMallRecord, record, listener);

    public override void ReqStar(Action? success, Action? fail) =>
        KQWithdrawUtils.GetWithdrawRecords([KQWithdrawType.ad_rebate, KQWithdrawType.new_user_envelope], record =>
        {
            commonData = record;
            success?.Invoke();
        }, fail, isShowLoading: true);
}

public sealed class KQPointsMallRuleViewModel() : ImmediateModel<KQPointsMallRuleViewModel>(ExtendsSceneType.PointsMallRule);

/// <summary>Asks where a gift card or goods would be sent, before they are cashed out.</summary>
public sealed class KQConfirmInformationModel() : ImmediateModel<KQConfirmInformationModel>(ExtendsSceneType.ConfirmInformation)
{
    public PointsMallEnum pointsMallEnum;
    public KQWithdrawInfo withdrawInfo = new();
    public Action? withdrawSuccess;

    public void SetShowType(PointsMallEnum tab, KQWithdrawInfo info, Action? success) =>
        (pointsMallEnum, withdrawInfo, withdrawSuccess) = (tab, info, success);
}
