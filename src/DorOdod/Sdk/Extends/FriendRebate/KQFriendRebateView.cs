using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The two pots with their buttons, the friends, and a countdown to the end of the videos' pot's period, when the page asks again.
/// </summary>
public sealed partial class KQFriendRebateView : KQExtendsView
{
    public static readonly Color color1 = Color.Hex(0xDB8120), color2 = Color.Hex(0x616161);

    public Label DiamondTxt = null!, MyIDTxt = null!, RewardTxt = null!, FriendCountTxt = null!, InvitationCountTxt = null!, Get = null!;
    public Label FriendRewardTxt = null!, TodayTxt = null!, countDownText = null!;
    public Node CountDown = null!, Item = null!;
    public Button RankBtn = null!, RuleBtn = null!, CloseBtn = null!, AdBtn = null!, FriendBtn = null!, InvitedBtn = null!, RecordBtn = null!;
    public KQScrollRectControl ScrollRectControl = null!;

    /// <summary>The friends' rows; the first child of its content says that there are none.</summary>
    public RowList friends = null!;

    public FriendRebate _FriendRebate = new();
    public readonly NextPage pages = new();
    public float _oneTime;
    public int timeLeft;

    /// <summary>
    /// Set while the page asks again at the end of the period; the countdown waits meanwhile, and after a failed reload until the page
    /// is opened again.
    /// </summary>
    public bool isLoading;

    static KQFriendRebateModel Model => KQFriendRebateModel.Instance;

    /// <summary>The list and its heading, which the guide lifts.</summary>
    public Node FriendList => ScrollRectControl.Node.Parent!;

    /// <summary>Hours (modulo 60), minutes and seconds; or minutes and seconds alone.</summary>
    public static string TimeText(int seconds, bool minutesOnly) => minutesOnly
        ? $"{seconds / 60 % 60:D2}:{seconds % 60:D2}"
        : $"{seconds / 3600 % 60:D2}:{seconds / 60 % 60:D2}:{seconds % 60:D2}";

    public Node AddFriendItem(InvitedAdRebates friend)
    {
        var row = friends.Add();
        row.Need<FriendRebateItem>().ShowContent(friend);
        return row;
    }

    /// <summary>Shows "today" while the videos' pot can be taken, and the time to its next period once it has been.</summary>
    public void ShowPotTime()
    {
        CountDown.Active = _FriendRebate.adCoinTake;
        TodayTxt.Node.Active = !_FriendRebate.adCoinTake;
    }

    protected override void OnStart()
    {
        PlayerInfo.scoreSyncListener += DiamondCurrencyUpdate;
        _FriendRebate = Model.Data ?? new();
        ScrollRectControl.OnBottom = SetNextPage;
        TodayTxt.Text = LanguagesTool.Get("today") + ":";
        MyIDTxt.Text = LanguagesTool.Get("User ID") + ":" + FrameConst.Account.userId;
        DiamondTxt.Text = PlayerInfo.PlayerWithdrawInfo is { } info ? info.coin.ToCurrencyString() : "0";
        Refresh();
        KQGuideView_FriendRebate.ShowView(this);
    }

    protected override void OnFrame()
    {
        _oneTime += Clock.Delta;
        if (_oneTime < 1 || isLoading)
            return;
        _oneTime = 0;
        timeLeft = Math.Max(0, timeLeft - 1);
        countDownText.Text = TimeText(timeLeft, false);
        if (timeLeft == 0)
            Reload();
    }

    protected override void OnDestroy() => PlayerInfo.scoreSyncListener -= DiamondCurrencyUpdate;

    void Refresh()
    {
        Init();
        RefreshFriends();
        RefreshLeftTime();
    }

    void Init()
    {
        var data = _FriendRebate;
        RewardTxt.Text = data.adCoin.ToCurrencyString();
        FriendCountTxt.Text =
            string.Format(CultureInfo.InvariantCulture, LanguagesTool.Get("Number of friends") + ": {0}", data.invitedUserNum);
        InvitationCountTxt.Text = LanguagesTool.Format("Yesterday", $"<color=#E8F95C>{data.yesterdayInviteNum}</color>");
        Get.Text = LanguagesTool.Get("GET") + ":";
        FriendRewardTxt.Text = data.inviteCoin.ToCurrencyString();
        ShowPotTime();
        SetClaimable(AdBtn, !data.adCoinTake && data.adCoin > 0);
        SetClaimable(FriendBtn, !data.inviteCoinTake && data.inviteCoin > 0);
    }

    void RefreshFriends()
    {
        friends.Clear();
        foreach (var friend in _FriendRebate.invitedAdRebates)
            AddFriendItem(friend);
    }

    void RefreshLeftTime()
    {
        timeLeft = _FriendRebate.timeLeft + 1;
        countDownText.Text = TimeText(timeLeft, false);
        RewardTxt.Text = _FriendRebate.adCoin.ToCurrencyString();
    }

    static void SetClaimable(Button button, bool isClaimable)
    {
        button.Interactable = isClaimable;
        button.Node.Need<Label>().Outline = isClaimable ? color1 : color2;
    }

    // The new period starts from the first page of friends again.
    void Reload()
    {
        isLoading = true;
        Model.pageNum = 1;
        Model.ReqStar(() =>
        {
            if (!IsAlive)
                return;
            _FriendRebate = Model.Data ?? new();
            Refresh();
            isLoading = false;
            pages.page = 2;
        }, null);
    }

    void SetNextPage() => pages.Load<InvitedAdRebates>(this, "好友奖金池没有下一页",
        (page, add) => Model.ReqPage(page, data => add(data.invitedAdRebates)), rows => Array.ForEach(rows, friend => AddFriendItem(friend)));

    void AdBtnOnClick() => Model.ReqClaim(KQFriendRebateModel.VideoPot, claim =>
    {
        _FriendRebate.adCoinTake = true;
        ShowPotTime();
        Claimed(AdBtn, claim);
        // The pot is empty now, as the server will say at the next period.
        _FriendRebate.adCoin = 0;
        RewardTxt.Text = 0d.ToCurrencyString();
    });

    void FriendBtnOnClick() => Model.ReqClaim(KQFriendRebateModel.InvitePot, claim =>
    {
        _FriendRebate.inviteCoinTake = true;
        Claimed(FriendBtn, claim);
        _FriendRebate.inviteCoin = 0;
        FriendRewardTxt.Text = 0d.ToCurrencyString();
    });

    void Claimed(Button button, FriendClaim claim)
    {
        KQRewardView.ShowView(claim.addCoin, false);
        PlayerInfo.UpdateScore(claim.coin);
        if (IsAlive)
            SetClaimable(button, false);
    }

    void InvitedBtnOnClick() => FriendShare.Invite(SDKExtendsReport.TrackInviteClick);

    void RankBtnOnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.friend_rebate_rank_click);
        KQFriendRebateRankModel.Instance.Show(null);
    }

    void RuleBtnOnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.friend_rebate_rule_click);
        KQFriendRebateRuleModel.Instance.Show(null);
    }

    void RecordBtnOnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.friend_rebate_record_click);
        KQFriendRebateRecordModel.Instance.Show(null);
    }

    void DiamondCurrencyUpdate(double coins, double bonus) => DiamondTxt.Text = coins.ToCurrencyString();

    void CloseBtnOnClick()
    {
        Destroy();
        ReportEvent_pageQuitClick();
    }
}
