namespace Orvo.Drune.KQSDKExtends;

/// <summary>The two pots that the player's friends fill, and one page of the friends.</summary>
public sealed class FriendRebate
{
    /// <summary>Coins in the pot of the friends' videos.</summary>
    public double adCoin;

    /// <summary>Whether that pot has been taken in this period.</summary>
    public bool adCoinTake;

    /// <summary>Coins in the pot of new friends.</summary>
    public double inviteCoin;

    public bool inviteCoinTake;
    public InvitedAdRebates[] invitedAdRebates = [];
    public int invitedUserNum;

    /// <summary>The videos that a friend must watch to count.</summary>
    public int needAdNum;

    /// <summary>Seconds until the period of the videos' pot ends.</summary>
    public int timeLeft;

    public int yesterdayInviteNum;
}

/// <summary>A friend, with the videos they watched and the coins those brought.</summary>
public sealed class InvitedAdRebates
{
    public double coin;
    public int num;
    public string userId = "";
}

/// <summary>What taking a pot paid.</summary>
public sealed class FriendClaim
{
    public double addCoin;

    /// <summary>The balance after it.</summary>
    public double coin;
}

/// <summary>A row of the friends' ranking by videos watched.</summary>
public sealed class InvitedTotalAds
{
    public string userId = "";
    public int num;
}

/// <summary>One page of what the two pots have paid.</summary>
public sealed class FriendRebateRecords
{
    public FriendRebateRecord[] coinRecordList = [];
}

public sealed class FriendRebateRecord
{
    public const string FromVideos = "friend_ad";

    public string userId = "";
    public double changeCoin;

    /// <summary>Shown as it comes.</summary>
    public string ctime = "";

    /// <summary>The pot that paid: <see cref="FromVideos"/>, or anything else for the pot of new friends.</summary>
    public string operate = "";
}
