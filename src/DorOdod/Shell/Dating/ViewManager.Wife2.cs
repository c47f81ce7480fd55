/*
 * Each wife's card can start a date, play a voice sample or answer a cash request. OnInitWife2
 * builds and wires the cards and the energy bar, while OnEnableWife2 redraws what depends on
 * progress and scrolls to the wife whose turn it is. A tap on a card goes through
 * onClickWife2Item, which checks the order of wives, to goDating, which checks and spends energy
 * and opens the date with her index as its parameter. The date button calls goDating directly with
 * -1.
 */
namespace DorOdod;

// The list from which dates are started.
public sealed partial class ViewManager
{
    const float WifeScrollSeconds = 0.4f;

    public void OnInitWife2(PanelModule module, object? param)
    {
        var scrollView = module.Alias("scrollView", "ListBG/Scroll View");
        var content = module.Alias("viewContent", "ListBG/Scroll View/Viewport/Content");
        var template = module.Find("ListBG/Item").SetActive(false);
        foreach (var wife in Wife.All)
            InitDatingCard(module, template.Clone(content).Find("ItemBG").AliasAs(wife.CardAlias), wife);
        InitEnergyBar(module);
        module.Alias("btnDating", "ListBG/bg/btnDating").OnClick(() => goDating(module, -1));
        var view = scrollView.GetComponent<ScrollView>()!;
        // The arrows opt out of the rest that follows a click on a panel's button, so they can be
        // pressed in quick succession.
        scrollView.Find("left").OnClick(() => ScrollByOneWife(view, -1), autoTmpDisable: false);
        scrollView.Find("right").OnClick(() => ScrollByOneWife(view, 1), autoTmpDisable: false);
    }

    public void OnEnableWife2(PanelModule module, object? param)
    {
        foreach (var wife in Wife.All)
            DrawDatingCard(module, wife);
        updateEnergy(module);
        // Scrolling to the card before hers centres her own, as cards stand half a screen apart:
        // for row 3 the target is child 2. Children match rows because the clones were added in
        // list order. Row 0 or a negative result leaves the scroll position alone.
        var previous = GameConfig.GetCurDatingWife() - 1;
        if (previous >= 0)
            module.Find("scrollView").ScrollTo(module.Find("viewContent").GetChild(previous));
        ZAudioManager.PlayMusic("bgm2");
    }

    public void OnDisableWife2(PanelModule module, object? param) => ZAudioManager.PlayMusic("bgm");

    /// <summary>Dates go in order: a wife must be at her highest intimacy before the next will go out.</summary>
    public void onClickWife2Item(PanelModule module, int index)
    {
        var wife = new Wife(index);
        var current = GameConfig.GetCurDatingWife();
        // With the turn at row 2, unlocked rows 0 to 2 may go out, and row 3 gets the toast that
        // names the wife to finish first. A negative turn sets no limit on a tapped card.
        if (!wife.IsUnlocked)
            GameUtil.Instance.ShowToast($"通过 {wife.UnlockLevel} 关就可以获得这个美女了");
        else if (current >= index || current < 0)
            goDating(module, index);
        else
            GameUtil.Instance.ShowToast($"{new Wife(current).Name}的好感度满了才可以与{wife.Name}约会");
    }

    /// <param name="index">A wife's row, or -1 for the one whose turn it is.</param>
    public void goDating(PanelModule module, int index)
    {
        // An index still negative after this means there is nobody to take out. Energy is checked
        // before that, so a lack of it is reported even then, but without the voice line, which
        // needs a row.
        if (index < 0)
            index = GameConfig.GetCurDatingWife();
        if (!HasEnergyForDate)
        {
            GameUtil.Instance.ShowToast("您的体力不足，无法与美女约会");
            if (index >= 0)
                playChat("energy", index, exclusive: true);
        }
        else if (index < 0)
        {
            GameUtil.Instance.ShowToast($"通过 {Wife.First.UnlockLevel} 关获得美女，就可以约会了");
        }
        else
        {
            // Energy is paid before the date opens, and leaving early does not give it back.
            useEnergy();
            PanelManager.ShowPanel("wifeHouse", index);
        }
    }

