namespace Orvo.Drune.KQSDKExtends;

/// <summary>What the server says of the offer wall: its offers, its banners and its own cash balance.</summary>
public sealed class KQIntegralWallConfig
{
    public KQIntegralItem[]? withdrawItems;

    /// <summary>How far each count in <see cref="prdIdAdNumMap"/> pushes an offer down the list; 0 or less for not at all.</summary>
    public int weight;

    public Dictionary<string, int>? prdIdAdNumMap;
    public List<KQOtherItem>? otherCoinWallItems;

    /// <summary>1 when the tasks pay cash into the wall's balance; otherwise they pay coins.</summary>
    public int rewardType;

    /// <summary>The balance.</summary>
    public double amount;

    /// <summary>What has been cashed out so far.</summary>
    public double totalAmount;

    /// <summary>The least balance that can be cashed out.</summary>
    public double minAmount;

    public bool PaysCash => rewardType == 1;
}

/// <summary>A partner's banner among the offers.</summary>
public sealed class KQOtherItem : KQIntegralItemInt
{
    public string? image;

    /// <summary>The name of a <see cref="KQOtherItemType"/>.</summary>
    public string? type;

    public string? url;

    /// <summary>Whether it stands for the host's placement, where any other opens its <see cref="url"/>.</summary>
    public bool IsPlacement => type == nameof(KQOtherItemType.OkSpin);
}
