/*
 * Builds and runs the daily bonus page, whose envelope, bonus pop and bonus panel are all created
 * up front and then switched on and off. The template fills the view's control fields, and
 * OnCreate takes the record that the model holds, wires the buttons and draws the page through
 * Refresh, which leaves the choice of panel to ShowPanels. A cash-out runs elsewhere and comes
 * back through a callback, which changes the record, redraws and passes the record to
 * infoSyncListener, so that the entrance's red dot follows.
 */
using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The daily bonus's page. While the new player's envelope is offered it shows the envelope; after that, the bonus with the player's
/// rank, and a pop that offers today's bonus while it can be cashed out.
/// </summary>
public sealed class KQDailyBonusView : KQExtendsView
{
    const float HalfTurnSeconds = 2;
    /// <summary>
    /// Must match the RankRow calls in BonusPanel: a larger number would leave null labels in
    /// otherRankText, and Refresh would throw on them.
    /// </summary>
    const int RanksShown = 3;

    /// <summary>
    /// The null! fields here and below are filled by the Ref calls while Template builds the tree,
    /// so a control taken out of the template leaves its field null for OnCreate.
    /// </summary>
    public Node bonusObj = null!, bonusRewardObj = null!, noviceObj = null!, light = null!;
    public Label totalBonus = null!, rankText = null!, todayBonusText = null!, bonusAmountText = null!, amountText = null!;
    public Label[] otherRankText = new Label[RanksShown];
    public Button withdrawBtn = null!, recordBtn = null!, noThanksBtn = null!;
    public Button bonusWithdrawBtn = null!, bonusCloseBtn = null!, noviceWithdrawBtn = null!, noNoviceThanksBtn = null!;

    /// <summary>
    /// After OnCreate this is the very object in the model's commonData, so a change made here is
    /// also seen there.
    /// </summary>
    public KQDailyBonusConfigModel configModel = new();

    /// <summary>Set once the envelope has been shown on this page.</summary>
    public bool isNoviceShow;

    static string Symbol => FrameConst.Account.symbol;

    public static Node Template()
    {
        var view = new KQDailyBonusView();
        return Group(Dim(), BonusPanel(view), BonusPop(view), NovicePanel(view), PlayMoneyFooter()).Fill().With(view);
    }

    /// <summary>
    /// Passes null where BonusPop passes a close button, so noThanksBtn is this panel's way out.
    /// </summary>
    static Node BonusPanel(KQDailyBonusView view) => DialogPanel(Ribbon(Key("DailyBonus"), Palette.Red), null,
        Header("daily_bonus"),
        Column(
            Note(Key("DailyBonusTotal"), TypeSize.Body),
            Amount().Tinted(Palette.Red).Ref(out view.totalBonus),
            Caption(size: TypeSize.Body).Sized(520, 44).Ref(out view.rankText)).Spaced(4),
        Caption(size: TypeSize.Body).Sized(520, 44).Ref(out view.todayBonusText),
        Column(
            Caption(Key("DailyBonusTop"), TypeSize.Body).Tinted(Palette.Red.Deeper(0.3f)).OneLine(),
            RankRow(1, out view.otherRankText[0]),
            RankRow(2, out view.otherRankText[1]),
            RankRow(3, out view.otherRankText[2])).Spaced(6).On(Styles.Well with { Radius = 28 }, new(16, 12)).Across(),
        MainButton(Key("Withdraw")).Named("withdrawBtn").Sized(420, 110).Ref(out view.withdrawBtn),
        Row(
            RoundButton("list", Palette.Red, 64).Named("recordBtn").Ref(out view.recordBtn),
            QuietButton(Key("NoThanks")).Named("noThanksBtn").Ref(out view.noThanksBtn)).Spaced(24)).Named("bonusObj").Ref(out view.bonusObj);

    /// <summary>
    /// The number is the row's fixed place, not the earner's own rank; Refresh puts the earners in
    /// order before it fills the texts.
    /// </summary>
    static Node RankRow(int rank, out Label text) => Row(
        Box(Styles.Shaded(rank == 1 ? Palette.Gold : rank == 2 ? Palette.Tan : Palette.Wood, 999),
            Caption($"{rank}", TypeSize.Small).Fill()).Sized(40, 40),
        Caption(size: TypeSize.Small).OneLine().Sized(440, 40).Ref(out text)).Spaced(10);

    static Node BonusPop(KQDailyBonusView view) => DialogPanel(Ribbon(Key("DailyBonus"), Palette.Red),
        CloseButton().Named("bonusCloseBtn").Ref(out view.bonusCloseBtn),
        Showcase(Art("UI/Header/daily_bonus", 300, 176), 260),
        Note(Key("DailyBonusReady"), TypeSize.Body),
        Amount().Ref(out view.bonusAmountText),
        MainButton(Key("Withdraw")).Named("bonusWithdrawBtn").Sized(420, 110).Ref(out view.bonusWithdrawBtn)).Named("bonusRewardObj").Ref(out view.bonusRewardObj);

