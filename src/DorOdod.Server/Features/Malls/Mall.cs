/*
 * Serves one request: it is built with the account's call, the purse to pay from and the items on
 * offer. Describe and Convert share the same helpers for uses and tasks, so the page shows the
 * state that a conversion is checked against. Convert returns the item's worth to the cash-out
 * code that called it.
 */
namespace DorOdod.Server;

/// <summary>What both malls do for one account: list their items, and convert one when its tasks, uses and price allow.</summary>
internal sealed class Mall(Call call, string business, string purse, List<MallItem> items)
{
    /// <summary>
    /// Read once, when the mall is built, so a conversion made later does not show in this
    /// instance.
    /// </summary>
    readonly List<CashOutRecord> conversions = CashOuts.Of(call, business);

    public object Describe()
    {
        var coin = call.Ledger.Balance(purse);
        return new
        {
            amount = call.Cash(coin),
            coin,
            sign = call.Activity.Today(Activity.SignIn) > 0,
            withdrawItems = items.Select(Describe),
            withdrawType = Payees.DefaultWallet(call),
            withdrawTypeIcon = Payees.WalletPicture(call),
            rate = call.Currency.Rate,
            exchange = call.Cash(1),
        };
    }

    public long Convert(CashOutRequest request)
    {
        // Past uses are counted by id too, so an item given a new id starts with no uses spent.
        var item = items.Find(item => item.Id == request.Id) ?? throw Refusal.Unknown("item");
        if (item.Category != CategoryOf(request.Wallet))
            throw Refusal.NoPayee();
        if (Used(item) >= item.Uses)
            throw item.Reset == MallReset.Daily ? Refusal.TakenToday() : Refusal.NoUsesLeft();
        if (TasksOf(item).Any(task => !task.IsDone))
            throw Refusal.TaskUndone();

        // An unchecked item of 500 coins takes 120 from a balance of 120, yet the full 500 is
        // returned as its worth.
        call.Ledger.Debit(purse, item.Unchecked ? Math.Min(item.Coins, call.Ledger.Balance(purse)) : item.Coins, business);
        return item.Coins;
    }

    static MallCategory CategoryOf(string wallet) => wallet switch
    {
        Payees.GiftCard => MallCategory.GiftCard,
        Payees.Goods => MallCategory.Goods,
        _ => MallCategory.Money,
    };

    /// <summary>
    /// Daily items count today's conversions alone; NewUser items count all of them, just as Never
    /// does.
    /// </summary>
    int Used(MallItem item) =>
        conversions.Count(record => record.Id == item.Id && (item.Reset != MallReset.Daily || CashOuts.IsToday(call, record)));

    IEnumerable<TaskProgress> TasksOf(MallItem item)
    {
        // Wins plus one is the level the player has reached, so 4 wins show as level 5.
        if (item.Level > 0)
            yield return new("level", call.Text("task.reach_level"), item.Level, call.Activity.Total(Activity.Level) + 1);
        if (item.SignIns > 0)
            yield return new("sign", call.Text("task.sign"), item.SignIns, call.Activity.Total(Activity.SignIn));
        if (item.Invitations > 0)
            yield return new("invite", call.Text("task.invite"), item.Invitations, call.Activity.Total(Activity.Invitation));
    }

    object Describe(MallItem item) => new
    {
        id = item.Id,
        goodsId = item.Id,
        amount = call.Cash(item.Coins),
        maxWithdrawTimes = item.Uses,
        withdrawTimes = Used(item),
        image = call.Picture(item.Picture),
        type = (int)item.Category,
        resetType = (int)item.Reset,
        unCheck = Json.Flag(item.Unchecked),
        tasks = TasksOf(item),
        title = call.Text(item.Title),
    };
}
