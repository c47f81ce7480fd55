/*
 * Routes a cash-out to the page for the account's currency, and runs the e-mail page for the rest.
 * An invitation first gets its amount and option from the server's list. On the e-mail page,
 * sending applies at once if an address is stored; otherwise the typed one is bound first, and the
 * cash-out follows from the reply.
 */
namespace DorOdod;

/// <summary>The entry of every cash-out, and the e-mail page for the currencies that have no page of their own.</summary>
public sealed class KQWithdrawView() : SingleFieldView(PayeeFormats.Email)
{
    Picture intPutWithdrawType = null!, sendWithdrawType = null!;

    /// <summary>
    /// Empty means that no address is bound yet, which makes OnSendClick bind one first.
    /// </summary>
    protected override string StoredPayee => FrameConst.Account.email;

    /// <summary>Takes the player through a cash-out. <paramref name="withdrawSuccess"/> runs only when it counts as done.</summary>
    public static void ShowView(KQWithdrawInfo info, Action? withdrawSuccess)
    {
        if (info.type == KQWithdrawType.invitation)
            KQWithdrawUtils.GetWithDrawList(list => ShowInvitation(list, info, withdrawSuccess), _ => KQToastView.ShowNetworkError());
        else
            ShowViewByCountry(info, withdrawSuccess);
    }

    public static void ShowViewByCountry(KQWithdrawInfo info, Action? withdrawSuccess)
    {
        // Upper-cased, so "brl" finds the BRL page too. The card currency opens no page here and
        // is sent at once.
        Action<KQWithdrawInfo, Action?> show = FrameConst.Account.currency.ToUpperInvariant() switch
        {
            "IDR" => KQWithdrawView_IDR.ShowView,
            "BRL" => KQWithdrawView_BRL.ShowView,
            "THB" => KQWithdrawView_THB.ShowView,
            "RUB" => KQWithdrawView_RUB.ShowView,
            "NGN" => KQWithdrawView_NGN.ShowView,
            KQCreditCardView.Currency => SendToCard,
            _ => ShowEmailView,
        };
        show(info, withdrawSuccess);
    }

    /// <summary>
    /// Open stores the request before ShowEmail reads it. If no page comes up, nothing is sent and
    /// the callback does not run.
    /// </summary>
    public static void ShowEmailView(KQWithdrawInfo info, Action? withdrawSuccess) =>
        Open<KQWithdrawView>(SceneCommonType.Withdraw, info, withdrawSuccess)?.ShowEmail();

    public static Node Template() => new KQWithdrawView().InitEmail();

    public void ShowEmail()
    {
        Begin(inputBg);
        ShowWithdrawType();
    }

    /// <summary>Loads the wallet's picture for both steps.</summary>
    public void ShowWithdrawType()
    {
        // Both pictures stay transparent until the first has loaded, and for good when there is no
        // address.
        intPutWithdrawType.Color = sendWithdrawType.Color = Color.White.WithAlpha(0);
        if (_withdrawInfo.payIcon is not { Length: > 0 } address)
            return;
        LoadUtils.SetImage(address, intPutWithdrawType, finish: () =>
        {
            LoadUtils.SetImage(address, sendWithdrawType);
            intPutWithdrawType.Color = sendWithdrawType.Color = Color.White;
        });
    }

    public override void OnSendClick()
    {
        // Shown before either path, because Apply expects the cover and waits a second under it
        // before sending.
        KQSDKCommon.ShowLoading();
        if (StoredPayee.Length > 0)
            Apply(_withdrawInfo.withdrawType);
        else
            BindEmail(emailText.Text);
    }

    protected override void OnCancelClick() => CloseView();

    static void ShowInvitation(VZData_WithdrawInfo[] list, KQWithdrawInfo info, Action? withdrawSuccess)
    {
        var offered = list.FirstOrDefault(entry => entry.businessCode == nameof(KQWithdrawType.invitation));
        // Takes the first available amount in the list's order, whatever its size.
        if (offered?.amounts.FirstOrDefault(amount => amount.status == WithdrawAmount.Available) is not { } option)
        {
            KQToastView.ShowWithdrawLimit();
            return;
        }
        (info.amount, info.id) = (option.amount, option.id);
        // Comes after the amount is set, because a page writes it on its panel as it opens.
        ShowViewByCountry(info, withdrawSuccess);
    }

    static void SendToCard(KQWithdrawInfo info, Action? withdrawSuccess)
    {
        info.withdrawType = KQCreditCardView.Wallet;
        KQSDKCommon.ShowLoading();
        // There is no page to close here. Success also covers a server that paid but then failed
        // to take the points.
        KQWithdrawUtils.Withdraw(info, isSuccess =>
        {
            if (isSuccess)
                withdrawSuccess?.Invoke();
        });
    }

    static void OnBindFailed(ApiFailure failure)
    {
        // No cash-out follows a failed binding, so nothing else would hide the cover. The page
        // stays open for another try.
        KQSDKCommon.HideLoading();
        if (failure.IsRefusal)
            KQToastView.ShowEmailFail();
        else
            KQToastView.ShowNetworkError();
    }

    /// <summary>Builds the page and binds its buttons.</summary>
    Node InitEmail() =>
        Skeleton(Palette.Red, "FormatEmail", Slot(88, 88).Ref(out intPutWithdrawType), Slot(88, 88).Ref(out sendWithdrawType));

    void BindEmail(string address) =>
        Api.Post("/api/account/bindEmail", Api.SpacedData(("email", address))).At(FrameConst.AccountServerHost).LoggedAs("发送邮箱失败")
            .Send(_ => OnBound(address), OnBindFailed);

    void OnBound(string address)
    {
        ShowStep(sendBg);
        // Kept even if the cash-out then fails, so the next one skips the binding.
        FrameConst.Account.email = address;
        SDKExtendsReport.Report(SDKExtendsReportEvent.email_send, ("page_name", _withdrawInfo.type.ToString()));
        Apply(_withdrawInfo.withdrawType);
    }
}
