/*
 * Shows the prize wheel's cells, the fragment progress and the spins left today, and handles the
 * panel's buttons. OnCreate records where the light starts and subscribes to the spin reward and
 * to Config.WeekStarted, whose handler ResetGroup redraws the wheel. Each time the panel is
 * enabled, the week check runs before the button and progress are drawn, and the ticker restarts.
 * The isRolling flag blocks closing the panel or opening the calendar during a spin.
 */
using static DorOdod.DebrisRewardType;

namespace DorOdod;

/// <summary>The lucky wheel of the fragment prize: a light circles eight cells, three times a day.</summary>
public sealed partial class UILuckySpin : FragmentPanel
{
    public const string PanelName = "debris";

    const string SpinRewardEvent = "SpinReward";
    const int KeyPrice = 2000;
    /// <summary>
    /// The ticker draws from the front of mSpinData. Those cells must be BIG or SMALL, because the
    /// line prints an amount and the Cash and Box cells are given none.
    /// </summary>
    const int TickerCells = 3;
    const float OpenSeconds = 0.5f;

    /// <summary>The cells, clockwise from the top left.</summary>
    public SpinData[] mSpinData =
    [
        new(BIG, 1), new(SMALL, 2), new(BIG, 5), new(SMALL, 1), new(BIG, 0.5f), new(SMALL, 0.5f), new(Cash), new(DebrisRewardType.Box),
    ];

    /// <summary>
    /// Paired with mSpinData by index, so the order of the nodes must match the order of the data.
    /// </summary>
    readonly Node[] cells = new Node[CellCount];
    Node page = null!, light = null!, freeFace = null!, adsFace = null!, keyFace = null!, rewardPopup = null!, mMaxTips = null!;
    Label keyText = null!, spinsLeft = null!, bigName = null!, bigCount = null!, smallName = null!, smallCount = null!;
    Picture bigIcon = null!, bigFill = null!, smallIcon = null!, smallFill = null!;
    Button spinButton = null!;
    ScrollView scroll = null!;
    Vector2 firstLightPosition;
    bool isGetKeying;

    static PlayerData Player => PlayerData.I;

    /// <summary>Runs the weekly check; a new week comes back through <see cref="ResetGroup"/>.</summary>
    public void CheckReset() => Config.CheckResetGroup();

    /// <summary>
    /// The light's position and lightCurPos are reset together, since index 0 has to match the
    /// place recorded in OnCreate.
    /// </summary>
    public void ResetGroup()
    {
        UpdateSpinUIData();
        light.AnchoredPosition = firstLightPosition;
        lightCurPos = 0;
    }

    public void UpdateSpinUIData()
    {
        foreach (var (cell, data) in cells.Zip(mSpinData))
        {
            // Every type used in mSpinData needs an entry in the configuration, because the result
            // is used without a null check.
            var prize = Config.GetDebrisRewardData(data.Type)!;
            cell.Need("icon").Need<Picture>().Sprite = prize.Icon;
            cell.Need("name").Need<Label>().Text =
                data.Type is BIG or SMALL ? $"{prize.Name}*{DebrisConfig.getPiecesFormat(data.num)}" : prize.Name;
        }
        UpdateProgressUI();
    }

    public void UpdateProgressUI()
    {
        (bigIcon.Sprite, bigName.Text) = (Config.Big.Icon, Config.Big.Name);
        ShowProgress(bigCount, bigFill, Config.BigRewardCount, Config.Big);
        (smallIcon.Sprite, smallName.Text) = (Config.Small.Icon, Config.Small.Name);
        ShowProgress(smallCount, smallFill, Config.SmallRewardCount, Config.Small);
    }

    public void UpdateBtnSpinUI()
    {
        // The day check comes before SpinDayCount is read, so that a count it resets is already in
        // the number shown. With a limit of 3 and 2 spins used, left is 1 and freeFace shows; at 3
        // used, left is 0 and adsFace takes over. keyFace is off in both cases.
        Config.CheckResetDay();
        var left = Config.FreeDaySpinMax - Player.SpinDayCount;
        keyText.Text = $"{Player.Keys}";
        spinsLeft.Text = $"今日还有{left}次";
        (freeFace.Active, adsFace.Active, keyFace.Active) = (left > 0, left <= 0, false);
    }

    public override string getMarqueeText()
    {
        var cell = mSpinData[Rand.Range(0, TickerCells)];
        return WinnerTicker.Line(Config.GetDebrisRewardData(cell.Type)!.Name, DebrisConfig.getPiecesFormat(cell.num));
    }

    protected override void OnCreate()
    {
        // Must be read before anything moves the light, because ResetGroup returns it to this
        // spot.
        firstLightPosition = light.AnchoredPosition;
        // Both subscriptions last until OnDestroy, not just while the panel is enabled, so a new
        // week also reaches a hidden wheel.
        EventStrMa.Register(SpinRewardEvent, OnSpinReward);
        Config.WeekStarted += ResetGroup;
    }

    protected override void OnStart() => UpdateSpinUIData();

    protected override void OnEnable()
    {
        GrowIn();
        CheckReset();
        UpdateBtnSpinUI();
        UpdateProgressUI();
        // Passes the method itself rather than its text, so that the ticker can ask for a new line
        // on each trip.
        ticker.Restart(getMarqueeText);
    }

    protected override void OnDestroy()
    {
        EventStrMa.Unregister(SpinRewardEvent, OnSpinReward);
        Config.WeekStarted -= ResetGroup;
    }

    static Action WithTap(Action action) => () =>
    {
        ZAudioManager.PlaySoundTap();
        action();
    };

    void GrowIn()
    {
        // Stops a zoom still under way from an earlier opening before a new one starts from 0.
        // Scrolling stays locked until the page reaches full size.
        page.KillTweens();
        page.Zoom = 0;
        scroll.Vertical = false;
        page.ZoomTo(1, OpenSeconds).OnComplete(() => scroll.Vertical = true);
    }

    void Close()
    {
        if (isRolling)
            return;
        GameUtil.Instance.HideGuideMask();
        PanelManager.ClosePanel(PanelName);
        ZAudioManager.PlaySoundTap();
        EventStrMa.Notify("guideShowSign");
    }

    void OpenCalendar()
    {
        if (!isRolling)
            PanelManager.ShowPanel(UISign.PanelName);
    }

    void PressSpin()
    {
        GameUtil.Instance.HideGuideMask();
        StartSpin();
    }

    void BuyKey()
    {
        if (isGetKeying)
            return;
        isGetKeying = true;
        // The key is added only when UseSilver returns true; otherwise the key count stays as it
        // was. The button is redrawn after the increment so that keyText shows the new count.
        if (GameManager.UseSilver(KeyPrice))
        {
            Player.Keys++;
            GameUtil.Instance.ShowToast("获得钥匙 +1");
            UpdateBtnSpinUI();
        }
        else
        {
            GameUtil.Instance.ShowToast("银币不足，过关赚取更多银币吧");
        }
        isGetKeying = false;
    }

    void ConfirmReward()
    {
        rewardPopup.Active = false;
        GameUtil.Instance.HideGuideMask();
    }

    void HideMaxTips() => mMaxTips.Active = false;
}
