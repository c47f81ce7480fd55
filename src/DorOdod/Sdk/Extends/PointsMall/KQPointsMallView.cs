/*
 * Adds to the shared mall page an envelope block for new players, a mask over the items and
 * pointing hands on the record and card buttons. Template builds these nodes, OnStart fills them
 * and then lets MallView lay out the items, and RefreshNovice redraws the block from the model's
 * newUserAmount and newUserRecord. Paying out the envelope swaps the first for the second, which
 * turns the offer into a status line. The records fetched for the pointing hands are kept, so that
 * the record page can open on them without another request.
 */
namespace Orvo.Drune.KQSDKExtends;

/// <summary>The points mall: the mall of the main balance, with the new player's envelope above its items.</summary>
public sealed class KQPointsMallView : MallView
{
    const string ForcedGuideKey = "had_new_hand_guide_view", RecordGuideKey = "PointsMall_ShowRecordGuide";

    public Node pointMallRect = null!, noviceObj = null!, maskObj = null!, tipsObj = null!;
    public Node withdrawRecordGuideHand = null!, withdrawRecordGuideHand_creditcard = null!;
    public Label amountText = null!, noviceWithdrawBtnText = null!;
    public Button noviceWithdrawBtn = null!, tipsBtn = null!, lockBtn = null!;

    KQInvitationAdWithdrawRecord? _withdrawRecord;

    /// <summary>The cash-outs sent before <see cref="_withdrawRecord"/> was asked for; after another it is out of date.</summary>
    int recordAsOf;

    static KQPointsMallModel Model => KQPointsMallModel.Instance;

    protected override KQWithdrawPage? Record => Model.Page;

    protected override KQWithdrawType Business => KQWithdrawType.ad_rebate;

    protected override string ReportPrefix => "Points_Mall";

    public static Node Template()
    {
        var view = new KQPointsMallView();
        var page = Template(view, Palette.Orange, Key("PointsMall"), "mall", NoviceBlock(view), LockMask(view));
        // MallView's Template has to run first, as it fills the body, recordBtn and creditCardBtn
        // that these lines build on.
        view.pointMallRect = view.body.Parent!;
        view.recordBtn.Node.Holding(GuideHand().At(0, 0).Hidden().Ref(out view.withdrawRecordGuideHand));
        view.creditCardBtn.Node.Holding(GuideHand().At(0, 0).Hidden().Ref(out view.withdrawRecordGuideHand_creditcard));
        return page;
    }

    /// <summary>Shows the envelope on offer, or how its cash-out stands until it is paid or has failed.</summary>
    public void RefreshNovice()
    {
        // The method runs again after a payout, so the handler is dropped first; otherwise a press
        // could run it twice, or still run it with no envelope on offer.
        noviceWithdrawBtn.Clicked = null;
        if (Model.newUserAmount is { IsCash: true } envelope)
        {
            noviceWithdrawBtn.Clicked += OnNoviceWithdrawClick;
            noviceWithdrawBtn.Interactable = true;
            // The first time an envelope is shown, the forced guide appears and the mask covers
            // the items. The setting is written at once, so a later refresh finds it and takes the
            // mask away, even if the envelope was not claimed.
            var isFirst = Settings.GetInt(ForcedGuideKey) != 1;
            if (isFirst)
            {
                Settings.SetInt(ForcedGuideKey, 1);
                KQGuideView_ButtonClick.ShowView(noviceWithdrawBtn, isForce: true);
            }
            maskObj.Active = isFirst;
            noviceObj.Active = true;
            amountText.Text = FrameConst.Account.symbol + envelope.cash.ToCurrencyString();
            noviceWithdrawBtnText.Text = LanguagesTool.Get("Claim");
            tipsObj.Active = false;
            SDKExtendsReport.Report(SDKExtendsReportEvent.point_novice_show);
            return;
        }
        maskObj.Active = false;
        noviceWithdrawBtn.Interactable = false;
        var record = Model.newUserRecord;
        // An envelope no longer on offer keeps its block only while its cash-out is still under
        // way; with no record, or a settled one, the block disappears.
        noviceObj.Active = record != null && record.State() is not (TransferState.Paid or TransferState.Failed);
        if (record == null || !noviceObj.Active)
            return;
        amountText.Text = FrameConst.Account.symbol + record.amount;
        noviceWithdrawBtnText.Text = LanguagesTool.Get(record.State() == TransferState.Sending ? "sending" : "under review");
        tipsObj.Active = true;
    }

    protected override void OnStart()
    {
        tipsBtn.Clicked += QuitView;
        lockBtn.Clicked += () => KQToastView.ShowKey("Play_Game", 2);
        RefreshNovice();
        // The list lives in the model and outlasts the page, so it is emptied before base.OnStart,
        // which refills it through TakeNewUserItem. Clearing it afterwards would lose the new
        // items.
        Model.newUserWithdrawItems.Clear();
        base.OnStart();
        KQGuideView_PointsMall_NewUser.ShowView(this);
        // The increment reads the stored count and writes it back, so the announcement comes on
        // the second opening counted on this machine and not on the third.
        if (++Model.showTime == 2)
            KQAnnounceModel.Instance.Show(null);
        CheckShowRecordGuide();
    }

    protected override void TakeNewUserItem(WithdrawItems item)
    {
        if (item.IsNewUser && item.withdrawTimes < item.maxWithdrawTimes)
            Model.newUserWithdrawItems.Add(item);
    }

