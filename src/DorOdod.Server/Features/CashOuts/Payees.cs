/*
 * Keeps the accounts that players bind to wallets and decides which wallet a cash-out may name.
 * Bind checks the wallet, the format, and for a new payee its owner and the daily limit, before it
 * writes the row; BindEmail keeps its address on the account instead. CashOuts calls BoundWallet
 * before it runs a feature's own rule, so a request without a usable payee is refused before that
 * rule takes a claim or empties a purse.
 */
using System.Text.RegularExpressions;

namespace DorOdod.Server;

/// <summary>Where cash-outs would go: a wallet of the account's currency, its e-mail address, or an address for gifts and goods.</summary>
internal sealed class Payees : Feature
{
    public const string GiftCard = "giftcard";
    public const string Goods = "goods";

    /// <summary>
    /// Has no entry in Formats, so Bind refuses it; BindEmail sets the address that it stands for.
    /// </summary>
    const string EmailWallet = "Email";
    const string Binding = "binding";
    const int MaxLength = 254;
    const string EmailPattern = @"\w+([-+.]\w+)*@\w+([-.]\w+)*\.\w+([-.]\w+)*";
    const string NamePattern = "[A-Za-z ]{3,45}";
    /// <summary>
    /// A match that runs longer throws RegexMatchTimeoutException instead of returning false.
    /// </summary>
    static readonly TimeSpan MatchTimeout = TimeSpan.FromSeconds(1);

    /// <summary>
    /// A wallet needs an entry here before it can be bound, besides being open to the account.
    /// Where Named is true the payee's name must match NamePattern too.
    /// </summary>
    static readonly Dictionary<string, (string Pattern, bool Named)> Formats = new()
    {
        ["PagBank"] = (EmailPattern, false),
        ["CarrierBilling-NG"] = ("234[0-9]{10}", false),
        ["YooMoney"] = ("[0-9]{11,20}", false),
        ["TrueMoney"] = ("0[0-9]{9}", false),
        ["DANA"] = ("08[0-9]{7,13}", true),
        ["OVO"] = ("08[0-9]{7,12}|8[0-9]{8,13}", true),
        [GiftCard] = (EmailPattern, false),
        [Goods] = (EmailPattern, false),
    };

    /// <summary>
    /// The key allows one account for each player and wallet, which is what makes the INSERT OR
    /// REPLACE in Bind overwrite the earlier one.
    /// </summary>
    public override string Tables => """
        CREATE TABLE IF NOT EXISTS payees (
            user_id INTEGER NOT NULL, wallet TEXT NOT NULL, account TEXT NOT NULL, name TEXT NOT NULL, PRIMARY KEY (user_id, wallet));
        """;

    public override void Map(Routes routes)
    {
        routes.Post(Service.Pay + "/api/withdraw_account", List);
        routes.Post(Service.Pay + "/api/withdraw_account/bind", Bind);
        routes.Post(Service.Account + "/api/account/bindEmail", BindEmail);
    }

    public static string DefaultWallet(Call call) => call.Currency.Wallets.FirstOrDefault(EmailWallet);

    public static string WalletPicture(Call call) => call.Picture("wallet.png");

    public static bool IsDelivery(string wallet) => wallet is GiftCard or Goods;

    /// <summary>The wallet that a cash-out goes to, once it is known to be the account's own.</summary>
    public static string BoundWallet(Call call, string named)
    {
        // The e-mail page passes on whatever code its caller gave it.
        if (!IsDelivery(named) && call.Currency.Wallets.Count == 0)
            return call.Account.Email.Length > 0 ? EmailWallet : throw Refusal.NoPayee();

        // The card is the one wallet that needs no stored account, since it cannot be bound, but
        // the currency must still list it.
        return IsOpenTo(call, named) && (named == CreditCard.Wallet || StoredAccount(call, named) is not null)
            ? named
            : throw Refusal.NoPayee();
    }

