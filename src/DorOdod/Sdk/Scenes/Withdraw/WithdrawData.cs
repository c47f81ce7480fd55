namespace DorOdod;

/// <summary>The amounts that one feature offers.</summary>
public sealed class VZData_WithdrawInfo
{
    /// <summary>The name of a <see cref="KQWithdrawType"/>.</summary>
    public string businessCode = "";

    public WithdrawAmount[] amounts = [];
}

public sealed class WithdrawAmount
{
    /// <summary>The <see cref="status"/> of an amount that can be taken now.</summary>
    public const int Available = 1;

    public double amount;
    public int id;
    public int status;
}

/// <summary>A payee at one wallet, as the pay service keeps it.</summary>
public sealed class KQAccountInfo
{
    public string withdrawType = "";
    public KQWithdrawUserInfo exts = new();
}

public sealed class KQWithdrawUserInfo
{
    public string payeeName = "";
    public string payeeAccount = "";
}

/// <summary>Past cash-outs, in the order in which they are listed.</summary>
public sealed class KQInvitationAdWithdrawRecord
{
    public string amountTotal = "";
    public KQInvitationAdWithdrawRecord_beanList[] beanList = [];
    public string currency = "";
    public string symbol = "";
}

/// <summary>One past cash-out.</summary>
public sealed class KQInvitationAdWithdrawRecord_beanList
{
    /// <summary>A decimal number.</summary>
    public string amount = "";

    public int autoCheckStatus;
    public string ctime = "";
    public int manualCheckStatus;
    public string remark = "";
    public int rewardType;
    public string transferRemark = "";
    public int transferStatus;
    public string transferTime = "";
    public string withdrawType = "";

    /// <summary>What <see cref="transferStatus"/> means.</summary>
    public TransferState State() => transferStatus switch
    {
        0 => TransferState.UnderReview,
        1 or 5 => TransferState.Sending,
        2 => TransferState.Paid,
        3 or 4 => TransferState.Failed,
        _ => TransferState.Unknown,
    };
}

/// <summary>How far a cash-out has come. Money that is being sent is still shown as under review.</summary>
public enum TransferState { Unknown, UnderReview, Sending, Paid, Failed }

/// <summary>A balance of points and its options at each wallet.</summary>
public sealed class VZWithdrawListData
{
    public double userPoints;
    public double exchangeRate;
    public VZWithdrawInfo[] amazonPointsWithdrawList = [];
    public VZWithdrawInfo[] cashAppPointsWithdrawList = [];
    public VZWithdrawInfo[] pointsWithdrawList = [];
    public VZWithdrawInfo[] paypalPointsWithdrawList = [];
}

public sealed class VZWithdrawInfo
{
    public int id;
    public double amount;
}
