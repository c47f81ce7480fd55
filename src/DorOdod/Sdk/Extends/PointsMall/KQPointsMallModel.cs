namespace Orvo.Drune.KQSDKExtends;

/// <summary>The mall of the main balance. Above its items it offers the new player's envelope, or shows how that cash-out stands.</summary>
public sealed class KQPointsMallModel : ViewModel<KQPointsMallModel>
{
    const string ShowTimeKey = "points_mall_view_show_time", NewUserRewardKey = "had_get_new_user_reward";
    const int NotOffered = -1;

    /// <summary>The new player's items that still have uses, as the page last found them.</summary>
    public List<WithdrawItems> newUserWithdrawItems = [];

    /// <summary>The envelope on offer above the items, its <c>cash</c> already in the account's currency; null once any feature has paid it out.</summary>
    public KQNewUserAmount? newUserAmount;

    /// <summary>The latest cash-out of the envelope that the mall knows of.</summary>
    public KQInvitationAdWithdrawRecord_beanList? newUserRecord;

    /// <summary>How often the page has been opened on this machine.</summary>
    public int showTime { get => Settings.GetInt(ShowTimeKey); set => Settings.SetInt(ShowTimeKey, value); }

    public KQWithdrawPage? Page => commonData as KQWithdrawPage;

    public override void Show(SDKViewLifeListener? listener)
    {
        if (Accept(ExtendsSceneType.PointsMall, listener))
            ReqStar(() => SettleNewUser(listener), () => listener?.OnFail(""));
    }

    public void Show(int level)
    {
        SetGameLevel(level);
        Show(null);
    }

    public void SetGameLevel(int level) => PlayerInfo.GameLevel = level;

    public override void ReqStar(Action? success, Action? fail)
    {
        SetReqCallBack(success, fail);
        ShowLoading();
        ReqAdRebateInfo(page =>
        {
            HideLoading();
            if (page == null)
            {
                ReqFailCallback();
                return;
            }
            commonData = page;
            ReqSuccessCallback();
        });
    }

    /// <summary>Fetches the page and takes its coins as the balance that every display shows.</summary>
    public void ReqAdRebateInfo(Action<KQWithdrawPage?> finish) =>
        Api.Get("/api/ad_rebate/V1").Read<KQWithdrawPage>(page =>
        {
            PlayerInfo.UpdateScore(page.coin);
            finish(page);
        }, failure =>
        {
            SDKLog.Failure(failure.Code == null ? "查询提现页主界面配置失败" : "查询提现页界面配置失败", failure.Message);
            finish(null);
        });

    /// <summary>Signs in for today. A failure is only logged.</summary>
    public void Sign(Action<int, bool> success) =>
        Api.Get("/api/ad_rebate/sign").LoggedAs("签到失败").Read<RebateSign>(answer => success(answer.day, answer.signResult));

    /// <summary>
    /// Offers the envelope until a cash-out of it exists, then shows that cash-out until it is paid or has failed. When the server
    /// cannot be heard on it, the mall opens without it, and the next opening asks again.
    /// </summary>
    void SettleNewUser(SDKViewLifeListener? caller)
    {
        if (newUserAmount != null || Settings.GetInt(NewUserRewardKey) == 1)
        {
            ShowView();
            return;
        }
        KQWithdrawUtils.GetWithdrawRecord(KQWithdrawType.new_user_envelope, record =>
        {
            if (record.beanList.FirstOrDefault() is { } first)
                OnNewUserRecord(first);
            else
                AskEnvelope(caller);
        }, fail: ShowView);
    }

    void OnNewUserRecord(KQInvitationAdWithdrawRecord_beanList first)
    {
        newUserRecord = first;
        if (first.State() is TransferState.Paid or TransferState.Failed)
            Settings.SetInt(NewUserRewardKey, 1);
        ShowView();
    }

    /// <summary>
    /// Holds the envelope in cash, divided once here, with the rate at hand: the mall's own page record has one. Without any rate the
    /// envelope is not offered this time, rather than offered in coins as if they were cash; the next opening asks again.
    /// </summary>
    void Offer(KQNewUserAmount envelope)
    {
        if (envelope.CashAmount is not { } amount)
        {
            Log.Info(SDKLog.Red("新人红包没有汇率，这次不显示"));
            return;
        }
        envelope.cash = amount;
        newUserAmount = envelope;
    }

    void AskEnvelope(SDKViewLifeListener? caller)
    {
        ShowLoading();
        NoviceTaskModel.Instance.ReqNewUserEnvelope(envelope =>
        {
            HideLoading();
            Offer(envelope);
            ShowView();
        }, (code, _) =>
        {
            HideLoading();
            if (code == NotOffered)
                ShowView();
            else
                caller?.OnFail("");
        });
    }
}
