namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The base of the play window's entrances that live by the day, the bonus pool's and the daily bonus's. Each keeps the last record the
/// server sent, counts down to midnight in the place of its name while <see cref="Counting"/> says so, and opens its page by itself once
/// a day: at its first record of each day but the install day, and when a day ends while it is shown.
/// </summary>
/// <typeparam name="TInfo">The server's record that the entrance shows.</typeparam>
public abstract class DailyEntrance<TInfo> : Component, IEntrance where TInfo : class
{
    public TInfo? _info;
    public MidnightCountdown timeTex = null!;

    bool listening;

    /// <summary>The stored setting that remembers the day of the last opening by itself.</summary>
    protected abstract string ShownTodayKey { get; }

    public abstract void FlushUI();

    /// <summary>The server's Unix time in a record, and 1 where days change at the device's midnight.</summary>
    protected abstract (long now, int isLocalZone) DayOf(TInfo info);

    /// <summary>Whether the countdown stands in place of the name for this record.</summary>
    protected abstract bool Counting(TInfo info);

    /// <summary>Opens the page on the record, without asking the server again.</summary>
    protected abstract void OpenByItself(TInfo info);

    protected abstract void OnClick();

    /// <summary>Adds or removes the entrance's listeners; called once for each change.</summary>
    protected abstract void Subscribe(bool on);

    /// <summary>What else follows the countdown being shown or hidden.</summary>
    protected virtual void CountingChanged(bool counting)
    {
    }

    /// <summary>
    /// A time to midnight on a dark pill, in the place of an entrance's name while it counts, since the rows of entrances leave no
    /// room around a button.
    /// </summary>
    protected static Node Build(Node button, DailyEntrance<TInfo> entrance, params Node[] parts)
    {
        var name = button.Need<Label>().Node;
        var row = Row(Caption("00:00:00", 18).Tinted(Color.White).OneLine().Ref(out Label time))
            .On(Styles.Pill(Palette.Shade), new(10, 0, 10, 1)).Named("countdown").Top(EntranceSize + 3).Hidden();
        entrance.timeTex = new MidnightCountdown { timeTex = time, replaces = name, DayEnded = entrance.AutoOpen };
        return button.Holding([.. parts, row.With(entrance.timeTex)]).With(entrance).Hidden();
    }

    public void ResetCountdown()
    {
        if (_info == null)
            return;
        var counting = Counting(_info);
        timeTex.Node.Active = counting;
        if (counting)
            timeTex.Begin(DayOf(_info).isLocalZone);
        else
            timeTex.Stop();
        CountingChanged(counting);
    }

    protected override void OnCreate()
    {
        Node.Need<Button>().Clicked += OnClick;
        FlushUI();
    }

    protected override void OnEnable() => Listen(true);

    protected override void OnDisable() => Listen(false);

    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus)
            ResetCountdown();
    }

    /// <summary>The answer to the request of <see cref="FlushUI"/>: the server's clock, and the page once on a new day.</summary>
    protected void OnFirstRecord(TInfo info)
    {
        var (now, isLocalZone) = DayOf(info);
        TimeMgr.Instance.SyncTime(now);
        OnRecord(info);
        if (TimeMgr.Instance.IsFirstDay(now, isLocalZone))
            AutoOpen();
    }

    /// <summary>Every later record, from the page or from another request.</summary>
    protected void OnRecord(TInfo info)
    {
        _info = info;
        ResetCountdown();
    }

    protected void Listen(bool on)
    {
        if (on == listening || (on && !Node.Active))
            return;
        listening = on;
        Subscribe(on);
    }

    void AutoOpen()
    {
        if (_info != null && MidnightCountdown.FirstTimeToday(ShownTodayKey, DayOf(_info).isLocalZone))
            OpenByItself(_info);
    }
}
