/*
 * Builds two pages of the friend rebate, the list of paid coins and the rules. Each Template makes
 * its view first and hands it to the base template, so that the view's fields can be filled while
 * the nodes are built. Once started, the record page shows the records its model already holds,
 * and NextPage appends later ones through the same FillRow.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>The coins that the two pots have paid, newest first, which loads more as it is dragged to its end.</summary>
public sealed class KQFriendRebateRecordView : RecordView
{
    public KQScrollRectControl ScrollRectControl = null!;
    public FriendRebateRecords _FriendRebateRecord = new();
    public readonly NextPage pages = new();

    public static Node Template()
    {
        var view = new KQFriendRebateRecordView();
        var page = Template(view, Palette.Orange, RecordRow("coins", Note(size: TypeSize.Small).OneLine().Named("Type")), "friends");
        // The scroll control sits on the rows' own node; OnStart hangs the loading of further
        // pages on it.
        view.rows.Node.With(new KQScrollRectControl()).Ref(out view.ScrollRectControl);
        return page;
    }

    public static void FillRow(Node row, FriendRebateRecord record)
    {
        Cell(row, "Time").Text = record.ctime;
        Cell(row, "Count").Text = "+" + record.changeCoin.ToCurrencyString();
        // Any operate value other than FromVideos reads as an invited friend.
        Cell(row, "Type").Text = record.operate == FriendRebateRecord.FromVideos ? "friends ads" : "friend invited";
    }

    protected override void OnStart()
    {
        _FriendRebateRecord = KQFriendRebateRecordModel.Instance.Records ?? new();
        SDKExtendsReport.Report(SDKExtendsReportEvent.friend_rebate_record_show);
        ScrollRectControl.OnBottom = SetNextPage;
        rows.Show(_FriendRebateRecord.coinRecordList, FillRow);
    }

    /// <summary>
    /// The reply's coinRecordList goes to add, and the last function turns each record into one new
    /// row.
    /// </summary>
    void SetNextPage() => pages.Load<FriendRebateRecord>(this, "好友奖金池没有下一页",
        (page, add) => KQFriendRebateRecordModel.Instance.ReqPage(page, data => add(data.coinRecordList)),
        records => Array.ForEach(records, record => FillRow(rows.Add(), record)));
}

/// <summary>The friend rebate's rules; the third says how many videos make a friend count.</summary>
public sealed class KQFriendRebateRuleView : RuleView
{
    Label des2 = null!;

    public static Node Template()
    {
        var view = new KQFriendRebateRuleView();
        return Template(view, Palette.Orange, Rule("ActivityRule1"), Rule("ActivityRule2"), Rule().Ref(out view.des2), Rule("ActivityRule4"),
            Rule("ActivityRule5"), Rule("ActivityRule6"));
    }

    /// <summary>
    /// Without data from the model the rule is still filled, with 0 videos.
    /// </summary>
    protected override void Fill() =>
        des2.Text = LanguagesTool.Format("ActivityRule3", KQFriendRebateModel.Instance.Data?.needAdNum ?? 0);
}
