namespace Orvo.Drune.KQSDK;

/// <summary>The turntable. The server has no side for it, so both of its requests fail and no player gets to its page.</summary>
public sealed class TurntableModel : ViewModel<TurntableModel>
{
    /// <summary>Whoever opens the page directly fills this first.</summary>
    public VZTurntableConfig? config;

    public override void Show(SDKViewLifeListener? listener) => Open(SceneType.Turntable, listener);

    public override void ReqStar(Action? success, Action? fail) => fail?.Invoke();

    public override void ReqFinished(Action? success, Action? fail) => fail?.Invoke();
}

public sealed class VZTurntableConfig
{
    public VZAward[] awards = [];
}