    static bool IsOpenTo(Call call, string wallet) => IsDelivery(wallet) || call.Currency.Wallets.Contains(wallet);

    static string? StoredAccount(Call call, string wallet) =>
        call.Db.Text("SELECT account FROM payees WHERE user_id = $1 AND wallet = $2", call.UserId, wallet);

    /// <summary>
    /// The brackets make both anchors hold for the whole pattern; without them, each side of the
    /// "|" in the OVO pattern would be anchored at one end only. Unlike $, \z does not let a
    /// trailing line break through. The length is tested first, so longer text never reaches the
    /// pattern.
    /// </summary>
    static bool Matches(string text, string pattern) =>
        text.Length <= MaxLength && Regex.IsMatch(text, $@"^({pattern})\z", RegexOptions.None, MatchTimeout);

    /// <summary>
    /// Replacing a row gives it a new rowid, so a wallet that is bound again moves to the end of
    /// the list.
    /// </summary>
    static object List(Call call) => call.Db.Rows(
        row => new { withdrawType = row.GetString(0), exts = new { payeeAccount = row.GetString(1), payeeName = row.GetString(2) } },
        "SELECT wallet, account, name FROM payees WHERE user_id = $1 ORDER BY rowid", call.UserId);

    static object Bind(Call call)
    {
        var wallet = call.Body.Text("withdrawType");
        var account = call.Body.Object("exts").OptionalText("payeeAccount").Trim(' ');
        var name = call.Body.Object("exts").OptionalText("payeeName");
        if (!IsOpenTo(call, wallet) || !Formats.TryGetValue(wallet, out var format))
            throw Refusal.Unknown("withdrawType");
        if (!Matches(account, format.Pattern) || (format.Named && !Matches(name, NamePattern)))
            throw Refusal.BadPayee();
        if (StoredAccount(call, wallet) is not { } stored || SameOwner(format.Pattern, stored) != SameOwner(format.Pattern, account))
            CountNewPayee(call, wallet, account, format.Pattern);

        call.Db.Execute("INSERT OR REPLACE INTO payees VALUES ($1, $2, $3, $4)", call.UserId, wallet, account, name);
        return Reply.Done;
    }

    /// <summary>A payee belongs to one player, who may bind only a few new ones a day.</summary>
    static void CountNewPayee(Call call, string wallet, string account, string pattern)
    {
        // Only rows of the same wallet are compared, so two players may use one address under
        // different wallets. The accounts are read out and compared here so that SameOwner decides
        // what is equal.
        var others = call.Db.Rows(row => row.GetString(0), "SELECT account FROM payees WHERE wallet = $1 AND user_id != $2", wallet, call.UserId);
        if (call.Activity.Today(Binding) >= call.Config.CashOut.MaxBindingsPerDay
            || others.Any(other => SameOwner(pattern, other) == SameOwner(pattern, account)))
            throw Refusal.BindLimit();
        // Counted only once both tests have passed, so a refused binding does not use up the day's
        // allowance.
        call.Activity.Add(Binding);
    }

    /// <summary>What makes two payees one: an e-mail address is the same in any letter case.</summary>
    static string SameOwner(string pattern, string account) => pattern == EmailPattern ? account.ToLowerInvariant() : account;

    /// <summary>Where a currency has no wallets its cash-outs go to this address, so it too belongs to one player.</summary>
    static object BindEmail(Call call)
    {
        var email = call.Data.Text("email").Trim(' ');
        if (!Matches(email, EmailPattern))
            throw Refusal.BadPayee();
        // Leaves out the player's own row, so that the same address can be bound again, and
        // accounts that have no address yet.
        var others = call.Db.Rows(row => row.GetString(0), "SELECT email FROM accounts WHERE user_id != $1 AND email != ''", call.UserId);
        if (others.Any(other => SameOwner(EmailPattern, other) == SameOwner(EmailPattern, email)))
            throw Refusal.BindLimit();
        (call.Account with { Email = email }).Save(call.Db);
        return Reply.Done;
    }
}
