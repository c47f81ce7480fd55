/*
 * Describes a card worked out afresh on each request, with no table of its own. The number and
 * code come from a keyed hash of the user id, so they stay the same while the server secret does;
 * the amount and expiry come from the account's cash-outs to this wallet.
 */
using System.Globalization;

namespace DorOdod.Server;

/// <summary>The make-believe card that dollar accounts cash out to. It exists from the first such cash-out.</summary>
internal sealed class CreditCard : Feature
{
    public const string Wallet = "CreditCard";

    const string UnissuedPrefix = "0000";
    const int OwnDigits = 11;
    const int CodeDigits = 3;
    const int YearsValid = 3;

    public override void Map(Routes routes) => routes.Post(Service.Pay + "/api/withdraw_account/creditCardInfo", Describe);

    static object Describe(Call call)
    {
        var bills = CashOuts.All(call).FindAll(record => record.Wallet == Wallet);
        if (bills.Count == 0)
            throw Refusal.NotOffered();

        var seed = Authorization.Hmac(call.Keys.ServerSecret, $"card:{call.UserId}");
        var digits = string.Concat(seed.Select(value => value % 10));
        // The cash-outs are listed newest first, so bills[^1] is the oldest and the expiry does
        // not move with later ones. The amount counts paid ones only.
        return new
        {
            amount = call.Currency.Symbol + CashOuts.AmountText(call.Cash(bills.Where(bill => bill.Paid).Sum(bill => bill.Coins))),
            cardNumber = InvalidNumber(UnissuedPrefix + digits[..OwnDigits]),
            cvc = digits[^CodeDigits..],
            expiry = bills[^1].At.AddYears(YearsValid).ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
            ppCardId = call.UserId.ToString(CultureInfo.InvariantCulture),
        };
    }

    /// <summary>No network issues numbers that begin with zeros, and the check digit is one off on purpose.</summary>
    static string InvalidNumber(string body)
    {
        // Doubles every other digit, starting with the last, and adds the digits of each product:
        // 7 becomes 14 and counts as 5.
        var luhnSum = body.Reverse()
            .Select((digit, place) => (digit - '0') * (place % 2 == 0 ? 2 : 1))
            .Sum(value => value / 10 + value % 10);
        // A valid digit would be (10 - sum % 10) % 10. For a sum of 47 that is 3, and this gives
        // 4.
        var wrongCheckDigit = (11 - luhnSum % 10) % 10;
        return string.Join(' ', (body + wrongCheckDigit).Chunk(4).Select(group => new string(group)));
    }
}
