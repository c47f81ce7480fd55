namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The pool's button on the play window: the bonus that is running up, and until yesterday's can be cashed out, the time to the next
/// day. On the first record of each day but the install day, and when the day ends, it opens the page once.
/// </summary>
public sealed class KQBonusPoolEntrance : Component, IEntrance
{
    public const string LastShowKey = "last_bonus_pool_show";

    const float CountUpSeconds = 1.5f;

    public Label bonusTxt = null!;
    public MidnightCountdown timeTex = null!;

    public KQAdRebateCoinInfo? _info;

    /// <summary>The bonus shown, and the one it counts up from.</summary>
    public double bonus, bonusOrig;

    bool listening;

    public static Node Template()
    {
        var entrance = new KQBonusPoolEntrance();
        var button = EntranceIcon("pool", Key("BonusPoolEntrance")).Named(nameof(KQBonusPoolEntrance));
        return button.Holding(
                Row(Icon("gem", 26), Caption(size: TypeSize.Tiny).Tinted(Color.White).OneLine().Ref(out entrance.bonusTxt)).Spaced(2)
                    .On(Styles.Pill(Palette.Orange) with { OutlineWidth = 3 }, new(8, 2)).Top(52),
                Countdown(button, out entrance.timeTex))
            .With(entrance).Do(_ => entrance.timeTex.DayEnded = entrance.AutoOpen).Hidden();
    }

    /// <summary>
    /// A time to midnight on a dark pill, in the place of an entrance's name while it counts, since the rows of entrances leave no
    /// room around a button. The pool's and the daily bonus's look alike.
    /// </summary>
    public static Node Countdown(Node entrance, out MidnightCountdown countdown)
    {
        var name = entrance.Need<Label>().Node;
        var row = Row(Caption("00:00:00", TypeSize.Tiny).Tinted(Color.White).OneLine().Ref(out Label time))
            .On(Styles.Pill(Palette.Shade), new(10, 2)).Named("countdown").Top(79).Hidden();
        countdown = new MidnightCountdown { timeTex = time, replaces = name };
        return row.With(countdown);
    }

    public void FlushUI()
    {
        if (FrameConst.loginInfo == null)
            return;
        var button = Node.Need<Button>();
        button.Interactable = false;
        var balance = FrameConst.Switches.Balance;
        if (balance is 1 or 2)
            SDKExtendsReport.Report(SDKExtendsReportEvent.bonus_pool_entrance_show);
        button.Interactable = balance == 1;
        Node.Active = balance != 0 && KQSDKExtends.SceneEntrance(ExtendsSceneType.BonusPool);
        Listen(Node.Active);
        if (!Node.Active)
            return;
        bonusTxt.Text = (bonus = bonusOrig = PlayerInfo.GetTotalBonus()).ToCurrencyString(true);
        timeTex.Node.Active = false;
        KQBonusPoolModel.ReqConfig(OnFirstRecord);
    }

    /// <summary>The balance listener, which the game's hooks call as well.</summary>
    public void DiamondCurrencyUpdate(double coin, double bonus)
    {
        bonusTxt.Text = bonus.ToCurrencyString(true);
        this.bonus = bonus;
    }

    /// <summary>Shows the countdown while nothing can be cashed out; once something can, the button says so by its bonus alone.</summary>
    public void ResetCountdown()
    {
        if (_info == null)
            return;
        var counting = !_info.IsWithdrawable();
        timeTex.Node.Active = counting;
        if (counting)
            timeTex.Begin(_info.isLocalZone);
        else
            timeTex.Stop();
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

    protected override void OnFrame()
    {
        if (bonusOrig == bonus)
            return;
        Tween.Value(Node, bonusOrig, bonus, CountUpSeconds, value => bonusTxt.Text = value.ToCurrencyString(true)).Eased(Ease.Linear);
        bonusOrig = bonus;
    }

    void OnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.bonus_pool_entrance_click);
        GameUtil.Instance.HideGuideMask();
        KQBonusPoolModel.Instance.Show(null);
    }

    void OnFirstRecord(KQAdRebateCoinInfo info)
    {
        _info = info;
        TimeMgr.Instance.SyncTime(info.curTime);
        ResetCountdown();
        if (TimeMgr.Instance.IsFirstDay(info.curTime, info.isLocalZone))
            AutoOpen();
    }

    void OnRecord(KQAdRebateCoinInfo info)
    {
        _info = info;
        ResetCountdown();
    }

    void AutoOpen()
    {
        if (_info == null || !MidnightCountdown.FirstTimeToday(LastShowKey, _info.isLocalZone))
            return;
        KQBonusPoolModel.Instance.Show(_info, null);
        SDKExtendsReport.Report(SDKExtendsReportEvent.bonus_pool_auto_pageshow);
    }

    void Listen(bool on)
    {
        if (on == listening || (on && !Node.Active))
            return;
        listening = on;
        if (on)
        {
            PlayerInfo.scoreSyncListener += DiamondCurrencyUpdate;
            KQBonusPoolModel.infoSyncListener += OnRecord;
        }
        else
        {
            PlayerInfo.scoreSyncListener -= DiamondCurrencyUpdate;
            KQBonusPoolModel.infoSyncListener -= OnRecord;
        }
    }
}
