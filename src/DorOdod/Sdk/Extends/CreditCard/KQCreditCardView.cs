using System.Globalization;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>The virtual card that dollar accounts cash out to. Its bills are their record page for every feature.</summary>
public sealed partial class KQCreditCardView : KQCommonView
{
    public const string Currency = "USD", Wallet = "CreditCard";

    const string GuideKey = "CreditCardEntranceGuide";

    static readonly KQWithdrawType[] BilledTypes = [.. Enum.GetValues<KQWithdrawType>().Where(type => type != KQWithdrawType.coin_wall)];

    readonly List<KQInvitationAdWithdrawRecord_beanList> billList = [];
    string symbol = "", currency = "";

    /// <summary>The card as it was last fetched; null while the server has none.</summary>
    public static KQCreditCardInfo? creditCardInfo { get; private set; }

    /// <summary>1 once the card's mask has been closed.</summary>
    public static int CreditCardEntranceGuide { get => Settings.GetInt(GuideKey); set => Settings.SetInt(GuideKey, value); }

    /// <summary>Whether the player's cash-outs go to the card.</summary>
    public static bool IsCardAccount => FrameConst.Account.currency.Equals(Currency, StringComparison.OrdinalIgnoreCase);

    /// <summary>Opens the page, also when there is no card yet.</summary>
    public static void ShowView() => GetCreditCardInfo(Open);

    /// <summary>Opens the page when there is a card. Else the caller hears whether the guide is due, and gets its envelope.</summary>
    public static void ShowView(Action<bool, KQNewUserAmount?> failCallBack) => GetCreditCardInfo(card =>
    {
        if (card != null)
            Open(card);
        else
            FetchEnvelope(failCallBack);
    });

    /// <summary>Hands over the card, or null when the server refuses. Without an answer it calls nothing.</summary>
    public static void GetCreditCardInfo(Action<KQCreditCardInfo?> finish) =>
        Api.Post("/api/withdraw_account/creditCardInfo").At(FrameConst.PayServerHost).Covered().LoggedAs("获取账号信息失败")
            .Send(data => finish(Json.TryRead(data, out KQCreditCardInfo? card) ? card : null), failure =>
            {
                if (failure.IsRefusal)
                    finish(null);
            });

    public void OnSendEmail() => KQQuestionViewModel.Instance.Show(null);

    protected override void OnStart()
    {
        btn_kf.Node.Active = KQQuestionViewModel.CanShow;
        scrollGridVertical.AddCellListener(FillBill);
        if (creditCardInfo is { } card)
            ShowCard(card);
        KQWithdrawUtils.GetWithdrawRecords(BilledTypes, ShowBills, null, isShowLoading: true);
    }

    static void Open(KQCreditCardInfo? card)
    {
        creditCardInfo = card;
        SDKUIManager.Instance().ShowView(SceneCommonType.CreditCard);
    }

    static void FetchEnvelope(Action<bool, KQNewUserAmount?> finish)
    {
        KQSDKCommon.ShowLoading();
        NoviceTaskModel.Instance.ReqNewUserEnvelope(
            envelope => Finish(CreditCardEntranceGuide == 0, envelope), (_, _) => Finish(false, null));

        void Finish(bool isGuide, KQNewUserAmount? envelope)
        {
            KQSDKCommon.HideLoading();
            finish(isGuide, envelope);
        }
    }

    void ShowCard(KQCreditCardInfo card)
    {
        labBalance.Text = card.amount;
        labCardNumber.Text = card.cardNumber;
        var expiry = DateTime.TryParse(card.expiry, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : DateTime.MinValue;
        labDeadLine.Text = "DEADLINE: " + expiry.ToString("MM/yy", CultureInfo.InvariantCulture);
        labCVV.Text = "CVV2: " + card.cvc;
        copyMark.Active = true;
    }

    void ShowBills(KQInvitationAdWithdrawRecord record)
    {
        if (!IsAlive)
            return;
        (symbol, currency) = (record.symbol, record.currency);
        billList.Clear();
        billList.AddRange(record.beanList.Where(entry => entry.withdrawType == Wallet));
        scrollGridVertical.SetCellCount(billList.Count);
    }

    void FillBill(KQScrollGridCell cell)
    {
        var bill = billList[cell.index];
        cell.Node.Need("data").Need<Label>().Text = bill.ctime;
        cell.Node.Need("dollar").Need<Label>().Text = $"+{symbol} {bill.amount} {currency}";
        var status = cell.Node.Need("status").Need<Picture>();
        status.Sprite = bill.State() switch
        {
            TransferState.Paid => success,
            TransferState.Failed => fail,
            _ => underReview,
        };
        status.SetNaturalSize();
    }

    void CopyNumber()
    {
        if (creditCardInfo == null)
            return;
        PlatformUtil.GetInstance().CopyToClipBoard(labCardNumber.Text);
        KQToastView.Show("Copied");
    }
}
