namespace Orvo.Drune.KQSDKExtends;

/// <summary>An entry of the offer wall's list.</summary>
public class KQIntegralItemInt
{
    /// <summary>The list is in ascending order of this.</summary>
    public int index;
}

/// <summary>An offer: a partner app and its tasks.</summary>
public sealed class KQIntegralItem : KQIntegralItemInt
{
    public int id;

    /// <summary>Names the offer in requests, reports and stored settings.</summary>
    public string? prdId;

    public string? image;

    /// <summary>The picture of the featured-offer pop-up; an offer without one is never featured.</summary>
    public string? homeImage;

    public KQIntegralItemTask[]? tasks;
    public string? mediaSource;
    public string? pkgName;
    public string? clsName;
    public string? oneLinkUrl;

    /// <summary>Other than 0, the app counts as installed; with 2 its install task is not shown.</summary>
    public int invitedType;

    public bool CountsAsInstalled() => invitedType != 0 || PlatformUtil.GetInstance().IsInstalled(pkgName ?? "");
}

/// <summary>One task of an offer.</summary>
public sealed class KQIntegralItemTask
{
    public int id;
    public string? gameCode;
    public string? title;

    /// <summary>The count to reach.</summary>
    public int levels;

    public int currentLevel;

    /// <summary>1 when the reward is taken after a video.</summary>
    public int video;

    public double amount;

    /// <summary>1 once the reward has been taken.</summary>
    public int taked;
}
