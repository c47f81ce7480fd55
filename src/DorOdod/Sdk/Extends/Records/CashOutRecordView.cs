using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>A record page of cash-outs: the time, the amount and the state of each.</summary>
public abstract class CashOutRecordView : RecordView
{
    protected KQInvitationAdWithdrawRecord _withdrawRecord = new();

    /// <summary>A row for a cash-out, with "State" at its right and, when asked for, "Type" below that.</summary>
    public static Node CashOutRow(bool withType = false) => RecordRow("cash",
        Column(StatePlate(), withType ? Note(size: TypeSize.Tiny).Named("Type").Across() : null).Spaced(2).Wide(230));

    /// <summary>Fills the list from a model's <c>commonData</c>.</summary>
    protected void ShowRecords(object? commonData)
    {
        _withdrawRecord = commonData as KQInvitationAdWithdrawRecord ?? new();
        rows.Show(_withdrawRecord.beanList, FillRow);
    }

    /// <summary>The language key and the colour of a cash-out's state; null leaves it empty.</summary>
    protected abstract (string Key, Color Color)? StateOf(KQInvitationAdWithdrawRecord_beanList entry);

    protected virtual void FillRow(Node row, KQInvitationAdWithdrawRecord_beanList entry)
    {
        var amount = double.TryParse(entry.amount, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number.ToCurrencyString() : entry.amount;
        Cell(row, "Time").Text = entry.ctime;
        Cell(row, "Count").Text = $"+{_withdrawRecord.symbol}{amount}";
        var state = Cell(row, "State");
        (state.Text, state.Color) = StateOf(entry) is var (key, color) ? (LanguagesTool.Get(key), color) : ("", Color.White);
        state.Node.Parent!.Need<Picture>().Enabled = state.Text.Length > 0;
    }

    // The states' colours are too bright to read on a white card.
    static Node StatePlate() =>
        Box(new BoxStyle(Color.Hex(0x2A1708), 26), Text(size: TypeSize.Small).Named("State").Fill(12, 0, 12, 0)).Tall(52).Across();
}
