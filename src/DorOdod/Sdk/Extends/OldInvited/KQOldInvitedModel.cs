namespace Orvo.Drune.KQSDKExtends;

/// <summary>Cash for each invited friend who has watched enough videos, to be cashed out once it reaches a minimum.</summary>
public sealed class OldInvitedConfig
{
    /// <summary>Cash collected, which can be claimed from <see cref="minAmount"/> on.</summary>
    public double amount;

    public double minAmount;
    public int invitedUserNum;
    public int yesterdayInviteNum;

    /// <summary>The friends that <see cref="amount"/> pays for.</summary>
    public int rewardInviteNum;

    public double singleInviteAmount;

    /// <summary>The videos that a friend must watch to count.</summary>
    public int needAdNum;

    public OldInvitedAdRebates[] invitedAdRebates = [];

    public bool IsClaimable => amount >= minAmount;
}

public sealed class OldInvitedAdRebates
{
    public double amount;
    public int num;
    public string userId = "";
}

/// <summary>
/// The old invitations' programme. Once the player has opened its page on this machine, the entrance opens it by itself at the first
/// refresh of every later run.
/// </summary>
public sealed class KQOldInvitedModel : CoverableModel<KQOldInvitedModel>
{
    const string HasShownKey = "KQOldInvited_HasShown";

    /// <summary>The page has been created in this run.</summary>
    public bool isShowPage;

    /// <summary>1 once the page has been opened on this machine.</summary>
    public int HasShown { get => Settings.GetInt(HasShownKey); set => Settings.SetInt(HasShownKey, value); }

    public OldInvitedConfig? Config => commonData as OldInvitedConfig;

    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(ExtendsSceneType.OldInvited, listener);

    /// <summary>Opens at once on a configuration that the caller has.</summary>
    public void Show(OldInvitedConfig config, SDKViewLifeListener? listener) => ShowRecord(ExtendsSceneType.OldInvited, config, listener);

    public override void ReqStar(Action? success, Action? fail) => Fetch<OldInvitedConfig>(ConfigRequest(), success, fail);

    /// <summary>The configuration, without the loading cover, for the entrance.</summary>
    public void ReqConfig(Action<OldInvitedConfig>? success, Action<string>? fail) =>
        ConfigRequest().Read<OldInvitedConfig>(config => success?.Invoke(config), failure => fail?.Invoke(failure.Message));

    static ApiCall ConfigRequest() => Api.Get("/api/invitation_ad/withdraw_start").LoggedAs("查询邀请用户看广告主界面配置失败");
}

public sealed class KQOldInvitedRuleModel() : ImmediateModel<KQOldInvitedRuleModel>(ExtendsSceneType.OldInvitedRule);
