using System.Globalization;

namespace Orvo.Drune.KQSDK;

/// <summary>The week of daily sign-ins. The server has no side for it, so both of its requests fail and no player gets to its page.</summary>
public sealed class SignInModel : ViewModel<SignInModel>
{
    const int LastDay = 6;

    /// <summary>Whoever opens the page directly fills this first.</summary>
    public VZSignConfig? config;

    public bool isAutoShow;

    public override void Show(SDKViewLifeListener? listener) => Show(isLimitShow: true, listener);

    public void AutoShow(SDKViewLifeListener? listener) => Show(isLimitShow: true, listener);

    public void Show(bool isLimitShow, SDKViewLifeListener? listener) => Open(SceneType.SignIn, listener, () => isAutoShow = isLimitShow);

    public override void ReqStar(Action? success, Action? fail) => fail?.Invoke();

    public override void ReqFinished(Action? success, Action? fail) => fail?.Invoke();

    public override bool IsUpLimit() => config is { checkedToday: 1 } or { currentDay: > LastDay };

    public override string? GetSignCheckDay() => config?.currentDay.ToString(CultureInfo.InvariantCulture);
}

public sealed class VZSignConfig
{
    public int currentDay;

    /// <summary>1 when today's sign-in is done.</summary>
    public int checkedToday;

    public VZAward[] awards = [];
}
