namespace Orvo.Drune.KQSDK;

/// <summary>
/// A stack of two scratch cards. The front one opens for a video; once most of its cover is scratched off it pays through the reward
/// pop-up and is covered again, with fresh symbols, until the cards of this opening are used. The stack moves on when a settlement
/// closes over it.
/// </summary>
public sealed partial class KQScratcherView : KQView
{
    public const string GuideKey = "ScratcherFingerGuide";
    const string Placement = nameof(SceneType.ScratchCard);
    const int NoCap = 999;
    const float EndSeconds = 1, TurnSeconds = 0.5f, BackScale = 0.92f, GuidePassSeconds = 2;

    public Button closeBtn = null!;
    public ScratcherCard currentCard = null!, nextCard = null!;
    public Label cardsLeftText = null!, tipsText = null!;
    public Node lockView = null!, guideView = null!, handObj = null!;
    public ButtonCustom videoBtn = null!;

    /// <summary>The finger's way over the front card, in the guide layer's units.</summary>
    public List<Vector2> path = [];

    public int curCardIndex, nextCardIndex = 1;

    /// <summary>Cards left in this opening.</summary>
    public int totalCardNum = 8;

    public int playTimes;

    /// <summary>The cards of this opening; -1 until they have been worked out.</summary>
    public int levelMaxPerRound = -1;

    public Vector2 currentCardPos, nextCardPos;
    public bool isCardEventBind;
    public readonly List<int> readyReportList = [];

    static ScratchCardModel Model => ScratchCardModel.Instance;

    public void Layout()
    {
        CardInit();
        UpdateLockView();
        GuideCheck(isAdBack: false);
        UpdateLeftCard();
    }

    public void CardInit()
    {
        CurCardUpdate(curCardIndex, isLockEaser: false);
        NextCardUpdate(nextCardIndex);
        CardEventBind();
        readyReportList.Clear();
    }

    public void CurCardUpdate(int cardId, bool isLockEaser)
    {
        currentCard.Layout(cardId, isCurrentCard: true);
        currentCard.SetCurCardEraseLock(isLockEaser || Model.IsUpLimit() || Model.IsAdPlay());
    }

    public void NextCardUpdate(int cardId)
    {
        nextCard.Layout(cardId, isCurrentCard: false);
        nextCard.SetCurCardEraseLock(true);
    }

    public void CardEventBind()
    {
        if (isCardEventBind)
            return;
        isCardEventBind = true;
        currentCard.BindEraseEvent(EaserStart, EaserEnd, EaserProgressUpdate);
        nextCard.BindEraseEvent(EaserStart, EaserEnd, EaserProgressUpdate);
    }

    /// <summary>
    /// Covers a card that is locked. The way out, hidden while a card is scratched, comes back with the cover: a video that cannot be
    /// shown would otherwise keep the player here.
    /// </summary>
    public void UpdateLockView()
    {
        if (Model.IsUpLimit())
        {
            (lockView.Active, videoBtn.Node.Active, tipsText.Text) = (true, false, LanguagesTool.Get("ComeBackTomorrow"));
            closeBtn.Node.Active = true;
        }
        else if (Model.IsAdPlay())
        {
            (lockView.Active, videoBtn.Node.Active, tipsText.Text) = (true, true, LanguagesTool.Get("UnlockThisCard"));
            closeBtn.Node.Active = true;
        }
        else
        {
            lockView.Active = false;
        }
    }

    public void GuideCheck(bool isAdBack)
    {
        if (!isAdBack && (Model.IsUpLimit() || Model.IsAdPlay()))
            return;
        if (Settings.Has(GuideKey))
            guideView.Active = false;
        else
            Run(FingerGuide());
    }