    static Node NovicePanel(KQDailyBonusView view) => DialogPanel(Ribbon(Key("EnvelopeTitle")), null,
        Group(Art("UI/Kit/rays", 400, 400).Ref(out view.light), Icon("envelope_open", 260).Playing(Clips.Bob)).Sized(300, 300),
        Amount().Ref(out view.amountText),
        Paragraph(Key("EnvelopeText")),
        MainButton(Key("Withdraw")).Named("noviceWithdrawBtn").Ref(out view.noviceWithdrawBtn),
        QuietButton(Key("NoThanks")).Named("noNoviceThanksBtn").Ref(out view.noNoviceThanksBtn)).Named("noviceObj").Ref(out view.noviceObj);

    /// <summary>A best earner, with no more of the name than its ends.</summary>
    public static string RankLine(KQDailBonusRankModel row)
    {
        var name = row.name ?? "";
        // The guard is needed because the ranges throw on fewer than two characters. "Martin"
        // becomes "Ma**in", and "M" becomes "**".
        var masked = name.Length < 2 ? "**" : name[..2] + "**" + name[^2..];
        return "ID" + masked + ":" + Symbol + row.dailyBonusTotalAmount.ToCurrencyString(true);
    }

    /// <summary>The share of players beaten, cut (not rounded) to a tenth of a percent.</summary>
    public static string Percent(double myRank) =>
        string.Format(CultureInfo.InvariantCulture, "{0:0.#}%", (int)(myRank * 1000) / 10f);

    /// <summary>
    /// Serves the buttons of both the panel and the pop. The check is made here because the panel's
    /// button can stay visible with nothing to cash out, and such a click gets a toast.
    /// </summary>
    public void OnWithdrawClick()
    {
        var canWithdraw = configModel.CanWithdraw;
        SDKExtendsReport.Report(SDKExtendsReportEvent.Dailybonus_withdraw_click, ("isCanWithdraw", canWithdraw ? "1" : "0"));
        if (!canWithdraw)
        {
            KQToastView.ShowKey("daily_bonus_toast", 2);
            return;
        }
        KQWithdrawView.ShowView(
            new() { amount = configModel.dailyBonusAmount, type = KQWithdrawType.daily_bonus, id = 1, withdrawType = "", payIcon = "" },
            OnBonusCashedOut);
    }

