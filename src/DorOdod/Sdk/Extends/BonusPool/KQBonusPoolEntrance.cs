namespace Orvo.Drune.KQSDKExtends;

/// <summary>
/// The pool's button on the play window: the bonus that is running up, and until yesterday's can be cashed out, the time to the next
/// day. On the first record of each day but the install day, and when the day ends, it opens the page once.
/// </summary>
public sealed class KQBonusPoolEntrance : DailyEntrance<KQAdRebateCoinInfo>
{
    public const string LastShowKey = "last_bonus_pool_show";

    const float CountUpSeconds = 1.5f;

    public Label bonusTxt = null!;

    /// <summary>The bonus shown, and the one it counts up from.</summary>
    public double bonus, bonusOrig;

    protected override string ShownTodayKey => LastShowKey;

    public static Node Template()
    {
        var entrance = new KQBonusPoolEntrance();
        var button = EntranceIcon("pool", Key("BonusPoolEntrance")).Named(nameof(KQBonusPoolEntrance));
        return Build(button, entrance,
            Row(Icon("gem", 26), Caption(size: TypeSize.Tiny).Tinted(Color.White).OneLine().Ref(out entrance.bonusTxt)).Spaced(2)
                .On(Styles.Pill(Palette.Orange) with { OutlineWidth = 3 }, new(8, 2)).Top(EntranceSize - 28).With<Overlay>());
    }

    public override void FlushUI()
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

    protected override (long now, int isLocalZone) DayOf(KQAdRebateCoinInfo info) => (info.curTime, info.isLocalZone);

    /// <summary>The countdown shows while nothing can be cashed out; once something can, the button says so by its bonus alone.</summary>
    protected override bool Counting(KQAdRebateCoinInfo info) => !info.IsWithdrawable();

    protected override void OpenByItself(KQAdRebateCoinInfo info)
    {
        KQBonusPoolModel.Instance.Show(info, null);
        SDKExtendsReport.Report(SDKExtendsReportEvent.bonus_pool_auto_pageshow);
    }

    protected override void OnFrame()
    {
        if (bonusOrig == bonus)
            return;
        Tween.Value(Node, bonusOrig, bonus, CountUpSeconds, value => bonusTxt.Text = value.ToCurrencyString(true)).Eased(Ease.Linear);
        bonusOrig = bonus;
    }

    protected override void OnClick()
    {
        SDKExtendsReport.Report(SDKExtendsReportEvent.bonus_pool_entrance_click);
        GameUtil.Instance.HideGuideMask();
        KQBonusPoolModel.Instance.Show(null);
    }

    protected override void Subscribe(bool on)
    {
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
