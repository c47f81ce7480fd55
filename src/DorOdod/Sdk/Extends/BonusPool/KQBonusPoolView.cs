/*
 * Shows the bonus pool's record and lets yesterday's bonus be cashed out. OnCreate reads the
 * record that KQBonusPoolModel has put in commonData before the page opens, fills the labels and
 * decides whether the cash-out button appears. A cash-out goes through KQWithdrawView, whose
 * callback marks the record as taken and passes it to the model's listeners. The rule page gets
 * the least amount through KQBonusPoolRuleModel, which must be given it before that page starts.
 */
using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>The pool's page: yesterday's bonus, which can be cashed out today, and today's, which is paid tomorrow.</summary>
public sealed class KQBonusPoolView : KQExtendsView
{
    public Button closeBtn = null!, helpBtn = null!, withdrawBtn = null!, tipBtn = null!, recordBtn = null!;
    public Label todayCoin = null!, todayAmount = null!, tomorrowCoin = null!, tomorrowAmount = null!;

    /// <summary>
    /// Starts as an empty record, so the handlers have no null to check; its zero bonus and zero
    /// rate make nothing withdrawable.
    /// </summary>
    public KQAdRebateCoinInfo _adRebateCoinInfo = new();
    /// <summary>
    /// Worked out once in OnCreate and cleared by OnCashedOut; a record that arrives while the page
    /// is open does not change it.
    /// </summary>
    public bool isCanWithdraw;

    static string Symbol => FrameConst.Account.symbol;

    public static Node Template()
    {
        var view = new KQBonusPoolView();
        return Dialog(Ribbon(Key("BonusPool"), Palette.Orange), CloseButton().Named("closeBtn").Ref(out view.closeBtn),
            Header("pool"),
            Row(
                Pot(Key("BonusPoolToday"), out view.todayCoin, out view.todayAmount, Palette.Orange),
                Pot(Key("BonusPoolTomorrow"), out view.tomorrowCoin, out view.tomorrowAmount, Palette.Teal)).Spaced(16).Across(),
            MainButton(Key("Withdraw")).Named("withdrawBtn").Sized(420, 110).Ref(out view.withdrawBtn),
            Row(
                RoundButton("info", Palette.Teal, 64).Named("tipBtn").Ref(out view.tipBtn),
                RoundButton("list", Palette.Orange, 64).Named("recordBtn").Ref(out view.recordBtn),
                RoundButton("help", Palette.Indigo, 64).Named("helpBtn").Ref(out view.helpBtn)).Spaced(28))
            .Holding(PlayMoneyFooter()).With(view);
    }

    /// <summary>A well with a bonus in coins and in cash.</summary>
    static Node Pot(Words title, out Label coins, out Label cash, Color accent) => Column(
        Caption(title, TypeSize.Body).Tinted(accent.Deeper(0.3f)).Sized(236, 64),
        Row(Icon("gem", 44), Amount(size: TypeSize.Title).Ref(out coins)).Spaced(6),
        Caption(size: TypeSize.Body).Tinted(Palette.Green).OneLine().Ref(out cash))
        .Spaced(6).On(Styles.Well with { Radius = 28 }, new(12, 16, 12, 18)).Flexible();

    public void OnWithdrawClick()
    {
        // Reported before the check, so a click that leads nowhere is counted too, with 0.
        SDKExtendsReport.Report(SDKExtendsReportEvent.bonus_pool_withdraw_click, ("isCanWithdraw", isCanWithdraw ? "1" : "0"));
        if (!isCanWithdraw)
            return;
        var info = _adRebateCoinInfo;
        // The amount is cash, not coins: 5000 coins at a rate of 1000 are passed on as 5.
        // OnCashedOut changes the page only when the withdraw view calls it back.
        KQWithdrawView.ShowView(
            new() { amount = info.YesterdayAmount(), type = KQWithdrawType.bonus_pool, id = 1, withdrawType = "", payIcon = "" },
            OnCashedOut);
    }

