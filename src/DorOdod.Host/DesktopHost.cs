namespace DorOdod.Host;

/// <summary>The device side of the bridge, and the "activity" that the game hands back with its calls. Its node holds the cards.</summary>
public sealed class DesktopHost : Component
{
    const float LanguageCheckSeconds = 0.5f;

    static DesktopHost? current;

    DesktopHost(HostOptions options)
    {
        Texts = new HostTexts(options.Language);
        Account = new Account(options);
        Analytics = new Analytics(Account);
        Ads = new AdPlayer(this);
        Partners = new Partners(this);
    }

    public static DesktopHost Current => current ?? throw new InvalidOperationException("The host has not been started.");

    public AdPlayer Ads { get; }

    internal HostTexts Texts { get; }

    internal Account Account { get; }

    internal Analytics Analytics { get; }

    internal Partners Partners { get; }

    /// <summary>Offers the bridge operations to the game. The data folder must be open.</summary>
    public static DesktopHost Start(HostOptions options)
    {
        Bridge.Register(typeof(VornelHostHelper));
        Bridge.Register(typeof(HostPlayer));
        return current = Scene.Root.Add(new Node("Host").Fill()).Add(new DesktopHost(options));
    }

    /// <summary>Puts a card over the whole game.</summary>
    internal Node Show(Node card) => Node.Add(card.Fill().Blocking().Ordered(CardOrder));

    protected override void OnCreate() => Repeat(LanguageCheckSeconds, LanguageCheckSeconds, Account.FollowLanguage);

    protected override void OnQuit() => Analytics.Dispose();
}
