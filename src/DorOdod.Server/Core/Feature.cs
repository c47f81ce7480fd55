namespace DorOdod.Server;

/// <summary>One feature of the server: its tables and the routes that it answers.</summary>
internal abstract class Feature
{
    /// <summary>SQL that creates the feature's own tables when they are missing.</summary>
    public virtual string Tables => "";

    public abstract void Map(Routes routes);

    public static Feature[] All() =>
    [
        new Login(),
        new AccountTools(),
        new ChosenLanguage(),
        new CoinAccounts(),
        new HostReports(),
        new GameSettings(),
        new Pictures(),
        new Rating(),
        new VideoRewards(),
        new CashOuts(),
        new Payees(),
        new CreditCard(),
        new Envelope(),
        new PointsMall(),
        new CurrencyMall(),
        new Wheel(),
        new Achievement(),
        new Christmas(),
        new BonusPool(),
        new DailyBonus(),
        new LuckyDraw(),
        new ShopPartner(),
        new Promotions(),
        new OfferWall(),
        new Newcomer(),
        new DailyTasks(),
        new Friends(),
        new FriendRebate(),
        new InviteTask(),
        new OldInvited(),
    ];
}
