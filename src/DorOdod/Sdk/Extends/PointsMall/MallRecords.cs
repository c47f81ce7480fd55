namespace Orvo.Drune.KQSDKExtends;

/// <summary>The category of a mall item, as the server numbers it.</summary>
public enum PointsMallEnum { None, Money, GiftCard, Goods }

/// <summary>A mall's page: the balances, the items and what a conversion passes on. Both malls read it.</summary>
public sealed class KQWithdrawPage
{
    /// <summary>The cash balance, in the account's currency.</summary>
    public double amount;

    public double coin;

    /// <summary>The player has signed in today.</summary>
    public bool sign;

    public WithdrawItems[] withdrawItems = [];

    /// <summary>The wallet's code and picture, passed on with every conversion.</summary>
    public string withdrawType = "", withdrawTypeIcon = "";

    /// <summary>Coins to one unit of cash.</summary>
    public int rate;

    /// <summary>Cash per game coin, for the game coin's mall.</summary>
    public double exchange;
}

/// <summary>One item of a mall.</summary>
public sealed class WithdrawItems
{
    /// <summary>The <see cref="resetType"/> of a new player's item.</summary>
    public const int NewUser = 3;

    public int id;
    public int goodsId;

    /// <summary>The price in cash.</summary>
    public double amount;

    public int maxWithdrawTimes;
    public int withdrawTimes;
    public string image = "";

    /// <summary>A <see cref="PointsMallEnum"/>.</summary>
    public int type;

    public int resetType;

    /// <summary>1 when the price is not checked against the balance before the conversion.</summary>
    public int unCheck;

    public Tasks[] tasks = [];
    public string title = "";

    public bool IsNewUser => resetType == NewUser;

    public int UsesLeft => Math.Max(0, maxWithdrawTimes - withdrawTimes);
}

/// <summary>A task that unlocks an item.</summary>
public sealed class Tasks
{
    public const string Sign = "sign", Invite = "invite", Level = "level";

    public double amount;
    public string gameCode = "";
    public string title = "";
    public int levels;
    public int currentLevel;
    public int taked;

    public bool IsDone => currentLevel >= levels;
}

/// <summary>The answer to a sign-in.</summary>
public sealed class RebateSign
{
    /// <summary>The days signed in so far.</summary>
    public int day;

    /// <summary>This sign-in counted.</summary>
    public bool signResult;
}
