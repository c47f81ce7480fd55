using System.Globalization;

namespace DorOdod.Host;

/// <summary>The host's page for one coin account: its balance, and that it is only a score.</summary>
static class WalletCard
{
    /// <summary>Answers when the page is closed, with success when it could show the balance.</summary>
    public static void Open(DesktopHost host, string sysCode, Answer answer)
    {
        var loaded = false;
        var card = Dialog(host, "WalletCard", host.Texts["wallet_title"], () => answer.Status(loaded),
            Art("UI/Header/cash_out", 440, 260).At(0, 130),
            Caption("…", 72).Tinted(Gold).Sized(540, 100).At(0, -60).Named("Balance"),
            Text(host.Texts["wallet_note"], 28).Sized(530, 150).At(0, -190));
        var balance = card.Need("Balance").Need<Label>();
        host.Account.Call(Service.Pay + "/api/pointsWithdraw/page", new { sysCode }, reply =>
        {
            loaded = double.TryParse(reply.Member("data").TextOf("userPoints"), NumberStyles.Float, CultureInfo.InvariantCulture, out var points);
            (balance.Text, balance.FontSize) = loaded ? (points.ToString("N0", CultureInfo.InvariantCulture), balance.FontSize) : (host.Texts["wallet_away"], 34);
        });
    }
}
