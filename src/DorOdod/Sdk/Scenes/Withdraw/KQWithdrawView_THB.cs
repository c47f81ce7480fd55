namespace DorOdod;

/// <summary>The cash-out of a baht account, to the wallet of a phone number.</summary>
public sealed class KQWithdrawView_THB() : ChangeableWalletView(PayeeFormats.ThaiPhone, Code)
{
    const string Code = "TrueMoney";

    public static void ShowView(KQWithdrawInfo info, Action? withdrawSuccess) => Show(SceneCommonType.Withdraw_THB, info, withdrawSuccess);

    public static Node Template() => new KQWithdrawView_THB().Skeleton(Palette.Orange, "FormatTHB", "orange", Code);
}
