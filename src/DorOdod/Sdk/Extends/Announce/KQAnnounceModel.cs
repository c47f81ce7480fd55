namespace Orvo.Drune.KQSDKExtends;

/// <summary>The announcement that pops up once, on the second opening of the points mall. Its text travels with the run's settings.</summary>
public sealed class KQAnnounceModel : ViewModel<KQAnnounceModel>
{
    public KQPopUpAnnounceConfig? popUpAnnounce;

    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(ExtendsSceneType.Announce, listener);

    /// <summary>Succeeds when the settings have an announcement with a text. They are asked for once a run, so no cover is shown.</summary>
    public override void ReqStar(Action? success, Action? fail)
    {
        SetReqCallBack(success, fail);
        EnterSDKConfigManager.Instance.GetConfig(config =>
        {
            popUpAnnounce = config?.announceConfig?.popUpAnnounce;
            if (string.IsNullOrEmpty(popUpAnnounce?.content))
                ReqFailCallback();
            else
                ReqSuccessCallback();
        });
    }
}
