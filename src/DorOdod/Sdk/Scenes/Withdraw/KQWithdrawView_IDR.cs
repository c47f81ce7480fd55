/*
 * Runs the rupiah cash-out from the fetched accounts to the payment. ShowAccount picks the account
 * to work on and keeps it in _accountInfo; whether it came from the fetched list decides the rest.
 * A stored one is only confirmed and applied, while a new one is typed, checked, bound and then
 * applied.
 */
namespace DorOdod;

/// <summary>The cash-out of a rupiah account: one of two wallets, a phone number and the payee's name.</summary>
public sealed partial class KQWithdrawView_IDR : CashOutView
{
    const string Dana = "DANA", Ovo = "OVO";

    KQAccountInfo[] _accountInfos = [];
    KQAccountInfo _accountInfo = new();

    /// <summary>
    /// KQAccountInfo defines no equality, so this compares references: a typed account with the
    /// same text as a stored one still counts as new.
    /// </summary>
    bool IsStored => _accountInfos.Contains(_accountInfo);

    /// <summary>
    /// The same object that _accountInfo holds, so what is written here is what BindAccount later
    /// receives.
    /// </summary>
    KQWithdrawUserInfo Payee => _accountInfo.exts;

    public static void ShowView(KQWithdrawInfo info, Action? withdrawSuccess) => KQWithdrawUtils.GetAccountInfo(accounts =>
        Open<KQWithdrawView_IDR>(SceneCommonType.Withdraw_IDR, info, withdrawSuccess)?.ShowAccount(accounts));

    public void ShowAccount(KQAccountInfo[] accounts)
    {
        _accountInfos = accounts;
        // Takes the first account of either wallet and skips other codes. With none, the new DANA
        // account is not in the list, so IsStored is false and the input step opens.
        _accountInfo = accounts.FirstOrDefault(account => account.withdrawType is Dana or Ovo) ?? new() { withdrawType = Dana };
        if (IsStored)
            ShowPayee(accountSendBg);
        else
            AskForPayee(accountInputBg);
        OnWithdrawTypeChange(_accountInfo.withdrawType);
        accountContent.Scale = Vector2.One;
    }

    public void OnWithdrawTypeChange(string code)
    {
        _accountInfo.withdrawType = code;
        if (code is not (Dana or Ovo))
            return;
        var (chosen, other) = code == Ovo ? (img_ovo, img_dana) : (img_dana, img_ovo);
        (chosen.Sprite, other.Sprite) = (spr_select, spr_unselect);
        img_select.Sprite = chosen.Node.Parent!.Need<Picture>().Sprite;
        walletText.Text = code;
    }

    public void OnOvoClick() => OnWithdrawTypeChange(Ovo);

    public void OnDanaClick() => OnWithdrawTypeChange(Dana);

    public void OnAccountOkClick()
    {
        // Nothing reaches Payee until both texts pass, and the number is checked first, so one
        // toast shows at a time.
        var (account, name) = (accountInput.Text.Trim(), nameInput.Text.Trim());
        if (!PayeeFormats.IndonesianPhone.IsMatch(account) && !PayeeFormats.IndonesianPhoneWithoutZero.IsMatch(account))
        {
            KQToastView.Show(PayeeFormats.BadAccount);
        }
        else if (!PayeeFormats.Name.IsMatch(name))
        {
            KQToastView.Show(PayeeFormats.BadName);
        }
        else
        {
            (Payee.payeeAccount, Payee.payeeName) = (account, name);
            ShowPayee(accountSendBg);
        }
    }

    public void OnAccountSendClick()
    {
        KQSDKCommon.ShowLoading();
        if (IsStored)
        {
            Apply(_accountInfo.withdrawType);
            return;
        }

        // DANA wants the leading zero, and only one, however often the player has to try.
        if (_accountInfo.withdrawType == Dana && !Payee.payeeAccount.StartsWith('0'))
            Payee.payeeAccount = "0" + Payee.payeeAccount;
        // If the bindLimit callback runs, the account is not stored, so the player returns to the
        // input step with the fields refilled. A DANA number typed as 812345678 then reads
        // 0812345678.
        KQWithdrawUtils.BindAccount(_accountInfo, Apply, bindLimit: OnAccountBackClick);
    }

    public void OnAccountBackClick()
    {
        if (IsStored)
        {
            CloseView();
            return;
        }
        (accountInput.Text, nameInput.Text) = (Payee.payeeAccount, Payee.payeeName);
        ShowPayee(accountInputBg);
        OnWithdrawTypeChange(_accountInfo.withdrawType);
    }

    void ShowPayee(Node step)
    {
        (accountText.Text, nameText.Text) = (Payee.payeeAccount, Payee.payeeName);
        ShowStep(step);
    }
}