    public void OnTipClick()
    {
        // A bonus already taken is told first; otherwise the toast names the least amount, whether
        // or not it has been reached.
        if (_adRebateCoinInfo.take != 0)
            KQToastView.ShowKey("BonusPoolToast2", 2);
        else
            KQToastView.Show(LanguagesTool.Format("BonusPoolToast1", Symbol, Invariant(_adRebateCoinInfo.minAmount)), duration: 2);
    }

    public void OnRuleClick() => KQBonusPoolRuleModel.Instance.Show(_adRebateCoinInfo.minAmount, null);

    public void OnRecordClick()
    {
        // Card accounts are sent to the card page instead of the pool's own record page.
        if (KQCreditCardView.IsCardAccount)
            KQCreditCardView.ShowView();
        else
            KQBonusPoolRecordModel.Instance.Show(listener: null);
    }

    protected override void OnCreate()
    {
        closeBtn.Clicked += QuitView;
        withdrawBtn.Clicked += OnWithdrawClick;
        helpBtn.Clicked += OnRuleClick;
        recordBtn.Clicked += OnRecordClick;
        tipBtn.Clicked += OnTipClick;
        // The same object as the model's commonData, not a copy, so what OnCashedOut writes to it
        // is kept after the page closes. A missing record, or one of another type, gives an empty
        // one.
        _adRebateCoinInfo = KQBonusPoolModel.Instance.commonData as KQAdRebateCoinInfo ?? new();
        var info = _adRebateCoinInfo;
        tomorrowCoin.Text = info.todayBonus.ToCurrencyString(true);
        tomorrowAmount.Text = Symbol + info.TodayAmount().ToCurrencyString(true);
        // With 5000 coins from yesterday at a rate of 1000, the worth is 5: a least amount of 3
        // allows the cash-out, one of 6 does not.
        isCanWithdraw = info.IsWithdrawable();
        if (info.take != 0)
            ShowTaken();
        else
        {
            todayCoin.Text = info.yesterdayBonus.ToCurrencyString(true);
            todayAmount.Text = Symbol + info.YesterdayAmount().ToCurrencyString(true);
        }
        withdrawBtn.Node.Active = isCanWithdraw;
    }

    /// <summary>An amount as the server wrote it, with a decimal point in every language.</summary>
    internal static string Invariant(double amount) => amount.ToString(CultureInfo.InvariantCulture);

    void ShowTaken() => todayCoin.Text = todayAmount.Text = "0";

    void OnCashedOut()
    {
        isCanWithdraw = false;
        // Set before the record is handed on below, because IsWithdrawable reads it: the listening
        // entrance then finds nothing to cash out and shows its countdown again.
        _adRebateCoinInfo.take = 1;
        PlayerInfo.PlayerWithdrawInfo = _adRebateCoinInfo;
        ShowTaken();
        withdrawBtn.Node.Active = false;
        PlayerInfo.UpdateScore(_adRebateCoinInfo.coin);
        KQBonusPoolModel.infoSyncListener?.Invoke(_adRebateCoinInfo);
    }
}

/// <summary>The pool's rules; the second names the least amount that can be cashed out.</summary>
public sealed class KQBonusPoolRuleView : RuleView
{
    Label bonusPoolRule2 = null!;

    public static Node Template()
    {
        var view = new KQBonusPoolRuleView();
        // The second paragraph is made without a key, since its text needs arguments that Fill
        // supplies.
        return Template(view, Palette.Orange, Rule("BonusPoolRule1"), Rule().Named("bonusPoolRule2").Ref(out view.bonusPoolRule2), Rule("BonusPoolRule3"));
    }

    /// <summary>
    /// The base calls this before it measures the list, so the finished text counts towards the
    /// list's height.
    /// </summary>
    protected override void Fill() =>
        bonusPoolRule2.Text = LanguagesTool.Format("BonusPoolRule2", FrameConst.Account.symbol, KQBonusPoolView.Invariant(KQBonusPoolRuleModel.Instance.minAmount));
}
