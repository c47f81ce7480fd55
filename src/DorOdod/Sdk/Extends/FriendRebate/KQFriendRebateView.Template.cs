/*
 * Lays out the friend rebate page and ties it to the view's fields and click handlers. The view is
 * made first; while the tree is built, each Ref stores a node or control in one of its fields and
 * each OnClick takes one of its handlers, and the last With attaches the view to the finished
 * page. The rest of the class only reads and fills these fields, so one that loses its Ref here
 * stays null and fails at its first use.
 */
namespace Orvo.Drune.KQSDKExtends;

public sealed partial class KQFriendRebateView
{
    /// <summary>
    /// Other code leans on the nesting here. The guide lifts the parent of FriendCountTxt, so both
    /// counters share one column, and FriendList is the parent of the scroll node, so the list lies
    /// in the sheet beside its heading. TodayTxt and CountDown share the first pot's line, because
    /// ShowPotTime shows one and hides the other.
    /// </summary>
    public static Node Template()
    {
        var view = new KQFriendRebateView();
        // The scroll rows give the view two things: ScrollRectControl, whose OnBottom loads
        // further friends, and friends, which takes the rows.
        return Page(Palette.Orange,
            TitleBar(Key("FriendRebate_title"), BackButton().Ref(out view.CloseBtn).OnClick(view.CloseBtnOnClick),
                RoundButton("rank", Palette.Gold).Ref(out view.RankBtn).OnClick(view.RankBtnOnClick),
                RoundButton("help").Ref(out view.RuleBtn).OnClick(view.RuleBtnOnClick)),
            Header("friends",
                Row(Icon("coin", 54), Caption(size: TypeSize.Large).OneLine().Aligned(Align.Start).Flexible().Ref(out view.DiamondTxt))
                    .Spaced(8).Across(),
                Text(size: TypeSize.Small).Tinted(Color.White).OneLine().Aligned(Align.Start).Across().Ref(out view.MyIDTxt),
                Column(
                        Text(size: TypeSize.Small).Tinted(Color.White).OneLine().Aligned(Align.Start).Across().Ref(out view.FriendCountTxt),
                        Text(size: TypeSize.Small).Tinted(Color.White).OneLine().Aligned(Align.Start).Across().Ref(out view.InvitationCountTxt))
                    .Spaced(2).On(FriendRebateItem.CountStrip, new(18, 8, 18, 10)).Across()),
            Row(
                Pot(Key("FriendAdsPot"), VideoMark(48),
                    Row(Text(size: TypeSize.Small).OneLine().Ref(out view.TodayTxt),
                        Row(Icon("clock", 34), Text(size: TypeSize.Small).Tinted(Palette.Red).OneLine().Ref(out view.countDownText))
                            .Spaced(6).Ref(out view.CountDown)),
                    Amount(size: 52).Ref(out view.RewardTxt),
                    SmallButton(Palette.Gold, Key("Claim")).Sized(220, 76).Ref(out view.AdBtn).OnClick(view.AdBtnOnClick)),
                Pot(Key("FriendInvitePot"), Icon("gift", 48),
                    Text(size: TypeSize.Small).OneLine().Ref(out view.Get),
                    Amount(size: 52).Ref(out view.FriendRewardTxt),
                    SmallButton(Palette.Gold, Key("Claim")).Sized(220, 76).Ref(out view.FriendBtn).OnClick(view.FriendBtnOnClick)))
                .Spaced(16).Across(),
            Sheet(
                Row(Caption(Key("FriendList"), TypeSize.Body).OneLine().Aligned(Align.Start).Flexible(),
                    RoundButton("list", size: 64).Ref(out view.RecordBtn).OnClick(view.RecordBtnOnClick)).Across(),
                ScrollRows(FriendRebateItem.Template().Ref(out view.Item), Key("FriendRebate_empty"))
                    .With(new KQScrollRectControl()).Ref(out view.ScrollRectControl).Ref(out view.friends),
                MainButton(Key("InviteFriends"), Glyph("share")).Sized(460, 108).Ref(out view.InvitedBtn).OnClick(view.InvitedBtnOnClick),
                Note(Key("PlayMoney"), TypeSize.Tiny).Across()).Spaced(12)).With(view);
    }

    /// <summary>A pot: its name over a picture, what it holds, a line about it and its button.</summary>
    static Node Pot(Words title, Node icon, Node line, Node amount, Node button) =>
        Column(
            Row(icon, Caption(title, TypeSize.Body).OneLine().Flexible()).Spaced(6).Across(),
            Group(line.Fill()).Tall(36).Across(),
            Row(Icon("coin", 52), amount.OneLine()).Spaced(8),
            button).Spaced(10).On(Styles.Tile, new(16, 16, 16, 22)).Flexible();
}
