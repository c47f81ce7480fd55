namespace Orvo.Drune.KQSDKExtends;

/// <summary>The friends ranked by the videos they watched, twenty a page. The page adds to <see cref="List"/> as it scrolls.</summary>
public sealed class KQFriendRebateRankModel : CoverableModel<KQFriendRebateRankModel>
{
    public const string Path = "/api/invitation_ad/rank", FailureText = "邀请用户看广告排行";

    public int pageSize = 20;

    public List<InvitedTotalAds> List => commonData as List<InvitedTotalAds> ?? [];

    public override void Show(SDKViewLifeListener? listener) =>
        ShowAfterRequest(ExtendsSceneType.FriendRebateRank, listener, ExtendsSceneType.None);

    public override void ReqStar(Action? success, Action? fail)
    {
        SetReqCallBack(success, fail);
        Api.Get(Path, ("pageNum", 1), ("pageSize", pageSize)).Covered(isLoading).LoggedAs(FailureText).Read<InvitedTotalAds[]>(rows =>
        {
            commonData = rows.ToList();
            ReqSuccessCallback();
        }, _ => ReqFailCallback());
    }

    /// <summary>A further page; null when it could not be had.</summary>
    public void ReqPage(int page, Action<InvitedTotalAds[]?> finish) =>
        Api.Get(Path, ("pageNum", page), ("pageSize", pageSize)).LoggedAs(FailureText).Read<InvitedTotalAds[]>(finish, _ => finish(null));
}

/// <summary>What the two pots have paid, twenty a page.</summary>
public sealed class KQFriendRebateRecordModel : CoverableModel<KQFriendRebateRecordModel>
{
    const string Path = "/api/invitation_ad/coin_record", FailureText = "获取提现记录失败";

    /// <summary>What a further page logs when no answer came: the words of the friend rebate's own request.</summary>
    const string PageTransportFailureText = "查询邀请用户看广告主界面配置失败";

    public int pageSize = 20;

    public FriendRebateRecords? Records => commonData as FriendRebateRecords;

    public override void Show(SDKViewLifeListener? listener) => ShowAfterRequest(ExtendsSceneType.FriendRebateRecord, listener);

    /// <summary>The first page, asked for without the loading cover; the page asks for the rest under it.</summary>
    public override void ReqStar(Action? success, Action? fail) =>
        Fetch<FriendRebateRecords>(Api.Get(Path, ("pageNum", 1), ("pageSize", pageSize)).LoggedAs(FailureText), success, fail, covered: false);

    /// <summary>A further page. A failure is only logged.</summary>
    public void ReqPage(int page, Action<FriendRebateRecords> success, Action? fail = null) =>
        Api.Get(Path, ("pageNum", page), ("pageSize", pageSize)).Covered().Read(success,
            failure => SDKLog.Failure(failure.IsRefusal ? FailureText : PageTransportFailureText, failure.Message));
}

public sealed class KQFriendRebateRuleModel() : ImmediateModel<KQFriendRebateRuleModel>(ExtendsSceneType.FriendRebateRule);