    public void OnNoviceWithdrawClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_withdraw_click);
        Withdraw();
    }

    public void OnRecordClick()
    {
        if (KQCreditCardView.IsCardAccount)
            KQCreditCardView.ShowView();
        else
            KQBonusPoolRecordModel.Instance.ShowDailyBonus();
    }

    /// <summary>
    /// Does nothing while the view is locked. isClickQuit adds the report of a cancelling click to
    /// the one for the panel that was open.
    /// </summary>
    public void Close(bool isClickQuit)
    {
        if (isLockView)
            return;
        // Read before Destroy, so that the report matches the panel that the player was looking
        // at.
        var envelopeShown = noviceObj.Active;
        Destroy();
        if (envelopeShown)
            SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_withdraw_close,
                ("isCanWithdraw", configModel.isTakeEnvelope != 0 ? "0" : "1"));
        else
            SDKExtendsReport.Report(SDKExtendsReportEvent.Dailybonus_pagequit, ("isCanWithdraw", configModel.CanWithdraw ? "1" : "0"));
        if (isClickQuit)
            ReportEvent_buttomClickCancel();
    }

    public void OnNoThanksBtnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_withdraw_close);
        Close(isClickQuit: true);
    }

    protected override void OnCreate()
    {
        noThanksBtn.Clicked += () => Close(isClickQuit: true);
        recordBtn.Clicked += OnRecordClick;
        withdrawBtn.Clicked += OnWithdrawClick;
        // A missing record, or one of another type, gives an empty configuration, so the texts
        // below have something to read.
        configModel = KQDailyBonusModel.Instance.commonData as KQDailyBonusConfigModel ?? new();
        Refresh();
        SetUpEnvelope();
        bonusCloseBtn.Clicked += () => Close(isClickQuit: true);
        bonusWithdrawBtn.Clicked += OnWithdrawClick;
        // Set once, as nothing on this page changes dailyBonusAmount; a cash-out hides the pop
        // instead.
        bonusAmountText.Text = Symbol + configModel.dailyBonusAmount.ToCurrencyString(true);
        SDKExtendsReport.Report(SDKExtendsReportEvent.Dailybonus_pageshow);
    }

    void Refresh()
    {
        var config = configModel;
        totalBonus.Text = Symbol + config.dailyBonusTotalAmount.ToCurrencyString(true);
        var today = Symbol + (config.isTakeBonus == 1 ? "0" : config.dailyBonusAmount.ToCurrencyString(true));
        rankText.Text = LanguagesTool.Format("Defeated players", $"<color=\"#F10D1D\">{Percent(config.myRank)}</color>");
        todayBonusText.Text = LanguagesTool.Get("Withdrawal Today") + ": <color=\"#3BB64C\">" + today + "</color>";
        // A null list counts as empty. With two earners, the third row's text is blank.
        var best = (config.rankList ?? []).OrderBy(row => row.rank).ToList();
        for (var i = 0; i < otherRankText.Length; i++)
            otherRankText[i].Text = i < best.Count ? RankLine(best[i]) : "";
        ShowPanels();
    }

    void ShowPanels()
    {
        // Both are needed: the novice task's switch on, and the envelope not yet taken.
        var envelope = KQSDKExtends.SceneEntrance(ExtendsSceneType.NoviceTask) && configModel.isTakeEnvelope == 0;
        noviceObj.Active = envelope;
        if (envelope)
        {
            bonusRewardObj.Active = bonusObj.Active = false;
            isNoviceShow = true;
            KQGuideView_ButtonClick.ShowView(noviceWithdrawBtn, isForce: false);
            return;
        }
        KQGuideView_DailyBonus.ShowView();
        var canWithdraw = configModel.CanWithdraw;
        Button target;
        // A page that has shown the envelope goes on to the full panel with its withdraw button.
        // Otherwise the pop and the panel take turns: with 0.5 to cash out and a minimum of 0.3
        // the pop shows, and once isTakeBonus is 1 the panel replaces it, without a withdraw
        // button.
        if (isNoviceShow)
        {
            bonusRewardObj.Active = false;
            bonusObj.Active = withdrawBtn.Node.Active = todayBonusText.Node.Active = true;
            target = withdrawBtn;
        }
        else
        {
            bonusRewardObj.Active = canWithdraw;
            bonusObj.Active = !canWithdraw;
            withdrawBtn.Node.Active = todayBonusText.Node.Active = false;
            target = bonusWithdrawBtn;
        }
        if (canWithdraw)
            KQGuideView_ButtonClick.ShowView(target, isForce: false);
    }

    void SetUpEnvelope()
    {
        noNoviceThanksBtn.Clicked += () => Close(isClickQuit: true);
        noviceWithdrawBtn.Clicked += OnNoviceWithdrawClick;
        // Type 2 is shown in coins without a currency symbol: 0.5 at a rate of 1000 is 500.
        // Without withdraw info the rate counts as 1.
        amountText.Text = configModel.envelopeRewardType == 2
            ? (configModel.newUserEnvelopeAmount * (PlayerInfo.PlayerWithdrawInfo?.rate ?? 1)).ToCurrencyString(true)
            : Symbol + configModel.newUserEnvelopeAmount.ToCurrencyString(true);
        // Linear easing keeps the rays at a steady 90 degrees a second.
        light.RotateTo(-180, HalfTurnSeconds).Eased(Ease.Linear).Looped();
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_page_show);
    }

    /// <summary>
    /// Coins are requested directly, while cash goes through the withdraw page. Either way
    /// OnEnvelopeTaken runs on success alone, so an answer of 0 coins leaves the envelope on offer.
    /// </summary>
    void Withdraw()
    {
        if (configModel.envelopeRewardType == 2)
        {
            NoviceTaskModel.Instance.ReqCoin(coins =>
            {
                if (coins > 0)
                    OnEnvelopeTaken();
            });
            return;
        }
        KQWithdrawView.ShowView(
            new() { amount = configModel.newUserEnvelopeAmount, type = KQWithdrawType.new_user_envelope, id = 1, withdrawType = "", payIcon = "" },
            () =>
            {
                SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_withdraw_success);
                SDKExtendsAFReport.Report(SDKExtendsReportAFEvent.novice_task_withdraw_success);
                KQPointsMallModel.Instance.newUserAmount = null;
                OnEnvelopeTaken();
            });
    }

    void OnEnvelopeTaken()
    {
        // Set before Refresh, which would otherwise show the envelope again, and before the
        // listeners, which read the same flag.
        configModel.isTakeEnvelope = 1;
        Refresh();
        KQDailyBonusModel.infoSyncListener?.Invoke(configModel);
        if (configModel.envelopeVideo == 1)
            NoviceTaskModel.PlayVideo();
    }

    void OnBonusCashedOut()
    {
        // The flag comes first, as it makes CanWithdraw false and today's amount read 0. The total
        // is then raised on the device without asking the server: 12.5 with a bonus of 0.5 becomes
        // 13.
        configModel.isTakeBonus = 1;
        configModel.dailyBonusTotalAmount += configModel.dailyBonusAmount;
        Refresh();
        KQDailyBonusModel.infoSyncListener?.Invoke(configModel);
        if (configModel.bonusVideo == 1)
            AdModel.PlayVideo(nameof(ExtendsSceneType.DailyBonus));
    }
}
