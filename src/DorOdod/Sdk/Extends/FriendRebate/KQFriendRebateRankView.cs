/*
 * Lists friends from KQFriendRebateRankModel and grows the list page by page. OnStart draws the
 * rows that the model already holds. OnFrame then watches the scroll position and asks for the
 * next page, whose answer extends the same list and appends only the new rows. The fields
 * pageIndex, lastTimer, isAsking and hasEnded carry the paging state between frames.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The friends ranked by videos watched, with medals for the first three. While it is scrolled to its end it asks for the next page, at
/// most once a second, until a page comes short or the list is long enough.
/// </summary>
public sealed class KQFriendRebateRankView : KQExtendsView
{
    /// <summary>
    /// Checked before a page is asked for, not used to cut one, so full pages of 20 stop at 60
    /// rows.
    /// </summary>
    public const int MostRows = 50;
    const float PageSeconds = 1, Bottom = 0.001f;

    public Button closeBtn = null!;
    public Node item = null!;
    public ScrollView scroll = null!;
    public RowList itemParent = null!;

    public float lastTimer;
    /// <summary>
    /// The last page received is pageIndex, and count is the size of that page once paging starts,
    /// not of the whole list.
    /// </summary>
    public int pageIndex, pageSize, count;
    public List<InvitedTotalAds> inviteInfo = [];

    bool isAsking, hasEnded;

    static KQFriendRebateRankModel Model => KQFriendRebateRankModel.Instance;

    public static Node Template()
    {
        var view = new KQFriendRebateRankView();
        // FillRow finds these parts by name, so the names here and there must match.
        var row = ListRow(
            Group(
                Icon("medal_1", 64).Named("Trophy1").Hidden(), Icon("medal_2", 64).Named("Trophy2").Hidden(),
                Icon("medal_3", 64).Named("Trophy3").Hidden(),
                Caption(size: TypeSize.Body).OneLine().Named("Index").Fill().Hidden()).Sized(72, 64),
            Icon("avatar", 64),
            Lines(Text(size: 28).OneLine().Named("UseId")),
            Row(VideoMark(40), Caption(size: TypeSize.Body).Tinted(Palette.Orange).OneLine().Named("AdsCount")).Spaced(6));
        return Page(Palette.Gold, TitleBar(Key("Leaderbaoard"), BackButton().Ref(out view.closeBtn).OnClick(view.QuitView)),
            Header("rank"),
            Sheet(
                Row(Caption(Key("Ranking"), TypeSize.Small).OneLine().Wide(150).Named("Rank"), Spring(),
                    Caption(Key("Total number of ads"), TypeSize.Small).OneLine().Wide(300).Named("AdsTotal")).Across(),
                ScrollRows(row.Ref(out view.item), Key("FriendRebate_empty")).Ref(out view.scroll).Ref(out view.itemParent),
                Note(Key("PlayMoney"), TypeSize.Tiny).Across()).Spaced(12)).With(view);
    }

    /// <summary>Shows the row at a place in the list.</summary>
    public static void FillRow(Node row, int index, InvitedTotalAds entry)
    {
        // Index 0 shows Trophy1 and no number; index 3 shows no medal and the number 4.
        for (var medal = 1; medal <= 3; medal++)
            row.Need("Trophy" + medal).Active = index == medal - 1;
        var place = row.Need("Index");
        place.Active = index > 2;
        place.Need<Label>().Text = $"{index + 1}";
        row.Need("UseId").Need<Label>().Text = entry.userId;
        row.Need("AdsCount").Need<Label>().Text = $"{entry.num}";
    }

    protected override void OnStart()
    {
        inviteInfo = Model.List;
        (pageSize, count, pageIndex) = (Model.pageSize, inviteInfo.Count, 1);
        hasEnded = count < pageSize;
        SDKExtendsReport.TrackInvitePageShow();
        SDKExtendsReport.Report(SDKExtendsReportEvent.ad_leaderboard_page_show);
        lastTimer = (float)Clock.Time;
        AddRows(0);
    }

    protected override void OnFrame()
    {
        if (isAsking || hasEnded || inviteInfo.Count >= MostRows || scroll.NormalizedPosition.Y > Bottom
            || Clock.Time - lastTimer <= PageSeconds)
            return;
        // Set on asking, so a page that fails at once is still not asked for again within the
        // second.
        lastTimer = (float)Clock.Time;
        isAsking = true;
        // A page that fails is asked for again; only one that comes short ends the list.
        Model.ReqPage(pageIndex + 1, rows =>
        {
            // Cleared before the early return, or one failed page would end the paging. Since
            // pageIndex moves on only for a page that came, the same one is asked for next.
            isAsking = false;
            if (rows == null || !IsAlive)
                return;
            pageIndex++;
            count = rows.Length;
            // When the data ends exactly on a full page, one more request brings 0 rows and ends
            // the list here.
            hasEnded = count < pageSize;
            if (count == 0)
            {
                Log.Error("没有下一页");
                return;
            }
            // Taken before the rows are added, so that with 20 shown the new ones start at item21.
            var first = inviteInfo.Count;
            inviteInfo.AddRange(rows);
            AddRows(first);
        });
    }

    void AddRows(int from)
    {
        for (var index = from; index < inviteInfo.Count; index++)
        {
            var row = itemParent.Add();
            row.Name = "item" + (index + 1);
            FillRow(row, index, inviteInfo[index]);
        }
    }
}
