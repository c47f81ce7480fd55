namespace Orvo.Drune.KQSDKExtends;

/// <summary>The friend rebate: two pots of coins that the player's invited friends fill, and the friends who fill them.</summary>
public sealed class KQFriendRebateModel : ViewModel<KQFriendRebateModel>
{
    public const string VideoPot = "friend_ad", InvitePot = "friend_invite";
    public const int PageSize = 10;

    const string Path = "/api/invitation_ad/coin_start", FailureText = "查询邀请用户看广告主界面配置失败";

    public bool isLoading = true;

    /// <summary>The page of friends that was asked for last.</summary>
    public int pageNum;

    public int pageSize = 1;

    public FriendRebate? Data => commonData as FriendRebate;

    public override void Show(SDKViewLifeListener? listener)
    {
        if (!Accept(ExtendsSceneType.FriendRebate, listener))
            return;
        (pageNum, pageSize) = (1, PageSize);
        ReqStar(ShowView, () => listener?.OnFail(""));
    }

    public override void ReqStar(Action? success, Action? fail) =>
        Fetch<FriendRebate>(Api.Get(Path, ("pageNum", pageNum), ("pageSize", pageSize)).LoggedAs(FailureText), success, fail);

    /// <summary>A further page of friends. A failure is only logged.</summary>
    public void ReqPage(int page, Action<FriendRebate> success, Action? fail = null)
    {
        pageNum = page;
        Api.Get(Path, ("pageNum", pageNum), ("pageSize", pageSize)).Covered().LoggedAs(FailureText).Read(success);
    }

    /// <summary>Takes one pot. A failure is only logged, and the pot's button stays as it was.</summary>
    public void ReqClaim(string coinType, Action<FriendClaim> success, Action? fail = null) =>
        Api.Post("/api/invitation_ad/take_coin", new { data = new { coinType } }).Covered().LoggedAs("好友回扣领取失败").Read(success);
}
