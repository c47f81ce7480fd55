/*
 * Turns cash-out records into the rows of a page, where the wallet code of a record decides its
 * label, its icon and the wording of its state. OnStart hands the records held by the model to
 * ShowRecords, and FillRow and StateOf are the overrides that shape a single row. Nothing is
 * requested here, so the model has to hold its records before the page starts.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>The mall's record page. A row says what was cashed out, and its state in the words of its kind.</summary>
public sealed class KQPointsMallRecordView : CashOutRecordView
{
    static readonly Color Waiting = Color.Hex(0xFF8720), Done = Color.Hex(0x01D80D), Failed = Color.Hex(0xFD3505);

    public static Node Template() => Template(new KQPointsMallRecordView(), Palette.Orange, CashOutRow(withType: true));

    protected override void OnStart()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Points_Mall_record_page_show);
        ShowRecords(KQPointsMallRecordModel.Instance.commonData);
    }

    protected override void FillRow(Node row, KQInvitationAdWithdrawRecord_beanList entry)
    {
        base.FillRow(row, entry);
        // A code that is neither of the two in Payees counts as money, here and for the icon
        // below.
        Cell(row, "Type").Text = LanguagesTool.Get(entry.withdrawType switch
        {
            Payees.GiftCard => "Gift card",
            Payees.Goods => "Goods",
            _ => "Money",
        });
        row.Need("Icon").Need<Picture>().Sprite = Resources.Load<Sprite>(entry.withdrawType switch
        {
            Payees.GiftCard => "UI/Icon/ticket",
            Payees.Goods => "UI/Icon/gift",
            _ => "UI/Icon/cash",
        });
    }

    /// <summary>
    /// The arms are tried from the top, so the named codes have to stand before the wildcard of the
    /// same status. Status 5 with "goods" reads "Shipped", while status 5 with a code outside
    /// Payees reads "under review". A status outside 0 to 5 gives null.
    /// </summary>
    protected override (string Key, Color Color)? StateOf(KQInvitationAdWithdrawRecord_beanList entry) =>
        (entry.transferStatus, entry.withdrawType) switch
        {
            (0, _) => ("under review", Waiting),
            (1 or 5, Payees.GiftCard) => ("sending", Waiting),
            (1 or 5, Payees.Goods) => ("Shipped", Waiting),
            (1 or 5, _) => ("under review", Waiting),
            (2, Payees.GiftCard) => ("Already sent", Done),
            (2, Payees.Goods) => ("arrived", Done),
            (2, _) => ("Success", Done),
            (3 or 4, _) => ("failed", Failed),
            _ => null,
        };
}

/// <summary>The wallet codes of the things that are sent to an address.</summary>
public static class Payees
{
    public const string GiftCard = "giftcard", Goods = "goods";
}

public sealed class KQPointsMallRuleView : RuleView
{
    public static Node Template() =>
        Template(new KQPointsMallRuleView(), Palette.Orange, "PointsMallRule1", "PointsMallRule2", "PointsMallRule3", "PointsMallRule4");

    protected override void Fill() => SDKExtendsReport.Report(SDKExtendsReportEvent.Points_Mall_rule_page_show);
}
