namespace Orvo.Drune.KQSDKExtends;

/// <summary>The lucky wheel's page. It allows some spins in each opening, and closes itself when they are used.</summary>
public sealed partial class KQNewWheelView : KQExtendsView
{
    const string RecordGuideKey = "NewWheel_ShowRecordGuide";
    const int NoCap = 999;
    const float BackDelay = 3, BackGrowSeconds = 0.5f;

    public ButtonCustom playBtn = null!;

    readonly List<KQNewWheelItem> items = [];
    Button backBtn = null!, recordBtn = null!;
    Node itemOri = null!, spokeOri = null!, itemParent = null!, textParent = null!, isAdTips = null!, withdrawRecordGuideHand = null!;
    Label currentText = null!;

    /// <summary>The next spin needs no video.</summary>
    bool isHideAds;

    int playTimes;

    /// <summary>The spins of this opening; -1 until they have been worked out.</summary>
    int levelMaxPerRound = -1;

    KQInvitationAdWithdrawRecord? _withdrawRecord;

    static KQNewWheelModel Model => KQNewWheelModel.Instance;

    float SectorAngle => 360f / Model.ItemConfig.wheelRewards.Length;

    public void Layout()
    {
        UpdateBtn();
        foreach (var (index, sector) in Model.ItemConfig.wheelRewards.Index())
            AddSector(index, sector);
    }

    public void UpdateBtn()
    {
        if (levelMaxPerRound < 0)
            levelMaxPerRound = ShowRules.PlaysPerOpening(Model.SceneConfig, Model.currentLevel, NoCap);
        if (playTimes > 0 && playTimes >= levelMaxPerRound)
        {
            CloseView(isClick: false);
            return;
        }
        currentText.Text = levelMaxPerRound >= 2 ? $"{LanguagesTool.Get("Freetimes")}:{playTimes}/{levelMaxPerRound}" : "";
        playBtn.Node.Active = true;
        isAdTips.Active = !isHideAds;
    }

    /// <param name="isClick">The player leaves by the back button, which an interstitial may follow.</param>
    public void CloseView(bool isClick)
    {
        if (isLockView)
            return;
        QuitView();
        Model.lastShowTime = Clock.Now;
        if (!isClick)
            return;
        Report(SDKExtendsReportEvent.NewWheel_page_quit);
        if (Model.IsShowInterstitialAd())
            AdModel.PlayInterstitial(nameof(ExtendsSceneType.NewLuckyWheel));
    }

    public void OnRecordClick()
    {
        if (isLockView)
            return;
        if (withdrawRecordGuideHand.Active)
        {
            Settings.SetInt(RecordGuideKey, 1);
            withdrawRecordGuideHand.Active = false;
        }
        if (KQCreditCardView.IsCardAccount)
            KQCreditCardView.ShowView();
        else if (_withdrawRecord != null)
            KQBonusPoolRecordModel.Instance.Show(_withdrawRecord);
        else
            KQBonusPoolRecordModel.Instance.Show(KQWithdrawType.new_lucky_wheel);
    }

    /// <summary>Points at the record button once a cash-out has been paid, until that button has been tapped.</summary>
    public void CheckShowRecordGuide()
    {
        if (Settings.Has(RecordGuideKey))
            return;
        KQWithdrawUtils.GetWithdrawRecords([KQWithdrawType.new_user_envelope, KQWithdrawType.ad_rebate], record =>
        {
            _withdrawRecord = record;
            withdrawRecordGuideHand.Active = record.beanList.Any(row => row.State() == TransferState.Paid);
        }, fail: null, isShowLoading: true);
    }

    protected override void OnStart()
    {
        backBtn.Node.Scale = Vector2.Zero;
        backBtn.Node.ScaleTo(1, BackGrowSeconds).Delayed(BackDelay);
        if (!Model.isPlay)
            isHideAds = KQGuideView_NewWheel.ShowView(this);
        Layout();
        Report(SDKExtendsReportEvent.NewWheel_page_show);
        if (Model.isPlay)
        {
            (playBtn.Node.Active, Model.isPlay, isHideAds) = (false, false, true);
            PlayClick();
        }
        CheckShowRecordGuide();
    }

    static void Report(string eventName) => SDKExtendsReport.Report(eventName, ("configId", Model.ItemConfig.id));

    // The texts and the spokes lie in a layer of their own, where no neighbouring slice can cover them.
    void AddSector(int index, KQNewWheelInfo sector)
    {
        var item = WheelSector.Copy<KQNewWheelItem>(itemOri, itemParent, index, siblingIndex: 0);
        item.Layout(SectorAngle, index, sector);
        item.Lift(textParent, spokeOri);
        items.Add(item);
    }
}
