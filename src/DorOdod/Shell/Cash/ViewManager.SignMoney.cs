/*
 * Shows the signed-in days against the milestones in SYSCODE.BDays and plays the sign-in video.
 * OnInitSignMoney ties a countdown to each button, and OnEnableSignMoney redraws everything from
 * PlayerData and those countdowns. After a video, PlaySignMoneyVideo starts the countdowns, shows
 * the panel again and schedules SignMoneyRefresh for when they have run out. Whether a milestone
 * is open, met or cashed is not kept here but worked out by Milestone each time.
 */
namespace DorOdod;

// Days in a row of signing in, towards five milestones. A milestone that is met only ever answers that the system is busy.
public sealed partial class ViewManager
{
    const string SignMoneyVideo = "2047";
    /// <summary>
    /// The refresh comes 0.2 seconds after the 20-second countdowns end, so that they no longer
    /// count as running when the buttons are redrawn.
    /// </summary>
    const float SignMoneyWait = 20, SignMoneyRefreshDelay = 20.2f;

    public static Node SignMoneyTemplate() => Group(Dim(), DialogPanel(Ribbon(Lang("sign_money_title"), Palette.Green), CloseButton().Named("buttonClose"),
        Row(Art("UI/MainGame/calendar_cash", 150, 130),
            Column(Text(Lang("sign_money_days"), TypeSize.Small), Amount(size: TypeSize.Title).Named("count")).Spaced(0).Named("Days")).Spaced(20),
        Column(MainButton("", VideoMark()).LabelNamed("Text").Named("BtnVideo")).Named("Progress"),
        Column(Milestone(0), Milestone(1), Milestone(2), Milestone(3), Milestone(4)).Spaced(10).Named("Item").Across(),
        Note(Lang("play_money"), TypeSize.Tiny))).Fill();

    public void OnInitSignMoney(PanelModule module, object? param)
    {
        GameManager.ResetSignMoney();
        // Number 0 belongs to the main button, which shifts the milestones by one: milestone 0
        // uses cd_1.
        module.SetVar("cd_0", CountDownManager.Add("signmoney_0", SignMoneyWait, module.Find("Progress/BtnVideo/Text").GetComponent<Label>()));
        // Rows are found by position, so the template must hold a row for each entry of BDays, in
        // the same order.
        for (var k = 0; k < SYSCODE.BDays.Length; k++)
        {
            var item = module.Find("Item").GetChild(k);
            var label = item.Find("#BtnRedeem/ads/Text").GetComponent<Label>();
            module.SetVar($"cd_{k + 1}", CountDownManager.Add($"signmoney_{k + 1}", SignMoneyWait, label));
            // The handler needs its own copy: a for loop has a single k, which would equal
            // BDays.Length by the time of a tap.
            var milestone = k;
            item.Find("#BtnRedeem").OnClick(() => RedeemSignMoney(module, milestone));
        }
        module.Find("Progress/BtnVideo").OnClick(() => PlaySignMoneyVideo(module));
    }

    public void OnEnableSignMoney(PanelModule module, object? param)
    {
        GameManager.ResetSignMoney();
        var days = PlayerData.I.signMoney;
        module.Find("Days/count").SetText($"{days}天");
        var video = module.Find("Progress/BtnVideo");
        var isWaiting = module.GetVar<CountDown>("cd_0")?.IsRunning() ?? false;
        video.CanClick(!isWaiting);
        // A running countdown was given this label, so the text is set only when it is idle.
        if (!isWaiting)
            video.Find("Text").SetText("去签到");
        for (var k = 0; k < SYSCODE.BDays.Length; k++)
        {
            var (goal, cashed, met) = Milestone(k, days);
            var item = module.Find("Item").GetChild(k);
            var countDown = module.GetVar<CountDown>($"cd_{k + 1}");
            var isCounting = countDown?.IsRunning() ?? false;
            // The cast avoids whole-number division: 3 days of 7 fill 0.43 of the bar, not 0. Days
            // beyond the goal stay at 1.
            item.Find("Image/#Fill").GetComponent<Picture>()?.FillAmount = Math.Min(1, (float)days / goal);
            item.Find("goal").SetText(i18n.t("sign_money_milestone", $"{goal}", SYSCODE.BAmount[k]));
            item.Find("count").SetText($"{days}/{goal}");
            var redeem = item.Find("#BtnRedeem");
            redeem.Find("ads").SetActive(!met && !cashed);
            redeem.Find("Text").SetActive(met || cashed);
            // A met milestone can be tapped even during a countdown, an open one has to wait, and
            // a cashed one stays locked.
            redeem.CanClick(!cashed && (met || !isCounting));
            if (cashed)
                redeem.Find("Text").SetText("已提现");
            else if (!isCounting)
                redeem.Find("ads/Text").SetText("去签到");
        }
    }

