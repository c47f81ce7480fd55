namespace Orvo.Drune.KQSDKExtends;

/// <summary>The invitation record: the target, the reward for each time it is met, and one page of invited friends.</summary>
public sealed class VZData_Invite
{
    /// <summary>Friends to invite for each reward.</summary>
    public int inviteTarget;

    public int inviteCompleted;

    /// <summary>Rewards that can still be taken.</summary>
    public int canTakeNum;

    public int taked;
    public VZAward award = new();
    public InviteFriendInfo[] friendInviteds = [];

    /// <summary>How far the bar is towards the next reward; a target of 0 leaves it empty.</summary>
    public float Progress => inviteTarget > 0 ? (float)(inviteCompleted - taked * inviteTarget) / inviteTarget : 0;

    public bool IsWithdrawable => inviteTarget > 0 && Progress >= 1;
}

public sealed class InviteFriendInfo
{
    public string userId = "";
    public TaskInfo[] games = [];
}

/// <summary>Cash each time the player has invited a number of friends. The page opens on the first page of the record.</summary>
public sealed class InviteTaskModel : ViewModel<InviteTaskModel>
{
    public const int PageSize = 10;

    const string Path = "/api/invitation";

    public VZData_Invite? Data => commonData as VZData_Invite;

    public override void Show(SDKViewLifeListener? listener)
    {
        if (Accept(ExtendsSceneType.InviteTask, listener, ExtendsSceneType.None))
            ReqStar(null, () => listener?.OnFail(""));
    }

    public override void ReqStar(Action? success, Action? fail)
    {
        SetReqCallBack(success, fail);
        Request(1).Read<VZData_Invite>(data =>
        {
            commonData = data;
            ShowView();
            ReqSuccessCallback();
        }, _ => ReqFailCallback());
    }

    /// <summary>A further page of friends. A failure is only logged.</summary>
    public void GetInviteTaskInfo(int page, Action<VZData_Invite> finish) =>
        Request(page).LoggedAs("获取邀请分页信息失败").Read(finish);

    static ApiCall Request(int page) => Api.Post(Path, new { data = new { pageNo = page, pageSize = PageSize } }).Covered();
}
