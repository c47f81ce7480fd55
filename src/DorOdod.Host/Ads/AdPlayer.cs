namespace DorOdod.Host;

/// <summary>Stands in for an advertising network: plays simulated cards, one at a time, and sends the events of a real one.</summary>
public sealed class AdPlayer
{
    const float LoadSeconds = 0.25f;
    const float SampleEcpm = 12.5f;
    const string FirstEcpmKey = "host_first_ad_ecpm";

    readonly DesktopHost host;
    readonly List<Ad> requested = [];
    Node? banner;

    internal AdPlayer(DesktopHost host) => this.host = host;

    /// <summary>Holds for the next request only.</summary>
    public AdOutcome Next { get; set; }

    /// <summary>What the game has asked for in this run, in order.</summary>
    public IReadOnlyList<Ad> Requested => requested;

    /// <summary>The advertisement that is loading or on the screen.</summary>
    public Ad? Current { get; private set; }

    /// <summary>Whether the game wants the banner. It is seen only while it covers nothing.</summary>
    public bool ShowsBanner
    {
        get => banner?.Active ?? false;
        internal set
        {
            if (value)
                banner ??= host.Node.Add(Banner.Template(host.Texts));
            banner?.Active = value;
        }
    }

    /// <summary>0 until an advertisement has been shown on this device.</summary>
    internal float FirstEcpm => Settings.GetFloat(FirstEcpmKey);

    internal bool IsPrepared { get; private set; }

    internal void Prepare() => IsPrepared = true;

    internal void Play(Ad ad, Answer events)
    {
        requested.Add(ad);
        var outcome = Current == null ? Next : AdOutcome.FailsToLoad;
        Next = AdOutcome.Plays;
        switch (outcome)
        {
            case AdOutcome.Plays:
                Current = ad;
                host.Delay(LoadSeconds, () => Show(ad, events));
                break;
            case AdOutcome.FailsToLoad:
                events.Send("loadFail");
                break;
            case AdOutcome.FailsToShow:
                events.Send("loadShow");
                events.Send("willShowFail");
                break;
        }
    }

    void Show(Ad ad, Answer events)
    {
        events.Send("loadShow");
        events.Send("willShow");
        if (FirstEcpm == 0)
            Settings.SetFloat(FirstEcpmKey, SampleEcpm);
        var card = new AdCard(ad);
        card.Clicked += () => events.Send("click");
        card.Abandoned += () => Close(card, events);
        card.Finished += () => Finish(ad, card, events);
        host.Show(card.Template(host.Texts));
    }

    void Finish(Ad ad, AdCard card, Answer events)
    {
        events.Send("playFinish");
        if (!ad.IsRewarded)
        {
            Close(card, events);
            return;
        }
        // The game asks for the reward on "close", and the server must know of the video by then.
        host.Account.Tell("video", new { placement = ad.Placement }, () =>
        {
            events.Send("rewardFinish");
            Close(card, events);
        });
    }

    void Close(AdCard card, Answer events)
    {
        card.Node.Destroy();
        Current = null;
        events.Send("close");
    }
}