    public void UpdateLeftCard()
    {
        if (levelMaxPerRound == -1)
            levelMaxPerRound = ShowRules.PlaysPerOpening(Model.SceneConfig, Model.currentLevel, NoCap);
        totalCardNum = levelMaxPerRound - playTimes;
        cardsLeftText.Text = Math.Max(totalCardNum - curCardIndex, 0).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void VedioClick()
    {
        AudioManager.Play(SoundName.GameEnsure);
        if (isLockView)
            return;
        isLockView = true;
        var isEarned = false;
        AdModel.Play(Placement, AdType.reward, BannerType.size_smart, new()
        {
            [adCallbackType.loadFail] = () =>
            {
                isLockView = false;
                ReportEvent_scratchButtomClick(isUnLock: false);
            },
            [adCallbackType.willShowFail] = () => isLockView = false,
            [adCallbackType.playFinish] = () => isEarned = true,
            [adCallbackType.rewardFinish] = () => isEarned = true,
            [adCallbackType.close] = () =>
            {
                isLockView = false;
                if (!isEarned || !IsAlive)
                    return;
                // No way out while the card is scratched, until the next card is covered again.
                closeBtn.Node.Active = lockView.Active = false;
                currentCard.SetCurCardEraseLock(false);
                GuideCheck(isAdBack: true);
                ReportEvent_scratchButtomClick(isUnLock: true);
            },
        });
    }

    public void CloseView(bool isClick) => Leave(Model, isClick);

    public void EaserStart()
    {
        guideView.Active = false;
        Settings.SetInt(GuideKey, 1);
        TrackModel.ReportConfirmed("scratch_start", ("cards_num", curCardIndex));
    }

    public void EaserEnd()
    {
        Run(CardEnd());
        TrackModel.ReportConfirmed("scartch_finished", ("cards_num", curCardIndex), ("page_name", PageName));
    }

    public void EaserProgressUpdate(double value) { }

    /// <summary>Moves the stack on to the next card when a settlement closes over the page.</summary>
    public void SettlementComplete()
    {
        if (!Node.IsShown)
            return;
        isLockView = true;
        // The cover stands over the front place and would stay there while the cards change places; it comes back when they have.
        lockView.Active = false;
        curCardIndex = nextCardIndex;
        nextCardIndex = curCardIndex + 1 >= totalCardNum ? curCardIndex + 1 - totalCardNum : curCardIndex + 1;
        (currentCard, nextCard) = (nextCard, currentCard);
        CurCardUpdate(curCardIndex, isLockEaser: true);

        var (front, back) = (currentCard.Node, nextCard.Node);
        Tween.Value(back, 0, 90, TurnSeconds, turn => back.Turn = (float)turn).OnComplete(() =>
        {
            (front.SiblingIndex, back.SiblingIndex) = (back.SiblingIndex, front.SiblingIndex);
            front.ScaleTo(1, TurnSeconds);
            front.MoveTo(currentCardPos, TurnSeconds);
            back.ScaleTo(BackScale, TurnSeconds);
            back.MoveTo(nextCardPos, TurnSeconds);
            Tween.Value(back, 90, 0, TurnSeconds, turn => back.Turn = (float)turn).OnComplete(StackSettled);
        });
    }

    public void ReportEvent_scratchButtomClick(bool isUnLock) => TrackModel.ReportConfirmed("scratch_buttom_click", ("is_sucessful", isUnLock));

    protected override void OnCreate()
    {
        closeBtn.Clicked += () => CloseView(isClick: true);
        videoBtn.Clicked += VedioClick;
        videoBtn.isOpenClickScale = true;
        (currentCardPos, nextCardPos) = (currentCard.Node.LocalPosition, nextCard.Node.LocalPosition);
        Layout();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SettlementModel.closeCallback += SettlementComplete;
    }

    protected override void OnDisable()
    {
        SettlementModel.closeCallback -= SettlementComplete;
        base.OnDisable();
    }

    void StackSettled()
    {
        currentCard.Node.KillTweens();
        nextCard.Node.KillTweens();
        (currentCard.Node.Turn, nextCard.Node.Turn) = (0, 0);
        NextCardUpdate(nextCardIndex);
        UpdateLockView();
        if (!Model.IsUpLimit() && !Model.IsAdPlay())
            currentCard.SetCurCardEraseLock(false);
        UpdateLeftCard();
        isLockView = false;
    }

    IEnumerator CardEnd()
    {
        isLockView = true;
        AudioManager.Play(SoundName.GameScratchComplete);
        currentCard.PlayCardAwardAni();
        yield return Wait.Seconds(EndSeconds);
        isLockView = false;
        playTimes++;
        if (playTimes < levelMaxPerRound)
            Layout();
        else
            CloseView(isClick: false);
        KQRewardView.ShowView(Placement, isShowAd: false, isCanDouble: Model.CanDouble);
    }

    IEnumerator FingerGuide()
    {
        guideView.Active = true;
        handObj.Active = false;
        yield return Wait.EndOfFrame;
        handObj.LocalPosition = path[0];
        handObj.Active = true;
        handObj.KillTweens();
        handObj.MoveAlong(path, GuidePassSeconds).Eased(Ease.Linear).Looped();
    }
}
