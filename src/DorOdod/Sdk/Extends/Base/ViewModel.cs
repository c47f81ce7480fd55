namespace Orvo.Drune.KQSDKExtends;

/// <summary>The base of an extension's model, which decides whether its page may open, fetches the page's record and keeps it.</summary>
/// <typeparam name="T">The model class itself.</typeparam>
public abstract class ViewModel<T> where T : ViewModel<T>, new()
{
    public ExtendsSceneType sceneType;
    public SDKViewLifeListener? listener;

    /// <summary>The record of the last successful request. The page reads it when it starts, and it outlives the page.</summary>
    public object? commonData;

    Action? reqSuccess, reqFail;

    public static T Instance => field ??= new();

    /// <summary>Opens the page, or tells the listener that it does not.</summary>
    public abstract void Show(SDKViewLifeListener? listener);

    /// <summary>Fetches the page's record and ends in one of the two callbacks.</summary>
    public abstract void ReqStar(Action? success, Action? fail);

    public bool ViewIsShow(ExtendsSceneType type) => SDKUIManager.Instance().IsShow(type);

    public void ShowView()
    {
        ReportEvent_pageShow(sceneType);
        SDKUIManager.Instance().ShowView(sceneType, listener);
    }

    public void DestroyView() => SDKUIManager.Instance().DestroyView(sceneType);

    public void ReportEvent_pageShow(ExtendsSceneType type) => TrackModel.ReportConfirmed("page_show", ("page_name", type.ToString()));

    public void ShowLoading() => KQSDKExtends.ShowLoading();

    public void HideLoading() => KQSDKExtends.HideLoading();

    public void SetReqCallBack(Action? success, Action? fail) => (reqSuccess, reqFail) = (success, fail);

    public void ReqSuccessCallback() => reqSuccess?.Invoke();

    public void ReqFailCallback() => reqFail?.Invoke();

    /// <summary>
    /// Takes on a caller when the page is not showing and its gate is open; else the caller hears that it failed. The gate is the scene's
    /// own unless another is named, and <see cref="ExtendsSceneType.None"/> asks none.
    /// </summary>
    protected bool Accept(ExtendsSceneType scene, SDKViewLifeListener? caller, ExtendsSceneType? gate = null)
    {
        var accepted = (gate == ExtendsSceneType.None || KQSDKExtends.SceneEntrance(gate ?? scene)) && !ViewIsShow(scene);
        if (accepted)
            (sceneType, listener) = (scene, caller);
        else
            caller?.OnFail("");
        return accepted;
    }

    /// <summary>The usual way to open: the gate, then <see cref="ReqStar"/>, then the page.</summary>
    protected void ShowAfterRequest(ExtendsSceneType scene, SDKViewLifeListener? caller, ExtendsSceneType? gate = null)
    {
        if (Accept(scene, caller, gate))
            ReqStar(ShowView, () => caller?.OnFail(""));
    }

    /// <summary>Opens the page without a request, on a record that the caller already has.</summary>
    protected void ShowRecord(ExtendsSceneType scene, object record, SDKViewLifeListener? caller, ExtendsSceneType? gate = null)
    {
        if (!Accept(scene, caller, gate))
            return;
        commonData = record;
        ShowView();
    }

    /// <summary>
    /// A <see cref="ReqStar"/> around a request method of the model's own, under the loading cover. What comes is kept in
    /// <see cref="commonData"/>, or by <paramref name="keep"/>.
    /// </summary>
    protected void Covered<TRecord>(Action<Action<TRecord>, Action<string>?> request, Action? success, Action? fail, Action<TRecord>? keep = null)
    {
        SetReqCallBack(success, fail);
        ShowLoading();
        request(record =>
        {
            HideLoading();
            if (keep != null)
                keep(record);
            else
                commonData = record;
            ReqSuccessCallback();
        }, _ =>
        {
            HideLoading();
            ReqFailCallback();
        });
    }

    /// <summary>The usual <see cref="ReqStar"/>: asks, under the loading cover unless told otherwise, and keeps the data in <see cref="commonData"/>.</summary>
    protected void Fetch<TRecord>(ApiCall request, Action? success, Action? fail, bool covered = true) where TRecord : class
    {
        SetReqCallBack(success, fail);
        request.Covered(covered).Read<TRecord>(record =>
        {
            commonData = record;
            ReqSuccessCallback();
        }, _ => ReqFailCallback());
    }
}
