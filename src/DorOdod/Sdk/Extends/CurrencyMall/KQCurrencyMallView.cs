namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The currency mall: the mall's page on the game coin. Its cash is the game coins at the server's rate, and a conversion takes game
/// coins off the device's copy. It has no envelope, no guides and no record hands.
/// </summary>
public sealed class KQCurrencyMallView : MallView
{
    public static readonly Color Accent = Palette.Teal;

    static KQCurrencyMallModel Model => KQCurrencyMallModel.Instance;

    protected override KQWithdrawPage? Record => Model.Page;

    protected override KQWithdrawType Business => KQWithdrawType.custom_withdraw;

    protected override string ReportPrefix => "Current_Mall";

    public static Node Template() => Template(new KQCurrencyMallView(), Accent, Key("CurrencyMall"), "currency_mall", coin: "coins");

    /// <summary>The game coins as they are shown, which may be more than the server counts, and their cash.</summary>
    public override void RefreshHead()
    {
        money.Text = "x" + (KQCurrencyMallModel.GameCoin * KQCurrencyMallModel.GameCoinShowRate).ToCurrencyString();
        cash.Text = FrameConst.Account.symbol + KQWithdrawPage.amount.ToCurrencyString();
    }

    protected override void SignIn(Action<int, bool> answered) => Model.Sign(answered);

    public override void CatatanBtnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Current_Mall_record_click);
        KQCurrencyMallRecordModel.Instance.Show(KQWithdrawType.custom_withdraw);
    }

    /// <summary>The balances follow from the game coins that are left, and the player's main balance is not touched.</summary>
    protected override void Deduct(WithdrawItems item)
    {
        var spent = KQCurrencyMallModel.GameCoinsFor(item.amount, KQWithdrawPage.exchange);
        KQCurrencyMallModel.GameCoin = Math.Max(0, KQCurrencyMallModel.GameCoin - spent);
        KQWithdrawPage.coin = KQCurrencyMallModel.CoinsSent;
        KQWithdrawPage.amount = KQCurrencyMallModel.CashOf(KQWithdrawPage.coin, KQWithdrawPage.exchange);
    }
}