    protected override void SignIn(Action<int, bool> answered) => Model.Sign(answered);

    public override void CatatanBtnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Points_Mall_record_click);
        LeaveRecordGuide(withdrawRecordGuideHand);
        // The kept records serve only while the number of applications is unchanged. If they were
        // asked for at 4 and the count is now 5, the record page fetches its own.
        if (_withdrawRecord != null && recordAsOf == KQWithdrawUtils.Applications)
            KQPointsMallRecordModel.Instance.Show(_withdrawRecord, null);
        else
            KQPointsMallRecordModel.Instance.Show(null);
    }

    protected override void OnCreditCardClick()
    {
        LeaveRecordGuide(withdrawRecordGuideHand_creditcard);
        base.OnCreditCardClick();
    }

    protected override void Deduct(WithdrawItems item)
    {
        // The coins fall by the price times the rate: with 12000 coins, a rate of 10000 and a
        // price of 0.5, 7000 remain. Both balances stop at zero. The page object is the model's
        // own, so the model sees the new balances too.
        KQWithdrawPage.amount = Math.Max(0, KQWithdrawPage.amount - item.amount);
        KQWithdrawPage.coin = Math.Max(0, KQWithdrawPage.coin - item.amount * KQWithdrawPage.rate);
        PlayerInfo.UpdateScore(KQWithdrawPage.coin);
    }

    static Node NoviceBlock(KQPointsMallView view) => Column(
        Row(Icon("envelope", 92),
            Lines(Caption(Key("NewUserEnvelope"), TypeSize.Small), Amount(size: 52).Ref(out view.amountText)),
            SmallButton(Palette.Gold).Sized(200, 80).Ref(out view.noviceWithdrawBtn)
                .Do(button => view.noviceWithdrawBtnText = button.Need<Label>())).Spaced(14).Across(),
        Row(Note(Key("NewUserTips"), TypeSize.Tiny).Tinted(Color.White).Aligned(Align.Start).Flexible(),
            SmallButton(Palette.Green, Key("PlayOn")).Sized(170, 70).Ref(out view.tipsBtn)).Spaced(12).Across().Hidden().Ref(out view.tipsObj))
        .Spaced(6).On(Styles.Shaded(Palette.Red, 30), new(20, 12, 20, 18)).Across().Hidden().Ref(out view.noviceObj);

    // The message stands on a plaque of its own, so that it is not written over the faded rows beneath the mask.
    static Node LockMask(KQPointsMallView view) => Box(Styles.Panel with { Fill = Palette.Cream.WithAlpha(0.82f), Lip = 0 },
        Column(Icon("lock", 120), Text(Key("NewUserFirst")).Wide(460)).Spaced(12).On(Styles.Panel, new(30, 22)).At(0, 40)
            .With<Button>().Ref(out view.lockBtn))
        .Blocking().Hidden().Ref(out view.maskObj);

    void OnNoviceWithdrawClick()
    {
        if (Model.newUserAmount is not { } envelope)
            return;
        SDKExtendsReport.Report(SDKExtendsReportEvent.point_novice_withdraw_click);
        var info = new KQWithdrawInfo { amount = envelope.cash, type = KQWithdrawType.new_user_envelope, id = 1, withdrawType = "", payIcon = "" };
        // The envelope is captured here, so the success callback does not depend on what the model
        // holds by then.
        KQWithdrawView.ShowView(info, () => OnNovicePaid(envelope));
    }

    void OnNovicePaid(KQNewUserAmount envelope)
    {
        // A local record with status 0 stands in the model at once, so the block can show the
        // cash-out without asking the server. The model is updated even when the page has closed;
        // only the redraw needs the page alive.
        Model.newUserRecord = new() { transferStatus = 0, amount = envelope.cash.ToString(System.Globalization.CultureInfo.InvariantCulture) };
        SDKExtendsReport.Report(SDKExtendsReportEvent.point_novice_withdraw_success);
        SDKExtendsAFReport.Report(SDKExtendsReportEvent.novice_task_withdraw_success);
        if (envelope.video == 1)
            NoviceTaskModel.PlayVideo();
        Model.newUserAmount = null;
        if (IsAlive)
            RefreshNovice();
    }

    /// <summary>Points at the records once a cash-out has been paid, until they have been opened.</summary>
    void CheckShowRecordGuide()
    {
        // Once the guide has been followed, nothing is fetched here, _withdrawRecord stays null
        // and the record button makes its own request.
        if (Settings.Has(RecordGuideKey))
            return;
        // The count is taken before the request, so a cash-out sent while the answer is on its way
        // already makes the kept records out of date.
        recordAsOf = KQWithdrawUtils.Applications;
        KQWithdrawUtils.GetWithdrawRecords([KQWithdrawType.new_user_envelope, KQWithdrawType.ad_rebate], record =>
        {
            if (!IsAlive)
                return;
            _withdrawRecord = record;
            withdrawRecordGuideHand.Active = withdrawRecordGuideHand_creditcard.Active =
                record.beanList.Any(row => row.State() == TransferState.Paid);
        }, fail: null, isShowLoading: false);
    }

    void LeaveRecordGuide(Node hand)
    {
        // Pressing a button whose hand is hidden does not use up the guide. With the hand showing,
        // one press settles it for both buttons, as both lead the player to the same hint.
        if (!hand.Active)
            return;
        Settings.SetInt(RecordGuideKey, 1);
        withdrawRecordGuideHand.Active = withdrawRecordGuideHand_creditcard.Active = false;
    }
}
