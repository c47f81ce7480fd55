/*
 * Collects an e-mail address and uses it to pay out an item that has been left in
 * KQConfirmInformationModel. OnStart copies the item and its success callback from the model and
 * fills in the stored address. OnOkClick checks the address and binds it as the payee account,
 * OnBound stores it and starts the withdrawal, and only a successful one runs the callback and
 * closes the page.
 */
using System.Text.RegularExpressions;

namespace Orvo.Drune.KQSDKExtends;

/// <summary>Asks for the e-mail address to which a gift card or goods would go, binds it, and then cashes the item out.</summary>
public sealed partial class KQConfirmInformationView : KQExtendsView
{
    const string EmailKey = "kq_user_email";

    public PointsMallEnum PointsMallEnum;

    InputField mail = null!;
    Button ok = null!, close = null!;
    Node bg = null!;
    KQWithdrawInfo _withdrawInfo = new();
    Action? _withdrawSuccess;

    static KQConfirmInformationModel Model => KQConfirmInformationModel.Instance;

    /// <summary>Held to the address as it was typed: a space before it is refused.</summary>
    [GeneratedRegex(@"^\w+([-+.]\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*$", RegexOptions.None, matchTimeoutMilliseconds: 200)]
    private static partial Regex _regEmail { get; }

    public static Node Template()
    {
        var view = new KQConfirmInformationView();
        return Dialog(Ribbon(Key("ConfirmInfo"), Palette.Orange), CloseButton().Ref(out view.close),
            Header("parcel"),
            Paragraph(Key("ConfirmInfoAsk")),
            TextInput(Key("PayeeEmail")).Ref(out view.mail),
            Row(Icon("warning", 44), Lines(Note(Key("EnterNothingReal"), TypeSize.Tiny))).On(Styles.Well, new(18, 12)).Across(),
            MainButton(Key("OK")).Ref(out view.ok)).Do(page => view.bg = page.Children[1]).With(view);
    }

    protected override void OnStart()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.Points_Mall_information_page_show);
        ok.Clicked += OnOkClick;
        close.Clicked += QuitView;
        (PointsMallEnum, _withdrawInfo, _withdrawSuccess) = (Model.pointsMallEnum, Model.withdrawInfo, Model.withdrawSuccess);
        if (Settings.GetString(EmailKey) is { Length: > 0 } stored)
            mail.Text = stored;
    }

    void OnOkClick()
    {
        var address = mail.Text;
        if (!IsEmail(address))
        {
            KQToastView.ShowEmailFail();
            return;
        }
        // Any kind other than Goods is bound as a gift card.
        var wallet = PointsMallEnum == PointsMallEnum.Goods ? Payees.Goods : Payees.GiftCard;
        KQSDKCommon.ShowLoading();
        KQWithdrawUtils.BindAccount(new KQAccountInfo { withdrawType = wallet, exts = new() { payeeAccount = address, payeeName = "" } },
            bound => OnBound(address, bound), bindLimit: null);
    }

    // A text that takes too long to match is no address either.
    static bool IsEmail(string text)
    {
        try
        {
            return _regEmail.IsMatch(text);
        }
        catch (RegexMatchTimeoutException)
        {
            return false;
        }
    }

    void OnBound(string address, string wallet)
    {
        // Stored only now, so an address that failed the check or was not bound is not offered
        // next time.
        Settings.SetString(EmailKey, address);
        // The wallet handed back by the binding is used, not the one chosen in OnOkClick.
        _withdrawInfo.withdrawType = wallet;
        KQWithdrawUtils.Withdraw(_withdrawInfo, isSuccess =>
        {
            // A failed withdrawal leaves the page open with its text, so that OK can be pressed
            // again.
            if (!isSuccess)
                return;
            _withdrawSuccess?.Invoke();
            // The callback runs even when the page has gone meanwhile; only closing it needs a
            // live page.
            if (IsAlive)
                QuitView();
        });
    }
}
