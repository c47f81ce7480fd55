using System.Text.RegularExpressions;

namespace DorOdod;

/// <summary>The page of a currency with one wallet, whose payee is bound at the pay service.</summary>
/// <param name="pattern">What the wallet takes as a payee.</param>
/// <param name="codes">The codes under which its payee may be stored. A new one is bound under the first.</param>
public abstract class WalletView(Regex pattern, params string[] codes) : SingleFieldView(pattern)
{
    /// <summary>The stored account, or the one that has just been bound.</summary>
    protected KQAccountInfo? _accountInfo;

    protected sealed override string StoredPayee => _accountInfo?.exts.payeeAccount ?? "";

    protected virtual Node FirstStep => inputBg;

    public virtual void ShowEmail(KQAccountInfo? account)
    {
        _accountInfo = account is { exts.payeeAccount.Length: > 0 } ? account : null;
        Begin(FirstStep);
    }

    public sealed override void OnSendClick()
    {
        KQSDKCommon.ShowLoading();
        if (_accountInfo != null && StoredPayee == emailText.Text)
        {
            Apply(_accountInfo.withdrawType);
            return;
        }

        var account = new KQAccountInfo { withdrawType = codes[0], exts = { payeeAccount = emailText.Text } };
        KQWithdrawUtils.BindAccount(account, code =>
        {
            ShowStep(sendBg);
            _accountInfo = account;
            Apply(code);
        }, bindLimit: OnBackClick);
    }

    /// <summary>Fetches the payees, and opens the page on the last one of its wallet.</summary>
    protected static void Show(SceneCommonType scene, KQWithdrawInfo info, Action? withdrawSuccess) =>
        KQWithdrawUtils.GetAccountInfo(accounts =>
        {
            if (Open<WalletView>(scene, info, withdrawSuccess) is { } view)
                view.ShowEmail(accounts.LastOrDefault(view.IsOfThisWallet));
        });

    protected Node Skeleton(Color accent, string formatKey, string walletColor, Words walletName, params ReadOnlySpan<Node?> moreSteps) =>
        Skeleton(accent, formatKey, Wallet(walletColor, walletName), Wallet(walletColor, walletName), moreSteps);

    bool IsOfThisWallet(KQAccountInfo account) => codes.Contains(account.withdrawType);
}

/// <summary>The page of a wallet whose stored payee can be replaced.</summary>
public abstract class ChangeableWalletView(Regex pattern, string code) : WalletView(pattern, code)
{
    public void ResetAccount()
    {
        emailInput.Text = StoredPayee;
        ShowStep(inputBg);
    }
}
