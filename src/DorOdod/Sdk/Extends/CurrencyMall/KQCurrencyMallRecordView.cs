namespace Orvo.Drune.KQSDKExtends;

/// <summary>The shared record page, in the currency mall's colour, on the records that the mall's record model fetched.</summary>
public sealed class KQCurrencyMallRecordView : KQBonusPoolRecordView
{
    public static Node Template() => Template(new KQCurrencyMallRecordView(), KQCurrencyMallView.Accent, CashOutRow());

    protected override object? Records => KQCurrencyMallRecordModel.Instance.commonData;
}
