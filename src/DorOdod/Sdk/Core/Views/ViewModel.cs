namespace Orvo.Drune.KQSDK;

/// <summary>The base of a reward scene's model, which decides whether the scene may open now and opens it.</summary>
/// <typeparam name="T">The model class itself.</typeparam>
public abstract class ViewModel<T> where T : ViewModel<T>, new()
{
    const int SpinFree = 1, SpinAfterVideo = 2, SpinUsedUp = 3;

    /// <summary>Fetched by the model before each decision. Without one, every request opens the scene.</summary>
    public KQGameSceneConfig? SceneConfig;

    public SDKViewLifeListener? listener;
    public SceneType sceneType;

    readonly ShowRules rules = new();
    Action? reqSuccess, reqFail;

    public static T Instance => field ??= new();

    /// <summary>When the scene last gave its reward or was closed; the pages stamp it.</summary>
    public DateTime lastShowTime { get => DailyPlays.LastTimes.GetValueOrDefault(sceneType); set => DailyPlays.LastTimes[sceneType] = value; }

    /// <summary>Today's plays.</summary>
    public int currentLevel { get => DailyPlays.Get(sceneType); set => DailyPlays.Set(sceneType, value); }

    /// <summary>A further video can double the scene's reward.</summary>
    public bool CanDouble => SceneConfig?.doubles == 1;

    public abstract void Show(SDKViewLifeListener? listener);

    public abstract void ReqStar(Action? success, Action? fail);

    /// <summary>Nothing to do for a scene whose reward the pop-up asks for.</summary>
    public virtual void ReqFinished(Action? success, Action? fail) { }

    /// <inheritdoc cref="ShowRules.IsUpLimit"/>
    public virtual bool IsUpLimit() => ShowRules.IsUpLimit(sceneType, SceneConfig);

    public virtual string? GetSignCheckDay() => null;

    public void ShowView()
    {
        ReportEvent_pageShow(sceneType);
        SDKUIManager.Instance().ShowView(sceneType, listener);
    }

    public void DestroyView() => SDKUIManager.Instance().DestroyView(sceneType);

    public void ShowLoading() => KQSDKCommon.ShowLoading();

    public void HideLoading() => KQSDKCommon.HideLoading();

    /// <summary>Whether this model's own page is shown, whichever scene is named.</summary>
    public bool ViewIsShow(SceneType scene) => SDKUIManager.Instance().IsShow(sceneType);

    /// <inheritdoc cref="ShowRules.IsTimeToShow"/>
    public bool IsTimeToShow() => rules.IsTimeToShow(sceneType, SceneConfig, lastShowTime);

    /// <inheritdoc cref="ShowRules.IsShowInterstitialAd"/>
    public bool IsShowInterstitialAd() => rules.IsShowInterstitialAd(sceneType, SceneConfig);

    /// <summary>Every play begins with a video.</summary>
    public bool IsAdPlay() => true;

    /// <summary>The state of the play button, as analytics number it.</summary>
    public int GetSpinStatus() => IsUpLimit() ? SpinUsedUp : IsAdPlay() ? SpinAfterVideo : SpinFree;

    public void SetReqCallBack(Action? success, Action? fail) => (reqSuccess, reqFail) = (success, fail);

    public void ReqSuccessCallback() => reqSuccess?.Invoke();

    public void ReqFailCallback() => reqFail?.Invoke();

    public void ReportEvent_pageShow(SceneType scene) =>
        TrackModel.ReportConfirmed("page_show", ("page_name", FrameConst.PageNameOf(scene)));

    public void ReportEvent_spinClick() => TrackModel.ReportConfirmed("buttom_click",
        ("page_name", FrameConst.PageNameOf(sceneType)), ("buttom_stutas", GetSpinStatus()), ("check-day", GetSignCheckDay()));

    /// <summary>The body of a request that names this scene.</summary>
    public string GetReqParam() => Api.SpacedData(("gameCode", FrameConst.gameCodeMap[sceneType].ToString()));

    /// <summary>Nothing: the reward pop-up shows the result.</summary>
    public void ShowSettlement() { }

    /// <summary>Nothing: every grant carries the new balance.</summary>
    public void SyncCoin() { }

    /// <summary>
    /// The usual way to open: the scene's switch, then <paramref name="prepare"/>, then <see cref="ReqStar"/>. The caller hears of a
    /// refusal by either.
    /// </summary>
    protected void Open(SceneType scene, SDKViewLifeListener? caller, Action? prepare = null)
    {
        if (ViewIsShow(scene) || !KQSDK.SceneEntrance(scene))
        {
            caller?.OnFail("");
            return;
        }
        prepare?.Invoke();
        (sceneType, listener) = (scene, caller);
        ReqStar(null, () => caller?.OnFail(""));
    }

    /// <summary>The usual <see cref="ReqStar"/>: opens the page when the scene's show rule allows it.</summary>
    protected void ShowByRule(Action? success, Action? fail)
    {
        SetReqCallBack(success, fail);
        FetchRule();
        if (IsTimeToShow())
        {
            ShowView();
            ReqSuccessCallback();
        }
        else
        {
            ReqFailCallback();
        }
    }

    protected KQGameSceneConfig FetchRule() =>
        SceneConfig = EnterSDKConfigManager.Instance.GetGameSceneConfig(FrameConst.gameCodeMap[sceneType].ToString());
}
