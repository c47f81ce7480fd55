namespace DorOdod;

/// <summary>The cash-out of a naira account, to a phone's credit.</summary>
public sealed class KQWithdrawView_NGN() : WalletView(PayeeFormats.NigerianPhone, "CarrierBilling-NG", "CarrierBilling")
{
    public static void ShowView(KQWithdrawInfo info, Action? withdrawSuccess) => Show(SceneCommonType.Withdraw_NGN, info, withdrawSuccess);

    public static Node Template() => new KQWithdrawView_NGN().Skeleton(Palette.Green, "FormatNGN", "green", Key("PhoneCredit"));
}
