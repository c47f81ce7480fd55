/*
 * Shows the cash earned from invited friends with the list of those friends, and lets the player
 * claim it, invite more, read the rules or see past payouts. Template builds the tree and fills
 * the view's fields through Ref; OnStart then takes the configuration from KQOldInvitedModel,
 * writes the texts through Init, fills the list and starts the guide. The claim button opens
 * KQWithdrawView, whose callback zeroes the collected cash in InvitedRebate and runs Init again.
 * KQOldInvitedRuleView, the page of rules, is opened through its own model.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>The cash that counted friends have collected, its claim through the cash-out, the friends, and the way to invite more.</summary>
public sealed class KQOldInvitedView : KQExtendsView
{
    /// <summary>
    /// Outlines of the claim button's label: color1 while the cash can be claimed, color2 while it
    /// cannot.
    /// </summary>
    public static readonly Color color1 = Color.Hex(0x33AD06), color2 = Color.Hex(0x616161);

    public Label MyIDTxt = null!, FriendCountTxt = null!, InvitationCountTxt = null!, InvitationTipsTxt = null!, InvitationSingleRewardTxt = null!;
    public Label Get = null!, FriendRewardTxt = null!;
    public Button RuleBtn = null!, CloseBtn = null!, FriendBtn = null!, InvitedBtn = null!, RecordBtn = null!;
    public Node Item = null!;
    public RowList ItemP = null!;
    public KQScrollRectControl ScrollRectControl = null!;

    /// <summary>
    /// The same object as the model's Config when there is one, so what a claim changes here is
    /// changed there too.
    /// </summary>
    public OldInvitedConfig InvitedRebate = new();
    public bool _hasNextPage = true;

    static KQOldInvitedModel Model => KQOldInvitedModel.Instance;

    public static Node Template()
    {
        // Made before the tree, because the Ref calls below write the nodes into its fields and
        // the click handlers are its methods.
        var view = new KQOldInvitedView();
        return Page(Palette.Green,
            TitleBar(Key("OldInvited_title"), BackButton().Ref(out view.CloseBtn).OnClick(view.CloseBtnOnClick),
                RoundButton("list").Ref(out view.RecordBtn).OnClick(view.RecordBtnOnClick),
                RoundButton("help").Ref(out view.RuleBtn).OnClick(view.RuleBtnOnClick)),
            Header("old_invited",
                Row(Text(size: TypeSize.Body).Tinted(Color.White).OneLine().Ref(out view.Get),
                    Amount(size: 60).Aligned(Align.Start).Flexible().Ref(out view.FriendRewardTxt)).Spaced(8).Across(),
                Row(Icon("cash", 40), Caption(size: TypeSize.Body).OneLine().Ref(out view.InvitationSingleRewardTxt),
                    Note(Key("OldInvited_per"), TypeSize.Small).Tinted(Color.White).OneLine()).Spaced(10).Across(),
                Text(size: TypeSize.Small).Tinted(Color.White).OneLine().Aligned(Align.Start).Across().Ref(out view.MyIDTxt)),
            Column(
                // Two lines in every language, shrinking where they need more, so that the list below starts at one height.
                Paragraph(size: TypeSize.Small).Across().Tall(63).Ref(out view.InvitationTipsTxt),
                Row(Text(size: TypeSize.Small).Tinted(Color.White).OneLine().Ref(out view.FriendCountTxt), Spring(),
                    Text(size: TypeSize.Small).Tinted(Color.White).OneLine().Ref(out view.InvitationCountTxt))
                    .On(FriendRebateItem.CountStrip, new(18, 8, 18, 10)).Across())
                .Spaced(8).On(Styles.Tile, new(20, 12, 20, 12)).Across(),
            Sheet(
                Caption(Key("FriendList"), TypeSize.Body).OneLine().Aligned(Align.Start).Across(),
                ScrollRows(FriendRebateItem.Template().Ref(out view.Item), Key("FriendRebate_empty"))
                    .With(new KQScrollRectControl()).Ref(out view.ScrollRectControl).Ref(out view.ItemP),
                Row(
                    SecondButton(Key("invite_entrance"), Glyph("share")).Sized(320, 100).Ref(out view.InvitedBtn).OnClick(view.InvitedBtnOnClick),
                    MainButton(Key("Claim")).Sized(300, 100).Ref(out view.FriendBtn).OnClick(view.FriendBtnOnClick)).Spaced(16),
                // Room for two lines in every language, so that the list above ends at one height.
                Note(Key("PlayMoney"), TypeSize.Tiny).Across().Tall(52)).Spaced(12)).With(view);
    }

    static string Cash(double amount) => FrameConst.Account.symbol + amount.ToCurrencyString();

    protected override void OnStart()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_page_show);
        // HasShown is kept in the settings and lets the entrance open this page by itself in later
        // runs; isShowPage, set with it, stops the entrance from doing so again in this one.
        Model.HasShown = 1;
        Model.isShowPage = true;
        InvitedRebate = Model.Config ?? new();
        ScrollRectControl.OnBottom = SetNextPage;
        MyIDTxt.Text = LanguagesTool.Get("User ID") + ":" + FrameConst.Account.userId;
        Init();
        // Filled only here: Init, which runs again after a claim, leaves the rows alone.
        ItemP.Show(InvitedRebate.invitedAdRebates, (row, friend) => row.Need<FriendRebateItem>().ShowContent(friend));
        KQGuideView_OldInvited.ShowView(this);
    }

    /// <summary>The list has one page.</summary>
    void SetNextPage()
    {
        if (!_hasNextPage)
            Log.Info("好友奖金池没有下一页");
    }

    /// <summary>
    /// Writes the texts and button state that a claim can change, so it can be run again. With
    /// minAmount 10, an amount of 12.5 leaves the button pressable with the color1 outline; after
    /// the claim the amount is 0, and the button is disabled and outlined in color2.
    /// </summary>
    void Init()
    {
        var config = InvitedRebate;
        InvitationCountTxt.Text = LanguagesTool.Format("OldInvited_num", $"<color=#E8F95C>{config.rewardInviteNum}</color>");
        Get.Text = LanguagesTool.Get("GET") + ":";
        FriendRewardTxt.Text = Cash(config.amount);
        InvitationTipsTxt.Text = LanguagesTool.Format("OldInvited_tips");
        InvitationSingleRewardTxt.Text = Cash(config.singleInviteAmount);
        FriendCountTxt.Text = LanguagesTool.Format("OldInvited_total_num", config.invitedUserNum);
        FriendBtn.Interactable = config.IsClaimable;
        FriendBtn.Node.Need<Label>().Outline = config.IsClaimable ? color1 : color2;
        // Reported on each run of Init that finds the cash claimable, not once per page.
        if (config.IsClaimable)
            SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_Claim_show);
    }

    void FriendBtnOnClick()
    {
        KQWithdrawView.ShowView(new() { amount = InvitedRebate.amount, type = KQWithdrawType.old_invited, id = 1, withdrawType = "", payIcon = "" },
            () =>
            {
                InvitedRebate.amount = 0;
                InvitedRebate.rewardInviteNum = 0;
                // The cash-out may finish after this page has gone; the amounts are cleared all
                // the same, and only the redraw is skipped.
                if (IsAlive)
                    Init();
            });
        // Counts the press, not the payout: it is sent whether or not the callback above ever
        // runs.
        SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_Claim_click);
    }

    void InvitedBtnOnClick() => FriendShare.Invite(() => SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_invite_click));

    void RuleBtnOnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_rule_click);
        KQOldInvitedRuleModel.Instance.Show(null);
    }

    void CloseBtnOnClick()
    {
        Destroy();
        ReportEvent_pageQuitClick();
    }

    void RecordBtnOnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.OldInvited_record_click);
        // Card accounts have a view of their own; for others the records are asked for by the
        // old_invited type.
        if (KQCreditCardView.IsCardAccount)
            KQCreditCardView.ShowView();
        else
            KQBonusPoolRecordModel.Instance.Show(KQWithdrawType.old_invited);
    }
}

public sealed class KQOldInvitedRuleView : RuleView
{
    public static Node Template() => Template(new KQOldInvitedRuleView(), Palette.Green, "OldInvited_rule1", "OldInvited_rule2");
}
