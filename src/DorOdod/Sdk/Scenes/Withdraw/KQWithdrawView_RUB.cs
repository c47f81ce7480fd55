/*
 * Adds to the common wallet page a button that reopens the input step with the stored account
 * number filled in. Template adds it after Skeleton, which sets sendBg.
 */
namespace DorOdod;

/// <summary>The cash-out of a rouble account, to an account number that the player may change.</summary>
public sealed class KQWithdrawView_RUB() : ChangeableWalletView(PayeeFormats.RussianAccount, Code)
{
    const string Code = "YooMoney";

    Button btn_reset = null!;

    public static void ShowView(KQWithdrawInfo info, Action? withdrawSuccess) => Show(SceneCommonType.Withdraw_RUB, info, withdrawSuccess);

    public static Node Template()
    {
        var view = new KQWithdrawView_RUB();
        var page = view.Skeleton(Palette.Purple, "FormatRUB", "purple", Code);
        view.sendBg.Add(QuietButton(Key("PayeeChange")).Ref(out view.btn_reset).OnClick(view.ResetAccount));
        return page;
    }

    public override void ShowEmail(KQAccountInfo? account)
    {
        base.ShowEmail(account);
        // Hidden for a new payee, whose back button already leads to the input step.
        btn_reset.Node.Active = _accountInfo != null;
    }
}