    /// <summary>A wife's cash button. Its video pays nothing and leaves her card as it is.</summary>
    public void onClickWife2Withdraw(PanelModule module, int index)
    {
        var wife = new Wife(index);
        // Intimacy, lock and earlier cashing are checked before the daily limit and share one
        // toast. In the next check, 1000L makes the product of the stored time 64 bits wide.
        if (wife.Intimacy < wife.MaxIntimacy || !wife.IsUnlocked || wife.IsCashed)
            GameUtil.Instance.ShowToast("美女的好感度满了就可以提现啦");
        else if (TimeUtil.GetCurDaysFrom(PlayerData.I.wifeLastWithdraw * 1000L) <= 0)
            GameUtil.Instance.ShowToast("每天只能提现一次，明天再来吧");
        else
            ShowVideo(ADID.WIFE_WITHDRAW, () => { });
    }

    void InitDatingCard(PanelModule module, PanelNode card, Wife wife)
    {
        var cash = SYSCODE.WIFEAmount + "元提现";
        card.Find("name").SetText(wife.Name);
        // Types count from 1 and these tables from 0, so type 1 reads entry 0.
        card.Find("type").SetText(GameConfig.WifeTypes[wife.Type - 1]).SetTextColor(GameConfig.WifeColors[wife.Type - 1]);
        card.Find("wifeMask/wife").SetSprite(wife.Portrait);
        card.Find("btnAvailable/Text").SetText(cash);
        card.Find("btnUnavailable/Text").SetText(cash);
        card.Find("btnAvailable").OnClick(() => onClickWife2Withdraw(module, wife.Index));
        card.Find("btnUnavailable").OnClick(() => GameUtil.Instance.ShowToast("解锁这位美女才能提现哦"));
        card.Find("audition").OnClick(() => PlayVoiceSample(wife));
        card.OnClick(() => onClickWife2Item(module, wife.Index));
    }

    /// <summary>
    /// Sets just what progress can change; the fixed texts and clicks come from InitDatingCard.
    /// RewardDate also calls it to refresh a single card.
    /// </summary>
    static void DrawDatingCard(PanelModule module, Wife wife)
    {
        var card = module.Find(wife.CardAlias);
        card.Find("mask").SetActive(!wife.IsUnlocked);
        card.Find("unlock").SetActive(!wife.IsUnlocked).SetText($"第 {wife.UnlockLevel} 关解锁");
        card.Find("favorability").SetActive(wife.IsUnlocked).Find("num").SetText($"{wife.Intimacy}/{wife.MaxIntimacy}");
        // One of the three cash nodes shows at a time: unavailable while she is locked, available
        // once unlocked, received once cashed.
        card.Find("btnAvailable").SetActive(wife.IsUnlocked && !wife.IsCashed);
        card.Find("btnUnavailable").SetActive(!wife.IsUnlocked);
        card.Find("btnReceived").SetActive(wife.IsUnlocked && wife.IsCashed);
        card.Find("audition").SetActive();
    }

    void PlayVoiceSample(Wife wife)
    {
        if (ZAudioManager.IsSoundMuted())
            GameUtil.Instance.ShowModal("是否打开声音试听美女的声音？", UnmuteAndPlay, showCancel: true);
        else
            Play();

        void Play() => playChat("select", wife.Index, exclusive: false);

        void UnmuteAndPlay()
        {
            // The sound status has to change before the sample starts, since this path is taken
            // while sound is muted.
            ZAudioManager.instance.ChangeSoundStatus();
            Play();
        }
    }

    static void ScrollByOneWife(ScrollView view, int direction)
    {
        var from = view.NormalizedPosition.X;
        // Without the cast, the whole-number division would give 0 for any list longer than one.
        // With 10 wives a press moves the view by 0.1, and from 0.95 a press to the right stops at
        // 1.
        var to = Math.Clamp(from + (float)direction / GameConfig.WifeList.Length, 0, 1);
        // A press during a scroll ends the running tween, so that two do not pull at the same
        // position. The new one starts from where the view has got to.
        view.Node.KillTweens();
        Tween.Value(view.Node, from, to, WifeScrollSeconds, position => view.NormalizedPosition = new((float)position, 0));
    }
}
