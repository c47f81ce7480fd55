namespace Orvo.Drune.KQSDKExtends;

/// <summary>The pop-up that features one offer on the home screen and leads into the wall at that offer.</summary>
public sealed class KQIntegralWallHomeModel : ViewModel<KQIntegralWallHomeModel>
{
    /// <summary>The offer featured last.</summary>
    public KQIntegralItem? integralItem;

    /// <summary>The entrance has tried the pop-up in this run; there is one a run.</summary>
    public bool isShow;

    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(ExtendsSceneType.IntegralWallHome, listener);

    /// <summary>An offer without a picture of its own is never featured.</summary>
    public void Show(KQIntegralItem item, SDKViewLifeListener? listener)
    {
        integralItem = item;
        if (string.IsNullOrEmpty(item.homeImage))
            listener?.OnFail("");
        else
            Show(listener);
    }

    /// <summary>Needs nothing from the server: the page opens at once.</summary>
    public override void ReqStar(Action? success, Action? fail) => ShowView();
}

/// <summary>The offer wall's two rules.</summary>
public sealed class KQIntegralWallRuleModel() : ImmediateModel<KQIntegralWallRuleModel>(ExtendsSceneType.IntegralWallRule);
