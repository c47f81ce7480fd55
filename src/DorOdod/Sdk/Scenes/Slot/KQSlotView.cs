namespace Orvo.Drune.KQSDK;

/// <summary>
/// The slot machine: each spin costs a video, the three reels stop on the symbol that the model chose, and the reward pop-up asks the
/// server what it pays. The page closes itself when the spins of this opening are used.
/// </summary>
public sealed partial class KQSlotView : KQView
{
    const string Placement = nameof(SceneType.Slot);
    const int NoCap = 999;
    const float PrizeDelay = 1;

    public Button backBtn = null!;
    public Label currentText = null!;
    public ButtonCustom playBtn = null!;
    public Node videoObj = null!;
    public ScrollMachine match1 = null!, match2 = null!, match3 = null!;
    public int playTimes;

    /// <summary>The spins of this opening; -1 until they have been worked out.</summary>
    public int levelMaxPerRound = -1;

    readonly ConsoleTaps taps = new();

    static SlotModel Model => SlotModel.Instance;

    public void Layout()
    {
        UpdateBtn();
        foreach (var (index, reel) in new[] { match1, match2, match3 }.Index())
            reel.Layout(index + 1);
    }

    public void UpdateBtn()
    {
        if (levelMaxPerRound == -1)
            levelMaxPerRound = ShowRules.PlaysPerOpening(Model.SceneConfig, Model.currentLevel, NoCap);
        if (playTimes > 0 && playTimes >= levelMaxPerRound)
        {
            Close(isClick: false);
            return;
        }
        videoObj.Active = Model.IsAdPlay();
        currentText.Text = levelMaxPerRound >= 2 ? $"{LanguagesTool.Get("Freetimes")}:{playTimes}/{levelMaxPerRound}" : "";
    }

    public void Play() => PressPlay(Model, Placement, StartScroll);

    public void StartScroll()
    {
        if (!IsAlive)
            return;
        var (first, third) = (Model.awardId, Model.awardId);
        if (!Model.IsAward())
        {
            var count = Math.Min(Model.config?.awards.Length ?? 0, SlotModel.SymbolCount);
            var drawn = Rand.Range(0, count);
            first = int.Parse(Model.config!.awards[drawn].id, System.Globalization.CultureInfo.InvariantCulture);
            third = int.Parse(Model.config.awards[(drawn + 1) % count].id, System.Globalization.CultureInfo.InvariantCulture);
        }
        PullLever();
        match1.StartScroll(first, null);
        match2.StartScroll(first, null);
        match3.StartScroll(third, () => Run(GameEnd()));
    }

    public void GameStart() => StartScroll();

    public void Close(bool isClick) => Leave(Model, isClick);

    /// <summary>Eight quick taps on the machine's sign open the log console.</summary>
    public void OpenDebug() => taps.Tap();

    protected override void OnCreate()
    {
        backBtn.Clicked += () => Close(isClick: true);
        playBtn.Clicked += Play;
        playBtn.isOpenClickScale = true;
    }

    protected override void OnStart() => Layout();

    IEnumerator GameEnd()
    {
        Lights(isOn: false);
        yield return Wait.Seconds(PrizeDelay);
        isLockView = false;
        if (Model.IsAward())
            KQRewardView.ShowView(Placement, isShowAd: false, isCanDouble: Model.CanDouble);
        playTimes++;
        UpdateBtn();
    }
}
