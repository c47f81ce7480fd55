namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// Stands in for a card that does not exist yet. The first time it is a guide that puts the new player's envelope on the card; later it
/// tells, line by line, how to get one.
/// </summary>
public sealed class KQCreditCardMaskView : KQCommonView
{
    const float LineSeconds = 1;

    static readonly string[] LineIcons = ["coins", "cash", "bank_card"];

    /// <summary>
    /// Static because Template reads the mode while building the padlock, and OnClaimed may run
    /// after this view has been destroyed. Init must therefore come before the view is shown.
    /// </summary>
    static bool _isGuide;
    static KQNewUserAmount? _amount;

    Button btn_close = null!, btn_claim = null!, btn_close_mask = null!;
    Node[] txts = [];
    float _time;
    int timeIndex;

    public static void Init(bool isGuide, KQNewUserAmount? amount)
    {
        if (isGuide)
            SDKExtendsReport.Report(SDKExtendsReportEvent.credit_card_novice_show);
        (_isGuide, _amount) = (isGuide, amount);
    }

    public static Node Template()
    {
        var view = new KQCreditCardMaskView { txts = [.. LineIcons.Select(Line)] };
        return Dialog(Ribbon(Key("CreditCard"), Palette.Teal), CloseButton().Ref(out view.btn_close).OnClick(view.Close),
            Art("UI/Withdraw/card", 495, 300).Holding(
                Showcase(Icon("envelope", 190).Playing(Clips.Bob), 200).At(0, 0).OnClick(view.Claim).Ref(out view.btn_close_mask),
                Icon("lock", 150).At(0, 0).Do(padlock => padlock.Active = !_isGuide)),
            Column([.. view.txts.Select(line => Box(Styles.Well, line).Tall(100).Across())]).Spaced(10).Across(),
            MainButton(Key("Claim")).Ref(out view.btn_claim).OnClick(view.Claim).Playing(Clips.Pulse),
            Note(Key("CreditCardNote"), TypeSize.Tiny).Across()).With(view);
    }

    protected override void OnCreate()
    {
        // Hidden in both modes at first. OnFrame brings it back after the last line, while the
        // guide has no such step and is left through Claim.
        btn_close.Node.Active = false;
        btn_close_mask.Node.Active = btn_claim.Node.Active = _isGuide;
        foreach (var line in txts.Skip(1))
            line.Active = _isGuide;
    }

    protected override void OnFrame()
    {
        if (_isGuide || timeIndex == txts.Length)
            return;
        _time += Clock.Delta;
        if (_time < LineSeconds)
            return;
        _time = 0;
        // With three lines, the second appears after about 1 s, the third after 2 s and the close
        // button after 3 s, when the index has run past the array. The index then equals the
        // length, which ends the work in later frames.
        timeIndex++;
        (txts.ElementAtOrDefault(timeIndex) ?? btn_close.Node).Active = true;
    }

    /// <summary>
    /// Select passes the position as the second argument, so the icons go with CreditCardStep0 to
    /// CreditCardStep2. Reordering LineIcons changes which icon stands beside which text.
    /// </summary>
    static Node Line(string icon, int index) => Group(
        Icon(icon, 68).Left(18),
        Text(Key($"CreditCardStep{index}"), 26).Aligned(Align.Start).Fill(104, 4, 14, 4)).Named($"txt{index}").Fill().Playing(Clips.FadeIn);

    static void OnClaimed()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.credit_card_novice_withdraw_success);
        SDKExtendsAFReport.Report(SDKExtendsReportEvent.novice_task_withdraw_success);
        KQPointsMallModel.Instance.newUserAmount = null;
        // Also false when no amount was given. Clearing the model's field above does not touch
        // _amount, which Init stored separately.
        if (_amount is { video: 1 })
            NoviceTaskModel.PlayVideo();
    }

    void Claim()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.credit_card_novice_withdraw_click);
        KQWithdrawView.ShowView(new() { type = KQWithdrawType.new_user_envelope, id = 1, withdrawType = "", payIcon = "" }, OnClaimed);
        Close();
    }

    void Close()
    {
        if (isLockView)
            return;
        Destroy();
        KQCreditCardView.CreditCardEntranceGuide = 1;
    }
}
