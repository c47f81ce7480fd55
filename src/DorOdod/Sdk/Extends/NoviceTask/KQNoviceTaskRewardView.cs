namespace Orvo.Drune.KQSDK;

/// <summary>The opened new-user envelope: cash to take out, or coins that have been paid and lead to the mall.</summary>
public sealed class KQNoviceTaskRewardView : KQExtendsView
{
    const float HalfTurnSeconds = 2;

    KQNewUserAmount envelope = null!;
    Label amountText = null!;
    Node light = null!, gem = null!;
    Button noThanksBtn = null!;

    /// <summary>The envelope last shown. The malls read it after the page has closed.</summary>
    public static KQNewUserAmount? withdrawAmount { get; set; }

    public static Node Template()
    {
        var view = new KQNoviceTaskRewardView();
        return Dialog(Ribbon(Key("EnvelopeTitle")), close: null,
            Group(Art("UI/Kit/rays", 400, 400).Ref(out view.light), Icon("envelope_open", 260).Playing(Clips.Bob)).Sized(300, 300),
            Row(Icon("gem", 72).Ref(out view.gem), Amount().Ref(out view.amountText)).Spaced(8),
            Paragraph(Key("EnvelopeText")),
            MainButton(Key("Withdraw")).Named("withdrawBtn").OnClick(view.OnWithdrawClick),
            QuietButton(Key("NoThanks")).Ref(out view.noThanksBtn).OnClick(view.OnNoThanksBtnClick))
            .Holding(Confetti().At(0, 180), PlayMoneyFooter()).With(view);
    }

    /// <summary>Opens the page without the gate and without a "page_show" report.</summary>
    public static void Show(KQNewUserAmount? amount)
    {
        withdrawAmount = amount;
        SDKUIManager.Instance().ShowView(ExtendsSceneType.NoviceTaskReward);
    }

    public void OnWithdrawClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_withdraw_click);
        Withdraw();
    }

    public void OnNoThanksBtnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_withdraw_close);
        CloseView();
    }

    protected override void OnCreate()
    {
        withdrawAmount = envelope = NoviceTaskModel.Instance.commonData as KQNewUserAmount ?? withdrawAmount ?? new();
        // Without a rate there is no cash amount to tell, and coins would read as cash.
        amountText.Text = !envelope.IsCash ? envelope.cash.ToCurrencyString()
            : envelope.CashAmount is { } amount ? FrameConst.Account.symbol + amount.ToCurrencyString()
            : "";
        amountText.Node.Active = amountText.Text.Length > 0;
        noThanksBtn.Node.Active = envelope.IsCash;
        gem.Active = !envelope.IsCash;
        light.RotateTo(-180, HalfTurnSeconds).Eased(Ease.Linear).Looped();
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_page_show);
    }

    void Withdraw()
    {
        if (envelope.IsCash)
        {
            KQWithdrawView.ShowView(
                new() { amount = envelope.CashAmount ?? 0, type = KQWithdrawType.new_user_envelope, id = 1, withdrawType = "", payIcon = "" },
                OnCashedOut);
            return;
        }
        // The coins have been paid as the page opened; the mall is where they can be spent.
        KQPointsMallModel.Instance.Show(null);
        CloseView();
        if (envelope.video != 1)
            return;
        envelope.video = 0;
        NoviceTaskModel.PlayVideo();
    }

    void OnCashedOut()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.novice_task_withdraw_success);
        SDKExtendsAFReport.Report(SDKExtendsReportAFEvent.novice_task_withdraw_success);
        KQPointsMallModel.Instance.newUserAmount = null;
        CloseView();
        if (envelope.video == 1)
            NoviceTaskModel.PlayVideo();
    }
}
