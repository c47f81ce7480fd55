using System.Globalization;

namespace DorOdod.Server;

/// <summary>The limits that hold for the cash-outs of all features together.</summary>
public sealed class CashOutConfig
{
    public required int ReviewSeconds { get; set; }
    public required int MaxPerDay { get; set; }
    public required int MaxCoinsPerDay { get; set; }
    public required int MaxBindingsPerDay { get; set; }
}

/// <summary>The option that a cash-out names and the wallet that it goes to.</summary>
internal sealed record CashOutRequest(int Id, string Wallet);

/// <summary>A cash-out as the server keeps it. <see cref="Amount"/> is its coins in the account's currency.</summary>
public sealed record CashOutRecord(string Business, int Id, string Wallet, long Coins, double Amount, DateTimeOffset At, bool Paid);

/// <summary>Every cash-out. It is a record and no more: under review at first, then paid. Nothing leaves the machine.</summary>
internal sealed class CashOuts : Feature
{
    const int UnderReview = 0;
    const int Paid = 2;

    public override string Tables => """
        CREATE TABLE IF NOT EXISTS cash_outs (
            id INTEGER PRIMARY KEY, user_id INTEGER NOT NULL, business TEXT NOT NULL, option_id INTEGER NOT NULL, wallet TEXT NOT NULL,
            coins INTEGER NOT NULL, at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS cash_outs_by_user ON cash_outs (user_id);
        """;

    public override void Map(Routes routes)
    {
        routes.Post(Service.Game + "/api/game/withdraw/apply", Apply);
        routes.Post(Service.Pay + "/api/pointsWithdraw/withdrawRecord", Records);
    }

    /// <summary>The account's cash-outs, newest first, in its present currency.</summary>
    public static List<CashOutRecord> All(Call call) => call.Db.Rows(
        row => new CashOutRecord(
            row.GetString(0), row.GetInt32(1), row.GetString(2), row.GetInt64(3), call.Cash(row.GetInt64(3)),
            DateTimeOffset.FromUnixTimeSeconds(row.GetInt64(4)), call.Now.Seconds >= row.GetInt64(4) + call.Config.CashOut.ReviewSeconds),
        "SELECT business, option_id, wallet, coins, at FROM cash_outs WHERE user_id = $1 ORDER BY id DESC", call.UserId);

    public static List<CashOutRecord> Of(Call call, string business) => All(call).FindAll(record => record.Business == business);

    public static long CoinsPaidBy(Call call, string business) => Of(call, business).Sum(record => record.Coins);

    public static bool IsToday(Call call, CashOutRecord record) => call.Now.DayOf(record.At.ToUnixTimeSeconds()) == call.Now.Day;

    /// <summary>The amount in the request is what the page showed. What is paid is the feature's own figure.</summary>
    static object Apply(Call call)
    {
        if (call.Body.Number("amount") < 0)
            throw Refusal.Malformed("amount");

        var business = call.Body.Text("businessCode");
        var rule = call.Routes.CashOuts.GetValueOrDefault(business) ?? throw Refusal.Unknown("businessCode");
        call.Require(business);
        var request = new CashOutRequest(call.Body.Int("id"), Payees.BoundWallet(call, call.Body.OptionalText("withdrawType")));
        if (Payees.IsDelivery(request.Wallet) && business is not (PointsMall.Business or CurrencyMall.Business))
            throw Refusal.NoPayee();

        var coins = rule(call, request);
        CheckDailyLimits(call, coins);
        call.Db.Execute("INSERT INTO cash_outs (user_id, business, option_id, wallet, coins, at) VALUES ($1, $2, $3, $4, $5, $6)",
            call.UserId, business, request.Id, request.Wallet, coins, call.Now.Seconds);
        return new { amount = call.Cash(coins) };
    }

    static void CheckDailyLimits(Call call, long coins)
    {
        var today = All(call).FindAll(record => IsToday(call, record));
        if (today.Count >= call.Config.CashOut.MaxPerDay)
            throw Refusal.DailyCountLimit();
        if (today.Sum(record => record.Coins) + coins > call.Config.CashOut.MaxCoinsPerDay)
            throw Refusal.DailyAmountLimit();
    }

    static object Records(Call call)
    {
        var businesses = call.Data.Text("sysCode").Split(',');
        var records = All(call).FindAll(record => businesses.Contains(record.Business));
        return new
        {
            amountTotal = AmountText(call.Cash(records.Sum(record => record.Coins))),
            beanList = records.Select(record => Describe(call, record)),
            currency = Currency.CodeOf(call.Account.Country, call.Config),
            symbol = call.Currency.Symbol,
        };
    }

    /// <summary>Some pages show this text as it comes: whole amounts bare, others with at least two decimals.</summary>
    public static string AmountText(double amount) =>
        amount.ToString(double.IsInteger(amount) ? "0" : "0.00##", CultureInfo.InvariantCulture);

    static object Describe(Call call, CashOutRecord record)
    {
        var at = record.At.ToUnixTimeSeconds();
        return new
        {
            amount = AmountText(record.Amount),
            autoCheckStatus = Json.Flag(record.Paid),
            ctime = call.Now.Format(at),
            manualCheckStatus = Json.Flag(record.Paid),
            remark = call.Text("play_money"),
            transferStatus = record.Paid ? Paid : UnderReview,
            transferTime = record.Paid ? call.Now.Format(at + call.Config.CashOut.ReviewSeconds) : "",
            withdrawType = record.Wallet,
        };
    }
}
