namespace Orvo.Drune.KQSDKExtends;

/// <summary>The cash-outs of the features that have no record page of their own.</summary>
public class KQBonusPoolRecordView : CashOutRecordView
{
    public static Node PoolTemplate() => Template(new KQBonusPoolRecordView(), Palette.Orange, CashOutRow());

    public static Node DailyTemplate() => Template(new KQBonusPoolRecordView(), Palette.Red, CashOutRow());

    /// <summary>The records that the page's model fetched.</summary>
    protected virtual object? Records => KQBonusPoolRecordModel.Instance.commonData;

    protected override void OnStart() => ShowRecords(Records);

    protected override (string Key, Color Color)? StateOf(KQInvitationAdWithdrawRecord_beanList entry) => entry.State() switch
    {
        TransferState.UnderReview or TransferState.Sending => ("under review", Color.Hex(0xC070DB)),
        TransferState.Paid => ("Success", Color.Hex(0x5ED823)),
        TransferState.Failed => ("failed", Color.Hex(0xFF4B4B)),
        _ => null,
    };
}
