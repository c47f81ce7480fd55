/*
 * Answers the coin service's requests from the ledger, where each configured coin has a purse
 * named after its sysCode. Handlers that take a sysCode from the body pass it through SysCode
 * first, so the configuration lookups that follow find their entry. Change is the only handler
 * that moves coins; the others report balances, descriptions or limits.
 */
using System.Globalization;

namespace DorOdod.Server;

/// <summary>One kind of coin of the coin service.</summary>
public sealed class CoinAccountConfig
{
    /// <summary>
    /// Passed through Call.Text, so it may be a key of the text table or plain wording.
    /// </summary>
    public required string Name { get; set; }
    public required string Picture { get; set; }

    /// <summary>What one request may add.</summary>
    public required int MaxAdd { get; set; }
}

/// <summary>The coin service: score balances that the game may add to and spend. None of them can be cashed out.</summary>
internal sealed class CoinAccounts : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post(Service.Coin + "/api/coin/config/getCoinConfigList",
            call => new { configList = call.Config.CoinAccounts.Keys.Select(sysCode => Describe(call, sysCode)) });
        routes.Post(Service.Coin + "/api/coin/config/getCoinConfig", call => new { coinConfig = Describe(call, SysCode(call)) });
        routes.Post(Service.Coin + "/api/user/coin/getUserCoinInfo", call => new { userCoin = Balance(call, SysCode(call)) });
        routes.Post(Service.Coin + "/api/user/coin/generateCoin", Allowance);
        routes.Post(Service.Coin + "/api/user/coin/addCoin", call => Change(call, adding: true));
        routes.Post(Service.Coin + "/api/user/coin/subtractCoin", call => Change(call, adding: false));
        routes.Post(Service.Pay + "/api/pointsWithdraw/page", WithdrawPage);
    }

    /// <summary>
    /// After adding 50 and spending 20, coin is 30 while totalAdd stays 50, because Earned sums
    /// only the positive changes.
    /// </summary>
    public static object Balance(Call call, string sysCode)
    {
        var purse = Purse.CoinAccount(sysCode);
        var coin = call.Ledger.Balance(purse);
        return new
        {
            sysCode,
            deviceId = call.Account.DeviceId,
            coin,
            totalAdd = call.Ledger.Earned(purse),
            convertCoin = call.Currency.Rate,
            balance = call.Cash(coin).ToString("0.####", CultureInfo.InvariantCulture),
        };
    }

    /// <summary>
    /// Refuses a name that is not configured, which also keeps requests from opening purses under
    /// invented names.
    /// </summary>
    static string SysCode(Call call)
    {
        var sysCode = call.Data.Text("sysCode");
        return call.Config.CoinAccounts.ContainsKey(sysCode) ? sysCode : throw Refusal.Unknown("sysCode");
    }

    static object Describe(Call call, string sysCode) => new
    {
        configName = call.Text(call.Config.CoinAccounts[sysCode].Name),
        icon = call.Picture(call.Config.CoinAccounts[sysCode].Picture),
        sysCode,
        withdrawAble = 0,
        convertCoin = call.Currency.Rate,
    };

    /// <summary>
    /// Only reports the limit and echoes the coinCode; nothing is credited or reserved until
    /// addCoin is called.
    /// </summary>
    static object Allowance(Call call)
    {
        var sysCode = SysCode(call);
        return new { sysCode, coinCode = call.Data.Text("coinCode"), maxCoin = call.Config.CoinAccounts[sysCode].MaxAdd };
    }

    static object Change(Call call, bool adding)
    {
        var sysCode = SysCode(call);
        var count = call.Data.Int("coinCount");
        // MaxAdd limits adding only; spending is limited by the balance, which Debit checks. Zero
        // must be refused too, since the ledger writes no row for it and requestNo below would
        // then not belong to this change.
        if (count <= 0 || (adding && count > call.Config.CoinAccounts[sysCode].MaxAdd))
            throw Refusal.Malformed("coinCount");

        var purse = Purse.CoinAccount(sysCode);
        var reason = "coin_code:" + call.Data.Text("coinCode");
        var before = call.Ledger.Balance(purse);
        var after = adding ? call.Ledger.Credit(purse, count, reason) : call.Ledger.Debit(purse, count, reason);
        // Spending 20 of 50 gives optCoin 20, beforeCoin 50, actualCoin 30 and operateCoin -20.
        // The requestNo is the id of the ledger row just inserted, so no other insert may come
        // between.
        return new
        {
            optCoin = count,
            userCoin = Describe(call, sysCode),
            userCoinDetail = new
            {
                backup = call.Data.OptionalText("backup"),
                requestNo = call.Db.Number("SELECT last_insert_rowid()").ToString(CultureInfo.InvariantCulture),
                beforeCoin = before,
                actualCoin = after,
                operateCoin = after - before,
            },
        };
    }

    /// <summary>
    /// The list is always empty, in line with withdrawAble being 0 in Describe.
    /// </summary>
    static object WithdrawPage(Call call) => new
    {
        userPoints = call.Ledger.Balance(Purse.CoinAccount(SysCode(call))),
        exchangeRate = call.Currency.Rate,
        pointsWithdrawList = Array.Empty<object>(),
    };
}
