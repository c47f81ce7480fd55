namespace DorOdod.Server;

/// <summary>The items of the points mall, in the order shown.</summary>
public sealed class PointsMallConfig
{
    public required List<MallItem> Items { get; set; }
}

/// <summary>The mall that converts the main balance, and the daily sign-in that the tasks of both malls count.</summary>
internal sealed class PointsMall : Feature
{
    public const string Business = "ad_rebate";

    public override void Map(Routes routes)
    {
        routes.Get(Service.Game + "/api/ad_rebate/V1", call => Open(call).Describe());
        routes.Get(Service.Game + "/api/ad_rebate/sign", SignIn);
        routes.CashOuts.Add(Business, (call, request) => Open(call).Convert(request));
    }

    static Mall Open(Call call) => new(call, Business, Purse.Coins, ItemsInOrder(call));

    /// <summary>
    /// The game makes the player convert a new user's item that leads the list. So it stands second until that would succeed,
    /// and until the cash envelope, whose guide is on the same page, is out of the way.
    /// </summary>
    static List<MallItem> ItemsInOrder(Call call)
    {
        var items = call.Config.PointsMall.Items;
        if (items is not [{ Reset: MallReset.NewUser } first, var second, .. var rest])
            return items;

        var affordable = first.Unchecked || call.Ledger.Balance(Purse.Coins) >= first.Coins;
        var envelopeWaits = call.Config.Envelope.Cash && Envelope.IsOffered(call);
        return affordable && !envelopeWaits ? items : [second, first, .. rest];
    }

    static object SignIn(Call call)
    {
        var signResult = call.Activity.Today(Activity.SignIn) == 0;
        if (signResult)
            call.Activity.Add(Activity.SignIn);
        return new { day = call.Activity.Total(Activity.SignIn), signResult };
    }
}