    /// <summary>
    /// The delayed call may arrive after the player has closed the panel, which must not bring it
    /// back.
    /// </summary>
    public void SignMoneyRefresh()
    {
        if (PanelManager.GetPanel("signMoney").gameObject is { Active: true })
            PanelManager.ShowPanel("signMoney");
    }

    /// <summary>A milestone's days, whether it was cashed and whether its days are met.</summary>
    static (int Goal, bool Cashed, bool Met) Milestone(int k, int days) =>
        (SYSCODE.BDays[k], PlayerData.I.GetSignMoneyItem(k) > 0, days >= SYSCODE.BDays[k]);

    /// <summary>
    /// Touches only the buttons that lead to the video. Met and cashed milestones keep the state
    /// that OnEnableSignMoney gave them.
    /// </summary>
    static void SetSignMoneyButtons(PanelModule module, bool enable)
    {
        module.Find("Progress/BtnVideo").CanClick(enable);
        for (var k = 0; k < SYSCODE.BDays.Length; k++)
            if (Milestone(k, PlayerData.I.signMoney) is { Cashed: false, Met: false })
                module.Find("Item").GetChild(k).Find("#BtnRedeem").CanClick(enable);
    }

    void PlaySignMoneyVideo(PanelModule module)
    {
        // Locked before the video is asked for, so that a second tap cannot ask again; the second
        // callback unlocks them.
        SetSignMoneyButtons(module, false);
        ShowVideo(SignMoneyVideo, () =>
        {
            GameManager.ResetSignMoney();
            module.GetVar<CountDown>("cd_0")?.Start();
            for (var k = 0; k < SYSCODE.BDays.Length; k++)
                if (Milestone(k, PlayerData.I.signMoney) is { Cashed: false, Met: false })
                    module.GetVar<CountDown>($"cd_{k + 1}")?.Start();
            // Must follow the starts above, because OnEnableSignMoney asks the countdowns whether
            // they run to decide which buttons stay locked.
            PanelManager.ShowPanel("signMoney");
            GameUtil.Instance.Delay(SignMoneyRefreshDelay, SignMoneyRefresh);
        }, () => SetSignMoneyButtons(module, true));
    }

    void RedeemSignMoney(PanelModule module, int k)
    {
        // Read afresh at the tap, since the days may have changed after the row was drawn. An open
        // milestone's button acts as another sign-in button.
        var (goal, cashed, met) = Milestone(k, PlayerData.I.signMoney);
        if (cashed || !met)
            PlaySignMoneyVideo(module);
        else if (GameManager.GetRegDays() < goal)
            GameUtil.Instance.ShowToast("系统繁忙");
    }

    /// <summary>
    /// The bar's fill is renamed so that OnEnableSignMoney can find it. The groups ads and Text
    /// share the button, and just one of them is shown at a time.
    /// </summary>
    static Node Milestone(int k) => ListRow(
        Icon("calendar", 56),
        Lines(
            Text(size: TypeSize.Small).Named("goal"),
            ProgressBar(out var fill, 220, 22).Named("Image").Do(_ => fill.Node.Name = "#Fill"),
            Note(size: TypeSize.Tiny).Named("count")),
        Group(
            Row(VideoMark(40), Caption("", 26).Named("Text")).Spaced(6).Named("ads"),
            Caption("提现", 26).Named("Text")).On(Styles.Raised(Palette.Gold, 22) with { Lip = 7 }).Sized(190, 76).With<Button>().Named("#BtnRedeem"));
}
